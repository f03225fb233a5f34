namespace Fairground.Games.Growing.Boomerang;

/// <summary>
/// A sandy range: the thrower stands at the near edge of the circle that the boomerangs fly round, and the rows of
/// targets stand along that circle, with a hoop that a young boomerang passes through and one that catches it.
/// </summary>
static class BoomerangScene
{
    static readonly Vector3 Centre = new(0, 0, 1.1f);
    static readonly Vector3 ThrowerAt = new(0, 0, -2.6f);

    /// <summary>When, after it leaves the hand, a boomerang reaches each target of the first row and of each bought row.</summary>
    static readonly float[][] Rows =
    [
        [0.4f, 0.56f, 0.72f],
        [1.28f, 1.44f, 1.6f],
        [1.75f, 1.91f, 2.07f],
        [2.3f, 2.46f, 2.62f],
        [2.85f, 3.01f, 3.17f],
    ];

    /// <summary>The first hoop comes too soon to catch anything; the second ends every flight.</summary>
    static readonly float[] Hoops = [1.05f, 3.55f];

    static readonly Area Range = new(9.5f, 10.5f, Centre + Axis.Back * 0.4f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert;
        stage.Ground(Range.Grown(9));
        stage.Scatter(Range, band: 9, spacing: 2.4f, keepClear: new Area(12, 6, Centre + Axis.Back * 8.5f));
        stage.Place(RangeModels.Marker, Centre).Tagged("wc");
        stage.Camera.Watch(Centre + Axis.Back * 0.9f, new(0, 17, -9.5f));

        var thrower = stage.Person(Look.Casual, ThrowerAt).Turned(90);
        thrower.Holding(RangeModels.Boomerang);
        var player = thrower.Add<boomerangPlayer>();
        (player.animIdle, player.animThrow) = (Clips.Idle, Clips.Throw);
        player.boomerangPrefab = stage
            .Place(RangeModels.Boomerang)
            .Scaled(1.3f)
            .Tagged("coin")
            .Kinematic()
            .Trigger(Collider.Sphere(0.35f))
            .With(new boomerangBoomerang())
            .AsTemplate();

        var coins = Effects.Money();
        (coins.Size, coins.StartSpeed) = (0.45f, 5);
        var dollars = stage.EffectTemplate(coins);
        Pebbles(stage, player.ReleasePoint);
        var rows = Rows.Select(row => Targets(stage, player, dollars, row)).ToList();
        rows[0].Show();
        player.p = [.. rows.Skip(1)];
        foreach (var time in Hoops)
        {
            var at = AlongCircle(player.ReleasePoint, time) with { Y = 0 };
            stage
                .Place(RangeModels.Hoop, at, yaw: YawAlong(player.ReleasePoint, time))
                .Tagged("destroyer")
                .Trigger(Collider.Sphere(0.45f, Axis.Up * RangeModels.FaceHeight));
        }
        BoomerangHud.Build(stage, player);
    }

    /// <summary>A ring of pebbles just outside the boomerangs' path, and a mat where the thrower stands.</summary>
    static void Pebbles(Stage stage, Vector3 from)
    {
        stage.Place(RangeModels.Mat, ThrowerAt).Shadowless();
        var outside = Centre + (from - Centre) with { Y = 0 } * 1.22f;
        Grounds(stage, (outside - Centre).Length());
        for (var step = 1; step < 24; step++)
            stage
                .Place(Nature.Rocks(), Centre + Turn.Yaw(15 * step).Apply(outside - Centre), yaw: 40 * step)
                .Scaled(0.35f)
                .Shadowless();
    }

    /// <summary>
    /// The range round the ring of pebbles: a raked circle inside it, flags at its far side, and the shade and stores
    /// of those who throw here in its corners.
    /// </summary>
    static void Grounds(Stage stage, float ring)
    {
        stage.Place(RangeModels.Raked(ring), Centre).Shadowless();
        foreach (
            var (x, z, paint) in new[]
            {
                (-3.2f, ring + 1.6f, Palette.Red),
                (0.2f, ring + 2.2f, Palette.Yellow),
                (3.4f, ring + 1.5f, Palette.Blue),
            }
        )
            stage.Place(Props.Flag(paint), Centre + new Vector3(x, 0, z));
        stage.Place(Props.Parasol(Palette.Coral), Centre + new Vector3(-ring - 0.6f, 0, ring));
        stage.Place(Props.Chair(Palette.Teal), Centre + new Vector3(-ring - 0.2f, 0, ring - 0.8f), yaw: 150);
        stage.Place(Props.Crate(), Centre + new Vector3(ring + 0.6f, 0, ring - 0.2f), yaw: 20);
        stage.Place(Props.Barrel(Palette.Wood), Centre + new Vector3(ring + 1.2f, 0, ring + 0.9f));
        stage.Place(Props.Crate(), Centre + new Vector3(-ring - 0.4f, 0, -ring + 0.4f), yaw: -30);
    }

    /// <summary>A hidden row of targets, each where a boomerang will be that long after its throw.</summary>
    static Node Targets(Stage stage, boomerangPlayer player, Template dollars, float[] times)
    {
        var row = stage.Empty("row").Hidden();
        foreach (var time in times)
        {
            var at = AlongCircle(player.ReleasePoint, time) with { Y = 0 };
            var hinge = row.Empty("hinge", at);
            row.Place(RangeModels.Target, at, yaw: YawAlong(player.ReleasePoint, time) + 90)
                .Trigger(Collider.Box(new(0.7f, 0.7f, 0.2f), Axis.Up * RangeModels.FaceHeight))
                .Add(
                    new boomerangCap
                    {
                        player = player,
                        dollarPar = dollars,
                        center = hinge,
                    }
                );
        }
        return row;
    }

    /// <summary>Where a boomerang thrown from that point is that many seconds later.</summary>
    static Vector3 AlongCircle(Vector3 from, float seconds) =>
        Centre + Turn.Yaw(boomerangBoomerang.CircleRate * seconds).Apply(from - Centre);

    /// <summary>The way a boomerang is heading then, as a yaw.</summary>
    static float YawAlong(Vector3 from, float seconds)
    {
        var heading = AlongCircle(from, seconds + 0.01f) - AlongCircle(from, seconds);
        return MathF.Atan2(heading.X, heading.Z) * 180 / MathF.PI;
    }
}
