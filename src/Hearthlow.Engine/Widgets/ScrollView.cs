namespace Hearthlow.Engine;

/// <summary>
/// A window, the size of its node, onto a larger content that drags and the mouse wheel move. The content's box says
/// how far it goes; content smaller than the window rests at the top, or at the left.
/// </summary>
public class ScrollView(Axis axis, INodeHolder content) : HitArea, IDragHandler
{
    private const float WheelStep = 90;
    private const float Friction = 5;

    private float velocity;
    private float draggedThisFrame;
    private bool isDragged;
    private Tween? glide;

    public Node Content { get; } = content.Node;

    /// <summary>Holds the view against the player; code can still move it.</summary>
    public bool Locked { get; set; }

    /// <summary>How far the view is from the content's top, or its left edge.</summary>
    public float Offset
    {
        get => Math.Clamp(field, 0, MaxOffset);
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            PlaceContent();
        }
    }

    public float MaxOffset => MathF.Max(0, Along(Content.Size) - Along(Node.Size));

    /// <summary>Brings something within the content as near to the middle of the window as it can come.</summary>
    public void ScrollTo(INodeHolder target, float seconds = 0)
    {
        Layout.ArrangeAll(Content);
        var point = Vector2.Zero;
        for (var node = target.Node; node != Content && node is not null; node = node.Parent)
        {
            point = Vector2.Transform(point, node.LocalTransform);
        }

        var distance = axis == Axis.Horizontal ? point.X - Content.Box.Left : Content.Box.Top - point.Y;
        ScrollTo(distance - Along(Node.Size) / 2, seconds);
    }

    public void ScrollTo(float offset, float seconds = 0)
    {
        StopMoving();
        if (seconds <= 0)
        {
            Offset = offset;
            return;
        }

        var (from, to) = (Offset, Math.Clamp(offset, 0, MaxOffset));
        glide = this.Animate(seconds, t => Offset = float.Lerp(from, to, t)).Eased(Ease.OutCubic).InRealTime();
    }

    bool IDragHandler.OnDragBegin(Vector2 point)
    {
        isDragged = !Locked && MaxOffset > 0;
        if (isDragged)
        {
            StopMoving();
        }

        return isDragged;
    }

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        var moved = Node.ToLocal(point) - Node.ToLocal(point - delta);
        var distance = axis == Axis.Horizontal ? -moved.X : moved.Y;
        Offset += distance;
        draggedThisFrame += distance;
    }

    void IDragHandler.OnDragEnd(Vector2 point) => isDragged = false;

    void IDragHandler.OnWheel(float notches)
    {
        if (!Locked)
        {
            StopMoving();
            Offset -= notches * WheelStep;
        }
    }

    protected override void Build()
    {
        Node.ClipsChildren = true;
        Node.Adopt(Content);
    }

    protected override void OnDisable() => (isDragged, velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var seconds = GameTime.RealDelta;
        if (isDragged && seconds > 0)
        {
            velocity = Motion.Lerp(velocity, draggedThisFrame / seconds, 0.3f);
        }
        else if (MathF.Abs(velocity) > 1)
        {
            Offset += velocity * seconds;
            velocity *= MathF.Exp(-Friction * seconds);
        }

        draggedThisFrame = 0;
        PlaceContent();
    }

    private float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;

    private void StopMoving()
    {
        glide?.Cancel();
        velocity = 0;
    }

    private void PlaceContent()
    {
        if (axis == Axis.Horizontal)
        {
            Content.X = Node.Box.Left - Content.Box.Left - Offset;
        }
        else
        {
            Content.Y = Node.Box.Top - Content.Box.Top + Offset;
        }
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}
