namespace PanneryGame;

/// <summary>What a reward pays.</summary>
public enum REWARDTYPE
{
    Gold = 0,
    Gem = 1,

    /// <summary>Minutes of infinite energy.</summary>
    Energy = 2,
    Booster1 = 3,
    Booster2 = 4,
    Booster3 = 5,
    Booster4 = 6,
    Booster5 = 7,
    Booster6 = 8,
    Booster7 = 9,
    Booster8 = 10,
    None = 11,
}
