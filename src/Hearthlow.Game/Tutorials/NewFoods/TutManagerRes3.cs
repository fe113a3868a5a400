namespace PanneryGame.Gameplay;

/// <summary>The bakery's new foods.</summary>
public sealed class TutManagerRes3() : TutManagerRes(
    Restaurant.Bakery,
    new(Index: 6, Level: 46, MaterialID.BanhTron4, Lesson.Donut) { Then = new(7, 46, MaterialID.KemDau4) },
    new(Index: 8, Level: 50, MaterialID.Socola4, Lesson.ChocolateDonut),
    new(Index: 10, Level: 56, MaterialID.BotBanhVuong4, Lesson.Waffle) { Then = new(11, 56, MaterialID.KemVani4) },
    new(Index: 12, Level: 60, MaterialID.MutDau4, Lesson.Jam),
    new(Index: 9, Level: 66, MaterialID.Keo4, Lesson.Sprinkles),
    new(Index: 13, Level: 70, MaterialID.VietQuat4, Lesson.Blueberry),
    new(Index: 14, Level: 76, MaterialID.CocKem4, Lesson.IceCreamCup) { Machine = MaterialID.MayKem4 });
