/*
 * Pours grenadine for the tray without waiting for a tap. On each progress report the machine
 * passes its progress to DrinkMachineManager2Grenadine, which sets the syrup levels and returns
 * the glass being poured, and the bottle then glides there. When work stops, the bottle is put
 * back to its starting place.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The bottle of grenadine, which goes along the tray by itself whenever a glass is empty.</summary>
public sealed class DrinkMachine2Grenadine()
    : BatchDispenser(Restaurant.Steakhouse.Item(MaterialID.PomegranateBottle), needsTap: false)
{
    private const float InstantDelay = 0.2f;
    private const float GlideRate = 12;
    private static readonly Vector2 AboveGlass = new(0, 52);

    protected override bool HumsEveryRun => false;

    public override void SpawnByBooster()
    {
        if (KitchenRules.CooksInstantly)
        {
            After(InstantDelay, Export);
        }
    }

    protected override void Build()
    {
        base.Build();
        Resting.With(new Picture(Item.Icon));
        Working.AtDepth(KitchenViews.EffectDepth).With(
            new Picture("kitchen/steakhouse/items#stream").Sized(10, 58).Flickering(0.2f, 0, 0.16f),
            new Picture(Item.Look()).Scaled(0.8f).Rotated(-112).Rocking(3, 0.7f),
            KitchenViews.Splash("#f0466a").At(0, -44));
        waterUI.At(4, -26).Scaled(0.85f);
    }

    protected override void ShowProgress(float progress)
    {
        base.ShowProgress(progress);
        if (DrinkMachineManager2Grenadine.Instance.ShowPouring(progress) is { } glass)
        {
            // AboveGlass is measured from the glass, so it goes through world space into this
            // machine's own coordinates.
            var target = Node.ToLocal(glass.Node.ToWorld(AboveGlass));
            // The bottle covers a share of the remaining way: 0.6 for a frame of 0.05 s. The cap
            // of 1 keeps a frame longer than 1/12 s from carrying it past the glass.
            Working.Position = Vector2.Lerp(Working.Position, target, MathF.Min(1, GlideRate * GameTime.Delta));
        }
    }

    protected override void ShowWorking(bool isWorking)
    {
        base.ShowWorking(isWorking);
        if (!isWorking)
        {
            Working.At(AboveGlass);
        }
    }
}
