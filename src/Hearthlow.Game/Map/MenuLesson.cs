namespace PanneryGame;

/// <summary>A tutorial of the menu that the map's own views make way for.</summary>
/// <param name="Flag">Its index in the player record's menu tutorials.</param>
/// <param name="Level">The level at which it is given.</param>
public readonly record struct MenuLesson(int Flag, int Level)
{
    public static MenuLesson Play => new(Flag: 0, Level: 2);

    public static MenuLesson Upgrade => new(Flag: 1, Level: 5);

    public static MenuLesson Key => new(Flag: 2, Level: 8);

    public static MenuLesson Chest => new(Flag: 3, Level: 11);

    public static MenuLesson Boosters => new(Flag: 4, Level: 12);

    public static bool IsAnyDue => Play.IsDue || Upgrade.IsDue || Key.IsDue || Chest.IsDue || Boosters.IsDue;

    public bool IsDue => MapProgress.Player.currentLevel == Level && MapProgress.Player.ListTutMenu[Flag] != 1;

    public void MarkDone()
    {
        MapProgress.Player.ListTutMenu[Flag] = 1;
        MapProgress.Hub.SavePlayerData();
    }
}
