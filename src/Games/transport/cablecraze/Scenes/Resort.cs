namespace Fairground.Games.Transport.CableCraze;

/// <summary>One map: its look, its numbers, and where its lines and stalls stand.</summary>
/// <param name="Dearness">What the first map's prices and fares are multiplied by.</param>
sealed record Resort(
    string Scene,
    Theme Theme,
    float Speed,
    float Dearness,
    Line[] Lines,
    Vector3[] Stalls,
    Action<Stage, Resort> Landscape
)
{
    /// <summary>The middle of the village's nine plots.</summary>
    public Vector3 Village { get; init; } = new(3.4f, 0, -4.1f);

    public static readonly Resort Valley = new(
        Maps.Valley,
        Theme.Meadow,
        Speed: 3.4f,
        Dearness: 1,
        [
            new Ropeway(new(-5.2f, 0, -0.8f), Yaw: 14, Palette.Red, Length: 5.6f, Rise: 0.8f) { Sign = new(9, -1.4f) },
            new Ropeway(new(12.6f, 0, 0.2f), Yaw: 16, Palette.Blue, Length: 5.6f, Rise: 1) { Sign = new(8.4f, -1.2f) },
            new Ropeway(new(23.4f, 0, -6.6f), Yaw: 45, Palette.Purple, Length: 5.2f, Rise: 1.3f)
            {
                Sign = new(7.6f, -2.6f),
            },
        ],
        [new(11.4f, 0, -6.8f), new(16.4f, 0, -5.6f), new(21.4f, 0, 1)],
        Landscapes.Valley
    );

    /// <summary>The village stands in the middle of the sand, between the first line and the rest, with the stalls far along.</summary>
    public static readonly Resort Lagoon = new(
        Maps.Lagoon,
        Theme.Beach,
        Speed: 3,
        Dearness: 1.5f,
        [
            new Roundabout(new(-4.6f, 0, 0.4f), Yaw: 30, Palette.Coral) { Sign = new(8.6f, -1.8f) },
            new Roundabout(new(11.4f, 0, 1.2f), Yaw: -12, Palette.Purple) { Sign = new(5.4f, -0.6f) },
            new Roundabout(new(20.2f, 0, 0.8f), Yaw: 6, Palette.Gold) { Sign = new(3.4f, -2) },
        ],
        [new(14.2f, 0, -6.8f), new(19.6f, 0, -6.6f), new(25, 0, -6.4f)],
        Landscapes.Lagoon
    )
    {
        Village = new(4.6f, 0, -5),
    };

    /// <summary>The village sits up the valley, with the stalls below it, and the first line climbs past it to a mesa.</summary>
    public static readonly Resort Canyon = new(
        Maps.Canyon,
        Theme.Desert,
        Speed: 3.7f,
        Dearness: 2,
        [
            new Ropeway(new(5.3f, 0, -1.1f), Yaw: -15, Palette.Teal, Length: 5.2f, Rise: 1.1f)
            {
                Sign = new(1.6f, -0.2f),
            },
            new Ropeway(new(16, 0, -1.4f), Yaw: 8, Palette.Magenta, Length: 5.6f, Rise: 1.6f) { Sign = new(6, 0.4f) },
            new Ropeway(new(25, 0, -7.6f), Yaw: 45, Palette.Blue, Length: 5.2f, Rise: 1.6f) { Sign = new(7.6f, -2.4f) },
        ],
        [new(0.8f, 0, -6.9f), new(5, 0, -7.8f), new(13, 0, -8.6f)],
        Landscapes.Canyon
    )
    {
        Village = new(-2.8f, 0, -0.7f),
    };

    public static IReadOnlyList<Resort> All { get; } = [Valley, Lagoon, Canyon];

    /// <summary>Counted from 1.</summary>
    public int Level => All.TakeWhile(other => other.Scene != Scene).Count() + 1;
}
