namespace Hearthlow.Harness.Bot;

/// <summary>The stations that make one family of dishes, as the bot sees them.</summary>
internal interface IWorkplace
{
    /// <param name="wanted">The dishes in the bubbles, those of the customer who came first at the front.</param>
    IEnumerable<Move> Moves(IReadOnlyList<int> wanted);
}
