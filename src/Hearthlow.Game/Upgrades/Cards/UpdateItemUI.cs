namespace PanneryGame.UI;

/// <summary>An item's card in the kitchen or food tab: locked, or with its picture and stars.</summary>
public sealed partial class UpdateItemUI : Component
{
    /// <summary>How long the picture stays covered after a raise.</summary>
    public const float CoverTime = 1;

    private readonly Attention press = new(0.3f);

    public UpgradeItem Item { get; private set; }

    public int currentID => Item.Id;

    public int currentLevel => Item.Level;

    public string nameItem => Item.Name;

    /// <summary>Its rank among the upgrades that the dialog recommends.</summary>
    public int Suggest => Item.Row.suggest;

    /// <summary>The card's place in the dialog's list.</summary>
    public int IDSplited { get; set; }

    /// <summary>Binds the card to an item of a restaurant (counted from 0) and shows it.</summary>
    public void Setup(int id, int res)
    {
        Item = new UpgradeItem(Restaurants.Regular[res], id);
        lockOb.Show(Item.IsLocked);
        unlockOb.Show(!Item.IsLocked);
        if (Item.IsLocked)
        {
            ShowLockedFace();
            return;
        }

        ShowItem();
        starBar.ShowLevel(currentLevel);
        if (Item.MarkCardSeen())
        {
            HandleUnlock();
        }
    }

    /// <summary>Makes the item the dialog's selection, unless it is locked.</summary>
    public void ClickUpgrade()
    {
        if (!lockOb.Active)
        {
            DelegateManager.InvokeOnSelectItemUpgradeCallback(currentID, IDSplited, icon.Sprite);
        }
    }

    /// <summary>Tells at which of the restaurant's levels the item unlocks.</summary>
    public void ClickToLock() => PopupManager.Instance.Open(
        PopupManager.labels.PopupNotify, string.Format(Localization.Text("popup_notify", 3), Item.Row.levelUnlock));

    public void ButtonScale() => press.Pulse(this);

    public void HandleHightLight(int id, int idSplit, Sprite? icon) => hightLight.Show(id == currentID);

    /// <summary>Raises the item one level, for good or on trial.</summary>
    public void UpgradeCallbackFunc(bool trial)
    {
        if (Item.Raise(trial))
        {
            ShowItem();
            HandleUpgrade();
        }
    }

    protected override void OnEnable() => DelegateManager.OnSelectItemUpgradeCallback += HandleHightLight;

    protected override void OnDisable() => DelegateManager.OnSelectItemUpgradeCallback -= HandleHightLight;

    private void OnTap()
    {
        AudioManager.Instance.Sfx_Btn_Click.Play();
        if (lockOb.Active)
        {
            ClickToLock();
        }
        else
        {
            ClickUpgrade();
        }
    }

    private void HandleUnlock()
    {
        float delay = 0.25f + (0.08f * IDSplited);
        Picture padlock = unlockOb.Adopt(Kit.Icon(Art.Icons.Lock, 60).At(0, PictureY));
        padlock.RotateTo(14, 0.3f).Eased(Ease.Punch).Delayed(delay).Then(() =>
        {
            animUpgrade.Burst();
            icon.Punch(0.25f, 0.45f);
            padlock.ScaleTo(1.8f, 0.25f);
            padlock.FadeTo(0, 0.25f).Then(padlock.Node.Destroy);
        });
    }

    private void HandleUpgrade()
    {
        animUpgrade.Play(CoverTime);
        unlockOb.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.Spring).Delayed(CoverTime);
        starBar.Stamp(currentLevel, delay: CoverTime + 0.3f);
    }
}
