namespace PanneryGame.UI;

/// <summary>Makes a dialog class the template of a dialog id.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DialogAttribute(PopupManager.labels id, DialogLayer layer) : Attribute
{
    public PopupManager.labels Id { get; } = id;

    public DialogLayer Layer { get; } = layer;
}

/// <summary>
/// Back to front. The layer alone decides what covers what, while closing takes the dialog opened last, so a dialog
/// must lie in a higher layer than any that opens it.
/// </summary>
public enum DialogLayer
{
    /// <summary>The restaurant dialog with its level path and upgrades.</summary>
    Restaurant,

    /// <summary>Win, lose and pause.</summary>
    Outcome,

    /// <summary>The dialogs before a level, which a lose dialog can open.</summary>
    LevelStart,

    /// <summary>Settings, missions, achievements, events, friends, forced upgrades and their like.</summary>
    Feature,

    /// <summary>What features open in their turn: energy, continues, side missions, booster purchase, logins.</summary>
    Prompt,

    Shop,
    Offer,
    Reward,
    Notice,
    Wait,
    Quit,
}
