/*
 * Builds the friends dialog: three tabs in one toggle group, a well with the scrolling list and
 * two empty-state notices, and four button groups that share one strip at the bottom. BuildView
 * assigns the nodes and buttons that the rest of the class shows, hides and enables, so none of
 * them can be used before it has run. Tab and SelectAllBox wire their toggles to
 * ToggleOnValueChanged and SelectAll, while the buttons call the click handlers directly. At first
 * only the send group shows; ShowGroup switches between the groups later.
 */
namespace PanneryGame.UI;

public sealed partial class PopupFacebook
{
    private const float ListWidth = 900;
    private const float ListHeight = 340;
    private const float ButtonsY = -236;

    private readonly ToggleGroup tabs = new();
    private readonly Label emptyGiftText = Kit.Body("", 28);
    private ScrollView scroll = null!;
    /// <summary>
    /// Parent of the friend rows, as friend2Pool is of the request rows. TakeRow adopts a row into
    /// its pool only when it makes it, and both pools sit in the one scroll list.
    /// </summary>
    private Node friend1Pool = null!;
    private Node friend2Pool = null!;

    public KitToggle sendToggle { get; private set; } = null!;

    public KitToggle askToggle { get; private set; } = null!;

    public KitToggle giftToggle { get; private set; } = null!;

    /// <summary>
    /// BuildView adds two boxes, one for the send group and one for the ask group; SelectAll keeps
    /// them equal.
    /// </summary>
    public List<KitToggle> selectAlls { get; } = [];

    public Node sendBtns { get; private set; } = null!;

    public Node sendBtnsInvite { get; private set; } = null!;

    public Node askBtns { get; private set; } = null!;

    public Node giftBtns { get; private set; } = null!;

    public Node emptyFriend { get; private set; } = null!;

    public Node emptyGift { get; private set; } = null!;

    public KitButton sendBtn { get; private set; } = null!;

    public KitButton askBtn { get; private set; } = null!;

    public KitButton claimAllBtn { get; private set; } = null!;

    public KitButton helpAllBtn { get; private set; } = null!;

    public KitButton inviteBtn { get; private set; } = null!;

    /// <summary>The parent of all rows.</summary>
    public Node scrollViewContent => scroll.Content;

    protected override INodeHolder BuildView()
    {
        // The list and its two pools are made first because the well below takes the finished
        // scroll node as a child.
        scroll = Kit.ScrollList(ListWidth, ListHeight, 8);
        scroll.Content.With(friend1Pool = Kit.Column(8).Node, friend2Pool = Kit.Column(8).Node);
        return Kit.Dialog(Localization.Text("social_button", 1), ClosePopup, 1040, 640, DialogTheme.Of(Hue.Blue)).With(
            Kit.Row(
                10,
                sendToggle = Tab(5, Art.Energy),
                askToggle = Tab(6, Art.Glyphs.Friends),
                giftToggle = Tab(7, RequestArt.GiftBox)).At(-230, 214),
            Kit.Well(940, 370).At(0, 8).With(
                scroll,
                emptyFriend = Kit.Group(
                    Kit.Icon(RequestArt.Friends, 180).At(0, 50),
                    Kit.Body(Text(3), 28).WrapIn(700, 60).At(0, -90)).Hide(),
                emptyGift = Kit.Group(
                    emptyGiftText.WrapIn(700, 60),
                    Kit.Icon(RequestArt.GiftBox, 150).At(0, 84)).Hide()),
            sendBtns = Kit.Group(
                SelectAllBox().At(-330, ButtonsY),
                inviteBtn = Kit.BlueButton(Text(8), OnClickInviteBtn).Sized(220, 72).At(70, ButtonsY),
                sendBtn = Kit.GreenButton(Text(9), OnClickSendBtn).Sized(260, 72).At(330, ButtonsY)),
            sendBtnsInvite = Kit.Group(Kit.BlueButton(Text(8), OnClickInviteBtn).Sized(220, 72).At(0, ButtonsY)).Hide(),
            askBtns = Kit.Group(
                SelectAllBox().At(-330, ButtonsY),
                Kit.BlueButton(Text(8), OnClickInviteBtn).Sized(220, 72).At(70, ButtonsY),
                askBtn = Kit.GreenButton(Text(11), OnClickAskBtn).Sized(260, 72).At(330, ButtonsY)).Hide(),
            giftBtns = Kit.Group(
                helpAllBtn = Kit.BlueButton(Text(13), OnClickHelpAll).Sized(260, 72).At(-160, ButtonsY),
                claimAllBtn = Kit.GreenButton(Text(12), OnClickClaimAll).Sized(260, 72).At(160, ButtonsY)).Hide());
    }

    private static string Text(int column) => Localization.Text("popup_facebook", column);

    private KitToggle Tab(int column, Sprite icon)
    {
        var tab = Kit.Tab(Kit.Row(6, Kit.Icon(icon, 40), Kit.ButtonText(Text(column), 26)), tabs, null, 200);
        // The handler checks IsOn itself, so a tab that is being switched off loads nothing.
        tab.Changed += _ => ToggleOnValueChanged(tab);
        return tab;
    }

    /// <summary>A select-all box and its label; the pair hides while no friend can be chosen.</summary>
    private Node SelectAllBox()
    {
        var box = Kit.TickBox();
        box.Changed += _ => SelectAll(box);
        selectAlls.Add(box);
        // CheckBtnStatus hides the box through its parent, so that parent must stay this row, or
        // the label would be left showing alone.
        return Kit.Row(10, box, Kit.Heading(Text(10), 26)).Node;
    }
}
