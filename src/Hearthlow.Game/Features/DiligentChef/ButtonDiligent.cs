namespace PanneryGame.UI;

/// <summary>The diligent chef's button in the menu: the week's kind, its count against the step's target, and the step.</summary>
public sealed class ButtonDiligent(MenuButton button) : Component
{
    private readonly Picture imgIcon = Kit.Icon(DiligentArt.Kinds[0], 40);
    private readonly ProgressBar imgProgress = Kit.Progress(104, 28, Hue.Gold);
    private readonly Label txtLevel = Kit.Number(size: 20);

    public Label txtProgess => imgProgress.Label;

    /// <summary>Whether the menu shows the button: the feature is switched on, and the week is not finished.</summary>
    public static bool IsShown => ScreenMainMenu.ShowsDiligentChef && !ManagerDataGame.Instance.IsDiligentWeekFinished;

    public static MenuButton Create()
    {
        var menuButton = new MenuButton(DiligentArt.MenuIcon, "", ScreenMainMenu.OnClickDeligentEvent)
        {
            ShownWhen = () => IsShown,
        };
        menuButton.RedDot.Show().Having(new RedPoint(RedPointType.diligent, menuButton.RedDot));
        return menuButton.Having(new ButtonDiligent(menuButton));
    }

    public void LoadData()
    {
        ManagerDataGame hub = ManagerDataGame.Instance;
        if (DiligentArt.Kind(hub.eventData.type) is { } kind)
        {
            imgIcon.Sprite = kind;
        }

        imgProgress.Set(hub.GetValueDiligent(), hub.GetTargerDiligent());
        txtLevel.Text = $"{hub.eventData.checkList + 1}";
    }

    public void EndEvent() => button.Hide();

    protected override void Build()
    {
        // The bar takes the caption's place.
        button.Caption.Node.Parent!.Hide();
        button.Button.With(
            imgProgress.At(0, -39),
            Kit.Tag(txtLevel, 40).At(-36, 26),
            imgIcon.At(-46, -36));
    }

    protected override void OnEnable()
    {
        LoadData();
        PopupDiligentChef.OnClaim += LoadData;
        PopupDiligentChef.OnEndEvent += EndEvent;
    }

    protected override void OnDisable()
    {
        PopupDiligentChef.OnClaim -= LoadData;
        PopupDiligentChef.OnEndEvent -= EndEvent;
    }
}
