using System.Text.RegularExpressions;
using PanneryGame.Gameplay;
using PanneryGame.Prototypes;
using PanneryGame.UI;

namespace Hearthlow.Game.Tests.Content;

/// <summary>The language tables as files, and every cell of them that the game asks for.</summary>
internal static partial class TextTables
{
    public const string English = "EN";

    /// <summary>The tables in the folder, by the letters of their file names.</summary>
    public static IReadOnlyList<string> Present { get; } =
    [
        .. Directory.EnumerateFiles(ContentFiles.PathOf("Language"), "Language_*.csv")
            .Select(path => Path.GetFileNameWithoutExtension(path)["Language_".Length..])
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>A table read by the game's own reader: its header and its records, duplicates included.</summary>
    public static (List<string> Header, List<List<string>> Rows) Read(string language)
    {
        var reader = new CsvReader(File.ReadAllText(ContentFiles.PathOf($"Language/Language_{language}.csv")));
        var header = reader.ReadRecord() ?? [];
        var rows = new List<List<string>>();
        while (reader.ReadRecord() is { } cells)
        {
            rows.Add(cells);
        }

        return (header, rows);
    }

    /// <summary>The placeholders of a text, such as "{0}" or "{1:N0}".</summary>
    public static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);

    /// <summary>
    /// Every (key, column) that the game looks up: those written out in the code, and those whose key or column the
    /// code works out. A new lookup of the second kind goes here.
    /// </summary>
    public static IReadOnlyList<(string Key, int Column)> Lookups(ManagerDataGame hub) =>
    [
        .. SourceFiles.TextLookups()
            .Concat(Columns("tip", Enumerable.Range(0, 7)))
            .Concat(Columns("name_restaurant", Enumerable.Range(0, Restaurants.Regular.Count)))
            .Concat(Columns("name_land", Enumerable.Range(0, 3)))
            .Concat(Restaurants.Regular.SelectMany(restaurant =>
                Columns("name_item_" + restaurant.Folder, restaurant.Items.Keys.Select(id => id - 1))))
            .Concat(hub.AchivementSaves.SelectMany(row =>
                new[] { "archie_title", "archie_content", "archie_des" }.Select(key => AchievementTexts.Cell(key, row.id))))
            .Concat(hub.MissionDailySaves.SelectMany(row =>
                new[] { ("dailytask_item_title", row.id - 1), ("dailytask_item_des", row.id - 1) }))
            .Concat(hub.ShopBoosterSaves.SelectMany(row => new[] { ("name_shop_booter", row.id - 1), (row.des, row.id - 1) }))
            .Concat(hub.ShopBoosterSaves.Select(row => ("des_shop_booter", row.id - 1)))
            .Concat(hub.ShopBundleSaves.Concat(hub.ShopSaleSaves)
                .Select(row => ("name_shop_bundle", int.TryParse(row.name, out var column) ? column : 0)))
            .Concat(NewFoods())
            .Concat(Columns("text_tut_cv", [8, 9, 10]))
            .Concat(Columns("season", [0, 1, 14, 15, 20, 21]))
            .Concat(HouseCard.All.SelectMany(card => new[] { ("ad_headline", card.Column), ("ad_slogan", card.Column) }))
            .Concat(Columns("popup_outofcustomer", [0, 1]))
            .Concat(Columns("popup_outoftime", [0, 1]))
            .Concat(Columns("popup_failmisson", Enumerable.Range(0, 6)))
            .Concat(Columns("text_cotton_candy", [7, 8]))
            .Concat(Columns(Units.Row, Enum.GetValues<Units.Unit>().Select(unit => (int)unit)))
            .Concat(Columns(ScreenUpgrade.NamesRow, Enumerable.Range(0, 6)))
            .Distinct()
            .Order(),
    ];

    /// <summary>The cards of the new foods: the ice cream parlour's have a row of their own, counted from its first.</summary>
    private static IEnumerable<(string, int)> NewFoods() =>
        from type in typeof(TutManagerRes).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(TutManagerRes)) && !type.IsAbstract
        let tutorial = (TutManagerRes)Activator.CreateInstance(type)!
        from first in tutorial.Foods
        from food in Chain(first)
        select type == typeof(TutManagerRes1WM2) ? ("text_new_food_res5", food.Index - 21) : ("text_new_food", food.Index);

    private static IEnumerable<NewFood> Chain(NewFood? food)
    {
        for (; food is not null; food = food.Then)
        {
            yield return food;
        }
    }

    private static IEnumerable<(string, int)> Columns(string key, IEnumerable<int> columns) =>
        columns.Select(column => (key, column));

    [GeneratedRegex(@"\{\d+(?:,-?\d+)?(?::[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
