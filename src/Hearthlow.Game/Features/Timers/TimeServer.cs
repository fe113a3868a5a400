namespace PanneryGame;

/// <summary>A client for a time service. The timers trust the device's clock, so nothing asks it.</summary>
public sealed class TimeServer(Uri endpoint) : Component
{
    /// <summary>Requests the service's document and waits for the answer.</summary>
    public IEnumerator<Wait> RequestTime()
    {
        Task<string?> request = WebText.Fetch(endpoint);
        yield return Wait.Until(() => request.IsCompleted);
    }
}
