namespace PanneryGame;

/// <summary>A record of public fields that <see cref="SaveJson"/> stores.</summary>
public interface ISaveRecord
{
    /// <summary>Makes a freshly read record safe to index: arrays of full length, levels within range.</summary>
    /// <param name="damaged">Part of the text could not be read, so some fields have their defaults.</param>
    void Repair(bool damaged);

    /// <summary>
    /// Walks the fields against the ranges that play can reach. The save on disk comes from outside as much as a cloud
    /// copy does: every stored record with ranges has a walk.
    /// </summary>
    void Reach(SaveReach reach)
    {
    }
}
