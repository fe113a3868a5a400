/*
 * Names the sprites that the prototypes draw, each as a sheet path, a '#' and a picture name, and
 * translates slash-separated resource paths into them. PrototypeButton.Show passes such a path to
 * Resource, which splits it and matches the parts by position; a path of an unknown shape gives
 * null, and the button then has no sprite. Levels count from zero here: a drinks upgrade at level
 * 1 asks for "Food/Drinks/0" and gets "kitchen/burger/items#2-level-0", while "Food/Drinks/3"
 * gives null. Unknown burger and item ids fall back to Burger instead of null, and Spaghetti
 * ignores its level.
 */
namespace PanneryGame.Prototypes;

/// <summary>The pictures of the prototypes: the burger bar's own, and a sheet of the few that it lacks.</summary>
public static class PrototypeArt
{
    /// <summary>
    /// Being a constant, it already has its value when the static fields below build their names
    /// from it.
    /// </summary>
    public const string Sheet = "prototypes/props";

    public static readonly Sprite Heel = $"{Sheet}#layer-heel";
    public static readonly Sprite Patty = $"{Sheet}#layer-patty";
    public static readonly Sprite Lettuce = $"{Sheet}#layer-lettuce";
    public static readonly Sprite Tomato = $"{Sheet}#layer-tomato";
    public static readonly Sprite Mayo = $"{Sheet}#layer-mayo";
    public static readonly Sprite Chilli = $"{Sheet}#layer-chilli";
    public static readonly Sprite Crown = $"{Sheet}#layer-crown";
    /// <summary>
    /// UpgradeIcons copies this and Spaghetti as it is built. Static initializers run from top to
    /// bottom, so both must stay above that dictionary, or its entries would be made from unset
    /// fields.
    /// </summary>
    public static readonly Sprite Burger = $"{Sheet}#whole-burger";
    public static readonly Sprite Bun = $"{Sheet}#bun-pile";
    public static readonly Sprite Spaghetti = $"{Sheet}#spaghetti";
    public static readonly Sprite CupTray = $"{Sheet}#cup-tray";
    /// <summary>
    /// UIGamePlay draws this under its table places (gridTable), and Pan under its oven places
    /// (gridTray), so changing this picture does not alter the oven.
    /// </summary>
    public static readonly Sprite Tray = $"{Sheet}#tray";

    public static readonly Sprite PattyRaw = "kitchen/burger/items#patty-raw";
    /// <summary>
    /// Serves two paths: "Food/Beef/1", and the "Food/Bugger" path whose number is
    /// BUGGER_LIST.BEEF, so a patty laid on the table looks like this one.
    /// </summary>
    public static readonly Sprite PattyDone = "kitchen/burger/items#1-food-6";
    public static readonly Sprite PattyBurnt = "kitchen/burger/items#1-food-3";
    public static readonly Sprite Pan = "kitchen/burger/items#7-level-0";
    public static readonly Sprite Burner = "kitchen/burger/items#burner";
    public static readonly Sprite Plate = "kitchen/burger/items#8-level-0";
    public static readonly Sprite Glass = "kitchen/burger/items#glass-0";
    public static readonly Sprite Juice = "kitchen/burger/items#juice-0";
    public static readonly Sprite Stream = "kitchen/burger/items#stream";
    public static readonly Sprite Dispenser = "kitchen/burger/items#9-level-0";
    public static readonly Sprite Bin = "kitchen/shared#bin";
    public static readonly Sprite Backdrop = "kitchen/burger/backdrop#backdrop";
    public static readonly Sprite Counter = "kitchen/burger/counter#counter";

    /// <summary>The picture of an older resource path, such as "Food/Drinks/1", or null.</summary>
    public static Sprite? Resource(string path) => path.Split('/') switch
    {
        ["Food", "Beef", var state] => state switch { "0" => PattyRaw, "1" => PattyDone, "2" => PattyBurnt, _ => null },
        ["Food", "Drinks", var level] => Level("kitchen/burger/items#2-level-", level),
        ["Food", "Bugger", var type] => type == $"{(int)BUGGER_LIST.BEEF}" ? PattyDone : Burger,
        ["Item", var id] => id == $"{(int)BUGGER_LIST.DRINK}" ? "kitchen/burger/items#2-level-0" : Burger,
        ["Spices", "R1", var spice, var level] => spice switch
        {
            "Vegetables" => Level("kitchen/burger/items#3-level-", level),
            "Tomato" => Level("kitchen/burger/items#4-level-", level),
            "Chili" => Level("kitchen/burger/items#5-level-", level),
            "Spaghetti" => Spaghetti,
            _ => null,
        },
        ["Upgrade", var name] => UpgradeIcons.GetValueOrDefault(name),
        _ => null,
    };

    /// <summary>The upgrade list's icons, by the names of the upgrade models.</summary>
    private static readonly Dictionary<string, Sprite> UpgradeIcons = new()
    {
        ["Beef"] = "kitchen/burger/cards#1-0",
        ["Bugger"] = Burger,
        ["Drinks"] = "kitchen/burger/cards#2-0",
        ["Blender"] = "kitchen/burger/cards#9-0",
        ["Oven"] = "kitchen/burger/cards#7-0",
        ["Vegetables"] = "kitchen/burger/cards#3-0",
        ["Tomato"] = "kitchen/burger/cards#4-0",
        ["Chili"] = "kitchen/burger/cards#5-0",
        ["Spaghetti"] = Spaghetti,
        ["Table"] = "kitchen/burger/cards#8-0",
    };

    /// <summary>The burger bar draws three levels of each item.</summary>
    private static Sprite? Level(string prefix, string level) =>
        int.TryParse(level, out int number) && number is >= 0 and <= 2 ? (Sprite)$"{prefix}{number}" : null;
}
