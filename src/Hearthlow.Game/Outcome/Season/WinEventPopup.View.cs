/*
 * Builds the node tree of the dialog and holds the nodes that the class's other methods switch,
 * fill and retitle. Both seasons and all views hang in one frame, often at the same spot, and only
 * visibility tells them apart: OnCompleted picks the season, then InitUI resets the shared nodes
 * and shows the win, lose or warning view. A node added here therefore has to be shown or hidden
 * on each of those paths, since SwitchToLose runs InitUI again on the same tree.
 */
namespace PanneryGame.UI;

// The panel holds, top to bottom: the title, the header of the view, the path, the notice and the buttons.
public sealed partial class WinEventPopup
{
    /// <summary>Indexes into <see cref="listIconNameNoel"/>.</summary>
    private const int NoelPause = 0, NoelWin = 1, NoelLose = 2;

    /// <summary>
    /// The bar is 2 * 210 = 420 wide and the nodes stand at -210, 0 and 210, so a value of 0.5 ends
    /// exactly under the middle node.
    /// </summary>
    private const float FrameWidth = 780, FrameHeight = 580, NodeSpacing = 210;

    /// <summary>
    /// ShowTitle writes the same text to both, as only one season's art is visible.
    /// </summary>
    private readonly Label noelTitle = Kit.Title(size: 40), halloweenTitle = Kit.Title(size: 40);
    /// <summary>
    /// Set by BuildView, which has to run before OnCompleted gives the frame its theme.
    /// </summary>
    private DialogFrame frame = null!;

    /// <summary>The headers of the views: [0] win, [1] lose, [2] warning and pause.</summary>
    public Node[] headerList { get; } = [new("WinHeader"), new("LoseHeader"), new("WarningHeader")];

    /// <summary>The looks of a node: [0] passed, [1] current, [2] locked.</summary>
    public Sprite[] StatusButtonList { get; } =
    [
        ManagerDataGame.Instance.assetHolder.LevelPassedHWBig,
        ManagerDataGame.Instance.assetHolder.LevelCurrentHWBig,
        ManagerDataGame.Instance.assetHolder.LevelLockHWBig,
    ];

    /// <summary>
    /// Node i stands for level - 1 + i, so at level 5 they are 4, 5 and 6. The pictures are empty
    /// until ShowNodes sets them.
    /// </summary>
    public Picture[] imgLevelList { get; } = [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(null, 116))];

    /// <summary>
    /// InitUI leaves a number blank when it falls outside 1 to SeasonEvent.Levels, as the left one
    /// does at level 1.
    /// </summary>
    public Label[] txtLevelList { get; } = [.. Enumerable.Range(0, 3).Select(_ => Kit.Number(size: 36))];

    /// <summary>
    /// Hidden by InitUI and shown when the bar stops: node 1 after a win, node 0 after a loss. A
    /// warning shows none.
    /// </summary>
    public Node[] objTargetLevelList { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Node("Target"))];

    /// <summary>From node 0 (empty) to node 2 (full); half full is node 1.</summary>
    public ProgressBar progressBar { get; } = Kit.Progress(2 * NodeSpacing, 28, Hue.Orange);

    public Label txtNoti { get; } = Kit.Heading(size: 28);

    /// <summary>
    /// Appears only when the warning's bar has run back, so the step back is seen before it can be
    /// answered. A pause shows pauseButton instead.
    /// </summary>
    public Node objButtonNoti { get; } = new("NoticeButtons");

    public Node objArrowNoti { get; } = new("NoticeArrow");

    public Node objContinue { get; } = new("ContinueButtons");

    public Node pauseButton { get; } = new("PauseButtons");

    public Node objHalloween { get; } = new("Halloween");

    public Node artHalloween { get; } = new("HalloweenArt");

    public Node objNoel { get; } = new("Christmas");

    public Node artNoel { get; } = new("ChristmasArt");

    /// <summary>
    /// Told of the result in Halloween too, where its parent is hidden.
    /// </summary>
    public ProgressLevelNoel progressNoel { get; } = new();

    /// <summary>The Christmas title: [0] pause, [1] win, [2] lose and warning.</summary>
    public Picture iconNameNoel { get; } = Kit.Picture(null);

    /// <summary>
    /// The index also picks the title text, season entry 14 + index, so the order here must match
    /// those entries.
    /// </summary>
    public Sprite[] listIconNameNoel { get; } = [Hue.Blue.Ribbon, Hue.Green.Ribbon, Hue.Red.Ribbon];

    public Label txtGiveUp { get; } = Kit.ButtonText(size: 30);

    public Label txtRetry { get; } = Kit.ButtonText(size: 30);

    public Label txtContinue { get; } = Kit.ButtonText(size: 30);

    public Label txtContinue1 { get; } = Kit.ButtonText(size: 30);

    public KitButton BtnContinue { get; private set; } = null!;

    public KitButton BtnRetry { get; private set; } = null!;

    public KitButton BtnNoticeOk { get; private set; } = null!;

    public KitButton BtnResume { get; private set; } = null!;

    public KitButton BtnGiveUp { get; private set; } = null!;

    /// <summary>
    /// The buttons are made first because Headers already places BtnRetry. NoClick goes in last,
    /// over the frame, so that it covers the buttons once OnContinue shows it.
    /// </summary>
    protected override INodeHolder BuildView()
    {
        frame = Kit.Dialog((Label?)null, null, FrameWidth, FrameHeight);
        BtnContinue = Kit.GreenButton(txtContinue, OnContinue).Sized(270, 86);
        BtnRetry = Kit.Button(Hue.Blue, Art.Icons.Video, txtRetry, Retry).Sized(250, 86);
        BtnNoticeOk = Kit.GreenButton(txtContinue1, OnContinueNoti).Sized(270, 86);
        BtnResume = Kit.Button(Hue.Green, Art.Glyphs.Play, Kit.ButtonText(Localization.Text("popup_pause", 1)),
            ContinuePause).Sized(270, 86);
        BtnGiveUp = Kit.RedButton(txtGiveUp, OnClose).Sized(230, 86);
        const float buttonsY = -206;
        return Kit.Group(
            frame.At(0, -10).With(
                artHalloween.With(
                    Kit.Picture(SeasonArt.Moon).At(-(FrameWidth / 2) + 40, (FrameHeight / 2) - 30),
                    Kit.Ribbon(halloweenTitle, 520, Hue.Orange).At(0, (FrameHeight / 2) + 6)),
                artNoel.With(
                    Kit.Picture(Art.Panels.ChristmasHolly).At(30 - (FrameWidth / 2), (FrameHeight / 2) - 26),
                    Kit.Picture(Art.Panels.ChristmasHolly).At((FrameWidth / 2) - 30, 26 - (FrameHeight / 2))
                        .Rotated(180),
                    iconNameNoel.Sized(520, Hue.Green.Ribbon.Size.Y).At(0, (FrameHeight / 2) + 6)
                        .With(noelTitle.FitIn(360, 54))),
                Kit.Well(FrameWidth - 90, 300).At(0, 30),
                Headers(),
                objHalloween.At(0, 44).With(HalloweenPath()),
                objNoel.At(0, 40).With(progressNoel),
                objArrowNoti.At(0, -62).With(Kit.Row(14,
                    Kit.Icon(Art.Glyphs.ArrowLeft, 40), txtNoti.FitIn(560, 40))),
                objContinue.At(0, buttonsY).With(BtnContinue),
                objButtonNoti.At(0, buttonsY).With(BtnNoticeOk),
                pauseButton.At(0, buttonsY).With(Kit.Row(24, BtnGiveUp, BtnResume))),
            NoClick);
    }

    private Node Headers()
    {
        headerList[0].With(Heading(Localization.Text("season", 17)));
        // The headers sit at 160, so -206 - 160 brings Retry back down to -206, level with
        // Continue. As a child of the lose header it shows and hides with it.
        headerList[1].With(
            Heading(Localization.Text("season", 18)),
            BtnRetry.At(RetryOffset, -206 - 160));
        headerList[2].With(Heading(Localization.Text("season", 19)));
        return Kit.Group(headerList).At(0, 160);

        static Label Heading(string text) => Kit.Heading(text, 30).FitIn(620, 40);
    }

    private Node HalloweenPath()
    {
        // The bar goes in first, so the nodes are drawn over it.
        var path = Kit.Group(progressBar.At(0, -6));
        progressBar.Label.Hide();
        for (int i = 0; i < imgLevelList.Length; i++)
        {
            path.With(Kit.Group(
                objTargetLevelList[i].With(
                    Kit.Glow(200, "#ffd27a"),
                    Kit.Floating(Kit.Icon(Art.Glyphs.ArrowDown, 40).At(0, 74))).Hide(),
                imgLevelList[i],
                txtLevelList[i].At(0, -2)).At((i - 1) * NodeSpacing, 0));
        }

        return path;
    }

    /// <summary>Halloween keeps the captions that the panel was made with.</summary>
    private void ShowTemplateCaptions()
    {
        txtGiveUp.Text = Localization.Text("season", 11);
        txtRetry.Text = Localization.Text("popup_fail", 2);
        // Two labels share the caption, but their buttons differ: one leaves for the menu, the
        // other goes on from the warning to the lose view.
        txtContinue.Text = txtContinue1.Text = Localization.Text("season", 12);
    }
}
