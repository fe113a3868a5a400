namespace PanneryGame.Gameplay2;

/// <summary>The toaster, whose lever and baguettes go down for as long as it runs.</summary>
public sealed class GrillMachine3BanhMy() : ToppingMachine(Restaurant.Bakery.Item(MaterialID.MayNuongBanh3))
{
    private const float LeverDown = -45;
    private const float BreadDown = -37;
    private const float TravelTime = 0.2f;

    private readonly Picture control = new("kitchen/bakery/props#toaster-lever");
    private readonly Picture cup = new();

    public static void HandleControl(INodeHolder target, float y)
    {
        if (GameTime.Scale > 0)
        {
            target.MoveYTo(y, TravelTime);
        }
    }

    protected override void Build()
    {
        base.Build();

        // After the single baguettes come the toaster's loads: three levels of bread for each level of toaster.
        cup.Sprite = Restaurant.Bakery.Item(MaterialID.BanhMy3).Look(3 + 3 * Item.BoughtLevel);
        Body.With(new Node().At(0, 44).With(cup), new Picture(Item.Look()), new Node().At(52, 20).With(control));
    }

    protected override void ShowWorking(bool isWorking)
    {
        if (isWorking != Working.Active)
        {
            HandleControl(control, isWorking ? LeverDown : 0);
            HandleControl(cup, isWorking ? BreadDown : 0);
        }

        base.ShowWorking(isWorking);
    }
}
