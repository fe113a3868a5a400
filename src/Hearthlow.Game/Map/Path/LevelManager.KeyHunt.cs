using static PanneryGame.MapProgress;

namespace PanneryGame;

// Choosing a level for the player: one that still holds a key, or else one that still holds a star.
public sealed partial class LevelManager
{
    /// <summary>The quiet hunt has chosen a level, so the next search for missing stars stands back.</summary>
    private bool isFindKeyDone;

    public bool HasKeyToFind => FirstNodeWithKey() is not null;

    /// <summary>Scrolls to the first level within reach that still gives a key, shakes that and selects it.</summary>
    public IEnumerator<Wait> FindKey()
    {
        yield return Wait.RealSeconds(0.5f);
        if (FirstNodeWithKey() is not { } node)
        {
            yield break;
        }

        NoClick.Show();
        if (Player.LevelChestLock - node.Level >= 7)
        {
            ScrollPositionHadKey(-KeyGlide);
            yield return Wait.RealSeconds(1);
        }

        HandleScrollViewLevel(node.levelIndex - 1);
        node.PointOutKey(then: () =>
        {
            DelegateManager.DlgOnSelectLevel(node.levelIndex);
            DelayNoClick();
            ManagerDataGame.findKey = false;
        });
    }

    /// <summary>
    /// Whether the shown gate may open now. Never with keys short: keys that no level can give any more are made up by
    /// the chest itself, so a gate that passed here short would open before the player had earned it.
    /// </summary>
    public bool HandleMissKey() => Player.key >= ManagerDataGame.KeyTarget;

    /// <summary>Selects such a level without any show.</summary>
    public IEnumerator<Wait> FindKeyNow()
    {
        yield return Wait.Seconds(0.2f);
        if (FirstNodeWithKey() is { } node)
        {
            isFindKeyDone = true;
            DelegateManager.DlgOnSelectLevel(node.levelIndex);
        }
        else
        {
            yield return Wait.For(FindLevelNoFullStar(shown.levelStart, shown.levelEnd));
        }
    }

    /// <summary>Selects the first level of a range that lacks a star, but never one behind the closed gate.</summary>
    public IEnumerator<Wait> FindLevelNoFullStar(int lvStart, int lvEnd)
    {
        if (isFindKeyDone)
        {
            isFindKeyDone = false;
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        if (SelectFirstLackingStar(lvStart, lvEnd) is { } pathNumber)
        {
            Run(HandleScrollViewLevelStar(pathNumber + 1));
        }
    }

    /// <summary>Hunts for a key or, where none is left, goes to a level that lacks a star.</summary>
    public void FindKeyOrStar()
    {
        if (HasKeyToFind)
        {
            Run(FindKey());
        }
        else
        {
            SelectFirstLackingStar(shown.levelStart, shown.levelEnd);
        }
    }

    /// <summary>Returns the path number of the level that it selects, if any.</summary>
    private static int? SelectFirstLackingStar(int lvStart, int lvEnd)
    {
        for (int level = lvStart; level <= Math.Min(lvEnd, Player.LevelChestLock); level++)
        {
            if (Player.GetStar(level) < Stages)
            {
                DelegateManager.DlgOnSelectLevel(level - LevelOffset);
                return level - LevelOffset;
            }
        }

        return null;
    }

    private LevelUI? FirstNodeWithKey()
    {
        // A new record's last gate is level 1, which is not behind the player as every later gate's level is.
        int skip = shown.levelStart == 1 ? 0 : 1;
        return ListLevels.Find(node =>
            node.Level >= Player.LevelChestUnlocked + skip && node.Level <= Player.currentLevel + skip
            && node.ShowsKey);
    }
}
