using System.Text.Json;

namespace PanneryGame;

/// <summary>
/// The text of a data table, with the file name that its errors are reported under. The fault of a table that ships
/// with the game is a reason why the game cannot start; the game reads every such table as it starts.
/// </summary>
/// <param name="Text">Null when the file does not exist; such a table has no rows.</param>
public sealed record Table(string File, string? Text)
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true };

    /// <summary>Whether the table ships with the game, so that its faults are <see cref="StartupException"/>s.</summary>
    public bool IsShipped { get; private init; }

    /// <summary>Opens a table that ships with the game, by its path under "content".</summary>
    /// <exception cref="StartupException">There is no such file.</exception>
    public static Table Open(string file)
    {
        var table = new Table(file, ContentFiles.ReadText(file)) { IsShipped = true };
        return table.Text is null ? throw table.Fault("the file is missing") : table;
    }

    /// <summary>Turns each object of the table's array into a record, in table order.</summary>
    /// <exception cref="InvalidDataException">The text is not a JSON array, or a row lacks a key.</exception>
    /// <exception cref="StartupException">The same, in a table that ships with the game.</exception>
    public List<T> Read<T>(Func<TableRow, T> read) => [.. Rows().Select(read)];

    /// <summary>The objects of the table's array. A row can be read only until the enumeration ends.</summary>
    public IEnumerable<TableRow> Rows()
    {
        using JsonDocument? document = Parse();
        if (document is null)
        {
            yield break;
        }

        if (document.RootElement.ValueKind != JsonValueKind.Array)
        {
            throw Fault("the table is not a JSON array");
        }

        var number = 0;
        foreach (JsonElement element in document.RootElement.EnumerateArray())
        {
            yield return new TableRow(this, ++number, element);
        }
    }

    /// <summary>The whole document, for the few files that are not arrays of rows.</summary>
    public JsonDocument? Parse()
    {
        try
        {
            return Text is null ? null : JsonDocument.Parse(Text, Lenient);
        }
        catch (JsonException error)
        {
            throw Fault($"the text is not JSON ({error.Message})");
        }
    }

    /// <summary>A fault of the table, named by its file; the reason why the game cannot start, for a shipped one.</summary>
    internal Exception Fault(string problem) => IsShipped
        ? new StartupException($"The game's tables cannot be read: {File}: {problem}.")
        : new InvalidDataException($"{File}: {problem}.");
}
