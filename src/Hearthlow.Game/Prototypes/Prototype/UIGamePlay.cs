namespace PanneryGame.Prototypes;

/// <summary>
/// A first try at a burger level, as one screen of buttons: customers order from four counter slots, an oven bakes
/// patties, a blender fills batches of drinks, and drinks and burgers go to the first customer who ordered them.
/// </summary>
public sealed partial class UIGamePlay : BaseScreen
{
    /// <summary>Customers at the counter at most.</summary>
    public const int CounterSlots = 4;

    /// <summary>The pause before each customer.</summary>
    public const float SpawnGap = 3;

    public MapLevelModel? dataMap { get; private set; }

    public UpgradeRetaurant? dataUpgrade { get; private set; }

    public LevelUpgrade? levels { get; private set; }

    public List<Customer> customerList { get; } = [];

    /// <summary>Seconds of the slide, by the index of the chosen slot among the free ones.</summary>
    public int[] listTime { get; } = [5, 3, 3, 5];

    public int countBeef { get; private set; }

    public int countBugger { get; private set; }

    public List<ItemBugger> buggerList { get; } = [];

    public int totalDrinks { get; private set; }

    public int countDrinks { get; private set; }

    /// <summary>Customers sent to the counter and not yet gone.</summary>
    public int countCustomer { get; private set; }

    /// <summary>What hears that an item of the screen has changed.</summary>
    public delegate void RemoveItem();

    /// <summary>Raised by <see cref="OnUpdateItem"/>.</summary>
    public event RemoveItem? UpdateItem;

    public DataManager? dataManager { get; private set; }

    public Blender? blender { get; private set; }

    public List<int> slotOven { get; } = [0, 0, 0, 0];

    public List<int> slotTable { get; } = [0, 0, 0, 0];

    /// <summary>The tray used last.</summary>
    public int count { get; private set; }

    /// <summary>The table place used last.</summary>
    public int indexTable { get; private set; }

    /// <summary>Whether the level has started, so that a second show does not start it twice.</summary>
    private bool isStarted;

    private int this[TYPE_UPGRADE part] => levels!.levels[(int)part];

    private UpgradeModel Model(TYPE_UPGRADE part) => dataUpgrade!.upgrade[(int)part];

    /// <summary>Starts the level.</summary>
    public override void Init()
    {
        base.Init();
        StartLevel();
    }

    /// <summary>The switcher shows the screen with parameters. They change nothing, and the level starts all the same.</summary>
    public override void Init(object[] para)
    {
        base.Init(para);
        StartLevel();
    }

    public void BtnBakeBeef()
    {
        int capacity = Model(TYPE_UPGRADE.OVEN).result[this[TYPE_UPGRADE.OVEN] - 1];
        int tray = slotOven.IndexOf(0);
        if (countBeef >= capacity || tray < 0)
        {
            return;
        }

        count = tray;
        ItemFood patty = Pools.Spawn(Config.KEY_POOL_BACKING_TRAY, ItemFood.Template, gridTray[count].Node);
        slotOven[count] = 1;
        patty.InitTimeChin(count, BtnItemBeefCLick);
        patty.At(0, 8);
        countBeef++;
        AudioManager.Instance.Sfx_Btn_Click.Play();
    }

    /// <summary>Has no effect.</summary>
    public void BtnBugger() { }

    /// <summary>Has no effect.</summary>
    public void BtnBlender() { }

    /// <summary>Only a burnt patty answers: it goes to the bin and frees its tray.</summary>
    public void BtnItemBeefCLick(ItemFood item)
    {
        if (item.statusFood != STATUS_FOOD.CHAY)
        {
            return;
        }

        countBeef--;
        slotOven[item.count] = 0;
        item.StopTimers();
        Pools.Return(item);
    }

    public void BtnItemBuggerClick(ItemBugger item)
    {
        if (!CheckMenuCustomer((int)item.type_bugger))
        {
            return;
        }

        slotTable[item.index] = 0;
        Pools.Return(item);
        countBugger--;
        buggerList.Remove(item);
    }

    public void BtnClickDrink(ItemDrink item)
    {
        if (!CheckMenuCustomer((int)BUGGER_LIST.DRINK))
        {
            item.imgIcon.Punch(0.12f, 0.25f);
            return;
        }

        Pools.Return(item);
        if (++countDrinks == totalDrinks)
        {
            countDrinks = 0;
            blender?.InitBlender(this[TYPE_UPGRADE.BLENDER], Model(TYPE_UPGRADE.BLENDER), InitDrinks);
        }
    }

    /// <summary>The blender's batch is ready: a drink on each place of the batch.</summary>
    public void InitDrinks(Blender obj)
    {
        for (int i = 0; i < Math.Min(totalDrinks, gridDrinks.Length); i++)
        {
            ItemDrink drink = Pools.Spawn(Config.KEY_POOL_DRINKS, ItemDrink.Template, gridDrinks[i]);
            drink.InitDrink(this[TYPE_UPGRADE.DRINKS] - 1, BtnClickDrink);
            drink.At(0, 0).Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        }

        obj.HideFillTime(false);
    }

    /// <summary>Serves a dish to the first customer, in arrival order, whose order still holds it.</summary>
    public bool CheckMenuCustomer(int id)
    {
        foreach (Customer customer in customerList)
        {
            int dish = Array.IndexOf(customer.model!.id, id);
            if (dish < 0)
            {
                continue;
            }

            customer.items[dish].CheckDone(true);
            customer.model.id[dish] = 0;
            customer.currentOrder++;
            if (customer.CheckComplete())
            {
                Release(customer);
            }

            AudioManager.Instance.Sfx_Get_Gift.Play();
            return true;
        }

        return false;
    }

    /// <summary>Puts a patty on the first free place of the table.</summary>
    public bool CheckBeefToTable()
    {
        int capacity = Model(TYPE_UPGRADE.TABLE).result[this[TYPE_UPGRADE.TABLE] - 1];
        int place = slotTable.IndexOf(0);
        if (countBugger >= capacity || place < 0)
        {
            return false;
        }

        indexTable = place;
        ItemBugger burger = Pools.Spawn(Config.KEY_POOL_TABLE, ItemBugger.Template, gridTable[indexTable].Node);
        slotTable[indexTable] = 1;
        burger.InitBugger(indexTable, BUGGER_LIST.BEEF, BtnItemBuggerClick);
        burger.At(0, 18);
        buggerList.Add(burger);
        countBugger++;
        return true;
    }

    /// <summary>Turns the first plain burger on the table into a beef burger.</summary>
    public bool CheckBeefToBugger()
    {
        if (countBugger == 0 || buggerList.Find(burger => burger.type_bugger == BUGGER_LIST.BUGGER) is not { } plain)
        {
            return false;
        }

        plain.ChangeImageItem(BUGGER_LIST.BUGGER_BEEF);
        return true;
    }

    /// <summary>The spice buttons' handler. It changes nothing.</summary>
    public bool CheckSpicesToBugger(VegetablesItem spice) => false;

    public void OnUpdateItem() => UpdateItem?.Invoke();

    /// <summary>Sends the customers of a level stage to the counter, one by one, four at most at a time.</summary>
    public IEnumerator<Wait> SpawnCustomer(int level, int child_level, Node obj, Vector2 pos)
    {
        foreach (CustomerModel order in dataMap!.LevelMap[level - 1].levels[child_level].customers)
        {
            yield return Wait.Until(() => countCustomer < CounterSlots);
            yield return Wait.Seconds(SpawnGap);
            int s = Rng.Range(0, listPos.Count);
            if (s % 2 == 0)
            {
                pos.X = -pos.X;
            }

            int time = s < listTime.Length ? listTime[s] : listTime[0];
            countCustomer++;
            Customer customer = Pools.Spawn(Config.KEY_POOL_CUSTOMER, Customer.Template, obj);
            customer.Node.Position = obj.ToLocal(pos);
            customer.position = listPos[s];
            customer.TimedOut += Release;

            // The customer strikes served dishes off its own copy of the order.
            var model = new CustomerModel { id = [.. order.id] };
            customer.Init((int)listPos[s].X, time, model, () =>
            {
                customer.InitOrder(model);
                customerList.Add(customer);
            });
            listPos.RemoveAt(s);
        }
    }

    private void StartLevel()
    {
        if (isStarted)
        {
            return;
        }

        dataMap = DbContext.Instance.Get<MapLevelModel>("");
        dataUpgrade = DbContext.Instance.Get<UpgradeRetaurant>("");
        levels = DbContext.Instance.Get<LevelUpgrade>("");
        if (dataMap is null || dataUpgrade is null || levels is null)
        {
            return;
        }

        isStarted = true;
        buggerList.Clear();
        customerList.Clear();
        blender = Node.Adopt(new Blender().At(BlenderPlace));
        blender.InitBlender(this[TYPE_UPGRADE.BLENDER], Model(TYPE_UPGRADE.BLENDER), InitDrinks);
        AddSpice("Vegetables", 0, TYPE_UPGRADE.VEGETABLES);
        AddSpice("Chili", 3, TYPE_UPGRADE.CHILI);
        AddSpice("Spaghetti", 1, TYPE_UPGRADE.SPAGHETTI);
        AddSpice("Tomato", 2, TYPE_UPGRADE.TOMATO);
        totalDrinks = Model(TYPE_UPGRADE.BLENDER).result[this[TYPE_UPGRADE.BLENDER] - 1];
        Run(SpawnCustomer(1, 0, objCustomer, posLeft.WorldPosition));
        dataManager = DataManager.instance;
    }

    private void AddSpice(string type, int place, TYPE_UPGRADE part) =>
        gridSpices[place].Adopt(new VegetablesItem()).InitItem(type, this[part] - 1, spice => CheckSpicesToBugger(spice));

    /// <summary>A customer who is done, served or not, gives back its slot.</summary>
    private void Release(Customer customer)
    {
        if (!customerList.Remove(customer))
        {
            return;
        }

        if (customer.position is { } slot)
        {
            listPos.Add(slot);
        }

        countCustomer--;
    }
}
