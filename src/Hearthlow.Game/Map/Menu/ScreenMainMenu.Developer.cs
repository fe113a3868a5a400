/*
 * Opens result dialogs on demand, loads a test scene, and moves a session off local data by
 * restarting from the first loading scene.
 */
namespace PanneryGame.UI;

// Shortcuts for developers. No shipped button carries them.
public sealed partial class ScreenMainMenu
{
    private const int OrderTestScene = 7;

    public static void OnClickWin() => OpenAlone(PopupManager.labels.PopupEndLevel);

    public static void TestPopupWin() => PopupManager.Instance.Open(PopupManager.labels.WinEventPopup, 10, "Win");

    public static void TestPopupLose() => PopupManager.Instance.Open(PopupManager.labels.WinEventPopup, 8, "Lose");

    public static void TestPopupNoti() => PopupManager.Instance.Open(PopupManager.labels.WinEventPopup, 8, "Noti");

    /// <summary>
    /// The scene is picked by its place in GameScenes.All, so reordering that list changes what
    /// this loads.
    /// </summary>
    public static void LoadOrderTest() => Scenes.Load(GameScenes.All[OrderTestScene]);

    public static void SwitchServer()
    {
        // Works one way: once IsDataLocal is false, further calls do nothing.
        if (ManagerDataGame.Instance.IsDataLocal)
        {
            ManagerDataGame.Instance.IsDataLocal = false;
            Prefs.SetInt(Config.SAVE_IS_LOCAL, 1);
            Scenes.LoadInBackground(Config.FirstLoading).AllowActivation = true;
        }
    }
}
