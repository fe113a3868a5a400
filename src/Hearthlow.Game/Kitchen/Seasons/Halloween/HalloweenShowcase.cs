namespace PanneryGame.Gameplay2;

/// <summary>The Halloween kitchen's showcases.</summary>
public sealed class HalloweenShowcase() : KitchenShowcase(Restaurant.Halloween, "HalloweenKitchen")
{
    /// <summary>The ovens here have no buttons, so they get a first batch going by taps of their own.</summary>
    protected override IEnumerator<Wait> Rush()
    {
        yield return Wait.Seconds(1);
        var firstOvens = Scenes.FindAll<TapLoadedOven>().DistinctBy(oven => oven.Item);
        yield return Wait.For(TapAll(firstOvens.Select(oven => oven.Tap)));
        yield return Wait.For(base.Rush());
    }
}
