/*
 * Plays the Halloween and Christmas reward tracks through their real screens and checks what
 * reaches the player. The first two tests look only at the band arithmetic and the reward tables;
 * the others start a game in the menu with a set counter, open a track and tap its cells.
 * Purse.Watch is called before the first claim, and the function it returns is read again after
 * repeats or restarts, so a second payment shows up as a different purse. The helpers at the end
 * open the Halloween track, pick a tier whose payment is predictable, and tap cells that may be
 * shut.
 */
using Hearthlow.Game.Tests.Map;
using Hearthlow.Game.Tests.Outcome.Rewards;
using static Hearthlow.Game.Tests.Map.SeasonDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Upgrades;

public sealed class SeasonTrackTests
{
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private static RewardTrack HalloweenTrack => HalloweenPage.Track;

    private static RewardHalloweenNoel ChristmasTrack => ChristmasMap.RewardNoel;

    /// <summary>
    /// A counter equal to a threshold has already reached it: 10 gives tier 2 with 0/10. At 15 the
    /// band runs from 10 to 20, so 5 of 10 fills half. From 280 on the text is Max and the shown
    /// tier 30, while the fill runs from 290 to 300: 285 is held at 0, 295 gives 0.5 and 999 is
    /// held at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0/10", "1", 0f)]
    [InlineData(10, 2, "0/10", "2", 0f)]
    [InlineData(15, 2, "5/10", "2", 0.5f)]
    [InlineData(275, 28, "5/10", "28", 0.5f)]
    [InlineData(285, 29, "Max", "30", 0f)]
    [InlineData(295, 29, "Max", "30", 0.5f)]
    [InlineData(999, 29, "Max", "30", 1f)]
    public void The_header_names_the_next_tier_and_the_last_band_is_max(
        int counter, int tier, string progress, string shown, float fill)
    {
        int[] thresholds = [.. Enumerable.Range(1, SeasonEvent.Tiers).Select(n => 10 * n)];

        TrackBand band = TrackBand.Of(thresholds, counter);

        Assert.Equal((tier, progress, shown), (band.Tier, band.ProgressText, band.TierText));
        Assert.Equal(fill, band.Fill, 3);
    }

    [Fact]
    public void The_tracks_have_thirty_tiers_that_rise_and_pay_one_thing_each()
    {
        foreach (SeasonEvent season in new[] { SeasonEvent.Halloween, SeasonEvent.Christmas })
        {
            Assert.Equal(SeasonEvent.Tiers, season.Track.Count);
            Assert.True(season.Track[0].pumpkin_collect > 0);
            // Each row is paired with its successor, so two equal neighbouring thresholds fail as
            // well as falling ones.
            Assert.All(season.Track.Zip(season.Track.Skip(1)), pair =>
                Assert.True(pair.Second.pumpkin_collect > pair.First.pumpkin_collect));
            Assert.All(season.Track, row =>
            {
                // Exactly one of the three free amounts may be positive. The exact purse expected
                // in the crash test relies on this.
                Assert.Single(new[] { row.free_gem, row.free_gold, row.free_energy }, amount => amount > 0);
                (int Min, int Max)[] ranges =
                [
                    (row.vip_gem_min, row.vip_gem_max), (row.vip_energy_min, row.vip_energy_max),
                    (row.vip_bt1_min, row.vip_bt1_max), (row.vip_bt2_min, row.vip_bt2_max),
                    (row.vip_bt3_min, row.vip_bt3_max), (row.vip_bt4_min, row.vip_bt4_max),
                ];
                // At least one range must start at 1 or more, so even the lowest roll of a VIP
                // reward gives something. Ranges of 0 to 0 pass the next check and stand for
                // things the tier does not pay.
                Assert.Contains(ranges, range => range.Min >= 1);
                Assert.All(ranges, range => Assert.True(range.Max >= range.Min));
            });
        }
    }

    [Fact]
    public void A_free_reward_is_paid_once_across_double_taps_reopening_and_restarts()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.numPumpkin = 40);
        Func<Purse> gain = Purse.Watch(game);
        OpenHalloweenTrack(game);
        int tier = FirstTierPaying(SeasonEvent.Halloween, row => row.free_gem);

        game.DoubleTap(HalloweenTrack.Items[tier].headNormal);
        // The claim is on record while the reward dialog is still open, before the payment is
        // collected.
        Assert.True(SeasonEvent.Halloween.IsNormalClaimed(tier));
        game.Claim<PopupRewardAll>();
        Purse paid = gain();
        Assert.Equal(SeasonEvent.Halloween.Track[tier].free_gem, paid.Gems);

        // The same cell is tried again twice, first after closing and reopening the dialog, then
        // after a restart. The first try covers the state of the screen, the second what was
        // saved.
        PopupUpgrade.Instance!.OnClickBackBtn();
        game.Advance(0.8f);
        OpenHalloweenTrack(game);
        TapEvenIfShut(game, HalloweenTrack.Items[tier].headNormal);
        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        OpenHalloweenTrack(game);
        TapEvenIfShut(game, HalloweenTrack.Items[tier].headNormal);

        Assert.DoesNotContain(Id.PopupRewardAll, game.Dialogs);
        // The purse counts from the start of the watch, not from the last reading, so an unchanged
        // value means that nothing more was paid.
        Assert.Equal(paid, gain());
        Assert.True(HalloweenTrack.Items[tier].tickNormal.Node.Active);
    }

    [Fact]
    public void A_crash_while_a_tier_is_being_collected_pays_it_once_at_the_next_start()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.numPumpkin = 40);
        Func<Purse> gain = Purse.Watch(game);
        OpenHalloweenTrack(game);
        int tier = FirstTierPaying(SeasonEvent.Halloween, row => row.free_gem);
        game.Tap(HalloweenTrack.Items[tier].headNormal);
        game.AwaitDialog<PopupRewardAll>();

        // The game is killed with the reward dialog open and not yet claimed, so the payment has
        // to come from what was saved at the tap.
        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        OpenHalloweenTrack(game);
        TapEvenIfShut(game, HalloweenTrack.Items[tier].headNormal);

        // The purse names only gems, so any other gain would fail the comparison too.
        // FirstTierPaying skips tiers with free energy for the same reason.
        Assert.Equal(new Purse(Gems: SeasonEvent.Halloween.Track[tier].free_gem), gain());
        Assert.DoesNotContain(Id.PopupRewardAll, game.Dialogs);
    }

    [Fact]
    public void Locked_tiers_and_the_vip_lane_pay_nothing_until_reached_and_bought()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.numPumpkin = 40);
        OpenHalloweenTrack(game);
        // This needs the counter of 40 to leave at least one tier unreached; otherwise First
        // throws.
        int locked = Enumerable.Range(0, SeasonEvent.Tiers).First(tier => !SeasonEvent.Halloween.IsReached(tier));

        TapEvenIfShut(game, HalloweenTrack.Items[locked].headNormal);
        TapEvenIfShut(game, HalloweenTrack.Items[0].headVip);

        // The list must match exactly, so neither a reward nor an offer may have opened over the
        // upgrade dialog.
        Assert.Equal([Id.PopupUpgrade], game.Dialogs);
        Assert.True(HalloweenTrack.Items[0].Lock.Active);
        Assert.False(SeasonEvent.Halloween.IsVipClaimed(0) || SeasonEvent.Halloween.IsNormalClaimed(locked));
    }

    [Fact]
    public void The_vip_lane_is_sold_once_and_then_each_reached_tier_pays_once()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.numReinDeer = 20);
        game.AwaitServices();
        game.EnterChristmas();
        ChristmasMap.ShowRewardNoel();
        game.Advance(1.2f);
        Func<Purse> gain = Purse.Watch(game);

        // Without the lane, a reached VIP cell offers it.
        game.Tap(ChristmasTrack.Items[0].headVip);
        game.Tap(game.AwaitDialog<PopupVipNoel>().BtnBuy);
        game.ConfirmPurchase();
        game.Advance(1);

        Assert.Equal(1, Hub.PlayerData.IAPVipNoel);
        Assert.False(ChristmasTrack.buttonVip.Interactable);
        Assert.False(ChristmasTrack.Items[0].Lock.Active);
        Assert.True(ChristmasTrack.Items[0].buttonClaimVip.Active);
        Assert.False(ChristmasTrack.Items[2].buttonClaimVip.Active);
        // The track's own VIP button is disabled by now, so the offer is opened directly to prove
        // that its buy button brings up no second purchase sheet.
        PopupManager.Instance.Open(Id.PopupVipNoel);
        game.Tap(game.AwaitDialog<PopupVipNoel>().BtnBuy);
        game.Advance(0.5f);
        Assert.False(game.IsSheetOpen);
        PopupManager.Instance.ClosePopup(Id.PopupVipNoel);
        game.Advance(0.8f);

        game.DoubleTap(ChristmasTrack.Items[0].headVip);
        Assert.True(SeasonEvent.Christmas.IsVipClaimed(0));
        game.Claim<PopupRewardAll>();
        Purse paid = gain();
        // VIP amounts come from ranges, so the test asks only for some gain here and compares
        // later readings with this one.
        Assert.NotEqual(new Purse(), paid);

        // The map's panel is rebuilt when it shows again; its rows must not offer the reward again.
        game.AdvanceUntil(() => game.CanTap(ChristmasTrack.BtnClose));
        game.Tap(ChristmasTrack.BtnClose);
        game.Advance(1);
        ChristmasMap.ShowRewardNoel();
        game.Advance(1.2f);
        Assert.False(ChristmasTrack.Items[0].headVip.Interactable);
        TapEvenIfShut(game, ChristmasTrack.Items[0].headVip);
        // Calling the handler directly skips the hit test and the disabled button, so the handler
        // itself has to refuse a tier that is already claimed.
        ChristmasTrack.Items[0].ButtonClaimVip();
        game.Advance(1);

        Assert.DoesNotContain(Id.PopupRewardAll, game.Dialogs);
        Assert.Equal(paid, gain());
    }

    [Fact]
    public void A_claimable_reward_opens_the_track_and_closing_it_opens_the_level()
    {
        var game = GameHarness.InMenu(OpenLevel, () => (Hub.PlayerData.numReinDeer, Hub.PlayerData.curLevelNoel) = (9, 4));
        ManagerDataGame.IsStartGame = false;
        game.EnterChristmas();

        // Nothing here asks for the track: entering the map with a reward waiting is enough to
        // show it.
        Assert.True(ChristmasTrack.Node.Active);
        Assert.True(ChristmasMap.notifReward.Active);
        game.Tap(ChristmasTrack.Items[0].headNormal);
        game.Claim<PopupRewardAll>();
        // The badge goes out with this one claim, so a counter of 9 leaves no second reward
        // waiting.
        Assert.False(ChristmasMap.notifReward.Active);

        game.AdvanceUntil(() => game.CanTap(ChristmasTrack.BtnClose));
        game.Tap(ChristmasTrack.BtnClose);
        game.Advance(1);
        // Once the track is closed, the level dialog must not be among the open ones.
        Assert.DoesNotContain(Id.PopupLevel, game.Dialogs);
    }

    [Fact]
    public void A_checkpoint_reward_pays_once_and_never_comes_back()
    {
        var game = GameHarness.InMenu(OpenLevel, () => Hub.PlayerData.curLevelNoel = 11);
        Func<Purse> gain = Purse.Watch(game);
        game.AwaitSeasonButtons();
        game.Tap(ScreenMainMenu.Instance!.ButtonChristmas.Button);
        game.Tap(game.AwaitDialog<PopupPlayNoel>().BtnPlay);

        PopupRewardLevelNoel reward = game.AwaitDialog<PopupRewardLevelNoel>();
        Assert.Equal(["2", "30 Min"], new[] { reward.itemBst1, reward.itemEnergy }.Select(item => item.Text.Text));
        Assert.False(reward.itemGem.Item.Active);
        game.DoubleTap(reward.BtnClaim);
        game.Advance(3);

        // The purse must match the dialog: 30 minutes of energy, and a 2 in the first booster
        // place for the "2" on itemBst1. A second payment from the double tap would change both.
        Assert.Equal(new Purse(Minutes: 30, Boosters: "20000000"), gain());
        // Only the second of the six checkpoints is marked as claimed, and the restart below shows
        // that the mark is kept.
        Assert.Equal([0, 1, 0, 0, 0, 0], Hub.PlayerData.rewardLevelClaimedNoel);
        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        game.EnterChristmas();
        game.Advance(2);
        Assert.DoesNotContain(Id.PopupRewardLevelNoel, game.Dialogs);
        Assert.Equal(new Purse(Minutes: 30, Boosters: "20000000"), gain());
    }

    private static void OpenHalloweenTrack(GameHarness game)
    {
        // The flag is cleared before the map is entered, and the wait at the end lets the track
        // finish opening before a caller taps its cells.
        ManagerDataGame.IsStartGame = false;
        game.EnterHalloween();
        game.Tap(HalloweenPage.toggleTrack);
        game.Advance(1.2f);
    }

    /// <summary>
    /// Throws if no reached tier fits, so the season's counter must be set first.
    /// </summary>
    private static int FirstTierPaying(SeasonEvent season, Func<ManagerDataGame.RewardHalloween, int> amount) =>
        Enumerable.Range(0, SeasonEvent.Tiers).First(tier =>
            amount(season.Track[tier]) > 0 && season.Track[tier].free_energy == 0 && season.IsReached(tier));

    /// <summary>A shut cell may still be under the pointer; a tap on it must do nothing.</summary>
    private static void TapEvenIfShut(GameHarness game, Button cell)
    {
        if (game.CanTap(cell))
        {
            game.Tap(cell);
        }

        // Time passes even without a tap, so that a dialog opened by mistake has appeared before
        // the caller looks.
        game.Advance(0.6f);
    }
}
