namespace PanneryGame.UI;

/// <summary>A ring that drains in the second before an advertisement. Its opener closes it.</summary>
[Dialog(PopupManager.labels.PopupLoadingAds, DialogLayer.Wait)]
public sealed class PopupLoadingAds : PopupDefinition
{
    public Picture IconFill { get; } = Kit.Picture(Art.Effects.DialFill).Filled(FillMode.Clockwise);

    public void ClosePopup() => Close();

    protected override void OnUpdate() => IconFill.FillAmount -= GameTime.Delta;

    protected override INodeHolder BuildView() => Kit.Group(
        Kit.Picture(Art.Effects.Dial),
        IconFill,
        Kit.Icon(Art.Icons.Video, 68).At(0, 3),
        Kit.Number(Localization.Text("wait", 1), 30).FitIn(600, 44).At(0, -122));
}
