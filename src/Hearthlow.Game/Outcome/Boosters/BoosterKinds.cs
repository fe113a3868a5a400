using Achievement = PanneryGame.ManagerDataGame.TypeAchievement;

namespace PanneryGame;

/// <summary>What there is to know about each of the eight boosters.</summary>
public static class BoosterKinds
{
    private static readonly int[] UnlockLevels = [12, 15, 20, 25, 3, 3, GameplayUI.Pudding7Lv, GameplayUI.Pudding8Lv];

    /// <summary>The boosters that are chosen beforehand and last a whole level.</summary>
    public static IReadOnlyList<BOOSTER> WholeLevel { get; } =
        [BOOSTER.Booster1, BOOSTER.Booster2, BOOSTER.Booster3, BOOSTER.Booster4];

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    extension(BOOSTER booster)
    {
        /// <summary>Its place in the player's counts and in the tables.</summary>
        public int Index => (int)booster - 1;

        public int UnlockLevel => UnlockLevels[booster.Index];

        public Sprite Icon => Art.Boosters.All[booster.Index];

        public int Owned => Hub.PlayerData.boosters[booster.Index];

        /// <summary>Whether it does anything in the current restaurant: not every kitchen serves by itself.</summary>
        public bool IsOffered =>
            booster != BOOSTER.Booster4 || Restaurants.Current is not (Restaurant.Japanese or { IsSeasonal: true });

        /// <summary>Takes one from the player and counts it towards its achievement, if it has one.</summary>
        public void Spend()
        {
            Hub.SubBooter(booster.Index, 1);
            if (AchievementFor(booster) is { } achievement)
            {
                Hub.SaveDataArchievement(achievement, 1);
            }
        }
    }

    private static Achievement? AchievementFor(BOOSTER booster) => booster switch
    {
        BOOSTER.Booster1 => Achievement.UseBoosterBurn,
        BOOSTER.Booster2 => Achievement.UseBoosterDoubleCoin,
        BOOSTER.Booster4 => Achievement.UseBoosterFastCook,
        BOOSTER.Booster7 => Achievement.UseCottonCandy,
        _ => null,
    };
}
