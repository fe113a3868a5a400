namespace Hearthlow.Harness;

// A player who does as the tutorials say.
public sealed partial class GameHarness
{
    private const float LessonHold = 2.5f;

    /// <summary>Makes the gesture that the running lesson asks for. False if it asks for none right now.</summary>
    public bool FollowCue()
    {
        if (RunningLesson.Cue is not var (point, gesture))
        {
            return false;
        }

        World.Input.Press(point);
        Advance(gesture == Gesture.Hold ? LessonHold : 0);
        World.Input.Release(point);
        Step();
        if (gesture == Gesture.DoubleTap)
        {
            Advance(0.1f);
            TapAt(point);
        }

        return true;
    }

    /// <summary>Does as the lesson on the screen says, until none is showing.</summary>
    /// <returns>How many gestures that took.</returns>
    public int FollowLesson(int mostGestures = 20)
    {
        for (var gestures = 0; gestures <= mostGestures; gestures++)
        {
            AdvanceUntil(() => !RunningLesson.IsShowing || RunningLesson.Cue is not null, what: "the lesson's next cue");
            if (!FollowCue())
            {
                return gestures;
            }
        }

        throw new HarnessException($"The lesson does not end: {string.Join(", ", Texts)}");
    }
}
