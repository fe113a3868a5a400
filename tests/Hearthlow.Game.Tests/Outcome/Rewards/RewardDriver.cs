namespace Hearthlow.Game.Tests.Outcome.Rewards;

/// <summary>The steps and checks that the reward tests share.</summary>
internal static class RewardDriver
{
    /// <summary>The ways to leave a dialog without its button.</summary>
    public enum Exit
    {
        Close,
        CloseAll,
        SlowHide,
        SceneChange,
        Quit,
        Crash,
    }

    extension(GameHarness game)
    {
        /// <summary>Waits until a dialog's main button can be tapped.</summary>
        public KitButton AwaitButton<T>()
            where T : RewardDialog
        {
            KitButton button = game.AwaitDialog<T>().MainButton;
            game.AdvanceUntil(() => game.CanTap(button));
            game.Advance(0.3f);
            return button;
        }

        /// <summary>
        /// Claims with a double click, and waits until the dialog has gone and the balances have counted up.
        /// </summary>
        public void Claim<T>()
            where T : RewardDialog
        {
            KitButton button = game.AwaitButton<T>();
            game.DoubleTap(button);
            game.AdvanceUntil(() => button.Node.GetAbove<T>() is not { Node.ActiveInTree: true });
            game.Advance(0.2f);
        }

        /// <summary>Leaves the open dialog, and ends up in the menu.</summary>
        public void Leave(Exit exit)
        {
            Action leave = exit switch
            {
                Exit.Close => PopupManager.Instance.ClosePopup,
                Exit.CloseAll => PopupManager.Instance.CloseAllPopup,
                Exit.SlowHide => PopupManager.Instance.HiddenTopPopupCoroutine,
                Exit.Quit => () => game.Restart(),
                Exit.Crash => () => game.RestartAfterKill(),
                _ => Stay,
            };
            leave();
            if (exit >= Exit.SceneChange)
            {
                game.Run(Stagehand.EnterQuietMenu());
            }

            game.Advance(3);

            // Leaving by a scene change only needs the change itself.
            static void Stay()
            {
            }
        }

        /// <summary>Time runs, no id is left on the stack and no blocker is up.</summary>
        public void AssertMenuIsFree()
        {
            game.Advance(1);
            Assert.Empty(game.Dialogs);
            Assert.Equal(1, GameTime.Scale);
            Assert.True(game.CanTap(ScreenMainMenu.Instance!.BtnMenu));
        }
    }
}
