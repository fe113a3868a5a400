/*
 * Fills in the dialog's texts and pays the reward when the claim button is pressed, with a flag,
 * cleared on each activation, that limits it to one payment per showing.
 */
namespace PanneryGame.UI;

/// <summary>The one-time reward of a first link. It has no close button, so the reward cannot be lost.</summary>
[Dialog(PopupManager.labels.PopupRewardLogin, DialogLayer.Reward)]
public sealed partial class PopupRewardLogin : PopupDefinition
{
    private bool isClaimed;

    public override void OnActive()
    {
        base.OnActive();
        isClaimed = false;
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        txtTile.Text = Localization.Text("popup_facebook", 22).ToUpperInvariant();
        txtDes1.Text = Localization.Text("popup_facebook", 23);
        txtClaim.Text = Localization.Text("dailytask_item", 1);
    }

    public void OnClickClaim()
    {
        if (isClaimed)
        {
            return;
        }

        // Set before anything is granted, so a second press while the dialog is still there
        // returns above without paying again.
        isClaimed = true;
        ManagerDataGame.Instance.AddGemWithEffect(CloudLink.RewardGems);
        TimeEnergyVoCuc.Instances.Grant(CloudLink.RewardEnergySeconds);
        PopupManager.Instance.CloseAllPopup();
    }
}
