using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>A restaurant on the world map: locked or open, how far it is upgraded, and the way into it.</summary>
/// <param name="res">Counted from 0 across the lands.</param>
public sealed partial class ButtonUpgrade(int land, int res) : Component
{
    /// <summary>From this index on a lot is only a building site.</summary>
    public const int FirstComingRes = 7;

    private const int UpgradeTabLevel = 6;
    private const float UnlockTime = 1.5f;

    /// <summary>By restaurant, how many items count towards its upgrade percentage: all those of its item table.</summary>
    private static readonly int[] CountedItems = [9, 15, 16, 13, 13];

    /// <summary>Whether the restaurant was unlocked when the map was built.</summary>
    private bool wasUnlocked;

    public int Land => land;

    public int Res => res;

    /// <summary>The keys that the restaurant takes: one for each level before its first.</summary>
    public int keyTarget { get; private set; }

    private bool IsComing => Res >= FirstComingRes;

    /// <summary>Shows the lock or takes it off.</summary>
    /// <param name="state">The restaurant <paramref name="res"/> was unlocked just now.</param>
    public void HandleUnlock(int land, int res, bool state)
    {
        if (res != Res || IsComing || !IsUnlocked(Res))
        {
            ShowKeyCounterIfNext(state ? res : res - 1, delay: state ? UnlockTime : 0);
        }
        else if (state)
        {
            Run(PlayUnlock());
        }
        else
        {
            wasUnlocked = true;
            ShowOpen();
        }
    }

    /// <summary>The newest restaurant invites upgrades until all its items are at their best.</summary>
    public void HandlePercentUpgrade()
    {
        bool isComplete = ShowPercent();
        BoardUpgrade.Show(IsUnlocked(Res) && !IsUnlocked(Res + 1) && !isComplete);
    }

    public void HandlePercentUpgradeDlg(int land, int res, bool state)
    {
        ShowPercent();
        if (Hub.GetResByLevel(Player.currentLevel) > Res)
        {
            BoardUpgrade.Hide();
        }
    }

    /// <param name="isTab">Asks for an upgrade tab instead of the level path.</param>
    public void OnClickUpgradeBtn(bool isTab)
    {
        if (ManagerDataGame.IsClickDouble)
        {
            return;
        }

        if (isTab && Player.currentLevel < UpgradeTabLevel)
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Localization.Text("map_text", 1));
        }
        else if (IsComing)
        {
            PopupManager.Instance.Open(PopupManager.labels.PopupNotify, Localization.Text("text_extends1", 2));
        }
        else if (wasUnlocked || (Player.TotalKey >= keyTarget && keyTarget < Player.LevelChestLock))
        {
            ManagerDataGame.CurrentMode = PLAYMODE.NormalMode;
            ShowScreenUpgrade(Res, isTab && !MenuLesson.IsAnyDue);
        }
        else
        {
            (ManagerDataGame.Land, ManagerDataGame.Res) = (Land, Res);
            PopupOpenKey.Open(Player.TotalKey, keyTarget, this);
        }
    }

    /// <summary>Opens the restaurant dialog in the next frame, on any restaurant.</summary>
    public void ShowScreenUpgrade(int res, bool isTab) => After(0, () =>
    {
        if (RestaurantAccess.Open(res, isTab) is not null)
        {
            Hub.ListLevelHadChest.Clear();
            VantorManager.Instance.LogEventVideo("popup_upgrade_open_btn_upgrade", false);
        }
    });

    protected override void OnCreate()
    {
        keyTarget = (RowOf(Res)?.levelStart ?? 1) - 1;
        HandleUnlock(Land, Res, state: false);
        HandlePercentUpgrade();
    }

    protected override void OnEnable()
    {
        DelegateManager.OnUnlockResCallback += HandleUnlock;
        DelegateManager.OnUnlockResCallback += HandlePercentUpgradeDlg;
        DelegateManager.OnUpgradeDoneCallback += HandlePercentUpgrade;
    }

    protected override void OnDisable()
    {
        DelegateManager.OnUnlockResCallback -= HandleUnlock;
        DelegateManager.OnUnlockResCallback -= HandlePercentUpgradeDlg;
        DelegateManager.OnUpgradeDoneCallback -= HandlePercentUpgrade;
    }

    /// <summary>How many items, from item 1 on, count towards a restaurant's upgrade percentage; none beyond the fifth.</summary>
    public static int GetAllStarRes(int res) => CountedItems.ElementAtOrDefault(res);

    /// <summary>Returns whether nothing is left to upgrade.</summary>
    private bool ShowPercent()
    {
        int items = GetAllStarRes(Res);
        int full = items * ManagerDataGame.ItemData.TopLevel;
        int sum = items == 0 ? 0 : Restaurants.Regular[Res].Levels.Skip(1).Take(items).Sum(level => level);
        txtPercentUp.Text = $"{(full == 0 ? 0 : Math.Round(100.0 * sum / full))}%";
        txtTitleUpgrade.Text = Localization.Text("upgrade", 0);
        return sum >= full;
    }

    private void ShowKeyCounterIfNext(int previous, float delay)
    {
        keyCounter.Hide();
        if (previous + 1 == Res && IsUnlocked(previous) && !IsComing)
        {
            txtAmountKey.Text = $"{Player.TotalKey}/{keyTarget}";
            After(delay, () => keyCounter.Show());
        }
    }

    private IEnumerator<Wait> PlayUnlock()
    {
        const float Swing = 5, SwingTime = 0.1f, ShakeTime = 10 * SwingTime;
        MapMain.Instance?.BringIntoView(this);
        Tween shake = building.Rotated(-Swing).RotateTo(Swing, SwingTime).PingPong();
        yield return Wait.Seconds(ShakeTime);
        shake.Cancel();
        building.Rotated(0);
        yield return Wait.Seconds(UnlockTime - ShakeTime);

        ShowOpen();
        effectUnlock.Play();
        HandlePercentUpgrade();
        BoardUpgrade.Show();
        AudioManager.Instance.Sfx_Unlock_Res.Play();
        yield return Wait.Seconds(1);
        if (Prefs.GetText(Config.TIME_SHOW_RATE).Length == 0)
        {
            ScreenMainMenu.Instance?.ShowPopupRate();
        }
    }
}
