namespace PanneryGame.UI;

/// <summary>What the reward and gift dialogs share: a stage in a frame, a title, and a main button beneath.</summary>
public abstract class RewardDialog : PopupDefinition
{
    protected const float ButtonRow = -200;

    /// <summary>The ribbon stays clear of the balances at the top of the screen.</summary>
    private const float PanelY = -32;
    private const float PanelWidth = 810;
    private const float PanelHeight = 560;

    private readonly Node decorNoel = Kit.ChristmasDecoration(new(PanelWidth, PanelHeight));

    protected Label txtTitle { get; } = Kit.Title();

    protected Label txtClaim { get; } = Kit.ButtonText(size: 34);

    /// <summary>Tapping it is what the dialog is for.</summary>
    public KitButton MainButton { get; protected set; } = null!;

    protected virtual (string Title, string Button) Texts =>
        (Localization.Text("popup_reward", 0), Localization.Text("popup_reward", 1));

    public override void OnActive()
    {
        // A dialog that is opened again while it closes was never switched off, so its routines are still going.
        StopRoutines();
        base.OnActive();
        (txtTitle.Text, txtClaim.Text) = Texts;
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
    }

    protected KitButton BuildClaimButton(Action onClick) =>
        MainButton = Kit.GreenButton(txtClaim, onClick).Sized(270, 84).At(0, ButtonRow).Having(new ButtonPulse());

    protected KitButton BuildVideoButton(Action onClick) =>
        MainButton = Kit.VideoButton(txtClaim, onClick).Sized(290, 84).At(0, ButtonRow).Having(new ButtonPulse());

    protected DialogFrame BuildFrame(Hue ribbon, RewardStage stage, Action? onClose = null) =>
        Kit.Dialog(txtTitle, onClose, PanelWidth, PanelHeight, DialogTheme.Of(ribbon))
            .At(0, PanelY)
            .With(stage.At(0, 36), decorNoel.Hide());
}
