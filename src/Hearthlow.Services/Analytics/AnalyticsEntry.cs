namespace Hearthlow.Services;

/// <summary>One line of the analytics log.</summary>
public sealed record AnalyticsEntry(DateTime Time, AnalyticsKind Kind, string Name, IReadOnlyList<Parameter> Parameters)
{
    public override string ToString() => string.Join(' ', [Name, .. Parameters.Select(value => value.ToString())]);
}
