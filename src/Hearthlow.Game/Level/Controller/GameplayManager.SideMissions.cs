namespace PanneryGame.Gameplay;

// Broken side missions: the highlight of the culprit, and the offer of a second chance.
public sealed partial class GameplayManager
{
    private const float HighlightTime = 2.5f;

    /// <summary>A breach that came while a continue was on offer, to be shown if that is taken.</summary>
    private SideMission? deferredBreach;

    /// <summary>A side mission was broken in this level.</summary>
    public bool Mission467 { get; private set; }

    /// <summary>Food has burnt in this level, whether or not that was forbidden.</summary>
    public bool isBurn { get; set; }

    /// <summary>A customer was lost although that was forbidden.</summary>
    public bool isLostCus { get; private set; }

    /// <summary>A dish was thrown away although that was forbidden.</summary>
    public bool isTrash { get; private set; }

    /// <summary>The kind of place that the next highlight shows.</summary>
    public Culprit typeMissionFail { get; set; }

    /// <summary>Which grill, plate or counter place that is, counted from 0.</summary>
    public int idMissionFail { get; set; }

    /// <summary>Reports a mishap, which is a breach if the level forbids it and no other is pending.</summary>
    /// <returns>Whether it was one.</returns>
    public bool ReportBreach(SideMission mission, Culprit culprit, int index)
    {
        if (!Mission.Forbids(mission) || IsMissionFail || IsWin)
        {
            return false;
        }

        (typeMissionFail, idMissionFail) = (culprit, index);
        LevelSignal.Fail((int)mission);
        IsMissionFail = true;
        return true;
    }

    private void BreakMission(SideMission mission)
    {
        if (!isFail)
        {
            Run(MissionFail(mission));
        }
        else if (isOfferPending)
        {
            deferredBreach = mission;
        }

        Mission467 = true;
        isBurn |= mission == SideMission.Burn;
        isLostCus |= mission == SideMission.LostCustomer;
        isTrash |= mission == SideMission.Trash;
        VantorManager.Instance.LogBehaviour(Config.EVENT_END_GAME, new Parameter(mission.ChanceName, 1), state: false);
    }

    /// <summary>The dialogs take a continue by clearing <see cref="isFail"/>.</summary>
    private void NoticeContinue()
    {
        if (!isOfferPending || isFail)
        {
            return;
        }

        isOfferPending = false;
        if (deferredBreach is { } mission && !isEndGame)
        {
            (deferredBreach, IsMissionFail) = (null, true);
            Run(MissionFail(mission));
        }
    }

    private IEnumerator<Wait> MissionFail(SideMission mission)
    {
        if (!shadownMission.Node.Active)
        {
            SetListMask(mission);
        }

        isFail = true;
        dontClick.Hide();
        NoClick.Show();
        yield return Wait.Seconds(HighlightTime);
        if (!isEndGame)
        {
            OfferSecondChance(mission);
        }

        DisableListMask();
    }

    /// <summary>Takes the highlight down: the blocker, the shade, and the culprit's mask and bubble within it.</summary>
    private void DisableListMask()
    {
        NoClick.Hide();
        shadownMission.Hide();
    }

    private void SetListMask(SideMission mission)
    {
        var places = typeMissionFail switch
        {
            Culprit.Customer => [.. CounterSlot.All.Select(slot => slot.Area)],
            Culprit.Plate => kitchen.listMaskPlates,
            _ => kitchen.listMaskGrills,
        };
        var place = places.Count > 0 ? places[Math.Clamp(idMissionFail, 0, places.Count - 1)] : BreachHighlight.Worktop;
        shadownMission.PointAt(place, LevelTexts.BreachTitle(mission));
        (typeMissionFail, idMissionFail) = (default, 0);
    }

    private static void OfferSecondChance(SideMission mission) => PopupManager.Instance.Open(
        PopupManager.labels.PopupFailMission,
        (int)mission,
        MissionIcons.Of(mission),
        LevelTexts.BreachTitle(mission),
        LevelTexts.BreachExplanation(mission));
}
