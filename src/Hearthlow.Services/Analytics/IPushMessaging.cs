namespace Hearthlow.Services;

/// <summary>Messages that are pushed to this installation.</summary>
public interface IPushMessaging
{
    void Register(Action<string> tokenReceived, Action<string> messageReceived);
}
