namespace PanneryGame.Gameplay2;

/// <summary>A burger, standing on its node. The top of the bun rises to make room for a vegetable.</summary>
public sealed class BurgerLayers() : DishLayers(Restaurant.Burger)
{
    /// <summary>All layers are drawn on one canvas, whose middle is this far above the burger's foot.</summary>
    public const float Middle = 52;

    /// <summary>How far the top of the bun rises over a vegetable.</summary>
    public const float VegetableHeight = 11;

    private readonly Picture crown = new(Crown);

    /// <summary>The top of the bun, which goes with the patty's level.</summary>
    public static Sprite Crown => Patty.Extra("crown");

    public bool HasVegetable => Has(MaterialID.RauSong_1) || Has(MaterialID.CaChua_1);

    private static KitchenItem Patty => Restaurant.Burger.Item(MaterialID.ThitBo_1);

    protected override void Build() => Base(Patty.Look(), 0, Middle)
        .Topping(MaterialID.RauSong_1, 0, Middle)
        .Topping(MaterialID.CaChua_1, 0, Middle)
        .With(crown.At(0, Middle))
        .Topping(MaterialID.NuocSotVang_1, 0, Middle)
        .Topping(MaterialID.NuocSotDen_1, 0, Middle);

    protected override void OnChanged() => crown.At(0, HasVegetable ? Middle + VegetableHeight : Middle);
}
