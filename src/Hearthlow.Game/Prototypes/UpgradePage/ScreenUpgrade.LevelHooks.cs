using static PanneryGame.MapProgress;
using UiPopups = PanneryGame.UI.PopupManager;

namespace PanneryGame.Prototypes;

// What the page does on its level path after a won level: the first lessons, the next level's panel, or the keys.
public sealed partial class ScreenUpgrade
{
    private const float DelayAfterWinForLevel2 = 3.5f;
    private const float DelayAfterWin = 2.5f;
    private const float WaitBeforeNextStep = 2;

    /// <summary>The order to which the second level's node rises above the lesson's mask.</summary>
    private const int LessonOrder = 8;

    /// <summary>Lifts the second node for the level-2 lesson.</summary>
    public IEnumerator<Wait> DelayTutLevel2(float delay)
    {
        yield return Wait.Seconds(delay);
        levelPath.ListLevels.ElementAtOrDefault(1)?.Node.Sort = new SortKey(Layer.UI, LessonOrder);
    }

    /// <summary>Puts the second node back among the others.</summary>
    public void ResetOrderLevel() => levelPath.ListLevels.ElementAtOrDefault(1)?.Node.Sort = null;

    public IEnumerator<Wait> DelayTutChest(float delay)
    {
        yield return Wait.Seconds(delay);
        TutManagerMenu.Instance?.ShowTutChest();
        TutManagerMenu.Instance?.ShowTutUpgrade();
    }

    /// <summary>
    /// After a won level: the achievement board, then the key hunt or the key dialog beyond a chest gate, else the next
    /// level's panel.
    /// </summary>
    public IEnumerator<Wait> ShowPopupLevel()
    {
        yield return Wait.Seconds(WaitBeforeNextStep);
        if (BoardNotifArchie.Instance is { } board)
        {
            Run(board.HandleBoard());
        }

        yield return Wait.Until(() => UiPopups.Instance.ready && Prefs.GetInt(KeySave.LevelHadKey) == 0);
        EffectGGE.Instance?.SetActiveNoClick(false);
        if (Player.LevelChestLock < Player.currentLevel)
        {
            if (Player.key < ManagerDataGame.KeyTarget && HoldsRestaurant())
            {
                levelPath.Run(levelPath.FindKey());
            }
            else if (Player.currentLevel != 3 && UiPopups.Instance.Open(UiPopups.labels.PopupOpenKey) is PopupOpenKey keys)
            {
                keys.IsCompleted = true;
                levelPath.LevelClick = Player.currentLevel - 1;
                keys.SetAmountKey(Player.key, ManagerDataGame.KeyTarget, null);
            }
        }
        else if (HoldsRestaurant() && Player.currentLevel is not (3 or 5)
            && Hub.GetLevelByLandMap(ManagerDataGame.Land, ManagerDataGame.Res + 1) is { } range)
        {
            if (Player.TotalKey < range.levelEnd)
            {
                OpenLevelPanel(Player.currentLevel);
            }
            else
            {
                FindLevelNoFullStar();
            }
        }
    }

    /// <summary>Opens the panel of the restaurant's first level without three stars; its last level is not asked.</summary>
    public void FindLevelNoFullStar()
    {
        if (Hub.GetLevelByLandMap(ManagerDataGame.Land, ManagerDataGame.Res + 1) is not { } range)
        {
            return;
        }

        for (int level = range.levelStart; level < range.levelEnd; level++)
        {
            if (Player.GetStar(level) > 2)
            {
                continue;
            }

            int position = level - Hub.UpIndexChestLock() - 1;
            if (levelPath.ListLevels.ElementAtOrDefault(position) is { } node && OpenLevelPanel(node.levelIndex))
            {
                return;
            }
        }
    }

    /// <summary>Opens the panel of the player's current level.</summary>
    public void ShowPPLevel()
    {
        if (UiPopups.Instance.Open(UiPopups.labels.PopupLevel, Player.currentLevel) is { } panel)
        {
            panel.IsCompleted = true;
        }
    }

    /// <summary>The end of <see cref="LoadContent"/> in normal play.</summary>
    private void RunLevelHooks()
    {
        bool isBackFromWin = GameManager.Instance.OnNextLevel;
        if (Player.currentLevel == 2)
        {
            if (isBackFromWin)
            {
                Run(DelayTutLevel2(DelayAfterWinForLevel2));
                DisableButtons(0);
            }
            else
            {
                Run(DelayTutLevel2(0));
            }
        }

        float delay = 0;
        if (isBackFromWin)
        {
            if (Player.currentLevel == 3 && Player.ListTuts[3] != 1)
            {
                DisableButtons(1);
            }

            delay = DelayAfterWin;
        }

        Run(DelayTutChest(delay));
        if (isBackFromWin && Player.currentLevel != 2)
        {
            Run(ShowPopupLevel());
        }
    }

    private void DisableButtons(int position)
    {
        if (levelPath.ListLevels.ElementAtOrDefault(position) is { } node)
        {
            node.LevelClick.Interactable = false;
            node.TapArea.Interactable = false;
        }
    }

    /// <summary>Whether the player holds the restaurant before the one that the keys lead to.</summary>
    private static bool HoldsRestaurant()
    {
        int restaurant = Hub.GetResCurrent();
        return Hub.FindResUnlocked(1, restaurant - 1) >= restaurant - 1;
    }

    private bool OpenLevelPanel(int level)
    {
        if (UiPopups.Instance.Open(UiPopups.labels.PopupLevel, level) is not { } panel)
        {
            return false;
        }

        panel.IsCompleted = true;
        GameManager.Instance.OnNextLevel = false;
        return true;
    }
}
