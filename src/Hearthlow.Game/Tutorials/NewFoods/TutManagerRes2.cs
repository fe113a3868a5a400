/*
 * Lists the steakhouse's foods and registers a check and a wait for each with the base class. None
 * follows another, so the base runs every check at the start, and a confirmed card marks its food
 * done and lets the customers in.
 */
namespace PanneryGame.Gameplay;

/// <summary>The steakhouse's new foods.</summary>
public sealed class TutManagerRes2 : TutManagerRes
{
    private static readonly NewFood Beef = new(Index: 0, Level: 16, MaterialID.BeefSteak, Lesson.Beef);
    private static readonly NewFood Potato = new(Index: 1, Level: 18, MaterialID.SweetPotatoFries, Lesson.Potato);
    private static readonly NewFood Tomato = new(Index: 2, Level: 27, MaterialID.CherryTomatoes, Lesson.CherryTomato);
    private static readonly NewFood Asparagus = new(Index: 3, Level: 24, MaterialID.Asparagus, Lesson.Asparagus);
    /// <summary>
    /// Index and Level run independently: Lamb has Index 4 but comes at level 21, before Asparagus
    /// with Index 3 at level 24. Index picks both the card's text and the player's done mark, so a
    /// changed number would attach the food to another's record.
    /// </summary>
    private static readonly NewFood Lamb = new(Index: 4, Level: 21, MaterialID.LambSteak, Lesson.Lamb);

    private static readonly NewFood Salad =
        new(Index: 5, Level: 30, MaterialID.CaesarSalad, Lesson.Salad) { Machine = MaterialID.SaladUngredients };

    /// <summary>
    /// No two of these foods share a level, so at most one check shows a card at a start.
    /// </summary>
    public TutManagerRes2()
        : base(Restaurant.Steakhouse)
    {
        Introduces(Beef, TutBeefs, OnClickBeef);
        Introduces(Potato, TutPotatos, OnClickPotato);
        Introduces(Tomato, TutTomatos, OnClickTomato);
        Introduces(Lamb, TutLambs, OnClickLamb);
        Introduces(Salad, TutSalads, OnClickSalad);
        Introduces(Asparagus, TutAsparaguss, OnClickAsparagus);
    }

    public void TutBeefs() => Check(Beef);

    public IEnumerator<Wait> OnClickBeef() => OnClick(Beef);

    public void TutPotatos() => Check(Potato);

    public IEnumerator<Wait> OnClickPotato() => OnClick(Potato);

    public void TutTomatos() => Check(Tomato);

    public IEnumerator<Wait> OnClickTomato() => OnClick(Tomato);

    public void TutAsparaguss() => Check(Asparagus);

    public IEnumerator<Wait> OnClickAsparagus() => OnClick(Asparagus);

    public void TutLambs() => Check(Lamb);

    public IEnumerator<Wait> OnClickLamb() => OnClick(Lamb);

    public void TutSalads() => Check(Salad);

    public IEnumerator<Wait> OnClickSalad() => OnClick(Salad);
}
