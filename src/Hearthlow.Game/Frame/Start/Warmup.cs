using PanneryGame.UI;

namespace PanneryGame;

/// <summary>
/// What the first frame would otherwise spend on the main thread, done on another while the window opens: the
/// serializer's picture of the saved records, the indexes of the dialogs and screens, found by their attributes, the
/// index of the pictures in every sheet, and then the serializer's picture of what is owed across a restart. It also
/// reads the shipped files that play would read only later, the language tables and the tables of levels and seasons,
/// so that a damaged one stops the start. None of it touches a world.
/// </summary>
public static class Warmup
{
    /// <exception cref="StartupException">A sheet, a table or a language table is missing or damaged.</exception>
    public static void Run()
    {
        SaveJson.Prepare();
        _ = PopupManager.Templates.Count + ScreenManager.Templates.Count;
        ArtIndex.ReadAll();
        SaveJson.PrepareOwed();
        Localization.CheckTables();
        foreach (var file in TableFiles.ReadInPlay)
        {
            using var document = Table.Open(file).Parse();
        }
    }
}
