namespace PanneryGame.UI;

/// <summary>
/// One of the four chests beside the missions, which opens once the day's hearts reach its count and can be taken
/// only once.
/// </summary>
public sealed class MissionChest(int index, Action<int> onClick) : Component
{
    public const float Size = 92;

    private static readonly Clip Wobble = new Clip("wobble", 1.6f)
        .Turn("", (0, 0), (0.1f, -9), (0.2f, 9), (0.3f, -6), (0.4f, 4), (0.5f, 0), (1.6f, 0))
        .Scale("", (0, 1), (0.25f, 1.1f), (0.5f, 1), (1.6f, 1));

    private readonly Picture glow = Kit.Rays(170).Hide();
    private readonly Picture tick = Kit.Icon(Art.Icons.Tick, 50).At(30, 6).Hide();
    private readonly Animator wobble = new(Wobble) { Idle = Wobble.Name, UsesRealTime = true, Enabled = false };

    /// <summary>Which chest this is, counted from 0; it opens at one heart more.</summary>
    public int Index => index;

    public KitButton Button { get; } = new(Art.Icons.ChestClosed, null, () => onClick(index)) { GreysOut = false };

    public Picture notif { get; } = Kit.RedDot().At(40, 36).Hide();

    public MissionDay.ChestState State { get; private set; }

    /// <summary>Shows the chest as it stands now.</summary>
    public void Refresh()
    {
        State = MissionDay.StateOfChest(index);
        bool isReady = State == MissionDay.ChestState.Ready;
        Button.Face.Sprite = State == MissionDay.ChestState.Claimed ? Art.Icons.ChestOpen : Art.Icons.ChestClosed;
        Button.Interactable = isReady;
        Button.Node.Greyed = State == MissionDay.ChestState.Closed;
        Button.Face.Node.Opacity = State == MissionDay.ChestState.Claimed ? 0.6f : 1;
        glow.Show(isReady);
        notif.Show(isReady);
        tick.Show(State == MissionDay.ChestState.Claimed);
        wobble.Enabled = isReady;
        if (!isReady)
        {
            Button.Scaled(1).Rotated(0);
        }
    }

    protected override void Build()
    {
        this.Sized(Size + 20, Size + 30).With(
            glow,
            Button.Sized(Size, Size).Having(wobble),
            Kit.DarkPill(Kit.Number($"{index + 1}", 24), 76, 36).At(10, -44)
                .With(Kit.Icon(DailyArt.Heart, 40).At(-36, 2)),
            tick,
            notif);
        Refresh();
    }
}
