namespace PanneryGame;

/// <summary>Keeps one advertisement loaded in the background, and loads the next when it has been shown.</summary>
/// <param name="needsNetwork">The slot is not even requested while the device is offline.</param>
/// <param name="requestLater">For <see cref="AdRetry.OnNoFillLater"/>: what requests the slot again a second later.</param>
internal sealed class AdSlot(
    VantorManager owner, AdKind kind, string unitId, AdRetry retry, bool needsNetwork = false, Action? requestLater = null)
{
    private const char NoFillError = '3';
    private const float RetryDelay = 1;

    private int retries;

    /// <summary>The advertisement that is ready to be shown, if one is.</summary>
    public IAdvertisement? Ready => Current is { IsLoaded: true } ? Current : null;

    private IAdvertisement? Current { get; set; }

    public void Request()
    {
        if (needsNetwork && !VantorManager.Connected())
        {
            return;
        }

        Current = GameServices.Advertising.Create(kind, unitId);
        Current.Loaded += () => retries = 0;
        Current.FailedToLoad += Retry;
        Current.Closed += Request;
        Current.Load(new AdRequest(TestDevices: owner.vantorSetting.isTestDevice ? [""] : []));
    }

    private void Retry(string error)
    {
        switch (retry)
        {
            case AdRetry.Counted when retries < unitId.Length - 1:
                retries++;
                Request();
                break;
            case AdRetry.OnNoFill when error.Contains(NoFillError):
                Request();
                break;
            case AdRetry.OnNoFillLater when error.Contains(NoFillError):
                owner.After(RetryDelay, requestLater ?? Request);
                break;
        }
    }
}
