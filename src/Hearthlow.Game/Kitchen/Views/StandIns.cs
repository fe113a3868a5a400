namespace PanneryGame.Gameplay2;

/// <summary>What fills the places of things that the player has not unlocked yet. None of it can be tapped.</summary>
public static class StandIns
{
    /// <summary>A cloth with a padlock over a machine, or null if it is unlocked.</summary>
    public static Picture? DustSheet(KitchenItem machine, float x, float y) =>
        Prop(machine, "cover")?.At(x, y).With(new Picture(KitchenArt.Lock).At(0, 4).Scaled(0.9f));

    /// <summary>Flowers and the like where a row of plates will be, or null if that is unlocked.</summary>
    public static Picture? Display(KitchenItem plates, float x, float y) => Prop(plates, "display")?.At(x, y);

    /// <summary>A lidded pot in the place of each of a station's ingredients that is locked.</summary>
    public static Node Lids(FoodOrderManagerBase station, string look = "lidded") => new Node("Lids").With(
        station.materialMaps.Values.Append(station.BaseButton).OfType<IngredientButton>()
            .Select(button => Prop(button.Item, look)?.At(button.Node.Position)
                .With(new Picture(KitchenArt.Lock).At(0, -18).Scaled(0.5f).Faded(0.85f))));

    private static Picture? Prop(KitchenItem item, string name) =>
        item.IsUnlocked ? null : new Picture($"kitchen/{item.Restaurant.Folder}/props#{name}");
}
