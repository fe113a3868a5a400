/*
 * Tests two kinds of gift met on the menu: the hidden one that follows wins and is unwrapped by a
 * video, and the one for a player who comes back after days away. AwaitHiddenGift and ComeBack
 * bring the gift up, and the tests then claim it, decline it or leave the game. Most gains are
 * measured with Purse.Watch, whose baseline must be taken before the payment. Prizes are drawn at
 * random, so some tests repeat the gift and collect what turned up.
 */
using Hearthlow.Game.Tests.Map;
using static Hearthlow.Game.Tests.Outcome.Rewards.RewardDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome.Rewards;

public sealed class GiftTests
{
    /// <summary>
    /// Watching the video earns the gift, so the last case closes the claim dialog without claiming
    /// and must still meet the same payment checks.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_hidden_gift_is_paid_for_its_video_and_the_way_leads_on_to_the_restaurant(bool isVip, bool isClaimed)
    {
        GameHarness game = AwaitHiddenGift(isVip);
        Func<Purse> gain = Purse.Watch(game);

        game.DoubleTap(game.AwaitButton<PopupGiftSecret>());
        game.WatchAd();
        game.AwaitDialog<PopupRewardClaim>();
        Assert.False(game.Find<PopupGiftSecret>().Node.IsVisible);
        if (isClaimed)
        {
            game.Claim<PopupRewardClaim>();
        }
        else
        {
            game.AwaitDialog<PopupRewardClaim>();
            PopupManager.Instance.ClosePopup();
        }

        AssertRunOfWinsEndsInRestaurant(game);
        Assert.InRange(gain().Gold, isVip ? 200 : 100, isVip ? 499 : 299);
        Assert.InRange(gain().Gems, isVip ? 5 : 2, isVip ? 8 : 4);
        // At level 13 the VIP booster can only be the first one, hence a 1 followed by seven
        // zeros.
        Assert.Equal(isVip ? "10000000" : "00000000", gain().Boosters);
        Assert.Equal(1, Prefs.GetInt(Config.CLAIM_HIDDEN_GIFT));
        Assert.Equal(isVip, Prefs.GetDate(Config.TIME_9_HOURS_HIDDEN_GIFT) is not null);
    }

    [Theory]
    [InlineData(false, "A happy customer left this for you! Watch a video to unwrap it.")]
    [InlineData(true, "A royal surprise! Watch a video for gold, gems and a booster.")]
    public void A_hidden_gift_shows_its_own_box_and_words_and_only_the_vip_one_a_booster(bool isVip, string words)
    {
        GameHarness game = AwaitHiddenGift(isVip);
        game.AwaitButton<PopupGiftSecret>();
        List<string> texts = game.Texts, pictures = game.Pictures;

        Assert.Contains(words, texts);
        Assert.Equal(isVip, texts.Contains("For VIP chefs only, once every 9 hours"));
        Assert.Equal(isVip ? 3 : 2, texts.Count(text => text == "?"));
        Assert.Equal(
            (!isVip, isVip, isVip),
            (pictures.Contains(RewardArt.SecretGift.Name), pictures.Contains(RewardArt.SecretGiftVip.Name),
                pictures.Contains(Art.Boosters.NoBurn.Name)));
    }

    /// <summary>
    /// The text lists the one-based numbers of the boosters that turned up in sixteen gifts: "123"
    /// at level 24 means each of the first three came at least once and no other did.
    /// </summary>
    [Theory]
    [InlineData(14, "1")]
    [InlineData(15, "12")]
    [InlineData(24, "123")]
    [InlineData(25, "1234")]
    public void A_vip_gift_gives_one_booster_of_those_that_the_players_level_has_unlocked(int level, string boosters)
    {
        var game = GameHarness.InMenu(level);
        HashSet<int> given = [];
        for (int gift = 0; gift < 16; gift++)
        {
            Func<Purse> gain = Purse.Watch(game);
            PopupManager.Instance.Open(Id.PopupGiftSecret, true);
            game.DoubleTap(game.AwaitButton<PopupGiftSecret>());
            game.WatchAd();
            game.Claim<PopupRewardClaim>();
            game.Advance(2);
            ManagerDataGame.Instance.IsShowFreeGem = false;
            PopupManager.Instance.CloseAllPopup();
            game.Advance(1);

            Assert.Equal(1, gain().Boosters.Count(count => count == '1'));
            // Turns the place of the 1 into a booster number: a gain of 00100000 has it at index 2
            // and adds 3.
            given.Add(gain().Boosters.IndexOf('1') + 1);
        }

        Assert.Equal(boosters, string.Concat(given.Order()));
    }

    [Fact]
    public void A_hidden_gift_that_is_declined_gives_nothing_and_ends_the_run_of_wins()
    {
        GameHarness game = AwaitHiddenGift(isVip: false);
        Func<Purse> gain = Purse.Watch(game);
        game.Tap(game.AwaitButton<PopupGiftSecret>());
        game.SkipAd();

        game.DoubleTap(game.Find<PopupGiftSecret>().objClose);

        AssertRunOfWinsEndsInRestaurant(game);
        // An empty Purse also demands zero energy minutes, and the claim flag must still hold the
        // 0 it was set up with.
        Assert.Equal((new Purse(), 0), (gain(), Prefs.GetInt(Config.CLAIM_HIDDEN_GIFT)));
    }

    [Fact]
    public void The_come_back_gift_pays_what_it_shows_and_leaves_the_stack()
    {
        var game = GameHarness.InMenu(4);
        HashSet<Sprite> seen = [];
        for (int visit = 0; visit < 12; visit++)
        {
            // Purse reports the energy minutes left now, not a difference, so time from the
            // previous visit must be wiped for this gift to read as 15.
            TimeEnergyVoCuc.Instances.TimeCurrent = 0;
            Func<Purse> gain = Purse.Watch(game);
            ComeBack(game);
            RewardTile tile = game.Find<RewardTile>();
            (Sprite icon, int amount) = (tile.Icon.Sprite!, int.Parse(tile.Amount.Text));
            // Gold runs from 100 to 245 in steps of 5 and gems from 5 to 19, while a booster comes
            // singly. Gold of 247 or 250 would fail.
            Assert.True(
                icon == Art.Gold ? amount is >= 100 and < 250 && amount % 5 == 0
                    : icon == Art.Gem ? amount is >= 5 and < 20 : amount == 1,
                $"{icon.Name} {amount}");

            game.Claim<PopupRewardCB>();

            game.AssertMenuIsFree();
            string boosters = string.Concat(Art.Boosters.All.Select(booster => booster == icon ? amount : 0));
            Assert.Equal(new Purse(icon == Art.Gold ? amount : 0, icon == Art.Gem ? amount : 0, 15, boosters), gain());
            seen.Add(icon);
        }

        // A proper superset needs at least one icon more, so something besides gold and gems must
        // have turned up in the twelve visits.
        Assert.ProperSuperset(new HashSet<Sprite> { Art.Gold, Art.Gem }, seen);
    }

    [Fact]
    public void The_come_back_gift_flies_its_prize_and_the_energy_to_the_balances_and_pays_before_it_goes()
    {
        var game = GameHarness.InMenu(4);
        HashSet<string> kinds = [];
        for (int visit = 0; visit < 24 && kinds.Count < 3; visit++)
        {
            TimeEnergyVoCuc.Instances.TimeCurrent = 0;
            ComeBack(game);
            var dialog = game.Find<PopupRewardCB>();
            KitButton claim = game.AwaitButton<PopupRewardCB>();
            // The gift decides which picture to look for and how many icons fly: five for gold or
            // gems, one for a booster. The length of gift.Boosters picks the booster's picture, so
            // three entries lead to the third.
            RewardBundle gift = dialog.Gift;
            (string kind, Sprite prize, int flying) = gift.Gold > 0 ? ("gold", Kit.LandGold, 5)
                : gift.Gems > 0 ? ("gems", Art.Gem, 5) : ("booster", Art.Boosters.All[gift.Boosters.Count - 1], 1);
            Assert.Contains(RewardBundle.EnergyText(15), game.Texts);
            Assert.Contains(Art.Chef.Cheering.Name, game.Pictures);
            // Moves the clock while the dialog is open, so that the date stored on the tap must be
            // that of the claim and not of the opening.
            game.Clock.Now += TimeSpan.FromHours(5);
            Func<Purse> gain = Purse.Watch(game);
            int sounds = game.SoundsPlayed.Count;

            game.Tap(claim);
            Assert.Equal(WallClock.Now, Prefs.GetDate(Config.TIME_REWARD_COME_BACK));
            (int prizes, int hearts, bool bars, bool paidInSight, bool plusTapped) = (0, 0, false, false, false);
            HashSet<string> jolted = [];
            while (dialog.Node.IsVisible)
            {
                // The flight is sampled frame by frame: the counts keep their peak, and bars,
                // plusTapped and jolted remember what was seen even once.
                List<Picture> shown = [.. dialog.Node.GetAll<Picture>().Where(picture => picture.Node.IsVisible)];
                prizes = Math.Max(prizes, shown.Count(picture => picture.Sprite == prize));
                hearts = Math.Max(hearts, shown.Count(picture => picture.Sprite == Art.Icons.EnergyInfinite));
                Balances? balances = dialog.Node.GetAll<Balances>().FirstOrDefault(bar => bar.Node.IsVisible);
                bars |= balances is not null;
                plusTapped |= balances is not null && game.CanTap(balances.Gems.PlusButton);
                foreach ((string name, BalanceText bar) in balances is null ? [] : new[]
                    { ("gold", balances.Gold), ("gems", balances.Gems), ("energy", balances.Energy) })
                {
                    if (bar.Node.Scale != Vector2.One)
                    {
                        jolted.Add(name);
                    }
                }

                // Overwritten on each frame, so it ends with the answer from the last frame in
                // which the dialog still showed. The payment must be saved by then.
                paidInSight = gain().Minutes == 15;
                game.Step();
            }

            List<string> heard = [.. game.SoundsPlayed.Skip(sounds)];
            Assert.Contains("get-gift", heard);
            Assert.Equal(flying + 1, heard.Count(sound => sound == "drop-coin"));
            // The peak takes in the tile, the flying icons and, for gold or gems, the icon on the
            // bar: 1 + 5 + 1 = 7, against 1 + 1 + 0 = 2 for a booster.
            int barIcon = kind == "booster" ? 0 : 1;
            Assert.Equal((1 + flying + barIcon, 2), (prizes, hearts));
            Assert.Equal((true, true, false), (bars, paidInSight, plusTapped));
            // A booster is expected to jolt the gems bar, as gems do. Sorting puts energy first in
            // either case.
            string[] landings = ["energy", kind == "gold" ? "gold" : "gems"];
            Assert.Equal(landings, jolted.Order());
            kinds.Add(kind);
            game.Advance(2);
        }

        Assert.Equal(3, kinds.Count);
    }

    [Fact]
    public void The_come_back_hamper_rattles_throws_off_its_lid_and_sets_its_prize_beside_the_energy()
    {
        var game = GameHarness.InMenu(4);

        ScreenMainMenu.OpenRewardComeBack();
        // Must follow the opening at once, because Watch has to see the box while its lid is still
        // on.
        Opening opening = Opening.Watch(game, RewardArt.HamperBody, RewardArt.HamperLid);

        Assert.True(opening.Rattled);
        Assert.Empty(opening.ShownUnderTheLid);
        Assert.Equal((false, true, true), (opening.LidShown, opening.BoxShown, opening.FireworksShown));
        Assert.Contains("reward-spin", game.SoundsPlayed);
        Assert.Equal(2, opening.Prizes.Count);
        opening.AssertLaidOut(rows: 1);
    }

    [Fact]
    public void At_the_start_of_a_game_the_open_calendar_follows_the_come_back_gift()
    {
        var game = GameHarness.InMenu(12, () => CalendarShowcases.SetDay(2, isOpen: true));
        Prefs.SetDate(Config.TIME_REWARD_COME_BACK, WallClock.Now.AddDays(-3));
        game.RevisitMenu();
        game.AwaitDialog<PopupRewardCB>();
        game.Advance(1);
        // A second later the calendar must still be waiting, not stacked on the gift.
        Assert.Equal([Id.PopupRewardComeBack], game.Dialogs);

        game.Claim<PopupRewardCB>();

        game.AwaitDialog<PopupDailyReward>();
        Assert.Equal([Id.PopupDailyReward], game.Dialogs);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_forfeits_the_first_come_back_gift_unless_it_is_already_flying(bool isClaimed)
    {
        // With no stored gift date, the three days of absence can only be told from TotalTimeUser.
        var game = GameHarness.InMenu(4, () =>
        {
            Prefs.Delete(Config.TIME_REWARD_COME_BACK);
            MapProgress.Player.TotalTimeUser = StoredDate.Format(WallClock.Now.AddDays(-3));
        });
        Func<Purse> gain = Purse.Watch(game);
        KitButton claim = game.AwaitButton<PopupRewardCB>();
        RewardBundle gift = game.Find<PopupRewardCB>().Gift;
        if (isClaimed)
        {
            game.Tap(claim);
            Assert.False(claim.Node.IsVisible);
        }

        game.Leave(Exit.Quit);

        game.AssertMenuIsFree();
        // A claimed gift is paid although its flight was cut short; an unclaimed one leaves
        // nothing, not even the energy.
        Assert.Equal(isClaimed ? (gift.Gold, gift.Gems, 15) : (0, 0, 0), (gain().Gold, gain().Gems, gain().Minutes));
    }

    private static void ComeBack(GameHarness game)
    {
        Prefs.SetDate(Config.TIME_REWARD_COME_BACK, WallClock.Now.AddDays(-2));
        game.Run(Stagehand.EnterQuietMenu());
        game.AwaitDialog<PopupRewardCB>();
    }

    /// <summary>Comes back from wins until the dice give that gift.</summary>
    private static GameHarness AwaitHiddenGift(bool isVip)
    {
        // The claim flag starts at 0 when the plain gift is wanted and at 1 for the VIP one, so a
        // later check for 1 shows a change only for the plain gift.
        var game = GameHarness.InMenu(13, () => Prefs.SetInt(Config.CLAIM_HIDDEN_GIFT, isVip ? 1 : 0));
        game.Player.Win2Times = 2;
        // The condition does the work: each check returns to the menu as if after another win,
        // which rolls the dice again, and then reads the wanted gift's flag.
        game.AdvanceUntil(() =>
        {
            game.RevisitMenu(afterWin: true);
            game.Advance(0.1f);
            return isVip ? ScreenMainMenu.Instance!.isShowHiddenGift2 : ScreenMainMenu.Instance!.isShowHiddenGift1;
        });
        Assert.False(game.CanTap(ScreenMainMenu.Instance!.BtnMenu));
        return game;
    }

    /// <summary>
    /// Claimed and declined gifts must both end here. The extra second gives any other dialog time
    /// to appear before the restaurant is checked to be the only one.
    /// </summary>
    private static void AssertRunOfWinsEndsInRestaurant(GameHarness game)
    {
        PopupUpgrade restaurant = game.AwaitDialog<PopupUpgrade>();
        game.Advance(1);
        Assert.Equal([Id.PopupUpgrade], game.Dialogs);
        Assert.True(game.CanTap(restaurant.BtnBack));
        Assert.Equal(0, game.Player.Win2Times);
    }
}
