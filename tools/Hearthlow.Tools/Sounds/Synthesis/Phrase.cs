namespace Hearthlow.Tools.Sounds;

/// <summary>
/// Reads the scores' notation. Bars are parted by "|" and the steps of a bar share it equally: a name sounds,
/// names joined by "+" sound together, "-" holds the last step and "." rests. So "C5 - E5+G5 ." is a half note,
/// a quarter-note third and a rest.
/// </summary>
internal static class Phrase
{
    public static string[] Bars(string phrase) =>
        phrase.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static List<Step> Read(string phrase)
    {
        var steps = new List<Step>();
        foreach (var (bar, text) in Bars(phrase).Index())
        {
            var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1.0 / tokens.Length;
            foreach (var (index, token) in tokens.Index())
            {
                if (token == "-")
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                }
                else if (token != ".")
                {
                    steps.Add(new Step(bar + (index * length), length, token.Split('+')));
                }
            }
        }

        return steps;
    }

    /// <summary>What sounds at one moment; start and length are counted in bars.</summary>
    public sealed record Step(double Start, double Length, string[] Names);
}
