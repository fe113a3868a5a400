namespace PanneryGame.FirebaseFB;

/// <summary>The portraits that an account may wear, and the picture of each.</summary>
public static class Portraits
{
    public const int Count = 8;

    public static IReadOnlyList<string> Names { get; } = [.. Enumerable.Range(1, Count).Select(n => $"face-{n}")];

    /// <summary>Null for a name that is not one of them: a peer may send anything.</summary>
    public static Sprite? Of(string? name) =>
        name is not null && Names.Contains(name) ? Sprite.Named($"online/avatars#{name}") : null;

    /// <summary>Stands in while a player has no picture.</summary>
    public static Sprite Unknown => "online/avatars#nobody";
}
