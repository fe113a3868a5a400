namespace Hearthlow.Services;

/// <summary>A service never answers inside the call: its answers come on the main thread a moment later.</summary>
public static class Replies
{
    /// <summary>The real seconds between a call and its answer.</summary>
    public const float Delay = 0.3f;

    public static void Send(Action answer) => MainThread.PostAfter(Delay, answer);
}
