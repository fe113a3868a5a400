/*
 * Runs the friends dialog from tab choice to answered request. Opening it selects the send tab; a
 * tab that turns on shows its button group and refills the list with pooled rows, and
 * CheckBtnStatus then derives the button states from the rows that show. Sends and asks go through
 * SendOrAsk, which shares isLoaded and currentRequest with WaitForRequest to accept one answer per
 * attempt. Gifts and asks from the gift box are handled by routines that keep the waiting dialog
 * open until each row reports back.
 */
using PanneryGame.Utility;

namespace PanneryGame.UI;

/// <summary>
/// The friends dialog: send energy to friends, ask them for it, and the gift box of pending requests, where gifts are
/// claimed and asks answered. A request pays or is answered only once its deletion has succeeded, so none pays twice.
/// </summary>
[Dialog(PopupManager.labels.PopupFacebook, DialogLayer.Feature)]
public sealed partial class PopupFacebook : PopupDefinition
{
    /// <summary>The energy that one send or ask carries.</summary>
    public const int EnergyPerRequest = 1;

    /// <summary>How long the answer to a send or ask may take while its sheet is not open.</summary>
    private const float RequestPatience = 20;

    /// <summary>
    /// The rows of the current fill in friend order, kept apart from friendType1s because that list
    /// also holds hidden rows from earlier fills.
    /// </summary>
    private readonly List<FacebookFriendType1> buffer = [];
    /// <summary>
    /// True once the current send or ask is answered, cancelled or given up; WaitForRequest waits
    /// for it.
    /// </summary>
    private bool isLoaded;
    private bool isSendTab;
    /// <summary>
    /// A fresh object for each send or ask, compared by reference, so that an answer to an earlier
    /// attempt is recognised and ignored.
    /// </summary>
    private object? currentRequest;

    /// <summary>
    /// Holds the friend rows made here, hidden ones included, so code that means the visible list
    /// must go through ShownFriends.
    /// </summary>
    public List<FacebookFriendType1> friendType1s { get; } = [];

    public List<FacebookFriendType2> friendType2s { get; } = [];

    private static Authentication Auth => Authentication.Instance;

    /// <summary>Which tab shows: 0 send, 1 ask, 2 gifts.</summary>
    public int ShownTab => sendToggle.IsOn ? 0 : askToggle.IsOn ? 1 : 2;

    /// <summary>The friend rows that show, top first.</summary>
    public IEnumerable<FacebookFriendType1> ShownFriends =>
        friendType1s.Where(row => row.Node.Active).OrderBy(row => row.Node.SiblingIndex);

    /// <summary>The request rows that show, top first.</summary>
    public IEnumerable<FacebookFriendType2> ShownRequests =>
        friendType2s.Where(row => row.Node.Active).OrderBy(row => row.Node.SiblingIndex);

    /// <summary>Whether a request's message is one of the four kinds, which alone count and get a row.</summary>
    public static bool IsShow(string message) => IsAskRequest(message) || IsSendRequest(message);

    /// <summary>Whether a request asks for gems or energy.</summary>
    public static bool IsAskRequest(string message) => message is MESSAGEPARAM.ASK_GEM or MESSAGEPARAM.ASK_ENERGY;

    /// <summary>Whether a request brings gems or energy.</summary>
    public static bool IsSendRequest(string message) => message is MESSAGEPARAM.SEND_GEM or MESSAGEPARAM.SEND_ENERGY;

    public override void OnCompleted()
    {
        base.OnCompleted();
        (askToggle.IsOn, giftToggle.IsOn) = (false, false);
        // A send tab that is already on has no change to report, so its list is filled directly.
        // Otherwise turning it on fills the list through ToggleOnValueChanged.
        if (sendToggle.IsOn)
        {
            ShowSendContent();
        }
        else
        {
            sendToggle.IsOn = true;
        }

        LevelManager.Instance?.ShowListFriendLevel();
    }

    public void ToggleOnValueChanged(KitToggle toggle)
    {
        if (toggle.IsOn)
        {
            (toggle == sendToggle ? ShowSendContent : toggle == askToggle ? ShowAskContent : (Action)ShowGiftContent)();
        }
    }

    public void ShowSendContent() => ShowFriendsTab(send: true);

    public void ShowAskContent() => ShowFriendsTab(send: false);

    public void ShowGiftContent()
    {
        ShowGroup(giftBtns);
        ShowListGifts();
    }

    /// <summary>
    /// Refills the list from Auth.Friends. Clear runs first so that the rows now showing go back to
    /// the pool and can be taken again below.
    /// </summary>
    public void ShowListFriends(bool send)
    {
        isSendTab = send;
        buffer.Clear();
        Clear();
        var friends = Auth.Friends;
        emptyFriend.Show(friends.Count == 0);
        emptyGift.Hide();
        for (var position = 1; position <= friends.Count; position++)
        {
            var friend = friends[position - 1];
            var row = TakeRow(friend1Pool, friendType1s, () => new FacebookFriendType1());
            // A friend without an id gets an empty one, and a friend whose level is not known
            // counts as level 1, which also decides the place in the list.
            var id = friend.GetValueOrDefault("id", "");
            var level = Auth.FriendLevel.TryGetValue(id, out var known) ? known : 1;
            row.Init(friend.GetValueOrDefault("name", ""), position, level, id, send, this);
            buffer.Add(row);
        }

        // Lowest first, each moved to the top: the highest level ends on top, and a later friend above an equal one.
        var sorted = buffer.OrderBy(row => row.Level).ToList();
        // With A at level 3 and B and C at 7, the sorted order is A, B, C. They get the indexes 3,
        // 2 and 1, and moving each to the top in turn leaves C, B, A on screen, so index and place
        // agree.
        for (var i = 0; i < sorted.Count; i++)
        {
            sorted[i].SetIndex(sorted.Count - i);
            sorted[i].Node.SiblingIndex = 0;
        }

        scroll.Offset = 0;
    }

    /// <summary>
    /// Resets the gift tab to its empty state, then asks for the requests. The empty notice stays
    /// until ListGifts meets a request it can show.
    /// </summary>
    public void ShowListGifts()
    {
        Clear();
        emptyFriend.Hide();
        ShowEmptyGift();
        SetEnabled(claimAllBtn, false);
        SetEnabled(helpAllBtn, false);
        WaitDialog.Open();
        // Both outcomes must close the waiting dialog opened above: GiftErrorCallback for a null
        // list, ListGifts for any other, even an empty one.
        Auth.GetAllRequest(
            list => Run(list is null ? GiftErrorCallback() : ListGifts(list)),
            count =>
            {
                // A negative count leaves the stored GiftFB as it was.
                if (count >= 0)
                {
                    DailyTime.Instance.GiftFB = count;
                }
            });
    }

    public void CheckBtnStatus()
    {
        // A row counts as choosable only while its own toggle shows, so a visible friend whose
        // toggle is hidden enables nothing.
        var choosable = ShownFriends.Where(row => row.toggle.Node.Active).ToList();
        foreach (var selectAll in selectAlls)
        {
            selectAll.Node.Parent!.Show(choosable.Count > 0);
        }

        var isAnyOn = choosable.Any(row => row.toggle.IsOn);
        // Both tabs use the same rows, so the choice alone cannot tell which button to enable; the
        // visible group decides.
        SetEnabled(sendBtn, isAnyOn && sendBtns.Active);
        SetEnabled(askBtn, isAnyOn && askBtns.Active);
    }

    /// <summary>
    /// Recomputes the gift tab from the rows still showing. Both buttons start off and each row
    /// turns on the one for its kind: with one ask and no gift left, only helpAllBtn ends enabled.
    /// </summary>
    public void CheckClaimHelpAllBtnStatus()
    {
        SetEnabled(claimAllBtn, false);
        SetEnabled(helpAllBtn, false);
        ShowEmptyGift();
        foreach (var row in ShownRequests)
        {
            emptyGift.Hide();
            SetEnabled(row.IsAsk ? helpAllBtn : claimAllBtn, true);
        }
    }

    public void Clear()
    {
        foreach (var selectAll in selectAlls)
        {
            selectAll.IsOn = false;
        }

        // Only active rows are returned, so a row that an earlier Clear hid and pooled is not
        // pooled a second time.
        foreach (var row in friendType1s.Where(row => row.Node.Active))
        {
            row.Node.Hide();
            ObjectPool.Set(typeof(FacebookFriendType1), row);
        }

        foreach (var row in friendType2s.Where(row => row.Node.Active))
        {
            row.Node.Hide();
            ObjectPool.Set(typeof(FacebookFriendType2), row);
        }
    }

    /// <summary>
    /// Copies one box to the friend rows and to both select-all boxes, so the send and ask groups
    /// agree. Hidden rows are set too, which does no harm to a send because SendOrAsk reads only
    /// shown ones.
    /// </summary>
    public void SelectAll(KitToggle toggle)
    {
        foreach (var row in friendType1s)
        {
            row.toggle.IsOn = toggle.IsOn;
        }

        foreach (var other in selectAlls)
        {
            other.IsOn = toggle.IsOn;
        }

        CheckBtnStatus();
    }

    public void OnClickSendBtn() => SendOrAsk(send: true);

    public void OnClickAskBtn() => SendOrAsk(send: false);

    public void OnClickClaimAll() => Run(ClaimAll());

    public void OnClickHelpAll() => Run(HelpAll());

    public void OnClickInviteBtn() => Auth.Invite2();

    public void Invite2() => Auth.Invite2();

    public void OffBtn()
    {
        foreach (var group in (Node[])[sendBtns, sendBtnsInvite, askBtns, giftBtns])
        {
            group.Hide();
        }
    }

    public void ClosePopup() => PopupManager.Instance.CloseAllPopup();

    /// <summary>Claims one gift, and pays it in the frame in which its deletion succeeds.</summary>
    public IEnumerator<Wait> ClaimOne(FacebookFriendType2 row)
    {
        WaitDialog.Open();
        // Null means no answer yet; the wait below ends on either true or false.
        bool? deleted = null;
        yield return Wait.For(row.Claim(claim =>
        {
            if (claim is not null)
            {
                // Paying comes before deleted is set, so the routine cannot go on to turn the row
                // off while the payment is still due.
                GiftLedger.Pay([claim]);
            }

            deleted = claim is not null;
        }));
        yield return Wait.Until(() => deleted is not null);
        // After a failed deletion the row stays in the list and nothing has been paid.
        if (deleted == true)
        {
            row.TurnOff();
        }

        yield return Wait.For(WaitDialog.Close());
    }

    /// <summary>Answers one ask once its request is deleted.</summary>
    public IEnumerator<Wait> HelpOne(FacebookFriendType2 row)
    {
        WaitDialog.Open();
        bool? deleted = null;
        row.Delete(gone => deleted = gone);
        yield return Wait.Until(() => deleted is not null);
        yield return Wait.For(WaitDialog.Close());
        // The answer goes back only for a deleted request; a failed deletion leaves the row as it
        // was.
        if (deleted == true)
        {
            row.SendBack();
            row.TurnOff();
        }
    }

    /// <summary>
    /// Claims the shown gifts one after another and gathers what they bring, then pays once.
    /// </summary>
    public IEnumerator<Wait> ClaimAll()
    {
        WaitDialog.Open();
        List<GiftLedger.Claim> claims = [];
        // The list is fixed before the first wait, so rows that change during the claims do not
        // alter which ones are visited.
        foreach (var row in ShownRequests.ToList())
        {
            var isDone = false;
            yield return Wait.For(row.ClaimAll(claim =>
            {
                // A null claim adds nothing but still counts as done, so one failure does not stop
                // the rest. If the second of three gifts fails, Pay receives two claims.
                claims.AddRange(claim is null ? [] : [claim]);
                isDone = true;
            }));
            yield return Wait.Until(() => isDone);
        }

        // The energy and the gems of all the claims together, in one frame.
        yield return Wait.For(WaitDialog.Close());
        GiftLedger.Pay(claims);
    }

    /// <summary>
    /// Answers the asks strictly one at a time: the next row starts only after the one before has
    /// called back.
    /// </summary>
    public IEnumerator<Wait> HelpAll()
    {
        WaitDialog.Open();
        foreach (var row in ShownRequests.ToList())
        {
            var isDone = false;
            row.HelpAll(() => isDone = true);
            yield return Wait.Until(() => isDone);
        }

        yield return Wait.For(WaitDialog.Close());
    }

    private static void SetEnabled(KitButton button, bool enabled) => button.Interactable = enabled;

    private static T TakeRow<T>(Node parent, List<T> made, Func<T> create)
        where T : Component
    {
        // The pool is keyed by row type, not by dialog, so it may hand out a row that this
        // instance did not make. Such a row is not in the made list and is replaced by a new one
        // under the right parent.
        if (ObjectPool.Get<T>(typeof(T)) is not { } row || !made.Contains(row))
        {
            row = create();
            made.Add(row);
            parent.Adopt(row);
        }

        row.Node.Show();
        return row;
    }

    /// <summary>
    /// The group must be switched before CheckBtnStatus, which reads its visibility, and the rows
    /// must be filled before their toggles are counted.
    /// </summary>
    private void ShowFriendsTab(bool send)
    {
        ShowGroup(send ? sendBtns : askBtns);
        ShowListFriends(send);
        CheckBtnStatus();
    }

    private void ShowGroup(Node shown)
    {
        foreach (var group in (Node[])[sendBtns, sendBtnsInvite, askBtns, giftBtns])
        {
            group.Show(group == shown);
        }
    }

    private void ShowEmptyGift()
    {
        emptyGift.Show();
        emptyGiftText.Text = Localization.Text("item_facebook", 0);
    }

    /// <summary>Says that the gift box could not be loaded, once the waiting dialog has shown and gone.</summary>
    public IEnumerator<Wait> GiftErrorCallback()
    {
        yield return Wait.For(WaitDialog.Close());
        Toast.Instance.ShowText(Localization.Text("item_facebook", 6));
    }

    private IEnumerator<Wait> ListGifts(List<RequestParam> list)
    {
        yield return Wait.For(WaitDialog.Close());
        // Requests of other kinds get no row and leave the empty notice in place if nothing else
        // arrives.
        foreach (var request in list.Where(request => IsShow(request.message)))
        {
            emptyGift.Hide();
            var row = TakeRow(friend2Pool, friendType2s, () => new FacebookFriendType2());
            // A reused row keeps its old place under the pool, so each is moved to the end to
            // follow the order of the list. With four children the last index is 3.
            row.Node.SiblingIndex = friend2Pool.Children.Count - 1;
            row.Init(request.fromName, request.message, request.fromID, request.reqID, request.data, this);
            // IsAsk is read after Init, which hands the row its message.
            SetEnabled(row.IsAsk ? helpAllBtn : claimAllBtn, true);
        }

        scroll.Offset = 0;
    }

    private void SendOrAsk(bool send)
    {
        isLoaded = false;
        // The rows are fixed at the click, so a later change of the toggles cannot alter which
        // friends are marked as sent or asked.
        var chosen = ShownFriends.Where(row => row.toggle.Node.Active && row.toggle.IsOn).ToList();
        if (chosen.Count == 0)
        {
            return;
        }

        List<string> ids = [.. chosen.Select(row => row.userID)];
        var attempt = new object();
        currentRequest = attempt;
        Action<bool> answered = cancelled =>
        {
            // Two checks are needed. After the patience runs out, isLoaded stops a late answer;
            // once a new attempt has reset isLoaded, only the token still tells the old answer
            // apart.
            if (currentRequest != attempt || isLoaded)
            {
                return;
            }

            // Set for a cancelled request too, since the waiting dialog closes only after this;
            // the rows are marked only when it was not cancelled.
            isLoaded = true;
            if (!cancelled)
            {
                chosen.ForEach(row => (send ? (Action)row.Sent : row.Asked)());
            }
        };
        if (send)
        {
            Auth.SendEnergy(EnergyPerRequest, ids, answered);
        }
        else
        {
            Auth.AskEnergy(EnergyPerRequest, ids, answered);
        }

        Run(WaitForRequest(answered));
    }

    /// <summary>Waits for the answer to a send or ask behind the waiting dialog, then clears the choices.</summary>
    private IEnumerator<Wait> WaitForRequest(Action<bool> answered)
    {
        WaitDialog.Open();
        // Running out of patience is treated as a cancellation, so no row is marked.
        yield return Wait.For(ServiceWatch.Watch(() => isLoaded, RequestPatience, () => answered(true)));
        yield return Wait.For(WaitDialog.Close());
        foreach (var toggle in selectAlls)
        {
            toggle.IsOn = false;
        }

        // The choices are cleared whatever the outcome, hidden rows included, and the check after
        // it then finds none chosen and disables both buttons.
        friendType1s.ForEach(row => row.toggle.IsOn = false);
        CheckBtnStatus();
    }
}
