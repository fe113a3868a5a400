namespace PanneryGame.Gameplay2;

/// <summary>A ready-made donut that is sold at the price of the steakhouse's beef. No station uses it.</summary>
public sealed class BMDonutOrder4()
    : LoosePlate(Restaurant.Steakhouse.Item(MaterialID.BeefSteak), BanhDonutOrder4.Plain)
{
    private static readonly KitchenItem Beef = Restaurant.Steakhouse.Item(MaterialID.BeefSteak);

    /// <summary>The level of the beef whose price it fetches, counted from 1.</summary>
    public int BeefLv { get; private set; }

    public Picture spriteRenderer => Layers.Bases[0];

    public void LoadMaterialLv() => BeefLv = Beef.BoughtLevel + 1;

    public override void OnBegin()
    {
        LoadMaterialLv();
        base.OnBegin();
    }

    /// <summary>It has one picture, so a layer number (1 to 3) only bounces the plate.</summary>
    public void ChangeSprite(int layer)
    {
        if (layer is >= 1 and <= 3)
        {
            ApplyScale();
        }
    }

    /// <summary>Grows the picture in with a bounce, showing another look.</summary>
    public void ChangeSprite(Sprite sprite)
    {
        spriteRenderer.Sprite = sprite;
        spriteRenderer.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBounce);
    }
}
