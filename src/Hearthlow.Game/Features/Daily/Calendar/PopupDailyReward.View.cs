namespace PanneryGame.UI;

public sealed partial class PopupDailyReward
{
    private readonly Node streak = new();

    /// <summary>The older streak's notice, above its cells.</summary>
    public Label TextNotify { get; } = Kit.Body(size: 22);

    public ScrollView scroll { get; private set; } = null!;

    /// <summary>Where the streak's cells go.</summary>
    public Node SpawnItemTransform => scroll.Content;

    protected override INodeHolder BuildView()
    {
        scroll = Kit.ScrollList(660, 140, spacing: 10, axis: Axis.Horizontal);
        return Kit.Dialog(Localization.Text("daily_reward", 0), OnClickCloseBtn, 760, 640).At(0, -24).With(
            Kit.Well(680, 420).At(0, 52),
            Calendar.At(0, 20),
            streak.At(0, -120).Hide().With(
                Kit.Well(680, 190),
                TextNotify.FitIn(640, 30).At(0, 74),
                scroll.At(0, -14)));
    }
}
