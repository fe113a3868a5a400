namespace Hearthlow.Services;

/// <summary>Whether the analytics service can run.</summary>
public enum DependencyStatus
{
    Unavailable,
    Available,
}
