/*
 * Plays the part of an ad network inside the game. Create hands out advertisements that share the
 * service's settings and load counts, each serving both the caller, as IAdvertisement, and the
 * view, as IAdShowing. Load answers later through Replies; Show then passes the ad to the view,
 * whose Close raises the closing events on the main thread.
 */
namespace Hearthlow.Services;

/// <summary>Advertising without a network: <paramref name="present"/> shows one of the game's own cards.</summary>
public sealed class LocalAdvertising(IConnectivity connectivity, Action<IAdShowing> present) : IAdvertising
{
    private bool isInitialized;

    /// <summary>False makes every load fail for lack of an advertisement.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>True sends a watched video's closed event a moment before its earned event.</summary>
    public bool ClosesBeforeEarning { get; set; }

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    /// <summary>How often each ad unit has been asked to load.</summary>
    public Dictionary<string, int> LoadCounts { get; } = [];

    public void Initialize(string appId) => isInitialized = appId.Length > 0;

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => TestDevices = deviceIds;

    public IAdvertisement Create(AdKind kind, string unitId) => new Advertisement(this, kind, unitId, present);

    /// <summary>
    /// The first condition that holds wins: uninitialized and offline together give error 1. Null
    /// lets the load succeed.
    /// </summary>
    private string? LoadError() =>
        !isInitialized ? "Error 1: no application id"
        : !connectivity.IsOnline ? "Error 2: the network cannot be reached"
        : !HasFill ? "Error 3: no advertisement to show"
        : null;

    private sealed class Advertisement(LocalAdvertising service, AdKind kind, string unitId, Action<IAdShowing> present)
        : IAdvertisement, IAdShowing
    {
        private bool isShowing;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Closed;

        public event Action? LeftApplication;

        public event Action? Earned;

        public AdKind Kind => kind;

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request)
        {
            service.LoadCounts[unitId] = service.LoadCounts.GetValueOrDefault(unitId) + 1;
            Replies.Send(FinishLoading);
        }

        public void Show()
        {
            if (IsLoaded)
            {
                // Cleared before the view gets the ad, so one load pays for one showing and a
                // second Show does nothing until another load finishes.
                IsLoaded = false;
                isShowing = true;
                present(this);
            }
        }

        public void Close(bool watched)
        {
            if (!isShowing)
            {
                return;
            }

            isShowing = false;
            if (watched && kind == AdKind.Rewarded)
            {
                // With ClosesBeforeEarning set, Earned waits 0.3 seconds while Closed is posted
                // without delay, so Closed comes first; otherwise the delay is 0 and Earned is
                // posted ahead of Closed.
                MainThread.PostAfter(service.ClosesBeforeEarning ? Replies.Delay : 0, () => Earned?.Invoke());
            }

            MainThread.Post(() => Closed?.Invoke());
        }

        public void LeaveApplication() => MainThread.Post(() => LeftApplication?.Invoke());

        private void FinishLoading()
        {
            // Judged when the answer is due, not when Load was called, so a network lost in
            // between fails the load.
            if (service.LoadError() is { } error)
            {
                FailedToLoad?.Invoke(error);
                return;
            }

            IsLoaded = true;
            Loaded?.Invoke();
        }
    }
}
