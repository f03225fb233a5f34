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
        Speed: 4,
        Dearness: 1,
        [
            new Ropeway(new(-5.5f, 0, 1.3f), Yaw: 0, Palette.Red, Length: 8.5f, Rise: 1.4f)
            {
                Sign = new(-12, 1, 3.4f),
            },
            new Ropeway(new(11.5f, 0, 1.5f), Yaw: -8, Palette.Blue, Length: 10, Rise: 2.6f)
            {
                Sign = new(7.4f, 1, 1.8f),
            },
            new Ropeway(new(22, 0, 1), Yaw: 6, Palette.Purple, Length: 9.5f, Rise: 2) { Sign = new(17.8f, 1, 1.8f) },
        ],
        [new(1.4f, 0, 3.2f), new(16, 0, -5.2f), new(25, 0, -5.4f)],
        Landscapes.Valley
    );

    public static readonly Resort Lagoon = new(
        Maps.Lagoon,
        Theme.Beach,
        Speed: 3,
        Dearness: 1.5f,
        [
            new Roundabout(new(-6, 0, 2), Yaw: 0, Palette.Coral) { Sign = new(-12.5f, 1, 3.4f) },
            new Roundabout(new(3.6f, 0, 6), Yaw: -10, Palette.Purple) { Sign = new(7.6f, 1, 4.4f) },
            new Roundabout(new(20, 0, 2.5f), Yaw: 0, Palette.Gold) { Sign = new(15, 1, 3.6f) },
        ],
        [new(12, 0, -4.6f), new(18.5f, 0, -5), new(26, 0, -4.6f)],
        Landscapes.Lagoon
    );

    public static readonly Resort Canyon = new(
        Maps.Canyon,
        Theme.Desert,
        Speed: 4.5f,
        Dearness: 2,
        [
            new Ropeway(new(-5.6f, 0, 1.6f), Yaw: -42, Palette.Teal, Length: 7.5f, Rise: 1.5f)
            {
                Sign = new(-11.4f, 1, 2.4f),
            },
            new Ropeway(new(0.4f, 0, 5.4f), Yaw: -22, Palette.Magenta, Length: 9, Rise: 2.4f)
            {
                Sign = new(5.6f, 1, 3),
            },
            new Ropeway(new(19, 0, 2), Yaw: -15, Palette.Blue, Length: 10, Rise: 3) { Sign = new(23.5f, 1, 2) },
        ],
        [new(11.5f, 0, 3.5f), new(15.5f, 0, -5), new(25, 0, -5)],
        Landscapes.Canyon
    );

    public static IReadOnlyList<Resort> All { get; } = [Valley, Lagoon, Canyon];

    /// <summary>Counted from 1.</summary>
    public int Level => All.TakeWhile(other => other.Scene != Scene).Count() + 1;
}
