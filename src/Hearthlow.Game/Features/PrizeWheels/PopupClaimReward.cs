/*
 * Shows the prize of a lucky wheel turn and has it paid when the player claims or closes.
 * LuckyWheel.GetReward passes the picture, amount and slot row, which LoadData stores and
 * OnCompleted then reads, so LoadData has to come first. The payment does not use these fields:
 * WheelPrize pays the slot that was saved in the preferences when the turn began.
 */
namespace PanneryGame.UI;

/// <summary>The lucky wheel's prize: the slot's picture and amount, paid by the claim.</summary>
[Dialog(PopupManager.labels.PopupClaimReward, DialogLayer.Reward)]
public sealed class PopupClaimReward : PopupDefinition
{
    private readonly Picture icon = Kit.Picture(null);
    private readonly Label amountText = Hue.Red.Outline(Kit.Number(size: 40));
    private readonly Label txtTitle = Kit.Title();
    private readonly Label txtClaim = Kit.ButtonText();
    private readonly ParticleEmitter burst = Kit.StarBurst(220);
    private ManagerDataGame.LuckyWheelSave? lists;
    private Sprite? sprite;
    private int amount;

    /// <summary>The largest size of the prize's picture.</summary>
    public Vector2 thresholdSize { get; init; } = new(190, 190);

    /// <summary>
    /// Null until BuildView has run.
    /// </summary>
    public KitButton ButtonClaim { get; private set; } = null!;

    public Label AmountText => amountText;

    /// <param name="datas">The prize's picture, its amount, and the wheel's slot.</param>
    public override void LoadData(object[] datas)
    {
        (sprite, amount, lists) = ((Sprite)datas[0], (int)datas[1], (ManagerDataGame.LuckyWheelSave)datas[2]);
        txtTitle.Text = Localization.Text("popup_claim_reward", 0);
        txtClaim.Text = Localization.Text("popup_reward", 1);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        amountText.Text = $"X{amount}";
        FixedIconSize(sprite);
        // Shrunk to nothing first, so that it grows to full size over half a second; OutBack
        // carries it slightly past that before it settles.
        icon.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack).InRealTime();
        burst.Play();
        AudioManager.Instance.Sfx_Get_Gift.Play();
    }

    public void OnClickClaimReward()
    {
        // Removes the saved debt before paying it, so a second call finds nothing owed and pays
        // nothing.
        WheelPrize.PayOwed();
        lists = null;
        Close();
    }

    /// <summary>Closing hands over the prize too: the turn that won it has been paid for.</summary>
    public void OnClickCloseBtn() => OnClickClaimReward();

    /// <summary>
    /// A centred 200 by 100 picture comes to 500 by 250, then is narrowed to 190 by 95.
    /// </summary>
    public void FixedIconSize(Sprite? rawSprite) => PrizeIcon.FixedIconSize(icon, rawSprite, thresholdSize);

    protected override INodeHolder BuildView()
    {
        burst.PlaysOnEnable = false;
        ButtonClaim = Kit.GreenButton(txtClaim, OnClickClaimReward).Sized(260, 84).Having(new ButtonPulse());
        return Kit.Dialog(txtTitle, OnClickCloseBtn, 560, 480, DialogTheme.Of(Hue.Purple)).With(
            Kit.Rays(520, "#fff4c4").At(0, 40).Having(new Turning(20)),
            Kit.Glow(360).At(0, 40),
            icon.At(0, 50),
            burst.At(0, 50),
            amountText.FitIn(240, 60).At(0, -78),
            ButtonClaim.At(0, -176));
    }
}
