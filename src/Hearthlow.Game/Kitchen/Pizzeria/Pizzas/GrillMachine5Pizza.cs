namespace PanneryGame.Gameplay2;

/// <summary>One mouth of the pizza oven. A tap serves a baked pizza straight to a customer.</summary>
public sealed class GrillMachine5Pizza() : GrillMachineBase(Restaurant.Pizzeria.Item(MaterialID.LoNuongPizza5))
{
    private const string Props = "kitchen/pizzeria/props";

    /// <summary>Its index in the row, under which its pizza's order is kept.</summary>
    public int Id1 { get; init; }

    protected override bool CooksInstantly => base.CooksInstantly && !Lessons.IsOn(Lesson.PizzaOven);

    public override void OnClickGrillMachine()
    {
        if (currentFood is not { } pizza)
        {
            return;
        }

        var isSecondTap = KitchenRules.IsDoubleTap(lastTime);
        lastTime = GameTime.Now;
        if (Offer())
        {
            return;
        }

        if (isSecondTap && pizza.status == GrillFood.Status.Burn)
        {
            ReportTrash();
            Discard();
        }
        else if (isSecondTap && pizza.status == GrillFood.Status.WellDone && KitchenRules.NothingBurns)
        {
            // A pizza that can neither burn nor be sold would block the oven for good.
            Discard();
        }
        else
        {
            FoodHolder.Wobble();
        }
    }

    /// <summary>Serves the pizza if it is baked and someone wants it. It does not count as a tap.</summary>
    public bool Offer()
    {
        var isTaken = currentFood is PizzaMat { status: GrillFood.Status.WellDone } pizza && pizza.Export(Id1);
        if (isTaken)
        {
            Release();
        }

        return isTaken;
    }

    /// <summary>
    /// Turns the timer of a pizza in the oven green when the booster against burning has been bought. A burnt pizza
    /// keeps its timer hidden: green would tell the player that it can still be sold.
    /// </summary>
    public void SpawnByBooster()
    {
        if (!KitchenRules.NothingBurns)
        {
            return;
        }

        switch (FoodStatus)
        {
            case GrillFood.Status.Raw:
                grillUI.ShowCooking(mtime / timeToWellDone);
                break;
            case GrillFood.Status.WellDone:
                grillUI.ShowReady();
                break;
        }
    }

    protected override void Build()
    {
        base.Build();
        Sprite[] flames = [.. Enumerable.Range(0, 4).Select(frame => Sprite.Named($"{Props}#flames-{frame}"))];
        Heat.With(new FlipBook(9, flames).At(0, 26));
        Body.With(new Picture(KitchenArt.Glow).Sized(190, 70).Faded(0.35f).Flickering(0.04f, 0.06f, 0.5f));
        Marker.With(new Picture($"{Props}#oven-door").At(0, 5), new Picture(KitchenArt.Lock).At(0, 2).Scaled(0.8f));
        FoodHolder.At(0, -4);
        Sizzle.Hide();
        grillUI.At(-102, 14).Scaled(0.9f);
        Tap.Sized(230, 92);
    }

    protected override void OnEnable()
    {
        DelegateManager.OnBuyBoosterPauseCallback += SpawnByBooster;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        DelegateManager.OnBuyBoosterPauseCallback -= SpawnByBooster;
        base.OnDisable();
    }
}
