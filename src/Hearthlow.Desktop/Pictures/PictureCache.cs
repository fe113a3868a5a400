using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>The rasters of the sprites.</summary>
internal sealed class PictureCache(GraphicsDevice device, SheetLibrary sheets)
    : RasterCache(device, pageSide: 1024, megabytes: 80)
{
    private readonly Dictionary<(Sprite Sprite, bool Greyed), Drawing> drawings = [];

    /// <summary>Rasterises the sheets with the given prefixes in the background.</summary>
    public Task Prepare(IReadOnlyList<string> prefixes, float viewScale)
    {
        var sprites = prefixes.SelectMany(ArtIndex.SheetsUnder).Distinct().SelectMany(ArtIndex.SpritesOf);
        return Prepare(sprites.Select(sprite => DrawingOf(sprite, greyed: false)), viewScale);
    }

    public Drawing DrawingOf(Sprite sprite, bool greyed) =>
        drawings.TryGetValue((sprite, greyed), out var drawing) ? drawing : AddDrawing(sprite, greyed);

    private Drawing AddDrawing(Sprite sprite, bool greyed) =>
        drawings[(sprite, greyed)] = new Drawing(sprite.Size, greyed, canvas => sheets.Paint(sprite, canvas));
}
