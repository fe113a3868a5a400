namespace Hearthlow.Engine;

/// <summary>A component that hears of drags that start on a hit area on its node or below it. Points are in the world.</summary>
public interface IDragHandler
{
    /// <summary>Returns whether it takes the drag, which cancels the tap; if not, its parents are asked.</summary>
    bool OnDragBegin(Vector2 point);

    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd(Vector2 point);

    /// <summary>The mouse wheel turned, away from the player if positive.</summary>
    void OnWheel(float notches) { }
}
