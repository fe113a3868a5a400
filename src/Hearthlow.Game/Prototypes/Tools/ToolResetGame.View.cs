/*
 * Builds the panel's view and holds the settings of its demo animation. Build binds each button to
 * a handler in the class's other half, which reads the input fields and writes the labels declared
 * here.
 */
namespace PanneryGame.Prototypes;

// A framed panel of fields and buttons, and beside it the two small test animations.
public sealed partial class ToolResetGame
{
    /// <summary>
    /// This amount is added, so 0 changes nothing, and a negative number is passed on as well.
    /// </summary>
    public InputField inputGold { get; } = Kit.Field(150, "0");

    /// <summary>
    /// This amount replaces the gems: left at 0, both AddGem and a level jump set them to zero.
    /// Negative or unreadable text leaves them alone.
    /// </summary>
    public InputField inputGem { get; } = Kit.Field(150, "0");

    public InputField inputLevel { get; } = Kit.Field(150, "1");

    public Label txtUserPaid { get; } = Kit.Heading(size: 24).FitIn(300, 32);

    /// <summary>
    /// Column 6 is the caption for debug off; ButtonDebug swaps in column 7 when it turns debug on.
    /// </summary>
    public Label txtDebug { get; } = Kit.ButtonText(Word(6), 24);

    /// <summary>
    /// Shows numGem, not the player's gems. Each test adds 100 in ten steps of 10, over half a
    /// second.
    /// </summary>
    public Label txtGem { get; } = Kit.Number("0", 34);

    /// <summary>The panel that the demo animation scales.</summary>
    public Node popupDemo { get; } = new Node("Demo").Scaled(0);

    public Ease efectPopup { get; set; } = Ease.OutBack;

    public Ease efectPopupClose { get; set; } = Ease.InBack;

    public float timeDelay { get; set; } = 0.35f;

    public float timeDelayClose { get; set; } = 0.25f;

    /// <summary>
    /// The panel grows to 1.1, then is set to 1 when the scaling ends.
    /// </summary>
    public float valueScale { get; set; } = 1.1f;

    public KitButton BtnAddGem { get; private set; } = null!;

    public KitButton BtnReset { get; private set; } = null!;

    public KitButton BtnDebug { get; private set; } = null!;

    public KitButton BtnCheck { get; private set; } = null!;

    protected override void Build()
    {
        BtnAddGem = Kit.GoldButton(Word(4), AddGem).Sized(260, 64);
        BtnReset = Kit.GreenButton(Word(5), OnClickReset).Sized(260, 64);
        BtnDebug = Kit.BlueButton(txtDebug, ButtonDebug).Sized(190, 64);
        BtnCheck = Kit.BlueButton(Word(8), CheckLevelError).Sized(220, 64);
        // The dialog reaches 310 from its centre; the demo card, 170 wide at 430, starts at 345,
        // clear of it.
        this.With(Kit.Dialog(Word(0), ButtonOnOffTool, 620, 600, DialogTheme.Of(Hue.Teal)).With(
            Kit.Column(
                12,
                Kit.Row(16, Field(Word(1), inputGold), Field(Word(2), inputGem), Field(Word(3), inputLevel)),
                Kit.Row(16, BtnAddGem.Node, BtnReset.Node),
                Kit.Row(16, BtnDebug.Node, BtnCheck.Node, Kit.BlueButton(Word(9), Save).Sized(130, 64).Node),
                Kit.Well(520, 56).With(Kit.Row(10, Kit.Caption(Word(10), 22), txtUserPaid)),
                Kit.Row(
                    16,
                    Kit.GoldButton(Kit.Row(8, Kit.Icon(Art.Gem, 34), txtGem), TestEffectText).Sized(170, 64).Node,
                    Kit.GreenButton(Word(11), ShowPopupDemo).Sized(150, 64).Node,
                    Kit.RedButton(Word(12), HidePopupDemo).Sized(160, 64).Node))
                .At(0, -20),
            popupDemo.At(430, 120).With(Kit.Card(170, 150, Hue.Gold), Kit.Icon(Art.Icons.GiftGold, 96))));
    }

    private static Node Field(string caption, InputField field) =>
        Kit.Column(4, Kit.Caption(caption, 20), field).Node;

    private static string Word(int column) => Localization.Text("tool_reset", column);
}
