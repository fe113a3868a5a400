namespace PanneryGame;

/// <summary>A town, three screens wide. Each drag, or turn of the wheel, pans it sideways by one step.</summary>
public sealed partial class MapMain(TownPlan plan) : HitArea, IDragHandler
{
    private const float Step = 7 * Design.Unit;
    private const float Reach = 13 * Design.Unit;
    private const float Briskness = 12;

    /// <summary>How far left of the middle a restaurant in focus stands, so that the next shows too.</summary>
    private const float FocusShift = 290;

    private Vector2 startPosition;

    /// <summary>The running drag may still take its step.</summary>
    private bool isMove;

    public static MapMain? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Holds the town against the player, while a tutorial points at something in it.</summary>
    public bool Locked { get; set; }

    public Vector2 targetPosition { get; private set; }

    /// <summary>The town's restaurants and building sites, from left to right.</summary>
    public List<ButtonUpgrade> Buttons { get; } = [];

    /// <summary>Makes the town's first shop bounce as it does when it is tapped.</summary>
    public void OnClickUpdateBugerShop() => Buttons[0].Bounce();

    /// <summary>Pans to a restaurant, with the next one beside it.</summary>
    /// <param name="atOnce">Whether the town jumps there instead of gliding.</param>
    public void BringIntoView(ButtonUpgrade restaurant, bool atOnce = false)
    {
        PanTo(-(restaurant.Node.X + FocusShift));
        if (atOnce)
        {
            this.At(targetPosition);
        }
    }

    public bool OnDragBegin(Vector2 point)
    {
        (isMove, startPosition) = (!Locked, point);
        return isMove;
    }

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        int direction = Math.Sign(point.X - startPosition.X);
        if (isMove && direction != 0)
        {
            isMove = false;
            PanTo(Node.X + (direction * Step));
        }
    }

    public void OnDragEnd(Vector2 point) => isMove = false;

    public void OnWheel(float notches)
    {
        if (!Locked)
        {
            PanTo(Node.X + (Math.Sign(notches) * Step));
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        BringIntoView(FocusedButton(), atOnce: true);
    }

    protected override void OnLateUpdate() =>
        Node.X = Motion.Lerp(Node.X, targetPosition.X, GameTime.Delta * Briskness);

    private void PanTo(float x) => targetPosition = new Vector2(Math.Clamp(x, -Reach, Reach), Node.Y);

    /// <summary>The restaurant that the player has just played in, or else their newest.</summary>
    private ButtonUpgrade FocusedButton()
    {
        bool hasPlayed = !ManagerDataGame.IsStartGame && ManagerDataGame.CurrentMode == PLAYMODE.NormalMode;
        return Buttons.Find(button => hasPlayed && button.Res == ManagerDataGame.Res)
            ?? Buttons.FindLast(button => MapProgress.IsUnlocked(button.Res))
            ?? Buttons[0];
    }
}
