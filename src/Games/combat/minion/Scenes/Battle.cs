/*
 * Holds the layout and strength of the three lane battles, and the one sum that mirrors a layout.
 * BattleScene.Build turns Good and Bad into the player's and the opponent's nests and Traps into
 * spikes. The starters are the counts that the two gates begin with, before any egg is brought,
 * and RivalSpeed is the speed of the opponent's walk. A spot from the arrays must go through
 * Placed before it is used, or it lands on the wrong side when OurSide is 1.
 */
namespace Fairground.Games.Combat.Minion;

/// <summary>
/// One battle ground. Places are given with the player's base on the left; a battle whose <see cref="OurSide"/> is
/// +1 is played mirrored, with the player's base on the right.
/// </summary>
sealed record Battle(
    string Name,
    Theme Theme,
    int OurSide,
    Vector3[] Good,
    Vector3[] Bad,
    Vector3[] Traps,
    int OurStarters,
    int EnemyStarters,
    float RivalSpeed
)
{
    /// <summary>
    /// The names repeat playerMinion.Scenes, whose entries next() hands to World.Load, so change
    /// both together. Spots keep within BattleScene.Field, x from -7 to 7 and z from 1 to 16. The
    /// third battle is written unmirrored like the others: its first nest has x -5.0 and Placed
    /// puts it at 5.0.
    /// </summary>
    public static readonly Battle[] All =
    [
        new(
            "minion",
            Theme.Meadow,
            OurSide: -1,
            Good:
            [
                new(-5.2f, 0, 3.2f),
                new(-2.4f, 0, 4.4f),
                new(-5.4f, 0, 6.8f),
                new(-2.5f, 0, 8.0f),
                new(-4.8f, 0, 10.4f),
            ],
            Bad: [new(2.4f, 0, 3.8f), new(5.2f, 0, 4.8f), new(2.6f, 0, 7.4f), new(5.4f, 0, 8.6f), new(2.4f, 0, 11.0f)],
            Traps: [new(0, 0, 6.0f), new(0, 0, 10.0f)],
            OurStarters: 2,
            EnemyStarters: 3,
            RivalSpeed: 2.6f
        ),
        new(
            "minion2",
            Theme.Autumn,
            OurSide: -1,
            Good: [new(-3.6f, 0, 3.0f), new(-5.6f, 0, 5.6f), new(-2.0f, 0, 6.6f), new(-4.4f, 0, 9.2f)],
            Bad:
            [
                new(2.0f, 0, 2.8f),
                new(5.0f, 0, 3.6f),
                new(3.4f, 0, 6.0f),
                new(5.8f, 0, 7.8f),
                new(2.2f, 0, 9.0f),
                new(4.6f, 0, 11.2f),
            ],
            Traps: [new(-3.8f, 0, 7.4f), new(0, 0, 4.6f), new(0.2f, 0, 8.2f), new(-1.6f, 0, 11.4f)],
            OurStarters: 2,
            EnemyStarters: 5,
            RivalSpeed: 2.9f
        ),
        new(
            "minion3",
            Theme.Winter,
            OurSide: 1,
            Good: [new(-5.0f, 0, 2.8f), new(-2.2f, 0, 5.0f), new(-5.2f, 0, 7.6f), new(-2.8f, 0, 10.6f)],
            Bad:
            [
                new(2.6f, 0, 3.0f),
                new(5.4f, 0, 4.2f),
                new(2.2f, 0, 6.2f),
                new(5.0f, 0, 7.4f),
                new(2.8f, 0, 9.4f),
                new(5.6f, 0, 10.6f),
                new(3.6f, 0, 12.2f),
            ],
            Traps: [new(-0.2f, 0, 3.8f), new(0.2f, 0, 7.0f), new(-0.6f, 0, 12.4f)],
            OurStarters: 1,
            EnemyStarters: 7,
            RivalSpeed: 3.1f
        ),
    ];

    /// <summary>A place given with the player's base on the left, where it stands in this battle.</summary>
    public Vector3 Placed(Vector3 spot) => spot with { X = spot.X * -OurSide };
}
