/*
 * Keeps the wheels' picture paths in one place, each string converted to a Sprite on assignment;
 * LuckyWheel draws the rim, face, cap and pointer, and PopupLuckyWheel adds the stand and
 * backdrop.
 */
namespace PanneryGame.UI;

/// <summary>The pictures of the prize wheels.</summary>
public static class WheelArt
{
    public static readonly Sprite Face = "features/lucky-wheel#face";
    public static readonly Sprite Rim = "features/lucky-wheel#rim";
    public static readonly Sprite Pointer = "features/lucky-wheel#pointer";
    public static readonly Sprite Cap = "features/lucky-wheel#cap";
    public static readonly Sprite Stand = "features/lucky-wheel#stand";
    public static readonly Sprite Backdrop = "features/lucky-wheel#backdrop";
    public static readonly Sprite FortuneFace = "features/lucky-wheel#fortune-face";
    public static readonly Sprite Marker = "features/lucky-wheel#marker";
}
