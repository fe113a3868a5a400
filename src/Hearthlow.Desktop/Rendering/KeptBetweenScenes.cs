namespace Hearthlow.Desktop;

/// <summary>
/// What is kept ready for the loading screen, which comes in with no warning: every few frames, what it showed first
/// the last time, on pages that the textures' budget leaves alone; and while it shows, what the scene that it brings
/// in showed first, too, or the pictures of its own sheets if it has not come in before.
/// </summary>
/// <remarks>
/// Looked at every few frames, the loading screen's pages had still been the stalest now and then, and its wallpaper
/// was rasterised again in the frame that it came in. The scene that it brings in is made ready at its start and
/// touched by no frame since: with more rasters on each shared page, a page that the loading screen shows keeps the
/// scene before's rasters on it fresh, and the stalest page left for the budget to drop had been the new scene's
/// backdrop, rasterised again in that scene's first frame.
/// </remarks>
internal sealed class KeptBetweenScenes
{
    /// <summary>How often what is kept is marked again, and made ready again where it has been dropped.</summary>
    public const int FramesBetweenKeeping = 10;

    private ISceneArt? coming;
    private int framesSinceKeeping;

    /// <summary>Whether the loading screen is the scene on screen.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// Notes the scene on its way in, by what it showed first the last time, or else by its own sheets' pictures.
    /// </summary>
    public void Bringing(ISceneArt? scene) => coming = scene;

    /// <summary>Notes that a scene has come in: the loading screen, or another, which it brought.</summary>
    public void CameIn(bool isLoadingScreen)
    {
        IsShowing = isLoadingScreen;
        coming = isLoadingScreen ? coming : null;
    }

    /// <summary>
    /// Called at the end of each frame: what to keep now, if it is time. Not while a scene other than the loading
    /// screen notes what it shows first: that scene's own rasters come first then.
    /// </summary>
    /// <param name="loadingScreen">What the loading screen showed first the last time.</param>
    /// <param name="isRecording">Whether the scene on screen is noting what it shows first.</param>
    /// <returns>The first frames to keep, the loading screen's first; none if it is not time.</returns>
    public IReadOnlyList<ISceneArt>? Due(FirstFrames loadingScreen, bool isRecording)
    {
        if ((isRecording && !IsShowing) || ++framesSinceKeeping < FramesBetweenKeeping)
        {
            return null;
        }

        framesSinceKeeping = 0;
        return IsShowing && coming is { } next ? [loadingScreen, next] : [loadingScreen];
    }
}
