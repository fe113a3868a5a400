namespace PanneryGame.UI;

/// <summary>The lucky wheel: one free turn a day, and further turns for gems.</summary>
[Dialog(PopupManager.labels.PopupLuckyWheel, DialogLayer.Feature)]
public sealed class PopupLuckyWheel : PopupDefinition
{
    /// <summary>What a turn costs once the day's free one is spent.</summary>
    public const int GemsATurn = DailyTime.GemsForASpin;

    private readonly Label FreeText = Kit.ButtonText(Localization.Text("lucky_wheel", 1), 34);
    private readonly IconLabel GemText = Kit.Price(Art.Gem, $"{GemsATurn}", 34);
    private readonly Label txtTitle = Kit.Title(Localization.Text("lucky_wheel", 0));

    public LuckyWheel luckWheel { get; } = new();

    public KitButton SpinButton { get; private set; } = null!;

    public KitButton CloseButton { get; private set; } = null!;

    private static bool IsFreeTurn => Prefs.GetInt(DailyTime.FreeSpinKey, 1) == 1;

    public override void OnCompleted()
    {
        base.OnCompleted();
        ShowLabels();
    }

    public void OnClickSpin()
    {
        if (luckWheel.IsSpining)
        {
            return;
        }

        bool isFree = IsFreeTurn;
        if (!isFree && ManagerDataGame.Instance.PlayerData.gem < GemsATurn)
        {
            Toast.Instance.ShowText(Localization.Text("lucky_wheel", 2));
            return;
        }

        // The price is taken in the frame that starts the turn, which owes the prize from then on.
        if (isFree)
        {
            Prefs.SetInt(DailyTime.FreeSpinKey, 0);
        }
        else
        {
            ManagerDataGame.Instance.SubGem(GemsATurn);
        }

        luckWheel.Spin();
        ShowLabels();
    }

    /// <summary>Ignored while the wheel turns, so that a turn always ends with its prize.</summary>
    public void OnClickCloseBtn()
    {
        if (!luckWheel.IsSpining)
        {
            Close();
        }
    }

    protected override void OnUpdate() => SpinButton.Interactable = !luckWheel.IsSpining;

    protected override INodeHolder BuildView()
    {
        SpinButton = Kit.GoldButton(Kit.Group(FreeText, GemText), OnClickSpin).Sized(250, 86).Having(new ButtonPulse());
        DialogFrame frame = Kit.Dialog(txtTitle, OnClickCloseBtn, 620, 640, DialogTheme.Of(Hue.Purple));
        CloseButton = frame.CloseButton!;
        return frame.At(0, -20).With(
            Kit.Picture(WheelArt.Backdrop).Sized(530, 500).At(0, 20),
            Kit.Picture(WheelArt.Stand).Scaled(0.8f).At(0, -150),
            luckWheel.Scaled(0.8f).At(0, 12),
            Kit.Sparkles(440, 440).At(0, 12),
            SpinButton.At(0, -248));
    }

    private void ShowLabels()
    {
        bool isFree = IsFreeTurn;
        FreeText.Show(isFree);
        GemText.Show(!isFree);
    }
}
