namespace PanneryGame;

public sealed partial class MapMain
{
    /// <summary>A town's picture is cut into strips, so that no texture outgrows a small graphics card.</summary>
    private const int Tiles = 4;

    protected override void Build()
    {
        this.Sized(TownPlan.Width, Design.Height);
        for (int tile = 0; tile < Tiles; tile++)
        {
            this.With(new Picture($"map/town-{plan.Land}#tile-{tile}").Pivoted(0, 0.5f)
                .At((tile - (Tiles / 2)) * TownPlan.Width / Tiles, 0));
        }

        Buttons.AddRange(plan.Lots.Select((res, lot) => new ButtonUpgrade(plan.Land, res).At(TownPlan.Lot(lot))));
        this.With(plan.Sights()).With(Buttons).With(TownLife.Strollers(plan.Lots.Length)).With(TownLife.Sky());
    }
}
