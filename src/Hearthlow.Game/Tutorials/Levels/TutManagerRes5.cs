/*
 * Leads the player through a first pizza as a chain of taps, where each handler lights the next
 * target and binds the tap that continues. OnStart enters the chain only while the lesson is still
 * pending. From there it passes from the tomato button to the dough and then to the first oven,
 * and the tap on the finished pizza ends it through Finish.
 */
namespace PanneryGame.Gameplay;

/// <summary>The pizzeria's first lesson: top the dough, put it in the oven, and serve it from there.</summary>
public sealed class TutManagerRes5 : LevelTutorial
{
    /// <summary>
    /// These index the array from BuildPanels, so a panel moved there must move here too.
    /// </summary>
    private const int TomatoPanel = 0, PizzaPanel = 1, OvenPanel = 2;
    private const float BindingDelay = 0.3f;

    /// <summary>Null outside the pizzeria.</summary>
    public static TutManagerRes5? Instance
    {
        // The reference is not cleared when the level ends; the IsAlive test is what turns a stale
        // one into null.
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public bool IsTutPizza => Lessons.IsOn(Lesson.PizzaOven);

    private static FoodOrderManagerPizza Boards => FoodOrderManagerPizza.Instance;

    private static PlateSlot Pizza => Boards.slots[0];

    private static IngredientButton Tomato => Boards.materialMaps[FoodOrder.materials.CaChua5];

    private static GrillMachineBase GrillPizza => GrillMachineManager5Pizza.Instance.grillMachines[0];

    protected override PopupTut[] BuildPanels() =>
    [
        new(Localization.Text("tut_pizza", 0), Art.Chef.Happy),
        new(Localization.Text("tut_pizza", 1)),
        new(Localization.Text("tut_pizza", 2)),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        if (IsPending(LevelLesson.PizzaOven))
        {
            HoldCustomers(Lesson.PizzaOven);
            ShowTutPizza();
        }
    }

    private static IEnumerator<Wait> WaitPizzaDone()
    {
        // The oven's tap is bound only after this wait, so tapping it while the pizza still cooks
        // does not end the lesson.
        yield return Wait.Until(static () => GrillPizza.FoodStatus == GrillFood.Status.WellDone);
        Stage.AddClick(GrillPizza.Tap, HandleClickGrillPizza, BindingDelay);
    }

    private static void HandleClickGrillPizza() => Finish(Lesson.PizzaOven, LevelLesson.PizzaOven);

    private void ShowTutPizza()
    {
        GameTime.Scale = 1;
        Stage.Light(Tomato, Tomato, Pizza);
        LightArrivals(1);
        ShowTut(0, TomatoPanel);
        Stage.AddClick(Tomato, HandleTutPizza, BindingDelay);
    }

    private void HandleTutPizza()
    {
        // Relies on the first entry being filled by the time this handler runs, since a null one
        // has no Tap to light.
        var dough = Boards.foodOrders[0]!.Tap;
        Stage.ActiveMaskHuman();
        Stage.Light(dough, [Pizza, .. PartsOf(Gameplay.customerTut!)]);
        ShowTut(0, PizzaPanel);
        Stage.AddClick(dough, HandleGrillPizza, BindingDelay);
    }

    private void HandleGrillPizza()
    {
        Stage.Light(GrillPizza.Tap, [GrillMachineManager5Pizza.Instance, .. PartsOf(Gameplay.customerTut!)]);
        ShowTut(0, OvenPanel);
        Stage.Run(WaitPizzaDone());
    }
}
