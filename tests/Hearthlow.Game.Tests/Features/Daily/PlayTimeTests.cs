namespace Hearthlow.Game.Tests.Features.Daily;

public sealed class PlayTimeTests
{
    private static PopupTimeReward Open(GameHarness game)
    {
        game.TapMenu(DailyArt.PlayTimeIcon);
        PopupTimeReward dialog = game.AwaitDialog<PopupTimeReward>();
        game.Advance(0.5f);
        return dialog;
    }

    [Theory]
    [InlineData(false, 720, 48)]
    [InlineData(true, 1440, 96)]
    public void A_full_day_of_play_pays_once_plainly_or_doubled_and_starts_the_hours_wait(bool doubled, int gold, int gems)
    {
        var game = GameHarness.InMenu(prepare: () => PlayTimeShowcases.Played(minutes: 0, claimable: true));
        Prefs.Delete(DailyTime.TimeRewardStartKey);
        game.AwaitServices();
        (int goldBefore, int gemsBefore) = (game.Player.coin, game.Player.gem);
        PopupTimeReward dialog = Open(game);
        Assert.True(game.MenuButtonOf(DailyArt.PlayTimeIcon).RedDot.Enabled);

        if (doubled)
        {
            game.Tap(dialog.ButtonClaimX2);
            game.WatchAd();
        }
        else
        {
            game.DoubleTap(dialog.ButtonClaim);
        }

        dialog.GetReward(x2: true);
        game.Advance(1);

        Assert.Equal((gold, gems), (game.Player.coin - goldBefore, game.Player.gem - gemsBefore));
        Assert.False(game.CanTap(dialog.ButtonClaim));
        Assert.Contains(game.Texts, text => text.StartsWith("<color=green>00:59:", StringComparison.Ordinal));
        Assert.False(game.MenuButtonOf(DailyArt.PlayTimeIcon).RedDot.Enabled);
    }

    [Fact]
    public void An_hour_later_the_time_played_since_the_claim_is_worth_its_steps_and_a_failed_video_pays_it_plainly()
    {
        var game = new GameHarness();
        GameServices.Connectivity.IsOnline = false;
        SampleSave.Reach(Showcase.SeasonedLevel);
        PlayTimeShowcases.Played(minutes: 61, claimable: true);
        game.Run(Stagehand.EnterQuietMenu());
        (int goldBefore, int gemsBefore) = (game.Player.coin, game.Player.gem);
        PopupTimeReward dialog = Open(game);

        GameServices.Connectivity.IsOnline = false;
        game.Tap(dialog.ButtonClaimX2);
        game.Advance(1);

        Assert.Equal((30, 2), (game.Player.coin - goldBefore, game.Player.gem - gemsBefore));
        Assert.False(DailyTime.Instance.IsTimeRewardNotify());
    }
}
