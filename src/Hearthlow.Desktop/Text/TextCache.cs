/*
 * Typesets a text only when no lettering is held for its block and greyed state. Letter and Revive
 * both stamp the lettering with the current frame, and BeginFrame sweeps out those whose stamp has
 * grown old.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>The layouts and rasters of the texts shown lately.</summary>
internal sealed class TextCache(TexturePool<Texture2D> pool, Typesetter typesetter)
    : RasterCache(pool, megabytes: 20)
{
    private const int FramesKept = 600;

    private readonly Dictionary<(TextBlock Block, bool Greyed), Lettering> letterings = [];

    public Lettering Letter(TextBlock block, bool greyed)
    {
        if (!letterings.TryGetValue((block, greyed), out var lettering))
        {
            var since = FrameParts.Now();
            lettering = letterings[(block, greyed)] = new Lettering(typesetter.Set(block), greyed) { Block = block, Name = $"\"{block.Text}\"" };
            Parts.Typeset(since);
        }

        lettering.LastUsedFrame = Frame;
        return lettering;
    }

    protected override void Revive(Drawing drawing)
    {
        if (drawing is Lettering lettering)
        {
            // Assigning by key, where Add would throw, replaces any lettering set anew for the
            // same text meanwhile.
            letterings[(lettering.Block, lettering.IsGreyed)] = lettering;
            lettering.LastUsedFrame = Frame;
        }
    }

    public override void BeginFrame(float viewScale, bool isPatient, bool isBetweenScenes = false)
    {
        base.BeginFrame(viewScale, isPatient, isBetweenScenes);
        if (Frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, lettering) in letterings)
        {
            // A lettering last used at frame 599 goes at frame 1200, but one used at 600 stays
            // until 1800.
            if (lettering.LastUsedFrame < Frame - FramesKept)
            {
                // Dictionary allows removal while it is being enumerated; adding here would throw.
                letterings.Remove(key);
            }
        }
    }
}
