/*
 * Stages the daily missions dialog in fixed states for showcases. Each entry names a state by
 * hearts, progress and claims; its script enters the menu with Prepare writing that state to the
 * player, then opens the dialog and runs an optional action on it.
 */
using static PanneryGame.MapProgress;
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The daily missions under way, ready to claim, with the big gift, and their rules.</summary>
public sealed class MissionShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        Missions(Dialogs.PopupMissionDaily.ToString(), hearts: 1, progress: [12, 3, 180, 0]),
        Missions("PopupMissionDaily/Gift", hearts: 3, progress: [30, 3, 500, 900], claimed: 3),
        Missions("PopupMissionDaily/Rules", hearts: 0, progress: [0, 0, 0, 0], act: dialog => dialog.OnClickHowToPlay()),
        Missions(
            "PopupMissionDaily/Claim", hearts: 0, progress: [30, 1, 0, 0],
            act: dialog => dialog.Rows.First().ButtonClaim()) with { Settle = 1.3f },
        Missions("PopupMissionDaily/Chests", hearts: 2, progress: [30, 3, 0, 0], claimed: 2, act: _ =>
        {
            // With two hearts, chest 0 now reads as claimed and chest 1 as ready.
            // UpdateProgressBar redraws the chests only after its one-second fill.
            Player.chestmissionclaimed[0] = 1;
            PopupMissionDaily.Instance!.UpdateProgressBar();
        }) with { Settle = 1.3f },
    ];

    /// <summary>Four missions drawn in table order, with the counts given and the first ones claimed.</summary>
    public static void Prepare(int hearts, int[] progress, int claimed = 0)
    {
        // Four drawn rows leave CompleteDraw nothing to add, so no random mission gets in.
        Player.missionrandoms = [0, 1, 2, 3];
        foreach ((int row, int count) in progress.Index())
        {
            Player.missiondaily[row] = count;
            // With claimed 3, rows 0 to 2 get 1 and row 3 gets 0.
            Player.missiondailyclaimed[row] = row < claimed ? 1 : 0;
        }

        Player.amountHeart = hearts;
        Prefs.SetInt(MissionDay.SaveMissionKey, 1);
        // Keeps the dialog's first opening from resetting the mission timer.
        Prefs.SetInt(MissionDay.FirstOpenKey, 1);
        Hub.SavePlayerData();
    }

    private static Showcase Missions(
        string name, int hearts, int[] progress, int claimed = 0, Action<PopupMissionDaily>? act = null)
    {
        return new Showcase(name, Script);

        IEnumerator<Wait> Script()
        {
            yield return Wait.For(Showcase.InMenu(name, () => { }, prepare: () => Prepare(hearts, progress, claimed))
                .Script());
            var dialog = (PopupMissionDaily)PopupManager.Instance.Open(Dialogs.PopupMissionDaily)!;
            // The rows are spawned only in OnCompleted, and an action such as Rows.First() would
            // throw on an empty list.
            yield return Wait.RealSeconds(0.6f);
            act?.Invoke(dialog);
        }
    }
}
