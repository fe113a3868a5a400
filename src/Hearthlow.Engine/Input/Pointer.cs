/*
 * Turns pointer input into calls on hit areas and drag handlers. Press, Release and TurnWheel go
 * through Move first, so the position and the hovered area are current before they act. A press
 * remembers the area under it until Cancel, which Release also uses to end it; in between, Move
 * may hand the press to a drag handler, which rules out a tap on release.
 */
namespace Hearthlow.Engine;

/// <summary>Turns the moves, presses and releases of the one finger into hovers, taps and drags.</summary>
internal sealed class Pointer
{
    private const float DragThreshold = 12;

    private HitArea? hovered;
    private HitArea? touched;
    /// <summary>
    /// False when the pressed area was not interactable: it then gets no press, tap or release, but
    /// a drag can still start from it.
    /// </summary>
    private bool touchCounts;
    private IDragHandler? dragged;
    private Vector2 pressPoint;

    public Vector2 Position { get; private set; }

    public void Move(Vector2 point)
    {
        var previous = Position;
        Position = point;
        if (dragged is null && touched is not null && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            dragged = DragHandlersAbove(touched).FirstOrDefault(handler => handler.OnDragBegin(pressPoint));
            // The first delta covers the whole way from the press: pressed at x 100, moved to 108,
            // then 115, the handler gets 15, not 7.
            previous = pressPoint;
        }

        if (dragged is Component { IsRunning: true })
        {
            dragged.OnDrag(point, point - previous);
        }

        // A drag leaves nothing hovered, so the wheel does nothing meanwhile.
        Hover(dragged is null ? HitTest.Top(point) : null);
    }

    public void Press(Vector2 point)
    {
        Cancel();
        Move(point);
        (touched, pressPoint) = (hovered, point);
        touchCounts = touched is { Interactable: true };
        if (touchCounts && touched is { } area)
        {
            area.Press();
            if (area.TapsOnPress)
            {
                area.Tap();
            }
        }
    }

    public void Release(Vector2 point)
    {
        Move(point);
        // Worked out before Cancel, which clears these fields.
        var tapped = touchCounts && dragged is null && hovered == touched ? touched : null;
        Cancel();
        if (tapped is { TapsOnPress: false, Interactable: true, IsRunning: true })
        {
            tapped.Tap();
        }
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Move(point);
        if (hovered is not null)
        {
            DragHandlersAbove(hovered).FirstOrDefault()?.OnWheel(notches);
        }
    }

    /// <summary>Ends the press, if there is one, without a tap.</summary>
    public void Cancel()
    {
        var (area, drag) = (touchCounts ? touched : null, dragged);
        (touched, dragged, touchCounts) = (null, null, false);
        if (drag is Component { IsAlive: true })
        {
            drag.OnDragEnd(Position);
        }

        if (area is { IsAlive: true })
        {
            area.Release();
        }
    }

    private static IEnumerable<IDragHandler> DragHandlersAbove(HitArea area)
    {
        for (var node = area.Node; node is not null; node = node.Parent)
        {
            // The list is a snapshot, so a handler may change its node's components while being
            // asked.
            foreach (var handler in node.Components.Where(each => each.IsRunning).OfType<IDragHandler>().ToList())
            {
                yield return handler;
            }
        }
    }

    private void Hover(HitArea? area)
    {
        if (area == hovered)
        {
            return;
        }

        if (hovered is { IsAlive: true })
        {
            hovered.Exit();
        }

        hovered = area;
        if (area is { Interactable: true })
        {
            area.Enter();
        }
    }
}
