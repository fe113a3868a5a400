/*
 * Checks, by driving a whole simulated game, that what a reward dialog offers reaches the player's
 * balances exactly once, and that its opening, its amounts and its flying icons look right on the
 * way. A test usually takes a reading with Purse.Watch, then calls Offer, runs frames with the
 * harness and the RewardDriver steps, and compares the gain since that reading. The reading has to
 * come before the offer, since some offers pay at once. PopupManager, GameTime and the dialogs'
 * Instance properties are static, so tests reach the dialogs through them as well as through the
 * harness.
 */
using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Outcome.Rewards.RewardDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome.Rewards;

public sealed class RewardDialogTests
{
    /// <summary>
    /// Boosters are listed by position, so this pack holds two of the second and three of the
    /// fifth. With gold, gems and energy that makes five kinds, hence five tiles.
    /// </summary>
    private static readonly RewardBundle Pack =
        new() { Gold = 1234, Gems = 57, EnergyMinutes = 150, Boosters = [0, 2, 0, 0, 3] };

    /// <summary>
    /// The arguments run gold, gems, energy minutes, then one digit for each of eight boosters: [0,
    /// 2, 0, 0, 3] reads as 02003000, with the places that the bundle leaves out counted as zero.
    /// </summary>
    private static readonly Purse PackGain = new(1234, 57, 150, "02003000");

    /// <summary>
    /// Cast to int because Exit sits in an internal class, and a public test method cannot take a
    /// parameter of a less accessible type. The test casts each number back.
    /// </summary>
    public static TheoryData<int> Exits => [.. Enum.GetValues<Exit>().Cast<int>()];

    [Fact]
    public void A_pack_shows_its_kinds_marks_itself_taken_at_once_and_pays_once_at_the_claim()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        // The settings lie beneath the pack and must still be open after its claim: PopupRewardAll
        // closes only itself here, unlike PopupRewardClaim in the menu.
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        int marks = 0;

        PopupRewardAll.Offer(Pack, callBack: () => marks++);
        game.Advance(1.5f);
        // Tiles come in the order gems, gold, energy, boosters. From an hour on, energy is shown
        // in whole hours, so 150 minutes read 2h although all 150 are paid.
        Assert.Equal(["57", "1234", "2h", "2", "3"], ShownAmounts(game));
        // Marking and paying are separate: the callback has run by now, but the balances wait for
        // the claim. The callback is no sign that the player has been paid.
        Assert.Equal((1, new Purse()), (marks, gain()));
        // The event is logged before the claim and numbers the boosters from one, so index 4 of
        // the bundle is bt5.
        Assert.Contains(game.Events, entry => entry.StartsWith("event_booster_collect") && entry.Contains("in_bt5=3"));

        game.Claim<PopupRewardAll>();
        Assert.Equal((1, PackGain), (marks, gain()));
        Assert.Equal([Id.PopupSetting], game.Dialogs);

        // Amounts below nothing are neither shown nor taken.
        PopupRewardAll.Offer(new() { EnergyMinutes = 45, Gems = -3, Gold = -5 });
        game.Advance(1.5f);
        Assert.Equal(["45m"], ShownAmounts(game));
        game.Claim<PopupRewardAll>();
        // The gain still counts from the first reading, so the minutes are 150 + 45 = 195, while
        // gold and gems stay where the pack left them.
        Assert.Equal(PackGain with { Minutes = 195 }, gain());
    }

    [Fact]
    public void In_the_menu_the_balances_count_up_to_what_a_claim_pays()
    {
        var game = GameHarness.InMenu();
        (int gems, int gold) = (game.Player.Gem, game.Player.Coin);
        PopupRewardAll.Offer(new() { Gems = 50, Gold = 500 });

        game.Tap(game.AwaitButton<PopupRewardAll>());
        game.Step(2);
        // Two frames after the tap both balances must lie strictly between their old and new
        // values, which fails if the sum jumps in whole or has not begun to move. A second later
        // they must match exactly, so rounding along the way may neither lose nor add anything.
        Assert.InRange(game.Player.Gem - gems, 1, 49);
        Assert.InRange(game.Player.Coin - gold, 1, 499);

        game.Advance(1);
        Assert.Equal((50, 500), (game.Player.Gem - gems, game.Player.Coin - gold));
    }

    /// <summary>
    /// Each row names a showcase script and the texts that must be on screen. Superset allows
    /// others beside them, such as amounts, so a row holds only the words that matter.
    /// </summary>
    [Theory]
    [InlineData("PopupRewardAll", new[] { "Your Reward", "Claim" })]
    [InlineData("PopupRewardClaim/Double", new[] { "Your Reward", "Claim", "Claim x2" })]
    [InlineData("PopupReward/Chest", new[] { "Your Reward", "Claim" })]
    [InlineData("PopupGiftSecret", new[] { "Your Reward", "Claim" })]
    [InlineData("PopupRewardComeBack", new[] { "Welcome Back!", "Claim", "We missed you, chef! Here is a little something to get you cooking." })]
    [InlineData("PopupClaimGemFree", new[] { "Free Gems", "Watch" })]
    public void Each_reward_dialog_shows_its_title_its_words_and_its_buttons(string showcase, string[] texts)
    {
        var game = new GameHarness();
        game.Run(Showcase.All.Single(each => each.Name == showcase).Script());
        game.Advance(2);

        Assert.Superset(texts.ToHashSet(), game.Texts.ToHashSet());
        // Single throws unless exactly one open dialog is a RewardDialog, so a script that leaves
        // a second one open fails here too.
        Assert.True(game.CanTap(PopupManager.PopupList.OfType<RewardDialog>().Single().MainButton));
    }

    /// <summary>
    /// Each exit runs in its own game. The rewards must arrive although no button is tapped, and
    /// the second dialog's video offer must double nothing: 1234 + 100 gold, 57 + 3 gems and one of
    /// the eighth booster.
    /// </summary>
    [Theory]
    [MemberData(nameof(Exits))]
    public void Unclaimed_rewards_are_paid_once_however_their_dialogs_end(int exit)
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);

        PopupRewardAll.Offer(Pack);
        game.AwaitDialog<PopupRewardAll>();
        game.Leave((Exit)exit);
        Assert.Equal(PackGain, gain());

        PopupRewardClaim.Offer(100, 3, REWARDTYPE.Booster8, 1, isX2Video: true);
        game.AwaitDialog<PopupRewardClaim>();
        game.Leave((Exit)exit);
        game.AssertMenuIsFree();
        // A kill and restart after the payments shows that they were saved and that starting up
        // does not pay them again.
        game.Leave(Exit.Crash);
        Assert.Equal(new Purse(1334, 60, 150, "02003001"), gain());
    }

    [Fact]
    public void Quitting_while_the_balances_count_up_pays_the_whole_and_no_more()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupRewardClaim.Offer(2000, 100, REWARDTYPE.Energy, 30);

        game.Tap(game.AwaitButton<PopupRewardClaim>());
        // The quit comes right after the tap, while the count-up has barely begun. The balances
        // must hold the full sum afterwards, with no part of it counted twice.
        game.Leave(Exit.Quit);

        Assert.Equal(new Purse(2000, 100, 30), gain());
    }

    [Fact]
    public void A_reward_that_comes_while_another_is_offered_is_not_lost()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        int marks = 0;

        // The amounts are powers of ten, so each digit of the total tells the fate of one offer: 0
        // is lost, 1 is paid once, 2 is paid twice.
        PopupRewardAll.Offer(new() { Gems = 1 });
        PopupRewardAll.Offer(new() { Gems = 10 });
        game.AwaitDialog<PopupRewardAll>();
        PopupRewardAll.Offer(new() { Gems = 100 }, callBack: () => marks++);
        game.Step();
        // 101 means that the first and third offers are paid while the second, the 10, still waits
        // on the open dialog. The third needs no claim, and its callback has run.
        Assert.Equal((1, new Purse(Gems: 101)), (marks, gain()));
        game.Tap(PopupRewardAll.Instance!.MainButton);
        // Offered right after the tap, while that claim is still under way. Both the 10 and this
        // 1000 must have arrived once the next claim is done.
        PopupRewardAll.Offer(new() { Gems = 1000 });
        game.Claim<PopupRewardAll>();

        Assert.Equal(new Purse(Gems: 1111), gain());
        game.AssertMenuIsFree();

        PopupRewardClaim.Offer(5, 0);
        game.AwaitDialog<PopupRewardClaim>();
        PopupRewardClaim.Offer(20, 2, REWARDTYPE.Booster2, 1);
        game.Step();
        // The later offer is paid at once, with 2 gems on top of the 1111, while the 5 gold on
        // show stay owed until the claim raises 20 to 25.
        Assert.Equal(new Purse(20, 1113, 0, "01000000"), gain());
        game.Claim<PopupRewardClaim>();
        Assert.Equal(new Purse(25, 1113, 0, "01000000"), gain());
    }

    [Fact]
    public void Two_reward_dialogs_open_at_once_each_pay_at_their_own_claim()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);

        PopupRewardAll.Offer(Pack);
        game.AwaitDialog<PopupRewardAll>();
        PopupRewardClaim.Offer(40, 4, REWARDTYPE.Booster1, 1);
        game.AwaitDialog<PopupRewardClaim>();
        // A dialog of another kind opening on top pays nothing yet, unlike a second offer to the
        // same dialog.
        Assert.Equal(new Purse(), gain());

        // The claim takes the dialog beneath along, which then pays what it still owes.
        game.Claim<PopupRewardClaim>();
        game.Advance(2);
        Assert.Equal(new Purse(1274, 61, 150, "12003000"), gain());
    }

    /// <summary>
    /// With the time scale at 0, whatever waits on scaled time stands still, so the dialogs have to
    /// open, pay and close without it. They must also leave the scale at 0, or a claim would set
    /// the paused level going.
    /// </summary>
    [Fact]
    public void In_a_paused_level_both_dialogs_pay_in_full_at_once_and_close_only_themselves()
    {
        GameHarness game = new LevelDriver(new LevelPlan()).Game;
        Func<Purse> gain = Purse.Watch(game);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        GameTime.Scale = 0;
        (int gems, int gold) = (game.Player.Gem, game.Player.Coin);

        // The present opens in real time, and the balances that the dialogs beneath show are paid in full at once.
        PopupRewardAll.Offer(Pack);
        Assert.True(Opening.Watch(game, RewardArt.GiftBody, RewardArt.GiftLid).Rattled);
        game.Claim<PopupRewardAll>();
        PopupRewardClaim.Offer(66, 43, REWARDTYPE.Booster1, 3);
        game.Claim<PopupRewardClaim>();
        Assert.Equal(new Purse(1300, 100, 150, "32003000"), gain());
        // The balances on show are checked apart from the gain: 57 + 43 gems and 1234 + 66 gold
        // must be there with no count-up left to run.
        Assert.Equal((100, 1300), (game.Player.Gem - gems, game.Player.Coin - gold));
        Assert.Equal(0, GameTime.Scale);

        GameTime.Scale = 1;
        game.Advance(1);
        // Once time runs again, nothing that was held back may close the settings or leave the
        // loading object active.
        Assert.Equal([Id.PopupSetting], game.Dialogs);
        Assert.False(PopupManager.Instance.LoadingPopupOb!.Active);
    }

    [Fact]
    public void A_claim_in_the_menu_flies_takes_the_dialogs_beneath_along_and_leads_to_the_free_gems()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        // REWARDTYPE.None makes the 7 count for nothing, so only the gems fly and are paid.
        PopupRewardClaim.Offer(0, 25, REWARDTYPE.None, 7);

        game.DoubleTap(game.AwaitButton<PopupRewardClaim>());
        game.Advance(0.9f);
        Picture[] flying = FlyingIcons(game);
        // Assert.All also passes on an empty list. It is the Contains below that proves icons are
        // in the air, with at least one already near the gem balance.
        Assert.All(flying, icon => Assert.Equal(Art.Gem, icon.Sprite));
        Vector2 balance = ScreenMainMenu.Instance!.GemPos;
        Assert.Contains(flying, icon => Vector2.Distance(icon.Node.WorldPosition, balance) < 40);

        game.AwaitDialog<PopupClaimGemFree>();
        Assert.Equal([Id.PopupClaimGemFree], game.Dialogs);
        Assert.Equal(new Purse(Gems: 25), gain());
    }

    [Fact]
    public void A_free_gem_step_claimed_in_the_menu_brings_the_ladder_back_as_the_next_dialog_closes()
    {
        var game = GameHarness.InMenu();
        PopupManager.Instance.Open(Id.PopupClaimGemFree);
        game.DoubleTap(game.AwaitButton<PopupClaimGemFree>());
        game.WatchAd();
        game.Claim<PopupRewardClaim>();
        game.Advance(1.5f);
        // The free gems do not come back by themselves after the claim. The stack must be empty
        // here, so that it is the closing of the settings that brings them up.
        Assert.Empty(game.Dialogs);

        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        PopupManager.Instance.ClosePopup();
        game.Advance(1);

        Assert.Equal([Id.PopupClaimGemFree], game.Dialogs);
    }

    [Fact]
    public void A_video_doubles_the_reward_but_only_one_that_is_watched_to_its_end()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupRewardClaim.Offer(0, 20, REWARDTYPE.Energy, 45, isX2Video: true);
        game.Advance(2);
        PopupRewardClaim dialog = PopupRewardClaim.Instance!;

        game.Tap(dialog.ButtonClaimX2);
        game.SkipAd();
        game.Advance(1);
        // An ad that is broken off neither pays nor doubles, and the plain claim must be open to
        // the player again.
        Assert.Equal(new Purse(), gain());
        Assert.True(game.CanTap(dialog.ButtonClaim));

        // Two quick taps must still double only once: 20 gems become 40, and 45 minutes become 90,
        // shown as 1h. The payment then follows without a tap on the claim button.
        game.DoubleTap(dialog.ButtonClaimX2);
        game.WatchAd();
        Assert.Equal(["40", "1h"], ShownAmounts(game));
        game.Advance(3);
        Assert.Equal(new Purse(Gems: 40, Minutes: 90), gain());
        game.AssertMenuIsFree();
    }

    /// <summary>
    /// The next level is 4, so a gate at 4 or 10 lets the player on and a gate at 3 does not. The
    /// last row has an open gate but no pack, and stays where it was too.
    /// </summary>
    [Theory]
    [InlineData(10, true, true)]
    [InlineData(4, true, true)]
    [InlineData(3, true, false)]
    [InlineData(10, false, false)]
    public void A_pack_bought_on_the_way_to_level_4_leads_on_to_it_unless_a_gate_is_shut(
        int gate, bool isPack, bool leadsOn)
    {
        var game = GameHarness.InMenu(4);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        (GameManager.Instance.OnNextLevel, GameManager.Instance.CurrentLevel) = (true, 3);
        game.Player.LevelChestLock = gate;
        int marks = 0;

        // A mission's chest is no pack, and is marked as taken as it opens.
        PopupRewardAll.Offer(Pack, isSaleItem: isPack, callBack: () => marks++);
        game.AwaitDialog<PopupRewardAll>();
        Assert.Equal(1, marks);
        game.Claim<PopupRewardAll>();

        Assert.Equal([leadsOn ? Id.PopupLevel : Id.PopupSetting], game.Dialogs);
        // The flag is used up when the claim leads on to the level, and left set when it leads
        // back to the settings.
        Assert.Equal(!leadsOn, GameManager.Instance.OnNextLevel);
        if (leadsOn)
        {
            game.AwaitDialog<PopupLevel>();
        }

        Assert.Equal(leadsOn, game.Texts.Contains(TabInfoLevel.TitleOf(4)));
    }

    [Fact]
    public void The_present_rattles_throws_off_its_lid_and_lays_the_prizes_out_at_each_opening()
    {
        var game = GameHarness.InMenu();

        // Eight kinds stand in two rows in the present's place; four or fewer in one row beside it.
        foreach ((RewardBundle reward, int rows) in new[]
        {
            (Pack with { Boosters = [1, 1, 1, 1, 1] }, 2),
            (new RewardBundle { Gems = 5, Gold = 10 }, 1),
            (Pack with { Boosters = [1] }, 1),
        })
        {
            // The rounds share one game, so from the second on the present has been opened before
            // and must start out closed again.
            PopupRewardAll.Offer(reward);
            Opening opening = Opening.Watch(game, RewardArt.GiftBody, RewardArt.GiftLid);

            Assert.True(opening.Rattled);
            Assert.Empty(opening.ShownUnderTheLid);
            // Gems, gold, energy and five boosters make eight kinds. With one booster it is four,
            // the edge at which a single row still does and the box stays in view.
            Assert.Equal((false, rows == 1, true), (opening.LidShown, opening.BoxShown, opening.FireworksShown));
            Assert.Contains("reward-spin", game.SoundsPlayed);
            Assert.True(opening.LidInFront && opening.RaysWithinStage);
            opening.AssertLaidOut(rows);
            game.Claim<PopupRewardAll>();
            Assert.Contains("get-gift", game.SoundsPlayed);
        }
    }

    /// <summary>
    /// A dialog offered again while it scales out was never switched off: what its last opening started, the rattle
    /// or the prizes' jumps and the end of its pop-in, must not run on into the new opening.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    public void A_present_offered_again_as_it_closes_opens_afresh_and_pops_in_whole(float shownFor)
    {
        var game = GameHarness.InMenu();
        RewardBundle reward = Pack with { Boosters = [1, 1, 1, 1, 1] };
        PopupRewardAll.Offer(reward);
        PopupRewardAll dialog = PopupRewardAll.Instance!;
        // Counting from the end of the pop-in sets the close at a known point of the opening, so
        // the two rows interrupt different stages of it.
        game.AdvanceUntil(() => dialog.Node.Scale == Vector2.One);
        game.Advance(shownFor);
        int spins = game.SoundsPlayed.Count(sound => sound == "reward-spin");

        // No frame runs between the close and the new offer, so the dialog is caught on its way
        // out.
        PopupManager.Instance.ClosePopup();
        PopupRewardAll.Offer(reward);
        Opening opening = Opening.Watch(game, RewardArt.GiftBody, RewardArt.GiftLid);

        Assert.True(opening.Rattled);
        Assert.Empty(opening.ShownUnderTheLid);
        // Exactly one more spin: a rattle left over from the first opening would add another.
        Assert.Equal(spins + 1, game.SoundsPlayed.Count(sound => sound == "reward-spin"));
        Assert.Equal((false, true), (opening.LidShown, opening.FireworksShown));
        opening.AssertLaidOut(rows: 2);
        Assert.Equal(Vector2.One, dialog.PopupAnimator.Node.Scale);
        game.Claim<PopupRewardAll>();
    }

    [Fact]
    public void The_chest_lifts_its_lid_behind_its_lock_and_shows_its_inside_each_time_it_opens()
    {
        var game = new GameHarness();
        game.Run(Showcase.All.Single(each => each.Name == "PopupReward/Chest").Script());
        game.Advance(2);
        // The opening that the script shows is closed again, so the one watched below is a repeat,
        // for which lid and inside must have been put back.
        PopupManager.Instance.ClosePopup();
        game.Advance(1);

        PopupManager.Instance.Open(Id.PopupReward, false);
        Opening opening = Opening.Watch(game, RewardArt.ChestBody, RewardArt.ChestLid, RewardArt.ChestInside);

        Assert.True(opening.Rattled);
        Assert.Empty(opening.ShownUnderTheLid);
        Assert.False(opening.LidInFront);
        Assert.Equal((false, true, true), (opening.LidShown, opening.InsideShown, opening.BoxShown));
    }

    [Fact]
    public void The_claim_shows_each_prize_in_its_own_picture_and_flies_it_to_its_own_balance()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        PopupManager.Instance.Open(Id.PopupShop);
        game.AwaitDialog<PopupShop>();
        ScreenMainMenu menu = ScreenMainMenu.Instance!;

        // Gold and a booster, with no video: one button in the middle. Both dialogs beneath go with it.
        PopupRewardClaim.Offer(300, 0, REWARDTYPE.Booster3, 3);
        Opening dome = Opening.Watch(game, RewardArt.DomeBody, RewardArt.DomeLid);
        Assert.True(dome.Rattled && dome.LidInFront && !dome.LidShown);
        dome.AssertLaidOut(rows: 1);
        KitButton claim = game.AwaitButton<PopupRewardClaim>();
        PopupRewardClaim dialog = PopupRewardClaim.Instance!;
        Assert.Equal(["300", "3"], ShownAmounts(game));
        // Tiles includes hidden ones, so index 2 is the place of the typed reward although the gem
        // tile before it is hidden. Boosters.All counts from zero, which makes its index 2
        // Booster3.
        Assert.Equal(Art.Boosters.All[2], Tiles(dialog)[2].Icon.Sprite);
        Assert.Equal((0, false), (MathF.Round(claim.Node.WorldPosition.X), dialog.ButtonClaimX2.Node.IsVisible));
        Assert.False(BarsShown(dialog));

        game.Tap(claim);
        Assert.Equal((false, false), (claim.Node.IsVisible, dialog.ButtonClaimX2.Node.IsVisible));
        Assert.Contains("get-gift", game.SoundsPlayed);
        Dictionary<string, float> closest = WatchFlight(game, dialog, out bool barsShown, out int coins);
        Assert.True(barsShown);
        Assert.InRange(closest[Kit.LandGold.Name], 0, 40);
        Assert.InRange(closest[Art.Boosters.All[2].Name], 0, 40);
        // Two entries mean that nothing but gold and the booster flew.
        Assert.Equal(2, closest.Count);
        Assert.True(coins >= 2);
        game.AwaitDialog<PopupClaimGemFree>();
        Assert.Equal([Id.PopupClaimGemFree], game.Dialogs);
        PopupManager.Instance.ClosePopup();
        game.Advance(1);

        // Gems and energy, with a video: the buttons side by side, and the energy flies to its own balance.
        PopupRewardClaim.Offer(0, 20, REWARDTYPE.Energy, 60, isX2Video: true);
        // The same dialog object serves all three offers, so its tiles, buttons and bars must be
        // laid out afresh each time.
        claim = game.AwaitButton<PopupRewardClaim>();
        Assert.Equal(["20", "1h"], ShownAmounts(game));
        Assert.Equal(Art.Icons.EnergyInfinite, Tiles(dialog)[2].Icon.Sprite);
        Assert.False(BarsShown(dialog));
        Rect left = claim.Node.WorldBox, right = dialog.ButtonClaimX2.Node.WorldBox;
        Assert.True(left.Right < right.Left && left.Center.X < 0 && right.Center.X > 0);

        game.Tap(claim);
        closest = WatchFlight(game, dialog, out barsShown, out _);
        Assert.True(barsShown);
        Assert.InRange(closest[Art.Gem.Name], 0, 40);
        Assert.InRange(closest[Art.Icons.EnergyInfinite.Name], 0, 40);
        game.Advance(1);

        // A claim as soon as it can be tapped leaves the video's button hidden.
        PopupRewardClaim.Offer(0, 5, isX2Video: true);
        game.AwaitDialog<PopupRewardClaim>();
        // AwaitButton would let another 0.3 seconds pass. This taps in the first frame that allows
        // it.
        game.AdvanceUntil(() => game.CanTap(claim));
        game.Tap(claim);
        game.Advance(1);
        Assert.False(dialog.ButtonClaimX2.Node.IsVisible);
        game.Advance(3);
        // The three claims together: 300 gold, 20 + 5 gems, 60 minutes and three of the third
        // booster. No video was watched, so nothing is doubled.
        Assert.Equal(new Purse(300, 25, 60, "00300000"), gain());

        // Steps 150 frames and keeps, for each sprite, the least distance from its balance that an
        // icon showing it reached: 300, then 120, then 25 gives 25. Boosters are measured against
        // the gem balance. A sprite without a target makes the lookup throw, so an unexpected
        // picture fails the test. The bars flag needs only one frame in which the balances show,
        // and coins counts only the sounds of this flight.
        Dictionary<string, float> WatchFlight(GameHarness game, PopupRewardClaim dialog, out bool bars, out int coins)
        {
            Dictionary<string, Vector2> targets = new()
            {
                [Kit.LandGold.Name] = menu.GoldPos,
                [Art.Gem.Name] = menu.GemPos,
                [Art.Icons.EnergyInfinite.Name] = menu.EnergyPos,
                [Art.Boosters.All[2].Name] = menu.GemPos,
            };
            Dictionary<string, float> closest = [];
            int coinsBefore = game.SoundsPlayed.Count(sound => sound == "drop-coin");
            bars = false;
            for (int frame = 0; frame < 150; frame++)
            {
                game.Step();
                bars |= BarsShown(dialog);
                foreach (Picture icon in dialog.Node.GetAll<IconFlight>().SelectMany(flight => flight.Icons))
                {
                    if (icon.Node.IsVisible && icon.Sprite is { } sprite)
                    {
                        float distance = Vector2.Distance(icon.Node.WorldPosition, targets[sprite.Name]);
                        closest[sprite.Name] = MathF.Min(distance, closest.GetValueOrDefault(sprite.Name, float.MaxValue));
                    }
                }
            }

            coins = game.SoundsPlayed.Count(sound => sound == "drop-coin") - coinsBefore;
            return closest;
        }
    }

    /// <summary>
    /// Hidden tiles are kept, so that an index means the same place whatever is offered.
    /// </summary>
    private static RewardTile[] Tiles(RewardDialog dialog) => [.. dialog.Node.GetAll<RewardTile>()];

    /// <summary>The balances shown in front of the dialog while its prizes fly.</summary>
    private static bool BarsShown(PopupRewardClaim dialog) =>
        dialog.Node.GetAll<Balances>().Any(bars => bars.Node.IsVisible);

    /// <summary>
    /// Searches the whole world, so with two reward dialogs open it would list the amounts of both,
    /// in tree order.
    /// </summary>
    private static IEnumerable<string> ShownAmounts(GameHarness game) =>
        game.World.Root.GetAll<RewardTile>().Where(tile => tile.Node.IsVisible).Select(tile => tile.Amount.Text);

    private static Picture[] FlyingIcons(GameHarness game) =>
        [.. game.World.Root.GetAll<IconFlight>().SelectMany(flight => flight.Icons).Where(icon => icon.Node.IsVisible)];
}
