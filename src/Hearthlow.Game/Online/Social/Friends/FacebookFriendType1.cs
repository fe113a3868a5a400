/*
 * Shows one friend in a list and lets the player tick them. Build lays out the controls and wires
 * the tick box; Init then fills the row and can fill it again for another friend. A tick changes
 * nothing here but makes the dialog recheck its buttons. Sent and Asked pass the friend's id to
 * Authentication and take the choice away.
 */
namespace PanneryGame.UI;

/// <summary>A friend's row: rank, picture, name, level, and the choice to send to or ask this friend today.</summary>
public sealed class FacebookFriendType1 : Component
{
    private readonly FriendPicture picture;

    /// <summary>
    /// Property initializers run before this body, so AvatarImg already exists here.
    /// </summary>
    public FacebookFriendType1() => picture = new FriendPicture(AvatarImg);

    public Label IndexText { get; } = Kit.Number("", 28);

    public Label NameText { get; } = Kit.Name("", 28);

    public Label LevelText { get; } = Kit.Number("", 24);

    public Picture AvatarImg { get; } = Kit.Icon(Portraits.Unknown, 72);

    public KitToggle toggle { get; } = Kit.TickBox();

    public string userID { get; private set; } = "";

    public int Level { get; private set; }

    public PopupFacebook? popupFacebook { get; private set; }

    /// <summary>
    /// The id has to be stored before CheckStatus, which looks up the allowance by userID.
    /// </summary>
    public void Init(string name, int index, int level, string id, bool send, PopupFacebook? dialog)
    {
        Level = level;
        SetIndex(index);
        NameText.Text = name;
        // The template is upper-cased before the number goes in; a {0} placeholder has no letters,
        // so it survives.
        LevelText.Text = string.Format(Localization.Text("popup_level", 0).ToUpperInvariant(), level);
        toggle.IsOn = false;
        userID = id;
        // If the lookup yields no PopupFacebook this stays null, and ticks then notify nobody.
        popupFacebook = dialog ?? PopupManager.Instance.GetPopupDefinition(PopupManager.labels.PopupFacebook) as PopupFacebook;
        picture.Load(id);
        CheckStatus(send);
    }

    /// <summary>The choice shows only while today's allowance for this friend is open.</summary>
    public void CheckStatus(bool send) =>
        toggle.Show(send ? Authentication.Instance.CanSendTo(userID) : Authentication.Instance.CanAskTo(userID));

    /// <summary>
    /// The number is shown as given, so index 0 reads "0".
    /// </summary>
    public void SetIndex(int index) => IndexText.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void OnToggleValueChanged(bool isOn) => popupFacebook?.CheckBtnStatus();

    public void Sent()
    {
        Authentication.Instance.CanSendTo(userID, 0);
        toggle.Hide();
    }

    public void Asked()
    {
        Authentication.Instance.CanAskTo(userID, 0);
        toggle.Hide();
    }

    protected override void Build()
    {
        toggle.Changed += OnToggleValueChanged;
        this.Sized(FriendRows.Width, FriendRows.Height).With(
            Kit.Card(FriendRows.Width, FriendRows.Height),
            Kit.Picture(RequestArt.RankBadge).At(-392, 0).With(IndexText.FitIn(48, 36)),
            Kit.Picture(RequestArt.Frame).At(-300, 0).With(AvatarImg),
            NameText.Aligned(TextAlign.Left).FitIn(330, 40).At(-80, 0),
            Kit.Pill(170, 48).At(190, 0).With(LevelText.FitIn(150, 36)),
            toggle.At(370, 0));
    }
}
