using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>A chest gate on the level path, which shows the keys in hand against the keys that it takes.</summary>
public sealed partial class ChestWorldMap(LevelManager path) : Component
{
    /// <summary>Up to here a tutorial, not the dialog opening by itself, leads the player to the chest.</summary>
    private const int LastLevelWithoutPrompt = 14;

    /// <summary>The level that the gate stands after.</summary>
    public int LevelUnlock { get; private set; }

    public int amountKey { get; private set; }

    public void SetAmountKey(int key, int lv)
    {
        (amountKey, LevelUnlock) = (key, lv);

        // After a win the label keeps the old count until the new key has landed.
        ShowCount(GameManager.Instance.OnNextLevel && Player.key > 0 ? ManagerDataGame.tempKey : Player.key);
    }

    public void TextKey() => ShowCount(Player.key);

    public void ResetOpenKey() => ShowCount(0);

    public void OffChest(int level)
    {
        if (level == LevelUnlock)
        {
            this.Hide();
        }
    }

    public void OnClickBtn()
    {
        OpenKeysDialog();
        TutManagerMenu.Instance?.ShowTutChestDone();
    }

    public void ActiveButton() => button.Enabled = true;

    protected override void OnEnable() => DelegateManager.OnEffectChestCallback += OffChest;

    protected override void OnDisable() => DelegateManager.OnEffectChestCallback -= OffChest;

    protected override void OnStart()
    {
        After(1.5f, ActiveButton);
        Run(OfferOpening());
        Run(GrantMissingKeys());
    }

    private void ShowCount(int keys)
    {
        ManagerDataGame.tempKey = keys;
        TextAmountKey.Text = $"{keys}/{amountKey}";
        readyGlow.Show(keys >= amountKey);
    }

    private void OpenKeysDialog()
    {
        path.LevelClick = LevelUnlock;
        PopupOpenKey.Open(Player.key, amountKey, button: null);
    }

    private IEnumerator<Wait> OfferOpening()
    {
        if (Player.currentLevel > LastLevelWithoutPrompt && Player.key >= amountKey && !IsAtLevelCap)
        {
            yield return Wait.Seconds(GameManager.Instance.OnNextLevel ? 2.5f : 1);
            OpenKeysDialog();
        }
    }

    /// <summary>A player at the gate with no key left to win gets exactly what it takes, and is never stuck.</summary>
    private IEnumerator<Wait> GrantMissingKeys()
    {
        yield return Wait.Seconds(0.5f);
        bool canWinKey = path.ListLevels.Exists(node => node.Level <= Player.LevelChestLock && node.ShowsKey);
        if (IsAtGate && !(Player.key < amountKey && canWinKey))
        {
            Player.key = amountKey;
            Hub.SavePlayerData();
            if (!path.checkHadKey)
            {
                TextKey();
            }
        }
    }
}
