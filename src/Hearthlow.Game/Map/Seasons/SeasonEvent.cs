using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>
/// What tells the two seasons apart: their path, counter, track, VIP lane, dialogs and clock. Everything else about
/// a season is the same for both.
/// </summary>
public sealed class SeasonEvent
{
    /// <summary>Levels on each seasonal path.</summary>
    public const int Levels = 30;

    /// <summary>Tiers on each track.</summary>
    public const int Tiers = 30;

    private SeasonEvent(PLAYMODE mode) => Mode = mode;

    public static SeasonEvent Halloween { get; } = new(PLAYMODE.HalloweenMode);

    public static SeasonEvent Christmas { get; } = new(PLAYMODE.NoelMode);

    /// <summary>The season being played, or null in the campaign.</summary>
    public static SeasonEvent? Current => Of(ManagerDataGame.CurrentMode);

    public PLAYMODE Mode { get; }

    public bool IsHalloween => Mode == PLAYMODE.HalloweenMode;

    public Restaurant Restaurant => IsHalloween ? Restaurant.Halloween : Restaurant.Christmas;

    /// <summary>The ending of the analytics events that belong to the season.</summary>
    public string Tag => IsHalloween ? "hw" : "noel";

    /// <summary>The next level to play on the path: 1 to 30, or 31 once the last one is won.</summary>
    public int PathLevel
    {
        get => PathRef;
        set => PathRef = value;
    }

    /// <summary>The pumpkins or reindeer, which the track counts.</summary>
    public int Counter => IsHalloween ? Player.numPumpkin : Player.numReinDeer;

    /// <summary>The track's rows, tier 1 first.</summary>
    public IReadOnlyList<ManagerDataGame.RewardHalloween> Track =>
        IsHalloween ? Hub.RewardHalloweenSaves : Hub.RewardNoelSaves;

    public bool IsVipBought => (IsHalloween ? Player.IAPVipHalloween : Player.IAPVipNoel) == 1;

    public string VipProduct => IsHalloween ? StoreProducts.VipHalloween : StoreProducts.VipChristmas;

    public Dialogs VipDialog => IsHalloween ? Dialogs.PopupVipHalloween : Dialogs.PopupVipNoel;

    public Dialogs Invitation => IsHalloween ? Dialogs.PopupPlayHalloween : Dialogs.PopupPlayNoel;

    /// <summary>The clock of the time that the season has left.</summary>
    public TimeBase EndTimer => IsHalloween ? TimeEndHalloween.Instances : TimeEndNoel.Instances;

    public Sprite EnergyIcon => IsHalloween ? Art.Energy : Art.Icons.EnergyInfinite;

    /// <summary>What the season's levels collect.</summary>
    public Sprite CounterIcon => IsHalloween ? Art.Icons.Pumpkin : Art.Icons.Reindeer;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private static ManagerDataGame.PlayerDataSave Player => Hub.PlayerData;

    private ref int PathRef => ref IsHalloween ? ref Player.curLevelHalloween : ref Player.curLevelNoel;

    private ref int[] NormalClaims => ref IsHalloween ? ref Player.rwdNormalHW : ref Player.rwdNormalNoel;

    private ref int[] VipClaims => ref IsHalloween ? ref Player.rwdVipHW : ref Player.rwdVipNoel;

    public static SeasonEvent? Of(PLAYMODE mode) => mode switch
    {
        PLAYMODE.HalloweenMode => Halloween,
        PLAYMODE.NoelMode => Christmas,
        _ => null,
    };

    /// <summary>The threshold of a tier (counted from 0), or unreachable where the table has no such row.</summary>
    public int Threshold(int tier) => Track.ElementAtOrDefault(tier)?.pumpkin_collect ?? int.MaxValue;

    public bool IsReached(int tier) => Counter >= Threshold(tier);

    public bool IsNormalClaimed(int tier) => NormalClaims.ElementAtOrDefault(tier) == 1;

    public bool IsVipClaimed(int tier) => VipClaims.ElementAtOrDefault(tier) == 1;

    /// <summary>Marks a tier's normal reward as taken, and saves.</summary>
    public void ClaimNormal(int tier) => Mark(ref NormalClaims, tier);

    /// <summary>Marks a tier's VIP reward as taken, and saves.</summary>
    public void ClaimVip(int tier) => Mark(ref VipClaims, tier);

    /// <summary>Turns the lane on for good, saves, and tells the track.</summary>
    public void GrantVip()
    {
        if (IsHalloween)
        {
            Player.IAPVipHalloween = 1;
            Hub.SavePlayerData();
            DelegateManager.DlgBuyIAPHalloweenSuccess();
        }
        else
        {
            Player.IAPVipNoel = 1;
            Hub.SavePlayerData();
            DelegateManager.DlgBuyIAPNoelSuccess();
        }
    }

    /// <summary>Listens to the news that the lane was bought, or stops listening.</summary>
    public void HearVipBought(DelegateManager.OnBuyIAPHalloweenSuccess listener, bool listens)
    {
        if (IsHalloween && listens)
        {
            DelegateManager.OnBuyIAPHalloweenCallback += listener;
        }
        else if (IsHalloween)
        {
            DelegateManager.OnBuyIAPHalloweenCallback -= listener;
        }
        else if (listens)
        {
            DelegateManager.OnBuyIAPNoelCallback += listener;
        }
        else
        {
            DelegateManager.OnBuyIAPNoelCallback -= listener;
        }
    }

    /// <summary>A record written by an older version may hold fewer flags than there are tiers.</summary>
    private static void Mark(ref int[] flags, int tier)
    {
        if (flags.Length <= tier)
        {
            flags = [.. flags, .. new int[Tiers - flags.Length]];
        }

        flags[tier] = 1;
        Hub.SavePlayerData();
    }
}
