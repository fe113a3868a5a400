namespace Hearthlow.Tools.Sounds;

/// <summary>A loop in four-four time, built up part by part over a chord chart. All parts are phrases.</summary>
internal sealed class Song
{
    private const int BeatsPerBar = 4;
    private const double StrumDelay = 0.009;
    private const double Loudness = -16;

    private readonly double beat;
    private readonly double swing;
    private readonly int bars;
    private readonly List<Phrase.Step> chart;
    private readonly Track track;
    private readonly Random touch = new(1);

    /// <param name="tempo">Beats a minute.</param>
    /// <param name="chords">The chord chart, which also sets the length.</param>
    /// <param name="swing">Where in its beat the off-beat falls: 0.5 is straight, 0.66 a full swing.</param>
    public Song(double tempo, string chords, double swing = 0.5)
    {
        this.swing = swing;
        beat = 60 / tempo;
        bars = Phrase.Bars(chords).Length;
        chart = Phrase.Read(chords);
        track = new Track(bars * BeatsPerBar * beat, loops: true);
    }

    public Song Melody(Instrument instrument, double gain, int fromBar, string notes, int octaves = 0)
    {
        foreach (var step in Phrase.Read(notes))
        {
            var pitches = step.Names.Select(name => Pitch.Number(name) + (octaves * Pitch.Octave));
            Sound(instrument, gain, fromBar + step.Start, step.Length, pitches);
        }

        return this;
    }

    /// <summary>Repeats a pattern of figures (see <see cref="Chord.Notes"/>) on whichever chord is current.</summary>
    public Song Accompany(Instrument instrument, double gain, string lowest, string pattern, Range? during = null)
    {
        foreach (var step in Repeat(pattern, during ?? ..))
        {
            var chord = Chord.Read(chart.Last(change => change.Start <= step.Start).Names[0]);
            var pitches = step.Names.SelectMany(figure => chord.Notes(figure, Pitch.Number(lowest)));
            Sound(instrument, gain, step.Start, step.Length, pitches);
        }

        return this;
    }

    /// <summary>Repeats a drum pattern, in which "x" is a hit and "o" a light one.</summary>
    public Song Beat(float[] drum, double gain, string pattern, Range? during = null)
    {
        foreach (var step in Repeat(pattern, during ?? ..))
        {
            track.Add(TimeOf(step.Start), drum, Touched(gain) * (step.Names[0] == "x" ? 1 : 0.45));
        }

        return this;
    }

    public Track Mix(double room) => track.InRoom(room, decaySeconds: 1.3).Master(Loudness);

    private IEnumerable<Phrase.Step> Repeat(string pattern, Range during)
    {
        var (first, count) = during.GetOffsetAndLength(bars);
        var steps = Phrase.Read(pattern);
        for (var bar = first; bar < first + count; bar += Phrase.Bars(pattern).Length)
        {
            foreach (var step in steps)
            {
                yield return step with { Start = bar + step.Start };
            }
        }
    }

    private void Sound(Instrument instrument, double gain, double start, double length, IEnumerable<int> pitches)
    {
        var seconds = TimeOf(start + length) - TimeOf(start);
        foreach (var (index, pitch) in pitches.Index())
        {
            track.Add(TimeOf(start) + (index * StrumDelay), instrument(Pitch.Hertz(pitch), seconds), Touched(gain));
        }
    }

    /// <summary>No player strikes two notes exactly alike.</summary>
    private double Touched(double gain) => gain * touch.Between(0.86, 1.04);

    private double TimeOf(double bar)
    {
        var whole = Math.Floor(bar * BeatsPerBar);
        var part = (bar * BeatsPerBar) - whole;
        var swung = part < 0.5 ? part * 2 * swing : swing + ((part - 0.5) * 2 * (1 - swing));
        return (whole + swung) * beat;
    }
}
