namespace PanneryGame.Gameplay;

public sealed partial class Customer
{
    // The figure and the bubble stand to the right of the customer's own position, so that the four places at the
    // counter fill the screen evenly.
    private const float FigureX = 128;
    private const float BubbleX = 200;

    private Label txtOrder = null!;

    /// <summary>The jointed body.</summary>
    public CustomerFigure SkeletonPlayer { get; } = new(look);

    public OrderBubble orderBar { get; } = new();

    /// <summary>Shows, in a like level, while serving the customer would still earn one.</summary>
    public Node likeObject { get; } = Kit.Group(Kit.Icon(Art.Icons.Like, 46));

    /// <summary>Shows while a pudding keeps the customer patient.</summary>
    public Node Heart { get; } = Kit.Group(Kit.Floating(Kit.Icon(Art.Icons.Heart, 48), period: 0.8f));

    /// <summary>The icon that was made last.</summary>
    public FoodItemUI? foodChild { get; private set; }

    private ComboLabel comboText { get; } = new();

    /// <summary>The spot on the counter, below the bubble, where the customer pays.</summary>
    private Vector2 Till => Node.ToWorld(new Vector2(BubbleX + OrderBubble.DishX, 0));

    protected override void Build()
    {
        orderBar.Corner.With(likeObject);
        this.With(
            SkeletonPlayer.At(FigureX, 4),
            orderBar.At(BubbleX, 152).Sorted(DrawOrder.Bubbles).Hide(),
            Kit.Group(
                Heart.At(-52, 26).Hide(),
                txtOrder = Kit.Number().At(0, -150),
                comboText.Sorted(DrawOrder.Bubbles.Layer, DrawOrder.Bubbles.Order + 2).Hide())
                .At(FigureX, 200)
                .Sorted(DrawOrder.Bubbles));
    }
}
