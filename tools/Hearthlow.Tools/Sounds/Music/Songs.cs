/*
 * Each private method writes one looping piece as text and hands it to a Song, and All maps output
 * names to these methods. The chord chart goes in first and fixes the number of bars; melodies
 * then start at a given bar, while accompaniments and drums repeat their patterns over a range of
 * bars, the accompaniments taking their harmony from the chart. Bars count from zero, so a part at
 * bar 8 enters in the ninth. Mix comes last and returns the Track. One seeded random source per
 * Song varies the strength of its notes, so adding or reordering parts changes how later ones are
 * struck.
 */
using static Hearthlow.Tools.Sounds.Instruments;
using static Hearthlow.Tools.Sounds.Percussion;

namespace Hearthlow.Tools.Sounds;

/// <summary>The scores of the background music, in the notation of <see cref="Phrase"/>.</summary>
internal static class Songs
{
    /// <summary>
    /// Holds methods, not finished tracks, so nothing is synthesised until a caller invokes an
    /// entry. SoundsVerb turns each key into a file name, so keys must also differ from those in
    /// Effects.All. Entries are set by indexer: a repeated key would silently replace the earlier
    /// piece instead of throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Track>> All { get; } = new Dictionary<string, Func<Track>>
    {
        ["music-title"] = DoorsOpen,
        ["music-menu"] = TownStroll,
        ["music-kitchen"] = LunchRush,
        ["music-kitchen-2"] = SeasideOrders,
        ["music-halloween"] = MidnightSupper,
        ["music-christmas"] = Gingerbread,
    };

    /// <summary>A warm welcome in C: flute over a strummed guitar, answered by the accordion.</summary>
    private static Track DoorsOpen()
    {
        // Sixteen bars, which at 112 beats a minute last 16 × 4 × 60 / 112, about 34.3 seconds.
        // Break lines beside a "|": bars are trimmed, but the steps inside one are split at spaces
        // alone, so a break elsewhere would leave a newline inside a name.
        const string chords = """
            C | Em | F | G | C | Am | Dm7 G | C |
            F | G | Em | Am | Dm | G7 | C Am | Dm G7
            """;
        // Eight steps to a bar make each an eighth note, so "E5 -" lasts 2/8 of a bar, a quarter
        // note. The eight bars end just as the answer enters.
        const string verse = """
            E5 - G5 - C6 - - G5 | B5 - - A5 G5 - E5 - | A5 - C6 - A5 - F5 A5 | G5 - - - D5 - . . |
            E5 - G5 - C6 - - D6 | E6 - - D6 C6 - A5 - | F5 - A5 C6 B5 - D6 - | C6 - - - - - . .
            """;
        // Fills bars 8 to 15. The closing D5 is held over the G7 that leads back to the opening C
        // when the loop restarts.
        const string answer = """
            A4 - C5 - F5 - - E5 | D5 - - B4 G4 - B4 D5 | E5 - G5 - B5 - A5 G5 | A5 - - E5 C5 - . E5 |
            F5 - - E5 D5 - A5 - | G5 - - F5 D5 - B4 - | C5 - E5 G5 A5 - E5 - | F5 - D5 - B4 - D5 -
            """;
        // The glockenspiel doubles the flute at about a quarter of its gain. The cymbal's pattern
        // is eight bars long, so it strikes at bars 0 and 8, where the tune changes hands; a
        // pattern of another length would drift off that seam.
        return new Song(tempo: 112, chords, swing: 0.56)
            .Melody(Flute, 0.42, 0, verse)
            .Melody(Glockenspiel, 0.1, 0, verse)
            .Melody(Accordion, 0.46, 8, answer)
            .Accompany(Celesta, 0.08, "G5", ". 1 3 5 . 8 5 3", 8..)
            .Accompany(Guitar, 0.15, "G3", "X - X X . X X -")
            .Accompany(Strings, 0.05, "E3", "X X", 4..)
            .Accompany(UprightBass, 0.62, "E2", "1 - - 5 1 - 5 -")
            .Beat(Kick, 0.4, "x . x .")
            .Beat(Snap, 0.26, ". x . x")
            .Beat(Shaker, 0.09, "o x o x o x o x")
            .Beat(Cymbal, 0.05, "x | . | . | . | . | . | . | .")
            .Mix(room: 0.4);
    }

    /// <summary>An unhurried bossa nova in F for the map, easy to hear many times over.</summary>
    private static Track TownStroll()
    {
        // Two chords in a bar take half each: in the last bar Gm7 holds until 15.5 and C7 from
        // there, which turns the harmony back to the first Fmaj7.
        const string chords = """
            Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F6 |
            Bbmaj7 | Bbm6 | Am7 | Dm7 | Gm7 | C7 | Fmaj7 Dm7 | Gm7 C7
            """;
        const string verse = """
            A4 - C5 E5 - - C5 - | D5 - - A4 - - . . | Bb4 - D5 F5 - - D5 - | E5 - - G5 - - . . |
            G5 - E5 C5 - - E5 - | F#5 - - A5 - - F#5 D5 | F5 - D5 Bb4 E5 - G5 - | F5 - - - - - . .
            """;
        // Several bars open with a rest, so the flute comes in an eighth note after the chord. A
        // "-" there instead would lengthen the previous bar's last note.
        const string bridge = """
            . D5 F5 A5 - - F5 - | G5 - - F5 - - Db5 - | . C5 E5 G5 - - E5 - | F5 - - E5 - - D5 - |
            . Bb4 D5 F5 - - A5 - | G5 - - E5 - - C5 - | A5 - - G5 F5 - D5 - | Bb4 - D5 - C5 - . .
            """;
        // With no swing given, the off-beats fall exactly halfway. The marimba's pattern is an
        // empty bar and then a three-note run; counted from bar 8, the run lands in bars 9, 11, 13
        // and 15, in the gaps at the ends of phrases.
        return new Song(tempo: 104, chords)
            .Melody(Vibraphone, 0.44, 0, verse)
            .Melody(Flute, 0.38, 8, bridge)
            .Accompany(Marimba, 0.13, "C5", ". | . . . . . 5 3 1", 8..)
            .Accompany(Guitar, 0.13, "F3", "X - . X - . X - | . . X - . X - .")
            .Accompany(ElectricPiano, 0.05, "A3", "X X", 8..)
            .Accompany(UprightBass, 0.62, "E2", "1 - - 5 1 - - 5")
            .Beat(Kick, 0.28, "x . . o x . . o")
            .Beat(WoodBlock(1150), 0.11, "x . . x . . x . | . . x . . x . .")
            .Beat(Shaker, 0.08, "x o x o x o x o")
            .Mix(room: 0.45);
    }

    /// <summary>A bustling swing in G: clarinet, then trumpet, then the tune again on the marimba.</summary>
    private static Track LunchRush()
    {
        // The closing "|" matters, because this text is joined straight onto the bridge's chords;
        // without it G6 and B7 would run together into one name.
        const string verseChords = "G6 | E7 | Am7 | D7 | G6 G7 | C C#dim | G D7 | G6 |";
        const string bridgeChords = "B7 | B7 | E7 | E7 | A7 | A7 | D7 | D7 |";
        const string verse = """
            B4 D5 E5 G5 - E5 D5 - | G#4 B4 D5 E5 - D5 B4 - | C5 E5 G5 A5 - G5 E5 C5 | D5 - F#5 - A5 - . . |
            B5 A5 G5 D5 F5 - D5 - | E5 G5 E5 C5 Bb4 - C#5 E5 | D5 - B4 G4 A4 C5 F#5 A5 | G5 - - . . . . .
            """;
        const string bridge = """
            F#5 - . D#5 B4 - . . | . B4 D#5 F#5 A5 - F#5 - | G#5 - . E5 B4 - . . | . B4 D5 E5 G#5 - E5 - |
            E5 - . C#5 A4 - . . | . A4 C#5 E5 G5 - E5 - | F#5 - D5 - E5 - C5 - | D5 C5 A4 F#4 D4 - . .
            """;
        // Verse, bridge and verse give 24 bars, about 41 seconds. The xylophone's run starts three
        // eighths into bar 7, exactly where the clarinet's last G5 stops. The snare's pattern is
        // eight bars with a fill in the last, so it leads out of each section at bars 7, 15 and
        // 23.
        return new Song(tempo: 140, verseChords + bridgeChords + verseChords, swing: 0.64)
            .Melody(Clarinet, 0.4, 0, verse)
            .Melody(Trumpet, 0.42, 8, bridge)
            .Melody(Marimba, 0.46, 16, verse)
            .Melody(Clarinet, 0.17, 16, "G4 | G#4 | A4 | F#4 | G4 F4 | E4 G4 | G4 F#4 | G4 .")
            .Melody(Xylophone, 0.22, 7, ". . . D6 B5 G5 E5 D5")
            .Accompany(Guitar, 0.17, "G3", ". . X . . . X .")
            .Accompany(ElectricPiano, 0.07, "C4", "X - . X . . . .", 8..)
            .Accompany(UprightBass, 0.64, "E2", "1 5 1 3 | 1 3 8 5")
            .Beat(Kick, 0.3, "x . o .")
            .Beat(Brush, 0.15, ". x . x")
            .Beat(HiHat, 0.12, "x . x o x . x o")
            .Beat(Snare, 0.15, ". | . | . | . | . | . | . | . . . . o o x o")
            .Mix(room: 0.3);
    }

    /// <summary>A sunny calypso in D on the steel drum, with bongos.</summary>
    private static Track SeasideOrders()
    {
        // Twenty bars: eight for the verse, eight for the chorus and four for the interlude. A
        // change of length here must be matched by the starting bars of the melodies below.
        const string chords = """
            D | G | A7 | D | D | Em | A7 | D |
            G | A | F#m | Bm | Em | A7 | D Bm | Em A7 | G | D | Em | A7
            """;
        const string verse = """
            F#5 - A5 F#5 - D5 . A4 | B4 - D5 G5 - B5 G5 - | A5 - G5 E5 - C#5 E5 G5 | F#5 - D5 D5 - . . . |
            F#5 - A5 D6 - A5 . F#5 | G5 - B5 G5 - E5 G5 - | E5 - A5 G5 - E5 C#5 E5 | D5 - F#5 D5 - . . .
            """;
        const string chorus = """
            B5 - - G5 - - D5 - | C#5 - E5 A5 - - . . | A5 - - F#5 - - C#5 - | B4 - D5 F#5 - - . . |
            G5 - - E5 - - B5 - | A5 - G5 E5 - - C#5 - | D5 F#5 A5 - B5 - F#5 - | G5 - E5 - C#5 - A4 -
            """;
        // Rests, not holds, separate the groups, so each note is written an eighth long; the
        // marimba rings for its own time in any case.
        const string interlude = """
            G4 B4 D5 G5 . D5 B4 . | F#4 A4 D5 F#5 . D5 A4 . | E4 G4 B4 E5 . G5 E5 . | A5 . G5 . E5 C#5 A4 .
            """;
        // The range 8..16 leaves out bar 16, so the marimba stops accompanying as it takes up the
        // interlude. The two bongo patterns never strike on the same step: in the first bar the
        // high one plays steps 3, 4 and 7 and the low one step 8. The shaker's sixteen steps are
        // sixteenth notes.
        return new Song(tempo: 126, chords)
            .Melody(SteelDrum, 0.4, 0, verse)
            .Melody(Flute, 0.38, 8, chorus)
            .Melody(Marimba, 0.5, 16, interlude)
            .Accompany(Marimba, 0.15, "A3", "1 . 5 8 . 5 3 5", 8..16)
            .Accompany(Guitar, 0.16, "A3", ". X . X . X X .")
            .Accompany(UprightBass, 0.64, "E2", "1 - - 3 1 - 5 -")
            .Beat(Kick, 0.36, "x o x o")
            .Beat(HighBongo, 0.17, ". . x o . . x . | . o x . . x . o")
            .Beat(LowBongo, 0.2, ". . . . . . . x | . . . x . . x .")
            .Beat(Shaker, 0.09, "x . o o x . o o x . o o x . o o")
            .Mix(room: 0.3);
    }

    /// <summary>A tiptoe in D minor: harpsichord, rattling bones and a singing ghost.</summary>
    private static Track MidnightSupper()
    {
        const string chords = """
            Dm | Dm | Bb7 | A7 | Dm | Gm | Bb7 A7 | Dm |
            Gm | Dm | E7 | A7 | Gm | Dm | Bb7 | A7
            """;
        // The "." after a note cuts it to an eighth where "-" would hold it for a quarter, which
        // gives the tune its clipped tread.
        const string tiptoe = """
            D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 - . . | D5 . F5 . Ab5 G5 F5 D5 | E5 . C#5 . A4 - . . |
            D5 . F5 . A5 G#5 A5 D6 | Bb5 . G5 . D5 . G5 Bb5 | Ab5 . F5 D5 G5 . E5 C#5 | D5 . A4 . D4 . . .
            """;
        // Four steps to a bar put each note on a whole beat. Swing moves what lies between beats,
        // so this line stays even while the harpsichord's off-beats come late.
        const string ghost = """
            Bb5 - A5 G5 | A5 - - F5 | G#5 - B5 D6 | C#6 - A5 . |
            D6 - Bb5 G5 | A5 - F5 D5 | F5 - Ab5 F5 | E5 - - .
            """;
        // The bell's melody is written out for all 16 bars, since Melody does not repeat; a lone
        // "." is a whole bar of rest. Its last A4 falls on the A7 that leads back to D minor.
        return new Song(tempo: 118, chords, swing: 0.6)
            .Melody(Harpsichord, 0.4, 0, tiptoe)
            .Melody(Xylophone, 0.26, 0, tiptoe)
            .Melody(Theremin, 0.3, 8, ghost)
            .Melody(Bell, 0.2, 0, "D4 | . | . | . | D4 | . | . | . | G4 | . | . | . | G4 | . | . | A4")
            .Accompany(Harpsichord, 0.16, "G3", "1 5 8 5 3 5 8 5", 8..)
            .Accompany(Pizzicato, 0.18, "F3", ". X . X")
            .Accompany(Strings, 0.05, "D3", "X", 8..)
            .Accompany(Tuba, 0.48, "E2", "1 . 1 . | 1 . 1 5")
            .Beat(Kick, 0.3, "x . x .")
            .Beat(Snap, 0.22, ". x . x")
            .Beat(WoodBlock(820), 0.15, ". | . . . . . o x o")
            .Beat(HiHat, 0.07, "x . x o x . x o", 8..)
            .Mix(room: 0.55);
    }

    /// <summary>A sleigh ride in B flat on celesta and bells.</summary>
    private static Track Gingerbread()
    {
        const string chords = """
            Bb | Gm | Cm7 | F7 | Bb Bb7 | Eb Ebm6 | Bb F7 | Bb |
            Eb | Bb | Cm7 F7 | Bb | Gm | C7 | Cm7 | F7
            """;
        const string verse = """
            F5 - D5 F5 Bb5 - A5 Bb5 | D6 - Bb5 - G5 - - . | G5 - Eb5 G5 C6 - Bb5 G5 | A5 - F5 - C5 - - . |
            F5 - D5 F5 Bb5 - C6 D6 | Eb6 - Bb5 G5 Gb5 - Bb5 C6 | D6 - Bb5 F5 A5 - C6 A5 | Bb5 - - - - - . .
            """;
        // Ends on A4 over F7, a semitone below the B flat chord on which the loop begins again.
        const string carol = """
            G5 - - F5 Eb5 - G5 - | F5 - - D5 Bb4 - D5 - | Eb5 - G5 - F5 - Eb5 C5 | D5 - F5 - - - . . |
            G5 - - A5 Bb5 - G5 - | E5 - - G5 C6 - Bb5 - | G5 - Bb5 - Eb5 - G5 - | F5 - Eb5 - C5 - A4 -
            """;
        // The clarinet plays the verse 12 semitones down, under the celesta. The two wood blocks
        // interlock: the higher one strikes eighths 1, 4, 5 and 8, and the lower one fills beats 2
        // and 4, which are eighths 3 and 7.
        return new Song(tempo: 124, chords, swing: 0.6)
            .Melody(Celesta, 0.36, 0, verse)
            .Melody(Clarinet, 0.14, 0, verse, octaves: -1)
            .Melody(Flute, 0.36, 8, carol)
            .Accompany(Bell, 0.12, "F5", "1 5", 8..)
            .Accompany(Strings, 0.075, "F3", "X X")
            .Accompany(Pizzicato, 0.14, "A3", ". X . X")
            .Accompany(UprightBass, 0.62, "E2", "1 - 1 5")
            .Beat(Kick, 0.26, "x . x .")
            .Beat(SleighBells, 0.14, "x o x o x o x o")
            .Beat(WoodBlock(980), 0.1, "x . . o x . . o", 8..)
            .Beat(WoodBlock(730), 0.1, ". x . x", 8..)
            .Mix(room: 0.5);
    }
}
