using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>
/// The main menu's reward effects: the gems that fly out of an opened chest and pay it as they land, the prizes that
/// slide to the balances, and the input blocker that is up while rewards fly or dialogs animate.
/// </summary>
public sealed partial class EffectGGE : Component
{
    /// <summary>The time that the icons hover before the first one leaves.</summary>
    private const float HoverTime = 0.3f;

    /// <summary>After a win, whatever follows has this long to lower the blocker before it drops by itself.</summary>
    private const float LongestReturnFromWin = 8;

    /// <summary>Null outside the main menu.</summary>
    public static EffectGGE? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The point of the menu at which icons of a balance land.</summary>
    public static Vector2 TargetOf(BalanceType balance) => ScreenMainMenu.Instance is not { } menu
        ? new Vector2(0, Balances.Height)
        : balance switch
        {
            BalanceType.GOLD => menu.GoldPos,
            BalanceType.GEM => menu.GemPos,
            _ => menu.EnergyPos,
        };

    /// <summary>Adds the places of some icons to a list.</summary>
    public static void SavePosItemEffectInit(IEnumerable<INodeHolder> icons, List<Vector2> positions) =>
        positions.AddRange(icons.Select(icon => icon.Node.WorldPosition));

    /// <summary>Puts icons back at the places in a list.</summary>
    public static void ResetPosItem(IEnumerable<INodeHolder> icons, List<Vector2> positions)
    {
        foreach ((INodeHolder icon, Vector2 position) in icons.Zip(positions))
        {
            icon.Node.WorldPosition = position;
        }
    }

    public void SetActiveNoClick(bool state) => NoClick.Show(state);

    public void DisableNoClick() => SetActiveNoClick(false);

    /// <summary>Opens a chest of the level path, which reveals the levels behind it.</summary>
    public void ShowEffect(Vector2 target) => ShowEffect(target, KeyChest.RevealLevels);

    /// <summary>Opens a chest of the level path, and leaves what it unlocks to the follow-up.</summary>
    public void ShowEffect(Vector2 target, Action followUp)
    {
        KeyChest.AnnounceOpening();
        ShowEffect1(target, followUp);
    }

    /// <summary>Spends the keys without a chest of the path, and leaves what they unlock to the follow-up.</summary>
    public void ShowEffect1(Vector2 target, Action followUp) => Run(GemUpgrade(target, () => KeyChest.Pay(followUp)));

    /// <summary>The chest's flight. The menu takes no taps from its start until a moment after the landing.</summary>
    public IEnumerator<Wait> GemUpgrade(Vector2 target, Action landing)
    {
        chestGuard.Show();
        Begin();
        Gems.Appear();
        yield return Wait.Seconds(HoverTime);
        yield return Wait.For(Gems.FlyTo(target));
        yield return Wait.Seconds(1);
        landing();

        // By then the chest's dialog has left the stack.
        yield return Wait.Seconds(HoverTime);
        chestGuard.Hide();
    }

    /// <summary>Moves the gates on to a restaurant that has just been unlocked, and pays its gems.</summary>
    /// <param name="plus">1 for the restaurant that the player is in, 2 for the next.</param>
    public void SaveLevelChest(int plus)
    {
        Hub.ListLevelHadChest.Clear();
        Player.LevelChestUnlocked = Player.currentLevel - 1;
        if (RowOf(ManagerDataGame.Res + plus - 1) is { } row)
        {
            IEnumerable<int> allButLast = Enumerable.Range(row.levelStart, row.levelEnd - row.levelStart);
            Hub.ListLevelHadChest.AddRange(allButLast.Where(level => KeysForGateAfter(level) > 0));
            Player.LevelChestLock = Hub.ListLevelHadChest.FirstOrDefault(row.levelEnd);
        }
        else
        {
            Player.LevelChestLock = RowOf(ManagerDataGame.Res)?.levelEnd ?? Player.LevelChestLock;
        }

        Hub.AddGem(KeyChest.Gems, state: true);
    }

    /// <summary>
    /// Flies the kinds that have an amount to the balances, and credits nothing. The flight runs on this object, so it
    /// ends, and lowers the blocker, even if the dialog that waits for it has gone.
    /// </summary>
    /// <param name="bst">How many kinds of booster were granted.</param>
    public IEnumerator<Wait> SlideRewardAll(int gem, int gold, int energy, int bst)
    {
        Routine slide = Run(Blocked(Slide(gem, gold, energy, bst)));
        yield return Wait.Until(() => !slide.IsRunning);
    }

    public IEnumerator<Wait> SlideGemEnergy() => Slide(gem: 1, gold: 0, energy: 1, bst: 0);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        OwedReward.PayLeftovers();
        OwedSpinPrizes.PayLeftovers();
        WheelPrize.PayOwed();
        if (GameManager.Instance.OnNextLevel)
        {
            SetActiveNoClick(true);
            Run(OffNoClick());
        }
        else if (ManagerDataGame.IsStartGame)
        {
            SetActiveNoClick(true);
            After(0.5f, DisableNoClick);
        }
    }

    /// <summary>
    /// Back from a win, takes the blocker down a while later, unless a tutorial, the rating or a hidden gift is about to
    /// take the menu over: those lower it themselves.
    /// </summary>
    private IEnumerator<Wait> OffNoClick()
    {
        yield return Wait.Seconds(0.5f);
        bool isTakenOver = ScreenMainMenu.Instance is { } menu
            && (menu.isShowRate || menu.isShowHiddenGift1 || menu.isShowHiddenGift2);
        if (!isTakenOver && !TutManagerMenu.CheckHadTut())
        {
            After(LongestReturnFromWin, DisableNoClick);
        }
    }

    private IEnumerator<Wait> Blocked(IEnumerator<Wait> steps)
    {
        SetActiveNoClick(true);
        yield return Wait.For(steps);
        DisableNoClick();
    }

    private IEnumerator<Wait> Slide(int gem, int gold, int energy, int bst)
    {
        (IconFlight Icons, int Count, BalanceType Balance)[] groups =
        [
            (Gems, gem > 0 ? Gems.Icons.Count : 0, BalanceType.GEM),
            (Energies, energy > 0 ? Energies.Icons.Count : 0, BalanceType.STAMINA),
            (Golds, gold > 0 ? Golds.Icons.Count : 0, BalanceType.GOLD),
            (Boosters, bst, BalanceType.GEM),
        ];
        Begin();
        Array.ForEach(groups, group => group.Icons.Appear(group.Count));
        yield return Wait.Seconds(HoverTime);
        foreach ((IconFlight icons, int count, BalanceType balance) in groups)
        {
            yield return Wait.For(icons.FlyTo(TargetOf(balance), count));
        }

        yield return Wait.Seconds(0.5f);
    }

    private void Begin()
    {
        burst.Play();
        AudioManager.Instance.Sfx_Get_Gift.Play();
    }
}
