namespace PanneryGame.UI;

/// <summary>Counts a label up in ten equal steps, and then by what is left over.</summary>
internal static class CountUp
{
    private const int StepCount = 10;

    public static IEnumerator<Wait> Steps(Label label, int from, int amount, float stepSeconds)
    {
        for (int step = 1; step <= StepCount; step++)
        {
            label.Text = $"{from + (amount / StepCount * step)}";
            yield return Wait.Seconds(stepSeconds);
        }

        label.Text = $"{from + amount}";
    }
}
