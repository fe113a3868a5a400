namespace PanneryGame.Gameplay;

/// <summary>One of the four places at the counter, numbered from the left.</summary>
public readonly record struct CounterSlot(int Number, Vector2 Position)
{
    public static IReadOnlyList<CounterSlot> All { get; } =
    [
        new(0, new Vector2(-560, 0)),
        new(1, new Vector2(-306, 0)),
        new(2, new Vector2(-60, 0)),
        new(3, new Vector2(183, 0)),
    ];

    /// <summary>The part of the screen that a customer and its bubble fill here.</summary>
    public Rect Area => new(Position.X + 46, 4, Position.X + 324, 280);
}
