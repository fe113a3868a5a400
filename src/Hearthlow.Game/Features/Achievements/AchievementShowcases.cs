/*
 * Stages the achievements dialog, a claim and the menu's board for display. Each entry passes Earn
 * as its preparation, because the rows and the board read the player's record only when they are
 * set up.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame.UI;

/// <summary>The achievements dialog with stars to claim, in a claim and complete, and the board over the menu.</summary>
public sealed class AchievementShowcases : IShowcases
{
    /// <summary>
    /// A claim pops its first star 1 + 1.5 = 2.5 seconds after the tap; the board is in after 1 +
    /// 0.5 = 1.5 seconds and starts to leave after 6.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu(nameof(Dialogs.PopupAchivement), () => PopupManager.Instance.Open(Dialogs.PopupAchivement), prepare: Earn),
        Showcase.InMenu("PopupAchivement/Steakhouse", OpenOnTab(2), prepare: Earn),
        new Showcase("PopupAchivement/Claim", Claim) { Settle = 2.6f },
        Showcase.InMenu("Main/AchievementBoard", ShowBoard, prepare: Earn) with { Settle = 2.5f },
    ];

    /// <summary>A player some way into the second restaurant, with stars waiting and some claimed.</summary>
    private static void Earn()
    {
        // Entries sit at id - 1, so index 3 is achievement 4. Three stars at index 4 make that one
        // complete.
        var player = MapProgress.Player;
        (player.achievements[3], player.achievementstars[3]) = (45, 1);
        (player.achievements[4], player.achievementstars[4]) = (2000, 3);
        (player.achievements[6], player.achievementstars[6]) = (130, 2);
        (player.achievements[8], player.achievementstars[8]) = (7400, 1);
        player.achievements[0] = 12;
        player.achievements[1] = 3;
        player.achievements[20] = 260;
        (player.achievements[24], player.achievementstars[24]) = (88, 1);
        player.achievements[25] = 34;
        ManagerDataGame.Instance.SavePlayerData();
    }

    /// <summary>
    /// The shared tab takes index 0, so 2 is the second restaurant. Turning a tab on refills the
    /// list.
    /// </summary>
    private static Action OpenOnTab(int tab) => () =>
    {
        var dialog = (PopupAchivement)PopupManager.Instance.Open(Dialogs.PopupAchivement)!;
        dialog.listToggles[tab].IsOn = true;
    };

    private static IEnumerator<Wait> Claim()
    {
        yield return Wait.For(Showcase.InMenu("", () => { }, prepare: Earn).Script());
        var dialog = (PopupAchivement)PopupManager.Instance.Open(Dialogs.PopupAchivement)!;
        yield return Wait.RealSeconds(0.6f);
        // Throws if no row is claimable under the open tab.
        dialog.Items.First(row => row.buttonClaim.Node.Active).OnClickClamp();
    }

    private static void ShowBoard()
    {
        // ShowBoardArchie gives up unless both flags stand like this, so they are set before it
        // runs.
        GameManager.Instance.OnNextLevel = true;
        ManagerDataGame.IsStartGame = false;
        BoardNotifArchie.Instance?.Run(BoardNotifArchie.Instance.HandleBoard());
    }
}
