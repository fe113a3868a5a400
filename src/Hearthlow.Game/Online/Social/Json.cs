using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PanneryGame.FirebaseFB;

/// <summary>Reads the answers of the social network, which may be anything at all.</summary>
internal static class Json
{
    private const string Replacement = "\\uFFFD";

    /// <summary>The object that the text holds, or null.</summary>
    public static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(Mended(text)) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The text with every half of a UTF-16 pair that stands alone, written out or escaped, made the replacement
    /// character: another program may write one, and no text of the game can hold it.
    /// </summary>
    public static string Mended(string json)
    {
        StringBuilder? mended = null;
        for (var i = 0; i < json.Length; i++)
        {
            var (length, isLone) = json[i] == '\\' ? Escape(json, i) : (Raw(json, i), char.IsSurrogate(json[i]) && Raw(json, i) == 1);
            if (isLone)
            {
                mended ??= new StringBuilder(json, 0, i, json.Length);
                mended.Append(json[i] == '\\' ? Replacement : "\uFFFD");
            }
            else
            {
                mended?.Append(json, i, length);
            }

            i += length - 1;
        }

        return mended?.ToString() ?? json;
    }

    /// <summary>One character, or a whole pair.</summary>
    private static int Raw(string text, int at) =>
        char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]) ? 2 : 1;

    /// <summary>The length of the escape at a backslash, a pair of escapes together, and whether it is half a pair.</summary>
    private static (int Length, bool IsLone) Escape(string text, int at)
    {
        if (Unit(text, at) is not { } unit)
        {
            return (Math.Min(2, text.Length - at), false);
        }

        if (char.IsHighSurrogate(unit) && Unit(text, at + 6) is { } low && char.IsLowSurrogate(low))
        {
            return (12, false);
        }

        return (6, char.IsSurrogate(unit));
    }

    /// <summary>The code unit of a "\\u" escape at a place, if one stands there.</summary>
    private static char? Unit(string text, int at) =>
        at + 6 <= text.Length && text[at] == '\\' && text[at + 1] == 'u'
        && ushort.TryParse(text.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : null;

    /// <summary>The text of a field that holds a text; empty for any other.</summary>
    public static string Text(JsonObject? map, string key) =>
        map?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>The objects in the "data" list of an answer.</summary>
    public static IEnumerable<JsonObject> Data(JsonObject answer) =>
        (answer["data"] as JsonArray ?? []).OfType<JsonObject>();
}
