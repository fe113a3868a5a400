/*
 * Drives the reward for time played from the menu button to the payout, checking the gold, gems
 * and countdown a player sees. PlayTimeShowcases.Played sets the minutes and whether a claim is
 * open before the menu appears, Open taps through to the dialog, and the tests then claim, fail a
 * video or close. Payouts are compared with balances read just before the dialog opens, so the
 * starting purse does not matter. The expected sums follow one rate, 30 gold and 2 gems for an
 * hour, up to a full day.
 */
namespace Hearthlow.Game.Tests.Features.Daily;

public sealed class PlayTimeTests
{
    /// <summary>
    /// Goes through the menu button as a player would; another half second passes before a caller
    /// taps anything in the dialog.
    /// </summary>
    private static PopupTimeReward Open(GameHarness game)
    {
        game.TapMenu(DailyArt.PlayTimeIcon);
        PopupTimeReward dialog = game.AwaitDialog<PopupTimeReward>();
        game.Advance(0.5f);
        return dialog;
    }

    /// <summary>
    /// A full day is 24 hours at 30 gold and 2 gems, which makes 720 and 48; the watched video
    /// doubles both to 1440 and 96.
    /// </summary>
    [Theory]
    [InlineData(false, 720, 48)]
    [InlineData(true, 1440, 96)]
    public void A_full_day_of_play_pays_once_plainly_or_doubled_and_starts_the_hours_wait(bool doubled, int gold, int gems)
    {
        var game = GameHarness.InMenu(prepare: () => PlayTimeShowcases.Played(minutes: 0, claimable: true));
        // With the start of the count gone, the reward is worth the full day although Played was
        // given 0 minutes.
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
            // The second tap lands on a claim already made and must not pay again.
            game.DoubleTap(dialog.ButtonClaim);
        }

        game.Advance(1);
        Assert.Equal((gold, gems), (game.Player.coin - goldBefore, game.Player.gem - gemsBefore));

        // A late video's claim pays nothing more.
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

        // Offline no video can be shown, so the doubled claim falls back to the plain sum: 61
        // minutes pay 30 gold and 2 gems, not 60 and 4.
        GameServices.Connectivity.IsOnline = false;
        game.Tap(dialog.ButtonClaimX2);
        game.Advance(1);

        Assert.Equal((30, 2), (game.Player.coin - goldBefore, game.Player.gem - gemsBefore));
        Assert.False(DailyTime.Instance.IsTimeRewardNotify());
    }

    /// <summary>The texts of the dialog that a player sees, in their order.</summary>
    private static List<string> Shown(PopupTimeReward dialog) =>
        [.. dialog.Node.GetAll<Label>().Where(label => label.Node.ActiveInTree).Select(label => label.Text)];

    /// <summary>
    /// Two hours and nine minutes of play are worth 60 gold and 4 gems, under the time played; after the claim the
    /// dialog counts the hour's wait down, and so does the menu's button.
    /// </summary>
    [Fact]
    public void The_dialog_shows_the_time_played_and_its_worth_then_the_hours_wait_as_the_menu_does()
    {
        // 129 minutes are 2:09:00, and the dialog reads two seconds more because the clock runs on
        // while it opens. The nine minutes past the second hour add nothing to the 60 gold and 4
        // gems.
        var game = GameHarness.InMenu(prepare: () => PlayTimeShowcases.Played(minutes: 129, claimable: true));
        PopupTimeReward dialog = Open(game);
        Assert.Equal(
            ["Time Reward", "Play time: <color=red>02:09:02</color>", "60", "4", "Claim", "Claim x2"], Shown(dialog));

        game.Tap(dialog.ButtonClaim);
        game.Advance(1);
        // The claim restarts the play time from zero and replaces both claim buttons with the
        // wait.
        Assert.Equal(
            ["Time Reward", "Play time: <color=red>00:00:01</color>", "0", "0", "<color=green>00:59:58</color>\nuntil the next reward"],
            Shown(dialog));
        Assert.Equal("59:58", game.MenuButtonOf(DailyArt.PlayTimeIcon).Caption.Text);
    }

    /// <summary>
    /// Closing the dialog brings the special offer while it has been shown at most twice this run and its switch is
    /// at most 1; otherwise the dialog only closes.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(3, 0, false)]
    [InlineData(0, 2, false)]
    public void Closing_the_dialog_brings_the_special_offer_the_first_times(int showings, int offerSwitch, bool offers)
    {
        var game = GameHarness.InMenu(prepare: () => PlayTimeShowcases.Played(minutes: 20, claimable: false));
        PopupTimeReward dialog = Open(game);
        (ManagerDataGame.countNumberShowPopup, int before) = (showings, showings);
        Prefs.SetInt(Config.SALE_ITEM_SWITCH, offerSwitch);

        // With no claim open the dialog has one active button, the one that closes it; Single
        // would throw if a claim button were active too.
        game.Tap(dialog.Node.GetAll<KitButton>().Single(button => button.Node.ActiveInTree));
        game.Advance(1);

        Assert.Equal(offers ? [PopupManager.labels.PopupSpecialOffer] : [], game.Dialogs);
        // The count goes up by one whether or not the offer came, so a start at 2 still brings it
        // and leaves 3, which is past the limit.
        Assert.Equal(before + 1, ManagerDataGame.countNumberShowPopup);
    }
}
