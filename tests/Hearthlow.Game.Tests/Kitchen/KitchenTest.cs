namespace Hearthlow.Game.Tests.Kitchen;

/// <summary>Opens kitchens with endlessly patient customers who all want one dish, and works them by taps.</summary>
public abstract class KitchenTest
{
    /// <summary>A dish that no kitchen makes, for tests in which nothing may be taken.</summary>
    protected const int Nothing = 99;

    /// <summary>Long enough for two taps not to be a double tap.</summary>
    protected const float Pause = 0.3f;

    private const int Customers = 20;

    protected GameHarness Game { get; } = new();

    protected static ManagerDataGame Hub => ManagerDataGame.Instance;

    protected static GameplayManager Level => GameplayManager.Instance;

    /// <summary>The ids of the losing signals raised so far, each with the culprit that it named.</summary>
    protected List<(int Signal, Culprit Culprit, int Index)> Breaches { get; } = [];

    /// <summary>Starts a gold level without side missions.</summary>
    /// <param name="level">Counted within the restaurant; by default its last, where everything is unlocked.</param>
    /// <param name="adjust">Changes the save, the boosters or the mission row before the scene loads.</param>
    protected void Open(
        Restaurant restaurant,
        int wanted = Nothing,
        int upgrades = 0,
        int? level = null,
        Action<ManagerDataGame.InGameDataSave>? adjust = null)
    {
        var jump = LevelJump.To(restaurant, level ?? restaurant.LevelCount);
        Game.Run(jump.Enter(() =>
        {
            SampleSave.SetUpgrades(restaurant, upgrades);
            var mission = new ManagerDataGame.InGameDataSave { mission1 = Customers, mission2 = 9999, time_wait = 999 };
            var missions = restaurant.IsSeasonal ? Hub.LevelInGameSaveEvents : Hub.LevelInGameSaves;
            missions[(jump.Level - 1) * (restaurant.IsSeasonal ? 1 : GameplayManager.Stages)] = mission;
            Hub.LevelOrderSavesNew[0] = new() { Order1 = Customers };
            Hub.LevelOrderSavesNew[0].ListOrderID.Add(new() { Id = wanted, NumOrder = Customers });
            adjust?.Invoke(mission);
            DelegateManager.OnWinLoseCallback += (_, id) =>
                Breaches.Add((id, Level.typeMissionFail, Level.idMissionFail));
        }));
    }

    /// <summary>Takes a booster in the middle of a level, as closing the pause dialog does.</summary>
    protected static void TakeBooster(BOOSTER booster)
    {
        Hub.ListBoosterUsed.Add(booster);
        GameplayUI.Instance.SetBooster();
        DelegateManager.DlgBuyBoosterPause();
    }

    /// <summary>Quits the level from its pause dialog, with no advertisement on the way, and waits for the menu.</summary>
    protected void LeaveForTheMenu()
    {
        Game.Player.RemoveAds = 1;
        Game.Tap(Level.buttonPause);
        var pause = Game.AwaitDialog<PopupPause>();
        Game.Tap(pause.BtnQuit);
        Game.Advance(Pause);
        Game.DoubleTap(pause.BtnConfirmQuit);
        Game.AwaitScene(Config.NameSceneMain);
        Game.Step(2);
    }

    protected static int Achievement(ManagerDataGame.TypeAchievement type) => Hub.PlayerData.achievements[(int)type];

    protected static bool[] Filled(DrinkMachineManagerBase row) =>
        [.. row.cups.Select(cup => cup is { Node.IsVisible: true })];

    protected void AwaitCustomers(int count = 1) =>
        Game.AdvanceUntil(() => CustomerManager.Instance.customers.Count >= count);

    protected void Await(GrillMachineBase grill, GrillFood.Status status) =>
        Game.AdvanceUntil(() => grill.FoodStatus == status);

    /// <summary>Puts a station's base item on its first free grill, and waits until it is in a state.</summary>
    protected GrillMachineBase Cook(FoodOrderManagerBase station, GrillFood.Status until = GrillFood.Status.WellDone)
    {
        var grill = station.Grills!.FreeGrill!;
        Game.Tap(station.BaseButton ?? (INodeHolder)grill.Tap);
        Await(grill, until);
        return grill;
    }

    /// <summary>Makes any dish that comes from a row of cups, or from a grill and a food tree.</summary>
    protected INodeHolder Make(int dish)
    {
        if (Scenes.FindAll<DrinkMachineManagerBase>().FirstOrDefault(row => row.Sample?.orderID == dish) is { } cups)
        {
            return Dispense(cups);
        }

        var station = Game.Find<FoodOrderManagerBase>(each => each.Recipe?.StepsTo(dish) is not null);
        var slot = Array.IndexOf(station.foodOrders, null);
        Game.Tap(Cook(station).Tap);
        return Top(station, station.foodOrders[slot]!, dish);
    }

    /// <summary>Adds to a plate what it lacks for a dish, from buttons or from rows of toppings.</summary>
    protected FoodOrder Top(FoodOrderManagerBase station, FoodOrder plate, int dish)
    {
        foreach (var topping in plate.StepsTo(dish)!)
        {
            Game.Tap(station.materialMaps.GetValueOrDefault(topping.Kind) ?? (INodeHolder)Dispense(
                Game.Find<DrinkMachineManagerBase>(row => (row.Sample as SideItem)?.Ingredient == topping.Kind)));
        }

        return plate;
    }

    /// <summary>Tops the first board's pizza, sends it into an oven, and waits until it is in a state.</summary>
    protected GrillMachineBase Bake(int dish, GrillFood.Status until = GrillFood.Status.WellDone)
    {
        var (boards, oven) = (FoodOrderManagerPizza.Instance, GrillMachineManager5Pizza.Instance.FreeGrill!);
        Game.AdvanceUntil(() => !boards.HasEmptySlot);
        Game.Tap(Top(boards, boards.foodOrders[0]!, dish));
        Await(oven, until);
        return oven;
    }

    /// <summary>Runs the machine that fills a station's plates, and returns the first of them.</summary>
    protected FoodOrder Feed(FoodOrderManagerBase station)
    {
        var machine = Game.Find<SideDishMachine>(each => each.Item == station.Item);
        Game.Tap(machine.Tap);
        Game.AdvanceUntil(() => !machine.IsFilling);
        return station.foodOrders[0]!;
    }

    /// <summary>Taps the ingredient buttons of these items, in order.</summary>
    protected void TapButtons(params int[] items) =>
        Array.ForEach(items, item => Game.Tap(Game.Find<IngredientButton>(button => button.Item.Id == item)));

    /// <summary>Waits for the first cup of a row, after starting its machine if that needs a tap.</summary>
    protected Cup Dispense(DrinkMachineManagerBase row)
    {
        if (row.cups[0] is null && row.drinkMachineReset is { NeedsTap: true, isClicked: false } machine)
        {
            Game.Tap(machine.Tap);
        }

        Game.AdvanceUntil(() => row.cups[0] is not null);
        return row.cups[0]!;
    }
}
