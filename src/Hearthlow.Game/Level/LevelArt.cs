/*
 * Gives the pictures of orders and the display a name in code, so that views refer to a field and
 * the path stands in one place. Each string turns into a Sprite through an implicit conversion, so
 * a misspelt path still compiles. The text before the # is shared by a whole group, and the text
 * after it picks one picture from that group.
 */
namespace PanneryGame.Gameplay;

/// <summary>The pictures of order bubbles, moods and the display.</summary>
internal static class LevelArt
{
    public static readonly Sprite Bubble = "level/orders#bubble";
    public static readonly Sprite BubbleTail = "level/orders#bubble-tail";
    public static readonly Sprite PatienceTrack = "level/orders#patience-track";
    public static readonly Sprite PatienceFill = "level/orders#patience-fill";
    public static readonly Sprite Steam = "level/orders#steam";
    public static readonly Sprite Anger = "level/orders#anger";
    public static readonly Sprite Sweat = "level/orders#sweat";
    public static readonly Sprite Gloom = "level/orders#gloom";
    public static readonly Sprite Note = "level/orders#note";
    public static readonly Sprite ComboBurst = "level/orders#combo-burst";

    /// <summary>
    /// From here the prefix is level/hud, not level/orders.
    /// </summary>
    public static readonly Sprite Plate = "level/hud#plate";
    public static readonly Sprite TealMedal = "level/hud#medal-teal";
    public static readonly Sprite RedMedal = "level/hud#medal-red";
    public static readonly Sprite CreamMedal = "level/hud#medal-cream";
    public static readonly Sprite ComboStep = "level/hud#combo-step";
    public static readonly Sprite ComboStepOff = "level/hud#combo-step-off";
    public static readonly Sprite Sign = "level/hud#sign";
    public static readonly Sprite AlertRing = "level/hud#alert-ring";
    public static readonly Sprite HoleCorners = "level/hud#hole-corners";
}
