namespace PanneryGame.Gameplay;

/// <summary>
/// The frame that all level scenes share: street, customers, counter, display, controller and dialogs. A restaurant
/// derives from it, adds its scenery, stations and dishes, and joins the list of kitchens below.
/// </summary>
public abstract class KitchenScene(Restaurant restaurant) : Component
{
    /// <summary>The height of the counter's far edge, which hides the customers' legs.</summary>
    public const float CounterEdge = 20;

    public Restaurant Restaurant { get; } = restaurant;

    /// <summary>One scene for each restaurant, for the list of scenes.</summary>
    public static IEnumerable<SceneDefinition> Definitions =>
        Kitchens.Select(make => Define(make, SceneName(make().Restaurant)));

    /// <summary>The picture behind the customers, as large as the screen.</summary>
    protected abstract string Backdrop { get; }

    /// <summary>The picture in front of the customers, from the counter's edge down.</summary>
    protected abstract string Counter { get; }

    protected abstract string Music { get; }

    /// <summary>Every kitchen of the game, in the order of the list of scenes.</summary>
    private static readonly Func<KitchenScene>[] Kitchens =
    [
        () => new Gameplay2.BakeryScene(), () => new Gameplay2.BurgerScene(), () => new Gameplay2.ChristmasScene(),
        () => new Gameplay2.HalloweenScene(), () => new Gameplay2.IceCreamScene(), () => new Gameplay2.JapaneseScene(),
        () => new Gameplay2.PizzeriaScene(), () => new Gameplay2.SteakhouseScene(),
    ];

    public static LOAD_SCENE SceneOf(Restaurant restaurant) => restaurant switch
    {
        Restaurant.Burger => LOAD_SCENE.GAMEPLAY1,
        Restaurant.Steakhouse => LOAD_SCENE.GAMEPLAY2,
        Restaurant.Bakery => LOAD_SCENE.GAMEPLAY3,
        Restaurant.Pizzeria => LOAD_SCENE.GAMEPLAY4,
        Restaurant.IceCream => LOAD_SCENE.GAMEPLAY5,
        Restaurant.Japanese => LOAD_SCENE.GAMEPLAY6,
        Restaurant.Halloween => LOAD_SCENE.HALLOWEEN,
        _ => LOAD_SCENE.NOEL,
    };

    public static string SceneName(Restaurant restaurant) => GameScenes.NameOf(SceneOf(restaurant));

    /// <summary>A loadable scene around a kitchen.</summary>
    public static SceneDefinition Define(Func<KitchenScene> kitchen, string name) => new(
        name,
        root => root.With(kitchen()),
        [$"kitchen/{kitchen().Restaurant.Folder}", "kitchen/shared", "level", "outcome", "ui"]);

    /// <summary>The kitchen being played if it is that restaurant's, or else one that only draws its dishes.</summary>
    public static KitchenScene? Of(Restaurant restaurant) =>
        GameplayManager.Instance is { IsAlive: true, Scene: var playing } && playing.Restaurant == restaurant
            ? playing
            : Kitchens.Select(make => make()).FirstOrDefault(kitchen => kitchen.Restaurant == restaurant);

    /// <summary>
    /// A new picture of a dish at the current upgrade levels, centred and within <see cref="FoodItemUI.PictureSize"/>,
    /// for order bubbles and for the copy that flies to them. It must set no order of its own.
    /// </summary>
    public abstract Node DishPicture(int dish);

    /// <summary>
    /// Places the layers of an order icon that has just been filled with a dish of this kitchen: where each lies, how
    /// large, in what order, and what further pictures go with them. It runs after every fill.
    /// </summary>
    public virtual void LayOutIcon(FoodItemUI icon)
    {
    }

    /// <summary>
    /// Adds the stations. The controller and the display exist and the upgrade levels are loaded; the stations are
    /// created together when this returns, and start after the controller.
    /// </summary>
    protected abstract void BuildKitchen(KitchenLayout kitchen);

    protected sealed override void OnCreate()
    {
        var kitchen = new KitchenLayout();
        this.With(
            new Picture(Backdrop).Sorted(DrawOrder.Backdrop),
            new Picture(Counter).Pivoted(0.5f, 1).At(0, CounterEdge).Sorted(DrawOrder.Counter),
            new Music(Music),
            new CustomerManager(),
            new GameplayManager(this, kitchen),
            new GameplayUI(),
            new QuestEffectManager(),
            DialogHost.Build(DrawOrder.Dialogs.Order));
        BuildKitchen(kitchen);
        Node.Adopt(kitchen.Root);
    }
}
