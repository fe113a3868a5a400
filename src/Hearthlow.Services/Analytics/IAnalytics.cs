namespace Hearthlow.Services;

/// <summary>Collects named events and properties of the user.</summary>
public interface IAnalytics
{
    /// <summary>Answers, later, whether the service has all that it needs.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);
}
