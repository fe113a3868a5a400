/*
 * Pays a fixed gem reward: the button adds the gems, then stores Claimed. QuitGame opens this only
 * while StoreVisited is stored, so the reward is not offered again unless another visit to the
 * store is recorded.
 */
namespace PanneryGame.UI;

/// <summary>Thanks the player for updating the game, with a few gems.</summary>
[Dialog(PopupManager.labels.PopupThanksUpgrade, DialogLayer.Notice)]
public sealed class PopupThanksUpgrade : PopupDefinition
{
    /// <summary>
    /// Sets both the amount paid and the "+5" shown.
    /// </summary>
    private const int RewardGems = 5;

    public void OnClickClaim()
    {
        ManagerDataGame.Instance.AddGem(RewardGems, true);
        Prefs.SetInt(Config.CLAIM_UPGRADE, (int)UpgradeClaim.Claimed);
        Close();
    }

    protected override INodeHolder BuildView() => Kit.Dialog(Text(0), null, 600, 500, DialogTheme.Of(Hue.Purple)).With(
        Kit.Rays(340).At(0, -8),
        Kit.Body(Text(1)).FitIn(490, 76).At(0, 142),
        Kit.Floating(Kit.Reward(Art.Icons.GemPiles[1], $"+{RewardGems}", 150).At(0, 8)),
        Kit.Sparkles(280, 170),
        Kit.GreenButton(Text(2), OnClickClaim).At(0, -164));

    private static string Text(int column) => Localization.Text("popup_thanks_upgrade", column);
}
