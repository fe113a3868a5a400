namespace PanneryGame.Gameplay;

/// <summary>One dish in an order bubble: unseen at first, then revealed, and ticked off when it arrives.</summary>
public sealed class FoodItemUI : Component
{
    /// <summary>The room that a dish's picture has.</summary>
    public static readonly Vector2 PictureSize = new(76, 64);

    private const float TickStep = 0.3f;

    private readonly Node FoodRoot = new();
    private readonly Picture DoneIcon = Kit.Icon(Art.Icons.Tick, 56);

    /// <summary>The dish that is shown.</summary>
    public int ID { get; private set; }

    /// <summary>Shows a dish as its kitchen draws it. The icon stays unseen until <see cref="SetAnim"/>.</summary>
    /// <param name="res">The restaurant's number in the tables.</param>
    public void SetContent(int id, int res)
    {
        ID = id;
        this.Faded(0);
        DoneIcon.Scaled(0).Hide();
        FoodRoot.DestroyChildren();
        FoodRoot.Scaled(1).With(Restaurants.FromTableNumber(res) is { } restaurant
            ? KitchenScene.Of(restaurant)?.DishPicture(id)
            : null);
    }

    public void SetAnim() => this.Faded(1).Scaled(0.3f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);

    /// <summary>Swaps the dish for a tick, and then hides the icon.</summary>
    public void EffectScale(Action? callBack)
    {
        FoodRoot.ScaleTo(0, TickStep).Then(ShowTick);

        void ShowTick() => DoneIcon.Show().ScaleTo(1, TickStep).Eased(Ease.OutBounce).Then(HideTick);

        void HideTick() => DoneIcon.ScaleTo(0, TickStep).Delayed(0.5f).Eased(Ease.OutBounce).Then(() =>
        {
            callBack?.Invoke();
            this.Hide();
        });
    }

    protected override void Build() => this.Sized(PictureSize).With(FoodRoot, DoneIcon);
}
