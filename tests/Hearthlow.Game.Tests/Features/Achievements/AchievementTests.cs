/*
 * Plays the achievements through the running game: the table, the claim dialog, its Go buttons,
 * the board in the menu and the counters that a level raises. Counts and stars lie in two arrays
 * of the player's record, both indexed by Type, as the table's rows are. OpenWith sets a count and
 * its stars, stores them and opens the dialog; RowOf then turns to the right tab and finds the
 * row, so it needs the dialog open. Saved reads both values back from the store.
 */
using Hearthlow.Game.Tests.Level;
using Hearthlow.Game.Tests.Outcome.Rewards;
using Hearthlow.Harness.Bot;
using static Hearthlow.Game.Tests.Map.MapDriver;
using Id = PanneryGame.UI.PopupManager.labels;
using Type = PanneryGame.ManagerDataGame.TypeAchievement;

namespace Hearthlow.Game.Tests.Features.Achievements;

public sealed class AchievementTests
{
    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    [Fact]
    public void The_table_has_one_row_for_each_counter_in_order_with_rising_thresholds_and_a_tab_and_restaurant()
    {
        _ = new GameHarness();
        var rows = ManagerDataGame.Instance.AchivementSaves;

        // Row ids are the enum value plus one, in enum order. RowOf relies on this when it indexes
        // the table by type.
        Assert.Equal(Enum.GetValues<Type>().Select(type => (int)type + 1), rows.Select(row => row.id));
        Assert.All(rows, row =>
        {
            Assert.True(row.star1 > 0 && row.star1 < row.star2 && row.star2 < row.star3, row.title);
            Assert.InRange(row.res, 1, 4);
            // The land picks the tab a row is shown on: either its own restaurant's, or tab 0.
            Assert.True(row.land == 0 || row.land == row.res, row.title);
            Assert.DoesNotContain("{0}", row.content);
        });
    }

    /// <summary>
    /// The stars pay 3, 5 and 7 gems. A count of 12 passes only the 5, so it gives one star, is cut
    /// back to 5 and pays 3. A count of 60 passes all three, is cut to 50 and pays 15. With one
    /// star already taken, 25 pays only the second star's 5.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 1, 5, 3)]
    [InlineData(0, 5, 1, 5, 3)]
    [InlineData(0, 60, 3, 50, 15)]
    [InlineData(1, 25, 2, 20, 5)]
    public void A_claim_takes_every_star_reached_cuts_the_counter_back_and_pays_their_gems_once(
        int stars, int count, int starsAfter, int countAfter, int gems)
    {
        // Happy Guests needs 5, 20 and 50 levels won without a lost customer.
        var game = OpenWith(Type.EndLevelNoLost, stars, count);
        // Watching starts before the claim, so purse() gives only what the claim added.
        var purse = Purse.Watch(game);

        // The second tap lands on a claim already under way and must not pay again.
        game.DoubleTap(RowOf(Type.EndLevelNoLost).buttonClaim);
        game.Claim<PopupRewardAll>();

        Assert.Equal((starsAfter, countAfter), Saved(game, Type.EndLevelNoLost));
        Assert.Equal(new Purse(Gems: gems), purse());
        AchivementItem row = RowOf(Type.EndLevelNoLost);
        // The tick replaces the Go button once the third star is taken.
        Assert.Equal(starsAfter == 3, row.Check.Active);
        Assert.Equal(starsAfter < 3, row.buttonGo.Node.Active);
        Assert.Equal(starsAfter, row.listStars.Count(star => star.Node.Active));
    }

    [Theory]
    [InlineData((int)RewardDriver.Exit.CloseAll)]
    [InlineData((int)RewardDriver.Exit.SceneChange)]
    [InlineData((int)RewardDriver.Exit.Quit)]
    [InlineData((int)RewardDriver.Exit.Crash)]
    public void Leaving_in_the_middle_of_a_claim_still_pays_the_stars_once(int exit)
    {
        var game = OpenWith(Type.OrderCustomer, stars: 0, count: 600);
        var purse = Purse.Watch(game);

        game.Tap(RowOf(Type.OrderCustomer).buttonClaim);
        // Long enough for the claim to have begun, but the reward has not been collected yet when
        // the player leaves.
        game.Advance(1.2f);
        game.Leave((RewardDriver.Exit)exit);
        // Some exits leave or bring back the reward dialog, which then has to be collected. After
        // the others the gems must already be there.
        if (game.Dialogs.Contains(Id.PopupRewardAll))
        {
            game.Claim<PopupRewardAll>();
        }

        // A count of 600 passes the first two thresholds, the second being 500, so two stars are
        // paid whichever way the player left.
        Assert.Equal((2, 500), Saved(game, Type.OrderCustomer));
        Assert.Equal(new Purse(Gems: 3 + 5), purse());
    }

    [Fact]
    public void A_row_with_every_star_or_without_its_next_threshold_offers_no_claim()
    {
        var game = OpenWith(Type.Combo3, stars: 3, count: 900);
        // Set after the dialog was opened, so it has to be opened again to show the new count.
        Player.achievements[(int)Type.Combo4] = 9;
        ReopenDialog(game);

        Assert.False(RowOf(Type.Combo3).buttonClaim.Node.Active);
        Assert.False(RowOf(Type.Combo4).buttonClaim.Node.Active);
        // The button is hidden, so its handler is called directly. It must neither add a star nor
        // cut the 900 back to a threshold.
        RowOf(Type.Combo3).OnClickClamp();
        Assert.Equal((3, 900), Saved(game, Type.Combo3));
    }

    [Fact]
    public void Claimable_rows_come_first_and_light_their_own_tab_and_the_menu_button()
    {
        var game = OpenWith(Type.CollectLikeChap1Res2, stars: 0, count: 50);
        PopupAchivement dialog = Dialog;

        // The dots and the tabs are indexed one apart: dot 1 goes with tab 2.
        Assert.Equal([false, true, false, false, false], dialog.listNotifRes.Select(dot => dot.Node.Active));
        dialog.listToggles[2].IsOn = true;
        game.Step();
        // The claimable row is moved to the top of its tab.
        Assert.Equal(30, dialog.Items[0].id);

        // The dialog covers the menu, so it is closed before the menu button's own dot is checked.
        game.Tap(dialog.objClose);
        game.Advance(1);
        Assert.True(BoardNotifArchie.Instance!.RedDot!.Node.Active);
    }

    [Fact]
    public void Go_from_the_restaurant_dialog_turns_that_dialog_to_the_achievement_restaurant()
    {
        var game = GameHarness.InMenu(50);
        RestaurantAccess.Open(0);
        PopupUpgrade restaurant = game.AwaitDialog<PopupUpgrade>();
        game.Tap(restaurant.BtnAchievement.Button);
        PopupAchivement dialog = game.AwaitDialog<PopupAchivement>();
        dialog.listToggles[3].IsOn = true;
        game.Advance(0.5f);

        game.Tap(dialog.Items.First(row => row.id == 32).buttonGo);
        game.Advance(1);

        // Go closes only the achievement dialog. The restaurant dialog below it stays and turns to
        // the third restaurant, index 2.
        Assert.Equal([Id.PopupUpgrade], game.Dialogs);
        Assert.Equal(2, ManagerDataGame.Res);
        Assert.Contains(PopupUpgrade.nameRes(2), game.Texts);

        game.Tap(restaurant.BtnAchievement.Button);
        dialog = game.AwaitDialog<PopupAchivement>();
        dialog.listToggles[4].IsOn = true;
        game.Advance(0.5f);
        game.Tap(dialog.Items.First(row => row.id == 37).buttonGo);
        game.Advance(0.6f);
        // The fourth restaurant is still locked at level 50, so Go leaves both dialogs and the
        // chosen restaurant alone and shows a message naming level 86.
        Assert.Equal([Id.PopupUpgrade, Id.PopupAchivement], game.Dialogs);
        Assert.Equal(2, ManagerDataGame.Res);
        Assert.Contains(Localization.Text("toask", 1) + "86", game.Texts);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(2, false)]
    public void Leaving_a_level_for_the_upgrades_opens_the_restaurant_dialog_in_the_menu(int level, bool opens)
    {
        var game = GameHarness.InMenu(level);
        int restaurant = ManagerDataGame.Res;
        // Stands for leaving a level by its upgrade button. The menu reads the flag when it is
        // next entered.
        ManagerDataGame.IsUpBtnLose = true;

        game.RevisitMenu();
        game.Advance(1.5f);

        Assert.Equal(opens, game.Dialogs.Contains(Id.PopupUpgrade));
        Assert.Equal(restaurant, ManagerDataGame.Res);
        Assert.Equal(opens, PopupUpgrade.Instance?.tabUpgrade.Active ?? false);
        // The event is logged in both cases, even when level 2 keeps the dialog from opening.
        Assert.Contains(game.Events, e => e.StartsWith("popup_upgrade_open_auto_lose", StringComparison.Ordinal));
    }

    [Fact]
    public void The_board_announces_a_star_only_after_a_wins_next_and_once_a_visit()
    {
        var game = GameHarness.InMenu(20);
        ManagerDataGame.IsStartGame = false;
        Player.achievements[(int)Type.EndLevel] = 12;

        // Enters the menu again, clears the dialogs and runs the board's routine by hand, then
        // tells whether the board is showing two seconds later.
        bool Announces(bool afterWin)
        {
            game.RevisitMenu(afterWin);
            PopupManager.Instance.CloseAllPopup();
            BoardNotifArchie board = BoardNotifArchie.Instance!;
            board.Run(board.HandleBoard());
            game.Advance(2);
            return board.boardArchie.Active;
        }

        Assert.False(Announces(afterWin: false));
        Assert.True(Announces(afterWin: true));
        BoardNotifArchie board = BoardNotifArchie.Instance!;
        // The count is shown against the next star's threshold, and is not cut to it until the
        // star is claimed.
        Assert.Equal(("12/10", "Win 10 levels"), (board.txtAmountArchie.Text, board.txtDesBoardArchie.Text));

        game.Advance(3.5f);
        // The board is made active by hand, so being active proves nothing here. Its place does: a
        // second run in the same visit must leave it off the left edge of the screen.
        board.boardArchie.Show();
        board.Run(board.HandleBoard());
        game.Advance(2);
        Assert.Equal(-Design.Width / 2 - 170, board.boardArchie.WorldPosition.X, 1);

        PopupManager.Instance.CloseAllPopup();
        game.Advance(1);
        // Hiding the board also opens the achievement dialog.
        board.HideBoard();
        game.Advance(1);
        Assert.Contains(Id.PopupAchivement, game.Dialogs);
    }

    [Fact]
    public void Playing_a_level_counts_customers_toppings_wins_and_the_day_of_the_win()
    {
        var level = new LevelDriver(new LevelPlan { Jump = new(Level: 15), Customers = (2, 0, 0), Dish = 12, Plates = 2 });
        // Copied, because the game raises the counters in the same array.
        int[] before = [.. Player.achievements];

        var result = new LevelBot(level.Game).Play();
        level.Game.AwaitDialog<PopupEndLevel>();

        int Gained(Type type) => Player.achievements[(int)type] - before[(int)type];
        Assert.Equal(LevelEnding.Won, result.Ending);
        Assert.Equal(2, Gained(Type.OrderCustomer));
        Assert.Equal(2, Gained(Type.OrderPankageChap1Res1));
        // Each of the two dishes carries two toppings, which makes four.
        Assert.Equal(4, Gained(Type.AddMixAllFoodAnyRes));
        Assert.Equal((1, 1), (Gained(Type.EndLevel), Gained(Type.EndLevelInDay30)));
        Assert.Equal(1, Gained(Type.EarnAllStarRes1));
        Assert.True(Gained(Type.EarnCoin) > 0);

        // A further win on the same day must not count the day again. Only after the clock has
        // moved on by a day does the counter rise to 2.
        WinDays.Count();
        Assert.Equal(1, Gained(Type.EndLevelInDay30));
        level.Game.Clock.Now += TimeSpan.FromDays(1);
        WinDays.Count();
        Assert.Equal(2, Gained(Type.EndLevelInDay30));
    }

    private static PopupAchivement Dialog => PopupAchivement.Instance!;

    private static GameHarness OpenWith(Type type, int stars, int count)
    {
        var game = GameHarness.InMenu(30);
        (Player.achievementstars[(int)type], Player.achievements[(int)type]) = (stars, count);
        ManagerDataGame.Instance.SavePlayerData();
        ReopenDialog(game);
        return game;
    }

    /// <summary>Opens the dialog on the tab of the achievement, as a player would find it.</summary>
    private static void ReopenDialog(GameHarness game)
    {
        // The dots are worked out afresh first, since the counts were changed behind the dialog's
        // back.
        BoardNotifArchie.Instance!.HandleNotif();
        PopupManager.Instance.CloseAllPopup();
        KitButton button = ScreenMainMenu.Instance!.ButtonAchie.Button;
        // The button cannot be tapped while closing dialogs still cover it.
        game.AdvanceUntil(() => game.CanTap(button));
        game.Tap(button);
        game.AwaitDialog<PopupAchivement>();
    }

    private static AchivementItem RowOf(Type type)
    {
        var row = ManagerDataGame.Instance.AchivementSaves[(int)type];
        // The dialog lists only the rows of the tab that is on, so the tab is turned before the
        // search.
        Dialog.listToggles.First(tab => tab.Land == row.land).IsOn = true;
        return Dialog.Items.First(item => item.id == row.id);
    }

    private static (int Stars, int Count) Saved(GameHarness game, Type type)
    {
        game.Step();
        // The record is loaded again from the store, so a claim that changed only the memory would
        // fail the test.
        ManagerDataGame.Instance.LoadPlayerData();
        return (Player.achievementstars[(int)type], Player.achievements[(int)type]);
    }
}
