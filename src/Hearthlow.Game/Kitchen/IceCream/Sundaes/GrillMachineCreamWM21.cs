/*
 * Shows the cream machine at rest and at work, and delivers each batch through its manager to
 * every empty cup; cream beyond that is lost.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The fresh cream machine, whose lever a tap pulls.</summary>
public sealed class GrillMachineCreamWM21() : SideDishMachine(Restaurant.IceCream.Item(MaterialID.MayKemTuoiWM21))
{
    private const string Props = "kitchen/icecream/props";

    /// <summary>
    /// Both lever pictures hang at this point, so the lever stays in place when the resting one
    /// gives way to the working one.
    /// </summary>
    private static readonly Vector2 Hinge = new(0, 18);

    private readonly Picture swirl = new($"{Props}#cream-swirl");

    protected override void Deliver() => GrillMachineManagerCreamWM21.Instance.ExportCream();

    protected override void Build()
    {
        base.Build();
        Body.With(new Picture(Item.Icon));
        Resting.With(new Picture($"{Props}#lever").At(Hinge));
        Working.With(
            new Picture($"{Props}#lever").At(Hinge).Rotated(-100).Rocking(4, 0.2f),
            new Picture($"{Props}#cream-stream").At(0, -40).Flickering(0.2f, 0, 0.2f),
            swirl.At(0, -68));
        waterUI.At(-50, 56).Scaled(0.9f);
        Tap.Sized(146, 160).At(0, -6);
    }

    protected override void ShowProgress(float progress)
    {
        base.ShowProgress(progress);
        // The swirl grows faster in height than in width: halfway through a run it is at 0.8 of
        // its width and 0.6 of its height.
        swirl.Scaled(float.Lerp(0.5f, 1.1f, progress), float.Lerp(0.2f, 1, progress));
    }
}
