/*
 * Supplies the cake and the texts for the goal event flow of its base class, which handles the
 * main button, the claim and the reward. One cake stands on the stage and grows with the progress,
 * while a second is the prize of the claim view.
 */
namespace PanneryGame.UI;

/// <summary>Cake o'clock, whose cake grows with every level won.</summary>
[Dialog(PopupManager.labels.PopupCakeOclock, DialogLayer.Feature)]
public sealed class PopupCakeOclock() : GoalEventDialog(SideEvent.CakeOclock, REWARDTYPE.Booster1, extraAmount: 3)
{
    private readonly TieredCake cake = new(), prize = new();

    /// <summary>
    /// Cake o'clock follows itself: the claim starts its own cooldown and leaves the other two
    /// events alone.
    /// </summary>
    protected override SideEvent Follower => Event;

    public override void OnCompleted()
    {
        base.OnCompleted();
        // The cast keeps the fraction: 5 of 10 gives 0.5, where whole numbers would give 0.
        cake.Grow((float)Event.Progress / Event.Goal);
    }

    protected override IEnumerator<Wait> Unveil()
    {
        Cheer();
        // Leaves the confetti a second before the base class offers the reward.
        yield return Wait.Seconds(1);
    }

    protected override void OnClaimed()
    {
        ButtonCakeOclock.Instance?.Hide();
        RewardLog.Intake(Config.EVENT_BOOTER, "infree_bt1", 1);
    }

    protected override Look Dress()
    {
        txtDes.Text = Localization.Text("side_event", 3);
        Node scene = Kit.Group(cake.At(HeroPlace), RewardTiles());
        return new(Localization.Text("side_event", 2), Hue.Teal, SideEventArt.Patisserie, scene, Art.Star, prize)
        {
            Rules =
            [
                (Art.Star, Localization.Text("text_extend_cv1", 6)),
                (SideEventArt.CakeIcon, Localization.Text("popup_reward", 1) + " Cake O'Clock"),
            ],
        };
    }
}
