/*
 * Builds the calendar's grid of day cells and, beneath it, one place shared by the claim buttons
 * and the waiting notice. Build makes these once; LoadDaily then picks which of the two is seen
 * and hands every cell its state and saved reward through Show. A cell keeps no state of its own,
 * so a change in what is stored appears only when LoadDaily runs again.
 */
namespace PanneryGame.UI;

public sealed partial class DailyTimeProcess
{
    private const float CellWidth = 150;
    private const float CellHeight = 176;
    private const float Gap = 14;

    private readonly Label txtClaim = Kit.ButtonText(size: 32);
    private readonly Label txtClaimX2 = Kit.ButtonText(size: 30);
    private readonly Label waitText = Kit.Heading(size: 28);
    /// <summary>
    /// Both are set in Build, so LoadDaily and LoadRemainingTime need the view to be built first.
    /// </summary>
    private Node claimBtns = null!, waitBtns = null!;

    /// <summary>The seven days, in order.</summary>
    public IReadOnlyList<DailyItem> days { get; private set; } = [];

    public KitButton ButtonClaim { get; private set; } = null!;

    public KitButton ButtonClaimX2 { get; private set; } = null!;

    protected override void Build()
    {
        days = [.. Enumerable.Range(1, DayCount).Select(day => new DailyItem(day, WidthOf(day)))];
        ButtonClaim = Kit.GreenButton(txtClaim, OnClickClaimReward).Sized(250, 84);
        ButtonClaimX2 = Kit.VideoButton(txtClaimX2, OnClickClaimRewardX2).Sized(290, 84);
        claimBtns = Kit.Row(30, ButtonClaim, ButtonClaimX2).Node;
        waitBtns = Kit.Pill(560, 66).With(Kit.Icon(Art.Icons.Clock, 62).At(-250, 3), waitText.FitIn(470, 44).At(26, 1))
            .Node;
        // The buttons and the notice overlap at y -246, below the second row, so only one may be
        // shown at a time. The notice starts hidden until LoadDaily chooses.
        this.With(days.Select(cell => cell.Root.At(PlaceOf(cell.Day))))
            .With(Kit.Group(claimBtns, waitBtns.Hide()).At(0, -CellHeight - 70));
    }

    /// <summary>The last day takes the room of two.</summary>
    private static float WidthOf(int day) => day == DayCount ? (2 * CellWidth) + Gap : CellWidth;

    /// <summary>Four days in the first row, and two and the big last one in the second.</summary>
    private static Vector2 PlaceOf(int day)
    {
        int column = (day - 1) % 4;
        // This divides whole numbers before the result becomes a float: day 4 gives row 0 and day
        // 5 gives row 1.
        float row = (day - 1) / 4;
        // Columns are centred on x 0 and lie 164 apart. The last day falls in column 2 at x 82 and
        // moves half a step right to 164, so its width of 314 reaches 321, level with the right
        // edge of day 4.
        float x = ((column - 1.5f) * (CellWidth + Gap)) + (day == DayCount ? (CellWidth + Gap) / 2 : 0);
        return new Vector2(x, ((0.5f - row) * (CellHeight + Gap)) + 50);
    }

    /// <summary>One day's cell.</summary>
    public sealed class DailyItem
    {
        /// <summary>
        /// The cell swells to 1.06 by 0.3 seconds, is back at 1 by 0.6, and rests for the remainder
        /// of the 1.2.
        /// </summary>
        private static readonly Clip Beat = new Clip("beat", 1.2f).Scale("", (0, 1), (0.3f, 1.06f), (0.6f, 1));

        private readonly Animator beat = new(Beat) { Idle = Beat.Name, UsesRealTime = true, Enabled = false };

        public DailyItem(int day, float width)
        {
            Day = day;
            bool isBig = day == DayCount;
            icon = Kit.Icon(TemplateIcon(), isBig ? 130 : 96);
            iconBigRwds = Kit.Icon(Art.Icons.EnergyInfinite, 84).At(70, 8).Hide();
            txtEnergyBigRwds = Kit.Number(size: 30).At(70, -46).Hide();
            amount = isBig
                ? Kit.Group(Kit.Icon(Art.Gem, 84).At(-70, 0), Kit.Number(size: 32).At(-70, -46))
                : Kit.Number(size: 32).At(0, -52).Node;
            // The amount is a gem picture with a label on the last day and a bare label on the
            // others; searching the node finds the number in either form.
            amountText = amount.GetAll<Label>().First();
            // The DayDone picture lies under Bg, so Show reveals the claimed look by hiding Bg.
            Root = Kit.Group(
                Kit.Picture(DailyArt.DayDone).Sized(width, CellHeight),
                Bg = Kit.Picture(DailyArt.Day).Sized(width, CellHeight),
                Halo = Kit.Group(Kit.Rays(260), Kit.Glow(200)).At(0, 0).Hide(),
                txtDay.FitIn(width - 30, 30).At(0, (CellHeight / 2) - 24),
                Kit.Group(icon, iconBigRwds).At(0, -8),
                amount,
                txtEnergyBigRwds,
                Checkmark = Kit.Icon(Art.Icons.Tick, 60).At((width / 2) - 28, (CellHeight / 2) - 66).Hide())
                .Having(beat);
        }

        public int Day { get; }

        /// <summary>It beats while it is today's open claim.</summary>
        public Node Root { get; }

        public Picture Bg { get; }

        public Picture Checkmark { get; }

        public Picture icon { get; }

        /// <summary>The day's amount; on the last day, its gems.</summary>
        public Node amount { get; }

        public Node Halo { get; }

        public Label txtDay { get; } = Kit.Number(size: 26);

        /// <summary>The infinite energy of the last day, shown once it has been claimed.</summary>
        public Picture iconBigRwds { get; }

        public Label txtEnergyBigRwds { get; }

        private Label amountText { get; }

        /// <summary>
        /// Sets each part both ways, so it can be called again for any change of state, such as
        /// when the week starts over.
        /// </summary>
        public void Show(DayState state, ManagerDataGame.DailyRewardSave? row)
        {
            bool isBig = Day == DayCount;
            txtDay.Text = state == DayState.Today
                ? Localization.Text("daily_reward", 4)
                : string.Format(Localization.Text("daily_reward", 1), Day);
            // A day without a saved row shows 0.
            amountText.Text = $"{(PaysGold(Day) ? row?.gold : row?.gem) ?? 0}";
            txtEnergyBigRwds.Text = RewardBundle.EnergyText(row?.energy ?? 0);
            Halo.Show(state == DayState.Today);
            Bg.Show(state != DayState.Claimed);
            Bg.Sprite = state == DayState.Today ? DailyArt.DayToday : DailyArt.Day;
            amount.Show(state == DayState.Claimed);
            Checkmark.Show(state == DayState.Claimed);
            // A claimed ordinary day swaps its pile for a single gold or gem picture above the
            // amount. The last day instead hides its gift, making room for the gems and the
            // infinite energy side by side.
            bool isPlain = state == DayState.Claimed && !isBig;
            icon.Sprite = isPlain ? (PaysGold(Day) ? Kit.LandGold : Art.Gem) : TemplateIcon();
            icon.Show(!(isBig && state == DayState.Claimed));
            iconBigRwds.Show(isBig && state == DayState.Claimed);
            txtEnergyBigRwds.Show(isBig && state == DayState.Claimed);
            beat.Enabled = state == DayState.Today;
            // Stopping the beat partway could leave the cell enlarged, so its scale is put back to
            // 1.
            if (!beat.Enabled)
            {
                Root.Scaled(1);
            }
        }

        /// <summary>
        /// Halving drops the remainder, so gold days 1, 3 and 5 take coin pictures 0, 1 and 2, and
        /// gem days 2, 4 and 6 take piles 1, 2 and 3. The last day is tested first because it has a
        /// picture of its own.
        /// </summary>
        private Sprite TemplateIcon() => Day == DayCount ? DailyArt.BigGift
            : PaysGold(Day) ? DailyArt.Coins[Day / 2]
            : Art.Icons.GemPiles[Day / 2];
    }
}
