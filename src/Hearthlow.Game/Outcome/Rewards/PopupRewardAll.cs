using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>
/// Pays a reward of many kinds with one claim: packs, mission chests, achievements and the seasons' tracks.
/// </summary>
[Dialog(Dialogs.PopupRewardAll, DialogLayer.Reward)]
public sealed partial class PopupRewardAll : RewardDialog
{
    /// <summary>A pack bought on the way to this level leads straight on to it.</summary>
    private const int SaleFollowUpLevel = 4;

    private readonly OwedReward owed = new(Dialogs.PopupRewardAll);

    /// <summary>Null until the dialog has been opened in this scene.</summary>
    public static PopupRewardAll? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public bool isClaimItem { get; private set; }

    /// <summary>The reward is a step of the free-gem ladder, which the claim climbs and opens again.</summary>
    public bool isFreeGem { get; private set; }

    public bool isSaleItem { get; private set; }

    /// <summary>
    /// Opens and fills the dialog, in the menu or in a paused level. If it is busy with another reward, this one is
    /// paid at once instead.
    /// </summary>
    /// <param name="isSaleItem">False for a mission's reward.</param>
    /// <param name="callBack">Marks the reward as taken. It runs now, not at the claim.</param>
    public static void Offer(RewardBundle reward, bool isSaleItem = true, Action? callBack = null)
    {
        if (MenuDialogs.OpenAnywhere(Dialogs.PopupRewardAll) is PopupRewardAll dialog)
        {
            dialog.Setup(0, reward, !isSaleItem, isFreeGem: false, isSaleItem, callBack);
        }
        else
        {
            reward.Pay();
            callBack?.Invoke();
        }
    }

    /// <summary>
    /// Fills the opened dialog, and runs the action once for each of the two kinds of item that it is.
    /// </summary>
    /// <param name="heart">Is only shown.</param>
    /// <param name="energy">Minutes of infinite energy.</param>
    public void Setup(
        int heart, int gem, int bst1, int bst2, int bst3, int bst4, int bst5, int bst6, int bst7, int bst8, int energy,
        int gold, bool isClaimItem, bool isFreeGem, bool isSaleItem, Action? callBack)
    {
        RewardBundle reward = new()
        {
            Gems = gem,
            Boosters = [bst1, bst2, bst3, bst4, bst5, bst6, bst7, bst8],
            EnergyMinutes = energy,
            Gold = gold,
        };
        Setup(heart, reward, isClaimItem, isFreeGem, isSaleItem, callBack);
    }

    public void ButtonClaim()
    {
        owed.Take()?.Pay();
        bool leadsToLevel = isSaleItem && Player.currentLevel == SaleFollowUpLevel && GameManager.Instance.OnNextLevel
            && Player.LevelChestLock >= Player.currentLevel
            && PopupManager.Instance.Open(Dialogs.PopupLevel, GameManager.Instance.CurrentLevel + 1) is not null;
        GameManager.Instance.OnNextLevel &= !leadsToLevel;
        if (isFreeGem)
        {
            FreeGemLadder.StepUp();
            EffectGGE.Instance?.DisableNoClick();
            PopupManager.Instance.Open(Dialogs.PopupClaimGemFree);
        }

        Close();
        if (leadsToLevel)
        {
            // The level's dialog has not shown yet, so this closes the one that sold the pack.
            Delay();
        }

        AudioManager.Instance.Sfx_Get_Gift.Play();
    }

    /// <summary>Closes the top dialog.</summary>
    public void Delay() => PopupManager.Instance.ClosePopup();

    public override void OnCompleted()
    {
        base.OnCompleted();
        stage.Unveil();
    }

    protected override void OnCreate() => Instance = this;

    private void Setup(
        int heart, RewardBundle reward, bool isClaimItem, bool isFreeGem, bool isSaleItem, Action? callBack)
    {
        owed.Hold(reward);
        itemHeart.Fill(heart);
        if (itemGem.Fill(reward.Gems) > 0)
        {
            RewardLog.Intake(Config.EVENT_GEM, "gem_in_shop", reward.Gems);
        }

        foreach ((int index, RewardTile item) in itemBoosters.Index())
        {
            if (item.Fill(reward.Boosters.ElementAtOrDefault(index)) is > 0 and int count)
            {
                RewardLog.Intake(Config.EVENT_BOOTER, $"in_bt{index + 1}", count);
            }
        }

        itemEnergy.Fill(reward.EnergyMinutes, RewardBundle.EnergyText(reward.EnergyMinutes));
        itemGold.Fill(reward.Gold);
        (this.isClaimItem, this.isFreeGem, this.isSaleItem) = (isClaimItem, isFreeGem, isSaleItem);
        if (isClaimItem)
        {
            callBack?.Invoke();
        }

        if (isSaleItem)
        {
            callBack?.Invoke();
        }
    }
}
