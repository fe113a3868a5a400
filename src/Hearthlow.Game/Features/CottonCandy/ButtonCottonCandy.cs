namespace PanneryGame.UI;

/// <summary>
/// What the menu's cotton-candy button shows: the time left of the batch under way, or a badge with the batch that
/// waits and a red dot. It also lets the lesson that introduces the machine begin.
/// </summary>
public sealed class ButtonCottonCandy(MenuButton button) : Component
{
    private const int LastLevelWithoutIt = 17;

    /// <summary>The time left, or the word for collecting, which then hides.</summary>
    public Label txtTime => button.Caption;

    public Picture notif => button.RedDot;

    /// <summary>The badge of the batch that waits; its first child holds the batch's size.</summary>
    public Picture Candy { get; } = Kit.Picture(Art.Controls.Badge).Sized(44, 44).At(-32, 30).Hide();

    private Label BatchText => Candy.Node.Children[0].Get<Label>()!;

    /// <summary>The menu's button, shown once the machine is open, and starting at no size.</summary>
    public static MenuButton Create()
    {
        var button = new MenuButton(CottonCandyArt.MenuIcon, Localization.Text("cotton_candy", 0), ScreenMainMenu.OnClickCaramen)
        {
            ShownWhen = () => ScreenMainMenu.ShowsCottonCandy,
        };
        return button.Having(new ButtonCottonCandy(button)).Scaled(0);
    }

    protected override void Build() => button.Button.With(Candy.With(Kit.Number(size: 22)));

    protected override void OnStart()
    {
        var player = ManagerDataGame.Instance.PlayerData;
        if (player.ListTutMenu[TutManagerMenu.CottonCandyFlag] == 1 || player.currentLevel > LastLevelWithoutIt)
        {
            button.Scaled(1).Having(new ButtonPulse());
        }

        if (TutManagerMenu.Instance is { isTutPiggyBank: false } lessons)
        {
            lessons.ShowTutCottyCandy(button);
        }
    }

    protected override void OnUpdate()
    {
        bool making = CottonCandyMaker.IsMaking;
        txtTime.Node.Parent!.Show(making);
        Candy.Show(!making);
        notif.Show(!making);
        if (making)
        {
            txtTime.Text = TimeMakeCaramen.Instances.strTimeTower;
        }
        else
        {
            txtTime.Text = Localization.Text("text_cotton_candy", 6);
            BatchText.Text = $"{CottonCandyMaker.Batch}";
        }
    }
}
