/*
 * Shows a dish's picture or its served tick, never both, with CheckDone switching between them.
 */
namespace PanneryGame.Prototypes;

/// <summary>One dish of a prototype customer's order, ticked once it is served.</summary>
public sealed class FoodItem : Component
{
    public static readonly Template<FoodItem> Template = () => new FoodItem();

    public int id { get; private set; }

    public Picture img { get; } = new Picture().FitIn(52, 70);

    /// <summary>The served mark.</summary>
    public Picture objDone { get; } = Kit.Icon(Art.Icons.Tick, 50);

    public void ShowItem(int id)
    {
        this.id = id;
        img.Sprite = PrototypeArt.Resource($"Item/{id}");
        // Icons are pooled, so a reused one may still show the tick of its last order; this brings
        // the picture back.
        CheckDone(false);
    }

    public void CheckDone(bool isDone)
    {
        img.Show(!isDone);
        objDone.Show(isDone);
        if (isDone)
        {
            // Starts from 0 so that the tick pops in at each call.
            objDone.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        }
    }

    protected override void Build() => this.Sized(56, 76).With(img, objDone);
}
