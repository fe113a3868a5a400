namespace PanneryGame;

/// <summary>Short forms of the analytics calls that the level's dialogs and the boosters make.</summary>
internal static class OutcomeEvents
{
    /// <summary>Reported with the player's furthest level.</summary>
    public static void Behaviour(string name, string parameter, int value = 1) =>
        VantorManager.Instance.LogBehaviour(name, new Parameter(parameter, value), state: false);

    /// <summary>Reported with the player's furthest level.</summary>
    public static void Video(string name) => VantorManager.Instance.LogEventVideo(name, state: false);

    /// <summary>Reported with the level being played.</summary>
    public static void Popup(string name, string parameter) =>
        VantorManager.Instance.LogEventPopup(name, new Parameter(parameter, 1), state: true);

    public static void VideoRequested(string reward) =>
        VantorManager.Instance.LogBehaviourVideo(Config.EVENT_OPEN_ADS, new Parameter(reward, 1), state: true);

    public static void VideoFailed(string popup) =>
        Popup(popup, VantorManager.Connected() ? "video_fail" : "video_fail_network");

    /// <param name="use">The parameter that says where it was used.</param>
    public static void BoosterSpent(BOOSTER booster, string use)
    {
        Behaviour(Config.EVENT_BOOTER, $"out_bt{(int)booster}");
        Behaviour(Config.EVENT_BOOTER_USE, use);
    }

    /// <summary>The reports know this parameter by a name that ends in a blank.</summary>
    public static void GemsShort() => Behaviour(Config.EVENT_OPEN_SHOP, "buy_end_game ");
}
