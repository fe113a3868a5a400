namespace PanneryGame.Gameplay2;

/// <summary>A row of serving slots: it takes what its machines make, serves it, and sets them going again.</summary>
/// <param name="item">The machine's item, which gives the number of slots.</param>
/// <param name="priceItem">The item that a served cup is sold as.</param>
/// <param name="cupPrefab">What it puts in a slot; null for a row that only passes batches on to plates.</param>
public abstract class DrinkMachineManagerBase(KitchenItem item, int priceItem = 0, Template<Cup>? cupPrefab = null)
    : Station(item)
{
    private const string Pool = "tray";

    private readonly List<ServingSlot> places = [];

    public enum SlotState : byte
    {
        Empty = 0,

        /// <summary>Empty, and marked to be filled by <see cref="Import"/>.</summary>
        Fillable = 1,
        Holding = 2,
    }

    /// <summary>If positive, the item of the burger bar that sizes the row instead of its own.</summary>
    public int ID { get; init; } = -1;

    /// <summary>Every slot of the row, bought or not.</summary>
    public IReadOnlyList<ServingSlot> slots => places;

    /// <summary>The state of each usable slot.</summary>
    public SlotState[] slotsCanUse { get; private set; } = [];

    /// <summary>The cup in each usable slot.</summary>
    public Cup?[] cups { get; private set; } = [];

    /// <summary>The machine that fills the whole row, unless each slot has its own.</summary>
    public BatchDispenser? drinkMachineReset { get; private set; }

    /// <summary>Makes one of the row's cups, outside any scene, to tell what the row offers.</summary>
    public Cup? Sample => field ??= cupPrefab?.Invoke();

    public bool HoldsAny => Array.Exists(cups, static cup => cup is not null);

    /// <summary>A row that is not unlocked is hidden with its machines.</summary>
    protected virtual bool IsUnlocked => Item.IsUnlocked;

    /// <summary>The seconds that a cup stays in sight after it was served automatically.</summary>
    protected virtual float AutoServeLinger => 0;

    /// <summary>Appends a slot to the row, with the machine that fills it if it has its own.</summary>
    public ServingSlot AddSlot(SlotDispenser? machine = null)
    {
        if (machine is not null)
        {
            (machine.SetDrinkMachine, machine.Id) = (this, places.Count);
        }

        places.Add(new ServingSlot { Machine = machine });
        return Node.Adopt(places[^1]);
    }

    /// <summary>Gives the row the machine that fills all of its slots.</summary>
    public T AddMachine<T>(T machine)
        where T : BatchDispenser
    {
        (machine.SetDrinkMachine, drinkMachineReset) = (this, machine);
        return Node.Adopt(machine);
    }

    /// <summary>Puts a cup in every slot that is marked fillable.</summary>
    public virtual void Import()
    {
        for (var slot = 0; slot < cups.Length; slot++)
        {
            if (slotsCanUse[slot] == SlotState.Fillable)
            {
                Place(slot);
            }
        }
    }

    public virtual void ImportCup(int slot) => Place(slot);

    /// <summary>Tops up the first <paramref name="count"/> slots.</summary>
    public virtual void ImportBeer(int count)
    {
        for (var slot = 0; slot < count; slot++)
        {
            Place(slot)?.ApplyScale();
        }
    }

    /// <summary>Tops up the first <paramref name="count"/> slots with toppings.</summary>
    public virtual void ImportBanhMy3(int count) => ImportBeer(count);

    /// <summary>Marks every empty slot fillable. True if there was one.</summary>
    public bool CheckSlotByBooster()
    {
        var hadEmpty = slotsCanUse.Contains(SlotState.Empty);
        slotsCanUse = [.. slotsCanUse.Select(state => state == SlotState.Empty ? SlotState.Fillable : state)];
        return hadEmpty;
    }

    /// <summary>Marks the empty slots fillable and, if there were any, starts the first idle tap.</summary>
    public virtual void Check(float[] timers, ParticleEmitter[] effects, float maxTime)
    {
        if (CheckSlotByBooster() && Array.FindIndex(timers, time => time >= maxTime) is >= 0 and var idle)
        {
            timers[idle] = 0;
            effects[idle].Play();
        }
    }

    /// <summary>Serves the cup of a slot on the player's tap. False if it is empty or nobody wants the dish.</summary>
    public virtual bool Export(int slot) => Serve(slot, byTap: true);

    /// <summary>Serves a cup quietly, for no mission or event, provided that it is still in its slot.</summary>
    public bool Export(int slot, Cup cup) =>
        cups.ElementAtOrDefault(slot) == cup && Serve(slot, byTap: false, quietly: true);

    /// <summary>Empties a slot whose topping a plate has taken.</summary>
    public void ExportBanhMy3(int slot)
    {
        if (Vacate(slot) is { } cup)
        {
            Pools.Return(cup);
        }
    }

    public virtual void AutoOrder()
    {
        for (var slot = 0; slot < cups.Length; slot++)
        {
            Serve(slot, byTap: false);
        }
    }

    public virtual int GetCurrentPrice(int item) => Item.Restaurant.Item(item).Price;

    protected override void OnStart()
    {
        var count = CountUsable(places.Count, ID);
        (slotsCanUse, cups) = (new SlotState[count], new Cup?[count]);
        for (var slot = 0; slot < places.Count; slot++)
        {
            places[slot].Show(slot < count);
        }

        this.Show(IsUnlocked);
    }

    /// <summary>A cup has been served. Sets its machine going again; achievements are counted here too.</summary>
    protected virtual void OnServed(int slot, bool byTap) =>
        (places[slot].Machine ?? (DispensingMachine?)drinkMachineReset)?.Reset();

    /// <summary>Puts a new cup in a slot, unless the slot is taken or not usable.</summary>
    protected virtual Cup? Place(int slot)
    {
        if (cupPrefab is null || slot >= cups.Length || cups[slot] is not null)
        {
            return null;
        }

        var cup = Pools.Spawn(Pool, cupPrefab, places[slot].CupHolder);
        cup.PutIn(this, slot);
        (cups[slot], slotsCanUse[slot]) = (cup, SlotState.Holding);
        return cup;
    }

    private Cup? Vacate(int slot)
    {
        var cup = cups[slot];
        (cups[slot], slotsCanUse[slot]) = (null, SlotState.Empty);
        return cup;
    }

    private bool Offer(Cup cup, bool quietly)
    {
        var (place, price) = (cup.Node.WorldPosition, GetCurrentPrice(priceItem));
        return quietly
            ? CustomerManager.Instance.GetFood(cup.orderID, place, price)
            : CustomerManager.Instance.GetFood(cup.orderID, place, price, cup);
    }

    private bool Serve(int slot, bool byTap, bool quietly = false)
    {
        if (slot >= cups.Length || cups[slot] is not { } cup || !Offer(cup, quietly))
        {
            return false;
        }

        Vacate(slot);
        if (byTap || AutoServeLinger <= 0)
        {
            Pools.Return(cup);
        }
        else
        {
            Pools.Return(cup, AutoServeLinger);
        }

        OnServed(slot, byTap);
        return true;
    }
}
