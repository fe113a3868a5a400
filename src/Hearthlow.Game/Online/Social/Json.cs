using System.Text.Json;
using System.Text.Json.Nodes;

namespace PanneryGame.FirebaseFB;

/// <summary>Reads the answers of the social network, which may be anything at all.</summary>
internal static class Json
{
    /// <summary>The object that the text holds, or null.</summary>
    public static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text of a field that holds a text; empty for any other.</summary>
    public static string Text(JsonObject? map, string key) =>
        map?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>The objects in the "data" list of an answer.</summary>
    public static IEnumerable<JsonObject> Data(JsonObject answer) =>
        (answer["data"] as JsonArray ?? []).OfType<JsonObject>();
}
