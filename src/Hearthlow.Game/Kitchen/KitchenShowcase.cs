namespace PanneryGame.Gameplay2;

/// <summary>A kitchen's two showcases: at its first level, and fully upgraded in the middle of a rush.</summary>
/// <param name="name">What the showcases' names begin with.</param>
public abstract class KitchenShowcase(Restaurant restaurant, string name) : IShowcases
{
    private const float Beat = 0.1f;

    public IEnumerable<Showcase> Showcases =>
    [
        LevelJump.To(restaurant).Showcase($"{name}FirstLevel", Open),
        LevelJump.To(restaurant, restaurant.LevelCount).Showcase($"{name}Rush", Rush, UpgradeFully) with { Settle = 1 },
    ];

    private static IEnumerable<FoodOrderManagerBase> Counters => Scenes.FindAll<FoodOrderManagerBase>();

    /// <summary>Gets every station going by taps. A kitchen with stations of its own kind adds their taps.</summary>
    protected virtual IEnumerator<Wait> Rush()
    {
        yield return Wait.Seconds(4);
        yield return Wait.For(TapAll(Scenes.FindAll<DispensingMachine>().Select(machine => machine.Tap)));
        yield return Wait.For(StartCooking(3));
        yield return Wait.Seconds(4.5f);
        yield return Wait.For(TapAll(Scenes.FindAll<GrillMachineBase>().Select(grill => grill.Tap)));
        yield return Wait.For(StartCooking(1));
        yield return Wait.For(TapAll(Counters.SelectMany(counter => counter.materialMaps.Values)));
        yield return Wait.For(TapAll(Scenes.FindAll<SideItem>().DistinctBy(item => item.Ingredient)));
        yield return Wait.Seconds(3);
        yield return Wait.For(StartCooking(1));
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(StartCooking(1));
    }

    /// <summary>Taps those of some things that can be tapped when their turn comes.</summary>
    protected static IEnumerator<Wait> TapAll(IEnumerable<INodeHolder?> targets)
    {
        foreach (var target in targets.ToList())
        {
            if (target is not null && HitTest.PointOn(target) is not null)
            {
                yield return Wait.For(Stagehand.Tap(target, Beat));
            }
        }
    }

    private static IEnumerator<Wait> StartCooking(int portions) =>
        TapAll(Counters.SelectMany(counter => Enumerable.Repeat(counter.BaseButton, portions)));

    private static IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(4);
        yield return Wait.For(StartCooking(1));
    }

    private void UpgradeFully() => SampleSave.SetUpgrades(restaurant, ManagerDataGame.ItemData.TopLevel);
}
