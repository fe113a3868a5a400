namespace PanneryGame;

/// <summary>
/// The analytics events of the reward and gift dialogs, none of which belongs to a level being played.
/// </summary>
internal static class RewardLog
{
    public const string ClaimDialog = "popup_claim_reward";
    public const string LadderDialog = "popup_free_gem";
    public const string GiftDialog = "popup_gift_secret";

    /// <summary>Something that happened in a dialog.</summary>
    public static void Popup(string dialog, string what) =>
        VantorManager.Instance.LogEventPopup(dialog, new Parameter(what, 1), false);

    public static void Video(string name) => VantorManager.Instance.LogEventVideo(name, false);

    /// <summary>An amount that came in, under the name of its source.</summary>
    public static void Intake(string name, string source, int amount) =>
        VantorManager.Instance.LogBehaviour(name, new Parameter(source, amount), false);

    /// <summary>Tells the player that there is no video, and the log why.</summary>
    public static void VideoFailed(string dialog, string suffix = "")
    {
        MenuDialogs.ShowVideoFailure();
        Popup(dialog, (VantorManager.Connected() ? "video_fail" : "video_fail_network") + suffix);
    }
}
