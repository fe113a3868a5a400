namespace PanneryGame.Gameplay2;

/// <summary>
/// One grill, pan, pot or oven. Its food goes from raw to well done to burnt; a tap takes well-done food to a plate,
/// and a double tap throws burnt food away.
/// </summary>
/// <param name="item">The item whose upgrades set the cooking time.</param>
public abstract partial class GrillMachineBase(KitchenItem item) : Component
{
    /// <summary>The lessons during which well-done food waits for the player.</summary>
    private const Lesson HoldsBurning = Lesson.Guided | Lesson.SteakhouseFoods | Lesson.PizzaOven;

    private int countSound;
    private bool isCheckMissionBurn;

    public KitchenItem Item => item;

    /// <summary>If positive, the item of the burger bar that sets the timers instead of <see cref="Item"/>.</summary>
    public int ID { get; init; } = -1;

    /// <summary>The grill's number among all grills of its kitchen, from 1.</summary>
    public int Id { get; set; }

    public GrillFood? currentFood { get; private set; }

    /// <summary>The state of the food on it, or null while it is empty.</summary>
    public GrillFood.Status? FoodStatus => currentFood?.status;

    /// <summary>Whether it is free.</summary>
    public bool CanUse { get; private set; } = true;

    /// <summary>Seconds spent in the current state.</summary>
    public float mtime { get; protected set; }

    /// <summary>The pool that the food on the grill came from, which it goes back to; the row that fills it says.</summary>
    public string NameSpawnPool { get; set; } = "";

    public float timeToWellDone { get; protected set; }

    public float timeToBurn { get; protected set; }

    protected static GameplayManager Level => GameplayManager.Instance;

    /// <summary>The game time of the last tap that found food.</summary>
    protected double lastTime { get; set; } = KitchenRules.NeverTapped;

    protected virtual bool CooksInstantly => KitchenRules.CooksInstantly;

    public void SetCanUse() => CanUse = true;

    public virtual void Import(GrillFood rawFood)
    {
        FoodHolder.Adopt(rawFood).At(0, 0);
        (currentFood, CanUse, mtime) = (rawFood, false, 0);
        rawFood.status = GrillFood.Status.Raw;
        ShowLoaded();
        AudioManager.Instance.Sfx_Meat_Making.Play();
    }

    /// <summary>Frees the grill and returns its food. Raw food cannot be taken off.</summary>
    public GrillFood? Export()
    {
        if (currentFood is not { status: not GrillFood.Status.Raw } food)
        {
            return null;
        }

        (currentFood, CanUse) = (null, true);
        ShowEmpty();
        return food;
    }

    public virtual void OnClickGrillMachine()
    {
        if (currentFood is not { } food)
        {
            return;
        }

        Level.hadSlotEmpty = false;
        if (food.status == GrillFood.Status.WellDone && food.Export())
        {
            Release();
        }
        else if (food.status == GrillFood.Status.Burn && KitchenRules.IsDoubleTap(lastTime))
        {
            ThrowAway();
        }
        else
        {
            FoodHolder.Wobble();
        }

        NoteTap();
    }

    /// <summary>The player has paid for a second chance: burnt food goes, and all other food starts over.</summary>
    public void ClearBuyChanceFire()
    {
        if (currentFood is { status: GrillFood.Status.Burn })
        {
            Discard();
            Level.fire_normal++;
        }
        else if (currentFood is { } food)
        {
            Level.hadSlotEmpty = false;
            (food.status, mtime) = (GrillFood.Status.Raw, 0);
            OnFoodRaw();
        }

        NoteTap();
    }

    protected override void OnEnable() => DelegateManager.OnBuyChanceFireCallback += ClearBuyChanceFire;

    protected override void OnDisable() => DelegateManager.OnBuyChanceFireCallback -= ClearBuyChanceFire;

    protected override void OnStart()
    {
        var data = ID > 0 ? Restaurant.Burger.Items[ID] : item.Data;
        timeToWellDone = data.time[ID > 0 ? ManagerDataGame.Instance.PlayerData.itemsLevel[ID] : item.Level];
        timeToBurn = data.timeFire;
    }

    protected override void OnUpdate()
    {
        switch (GameplayManager.isEndGame ? null : FoodStatus)
        {
            case GrillFood.Status.Raw:
                countSound = 0;
                OnFoodRaw();
                break;
            case GrillFood.Status.WellDone:
                OnFoodWellDone();
                break;
            case GrillFood.Status.Burn:
                OnFoodBurn();
                break;
        }
    }

    protected virtual void OnFoodRaw()
    {
        var food = currentFood!;
        if (CooksInstantly)
        {
            // The time spent raw must not count towards burning.
            (food.status, mtime) = (GrillFood.Status.WellDone, 0);
        }

        if (mtime >= timeToWellDone)
        {
            return;
        }

        food.SetRaw();
        mtime += GameTime.Delta;
        grillUI.ShowCooking(mtime / timeToWellDone);
        if (mtime >= timeToWellDone)
        {
            GameplayManager.IsMissionFail = false;
            (food.status, mtime) = (GrillFood.Status.WellDone, 0);
            ShowDone();
        }

        isCheckMissionBurn = false;
        Level.timeBurn = GameplayManager.BurnGrace;
    }

    protected virtual void OnFoodWellDone()
    {
        if (mtime >= timeToBurn)
        {
            return;
        }

        currentFood!.SetWellDone();
        if (KitchenRules.NothingBurns || Lessons.IsOn(HoldsBurning))
        {
            grillUI.ShowReady();
            return;
        }

        mtime += GameTime.Delta;
        grillUI.ShowBurning(mtime / timeToBurn);
        if (mtime >= timeToBurn)
        {
            (currentFood.status, mtime) = (GrillFood.Status.Burn, 0);
        }
    }

    protected virtual void OnFoodBurn()
    {
        currentFood!.SetBurn();
        if (countSound++ != 0)
        {
            return;
        }

        ShowBurnt();
        AudioManager.Instance.Sfx_Cook_Failed.Play();
        Level.isBurn = true;
        OnJustBurnt();
        ReportBurn();
    }

    /// <summary>Runs once for each burn, before it can break the mission.</summary>
    protected virtual void OnJustBurnt() { }

    /// <summary>The player's double tap on burnt food. A level that forbids burning has already punished it.</summary>
    protected virtual void ThrowAway()
    {
        if (Level.GetMissionObject().mission4 <= 0)
        {
            ReportTrash();
        }

        Discard();
        Level.fire_normal++;
    }

    protected void ReportTrash() => Level.ReportBreach(SideMission.Trash, Culprit.Grill, Id - 1);

    /// <summary>Frees the grill and sends its food to the bin.</summary>
    protected void Discard()
    {
        KitchenBin.Toss(currentFood!);
        Release();
    }

    /// <summary>Frees the grill and gives its food back to the pool.</summary>
    protected virtual void Release()
    {
        if (Export() is { } food)
        {
            Pools.Return(food);
            Level.hadSlotEmpty = true;
        }
    }

    private void NoteTap()
    {
        KitchenRules.PlayClick();
        lastTime = GameTime.Now;
    }

    private void ReportBurn()
    {
        if (Level.GetMissionObject().mission4 > 0 && !GameplayManager.IsMissionFail && !isCheckMissionBurn
            && Level.timeBurn >= GameplayManager.BurnGrace && !Lessons.IsOn(Lesson.GrillFire))
        {
            (Level.timeBurn, isCheckMissionBurn) = (0, true);
            Level.ReportBreach(SideMission.Burn, Culprit.Grill, Id - 1);
        }
    }
}
