namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The campaign's mission rows; star stage s (from 0) of level L is row 3(L - 1) + s.</summary>
    public List<InGameDataSave> LevelInGameSaves { get; } = [];

    /// <summary>The mission rows of the season last entered; level L is row L - 1.</summary>
    public List<InGameDataSave> LevelInGameSaveEvents { get; } = [];

    /// <summary>The order plan of the level whose panel opened last, one row for each star stage.</summary>
    public List<LevelOrderSaveNew> LevelOrderSavesNew { get; } = [];

    /// <summary>The dish that the order plan is stepping down to one that the player can make.</summary>
    public int tempOdId { get; set; }

    public void LoadDataIngame()
    {
        foreach (string missions in TableFiles.MissionLevels)
        {
            LoadIngameData1(Table.Open(missions));
        }
    }

    /// <summary>Appends the rows of one of the campaign's mission tables.</summary>
    public void LoadIngameData1(Table table) => LevelInGameSaves.AddRange(table.Read(InGameDataSave.ReadRegular));

    /// <summary>Loads the mission rows of the current season; does nothing in the campaign.</summary>
    public void LoadMissionEvents()
    {
        var missions = CurrentMode switch
        {
            PLAYMODE.HalloweenMode => TableFiles.MissionHalloween,
            PLAYMODE.NoelMode => TableFiles.MissionNoel,
            _ => null,
        };
        if (missions is null)
        {
            return;
        }

        LevelInGameSaveEvents.Clear();
        LevelInGameSaveEvents.AddRange(Table.Open(missions).Read(InGameDataSave.ReadSeasonal));
    }

    /// <summary>Builds the order plan of a level, numbered within its restaurant; a season uses its own.</summary>
    public void LoadOrderIdIngameNew(int res, int level)
    {
        LevelOrderSavesNew.Clear();
        LoadLevelOrderNew(Table.Open(TableFiles.LevelOrdersNew[Restaurants.For(CurrentMode, res).Record]), level);
    }

    /// <summary>Appends a level's rows of an order table to the plan, replacing dishes that are locked.</summary>
    public void LoadLevelOrderNew(Table table, int level)
    {
        var hasPlayed = Prefs.GetInt(Config.INSTALL_FIRST) != 0;
        foreach (TableRow row in table.Rows().Where(row => row.Int("Level") == level))
        {
            var stage = LevelOrderSaveNew.Read(row);
            foreach (TableRow entry in row.Rows("orderList"))
            {
                var order = new OrderID { Id = entry.Int("id"), NumOrder = entry.Int("amount") };
                if (hasPlayed && stage.Star >= 2)
                {
                    Substitute(order, stage.ListOrderID);
                }

                if (order.NumOrder > 0)
                {
                    stage.ListOrderID.Add(order);
                }
            }

            LevelOrderSavesNew.Add(stage);
        }
    }

    /// <summary>Steps <see cref="tempOdId"/> down to the next simpler dish of the current restaurant.</summary>
    public void SwithIdFood() => tempOdId = (Restaurants.Current, tempOdId) switch
    {
        (Restaurant.Burger, 13) => 10,
        (Restaurant.Burger, _) => tempOdId - 1,
        (Restaurant.Steakhouse, 15 or 18 or 20) => 16,
        (Restaurant.Steakhouse, >= 17) => tempOdId - 1,
        (Restaurant.Bakery, 15 or 16 or 17 or 19 or 20) => 15,
        (Restaurant.Bakery, 23) => 14,
        (Restaurant.Bakery, >= 16) => tempOdId - 1,
        (Restaurant.Pizzeria, 21) => 15,
        (Restaurant.Pizzeria, >= 16) => tempOdId - 1,
        (Restaurant.IceCream, >= 16 and <= 21) => 15,
        (Restaurant.IceCream, > 21) => tempOdId - 1,
        _ => tempOdId,
    };

    /// <summary>A dish id held to the dishes of a band of levels.</summary>
    public int CheckIdStart(int level, int id) => level switch
    {
        <= 15 => id is >= 10 and <= 14 ? id : 15,
        <= 36 => id is >= 16 and <= 21 ? id : 14,
        <= 70 => id is >= 16 and <= 25 ? id : 24,
        <= 120 => id is >= 16 and <= 24 ? id : 23,
        <= 200 => id is >= 17 and <= 34 ? id : 33,
        _ => 0,
    };

    /// <summary>Merges a locked dish into the simpler one that replaces it, or orders that one once more.</summary>
    private void Substitute(OrderID order, List<OrderID> planned)
    {
        StepDownLockedDish(order.Id);
        if (tempOdId == order.Id)
        {
            return;
        }

        if (planned.Find(other => other.Id == tempOdId) is { } existing)
        {
            existing.NumOrder += order.NumOrder;
            order.NumOrder = 0;
        }
        else
        {
            order.Id = tempOdId;
            order.NumOrder++;
        }
    }

    /// <summary>Goes through the components from the last topping to the base, a step down for each lock.</summary>
    private void StepDownLockedDish(int dish)
    {
        const int Salad = 15;
        const int BeefWithBothSides = 19;
        const int BeefWithTomatoes = 18;

        tempOdId = dish;
        StepDownIfLocked(WorkingDish()?.food_child_4);
        StepDownIfLocked(WorkingDish()?.food_child_3);

        FoodOrderChildData? components = WorkingDish();
        if (Restaurants.Current != Restaurant.Steakhouse)
        {
            StepDownIfLocked(components?.food_child_2);
        }
        else if (dish == Salad)
        {
            StepDownIfLocked(components?.food_child_1);
        }
        else if (dish == BeefWithBothSides && tempOdId == BeefWithTomatoes)
        {
            StepDownIfLocked(components?.food_child_3);
        }

        StepDownIfLocked(components?.food_child_1);
    }

    private FoodOrderChildData? WorkingDish() => FindFoodOrderChild(Restaurants.Current.TableNumber, tempOdId);

    private void StepDownIfLocked(int? component)
    {
        Restaurant restaurant = Restaurants.Current;
        if (component is > 0
            && ItemsOf(restaurant).TryGetValue(component.Value, out ItemData? item)
            && PlayerData.currentLevel < item.levelUnlock + restaurant.LevelOffset)
        {
            SwithIdFood();
        }
    }
}
