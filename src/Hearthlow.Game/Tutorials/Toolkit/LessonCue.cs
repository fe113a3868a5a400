namespace PanneryGame;

/// <summary>A gesture that a tutorial waits for, and the point of the screen that it indicates for it.</summary>
public readonly record struct LessonCue(Vector2 Point, Gesture Gesture)
{
    /// <summary>The cue, provided that a press at its point would reach the target.</summary>
    internal static LessonCue? For(INodeHolder target, Vector2 point, Gesture gesture = Gesture.Tap) =>
        HitTest.Top(point) is { Interactable: true } top && top.Node.IsWithin(target.Node) ? new(point, gesture) : null;
}
