namespace PanneryGame.Gameplay;

/// <summary>The tutorials that run inside a level and change how it plays, and the groups that they form.</summary>
[Flags]
public enum Lesson : long
{
    None = 0,

    FirstLevel = 1L << 0,
    SecondLevel = 1L << 1,
    MissionLike = 1L << 2,
    Pudding1 = 1L << 3,
    Pudding2 = 1L << 4,
    Tomato = 1L << 5,
    Mayonnaise = 1L << 6,
    BlackSauce = 1L << 7,
    Combo = 1L << 8,
    Trash = 1L << 9,
    GrillFire = 1L << 10,
    PizzaOven = 1L << 11,

    Beef = 1L << 12,
    Potato = 1L << 13,
    CherryTomato = 1L << 14,
    Lamb = 1L << 15,
    Asparagus = 1L << 16,
    Salad = 1L << 17,

    Donut = 1L << 18,
    ChocolateDonut = 1L << 19,
    Sprinkles = 1L << 20,
    Waffle = 1L << 21,
    Jam = 1L << 22,
    Blueberry = 1L << 23,
    IceCreamCup = 1L << 24,

    Shrimp = 1L << 25,
    Squid = 1L << 26,
    Cheese = 1L << 27,
    StrawberryPizza = 1L << 28,
    Pepper = 1L << 29,
    Spaghetti = 1L << 30,

    Cone = 1L << 31,
    StrawberryScoop = 1L << 32,
    ChocolateScoop = 1L << 33,
    Sundae = 1L << 34,
    StrawberrySundae = 1L << 35,
    Kiwi = 1L << 36,
    ChocolateChips = 1L << 37,

    /// <summary>The tap-by-tap lessons of the first two levels.</summary>
    Guided = FirstLevel | SecondLevel,

    Puddings = Pudding1 | Pudding2,
    BurgerToppings = Tomato | Mayonnaise | BlackSauce,
    SteakhouseFoods = Beef | Potato | CherryTomato | Lamb | Asparagus | Salad,
    BakeryFoods = Donut | ChocolateDonut | Sprinkles | Waffle | Jam | Blueberry | IceCreamCup,
    PizzeriaFoods = Shrimp | Squid | Cheese | StrawberryPizza | Pepper | Spaghetti,
    IceCreamFoods = Cone | StrawberryScoop | ChocolateScoop | Sundae | StrawberrySundae | Kiwi | ChocolateChips,
    NewFoods = SteakhouseFoods | BakeryFoods | PizzeriaFoods | IceCreamFoods,

    /// <summary>Those during which nobody grows impatient.</summary>
    FreezingPatience = Guided | MissionLike | BurgerToppings | Combo | Trash | PizzaOven | NewFoods,

    /// <summary>Those that bring their own customers, and start the level's spawner themselves when they end.</summary>
    WithCustomers = FreezingPatience | Puddings,

    StoppingClock = Puddings | NewFoods,
    HoldingCombo = Combo | Trash,
}
