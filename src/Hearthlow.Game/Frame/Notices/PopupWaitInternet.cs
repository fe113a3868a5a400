namespace PanneryGame.UI;

/// <summary>A spinner that holds the player's taps while a request runs. Its opener closes it.</summary>
[Dialog(PopupManager.labels.PopupWaitInternet, DialogLayer.Wait)]
public sealed class PopupWaitInternet : PopupDefinition
{
    /// <summary>Degrees a second, clockwise.</summary>
    private const float speed = 480;

    public Picture loadingIcon { get; } = Kit.Icon(Art.Effects.Spinner, 150);

    public void ClosePopup() => Close();

    protected override void OnUpdate() => loadingIcon.Node.Rotation -= speed * GameTime.Delta;

    protected override INodeHolder BuildView() => Kit.Group(
        loadingIcon,
        Kit.Icon(Art.Glyphs.Globe, 62),
        Kit.Number(Localization.Text("wait", 0), 30).FitIn(600, 44).At(0, -118));
}
