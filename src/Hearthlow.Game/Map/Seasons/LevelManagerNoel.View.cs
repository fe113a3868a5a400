namespace PanneryGame;

// The valley is five stretches of snow side by side, and the road through them waves twice in each.
public sealed partial class LevelManagerNoel
{
    /// <summary>The width of one stretch of the valley; the road's wave repeats twice in it.</summary>
    public const float StretchWidth = 1120;

    private const int Stretches = 5;
    private const float FirstNodeX = 262, NodeSpacing = 180;

    private readonly Node valley = new Node("Valley").Pivoted(0, 0.5f).Sized(Stretches * StretchWidth, 720);
    private readonly ScrollView scroll;
    private readonly Label txtTime = Kit.Number(size: 22);

    public LevelManagerNoel() => scroll = new ScrollView(Axis.Horizontal, valley).Sized(Design.Size);

    /// <summary>The levels' container: the levels and nothing else.</summary>
    public Node Parent { get; } = new("Levels");

    /// <summary>The track, over the map.</summary>
    public RewardHalloweenNoel RewardNoel { get; } = new();

    /// <summary>Says that the track has a reward to take.</summary>
    public Node notifReward { get; } = Kit.RedDot().At(34, 30).Node.Hide();

    public KitButton BtnBack { get; private set; } = null!;

    public KitButton BtnRewards { get; private set; } = null!;

    /// <summary>The height of the road at a point of the valley.</summary>
    public static float RoadY(float x) => -70 + (64 * MathF.Cos(x / (StretchWidth / 2) * MathF.Tau));

    protected override void Build()
    {
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            valley.With(Kit.Picture(SeasonArt.Snow).Pivoted(0, 0.5f).At(stretch * StretchWidth, 0));
        }

        for (int i = 0; i < SeasonEvent.Levels; i++)
        {
            float x = FirstNodeX + (i * NodeSpacing);
            var node = new LevelUINoel();
            ListLevels.Add(node);
            Parent.With(node.At(x, RoadY(x) + 18));
        }

        valley.With(Parent, Kit.Floating(Kit.Picture(SeasonArt.Sleigh).At(150, 170), height: 12, period: 3));
        BtnBack = Kit.IconButton(Art.Glyphs.ArrowLeft, ButtonBack).At(-580, 250);
        BtnRewards = Kit.PictureButton("map/menu#plinth", () => ShowRewardNoel()).Sized(112, 112);
        this.With(
            scroll,
            BtnBack,
            Kit.Ribbon(Kit.Title(Localization.Text("season", 1)), 480, Hue.Green).At(0, 250),
            Kit.Countdown(txtTime, 230).At(-500, -300),
            BtnRewards.At(560, -272).With(
                Kit.Icon(Art.Icons.GiftRed, 74).At(0, 8),
                Kit.DarkPill(Kit.Number(Localization.Text("season", 7), 18), 120, 30).At(0, -44),
                notifReward),
            Kit.Group(RewardNoel).AtDepth(10));
    }
}
