namespace PanneryGame.Gameplay;

/// <summary>The in-level tutorials, by their index among the player record's <c>ListTuts</c>.</summary>
public enum LevelLesson
{
    FirstLevel = 0,
    Combo = 1,
    Tomato = 2,
    Trash = 3,
    Mayonnaise = 4,
    LikeTarget = 5,
    TimeLimit = 6,
    BlackSauce = 7,
    NoLostCustomer = 8,
    NoBurn = 9,
    NoTrash = 10,
    Pudding1 = 11,
    Pudding2 = 12,
    PizzaOven = 16,
    GrillFire = 17,
}
