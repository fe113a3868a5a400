namespace Hearthlow.Tools.Sounds;

/// <summary>Note names ("C4", "F#5", "Bb3") as semitone numbers, middle C being 60, and as frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static int Number(string note)
    {
        var (semitone, rest) = ReadLetter(note);
        return semitone + (Octave * (int.Parse(rest) + 1));
    }

    /// <summary>Splits a leading note letter, with its sharp or flat, from what follows it.</summary>
    public static (int Semitone, string Remainder) ReadLetter(string name)
    {
        var semitone = Letters.IndexOf(name[0]);
        if (semitone < 0)
        {
            throw new FormatException($"'{name}' does not start with a note.");
        }

        return name[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }

    public static double Hertz(int number) => 440 * Math.Pow(2, (number - 69) / (double)Octave);
}
