/*
 * Records analytics events, user properties and app events in one AnalyticsLog, told apart by
 * their AnalyticsKind. They all pass through Collect, which applies the collection switch.
 * CheckDependencies and Initialize answer later, through Replies.
 */
namespace Hearthlow.Services;

/// <summary>Sends analytics events and the social network's app events to a log on this machine.</summary>
public sealed class LocalAnalytics(AnalyticsLog log) : IAnalytics, IAppEvents
{
    private bool isCollecting = true;

    public AnalyticsLog Log => log;

    public bool IsInitialized { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> answer) =>
        Replies.Send(() => answer(DependencyStatus.Available));

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters) =>
        Collect(AnalyticsKind.Event, name, parameters);

    public void SetUserProperty(string name, string value) =>
        Collect(AnalyticsKind.UserProperty, name, [new Parameter("value", value)]);

    /// <summary>
    /// IsInitialized is set before done runs, so the callback already sees it as true.
    /// </summary>
    public void Initialize(Action done) => Replies.Send(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Collect(AnalyticsKind.AppEvent, "activate_app", []);

    public void LogAppEvent(string name, double value) =>
        Collect(AnalyticsKind.AppEvent, name, [new Parameter("value", value)]);

    private void Collect(AnalyticsKind kind, string name, IReadOnlyList<Parameter> parameters)
    {
        // Entries that arrive while collection is off are dropped, not queued for later.
        if (isCollecting)
        {
            log.Append(kind, name, parameters);
        }
    }
}
