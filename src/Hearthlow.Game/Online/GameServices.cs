namespace PanneryGame;

/// <summary>The outside services of this run. All of them are local: nothing leaves the machine.</summary>
public static class GameServices
{
    /// <summary>The social network's login on this device, kept beside the game's own records.</summary>
    public const string SocialSessionKey = "social_session";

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

    /// <summary>Makes the social network, the sign-in and the cloud database go wrong on request.</summary>
    public static ServiceFaults Faults { get; private set; } = null!;

    public static ISocialNetwork Social { get; private set; } = null!;

    public static IAuthentication SignIn { get; private set; } = null!;

    public static ICloudDatabase Cloud { get; private set; } = null!;

    /// <summary>The file that the social network, the sign-in and the cloud share.</summary>
    public static CloudFile CloudFile { get; private set; } = null!;

    /// <summary>The folder of <see cref="CloudFile"/>; null while it is kept in memory.</summary>
    public static string? CloudFolder { get; private set; }

    public static IReminders Reminders { get; private set; } = null!;

    /// <summary>Where the reminders of a run without a desktop end up.</summary>
    public static MemoryNotifier? HeldNotices { get; private set; }

    /// <summary>Makes the services, before the first scene. A run without a data folder touches no desktop.</summary>
    /// <param name="cloudFolder">Where the social network and the cloud keep their file; null keeps it in memory.</param>
    public static void Start(string? dataFolder, bool offline, string? cloudFolder = null)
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
        HeldNotices = dataFolder is null ? new MemoryNotifier() : null;
        Reminders = new LocalReminders(dataFolder, HeldNotices ?? (INotifier)new DesktopNotifier());
        CloudFile?.Dispose();
        UseCloud(OpenCloud(cloudFolder));
        CloudFolder = cloudFolder;
    }

    /// <summary>
    /// The shared file. One that cannot be used (locked, damaged, read-only, of another shape) is not replaced: the
    /// friends and the cloud copy then say they cannot be reached, and come back once the file can be used again.
    /// </summary>
    private static CloudFile OpenCloud(string? folder) => folder is null ? CloudFile.InMemory() : CloudFile.Open(folder);

    /// <summary>Puts the social network, the sign-in and the cloud database on a file.</summary>
    public static void UseCloud(CloudFile file)
    {
        CloudFolder = file == CloudFile ? CloudFolder : null;
        CloudFile = file;
        Faults ??= new ServiceFaults();
        var keeper = new SessionKeeper(
            () => Prefs.GetText(SocialSessionKey) is { Length: > 0 } kept ? kept : null,
            kept =>
            {
                if (kept is null)
                {
                    Prefs.Delete(SocialSessionKey);
                }
                else
                {
                    Prefs.SetText(SocialSessionKey, kept);
                }
            });
        Social = new LocalSocialNetwork(
            CloudFile, Connectivity, Faults, keeper,
            prompt => ServiceSheet.Present(new LoginSheet(prompt)),
            prompt => ServiceSheet.Present(new RequestSheet(prompt)));
        SignIn = new LocalAuthentication(CloudFile, Connectivity, Faults);
        Cloud = new LocalCloudDatabase(CloudFile, SignIn, Connectivity, Faults);
    }
}
