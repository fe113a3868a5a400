using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>Counts the keys that a chest gate or a locked restaurant takes, and opens it.</summary>
[Dialog(PopupManager.labels.PopupOpenKey, DialogLayer.Feature)]
public sealed partial class PopupOpenKey : PopupDefinition
{
    public int keyTarget { get; private set; }

    /// <summary>The keys that the player had when the dialog was filled.</summary>
    public int keySave { get; private set; }

    /// <summary>True for a restaurant, false for a chest gate.</summary>
    public bool IsOpenUpgrade => buttonUpgrade is not null;

    public ButtonUpgrade? buttonUpgrade { get; private set; }

    private bool HasEnoughKeys => (IsOpenUpgrade ? keySave : Player.key) >= keyTarget;

    /// <summary>A gate that is short of keys asks the path whether it may open all the same.</summary>
    private bool MayOpen => HasEnoughKeys || (!IsOpenUpgrade && LevelManager.Instance?.HandleMissKey() == true);

    /// <param name="button">The locked restaurant, or null for the gate that was tapped last.</param>
    public static void Open(int owned, int needed, ButtonUpgrade? button) =>
        (PopupManager.Instance.Open(PopupManager.labels.PopupOpenKey) as PopupOpenKey)
            ?.SetAmountKey(owned, needed, button);

    public void SetAmountKey(int keySave, int key, ButtonUpgrade? btnUp)
    {
        (this.keySave, keyTarget, buttonUpgrade) = (keySave, key, btnUp);
        progress.Set(keySave, key);
    }

    public override void OnActive()
    {
        base.OnActive();
        txtYouHave.Text = Localization.Text("text_extends", 0) + " :";
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        ShowPrize();
        txtOpen.Text = Localization.Text("popup_openkey", HasEnoughKeys ? 1 : 2);

        // What can be opened must be: the player is not let back onto a path that they cannot go on with.
        objClose?.Show(!MenuLesson.Chest.IsDue && (!HasEnoughKeys || IsAtLevelCap));
    }

    /// <summary>The confirm button: opens the chest or restaurant, or goes looking for the missing keys.</summary>
    public void OnClickCloseBtn()
    {
        ManagerDataGame.CurrentMode = PLAYMODE.NormalMode;
        if (IsAtLevelCap)
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Localization.Text("map_text", 0));
        }
        else if (MayOpen)
        {
            Claim();
        }
        else
        {
            PopupManager.Instance.HiddenTopPopupCoroutine();
            HuntForKeys();
        }
    }

    public void ClosePopup() => Close();

    protected override IEnumerator<Wait> DelayShowButton()
    {
        yield break;
    }

    private void Claim()
    {
        bool isOpenAlready = IsOpenUpgrade && keyTarget < Player.LevelChestLock;
        if (!isOpenAlready)
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupReward, IsOpenUpgrade);
        }

        Close();
    }

    private void HuntForKeys()
    {
        if (buttonUpgrade is { } restaurant)
        {
            After(0.5f, () =>
            {
                restaurant.ShowScreenUpgrade(Hub.GetResCurrent() - 1, isTab: false);
                ManagerDataGame.findKey = true;
            });
        }
        else if (LevelManager.Instance is { } path)
        {
            path.Run(path.FindKey());
        }
    }
}
