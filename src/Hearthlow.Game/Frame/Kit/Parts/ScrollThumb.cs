/*
 * Works out the mark's size and place afresh in each late update from the view's box, offset and
 * hidden length, so nothing has to notify it of a change.
 */
namespace PanneryGame;

/// <summary>The slim mark at the edge of a scroll view that tells how much more there is, and where.</summary>
public sealed class ScrollThumb(ScrollView view, Axis axis) : Picture(Art.Panels.PillWhite)
{
    private const float Thickness = 6;
    private const float Inset = 8;

    protected override void OnLateUpdate()
    {
        var box = view.Node.Box;
        var window = axis == Axis.Vertical ? box.Height : box.Width;
        var hidden = view.MaxOffset;
        Tint = Palette.Text.WithAlpha(hidden > 0 ? 0.4f : 0);
        if (hidden > 0)
        {
            var track = window - 2 * Inset;
            // With a window of 116 and 116 more hidden, the track is 100 and the mark 50 long. Its
            // middle runs from 33 to 83, which leaves the inset of 8 free at both ends.
            var length = track * window / (window + hidden);
            var middle = Inset + length / 2 + (track - length) * view.Offset / hidden;
            (Node.Size, Node.Position) = axis == Axis.Vertical
                ? (new Vector2(Thickness, length), new Vector2(box.Right - Thickness / 2, box.Top - middle))
                : (new Vector2(length, Thickness), new Vector2(box.Left + middle, box.Bottom + Thickness / 2));
        }
    }
}
