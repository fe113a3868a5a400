namespace PanneryGame.Prototypes;

/// <summary>
/// A bun: unseen while it waits at its pile, the base of a burger once it is on a plate, and the top of one when
/// dropped on a burger. A burger with all six layers can be served.
/// </summary>
public sealed class BugerItem : Item
{
    /// <summary>The layers of a finished burger.</summary>
    public const int FullLayers = 6;

    private const float FirstLayerY = 14, LayerStep = 12;

    public enum Layer
    {
        Tomatoes = 0,
        Mayonnaise = 1,
        Lettuces = 2,
        Chilli = 3,
        Beef = 4,
        End = 5,
    }

    public Sprite tomatoesLayerSprite { get; set; } = PrototypeArt.Tomato;

    public Sprite mayonnaiseLayerSprite { get; set; } = PrototypeArt.Mayo;

    public Sprite lettucesLayerSprite { get; set; } = PrototypeArt.Lettuce;

    public Sprite chilliLayerSprite { get; set; } = PrototypeArt.Chilli;

    public Sprite beefLayerSprite { get; set; } = PrototypeArt.Patty;

    public Sprite endLayerSprite { get; set; } = PrototypeArt.Crown;

    public Picture bugerShadow { get; } = Kit.Picture("kitchen/shared#shadow").Sized(120, 26);

    /// <summary>One picture for each place in the stack, bottom up.</summary>
    public Picture[] layerSprites { get; } =
        [.. Enumerable.Range(0, FullLayers).Select(k => new Picture().At(0, FirstLayerY + (LayerStep * k)))];

    /// <summary>-1 for a loose bun, 0 on a plate, and one more for each layer.</summary>
    public int currentLayer { get; private set; } = -1;

    public List<Layer> checkLayers { get; } = [];

    public bool IsOnPlate => currentLayer >= 0;

    protected override Vector2 Size => new(120, 110);

    public void AddBugerLayer(Layer layer)
    {
        // A loose bun has nothing to build on, and a finished burger has no room.
        if (checkLayers.Contains(layer) || currentLayer is < 0 or >= FullLayers)
        {
            return;
        }

        Picture place = layerSprites[currentLayer];
        place.Sprite = layer switch
        {
            Layer.Tomatoes => tomatoesLayerSprite,
            Layer.Mayonnaise => mayonnaiseLayerSprite,
            Layer.Lettuces => lettucesLayerSprite,
            Layer.Chilli => chilliLayerSprite,
            Layer.Beef => beefLayerSprite,
            _ => endLayerSprite,
        };
        place.Scaled(1.3f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        checkLayers.Add(layer);
        currentLayer++;
        AudioManager.Instance.Sfx_Btn_Click.Play();
    }

    public override void OnSelectedItem()
    {
        Node.Opacity = 1;
        bugerShadow.Hide();
    }

    public override void OnDropItem(Node toItem)
    {
        if (toItem.Tag == Tags.KhayDung && Tags.HoldsNothing(toItem) && currentLayer == -1)
        {
            currentLayer = 0;
            bugerShadow.Show();
            FixedTransform.Instance?.FixedBuger(Node, toItem, destroy: false);
            FixedTransform.Instance?.SpawnBuger();
        }
        else if (toItem.Tag == Tags.Buger && currentLayer == -1 && toItem.Get<BugerItem>() is { IsOnPlate: true } burger)
        {
            burger.AddBugerLayer(Layer.End);
            Node.Destroy();
            FixedTransform.Instance?.SpawnBuger();
        }
        else if (toItem.Tag == Tags.Player && currentLayer == FullLayers)
        {
            FixedTransform.Instance?.FixedBuger(Node, null, destroy: true);
            Node.Destroy();
            DragKitchen.Cheer(toItem);
        }
        else
        {
            ShowAsPlaced();
            BackToStart();
        }
    }

    public override void OnNoneItem() => ShowAsPlaced();

    protected override void Build()
    {
        base.Build();
        spriteRenderer.Sprite = PrototypeArt.Heel;
        collider.IsCollider = true;
        this.With(bugerShadow.At(0, -12).Hide(), spriteRenderer.Node, Kit.Group(layerSprites));
        spriteRenderer.At(0, 0);
        Node.Tag = Tags.Buger;
        Node.Opacity = 0;
        collider.outline = Node.Adopt(new Outline(190)).AtDepth(-1);
    }

    private void ShowAsPlaced()
    {
        Node.Opacity = IsOnPlate ? 1 : 0;
        bugerShadow.Show(IsOnPlate);
    }
}
