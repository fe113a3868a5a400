using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hearthlow.Services;

/// <summary>
/// Keeps analytics on this machine, one JSON object a line. A full file becomes the previous one, so the two together
/// never take much more than twice <paramref name="maxBytes"/>.
/// </summary>
/// <param name="folder">Null keeps the log in memory only.</param>
public sealed class AnalyticsLog(string? folder, long maxBytes = 512 * 1024)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";

    private const int RecentCount = 500;

    private static readonly JsonSerializerOptions Json = new()
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Queue<AnalyticsEntry> recent = [];
    private bool hasWarned;

    /// <summary>The latest entries of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEntry> Recent => recent;

    public void Append(AnalyticsKind kind, string name, IReadOnlyList<Parameter> parameters)
    {
        var entry = new AnalyticsEntry(WallClock.UtcNow, kind, name, parameters);
        recent.Enqueue(entry);
        if (recent.Count > RecentCount)
        {
            recent.Dequeue();
        }

        if (folder is not null)
        {
            Write(folder, entry);
        }
    }

    private static string ToLine(AnalyticsEntry entry)
    {
        var values = new OrderedDictionary<string, object>();
        foreach (Parameter parameter in entry.Parameters)
        {
            values[parameter.Name] = parameter.Value;
        }

        var line = new { time = entry.Time, kind = entry.Kind, name = entry.Name, parameters = values };
        return JsonSerializer.Serialize(line, Json) + "\n";
    }

    private void Write(string directory, AnalyticsEntry entry)
    {
        try
        {
            var file = new FileInfo(Path.Combine(directory, FileName));
            if (file.Exists && file.Length >= maxBytes)
            {
                File.Move(file.FullName, Path.Combine(directory, PreviousFileName), overwrite: true);
            }

            File.AppendAllText(file.FullName, ToLine(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Statistics are never worth interrupting the game for, nor worth a warning for every event.
            if (!hasWarned)
            {
                hasWarned = true;
                Log.Warning($"The analytics log cannot be written: {error.Message}");
            }
        }
    }
}
