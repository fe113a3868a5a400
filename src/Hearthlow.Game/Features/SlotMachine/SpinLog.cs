/*
 * Sends slot-machine events to analytics through one shared sender, and for a prize first reports
 * the bet under the paying symbol's name, then passes the amount won to the intake log.
 */
namespace PanneryGame.UI;

/// <summary>The analytics events of the slot machine.</summary>
internal static class SpinLog
{
    public static void Event(string what, int value = 1) =>
        VantorManager.Instance.LogNewUser(Config.EVENT_SPIN, new Parameter(what, value));

    /// <summary>What came in, under the name of the symbol that paid it.</summary>
    /// <param name="triple">Null for the consolation prize.</param>
    public static void Prize(ScreenSpin.TYPE_ITEM_SPIN? triple, SpinPrize prize, int bet)
    {
        // Three piggies send two events, this one and the usual spin_reward_3_piggy below, both
        // carrying the bet.
        if (triple == ScreenSpin.TYPE_ITEM_SPIN.PIGGY)
        {
            Event("spin_reward_3_piggy_tut", bet);
        }

        Event(NameOf(triple), bet);
        // Records one kind at most, the first positive of gold, gems and boosters; if all are
        // zero, only the bet is reported.
        if (prize.Gold > 0)
        {
            RewardLog.Intake(Config.EVENT_GOLD, "gold_in_spin", prize.Gold);
        }
        else if (prize.Gems > 0)
        {
            RewardLog.Intake(Config.EVENT_GEM, "gem_in_spin", prize.Gems);
        }
        else if (prize.Boosters > 0)
        {
            RewardLog.Intake(Config.EVENT_BOOTER, $"infree_bt{prize.BoosterNumber}", prize.Boosters);
        }
    }

    /// <summary>
    /// Null matches no symbol, so it takes the default name, as does any symbol not listed.
    /// </summary>
    private static string NameOf(ScreenSpin.TYPE_ITEM_SPIN? triple) => triple switch
    {
        ScreenSpin.TYPE_ITEM_SPIN.GOLD => "spin_reward_3_gold",
        ScreenSpin.TYPE_ITEM_SPIN.BAG_GOLD => "spin_reward_3_bad_gold",
        ScreenSpin.TYPE_ITEM_SPIN.GEM => "spin_reward_3_gem",
        ScreenSpin.TYPE_ITEM_SPIN.BAG_GEM => "spin_reward_3_bad_gem",
        ScreenSpin.TYPE_ITEM_SPIN.BOOTERS => "spin_reward_3_boost",
        ScreenSpin.TYPE_ITEM_SPIN.PIGGY => "spin_reward_3_piggy",
        ScreenSpin.TYPE_ITEM_SPIN.TICKET => "spin_reward_3_ticket",
        _ => "spin_reward_1",
    };
}
