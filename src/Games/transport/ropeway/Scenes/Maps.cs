namespace Fairground.Games.Transport.Ropeway;

/// <param name="Stations">The floor under each wheel. Customers board at the first and get off at the last.</param>
/// <param name="Side">1 if the carts leave on the right and the queue stands there, -1 for the left.</param>
/// <param name="Landing">Where passengers are set down, to walk off at the yaw of <paramref name="Exit"/>.</param>
sealed record Map(
    string Name,
    string Title,
    Theme Theme,
    Colour Paint,
    Vector3[] Stations,
    int Side,
    Vector3 Landing,
    float Exit,
    Action<Stage, CableLine> Dress
)
{
    public bool IsCircle => Name is ropewayPlayer.Winter or ropewayPlayer.Cliff;
    public bool HasChairs => Name == ropewayPlayer.Winter;
}

static class Maps
{
    // csharpier-ignore
    public static readonly Map[] All =
    [
        new(ropewayPlayer.FirstMap, "MEADOW", Theme.Meadow, Palette.Red,
            [new(-2.6f, 0, 0.4f), new(3, 2, 14.5f)], Side: 1, new(-0.6f, 2, 15), Exit: 270, Countryside.Meadow),
        new(ropewayPlayer.Winter, "WINTER", Theme.Winter, Palette.Orange,
            [new(2.6f, 0, 0.4f), new(1.2f, 3, 14.5f)], Side: -1, new(4.4f, 3, 15), Exit: 90, Countryside.Winter),
        new(ropewayPlayer.Airport, "AIRPORT", Theme.Meadow with { Accent = Palette.Blue }, Palette.Blue,
            [new(2.6f, 0, 0.4f), new(-3.4f, 1.2f, 15.5f)], Side: -1, new(-6.2f, 1.2f, 16.4f), Exit: 270, Towns.Airport),
        new(ropewayPlayer.City, "CITY", Theme.City, Palette.Coral,
            [new(-2.6f, 0, 0.4f), new(-0.6f, 2, 15.8f)], Side: 1, new(2.6f, 2, 16), Exit: 90, Towns.City),
        new(ropewayPlayer.Cliff, "CLIFF", Theme.Beach with { Ground = Palette.Lime }, Palette.Teal,
            [new(-2.6f, 0, 0.4f), new(4, 0.6f, 10.5f), new(-2.4f, 2, 15.5f)], Side: 1, new(-5.4f, 2, 16), Exit: 270, Countryside.Cliff),
    ];
}
