namespace PanneryGame.Prototypes;

/// <summary>A popup of the older framework. It stacks itself on <see cref="PopupManager"/> while it is enabled.</summary>
public class BasePopup : Component
{
    /// <summary>Puts the shared mask behind the popup.</summary>
    public bool AddMask { get; set; } = true;

    /// <summary>Hiding destroys the popup instead of deactivating it.</summary>
    public bool HideIsDestroy { get; set; }

    /// <summary>The part that scales in and out. Without it the popup shows and goes at once.</summary>
    public Node? bgScale { get; set; }

    public float duration { get; set; } = 0.25f;

    /// <summary>The scale that the show animation starts from.</summary>
    public Vector2 customScale { get; set; } = new(0.7f);

    /// <summary>Plays the show animation, in real time.</summary>
    public virtual void Init()
    {
        if (bgScale is { } part)
        {
            part.Scaled(customScale.X, customScale.Y).ScaleTo(1, duration).Eased(Ease.OutBack).InRealTime();
        }
    }

    /// <summary>Plays the hide animation, in real time, and then puts the popup away.</summary>
    public virtual void Hide()
    {
        if (bgScale is { } part)
        {
            part.ScaleTo(0, duration).Eased(Ease.InBack).InRealTime().Then(PutAway);
        }
        else
        {
            PutAway();
        }
    }

    protected override void OnEnable()
    {
        PopupManager.instance?.ShowMask(this);
        PopupManager.instance?.ShowDepthPopup(this);
    }

    protected override void OnDisable() => PopupManager.instance?.HideDepthPopup(this);

    private void PutAway()
    {
        if (HideIsDestroy)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
        }
    }
}
