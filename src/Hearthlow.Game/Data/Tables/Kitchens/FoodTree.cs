/*
 * Loads a fixed set of JSON trees and serves them by name as plain nested collections. Setup reads
 * one table for each entry of Names, converts it recursively and stores it under that name; the
 * indexer and the named properties then only look it up. Until Setup has run, every lookup gives
 * null.
 */
using System.Text.Json;

namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>
    /// The food trees: nested maps whose keys are ingredients and whose nodes may carry a dish id. Objects become
    /// dictionaries, arrays lists, whole numbers <see cref="long"/> and other numbers <see cref="double"/>.
    /// </summary>
    public sealed class FoodTree
    {
        /// <summary>
        /// A null value records a tree whose table gave no document, and reads the same as a name
        /// that was never loaded.
        /// </summary>
        private readonly Dictionary<string, Dictionary<string, object?>?> trees = [];

        /// <summary>
        /// Each name both picks the file and is the lookup key, and is case-sensitive. The
        /// properties below repeat these texts, so a name changed in one place only makes its
        /// property return null without an error.
        /// </summary>
        public static IReadOnlyList<string> Names { get; } =
        [
            "steak", "lambsteak", "beefsteak", "banhtrang", "banhmytrung", "banhvuong4", "banhdonut",
            "my5", "pizza5", "banhgatohw", "mydenhw", "Shrimp6", "NoodleRamen6",
            "BakedNoel", "ChickenNoel", "CookiesNoel", "KemOcQueWM21", "KemTuoiWM21",
        ];

        public Dictionary<string, object?>? O_steak => this["steak"];

        public Dictionary<string, object?>? O_lambsteak => this["lambsteak"];

        public Dictionary<string, object?>? O_beefsteak => this["beefsteak"];

        public Dictionary<string, object?>? O_banhtrang => this["banhtrang"];

        public Dictionary<string, object?>? O_banhmytrung => this["banhmytrung"];

        public Dictionary<string, object?>? O_banhvuong4 => this["banhvuong4"];

        public Dictionary<string, object?>? O_banhdonut => this["banhdonut"];

        public Dictionary<string, object?>? O_my5 => this["my5"];

        public Dictionary<string, object?>? O_pizza5 => this["pizza5"];

        public Dictionary<string, object?>? O_banhgatohw => this["banhgatohw"];

        public Dictionary<string, object?>? O_mydenhw => this["mydenhw"];

        public Dictionary<string, object?>? O_Shrimp6 => this["Shrimp6"];

        public Dictionary<string, object?>? O_NoodleRamen6 => this["NoodleRamen6"];

        public Dictionary<string, object?>? O_BakedNoel => this["BakedNoel"];

        public Dictionary<string, object?>? O_ChickenNoel => this["ChickenNoel"];

        public Dictionary<string, object?>? O_CookiesNoel => this["CookiesNoel"];

        public Dictionary<string, object?>? O_KemOcQueWM21 => this["KemOcQueWM21"];

        public Dictionary<string, object?>? O_KemTuoiWM21 => this["KemTuoiWM21"];

        /// <summary>A tree by the name of its file, or null when there is no such file.</summary>
        public Dictionary<string, object?>? this[string name] => trees.GetValueOrDefault(name);

        public void Setup()
        {
            foreach (var name in Names)
            {
                // Assignment lets Setup run again, replacing each tree. A fault in one tree ends
                // the loop, leaving the later names as they were.
                trees[name] = Read(Table.Open(TableFiles.Tree(name)));
            }
        }

        private static Dictionary<string, object?>? Read(Table table)
        {
            using JsonDocument? document = table.Parse();
            // No document gives null, but a document whose root is, say, an array converts to a
            // list, fails the cast and is reported as a fault of the table.
            return document is null
                ? null
                : ToValue(document.RootElement) as Dictionary<string, object?>
                    ?? throw table.Fault("the tree is not a JSON object");
        }

        /// <summary>
        /// Copies everything out of the document, which is disposed as soon as Read returns; ToList
        /// matters here, as a lazy sequence would touch it too late. So 12 becomes a long, 1.5 a
        /// double, and a whole number too big for a long also a double. JSON null reaches the last
        /// case, where GetString returns null.
        /// </summary>
        private static object? ToValue(JsonElement element) => element.ValueKind switch
        {
            JsonValueKind.Object => ToMap(element),
            JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => element.GetString(),
        };

        private static Dictionary<string, object?> ToMap(JsonElement element)
        {
            var map = new Dictionary<string, object?>();
            foreach (JsonProperty property in element.EnumerateObject())
            {
                // A key repeated within one object keeps its last value, where Add would throw.
                map[property.Name] = ToValue(property.Value);
            }

            return map;
        }
    }
}
