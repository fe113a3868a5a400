namespace Hearthlow.Desktop;

/// <summary>
/// The drawings that a scene showed in its first frames, each at the size that it came to want, over its last
/// few visits: a menu that comes in scrolled to another place shows other parts of its map.
/// </summary>
internal sealed class FirstFrames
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
