/*
 * Lists named scenes that bring up the reward dialogs with fixed amounts or prepared progress.
 * Most open a dialog through its usual entry point; AtGate and Ladder first write the player state
 * that the dialog is to be shown in. Claimed goes further and taps the main button, to catch the
 * prizes on their way.
 */
using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace PanneryGame;

/// <summary>The reward dialogs, the gifts and the free-gem ladder, each in its states.</summary>
public sealed class RewardShowcases : IShowcases
{
    /// <summary>
    /// The 180 minutes are shown as 3 whole hours. Entries add their own boosters using with, which
    /// copies the record and leaves this one unchanged.
    /// </summary>
    private static readonly RewardBundle Pack = new() { Gems = 1200, Gold = 25000, EnergyMinutes = 180 };

    public IEnumerable<Showcase> Showcases =>
    [
        Showcase.InMenu("PopupRewardAll", () => PopupRewardAll.Offer(new() { Gems = 30, Boosters = [1, 1, 1] })),
        Showcase.InMenu("PopupRewardAll/Pack", () => PopupRewardAll.Offer(Pack with { Boosters = [2, 2, 0, 2] })),
        Showcase.InMenu(
            "PopupRewardAll/Everything",
            () => PopupRewardAll.Offer(Pack with { Boosters = [5, 5, 5, 5, 3, 3, 10, 10] }),
            prepare: () => Prefs.SetInt(Config.DECORNOEL, 1)) with { Settle = 2 },
        Showcase.InMenu("PopupRewardClaim", OfferThreePrizes),
        Showcase.InMenu("PopupRewardClaim/Covered", OfferThreePrizes) with { Settle = 0.3f },
        Showcase.InMenu("PopupRewardClaim/Double", () => PopupRewardClaim.Offer(300, 0, isX2Video: true))
            with { Settle = 2 },
        Claimed("PopupRewardClaim/Flight", OfferThreePrizes),
        AtGate("PopupReward/Chest", 10, OpenChest),
        AtGate("PopupReward/Shut", 10, OpenChest) with { Settle = 0.3f },
        AtGate("PopupReward/LastChest", 15, OpenChest),
        AtGate("PopupReward/Restaurant", 45, OpenRestaurant),
        Showcase.Dialog(Dialogs.PopupGiftSecret, false),
        Showcase.InMenu("PopupGiftSecret/Vip", () => PopupManager.Instance.Open(Dialogs.PopupGiftSecret, true)),
        Showcase.InMenu("PopupRewardComeBack", ScreenMainMenu.OpenRewardComeBack),
        Claimed("PopupRewardComeBack/Flight", ScreenMainMenu.OpenRewardComeBack),
        Showcase.Dialog(Dialogs.PopupClaimGemFree),
        Ladder("PopupClaimGemFree/Midway", step: 2),
        Ladder("PopupClaimGemFree/Top", FreeGemLadder.Top),
        Showcase.InMenu("Main/RewardSlide", SlidePrizes) with { Settle = 0.6f },
    ];

    /// <summary>
    /// Energy as the third kind makes the 30 count as minutes, so all three tiles and flights have
    /// something to show.
    /// </summary>
    private static void OfferThreePrizes() => PopupRewardClaim.Offer(2000, 100, REWARDTYPE.Energy, 30);

    /// <summary>
    /// Does nothing while there is no EffectGGE instance.
    /// </summary>
    private static void SlidePrizes() => EffectGGE.Instance?.Run(EffectGGE.Instance.SlideRewardAll(50, 200, 10, 2));

    private static void OpenChest()
    {
        RestaurantAccess.Open(ManagerDataGame.Res);
        // Selects the level of the chest lock before the dialog opens; without a LevelManager the
        // assignment is skipped.
        LevelManager.Instance?.LevelClick = MapProgress.Player.LevelChestLock;
        PopupManager.Instance.Open(Dialogs.PopupReward, false);
    }

    private static void OpenRestaurant()
    {
        // Moves on to the next restaurant first, so the dialog opens with the new one current.
        ManagerDataGame.Res++;
        PopupManager.Instance.Open(Dialogs.PopupReward, true);
    }

    /// <summary>A player who has just won the level before a gate.</summary>
    private static Showcase AtGate(string name, int gate, Action open) => Showcase.InMenu(name, open, gate, () =>
    {
        ManagerDataGame.PlayerDataSave player = MapProgress.Player;
        // Adds one entry of stars for the level just won. For gate 10 the current level then
        // becomes 11, the key total 10, and the keys in hand go up by one.
        player.levelStars.Add(MapProgress.Stages);
        (player.currentLevel, player.TotalKey, player.key) = (gate + 1, gate, player.key + 1);
    });

    /// <summary>
    /// The step is stored in the preparation, ahead of the action that opens the ladder.
    /// </summary>
    private static Showcase Ladder(string name, int step) => Showcase.InMenu(
        name,
        () => PopupManager.Instance.Open(Dialogs.PopupClaimGemFree),
        prepare: () => Prefs.SetInt(Config.ID_CLAIMED_GEM_FREE, step));

    /// <summary>A dialog whose prizes are in mid-air.</summary>
    private static Showcase Claimed(string name, Action open)
    {
        // In PopupRewardClaim the balances start to catch the icons 0.2 seconds after the claim
        // and the dialog closes over a second later, so 0.35 falls within the flight.
        return new Showcase(name, Script) { Settle = 0.35f };

        IEnumerator<Wait> Script()
        {
            // Runs the plain showcase's script to its end first, so that the dialog is open before
            // the tap.
            yield return Wait.For(Showcase.InMenu(name, open).Script());
            // PopupRewardClaim reveals its claim button only 1 real second after it has completed
            // opening.
            yield return Wait.RealSeconds(1.5f);
            // Single throws unless exactly one reward dialog is open, so a scene used here must
            // not stack two.
            yield return Wait.For(Stagehand.Tap(PopupManager.PopupList.OfType<RewardDialog>().Single().MainButton));
        }
    }
}
