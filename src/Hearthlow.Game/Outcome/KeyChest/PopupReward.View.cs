namespace PanneryGame.UI;

public sealed partial class PopupReward
{
    private readonly RewardTile gemTile = new(Art.Gem);
    private readonly RewardTile unlockTile = new();
    private PrizeStage stage = null!;

    protected override INodeHolder BuildView()
    {
        // The backdrop fades in game time, which this dialog stops.
        smoothBG = false;
        var chest = new PrizeBox(RewardArt.ChestBody, RewardArt.ChestLid, RewardArt.ChestInside);
        stage = new(RewardArt.TealStage, chest.Scaled(1.12f), gemTile, unlockTile) { Pitch = 416, RowHeight = 10 };
        return BuildFrame(Hue.Gold, stage).With(BuildClaimButton(ButtonClaim));
    }

    /// <param name="unlocked">The restaurant that the keys open, or null if they open more levels.</param>
    private void ShowPrizes(int? unlocked)
    {
        gemTile.Fill(unlocked is null ? KeyChest.Gems : 2 * KeyChest.Gems);
        unlockTile.Icon.Sprite = unlocked is { } res ? MapArt.Building(res) : RewardArt.NewLevels;
        unlockTile.Icon.Scaled(unlocked is null ? 1 : 1.5f);
        unlockTile.Fill(1, Localization.Text("popup_reward", unlocked is null ? 4 : 3));
    }
}
