using System.Collections.Concurrent;

namespace Hearthlow.Engine;

/// <summary>
/// One picture of the art folder, named "folder/sheet#id" (or "folder/file" for a file that is a single picture).
/// There is one instance for each name, and it converts from that name.
/// </summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = new();

    private SpriteMetrics? metrics;

    private Sprite(string name)
    {
        Name = name;
        var mark = name.IndexOf('#');
        (Sheet, Id) = mark < 0 ? (name, "") : (name[..mark], name[(mark + 1)..]);
    }

    public string Name { get; }

    /// <summary>The file below the art folder, without ".svg".</summary>
    public string Sheet { get; }

    /// <summary>The id of the picture's group in its sheet; empty when the whole file is the picture.</summary>
    public string Id { get; }

    public bool Exists => Metrics != SpriteMetrics.Missing;

    public Vector2 Size => Metrics.Size;

    public SpriteMetrics Metrics =>
        metrics ??= ArtIndex.PicturesOf(Sheet).GetValueOrDefault(Id, SpriteMetrics.Missing);

    public static implicit operator Sprite(string name) => Named(name);

    public static Sprite Named(string name) => Known.GetOrAdd(name, static name => new Sprite(name));

    public override string ToString() => Name;

    /// <summary>Reports the picture as a content fault if no sheet holds it.</summary>
    internal Sprite Checked()
    {
        if (!Exists)
        {
            ContentFaults.Report($"Missing picture \"{Name}\"");
        }

        return this;
    }
}
