namespace PanneryGame;

/// <summary>The names of the clips of an event's figure.</summary>
public sealed class SkeletonEventExtend : Component
{
    public string End1 { get; init; } = "";

    public string End2 { get; init; } = "";

    public string Anim1 { get; init; } = "";

    public string Anim2 { get; init; } = "";

    public string Anim3 { get; init; } = "";
}
