/*
 * Animates a run of the juice press from a single progress value, which turns the wheels and sets
 * the juice level in the glasses. NewGlass builds each glass and keeps its juice picture in
 * risingJuice, the list that FillGlasses goes through. Deliver then sets the same pictures back to
 * empty.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The juice press, which starts by itself after each serve and fills all empty glasses.</summary>
public sealed class DrinkMachineOrange5()
    : BatchDispenser(Restaurant.Pizzeria.Item(MaterialID.MayNuocCam5), needsTap: false)
{
    private const string Props = "kitchen/pizzeria/props";
    private const float TurnsPerRun = 5;

    private readonly Picture leftWheel = new($"{Props}#press-wheel");
    private readonly Picture rightWheel = new($"{Props}#press-wheel");
    private readonly List<Picture> risingJuice = [];

    /// <summary>An empty glass for one of its slots, in which the juice rises during a run.</summary>
    public Picture NewGlass()
    {
        var juice = Restaurant.Pizzeria.Item(MaterialID.NuocCam5);
        // The juice starts at fill 0, and a glass not made here would never show it rising.
        risingJuice.Add(new Picture(juice.Look()).Filled(FillMode.FromBottom, 0).Faded(0.75f));
        return new Picture($"{Props}#glass-{juice.BoughtLevel}").With(risingJuice[^1]);
    }

    protected override void Build()
    {
        base.Build();
        Body.With(new Picture(Item.Icon), leftWheel.At(-19, -2), rightWheel.At(19, -2));
        Working.With(KitchenViews.Splash("#ffb63c").At(0, -50));
        waterUI.At(50, 52).Scaled(0.9f);
    }

    protected override void ShowProgress(float progress)
    {
        base.ShowProgress(progress);
        // The wheels turn against each other: at progress 0.5 the left stands at -900 degrees and
        // the right at 900.
        leftWheel.Rotated(-360 * TurnsPerRun * progress);
        rightWheel.Rotated(360 * TurnsPerRun * progress);
        FillGlasses(progress);
    }

    protected override void Deliver()
    {
        base.Deliver();
        FillGlasses(0);
    }

    private void FillGlasses(float share)
    {
        foreach (var juice in risingJuice)
        {
            juice.FillAmount = share;
        }
    }
}
