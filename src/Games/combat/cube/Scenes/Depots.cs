namespace Fairground.Games.Combat.Cube;

/// <summary>
/// One yard of the cube carrier: its look and size, where the carrier starts, the loose cubes ('g', 'b', 'o'), the
/// three zones with what each needs (a zone needing 0 is closed), the enemies' three gates, the spike traps that
/// cost a life and the water that ends the run.
/// </summary>
sealed record Depot(
    string Name,
    Theme Theme,
    Area Ground,
    Vector3 Start,
    (char Colour, float X, float Z)[] Cubes,
    (float X, float Z, int Need)[] Zones,
    (float X, float Z)[] Spawns,
    (float X, float Z)[] Spikes,
    Area[] Water
)
{
    public static readonly Depot[] All =
    [
        // A meadow: greens on the left, blues on the right, their zones ahead of them; orange is closed.
        new(
            "cube",
            Theme.Meadow,
            new(14, 22, new(0, 0, 6)),
            new(0, 0, -3),
            [('g', -4, 0), ('g', -5, 1.2f), ('g', -3.4f, 1.6f), ('b', 4, 0), ('b', 5, 1.2f)],
            [(-4.5f, 9, 3), (4.5f, 9, 2), (0, 13, 0)],
            [(-5, 16), (0, 16.5f), (5, 16)],
            [],
            []
        ),
        // A desert yard: all three colours, with spike traps between the piles and the zones.
        new(
            "cube2",
            Theme.Desert,
            new(16, 24, new(0, 0, 7)),
            new(0, 0, -3),
            [
                ('g', -4.5f, -1),
                ('g', -5.3f, 0.5f),
                ('g', -4, 1),
                ('b', 0, 2),
                ('b', 1.2f, 2.6f),
                ('b', -1.2f, 2.6f),
                ('o', 4.5f, -1),
                ('o', 5.3f, 0.5f),
            ],
            [(-5.5f, 11, 3), (0, 12.5f, 3), (5.5f, 11, 2)],
            [(-6, 17.5f), (0, 18), (6, 17.5f)],
            [(-2.8f, 6), (2.8f, 6)],
            []
        ),
        // A river across the beach with one ford in the middle: blues and oranges wait on the far bank, by the traps.
        new(
            "cube3",
            Theme.Beach,
            new(16, 26, new(0, 0, 8)),
            new(0, 0, -3),
            [
                ('g', -4.5f, 0),
                ('g', -5.3f, 1),
                ('b', -3, 11.6f),
                ('b', -3.9f, 12.3f),
                ('b', -2.2f, 12.4f),
                ('o', 3, 11.6f),
                ('o', 3.9f, 12.3f),
            ],
            [(5, 0.5f, 2), (0, 6, 3), (-5, 5.5f, 2)],
            [(-6, 20), (0, 20.5f), (6, 20)],
            [(-6, 14.5f), (6, 14.5f)],
            [Area.Between(-9, -2.5f, 8.2f, 9.8f), Area.Between(2.5f, 9, 8.2f, 9.8f)]
        ),
        // A works yard: four greens wanted, so two trips, between a pit of water and a row of traps.
        new(
            "cubex",
            Theme.City,
            new(16, 26, new(0, 0, 8)),
            new(0, 0, -3),
            [
                ('g', -5.2f, -1),
                ('g', -4.2f, -0.5f),
                ('g', -5.2f, 0.5f),
                ('g', -4.2f, 1),
                ('b', 5.2f, -1),
                ('b', 4.2f, 0),
                ('b', 5.2f, 1),
                ('o', 0, 14),
                ('o', 1.2f, 14.5f),
            ],
            [(-5.5f, 12, 4), (5.5f, 12, 3), (0, 4.5f, 2)],
            [(-6, 19.5f), (0, 20), (6, 19.5f)],
            [(-2.5f, 9), (2.5f, 9), (0, 17.5f)],
            [Area.Between(-2, 2, 0, 2.4f)]
        ),
        // A candy yard, the largest: every colour wanted in numbers, with a cube to spare, traps in the middle and water at two corners.
        new(
            "cubex2",
            Theme.Candy,
            new(18, 28, new(0, 0, 9)),
            new(0, 0, -3),
            [
                ('g', -4.6f, 0),
                ('g', -5.4f, 1),
                ('g', -4, 1.5f),
                ('g', -5, 2.5f),
                ('g', -5.4f, -0.6f),
                ('b', 4.6f, 0),
                ('b', 5.4f, 1),
                ('b', 4, 1.5f),
                ('b', 5, 2.5f),
                ('g', -3.6f, -0.4f),
                ('b', 3.6f, -0.4f),
                ('o', -1, 10),
                ('o', 1, 10),
                ('o', 0, 11),
                ('o', 0, 9.4f),
            ],
            [(6, 14, 5), (-6, 14, 4), (0, 3, 3)],
            [(-7, 21.5f), (0, 22), (7, 21.5f)],
            [(-3, 7), (3, 7), (-2.5f, 16), (2.5f, 16)],
            [Area.Between(-9, -6.5f, -5, -2.5f), Area.Between(6.5f, 9, -5, -2.5f)]
        ),
    ];
}
