/*
 * Runs two guided lessons of the burger bar, one on combos in level 2 and one on the bin in level
 * 4. OnCreate decides which lesson is due and OnStart begins it by filling the board, holding back
 * the level's own customers and lighting the parts to use. The combo lesson is a chain in which
 * each tap starts the next step, while the bin lesson waits for the kitchen to call
 * OnBurgerThrownAway. Both end in Finish, which clears the stage, lets the other customers come
 * and marks the lesson done.
 */
namespace PanneryGame.Gameplay;

/// <summary>The second level's lesson on serving dishes in a row, and the fourth's on throwing a wrong one away.</summary>
public sealed class TutCombo : LevelTutorial, IKitchenTutorial
{
    /// <summary>
    /// Positions in the list that BuildPanels returns, so the two must change together. The first
    /// five belong to the combo lesson, and Tut6 to the bin lesson.
    /// </summary>
    private const int Tut1 = 0, Tut2 = 1, Tut3 = 2, Tut4 = 3, Tut5 = 4, Tut6 = 5;
    private const int ComboLevel = 2, TrashLevel = 4;
    private const int TrashSlot = 2;
    private const int LiftedBubble = 12;

    /// <summary>The combo meter stands over everything else that the lesson lifts.</summary>
    private const int ComboCanvas = 17;
    private const float BindingDelay = 0.3f;

    /// <summary>Null outside the burger bar.</summary>
    public static TutCombo? Instance
    {
        // An instance that is no longer alive reads as null, so callers do not reach the tutorial
        // of a level that has been left.
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public bool IsCombo => Lessons.IsOn(Lesson.Combo);

    public bool IsTrash => Lessons.IsOn(Lesson.Trash);

    private static FoodOrderManager Board => FoodOrderManager.Instance;

    private static Node ComboUI => GameplayUI.Instance.ComboUI;

    /// <summary>
    /// Set only once the lesson's customer has come, so the steps read it after the wait in
    /// SetLayer.
    /// </summary>
    private static Customer Guest => Gameplay.customerTut!;

    public void OnBurgerThrownAway()
    {
        // Finish turns the lesson off, so later throws in the level do nothing here.
        if (IsTrash)
        {
            ClickSteakTrash();
        }
    }

    protected override PopupTut[] BuildPanels() =>
    [
        new(Localization.Text("tut_combo", 0), Art.Chef.Happy) { Answer = Localization.Text("tut_combo", 5) },
        new(Localization.Text("tut_combo", 2)),
        new(Localization.Text("tut_combo", 3)),
        new(Localization.Text("tut_combo", 4)),
        new(Localization.Text("tut_combo", 1), Art.Chef.Cheering) { Icon = Art.Icons.Combo3, Answer = PopupTut.GotIt },
        new(Localization.Text("text_extends1", 3), Art.Chef.Sad),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;

        // The stations read these as they start.
        Lessons.Set(Lesson.Combo, Level == ComboLevel && IsPending(LevelLesson.Combo));
        // Both flags are written even when false, which also turns off a lesson left on before.
        // The levels differ, so at most one is on.
        Lessons.Set(Lesson.Trash, Level == TrashLevel && IsPending(LevelLesson.Trash));
    }

    protected override void OnStart()
    {
        if (IsTrash)
        {
            StartTrash();
        }

        if (IsCombo)
        {
            StartCombo();
        }
    }

    /// <summary>Draws a part of the display above the mask, at an order of its own.</summary>
    private static void AddCanvas(INodeHolder obj, int layer) => Stage.AddCanvas(obj, layer);

    private static void ClickSteakTrash() => Finish(Lesson.Trash, LevelLesson.Trash);

    private static IEnumerator<Wait> SetLayer()
    {
        yield return Wait.Seconds(1);
        Guest.SetLayerTutCombo(LiftedBubble);
        Stage.SetLayerSprite(Guest.SkeletonPlayer);
    }

    private static void SetLayerNormal() => Guest.SetLayerTutCombo(DrawOrder.Bubbles.Order);

    private static void Step5() => Finish(Lesson.Combo, LevelLesson.Combo);

    private void StartTrash()
    {
        // Puts the steak on the board, so it must come before the read of foodOrders[0].
        Board.TutThrowSteak();
        var steak = Board.foodOrders[0]!;
        HoldCustomers(Lesson.Trash, slot: TrashSlot);
        Stage.Light(steak.Tap, Board.slots[0], Scenes.Find<KitchenBin>()!);
        LightArrivals(1);
        ShowTut(0, Tut6);
        Stage.AddGesture(steak.Tap, Gesture.DoubleTap);
    }

    private void StartCombo()
    {
        Board.TutCombos();
        HoldCustomers(Lesson.Combo);
        Stage.Light(ComboUI);
        AddCanvas(ComboUI, ComboCanvas);
        ShowTut(0, Tut1);

        // By the end of that wait the order is open, so the first plate cannot be refused.
        Stage.AddButtonClick(ListTuts[Tut1], Step1, Wait.For(SetLayer()));
    }

    private void Step1() => Serve(Tut2, Board.foodOrders[0]!.Tap, Board.slots[0], Step2);

    private void Step2() => Serve(Tut3, Board.foodOrders[1]!.Tap, Board.slots[1], Step3);

    /// <summary>
    /// The third dish is a drink, and its cup is looked up only when this step begins, so it must
    /// be in place by then.
    /// </summary>
    private void Step3() =>
        Serve(Tut4, DrinkMachineManager.Instance.cups[0]!.Tap, DrinkMachineManager.Instance.slots[0], Step4Small);

    private void Step4Small()
    {
        Stage.HidePanel();
        Stage.HideMask();
        // Undoes the lift from SetLayer, since the mask that the bubble had to clear is gone.
        SetLayerNormal();
        Stage.Run(Step4());
    }

    private IEnumerator<Wait> Step4()
    {
        yield return Wait.Seconds(1);
        ShowTut(0, Tut5);
        Stage.AddButtonClick(ListTuts[Tut5], () =>
        {
            Stage.Clear();
            // The lesson stays on for one more second, so the other customers are held until Step5
            // and the flag is not yet marked.
            After(1, Step5);
        });
    }

    private void Serve(int panel, HitArea dish, INodeHolder place, Action then)
    {
        Stage.ActiveMaskHuman();
        Stage.Light(dish, place, ComboUI, Guest.SkeletonPlayer);
        ShowTut(0, panel);
        // The tap on the dish itself moves the lesson on, and the next step then lights its own
        // dish and place.
        Stage.AddClick(dish, then, BindingDelay);
    }
}
