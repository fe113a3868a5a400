using Hearthlow.Game.Tests.Outcome.Rewards;

namespace Hearthlow.Game.Tests.Features.Daily;

/// <summary>The steps of a player at the daily features that several tests share.</summary>
internal static class DailyDriver
{
    extension(GameHarness game)
    {
        public MenuButton MenuButtonOf(Sprite icon) => game.Find<MenuButton>(button => button.Icon.Sprite == icon);

        /// <summary>Taps a button of the menu as soon as the menu takes taps again.</summary>
        public void TapMenu(Sprite icon)
        {
            KitButton button = game.MenuButtonOf(icon).Button;
            game.AdvanceUntil(() => game.CanTap(button), limit: 10);
            game.Tap(button);
        }

        /// <summary>Taps the calendar's button in the menu and waits for the calendar.</summary>
        public DailyTimeProcess OpenCalendar()
        {
            game.TapMenu(DailyArt.CalendarIcon);
            PopupDailyReward dialog = game.AwaitDialog<PopupDailyReward>();
            game.Advance(0.5f);
            return dialog.Calendar;
        }

        public PopupMissionDaily OpenMissions()
        {
            game.TapMenu(DailyArt.MissionsIcon);
            PopupMissionDaily dialog = game.AwaitDialog<PopupMissionDaily>();
            game.Advance(0.6f);
            return dialog;
        }

        /// <summary>Claims today's day of the calendar with a double tap, and takes the reward.</summary>
        public void ClaimToday()
        {
            DailyTimeProcess calendar = game.OpenCalendar();
            game.DoubleTap(calendar.ButtonClaim);
            game.Claim<PopupRewardClaim>();
            game.Advance(1.5f);
            game.CloseAll();
        }

        /// <summary>Closes whatever is open, such as the free gems that follow a reward.</summary>
        public void CloseAll()
        {
            PopupManager.Instance.CloseAllPopup();
            game.Advance(0.8f);
        }

        /// <summary>All the gems that the player holds or will be paid.</summary>
        public int Gems => game.Player.gem + game.Player.temGem;
    }
}
