using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>
/// One tier of a seasonal track: the normal reward that anyone may take once, and beneath it the VIP reward that
/// the lane's buyers may take once. A claim is saved as soon as its reward dialog opens.
/// </summary>
public abstract partial class RewardItem(SeasonEvent season) : Component
{
    /// <summary>The kinds of a normal reward.</summary>
    public const int Gems = 1, Gold = 2, Energy = 3;

    public SeasonEvent Season => season;

    /// <summary>The kind of the normal reward, or 0 until the row is filled.</summary>
    public int typeRwd { get; private set; }

    public int numRwd { get; private set; }

    /// <summary>A sample of the VIP reward, for show; the claim draws its own.</summary>
    public int numRwdVip { get; private set; } = 1;

    /// <summary>The tier of the normal cell, counted from 0.</summary>
    public int idNormal { get; private set; }

    /// <summary>The tier of the VIP cell, counted from 0.</summary>
    public int idVip { get; private set; }

    /// <summary>Fills the normal cell.</summary>
    /// <param name="numPK">The tier's threshold.</param>
    /// <param name="level">The tier, counted from 1.</param>
    public void SetContent(int amount, Sprite icon, int numPK, int typeRd, int level)
    {
        txtAmount.Text = typeRd == Energy ? RewardBundle.EnergyText(amount) : $"{amount}";
        txtLevel.Text = $"{level}";
        Icon.Sprite = icon;
        idNormal = level - 1;
        bool reached = season.Counter >= numPK;
        progress.Show(reached);
        headNormal.Interactable = reached;
        buttonClaim.Show(reached);
        (typeRwd, numRwd) = (typeRd, amount);
        CheckStatusItemNormal(idNormal, reached);
    }

    /// <summary>Fills the VIP cell of a tier, counted from 0.</summary>
    public void SetContentVip(int i)
    {
        ManagerDataGame.RewardHalloween row = season.Track[i];
        if (VipRanges(row).FirstOrDefault(range => range.Min >= 1) is { Sprite: { } } shown)
        {
            numRwdVip = shown.Kind == VipKind.Energy ? row.vip_energy_min : Rng.Range(shown.Min, shown.Max);
            IconVip.Sprite = shown.Sprite;
        }

        bool reached = season.Counter >= row.pumpkin_collect;
        headVip.Interactable = reached;
        buttonClaimVip.Show(reached);
        idVip = i;
        txtAmountVip.Text = IconVip.Sprite == Art.Icons.EnergyInfinite
            ? RewardBundle.EnergyText(numRwdVip)
            : $"{numRwdVip}";
        CheckStatusItemVip(i, reached);
    }

    /// <param name="state">Whether the tier is reached.</param>
    public void CheckStatusItemNormal(int id, bool state)
    {
        bool claimed = season.IsNormalClaimed(id);
        tickNormal.Show(claimed);
        ShowBadge(claimed);
        if (claimed)
        {
            buttonClaim.Hide();
            headNormal.Interactable = false;
        }
        else
        {
            headNormal.Interactable = state;
        }
    }

    /// <param name="state">Whether the tier is reached.</param>
    public void CheckStatusItemVip(int id, bool state)
    {
        Lock.Show(!season.IsVipBought);
        if (season.IsVipBought)
        {
            tickVip.Show(season.IsVipClaimed(id));
            if (!season.IsVipClaimed(id))
            {
                headVip.Interactable = state;
                return;
            }
        }

        buttonClaimVip.Hide();
        headVip.Interactable = false;
    }

    /// <summary>Shows the VIP cell anew, as it is now.</summary>
    public void HandleBuyIAP()
    {
        Lock.Show(!season.IsVipBought);

        // A claimed reward is never offered again, whichever season it is.
        bool isOpen = season.IsReached(idVip) && !season.IsVipClaimed(idVip);
        headVip.Interactable = isOpen;
        buttonClaimVip.Show(isOpen);
        tickVip.Show(season.IsVipBought && season.IsVipClaimed(idVip));
    }

    /// <summary>Fills the pop-up that shows what the VIP reward of a tier can be.</summary>
    public void SetRewardChild(int id)
    {
        foreach (var (child, range) in ListRewardChild.Zip(VipRanges(season.Track[id])))
        {
            child.Row.Show(range.Min > 0);
            child.Text.Text = $"{range.Min}-{range.Max}";
        }
    }

    /// <summary>Takes the normal reward.</summary>
    public void ButtonClaim()
    {
        if (season.IsNormalClaimed(idNormal) || !season.IsReached(idNormal)
            || PopupManager.Instance.Open(Dialogs.PopupRewardAll) is not PopupRewardAll dialog)
        {
            return;
        }

        if (typeRwd is Gems or Gold or Energy)
        {
            int Of(int kind) => typeRwd == kind ? numRwd : 0;
            dialog.Setup(
                0, Of(Gems), 0, 0, 0, 0, 0, 0, 0, 0, Of(Energy), Of(Gold),
                isClaimItem: false, isFreeGem: false, isSaleItem: true, callBack: () =>
                {
                    season.ClaimNormal(idNormal);
                    CheckStatusItemNormal(idNormal, false);
                });
        }

        AfterClaim();
        GameServices.Analytics.LogEvent($"claim_{season.Tag}_normal{idNormal}");
    }

    /// <summary>Takes the VIP reward, which is drawn now from the tier's ranges.</summary>
    public void ButtonClaimVip()
    {
        if (!season.IsVipBought)
        {
            OfferLane();
            return;
        }

        if (season.IsVipClaimed(idVip) || !season.IsReached(idVip)
            || PopupManager.Instance.Open(Dialogs.PopupRewardAll) is not PopupRewardAll dialog)
        {
            return;
        }

        ManagerDataGame.RewardHalloween row = season.Track[idVip];
        int energy = Rng.Range(row.vip_energy_min, row.vip_energy_max);
        int gem = Rng.Range(row.vip_gem_min, row.vip_gem_max);
        int[] boosters =
        [
            Rng.Range(row.vip_bt1_min, row.vip_bt1_max), Rng.Range(row.vip_bt2_min, row.vip_bt2_max),
            Rng.Range(row.vip_bt3_min, row.vip_bt3_max), Rng.Range(row.vip_bt4_min, row.vip_bt4_max),
        ];
        dialog.Setup(
            0, gem, boosters[0], boosters[1], boosters[2], boosters[3], 0, 0, 0, 0, energy, 0,
            isClaimItem: false, isFreeGem: false, isSaleItem: true, callBack: () =>
            {
                season.ClaimVip(idVip);
                CheckStatusItemVip(idVip, false);
            });
        AfterClaim();
        GameServices.Analytics.LogEvent($"claim_{season.Tag}_vip{idVip}");
    }

    /// <summary>What a tap on a VIP cell does while the lane is not bought.</summary>
    protected abstract void OfferLane();

    /// <summary>What follows a claim once its dialog is open.</summary>
    protected virtual void AfterClaim()
    {
    }

    /// <summary>Shows on the tier's badge whether its normal reward is taken.</summary>
    protected virtual void ShowBadge(bool claimed)
    {
    }

    protected override void OnEnable() => season.HearVipBought(HandleBuyIAP, listens: true);

    protected override void OnDisable()
    {
        season.HearVipBought(HandleBuyIAP, listens: false);
        notifVip.Hide();
    }

    /// <summary>The six kinds that a VIP reward may hold, in the order of the pop-up's rows.</summary>
    private static IEnumerable<(VipKind Kind, int Min, int Max, Sprite? Sprite)> VipRanges(
        ManagerDataGame.RewardHalloween row) =>
    [
        (VipKind.Gems, row.vip_gem_min, row.vip_gem_max, Art.Gem),
        (VipKind.Energy, row.vip_energy_min, row.vip_energy_max, Art.Icons.EnergyInfinite),
        (VipKind.Booster, row.vip_bt1_min, row.vip_bt1_max, Art.Boosters.NoBurn),
        (VipKind.Booster, row.vip_bt2_min, row.vip_bt2_max, Art.Boosters.DoubleGold),
        (VipKind.Booster, row.vip_bt3_min, row.vip_bt3_max, Art.Boosters.InstantCook),
        (VipKind.Booster, row.vip_bt4_min, row.vip_bt4_max, Art.Boosters.AutoServe),
    ];

    private enum VipKind
    {
        Gems,
        Energy,
        Booster,
    }
}

/// <summary>A tier of the Halloween track.</summary>
public sealed class RewardItemHalloween() : RewardItem(SeasonEvent.Halloween)
{
    /// <summary>The cell is shut while the lane is not bought, so there is nothing to do.</summary>
    protected override void OfferLane()
    {
    }
}

/// <summary>A tier of the Christmas track, whose badge shows whether its normal reward is taken.</summary>
public sealed class RewardItemNoel() : RewardItem(SeasonEvent.Christmas)
{
    /// <summary>The badges of a tier whose normal reward is taken [0], and of one whose reward is not [1].</summary>
    public Sprite[] listIconLevel { get; } = [SeasonArt.BadgeClaimed, SeasonArt.Badge];

    protected override void OfferLane() => LevelManagerNoel.Instance?.ShowPopupVip();

    protected override void AfterClaim() => LevelManagerNoel.Instance?.StatusNotif(0);

    protected override void ShowBadge(bool claimed) => iconLevel.Sprite = listIconLevel[claimed ? 0 : 1];

    protected override void OnStart() => HandleBuyIAP();
}
