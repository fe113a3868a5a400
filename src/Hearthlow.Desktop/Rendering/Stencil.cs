namespace Hearthlow.Desktop;

/// <summary>What a run of triangles has to do with the stencil, which holds the current mask.</summary>
internal enum Stencil
{
    Ignore,

    /// <summary>Draws nothing, but marks where its picture is opaque.</summary>
    Mark,

    /// <summary>Shows only where the stencil is marked.</summary>
    Obey,

    /// <summary>Takes back what <see cref="Mark"/> did.</summary>
    Erase,
}
