namespace Fairground.Games.Growing.FlowerGrow;

/// <summary>A bed of flowers in a meadow, with a hive on either side of the spot where the bees are let out.</summary>
static class FlowerGrowScene
{
    static readonly Vector3[] Hives = [new(-2.5f, 0, -5.4f), new(2.5f, 0, -5.4f)];

    /// <summary>In the plan Y is a spot where a yellow flower grows, and P, R and L flowers of pink, red and lilac.</summary>
    const string Bed = """
        .P.Y.R.
        Y.L.P.Y
        .R.Y.L.
        """;

    static readonly Area Meadow = new(11, 12, new(0, 0, -2.6f));

    /// <summary>
    /// The keeper's garden round the bed: a path from the hives, a picket fence behind the bed with the keeper's
    /// cottage beyond it, and wild flowers along the sides.
    /// </summary>
    static void Garden(Stage stage)
    {
        stage.Path(1.2f, new(0, 0, -9), new(0, 0, -2.8f));
        stage.Fence(new(-5, 0, 1.5f), new(5, 0, 1.5f), FenceStyle.Pickets);
        stage.Place(Buildings.House(Palette.Cream, Palette.Coral), new(-3, 0, 5.5f), yaw: 180);
        stage.Place(Nature.FruitTree(Palette.Leaf), new(3.2f, 0, 4.2f));
        stage.Place(Props.Bench(Palette.Wood), new(4.4f, 0, -1.2f), yaw: -90);
        foreach (var side in (float[])[-1, 1])
            stage.Strew(
                new Area(1.8f, 5.5f, new(side * 4.5f, 0, -5.8f)),
                1.6f,
                Nature.Flowers(Palette.Pink),
                Nature.Flowers(Palette.Yellow),
                Nature.Flowers(Palette.White),
                Nature.Tuft(Palette.Leaf)
            );
    }

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(Meadow.Grown(8));
        stage.Scatter(Meadow, band: 8, spacing: 2.6f);
        var bed = new Area(5.8f, 3.2f, new(0, 0, -1));
        stage.Soil(bed.Grown(0.5f));
        Garden(stage);
        stage.Camera.Watch(new(0, 0, -3.1f), new(0, 12.5f, -8.5f));

        var player = stage.Empty("keeper", new(0, 0, 1)).Tagged("Player").Add<flowergrowPlayer>();
        player.beePrefab = stage
            .Place(MeadowModels.Bee)
            .Scaled(1.6f)
            .Tagged("bee")
            .Kinematic()
            .Trigger(Collider.Sphere(0.15f))
            .With(new flowergrowBee())
            .AsTemplate();
        foreach (var at in Hives)
            stage
                .Place(MeadowModels.Hive, at, yaw: at.X < 0 ? 40 : -40)
                .Tagged("wc")
                .Trigger(Collider.Cylinder(0.75f, 2.4f, Axis.Up * 1.2f));

        var yellow = Flower(stage, Palette.Yellow).AsTemplate();
        foreach (var (letter, at) in bed.Plot(Bed))
        {
            if (letter == 'Y')
                stage.Empty("flower spot", at).Add(new flowergrowEmpty { flowerYellow = yellow });
            else
                Flower(
                        stage,
                        letter switch
                        {
                            'P' => Palette.Pink,
                            'R' => Palette.Red,
                            _ => Palette.Lilac,
                        }
                    )
                    .At(at);
        }
        FlowerGrowHud.Build(stage, player);
    }

    /// <summary>A flower tagged "flower", with five leaves up its stem.</summary>
    static Node Flower(Stage stage, Colour petals)
    {
        var flower = stage
            .Place(MeadowModels.Bloom)
            .Recoloured(petals, slot: 0)
            .Tagged("flower")
            .Trigger(Collider.Cylinder(0.45f, 1.4f, Axis.Up * 0.7f));
        var leaves = Enumerable
            .Range(0, 5)
            .Select(leaf => flower.Place(MeadowModels.Leaf, Axis.Up * (0.15f + 0.17f * leaf), yaw: 144 * leaf))
            .ToArray();
        return flower.With(new flowergrowFlower { leaves = leaves });
    }
}
