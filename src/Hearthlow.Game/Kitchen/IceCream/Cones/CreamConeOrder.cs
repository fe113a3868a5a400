namespace PanneryGame.Gameplay2;

/// <summary>A cone in its stand. It is a dish once it has two scoops, of any flavours.</summary>
public sealed class CreamConeOrder() : FoodOrder(Cone, new ConeLayers())
{
    public static readonly Recipe Cone = new(
        Restaurant.IceCream, "KemOcQueWM21", "kemocque", [MaterialID.BotOcQueWM21],
        new Topping(materials.KemVaniWM21, "kemvani", MaterialID.KemVaniWM21),
        new Topping(materials.KemDauWM21, "kemdau", MaterialID.KemDauWM21),
        new Topping(materials.KemSocolaWM21, "kemsocola", MaterialID.KemSocolaWM21));

    /// <summary>The flavour of the scoop added last: 0 vanilla, 1 strawberry, 2 chocolate. A new cone keeps it.</summary>
    public int TypeKem { get; private set; }

    public override void OnBegin()
    {
        base.OnBegin();
        ManagerDataGame.Instance.SavePlayerData();
    }

    protected override void Build()
    {
        base.Build();
        Tap.Sized(92, 160).At(0, -6);
    }

    protected override void ShowTopping(Topping topping)
    {
        ((ConeLayers)Layers).AddScoop(topping.Item);
        TypeKem = Array.IndexOf(Cone.Toppings, topping);
    }
}
