/*
 * Supplies the names under which play is reported to analytics, as compile-time strings in the
 * shared Config class. ManagerDataGame passes two of them to VantorManager.LogBehaviour when an
 * upgrade is paid for, with the amount as a parameter. The string is what gets reported, so a
 * constant can be renamed freely, while a changed value starts a separate series.
 */
namespace PanneryGame;

public static partial class Config
{
    // Analytics events. The caller appends a number to a name that ends in an underscore.
    public const string EVENT_START_GAME = "event_start_game";
    public const string EVENT_WIN = "event_win";
    public const string EVENT_WIN_HW = "event_win_hw";
    public const string EVENT_WIN_NOEL = "event_win_noel";
    public const string EVENT_END_GAME = "event_end_game";
    public const string EVENT_LOSE = "event_lose";
    public const string EVENT_BOOTER = "event_booster_collect";
    public const string EVENT_BOOTER_CLICK = "event_booster_click";
    public const string EVENT_BOOTER_USE = "event_booster_use";
    public const string EVENT_BOOTER_CLICK_HW = "event_booster_click_hw";
    public const string EVENT_PUDDING_HW = "event_pudding_hw";
    public const string EVENT_SPIN_ENOUGH = "event_spin_enough";
    public const string EVENT_SPIN_DONT_ENOUGH = "event_spin_dont_enough";
    public const string EVENT_SPIN_VIDEO_DONE = "event_spin_video_done";
    public const string EVENT_SPIN_VIDEO_FAIL = "event_spin_video_fail";
    public const string EVENT_OPEN_SHOP = "event_open_shop";
    public const string EVENT_OPEN_ADS = "event_open_ads";
    /// <summary>
    /// isCheckUpgradeGem logs the gems taken, not the price: at 25 gold per gem, a price of 100
    /// with 40 gold in hand logs 2.
    /// </summary>
    public const string EVENT_GEM = "event_gem";
    public const string EVENT_GOLD = "event_gold";
    public const string BEHAVIOUR_LOSE = "behaviour_lose";
    public const string BEHAVIOUR_WIN = "behaviour_win";
    public const string EVENT_TUT_FIRST = "event_tut_first_";
    /// <summary>
    /// Already complete, unlike the name above: the digit is part of the string.
    /// </summary>
    public const string EVENT_TUT_1 = "event_tut_1";
    public const string EVENT_TUT_2 = "event_tut_2";
    public const string EVENT_TUT_INGAME1 = "event_tut_ingame_lv1";
    public const string EVENT_TUT_INGAME2 = "event_tut_ingame_lv2";
    public const string EVENT_TUT_INGAME3 = "event_tut_ingame_lv3";
    public const string EVENT_TUT_MENU = "event_tut_menu";
    public const string EVENT_UPGRADE_CLICK = "event_upgrade_click";
    /// <summary>
    /// For level 12 the finished name is event_play_level_12.
    /// </summary>
    public const string EVENT_PLAY_LEVEL = "event_play_level_";
    public const string EVENT_RATE = "event_rate";
    public const string EVENT_BUY_IAP = "event_buy_iap";
    public const string EVENT_SPIN = "event_spin";
}
