/*
 * Offers a one-time gift whose button does one of two things, depending on whether ads have been
 * removed. GetReward opens the shop if they have not; otherwise it adds the gems, grants the
 * energy, sets the claimed flag, closes the popup and saves. ShowLabel makes the button's text and
 * red dot match that same condition.
 */
namespace PanneryGame.UI;

/// <summary>
/// The first-purchase gift. Before the player has bought a pack that removes ads, its button leads to the shop;
/// afterwards it gives 100 gems and two hours of infinite energy, once.
/// </summary>
public sealed class FirstIAP : Component
{
    public const int Gems = 100;
    public const double EnergySeconds = 2 * 3600;

    private readonly Label txtClaim = Kit.ButtonText(size: 30);

    public Picture notif { get; } = Kit.RedDot().At(92, 30);

    public KitButton Button { get; private set; } = null!;

    public Label Claim => txtClaim;

    public static bool IsClaimed => Prefs.GetInt(Config.CLAIM_FIRST_IAP) == 1;

    public void GetReward()
    {
        if (!ShopPurchase.HasRemovedAds)
        {
            ScreenMainMenu.OnClickShopPopup();
            return;
        }

        // The stored flag stops a second press, or a press in a later session, from paying out
        // again.
        if (IsClaimed)
        {
            return;
        }

        ManagerDataGame.Instance.PlayerData.Gem = Tally.Sum(ManagerDataGame.Instance.PlayerData.Gem, Gems);
        TimeEnergyVoCuc.Instances.Grant(EnergySeconds);
        Prefs.SetInt(Config.CLAIM_FIRST_IAP, 1);
        PopupManager.Instance.ClosePopup();
        ManagerDataGame.Instance.SavePlayerData();
    }

    /// <summary>
    /// Refreshed on each enabling, so that a purchase made while the gift was disabled changes the
    /// button from shop to claim.
    /// </summary>
    protected override void OnEnable() => ShowLabel();

    protected override void Build()
    {
        Button = Kit.GreenButton(txtClaim, GetReward).Sized(220, 72);
        this.Sized(300, 260).With(
            Kit.Card(300, 260, Hue.Gold),
            Kit.Rays(240, "#ffffff90").At(0, 40),
            Kit.Floating(Kit.Picture(ShopArt.FirstGift).At(0, 40), 5),
            Button.At(0, -84).With(notif));
        ShowLabel();
    }

    private void ShowLabel()
    {
        bool canClaim = ShopPurchase.HasRemovedAds;
        notif.Show(canClaim);
        txtClaim.Text = canClaim ? Localization.Text("popup_reward", 1) : Localization.Text("lang_more", 4);
    }
}
