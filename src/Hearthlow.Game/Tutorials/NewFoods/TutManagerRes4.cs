namespace PanneryGame.Gameplay;

/// <summary>The pizzeria's new foods.</summary>
public sealed class TutManagerRes4() : TutManagerRes(
    Restaurant.Pizzeria,
    new(Index: 15, Level: 89, MaterialID.PhoMai5, Lesson.Cheese),
    new(Index: 19, Level: 93, MaterialID.Tom5, Lesson.Shrimp),
    new(Index: 16, Level: 98, MaterialID.DauTay5, Lesson.StrawberryPizza),
    new(Index: 20, Level: 103, MaterialID.Muc5, Lesson.Squid),
    new(Index: 17, Level: 108, MaterialID.OtXanh5, Lesson.Pepper),
    new(Index: 18, Level: 113, MaterialID.My5, Lesson.Spaghetti) { Machine = MaterialID.BepMy5 });
