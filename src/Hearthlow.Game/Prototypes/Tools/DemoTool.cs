namespace PanneryGame.Prototypes;

/// <summary>For developers: buttons that request each kind of rewarded video, and a panel for one watched to the end.</summary>
public sealed class DemoTool : Component
{
    /// <summary>The first page of buttons.</summary>
    public Node layout1 { get; } = new("Menu");

    /// <summary>The page of the video buttons.</summary>
    public Node layout2 { get; } = new Node("Videos").Hide();

    /// <summary>The panel that a watched video shows. It is the whole reward.</summary>
    public Node popupReward { get; } = new Node("Reward").Hide();

    public KitButton BtnVideos { get; private set; } = null!;

    public KitButton BtnVideoInGame { get; private set; } = null!;

    public KitButton BtnVideoX2 { get; private set; } = null!;

    public void ShowVideoInGame() => VantorManager.Instance.ShowRewardInGame(ShowReward, ShowFailure);

    public void ShowVideoX2() => VantorManager.Instance.ShowRewardWorlMap(ShowReward, ShowFailure);

    public void BackLayout()
    {
        layout1.Show();
        layout2.Hide();
        popupReward.Hide();
    }

    public void ClosePopup() => popupReward.Hide();

    /// <summary>Has no effect.</summary>
    public void ShowPopupInGame() { }

    /// <summary>Has no effect.</summary>
    public void ShowPopupOpen() { }

    /// <summary>Has no effect.</summary>
    public void ShowBanner() { }

    /// <summary>Has no effect.</summary>
    public void DestroyBanner() { }

    protected override void Build()
    {
        BtnVideos = Kit.BlueButton(Word(1), () => (layout1.Active, layout2.Active) = (false, true)).Sized(320, 70);
        BtnVideoInGame = Kit.VideoButton(Kit.ButtonText(Word(2), 26), ShowVideoInGame).Sized(280, 76);
        BtnVideoX2 = Kit.VideoButton(Kit.ButtonText(Word(3), 26), ShowVideoX2).Sized(280, 76);
        this.With(Kit.Dialog(Word(0), null, 460, 440, DialogTheme.Of(Hue.Purple)).With(
            layout1.With(Kit.Column(16, Kit.Icon(Art.Icons.Video, 110), BtnVideos).At(0, -20)),
            layout2.With(Kit.Column(16, BtnVideoInGame, BtnVideoX2, Kit.RedButton(Word(4), BackLayout).Sized(200, 64)).At(0, -20)),
            popupReward.AtDepth(5).With(
                Kit.Card(380, 300, Hue.Gold),
                Kit.Rays(320).At(0, 30),
                Kit.Icon(Art.Icons.GiftGold, 120).At(0, 40),
                Kit.Heading(Word(5), 30).At(0, -60),
                Kit.GreenButton(Word(6), ClosePopup).Sized(180, 60).At(0, -112))));
    }

    private void ShowReward()
    {
        layout1.Show();
        layout2.Hide();
        popupReward.Show().Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private static void ShowFailure() => Toast.Instance.ShowText(Localization.Get("VALUE3", "toask"));

    private static string Word(int column) => Localization.Text("tool_demo", column);
}
