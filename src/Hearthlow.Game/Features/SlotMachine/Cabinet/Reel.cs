using PanneryGame.Events;

namespace PanneryGame.UI;

/// <summary>One reel: a blurred band while it turns, and a strip of symbols that drops into place as it stops.</summary>
public sealed class Reel(IEnumerable<ScreenSpin.TYPE_ITEM_SPIN> symbols) : Component
{
    /// <summary>The place on the strip that stops on the pay line.</summary>
    private const int ShownPlace = 3;

    private const float Pitch = 112;
    private const float startPos = 1.6f * Pitch, endPos = 0;

    private readonly Picture slotMachineMat = Kit.Picture(SlotArt.Blur).Hide();
    private readonly Node objContentLine = Kit.Group(symbols.Select(type => new ItemSpin(type)));

    /// <summary>Turns of the band in a second.</summary>
    public float scrollSpeed { get; set; }

    public bool isRotateLine => slotMachineMat.Node.Active;

    /// <summary>The symbol that lies nearest to the pay line.</summary>
    public ItemSpin Shown => objContentLine.Children.MinBy(symbol => MathF.Abs(symbol.Y + objContentLine.Y))!
        .Get<ItemSpin>()!;

    public void Turn(float speed)
    {
        scrollSpeed = speed;
        slotMachineMat.Show().Scroll = new Vector2(0, Node.X / Design.Width);
        objContentLine.Hide().At(0, startPos).CancelTweens();
    }

    /// <summary>Puts a symbol at the place that will show.</summary>
    public void CheckItemSpin(ScreenSpin.TYPE_ITEM_SPIN type)
    {
        objContentLine.GetAll<ItemSpin>().First(symbol => symbol.typeSpin == type).Node.SiblingIndex = ShownPlace;
        Arrange();
    }

    public void Stop(float seconds)
    {
        slotMachineMat.Hide();
        objContentLine.Show().MoveYTo(endPos, seconds).Eased(Ease.OutBack);
    }

    protected override void Build()
    {
        Node.ClipsChildren = true;
        this.Sized(164, 250).With(slotMachineMat, objContentLine);
        Arrange();
    }

    protected override void OnDisable()
    {
        slotMachineMat.Hide();
        objContentLine.Show().At(0, endPos);
    }

    protected override void OnUpdate()
    {
        if (isRotateLine)
        {
            float offset = slotMachineMat.Scroll.Y - (scrollSpeed * GameTime.Delta);
            slotMachineMat.Scroll = new Vector2(0, offset - MathF.Floor(offset));
        }
    }

    private void Arrange()
    {
        foreach ((int place, Node symbol) in objContentLine.Children.Index())
        {
            symbol.Y = (ShownPlace - place) * Pitch;
        }
    }
}
