namespace PanneryGame.Gameplay2;

/// <summary>The churn, which shuts its lid on a tap and makes a batch of caramel ice cream.</summary>
/// <param name="item">The item that sets its time and batch.</param>
public class GrillMachine4Caramen(KitchenItem item) : SideDishMachine(item)
{
    public GrillMachine4Caramen()
        : this(Churn)
    {
    }

    private static KitchenItem Churn => Restaurant.Bakery.Item(MaterialID.MayKem4);

    protected override void Build()
    {
        base.Build();
        Resting.With(new Picture(Churn.Icon));
        Working.With(new Picture(Churn.Look()).Rocking(1.5f, 0.14f));
        waterUI.At(-40, 50).Scaled(0.9f);
        Tap.Sized(130, 146);
    }
}
