namespace Fairground.Games.Combat.Tau;

/// <summary>A kind of enemy: its colour, how fast it walks, and how big it is.</summary>
sealed record Foe(Colour Colour, float Speed, float Size)
{
    public static readonly Foe Grunt = new(Colour.Hex(0xE8463C), 1.25f, 1);
    public static readonly Foe Runner = new(Palette.Purple, 1.8f, 0.85f);
    public static readonly Foe Brute = new(Colour.Hex(0x4E9A3A), 0.85f, 1.3f);
}

/// <summary>
/// One battlefield: its look, where its enemies start (x across, z down the field from the gun) and of what kind,
/// and the cover they must walk round.
/// </summary>
sealed record Field(
    string Name,
    Theme Theme,
    (float X, float Z, Foe Foe)[] Enemies,
    (float X, float Z, float Width, float Depth)[] Cover
)
{
    public static readonly Field[] All =
    [
        // An open meadow: five grunts in a loose line, coming one after another.
        new(
            "tau",
            Theme.Meadow,
            [(0, 15, Foe.Grunt), (-4, 20, Foe.Grunt), (4, 25, Foe.Grunt), (-2, 30, Foe.Grunt), (2, 35, Foe.Grunt)],
            []
        ),
        // A desert pass between two walls of crates, with runners among the grunts.
        new(
            "tau2",
            Theme.Desert,
            [
                (-1, 16, Foe.Grunt),
                (1, 21, Foe.Runner),
                (-6, 26, Foe.Grunt),
                (6, 30, Foe.Runner),
                (0, 36, Foe.Grunt),
                (-3, 40, Foe.Runner),
            ],
            [(-4.5f, 11, 4, 1.4f), (4.5f, 11, 4, 1.4f)]
        ),
        // A snowfield behind a middle bunker: brutes come round both sides of it.
        new(
            "tau3",
            Theme.Winter,
            [
                (-5, 22, Foe.Brute),
                (5, 25, Foe.Brute),
                (0, 30, Foe.Runner),
                (-3, 33, Foe.Grunt),
                (3, 37, Foe.Grunt),
                (0, 42, Foe.Brute),
                (-6, 45, Foe.Runner),
            ],
            [(0, 13, 3.2f, 1.6f)]
        ),
        // An autumn wood cut by two staggered hedges, and every kind at once.
        new(
            "tau4",
            Theme.Autumn,
            [
                (6, 16, Foe.Runner),
                (-6, 18, Foe.Grunt),
                (0, 22, Foe.Brute),
                (4, 27, Foe.Grunt),
                (-4, 30, Foe.Runner),
                (0, 34, Foe.Brute),
                (6, 38, Foe.Grunt),
                (-2, 41, Foe.Runner),
            ],
            [(-3.5f, 10, 5, 1.2f), (4, 17, 5, 1.2f)]
        ),
    ];
}
