namespace Fairground.Games.Transport.Boat;

/// <summary>One level's waters. The jetty of a zone in the near half lies on its near side, and the other way round.</summary>
sealed record Crossing(
    string Name,
    Theme Theme,
    Colour Water,
    Colour Beach,
    Colour Rock,
    int Passengers,
    Action<Stage> Dress
)
{
    public required Bank[] Banks { get; init; }
    public required Vector3 Mooring { get; init; }
    public required Vector3 PickUp { get; init; }
    public required Vector3 Drop { get; init; }

    /// <summary>The upgrade zone, beside the left or the right edge.</summary>
    public required Vector3 Boatyard { get; init; }
    public required Vector3[] Rocks { get; init; }
    public (Vector3 Centre, float Radius)[] Sharks { get; init; } = [];
}

static class Crossings
{
    /// <summary>A river that winds between two headlands.</summary>
    static readonly Crossing River = new(
        "boat",
        Theme.Meadow,
        Palette.Water,
        Palette.Sand,
        Palette.Stone,
        Passengers: 8,
        Shores.Village
    )
    {
        Banks =
        [
            new(-9, -11, 9, -12.4f, radius: 4),
            new(-8.6f, -9, -10.4f, 16, radius: 2.9f),
            new(8, -9, 10, 16, radius: 2.6f),
            new(-8, 1.4f, -2.4f, 0, radius: 2.1f),
            new(9, 6, 2.9f, 7, radius: 1.9f),
            new(-14, 22.5f, 14, 21.4f, radius: 8),
            new(-9, 11, -4, 17, radius: 2.4f),
            new(2.6f, -9.6f, 7.6f, -4, radius: 2),
            new(8.6f, 0.6f, 6.4f, 5.4f, radius: 2),
            new(9.4f, 10, 6.4f, 15.4f, radius: 1.8f),
        ],
        Mooring = new(2, 0, -4),
        PickUp = new(-2, 0, -5.2f),
        Drop = new(2.6f, 0, 11.6f),
        Boatyard = new(-4, 0, 7),
        Rocks = [new(4.8f, 0, -1.2f), new(-3.8f, 0, 11.4f)],
    };

    /// <summary>Islands in the open sea, and a shark that patrols the one in the middle.</summary>
    static readonly Crossing Atoll = new(
        "boat2",
        Theme.Beach,
        Palette.Teal.Mixed(Palette.Water, 0.5f),
        Palette.Cream,
        Palette.Tan,
        Passengers: 12,
        Shores.Resort
    )
    {
        Banks =
        [
            new(1.4f, -9.2f, 4.6f, -8.4f, radius: 2.5f),
            new(-1, 2.6f, -0.8f, 3, radius: 1.5f),
            new(-7, 14.6f, -2.2f, 16.6f, radius: 3.7f),
            new(5.4f, 16.6f, 6.6f, 16, radius: 1.5f),
            new(-5.8f, -7.6f, -5, -7, radius: 1.3f),
        ],
        Mooring = new(-1.6f, 0, -3.8f),
        PickUp = new(2.4f, 0, -4.4f),
        Drop = new(-3.2f, 0, 9.8f),
        Boatyard = new(4.2f, 0, 10.5f),
        Rocks = [new(-5.2f, 0, -2), new(1.8f, 0, 14)],
        Sharks = [(new(-0.9f, 0, 2.8f), 2.9f)],
    };

    /// <summary>A rescue from a far floe, by one of two channels: past the icebergs, or past a shark.</summary>
    static readonly Crossing PackIce = new(
        "boat3",
        Theme.Winter,
        Palette.Blue.Darker(0.1f),
        Palette.Glass,
        Palette.Glass,
        Passengers: 15,
        Shores.Outpost
    )
    {
        Banks =
        [
            new(2.6f, 15.6f, 7, 17.6f, radius: 3.3f),
            new(-9, -8, -1, -10.4f, radius: 3.6f),
            new(-0.9f, 5.6f, 0.3f, 0.6f, radius: 1.1f),
            new(5.2f, -8.4f, 6.8f, -5.6f, radius: 1.4f),
            new(-8.4f, 15, -5.4f, 19, radius: 2.4f),
        ],
        Mooring = new(2.2f, 0, -3.6f),
        PickUp = new(2.8f, 0, 10.6f),
        Drop = new(-1.4f, 0, -4.4f),
        Boatyard = new(-4.2f, 0, 8.6f),
        Rocks = [new(-5.2f, 0, 4), new(-2.9f, 0, 0.4f), new(5.4f, 0, -2), new(-2.4f, 0, 13.6f)],
        Sharks = [(new(4.2f, 0, 3.8f), 1.4f), (new(-2.4f, 0, 13.6f), 1.8f)],
    };

    public static readonly Crossing[] All = [River, Atoll, PackIce];
}
