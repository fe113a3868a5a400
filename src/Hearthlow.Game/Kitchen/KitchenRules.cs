namespace PanneryGame.Gameplay2;

/// <summary>What all stations need to know of the running level.</summary>
public static class KitchenRules
{
    /// <summary>A second tap within this many seconds throws food away.</summary>
    public const float DoubleTapTime = 0.25f;

    /// <summary>The time of the last tap on something that has not been tapped yet.</summary>
    public const double NeverTapped = double.NegativeInfinity;

    public static bool NothingBurns => GameplayUI.IsBoosterOn(BOOSTER.Booster1);

    public static bool CooksInstantly => GameplayUI.IsBoosterOn(BOOSTER.Booster3);

    public static bool IsDoubleTap(double lastTap) => GameTime.Now - lastTap < DoubleTapTime;

    public static void PlayClick() => AudioManager.Instance.Sfx_Btn_Click.Play();

    /// <summary>Breaks the no-trash mission, if the level has one, without naming a culprit.</summary>
    public static void ReportTrashOfNobody()
    {
        var level = GameplayManager.Instance;
        level.ReportBreach(SideMission.Trash, level.typeMissionFail, level.idMissionFail);
    }
}
