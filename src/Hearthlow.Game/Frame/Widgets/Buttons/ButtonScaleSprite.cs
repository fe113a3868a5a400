namespace PanneryGame;

/// <summary>
/// Shakes a picture when the hit area on its node is pressed. For as long as that lasts,
/// <see cref="ManagerDataGame.IsClickDouble"/> keeps other handlers on the map from answering a second tap.
/// </summary>
public sealed class ButtonScaleSprite : Component
{
    private const float HalfTime = 0.3f;
    private const float WaitScale = 1.1f;

    private Vector2 restScale = Vector2.One;
    private bool holdsDoubleClickGuard;

    /// <summary>How much larger the picture gets at the height of a shake.</summary>
    public float rangeScale { get; init; } = 0.05f;

    /// <summary>Settles at scale 1 after a press, whatever the scale was at the start.</summary>
    public bool IsScaleDefault { get; init; }

    /// <summary>False for a button whose own handler calls <see cref="ButtonScaleWait"/>.</summary>
    public bool ShakesOnPress { get; init; } = true;

    /// <summary>Ready for the next press.</summary>
    public bool isClicked { get; private set; } = true;

    /// <summary>Shakes and then calls back. While an earlier shake lasts it does neither.</summary>
    public void ButtonScaleWait(Action callBack)
    {
        if (isClicked)
        {
            Shake(new Vector2(WaitScale), restScale).Then(callBack);
        }
    }

    /// <summary>The shake of a press, which may also be played to draw the eye to the picture.</summary>
    public void OnMouseDown()
    {
        if (isClicked)
        {
            ManagerDataGame.IsClickDouble = holdsDoubleClickGuard = true;
            Shake(restScale + new Vector2(rangeScale), IsScaleDefault ? Vector2.One : restScale).Then(ReleaseGuard);
        }
    }

    protected override void OnStart()
    {
        restScale = Node.RestScale;
        if (ShakesOnPress)
        {
            Node.Get<HitArea>()?.Pressed += OnMouseDown;
        }
    }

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
