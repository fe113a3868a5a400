namespace PanneryGame.Gameplay2;

/// <summary>Beef that offers itself to the burgers as an ingredient. It looks the same in every state.</summary>
public sealed class Beef : GrillFood
{
    public override bool Export() => FoodOrderManager.Instance.Import(FoodOrder.materials.Beef);

    protected override void OnCreate()
    {
        spriteRenderer.Sprite = Steak.Raw;
        this.Show(Restaurant.Burger.Item(MaterialID.ThitBo_1).IsUnlockedInThisLevel);
    }
}
