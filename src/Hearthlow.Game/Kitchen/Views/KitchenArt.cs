/*
 * Names the sprites of the shared kitchen sheet in one place, so that the bin, timers, effects and
 * padlocks use fields instead of repeating paths. The strings are converted to sprites when the
 * class is initialised, and the fields are read-only from then on.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The pictures that all kitchens share.</summary>
public static class KitchenArt
{
    public static readonly Sprite Bin = "kitchen/shared#bin";
    public static readonly Sprite BinLid = "kitchen/shared#bin-lid";
    public static readonly Sprite Drop = "kitchen/shared#drop";
    public static readonly Sprite Flame = "kitchen/shared#flame";
    public static readonly Sprite Glow = "kitchen/shared#glow";
    public static readonly Sprite Lock = "kitchen/shared#lock";
    public static readonly Sprite Ready = "kitchen/shared#ready";
    public static readonly Sprite Shadow = "kitchen/shared#shadow";
    public static readonly Sprite Smoke = "kitchen/shared#smoke";
    public static readonly Sprite Spark = "kitchen/shared#spark";
    public static readonly Sprite Steam = "kitchen/shared#steam";
    public static readonly Sprite Wisp = "kitchen/shared#wisp";

    /// <summary>
    /// KitchenTimer restarts its fill when the dial's sprite changes, so the cooking, burning and
    /// filling dials must stay different pictures. If two were equal, a change between those phases
    /// would go unnoticed.
    /// </summary>
    public static readonly Sprite TimerCooking = "kitchen/shared#timer-cooking";
    public static readonly Sprite TimerBurning = "kitchen/shared#timer-burning";
    public static readonly Sprite TimerFilling = "kitchen/shared#timer-filling";
    public static readonly Sprite TimerPin = "kitchen/shared#timer-pin";
    /// <summary>
    /// While food burns, KitchenTimer goes from yellow to red once the shown fill has reached half.
    /// </summary>
    public static readonly Sprite FillGreen = "kitchen/shared#timer-fill-green";
    public static readonly Sprite FillYellow = "kitchen/shared#timer-fill-yellow";
    public static readonly Sprite FillRed = "kitchen/shared#timer-fill-red";
    public static readonly Sprite FillBlue = "kitchen/shared#timer-fill-blue";
}
