/*
 * Builds three hidden signs above their place beside the dialog, and lets ShowEvent bring down the
 * one whose event is running, or none. The free chest's sign has a won key fly over to it, the
 * cake's shows a total, and the piggy bank's counts up the gems of this win. ShowEvent only reads
 * the player's data, and needs Build to have made the signs.
 */
namespace PanneryGame.UI;

/// <summary>The signs beside the win dialog, of which one shows the gain in the running side event.</summary>
public sealed class SideEventSigns : Component
{
    private const float SignX = 466, LoweredY = 198, RaisedY = 500;
    private const float SlideTime = 0.5f;
    private const float GemCountStep = 0.1f;

    /// <summary>Where a sign shows its number.</summary>
    private static readonly Vector2 Counter = new(SignX, 117);

    private readonly Label keyCount = Kit.Number(size: 26), winCount = Kit.Number(size: 26);
    private readonly Label gemCount = Kit.Number("0", 26);
    /// <summary>
    /// Starts exactly over the dialog's own key, which its well and panel put at 146 across and 20
    /// + 42 - 92 = -30 up.
    /// </summary>
    private readonly Picture iconKeyFC = Kit.Icon(Art.Key, 132).At(146, -30).Hide();
    private Node amountGem = null!, full = null!;

    public Node freeChest { get; private set; } = null!;

    public Node cakeOclock { get; private set; } = null!;

    public Node piggyBank { get; private set; } = null!;

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <param name="wonKey">The level gave a key, which the player's count holds already.</param>
    /// <param name="comboGems">What the level's combos added to the piggy bank.</param>
    public IEnumerator<Wait> ShowEvent(bool wonKey, int comboGems)
    {
        if (IsRunningEvent(EVENTPOPUP.FREECHEST, KeySave.TimeFreeChestEvent))
        {
            // With 5 keys, one of them just won, the sign comes down showing 4; MoveIconKey makes
            // it 5 when the key arrives.
            ShowKeys(Player.keyFCE - (wonKey ? 1 : 0));
            yield return Wait.Seconds(1);
            Lower(freeChest).Then(wonKey ? () => After(SlideTime, MoveIconKey) : null);
        }
        else if (IsRunningEvent(EVENTPOPUP.CAKEOCLOCK, KeySave.TimeCakeOclock))
        {
            winCount.Text = $"{Player.winCakeOclock}";
            yield return Wait.Seconds(1);
            Lower(cakeOclock);
        }
        else if (IsRunningEvent(EVENTPOPUP.PIGGYBANK, KeySave.TimePiggyBank))
        {
            // A full bank shows the tag in place of the number; the count below still runs,
            // unseen.
            full.Active = Player.gemPiggyBank >= LevelRewards.PiggyBankLimit;
            amountGem.Active = !full.Active;
            Lower(piggyBank);
            yield return Wait.For(AddEffectGemPiggy(comboGems + LevelRewards.PiggyGemsPerWin));
        }
    }

    protected override void Build()
    {
        amountGem = Plate(Art.Gem, gemCount);
        full = Kit.Tag(Kit.Number(Localization.Text("popup_end_level", 2), 24), 120).Node;
        this.With(
            freeChest = Sign(Art.Icons.ChestClosed, Plate(Art.Key, keyCount)),
            cakeOclock = Sign(OutcomeArt.Cake, Plate(Art.Star, winCount)),
            piggyBank = Sign(OutcomeArt.PiggyBank, Kit.Group(amountGem, full)),
            iconKeyFC);
    }

    /// <summary>
    /// Being the current event is not enough: its run flag must also differ from 0.
    /// </summary>
    private static bool IsRunningEvent(EVENTPOPUP sideEvent, string runFlag) =>
        EventsManager.eventPopupCurrent == sideEvent && Prefs.GetInt(runFlag) != 0;

    /// <summary>
    /// Once the sign is down, its plate stands at 198 + (117 - 198 - 8) = 109, which is 8 below the
    /// point the key flies to.
    /// </summary>
    private static Node Sign(Sprite emblem, Node plate) => Kit.Picture(OutcomeArt.Sign).At(SignX, RaisedY).Hide()
        .With(Kit.Glow(170).At(0, -6), Kit.Icon(emblem, 128), plate.At(0, Counter.Y - LoweredY - 8)).Node;

    private static Node Plate(Sprite icon, Label number) =>
        Kit.Picture(Art.Panels.PillDark).Sized(130, 44).With(Kit.Row(6, Kit.Icon(icon, 34), number)).Node;

    private static Tween Lower(Node sign) => sign.Show().MoveYTo(LoweredY, SlideTime).Eased(Ease.OutBack).InRealTime();

    private void ShowKeys(int count) => keyCount.Text = $"{count}";

    /// <summary>
    /// CountUp divides in whole numbers: 14 gems run from 1 to 10 and then jump to 14, while fewer
    /// than 10 show 0 until the last step.
    /// </summary>
    private IEnumerator<Wait> AddEffectGemPiggy(int amount) => CountUp.Steps(gemCount, 0, amount, GemCountStep);

    private void MoveIconKey()
    {
        iconKeyFC.Show().MoveTo(Counter, 1).Eased(Ease.InOutQuad);
        // Takes as long as the move above, so its end also marks the arrival, and only then does
        // the number rise.
        iconKeyFC.ScaleTo(0.3f, 1).Then(() =>
        {
            iconKeyFC.Hide();
            ShowKeys(Player.keyFCE);
            freeChest.Punch(0.12f, SlideTime);
        });
    }
}
