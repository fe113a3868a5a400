using static PanneryGame.MapProgress;

namespace PanneryGame.Prototypes;

/// <summary>
/// A developer's panel: sets the gems and adds gold, jumps to a level with the path rebuilt for it, switches the
/// customers' debug labels, checks the order tables, and shows the payer class.
/// </summary>
public sealed partial class ToolResetGame : Component
{
    /// <summary>Rows of the order table before this one belong to levels that were checked by hand.</summary>
    public const int FirstCheckedOrderRow = 255;

    private const int EffectSteps = 10;
    private const float EffectStepTime = 0.05f;

    private static ToolResetGame? current;

    public static ToolResetGame? Instance => current is { IsAlive: true } ? current : null;

    /// <summary>The stepped counter's value.</summary>
    public int numGem { get; private set; }

    /// <summary>Hides the panel for the rest of the run.</summary>
    public void ButtonOnOffTool()
    {
        ManagerDataGame.OnOffTool = true;
        Node.Active = false;
    }

    /// <summary>Sets the gems to the gem field, and adds the gold field to the land's gold.</summary>
    public void AddGem()
    {
        SetGemsAndAddGold();
        Hub.SavePlayerData();
    }

    public void ButtonDebug()
    {
        Hub.IsDebugWin = !Hub.IsDebugWin;
        txtDebug.Text = Localization.Text("tool_reset", Hub.IsDebugWin ? 7 : 6);
    }

    /// <summary>
    /// Jumps to the level in the level field: no stars anywhere, the restaurants before it open, and the chest gate
    /// beyond it. A level that is not a number of the campaign, or whose restaurant has no chest, is not jumped to.
    /// </summary>
    public void OnClickReset()
    {
        if (!TryNumber(inputLevel, out int level) || level < 1 || level > VantorManager.Instance.GetMaxLevel())
        {
            return;
        }

        int restaurant = Hub.GetResCurrent(level + 1);
        if (Hub.GetLevelByLandMap(1, restaurant) is not { } row || ChestLevels(row) is not [_, ..] chests)
        {
            return;
        }

        Player.levelStars.Clear();
        Hub.ListLevelHadChest.Clear();
        (Player.currentLevel, Player.TotalKey) = (level, level);
        SetGemsAndAddGold();
        Player.LevelChestUnlocked = level - 1;
        Player.levelStars.AddRange(Enumerable.Repeat((byte)0, level));
        for (int r = 1; r < restaurant; r++)
        {
            Player.SaveLandMap.Add(new ManagerDataGame.LandMapData { landMap = 1, res = r });
        }

        Hub.ListLevelHadChest.AddRange(chests);
        Player.LevelChestLock = chests.FirstOrDefault(chest => chest > level, chests[0]);
        Prefs.SetInt(Config.FIX_LEVEL_DEBUG, Player.currentLevel);
        Hub.SavePlayerData();
        GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
    }

    /// <summary>Logs each checked order row whose dishes add up to fewer than its orders.</summary>
    public void CheckLevelError()
    {
        foreach (ManagerDataGame.LevelOrderSaveNew row in Hub.LevelOrderSavesNew.Skip(FirstCheckedOrderRow))
        {
            if (row.ListOrderID.Sum(order => order.NumOrder) < row.Order1 + row.Order2 + row.Order3)
            {
                Log.Info("LEVEL " + row.Level);
            }
        }
    }

    public void Save() => Hub.SavePlayerData();

    public void TestEffectText() => Run(MakeEffect(100));

    /// <summary>Counts up by a tenth ten times, the last step with the remainder.</summary>
    public IEnumerator<Wait> MakeEffect(int count)
    {
        for (int step = 1; step <= EffectSteps; step++)
        {
            numGem += (count / EffectSteps) + (step == EffectSteps ? count % EffectSteps : 0);
            txtGem.Text = $"{numGem}";
            yield return Wait.Seconds(EffectStepTime);
        }
    }

    public void ShowPopupDemo() => popupDemo.ScaleTo(valueScale, timeDelay).Eased(efectPopup).Then(() => popupDemo.Scaled(1));

    public void HidePopupDemo() => popupDemo.ScaleTo(0, timeDelayClose).Eased(efectPopupClose);

    /// <summary>Waits until the development server's tables have arrived.</summary>
    public IEnumerator<Wait> ShowLoadServer()
    {
        yield return Wait.Until(() => Hub.IsLoadServer);
    }

    protected override void OnCreate() => current = this;

    protected override void OnStart()
    {
        var revenue = RevenueOptimizeManager.Instance.UserCurrentRevenue;
        txtUserPaid.Text = Enum.IsDefined(revenue) ? $"{revenue}" : $"{(int)revenue}";
        if (ManagerDataGame.OnOffTool)
        {
            Node.Active = false;
        }
    }

    /// <summary>The levels of a restaurant's row whose first star stage holds a chest, up to the level cap.</summary>
    private static List<int> ChestLevels(ManagerDataGame.LandMapData row) =>
    [
        .. Enumerable.Range(row.levelStart, Math.Max(0, row.levelEnd - row.levelStart))
            .TakeWhile(level => level <= VantorManager.Instance.GetMaxLevel())
            .Where(level => Hub.LevelInGameSaves.ElementAtOrDefault(3 * (level - 1)) is { chest: > 0 }),
    ];

    private static bool TryNumber(InputField field, out int number) =>
        int.TryParse(field.Text.Trim(), System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out number);

    private void SetGemsAndAddGold()
    {
        if (TryNumber(inputGem, out int gems) && gems >= 0)
        {
            Player.Gem = gems;
        }

        if (TryNumber(inputGold, out int gold))
        {
            Hub.AddCoin(gold, true);
        }
    }
}
