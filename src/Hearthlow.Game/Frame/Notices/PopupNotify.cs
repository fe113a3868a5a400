/*
 * Shows one text handed over when the dialog is opened: LoadData keeps it in content, and
 * OnCompleted copies it into the label that BuildView places in the frame.
 */
namespace PanneryGame.UI;

/// <summary>One message from any feature, and a button to dismiss it.</summary>
[Dialog(PopupManager.labels.PopupNotify, DialogLayer.Notice)]
public sealed class PopupNotify : PopupDefinition
{
    private readonly Label textContent = Kit.Body(size: 28);

    public string content { get; private set; } = "";

    /// <param name="datas">The message.</param>
    public override void LoadData(object[] datas)
    {
        base.LoadData(datas);
        // An empty array, or a first element that is not a string, gives an empty message; further
        // elements are ignored.
        content = datas is [string message, ..] ? message : "";
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        textContent.Text = content;
    }

    public void OnClickCloseBtn() => Close();

    protected override INodeHolder BuildView() =>
        Kit.Dialog(Localization.Text("popup_notify", 0), OnClickCloseBtn, 680, 480, DialogTheme.Of(Hue.Teal)).With(
            Kit.ChefSays(Art.Chef.Pointing, textContent).At(0, 28),
            Kit.GreenButton(Localization.Text("popup_outoftime", 2), OnClickCloseBtn).At(0, -142));
}
