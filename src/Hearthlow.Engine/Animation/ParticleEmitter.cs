using System.Runtime.InteropServices;

namespace Hearthlow.Engine;

/// <summary>Throws out small pictures that move, turn, grow and fade in the node's space: smoke, sparks, confetti.</summary>
public class ParticleEmitter(params Sprite[] sprites) : Graphic
{
    private const float FadeInShare = 0.1f;

    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.8f, 1.2f);

    public (float Min, float Max) Speed { get; set; } = (40, 80);

    /// <summary>Degrees anticlockwise from "right"; 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    public (float Min, float Max) StartScale { get; set; } = (1, 1);

    /// <summary>The scale at the end of a particle's life, as a factor of its first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The size of the area around the node in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public Rgba[] Colors { get; set; } = [Rgba.White];

    public bool PlaysOnEnable { get; set; }

    public bool UsesRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Particles draw from their own numbers, so that a change of looks never changes a seeded game.</summary>
    private static Random Dice => World.Current.CosmeticRandom;

    public void Play()
    {
        IsPlaying = Rate > 0;
        for (var i = 0; i < Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    internal override void Draw(DrawList list, in Placement placement)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var opacity = MathF.Min(1, MathF.Min(life / FadeInShare, (1 - life) / MathF.Max(FadeOut, 0.001f)));
            var item = NewItem(placement, Rect.Around(Vector2.Zero, particle.Sprite.Size));
            item.Sprite = particle.Sprite;
            item.Tint = particle.Color.Faded(opacity * item.Tint.A / 255);
            item.Transform = Matrix3x2.CreateScale(particle.Scale * float.Lerp(1, Growth, life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position)
                * placement.Transform;
            Submit(list, item, placement);
        }
    }

    protected override void Build() => Array.ForEach(sprites, sprite => sprite.Checked());

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnUpdate()
    {
        var step = UsesRealTime ? GameTime.RealDelta : GameTime.Delta;
        for (owed += IsPlaying ? Rate * step : 0; owed >= 1; owed--)
        {
            Emit();
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += step;
            particle.Velocity = (particle.Velocity + Gravity * step) / (1 + Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
        particles.Add(new Particle
        {
            Sprite = sprites[Dice.Next(sprites.Length)],
            Color = Colors[Dice.Next(Colors.Length)],
            Position = new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) * Area,
            Velocity = new Vector2(cos, sin) * Roll(Speed),
            Angle = Spin == default ? 0 : Roll((0, 360)),
            Spin = Roll(Spin),
            Scale = Roll(StartScale),
            Lifetime = Roll(Lifetime),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Rgba Color;
        public Vector2 Position, Velocity;
        public float Angle, Spin, Scale, Age, Lifetime;
    }
}
