namespace PanneryGame.Gameplay2;

/// <summary>Lays out rows of plates and grills, each of which takes taps and is pointed out within one box.</summary>
public static class Worktop
{
    extension(KitchenLayout kitchen)
    {
        public T LayPlates<T>(T station, IEnumerable<Vector2> places, Vector2 box, Sprite emptyPlate)
            where T : FoodOrderManagerBase
        {
            foreach (var place in places)
            {
                station.AddSlot(emptyPlate).At(place).Sized(box);
                kitchen.listMaskPlates.Add(Rect.Around(place, box));
            }

            return station;
        }

        /// <summary>The grills are numbered on from those that have been laid before.</summary>
        public GrillMachineManagerBase LayGrills(
            GrillMachineManagerBase row, IEnumerable<Vector2> places, Vector2 box, Template<GrillMachineBase> grill)
        {
            foreach (var place in places)
            {
                kitchen.listMaskGrills.Add(Rect.Around(place, box));
                row.AddGrill(grill(), id: kitchen.listMaskGrills.Count).At(place).Tap.Sized(box);
            }

            return row;
        }
    }

    /// <summary>Three places side by side.</summary>
    public static Vector2[] Row(float middleX, float y, float step) =>
        [new(middleX - step, y), new(middleX, y), new(middleX + step, y)];

    /// <summary>Three places from the back of the worktop to its front, swinging to either side by turns.</summary>
    public static Vector2[] Column(float x, float middleY, float step, float swing = 0) =>
        [new(x - swing, middleY + step), new(x + swing, middleY), new(x - swing, middleY - step)];

    /// <summary>Gives a row its machine, and the slots that the machine's batches fill.</summary>
    public static DrinkMachineManagerBase FedBy(
        this DrinkMachineManagerBase row, BatchDispenser machine, IEnumerable<Vector2> places)
    {
        row.AddMachine(machine);
        foreach (var place in places)
        {
            row.AddSlot().At(place);
        }

        return row;
    }

    /// <summary>Petals, snow or the like, adrift behind the customers.</summary>
    public static ParticleEmitter Weather(Sprite flake, float rate, float direction, float scale) =>
        new ParticleEmitter(flake)
        {
            Rate = rate,
            Burst = (int)rate,
            Lifetime = (3, 5),
            Speed = (22, 48),
            Direction = (direction - 15, direction + 15),
            Spin = (-70, 70),
            StartScale = (scale / 2, scale),
            Area = new Vector2(Design.Size.X, 240),
            PlaysOnEnable = true,
        }.At(0, 180).Sorted(DrawOrder.Backdrop);
}
