namespace Fairground.Games.Toys.Stair;

/// <summary>
/// A paved plaza in a park with a stone plinth in its middle, from which the stair winds up round its column. The view
/// rises with the stair's top, so the newest treads stay in the picture.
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
        stage.Person(Look.Casual with { Shirt = Palette.Red }, new(-0.9f, 0, 3.3f)).Turned(165).Playing(Clips.Cheer);
        stage.Person(Look.Casual with { Shirt = Palette.Yellow }, new(0.9f, 0, 3.4f)).Turned(195).Playing(Clips.Wave);
        stage.Place(Props.LampPost(), new(-4.2f, 0, -4.2f));
        stage.Place(Props.LampPost(), new(4.2f, 0, -4.2f));
        stage.Scatter(plaza, band: 10, spacing: 3);
        // Clouds to pass on the way up, behind the stair and to its sides.
        for (var i = 0; i < 12; i++)
        {
            var (side, height) = (i % 2 == 0 ? -1 : 1, 8 + i * 3.6f);
            stage.Place(Nature.Cloud(), new(side * (7 + i % 3 * 2), height, 9 + i % 4 * 3), yaw: i * 40).Shadowless();
        }

        var tread = stage.Place(StairModels.Tread).Named("step").Add(new Capped(MostTreads)).Node.AsTemplate();
        var player = stage.Empty("stair").Add(new stairPlayer { stairPrefab = tread });

        var top = stage.Empty("stair top").With(new StairTop(player, above: 0.6f));
        stage.Camera.Follow(top, offset: new(0, 4.2f, -9.5f));
        stage.Camera.Node.Get<Follower>().Axes = new(0, 1, 0);

        stage.Hud.Hint("Hold Space to wind the stair up");
        stage.Hud.KeyLegend(("Space", "Hold: build"));
    }
}
