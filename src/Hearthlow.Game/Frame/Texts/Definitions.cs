namespace PanneryGame;

/// <summary>The game's languages. The values are stored in the save.</summary>
public enum Definitions
{
    Vietnamese = 0,
    English = 1,
    Germany = 2,
    Espano = 3,
    Japanese = 4,
    Korean = 5,
    Italian = 6,
    Russian = 7,
    Thailand = 8,
    Portuguese = 9,
    Indonesian = 10,
}
