namespace PanneryGame.Gameplay;

/// <summary>The steakhouse's new foods.</summary>
public sealed class TutManagerRes2() : TutManagerRes(
    Restaurant.Steakhouse,
    new(Index: 0, Level: 16, MaterialID.BeefSteak, Lesson.Beef),
    new(Index: 1, Level: 18, MaterialID.SweetPotatoFries, Lesson.Potato),
    new(Index: 4, Level: 21, MaterialID.LambSteak, Lesson.Lamb),
    new(Index: 3, Level: 24, MaterialID.Asparagus, Lesson.Asparagus),
    new(Index: 2, Level: 27, MaterialID.CherryTomatoes, Lesson.CherryTomato),
    new(Index: 5, Level: 30, MaterialID.CaesarSalad, Lesson.Salad) { Machine = MaterialID.SaladUngredients });
