namespace PanneryGame;

// Light, particles and pointers. All of them run in real time, since many dialogs pause the game.
public static partial class Kit
{
    /// <summary>A throbbing mark that something waits for the player.</summary>
    public static Picture RedDot() => Picture(Art.Controls.RedDot).Having(Looping(
        new Clip("throb", 1.6f).Scale("", (0, 1), (0.2f, 1.2f), (0.4f, 1), (0.6f, 1.12f), (0.8f, 1))));

    public static Picture Glow(float size = 200, Rgba? color = null) =>
        Icon(Art.Effects.Glow, size).Tinted(color ?? Palette.Sunlight);

    /// <summary>A slowly turning sunburst, for behind a prize.</summary>
    public static Picture Rays(float size = 400, Rgba? color = null) =>
        Icon(Art.Effects.Rays, size).Tinted(color ?? Palette.Sunlight).Having(new Turning(-14));

    /// <summary>A ring of dots that turns while the game waits.</summary>
    public static Picture Spinner(float size = 96) => Icon(Art.Effects.Spinner, size).Having(new Turning(-300));

    /// <summary>A hand that taps, again and again, at its own origin.</summary>
    public static Node Hand() => Group(Picture(Art.Icons.Hand).Rotated(25).Having(Looping(
        new Clip("tap", 0.9f)
            .MoveX("", (0, 9), (0.35f, 0), (0.9f, 9))
            .MoveY("", (0, -20), (0.35f, 0), (0.9f, -20))
            .Scale("", (0.25f, 1), (0.4f, 0.9f), (0.6f, 1)))));

    /// <summary>The mascot, breathing, with her waist on her origin. Set the sprite to change her pose.</summary>
    public static Picture Chef(Sprite pose, float height = 400) => Picture(pose)
        .Sized(pose.Size * height / pose.Size.Y)
        .Pivoted(0.5f, 0)
        .Having(Looping(new Clip("breathe", 2.6f).ScaleY("", (0, 1), (1.3f, 1.018f), (2.6f, 1))));

    /// <summary>Lets a part float up and down around the place where it stands when it is first shown.</summary>
    public static T Floating<T>(T part, float height = 8, float period = 2)
        where T : INodeHolder =>
        part.Having(Looping(new Clip("float", period).MoveY("", (0, 0), (period / 2, height), (period, 0))));

    /// <summary>Glints that come and go over an area.</summary>
    public static ParticleEmitter Sparkles(float width, float height) => new(Art.Effects.Sparkle)
    {
        Rate = 2 + width * height / 16000,
        Area = new Vector2(width, height),
        Speed = (0, 10),
        StartScale = (0.25f, 0.6f),
        Growth = 0.4f,
        Colors = [Rgba.White, Palette.Sunlight],
        PlaysOnEnable = true,
        UsesRealTime = true,
    };

    /// <summary>Stars that fly apart whenever the part is switched on, and on <c>Play</c>.</summary>
    public static ParticleEmitter StarBurst(float reach = 130) => new(Art.Effects.Star, Art.Effects.Sparkle)
    {
        Burst = 18,
        Lifetime = (0.5f, 0.9f),
        Speed = (reach * 1.5f, reach * 4),
        Drag = 4,
        Spin = (-200, 200),
        StartScale = (0.45f, 1),
        Growth = 0.4f,
        PlaysOnEnable = true,
        UsesRealTime = true,
    };

    /// <summary>A shower of confetti, thrown up whenever the part is switched on, and on <c>Play</c>.</summary>
    public static ParticleEmitter Confetti() => new(Art.Effects.Confetti, Art.Effects.Confetti, Art.Effects.Streamer)
    {
        Burst = 80,
        Lifetime = (1.8f, 3),
        Direction = (15, 165),
        Speed = (350, 1300),
        Gravity = new Vector2(0, -520),
        Drag = 2.2f,
        Spin = (-420, 420),
        StartScale = (0.6f, 1.1f),
        FadeOut = 0.25f,
        Colors = Palette.Confetti,
        PlaysOnEnable = true,
        UsesRealTime = true,
    };

    private static Animator Looping(Clip clip) => new(clip) { Idle = clip.Name, UsesRealTime = true };
}
