namespace PanneryGame;

/// <summary>Named constants: limits, scene and pool names, text columns, preference keys and events.</summary>
public static partial class Config
{
    /// <summary>The slot-machine tickets at which the timer stops giving more.</summary>
    public const int MAX_TICKET_SPIN = 50;

    /// <summary>This build's version, which is compared with the newest one in the settings.</summary>
    public const int localVerison = 1;

    // Scenes.
    public const string FirstLoading = "FirstLoading";
    public const string SceneLoading = "LoadingInGame";
    public const string NameSceneMain = "Main";
    public const string NameSceneGamePlay1 = "GamePlay";
    public const string NameSceneGamePlay2 = "GamePlay 1";
    public const string NameSceneGamePlay3 = "GamePlay 2";
    public const string NameSceneGamePlay4 = "GamePlay 3";
    public const string NameSceneGamePlay5 = "GamePlay 4";
    public const string NameSceneGamePlay6 = "GamePlay 5";
    public const string NameSceneHalloween = "GameplayHalloween";
    public const string NameSceneNoel = "GameplayNoel";

    // Pools of the older prototype.
    public const string KEY_POOL_CUSTOMER = "customer";
    public const string KEY_POOL_TABLE = "table";
    public const string KEY_POOL_BACKING_TRAY = "backing_tray";
    public const string KEY_POOL_DRINKS = "Drinks";
    public const string KEY_POOL_ORDER = "order_bg";
    public const string KEY_POOL_UPGRADE = "gridUpgrade";

    // Columns of the language tables. The constants count from 1 and the columns from 0.
    public const string VALUE1 = "VALUE0";
    public const string VALUE2 = "VALUE1";
    public const string VALUE3 = "VALUE2";
    public const string VALUE4 = "VALUE3";
    public const string VALUE5 = "VALUE4";
    public const string VALUE6 = "VALUE5";
    public const string VALUE7 = "VALUE6";
    public const string VALUE8 = "VALUE7";
    public const string VALUE9 = "VALUE8";
    public const string VALUE10 = "VALUE9";
    public const string VALUE11 = "VALUE10";
    public const string VALUE12 = "VALUE11";
    public const string VALUE13 = "VALUE12";
    public const string VALUE14 = "VALUE13";
    public const string VALUE15 = "VALUE14";
    public const string VALUE16 = "VALUE15";
    public const string VALUE17 = "VALUE16";
    public const string VALUE18 = "VALUE17";
    public const string VALUE19 = "VALUE18";
    public const string VALUE20 = "VALUE19";
    public const string VALUE21 = "VALUE20";
    public const string VALUE22 = "VALUE21";
    public const string VALUE23 = "VALUE22";
    public const string VALUE24 = "VALUE23";
    public const string VALUE25 = "VALUE24";
    public const string VALUE26 = "VALUE25";
    public const string VALUE27 = "VALUE26";
    public const string VALUE28 = "VALUE27";
    public const string VALUE29 = "VALUE28";
    public const string VALUE30 = "VALUE29";
    public const string VALUE31 = "VALUE30";
}
