namespace PanneryGame.UI;

/// <summary>
/// The texts of an achievement, by its id. A row of the text table holds 31 texts, so the achievements after the
/// 31st go on in a second row of the same name with a "2".
/// </summary>
public static class AchievementTexts
{
    public const int PerRow = 31;

    public static string Title(int id) => Text("archie_title", id);

    /// <summary>What the list row says the achievement asks for.</summary>
    public static string Content(int id) => Text("archie_content", id);

    /// <summary>What the board says the next tier asks for, with its target.</summary>
    public static string Goal(int id, int target) => string.Format(Text("archie_des", id), target);

    /// <summary>The row and the column of an achievement's text.</summary>
    public static (string Key, int Column) Cell(string key, int id) =>
        id <= PerRow ? (key, id - 1) : (key + "2", id - 1 - PerRow);

    private static string Text(string key, int id) => Cell(key, id) is var (row, column) ? Localization.Text(row, column) : "";
}
