/*
 * Sets up the bakery's foods, two of which bring a second card at the same level. The base class
 * checks the leading foods at the start; once the donut's or the square cake's card is confirmed,
 * it runs the check of the food named in Then. Each check, if its food is due, shows the card and
 * starts the wait registered beside it.
 */
namespace PanneryGame.Gameplay;

/// <summary>The bakery's new foods.</summary>
public sealed class TutManagerRes3 : TutManagerRes
{
    /// <summary>
    /// Must be declared before Donut, which reads it while the static fields are initialised in the
    /// order of the text. It has no lesson, because the customer comes with the donut's card.
    /// </summary>
    private static readonly NewFood PinkIce = new(Index: 7, Level: 46, MaterialID.KemDau4);
    /// <summary>
    /// Without HoldsThrough, confirming this card releases the customers at once, even though the
    /// pink ice's card comes up next.
    /// </summary>
    private static readonly NewFood Donut = new(Index: 6, Level: 46, MaterialID.BanhTron4, Lesson.Donut) { Then = PinkIce };
    private static readonly NewFood Socola = new(Index: 8, Level: 50, MaterialID.Socola4, Lesson.ChocolateDonut);
    private static readonly NewFood Keo = new(Index: 9, Level: 66, MaterialID.Keo4, Lesson.Sprinkles);
    private static readonly NewFood Cream = new(Index: 11, Level: 56, MaterialID.KemVani4);

    /// <summary>
    /// Cream shares level 56 because IsDue tests it again after this card; with another level the
    /// second card would not appear. If Cream is already marked done, this card stands alone.
    /// </summary>
    private static readonly NewFood SquareCake =
        new(Index: 10, Level: 56, MaterialID.BotBanhVuong4, Lesson.Waffle) { Then = Cream };

    private static readonly NewFood Jam = new(Index: 12, Level: 60, MaterialID.MutDau4, Lesson.Jam);
    private static readonly NewFood BlueBerry = new(Index: 13, Level: 70, MaterialID.VietQuat4, Lesson.Blueberry);

    private static readonly NewFood IceCream =
        new(Index: 14, Level: 76, MaterialID.CocKem4, Lesson.IceCreamCup) { Machine = MaterialID.MayKem4 };

    /// <summary>
    /// Followers are handed in as well, since the base class finds both their leader and their
    /// steps by searching this list.
    /// </summary>
    public TutManagerRes3()
        : base(Restaurant.Bakery)
    {
        Introduces(Donut, TutDonuts, OnClickDonut);
        Introduces(PinkIce, TutPinkIces, OnClickPinkIce);
        Introduces(Socola, TutSocolas, OnClickSocola);
        Introduces(Keo, TutSprinkless, OnClickSprinkles);
        Introduces(SquareCake, TutSquareCakes, OnClickSquareCake);
        Introduces(Cream, TutCreams, OnClickCream);
        Introduces(Jam, TutJams, OnClickJam);
        Introduces(BlueBerry, TutBlueBerries, OnClickBlueBerry);
        Introduces(IceCream, TutIceCreams, OnClickIceCream);
    }

    public void TutDonuts() => Check(Donut);

    public IEnumerator<Wait> OnClickDonut() => OnClick(Donut);

    /// <summary>Follows the donut's card only.</summary>
    public void TutPinkIces() => Check(PinkIce);

    public IEnumerator<Wait> OnClickPinkIce() => OnClick(PinkIce);

    public void TutSocolas() => Check(Socola);

    public IEnumerator<Wait> OnClickSocola() => OnClick(Socola);

    public void TutSprinkless() => Check(Keo);

    public IEnumerator<Wait> OnClickSprinkles() => OnClick(Keo);

    public void TutSquareCakes() => Check(SquareCake);

    public IEnumerator<Wait> OnClickSquareCake() => OnClick(SquareCake);

    /// <summary>Follows the square cake's card only.</summary>
    public void TutCreams() => Check(Cream);

    public IEnumerator<Wait> OnClickCream() => OnClick(Cream);

    public void TutJams() => Check(Jam);

    public IEnumerator<Wait> OnClickJam() => OnClick(Jam);

    public void TutBlueBerries() => Check(BlueBerry);

    public IEnumerator<Wait> OnClickBlueBerry() => OnClick(BlueBerry);

    public void TutIceCreams() => Check(IceCream);

    public IEnumerator<Wait> OnClickIceCream() => OnClick(IceCream);
}
