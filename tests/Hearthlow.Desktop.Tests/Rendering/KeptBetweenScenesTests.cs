namespace Hearthlow.Desktop.Tests;

public sealed class KeptBetweenScenesTests
{
    /// <summary>
    /// A change from the menu into a kitchen that came in before and back: the loading screen's first frames are kept
    /// every few frames, even while it notes its own first frames; the kitchen's with them for as long as the loading
    /// screen brings it in, and not once it is in; and nothing while the kitchen or the menu notes its own. A scene
    /// that has not come in yet is kept by its sheets.
    /// </summary>
    [Fact]
    public void While_the_loading_screen_brings_a_scene_in_that_scenes_first_frames_are_kept_with_its_own()
    {
        var (loading, kitchen) = (new FirstFrames(), new FirstFrames());
        var kept = new KeptBetweenScenes();

        kept.Bringing(kitchen);
        kept.CameIn(isLoadingScreen: true);
        Assert.True(kept.IsShowing);
        Assert.Equal<ISceneArt>([loading, kitchen], Frames(kept, loading, isRecording: true));

        kept.CameIn(isLoadingScreen: false);
        Assert.False(kept.IsShowing);
        Assert.All(Enumerable.Range(0, 3 * KeptBetweenScenes.FramesBetweenKeeping),
            _ => Assert.Null(kept.Due(loading, isRecording: true)));
        Assert.Equal<ISceneArt>([loading], Frames(kept, loading, isRecording: false));

        // Back to the menu, which has not come in before: its sheets are kept on the way.
        var menu = new SheetsArt([]);
        kept.Bringing(menu);
        kept.CameIn(isLoadingScreen: true);
        Assert.Equal<ISceneArt>([loading, menu], Frames(kept, loading, isRecording: false));
    }

    /// <summary>What is due at the end of the frames until it is, which take at most as many as it keeps between.</summary>
    private static IReadOnlyList<ISceneArt> Frames(KeptBetweenScenes kept, FirstFrames loading, bool isRecording)
    {
        for (var frame = 0; frame < KeptBetweenScenes.FramesBetweenKeeping; frame++)
        {
            if (kept.Due(loading, isRecording) is { } due)
            {
                return due;
            }
        }

        Assert.Fail($"Nothing was kept in {KeptBetweenScenes.FramesBetweenKeeping} frames.");
        return [];
    }
}
