namespace PanneryGame;

/// <summary>Tells the player when progress cannot be written, so that a full disk is not found out by a lost game.</summary>
public static class SavingNotice
{
    public static void Listen(World world) => world.Preferences.SavingFailed += Tell;

    // The store reports at its commit, after the frame; the notice shows from the next one.
    private static void Tell() => MainThread.Post(() => Toast.Instance.ShowText(Localization.Text("saving", 0)));
}
