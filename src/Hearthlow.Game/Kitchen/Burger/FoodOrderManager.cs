using static PanneryGame.Gameplay2.FoodOrder;

namespace PanneryGame.Gameplay2;

/// <summary>The board on which burgers are built.</summary>
public sealed class FoodOrderManager()
    : FoodOrderManagerBase(Restaurant.Burger.Item(MaterialID.Dia_1), SteakOrder.Burger, "tray")
{
    private const int ComboLessonPlates = 2;
    private const int ComboLessonBurgers = 3;
    private const float LessonLettuceDelay = 0.3f;

    public override GrillMachineManagerBase Grills => GrillMachineManager.Instance;

    /// <summary>The plate that the lessons set out: a plain burger, cooked by nobody.</summary>
    public Template<FoodOrder> SteakTut { get; } = Steak.prefabInPlate;

    protected override int PlateCount => Lessons.IsOn(Lesson.Combo) ? ComboLessonPlates : base.PlateCount;

    public void ImportTomatoes() => OfferTopping(materials.Tomatoes);

    public void ImportMayonnaise() => OfferTopping(materials.Mayonnaise);

    public void ImportChilli() => OfferTopping(materials.Chilli);

    public void ClickLettuces() => OfferTopping(materials.Lettuces);

    public void ImportLettuces()
    {
        if (Lessons.IsOn(Lesson.SecondLevel))
        {
            After(LessonLettuceDelay, ClickLettuces);
        }
        else
        {
            ClickLettuces();
        }
    }

    public void ClickBeef() => Cook(GrillMachineManagerBase.FoodType.beef);

    public void ImportBeef()
    {
        if (Lessons.IsOn(Lesson.Guided))
        {
            Run(ClickBeefTut());
        }
        else
        {
            ClickBeef();
        }
    }

    /// <summary>Places a burger without cooking it.</summary>
    public void ImportBurger()
    {
        if (Restaurant.Burger.Item(MaterialID.Burger).IsUnlockedInThisLevel)
        {
            Import(Steak.prefabInPlate);
        }
    }

    /// <summary>Sets out the combo tutorial's plain burgers, as many as its plates hold.</summary>
    public void TutCombos()
    {
        for (var burger = 0; burger < ComboLessonBurgers; burger++)
        {
            Import(SteakTut);
        }
    }

    /// <summary>Sets out the burger that the trash tutorial's customer does not want.</summary>
    public void TutThrowSteak()
    {
        Import(SteakTut);
        ClickLettuces();
    }

    protected override materials? MissingStep(FoodOrder plate, materials material) =>
        (material, plate.Layers is BurgerLayers { HasVegetable: true }) switch
        {
            (materials.Mayonnaise, false) => materials.Lettuces,
            (materials.Chilli, false) => materials.Tomatoes,
            _ => null,
        };

    private IEnumerator<Wait> ClickBeefTut()
    {
        yield return Wait.Until(static () => IKitchenTutorial.All.Any(tutorial => tutorial.clickedBeef));
        ClickBeef();
    }
}
