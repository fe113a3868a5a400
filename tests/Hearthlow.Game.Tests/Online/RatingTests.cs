/*
 * Checks the two dialogs that the menu may bring up on a return: the request for a rating and the
 * offer to remove advertisements. A test sets the static flags and saved values that the menu
 * looks at, revisits the menu, waits for the dialog and answers it. It then reads the saved values
 * to see whether the answer was kept.
 */
using Hearthlow.Game.Tests.Map;

namespace Hearthlow.Game.Tests.Online;

public sealed class RatingTests
{
    /// <summary>Comes back to the menu from a fifth win in a row at level 8, where the rating is asked for.</summary>
    private static (GameHarness Game, PopupRateGame Dialog) AfterFifthWin()
    {
        var game = GameHarness.InMenu(8);
        // These values must be in place before the menu is revisited, since the visit decides
        // whether to ask.
        Prefs.SetInt(KeySave.LevelHadKey, 0);
        ManagerDataGame.IsStartGame = false;
        ManagerDataGame.Win5TimesRate = 5;
        game.RevisitMenu(afterWin: true);
        return (game, game.AwaitDialog<PopupRateGame>());
    }

    [Fact]
    public void Declining_after_a_win_leads_on_to_the_restaurant_and_lets_the_wins_count_again()
    {
        var (game, dialog) = AfterFifthWin();
        game.Advance(0.5f);

        game.Tap(dialog.ButtonLowRate);
        game.AwaitDialog<PopupUpgrade>();

        Assert.DoesNotContain(PopupManager.labels.PopupRateGame, game.Dialogs);
        Assert.Equal(0, ManagerDataGame.Win5TimesRate);
        Assert.NotEqual(1, Prefs.GetInt(Config.GAME_RATED));
    }

    /// <summary>
    /// The time away is what decides: 12 seconds are too few and 25 are enough. The dialog closes
    /// and the count of wins starts again in both cases.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(25, true)]
    public void Five_stars_count_as_rated_only_after_long_enough_at_the_store_page(int seconds, bool rated)
    {
        var (game, dialog) = AfterFifthWin();
        game.Advance(0.5f);

        game.Tap(dialog.ButtonRate);
        game.Advance(0.2f);
        // The dialog is still open while the player is at the store page, and goes on the return.
        Assert.Contains(PopupManager.labels.PopupRateGame, game.Dialogs);
        game.GoAway(TimeSpan.FromSeconds(seconds));
        game.Advance(1);

        Assert.DoesNotContain(PopupManager.labels.PopupRateGame, game.Dialogs);
        Assert.Equal(rated, Prefs.GetInt(Config.GAME_RATED) == 1);
        Assert.Equal(0, ManagerDataGame.Win5TimesRate);
        Assert.NotNull(Prefs.GetDate(PopupRateGame.TIME_20_SECOND));
    }

    [Fact]
    public void The_offer_to_remove_ads_comes_once_a_day_and_a_purchase_records_it_and_says_thanks()
    {
        var game = GameHarness.InMenu(17);
        ManagerDataGame.IsStartGame = false;
        game.RevisitMenu();
        var offer = game.AwaitDialog<PopupRemoveAds>();
        game.Advance(0.5f);

        game.DoubleTap(offer.ButtonYes);
        game.ConfirmPurchase();
        game.AwaitDialog<PopupNotify>();

        Assert.DoesNotContain(PopupManager.labels.PopupRemoveAds, game.Dialogs);
        // Loading the save again shows that the purchase was written and does not live in memory
        // alone.
        ManagerDataGame.Instance.LoadPlayerData();
        Assert.Equal((1, 1), (game.Player.RemoveAds, game.Player.countShowAds));
        PopupManager.Instance.CloseAllPopup();
        game.RevisitMenu();
        game.Advance(3);
        Assert.DoesNotContain(PopupManager.labels.PopupRemoveAds, game.Dialogs);
    }
}
