using static Hearthlow.Tools.Tables.MenuLine;
using static Hearthlow.Tools.Tables.Rules;

namespace Hearthlow.Tools.Tables;

/// <summary>
/// The design of the campaign and the seasons. Each stage has a pressure, from 0 (a stroll) to 1 (a rush), from which
/// its figures follow. Change it here, then run <c>tables</c> and <c>autoplay</c>.
/// </summary>
internal static class CampaignDesign
{
    /// <summary>
    /// A like needs a quick order, so a target of likes asks for only this share of the usual customers.
    /// </summary>
    public const double LikesShare = 0.85;

    /// <summary>In seconds. A faster bar leaves no time to read an order, and a slower one hardly moves.</summary>
    public const int LeastPatience = 16, MostPatience = 70;

    /// <summary>The taps a second that a stage is laid out for, at no pressure and at full pressure.</summary>
    public static readonly (double, double) Pace = (0.5, 2.05);

    /// <summary>The share of what a player of that pace can serve that the target asks for.</summary>
    public static readonly (double, double) Demand = (0.7, 0.92);

    /// <summary>The seconds that customers wait beyond what that player needs.</summary>
    public static readonly (double, double) SparePatience = (12, 5);

    /// <summary>Likes end at half patience, and where one lost customer ends the level, bad luck must not.</summary>
    public static readonly Dictionary<Rules, double> PatienceAllowances = new() { [Likes] = 1.5, [NoLoss] = 1.25 };

    /// <summary>Pressure comes in waves: it builds for four levels, and the fifth lets the player breathe.</summary>
    public static readonly double[] Wave = [-0.03, 0, 0.03, 0.07, -0.06];

    /// <summary>Added to the pressure for the first, second and third star.</summary>
    public static readonly double[] StarPressure = [0, 0.2, 0.42];

    /// <summary>
    /// The goals that stages take in turn. Its length is prime, so that no star keeps meeting the same one.
    /// </summary>
    public static readonly Rules[] Goals =
    [
        Gold, Plates, Gold | Timed, Likes, Gold, Plates | Timed, Gold, Likes | Timed, Gold | Timed, Plates, Gold,
    ];

    /// <summary>The side missions that stages take in turn; the higher stars skip more of the blanks.</summary>
    public static readonly Rules[] SideMissions =
    [
        0, NoBurn, 0, NoLoss, 0, 0, NoTrash, 0, NoBurn | NoLoss, 0, NoLoss | NoTrash, 0, NoBurn | NoTrash,
    ];

    private static readonly RestaurantDesign[] Designs =
    [
        new(Restaurant.Burger)
        {
            Pressure = (0, 0.16),
            Customers = (4, 10),
            Gates = [10, 15],
            Lines = [Grilled(10..14, grill: 7, plates: 8), Side(15, machine: 9)],
            Lessons = new() { [3] = 13, [4] = 10, [5] = 12, [8] = 14 },
            Scripts = new()
            {
                [1] = new([4, 0, 0], [11, 11, 11, 15]),
                [2] = new([2, 1, 1], [10, 10, 10, 11, 11, 11, 15, 15, 15]),
            },

            // One new idea at a time, each on the level whose lesson explains it.
            Rules = new()
            {
                [1] = [Gold, Gold, Gold],
                [2] = [Gold, Gold, Gold],
                [3] = [Gold, Gold, Plates],
                [4] = [Gold, Plates, Gold],
                [5] = [Gold, Gold, Plates],
                [6] = [Plates, Gold, Gold],
                [7] = [Gold | Timed, Likes, Gold | Timed],
                [8] = [Gold, Plates | Timed, Likes],
                [9] = [Likes, Gold, Gold | Timed],
                [10] = [Gold | Timed, Plates, Likes],
                [11] = [Gold | NoLoss, Likes, Plates | NoLoss],
                [12] = [Gold | NoBurn, Gold | Timed, Likes | NoBurn],
                [13] = [Gold, Plates | NoLoss, Gold | Timed | NoBurn],
                [14] = [Plates | NoTrash, Gold | Timed, Gold | NoTrash],
                [15] = [Gold, Likes | NoBurn, Gold | Timed | NoLoss],
            },
        },
        new(Restaurant.Steakhouse)
        {
            Pressure = (0.1, 0.28),
            Customers = (7, 13),
            Gates = [10, 20, 30],
            Lines =
            [
                Grilled(16..19, grill: 8, plates: 10), Grilled(20..21, grill: 9, plates: 11),
                Side(14, machine: 14), Side(15, machine: 12),
            ],
            Debuts = new() { [19] = 19 },
            Lessons = new() { [1] = 16, [3] = 17, [6] = 20, [9] = 21, [12] = 18, [15] = 15 },
            PriceItems = new() { [14] = [15], [16] = [1], [17] = [1], [18] = [1], [19] = [1], [20] = [5], [21] = [5] },
        },
        new(Restaurant.Bakery)
        {
            Pressure = (0.16, 0.34),
            Customers = (8, 14),
            Gates = [10, 20, 30, 40],
            Lines =
            [
                Grilled(15..19, grill: 10, plates: 16), Grilled(20..22, grill: 5, plates: 15),
                Side(14, machine: 1), Side(23, machine: 2),
            ],
            Debuts = new() { [19] = 28 },
            Lessons = new() { [1] = 16, [5] = 17, [11] = 20, [15] = 21, [21] = 18, [25] = 22, [31] = 23 },
        },
        new(Restaurant.Pizzeria)
        {
            Pressure = (0.18, 0.38),
            Customers = (8, 14),
            Gates = [10, 20, 30, 40],
            Lines = [Baked(15..20, oven: 3, boards: 5), Batched(21..21, machine: 13), Side(14, machine: 1)],
            Lessons = new() { [1] = 15, [4] = 18, [8] = 16, [13] = 19, [18] = 17, [23] = 20, [28] = 21 },
        },
        new(Restaurant.IceCream)
        {
            Pressure = (0.2, 0.42),
            Customers = (9, 15),
            Gates = [10, 20, 30, 40],
            Lines = [Grilled(15..20, grill: 10, plates: 11), Batched(21..24, machine: 13), Side(14, machine: 12)],
            Debuts = new() { [17] = 8, [19] = 24, [20] = 35 },
            Lessons = new() { [1] = 15, [6] = 16, [11] = 21, [16] = 22, [21] = 18, [26] = 23, [31] = 24 },
        },
        new(Restaurant.Japanese)
        {
            Pressure = (0.22, 0.46),
            Customers = (9, 16),
            Gates = [10, 20, 30, 40],
            Lines =
            [
                Grilled(16..19, grill: 8, plates: 10), Grilled(20..23, grill: 9, plates: 7),
                ByHand(26, 27), Side(15, machine: 11),
            ],

            // Every station is open from the first level, so the menu grows by design alone.
            Debuts = new() { [18] = 3, [19] = 6, [20] = 9, [21] = 12, [22] = 16, [23] = 19, [26] = 23, [27] = 28 },
        },
        new(Restaurant.Halloween)
        {
            Pressure = (0.1, 0.68),
            Customers = (6, 18),
            Lines =
            [
                Batched(40..43, machine: 1), Batched(44..49, machine: 6), ByHand(32, 33, 34),
                Side(35, machine: 19), Side(36, machine: 15),
            ],
            Debuts = new() { [49] = 23 },
        },
        new(Restaurant.Christmas)
        {
            Pressure = (0.1, 0.68),
            Customers = (6, 18),
            Lines =
            [
                Batched(16..19, machine: 2), Grilled(20..25, grill: 10, plates: 10),
                ByHand(26, 27, 28, 29, 30, 32, 33), Side(15, machine: 15),
            ],
            Debuts = new() { [25] = 23, [30] = 23 },
        },
    ];

    public static RestaurantDesign Of(Restaurant restaurant) => Designs.Single(each => each.Restaurant == restaurant);
}
