/*
 * Plays the slot machine's screen and its two side dialogs, and checks that each gain reaches the
 * player exactly once. Payment comes some time after the purchase or spin, so the tests interrupt
 * that gap by closing dialogs, quitting, crashing or going back, then wait and compare with the
 * balance taken beforehand.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Features;

public sealed class SlotSideDialogTests
{
    [Fact]
    public void A_ticket_video_at_forty_five_fills_the_bar_and_keeps_the_rest_as_free_spins()
    {
        var game = GameHarness.Open("ScreenSpin");
        (game.Player.spin, game.Player.freeSpin) = (45, 0);
        ScreenSpin.Instance!.OnClickFree();
        var dialog = game.AwaitDialog<PopupSpinFree>();
        game.AwaitServices();

        game.Tap(dialog.BtnVideo);
        game.WatchAd();
        game.Advance(1);

        // The video brings 10 tickets: 5 lift the bar from 45 to its limit of 50, and the other 5
        // go to the free spins.
        Assert.Equal((50, 5), (game.Player.spin, game.Player.freeSpin));
        Assert.DoesNotContain(Dialogs.PopupSpinFree, game.Dialogs);
    }

    [Theory]
    [InlineData(Leaving.Stays)]
    [InlineData(Leaving.ClosesEverything)]
    [InlineData(Leaving.Quits)]
    [InlineData(Leaving.Crashes)]
    public void The_bought_tickets_are_paid_once_when_they_land_or_when_the_player_leaves_first(Leaving leaving)
    {
        var game = GameHarness.Open("ScreenSpin");
        int before = Tickets(game);
        ScreenSpin.Instance!.OnClickSale();
        var dialog = game.AwaitDialog<PopupSpinSale>();
        game.AwaitServices();
        game.Tap(dialog.BtnBuy);
        game.ConfirmPurchase();

        switch (leaving)
        {
            case Leaving.Stays:
                // Nothing is paid at the moment of purchase; the tickets count only after they
                // land, within the four seconds that follow.
                Assert.Equal(before, Tickets(game));
                game.Advance(4);
                break;
            case Leaving.ClosesEverything:
                PopupManager.Instance.CloseAllPopup();
                game.Advance(4);
                break;
            case Leaving.Quits:
                game.Restart();
                game.Run(Stagehand.EnterQuietMenu());
                break;
            case Leaving.Crashes:
                game.RestartAfterKill();
                game.Run(Stagehand.EnterQuietMenu());
                break;
        }

        // The extra wait gives a second payment time to show up, which the exact sum below would
        // catch.
        game.Advance(2);
        Assert.Equal(before + PopupSpinSale.Tickets, Tickets(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_of_the_reels_is_paid_once_even_if_the_player_goes_back_before_it_has_flown(bool goesBack)
    {
        var game = GameHarness.Open("ScreenSpin");
        ScreenSpin screen = ScreenSpin.Instance!;
        ScreenSpin.ItemSpin gold = screen.ItemSpinList[0];
        // With a single prize left in the list, the amount to expect is known whatever the reels
        // do.
        screen.ItemSpinList = [gold];
        int before = game.Player.coin;

        game.Tap(screen.buttonSpinRoot);
        game.AdvanceUntil(() => game.CanTap(screen.btnBack));
        // The back button becomes usable before the prize is paid, which opens the gap this test
        // leaves through.
        Assert.Equal(before, game.Player.coin);
        if (goesBack)
        {
            game.Tap(screen.btnBack);
        }

        game.Advance(6);
        Assert.Equal(before + gold.amount, game.Player.coin);
    }

    public enum Leaving
    {
        Stays,
        ClosesEverything,
        Quits,
        Crashes,
    }

    /// <summary>
    /// Adds both counters, so the result does not depend on how a payment is split between the bar
    /// and the free spins.
    /// </summary>
    private static int Tickets(GameHarness game) => game.Player.spin + game.Player.freeSpin;
}
