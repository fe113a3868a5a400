namespace PanneryGame.Gameplay2;

/// <summary>What the marker of a place in a row of grills stands for, and so when it shows.</summary>
public enum SlotMarker
{
    /// <summary>The row leaves its markers alone.</summary>
    None,

    /// <summary>It shows on places that are not bought or not yet unlocked.</summary>
    Lock,

    /// <summary>It is the grill itself, and shows on places that are bought and unlocked.</summary>
    Body,
}
