namespace PanneryGame;

/// <summary>A record of public fields that <see cref="SaveJson"/> stores.</summary>
public interface ISaveRecord
{
    /// <summary>Makes a freshly read record safe to index: arrays of full length, levels within range.</summary>
    /// <param name="damaged">Part of the text could not be read, so some fields have their defaults.</param>
    void Repair(bool damaged);

    /// <summary>
    /// Walks the fields against the ranges that play can reach. Only records that may come from outside the game
    /// have any: what the game wrote itself it takes as it stands.
    /// </summary>
    void Reach(SaveReach reach)
    {
    }
}
