using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>All that triangles must share to be drawn in one call.</summary>
internal readonly record struct RunState(Texture2D Texture, PixelArea Clip, Stencil Stencil)
{
    /// <summary>The texture shows at its own size on whole pixels, and so needs no filtering.</summary>
    public bool IsTexelForPixel { get; init; }

    /// <summary>Nothing shows through, so there is no need to blend.</summary>
    public bool Covers { get; init; }
}
