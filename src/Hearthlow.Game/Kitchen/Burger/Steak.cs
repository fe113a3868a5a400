namespace PanneryGame.Gameplay2;

/// <summary>A patty in the pan. It is a stack of thin slices, which brown one by one from the bottom up.</summary>
public sealed class Steak : GrillFood
{
    public static readonly Sprite Raw = "kitchen/burger/items#patty-raw";
    public static readonly Template<FoodOrder> prefabInPlate = () => new SteakOrder();

    private const int BurntLook = 3;
    private const int CookedLook = 6;
    private const float SliceHeight = 4;
    private const float GrowTime = 0.3f;
    private static readonly Sprite CakeFresh = "kitchen/burger/items#patty-fresh";
    private static readonly KitchenItem Patty = Restaurant.Burger.Item(MaterialID.ThitBo_1);

    private readonly Picture Cake0 = new(CakeFresh);
    private readonly Picture[] listCakes = [new(), new(), new()];

    /// <summary>Stays pink until the patty is done, so that nobody takes a half-brown one for ready.</summary>
    private readonly Picture rawTop = new(Patty.Extra("patty-top"));
    private Routine? browning;

    public override bool Export() => FoodOrderManager.Instance.Import(prefabInPlate);

    public Sprite SetSpriteLevel(int lv) => Patty.Look(lv);

    public override void SetRaw()
    {
        if (KitchenRules.CooksInstantly)
        {
            ShowWhole(CookedLook);
            return;
        }

        rawTop.Show();
        browning ??= Run(CakeRaw());
    }

    public override void SetWellDone() => ShowWhole(CookedLook);

    public override void SetBurn() => ShowWhole(BurntLook);

    public void Reset()
    {
        Array.ForEach(listCakes, slice => slice.Scaled(0));
        Cake0.Sprite = CakeFresh;
        rawTop.Show();
        this.Scaled(0);
    }

    protected override void Build()
    {
        base.Build();
        spriteRenderer.Sprite = Raw;
        this.With(Cake0.At(0, -1.5f * SliceHeight))
            .With(listCakes.Select((slice, index) => slice.At(0, (index - 0.5f) * SliceHeight)))
            .With(rawTop.At(0, 1.5f * SliceHeight));
    }

    protected override void OnEnable()
    {
        browning = null;
        Reset();
        if (ManagerDataGame.Instance.ListBoosterUsed.Contains(BOOSTER.Booster3))
        {
            ShowWhole(CookedLook);
        }
    }

    private IEnumerator<Wait> CakeRaw()
    {
        yield return Wait.Seconds(0.2f);
        this.ScaleTo(1, GrowTime);
        yield return Wait.Seconds(1);
        Cake0.Sprite = SetSpriteLevel(CookedLook);
        foreach (var slice in listCakes)
        {
            slice.Sprite = SetSpriteLevel(CookedLook);
            slice.ScaleTo(1, GrowTime);
            yield return Wait.Seconds(GrillMachineManager.Instance.TimeWellDone * 0.25f - GrowTime);
        }
    }

    private void ShowWhole(int look)
    {
        browning?.Stop();
        this.Scaled(1);
        rawTop.Hide();
        Cake0.Sprite = SetSpriteLevel(look);
        foreach (var slice in listCakes)
        {
            slice.Scaled(1).Sprite = Cake0.Sprite;
        }
    }
}
