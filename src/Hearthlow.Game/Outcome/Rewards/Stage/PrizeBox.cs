namespace PanneryGame;

/// <summary>
/// A chest, present or dish that stands on its origin, rattles, and throws off its lid. It runs in real time.
/// </summary>
/// <param name="inside">The raised lid and the contents of a box whose lid is on hinges.</param>
public sealed class PrizeBox(Sprite body, Sprite lid, Sprite? inside = null) : Component
{
    private const float RattleTime = 0.5f;
    private const float LidFlightTime = 0.45f;

    private static readonly Vector2 LidLanding = new(170, 250);

    private static readonly Clip Rattle = new Clip("rattle", RattleTime + 0.3f)
        .Turn("", (0, 0), (0.07f, 4), (0.14f, -5), (0.21f, 7), (0.28f, -8), (0.35f, 8), (0.42f, -5), (RattleTime, 0))
        .ScaleX("", (0.25f, 1), (0.46f, 1.14f), (0.56f, 0.92f), (0.68f, 1.04f), (0.8f, 1))
        .ScaleY("", (0.25f, 1), (0.46f, 0.84f), (0.56f, 1.14f), (0.68f, 0.97f), (0.8f, 1));

    private readonly Animator shaker = new(Rattle) { UsesRealTime = true };
    private readonly Picture cover = Kit.Picture(lid);
    private readonly Picture contents = Kit.Picture(inside);

    public void Shut()
    {
        contents.Hide();
        cover.At(Vector2.Zero).Rotated(0).Faded(1).CancelTweens();
    }

    /// <summary>Ends at the moment at which the lid comes off.</summary>
    public IEnumerator<Wait> Open()
    {
        shaker.Trigger(Rattle.Name);
        yield return Wait.RealSeconds(RattleTime);
        if (inside is null)
        {
            cover.MoveTo(LidLanding, LidFlightTime).Eased(Ease.OutQuad).InRealTime();
            cover.RotateTo(-50, LidFlightTime).InRealTime();
            cover.FadeTo(0, LidFlightTime).Eased(Ease.InCubic).InRealTime();
        }
        else
        {
            cover.Faded(0);
            contents.Show();
        }
    }

    /// <summary>A hinged lid shuts behind the body's lock; a loose one sits over the body's rim.</summary>
    protected override void Build() => this.With(inside is null
        ? shaker.With(Kit.Picture(body), cover)
        : shaker.With(contents.Hide(), cover, Kit.Picture(body)));
}
