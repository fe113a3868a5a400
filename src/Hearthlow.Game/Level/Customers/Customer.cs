namespace PanneryGame.Gameplay;

/// <summary>
/// One customer of a level. This file brings it to the counter, opens its order and walks it out; the others hold its
/// patience and what happens when it is served.
/// </summary>
public sealed partial class Customer(CustomerLook look) : Component
{
    private const float BaseSpeed = 300;

    /// <summary>This near to its goal, a walk is over.</summary>
    private const float ArrivalDistance = 10;

    /// <summary>How much faster customers walk to and from each place, in pixels a second.</summary>
    private static readonly float[] SlotSpeedBonus = [70, 30, 10, 0];

    /// <summary>The icons of the dishes that are still missing, by dish.</summary>
    private readonly Dictionary<int, Stack<FoodItemUI>> completedItemImage = [];

    private GameplayManager gameplay = null!;
    private CounterSlot slotTransform;
    private Vector2 destroyTransform;
    private bool spawnLeft, isBubbleOpen;

    /// <summary>The dishes ordered; one may be in it several times.</summary>
    public List<int> orderData { get; } = [];

    /// <summary>The index of the customer's look among those of the level.</summary>
    public int ID { get; private set; }

    /// <summary>The customer's place at the counter, counted from the left.</summary>
    public int posID => slotTransform.Number;

    /// <summary>In pixels a second.</summary>
    public float speed { get; private set; }

    public bool onSlot { get; private set; }

    /// <summary>The customer has been served or has given up, and takes nothing more.</summary>
    public bool Completed { get; private set; }

    /// <summary>The customer is on the way out.</summary>
    public bool orderDone { get; private set; }

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private ManagerDataGame.InGameDataSave mission => gameplay.Mission;

    /// <summary>Sends a new customer on its way to the counter.</summary>
    /// <param name="orderid">Its number in the batch.</param>
    /// <param name="destroyTransform">The end of the street to which it leaves.</param>
    /// <param name="id">The index of its look.</param>
    public void Setup(
        int orderid,
        GameplayManager gameplay,
        CounterSlot slotTransform,
        bool spawnLeft,
        Vector2 destroyTransform,
        int id)
    {
        (this.gameplay, this.slotTransform, this.spawnLeft) = (gameplay, slotTransform, spawnLeft);
        (this.destroyTransform, ID) = (destroyTransform, id);
        GameplayManager.IsCustomerOn = false;
        if (!CheckIdTut(orderid))
        {
            DrawDishes();
        }

        ranIdle = Rng.Range(0, 3);
        SkeletonPlayer.FacesRight = spawnLeft;
        CheckMission();
        SkeletonPlayer.Sorted(DrawOrder.Customers.Layer, DrawOrder.Customers.Order - orderid);
        Run(HandleEmotionsPlayer());
        txtOrder.Show(Hub.IsDebugWin).Text = $"{orderid + 1}";
        var rate = mission.WantsLikes || mission.WantsPlates ? 2 : 1;
        speed = BaseSpeed + SlotSpeedBonus[posID] * rate;
    }

    /// <summary>Takes the order that a running tutorial prescribes for this customer; false if none does.</summary>
    public bool CheckIdTut(int orId)
    {
        if (Lessons.ScriptedOrder(orId) is not { } dishes)
        {
            return false;
        }

        Array.ForEach(dishes, IDTut);
        if (!Lessons.IsOn(Lesson.PizzaOven))
        {
            gameplay.SaveOrder(dishes.Length);
        }

        return true;
    }

    /// <summary>Adds a prescribed dish to the order, and takes it out of the pool.</summary>
    public void IDTut(int id)
    {
        orderData.Add(id);
        gameplay.TakeDish(id);
    }

    /// <summary>Lifts the bubble and the combo label to an order of the UI layer, or puts them back.</summary>
    public void SetLayerTutCombo(int layer)
    {
        orderBar.Sorted(Layer.UI, layer);
        comboText.Sorted(Layer.UI, layer + 2);
    }

    /// <summary>Brings the customer, its bubble and its like into a layer, above the tutorials' masks.</summary>
    public void SetLayerTutMissionLike(Layer name)
    {
        const int lifted = 12;
        SkeletonPlayer.Sorted(name, lifted - 1);
        orderBar.Sorted(name, lifted);
        likeObject.Sorted(name, lifted + 1);
    }

    /// <summary>Makes a new, empty icon for the bubble.</summary>
    public FoodItemUI LoadFooChild() => foodChild = new FoodItemUI();

    protected override void OnUpdate()
    {
        if (gameplay.IsWin)
        {
            DisableOrderBar();
            gameplay.FreeSlot(slotTransform);
            orderDone = true;
        }

        if (orderDone)
        {
            DelayCustomerWin();
        }
        else if (!onSlot)
        {
            WalkIn();
        }
        else if (!Completed)
        {
            RunPatience();
        }
    }

    private void DrawDishes()
    {
        for (var left = gameplay.DrawOrderSize(); left > 0 && gameplay.DrawDish() is { } dish; left--)
        {
            orderData.Add(dish);
        }
    }

    private void CheckMission()
    {
        timeCustomer = mission.time_wait;
        if (likeObject.Show(mission.WantsLikes).Active)
        {
            likeObject.Scaled(0.9f).ScaleTo(1, 0.5f).Eased(Ease.OutBounce).PingPong();
        }
    }

    private void WalkIn()
    {
        if (Lessons.IsOn(Lesson.WithCustomers))
        {
            Node.Position = slotTransform.Position;
        }

        if (StepTowards(slotTransform.Position))
        {
            (Node.Position, onSlot) = (slotTransform.Position, true);
            AudioManager.Instance.Sfx_Open_Order.Play();
            Run(EnableOrderBar());
        }
    }

    /// <summary>One step of the walk out.</summary>
    private void DelayCustomerWin()
    {
        SkeletonPlayer.Sorted(DrawOrder.LeavingCustomers).FacesRight = spawnLeft;
        SkeletonPlayer.Play(notCompleted ? CharacterSkeleton.WalkSad : CharacterSkeleton.WalkHappy);
        if (StepTowards(destroyTransform))
        {
            gameplay.listIdTemp.Remove(ID);
            gameplay.FreeSlot(slotTransform);
            Node.Destroy();
        }
    }

    private bool StepTowards(Vector2 goal)
    {
        Node.Position = Motion.Towards(Node.Position, goal, speed * GameTime.Delta);
        return Vector2.Distance(Node.Position, goal) < ArrivalDistance;
    }

    private IEnumerator<Wait> EnableOrderBar()
    {
        GameplayManager.IsCustomerOn = isBubbleOpen = true;
        SkeletonPlayer.FacesRight = true;
        var icons = orderData.ConvertAll(AddIcon);
        orderBar.Patience.Color = color1;
        orderBar.Open();
        yield return Wait.Seconds(0.3f);
        foreach (var icon in icons)
        {
            icon.SetAnim();
            yield return Wait.Seconds(0.2f);
        }

        if (isBubbleOpen)
        {
            CustomerManager.Instance.AddCustomer(this);
        }
    }

    private FoodItemUI AddIcon(int dish)
    {
        var icon = orderBar.Add(LoadFooChild());
        icon.SetContent(dish, gameplay.Scene.Restaurant.TableNumber);
        completedItemImage.TryAdd(dish, []);
        completedItemImage[dish].Push(icon);
        return icon;
    }

    private void DisableOrderBar()
    {
        if (isBubbleOpen)
        {
            isBubbleOpen = false;
            orderBar.Close();
        }

        CustomerManager.Instance.RemoveCustomer(this);
        GameplayUI.Instance.SetCustomerCount();
    }
}
