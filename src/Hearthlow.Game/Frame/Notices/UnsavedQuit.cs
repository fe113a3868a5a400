using Id = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>
/// Asks the player, whichever way they chose to leave (the quit dialog, closing the window, the system's request),
/// before the game ends with progress that could not be saved.
/// </summary>
public static class UnsavedQuit
{
    public static void Listen(World world) => world.QuitHeldBack += () => MainThread.Post(() => Ask(world));

    private static void Ask(World world)
    {
        var dialogs = PopupManager.Instance;
        if (dialogs.IsOpen(Id.PopupQuitGame) && dialogs.GetPopupDefinition(Id.PopupQuitGame) is PopupQuitGame shown)
        {
            shown.HeldBack();
        }
        else if (dialogs.ready)
        {
            dialogs.Open(Id.PopupQuitGame);
        }
        else if (Scenes.ActiveName == Config.FirstLoading)
        {
            // The title comes before any play of this run: what is not saved is only the start's own bookkeeping.
            Device.QuitLosingUnsaved();
        }
        else
        {
            world.Scenes.Loaded += AskOnceDialogsCan;
        }

        void AskOnceDialogsCan(string scene)
        {
            if (scene != Config.SceneLoading)
            {
                // By then the save may have gone through, and the game simply ends.
                world.Scenes.Loaded -= AskOnceDialogsCan;
                world.AskToQuit();
            }
        }
    }
}
