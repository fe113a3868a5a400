namespace PanneryGame.Gameplay;

/// <summary>One of the townspeople. All are drawn in the same parts, each on a sheet of its own.</summary>
/// <param name="Shoulder">How far the arms hang from the middle of the body.</param>
/// <param name="Tempo">How briskly the figure moves, so that no two keep step.</param>
public sealed record CustomerLook(string Name, float Shoulder, float Scale, float Tempo)
{
    public static IReadOnlyList<CustomerLook> All { get; } =
    [
        new("mia", 35, 0.98f, 1.04f),
        new("theo", 41, 1, 0.98f),
        new("walter", 43, 0.96f, 0.88f),
        new("rosa", 42, 0.92f, 0.91f),
        new("kenji", 40, 1.01f, 1.07f),
        new("amara", 38, 0.99f, 0.96f),
        new("bruno", 49, 1.02f, 0.9f),
        new("lily", 31, 0.86f, 1.15f),
        new("priya", 36, 0.98f, 1.01f),
        new("max", 32, 0.87f, 1.18f),
        new("noor", 38, 0.98f, 1),
        new("captain", 46, 1, 0.93f),
    ];

    public Sprite Part(string part) => $"level/customers/{Name}#{part}";
}
