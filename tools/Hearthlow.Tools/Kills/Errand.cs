namespace Hearthlow.Tools.Kills;

/// <summary>
/// What the shopper is in the middle of. It prints a line as it starts each, so the verb learns from the pipe where a
/// kill landed: a line is written before the step that it announces, and the pipe keeps what was written before the
/// kill.
/// </summary>
internal enum Errand
{
    /// <summary>Opening dialogs, choosing, waiting for buttons: nothing paid or claimed is under way.</summary>
    Looking,

    /// <summary>From the tap that pays until the price is taken and the dialog takes taps again.</summary>
    Buying,

    /// <summary>From the tap that claims until every claim has been paid and has left the save.</summary>
    Claiming,
}

/// <summary>The lines that the shopper prints.</summary>
internal static class Errands
{
    /// <summary>What the shopper prints once it is in the menu and about to go shopping.</summary>
    public const string Ready = "ready";

    private const string Prefix = "now ";

    public static string Line(Errand errand) => Prefix + errand;

    public static string Describe(Errand errand) => errand switch
    {
        Errand.Buying => "buying",
        Errand.Claiming => "claiming gifts",
        _ => "between purchases and claims",
    };

    /// <summary>The errand that a line announces; null for any other line.</summary>
    public static Errand? Read(string line) =>
        line.StartsWith(Prefix, StringComparison.Ordinal) && Enum.TryParse<Errand>(line[Prefix.Length..], out var errand)
            ? errand
            : null;
}
