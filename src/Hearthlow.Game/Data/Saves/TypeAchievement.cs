/*
 * Fixes the position of each achievement counter, running from 0 to 39 with no gap or repeat.
 * Because the numbers serve as array positions in a record that is saved, they are part of the
 * save format: renumbering or reordering a member would make progress already stored count towards
 * a different achievement.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The achievement counters; each value is an index into the player record's arrays.</summary>
    public enum TypeAchievement
    {
        EndLevelNoLost = 0,
        EndLevelNoBurn = 1,
        EndLevelNoTrash = 2,
        EndLevel = 3,
        OrderCustomer = 4,
        UseBoosterBurn = 5,
        Combo3 = 6,
        BuyTime = 7,
        EarnCoin = 8,
        Combo4 = 9,
        Combo5 = 10,
        SpendCoin = 11,
        UpgradeAllItem = 12,
        /// <summary>
        /// Day and restaurant goals sit among the general ones, so a member's number says nothing
        /// about its kind; a new counter can only take the next free number, 40, without moving
        /// saved ones.
        /// </summary>
        EndLevelInDay30 = 13,
        OrderPanCake = 14,
        UseBoosterFastCook = 15,
        UseCottonCandy = 16,
        UseBoosterDoubleCoin = 17,
        BuyCustormer = 18,
        EarnAllStarRes1 = 19,
        OrderPankageChap1Res1 = 20,
        OrderCoffeChap1Res1 = 21,
        CollectLikeChap1Res1 = 22,
        EarnAllStarChap1Res1 = 23,
        OrderBeefSteakChap1Res2 = 24,
        OrderLambSteakChap1Res2 = 25,
        OrderPotatoChap1Res2 = 26,
        OrderWineChap1Res2 = 27,
        EarnAllStarChap1Res2 = 28,
        CollectLikeChap1Res2 = 29,
        AddMixAllFoodAnyRes = 30,
        OrderDonutChap1Res3 = 31,
        OrderIceCreamChap1Res3 = 32,
        CollectLikeChap1Res3 = 33,
        OrderPuddingChap1Res3 = 34,
        EarnAllStarChap1Res3 = 35,
        OrderPizzaChap1Res4 = 36,
        OrderOrangeChap1Res4 = 37,
        EarnAllStarChap1Res4 = 38,
        CollectLikeChap1Res4 = 39,
    }
}
