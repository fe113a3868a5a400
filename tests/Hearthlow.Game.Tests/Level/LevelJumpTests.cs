/*
 * Starts GameHarness from level, stage and season options, and checks that they lead to the right
 * scene and mission row or are refused with a StartupException.
 */
namespace Hearthlow.Game.Tests.Level;

public sealed class LevelJumpTests
{
    /// <summary>
    /// Normal rows count three stages per level from zero: level 15, stage 3 gives 14 * 3 + 2 = 44.
    /// The Noel case gives 7 - 1 = 6.
    /// </summary>
    [Theory]
    [InlineData(15, 3, PLAYMODE.NormalMode, "GamePlay", 44)]
    [InlineData(16, 1, PLAYMODE.NormalMode, "GamePlay 1", 45)]
    [InlineData(205, 2, PLAYMODE.NormalMode, "GamePlay 5", 613)]
    [InlineData(7, 1, PLAYMODE.NoelMode, "GameplayNoel", 6)]
    public void TheOptionsStartInTheRightSceneAndRow(int level, int stage, PLAYMODE season, string scene, int row)
    {
        var game = new GameHarness(new GameOptions { Level = level, Stage = stage, Season = season });

        Assert.Equal((scene, row), (Scenes.ActiveName, GameplayManager.Instance.idMission));
        // A customer walking in shows that the level runs, not just that its scene was loaded.
        game.AdvanceUntil(() => CustomerManager.Instance.customers.Count > 0);
    }

    [Theory]
    [InlineData(0, 1, PLAYMODE.NormalMode)]
    [InlineData(206, 1, PLAYMODE.NormalMode)]
    [InlineData(5, 4, PLAYMODE.NormalMode)]
    [InlineData(31, 1, PLAYMODE.HalloweenMode)]
    public void ALevelThatDoesNotExistIsRefused(int level, int stage, PLAYMODE season) =>
        Assert.Throws<StartupException>(
            () => new GameHarness(new GameOptions { Level = level, Stage = stage, Season = season }));
}
