/*
 * Checks how energy is bought with gems, earned by a video and shown in the dialog and in the
 * counters. Open starts a menu with the given energy and gems and opens the energy dialog
 * directly, since the counter leads there only at zero energy. The refill and the video follow
 * different limits around the full five points, and an infinite spell hides the offer altogether.
 */
using Hearthlow.Game.Tests.Map;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Features.Energy;

public sealed class EnergyTests
{
    /// <summary>
    /// At 5 points a refill is still allowed and goes over full to 10; at 6 it is refused and no
    /// gems are taken. With 29 gems it is refused too, and the special offer appears.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 8, 70)]
    [InlineData(0, 30, 5, 0)]
    [InlineData(5, 30, 10, 0)]
    [InlineData(6, 100, 6, 100)]
    [InlineData(2, 29, 2, 29)]
    public void A_refill_adds_five_for_thirty_gems_and_is_refused_above_full(int energy, int gems, int after, int left)
    {
        var game = Open(energy, gems);
        var dialog = game.AwaitDialog<PopupEnergy>();

        // Buys once only. From 0 energy and 30 gems the second tap finds no gems left, yet it must
        // not bring the special offer.
        game.DoubleTap(dialog.buttonFill);
        game.Advance(1);

        Assert.Equal((after, left), (game.Player.energy, game.Player.gem));
        Assert.Equal(gems < 30, game.Dialogs.Contains(Id.PopupSpecialOffer));
        Assert.Contains(Id.PopupEnergy, game.Dialogs);
    }

    /// <summary>
    /// Reaching 5 closes the dialog, so 4 closes and 2 stays. At 7 no video starts, nothing is
    /// added and the dialog stays.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(2, 3, true)]
    [InlineData(7, 7, true)]
    public void A_video_gives_one_point_and_closes_the_dialog_once_it_is_nearly_full(int energy, int after, bool stays)
    {
        var game = Open(energy, gems: 0);
        var dialog = game.AwaitDialog<PopupEnergy>();

        game.Tap(dialog.buttonVideo);
        if (energy <= ManagerDataGame.FullEnergy)
        {
            game.WatchAd();
        }

        game.Advance(1);
        Assert.False(game.IsSheetOpen);
        Assert.Equal(after, game.Player.energy);
        Assert.Equal(stays, game.Dialogs.Contains(Id.PopupEnergy));
    }

    [Fact]
    public void The_dialog_shows_at_most_five_points()
    {
        var game = Open(energy: 7, gems: 0);
        var dialog = game.AwaitDialog<PopupEnergy>();

        // Seven points still light five hearts, and the bar stops at full.
        Assert.Equal(5, dialog.itemHeart.Count(heart => heart.Node.Active));
        Assert.Equal(1f, dialog.iconFill.Value);
    }

    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(1, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, true, true)]
    [InlineData(5, false, false, true)]
    [InlineData(5, true, false, true)]
    public void The_counter_offers_energy_only_when_there_is_none(
        int energy, bool infinite, bool offers, bool overRestaurant)
    {
        var game = GameHarness.InMenu(prepare: () => MapProgress.Player.energy = energy);
        if (infinite)
        {
            // Infinite energy replaces the number with its remaining time and withdraws the offer
            // even at 0 points.
            TimeEnergyVoCuc.Instances.Grant(3600);
        }

        // The restaurant dialog has bars of its own over the menu's, which must read the same.
        Balances bars = overRestaurant ? game.OpenRestaurant(0).Balances : ScreenMainMenu.Instance!.Balances;
        game.Advance(0.5f);
        ButtonEnergy counter = bars.Node.GetAll<ButtonEnergy>().Single();
        Assert.Equal(offers, counter.buttonAdd!.Node.ActiveInTree);
        Assert.Equal(infinite, counter.txtTimeVoCuc.Node.ActiveInTree);
        Assert.Equal(!infinite, counter.txtAmount.Node.ActiveInTree);
        Assert.Equal(infinite, ManagerDataGame.Instance.isTimeVoCuc);

        // The tap goes to the counter whether or not it shows its add button; the dialog must open
        // only when energy is offered.
        game.Tap(bars.Energy);
        game.Advance(1);
        Assert.Equal(offers, game.Dialogs.Contains(Id.PopupEnergy));
    }

    private static GameHarness Open(int energy, int gems)
    {
        var game = GameHarness.InMenu(prepare: () => (MapProgress.Player.energy, MapProgress.Player.gem) = (energy, gems));
        PopupManager.Instance.Open(Id.PopupEnergy);
        return game;
    }
}
