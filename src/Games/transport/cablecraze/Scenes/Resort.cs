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

    public static readonly Resort Lagoon = new(
        Maps.Lagoon,
        Theme.Beach,
        Speed: 3,
        Dearness: 1.5f,
        [
            new Roundabout(new(-5.8f, 0, 0.4f), Yaw: 22, Palette.Coral) { Sign = new(8.6f, -1.8f) },
            new Roundabout(new(11.2f, 0, 1), Yaw: 5, Palette.Purple) { Sign = new(5.4f, -0.6f) },
            new Roundabout(new(22, 0, 0.8f), Yaw: 0, Palette.Gold) { Sign = new(3.4f, -2) },
        ],
        [new(11.4f, 0, -6.8f), new(16.6f, 0, -6.4f), new(22, 0, -6.4f)],
        Landscapes.Lagoon
    );

    public static readonly Resort Canyon = new(
        Maps.Canyon,
        Theme.Desert,
        Speed: 3.7f,
        Dearness: 2,
        [
            new Ropeway(new(0.4f, 0, 5.4f), Yaw: -118, Palette.Teal, Length: 5.2f, Rise: 1.1f)
            {
                Sign = new(-9, -2.2f),
            },
            new Ropeway(new(14, 0, 0.6f), Yaw: -5, Palette.Magenta, Length: 5.6f, Rise: 1.6f) { Sign = new(6, 0.4f) },
            new Ropeway(new(23.4f, 0, -6.6f), Yaw: 38, Palette.Blue, Length: 5.2f, Rise: 1.6f)
            {
                Sign = new(7.6f, -2.4f),
            },
        ],
        [new(11.4f, 0, -6.8f), new(16.4f, 0, -5.6f), new(22, 0, 1.4f)],
        Landscapes.Canyon
    );

    public static IReadOnlyList<Resort> All { get; } = [Valley, Lagoon, Canyon];

    /// <summary>Counted from 1.</summary>
    public int Level => All.TakeWhile(other => other.Scene != Scene).Count() + 1;
}
