namespace Hearthlow.Services;

/// <summary>What a line of the analytics log records.</summary>
public enum AnalyticsKind
{
    Event,
    UserProperty,
    AppEvent,
}
