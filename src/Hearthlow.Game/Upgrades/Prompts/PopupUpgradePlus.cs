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

    /// <summary>The card of the item on offer; its name shows on both sides.</summary>
    public UpdateItemUI? itemUI
    {
        get;
        set
        {
            field = value;
            from.Name.Text = to.Name.Text = value?.nameItem ?? "";
        }
    }

    /// <summary>The id of the item on offer.</summary>
    public int Id { get; set; }

    /// <summary>The level has a second item that it would like upgraded.</summary>
    public bool isUp2 { get; set; }

    /// <summary>The gold that the upgrade costs, in gold or, for what the gold does not cover, in gems.</summary>
    public int priceUpgrade
    {
        get;
        set
        {
            field = value;
            ShowPrice();
        }
    }

    /// <summary>The item's picture as it is.</summary>
    public Picture IconFrom => from.Icon;

    /// <summary>The item's picture on the side of the level that it would reach.</summary>
    public Picture IconTo => to.Icon;

    /// <summary>The stars of the item as it is, and of the level that it would reach.</summary>
    public IReadOnlyList<Picture> starsFrom => from.Stars.stars;

    /// <inheritdoc cref="starsFrom"/>
    public IReadOnlyList<Picture> starsTo => to.Stars.stars;

    /// <summary>The bars between the stars of each side, filled half for each level.</summary>
    public Picture lineStarFrom => from.Stars.lineStar;

    /// <inheritdoc cref="lineStarFrom"/>
    public Picture lineStarTo => to.Stars.lineStar;

    /// <summary>Takes every star off both sides and empties both bars.</summary>
    public void ResetItem()
    {
        from.Show(IconFrom.Sprite, level: -1);
        to.Show(IconTo.Sprite, level: -1);
    }

    /// <summary>Shows the item as it is, at a level counted from 0.</summary>
    public void SetItemFrom(int level, Sprite? sprite) => from.Show(sprite, level);

    /// <summary>Shows the item at the level that it would reach.</summary>
    public void SetItemTo(int level, Sprite? sprite) => to.Show(sprite, level);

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

    protected override void OnCreate()
    {
        Instance = this;
        ResetItem();
    }

    private static Sprite NextPicture(UpgradeItem item) => Hub.assetHolder.Card(item.Restaurant, item.Id, item.Level + 1);

    private void EnableButtons(bool enabled) =>
        buttonUpgrade.Interactable = buttonContinue.Interactable = buttonX.Interactable = enabled;
}
