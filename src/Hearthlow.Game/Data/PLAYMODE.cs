namespace PanneryGame;

/// <summary>Whether the player is in the regular campaign or in one of the two seasonal events.</summary>
public enum PLAYMODE
{
    NormalMode = 0,
    HalloweenMode = 1,
    NoelMode = 2,
}
