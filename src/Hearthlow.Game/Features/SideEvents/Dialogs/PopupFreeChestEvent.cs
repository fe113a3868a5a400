/*
 * Shows the event's progress as an arch of keys over a chest, and opens a chest when the reward is
 * claimed. The base class drives the claim: it starts the piggy bank's cooldown through Follower,
 * shows the claim view, waits for Unveil, and then offers the reward. The stage and the claim view
 * have a chest each, and only the latter, prize, is opened and shut.
 */
namespace PanneryGame.UI;

/// <summary>The free chest, which twelve keys open.</summary>
[Dialog(PopupManager.labels.PopupFreeChestEvent, DialogLayer.Feature)]
public sealed class PopupFreeChestEvent() : GoalEventDialog(SideEvent.FreeChest, REWARDTYPE.Energy, EnergyMinutes)
{
    private const int EnergyMinutes = 30;

    private readonly PrizeBox prize = NewChest();
    /// <summary>
    /// One key for each step of the goal, so that a key's index can be compared with the progress.
    /// </summary>
    private readonly Picture[] keys = [.. Enumerable.Range(0, SideEvent.FreeChest.Goal).Select(NewKey)];

    /// <summary>
    /// The piggy bank's dialog starts this event's cooldown in turn when the bank is bought, so the
    /// two events alternate.
    /// </summary>
    protected override SideEvent Follower => SideEvent.PiggyBank;

    public override void OnActive()
    {
        base.OnActive();

        // The tap that opens the dialog also ends the lesson, so by its completion the guide would never be due.
        ShowGuide(!Event.IsTaught);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        // An earlier claim may have left the lid open.
        prize.Shut();
        foreach ((int index, Picture key) in keys.Index())
        {
            // Keys light up from the left: a progress of 5 lights indices 0 to 4.
            bool isWon = index < Event.Progress;
            key.Tinted(isWon ? Rgba.White : "#0c3c6458").Scaled(isWon ? 0 : 1);
            // Only won keys start at scale 0 and so visibly pop in; for the others this tween goes
            // from 1 to 1. The delay makes a wave: index 0 starts after 0.3 seconds, index 5 after
            // 0.6.
            key.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(0.3f + (0.06f * index));
        }
    }

    protected override IEnumerator<Wait> Unveil()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(prize.Open());
        Cheer();
        yield return Wait.Seconds(1);
    }

    protected override void OnClaimed() => ButtonFreeChest.Instance?.Hide();

    protected override Look Dress()
    {
        txtDes.Text = Localization.Text("text_free_chest_event", 4);
        Node chest = Kit.Group(Kit.Glow(380, Rgba.White).At(0, 90), Kit.Group(keys), NewChest().Scaled(0.8f))
            .With(Kit.Sparkles(240, 160).At(0, 90));
        Node scene = Kit.Group(chest.At(HeroPlace), RewardTiles());
        return new(Localization.Text("text_free_chest_event", 1), Hue.Blue, SideEventArt.Beach, scene, Art.Key, prize)
        {
            Welcome = Localization.Text("text_free_chest_event", 3),
            Rules =
            [
                (Art.Energy, Localization.Text("text_extend_cv", 6)),
                (Art.Key, Localization.Text("text_free_chest_event", 2)),
                (SideEventArt.ChestIcon, Localization.Text("text_free_chest_event", 3)),
            ],
        };
    }

    private static PrizeBox NewChest() => new(SideEventArt.ChestBody, SideEventArt.ChestLid, SideEventArt.ChestInside);

    /// <summary>The keys stand in an arch over the chest, from left to right.</summary>
    private static Picture NewKey(int index)
    {
        // Spreads the keys evenly from 190 down to -10 degrees. Index 0 lands at about x -156, y
        // 46, a little below the arch's centre at y 72. The goal must be above 1, or this divides
        // zero by zero.
        float degrees = float.Lerp(190, -10, index / (SideEvent.FreeChest.Goal - 1f));
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Kit.Icon(Art.Key, 54).At(158 * cos, 72 + (152 * sin)).Rotated(degrees - 50);
    }
}
