using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>Offers one item's first upgrade on the way into a level, with its look before and after.</summary>
[Dialog(PopupManager.labels.PopupUpgradePlus, DialogLayer.Feature)]
public sealed partial class PopupUpgradePlus : PopupDefinition
{
    public static PopupUpgradePlus? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The card of the item on offer.</summary>
    public UpdateItemUI? itemUI { get; private set; }

    public int Id => itemUI?.currentID ?? 0;

    /// <summary>The level has a second item that it would like upgraded.</summary>
    public bool isUp2 { get; private set; }

    public int priceUpgrade { get; private set; }

    public void Offer(UpdateItemUI card, bool isUp2)
    {
        (itemUI, this.isUp2, priceUpgrade) = (card, isUp2, card.Item.NextPrice);
        from.Present(card.nameItem, card.Item.Picture, card.currentLevel);
        to.Present(card.nameItem, NextPicture(card.Item), card.currentLevel + 1);
        ShowPrice();
    }

    public override void OnActive()
    {
        base.OnActive();
        EnableButtons(true);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtTitle.Text = Localization.Text("text_extends1", 0);
        txtContent.Text = Localization.Text("text_extends1", 1);
        txtContinue.Text = Localization.Text("popup_level", 3);
        txtUpgrade.Text = Localization.Text("upgrade", 0);
    }

    public void ButtonUpgrade()
    {
        if (itemUI is not { } card || !(Hub.isCheckUpgradeGold(priceUpgrade) || Hub.isCheckUpgradeGem(priceUpgrade)))
        {
            return;
        }

        card.UpgradeCallbackFunc(trial: false);
        EnableButtons(false);
        from.Reveal(card.Item.Picture, card.currentLevel, UpdateItemUI.CoverTime);
        to.Reveal(NextPicture(card.Item), card.currentLevel + 1, UpdateItemUI.CoverTime);
        AudioManager.Instance.Sfx_Upgrade.Play();
        After(PopupUpgrade.UpgradeShowTime, () =>
        {
            EnableButtons(true);
            Close();
        });
    }

    /// <summary>Declines, and starts the level as it is.</summary>
    public void ButtonContinue()
    {
        Close();
        if (PopupManager.Instance.IsOpen(PopupManager.labels.PopupLevel))
        {
            PopupLevel.Instance?.HandlePlayLevel();
        }
    }

    public void OnClickNo() => Close();

    protected override void OnCreate() => Instance = this;

    private static Sprite NextPicture(UpgradeItem item) => Hub.assetHolder.Card(item.Restaurant, item.Id, item.Level + 1);

    private void EnableButtons(bool enabled) =>
        buttonUpgrade.Interactable = buttonContinue.Interactable = buttonX.Interactable = enabled;
}
