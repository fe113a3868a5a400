namespace PanneryGame.UI;

/// <summary>What a step of the diligent-chef ladder pays. The values are those of the table's "reward_type".</summary>
public enum DILIGENT_TYPE
{
    GOLD = 1,
    GEM = 2,

    /// <summary>Energy points.</summary>
    ENERGY = 3,
    BOOTER_1 = 4,
    BOOTER_2 = 5,
    BOOTER_3 = 6,
    BOOTER_4 = 7,
}
