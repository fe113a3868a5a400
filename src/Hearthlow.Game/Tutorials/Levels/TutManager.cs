namespace PanneryGame.Gameplay;

/// <summary>The burger bar's tutorials. This file leads through the first level tap by tap; the other has the hints.</summary>
public sealed partial class TutManager : LevelTutorial, IKitchenTutorial
{
    private const int WelcomePanel = 0, BeefPanel = 1, GrillPanel = 2, LettucePanel = 3, DrinkPanel = 4;
    private const int FirstLevelCustomers = 2;

    /// <summary>The welcome is read before the game can go on: its button takes no tap this long.</summary>
    private const float ButtonDelay = 1;

    /// <summary>The lessons that this manager holds the level's customers for.</summary>
    private const Lesson Holding = Lesson.Guided | Lesson.MissionLike | Lesson.Puddings | Lesson.BurgerToppings;

    /// <summary>The burger's customer, and then the drink's.</summary>
    private Customer[] guests = [];

    private PopupTut TutPlate = null!;

    /// <summary>Null outside the burger bar.</summary>
    public static TutManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Switches all of these tutorials on or off.</summary>
    public bool IsTutRunning { get; init; } = true;

    public bool IsTutLevel1 => Lessons.IsOn(Lesson.FirstLevel);

    /// <summary>Held in the way of the first level's lesson, but no level of ours starts it.</summary>
    public bool IsTutLevel2 => Lessons.IsOn(Lesson.SecondLevel);

    public bool clickedBeef { get; private set; }

    private static FoodOrderManager Board => FoodOrderManager.Instance;

    private static IngredientButton Steak => Board.BaseButton!;

    private static GrillMachineBase GrillMachine => GrillMachineManager.Instance.grillMachines[0];

    /// <summary>The first grill's timer, which shows the steak cooking.</summary>
    private static KitchenTimer ProgressBarSteak => GrillMachine.grillUI;

    private static IngredientButton Lettuces => Board.materialMaps[FoodOrder.materials.Lettuces];

    private static PlateSlot Plate => Board.slots[0];

    private static ServingSlot CupSlot => DrinkMachineManager.Instance.slots[0];

    /// <summary>Whether one of these tutorials keeps the level's own customers away.</summary>
    public bool IsTutHadCustomer() => IsTutRunning && Lessons.IsOn(Holding);

    protected override PopupTut[] BuildPanels() =>
    [
        new(Localization.Text("tut", 0), Art.Chef.Happy)
        {
            Title = Localization.Text("tut", 6),
            Answer = Localization.Text("tut", 7),
        },
        new(Localization.Text("tut", 1)),
        new(Localization.Text("tut", 2)),
        new(Localization.Text("tut", 3)),
        new(Localization.Text("tut", 5), Art.Chef.Cheering),
        .. BuildHintPanels(),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        TutPlate = Stage.Add(new PopupTut(Localization.Text("tut", 4)));
        Lessons.Set(Lesson.FirstLevel, IsTutRunning && Level == 1 && IsPending(LevelLesson.FirstLevel));
    }

    protected override void OnStart()
    {
        if (IsTutLevel1)
        {
            Welcome();
        }

        if (IsTutRunning)
        {
            StartHints();
        }
    }

    private static void LogStep(int number)
    {
        GameServices.Analytics.LogEvent(Config.EVENT_TUT_FIRST + number);
        VantorManager.Instance.LogBehaviour(Config.EVENT_TUT_1, new Parameter($"tut1_step_{number}", 1), false);
    }

    private void Welcome()
    {
        HoldCustomers(Lesson.FirstLevel, FirstLevelCustomers);
        Stage.Light(null);
        LightArrivals(FirstLevelCustomers);
        ShowTut(0, WelcomePanel);
        After(ButtonDelay, DelayButton);
        LogStep(1);
    }

    /// <summary>Lets the welcome panel's button go on, a second after the level has started.</summary>
    public void DelayButton()
    {
        if (IsTutLevel1)
        {
            Stage.AddButtonClick(ListTuts[WelcomePanel], ShowTut1);
        }
    }

    private void ShowTut1()
    {
        guests = [.. Scenes.FindAll<Customer>()];
        GameTime.Scale = 1;
        BurgerStep(BeefPanel, Steak, Steak);
        Stage.AddClick(Steak, TutLv1_Step1);
    }

    private void TutLv1_Step1()
    {
        clickedBeef = true;
        BurgerStep(GrillPanel, GrillMachine.Tap, GrillMachine, ProgressBarSteak);
        Stage.Run(TutLv1_Step2());
        LogStep(2);
    }

    private IEnumerator<Wait> TutLv1_Step2()
    {
        yield return Wait.Until(static () => GrillMachine.FoodStatus == GrillFood.Status.WellDone);
        Stage.AddClick(GrillMachine.Tap, TutLv1_Step3);
    }

    private void TutLv1_Step3()
    {
        BurgerStep(LettucePanel, Lettuces, Lettuces, Plate);
        Stage.AddClick(Lettuces, TutLv2_Step3);
    }

    private void TutLv2_Step3()
    {
        Stage.ActiveMaskHuman();
        Stage.Run(WaitSpawnInPlate());
    }

    private IEnumerator<Wait> WaitSpawnInPlate()
    {
        yield return Wait.NextFrame;
        var burger = Board.foodOrders[0]!;
        Stage.Light(burger.Tap, [Plate, .. PartsOf(guests[0])]);
        Stage.ShowTut(0, TutPlate);
        Stage.AddClick(burger.Tap, TutLv1_Step4);
    }

    private void TutLv1_Step4()
    {
        Stage.ActiveMaskHuman();
        Stage.Light(CupSlot, [CupSlot, Display.TargetUI, .. PartsOf(guests[0]), .. PartsOf(guests[1])]);
        ShowTut(0, DrinkPanel);
        Stage.Run(WaitForCup());
        LogStep(4);
    }

    /// <summary>A quick player gets here before the first glass is full.</summary>
    private IEnumerator<Wait> WaitForCup()
    {
        var cups = DrinkMachineManager.Instance.cups;
        yield return Wait.Until(() => cups[0] is not null);
        Stage.MoveFocus(cups[0]!.Tap);
        Stage.AddClick(cups[0]!.Tap, TutLv1_2_Step4);
    }

    private void TutLv1_2_Step4()
    {
        Finish(Lesson.FirstLevel, LevelLesson.FirstLevel);
        LogStep(5);
    }

    /// <summary>A step towards the first burger, with its customer and their order in sight.</summary>
    private void BurgerStep(int panel, INodeHolder focus, params INodeHolder[] parts)
    {
        Stage.ActiveMaskHuman();
        Stage.Light(focus, [.. parts, .. PartsOf(guests[0])]);
        ShowTut(0, panel);
    }
}
