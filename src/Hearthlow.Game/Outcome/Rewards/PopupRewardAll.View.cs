/*
 * Builds the dialog's tiles, hidden until Setup fills them, and the stage that unveils them.
 */
namespace PanneryGame.UI;

public sealed partial class PopupRewardAll
{
    private readonly RewardTile itemHeart = new RewardTile(Art.Icons.Heart).Hide();
    private readonly RewardTile itemGem = new RewardTile(Art.Gem).Hide();
    private readonly RewardTile itemGold = new RewardTile(Kit.LandGold).Hide();
    private readonly RewardTile itemEnergy = new RewardTile(Art.Icons.EnergyInfinite).Hide();
    /// <summary>
    /// Setup matches these tiles to the reward's booster counts by index.
    /// </summary>
    private readonly RewardTile[] itemBoosters = [.. Art.Boosters.All.Select(icon => new RewardTile(icon).Hide())];
    private PrizeStage stage = null!;

    protected override INodeHolder BuildView()
    {
        var present = new PrizeBox(RewardArt.GiftBody, RewardArt.GiftLid);
        stage = new(RewardArt.VioletStage, present, [itemHeart, itemGem, itemGold, itemEnergy, .. itemBoosters]);
        // As part of the dialog's tree, owed can settle an unclaimed reward when it is disabled.
        return BuildFrame(Hue.Gold, stage).With(BuildClaimButton(ButtonClaim), owed);
    }
}
