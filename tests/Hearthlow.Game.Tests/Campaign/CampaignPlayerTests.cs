/*
 * Lets the simulated player tap until level 10's gate is unlocked and the menu shows entry 0 open,
 * then restarts the game and checks the tally and the save.
 */
using Hearthlow.Harness.Campaign;

namespace Hearthlow.Game.Tests.Campaign;

/// <summary>A new player who only taps what is on the screen gets through the first restaurant.</summary>
public sealed class CampaignPlayerTests
{
    [Fact]
    public void A_new_player_opens_the_first_gate_by_taps_and_finds_it_open_after_a_restart()
    {
        var game = new GameHarness();
        var player = new CampaignPlayer(game);

        player.PlayUntil(each => each.Game.Player.LevelChestUnlocked >= 10 && Screen.IsOpenInMenu(0));
        game.Restart();
        // Waits only for the menu this time, so the open gate must come from what was saved.
        player.PlayUntil(_ => Screen.IsOpenInMenu(0));

        Assert.Equal(0, player.Tally.Lost);
        Assert.True(player.Tally.Upgrades > 0);
        Assert.Equal(10, game.Player.LevelChestUnlocked);
        Assert.True(player.Tally.HighestWon(game.Player) >= 10);
        MenuLesson[] given = [MenuLesson.Play, MenuLesson.Upgrade, MenuLesson.Key, MenuLesson.Chest];
        Assert.All(given, lesson => Assert.Equal(1, game.Player.ListTutMenu[lesson.Flag]));
    }
}
