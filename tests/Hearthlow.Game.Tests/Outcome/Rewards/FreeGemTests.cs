using Hearthlow.Game.Tests.Features.Daily;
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

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void Each_step_shows_its_gems_and_whether_it_is_claimed_or_next(int next)
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt(Config.ID_CLAIMED_GEM_FREE, next));
        PopupManager.Instance.Open(Id.PopupClaimGemFree);
        PopupClaimGemFree ladder = game.AwaitDialog<PopupClaimGemFree>();
        LadderStep[] steps = [.. ladder.Node.GetAll<LadderStep>()];

        Assert.Equal(FreeGemLadder.Length, steps.Length);
        foreach ((int step, LadderStep shown) in steps.Index())
        {
            Picture[] pictures = [.. shown.Node.GetAll<Picture>().Where(picture => picture.Node.IsVisible)];
            Sprite gems = step == FreeGemLadder.Top ? Art.Icons.GemPiles[^1]
                : step == next ? Art.Icons.GemHalo : Art.Icons.GemPair;
            Picture icon = Assert.Single(pictures, picture => picture.Sprite == gems);
            Assert.Equal(step < next ? 0.5f : 1, Opacity(icon.Node, shown.Node), 3);
            Assert.Equal(
                (step < next, step == next, step == next ? RewardArt.RungLit : RewardArt.Rung),
                (pictures.Any(picture => picture.Sprite == Art.Icons.Tick),
                    pictures.Any(picture => picture.Sprite == Art.Effects.Glow),
                    pictures.Single(picture => picture.Sprite == RewardArt.Rung || picture.Sprite == RewardArt.RungLit)
                        .Sprite));
            string[] texts = [.. shown.Node.GetAll<Label>().Where(label => label.Node.IsVisible).Select(label => label.Text)];
            Assert.Equal(step == FreeGemLadder.Top ? ["15", "15m"] : [$"{FreeGemLadder.GetGem(step)}"], texts);
        }

        Assert.Contains($"{next}/5", game.Texts);
        Assert.Contains(ladder.Node.GetAll<Label>(), label => label.Text == "Free Gems" && label.Node.IsVisible);

        static float Opacity(Node node, Node top) => node == top ? 1 : node.Opacity * Opacity(node.Parent!, top);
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

    [Fact]
    public void The_top_step_starts_the_countdown_over_and_the_ladder_with_it()
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt(Config.ID_CLAIMED_GEM_FREE, FreeGemLadder.Top));
        TimeFreeGem.Instances.TimeCurrent = 600;
        PopupManager.Instance.Open(Id.PopupClaimGemFree);
        game.Tap(game.AwaitButton<PopupClaimGemFree>());
        game.WatchAd();
        game.Claim<PopupRewardClaim>();
        game.AssertMenuIsFree();

        PopupManager.Instance.Open(Id.PopupClaimGemFree);
        game.AwaitDialog<PopupClaimGemFree>();

        Assert.Contains("0/5", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("Resets in 44:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Closing_the_ladder_counts_among_the_dialogs_after_which_the_special_offer_stops_coming(
        int closings, bool offers)
    {
        var game = GameHarness.InMenu(prepare: () => PlayTimeShowcases.Played(minutes: 20, claimable: false));
        Prefs.SetInt(Config.SALE_ITEM_SWITCH, 0);
        for (int closing = 0; closing < closings; closing++)
        {
            PopupManager.Instance.Open(Id.PopupClaimGemFree);
            PopupClaimGemFree ladder = game.AwaitDialog<PopupClaimGemFree>();
            game.AdvanceUntil(() => game.CanTap(ladder.objClose));
            game.DoubleTap(ladder.objClose);
            game.AssertMenuIsFree();
        }

        game.TapMenu(DailyArt.PlayTimeIcon);
        PopupTimeReward playTime = game.AwaitDialog<PopupTimeReward>();
        game.Advance(0.5f);
        game.Tap(playTime.Node.GetAll<KitButton>().Single(button => button.Node.ActiveInTree));
        game.Advance(1);

        Assert.Equal(offers ? [Id.PopupSpecialOffer] : [], game.Dialogs);
    }

    private static KitButton MenuButton(GameHarness game) => game.Find<ButtonFreeGem>().Node.Get<MenuButton>()!.Button;
}
