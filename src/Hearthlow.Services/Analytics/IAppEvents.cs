namespace Hearthlow.Services;

/// <summary>The social network's own count of how the app is used.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    /// <summary>Reports that the app was opened or has come back to the foreground.</summary>
    void ActivateApp();

    void LogAppEvent(string name, double value);
}
