using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>The rasters of the sprites.</summary>
internal sealed class PictureCache(TexturePool<Texture2D> pool, SheetLibrary sheets)
    : RasterCache(pool, megabytes: 80)
{
    private readonly Dictionary<(Sprite Sprite, bool Greyed), Drawing> drawings = [];
    private readonly Dictionary<string, Drawing[]> sheetsUnder = [];

    /// <summary>Rasterises the sheets with the given prefixes in the background.</summary>
    public Task Prepare(IReadOnlyList<string> prefixes, float viewScale) => Prepare(DrawingsUnder(prefixes), viewScale);

    /// <summary>The pictures of the sheets with the given prefixes, at their own size.</summary>
    public SheetsArt SheetsAt(IEnumerable<string> prefixes, float viewScale) =>
        new([.. DrawingsUnder([.. prefixes]).Select(drawing => (drawing, PixelSize.For(drawing.Size, viewScale, Vector2.One)))]);

    /// <summary>Has each picture of the sheets with the given prefixes get a small stand-in for good.</summary>
    public Task PrepareStandIns(IReadOnlyList<string> prefixes, bool greyed, float viewScale) =>
        PrepareStandIns(DrawingsUnder(prefixes, greyed), viewScale);

    /// <summary>The pictures of the sheets with the given prefixes; the sheets are listed once.</summary>
    private Drawing[] DrawingsUnder(IReadOnlyList<string> prefixes, bool greyed = false)
    {
        var key = $"{string.Join('|', prefixes)}{(greyed ? " greyed" : "")}";
        if (!sheetsUnder.TryGetValue(key, out var under))
        {
            var sprites = prefixes.SelectMany(ArtIndex.SheetsUnder).Distinct().SelectMany(ArtIndex.SpritesOf);
            under = sheetsUnder[key] = [.. sprites.Select(sprite => DrawingOf(sprite, greyed))];
        }

        return under;
    }

    public Drawing DrawingOf(Sprite sprite, bool greyed) =>
        drawings.TryGetValue((sprite, greyed), out var drawing) ? drawing : AddDrawing(sprite, greyed);

    private Drawing AddDrawing(Sprite sprite, bool greyed) =>
        drawings[(sprite, greyed)] = new Drawing(sprite.Size, greyed, canvas => sheets.Paint(sprite, canvas))
        {
            Name = greyed ? $"{sprite} (greyed)" : sprite.ToString(),
            IsScaled = sprite.Sheet == PanneryGame.Art.Effects.Glow.Sheet,
        };
}
