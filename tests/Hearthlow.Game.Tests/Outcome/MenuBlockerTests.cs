using static Hearthlow.Game.Tests.Map.MapDriver;

namespace Hearthlow.Game.Tests.Outcome;

/// <summary>The main menu's blocker, which swallows taps while the menu comes up.</summary>
public sealed class MenuBlockerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Before_the_first_level_of_a_run_the_menu_takes_no_tap_for_half_a_second(bool isStartOfRun)
    {
        var game = GameHarness.InMenu();
        ManagerDataGame.IsStartGame = isStartOfRun;
        GameManager.Instance.IsOpenUpgrade = true;
        game.Run(Stagehand.Enter(Config.NameSceneMain));
        ScreenMainMenu menu = ScreenMainMenu.Instance!;

        Assert.Equal(!isStartOfRun, game.CanTap(menu.BtnSettings));
        game.Advance(0.6f);
        Assert.True(game.CanTap(menu.BtnSettings));
    }
}
