namespace PanneryGame.Gameplay;

/// <summary>A food that a restaurant introduces with a card.</summary>
/// <param name="Index">Its index among the player record's <c>ListTutNewFoods</c>.</param>
/// <param name="Level">The one level of the campaign at which it is introduced.</param>
/// <param name="Item">The restaurant's item, which must be unlocked by then.</param>
/// <param name="Lesson">What its customer orders by; none for a food that only follows another's card.</param>
public sealed record NewFood(int Index, int Level, int Item, Lesson Lesson = Lesson.None)
{
    /// <summary>The item that makes it, if it comes from a machine and not from a button.</summary>
    public int Machine { get; init; }

    /// <summary>The food whose card follows this one's, and is never shown otherwise.</summary>
    public NewFood? Then { get; init; }

    /// <summary>The level's customers wait for the card that follows, too.</summary>
    public bool HoldsThrough { get; init; }
}
