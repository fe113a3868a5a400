using Microsoft.Xna.Framework.Graphics;

namespace Hearthlow.Desktop;

/// <summary>
/// Makes the textures of the atlases. A software renderer keeps textures in the process's own memory and clears
/// each new one, and the system hands the fresh pages over one fault at a time: a texture of 4 MB took 3 to 4 ms of
/// the frame that made it, most of it in those faults. So a reserve of free memory is kept touched ahead, on a
/// background thread, and the textures that frames make take it while it lasts; and what they give back is kept
/// touched for those that come next, up to a bound.
/// </summary>
/// <param name="reserveBytes">The memory kept touched ahead; none where the driver keeps textures elsewhere.</param>
internal sealed class TextureMemory(GraphicsDevice device, int reserveBytes)
{
    /// <summary>
    /// How much of the memory that textures made from the heap give back may pile up, where no loading screen comes,
    /// before the heap hands its free memory to the system again. The heap keeps that memory free and touched, and the textures made next take it
    /// first, without a fault; but the part that no texture fits grows with each scene.
    /// </summary>
    private const long MostLooseBytes = 40L << 20;

    /// <summary>What textures have taken of the reserve since it was last touched: all of it, until it first is.</summary>
    private long takenBytes = reserveBytes;

    private long looseBytes;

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
        var texture = NativeHeap.FromHeap(() => new Texture2D(device, width, height));
        texture.Disposing += (_, _) => looseBytes += bytes;
        return texture;
    }

    /// <summary>
    /// Has the reserve touched again in the background: call it once a scene has come in, before any dialog over it
    /// can open.
    /// </summary>
    /// <param name="mayHandBack">Whether a frame that waits for the heap has time to spare, behind the loading screen
    /// or on a still screen: the free memory that textures given back have left in the heap then goes back to the
    /// system first. Elsewhere it does only once there is more of it than <see cref="MostLooseBytes"/>: handing it
    /// back holds the heap for some milliseconds, and a frame that allocates meanwhile waits.</param>
    public void Refill(bool mayHandBack)
    {
        var handBack = looseBytes > (mayHandBack ? 0 : MostLooseBytes);
        if (NativeHeap.KeepTouched(reserveBytes, handBack) is not null)
        {
            takenBytes = 0;
            looseBytes = handBack ? 0 : looseBytes;
        }
    }
}
