namespace PanneryGame;

/// <summary>
/// The gems for videos watched in a row. The ladder starts over after its top, and when its countdown runs out.
/// </summary>
public static class FreeGemLadder
{
    /// <summary>The infinite energy that comes with the top step.</summary>
    public const int EnergyMinutes = 15;

    private static readonly int[] Gems = [2, 5, 3, 10, 15];

    public static int Length => Gems.Length;

    public static int Top => Length - 1;

    /// <summary>The step, counted from 0, that the next video pays.</summary>
    public static int Step
    {
        get => Prefs.GetInt(Config.ID_CLAIMED_GEM_FREE) is > 0 and int step && step < Length ? step : 0;
        private set => Prefs.SetInt(Config.ID_CLAIMED_GEM_FREE, value);
    }

    public static int GetGem(int step) => Gems.ElementAtOrDefault(step);

    /// <summary>Goes back to the first step, once, if the countdown has started over.</summary>
    public static void RestartIfDue()
    {
        if (Prefs.GetInt(KeySave.TimeFreeGem) == 1)
        {
            Prefs.SetInt(KeySave.TimeFreeGem, 0);
            Step = 0;
        }
    }

    public static void StepUp() => Step = (Step + 1) % Length;

    /// <summary>
    /// Offers the reward for a video that has been watched, moves on, and returns the step that was paid.
    /// </summary>
    /// <param name="isClose">Is passed on to the reward dialog.</param>
    public static int Climb(bool isClose)
    {
        RestartIfDue();
        int step = Step;
        VantorManager.Instance.LogAds("ads_video_x2_gem_free");
        PopupRewardClaim.Offer(
            0, GetGem(step), REWARDTYPE.Energy, step == Top ? EnergyMinutes : 0, isGem: true, isClose: isClose);
        RewardLog.Video($"gem_free_id_{step}");
        RewardLog.Popup(RewardLog.ClaimDialog, "open");
        VantorManager.Instance.AddNumberVideo(1);
        StepUp();
        if (step == Top)
        {
            TimeFreeGem.Instances.AddItem();
        }

        return step;
    }
}
