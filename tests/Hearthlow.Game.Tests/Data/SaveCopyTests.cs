namespace Hearthlow.Game.Tests.Data;

/// <summary>The copies of the save that a damaged save falls back on are kept as play reaches each point of note.</summary>
public sealed class SaveCopyTests
{
    [Fact]
    public void A_copy_is_kept_with_each_change_of_scene_win_purchase_and_loss_of_focus()
    {
        var save = new CopyingSave();
        var game = new GameHarness(setup: new WorldSetup { Save = save, Seed = 1, Language = "en" });
        SampleSave.Reach(3);
        game.Run(Stagehand.EnterQuietMenu());

        // A copy is kept only of a save that has changed since the last: one that has not is the same copy.
        save.Copies.Clear();
        Prefs.SetInt("a setting", 1);
        game.Run(LevelJump.To(Restaurant.Burger, 3).Enter());
        Assert.Single(save.Copies);

        save.Copies.Clear();
        LevelSignal.Win();
        game.AwaitDialog<PopupEndLevel>(limit: 60);
        game.Advance(0.1f);
        Assert.Equal([4], save.Copies.Distinct());

        game.Run(Stagehand.EnterQuietMenu());
        save.Copies.Clear();
        ScreenMainMenu.OnClickShopPopup();
        game.AwaitDialog<PopupShop>();
        KitButton buy = PopupShop.Instance!.content3Transform.Content.GetAll<ShopGemItem>().First().BtnBuy;
        game.AdvanceUntil(() => game.CanTap(buy));
        game.Tap(buy);
        game.AwaitServices();
        Assert.Empty(save.Copies);
        game.ConfirmPurchase();
        game.AwaitServices();
        game.Advance(0.1f);
        Assert.Single(save.Copies);

        save.Copies.Clear();
        Prefs.SetInt("a setting", 2);
        game.World.SetFocus(false);
        game.Advance(0.1f);
        game.World.SetFocus(true);
        Assert.Single(save.Copies);
    }

    /// <summary>A save in memory that notes, at each copy, the player's level that the copy holds.</summary>
    private sealed class CopyingSave : ISave
    {
        private readonly Dictionary<string, object> values = [];

        public List<int> Copies { get; } = [];

        public IReadOnlyDictionary<string, object> ReadAll() => new Dictionary<string, object>(values);

        public void Write(IReadOnlyDictionary<string, object?> changes)
        {
            foreach (var (key, value) in changes)
            {
                if (value is null)
                {
                    values.Remove(key);
                }
                else
                {
                    values[key] = value;
                }
            }
        }

        public void KeepCopy()
        {
            var player = values.TryGetValue(ManagerDataGame.PLAYER_DATA_KEY, out var text) && text is string json
                && SaveJson.TryRead(json, ReachLimits.Live, out ManagerDataGame.PlayerDataSave? record)
                ? record
                : new ManagerDataGame.PlayerDataSave();
            Copies.Add(player.currentLevel);
        }
    }
}
