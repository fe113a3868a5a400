namespace PanneryGame.UI;

/// <summary>
/// The fortune wheel's panel: a wheel of eight slots and three buttons. Its turns pay nothing, and once one has started
/// the panel offers no other.
/// </summary>
public sealed class PopupSpin : Component
{
    private const int Slots = 8;
    private const float SlotRadius = 128;

    private static readonly string[] Kinds = ["health", "superdamage", "shield", "freeze"];

    private readonly Node wheel = new();
    private readonly Picture mark = Kit.Picture(WheelArt.Marker);

    public PopupSpin()
    {
        var engine = new SpinEngine(wheel, mark.Node);
        spin = new SpinController(this, engine);
        _SpinReward = new SpinRewardController(this, spin)
        {
            freeSpinButton = Kit.GreenButton(Localization.Text("lucky_wheel", 4), ButtonFreeSpin).Sized(210, 76),
            goldSpinButton = Kit.GoldButton(Localization.Text("lucky_wheel", 5), ButtonGemSpin).Sized(210, 76),
            videoSpinButton = Kit.VideoButton(Kit.ButtonText(Localization.Text("lucky_wheel", 6)), ButtonVideoSpin)
                .Sized(230, 76),
        };
        Engine = engine;
    }

    public static PopupSpin? instance { get; private set; }

    public SpinRewardController _SpinReward { get; }

    public SpinEngine Engine { get; }

    public bool isSpining { get; set; }

    public bool isFreeSpin { get; set; } = true;

    /// <summary>The slot that the last turn ended on.</summary>
    public int LastReward { get; private set; } = -1;

    private SpinController spin { get; }

    /// <summary>A slot at random.</summary>
    public int ReturnRewardIndex() => Rng.Range(0, Slots);

    /// <summary>The wheel's turns pay nothing.</summary>
    public void ShowReward(int index) => LastReward = index;

    public void ButtonFreeSpin() => _SpinReward.freeSpin();

    public void ButtonGemSpin() => _SpinReward.GemSpin();

    public void ButtonVideoSpin() => _SpinReward.video_Spin();

    protected override void OnCreate() => instance = this;

    protected override void Build()
    {
        wheel.With(Kit.Picture(WheelArt.FortuneFace));
        for (int i = 0; i < Slots; i++)
        {
            // Turning the wheel anticlockwise by i slots brings slot i under the pointer.
            float angle = i * 360f / Slots;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            wheel.With(new SpinItemViewController(Kinds[i % Kinds.Length]).At(new Vector2(sin, cos) * SlotRadius).Rotated(-angle));
        }

        this.Having(Engine).Having(spin).Having(_SpinReward).With(
            new Shade("#1c0e08b8").Having(new HitArea()),
            Kit.Dialog(Localization.Text("lucky_wheel", 7), null, 620, 620, DialogTheme.Of(Hue.Teal)).At(0, -10).With(
                Kit.Glow(520, "#fff3c0").At(0, 10),
                wheel.Scaled(0.92f).At(0, -6),
                mark.Scaled(0.92f).At(0, -6).Hide(),
                Kit.Picture(WheelArt.Pointer).At(0, 190),
                Kit.Row(20, _SpinReward.freeSpinButton, _SpinReward.goldSpinButton, _SpinReward.videoSpinButton)
                    .At(0, -238)));
    }
}
