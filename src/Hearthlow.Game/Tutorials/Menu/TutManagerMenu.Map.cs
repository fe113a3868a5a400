namespace PanneryGame.UI;

// The lessons of the town and the level path. Those that end on Play are marked done by the launch of the level.
public sealed partial class TutManagerMenu
{
    /// <summary>The keys that the first chest takes.</summary>
    private const int ChestKeys = 10;

    private static bool CanOpenFirstChest => MenuLesson.Chest.IsDue && Player.key >= ChestKeys;

    public void ShowTutPlay(INodeHolder obj)
    {
        if (BeginIfDue(MenuLesson.Play))
        {
            PointAt(Panel.Play, obj, End, lifted: TabInfoLevel.Instance);
        }
    }

    /// <summary>Every level node offers itself as it starts.</summary>
    /// <param name="lvIndex">Its level, counted from 0.</param>
    public void TutGetKey2(int lvIndex, LevelUI obj)
    {
        if (lvIndex == MenuLesson.Key.Level - 1 && MenuLesson.Key.IsDue)
        {
            obj.Run(ShowTutGetKey(obj));
        }
    }

    public void ShowTutChest()
    {
        if (CanOpenFirstChest && LevelManager.Instance is { ChestOn: { } chest } path && Begin(MenuLesson.Chest.Flag))
        {
            path.ScrollPositionHadKey(path.DistanceTo(chest));
            LockPath(path);
            PointAt(Panel.Chest, chest, ShowTutChestDone);
        }
    }

    /// <summary>The chest has been tapped, whether or not the lesson was pointing at it.</summary>
    public void ShowTutChestDone()
    {
        if (CanOpenFirstChest)
        {
            Finish(MenuLesson.Chest.Flag);
        }
    }

    public void ShowTutBoosters()
    {
        if (TabInfoLevel.Instance is { } panel && BeginIfDue(MenuLesson.Boosters))
        {
            // The first slot is the only one that is unlocked by now.
            Explain(Panel.Boosters, panel.Boosters.Node.GetAll<Booster>().First(), lifted: panel.BoosterTut);
            Stage.AddClick(panel.BoosterTut, ShowTutBoosterDone);
        }
    }

    private void ShowTutBoosterDone() => Finish(MenuLesson.Boosters.Flag);

    private IEnumerator<Wait> ShowTutRestaurant()
    {
        yield return EffectGoldGem.UntilDone;
        if (running is null && MapMain.Instance is { } town && BeginIfDue(MenuLesson.Play))
        {
            var iconWM = town.Buttons[0];

            // The town may have been dragged while the gold flew; once locked, it could not be dragged back.
            town.BringIntoView(iconWM, atOnce: true);
            town.Locked = true;
            unlock = () => town.Locked = false;
            PointAt(Panel.Restaurant, iconWM.Door, () => Run(AwaitRestaurantDialog()), lifted: iconWM);
        }
    }

    /// <summary>The dialog lowers the blocker itself, once the first key has flown.</summary>
    private IEnumerator<Wait> AwaitRestaurantDialog()
    {
        End();
        BlockInput(true);
        yield return Wait.Seconds(0.5f);
        if (!PopupManager.Instance.IsOpen(PopupManager.labels.PopupUpgrade))
        {
            Run(ShowTutRestaurant());
        }
    }

    private IEnumerator<Wait> ShowTutGetKey(LevelUI node)
    {
        // The key of the level before flies first, and scrolls the path as it goes.
        yield return Wait.Until(static () => !GameManager.Instance.OnNextLevel);
        if (LevelManager.Instance is not { } path || TabInfoLevel.Instance is not { } panel || !BeginIfDue(MenuLesson.Key))
        {
            yield break;
        }

        path.HandleScrollViewLevel(node.levelIndex - 1);
        LockPath(path);
        node.LevelClick.Enabled = false;
        unlock += () => node.LevelClick.Enabled = true;
        PointAt(Panel.KeyLevel, node, () => PointAt(Panel.KeyPlay, panel.BtnPlay, End, lifted: panel));
    }

    private void LockPath(LevelManager path)
    {
        path.scroll.Locked = true;
        unlock += () => path.scroll.Locked = false;
    }
}
