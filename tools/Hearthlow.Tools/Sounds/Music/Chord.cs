namespace Hearthlow.Tools.Sounds;

/// <summary>A chord symbol such as "F", "Am7" or "Bbmaj7": a root and the semitones stacked on it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Read(string symbol)
    {
        var (root, quality) = Pitch.ReadLetter(symbol);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6, 9],
            _ => throw new FormatException($"'{symbol}' is not a known chord."),
        });
    }

    /// <summary>
    /// The notes that an accompaniment's figure asks for, from <paramref name="lowest"/> up: "1", "3", "5" and "8"
    /// count from the root, and "X" is the whole chord, packed into one octave so that it moves by small steps.
    /// </summary>
    public int[] Notes(string figure, int lowest)
    {
        var root = Place(Root, lowest);
        return figure switch
        {
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "8" => [root + Pitch.Octave],
            "X" => [.. Intervals.Select(interval => Place(Root + interval, lowest)).Order()],
            _ => throw new FormatException($"'{figure}' is not a known figure."),
        };
    }

    private static int Place(int semitone, int lowest) =>
        lowest + ((((semitone - lowest) % Pitch.Octave) + Pitch.Octave) % Pitch.Octave);
}
