namespace PanneryGame;

/// <summary>The outside services of this run. All of them are local: nothing leaves the machine.</summary>
public static class GameServices
{
    public static ConnectivitySwitch Connectivity { get; private set; } = null!;

    public static IAdvertising Advertising { get; private set; } = null!;

    public static IStore Store { get; private set; } = null!;

    public static IAnalytics Analytics { get; private set; } = null!;

    /// <summary>Where <see cref="Analytics"/> and <see cref="AppEvents"/> end up.</summary>
    public static AnalyticsLog AnalyticsLog { get; private set; } = null!;

    public static IAppEvents AppEvents { get; private set; } = null!;

    public static IPushMessaging PushMessaging { get; private set; } = null!;

    public static ILinks Links { get; set; } = null!;

    public static IClipboard Clipboard { get; set; } = null!;

    /// <summary>Makes the services, before the first scene. A run without a data folder touches no desktop.</summary>
    public static void Start(string? dataFolder, bool offline)
    {
        Connectivity = new ConnectivitySwitch { IsOnline = !offline };
        Advertising = new LocalAdvertising(
            Connectivity, showing => ServiceSheet.Present(new AdvertisementSheet(showing, HouseCard.Next())));
        Store = new LocalStore(Connectivity, prompt => ServiceSheet.Present(new PurchaseSheet(prompt)));
        AnalyticsLog = new AnalyticsLog(dataFolder);
        var analytics = new LocalAnalytics(AnalyticsLog);
        (Analytics, AppEvents) = (analytics, analytics);
        PushMessaging = new LocalPushMessaging();
        Links = new WebLinks(dataFolder is null ? link => Log.Info($"Link: {link}") : WebLinks.SystemBrowser);
        Clipboard = dataFolder is null ? new MemoryClipboard() : new SystemClipboard();
    }
}
