namespace Hearthlow.Desktop;

/// <summary>Takes the corners of triangles, three at a time.</summary>
internal interface ITriangleSink
{
    /// <param name="color">Premultiplied, so that an alpha of zero adds light.</param>
    void AddCorner(Vector2 pixel, Vector2 texturePoint, Vector4 color);
}
