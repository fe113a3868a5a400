namespace PanneryGame.UI;

/// <summary>An item's level: one to three stars, strung on a bar that fills from one to the next.</summary>
public sealed class StarBar(float starSize) : Component
{
    private const float StampTime = 0.22f;

    private readonly ParticleEmitter dust = new(Art.Effects.Sparkle)
    {
        Burst = 9,
        Lifetime = (0.3f, 0.5f),
        Speed = (starSize * 3, starSize * 6),
        Drag = 5,
        StartScale = (0.3f, 0.6f),
        Colors = [Rgba.White, Palette.Sunlight],
    };

    public Picture[] stars { get; } =
        [.. Enumerable.Range(0, ManagerDataGame.ItemData.TopLevel + 1).Select(_ => Kit.Icon(Art.Star, starSize))];

    public Picture lineStar { get; } = Kit.Picture(Art.Panels.PillWhite).Tinted(Palette.Gold).Filled(FillMode.FromLeft);

    /// <summary>Shows the stars up to a level, which counts from 0; none at all below that.</summary>
    public void ShowLevel(int level)
    {
        lineStar.CancelTweens();
        lineStar.FillAmount = FillOf(level);
        foreach ((int index, Picture star) in stars.Index())
        {
            star.CancelTweens();
            star.Scaled(1).Rotated(0).Faded(1).Show(index <= level);
        }
    }

    /// <summary>Shows a level whose last star, after a delay, comes down on the bar like a stamp.</summary>
    public void Stamp(int level, float delay = 0)
    {
        ShowLevel(level);
        lineStar.FillAmount = FillOf(level - 1);
        lineStar.FillTo(FillOf(level), StampTime).Delayed(delay);

        Picture star = stars[level].Scaled(3.5f).Rotated(50).Faded(0);
        star.FadeTo(1, StampTime / 2).Delayed(delay);
        star.RotateTo(0, StampTime).Delayed(delay);
        star.ScaleTo(1, StampTime).Eased(Ease.InCubic).Delayed(delay).Then(() =>
        {
            dust.At(star.Node.Position).Play();
            this.Punch(0.2f, 0.35f);
        });
    }

    protected override void Build()
    {
        float pitch = starSize * 1.45f;
        this.With(
            Kit.Picture(Art.Panels.PillWhite).Tinted(Palette.Ink).Sized(2 * pitch, starSize * 0.36f),
            lineStar.Sized(2 * pitch, starSize * 0.2f));
        foreach ((int index, Picture star) in stars.Index())
        {
            float x = (index - 1) * pitch;
            this.With(
                Kit.Icon(Art.Star, starSize).Tinted("#80624a").At(x, 1),
                star.At(x, 1).AtDepth(1).Hide());
        }

        this.With(dust);
    }

    private static float FillOf(int level) => (float)level / ManagerDataGame.ItemData.TopLevel;
}
