namespace Hearthlow.Services;

/// <summary>A named value that goes with an analytics event: an integer, a real number or a text.</summary>
public sealed record Parameter
{
    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public override string ToString() => FormattableString.Invariant($"{Name}={Value}");
}
