using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// Opens what the player's keys have earned: a chest of the level path, or a restaurant. The game stands still while
/// it shows, and nothing is paid or spent until the claimed gems have landed.
/// </summary>
[Dialog(PopupManager.labels.PopupReward, DialogLayer.Reward)]
public sealed partial class PopupReward : RewardDialog
{
    private const float CloseDelay = 2;
    private const int FirstLand = 1;

    private bool holdsTime;

    /// <summary>Null until the dialog has been opened in this visit to the menu.</summary>
    public static PopupReward? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>True for a restaurant unlocked on the map, false for a chest of the level path.</summary>
    public bool IsClaimFull { get; set; }

    /// <summary>The chest stands after the last level of the restaurant that the player is in.</summary>
    private static bool IsLastChest => RowOf(ManagerDataGame.Res)?.levelEnd + 1 == Player.currentLevel;

    /// <param name="datas"><see cref="IsClaimFull"/>.</param>
    public override void LoadData(object[] datas) => IsClaimFull = datas is [true, ..];

    public override void OnCompleted()
    {
        base.OnCompleted();
        ShowPrizes(unlocked: IsClaimFull ? ManagerDataGame.Res : IsLastChest ? ManagerDataGame.Res + 1 : null);
        stage.Unveil();

        // No effect can start once the game stands still.
        AudioManager.Instance.Sfx_Upgrade.Play();
        (GameTime.Scale, holdsTime) = (0, true);
        EffectGGE.Instance?.DisableNoClick();
    }

    public void ButtonClaim()
    {
        ReleaseTime();
        Vector2 target = EffectGGE.TargetOf(BalanceType.GEM);
        if (IsClaimFull)
        {
            EffectGGE.Instance?.ShowEffect1(target, () => Unlock(ahead: 0));
        }
        else if (IsLastChest)
        {
            EffectGGE.Instance?.ShowEffect(target, FinishRestaurant);
        }
        else
        {
            EffectGGE.Instance?.ShowEffect(target);
        }

        this.Scaled(0);
        Run(CloseAfterFlight());
    }

    public void Delay() => Close();

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        ReleaseTime();
    }

    public override void OnDeactivateCorotine()
    {
        base.OnDeactivateCorotine();
        ReleaseTime();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable() => ReleaseTime();

    /// <summary>
    /// Unlocks the restaurant that the player is in, or one after it. Returns its row, if it has been built.
    /// </summary>
    private static ManagerDataGame.LandMapData? Unlock(int ahead)
    {
        int res = ManagerDataGame.Res + ahead;
        EffectGGE.Instance?.SaveLevelChest(ahead + 1);
        if (RowOf(res) is not { } row)
        {
            return null;
        }

        Player.SaveLandMap.Add(new() { landMap = row.landMap, res = res });
        Hub.SavePlayerData();
        DelegateManager.InvokeOnUnlockResCallback(row.landMap, res, true);
        return row;
    }

    private static void FinishRestaurant()
    {
        PopupUpgrade.Instance?.OnClickBackBtn();
        if (Unlock(ahead: 1) is { landMap: > FirstLand } next)
        {
            Player.Land = next.landMap;
            Hub.SavePlayerData();
            GameManager.Instance.LoadScene(LOAD_SCENE.MAIN);
        }
    }

    private IEnumerator<Wait> CloseAfterFlight()
    {
        yield return Wait.Seconds(CloseDelay);
        Delay();
    }

    private void ReleaseTime()
    {
        if (holdsTime)
        {
            (GameTime.Scale, holdsTime) = (1, false);
        }
    }
}
