using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Makes the textures of the atlases. A software renderer keeps textures in the process's own memory and clears
/// each new one, and the system hands the fresh pages over one fault at a time: a texture of 4 MB took 3 to 4 ms of
/// the frame that made it, most of it in those faults. So a reserve of free memory is kept touched ahead, on a
/// background thread, and the textures that frames make take it while it lasts.
/// </summary>
/// <param name="reserveBytes">The memory kept touched ahead; none where the driver keeps textures elsewhere.</param>
internal sealed class TextureMemory(GraphicsDevice device, int reserveBytes)
{
    /// <summary>What textures have taken of the reserve since it was last touched: all of it, until it first is.</summary>
    private long takenBytes = reserveBytes;

    public GraphicsDevice Device => device;

    /// <param name="mayReserve">False for a texture made where a pause does not show, or that is kept for good,
    /// which leaves the reserve to those that frames cannot wait for.</param>
    public Texture2D Make(int width, int height, bool mayReserve = true)
    {
        var bytes = (long)width * height * sizeof(uint);
        if (!mayReserve || takenBytes + bytes > reserveBytes)
        {
            return new Texture2D(device, width, height);
        }

        takenBytes += bytes;
        return NativeHeap.FromHeap(() => new Texture2D(device, width, height));
    }

    /// <summary>
    /// Has the reserve touched again in the background: call it once a scene has come in, before any dialog over it
    /// can open. The free memory that textures given back have left in the heap goes back to the system then, so
    /// that little more than the reserve is kept free.
    /// </summary>
    public void Refill()
    {
        if (NativeHeap.KeepTouched(reserveBytes) is not null)
        {
            takenBytes = 0;
        }
    }
}
