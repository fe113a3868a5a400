/*
 * Supplies the keys under which single values are kept in the preferences, grouped by the type
 * they are read and written as. The string, not the constant's name, finds the stored value:
 * changing it leaves existing players' values behind under the old key, whereas renaming the
 * constant is harmless. KeySave differs there, since its strings come from nameof.
 */
namespace PanneryGame;

public static partial class Config
{
    /// <summary>0 until the first level has opened once.</summary>
    public const string INSTALL_FIRST = "INSTALL_FIRST";

    // Integer preferences.
    public const string SPIN_TURN = "Spin_turn";
    public const string VIDEO_IN_DAY = "Video_in_day";
    public const string language = "key_language";
    public const string CLAIM_UPGRADE = "ClaimUpgrade";
    /// <summary>
    /// The spelling inside the string is part of the key and has to stay as it is.
    /// </summary>
    public const string EVENT_DILLIGEN_SAVE = "event_dilligen_save";
    public const string LEVEL_SPIN_SAVE = "LevelSpinSave";
    public const string LEVEL_DILLIGEN_SAVE = "LevelDilligenSave";
    public const string LEVEL_MISSION_SAVE = "LevelMissionSave";
    public const string NUM_SUGGEST_PUDDING = "NumSuggestPudding";
    public const string ID_CLAIMED_GEM_FREE = "id_claimed_gem_free";
    public const string GAME_RATED = "game_rated";
    public const string SAVE_S = "save_s";
    public const string CLAIM_FIRST_IAP = "claim_first_iap";
    public const string SAVE_IS_LOCAL = "save_is_local";
    public const string ID_ITEM_SALE = "id_item_sale";
    public const string SALE_ITEM_SWITCH = "sale_item_switch";
    public const string FIX_LEVEL_DEBUG = "fix_level_debug";
    public const string WIN5_RATE = "WIN5_RATE";
    public const string CLAIM_HIDDEN_GIFT = "CLAIM_HIDDEN_GIFT";
    public const string LEVELX2VIDEO = "LEVELX2VIDEO";
    public const string DECORNOEL = "DECORNOEL";
    public const string SPINABTEST = "SPINABTEST";

    // Date preferences.
    public const string TIME_FREE_SPIN = "Time_Free_Spin";
    public const string TIME_SHOW_RATE = "time_show_rate";
    public const string TIME_20_SECOND = "time_20_second";
    public const string TIME_SHOP_SALE = "time_shop_sale";
    public const string TIME_SPECIAL_OFFER = "time_special_offer";
    public const string TIME_DAY_REMOVE_ADS = "time_day_remove_ads";
    public const string TIME_REWARD_COME_BACK = "time_reward_come_back";
    /// <summary>
    /// Holds a date, whereas KeySave.TimeEndHalloween belongs with the timers' run flags and
    /// signals.
    /// </summary>
    public const string TIME_END_HW = "TIME_END_HW";
    public const string TIME_END_NOEL = "TIME_END_NOEL";
    public const string TIME_9_HOURS_HIDDEN_GIFT = "TIME_9_HOURS_HIDDEN_GIFT";

    // The older prototype's balances.
    public const string KEY_GOLD = "gfdh";
    /// <summary>
    /// These strings don't follow from the constants' names, so reach the values through the
    /// constants. The balances that ManagerDataGame changes are fields of PlayerData instead.
    /// </summary>
    public const string KEY_GEM = "gesdfam";
    public const string KEY_STAMINA = "stgdsamdgsgina";
}
