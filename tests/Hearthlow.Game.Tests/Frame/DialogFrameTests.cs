/*
 * Opens, stacks, closes and reopens dialogs through the shared popup manager, and checks which are
 * showing, which can be tapped and in what order they close. A dialog shows some time after it is
 * asked for, so tests step or await it before looking. The harness lists dialogs in order of
 * opening, which is separate from the layer that decides what covers what.
 */
using static Hearthlow.Game.Tests.Map.MapDriver;

namespace Hearthlow.Game.Tests.Frame;

public sealed class DialogFrameTests
{
    private readonly GameHarness game = GameHarness.InMenu();

    private static PopupManager Manager => PopupManager.Instance;

    [Fact]
    public void A_dialog_shows_a_tick_after_it_is_marked_complete_or_else_after_two_seconds_of_game_time()
    {
        Manager.Open(PopupManager.labels.PopupNotify, "Hello");
        Assert.Empty(game.Dialogs);
        game.Step(2);
        Assert.Single(game.Dialogs);
        // Asking again for a dialog that is already open gives null rather than a second one.
        Assert.Null(Manager.SetPopup(PopupManager.labels.PopupNotify));

        GameTime.Scale = 0;
        // SetPopup alone does not mark the dialog complete, so it waits for the two-second limit.
        // The five seconds at scale zero do not count: after 1.9 the spinner still shows, and
        // after 2.1 the dialog has replaced it.
        Manager.SetPopup(PopupManager.labels.PopupSetting);
        game.Advance(5);
        GameTime.Scale = 1;
        game.Advance(1.9f);
        Assert.Equal((1, true), (game.Dialogs.Count, Manager.LoadingPopupOb!.IsVisible));
        game.Advance(0.2f);
        Assert.Equal((2, false), (game.Dialogs.Count, Manager.LoadingPopupOb.Active));
    }

    [Fact]
    public void The_layer_decides_what_covers_what_and_the_order_of_opening_what_closes()
    {
        Manager.Open(PopupManager.labels.PopupNotify, "On top");
        var notice = game.AwaitDialog<PopupNotify>();
        Manager.Open(PopupManager.labels.PopupSetting);
        var settings = game.AwaitDialog<PopupSetting>();
        // The notice was opened first and still covers the settings, because of its layer.
        // ClosePopup then takes the settings, as the last one opened.
        Assert.Equal((true, false), (game.CanTap(notice), game.CanTap(settings)));

        Manager.ClosePopup();
        Assert.Equal([notice.ID], game.Dialogs);
    }

    /// <summary>
    /// Out of energy at a gate, Play opens the energy dialog, and the gate then offers its chest in a dialog of a lower
    /// layer. The energy dialog's close button closed the chest's dialog, hidden beneath it, and stayed.
    /// </summary>
    [Fact]
    public void A_close_button_closes_its_own_dialog_even_over_one_opened_after_it()
    {
        var restaurant = GameHarness.InMenu(20, () => Hub.PlayerData.Energy = 0);
        restaurant.OpenRestaurant(1);
        restaurant.Tap(Panel.BtnPlay);
        var energy = restaurant.AwaitDialog<PopupEnergy>();
        // Opened after the energy dialog but shown beneath it, so closing the most recent dialog
        // here would close the wrong one.
        PopupOpenKey.Open(10, 10, null);
        restaurant.Advance(1);
        Assert.Equal([PopupManager.labels.PopupUpgrade, energy.ID, PopupManager.labels.PopupOpenKey], restaurant.Dialogs);

        restaurant.Tap(energy.objClose);
        restaurant.Advance(1);

        Assert.Equal([PopupManager.labels.PopupUpgrade, PopupManager.labels.PopupOpenKey], restaurant.Dialogs);
        Assert.True(restaurant.CanTap(restaurant.Find<PopupOpenKey>().BtnConfirm));
    }

    /// <summary>The close button reaches a little beyond its picture, so that a tap a hair outside it still counts.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(9, false)]
    public void A_tap_just_outside_the_close_button_closes_within_its_padding_and_not_beyond(float outside, bool closes)
    {
        Manager.Open(PopupManager.labels.PopupSetting);
        var settings = game.AwaitDialog<PopupSetting>();
        var close = settings.objClose!;
        var box = close.Box;

        // The point lies left of the button's own box at mid height. At 3 units it falls within
        // the padding, at 9 beyond it.
        game.TapAt(close.ToWorld(new Vector2(box.Left - outside, box.Center.Y)));
        game.Advance(1);

        Assert.Equal(closes, game.Dialogs.Count == 0);
    }

    [Fact]
    public void A_dialog_reopened_while_it_hides_stays_usable_and_frees_the_menu_afterwards()
    {
        var settings = Manager.Open(PopupManager.labels.PopupSetting)!;
        // Both ways of closing are tried. The dialog is reopened 0.15 seconds later, while it
        // still hides, and three seconds give a leftover of that hiding time to shrink or disable
        // it.
        foreach (var close in (Action[])[Manager.ClosePopup, Manager.HiddenTopPopupCoroutine])
        {
            game.Advance(2);
            close();
            game.Advance(0.15f);
            Manager.Open(settings.ID);
            game.Advance(3);
            Assert.Equal(Vector2.One, settings.PopupAnimator.Node.Scale);
            Assert.True(settings.background.Node.IsVisible && game.CanTap(settings.objClose));
        }
    }

    [Fact]
    public void A_double_click_on_a_close_button_closes_one_dialog()
    {
        Manager.Open(PopupManager.labels.PopupSetting);
        game.Advance(1);
        Manager.Open(PopupManager.labels.PopupNotify, "Hello");
        var notice = game.AwaitDialog<PopupNotify>();
        // The second tap comes as the notice is closing and must not go on to close the settings
        // beneath.
        game.DoubleTap(notice.Node.GetAll<UIButton>().First(game.CanTap));
        game.Advance(1);
        Assert.Equal([PopupManager.labels.PopupSetting], game.Dialogs);
    }

    [Fact]
    public void A_dialog_switched_off_before_it_shows_takes_the_spinner_with_it()
    {
        Manager.SetPopup(PopupManager.labels.PopupSetting)!.OffPopup();
        // Three seconds pass the two-second limit, at which the cancelled dialog would otherwise
        // have appeared.
        game.Advance(3);
        Assert.False(Manager.LoadingPopupOb!.Active || Manager.IsAnyOpen);
    }

    [Fact]
    public void A_new_visit_to_the_menu_keeps_the_managers_and_forgets_the_dialogs()
    {
        var (screens, old) = (ScreenManager.Instance, Manager.Open(PopupManager.labels.PopupSetting));
        game.Advance(1);
        game.Run(Stagehand.EnterQuietMenu());

        Assert.Empty(game.Dialogs);
        // Single fails if the new visit made a second screen manager, and Same if it replaced the
        // first.
        Assert.Same(screens, Assert.Single(Scenes.FindAll<ScreenManager>()));
        Assert.True(screens.GetScreenDefinition(ScreenManager.labels.ScreenMainMenu)!.Node.IsVisible);
        // Getting a new instance shows that the manager does not hand out a dialog of the earlier
        // visit.
        Assert.NotSame(old, Manager.Open(PopupManager.labels.PopupSetting));
    }
}
