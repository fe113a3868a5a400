namespace PanneryGame.UI;

/// <summary>The show around a change of picture: a cloche drops on it, rattles, and flies off in a burst of stars.</summary>
public sealed class UpgradeEffect : Component
{
    private const float DropTime = 0.18f;
    private const float LiftTime = 0.3f;
    private const float RestY = -66;

    private readonly Picture cloche = Kit.Picture(UpgradeArt.Cloche).Pivoted(0.5f, 0).Hide();
    private readonly Picture rays = Kit.Rays(330).AtDepth(-2).Faded(0);
    private readonly Picture ring = Kit.Icon(Art.Effects.Ring, 150).Faded(0);
    private readonly ParticleEmitter burst = Kit.StarBurst(150);

    private readonly ParticleEmitter steam = new(Art.Effects.Smoke, Art.Effects.Sparkle)
    {
        Rate = 26,
        Area = new Vector2(190, 6),
        Lifetime = (0.4f, 0.7f),
        Direction = (20, 160),
        Speed = (60, 150),
        StartScale = (0.3f, 0.55f),
        Growth = 1.6f,
    };

    private Routine? show;

    /// <summary>Covers the picture for some seconds, then calls <paramref name="swap"/> and uncovers it.</summary>
    public void Play(float seconds, Action? swap = null)
    {
        show?.Stop();
        show = Run(Cover(seconds, swap));
    }

    /// <summary>Takes the cloche away at once, and leaves the picture as it is.</summary>
    public void Cancel()
    {
        show?.Stop();
        steam.Stop();
        cloche.CancelTweens();
        cloche.Hide();
        rays.FadeTo(0, 0);
    }

    /// <summary>The ending alone, for a picture that was not covered.</summary>
    public void Burst()
    {
        burst.Play();
        ring.Scaled(0.4f).Faded(1).ScaleTo(2.2f, 0.45f).Eased(Ease.OutCubic);
        ring.FadeTo(0, 0.45f);
        rays.Faded(1).FadeTo(0, 0.9f).Eased(Ease.InQuad);
    }

    protected override void Build()
    {
        burst.PlaysOnEnable = false;
        this.With(rays, steam.At(0, RestY + 6), cloche, ring, burst);
    }

    protected override void OnDisable() => Cancel();

    private IEnumerator<Wait> Cover(float seconds, Action? swap)
    {
        cloche.CancelTweens();
        cloche.Show().At(0, RestY + 90).Rotated(0).Faded(0).FadeTo(1, DropTime / 2);
        cloche.MoveYTo(RestY, DropTime).Eased(Ease.InQuad);
        yield return Wait.Seconds(DropTime);

        float rattle = seconds - DropTime;
        steam.Play();
        rays.FadeTo(0.6f, rattle);
        cloche.Animate(rattle, t => cloche.Rotated(MathF.Sin(t * t * rattle * 42) * (2 + (6 * t))));
        yield return Wait.Seconds(rattle);

        swap?.Invoke();
        steam.Stop();
        cloche.MoveTo(70, RestY + 130, LiftTime).Eased(Ease.OutCubic);
        cloche.RotateTo(-35, LiftTime);
        cloche.FadeTo(0, LiftTime).Then(() => cloche.Hide());
        Burst();
    }
}
