using PanneryGame.UI;

namespace PanneryGame;

/// <summary>
/// What the first frame would otherwise spend on the main thread, done on another while the window opens: the
/// serializer's picture of the saved records, the indexes of the dialogs and screens, found by their attributes, and
/// the index of the pictures in every sheet. None of it touches a world.
/// </summary>
public static class Warmup
{
    public static void Run()
    {
        SaveJson.Prepare();
        _ = PopupManager.Templates.Count + ScreenManager.Templates.Count;
        ArtIndex.ReadAll();
    }
}
