namespace PanneryGame;

/// <summary>
/// Shakes a picture when the hit area on its node is tapped. For as long as that lasts,
/// <see cref="ManagerDataGame.IsClickDouble"/> keeps the handlers of the map and the menu from answering a second tap.
/// </summary>
public sealed class ButtonScaleSprite : Component
{
    private const float HalfTime = 0.3f;
    private const float WaitScale = 1.1f;

    private bool holdsDoubleClickGuard;

    /// <summary>The scale that the picture had as its scene started, and comes back to.</summary>
    public float posX { get; private set; } = 1;

    public float posY { get; private set; } = 1;

    /// <summary>How much larger the picture gets at the height of a shake.</summary>
    public float rangeScale { get; init; } = 0.05f;

    /// <summary>A lean that a scene may name; the shake keeps its own ease whatever it says.</summary>
    public Ease typeLean { get; init; } = Ease.OutBounce;

    /// <summary>Settles at scale 1 after a press, whatever the scale was at the start.</summary>
    public bool IsScaleDefault { get; init; }

    /// <summary>False for a button whose own handler calls <see cref="ButtonScaleWait"/>.</summary>
    public bool ShakesOnPress { get; init; } = true;

    /// <summary>The area whose taps shake the picture, when it is not the one on the picture's own node.</summary>
    public HitArea? PressedBy { get; init; }

    /// <summary>Ready for the next press.</summary>
    public bool isClicked { get; private set; } = true;

    /// <summary>Shakes and then calls back. While an earlier shake lasts it does neither.</summary>
    public void ButtonScaleWait(Action callBack)
    {
        if (isClicked)
        {
            Shake(new Vector2(WaitScale), RestScale).Then(callBack);
        }
    }

    /// <summary>The shake of a press, which may also be played to draw the eye to the picture.</summary>
    public void OnMouseDown()
    {
        if (isClicked)
        {
            ManagerDataGame.IsClickDouble = holdsDoubleClickGuard = true;
            Shake(RestScale + new Vector2(rangeScale), IsScaleDefault ? Vector2.One : RestScale).Then(ReleaseGuard);
        }
    }

    protected override void OnStart()
    {
        (posX, posY) = (Node.RestScale.X, Node.RestScale.Y);
        // A tap is answered on release, after the press. The shake follows the area's own handler, so the first tap is
        // answered and only a second one, while the picture still shakes, is turned away.
        if (ShakesOnPress && (PressedBy ?? Node.Get<HitArea>()) is { } area)
        {
            area.Tapped += OnMouseDown;
        }
    }

    private Vector2 RestScale => new(posX, posY);

    // A shake dies with its scene, and must not leave the next scene's buttons locked.
    protected override void OnDestroy() => ReleaseGuard();

    private Tween Shake(Vector2 peak, Vector2 rest)
    {
        isClicked = false;
        return this.ScaleTo(peak, HalfTime).Eased(Ease.Shake).InRealTime().Then(() =>
        {
            this.ScaleTo(rest, HalfTime).InRealTime();
            isClicked = true;
        });
    }

    private void ReleaseGuard()
    {
        if (holdsDoubleClickGuard)
        {
            ManagerDataGame.IsClickDouble = holdsDoubleClickGuard = false;
        }
    }
}
