using System.Text.Json;

namespace PanneryGame;

/// <summary>The reward steps of the weekly diligent-chef event.</summary>
public sealed class DiligentData
{
    public DiligentItem[] data { get; init; } = [];

    /// <summary>Unlike the other tables this one wraps its rows in an object, and a row may leave keys out.</summary>
    internal static DiligentData Read(Table table)
    {
        using JsonDocument? document = table.Parse();
        if (document is null)
        {
            return new DiligentData();
        }

        var root = new TableRow(table, number: 1, document.RootElement);
        return new DiligentData { data = [.. root.Rows("data").Select(DiligentItem.Read)] };
    }
}
