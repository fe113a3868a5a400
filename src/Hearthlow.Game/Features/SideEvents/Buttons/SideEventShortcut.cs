namespace PanneryGame.UI;

/// <summary>A copy of an event's button that drops into a dialog a moment after it opens, while the event is live.</summary>
public sealed class SideEventShortcut(SideEventButton copy) : Component
{
    private const float Drop = 200;

    public SideEventButton Copy => copy;

    protected override void Build() => this.With(copy.Hide());

    protected override void OnEnable() => Run(SlideIn());

    protected override void OnUpdate()
    {
        if (!copy.Event.IsRunning)
        {
            copy.Hide();
        }
    }

    private IEnumerator<Wait> SlideIn()
    {
        copy.Hide().At(0, Drop);
        yield return Wait.Seconds(1);
        if (copy.Event.IsLive)
        {
            copy.Show().MoveYTo(0, 0.5f).Eased(Ease.OutBack);
            copy.ShowInPopup();
        }
    }
}
