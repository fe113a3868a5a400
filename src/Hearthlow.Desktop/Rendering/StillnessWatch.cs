namespace Hearthlow.Desktop;

/// <summary>
/// Tells which items have not moved for a few frames. Those are snapped to the pixel grid to be sharp, while moving
/// ones glide between pixels to be smooth.
/// </summary>
internal sealed class StillnessWatch
{
    private const int FramesUntilStill = 3;

    private Dictionary<int, int> lastFrame = [];
    private Dictionary<int, int> thisFrame = [];

    public void BeginFrame()
    {
        (lastFrame, thisFrame) = (thisFrame, lastFrame);
        thisFrame.Clear();
    }

    public bool IsStill(in DrawItem item)
    {
        // A text's box follows its wording, and a counter must not tremble as it counts.
        var place = HashCode.Combine(item.Transform, item.Text is null ? item.Box : default);
        var frames = Math.Min(lastFrame.GetValueOrDefault(place) + 1, FramesUntilStill);
        thisFrame[place] = frames;
        return frames == FramesUntilStill;
    }
}
