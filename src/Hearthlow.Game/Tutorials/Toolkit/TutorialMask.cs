namespace PanneryGame;

/// <summary>Dims the screen and stops its taps, and pools warm light behind the thing that a step is about.</summary>
public sealed class TutorialMask : Component
{
    private const float GlowMargin = 150;

    private static readonly Clip Breathe = new Clip("breathe", 1.6f).Fade("", (0, 0.75f), (0.8f, 1), (1.6f, 0.75f));

    private readonly Shade dim = new("#170c14a8");
    private readonly Picture glow = Kit.Glow(color: "#ffd875");
    private readonly MaskEffect opening = new();

    /// <summary>Comes down softly, unless it is down already.</summary>
    public void Lower()
    {
        if (!Node.Active)
        {
            this.Show();
            dim.Faded(0).FadeTo(1, 0.25f).InRealTime();
        }
    }

    /// <summary>Lets the scene shine through, so that the player sees what their tap has done, or dims it again.</summary>
    public void Thin(bool thin) => dim.FadeTo(thin ? 0.35f : 1, thin ? 0.1f : 0.25f).InRealTime();

    public void CloseIn() => opening.Play();

    /// <param name="area">In the world; null for no light at all.</param>
    public void ShineOn(Rect? area)
    {
        opening.Show(area is not null).At(area?.Center ?? default);
        glow.Node.Scale = ((area?.Size ?? default) * 1.25f + new Vector2(GlowMargin)) / glow.Node.Size;
    }

    protected override void Build() => this.With(
        dim,
        HitArea.Blocker(),
        opening.With(new Animator(Breathe) { Idle = Breathe.Name, UsesRealTime = true }.With(glow)).Hide());
}
