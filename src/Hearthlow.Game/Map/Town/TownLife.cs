/*
 * Builds the moving scenery that MapMain lays over a town's picture. The public methods hand out
 * finished nodes, which their components and looped turns then keep going; nothing is stored here
 * but the shared clips. Strollers and Sky serve both towns, while HarbourSights and IslandSights
 * are reached through each town's TownPlan. People and cars pass through Travelling, which gives a
 * Figure to CarMoving. Places are counted from Lot, and ways along the streets go through
 * OnGround.
 */
using static PanneryGame.TownPlan;

namespace PanneryGame;

/// <summary>Everything that moves about a town: people, traffic, rides and clouds.</summary>
internal static class TownLife
{
    private const string Sheet = "map/town-life#";
    private const int WalkerLooks = 6;

    /// <summary>From the middle of a lot to its pavement, and to the far lane beside that.</summary>
    private const float Pavement = 125, Lane = 166;

    /// <summary>
    /// The part names in this clip and in Walk must match the joints that Person registers.
    /// </summary>
    private static readonly Clip Idle = new Clip("idle", 1.2f)
        .Turn("arm", (0, 0), (0.3f, 140), (0.5f, 110), (0.7f, 140), (1.2f, 0));

    /// <summary>
    /// The legs swing in opposite phase, and the body rises twice a cycle, once for each step.
    /// First and last keys are equal, so the cycle closes without a jump.
    /// </summary>
    private static readonly Clip Walk = new Clip("walk", 0.7f)
        .Turn("near", (0, 28), (0.35f, -28), (0.7f, 28))
        .Turn("far", (0, -28), (0.35f, 28), (0.7f, -28))
        .Turn("arm", (0, -25), (0.35f, 25), (0.7f, -25))
        .MoveY("body", (0, 0), (0.175f, 1.5f), (0.35f, 0), (0.525f, 1.5f), (0.7f, 0));

    /// <summary>
    /// Bears the same name as Walk, so that Travelling can set up cars and people alike.
    /// </summary>
    private static readonly Clip Rattle = new Clip("walk", 0.4f).MoveY("body", (0, 0), (0.2f, 0.8f), (0.4f, 0));

    public static IEnumerable<INodeHolder> HarbourSights()
    {
        string[] cars = ["car-red", "food-van", "car-blue", "car-yellow"];
        for (int lot = 0; lot < cars.Length; lot++)
        {
            // Out from behind a restaurant and down the long street, off the bottom of the screen.
            float side = lot == 2 ? -1 : 1;
            // OnGround(980, 0) is (980, -490) on the screen. For lot 2 the mirror makes it (-980,
            // -490), down the other street.
            Vector2 mirror = new(side, 1);
            yield return Car(
                cars[lot], Lot(lot) + (OnGround(-120, -Lane) * mirror), OnGround(980, 0) * mirror, 1 + (lot * 1.7f));
        }

        yield return Turning(new Picture(Sheet + "mill-sails"), -360, 9).At(Lot(2) + new Vector2(313, 256));
        yield return Kit.Icon(Art.Star, 22).At(Lot(4) + new Vector2(110, 74)).Having(new Rotate());
        yield return BigWheel().At(Lot(4) + new Vector2(0, 186));
    }

    /// <summary>
    /// Swapping the arguments of OnGround mirrors a way: (590, 0) becomes (590, -295), and (0, 590)
    /// becomes (-590, -295).
    /// </summary>
    public static IEnumerable<INodeHolder> IslandSights() =>
    [
        Car("food-van", Lot(0) + OnGround(-120, -Lane), OnGround(590, 0), 2),
        Car("car-yellow", Lot(2) + OnGround(-Lane, -120), OnGround(0, 590), 4),
    ];

    public static IEnumerable<INodeHolder> Strollers(int lots)
    {
        // Looks run 0 and 1, 3 and 4, then 6 and 7, which Person wraps to 0 and 1. No walker
        // therefore gets look 5, which is left to the cook.
        for (int lot = 0; lot < lots; lot++)
        {
            (Vector2 middle, int look) = (Lot(lot), 3 * lot);
            yield return Walker(look, middle + OnGround(-110, Pavement), OnGround(225, 0), 1.2f + lot);
            yield return Walker(look + 1, middle + OnGround(Pavement, -110), OnGround(0, 225), 3.5f - (lot / 2f));
        }

        Figure cook = Person(WalkerLooks - 1).At(Lot(0) + OnGround(-22, 90));
        yield return cook.Having(new CarMoving(cook) { IsMoving = false, nameWalk = Idle.Name });
    }

    public static IEnumerable<INodeHolder> Sky()
    {
        for (int i = 0; i < 5; i++)
        {
            // Each drifts across a stretch of sky of its own.
            yield return new Node().At((i - 2) * 760, 300 - (i % 3 * 32)).With(new Picture($"{Sheet}cloud-{i % 2}")
                .At(-300 + (i * 40), 0)
                .Having(new CloudMoving { posEnd = new Vector2(1000, 0), timeMove = 150, timeEnd = 150 }));
        }

        yield return Hovering("balloon", Lot(1) + new Vector2(470, 290), 10);
        yield return Hovering("balloon", Lot(4) + new Vector2(330, 290), 12);
        yield return Hovering("gull", Lot(0) + new Vector2(110, 330), 5);
        yield return Hovering("gull", Lot(5) + new Vector2(60, 230), 5);
    }

    private static Picture Hovering(string picture, Vector2 place, float height) =>
        new Picture(Sheet + picture).At(place)
            .Having(new Animator(new Clip("hover", 5).MoveY("", (0, 0), (2.5f, height), (5, 0))) { Idle = "hover" });

    /// <summary>
    /// Turns relative to the present angle. Callers pass a whole turn, so that the loop ends on the
    /// angle it began with.
    /// </summary>
    private static T Turning<T>(T part, float degrees, float seconds)
        where T : INodeHolder
    {
        part.RotateTo(part.Node.Rotation + degrees, seconds).Looped();
        return part;
    }

    private static Picture BigWheel()
    {
        const int Cabins = 8;
        const float Radius = 100, LapSeconds = 30;
        var wheel = new Picture(Sheet + "wheel");
        for (int i = 0; i < Cabins; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Cabins);
            // Each cabin turns back as fast as the wheel turns forward, so it stays upright. Both
            // must use the same lap time.
            wheel.With(Turning(new Picture($"{Sheet}cabin-{i % 4}").At(cos * Radius, sin * Radius), -360, LapSeconds));
        }

        return Turning(wheel, 360, LapSeconds);
    }

    /// <summary>
    /// The arm is a child of the body and rises with it, while the legs and shadow stay at ground
    /// level.
    /// </summary>
    private static Figure Person(int look)
    {
        var figure = new Figure(Idle, Walk);
        return figure.With(
            new Picture(Art.Effects.Shadow).Sized(24, 9),
            figure.Joint("far", new Picture(Sheet + "walker-leg").At(2, 12)),
            figure.Joint("near", new Picture(Sheet + "walker-leg").At(-2, 12)),
            figure.Joint("body", new Picture($"{Sheet}walker-{look % WalkerLooks}").At(0, 11)).With(
                figure.Joint("arm", new Picture(Sheet + "walker-arm").At(-1, 11))));
    }

    private static Figure Walker(int look, Vector2 start, Vector2 way, float rest) =>
        Travelling(Person(look), start, way, seconds: 11, rest);

    private static Figure Car(string picture, Vector2 start, Vector2 way, float rest)
    {
        var figure = new Figure(new Clip(Idle.Name, 1), Rattle);
        figure.With(figure.Joint("body", new Picture(Sheet + picture)));
        // The time follows from the length, for an even 95 units a second: (980, -490) is about
        // 1096 long and takes about 11.5 seconds.
        return Travelling(figure, start, way, seconds: way.Length() / 95, rest);
    }

    /// <summary>
    /// The sign of the way's x turns the figure to face where it goes. A way straight up or down
    /// would give 0 and flatten the figure to nothing.
    /// </summary>
    private static Figure Travelling(Figure figure, Vector2 start, Vector2 way, float seconds, float rest) =>
        figure.At(start).Scaled(Math.Sign(way.X), 1).Having(new CarMoving(figure)
        {
            listPos = [start + way],
            timeWaitIdle = rest,
            timeWalk = seconds,
            timeLayerUI = seconds / 2,
            timeWaitWalk = seconds / 2,
        });
}
