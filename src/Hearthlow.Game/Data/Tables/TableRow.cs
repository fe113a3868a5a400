using System.Globalization;
using System.Text.Json;

namespace PanneryGame;

/// <summary>One row of a table. Values may be numbers or texts; one that does not parse reads as 0.</summary>
public readonly struct TableRow(Table table, int number, JsonElement element)
{
    public int Int(string key) => TryInt(key, out var value) ? value : 0;

    public bool TryInt(string key, out int value) => Value(key) is { ValueKind: JsonValueKind.Number } numeric
        ? numeric.TryGetInt32(out value)
        : int.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A decimal, always written with a point whatever the player's region.</summary>
    public float Decimal(string key) =>
        float.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public string Text(string key) => Value(key).ToString();

    public bool Has(string key) => element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out _);

    /// <summary>The rows of an array nested under a key.</summary>
    public IEnumerable<TableRow> Rows(string key)
    {
        JsonElement nested = Value(key);
        if (nested.ValueKind != JsonValueKind.Array)
        {
            throw Fault($"has no array under the key \"{key}\"");
        }

        (Table owner, var row) = (table, number);
        return nested.EnumerateArray().Select(child => new TableRow(owner, row, child));
    }

    internal Exception Fault(string problem) => table.Fault($"row {number} {problem}");

    private JsonElement Value(string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out JsonElement value)
            ? value
            : throw Fault($"lacks the key \"{key}\"");
}
