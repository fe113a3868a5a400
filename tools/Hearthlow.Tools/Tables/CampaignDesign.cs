using static Hearthlow.Tools.Tables.Rules;

namespace Hearthlow.Tools.Tables;

/// <summary>The design of the campaign and the seasons. Change it here, then run <c>tables</c> and <c>autoplay</c>.</summary>
internal static class CampaignDesign
{
    /// <summary>Pressure comes in waves: it builds for four levels, and the fifth lets the player breathe.</summary>
    public static readonly double[] Wave = [-0.03, 0, 0.03, 0.07, -0.06];

    /// <summary>Added to the pressure for the first, second and third star.</summary>
    public static readonly double[] StarPressure = [0, 0.14, 0.28];

    /// <summary>The goals that stages take in turn. Its length is prime, so that no star keeps meeting the same one.</summary>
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
            Pressure = (0, 0.32),
            Customers = (4, 10),
            Gates = [10, 15],
            Sides = [15],
            Lessons = new() { [3] = 13, [4] = 10, [5] = 12, [8] = 14 },
            Scripts = new()
            {
                [1] = ([4, 0, 0], [11, 11, 11, 15]),
                [2] = ([2, 1, 1], [10, 10, 10, 11, 11, 11, 15, 15, 15]),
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
            Pressure = (0.15, 0.5),
            Customers = (7, 13),
            Gates = [10, 20, 30],
            Sides = [14, 15],
            Lessons = new() { [1] = 16, [3] = 17, [6] = 20, [9] = 21, [12] = 18, [15] = 15 },
            PriceItems = new() { [14] = [15], [16] = [1], [17] = [1], [18] = [1], [19] = [1], [20] = [5], [21] = [5] },
        },
        new(Restaurant.Bakery)
        {
            Pressure = (0.25, 0.58),
            Customers = (8, 14),
            Gates = [10, 20, 30, 40],
            Sides = [14, 23],
            Lessons = new() { [1] = 16, [5] = 17, [11] = 20, [15] = 21, [21] = 18, [25] = 22, [31] = 23 },
        },
        new(Restaurant.Pizzeria)
        {
            Pressure = (0.25, 0.6),
            Customers = (8, 14),
            Gates = [10, 20, 30, 40],
            Sides = [14],
            Lessons = new() { [1] = 15, [4] = 18, [8] = 16, [13] = 19, [18] = 17, [23] = 20, [28] = 21 },
        },
        new(Restaurant.IceCream)
        {
            Pressure = (0.28, 0.64),
            Customers = (9, 15),
            Gates = [10, 20, 30, 40],
            Sides = [14],
            Lessons = new() { [1] = 15, [6] = 16, [11] = 21, [16] = 22, [21] = 18, [26] = 23, [31] = 24 },
        },
        new(Restaurant.Japanese)
        {
            Pressure = (0.3, 0.68),
            Customers = (9, 16),
            Gates = [10, 20, 30, 40],
            Sides = [15],

            // Every station is open from the first level, so the menu grows by design alone.
            Debuts = new() { [18] = 3, [19] = 6, [20] = 9, [21] = 12, [22] = 16, [23] = 19, [26] = 23, [27] = 28 },
        },
        new(Restaurant.Halloween) { Pressure = (0.15, 0.8), Customers = (6, 16), Sides = [35, 36] },
        new(Restaurant.Christmas) { Pressure = (0.15, 0.8), Customers = (6, 16), Sides = [15] },
    ];

    public static RestaurantDesign Of(Restaurant restaurant) => Designs.Single(each => each.Restaurant == restaurant);
}
