namespace Fairground.Games.Transport.Boat;

/// <param name="Pier">The x of the pier where the passengers wait, on the near shore.</param>
/// <param name="Quay">The x of the drop zone, on the far shore.</param>
/// <param name="Boatyard">The upgrade zone, beside the left or the right edge.</param>
/// <param name="Sharks">The middles of their circles.</param>
sealed record Crossing(
    string Name,
    Theme Theme,
    Colour Water,
    Colour Rock,
    int Passengers,
    float Pier,
    float Quay,
    Vector3 Boatyard,
    Vector3[] Rocks,
    Vector3[] Sharks,
    Action<Stage, Crossing> Dress
);

static class Crossings
{
    // csharpier-ignore
    public static readonly Crossing[] All =
    [
        new("boat", Theme.Meadow, Palette.Water, Palette.Stone, Passengers: 8, Pier: -2, Quay: 2, new(-4.2f, 0, 6),
            Rocks: [new(3.6f, 0, -0.5f), new(-4.7f, 0, 1.6f), new(4.8f, 0, 3.6f)], Sharks: [], Village),
        new("boat2", Theme.Beach, Palette.Teal.Mixed(Palette.Water, 0.5f), Palette.Tan, Passengers: 12, Pier: 2, Quay: -2.4f, new(4.2f, 0, 7),
            Rocks: [new(0.2f, 0, 2), new(-4.6f, 0, 4.4f), new(-3.4f, 0, -3.6f)], Sharks: [new(0.2f, 0, 2)], Resort),
        new("boat3", Theme.Winter, Palette.Blue.Darker(0.1f), Palette.Glass, Passengers: 15, Pier: 0, Quay: 3.2f, new(-4.2f, 0, 8),
            Rocks: [new(-3, 0, 0), new(2.8f, 0, 3.6f), new(4.2f, 0, -2.6f), new(-1.2f, 0, 7.6f)],
            Sharks: [new(-3, 0, 0), new(2.8f, 0, 3.6f)], Outpost),
    ];

    static void Village(Stage stage, Crossing crossing)
    {
        OnFarShore(stage, Buildings.House(), -4.6f, 165);
        OnFarShore(stage, Buildings.Shop(), crossing.Quay, 180);
        OnFarShore(stage, Buildings.House(Palette.Yellow, Palette.Blue), 7.6f, 200);
        stage.Place(Buildings.Windmill(), new(-2, BoatScene.Shore, 22), 170).Scaled(0.9f);
    }

    static void Resort(Stage stage, Crossing crossing)
    {
        OnFarShore(stage, BoatModels.Hut, crossing.Quay, 180);
        OnFarShore(stage, BoatModels.Hut, -7.6f, 160);
        OnFarShore(stage, Buildings.Stall(Palette.Magenta), 2.4f, 190);
        OnFarShore(stage, Nature.Palm(), 5.4f, 40);
        stage.Place(Props.Parasol(Palette.Gold), new(7.6f, BoatScene.Shore, 14));
    }

    static void Outpost(Stage stage, Crossing crossing)
    {
        OnFarShore(stage, BoatModels.Igloo, crossing.Quay, 180);
        OnFarShore(stage, BoatModels.Igloo, -2.2f, 160);
        OnFarShore(stage, Buildings.Shed(Palette.Red, Palette.White), -6.6f, 165);
        OnFarShore(stage, Props.Snowman(), 7, 190);
    }

    static void OnFarShore(Stage stage, Mesh building, float x, float yaw) =>
        stage.Place(building, new(x, BoatScene.Shore, 16.2f), yaw).Scaled(0.85f);
}
