namespace PanneryGame.UI;

/// <summary>
/// A season's track: how far its counter is into the current band, the time that the season has left, the offer of
/// the VIP lane, and the thirty tiers, rebuilt each time the panel shows.
/// </summary>
public abstract partial class RewardTrack(SeasonEvent season) : Component
{
    private const float ScrollDelay = 1;

    /// <summary>Below this share of the row the list rests at its start, above one minus it at its end.</summary>
    private const float ScrollEdge = 0.2f;

    public SeasonEvent Season => season;

    /// <summary>The last place that the list was scrolled to, from 0 (start) to 1 (end).</summary>
    public float normalizedPosition { get; private set; }

    public List<RewardItem> Items { get; } = [];

    private TrackBand Band => TrackBand.Of([.. season.Track.Select(row => row.pumpkin_collect)], season.Counter);

    /// <summary>The tier to reach next, from 1 to 29.</summary>
    public int GetCurrentLevelClaim() => Band.Tier;

    public int GetPumpkin() => Band.Progress;

    public int GetDistanceLevel() => Band.Width;

    public void HandleIndex()
    {
        TrackBand band = Band;
        txtNumPumpkin.Text = band.ProgressText;
        this.progress.Value = band.Fill;
        txtLevel.Text = band.TierText;
    }

    public void SpawnReward()
    {
        Parent.Node.DestroyChildren();
        Items.Clear();
        for (int i = 0; i < Math.Min(SeasonEvent.Tiers, season.Track.Count); i++)
        {
            ManagerDataGame.RewardHalloween row = season.Track[i];
            RewardItem item = NewItem();
            Items.Add(item);
            Parent.With(item);
            (int amount, Sprite icon, int kind)? normal =
                row.free_energy > 0 ? (row.free_energy, season.EnergyIcon, RewardItem.Energy)
                : row.free_gold > 0 ? (row.free_gold, Art.Gold, RewardItem.Gold)
                : row.free_gem > 0 ? (row.free_gem, Art.Gem, RewardItem.Gems)
                : null;
            if (normal is var (amount, icon, kind))
            {
                item.SetContent(amount, icon, row.pumpkin_collect, kind, i + 1);
            }

            item.SetContentVip(i);
            item.Scaled(1);
        }

        Run(HandleScrollView());
    }

    public IEnumerator<Wait> HandleScrollView()
    {
        yield return Wait.Seconds(ScrollDelay);
        float x = (float)GetCurrentLevelClaim() / Math.Max(1, Items.Count);
        normalizedPosition = x <= ScrollEdge ? 0 : x >= 1 - ScrollEdge ? 1 : x;
        scrollRect.ScrollTo(normalizedPosition * scrollRect.MaxOffset);
    }

    /// <summary>Opens the offer of the VIP lane.</summary>
    public void ShowPopupVip()
    {
        PopupManager.Instance.Open(season.VipDialog);
        GameServices.Analytics.LogEvent($"button_vip_{season.Tag}");
    }

    protected abstract RewardItem NewItem();

    protected override void OnEnable()
    {
        season.HearVipBought(ShutVipButton, listens: true);
        HandleIndex();
        SpawnReward();
    }

    protected override void OnDisable() => season.HearVipBought(ShutVipButton, listens: false);

    protected override void OnStart() => ShutVipButton();

    protected override void OnUpdate() => txtTimeEnd.Text = season.EndTimer.strTime;

    /// <summary>A bought lane is not sold again.</summary>
    private void ShutVipButton()
    {
        buttonVip.Interactable = !season.IsVipBought;
        vipPulse.Enabled = !season.IsVipBought;
        buttonVip.Face.Tint = season.IsVipBought ? Rgba.White.WithAlpha(0.6f) : Rgba.White;
    }
}

/// <summary>The Halloween track, shown in the Halloween view, which offers the lane on the first visit of a run.</summary>
public sealed class RewardHalloweenManager() : RewardTrack(SeasonEvent.Halloween)
{
    private const float OfferDelay = 1;

    protected override RewardItem NewItem() => new RewardItemHalloween();

    protected override void OnStart()
    {
        base.OnStart();
        if (ManagerDataGame.IsStartGame && !Season.IsVipBought && ManagerDataGame.CurrentMode == PLAYMODE.HalloweenMode)
        {
            After(OfferDelay, ShowPopupVip);
        }
    }
}

/// <summary>The Christmas track, shown over the Christmas map.</summary>
public sealed class RewardHalloweenNoel() : RewardTrack(SeasonEvent.Christmas)
{
    private const float FadeTime = 0.5f;

    /// <summary>Puts the panel away, and lets the map open the level that follows a claim.</summary>
    public void ClosePopup()
    {
        AudioManager.Instance.Sfx_Btn_Close.Play();
        Node.Hide();
        this.FadeTo(0, FadeTime);
        LevelManagerNoel.Instance?.AutoShowPopupLevel();
    }

    protected override RewardItem NewItem() => new RewardItemNoel();

    public KitButton BtnClose { get; private set; } = null!;

    protected override INodeHolder Chrome(Node inside)
    {
        DialogFrame frame = Kit.Dialog(
            Localization.Text("season", 4), ClosePopup, Width + 100, Height + 136, DialogTheme.Christmas);
        BtnClose = frame.CloseButton!;
        return Kit.Group(new Shade("#1c0e08b8").Having(new HitArea()), frame.At(0, -26).With(inside.At(0, -40)));
    }
}
