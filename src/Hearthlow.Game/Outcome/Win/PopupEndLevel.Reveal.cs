/*
 * Brings in the rewards and the buttons step by step. InitEffect first hides or fades them;
 * HandleRdws then runs RevealRewards to its end, starts the side event's sign and goes on to
 * RevealButtons. ShowVideoBonus can cut in once a video is paid for, so the two paths share
 * isWatchedVideo and both rely on ShowNext.
 */
namespace PanneryGame.UI;

// The timed reveal of the rewards and the buttons.
public sealed partial class PopupEndLevel
{
    /// <summary>The pause between two steps of the reveal.</summary>
    private const float Beat = 0.5f;

    private const float GoldCountStep = 0.02f;

    private static void Land(Node reward)
    {
        reward.FadeTo(1, 0.1f);
        reward.ScaleTo(1, 0.3f).Eased(Ease.OutBounce);
    }

    private static void Bounce(INodeHolder button, float swell = 1.2f) =>
        button.ScaleTo(swell, 0.2f).Eased(Ease.OutBounce).Then(() => button.ScaleTo(1, 0.2f));

    private void InitEffect()
    {
        RewardGold.Scaled(1.3f).Faded(0);
        RewardKey.Scaled(1.3f).Faded(0).Show(IsKeyStage);
        ButtonNext.Hide();
        ButtonX2Video.Hide();
        if (!IsKeyStage)
        {
            // Without a key beside it, the gold moves from -84 to the middle.
            RewardGold.X = 0;
        }

        Gold1.Sprite = Player.Land == 2 ? OutcomeArt.GoldHeapLand2 : OutcomeArt.GoldHeap;
        Gold2.Sprite = Kit.LandGold;
    }

    private IEnumerator<Wait> HandleRdws()
    {
        yield return Wait.For(RevealRewards());
        // Run does not wait for the sign, so the buttons are not held up by its count.
        Run(SideEvents.ShowEvent(IsKeyStage, Level.gemPiggyCombo));
        yield return Wait.NextFrame;
        yield return Wait.For(RevealButtons());
    }

    private IEnumerator<Wait> RevealRewards()
    {
        int combo = Level.GoldCombo;
        Combo.Active = combo > 0;
        AmountCombo.Text = string.Format(Localization.Text("popup_end_level", 3), combo);
        // currentCost holds the combo gold already: with 130 and a combo of 30 the label starts at
        // 100, and AddEffect counts it up to 130.
        AmountCoin.Text = $"{Display.currentCost - combo}";
        txtGoldVideo.Text = $"+{VideoBonus}";
        yield return Wait.Seconds(Beat);

        Land(RewardGold);
        JingleGold();
        if (IsKeyStage)
        {
            yield return Wait.Seconds(Beat);
            Land(RewardKey);
            yield return Wait.Seconds(Beat);
        }

        if (combo > 0)
        {
            Run(AddEffect(combo));
            yield return Wait.Seconds(Beat);
            Combo.FadeTo(0, 0.3f);
        }
    }

    /// <summary>The video has the stage to itself for a moment, and then makes room for Next.</summary>
    private IEnumerator<Wait> RevealButtons()
    {
        Bounce(ButtonX2Video.Show(IsVideoAllowed));
        yield return Wait.Seconds(3 * Beat);

        ButtonX2Video.MoveXTo(ButtonOffset, Beat);
        Bounce(ButtonX2Video, 1.1f);
        yield return Wait.Seconds(Beat);

        // A video paid for during the waits above has brought in Next already.
        if (!isWatchedVideo)
        {
            ShowNext();
        }
    }

    private IEnumerator<Wait> AddEffect(int amount)
    {
        JingleGold();
        AmountCoin.Punch(0.35f, Beat);
        // After a video the label already stands at the full currentCost, so the bonus is counted
        // on from there.
        int from = Display.currentCost - (isWatchedVideo ? 0 : Level.GoldCombo);
        return CountUp.Steps(AmountCoin, from, amount, GoldCountStep);
    }

    private void JingleGold()
    {
        AudioManager.Instance.Sfx_Drop_Coin.Play();
        goldBurst.Play();
    }

    private void ShowVideoBonus(int bonus)
    {
        Run(AddEffect(bonus));
        Combo.Hide();
        // Hidden before ShowNext, which puts Next in the middle only while this button is off.
        ButtonX2Video.Hide();
        ShowNext();
        // Switched off first, because it has been on since OnCompleted and throws only when
        // switched on.
        party.Hide().Show();
    }

    private void ShowNext()
    {
        ButtonNext.Node.X = ButtonX2Video.Node.Active ? -ButtonOffset : 0;
        Bounce(ButtonNext.Show());
    }
}
