namespace PanneryGame;

/// <summary>The eight boosters; booster n is counted at index n - 1 of the player's booster counters.</summary>
public enum BOOSTER
{
    None = 0,
    Booster1 = 1,
    Booster2 = 2,
    Booster3 = 3,
    Booster4 = 4,
    Booster5 = 5,
    Booster6 = 6,
    Booster7 = 7,
    Booster8 = 8,
}
