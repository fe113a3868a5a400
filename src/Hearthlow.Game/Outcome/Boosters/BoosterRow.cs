namespace PanneryGame.UI;

/// <summary>The slots of the boosters that last a whole level, as far as they work in this restaurant.</summary>
public sealed class BoosterRow(float slotSize = 88, float spacing = 12) : Component
{
    public IReadOnlyList<Booster> Slots { get; } =
        [.. BoosterKinds.WholeLevel.Select(kind => new Booster(kind, slotSize))];

    /// <summary>Null for a booster that has no slot on show.</summary>
    public Booster? SlotOf(BOOSTER booster) =>
        Slots.FirstOrDefault(slot => slot.BoosterCur == booster && slot.Node.Active);

    protected override void Build() => this.Having(new Row(spacing)).With(Slots);

    protected override void OnEnable()
    {
        foreach (Booster slot in Slots)
        {
            slot.Show(slot.BoosterCur.IsOffered);
        }
    }
}
