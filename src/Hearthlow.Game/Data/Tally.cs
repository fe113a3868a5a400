namespace PanneryGame;

/// <summary>
/// The arithmetic of every balance and counter of the player record. A sum or product beyond the range of an int
/// stops at its end, where plain arithmetic would wrap a full purse into a debt.
/// </summary>
public static class Tally
{
    /// <summary><paramref name="value"/> plus <paramref name="amount"/>, held within the range of an int.</summary>
    public static int Sum(int value, int amount) => int.CreateSaturating((long)value + amount);

    /// <summary><paramref name="value"/> times <paramref name="factor"/>, held within the range of an int.</summary>
    public static int Product(int value, int factor) => int.CreateSaturating((long)value * factor);

    /// <summary>Adds to a counter in place: a field or an array entry.</summary>
    public static void Add(ref int counter, int amount = 1) => counter = Sum(counter, amount);
}
