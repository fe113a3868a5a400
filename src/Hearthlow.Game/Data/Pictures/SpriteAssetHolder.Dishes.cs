namespace PanneryGame;

// The older way to name a burger's picture: one name for the whole dish, spelt from its ingredients' levels.
public sealed partial class SpriteAssetHolder
{
    /// <summary>The pictures of patties on the grill.</summary>
    public List<Sprite> SteakOnGrillRef { get; } =
        [.. Enumerable.Range(3, 6).Select(look => Sprite.Named($"kitchen/burger/items#1-food-{look}"))];

    public List<FoodReference> FoodIdRef { get; } =
    [
        new("Plain burger", 10, "B0T0"),
        new("Lettuce burger", 11, "B0T0l0"),
        new("Lettuce and mayonnaise burger", 12, "B0T0l0m0"),
        new("Tomato burger", 13, "B0T0c0"),
        new("Tomato and chilli burger", 14, "B0T0c0o0"),
        new("Juice", 15, "C0"),
    ];

    /// <summary>Empty until <see cref="LoadSprite"/> has run.</summary>
    public Dictionary<string, Sprite> SteakOnGrillMap { get; private set; } = [];

    /// <inheritdoc cref="SteakOnGrillMap"/>
    public Dictionary<int, FoodReference> FoodIdMap { get; private set; } = [];

    /// <summary>Replaces up to <paramref name="length"/> characters of a text, but none past its end.</summary>
    public static string ReplaceAt(string str, int index, int length, string replace) =>
        str.Remove(index, Math.Min(length, str.Length - index)).Insert(index, replace);

    public void LoadSprite()
    {
        SteakOnGrillMap = SteakOnGrillRef.ToDictionary(sprite => sprite.Id);
        FoodIdMap = FoodIdRef.ToDictionary(dish => dish.id);
    }

    /// <summary>A dish's pattern with each ingredient's 0 replaced by its upgrade level, counted from 1.</summary>
    public string GetFoodNameByID(int id) => WithLevels(FoodIdMap[id].strKey);

    /// <summary>A pattern with the 0 after each ingredient's letter replaced by its upgrade level, counted from 1.</summary>
    public static string WithLevels(string pattern)
    {
        var name = pattern;
        for (var i = 1; i < name.Length; i++)
        {
            if (name[i] == '0' && LevelOfIngredient(name[i - 1]) is { } level)
            {
                name = ReplaceAt(name, i, 1, $"{level + 1}");
            }
        }

        return name;
    }

    private static int? LevelOfIngredient(char letter) => letter switch
    {
        'c' => MaterialID.CaChua1_LV,
        'm' => MaterialID.SotVang1_LV,
        'l' => MaterialID.RauSong1_LV,
        'o' => MaterialID.SotDen1_LV,
        'T' => MaterialID.ThitBo1_LV,
        'C' => MaterialID.Ruou1_LV,

        'B' => MaterialID.BurgerLV,
        _ => null,
    };

    /// <summary>A dish and the pattern of its picture's name: a letter and a 0 for each ingredient.</summary>
    public sealed record FoodReference(string name, int id, string strKey);
}
