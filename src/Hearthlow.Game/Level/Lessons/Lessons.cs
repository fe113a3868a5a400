namespace PanneryGame.Gameplay;

/// <summary>Which tutorials run in this level. Tutorials set them; the level and its kitchen only ask.</summary>
public static class Lessons
{
    private const int FirstLevelDrink = 15;

    /// <summary>The order of a lesson's first customer. The first lesson of the list that runs decides.</summary>
    private static readonly (Lesson Lesson, int[] Dishes)[] Orders =
    [
        (Lesson.FirstLevel, [11]), (Lesson.Combo, [10, 10, 15]), (Lesson.Tomato, [13]), (Lesson.Mayonnaise, [12]),
        (Lesson.BlackSauce, [14]), (Lesson.Trash, [10]),

        (Lesson.Beef, [16]), (Lesson.Potato, [17]), (Lesson.CherryTomato, [18]), (Lesson.Lamb, [20]),
        (Lesson.Asparagus, [21]), (Lesson.Salad, [15]),

        (Lesson.Donut, [16]), (Lesson.ChocolateDonut, [17]), (Lesson.Sprinkles, [18]), (Lesson.Waffle, [20]),
        (Lesson.Jam, [21]), (Lesson.Blueberry, [22]), (Lesson.IceCreamCup, [23]),

        (Lesson.PizzaOven, [15]), (Lesson.Shrimp, [16]), (Lesson.Squid, [17]), (Lesson.Cheese, [18]),
        (Lesson.StrawberryPizza, [19]), (Lesson.Pepper, [20]), (Lesson.Spaghetti, [21]),

        (Lesson.Cone, [15]), (Lesson.StrawberryScoop, [16]), (Lesson.ChocolateScoop, [18]), (Lesson.Sundae, [21]),
        (Lesson.StrawberrySundae, [22]), (Lesson.Kiwi, [23]), (Lesson.ChocolateChips, [24]),
    ];

    /// <summary>Cleared whenever a level opens, before its kitchen is built.</summary>
    public static Lesson Running { get; internal set; }

    /// <summary>Whether any of these runs.</summary>
    public static bool IsOn(Lesson lessons) => (Running & lessons) != 0;

    public static void Set(Lesson lesson, bool running) => Running = running ? Running | lesson : Running & ~lesson;

    /// <summary>What a customer must order for the running lesson; null if it may choose.</summary>
    internal static int[]? ScriptedOrder(int customer) => Array.Find(Orders, order => IsOn(order.Lesson)) switch
    {
        (Lesson.None, _) => null,
        (Lesson.FirstLevel, _) when customer == 1 => [FirstLevelDrink],
        var (_, dishes) => customer == 0 ? dishes : [],
    };
}
