/*
 * Lays out the levels as data: islands, the bridges between them, beds of loose objects and the
 * goal, in world coordinates around the walker's start. The table is built once, and the helpers
 * at its end turn short lists of numbers into points, areas and crossings. A bridge is written
 * beside the island that it leads to, so a toll on it also holds back the islands that are reached
 * through that one. Nothing here checks that the numbers fit, so whoever moves an island must also
 * move its bed, its bridge ends and what stands on it.
 */
using static Fairground.Games.Shops.Suck.Hues;

namespace Fairground.Games.Shops.Suck;

/// <summary>
/// The eight levels. What the hose takes in one frame beyond three of a colour is lost, so each holds well over half
/// as much again as it needs.
/// </summary>
static class Charts
{
    /// <summary>
    /// Must stay above All, since static fields are set in the order of the text and the charts
    /// would otherwise copy a zero vector. The row needs a first island that reaches back to z =
    /// -7; that of the first level, which has no row, ends at z = -4.
    /// </summary>
    static readonly Vector3 UpgradeRow = At(0, -5);

    /// <summary>
    /// Each bed lies one unit inside the edges of its island, except that on the first island it
    /// begins at z = 4, which leaves the ground around the start and the pads free. Beds may share
    /// one area: in the first level the orange group covers the same ground as 850 green balls. A
    /// chart has either a market, or a Building with Bins.
    /// </summary>
    public static readonly Chart[] All =
    [
        new(
            "suck",
            "Vacuum the bits and sell the cubes",
            Climates.Tropics,
            Goal: At(-3.2f, -1),
            [
                new(Span(-5, 5, -4, 20)),
                new(Span(-2, 9, 24, 41), North(1.5f, 20)),
                new(Span(-18, -9, 6, 19), West(-5, 11)),
            ],
            [
                new(Span(-4, 4, 4, 19), 800, Green),
                new(Span(-1, 8, 25, 40), 850, Green) { Shape = suckObject.Ball },
                new(Span(-17, -10, 7, 18), 450, Green),
                new(Span(-1, 8, 25, 40), 600, Orange) { IsGrouped = true },
                new(Span(-4, 4, 4, 19), 200, Red) { IsGrouped = true },
                new(Span(-17, -10, 7, 18), 200, Blue) { IsGrouped = true },
            ]
        ),
        new(
            "suck2",
            "Sell green, and orange from over the bridge",
            Climates.LilyPond,
            Goal: At(3.6f, -0.6f),
            [
                new(Span(-5.5f, 5.5f, -7, 18)),
                new(Span(-21, -9.5f, 1, 19), West(-5.5f, 8)),
                new(Span(-5, 7, 23, 39), North(0, 18, 5, new(Green, Teaches: true))),
                new(Span(11, 21, 22, 38), East(7, 30)),
            ],
            [
                new(Span(-4.5f, 4.5f, 4, 17), 750, Green),
                new(Span(-20, -10.5f, 2, 18), 1000, Green) { Shape = suckObject.Ball },
                new(Span(-4, 6, 24, 38), 900, Orange),
                new(Span(12, 20, 23, 37), 700, Green),
            ]
        )
        {
            // The last island hangs on the third, so the green toll holds back both the 900 orange
            // and the 700 green. The 1750 green on the near side have to pay for it.
            Upgrades = UpgradeRow,
        },
        new(
            "suck3new",
            "Vacuum orange bits and build the cottage",
            Climates.WoodedLake,
            Goal: At(2, 23.5f),
            [
                new(Span(-5.5f, 5.5f, -7, 13)),
                new(Span(-6, 6, 17, 33), North(0, 13, 4, new(Orange))),
                new(Span(-22, -10, 14, 34), West(-6, 20)),
                new(Span(10, 22, 14, 34), East(6, 20)),
            ],
            [
                new(Span(-4.5f, 4.5f, 4, 12), 550, Orange),
                new(Span(-21, -11, 15, 33), 1250, Orange),
                new(Span(11, 21, 15, 33), 1250, Orange),
            ]
        )
        {
            // Only the 550 orange of the first island can be reached before the orange toll is
            // paid, because both side islands branch off from the building's island. That one has
            // no bed, which keeps its ground clear.
            Building = Blueprints.Cottage,
            Upgrades = UpgradeRow,
            Bins = [(Green, At(-2.4f, 23.5f))],
        },
        new(
            "suck3",
            "Sell green, orange and red cubes",
            Climates.PackIce,
            Goal: At(-3.6f, -0.6f),
            [
                new(Span(-5.5f, 5.5f, -7, 16)),
                new(Span(9.5f, 21, -2, 16), East(5.5f, 9)),
                new(Span(8, 21, 21, 37), North(13, 16, 5, new(Orange))),
                new(Span(-7, 4, 20, 37), West(8, 28)),
            ],
            [
                new(Span(-4.5f, 4.5f, 4, 15), 750, Green, Orange, Red),
                new(Span(10.5f, 20, -1, 15), 1100, Green, Orange, Red),
                new(Span(9, 20, 22, 36), 1100, Green, Orange, Red),
                new(Span(-6, 3, 21, 36), 900, Green, Orange, Red) { Shape = suckObject.Ball },
            ]
        )
        {
            // The toll's colour is in the mix of both beds on the near side, and the fourth island
            // opens along with the third.
            Upgrades = UpgradeRow,
        },
        new(
            "suck4new",
            "Green builds the bridge, orange the temple",
            Climates.Oasis,
            Goal: At(2, 34.5f),
            [
                new(Span(-5.5f, 5.5f, -7, 21)),
                new(Span(-22, -9.5f, 0, 21), West(-5.5f, 6)),
                new(Span(-6, 6, 28, 44), North(0, 21, 7, new(Green))),
                new(Span(10, 23, 22, 44), East(6, 31)),
                new(Span(-23, -10, 26, 46), West(-6, 31)),
            ],
            [
                new(Span(-4.5f, 4.5f, 4, 20), 900, Green),
                new(Span(-21, -10.5f, 1, 20), 1200, Green),
                new(Span(-4.5f, 4.5f, 4, 20), 400, Green) { Wave = 0 },
                new(Span(11, 22, 23, 43), 1300, Orange),
                new(Span(-22, -11, 27, 45), 600, Orange) { Wave = 1 },
                new(Span(-22, -11, 27, 45), 600, Orange) { Wave = 2 },
            ]
        )
        {
            // All the orange lies beyond the green bridge. Wave 0 adds green to the first island's
            // bed, while waves 1 and 2 share the last island, which has no other bed and so starts
            // without objects.
            Building = Blueprints.Temple,
            Upgrades = UpgradeRow,
            Bins = [(Green, At(-2.4f, 34.5f))],
        },
        new(
            "suck4",
            "Sell cubes of all four colours",
            Climates.Sweets,
            Goal: At(3.6f, -0.6f),
            [
                new(Span(-5.5f, 5.5f, -7, 14)),
                new(Span(-20, -9.5f, -6, 12), West(-5.5f, 1)),
                new(Span(-7, 7, 19, 35), North(-2, 14, 5, new(Green))),
                new(Span(10.5f, 22, 1, 19), East(5.5f, 11, 5, new(Red, Type: 2, Cost: 20))),
            ],
            [
                new(Span(-4.5f, 4.5f, 4, 13), 600, Green, Orange, Red, Blue),
                new(Span(-19, -10.5f, -5, 11), 950, Green, Orange, Red, Blue) { Shape = suckObject.Ball },
                new(Span(-6, 6, 20, 34), 1200, Green, Orange, Red, Blue),
                new(Span(11.5f, 21, 2, 18), 1050, Green, Orange, Red, Blue),
            ]
        )
        {
            // Both toll bridges start from the first island, so they can be paid in either order.
            // The bed there holds green as well as red.
            Upgrades = UpgradeRow,
        },
        new(
            "suck5new",
            "Build both bridges, then the rocket",
            Climates.Moons,
            Goal: At(-10, 31.5f),
            [
                new(Span(-5.5f, 5.5f, -7, 19)),
                new(Span(-2, 10, 24, 41), North(2, 19, 5, new(Green))),
                new(Span(-21, -7, 25, 41), West(-2, 28, 5, new(Blue, Type: 1))),
                new(Span(-23, -10, 0, 21), new(At(-14, 25), At(-14, 21))),
                new(Span(-38, -25, 21, 42), West(-21, 28)),
            ],
            [
                new(Span(-4.5f, 4.5f, 4, 18), 900, Green),
                new(Span(-1, 9, 25, 40), 950, Blue) { Shape = suckObject.Ball },
                new(Span(-22, -11, 1, 20), 1350, Orange),
                new(Span(-37, -26, 22, 41), 500, Orange) { Wave = 0 },
                new(Span(-37, -26, 22, 41), 500, Orange) { Wave = 1 },
                new(Span(-37, -26, 22, 41), 400, Orange) { Wave = 2 },
            ]
        )
        {
            // The tolls form a chain: green opens the island with the only blue, and blue opens
            // the building's island, from which both orange islands can be reached. The goal and
            // the two bins stand in a row there, 4 apart.
            Building = Blueprints.Rocket,
            Upgrades = UpgradeRow,
            Bins = [(Green, At(-14, 31.5f)), (Blue, At(-18, 31.5f))],
        },
        new(
            "suck5",
            "Sell 220 each of green, orange and red",
            Climates.LavaLake,
            Goal: At(-3.6f, -0.6f),
            [
                new(Span(-5.5f, 5.5f, -7, 14)),
                new(Span(-13, 0, 18, 34), North(-3, 14)),
                new(Span(5, 17, 18, 37), East(0, 23, 5, new(Red))),
                new(Span(1, 14, 41, 57), North(9, 37)),
            ],
            [
                new(Span(-4.5f, 4.5f, 4, 13), 650, Green, Orange, Red) { Shape = suckObject.Ball },
                new(Span(-12, -1, 19, 33), 1150, Green, Orange, Red),
                new(Span(6, 16, 19, 36), 1250, Green, Orange, Red),
                new(Span(2, 13, 42, 56), 1100, Green, Orange, Red),
            ]
        )
        {
            // The red toll holds back the last two islands, and the two beds before it, 1800
            // objects in all, both have red in their mix.
            Upgrades = UpgradeRow,
        },
    ];

    static Vector3 At(float x, float z) => new(x, 0, z);

    /// <summary>
    /// Expects left below right and near below far, where far is the greater z.
    /// </summary>
    static Area Span(float left, float right, float near, float far) => Area.Between(left, right, near, far);

    /// <summary>
    /// The start must lie on the edge of the island that is left, and the length must equal the
    /// gap. North(0, 18, 5) runs from z = 18 to z = 23, where the next island begins.
    /// </summary>
    static Crossing North(float x, float z, float length = 4, Toll? toll = null) =>
        new(At(x, z), At(x, z + length), toll);

    static Crossing East(float x, float z, float length = 4, Toll? toll = null) =>
        new(At(x, z), At(x + length, z), toll);

    /// <summary>
    /// The negative length only moves the end point: West(-5.5f, 8) ends at x = -9.5. Crossing
    /// works out its length as a distance, so that is still 4, and its direction comes out as -x.
    /// </summary>
    static Crossing West(float x, float z, float length = 4, Toll? toll = null) => East(x, z, -length, toll);
}
