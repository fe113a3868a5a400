namespace PanneryGame.Gameplay2;

/// <summary>A pizza in its oven, from which it is served without passing a plate.</summary>
public sealed class PizzaMat : GrillFood
{
    private const float SlideTime = 0.25f;

    /// <summary>The dish that it will be.</summary>
    public int Id { get; set; }

    public PizzaLayers Layers { get; } = new();

    public override bool Export() => true;

    /// <summary>Offers it to the customers through the order kept for an oven. True if one took it.</summary>
    public bool Export(int slot) => PoolSaveOrder.Instance.OrderCustomer(slot, this);

    public override void SetRaw() => Layers.Bake(Status.Raw);

    public override void SetWellDone() => Layers.Bake(Status.WellDone);

    public override void SetBurn() => Layers.Bake(Status.Burn);

    public void ResetMat() => Layers.ShowOnly();

    /// <summary>Gives the crust its picture at a place in its list, and the toppings theirs at another.</summary>
    public void SetSprite(int pizza, int mat) =>
        Layers.SetSprite(Restaurant.Pizzeria.Item(MaterialID.Pizza5).Pictures.foods[pizza], mat);

    public void SlideInFrom(Vector2 board) =>
        Layers.At(Node.ToLocal(board)).MoveTo(0, 0, SlideTime).Eased(Ease.OutCubic);

    protected override void Build() => this.Scaled(0.95f).With(Layers);

    protected override void OnEnable()
    {
        ResetMat();
        SetRaw();
    }
}
