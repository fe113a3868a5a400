using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>
/// The Christmas map: thirty levels along a snowy valley, the reward every five levels, the track over the map, and
/// the way back to the town.
/// </summary>
public sealed partial class LevelManagerNoel : Component
{
    private const float ScrollDelay = 1, LevelDelay = 0.5f, RewardDelay = 1, TrackDelay = 0.5f, VipDelay = 1;

    /// <summary>Below this share of the path the view rests at its start, above one minus it at its end.</summary>
    private const float ScrollEdge = 0.2f;

    public static LevelManagerNoel? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The levels in path order.</summary>
    public List<LevelUINoel> ListLevels { get; } = [];

    public float normalizedPosition { get; private set; }

    /// <summary>The checkpoint's reward is on its way, and everything else waits for another visit.</summary>
    public bool canShowLevel { get; private set; }

    /// <summary>The last look at the track found a reward to take.</summary>
    public bool check { get; private set; }

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>The checkpoint reward due at the current level (counted from 0), if there is one still to take.</summary>
    public static int? DueCheckpoint
    {
        get
        {
            int level = Player.curLevelNoel;
            int row = PopupRewardLevelNoel.RowOf(level);
            return level > ManagerDataGame.NoelCheckpointLevels && (level - 1) % ManagerDataGame.NoelCheckpointLevels == 0
                && row < PopupRewardLevelNoel.Checkpoints && Player.rewardLevelClaimedNoel.ElementAtOrDefault(row) != 1
                ? row
                : null;
        }
    }

    public void LoadLevelIndex()
    {
        foreach ((LevelUINoel node, int i) in ListLevels.Select((node, i) => (node, i)))
        {
            node.levelIndex = i + 1;
        }

        Run(HandleScrollViewLevel());
    }

    public IEnumerator<Wait> HandleScrollViewLevel()
    {
        yield return Wait.Seconds(ScrollDelay);
        int index = Math.Min(Player.curLevelNoel, SeasonEvent.Levels - 1);
        float x = (float)index / Math.Max(1, Parent.Children.Count);
        normalizedPosition = x <= ScrollEdge ? 0 : x >= 1 - ScrollEdge ? 1 : x;
        scroll.ScrollTo(normalizedPosition * scroll.MaxOffset);
    }

    /// <summary>Shows whether the track has a reward to take, and with a state other than 0 opens it.</summary>
    public void StatusNotif(int state)
    {
        SeasonEvent season = SeasonEvent.Christmas;
        check = Enumerable.Range(0, Math.Min(SeasonEvent.Tiers, season.Track.Count)).Any(tier =>
            (season.IsReached(tier) && !season.IsNormalClaimed(tier)) || CheckRewardVip(tier));
        notifReward.Show(check);
        if (check && state != 0)
        {
            After(TrackDelay, ShowRewardNoel);
        }
    }

    public bool CheckRewardVip(int id) => SeasonEvent.Christmas.IsVipBought && !SeasonEvent.Christmas.IsVipClaimed(id);

    public void ShowRewardNoel()
    {
        RewardNoel.Node.Show().Faded(0).FadeTo(1, TrackDelay);
        GameServices.Analytics.LogEvent("button_reward_noel");
    }

    /// <summary>Opens the current level once the track, opened by its notice, is put away.</summary>
    public void AutoShowPopupLevel()
    {
        if (check)
        {
            Run(ShowPopupLevel());
        }
    }

    public IEnumerator<Wait> ShowPopupLevel()
    {
        yield return Wait.Seconds(LevelDelay);
        if (Player.curLevelNoel < SeasonEvent.Levels)
        {
            PopupManager.Instance.Open(Dialogs.PopupLevel, Player.curLevelNoel);
        }
    }

    public IEnumerator<Wait> ShowPopupRewardNoel()
    {
        yield return Wait.RealSeconds(RewardDelay);
        PopupManager.Instance.Open(Dialogs.PopupRewardLevelNoel);
    }

    public void ShowPopupVip()
    {
        check = false;
        PopupManager.Instance.Open(Dialogs.PopupVipNoel);
        GameServices.Analytics.LogEvent("button_vip_noel");
    }

    /// <summary>Back to the town, and to the campaign.</summary>
    public void ButtonBack()
    {
        ManagerDataGame.CurrentMode = PLAYMODE.NormalMode;
        WorldMapManager.Instance?.SetMap(false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        RewardNoel.Node.Hide();
    }

    protected override void OnStart()
    {
        LoadLevelIndex();
        if (DueCheckpoint is not null)
        {
            canShowLevel = true;
            Run(ShowPopupRewardNoel());
            return;
        }

        StatusNotif(1);
        if (GameManager.Instance.OnNextLevelNoel && !notifReward.Active)
        {
            Run(ShowPopupLevel());
        }

        if (!notifReward.Active && ManagerDataGame.IsStartGame && !SeasonEvent.Christmas.IsVipBought
            && ManagerDataGame.CurrentMode == PLAYMODE.NoelMode)
        {
            After(VipDelay, ShowPopupVip);
        }
    }

    protected override void OnUpdate() => txtTime.Text = TimeEndNoel.Instances.strTime;
}
