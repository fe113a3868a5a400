/*
 * Describes the ice cream parlour's foods as static records and ties each to two steps, a check
 * and a wait. The constructor hands both to the base class, whose start runs the checks of the
 * foods that follow no other. A check that finds its food due shows the card and starts the
 * matching wait, and confirming the cream cone's card leads on to the coconut's.
 */
namespace PanneryGame.Gameplay;

/// <summary>The ice cream parlour's new foods.</summary>
public sealed class TutManagerRes1WM2 : TutManagerRes
{
    private const int FirstIndex = 21;

    /// <summary>
    /// Stands before CreamCone because static fields are initialised in the order of the text:
    /// below it, CreamCone.Then would be null and the coconut would be checked at the start by
    /// itself. Its level must equal the cone's, 126, or IsDue would turn it down.
    /// </summary>
    private static readonly NewFood Coconut = new(Index: 22, Level: 126, MaterialID.KemVaniWM21);

    /// <summary>The customer waits through the coconut's card too.</summary>
    private static readonly NewFood CreamCone = new(FirstIndex, Level: 126, MaterialID.BotOcQueWM21, Lesson.Cone)
    {
        Then = Coconut,
        HoldsThrough = true,
    };

    private static readonly NewFood StrawberryCream =
        new(Index: 23, Level: 131, MaterialID.KemDauWM21, Lesson.StrawberryScoop);

    private static readonly NewFood Chocolate =
        new(Index: 24, Level: 146, MaterialID.KemSocolaWM21, Lesson.ChocolateScoop);

    /// <summary>
    /// Machine makes the card look first for the dispensing machine with that item, and point its
    /// arrow at the machine's tap.
    /// </summary>
    private static readonly NewFood Sendae =
        new(Index: 25, Level: 136, MaterialID.KemTuoiWM21, Lesson.Sundae) { Machine = MaterialID.MayKemTuoiWM21 };

    private static readonly NewFood Strawberry =
        new(Index: 26, Level: 141, MaterialID.DauTayWM21, Lesson.StrawberrySundae);

    private static readonly NewFood Kiwi = new(Index: 27, Level: 151, MaterialID.KiwiWM21, Lesson.Kiwi);

    private static readonly NewFood ChocolateChips =
        new(Index: 28, Level: 156, MaterialID.SocolaWM21, Lesson.ChocolateChips);

    public TutManagerRes1WM2()
        : base(Restaurant.IceCream)
    {
        Introduces(CreamCone, TutCreamCones, OnClickTutCreamCones);
        Introduces(Coconut, TutCocunuts, OnClickCoconuts);
        Introduces(StrawberryCream, TutTutStrawberryCreams, OnClickTutStrawberryCreams);
        Introduces(Chocolate, TutChocolates, OnClickTutChocolate);
        Introduces(Sendae, TutSendaes, OnClickSendae);
        Introduces(Strawberry, TutStrawberries, OnClickStrawberry);
        Introduces(Kiwi, TutKiwis, OnClickTutKiwi);
        Introduces(ChocolateChips, TutChocolateChipss, OnClickTutChocolateChips);
    }

    public void TutCreamCones() => Check(CreamCone);

    public IEnumerator<Wait> OnClickTutCreamCones() => OnClick(CreamCone);

    /// <summary>Follows the cream cone's card only.</summary>
    public void TutCocunuts() => Check(Coconut);

    public IEnumerator<Wait> OnClickCoconuts() => OnClick(Coconut);

    public void TutTutStrawberryCreams() => Check(StrawberryCream);

    public IEnumerator<Wait> OnClickTutStrawberryCreams() => OnClick(StrawberryCream);

    public void TutChocolates() => Check(Chocolate);

    public IEnumerator<Wait> OnClickTutChocolate() => OnClick(Chocolate);

    public void TutSendaes() => Check(Sendae);

    public IEnumerator<Wait> OnClickSendae() => OnClick(Sendae);

    public void TutStrawberries() => Check(Strawberry);

    public IEnumerator<Wait> OnClickStrawberry() => OnClick(Strawberry);

    public void TutKiwis() => Check(Kiwi);

    public IEnumerator<Wait> OnClickTutKiwi() => OnClick(Kiwi);

    public void TutChocolateChipss() => Check(ChocolateChips);

    public IEnumerator<Wait> OnClickTutChocolateChips() => OnClick(ChocolateChips);

    /// <summary>
    /// Index counts on across the restaurants, while this text list starts at 0 with the cream
    /// cone: Kiwi, with Index 27, takes entry 27 - 21 = 6.
    /// </summary>
    protected override string TextOf(NewFood food) => Localization.Text("text_new_food_res5", food.Index - FirstIndex);
}
