/*
 * Builds the harbour, the house and the boat that UILoading places in its title picture. Each
 * method pairs a clip named Idle with a tree of pictures, and the clip's tracks find their targets
 * by joint name. The figures' clips wait for UILoading to play them, while the smoke and the
 * ripples are set to start on enable.
 */
namespace PanneryGame;

/// <summary>The three figures of the title picture. Each has one looping clip.</summary>
internal static class TitleScenery
{
    public const string Idle = "idle";

    /// <summary>Sky, town and sea, with drifting clouds, wheeling gulls and the lighthouse's lamp.</summary>
    public static Figure Harbour()
    {
        // Each track returns to its first value at 16, so the loop has no seam. Near and far
        // clouds drift opposite ways, 120 against -70, which sets the layers apart. UILoading
        // later halves the speed, so a full drift then takes twice as long.
        var figure = new Figure(new Clip(Idle, 16)
            .MoveX("near clouds", (0, 0), (8, 120), (16, 0))
            .MoveX("far clouds", (0, 0), (8, -70), (16, 0))
            .MoveX("gulls", (0, 0), (8, 260), (16, 0))
            .MoveY("gulls", (0, 0), (3, 26), (7, -14), (12, 20), (16, 0)));
        // Moving things are grouped under one joint, so a single track carries all the clouds of a
        // layer or all three gulls. The gulls flap at different rates, 3, 3.7 and 2.6, which keeps
        // their wings out of step.
        return figure.With(
            Kit.Picture("title/sky#sky"),
            figure.Joint("far clouds", Kit.Group(
                Prop("cloud-1").At(540, 105).Faded(0.8f),
                Prop("cloud-1").At(-10, 60).Scaled(-0.7f, 0.6f).Faded(0.8f),
                Prop("cloud-1").At(-520, 215))),
            figure.Joint("near clouds", Kit.Group(
                Prop("cloud-0").At(-270, 262), Prop("cloud-0").At(500, 310).Scaled(-0.9f, 0.9f))),
            Kit.Picture("title/harbour#harbour"),
            Kit.Glow(90).At(562, 77).Having(Blinking()),
            Kit.Sparkles(300, 130).At(240, -135),
            Ripples().At(300, -210),
            figure.Joint("gulls", Kit.Group(
                Gull(3, 0.9f).At(-30, 20), Gull(3.7f, 0.6f).At(40, -4), Gull(2.6f, 0.5f).At(90, 34))));
    }

    /// <summary>The restaurant, standing on its origin, with a smoking chimney and a swinging sign.</summary>
    public static Figure House()
    {
        var figure = new Figure(new Clip(Idle, 3).Turn("sign", (0, -5), (1.5f, 5), (3, -5)));
        return figure.With(Smoke().At(112, 470), Prop("house"), figure.Joint("sign", Prop("sign").At(230, 254)));
    }

    /// <summary>A sailing boat that rocks on its waterline.</summary>
    public static Figure Boat()
    {
        var figure = new Figure(new Clip(Idle, 2)
            .Turn("hull", (0, 0), (0.5f, 3), (1.4f, -3), (2, 0))
            .MoveY("hull", (0, 0), (1, 6), (2, 0))
            .MoveX("wake", (0, 0), (1, 12), (2, 0))
            .ScaleX("pennant", (0, 1), (0.3f, 0.75f), (0.7f, 1.05f), (1.1f, 0.8f), (1.6f, 1.05f), (2, 1)));
        // The pennant's joint is nested in the hull's, so it rocks and lifts with the boat while
        // it flutters. The wake is a sibling of the hull and stays level, moving only sideways.
        return figure.With(
            figure.Joint("hull", Prop("boat").With(figure.Joint("pennant", Prop("pennant").At(2, 208)))),
            figure.Joint("wake", Prop("wake").At(-6, -2)));
    }

    private static Picture Prop(string id) => Kit.Picture($"title/props#{id}");

    private static FlipBook Gull(float flapsPerSecond, float scale) =>
        new FlipBook(flapsPerSecond, "title/props#gull-0", "title/props#gull-1").Scaled(scale);

    /// <summary>
    /// The lamp has an Animator of its own, so its cycle of 2.4, from 0.1 up to full at 1.2 and
    /// back, is not tied to the harbour's cycle of 16.
    /// </summary>
    private static Animator Blinking() =>
        new(new Clip(Idle, 2.4f).Fade("", (0, 0.1f), (1.2f, 1), (2.4f, 0.1f))) { Idle = Idle };

    /// <summary>
    /// Both ends of Direction are 180, so the glints share one heading and differ only in place,
    /// lifetime, speed and size.
    /// </summary>
    private static ParticleEmitter Ripples() => new("title/props#glint")
    {
        Rate = 1.6f,
        Area = new Vector2(480, 200),
        Lifetime = (2, 3),
        Direction = (180, 180),
        Speed = (6, 14),
        StartScale = (0.4f, 0.8f),
        FadeOut = 0.8f,
        Colors = [Rgba.White.WithAlpha(0.7f)],
        PlaysOnEnable = true,
    };

    /// <summary>
    /// At a rate of 1.8 and a lifetime of 2.6 to 3.2, about five puffs are in the air at once.
    /// </summary>
    private static ParticleEmitter Smoke() => new(Art.Effects.Smoke)
    {
        Rate = 1.8f,
        Lifetime = (2.6f, 3.2f),
        Direction = (88, 104),
        Speed = (42, 52),
        Spin = (-20, 20),
        StartScale = (0.26f, 0.36f),
        Growth = 2.6f,
        FadeOut = 0.7f,
        PlaysOnEnable = true,
    };
}
