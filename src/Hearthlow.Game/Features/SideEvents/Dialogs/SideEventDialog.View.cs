namespace PanneryGame.UI;

public abstract partial class SideEventDialog
{
    /// <summary>Where the event's own figure stands on the stage, and the middle of the room beside it.</summary>
    protected static readonly Vector2 HeroPlace = new(-175, -132), AsidePlace = new(205, -12);

    protected const float ButtonY = -228;

    private const float GuideShift = 120;

    private readonly Label txtTime = Kit.Number(size: 22);
    private readonly Node body = new(), iconPigClaim = new();
    private readonly Node ClaimFull = new();
    private readonly ParticleEmitter burst = Kit.StarBurst(320), confetti = Kit.Confetti();
    private DialogFrame frame = null!;
    private Node countdown = null!, guide = null!, txtFull = null!;

    public KitButton MainButton { get; private set; } = null!;

    public KitButton HelpButton { get; private set; } = null!;

    public HowToPanel Tut { get; private set; } = null!;

    protected ProgressBar progressBar { get; private set; } = null!;

    protected Label txtPlay { get; } = Kit.ButtonText(Localization.Text("popup_level", 3));

    /// <summary>The line under the stage.</summary>
    protected Label txtDes { get; } = Kit.Body(size: 24);

    /// <summary>The dialog's own parts.</summary>
    protected abstract Look Dress();

    /// <summary>Lets the chef introduce the event, beside the panel.</summary>
    protected void ShowGuide(bool isShown)
    {
        guide.Show(isShown);
        frame.Node.X = isShown ? GuideShift : 0;
    }

    protected sealed override INodeHolder BuildView()
    {
        Look look = Dress();
        Tut = new HowToPanel(look.Rules) { OnTap = CloseTut };
        burst.PlaysOnEnable = confetti.PlaysOnEnable = false;
        progressBar = Kit.Progress(620, 42, look.Hue);
        txtFull = Kit.Tag(Kit.Number(Localization.Text("side_event", 1), 24), 110).Rotated(6).Node;
        frame = Kit.Dialog(look.Title, OnClickClosePopup, 900, 620, DialogTheme.Of(look.Hue)).At(0, -16).With(
            Kit.Picture(look.Stage).At(0, 96).With(
                look.Scene,
                countdown = Kit.Countdown(txtTime).At(AsidePlace.X + 10, 108).Node,
                HelpButton = Kit.RoundButton(Art.Glyphs.Question, NotifTut, Hue.Blue, 60).At(-366, 112)),
            txtDes.FitIn(790, 56).At(0, -90),
            progressBar.At(10, -148).With(Kit.Icon(look.Token, 70).At(-310, 2), txtFull.At(290, 4)),
            Kit.Row(28, MainButton = Kit.GreenButton(txtPlay, ButtonPlay).Sized(260, 80), look.SecondButton)
                .At(0, ButtonY));
        guide = Kit.Group(
            Kit.Chef(Art.Chef.Pointing, 380).At(-474, -364),
            Kit.Bubble(280, 220, tailX: -10).At(-482, 150).With(Kit.Body(look.Welcome, 24).FitIn(240, 184)));
        iconPigClaim.With(Kit.Rays(820), Kit.Glow(520), look.Prize.At(0, -170).Scaled(1.45f));
        return Kit.Group(
            body.With(frame, guide.Hide()),
            Tut.AtDepth(2),
            ClaimFull.With(iconPigClaim, burst, confetti, look.Flight, HitArea.Blocker()));
    }

    /// <summary>What sets one event's dialog apart.</summary>
    /// <param name="Scene">What stands on the stage.</param>
    /// <param name="Token">What the event counts.</param>
    /// <param name="Prize">The figure of the claim view, standing on its origin.</param>
    protected sealed record Look(string Title, Hue Hue, Sprite Stage, Node Scene, Sprite Token, INodeHolder Prize)
    {
        public required (Sprite Picture, string Words)[] Rules { get; init; }

        /// <summary>What the guide says.</summary>
        public string Welcome { get; init; } = "";

        public KitButton? SecondButton { get; init; }

        /// <summary>What flies over the claim view.</summary>
        public Node? Flight { get; init; }
    }
}
