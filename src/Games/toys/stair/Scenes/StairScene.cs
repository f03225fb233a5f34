namespace Fairground.Games.Toys.Stair;

/// <summary>
/// A paved plaza in a park with a stone plinth in its middle, from which the stair winds up round its column. The view
/// rises with the stair's top, so the newest treads stay in the picture, and leans over it to keep the park in sight.
/// </summary>
public static class StairScene
{
    /// <summary>More treads than this stand at once only as long as it takes the oldest to go.</summary>
    public const int MostTreads = 500;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(40, 40, new(0, 0, 2)));
        var plaza = new Area(9, 9);
        stage.Tiles(plaza, Palette.Cream, Palette.Sand.Lighter(0.25f));
        // A compass rose set flush into the paving, where the stair's foot stands: the treads sweep just over it.
        stage.Rose(Vector3.Zero);
        foreach (var (x, z) in new[] { (-2.1f, 2.7f), (2.1f, 2.7f), (-3.6f, 0.2f) })
            stage.Place(StairModels.Planter, new(x, 0, z), yaw: x * 30);
        foreach (
            var (x, z, yaw) in new[]
            {
                (-3.4f, -2.6f, 40f),
                (3.4f, -2.6f, -40f),
                (-3.6f, 2.4f, 130f),
                (3.6f, 2.4f, -130f),
            }
        )
            stage.Place(Props.Bench(Palette.Blue), new(x, 0, z), yaw);
        stage.Person(Look.Casual with { Shirt = Palette.Red }, new(-2.5f, 0, 1.5f)).Turned(140).Playing(Clips.Cheer);
        stage.Person(Look.Casual with { Shirt = Palette.Yellow }, new(2.5f, 0, 1.7f)).Turned(220).Playing(Clips.Wave);
        stage.Place(Props.LampPost(), new(-4.2f, 0, -4.2f));
        stage.Place(Props.LampPost(), new(4.2f, 0, -4.2f));
        // Footpaths lead off through the park, past a pond and groves, which the stair looks down on once it is high.
        var (paths, pond) = (new Area(2.4f, 90, new(0, 0, 49)), new Area(14, 9, new(11, 0, 36)));
        stage.Scatter(plaza, band: 10, spacing: 3, paths, pond.Grown(1));
        stage.Path(1.6f, new(0, 0, 4.5f), new(0, 0, 30), new(-4, 0, 52), new(-2, 0, 96));
        stage.Path(1.6f, new(0, 0, 30), new(9, 0, 30.5f));
        stage.Pond(pond);
        Park(stage);
        // Clouds to pass on the way up, behind the stair and to its sides.
        for (var i = 0; i < 12; i++)
        {
            var (side, height) = (i % 2 == 0 ? -1 : 1, 8 + i * 3.6f);
            stage.Place(Nature.Cloud(), new(side * (7 + i % 3 * 2), height, 9 + i % 4 * 3), yaw: i * 40).Shadowless();
        }

        var tread = stage.Place(StairModels.Tread).Named("step").Add(new Capped(MostTreads)).Node.AsTemplate();
        var player = stage.Empty("stair").Add(new stairPlayer { stairPrefab = tread });

        stage.Camera.Watch(Vector3.Zero, StairView.Low).Node.Add(new StairView(player, stage.Camera));

        stage.Hud.Hint("Hold Space to wind the stair up");
        stage.Hud.KeyLegend(("Space", "Hold: build"));
    }

    static readonly Area[] Groves =
    [
        new(14, 14, new(-14, 0, 36)),
        new(16, 12, new(16, 0, 52)),
        new(16, 14, new(-18, 0, 66)),
    ];
    static readonly (float X, float Z, float Scale)[] Hills =
    [
        (-30, 100, 2.4f),
        (20, 112, 3),
        (50, 90, 2.2f),
        (-60, 84, 2.6f),
    ];

    /// <summary>Groves and hills beyond the plaza's trees, far below the stair's top.</summary>
    static void Park(Stage stage)
    {
        Mesh[] trees = [Nature.Tree(), Nature.Poplar(), Nature.Tree(Palette.Lime), Nature.Bush()];
        var dice = stage.Random;
        // Seen only from high above, where their shadows would not tell, the groves' trees go without.
        foreach (var cell in Groves.SelectMany(grove => grove.Grid(4)))
            stage
                .Place(dice.Pick(trees), cell.Jittered(3, dice), dice.Float(0, 360))
                .Scaled(dice.Float(0.85f, 1.2f))
                .Shadowless();
        foreach (var (x, z, scale) in Hills)
            stage.Place(Nature.Hill(), new(x, 0, z), yaw: x).Scaled(scale).Shadowless();
    }
}
