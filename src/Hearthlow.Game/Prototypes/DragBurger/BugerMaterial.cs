/*
 * Lets one topping serve many burgers: a drag shows it, a drop offers its layer to a burger on a
 * plate, and it then returns unseen to where it was. AddBugerLayer has the last word and ignores a
 * layer that the burger already has.
 */
namespace PanneryGame.Prototypes;

/// <summary>A topping over its tub: it shows only while dragged, and a drop on a burger adds its layer.</summary>
public sealed class BugerMaterial : Item
{
    public enum MaterialEnum
    {
        lettuces = 0,
        tomatoes = 1,
        mayonnaise = 2,
        chilli = 3,
    }

    public MaterialEnum material { get; init; }

    protected override Vector2 Size => new(100, 80);

    public override void OnSelectedItem() => Node.Opacity = 1;

    public override void OnDropItem(Node toItem)
    {
        if (toItem.Tag == Tags.Buger && toItem.Get<BugerItem>() is { IsOnPlate: true } burger)
        {
            // The two enums are numbered differently, so a cast would not do: lettuces is 0 here,
            // but 0 in Layer is Tomatoes.
            burger.AddBugerLayer(material switch
            {
                MaterialEnum.lettuces => BugerItem.Layer.Lettuces,
                MaterialEnum.tomatoes => BugerItem.Layer.Tomatoes,
                MaterialEnum.mayonnaise => BugerItem.Layer.Mayonnaise,
                _ => BugerItem.Layer.Chilli,
            });
        }

        Node.Opacity = 0;
        BackToStart();
    }

    /// <summary>
    /// Only hides, because OnDragEnd calls BackToStart itself after this, though not after
    /// OnDropItem.
    /// </summary>
    public override void OnNoneItem() => Node.Opacity = 0;

    protected override void Build()
    {
        base.Build();
        spriteRenderer.Sprite = material switch
        {
            MaterialEnum.lettuces => PrototypeArt.Lettuce,
            MaterialEnum.tomatoes => PrototypeArt.Tomato,
            MaterialEnum.mayonnaise => PrototypeArt.Mayo,
            _ => PrototypeArt.Chilli,
        };
        Node.Opacity = 0;
    }
}
