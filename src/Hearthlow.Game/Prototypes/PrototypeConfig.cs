namespace PanneryGame;

public static partial class Config
{
    /// <summary>The older upgrade list's screen name.</summary>
    public const string UI_UPGRADE = "UIUpgrade";
}
