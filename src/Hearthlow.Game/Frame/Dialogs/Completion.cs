namespace PanneryGame.UI;

/// <summary>The wait of a dialog or screen for its opener to fill it.</summary>
internal static class Completion
{
    /// <summary>Ends at the first tick of game time at which the opener is done, or at the time limit.</summary>
    public static IEnumerator<Wait> Await(Func<bool> isCompleted, float limit)
    {
        var ticks = (int)MathF.Round(limit / GameTime.TickLength);
        for (var tick = 0; tick < ticks && !isCompleted(); tick++)
        {
            yield return Wait.Tick;
        }
    }
}
