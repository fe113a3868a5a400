/*
 * Turns planned stages into one SVG text with panels stacked over a shared axis of levels. The
 * constructor keeps the regular restaurants' stages in level order, and each call to Panel appends
 * its grid, labels and curves to the shared buffer and takes the next slot down. The picture's
 * height depends on how many panels were drawn, so the frame is put around the buffer last.
 */
using System.Text;

namespace Hearthlow.Tools.Tables;

/// <summary>Draws the campaign's difficulty and gold curves, level by level, as an SVG picture.</summary>
internal sealed class CampaignPlot
{
    private const int Width = 1120, Left = 64, LevelWidth = 5;
    private const int PanelHeight = 220, PanelPitch = 300, PanelTop = 64;
    private const int GridLines = 4;

    /// <summary>
    /// Picked by a curve's position in its panel, so a panel can hold at most three curves.
    /// </summary>
    private static readonly string[] Colors = ["#2f9e57", "#e08a00", "#d1342f"];

    private readonly StringBuilder svg = new();
    private readonly List<Stage> stages;
    private int panels;

    /// <summary>
    /// The order matters: lines join their points in this sequence, and the last stage marks the
    /// right end of the grid.
    /// </summary>
    private CampaignPlot(IEnumerable<Stage> all) =>
        stages = [.. all.Where(stage => !stage.Restaurant.IsSeasonal).OrderBy(LevelOf)];

    public static string Draw(IEnumerable<Stage> stages) => new CampaignPlot(stages).Draw();

    private static int LevelOf(Stage stage) => stage.Restaurant.LevelOffset + stage.Level;

    private static int X(int level) => Left + LevelWidth * level;

    /// <summary>The price of all upgrades that have come on sale in a stage's land, less those of a new save.</summary>
    private static double OnSale(Stage stage) => (
        from restaurant in Restaurants.Regular
        where Ledger.LandOf(restaurant) == Ledger.LandOf(stage.Restaurant)
        from item in restaurant.Items
        where restaurant.LevelOffset + item.Value.levelUnlock <= LevelOf(stage)
        select item.Value.updatePrice.Skip(restaurant.Levels[item.Key] + 1).Sum()).Sum();

    private string Draw()
    {
        Panel("Difficulty: the taps a second that a stage is laid out for", top: 2, ByStar(stage => stage.Pace));
        Panel("Gold targets", top: 2000, ByStar(stage => stage.TargetIn(Rules.Gold)));
        // Accounts hold the totals before a stage, so taking star 1 alone samples each level once,
        // as the player enters it.
        Panel(
            "Thousands of gold in each land, with every star won",
            top: 120,
            new Curve("won at least", 1, stage => stage.Account.Earned / 1000.0),
            new Curve("spent", 1, stage => stage.Account.Spent / 1000.0),
            new Curve("upgrades on sale", 1, stage => OnSale(stage) / 1000));
        var height = panels * PanelPitch + 20;
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{height}"
                 font-family="sans-serif" font-size="13">
            <rect width="{Width}" height="{height}" fill="#fff"/>
            {svg}</svg>

            """;

        static Curve[] ByStar(Func<Stage, double> value) =>
            [.. Enumerable.Range(1, GameplayManager.Stages).Select(star => new Curve($"star {star}", star, value))];
    }

    private void Panel(string title, double top, params Curve[] curves)
    {
        // The first panel starts at 64 and the second at 364; the 80 pixels between plots hold
        // restaurant names, the next title and its legend.
        var upper = PanelTop + panels++ * PanelPitch;
        Text(Left, upper - 30, title, """font-size="16" font-weight="bold" """);
        for (var line = 0; line <= GridLines; line++)
        {
            var value = top * line / GridLines;
            Stroke($"{Left},{Y(value)} {X(LevelOf(stages[^1]))},{Y(value)}", "#ddd");
            Text(Left - 8, Y(value) + 4, FormattableString.Invariant($"{value}"), """text-anchor="end" """);
        }

        foreach (var restaurant in Restaurants.Regular)
        {
            var x = X(restaurant.LevelOffset + 1);
            Stroke($"{x},{upper} {x},{Y(0) + 20}", "#bbb");
            Text(x + 4, Y(0) + 18, $"{restaurant.LevelOffset + 1} {restaurant.Folder}");
        }

        foreach (var (index, curve) in curves.Index())
        {
            Text(Left + 130 * index, upper - 10, curve.Name, $"""fill="{Colors[index]}" """);
            // A gold target is 0 where a stage asks for something else; dropping it lets the line
            // run on to the next gold stage.
            var shown = stages.Where(stage => stage.Star == curve.Star && curve.Value(stage) > 0);
            // Each land's purse starts empty, so one line across lands would show a false plunge.
            foreach (var land in shown.GroupBy(stage => Ledger.LandOf(stage.Restaurant)))
            {
                var points = land.Select(stage => $"{X(LevelOf(stage))},{Y(curve.Value(stage))}");
                Stroke(string.Join(' ', points), Colors[index]);
            }
        }

        // SVG counts downwards, so top lands on the panel's upper edge and 0 lies 220 below; a
        // pace of 1 out of 2 falls 110 below the edge.
        int Y(double value) => upper + (int)Math.Round(PanelHeight * (1 - value / top));
    }

    /// <summary>
    /// A style must end in a space, because the x attribute follows it directly.
    /// </summary>
    private void Text(int x, int y, string text, string style = "") =>
        svg.Append($"""<text {style}x="{x}" y="{y}">{text}</text>""").Append('\n');

    private void Stroke(string points, string color) =>
        svg.Append($"""<polyline points="{points}" fill="none" stroke="{color}" stroke-width="1.5"/>""").Append('\n');

    /// <summary>A figure of one star's stages, over the levels. Those in which it is 0 are left out.</summary>
    private sealed record Curve(string Name, int Star, Func<Stage, double> Value);
}
