/*
 * Drives the designer scene's tools through their own fields and buttons: a viewer of mission
 * rows, a calculator of dish prices and the dish icons. The constructor enters the scene for each
 * test, and expected values are worked out from the same game tables the tools read.
 */
using PanneryGame.Prototypes;

namespace Hearthlow.Game.Tests.Prototypes;

public sealed class DesignerToolTests
{
    private readonly GameHarness game = new();

    public DesignerToolTests() => game.Run(PrototypeShowcases.Enter(PrototypeScenes.Designer));

    private D_Main2 Viewer => Scenes.Find<D_Main2>()!;

    private BlanceAll Calculator => Scenes.Find<BlanceAll>()!;

    [Fact]
    public void The_viewer_shows_the_mission_row_of_the_level_and_star_typed_in()
    {
        // Rows are stored three to a level, one per star, so level 5 with star 2 is row 3 * 4 + 1
        // = 13.
        Enter(Viewer.lvip, "5");
        Enter(Viewer.starip, "2");
        game.TapText("Show");

        ManagerDataGame.InGameDataSave row = ManagerDataGame.Instance.LevelInGameSaves[13];
        Assert.Same(row, Viewer.mission);
        // The text prefers mission3 and falls back to mission1; the icon is hidden only when
        // neither is above zero.
        bool hasLimit = row.mission3 > 0 || row.mission1 > 0;
        Assert.Equal(hasLimit, Viewer.Icon13.Node.Active);
        Assert.Equal($"{(row.mission3 > 0 ? row.mission3 : row.mission1)}", Viewer.customerCountText.Text);
        Assert.Contains("Level 5 - Res 1", game.Texts);

        // A star that is not a number must clear the mission, not leave the previous row in place.
        Enter(Viewer.starip, "x");
        game.TapText("Show");
        Assert.Null(Viewer.mission);
    }

    [Fact]
    public void The_calculator_lists_the_items_and_prices_a_dish_at_the_chosen_levels()
    {
        game.Tap(Calculator.BtnLoad);
        Dictionary<int, ManagerDataGame.ItemData> items = Restaurants.Regular[0].Items;
        Assert.Equal(items.Keys, Calculator.mat.Keys);

        MaterialBlance patty = Calculator.mat[MaterialID.ThitBo_1];
        Enter(patty.inputLevel, "2");
        // Level 4 is refused and the field returns to 1, whereas the 2 typed for the patty is
        // kept.
        Enter(Calculator.mat[MaterialID.CaChua_1].inputLevel, "4");
        Assert.Equal(2, patty.level);
        Assert.Equal("1", Calculator.mat[MaterialID.CaChua_1].inputLevel.Text);

        // Picks a dish with the patty and at least one more ingredient, so the sum covers parts at
        // different levels.
        ManagerDataGame.FoodOrderChildData dish = ManagerDataGame.Instance.FoodOrderChilds
            .First(each => each.id_restaurant == 1 && each.food_child_1 == MaterialID.ThitBo_1 && each.food_child_2 != 0);
        (int gold, int time, int plates) = (0, 0, 0);
        Calculator.GetInfoFood(dish.id_food, ref gold, ref time, ref plates);

        int[] parts = [dish.food_child_1, dish.food_child_2, dish.food_child_3, dish.food_child_4];
        // Levels count from 1 and the price and time arrays from 0, so level 2 reads index 1.
        int LevelOf(int part) => Calculator.mat[part].level - 1;
        Assert.Equal(parts.Where(part => part != 0).Sum(part => items[part].sellPrice[LevelOf(part)]), gold);
        // The extra 1 is added once for the dish, not for each part.
        Assert.Equal(parts.Where(part => part != 0).Sum(part => items[part].time[LevelOf(part)]) + 1, time);
        Assert.Equal(1, plates);

        game.Tap(Calculator.BtnCheck);
        Assert.StartsWith("GOLD: ", Calculator.gold_.Text);
        Assert.NotEqual("PLATE: 0", Calculator.plate_.Text);
    }

    [Fact]
    public void A_dish_icon_shows_the_dish_with_its_id_and_an_order_row_gathers_them()
    {
        var row = Scenes.Add(new D_Order());
        // The last two pairs and the null added afterwards must leave nothing in the row, so only
        // the first three dishes remain, in order.
        foreach ((int id, int res) in new[] { (11, 1), (20, 2), (16, 3), (11, 6), (11, 0) })
        {
            row.Add(D_Main2.LoadItem(id, res));
        }

        row.Add(null);
        game.Advance(0.5f);

        List<FoodItemUI> dishes = [.. row.content.Children.Select(child => child.Get<FoodItemUI>()!)];
        Assert.Equal([(11, 1), (20, 2), (16, 3)], dishes.Select(dish => (dish.ID, dish.resSave)));
        Assert.All(dishes, dish => Assert.Contains(
            dish.Node.GetAll<Picture>(), picture => picture.Sprite is not null && picture.Node.IsVisible));
        Assert.All(["11", "20", "16"], id => Assert.Contains(id, game.Texts));
    }

    /// <summary>
    /// Six backspaces empty a field of up to six characters before typing, and Enter submits the
    /// new text.
    /// </summary>
    private void Enter(InputField field, string text)
    {
        game.Tap(field);
        for (int i = 0; i < 6; i++)
        {
            game.PressKey(Key.Backspace);
        }

        game.Type(text);
        game.PressKey(Key.Enter);
    }
}
