namespace PanneryGame.UI;

/// <summary>An event that sends the player to the levels until its goal is reached, and then pays a fixed reward.</summary>
/// <param name="extra">The third part of the reward, beside gold and gems.</param>
public abstract class GoalEventDialog(SideEvent sideEvent, REWARDTYPE extra, int extraAmount)
    : SideEventDialog(sideEvent)
{
    private const int Gold = 2000, Gems = 100;

    /// <summary>The event whose cooldown starts with the claim.</summary>
    protected abstract SideEvent Follower { get; }

    /// <summary>The restaurant, counted from 0, that the main button leads to.</summary>
    public static int GetRes() => Restaurants.FeaturedRes(MapProgress.Player.currentLevel);

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtPlay.Text = Event.IsFull ? Localization.Text("popup_reward", 1) : Localization.Text("popup_level", 3);
    }

    public override void ButtonPlay()
    {
        if (Event.IsFull)
        {
            Run(PopupClaim());
            return;
        }

        EventsManager.eventPopupCurrent = Event.Kind;
        ScreenMainMenu.Instance?.ShowPopupUpgradeNow(1, GetRes());
        GameServices.Analytics.LogEvent("popup_upgrade_open_" + Event.Kind.ToString().ToLowerInvariant());
        Close();
    }

    /// <summary>The show between the prize's bounce and the reward dialog.</summary>
    protected abstract IEnumerator<Wait> Unveil();

    /// <summary>Hides the event's button, and logs what is special to the event.</summary>
    protected abstract void OnClaimed();

    /// <summary>The three parts of the reward, side by side.</summary>
    protected Node RewardTiles()
    {
        RewardTile[] tiles = [new(Kit.LandGold), new(Art.Gem), new(RewardBundle.IconOf(extra))];
        Row row = Kit.Row(0, tiles).Scaled(0.86f).At(AsidePlace);
        tiles[0].Fill(Gold);
        tiles[1].Fill(Gems);
        tiles[2].Fill(extraAmount, extra == REWARDTYPE.Energy ? RewardBundle.EnergyText(extraAmount) : null);
        return row.Node;
    }

    private IEnumerator<Wait> PopupClaim()
    {
        Follower.StartCooldown();
        yield return Wait.For(ShowClaim());
        yield return Wait.For(Unveil());
        PopupRewardClaim.Offer(Gold, Gems, extra, extraAmount);
        Event.Finish();
        RewardLog.Intake(Config.EVENT_GEM, "gem_in_" + Event.LogName, Gems);
        RewardLog.Intake(Config.EVENT_GOLD, "gold_in_" + Event.LogName, Gold);
        OnClaimed();
        RewardLog.Popup(RewardLog.ClaimDialog, "open");

        // Closing the last dialog would let the menu's waiting notices in, so the reward must be up first.
        yield return Wait.Until(() => PopupManager.Instance.IsOpen(PopupManager.labels.PopupRewardClaim));
        Close();
    }
}
