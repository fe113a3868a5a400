namespace PanneryGame;

/// <summary>A short notice that fades in over everything and out again, at any time scale. It takes no taps.</summary>
public sealed class Toast : Singleton<Toast>
{
    private const float FadeTime = 0.5f;
    private const float StayTime = 1.5f;
    private const float SideMargin = 44;
    private const float Height = 68;

    private readonly Picture panel = Kit.Picture(Art.Panels.PillDark);
    private readonly Label label = Kit.Number(size: 28);

    /// <summary>Shows a notice. While another one is showing, the new one is dropped.</summary>
    public void ShowText(string content)
    {
        if (panel.Node.Active)
        {
            return;
        }

        label.Text = content;
        panel.Sized(label.Node.Size.X + 2 * SideMargin, MathF.Max(Height, label.Node.Size.Y + Height / 3)).Show();
        panel.FadeTo(1, FadeTime).InRealTime().Then(FadeAlpha);
    }

    protected override void Build()
    {
        label.MaxWidth = Design.Width - 4 * SideMargin;
        this.Sorted(Layer.Overlay, short.MaxValue).With(panel.At(0, 190).Faded(0).Hide().With(label));
    }

    private void FadeAlpha() => panel.FadeTo(0, FadeTime).Delayed(StayTime).InRealTime().Then(Off);

    private void Off() => panel.Hide();
}
