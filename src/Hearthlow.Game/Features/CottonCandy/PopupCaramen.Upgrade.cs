/*
 * Pays for one level of the machine and then plays out the result. ButtonUpgrade charges and saves
 * through Raise before anything moves, flies a spark to the new pip and starts SetContentClaim,
 * which replaces the old figures step by step. IsUpgrading is set after the payment and cleared in
 * the routine's last step, so a second tap in between does nothing.
 */
using static PanneryGame.CottonCandyMaker;

namespace PanneryGame.UI;

// Raising the machine, and the show of its new level.
public sealed partial class PopupCaramen
{
    public void ButtonUpgrade()
    {
        if (IsUpgrading || IsMaxed)
        {
            return;
        }

        if (isCollectDone)
        {
            ShowNotifFull("VALUE8", true);
            return;
        }

        // Read before Raise, which lifts the level that the price is derived from: at level 2 it
        // is 130 before and 145 after.
        int price = Price;
        // The top level is ruled out above, so a refusal here means too few gems, and nothing has
        // been charged.
        if (!Raise())
        {
            ScreenMainMenu.OnClickSpecialOffer();
            Analytics.LogBehaviour(Config.EVENT_OPEN_SHOP, new Parameter("upgrade_candy_cotton", 1), false);
            return;
        }

        IsUpgrading = true;
        Analytics.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_out_cotton_candy_upgrade", price), false);
        AudioManager.Instance.Sfx_Upgrade.Play();
        buttonUpgrade.ScaleTo(0, 0.3f).Then(() =>
        {
            effectClaim.Show().At(effectClaimHome);
            GameServices.Analytics.LogEvent($"candy_upgrade_level_{MachineLevel}");
            Analytics.LogEventPopup(Popup, new Parameter($"level_{MachineLevel}", 1), false);
            // MachineLevel is the new level by now, at most 6, so it picks the pip about to light.
            effectClaim.MoveTo(itemProgress[MachineLevel].Node.Position, 0.5f).Delayed(0.5f).Eased(Ease.OutCubic).Then(() =>
            {
                effectClaim.Hide().At(effectClaimHome);
                Run(SetContentClaim());
            });
        });
    }

    /// <summary>Shows the new level part by part; the upgrade button returns at the end.</summary>
    private IEnumerator<Wait> SetContentClaim()
    {
        yield return Wait.Seconds(1);
        txtLevel.Text = Units.Of(Units.Unit.Level, MachineLevel + 1);
        iconLevel.MoveXTo(PipX(MachineLevel), 0.5f).Eased(Ease.OutBack);
        txtGemUpgrade.Text = $"{Price}";
        yield return Wait.Seconds(0.2f);
        ShowPips();
        itemProgress[MachineLevel].Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.2f);
        buttonUpgrade.Show(!IsMaxed);
        yield return Wait.Seconds(0.7f);
        // Raised to level 3, the figures become 40 and 45 here, and 11 and 13 for the batch below.
        iconCap.ScaleTo(1.1f, 0.5f).Then(() =>
        {
            iconCap.Scaled(1);
            (txtCapCur.Text, txtCapGoal.Text) = ($"{Capacity}", $"{CapacityAt(MachineLevel + 1)}");
        });
        yield return Wait.Seconds(0.5f);
        iconQua.ScaleTo(1.1f, 0.5f).Then(() =>
        {
            iconQua.Scaled(1);
            (txtQuaCur.Text, txtQuaGoal.Text) = ($"{Batch}", $"{BatchAt(MachineLevel + 1)}");
        });
        yield return Wait.Seconds(0.5f);
        ShowStock();
        ShowBatch();
        ShowLevelLimits();
        IsUpgrading = false;
    }
}
