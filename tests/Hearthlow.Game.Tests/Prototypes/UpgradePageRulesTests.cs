/*
 * Pins down the upgrade page's less common rules: which card it recommends, what it does when all
 * are maxed, when a badge lights, and how it opens after a win or in a season. Open starts a menu
 * at a level, lets the test alter the player's data, and then opens the page. Later changes to
 * that data are followed by SwitchFood, which makes the page look at them again.
 */
using PanneryGame.Prototypes;

namespace Hearthlow.Game.Tests.Prototypes;

public sealed class UpgradePageRulesTests
{
    /// <summary>
    /// Set by Open and not by a constructor, since each test picks its own level and preparation;
    /// Open must therefore come first.
    /// </summary>
    private GameHarness game = null!;

    private ScreenUpgrade Page => Scenes.Find<ScreenUpgrade>()!;

    /// <summary>
    /// The live levels of the current restaurant, indexed by item id (currentID) and not by a
    /// card's place on the page.
    /// </summary>
    private static byte[] Levels => ManagerDataGame.Instance.restaurentDataSaves[ManagerDataGame.Res].itemsLevel;

    [Fact]
    public void A_first_visit_remembers_the_smallest_order_and_a_maxed_recommendation_passes_to_the_next()
    {
        Open(level: 40, prepare: () =>
        {
            // Zero stands for no recommendation yet, and cleared levels keep any card from being
            // maxed already.
            ManagerDataGame.Instance.PlayerData.recomUpFood = 0;
            Array.Clear(Levels);
        });
        // Cards with a Suggest of 0 take no part in the order.
        int smallest = Page.updateItemUIs.Where(card => card.Suggest > 0).Min(card => card.Suggest);
        Assert.Equal(smallest, game.Player.recomUpFood);
        Assert.Contains("\"recomUpFood\":" + smallest, (string)game.Saved["player_data_key"]);

        UpdateItemUI first = Page.updateItemUIs.Single(card => card.Suggest == smallest);
        // Level 2 is the top level, so this maxes the recommended card behind the page's back.
        Levels[first.currentID] = 2;
        Page.SwitchFood(false);

        UpdateItemUI next = Page.updateItemUIs.Where(card => card.Suggest > smallest && !card.lockOb.Active)
            .OrderBy(card => card.Suggest).First();
        Assert.Equal(next.currentID, Page.IdUp);
        Assert.Equal(next.Suggest, game.Player.recomUpFood);
        Assert.True(next.recommendedOb.Node.Active);
    }

    [Fact]
    public void With_every_card_maxed_the_first_is_shown_and_the_selection_stays()
    {
        Open(level: 40);
        foreach (UpdateItemUI card in Page.updateItemUIs)
        {
            Levels[card.currentID] = 2;
        }

        int selected = Page.IdUp;
        Page.SwitchFood(false);

        Assert.Equal(selected, Page.IdUp);
        Assert.True(Page.updateItemUIs[0].hightLight.Node.Active);
        Assert.True(Page.objMaxLevel.Active);
        Assert.False(Page.notifFood.Node.Active);
    }

    [Fact]
    public void Gems_alone_light_the_badge_of_an_unlocked_item()
    {
        // The purse is emptied before the page opens, so the badge starts unlit and the gems added
        // later are what lights it.
        Open(level: 40, prepare: () => (ManagerDataGame.Instance.PlayerData.coin, ManagerDataGame.Instance.PlayerData.gem) = (0, 0));
        Assert.False(Page.notifFood.Node.Active);

        game.Player.gem = 500;
        Page.SwitchFood(true);

        // Either badge will do, as the test does not settle which tab holds the affordable item.
        Assert.True(Page.notifFood.Node.Active || Page.notifKitchen.Node.Active);
        Assert.True(Page.hadFood || Page.hadKitchen);
    }

    [Fact]
    public void Back_from_winning_the_first_level_the_first_node_is_shut_and_no_panel_opens()
    {
        Open(level: 2, prepare: () => GameManager.Instance.OnNextLevel = true);
        LevelUI first = Page.LevelPath.ListLevels[0];
        Assert.False(first.LevelClick.Interactable);
        // The second node has no Sort of its own at first and gains one within the next four
        // seconds.
        Assert.Null(Page.LevelPath.ListLevels[1].Node.Sort);

        game.Advance(4);
        Assert.NotNull(Page.LevelPath.ListLevels[1].Node.Sort);
        Assert.DoesNotContain(PanneryGame.UI.PopupManager.labels.PopupLevel, game.Dialogs);
    }

    [Theory]
    [InlineData(PLAYMODE.HalloweenMode)]
    [InlineData(PLAYMODE.NoelMode)]
    public void A_season_builds_no_cards_and_Halloween_holds_the_back_button_a_moment(PLAYMODE mode)
    {
        Open(level: 20, prepare: () => ManagerDataGame.CurrentMode = mode);

        Assert.Empty(Page.updateItemUIs);
        Assert.Equal(mode == PLAYMODE.HalloweenMode, Page.RwdHalloween.Active);
        Assert.Equal(mode != PLAYMODE.HalloweenMode, Page.BtnBack.Interactable);
        // Open has already let one second pass, and the Halloween button is still held after it.
        game.Advance(ScreenUpgrade.HalloweenBackDelay);
        Assert.True(Page.BtnBack.Interactable);
    }

    private void Open(int level, Action? prepare = null)
    {
        game = GameHarness.InMenu(level);
        // Runs after the menu is up but before the page opens, so the page is built from the
        // changed data.
        prepare?.Invoke();
        PrototypeShowcases.OpenUpgradePage();
        game.Advance(1);
    }
}
