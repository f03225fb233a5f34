namespace Fairground.Games.Toys.Stair;

/// <summary>
/// A paved plaza in a park with a stone plinth in its middle, from which the stair winds up round its column. The view
/// rises with the stair's top, so the newest treads stay in the picture.
/// </summary>
public static class StairScene
{
    const float Reach = 2.1f;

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
            stage.Place(Planter, new(x, 0, z), yaw: x * 30);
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

        var tread = stage.Place(Tread).Named("step").Add(new Capped(MostTreads)).Node.AsTemplate();
        var player = stage.Empty("stair").Add(new stairPlayer { stairPrefab = tread });

        var top = stage.Empty("stair top").With(new StairTop(player, above: 0.6f));
        stage.Camera.Follow(top, offset: new(0, 4.2f, -9.5f));
        stage.Camera.Node.Get<Follower>().Axes = new(0, 1, 0);

        stage.Hud.Hint("Hold Space to wind the stair up");
        stage.Hud.KeyLegend(("Space", "Hold: build"));
    }

    /// <summary>A low round planter of flowers, 1.3 across.</summary>
    static Mesh Planter =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, 0.65f, 0.45f, 14, bevel: 0.05f);
            m.Cylinder(Palette.Soil, 0.56f, 0.02f, 14).At(0, 0.45f, 0);
            m.Lump(Palette.Leaf, 0.45f, 7).Scaled(1.1f, 0.55f, 1.1f).At(0, 0.5f, 0);
            foreach (
                var (i, paint) in (
                    (Colour[])[Palette.Pink, Palette.Yellow, Palette.White, Palette.Magenta, Palette.Lilac]
                ).Index()
            )
                m.Sphere(paint, 0.1f, 6)
                    .At(Vector3.Transform(Axis.Forward * 0.35f, Turn.Yaw(i * 72)) + Axis.Up * 0.72f);
        });

    /// <summary>
    /// One tread: a slice of the column, a board reaching out along +x, a post at its end and the rail up to the
    /// next tread's post, ten degrees round and a tenth higher.
    /// </summary>
    static Mesh Tread =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cloud, 0.32f, 0.1f, 8).At(0, 0, 0);
            m.Box(Palette.Wood, Reach, 0.08f, 0.5f, bevel: 0.02f).At(Reach / 2 + 0.1f, 0.06f, 0);
            m.Rod(Palette.Slate, new(Reach - 0.05f, 0.1f, 0), new(Reach - 0.05f, 0.95f, 0), 0.025f, 4);
            var next = new Vector3(MathF.Cos(float.DegreesToRadians(10)), 0, -MathF.Sin(float.DegreesToRadians(10)));
            m.Rod(Palette.Red, new(Reach - 0.05f, 0.95f, 0), next * (Reach - 0.05f) + Axis.Up * 1.05f, 0.04f, 4);
        });
}
