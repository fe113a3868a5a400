using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome.Rewards;

public sealed class FreeGemTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_videos_climb_the_ladder_and_climb_it_again_after_its_top(bool byMenuButton)
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        List<(int Gems, int Minutes)> totals = [];

        for (int video = 0; video < 7; video++)
        {
            if (!byMenuButton)
            {
                PopupManager.Instance.Open(Id.PopupClaimGemFree);
            }

            game.DoubleTap(byMenuButton ? MenuButton(game) : game.AwaitButton<PopupClaimGemFree>());
            game.WatchAd();
            game.Claim<PopupRewardClaim>();
            totals.Add((gain().Gems, gain().Minutes));
            game.AssertMenuIsFree();
            ManagerDataGame.Instance.IsShowFreeGem = false;
        }

        Assert.Equal([(2, 0), (7, 0), (10, 0), (20, 0), (35, 15), (37, 15), (42, 15)], totals);
    }

    [Fact]
    public void The_open_ladder_starts_over_when_its_countdown_runs_out()
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt(Config.ID_CLAIMED_GEM_FREE, 3));
        TimeFreeGem.Instances.TimeCurrent = 2;
        PopupManager.Instance.Open(Id.PopupClaimGemFree);
        PopupClaimGemFree ladder = game.AwaitDialog<PopupClaimGemFree>();
        Assert.Contains("Resets in 00:01", game.Texts);
        Assert.Equal(3, game.Pictures.Count(name => name == Art.Icons.Tick.Name));

        game.Advance(2);
        Assert.Contains("0/5", game.Texts);
        Assert.DoesNotContain(Art.Icons.Tick.Name, game.Pictures);

        game.DoubleTap(ladder.objClose);
        game.AssertMenuIsFree();
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_ladder_stays()
    {
        var game = new GameHarness();
        GameServices.Connectivity.IsOnline = false;
        game.Run(Showcase.All.Single(showcase => showcase.Name == "PopupClaimGemFree/Midway").Script());

        game.Tap(game.AwaitButton<PopupClaimGemFree>());
        game.Advance(0.6f);

        Assert.Contains(Localization.Text("toask", 3), game.Texts);
        Assert.Contains(game.Events, entry => entry.Contains("video_fail_network_2=1"));
        Assert.Equal([Id.PopupClaimGemFree], game.Dialogs);
        Assert.Contains("2/5", game.Texts);
    }

    private static KitButton MenuButton(GameHarness game) => game.Find<ButtonFreeGem>().Node.Get<MenuButton>()!.Button;
}
