namespace PanneryGame.Prototypes;

/// <summary>A cup under the drink machine: it fills for 10 s, then goes to a cup tray or to the customer.</summary>
public sealed class CupItem : Item
{
    public const float FillTime = 10;

    private readonly Picture juice = Kit.Picture(PrototypeArt.Juice).Filled(FillMode.FromBottom, 0);

    /// <summary>Seconds filled.</summary>
    public float mTime { get; private set; }

    public DrinkMachine? drinkMachine { get; private set; }

    public int slotId { get; private set; }

    public bool IsFull => mTime >= FillTime;

    protected override Vector2 Size => new(70, 100);

    public void SetSlotID(int id) => slotId = id;

    public void SetDrinkMachine(DrinkMachine drinkMachine) => this.drinkMachine = drinkMachine;

    public override void OnDropItem(Node toItem)
    {
        Log.Info($"Cup dropped on {toItem.Tag} with {toItem.Children.Count} children");
        if (toItem.Tag == Tags.KhayCoc && Tags.HoldsNothing(toItem))
        {
            FixedTransform.Instance?.FixedCup(Node, toItem, destroy: false);
            drinkMachine?.RespawnCup(slotId);
            Node.Sort = new SortKey(Layer.Default, (toItem.Sort?.Order ?? 0) + 1);
        }
        else if (toItem.Tag == Tags.Player)
        {
            if (Node.Parent?.Tag != Tags.KhayCoc)
            {
                drinkMachine?.RespawnCup(slotId);
            }

            // The tray lets go of the cup before it goes, or it would stay shut to every later cup.
            FixedTransform.Instance?.FixedCup(Node, null, destroy: true);
            Node.Destroy();
            DragKitchen.Cheer(toItem);
        }
        else
        {
            BackToStart();
        }
    }

    protected override void Build()
    {
        base.Build();
        spriteRenderer.Sprite = PrototypeArt.Glass;
        this.With(juice);
    }

    protected override void OnUpdate()
    {
        if (drinkMachine is null || IsFull)
        {
            return;
        }

        enableDrag = false;
        mTime += GameTime.Delta;
        juice.FillAmount = MathF.Min(mTime / FillTime, 1);
        if (IsFull)
        {
            enableDrag = true;
            drinkMachine.SetWaterEffect(slotId, false);
        }
    }
}
