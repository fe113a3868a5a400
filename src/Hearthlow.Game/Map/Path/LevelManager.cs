using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>
/// The level path of the shown restaurant: its level nodes and the chest gates that bar them. A level's path number
/// counts from 1 within the restaurant, and its position in <see cref="ListLevels"/> from 0.
/// </summary>
public sealed partial class LevelManager : Component
{
    private const int FirstGate = 10;
    private const int NodesPerSegment = 3;

    private ManagerDataGame.LandMapData shown = new();

    /// <summary>Null until the restaurant dialog has been opened in this visit to the menu.</summary>
    public static LevelManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The level of the gate that was tapped last, which is the one that a chest reward opens.</summary>
    public int LevelClick { get; set; }

    public List<LevelUI> ListLevels { get; } = [];

    /// <summary>The gates beyond the next one, hidden, in path order.</summary>
    public List<ChestWorldMap> ChestList { get; } = [];

    /// <summary>The gate that shows on the path, if any.</summary>
    public ChestWorldMap? ChestOn { get; private set; }

    /// <summary>A node is flying its key, and will end the return from the win itself.</summary>
    public bool checkHadKey { get; set; }

    /// <summary>Builds a restaurant's path anew, and chooses a level if the current one cannot be played.</summary>
    public void SpawnLevel(ManagerDataGame.LandMapData landMap)
    {
        Clear();
        shown = landMap;
        for (int level = landMap.levelStart; level <= landMap.levelEnd; level++)
        {
            AddNode(level);
            AddGateAfter(level);
        }

        FitGroundToSegments();
        HandleScrollViewLevel(Math.Min(Player.currentLevel, landMap.levelEnd) - landMap.levelStart, seconds: 0);
        if (ManagerDataGame.findKey)
        {
            Run(FindKey());
        }

        if (IsAtGate)
        {
            Run(FindKeyNow());
        }
        else if (landMap.levelEnd < Player.currentLevel)
        {
            Run(FindLevelNoFullStar(landMap.levelStart, landMap.levelEnd));
        }

        Run(WaitCheckHadKey());
        ShowListFriendLevel();
    }

    /// <summary>
    /// Opens the gate <see cref="LevelClick"/> and reveals the levels up to the next. The gate is saved before anything
    /// moves, together with the reward that was paid in this frame, so that no chest can pay twice.
    /// </summary>
    public void ShowLevelAppear()
    {
        int gate = LevelClick;
        if (gate <= Player.LevelChestUnlocked || RowOf(Hub.GetResCurrent(gate) - 1) is not { } restaurant)
        {
            return;
        }

        int target = Enumerable.Range(gate + 1, restaurant.levelEnd - gate)
            .FirstOrDefault(level => KeysForGateAfter(level) > 0, restaurant.levelEnd);
        (Player.LevelChestUnlocked, Player.LevelChestLock) = (gate, target);
        Hub.ListLevelHadChest.Remove(gate);
        Hub.SavePlayerData();
        if (restaurant == shown)
        {
            Run(Reveal(gate, target));
        }
    }

    /// <summary>Whether the restaurant is finished and every one of its levels has all its stars.</summary>
    public bool CheckFullAllLevel() =>
        Player.currentLevel > shown.levelEnd && ListLevels.Count > 0
        && ListLevels.TrueForAll(node => StarsAt(node.Level) == Stages);

    /// <summary>Ends the return from a won level: the menu's tutorials may start, and the back key works.</summary>
    public void EndReturnFromWin()
    {
        ChestOn?.TextKey();
        Prefs.SetInt(KeySave.LevelHadKey, 0);
        GameManager.Instance.OnNextLevel = false;
        PopupUpgrade.Instance?.StartTutorials();
    }

    public void DelayNoClick() => NoClick.Hide();

    protected override void OnCreate()
    {
        Instance = this;
        Hub.ListLevelHadChest.Clear();
        SetFirstGate();
    }

    protected override void OnEnable() => DelegateManager.OnSelectLevelCallback += KeepInView;

    protected override void OnDisable() => DelegateManager.OnSelectLevelCallback -= KeepInView;

    private static void SetFirstGate()
    {
        if (Player.LevelChestLock == 0)
        {
            Player.LevelChestLock = FirstGate;
            Hub.SavePlayerData();
        }
    }

    private void Clear()
    {
        StopRoutines();
        ListLevels.Clear();
        ChestList.Clear();
        Hub.ListLevelHadChest.Clear();
        (ChestOn, checkHadKey, isFindKeyDone) = (null, false, false);
        KeyFly.Hide().CancelTweens();
        NoClick.Hide();
        foreach (Node segment in ListContent)
        {
            segment.Hide().DestroyChildren();
        }

        TabInfoLevel.Instance?.ClearSelection();
    }

    private void AddNode(int level)
    {
        int position = level - shown.levelStart;
        bool isOpen = level <= Player.LevelChestLock;
        ListLevels.Add(Place(new LevelUI(this, position + 1, level).Scaled(isOpen ? 1 : 0), position));
        SegmentOf(position).Active |= isOpen;
    }

    private void AddGateAfter(int level)
    {
        int keys = KeysForGateAfter(level);
        if (keys <= 0 || level <= Player.LevelChestUnlocked)
        {
            return;
        }

        // A closed gate stands in the place of the level that it hides.
        var chest = Place(new ChestWorldMap(this).Hide(), level - shown.levelStart + 1);
        chest.SetAmountKey(keys, level);
        Hub.ListLevelHadChest.Add(level);
        if (Player.LevelChestLock < level - 1)
        {
            ChestList.Add(chest);
        }
        else
        {
            ShowGate(chest);
        }
    }

    private void ShowGate(ChestWorldMap chest)
    {
        ChestOn = chest;
        ManagerDataGame.KeyTarget = chest.amountKey;
        PlaceKeyLandings(chest.LevelUnlock - shown.levelStart + 1);
        chest.Show().Node.Parent?.Show();
    }

    private IEnumerator<Wait> Reveal(int gate, int target)
    {
        ChestOn = null;
        for (int position = gate - shown.levelStart; position <= target - shown.levelStart; position++)
        {
            SegmentOf(position).Show();
            FitGroundToSegments();
            HandleScrollViewLevel(position);
            LevelUI node = ListLevels[position].Show();
            node.ScaleTo(1.1f, 0.2f);
            node.ScaleTo(1, 0.2f).Delayed(0.2f);
            yield return Wait.Seconds(0.1f);
        }

        if (ChestList is [var next, ..])
        {
            ChestList.RemoveAt(0);
            ShowGate(next.Scaled(0));
            next.ResetOpenKey();
            next.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
            FitGroundToSegments();
        }

        DelegateManager.DlgOnSelectLevel(Math.Min(Player.currentLevel, target) - LevelOffset);
    }

    private IEnumerator<Wait> WaitCheckHadKey()
    {
        yield return Wait.Seconds(0.5f);
        if (!checkHadKey)
        {
            EffectGGE.Instance?.SetActiveNoClick(false);
            if (GameManager.Instance.OnNextLevel)
            {
                EndReturnFromWin();
            }
        }
    }
}
