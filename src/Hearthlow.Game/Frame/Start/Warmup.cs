using PanneryGame.UI;

namespace PanneryGame;

/// <summary>
/// What the first frame would otherwise spend on the main thread, done on another while the window opens: the
/// serializer's picture of the saved records, the indexes of the dialogs and screens, found by their attributes, the
/// index of the pictures in every sheet, and then the serializer's picture of what is owed across a restart. None of
/// it touches a world.
/// </summary>
public static class Warmup
{
    public static void Run()
    {
        SaveJson.Prepare();
        _ = PopupManager.Templates.Count + ScreenManager.Templates.Count;
        ArtIndex.ReadAll();
        SaveJson.PrepareOwed();
    }
}
