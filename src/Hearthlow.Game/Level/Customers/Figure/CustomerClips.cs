/*
 * Builds the customers' animations as chains of tracks, each of which turns, moves, scales, fades
 * or swaps the picture of one named part over time. All calls every builder once and collects the
 * clips under the names in CharacterSkeleton. Most movement comes from Swing, which ends on the
 * value it began with, so a clip can repeat without a jump. Gait is the common base of the three
 * walks, while Tilt, Droop, Arms and Rise set several tracks in one call. Times are in seconds and
 * must fit the duration given to the clip.
 */
using Keys = (float Time, float Value)[];

namespace PanneryGame.Gameplay;

/// <summary>
/// The animations that all customers share. The far arm is a mirror of the near one, so for both a positive angle
/// lifts the arm outwards.
/// </summary>
internal static class CustomerClips
{
    public const string Body = "body", Head = "head", Hair = "hair", Face = "face";
    public const string NearArm = "near arm", NearForearm = "near forearm";
    public const string FarArm = "far arm", FarForearm = "far forearm";
    public const string Sweat = "sweat", Anger = "anger", Steam = "steam", OtherSteam = "other steam";
    public const string Gloom = "gloom", Note = "note", Love = "love";

    public const string Neutral = "face-neutral";

    private const string Blink = "face-blink", Glance = "face-glance", Eager = "face-eager", Joy = "face-happy";
    private const string Worried = "face-worried", Bored = "face-bored", Tearful = "face-sad", Furious = "face-angry";
    /// <summary>
    /// The hand is part of the forearm's picture, so opening or closing it means swapping that
    /// picture.
    /// </summary>
    private const string OpenHand = "forearm", Fist = "forearm-fist";

    /// <summary>
    /// A new animation needs both a name in CharacterSkeleton and an entry here.
    /// </summary>
    public static Clip[] All { get; } =
        [Idle(), Greeting(), Walk(), Skip(), Trudge(), Cheer(), Clap(), Wring(), Fret(), Sob(), Fume()];

    /// <summary>
    /// Body and arms share three swings, so the arms lift with each breath: Swing(6, 3, 7, 10) puts
    /// keys at 0, 1, 2 and so on to 6, with the values 7, 10, 7, 10, 7, 10, 7. The glance falls in
    /// the time when the head is turned aside, and a blink comes just before each change of
    /// expression.
    /// </summary>
    private static Clip Idle() => new Clip(CharacterSkeleton.Idle, 6)
        .ScaleY(Body, Swing(6, 3, 1, 1.018f))
        .Turn(Body, Swing(6, 1, -0.8f, 0.8f))
        .Tilt([(0, 0), (1.4f, 2.5f), (2.6f, 0), (3, -5), (4.2f, -4), (4.8f, 1), (6, 0)])
        .Arms(Swing(6, 3, 7, 10), Swing(6, 3, -12, -16))
        .Look(Face, (0, Neutral), (1.2f, Blink), (1.32f, Neutral), (2.7f, Blink), (2.8f, Glance), (4.2f, Blink),
            (4.3f, Eager), (5.2f, Blink), (5.3f, Neutral));

    /// <summary>
    /// Only the far arm waves, three times at 0.4 seconds each; the near arm has a single key and
    /// holds still. The customer greets for the length of this clip, so a longer duration also
    /// makes the greeting longer.
    /// </summary>
    private static Clip Greeting() => new Clip(CharacterSkeleton.Idle1, 1.2f)
        .MoveY(Body, Swing(1.2f, 2, 0, 3))
        .Tilt(Swing(1.2f, 1, 3, 6))
        .Turn(NearArm, (0, 7))
        .Turn(NearForearm, (0, -12))
        .Turn(FarArm, Swing(1.2f, 3, 52, 60))
        .Turn(FarForearm, Swing(1.2f, 3, 122, 84))
        .Look(Face, (0, Eager), (0.45f, Joy), (0.95f, Eager));

    /// <summary>
    /// Three strides in 2.1 seconds make six bobs of 0.35 seconds. With a swing of 13 the near arm
    /// goes from -0.5 to 15 degrees while the far one goes from 19 to -0.5, so one lifts outwards
    /// as the other drops.
    /// </summary>
    private static Clip Walk() => Gait(CharacterSkeleton.Walk, 2.1f, strides: 3, bounce: 7, swing: 13, lean: -2.5f)
        .Look(Face, (0, Glance), (1.5f, Blink), (1.62f, Glance));

    private static Clip Skip() => Gait(CharacterSkeleton.WalkHappy, 1.2f, strides: 2, bounce: 12, swing: 22, lean: 0)
        .Tilt(Swing(1.2f, 2, -5, 5))
        .Rise(Note, 1.2f, x: -22, y: 44)
        .Look(Face, (0, Joy));

    /// <summary>
    /// A small swing and bounce keep the arms and body nearly still, while the lowered head and the
    /// gloom sign carry the mood.
    /// </summary>
    private static Clip Trudge() => Gait(CharacterSkeleton.WalkSad, 0.9f, strides: 1, bounce: 3, swing: 4, lean: -4)
        .Tilt(Swing(0.9f, 2, -9, -12))
        .Droop(-7)
        .Fade(Gloom, (0, 1))
        .MoveY(Gloom, Swing(0.9f, 1, 0, 5))
        .Look(Face, (0, Tearful));

    /// <summary>
    /// Jump and stretch share three swings, so the body is squashed to 0.96 at its lowest and
    /// stretched to 1.03 at its highest. The duration also times the customer's departure in
    /// RunEffect and must stay above PaymentDelay.
    /// </summary>
    private static Clip Cheer() => new Clip(CharacterSkeleton.Happy, 1.2f)
        .MoveY(Body, Swing(1.2f, 3, -3, 17))
        .ScaleY(Body, Swing(1.2f, 3, 0.96f, 1.03f))
        .Tilt(Swing(1.2f, 2, -5, 5))
        .Arms(Swing(1.2f, 3, 105, 138), Swing(1.2f, 3, 55, 18))
        .Rise(Love, 1.2f, x: -14, y: 48)
        .Look(Face, (0, Joy));

    /// <summary>
    /// The arms mirror each other, so one set of angles moves both hands in time, four times a
    /// second.
    /// </summary>
    private static Clip Clap() => new Clip(CharacterSkeleton.Happy1, 1)
        .MoveY(Body, Swing(1, 2, 0, 5))
        .Tilt(Swing(1, 1, -4, 4))
        .Arms(Swing(1, 4, 20, 4), Swing(1, 4, -150, -132))
        .Look(Face, (0, Joy));

    private static Clip Wring() => new Clip(CharacterSkeleton.Sad, 1.6f)
        .Tilt(Swing(1.6f, 1, -4, 3))
        .Arms(Swing(1.6f, 4, 8, 11), Swing(1.6f, 4, -104, -112))
        .Look(Face, (0, Worried), (1.2f, Blink), (1.3f, Worried));

    /// <summary>
    /// The sweat drop is visible only between 0.1 and 1.5 seconds, the same span in which it slides
    /// from 6 down to -20, so its return to the top is not seen. The blink at 1.45 hides the change
    /// from worried to bored while the head turns across.
    /// </summary>
    private static Clip Fret() => new Clip(CharacterSkeleton.Sad1, 3.2f)
        .MoveY(Body, Swing(3.2f, 10, 0, 1.8f))
        .Turn(Body, Swing(3.2f, 1, 1.5f, -1.5f))
        .Tilt([(0, 4), (1.3f, 5), (1.7f, -6), (2.7f, -5), (3.2f, 4)])
        .Arms(Swing(3.2f, 2, 34, 38), Swing(3.2f, 2, -78, -82), Fist)
        .Fade(Sweat, (0.1f, 0), (0.3f, 1), (1.2f, 1), (1.5f, 0))
        .MoveY(Sweat, (0.1f, 6), (1.5f, -20))
        .Look(Face, (0, Worried), (1.45f, Blink), (1.55f, Bored), (2.8f, Blink), (2.9f, Worried));

    /// <summary>
    /// Body and forearms both swing four times, so the hands shake with each sob of 0.3 seconds.
    /// </summary>
    private static Clip Sob() => new Clip(CharacterSkeleton.Sad2, 1.2f)
        .MoveY(Body, Swing(1.2f, 4, -4, -1))
        .Tilt(Swing(1.2f, 1, -7, -4))
        .Droop(-6)
        .Arms([(0, -8)], Swing(1.2f, 4, -150, -156), Fist)
        .Fade(Gloom, (0, 1))
        .Look(Face, (0, Tearful));

    /// <summary>
    /// Six sideways shakes against two hops in 0.7 seconds give a fast tremble on top of a slower
    /// stamp.
    /// </summary>
    private static Clip Fume() => new Clip(CharacterSkeleton.Angry, 0.7f)
        .MoveX(Body, Swing(0.7f, 6, -2, 2))
        .MoveY(Body, Swing(0.7f, 2, 0, 6))
        .Tilt(Swing(0.7f, 3, -3, 3))
        .Arms(Swing(0.7f, 3, 26, 42), Swing(0.7f, 3, 132, 112), Fist)
        .Fade(Anger, (0, 1))
        .Scale(Anger, Swing(0.7f, 2, 0.75f, 1.1f))
        .Rise(Steam, 0.7f, x: 26, y: 46)
        .Rise(OtherSteam, 0.7f, x: 26, y: 46)
        .Look(Face, (0, Furious));

    /// <summary>A walk: the body bobs at every step, and the arms swing to the same side once in a stride.</summary>
    private static Clip Gait(string name, float duration, int strides, float bounce, float swing, float lean) =>
        new Clip(name, duration)
            .MoveY(Body, Swing(duration, 2 * strides, -2, bounce))
            .Turn(Body, Swing(duration, strides, lean - 2, lean + 2))
            .Turn(Head, Swing(duration, strides, 2, -2))
            .Turn(Hair, Swing(duration, strides, 4, -5))
            .Turn(NearArm, Swing(duration, strides, 6 - swing / 2, 2 + swing))
            .Turn(NearForearm, Swing(duration, strides, -swing, 4 * swing))
            .Turn(FarArm, Swing(duration, strides, 6 + swing, 6 - swing / 2))
            .Turn(FarForearm, Swing(duration, strides, -2 * swing, -4 * swing));

    /// <summary>Keys that go from one value to the other and back, a number of times.</summary>
    private static Keys Swing(float duration, int times, float from, float to) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(key => (duration * key / (2 * times), key % 2 == 0 ? from : to))];

    /// <summary>Turns the head, and with it the hair that hangs behind the body.</summary>
    private static Clip Tilt(this Clip clip, Keys degrees) => clip.Turn(Head, degrees).Turn(Hair, degrees);

    /// <summary>
    /// A single key holds the offset for the whole clip. The hair is a part of its own and must
    /// move by the same amount, or it would come away from the head.
    /// </summary>
    private static Clip Droop(this Clip clip, float offset) => clip.MoveY(Head, (0, offset)).MoveY(Hair, (0, offset));

    /// <summary>
    /// Both arms take the same keys, because the far one is a mirror. A pose with unequal arms has
    /// to set its tracks one by one, as Greeting and Gait do.
    /// </summary>
    private static Clip Arms(this Clip clip, Keys upper, Keys lower, string hands = OpenHand) => clip
        .Turn(NearArm, upper).Turn(NearForearm, lower).Look(NearForearm, (0, hands))
        .Turn(FarArm, upper).Turn(FarForearm, lower).Look(FarForearm, (0, hands));

    /// <summary>Lets a sign swell, drift off and fade.</summary>
    private static Clip Rise(this Clip clip, string sign, float duration, float x, float y) => clip
        .MoveX(sign, (0, 0), (duration, x))
        .MoveY(sign, (0, 0), (duration, y))
        .Scale(sign, (0, 0.4f), (duration / 2, 1))
        .Fade(sign, (0, 0), (duration * 0.15f, 1), (duration * 0.65f, 1), (duration, 0));
}
