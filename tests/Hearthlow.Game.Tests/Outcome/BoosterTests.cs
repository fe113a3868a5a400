/*
 * Checks boosters from the three places where they are met: the restaurant panel in the menu, the
 * pause dialog and the puddings tapped during a level. Tests of the panel boot into the menu and
 * drive its slots, while the others start a level, most through InLevel. SetPurse fixes gems and
 * booster counts beforehand, so each expected number is the starting stock less what was used or
 * plus the pack of three. Counts are read from the player or from the save, and are compared with
 * what the screen shows.
 */
using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Map.MapDriver;
using static Hearthlow.Game.Tests.Outcome.OutcomeDriver;
using Achievement = PanneryGame.ManagerDataGame.TypeAchievement;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class BoosterTests
{
    [Fact]
    public void An_unlocked_booster_gives_three_once_and_a_locked_one_names_its_level()
    {
        // Slot 0 starts at -1 and the restaurant is opened twice. A count of 3 afterwards, not 6,
        // shows that the gift came a single time.
        var game = GameHarness.InMenu(12, () => Hub.PlayerData.boosters[0] = -1);
        game.OpenRestaurant(0);
        game.CloseRestaurant();
        game.OpenRestaurant(0);

        game.Tap(Panel.Boosters.Slots[1]);
        game.AwaitDialog<PopupNotify>();

        Assert.Contains("This booster unlocks at level 15", game.Texts);
        Assert.DoesNotContain(Id.PopupBuyBooster, game.Dialogs);
        Assert.Equal([3, 0, 0, 0], game.Player.boosters[..4]);
        Assert.Empty(Hub.ListBoosterUsed);
    }

    [Fact]
    public void Each_slot_shows_its_count_or_a_plus_its_lock_and_whether_it_is_chosen()
    {
        var game = GameHarness.InMenu(20, () => SetPurse(gems: 0, boosters: 0));
        // At level 20 these counts give four different faces: slot 0 has stock, slot 1 is empty,
        // slot 2 is about to be chosen, and slot 3 is locked until level 25.
        Array.Copy(new[] { 2, 0, 1, 0 }, game.Player.boosters, 4);
        game.OpenRestaurant(1);
        IReadOnlyList<Booster> slots = Panel.Boosters.Slots;

        game.Tap(slots[2]);
        game.Advance(0.3f);

        Assert.Equal([false, false, false, true], slots.Select(slot => slot.Lock.Active));
        Assert.Equal([false, false, true, false], slots.Select(slot => slot.Check.Node.IsVisible));
        // Slot 2 owns one booster but hides its number, since a chosen slot shows the check mark
        // instead.
        Assert.Equal(
            ["2", null, null, null],
            slots.Select(slot => slot.TextAmount.Node.IsVisible ? slot.TextAmount.Text : null));
        Sprite[] tiles = [Art.Panels.Card, Art.Panels.Card, Hue.Green.Card, Hue.Grey.Card];
        Assert.Equal(tiles, slots.Select(slot => slot.Node.GetAll<Picture>().First().Sprite));
        // Red stands behind a count and blue with a plus invites a purchase. The chosen slot and
        // the locked one carry no badge.
        Assert.Equal(
            [[Hue.Red.RoundButton], [Hue.Blue.RoundButton, Art.Glyphs.Plus], [], []],
            slots.Select(Badge));
        Assert.Contains("Lv.25", game.Texts);
        Assert.True(slots[3].Lock.GetAll<Picture>().Single(icon => icon.Sprite == Art.Boosters.All[3]).Node.Greyed);
        Assert.Equal([false, false, true, false], slots.Select(slot => slot.Node.GetAll<ParticleEmitter>().Single().Count > 0));
        Assert.DoesNotContain(
            slots, slot => slot.Node.GetAll<Picture>().Any(icon => icon.Sprite == Art.Icons.Like && icon.Node.IsVisible));

        // Keeps the visible badge sprites in the order in which the node yields them, so the blue
        // button has to come before the plus drawn on it.
        static Sprite?[] Badge(Booster slot) => [.. slot.Node.GetAll<Picture>()
            .Where(picture => picture.Node.IsVisible && (picture.Sprite == Art.Glyphs.Plus
                || picture.Sprite == Hue.Red.RoundButton || picture.Sprite == Hue.Blue.RoundButton))
            .Select(picture => picture.Sprite)];
    }

    [Fact]
    public void Only_what_the_panel_shows_as_chosen_is_charged_and_works_in_the_level()
    {
        var game = GameHarness.InMenu(30, () => SetPurse(gems: 0, boosters: 2));
        game.OpenRestaurant(1);
        game.Tap(Panel.Boosters.Slots[0]);
        // Choosing nodes on the path drops the choice made in slot 0, so that booster must be
        // neither charged nor active later.
        game.Tap(PathNode(14));
        game.Tap(PathNode(15));
        Assert.False(Panel.Boosters.Slots[0].Check.Node.Active);

        // The first tap chooses slot 1 and the second takes it back. Only slot 2 is still chosen
        // at Play, which turns its 2 into 1 and lights its marker alone.
        game.DoubleTap(Panel.Boosters.Slots[1]);
        game.Tap(Panel.Boosters.Slots[2]);
        game.Tap(Panel.BtnPlay);
        game.AwaitLevel();

        Assert.Equal([2, 2, 1, 2], game.Player.boosters[..4]);
        Assert.Equal([false, false, true, false], GameplayUI.Instance.Boosters.Select(marker => marker.Active));
    }

    [Theory]
    [InlineData("another level")]
    [InlineData("the panel again")]
    public void A_choice_is_taken_back_when_another_level_is_chosen_or_the_panel_shows_again(string how)
    {
        var game = GameHarness.InMenu(30, () => SetPurse(gems: 0, boosters: 2));
        game.OpenRestaurant(1);
        Booster slot = Panel.Boosters.Slots[0];
        int chosen = Panel.currentLevel;
        game.Tap(slot);
        Assert.True(slot.Check.Node.IsVisible);

        if (how == "another level")
        {
            // A level that still has stars to earn keeps the panel's slots on show, so none of them shows anew.
            game.Tap(LevelPath.ListLevels.Last(node => node.Level < chosen && node.star < MapProgress.Stages));
            // Guards the setup: had the tap not changed the level, the check below would prove
            // nothing about changing levels.
            Assert.NotEqual(chosen, Panel.currentLevel);
        }
        else
        {
            game.CloseRestaurant();
            game.OpenRestaurant(1);
        }

        game.Advance(0.3f);
        Assert.True(Panel.Content.Active);
        Assert.False(slot.Check.Node.IsVisible);

        // One tap chooses it again, and Play charges it once.
        game.Tap(slot);
        game.Tap(Panel.BtnPlay);
        game.AwaitLevel();

        // One of two is spent. The choice that was taken back costs nothing, or this would read 0.
        Assert.Equal([1, 2, 2, 2], game.Player.boosters[..4]);
    }

    /// <summary>
    /// A pack of three costs 100 gems. With 200 the player keeps 100, with exactly 100 the purchase
    /// still goes through and leaves 0, and with 99 nothing is bought.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 3)]
    [InlineData(100, 0, 3)]
    [InlineData(99, 99, 0)]
    public void A_double_click_in_a_pause_buys_one_pack_and_leaves_the_pause_alone(int gems, int gemsAfter, int bought)
    {
        var play = InLevel(gems);
        PopupPause pause = play.Pause();
        Booster slot = pause.Boosters.Slots[1];
        play.Game.Tap(slot);
        var dialog = play.Game.AwaitDialog<PopupBuyBooster>();
        // The position is read while the dialog is open, because a successful purchase closes it
        // and the second tap must still land on the same spot.
        Vector2 buy = dialog.BtnBuy.Node.WorldPosition;
        Assert.Equal(3, dialog.Node.GetAll<Picture>().Count(icon => icon.Sprite == Art.Boosters.All[1] && icon.Node.IsVisible));
        Assert.Superset(
            new HashSet<string> { "Double Gold", "Every dish earns double gold for a whole level.", "Buy 3", "100", "×3" },
            play.Game.Texts.ToHashSet());

        play.Game.TapAt(buy);
        play.Game.Advance(0.25f);
        // After a purchase this repeats the tap where the button was. When gems were short it goes
        // to a point away from the button, and the purchase dialog is expected to be open still.
        play.Game.TapAt(bought > 0 ? buy : Design.Size / 2.1f);
        play.Game.Advance(1);

        // A scale of 0 at the end means that buying did not set the paused level going.
        Assert.Equal((gemsAfter, bought, 0), (play.Saved.Gem, play.Game.Player.boosters[1], GameTime.Scale));
        Assert.Equal($"{bought}", slot.TextAmount.Text);
        Assert.Equal(bought == 0, play.Game.Dialogs.Contains(Id.PopupBuyBooster));
        Assert.Contains(Id.PopupPause, play.Game.Dialogs);
    }

    [Fact]
    public void A_purchase_closed_in_a_pause_leaves_no_spinner_and_does_not_come_back()
    {
        var play = InLevel(gems: 0);
        PopupPause pause = play.Pause();
        play.Game.Tap(pause.Boosters.Slots[0]);
        var dialog = play.Game.AwaitDialog<PopupBuyBooster>();
        Assert.False(PopupManager.Instance.LoadingPopupOb!.Active);
        play.Game.Advance(0.6f);

        play.Game.DoubleTap(dialog.objClose);
        play.Game.Advance(0.3f);
        play.Game.Tap(pause.BtnResume);
        // Gives the purchase dialog time to turn up again after the resume, which would show that
        // closing it twice had upset the order of dialogs.
        play.Game.Advance(2.5f);

        play.AssertRunning();
    }

    /// <summary>
    /// The customer waits 8 seconds, then the pudding brings that time down. After Booster7 it
    /// counts up again and stands near 4 after 4 more seconds, whereas Booster8 holds it at 1.5 or
    /// less.
    /// </summary>
    [Theory]
    [InlineData(BOOSTER.Booster7, 1, false)]
    [InlineData(BOOSTER.Booster8, 0, true)]
    public void A_pudding_is_spent_at_a_tap_and_calms_the_customers(BOOSTER pudding, int cottonCandies, bool lasts)
    {
        var play = InLevel(gems: 0, boosters: 1);
        Customer customer = play.AwaitCustomer();
        play.Game.Advance(8);

        play.Game.Tap(pudding == BOOSTER.Booster7 ? play.Display.Pudding7 : play.Display.Pudding8);
        play.Game.Advance(4);

        Assert.InRange(customer.MTime, lasts ? 0 : 3, lasts ? 1.5 : 5);
        // Either pudding uses up the one in stock and counts towards the daily mission, but only
        // Booster7 counts as cotton candy.
        Assert.Equal((0, 1), (play.Saved.boosters[pudding.Index], play.Game.Player.missiondaily[5]));
        Assert.Equal(cottonCandies, play.Count(Achievement.UseCottonCandy));
    }

    [Fact]
    public void A_pudding_tapped_once_the_level_is_lost_is_kept_and_its_count_shows_what_is_left()
    {
        var play = InLevel(gems: 0, boosters: 2);
        play.AwaitCustomer();
        var pudding = play.Display.Pudding7.Get<Booster>()!;
        List<Sprite?> face = [.. pudding.Node.GetAll<Picture>().Where(part => part.Node.IsVisible).Select(part => part.Sprite)];
        // In the kitchen a pudding has a glow behind it and lacks the card that the panel's slots
        // have.
        Assert.Equal((true, false), (face.Contains(Art.Effects.Glow), face.Contains(Art.Panels.Card)));
        play.Game.Tap(pudding);
        play.Game.Advance(0.3f);
        Assert.Equal("1", pudding.TextAmount.Text);
        Assert.True(pudding.Node.GetAll<ParticleEmitter>().Single().Count > 0);

        // The first pudding took the stock from 2 to 1. The level is lost before the second tap,
        // so both the save and the label must stay at 1.
        play.Level.FailLevel(false);
        play.Game.Step();
        play.Game.Tap(pudding);
        play.Game.Advance(0.5f);

        Assert.Equal((1, "1"), (play.Saved.boosters[BOOSTER.Booster7.Index], pudding.TextAmount.Text));
    }

    [Theory]
    [InlineData(Restaurant.Bakery, 1)]
    [InlineData(Restaurant.Steakhouse, 0)]
    public void A_pudding_used_in_the_bakery_counts_for_its_achievement(Restaurant restaurant, int counted)
    {
        // The purse holds no gems and one of each booster, so the pudding is spent to 0 in both
        // restaurants and only the achievement tells them apart.
        var play = new LevelDriver(new LevelPlan { Jump = LevelJump.To(restaurant), Adjust = () => SetPurse(0, 1) });
        play.AwaitCustomer();

        play.Game.Tap(play.Display.Pudding7);
        play.Game.Advance(1);

        Assert.Equal((0, counted), (play.Saved.boosters[BOOSTER.Booster7.Index], play.Count(Achievement.OrderPuddingChap1Res3)));
    }

    [Theory]
    [InlineData("pudding")]
    [InlineData("pause")]
    [InlineData("menu")]
    public void A_pudding_with_none_left_or_a_pack_short_of_gems_opens_the_shop_and_spends_nothing(string where)
    {
        GameHarness game;
        if (where == "menu")
        {
            // One gem short of the pack's 100, so the buy button leads to the shop.
            game = GameHarness.InMenu(20, () => SetPurse(gems: 99));
            game.OpenRestaurant(1);
            game.Tap(Panel.Boosters.Slots[1]);
            game.Tap(game.AwaitDialog<PopupBuyBooster>().BtnBuy);
        }
        else
        {
            var play = InLevel(gems: 99);
            game = play.Game;
            if (where == "pudding")
            {
                play.AwaitCustomer();
                // No pudding is in stock, and the tap goes to the shop without the purchase dialog
                // in between.
                game.Tap(play.Display.Pudding7);
            }
            else
            {
                game.Tap(play.Pause().Boosters.Slots[1]);
                game.Tap(game.AwaitDialog<PopupBuyBooster>().BtnBuy);
            }
        }

        PopupShop shop = game.AwaitDialog<PopupShop>();

        // From the menu the shop opens on gems, from within a level on boosters, and never on the
        // sale.
        Assert.Equal(
            (where == "menu", where != "menu", false), (shop.gemToggle.IsOn, shop.boostsToggle.IsOn, shop.saleToggle.IsOn));
        Assert.Equal((99, 0, 0), (game.Player.Gem, game.Player.boosters[1], game.Player.boosters[6]));

        // The free gems are offered after a visit to the shop, but not after one that a booster's purchase led to.
        game.Advance(1.2f);
        game.Tap(shop.objClose);
        Assert.Equal(where == "pudding", ManagerDataGame.Instance.IsShowFreeGem);
    }

    [Fact]
    public void The_roulette_never_gives_auto_serve_in_a_season()
    {
        // Twenty rounds make a missing prize unlikely: if the three were equally likely, one would
        // be absent in about 3 × (2/3)^20, or 0.09 percent, of runs.
        var game = GameHarness.InMenu();
        HashSet<BOOSTER> prizes = [];
        for (int attempt = 0; attempt < 20; attempt++)
        {
            (ManagerDataGame.CurrentMode, ManagerDataGame.IsLose) = (PLAYMODE.HalloweenMode, true);
            Hub.LoadMissionEvents();
            PopupManager.Instance.Open(Id.PopupLevel, 1);
            game.Tap(game.AwaitDialog<PopupLevel>().btnPlayBooster);
            game.WatchAd();
            // Gathered before the dialogs close. A set ignores repeats, so prizes drawn more than
            // once do no harm.
            prizes.UnionWith(Hub.ListBoosterUsed);
            PopupManager.Instance.CloseAllPopup();
            PopupLevel.Instance!.ScreenBooster.Hide();
            game.Advance(0.7f);
        }

        // Equality asks for both things at once: no other booster was drawn, and each of these
        // three was.
        Assert.Equal([BOOSTER.Booster1, BOOSTER.Booster2, BOOSTER.Booster3], prizes.Order());
    }

    /// <summary>
    /// Starts level 15 with the given purse. Boosters default to 0, so a test that buys or runs
    /// short begins with empty slots.
    /// </summary>
    private static LevelDriver InLevel(int gems, int boosters = 0) =>
        new(new LevelPlan { Jump = new(Level: 15), Adjust = () => SetPurse(gems, boosters) });
}
