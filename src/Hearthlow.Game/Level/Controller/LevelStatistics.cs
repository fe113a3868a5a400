/*
 * Averages what went wrong in the lost tries at a stage and sends it to the analytics beside the
 * figures of the win. AnalyticsLose finds or adds the record for the current level and star in the
 * player's list; AnalyticsWin reads that record and leaves it in place. The surplus and target are
 * fixed at construction, so build an instance once the try has ended.
 */
using TimeAvg = PanneryGame.ManagerDataGame.TimeAvg;

namespace PanneryGame.Gameplay;

/// <summary>Keeps a record of how a stage was lost, and reports it when the stage is won.</summary>
internal sealed class LevelStatistics(GameplayManager play)
{
    private readonly List<TimeAvg> records = ManagerDataGame.Instance.PlayerData.ListTimeAvg;

    /// <summary>How far the play went beyond its target; negative if it fell short.</summary>
    private readonly int surplus = GameplayUI.Instance.CountQuest - GameplayUI.Instance.amount258;

    private readonly string? target =
        play.Mission.WantsGold ? "gold" : play.Mission.WantsLikes ? "like" : play.Mission.WantsPlates ? "plate" : null;

    private TimeAvg? Losses => records.Find(record => record.level == play.Level && record.star == play.star);

    public void AnalyticsLose(bool byLimit)
    {
        var record = Losses;
        // Must be read before the new record is made, since Blend uses it to tell a fresh zero
        // from a measured one.
        var isFirst = record is null;
        if (record is null)
        {
            records.Add(record = new TimeAvg(play.Level, play.star, 0, 0, 0, 0, 0, 0, 0, 0, 0));
        }

        record.time_lose += (int)play.timeLose;
        if (byLimit && target is not null)
        {
            Blend(ref Shortfall(record), -surplus);
        }

        Blend(ref record.fire_normal, play.fire_normal);
        Blend(ref record.lost_normal, play.lost_normal);
        Blend(ref record.trash_normal, play.trash_normal);
        record.numLose++;

        // The first loss is stored as it is; later ones are averaged in with whole-number
        // division, so recent tries weigh most: losses of 8, 5 and 2 leave 8, then 6, then 4.
        void Blend(ref int stored, int latest) => stored = isFirst ? latest : (stored + latest) / 2;
    }

    public void AnalyticsWin()
    {
        if (Losses is { } record)
        {
            Report("time_lose", record.time_lose);
            ReportPlay("lose", Shortfall(record), record.fire_normal, record.lost_normal, record.trash_normal);
            Report("num_lose", record.numLose);
        }

        ReportPlay("win", surplus, play.fire_normal, play.lost_normal, play.trash_normal);
    }

    /// <summary>
    /// Tests the goals in the same order as target, so the two must change together. With no goal
    /// it falls through to plate, so target is checked before the value is used.
    /// </summary>
    private ref int Shortfall(TimeAvg record) =>
        ref play.Mission.WantsGold ? ref record.gold : ref play.Mission.WantsLikes ? ref record.like : ref record.plate;

    private void ReportPlay(string outcome, int distanceToTarget, int burnt, int lost, int thrownAway)
    {
        if (target is not null)
        {
            Report($"{outcome}_{target}", distanceToTarget);
        }

        Report($"{outcome}_fire", burnt);
        Report($"{outcome}_lost", lost);
        Report($"{outcome}_trash", thrownAway);
    }

    private void Report(string name, int value) =>
        VantorManager.Instance.LogBehaviour($"{Config.EVENT_WIN}{play.star}", new Parameter(name, value), state: true);
}
