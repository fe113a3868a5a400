using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Makes the textures of the atlases. A software renderer keeps textures in the process's own memory and clears
/// each new one, and the system hands the fresh pages over one fault at a time: a texture of 4 MB took 3 to 4 ms of
/// the frame that made it, most of it in those faults. So textures come from the C library's heap, whose free
/// memory stays in place: what one texture gives back, the next ones take without a fault; and a reserve is kept
/// touched ahead, on a background thread, for what that leaves over.
/// </summary>
/// <param name="reserveBytes">The memory kept touched ahead; none where the driver keeps textures elsewhere, and
/// then no texture comes from the heap.</param>
internal sealed class TextureMemory(GraphicsDevice device, int reserveBytes)
{
    /// <summary>
    /// The most that textures from the heap take at once; the rest have memory of their own, as without a reserve.
    /// The heap's free memory is never handed back to the system, which holds the heap for milliseconds while a
    /// frame that allocates waits: so the heap stays about as large as this and the reserve together.
    /// </summary>
    private const long MostHeapBytes = 48L << 20;

    private long heapBytes;

    public GraphicsDevice Device => device;

    /// <param name="mayReserve">False for a texture made where a pause does not show, or that is kept for good,
    /// which leaves the heap to those that frames cannot wait for.</param>
    public Texture2D Make(int width, int height, bool mayReserve = true)
    {
        var bytes = (long)width * height * sizeof(uint);
        if (!mayReserve || reserveBytes == 0 || heapBytes + bytes > MostHeapBytes)
        {
            return new Texture2D(device, width, height);
        }

        heapBytes += bytes;
        var texture = NativeHeap.FromHeap(() => new Texture2D(device, width, height));
        texture.Disposing += (_, _) => heapBytes -= bytes;
        return texture;
    }

    /// <summary>
    /// Has the reserve touched again in the background: call it once a scene has come in, before any dialog over it
    /// can open.
    /// </summary>
    public void Refill() => NativeHeap.KeepTouched(reserveBytes);
}
