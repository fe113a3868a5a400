namespace PanneryGame.Gameplay2;

/// <summary>One of the burger bar's juice taps.</summary>
public sealed class DrinkMachine() : SlotDispenser(Restaurant.Burger.Item(MaterialID.MayRuou_1))
{
    /// <summary>Where the glass stands under the spout.</summary>
    public static readonly Vector2 GlassPlace = new(0, -48);

    private const float ComboLessonDelay = 0.3f;

    protected override bool IsFrozen => base.IsFrozen || Lessons.IsOn(Lesson.Combo);

    public void OnReset() => Reset();

    protected override void Build()
    {
        base.Build();
        var juice = Restaurant.Burger.Item(MaterialID.Ruou_1);
        Body.With(new Picture(Item.Icon), new Picture(Item.Look()));
        Working.With(
            new Picture(juice.Extra("glass")).At(GlassPlace),
            new Picture("kitchen/burger/items#stream").Sized(10, 58).At(0, -10).Flickering(0.2f, 0, 0.16f),
            Gauge = new Picture(juice.Extra("juice")).Filled(FillMode.FromBottom, 0).At(GlassPlace),
            KitchenViews.Splash("#ffc23d").At(0, -34));
        waterUI.At(0, 62).Scaled(0.9f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(ExportTutCombo());
    }

    /// <summary>The combo tutorial needs a full glass, and lets no time pass for pouring one.</summary>
    private IEnumerator<Wait> ExportTutCombo()
    {
        yield return Wait.Seconds(ComboLessonDelay);
        if (Lessons.IsOn(Lesson.Combo))
        {
            Export();
        }
    }
}
