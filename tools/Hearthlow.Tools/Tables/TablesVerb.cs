/*
 * Turns the campaign's planned stages into two JSON tables per restaurant, missions and orders,
 * plus one plot of the whole campaign. The command's action runs `Generate`, which plans the
 * stages, renders each output as text and keeps those whose text differs from what is on disk. The
 * row helpers build that text by hand, so a change in key order or spacing alone makes a table
 * stale.
 */
using System.CommandLine;

namespace Hearthlow.Tools.Tables;

/// <summary><c>tables</c>: works the campaign's design out into the mission and order tables, and plots it.</summary>
internal sealed class TablesVerb : IVerb
{
    /// <summary>From the content folder.</summary>
    private const string PlotFile = "../docs/campaign.svg";

    public Command Describe()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing; fail if a file is out of date." };
        var command = new Command("tables", "Generate the level tables and their plot from the design.") { check };
        command.SetAction(result => Generate(result.GetValue(check)));
        return command;
    }

    private static int Generate(bool checkOnly)
    {
        // The design reads the items and dishes through the game's own loaders.
        _ = new GameHarness();
        var stages = CampaignPlanner.Plan();
        // `GroupBy` keeps the planner's order, and so do the rows. `ToList` renders and compares
        // everything before the first write, so an exception while rendering leaves the files as
        // they were.
        var stale = stages.GroupBy(stage => stage.Restaurant)
            .SelectMany(restaurant => TablesOf(restaurant.Key, [.. restaurant]))
            .Append((Name: PlotFile, Text: CampaignPlot.Draw(stages)))
            .Where(file => ContentFiles.ReadText(file.Name) != file.Text)
            .ToList();
        foreach (var (name, text) in stale)
        {
            Console.WriteLine($"{name} {(checkOnly ? "is out of date" : "written")}");
            if (!checkOnly)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(ContentFiles.PathOf(name))!);
                File.WriteAllText(ContentFiles.PathOf(name), text);
            }
        }

        // Only a check can return 1; a run that rewrites files still returns 0.
        return checkOnly && stale.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// Expects the stages in playing order, since the last one is the model for the extra mission
    /// row. That row goes into the missions alone; the orders come from the untouched `stages`.
    /// </summary>
    private static IEnumerable<(string Name, string Text)> TablesOf(Restaurant restaurant, List<Stage> stages)
    {
        var missions = stages.ConvertAll(MissionRow);
        if (restaurant == Restaurants.Regular[^1])
        {
            // The level panel looks one row past a level that has all its stars.
            missions.Add(MissionRow(stages[^1] with { Level = restaurant.LevelCount + 1, Star = 1, GivesKey = false }));
        }

        yield return (TableFiles.Missions(restaurant), JsonArray(missions));
        yield return (TableFiles.Orders(restaurant), JsonArray(stages.Select(OrderRow)));
    }

    /// <summary>
    /// `id_level` counts on from the restaurant's offset, unlike `Level` in the order rows: with an
    /// offset of 10, level 3 is 13 here and 3 there. A stage ends by guests or by time, so one of
    /// the two is 0: 12 customers give `guest` 12 untimed, or `time` 80 and `guest` 0 when timed.
    /// </summary>
    private static string MissionRow(Stage stage) => JsonObject(
        ("id_level", stage.Restaurant.LevelOffset + stage.Level),
        (stage.Restaurant.IsSeasonal ? "point" : "star", stage.Star),
        ("chest", stage.GateKeys),
        ("key", stage.GivesKey ? 1 : 0),
        ("booster", 0),
        ("time_wait", stage.Patience),
        ("guest", stage.Seconds == 0 ? stage.Orders.Customers : 0),
        ("gold", stage.TargetIn(Rules.Gold)),
        ("time", stage.Seconds),
        ("fire", stage.Rules.HasFlag(Rules.NoBurn) ? 1 : 0),
        ("like", stage.TargetIn(Rules.Likes)),
        ("lost_guest", stage.Rules.HasFlag(Rules.NoLoss) ? 1 : 0),
        ("trash", stage.Rules.HasFlag(Rules.NoTrash) ? 1 : 0),
        ("plate", stage.TargetIn(Rules.Plates)));

    private static string OrderRow(Stage stage) => JsonObject(
        ("Level", stage.Level),
        ("Star", stage.Star),
        ("ForceUpgradeSlot", 0),
        ("oder_1", stage.Orders.Sizes[0]),
        ("oder_2", stage.Orders.Sizes[1]),
        ("oder_3", stage.Orders.Sizes[2]),
        ("orderList", $"[{string.Join(", ", stage.Orders.Pool.Select(OrderEntry))}]"));

    private static string OrderEntry(KeyValuePair<int, int> dish) =>
        JsonObject(("id", dish.Key), ("amount", dish.Value));

    /// <summary>
    /// Values are inserted as they are, without quoting or escaping, which lets `orderList` nest
    /// finished JSON. Pass only integers or rendered JSON.
    /// </summary>
    private static string JsonObject(params (string Key, object Value)[] members) =>
        $"{{{string.Join(", ", members.Select(member => $"\"{member.Key}\": {member.Value}"))}}}";

    private static string JsonArray(IEnumerable<string> rows) => $"[\n  {string.Join(",\n  ", rows)}\n]\n";
}
