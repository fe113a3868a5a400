namespace PanneryGame.Gameplay2;

/// <summary>
/// A cone with up to two scoops. They are stacked vanilla, strawberry, chocolate from the bottom up, whichever came
/// first, so that one dish has one look.
/// </summary>
public sealed class ConeLayers() : DishLayers(Restaurant.IceCream)
{
    private const int PlatedCone = 3;
    private const float DropHeight = 30;

    /// <summary>Where the first and the second scoop sit on the cone.</summary>
    public static readonly float[] ScoopHeights = [10, 44];

    private readonly Picture[] scoops = [new(), new()];
    private readonly List<int> flavours = [];

    /// <summary>Adds a scoop by its item id. The flavours' ids rise in the order in which they are stacked.</summary>
    public void AddScoop(int flavour)
    {
        if (Stack(flavour) is { } scoop)
        {
            var height = scoop.Node.Y;
            scoop.At(0, height + DropHeight).MoveYTo(height, 0.25f).Eased(Ease.OutBounce);
        }
    }

    /// <summary>Shows the scoops that the component table lists for a dish.</summary>
    public static ConeLayers Ordered(int dish)
    {
        var cone = new ConeLayers().Named("Cone");
        if (ManagerDataGame.Instance.FindFoodOrderChild(Restaurant.IceCream.TableNumber, dish) is { } row)
        {
            int[] parts = [row.food_child_2, row.food_child_3, row.food_child_4];
            Array.ForEach(Array.FindAll(parts, item => item > 0), item => cone.Stack(item));
        }

        return cone;
    }

    protected override void Build() =>
        Base(Restaurant.IceCream.Item(MaterialID.BotOcQueWM21).Pictures.foods[PlatedCone]).With(scoops);

    /// <summary>A cone has no layers by item, so the only change to those is that it is started afresh.</summary>
    protected override void OnChanged()
    {
        flavours.Clear();
        Array.ForEach(scoops, scoop => scoop.Hide());
    }

    /// <summary>Returns the scoop that is now on top, or null if the cone was full.</summary>
    private Picture? Stack(int flavour)
    {
        if (flavours.Count == scoops.Length)
        {
            return null;
        }

        flavours.Add(flavour);
        flavours.Sort();
        for (var i = 0; i < flavours.Count; i++)
        {
            scoops[i].Show().At(0, ScoopHeights[i]).Sprite = Restaurant.IceCream.Item(flavours[i]).Look();
        }

        return scoops[flavours.Count - 1];
    }
}
