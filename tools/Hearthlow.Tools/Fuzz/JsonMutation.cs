using System.Text.Json.Nodes;

namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// One change to a JSON record, of the kinds that a bad copy, a peer or a damaged disk could make: a field removed,
/// a value of the wrong type, a number out of range or huge, a list cut short or made long, text that is not whole
/// UTF-16, the text cut off, or another record altogether.
/// </summary>
internal static class JsonMutation
{
    /// <summary>Stands for a lone surrogate until the text is written, since a writer would not let one through.</summary>
    private const string LoneSurrogate = "\u0001lone-surrogate\u0001";

    private static readonly long[] Numbers =
    [
        -1, 0, 1, 2, 11, 125, 500, int.MaxValue, int.MinValue, int.MaxValue + 1L, long.MaxValue, (1L << 32) + 1, -5,
    ];

    /// <summary>Changes the text, and says how, as "path -> what".</summary>
    /// <param name="others">Other records, whose text may take this one's place.</param>
    /// <param name="hot">Fields that the game leans on most, changed in half the cases where the record has them.</param>
    public static (string Text, string How) Apply(
        string text, Random random, IReadOnlyList<string> others, IReadOnlyList<string>? hot = null)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            root = null;
        }

        var roll = random.Next(100);
        if (root is null || roll < 6)
        {
            var cut = random.Next(text.Length);
            return (text[..cut], $"cut after {cut} of {text.Length} characters");
        }

        if (roll < 10)
        {
            string[] plain = ["[]", "{}", "\"text\"", "42", "null"];
            var pick = random.Next(others.Count + plain.Length);
            var other = pick < others.Count ? others[pick] : plain[pick - others.Count];
            return (other, $"the whole record -> {Shorten(other)}");
        }

        var present = root is JsonObject fields ? (hot ?? []).Where(fields.ContainsKey).ToList() : [];
        var (parent, key, node) = present.Count > 0 && random.Next(2) == 0
            ? FieldOf(root, present[random.Next(present.Count)])
            : Pick(root, random);
        var path = key is null ? "(root)" : PathOf(parent!, key);
        var (value, remove) = Change(node, random);
        if (parent is null)
        {
            return (Write(value), $"(root) -> {Shorten(Write(value))}");
        }

        if (remove)
        {
            _ = parent is JsonObject asObject ? asObject.Remove((string)key!) : ((JsonArray)parent).Remove(node);
            return (Write(root), $"{path} removed");
        }

        Set(parent, key!, value);
        return (Write(root), $"{path} -> {Shorten(Write(value))}");
    }

    /// <summary>A text that is no whole UTF-16: a high surrogate with nothing after it.</summary>
    public static JsonNode LoneSurrogateText => JsonValue.Create(LoneSurrogate);

    /// <summary>Sets one field, by a path such as "advertising.Winpopups" or "Reminders.0.Repeat", or removes it.</summary>
    public static Func<string, (string Text, string How)> Setting(string path, JsonNode? value, bool remove = false) => text =>
    {
        var root = JsonNode.Parse(text)!;
        var parts = path.Split('.');
        var parent = parts[..^1].Aggregate(root, (node, part) => int.TryParse(part, out var at) ? node[at]! : node[part]!);
        var last = parts[^1];
        if (remove)
        {
            ((JsonObject)parent).Remove(last);
            return (Write(root), $"{path} removed");
        }

        // A copy each time, so that one setting can change several records.
        Set(parent, int.TryParse(last, out var index) ? index : last, value?.DeepClone());
        return (Write(root), $"{path} -> {Shorten(Write(value))}");
    };

    /// <summary>One change after the other.</summary>
    public static Func<string, (string Text, string How)> Then(
        this Func<string, (string Text, string How)> first, Func<string, (string Text, string How)> second) => text =>
    {
        var (between, firstHow) = first(text);
        var (after, secondHow) = second(between);
        return (after, $"{firstHow}, {secondHow}");
    };

    /// <summary>Puts a text in place of the whole record.</summary>
    public static Func<string, (string Text, string How)> Replacing(JsonNode value) =>
        _ => (Write(value), $"(root) -> {Shorten(Write(value))}");

    private static (JsonNode? Parent, object? Key, JsonNode? Node) FieldOf(JsonNode root, string name) => (root, name, root[name]);

    /// <summary>A node by a walk from the root that stops at each level with even odds, so fields near the top come first.</summary>
    private static (JsonNode? Parent, object? Key, JsonNode? Node) Pick(JsonNode root, Random random)
    {
        (JsonNode? parent, object? key, JsonNode? node) = (null, null, root);
        while (node is JsonObject or JsonArray && (parent is null || random.Next(2) == 0))
        {
            var children = node switch
            {
                JsonObject asObject => asObject.Select(pair => ((object)pair.Key, pair.Value)).ToList(),
                _ => ((JsonArray)node).Select((child, index) => ((object)index, child)).ToList(),
            };
            if (children.Count == 0)
            {
                break;
            }

            var (childKey, child) = children[random.Next(children.Count)];
            (parent, key, node) = (node, childKey, child);
        }

        return (parent, key, node);
    }

    /// <summary>A change that suits the kind of value: lists are cut and stretched, numbers pushed out of range.</summary>
    private static (JsonNode? Value, bool Remove) Change(JsonNode? node, Random random)
    {
        var kind = node?.GetValueKind() ?? System.Text.Json.JsonValueKind.Null;
        var roll = random.Next(10);
        switch (roll)
        {
            case 0:
                return (null, true);
            case 1:
                return (null, false);
            case 2:
                return (((Func<JsonNode?>[])[() => "text", () => new JsonObject(), () => new JsonArray(), () => true, () => 7, () => 1.5, () => "7"])[random.Next(7)](), false);
        }

        return kind switch
        {
            System.Text.Json.JsonValueKind.Array when roll < 7 => (Shortened((JsonArray)node!, random), false),
            System.Text.Json.JsonValueKind.Array => (Lengthened((JsonArray)node!, random), false),
            System.Text.Json.JsonValueKind.String when roll < 6 && EdgeOf(node!.GetValue<string>(), random) is { } edge => (edge, false),
            System.Text.Json.JsonValueKind.String when roll < 8 => (random.Next(2) == 0 ? node!.GetValue<string>() + LoneSurrogate : LoneSurrogate, false),
            _ when roll < 8 => (JsonValue.Create(Numbers[random.Next(Numbers.Length)]), false),
            _ when roll < 9 => (JsonValue.Create(random.Next(2) == 0 ? -random.Next(1, 1000) : random.Next(1000, 100_000_000)), false),
            _ => (random.Next(2) == 0 ? LoneSurrogate : new JsonArray(), false),
        };
    }

    /// <summary>The far end of the type that a text stands for, such as the last moment of time; null for plain text.</summary>
    private static string? EdgeOf(string text, Random random)
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        if (TimeSpan.TryParse(text, invariant, out _))
        {
            return (random.Next(2) == 0 ? TimeSpan.MaxValue : TimeSpan.MinValue).ToString("c", invariant);
        }

        return DateTime.TryParse(text, invariant, System.Globalization.DateTimeStyles.None, out _)
            ? (random.Next(2) == 0 ? DateTime.MaxValue : DateTime.MinValue).ToString("o", invariant)
            : null;
    }

    private static JsonArray Shortened(JsonArray list, Random random) =>
        [.. list.Take(list.Count == 0 || random.Next(2) == 0 ? 0 : random.Next(list.Count)).Select(item => item?.DeepClone())];

    private static JsonArray Lengthened(JsonArray list, Random random)
    {
        var length = random.Next(2) == 0 ? Math.Max(10, list.Count * 10) : 100_000;
        var sample = list.Count > 0 ? list[0] : JsonValue.Create(0);
        return [.. Enumerable.Range(0, length).Select(index => index < list.Count ? list[index]?.DeepClone() : sample?.DeepClone())];
    }

    private static void Set(JsonNode parent, object key, JsonNode? value)
    {
        if (parent is JsonObject asObject)
        {
            asObject[(string)key] = value;
        }
        else
        {
            ((JsonArray)parent)[(int)key] = value;
        }
    }

    private static string PathOf(JsonNode parent, object key) =>
        (parent.GetPath() is "$" ? "" : parent.GetPath().TrimStart('$').TrimStart('.') + (key is int ? "" : "."))
        + (key is int index ? $"[{index}]" : key);

    private static string Write(JsonNode? node) =>
        (node?.ToJsonString() ?? "null").Replace(
            System.Text.Json.JsonSerializer.Serialize(LoneSurrogate)[1..^1], "\\ud800", StringComparison.Ordinal);

    private static string Shorten(string text) => text.Length <= 60 ? text : $"{text[..40]}... ({text.Length} characters)";
}
