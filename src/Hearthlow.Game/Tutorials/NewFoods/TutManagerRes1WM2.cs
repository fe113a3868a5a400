namespace PanneryGame.Gameplay;

/// <summary>The ice cream parlour's new foods.</summary>
public sealed class TutManagerRes1WM2() : TutManagerRes(
    Restaurant.IceCream,
    new(FirstIndex, Level: 126, MaterialID.BotOcQueWM21, Lesson.Cone)
    {
        Then = new(22, 126, MaterialID.KemVaniWM21),
        HoldsThrough = true,
    },
    new(Index: 23, Level: 131, MaterialID.KemDauWM21, Lesson.StrawberryScoop),
    new(Index: 25, Level: 136, MaterialID.KemTuoiWM21, Lesson.Sundae) { Machine = MaterialID.MayKemTuoiWM21 },
    new(Index: 26, Level: 141, MaterialID.DauTayWM21, Lesson.StrawberrySundae),
    new(Index: 24, Level: 146, MaterialID.KemSocolaWM21, Lesson.ChocolateScoop),
    new(Index: 27, Level: 151, MaterialID.KiwiWM21, Lesson.Kiwi),
    new(Index: 28, Level: 156, MaterialID.SocolaWM21, Lesson.ChocolateChips))
{
    private const int FirstIndex = 21;

    protected override string TextOf(NewFood food) => Localization.Text("text_new_food_res5", food.Index - FirstIndex);
}
