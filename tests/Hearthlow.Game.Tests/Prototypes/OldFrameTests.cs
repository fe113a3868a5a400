/*
 * Exercises the older prototype frame: its screen switcher, upgrade list, popup stacking, and the
 * rules for the store, money and food names. xUnit builds a new instance of the class for each
 * test, so the constructor enters the OldFrame scene afresh before a test body runs. The tests
 * then work on static state, such as Switcher, PanelList and DbContext.Instance, and call
 * game.Step() where a frame has to pass before the result can be read.
 */
using PanneryGame.Prototypes;
using PrototypePopups = PanneryGame.Prototypes.PopupManager;
using PrototypeScreens = PanneryGame.Prototypes.ScreenManager;

namespace Hearthlow.Game.Tests.Prototypes;

public sealed class OldFrameTests
{
    private readonly GameHarness game = new();

    public OldFrameTests() => game.Run(PrototypeShowcases.Enter(PrototypeScenes.OldFrame));

    /// <summary>
    /// Relies on the constructor having entered the scene; before that there may be no instance to
    /// return.
    /// </summary>
    private static PrototypeScreens Switcher => PrototypeScreens.instance!;

    [Fact]
    public void A_screen_shown_over_another_goes_behind_it_and_both_stay_active()
    {
        Node gameplay = PrototypeScreens.PanelList["GamePlay"];
        Switcher.ShowScreen(Config.UI_UPGRADE);
        game.Step();

        Node list = PrototypeScreens.PanelList[Config.UI_UPGRADE];
        // The new screen is expected at child index 0, ahead of the gameplay, which is what
        // "behind" means here. Comparing the whole child list also catches a stray third screen.
        Assert.Equal([list, gameplay], list.Parent!.Children);
        Assert.True(gameplay.Active && list.Active);
        Assert.Equal([gameplay], Switcher.lstHidingScreen);
    }

    [Fact]
    public void The_upgrade_list_shows_each_next_price_or_max_and_gives_its_cards_back_on_leaving()
    {
        Switcher.HideScreen();
        Switcher.ShowScreen(Config.UI_UPGRADE);
        game.Step();
        UIUpgrade list = Scenes.Find<UIUpgrade>()!;
        UpgradeRetaurant models = DbContext.Instance.Get<UpgradeRetaurant>("")!;
        LevelUpgrade levels = DbContext.Instance.Get<LevelUpgrade>("")!;

        List<ItemUpgrade> cards = [.. Scenes.FindAll<ItemUpgrade>()];
        Assert.Equal(models.upgrade.Length, cards.Count);
        foreach (ItemUpgrade card in cards)
        {
            // Model ids count from 1 while the levels array counts from 0.
            int level = levels.levels[card.model!.id - 1];
            // Levels start at 1, so the next price sits at level - 1. With three prices, level 3
            // shows upgrade_price[2] and level 4 shows "MAX".
            string expected = level > card.model.upgrade_price.Length ? "MAX" : $"{card.model.upgrade_price[level - 1]}";
            Assert.Equal(expected, card.txtPrice.Text);
        }

        // Makes sure the loop above met a maxed card, as it would otherwise pass on priced cards
        // alone.
        Assert.Contains(cards, card => card.txtPrice.Text == "MAX");
        game.Tap(cards[0].btnBuy);
        game.Tap(list.ShopButton);
        Assert.Equal(levels.levels, DbContext.Instance.Get<LevelUpgrade>("")!.levels);

        game.Tap(list.BackButton);
        Assert.Empty(list.Content.Node.Children);
        Assert.False(list.Node.Active);
    }

    [Fact]
    public void Without_models_the_list_shows_no_cards()
    {
        // The models go before the list is shown again, so it fills with nothing to read.
        DbContext.Instance.Remove<UpgradeRetaurant>();
        Switcher.HideScreen();
        Switcher.ShowScreen(Config.UI_UPGRADE);
        game.Step();

        Assert.Empty(Scenes.FindAll<ItemUpgrade>());
        Assert.Contains(Localization.Text("upgrade", 6), game.Texts);
    }

    [Fact]
    public void Popups_stack_once_each_and_the_last_to_go_leaves_the_depth()
    {
        var (first, second) = (new BasePopup(), new BasePopup { AddMask = false });
        Node parent = Scenes.Add(new Node("Popups"));
        parent.Adopt(first);
        parent.Adopt(second);
        game.Step();
        PrototypePopups stacker = PrototypePopups.instance!;
        // Taken while both popups are already up, so showing the second again must leave it
        // unchanged.
        int depth = stacker.depth;

        stacker.ShowDepthPopup(second);
        Assert.Equal([first, second], PrototypePopups.activePopups);
        Assert.Equal(depth, stacker.depth);
        Assert.Single(first.Node.Children, child => child.Name == "Mask(Clone)");
        Assert.Empty(second.Node.Children);

        // Switching the nodes off is enough to take the popups off the stack. The first goes last,
        // so its sibling index is the depth that remains.
        second.Node.Active = false;
        first.Node.Active = false;
        Assert.Empty(PrototypePopups.activePopups);
        Assert.Equal(first.Node.SiblingIndex, stacker.depth);
    }

    [Fact]
    public void The_store_money_and_food_names_follow_their_rules()
    {
        Assert.Equal(Enumerable.Repeat(1, 10), new LevelUpgrade().levels);
        DbContext.Instance.Set(new MapLevelModel(), "other");
        // A value of another type under the same key gives null and no exception.
        Assert.Null(DbContext.Instance.Get<UpgradeRetaurant>("other"));
        Assert.False(DbContext.Instance.Exists<LevelUpgrade>("missing"));

        Money.coin = 10;
        DataManager.AddMoney(BalanceType.GOLD, 5);
        DataManager.AddMoney(BalanceType.ENERGY_TIME, 5);
        DataManager.SubMoney(BalanceType.GEM, 3);
        // Energy time leaves the coins at 10 + 5 = 15, and gems have no floor at zero: taking 3
        // from 0 gives -3.
        Assert.Equal((15, -3), (Money.coin, Money.gem));
        game.Step();
        Assert.Equal(15, game.Saved[Config.KEY_GOLD]);

        // The bun has no level of its own, whatever the juice that shares its number has.
        Restaurant.Burger.Levels[MaterialID.Ruou_1] = 3;
        Restaurant.Burger.Levels[MaterialID.ThitBo_1] = 1;
        Restaurant.Burger.Levels[MaterialID.CaChua_1] = 2;
        MaterialID.LoadCurrentLV();
        var names = new ReferenceMap { foodRefs = [new() { id = 4, strKey = "B0T0c0x0c1" }] };
        names.Init();
        // The levels 1, 2 and 3 set above replace the first three zeros, while x0 and the closing
        // c1 come through unchanged.
        Assert.Equal("B1T2c3x0c1", names.GetFoodNameByID(4));
    }
}
