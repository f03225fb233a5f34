namespace Fairground.Games.Combat.Multiply;

/// <summary>
/// One battlefield: where each side's gate stands, the marks that the line can aim at, any water that swallows a
/// ball, and how far to either side the line sweeps. The gun and the line are the same in every field.
/// </summary>
public sealed record Battlefield(
    string Name,
    Theme Theme,
    Vector3 Ours,
    Vector3 Theirs,
    Vector3[] Marks,
    Area[] Ponds,
    float Sweep = 30
)
{
    public static readonly Battlefield[] All =
    [
        new(
            "multiply",
            Theme.Meadow,
            new(0, 0, 0.5f),
            new(0, 0, 18.5f),
            [new(-3, 0, 5.5f), new(-0.4f, 0, 3), new(0.4f, 0, 5), new(0, 0, 7), new(3, 0, 5.5f)],
            []
        ),
        new(
            "multiply2",
            Theme.Autumn,
            new(-2.5f, 0, 0.5f),
            new(3, 0, 20),
            [new(-3.6f, 0, 6.5f), new(-2, 0, 2.2f), new(-1.5f, 0, 3.7f), new(-1.1f, 0, 5.2f), new(3, 0, 7)],
            [],
            Sweep: 22
        ),
        new(
            "multiply3",
            Theme.Winter,
            new(2, 0, 0.5f),
            new(-2, 0, 18.5f),
            [
                new(-3.2f, 0, 5),
                new(1.6f, 0, 2.5f),
                new(1.1f, 0, 4.5f),
                new(0.6f, 0, 7),
                new(-1.3f, 0, 9.5f),
                new(3.4f, 0, 8),
            ],
            [new Area(2.6f, 2.6f, new(-3.2f, 0, 5))],
            Sweep: 22
        ),
    ];
}
