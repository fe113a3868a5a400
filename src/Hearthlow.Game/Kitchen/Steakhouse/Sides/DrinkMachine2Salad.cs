/*
 * Shows a batch of salad being tossed in a bowl after a tap. Build sorts the pictures by state:
 * spoons at rest, or rocking spoons, flying leaves and the rising salad at work. ShowProgress then
 * only has to stretch the salad, and ResetBeerFill flattens it to nothing.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The big bowl in which a tap has a batch of salad tossed.</summary>
public sealed class DrinkMachine2Salad()
    : BatchDispenser(Restaurant.Steakhouse.Item(MaterialID.SaladUngredients), needsTap: true)
{
    private const float BowlX = -10;
    private static readonly Sprite Spoon = "kitchen/steakhouse/items#salad-spoon";

    private readonly Picture BeerFill = new();

    protected override bool HumsEveryRun => false;

    /// <summary>Empties the bowl.</summary>
    public void ResetBeerFill() => BeerFill.Scaled(1, 0);

    protected override void Build()
    {
        base.Build();
        BeerFill.Sprite = Restaurant.Steakhouse.Item(MaterialID.CaesarSalad).Extra("tossed");
        Body.With(new Picture(Item.Icon));
        Resting.With(SpoonAt(-14, 30), SpoonAt(-2, 14));
        Working.With(
            SpoonAt(-16, 18).Rocking(20, 0.36f),
            SpoonAt(16, -18).Rocking(-20, 0.36f),
            BeerFill.Pivoted(0.5f, 0).At(BowlX, -5),
            FlyingLeaves().At(BowlX, 28));
        Front.With(new Picture(Item.Look()));
        waterUI.At(62, 38).Scaled(0.85f);
        Tap.Sized(176, 108);
    }

    protected override void ShowProgress(float progress)
    {
        base.ShowProgress(progress);
        // The salad starts at half height, so progress 0.5 gives a scale of 0.75. Build sets its
        // pivot on the bottom edge, which makes it grow upwards only.
        BeerFill.Scaled(1, float.Lerp(0.5f, 1, progress));
    }

    /// <summary>
    /// The x counts from the middle of the bowl, so -14 ends up at -24.
    /// </summary>
    private static Picture SpoonAt(float x, float degrees) => new Picture(Spoon).At(BowlX + x, 4).Rotated(degrees);

    /// <summary>
    /// The leaves rise for about 0.22 to 0.3 s before gravity turns them, so within their lifetime
    /// they fall back to roughly where they started.
    /// </summary>
    private static ParticleEmitter FlyingLeaves() => new("kitchen/steakhouse/items#salad-leaf")
    {
        Rate = 7,
        Lifetime = (0.5f, 0.6f),
        Speed = (130, 170),
        Direction = (75, 105),
        Spin = (-300, 300),
        StartScale = (0.45f, 0.7f),
        FadeOut = 0.2f,
        Gravity = new Vector2(0, -560),
        Area = new Vector2(40, 4),
        PlaysOnEnable = true,
    };
}
