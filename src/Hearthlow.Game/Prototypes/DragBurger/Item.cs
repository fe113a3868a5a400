namespace PanneryGame.Prototypes;

/// <summary>
/// Food that the player drags with the pointer and drops on a station, found by a point test under the pointer.
/// Subclasses say what a drop does.
/// </summary>
public abstract class Item : Component, IDragHandler
{
    /// <summary>A held item rides this far above the pointer, so that the finger does not hide it.</summary>
    public const float Lift = 50;

    /// <summary>The drawing order of a held item, above every station.</summary>
    public const int HeldOrder = 100;

    /// <summary>The item's main picture.</summary>
    public Picture spriteRenderer { get; } = new();

    /// <summary>Takes the presses that start a drag.</summary>
    public Body2D collider { get; } = new() { IsCollider = false };

    /// <summary>Lowers the point of the drop test below the held item.</summary>
    public float adjustedY { get; set; }

    public IReadOnlySet<string> layers { get; set; } = Body2D.DropMask;

    /// <summary>Where the item was when the drag began, in the world.</summary>
    public Vector2 originalPosition { get; private set; }

    public string defaultLayer { get; private set; } = Body2D.DefaultLayer;

    public bool enableDrag { get; set; } = true;

    public bool isDragging { get; private set; }

    /// <summary>Every picture of the item, found when it is made.</summary>
    public Picture[] spriteChild { get; private set; } = [];

    public Outline? lastOutline { get; private set; }

    public Outline? currentOutline { get; private set; }

    /// <summary>The drawing order before the drag.</summary>
    public int orderInLayer { get; private set; }

    /// <summary>The last position of the drag.</summary>
    public Vector2 temp { get; private set; }

    /// <summary>The box that takes the press.</summary>
    protected abstract Vector2 Size { get; }

    bool IDragHandler.OnDragBegin(Vector2 point)
    {
        if (!enableDrag)
        {
            return false;
        }

        originalPosition = Node.WorldPosition;
        defaultLayer = collider.layer;
        collider.layer = Body2D.IgnoreRay;
        isDragging = true;
        orderInLayer = Node.Sort?.Order ?? 0;
        Node.Sort = new SortKey(Layer.Default, HeldOrder);
        OnSelectedItem();
        AudioManager.Instance.Sfx_Btn_Click.Play();
        return true;
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        if (!enableDrag)
        {
            return;
        }

        Node.WorldPosition = point + new Vector2(0, Lift);
        isDragging = true;
        currentOutline = Target(point)?.outline;
        currentOutline?.Show(true);
        if (currentOutline != lastOutline)
        {
            lastOutline?.Show(false);
            lastOutline = currentOutline;
        }

        temp = Node.WorldPosition;
    }

    void IDragHandler.OnDragEnd(Vector2 point)
    {
        if (!enableDrag)
        {
            return;
        }

        Node.Sort = new SortKey(Layer.Default, orderInLayer);
        if (Target(point) is { } hit)
        {
            OnDropItem(hit.Node);
            collider.layer = defaultLayer;
            isDragging = false;
            hit.outline?.Show(false);
        }
        else
        {
            OnNoneItem();
            BackToStart();
            isDragging = false;
        }

        lastOutline?.Show(false);
        (lastOutline, currentOutline) = (null, null);
    }

    /// <summary>A drag starts.</summary>
    public virtual void OnSelectedItem() { }

    /// <summary>The item was dropped on an object.</summary>
    public virtual void OnDropItem(Node toItem) { }

    /// <summary>The item was dropped on nothing.</summary>
    public virtual void OnNoneItem() { }

    /// <summary>Goes back to where the drag began.</summary>
    protected void BackToStart()
    {
        Node.WorldPosition = originalPosition;
        collider.layer = defaultLayer;
    }

    protected override void Build() => this.Sized(Size).Having(collider).With(spriteRenderer);

    protected override void OnCreate() => spriteChild = [.. Node.GetAll<Picture>()];

    private Body2D? Target(Vector2 point) => Body2D.OverlapPoint(point + new Vector2(0, Lift - adjustedY), layers);
}
