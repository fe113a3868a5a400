using System.Diagnostics;

namespace Hearthlow.Desktop;

/// <summary>Times the frames, and holds them to the display's rate where the driver does not.</summary>
internal sealed class FramePacer
{
    private const int UsualRate = 60;
    private const int BackgroundRate = 20;

    /// <summary>After a stall the game slows down rather than jump ahead and burn the player's food.</summary>
    private const double LongestStep = 0.25;

    /// <summary>Waking a little early leaves the last word to a driver that does wait for the display.</summary>
    private const double EarlyShare = 0.98;

    private readonly Stopwatch sinceFrame = new();

    /// <summary>Begins a frame, and gives the time that it is to cover.</summary>
    public float SecondsSinceLastFrame()
    {
        var seconds = sinceFrame.IsRunning ? Math.Min(sinceFrame.Elapsed.TotalSeconds, LongestStep) : 1.0 / UsualRate;
        sinceFrame.Restart();
        return (float)seconds;
    }

    public void WaitForNextFrame(int displayRate, bool isInBackground)
    {
        var rate = isInBackground ? BackgroundRate : Math.Max(displayRate, UsualRate);
        var spare = TimeSpan.FromSeconds(EarlyShare / rate) - sinceFrame.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
    }
}
