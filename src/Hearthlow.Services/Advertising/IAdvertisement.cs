namespace Hearthlow.Services;

/// <summary>One advertisement, which is loaded once and shown once.</summary>
public interface IAdvertisement
{
    event Action? Loaded;

    /// <summary>The message holds the error's number; 3 means that there was nothing to show.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>May come before or after <see cref="Earned"/>.</summary>
    event Action? Closed;

    /// <summary>The player followed the advertisement out of the app.</summary>
    event Action? LeftApplication;

    event Action? Earned;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
