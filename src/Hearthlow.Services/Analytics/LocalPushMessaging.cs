namespace Hearthlow.Services;

/// <summary>Issues a token; there is no server that could push a message.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public void Register(Action<string> tokenReceived, Action<string> messageReceived) =>
        Replies.Send(() => tokenReceived("local"));
}
