namespace PanneryGame;

/// <summary>What a <see cref="BalanceText"/> shows.</summary>
public enum BalanceType
{
    NONE,
    GOLD,
    GEM,

    /// <summary>The energy points.</summary>
    STAMINA,

    /// <summary>The time to the next energy point.</summary>
    ENERGY_TIME,
}
