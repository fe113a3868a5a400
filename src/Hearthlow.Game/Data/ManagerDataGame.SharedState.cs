namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The current restaurant, counted from 0. <see cref="Restaurants.Current"/> also knows seasons.</summary>
    public static int Res { get; set; }

    /// <summary>The land (1 or 2) of the restaurant last picked on the map; the player record has its own.</summary>
    public static int Land { get; set; }

    public static PLAYMODE CurrentMode { get; set; }

    /// <summary>Read by the tutorials and the level panel; the seasons use <see cref="CurrentMode"/>.</summary>
    public static bool IsHalloweenMode { get; set; }

    /// <summary>True from the start of the run until its first level opens.</summary>
    public static bool IsStartGame { get; set; }

    /// <summary>A level has been played since the last upgrade.</summary>
    public static bool IsIngameBack { get; set; }

    /// <summary>The player left a level's dialogs for the upgrades or the main menu.</summary>
    public static bool IsUpBtnLose { get; set; }

    /// <summary>The title of the level last shown by the level panel.</summary>
    public static string StrLevel { get; set; } = "";

    /// <summary>The last regular level was lost, so the level panel offers extra boosters.</summary>
    public static bool IsLose { get; set; }

    /// <summary>Wins since the player was last asked for a rating.</summary>
    public static int Win5TimesRate { get; set; }

    /// <summary>The number of the restaurant whose upgrades the lose dialog sent the player to, or 0.</summary>
    public static int NumberRestaurant { get; set; }

    /// <summary>The keys needed by the chest gate shown on the level path.</summary>
    public static int KeyTarget { get; set; }

    /// <summary>The key count last shown on a chest; it lags behind while a new key flies in.</summary>
    public static int tempKey { get; set; }

    /// <summary>The next level path that is built should hunt for a level that still holds a key.</summary>
    public static bool findKey { get; set; }

    /// <summary>A map button's press animation is running; the menus ignore taps meanwhile.</summary>
    public static bool IsClickDouble { get; set; }

    /// <summary>The slot machine is showing.</summary>
    public static bool IsSpinOn { get; set; }

    /// <summary>The booster purchase dialog has been opened in this run.</summary>
    public static bool IsBuyBooster { get; set; }

    /// <summary>The menu was reloaded to show another land.</summary>
    public static bool IsLoadedMap { get; set; }

    /// <summary>How many offers the player has dismissed in this run.</summary>
    public static int countNumberShowPopup { get; set; }

    /// <summary>The developers' instant win was used.</summary>
    public static bool winDebug { get; set; }

    /// <summary>The developers' tool panel has been hidden for the rest of the run.</summary>
    public static bool OnOffTool { get; set; }

    /// <summary>The boosters chosen for the next level.</summary>
    public List<BOOSTER> ListBoosterUsed { get; } = [];

    /// <summary>The sorted levels of the current restaurant whose chest gates are still closed.</summary>
    public List<int> ListLevelHadChest { get; } = [];

    /// <summary>Timed infinite energy is running.</summary>
    public bool isTimeVoCuc { get; set; }

    /// <summary>Open the free-gem dialog once the main menu has no dialog left.</summary>
    public bool IsShowFreeGem { get; set; }

    /// <summary>Open the slot-machine notice once the main menu has no dialog left.</summary>
    public bool IsShowSpinNotice { get; set; }

    /// <summary>The player has come back from the upgrade screen.</summary>
    public bool IsBackScreen { get; set; }

    /// <summary>The player has come back from the season screen.</summary>
    public bool IsBackSeason { get; set; }

    /// <summary>The position of the main menu's development server switch.</summary>
    public bool IsDataLocal { get; set; }

    /// <summary>Whole days between the start of the shop sale and the start of this run.</summary>
    public int totalDayShopSale { get; set; }

    /// <summary>Customers show their order number, for developers.</summary>
    public bool IsDebugWin { get; set; }

    /// <summary>Tells the red-dot badges of a feature to refresh.</summary>
    public Action<RedPointType>? actRedPoint { get; set; }
}
