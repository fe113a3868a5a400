namespace PanneryGame.UI;

/// <summary>An item in the spotlight, on a platter, with its name and stars: 408 x 244.</summary>
public sealed class ItemStage : Component
{
    private const float PictureY = -12;

    private readonly UpgradeEffect effect = new();

    public Picture Icon { get; } = Kit.Icon(null).FitIn(176, 149);

    public Label Name { get; } = Hue.Teal.Outline(Kit.Title(size: 30)).FitIn(370, 42);

    public StarBar Stars { get; } = new(40);

    public void Present(string name, Sprite? picture, int level)
    {
        Name.Text = name;
        Show(picture, level);
    }

    /// <summary>Shows a picture at a level counted from 0, with no stars at all below that.</summary>
    public void Show(Sprite? picture, int level)
    {
        effect.Cancel();
        Stars.ShowLevel(level);
        if (Icon.Sprite != picture)
        {
            Icon.Sprite = picture;
            Icon.Scaled(0.8f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        }
    }

    /// <summary>Covers the picture, and after some seconds uncovers the next one and stamps its star.</summary>
    public void Reveal(Sprite picture, int level, float seconds) => effect.Play(seconds, () =>
    {
        Icon.Sprite = picture;
        Icon.Scaled(0.5f).ScaleTo(1, 0.6f).Eased(Ease.Spring);
        Stars.Stamp(level, delay: 0.1f);
        AudioManager.Instance.Sfx_Get_Gift.Play();
    });

    protected override void Build() => this.Having(Kit.Picture(UpgradeArt.Stage)).With(
        Kit.Sparkles(330, 130).At(0, 10),
        Icon.At(0, PictureY).AtDepth(1),
        Name.At(0, 92).AtDepth(1),
        Stars.At(0, -98).AtDepth(1),
        effect.At(0, -8).Scaled(0.95f).AtDepth(2));
}
