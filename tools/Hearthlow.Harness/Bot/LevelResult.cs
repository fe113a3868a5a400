namespace Hearthlow.Harness.Bot;

/// <summary>How a level went.</summary>
/// <param name="Score">The gold, likes or plates that counted towards the target.</param>
/// <param name="Gold">What the level pays, if it was won.</param>
/// <param name="LeastPatience">The lowest that any customer's bar fell, from 1 (full) to 0.</param>
public sealed record LevelResult(
    LevelEnding Ending, int Score, int Target, int Gold, float Seconds, int Taps, float LeastPatience)
{
    public bool IsWon => Ending == LevelEnding.Won;
}

/// <summary>What brought a level to its end.</summary>
public enum LevelEnding
{
    Won,
    MissedTarget,
    BurntFood,
    LostCustomer,
    ThrewFoodAway,

    /// <summary>It was still going after <see cref="LevelBot.LongestLevel"/>, or a dialog opened over it.</summary>
    NeverEnded,
}
