/*
 * Registers the pizzeria's foods with the base class, each with a check and a wait. The checks all
 * run at the start, and a food passes only at its own level, when its item is unlocked and not yet
 * marked done. Its wait then lets the card take a tap.
 */
namespace PanneryGame.Gameplay;

/// <summary>The pizzeria's new foods.</summary>
public sealed class TutManagerRes4 : TutManagerRes
{
    private static readonly NewFood Cheese = new(Index: 15, Level: 89, MaterialID.PhoMai5, Lesson.Cheese);
    private static readonly NewFood StrawBerry = new(Index: 16, Level: 98, MaterialID.DauTay5, Lesson.StrawberryPizza);
    private static readonly NewFood Pepper = new(Index: 17, Level: 108, MaterialID.OtXanh5, Lesson.Pepper);

    /// <summary>
    /// The pasta comes from a machine, so the card's arrow looks for that machine before it tries
    /// an ingredient button.
    /// </summary>
    private static readonly NewFood Spagheti =
        new(Index: 18, Level: 113, MaterialID.My5, Lesson.Spaghetti) { Machine = MaterialID.BepMy5 };

    /// <summary>
    /// Comes second by level though its Index is 19: at level 93 the other checks return without a
    /// card, and confirming this one marks entry 19 of the player's list.
    /// </summary>
    private static readonly NewFood Shrimp = new(Index: 19, Level: 93, MaterialID.Tom5, Lesson.Shrimp);
    private static readonly NewFood Squid = new(Index: 20, Level: 103, MaterialID.Muc5, Lesson.Squid);

    public TutManagerRes4()
        : base(Restaurant.Pizzeria)
    {
        Introduces(Cheese, TutCheeses, OnClickTutCheeses);
        Introduces(StrawBerry, TutStrawBerries, OnClickStrawBerries);
        Introduces(Pepper, TutPeppers, OnClickPeppers);
        Introduces(Spagheti, TutSpaghetis, OnClickTutSpagheti);
        Introduces(Shrimp, TutShrimps, OnClickShrimp);
        Introduces(Squid, TutSquids, OnClickSquid);
    }

    public void TutCheeses() => Check(Cheese);

    public IEnumerator<Wait> OnClickTutCheeses() => OnClick(Cheese);

    public void TutStrawBerries() => Check(StrawBerry);

    public IEnumerator<Wait> OnClickStrawBerries() => OnClick(StrawBerry);

    public void TutPeppers() => Check(Pepper);

    public IEnumerator<Wait> OnClickPeppers() => OnClick(Pepper);

    public void TutSpaghetis() => Check(Spagheti);

    public IEnumerator<Wait> OnClickTutSpagheti() => OnClick(Spagheti);

    public void TutShrimps() => Check(Shrimp);

    public IEnumerator<Wait> OnClickShrimp() => OnClick(Shrimp);

    public void TutSquids() => Check(Squid);

    public IEnumerator<Wait> OnClickSquid() => OnClick(Squid);
}
