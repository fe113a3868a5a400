namespace PanneryGame;

/// <summary>What a tutorial can ask a finger to do.</summary>
public enum Gesture
{
    Tap,
    DoubleTap,
    Hold,
}
