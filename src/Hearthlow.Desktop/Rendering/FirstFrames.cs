namespace Hearthlow.Desktop;

/// <summary>
/// The drawings that a scene showed in its first frames, each at the size that it came to want, over its last
/// few visits: a menu that comes in scrolled to another place shows other parts of its map.
/// </summary>
internal sealed class FirstFrames : ISceneArt
{
    private const int VisitsKept = 3;

    private readonly Dictionary<(Drawing Drawing, PixelSize Size), int> pictures = [];
    private readonly Dictionary<(Drawing Drawing, PixelSize Size), int> texts = [];
    private int visit;

    public IEnumerable<(Drawing Drawing, PixelSize Size)> Pictures => pictures.Keys;

    public IEnumerable<(Drawing Drawing, PixelSize Size)> Texts => texts.Keys;

    public int Count => pictures.Count + texts.Count;

    public void BeginVisit() => visit++;

    public void Add(Drawing drawing, PixelSize size) =>
        (drawing is Lettering ? texts : pictures)[(drawing, size)] = visit;

    /// <summary>Forgets what the last few visits did not show.</summary>
    public void EndVisit()
    {
        foreach (var seen in new[] { pictures, texts })
        {
            foreach (var (key, last) in seen)
            {
                if (last <= visit - VisitsKept)
                {
                    seen.Remove(key);
                }
            }
        }
    }
}

/// <summary>What a scene draws, each drawing at a size: to make ready, or to keep.</summary>
internal interface ISceneArt
{
    IEnumerable<(Drawing Drawing, PixelSize Size)> Pictures { get; }

    IEnumerable<(Drawing Drawing, PixelSize Size)> Texts { get; }
}

/// <summary>The pictures of a scene's sheets at their own size, for a scene that has not come in yet.</summary>
internal sealed record SheetsArt(IReadOnlyList<(Drawing Drawing, PixelSize Size)> Pictures) : ISceneArt
{
    IEnumerable<(Drawing Drawing, PixelSize Size)> ISceneArt.Pictures => Pictures;

    public IEnumerable<(Drawing Drawing, PixelSize Size)> Texts => [];
}
