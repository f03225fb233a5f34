namespace Fairground.Games.Runners.Tirerun;

/// <summary>The road of the tire run: where the tires lie and where the cars wait for them.</summary>
static class Road
{
    /// <summary>Three lanes: the runner keeps to the middle one, and the cars wait in the outer ones.</summary>
    public const float Width = 9.5f;
    public const float XClamp = 1.5f;
    public const float Speed = 5;
    public const float Finish = 104;

    /// <summary>How far from the middle a tire off to one side lies.</summary>
    public const float PickupAcross = 1.1f;

    /// <summary>Tires to pick up: where along the road, and across it from -1 (left) to 1 (right).</summary>
    public static readonly (float Z, float Across)[] Tires =
    [
        (8, 0),
        (12, -1),
        (16, 1),
        (20, 0),
        (38, -1),
        (38, 1),
        (42, 0),
        (46, -1),
        (50, 1),
        (54, 0),
        (70, 1),
        (74, -1),
        (78, 0),
        (82, 1),
    ];

    /// <summary>The cars: where they wait, on which side, what they are, and how many tires they still need.</summary>
    public static readonly (float Z, int Side, int Kind, int Need, int Filled)[] Cars =
    [
        (28, -1, 0, 3, 1),
        (58, 1, 1, 4, 0),
        (94, 1, 2, 4, 0),
    ];
}
