using System.Globalization;

namespace PanneryGame.UI;

/// <summary>A pending request's row: who sent it, what it brings or asks for, and the claim or help button.</summary>
public sealed class FacebookFriendType2 : Component
{
    /// <summary>The most that a request may carry; anything else counts as nothing. The game itself sends 1.</summary>
    public const int MostAmount = 5;

    private readonly Node energyParent = Kit.Group();
    private readonly Node gemParent = Kit.Group();
    private readonly FriendPicture picture;
    private bool isBusy;

    public FacebookFriendType2() => picture = new FriendPicture(AvatarImg);

    public Label MessText { get; } = Kit.Body("", 22);

    public Label NameText { get; } = Kit.Name("", 26);

    public Label LevelText { get; } = Kit.Number("", 22);

    public Label energyCount { get; } = Kit.Number("", 30);

    public Label gemCount { get; } = Kit.Number("", 30);

    public Picture AvatarImg { get; } = Kit.Icon(Portraits.Unknown, 72);

    public KitButton helpBtn { get; private set; } = null!;

    public KitButton claimBtn { get; private set; } = null!;

    public string userID { get; private set; } = "";

    public string reqID { get; private set; } = "";

    public int amount { get; private set; }

    public int level { get; private set; }

    public string mess { get; private set; } = "";

    public PopupFacebook? popupFacebook { get; private set; }

    public bool IsAsk => PopupFacebook.IsAskRequest(mess);

    public bool IsEnergy => mess is MESSAGEPARAM.SEND_ENERGY or MESSAGEPARAM.ASK_ENERGY;

    /// <summary>An amount within the bounds, or 0: the text comes from another player.</summary>
    public static int ReadAmount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value is >= 1 and <= MostAmount
            ? value
            : 0;

    public void Init(string name, string message, string senderId, string requestId, string data, PopupFacebook? dialog)
    {
        (amount, level, isBusy) = (0, 0, false);
        MessText.Text = message switch
        {
            MESSAGEPARAM.SEND_ENERGY => Localization.Text("item_facebook", 1),
            MESSAGEPARAM.SEND_GEM or MESSAGEPARAM.ASK_GEM => Localization.Text("item_facebook", 2),
            MESSAGEPARAM.ASK_ENERGY => Localization.Text("item_facebook", 4),
            _ => MessText.Text,
        };
        NameText.Text = name;
        (userID, reqID, mess) = (senderId, requestId, message);
        popupFacebook = dialog ?? PopupManager.Instance.GetPopupDefinition(PopupManager.labels.PopupFacebook) as PopupFacebook;
        picture.Load(senderId);

        var parts = data.Split('_');
        amount = ReadAmount(parts[0]);
        level = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var sent)
            ? sent
            : 0;
        level = Authentication.Instance.FriendLevel.TryGetValue(senderId, out var known) ? known : level;
        LevelText.Text = string.Format(Localization.Text("popup_level", 0), level);

        claimBtn.Show(!IsAsk);
        helpBtn.Show(IsAsk);
        var count = amount.ToString(CultureInfo.InvariantCulture);
        (IsEnergy ? energyCount : gemCount).Text = count;
        energyParent.Show(IsEnergy);
        gemParent.Show(!IsEnergy);
    }

    public void OnClickClaim()
    {
        if (!isBusy && popupFacebook is { } dialog)
        {
            isBusy = true;
            dialog.Run(dialog.ClaimOne(this));
        }
    }

    public void OnClickHelp()
    {
        if (!isBusy && popupFacebook is { } dialog)
        {
            isBusy = true;
            dialog.Run(dialog.HelpOne(this));
        }
    }

    /// <summary>
    /// Claims a gift: the claim goes into the save at the end of this frame, and only in the next, once it is there,
    /// is the request deleted. The action hears the claim, to be paid, once the deletion has succeeded, and null for an
    /// ask or a failure.
    /// </summary>
    public IEnumerator<Wait> Claim(Action<GiftLedger.Claim?> done)
    {
        if (IsAsk || Authentication.Instance.CurrentUser is not { } user)
        {
            done(null);
            yield break;
        }

        var claim = new GiftLedger.Claim(user.UserId, reqID, IsEnergy ? 0 : amount, IsEnergy ? amount : 0);
        GiftLedger.Start(claim);
        yield return Wait.NextFrame;
        Delete(deleted =>
        {
            if (!deleted)
            {
                GiftLedger.Release(claim);
            }

            done(deleted ? claim : null);
        });
    }

    /// <summary>Claims a gift for the claim-all walk, and hides the row once its request is gone.</summary>
    public IEnumerator<Wait> ClaimAll(Action<GiftLedger.Claim?> done) => Claim(claim =>
    {
        if (claim is not null)
        {
            TurnOff();
        }

        done(claim);
    });

    /// <summary>Deletes an ask's request and sends the asked amount back; a gift is left alone.</summary>
    public void HelpAll(Action done)
    {
        if (!IsAsk)
        {
            done();
            return;
        }

        Delete(deleted =>
        {
            if (deleted)
            {
                SendBack();
                TurnOff();
            }

            done();
        });
    }

    /// <summary>Deletes the request; a failure leaves the row as it was, with the connection notice.</summary>
    public void Delete(Action<bool> done) => Authentication.Instance.DeleteRequest(reqID, deleted =>
    {
        isBusy = false;
        if (!deleted)
        {
            Toast.Instance.ShowText(Localization.Text("item_facebook", 6));
        }

        done(deleted);
    });

    /// <summary>Sends the asked amount back to the sender; it costs the player nothing.</summary>
    public void SendBack()
    {
        if (amount <= 0)
        {
            return;
        }

        if (IsEnergy)
        {
            Authentication.Instance.SendEnergy(amount, [userID], null);
        }
        else
        {
            Authentication.Instance.SendGem(amount, [userID], null);
        }
    }

    public void TurnOff()
    {
        Node.Hide();
        Utility.ObjectPool.Set(typeof(FacebookFriendType2), this);
        DailyTime.Instance.GiftFB = Math.Max(0, DailyTime.Instance.GiftFB - 1);
        popupFacebook?.CheckClaimHelpAllBtnStatus();
    }

    protected override void Build()
    {
        helpBtn = Kit.BlueButton(Localization.Text("popup_facebook", 14), OnClickHelp).Sized(170, 66);
        claimBtn = Kit.GreenButton(Localization.Text("popup_facebook", 15), OnClickClaim).Sized(170, 66);
        this.Sized(FriendRows.Width, FriendRows.Height).With(
            Kit.Card(FriendRows.Width, FriendRows.Height),
            Kit.Picture(RequestArt.Frame).At(-378, 0).With(AvatarImg),
            NameText.Aligned(TextAlign.Left).FitIn(250, 36).At(-193, 18),
            MessText.Aligned(TextAlign.Left).FitIn(250, 30).At(-193, -20),
            Kit.Pill(150, 46).At(70, 0).With(LevelText.FitIn(130, 32)),
            energyParent.At(210, 0).With(Kit.Icon(Art.Energy, 54).At(-26, 0), energyCount.At(24, 0)),
            gemParent.At(210, 0).With(Kit.Icon(Art.Gem, 54).At(-26, 0), gemCount.At(24, 0)),
            helpBtn.At(340, 0),
            claimBtn.At(340, 0));
    }
}
