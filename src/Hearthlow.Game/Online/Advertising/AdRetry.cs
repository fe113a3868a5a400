namespace PanneryGame;

/// <summary>What an advertisement slot does after a failed load.</summary>
internal enum AdRetry
{
    /// <summary>Loads again at once after any error, one time fewer than its ad unit's id has characters.</summary>
    Counted,

    /// <summary>Loads again at once, but only when there was nothing to show.</summary>
    OnNoFill,

    /// <summary>Loads again a second later, but only when there was nothing to show.</summary>
    OnNoFillLater,
}
