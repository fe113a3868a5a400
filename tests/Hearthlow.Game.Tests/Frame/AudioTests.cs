/*
 * Checks which sounds are audible as effects are switched on or off, the game speed changes and a
 * pause mutes the machines. Each test calls the shared audio manager and then reads the harness's
 * record of single shots and loops.
 */
namespace Hearthlow.Game.Tests.Frame;

public sealed class AudioTests
{
    private readonly GameHarness game = new();

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// A loop counts only while unmuted, and music is left out by the start of its name.
    /// </summary>
    private string[] AudibleMachines =>
        [.. game.World.Sounds.Loops.Where(loop => !loop.Muted && !loop.Sound.StartsWith("music")).Select(loop => loop.Sound)];

    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(1f, true, false)]
    [InlineData(0f, false, false)]
    [InlineData(0.5f, false, false)]
    public void Effects_play_only_when_switched_on_and_at_normal_speed(float timeScale, bool silenced, bool heard)
    {
        GameTime.Scale = timeScale;
        Audio.OnClickSound(silenced);
        Audio.Sfx_Victory.Play();
        Audio.Sfx_Fall_Water.PlayLoop();
        Assert.Equal((heard, heard), (game.World.Sounds.Shots.Count > 0, AudibleMachines.Length > 0));
    }

    [Fact]
    public void After_a_pause_only_the_machines_still_at_work_are_heard()
    {
        Audio.Sfx_Fall_Water.PlayLoop();
        // The water loop was stopped, not muted, so unmuting later must not bring it back.
        Audio.StopAllSfx();
        Audio.Sfx_Salat_Machine.PlayLoop();
        Audio.MuteAllSfx();
        Assert.Empty(AudibleMachines);

        Audio.UnMuteAllSfx();
        Assert.Equal(["salat-machine"], AudibleMachines);

        Audio.MuteAllSfx();
        // Silencing effects during the pause outlasts it: unmuting then revives nothing.
        Audio.OnClickSound(true);
        Audio.UnMuteAllSfx();
        Assert.Empty(AudibleMachines);
    }
}
