/*
 * Composes each sound effect in code and lists the composers by name in a table. A composer starts
 * a Track of a given length in seconds, layers foley, percussion and short tunes on it at chosen
 * moments, and ends by mastering it to one of the loudness levels below. Many start times are sums
 * of the bar lengths of the tunes beside them, so a change of tempo means moving the strokes that
 * fall on the same beat.
 */
using static Hearthlow.Tools.Sounds.Foley;
using static Hearthlow.Tools.Sounds.Instruments;
using static Hearthlow.Tools.Sounds.Percussion;

namespace Hearthlow.Tools.Sounds;

/// <summary>The sound effects. The tuneful ones are all in C, so that they agree when they overlap.</summary>
internal static class Effects
{
    // Loudness in decibels: the more often a sound is heard, the less it asks for attention.
    private const double Background = -24;
    private const double Frequent = -20;
    private const double Notable = -17;
    private const double Celebration = -14;

    /// <summary>
    /// Holds functions rather than tracks, so that building the table composes nothing; lambdas
    /// wrap the composers that take arguments.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Track>> All { get; } = new Dictionary<string, Func<Track>>
    {
        ["btn-click"] = Click,
        ["btn-close"] = Close,
        ["open-order"] = OrderBubble,
        ["meat-making"] = Sizzle,
        ["cook-failed"] = Burnt,
        ["fall-water"] = Pouring,
        ["salat-machine"] = Chopper,
        ["done-machine"] = CounterBell,
        ["pannery"] = DishServed,
        ["drop-coin"] = Coins,
        ["combo3"] = () => Combo(0.22, "C5 E5 G5+C6", sparkles: 3),
        ["combo4"] = () => Combo(0.27, "E5 G5 C6 E6+G5", sparkles: 7),
        ["combo5"] = () => Combo(0.32, "G5 C6 E6 G6 C7+E6+C6", sparkles: 14),
        ["victory"] = Victory,
        ["fail-popup"] = Defeat,
        ["get-gift"] = Gift,
        ["upgrade"] = Upgrade,
        ["unlock-res"] = GrandOpening,
        ["spin-button"] = Lever,
        ["spin-run"] = Reels,
        ["spin-done1"] = () => ReelStop("C5+C6"),
        ["spin-done2"] = () => ReelStop("E5+E6"),
        ["spin-done3"] = () => ReelStop("G5+G6"),
        ["reward-spin"] = Jackpot,
    };

    /// <summary>
    /// Mastered at -20 - 2 = -22 dB, below most of the other frequent sounds.
    /// </summary>
    private static Track Click() => new Track(0.16)
        .Add(0, Bubble(520, ring: 0.02, rise: 0.3))
        .Add(0, WoodBlock(1250), 0.3)
        .InRoom(0.1, 0.25).Master(Frequent - 2);

    /// <summary>
    /// Two bubbles, the second lower and 65 ms later, both with a negative rise where Click has a
    /// positive one, so that closing sounds like the reverse of a press.
    /// </summary>
    private static Track Close() => new Track(0.28)
        .Add(0, Bubble(700, ring: 0.022, rise: -0.08), 0.8)
        .Add(0.065, Bubble(470, ring: 0.03, rise: -0.1))
        .Add(0, Whoosh(0.14, 2200, 700), 0.12)
        .InRoom(0.12, 0.3).Master(Frequent);

    private static Track OrderBubble() => new Track(0.5)
        .Add(0, Bubble(330, ring: 0.03, rise: 0.6))
        .Play(0.06, Marimba, 0.13, "G5 C6", 0.45)
        .InRoom(0.2, 0.4).Master(Frequent);

    /// <summary>
    /// The drum and the short hiss mark the moment the meat lands; the longer hiss and 150 crackles
    /// carry on from there. The crackles stop at 1.35 to leave the last ones time to ring out
    /// before 1.5.
    /// </summary>
    private static Track Sizzle() => new Track(1.5)
        .Add(0, Drum(210, 110, 0.03), 0.6)
        .Add(0, Hiss(1400, 0.8, ring: 0.02), 0.5)
        .Add(0.01, Hiss(5600, 0.9, ring: 0.55, attack: 0.04), 0.4)
        .Scatter(0.02, 1.35, 150, Crackle, 0.9)
        .Master(Frequent - 2);

    /// <summary>
    /// Both clarinet pairs are tritones, six semitones wide, and the second lies three semitones
    /// below the first, which gives the sour fall.
    /// </summary>
    private static Track Burnt() => new Track(1.2)
        .Add(0, Whoosh(0.22, 250, 900), 0.7)
        .Add(0.1, Hiss(3000, 0.7, ring: 0.25, attack: 0.05), 0.22)
        .Scatter(0.1, 0.9, 30, Crackle, 0.6)
        .Play(0.1, Clarinet, 0.62, "Eb4+A3 C4+F#3 -", 0.4)
        .InRoom(0.2).Master(Notable);

    /// <summary>
    /// The rushes last 2.2 seconds on a loop of 2: the excess equals their ease of 0.2, leaving
    /// room for the end of one round to blend into the start of the next. Change the three numbers
    /// together.
    /// </summary>
    private static Track Pouring() => new Track(2, loops: true)
        .Add(0, Rush(2.2, centre: 1150, sharpness: 2, flutter: 6.5, ease: 0.2), 0.6)
        .Add(0, Rush(2.2, centre: 3800, sharpness: 1.2, flutter: 3, ease: 0.2), 0.12)
        .Scatter(0, 2, 170, random => Bubble(random.Between(700, 2300), random.Between(0.004, 0.011), 0.14), 0.3)
        .Scatter(0, 2, 22, random => Bubble(random.Between(300, 560), random.Between(0.015, 0.028), 0.2), 0.35, seed: 2)
        .InRoom(0.25, 0.3).Master(Background);

    /// <summary>
    /// Two bars of one second fill the loop exactly, with eight knocks in each. The motor fits as
    /// well: 98 Hz for 2 seconds is 196 whole cycles, so its pitch meets itself at the seam.
    /// </summary>
    private static Track Chopper() => new Track(2, loops: true)
        .Add(0, Motor(2, frequency: 98), 0.16)
        .Add(0, Rush(2.2, centre: 2400, sharpness: 1.5, flutter: 12, ease: 0.2), 0.16)
        .Play(0, (frequency, _) => WoodBlock(frequency), 1, "G4 C5 A4 C5 G4 D5 A4 C5 | G4 C5 A4 D5 G4 C5 A4 E5", 0.3)
        .Scatter(0, 2, 40, Crackle, 0.25)
        .InRoom(0.15, 0.3).Master(Background);

    /// <summary>
    /// The partials at 1 and 1.004 lie 1568 × 0.004, or about 6 Hz, apart, and their beating makes
    /// the bell shimmer.
    /// </summary>
    private static Track CounterBell() => new Track(1.2)
        .Add(0, WoodBlock(900), 0.3)
        .Add(0.005, Struck(1568, 0.3, [(1, 1, 1), (1.004, 0.5, 1), (2.62, 0.35, 0.5), (4.7, 0.15, 0.2)]))
        .InRoom(0.2).Master(Frequent);

    private static Track DishServed() => new Track(0.7)
        .Add(0, Clink(1900, 0.022), 0.4)
        .Add(0, Drum(320, 200, 0.025), 0.5)
        .Play(0.04, Marimba, 0.17, "E5+C5 G5+C6", 0.5)
        .InRoom(0.25, 0.5).Master(Frequent + 1);

    private static Track Coins() => new Track(0.8)
        .Scatter(0, 0.36, 8, Coin, 0.6)
        .Play(0.02, Glockenspiel, 0.16, "G6 C7", 0.3)
        .InRoom(0.2, 0.5).Master(Frequent);

    /// <summary>
    /// The run takes the given seconds, and the rest hangs on that: for 0.22 the sparkles fall
    /// between 0.176 and 0.67, and the track lasts 1.17, which leaves half a second for the last
    /// ones to fade.
    /// </summary>
    private static Track Combo(double seconds, string run, int sparkles) => new Track(seconds + 0.95)
        .Play(0, Marimba, seconds, run, 0.7)
        .Play(0, Celesta, seconds, run, 0.4)
        .Add(0, Whoosh(seconds, 900, 5000), 0.1)
        .Scatter(seconds * 0.8, seconds + 0.45, sparkles, Sparkle, 0.3)
        .InRoom(0.35).Master(Notable);

    /// <summary>
    /// Bars last 0.66, so the final C major chord comes at 2 × 0.66 = 1.32, together with the
    /// glockenspiel, timpani and cymbal. The snares from 0.95 lead up to that beat and must end on
    /// it.
    /// </summary>
    private static Track Victory() => new Track(3.3)
        .Play(0, Trumpet, 0.66, "G4 C5 E5 G5 - E5 | A5 - F5 B5 - G5 | C6 | -", 0.6)
        .Play(0, Trumpet, 0.66, ". E4+C5 | F4+C5 G4+D5 | E4+G4+E5 | -", 0.27)
        .Play(0, Tuba, 0.66, "C3 C3 | F2 G2 | C2+C3 | -", 0.45)
        .Play(1.32, Glockenspiel, 0.45, "C6 E6 G6 C7 E7", 0.25)
        .Scatter(0.95, 1.32, 9, _ => Snare, 0.25)
        .Add(1.32, Timpani, 0.7).Add(1.32, Cymbal, 0.25)
        .Scatter(1.6, 2.6, 14, Sparkle, 0.18)
        .InRoom(0.45, 1.2).Master(Celebration);

    /// <summary>
    /// Bars last 1.1, so the timpani stroke at 1.1 meets the closing C minor chord.
    /// </summary>
    private static Track Defeat() => new Track(2.6)
        .Play(0, Clarinet, 1.1, "G4 - Eb4 F4 - D4 | C4", 0.6)
        .Play(0, Vibraphone, 1.1, "C4+Eb5 B3+D5 | G3+Eb4+C5", 0.2)
        .Play(0, Tuba, 1.1, "Ab2 G2 | C2", 0.5)
        .Add(1.1, Timpani, 0.25)
        .InRoom(0.35, 1).Master(Notable);

    /// <summary>
    /// The guitar's run starts at 0.05 and takes 0.36, so it ends at 0.41, just as the celesta and
    /// the sparkles take over at 0.4.
    /// </summary>
    private static Track Gift() => new Track(1.7)
        .Add(0, Bubble(260, ring: 0.03, rise: 0.7), 0.9)
        .Play(0.05, Guitar, 0.36, "C4 G4 C5 E5 G5 A5 C6 E6", 0.4)
        .Play(0.4, Celesta, 0.3, "G5+E6 C6+E6+G6", 0.35)
        .Scatter(0.4, 1.2, 14, Sparkle, 0.25)
        .InRoom(0.45, 1.1).Master(Notable + 1);

    /// <summary>
    /// Metal and wood play the same three strokes over the same 0.36 seconds, to be heard as one
    /// hammer; the celesta answers at 0.38, once they are done.
    /// </summary>
    private static Track Upgrade() => new Track(1.7)
        .Play(0, (frequency, _) => Clink(frequency, 0.025), 0.36, "D6 D6 E6", 0.5)
        .Play(0, (frequency, _) => WoodBlock(frequency), 0.36, "G4 G4 A4", 0.6)
        .Add(0.2, Whoosh(0.32, 600, 5200), 0.25)
        .Play(0.38, Celesta, 0.28, "G5 C6 E6 G6+C6+C5", 0.45)
        .Scatter(0.6, 1.2, 10, Sparkle, 0.25)
        .InRoom(0.35, 1).Master(Notable + 1);

    /// <summary>
    /// Each part hands over to the next: the guitar ends at 0.2 + 0.42 = 0.62, where the brass
    /// enters, and the brass reaches its C major chord one bar later, at 0.62 + 0.56 = 1.18, with
    /// the bell, timpani and cymbal.
    /// </summary>
    private static Track GrandOpening() => new Track(3)
        .Add(0, Clink(1300, 0.015), 0.6).Add(0.09, Clink(950, 0.03), 0.7).Add(0.09, Drum(240, 130, 0.04), 0.6)
        .Add(0.15, Whoosh(0.5, 400, 6000), 0.25)
        .Play(0.2, Guitar, 0.42, "G3 B3 D4 F4 G4 B4 D5 F5", 0.35)
        .Play(0.62, Trumpet, 0.56, "Ab4+C5+Eb5 - Ab4+C5+Eb5 Bb4+D5+F5 - Bb4+D5+F5 | C5+E5+G5 | -", 0.3)
        .Play(0.62, Tuba, 0.56, "Ab2 Bb2 | C3 | -", 0.5)
        .Play(1.18, Bell, 0.5, "C6 G6 C7", 0.3)
        .Add(1.18, Timpani, 0.6).Add(1.18, Cymbal, 0.2)
        .Scatter(1.3, 2.3, 16, Sparkle, 0.2)
        .InRoom(0.45, 1.2).Master(Celebration);

    /// <summary>
    /// Six rising ticks fill the first 0.22 seconds, and the lever hits its stop at 0.24.
    /// </summary>
    private static Track Lever() => new Track(0.65)
        .Play(0, (frequency, _) => WoodBlock(frequency), 0.22, "C6 D6 E6 F6 G6 A6", 0.4)
        .Add(0.24, Drum(190, 85, 0.05))
        .Add(0.24, Clink(820, 0.04), 0.4)
        .Add(0.26, Bubble(220, ring: 0.07, rise: 0.4), 0.4)
        .InRoom(0.2, 0.4).Master(Notable - 1);

    private static Track Reels()
    {
        // The last bar has four notes where the others have eight, so the tune slows to half its
        // pace as the reels come to rest. Four bars of 0.62 take 2.48 seconds, within the track's
        // 2.8.
        const string tune = "C5 G5 E5 G5 C6 G5 E5 G5 | D5 A5 F5 A5 D6 A5 F5 A5 | D5 B5 G5 B5 D6 B5 G5 B5 | E5 C6 G5 C6";
        return new Track(2.8)
            .Play(0, Xylophone, 0.62, tune, 0.45)
            .Scatter(0, 2.6, 62, random => WoodBlock(random.Between(1500, 1750)), 0.3)
            .Add(0, Rush(2.7, centre: 520, sharpness: 2, flutter: 13, ease: 0.4), 0.6)
            .InRoom(0.2, 0.5).Master(Frequent);
    }

    /// <summary>
    /// The table gives the three stops C, E and G, which together spell a C major chord.
    /// </summary>
    private static Track ReelStop(string notes) => new Track(0.75)
        .Add(0, Drum(220, 100, 0.04))
        .Add(0, Snap, 0.5)
        .Play(0.015, Celesta, 0.3, notes, 0.35)
        .InRoom(0.25, 0.5).Master(Notable - 1);

    /// <summary>
    /// All three parts share bars of 0.42 and go from C through F and G back to C at 0.84, while
    /// the coins keep falling until 2.
    /// </summary>
    private static Track Jackpot() => new Track(2.4)
        .Play(0, Glockenspiel, 0.42, "C6 E6 G6 E6 | F6 A6 G6 B6 | C7+G6+E6", 0.35)
        .Play(0, Trumpet, 0.42, "E4+G4+C5 | F4+A4+C5 G4+B4+D5 | G4+C5+E5 | -", 0.2)
        .Play(0, UprightBass, 0.42, "C3 | F2 G2 | C3 | -", 0.6)
        .Scatter(0.3, 2, 46, Coin, 0.45)
        .InRoom(0.35, 1).Master(Celebration - 1);
}
