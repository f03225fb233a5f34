namespace Fairground.Games.Combat.Bomb;

/// <summary>
/// A village park inside a picket fence, with gravel paths, flower beds and picnic rugs, people standing about and
/// strolling, and the bomb coming in from the south.
/// </summary>
static class BombScene
{
    public static readonly Area Square = new(13, 17);
    static readonly Vector3 Entrance = new(0, 0, -5.5f);

    /// <summary>At power 1 the blast reaches this far; its width is scaled up from there.</summary>
    public const float BlastRadius = 0.6f;

    /// <summary>Those who stand about, and which way they face.</summary>
    static readonly (Vector3 At, float Yaw)[] Standing =
    [
        (new(-3.4f, 0, -1.6f), 90),
        (new(-2.5f, 0, -1.4f), 250),
        (new(-2.9f, 0, -0.6f), 170),
        (new(3.2f, 0, 1.2f), 300),
        (new(2.4f, 0, 1.8f), 140),
        (new(3.3f, 0, 2.4f), 220),
        (new(-0.6f, 0, 4.6f), 180),
        (new(0.4f, 0, 4.9f), 200),
        (new(-0.2f, 0, 5.7f), 170),
        (new(-4.2f, 0, 5.8f), 160),
        (new(4.6f, 0, -5.2f), 230),
    ];

    /// <summary>Those who stroll between two points, starting on the first.</summary>
    static readonly (Vector3 From, Vector3 To)[] Strolling =
    [
        (new(-4.5f, 0, -3.6f), new(4.5f, 0, -3.6f)),
        (new(4.5f, 0, 3.4f), new(-4.5f, 0, 3.4f)),
        (new(-0.6f, 0, -2.6f), new(-0.6f, 0, 2.4f)),
        (new(1.2f, 0, 6.8f), new(1.2f, 0, -1)),
        (new(-4.6f, 0, 1), new(1.2f, 0, 1)),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(Square.Grown(16));
        Park(stage);
        stage.Yard(Square, FenceStyle.Pickets);
        stage.WalkableFloor(Square);
        Village(stage);
        stage.Scatter(Square, band: 8, spacing: 4, [.. Houses.Select(house => new Area(7, 7, house.At))]);
        Furnish(stage);

        var player = Bomb(stage);
        stage.Camera.Follow(player.Node, offset: new(0, 12.5f, -8.5f)).Within(Area.Between(-3, 3, -5.5f, 4.5f));
        BombHud.Build(stage.Hud, player);
        Civilians(stage, player);
        stage.Empty("restarter").Hidden().Add<bombRestarter>();
    }

    static bombPlayer Bomb(Stage stage)
    {
        var bomb = BombModels.Walker.BuildOn(stage.Empty("bomb", Entrance).Turned(180), Clips.Idle);
        bomb.AsPlayer(radius: 0.45f).With(new Agent { IsLed = true, Radius = 0.5f });

        var blast = bomb.Empty("blast").Tagged("wc").Hidden();
        blast.Trigger(Collider.Cylinder(BlastRadius, 1.6f, Axis.Up * 0.8f)).Kinematic();
        var player = bomb.Add(
            new bombPlayer
            {
                bodyParent = bomb.Children.First(child => child.Name == "figure"),
                exCollider = blast,
                ex = bomb.Explosion(Axis.Up * 0.5f, size: 0.8f).Hidden(),
                ex2 = bomb.Explosion(Axis.Up * 0.5f, size: 1.3f).Hidden(),
                ex3 = bomb.Explosion(Axis.Up * 0.5f, size: 2).Hidden(),
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
                animRun = Clips.Run,
            }
        );
        bomb.Add(new Takings(() => player.money) { Height = 1.2f });
        return player;
    }

    static void Civilians(Stage stage, bombPlayer player)
    {
        var dice = stage.Random;
        foreach (var (at, yaw) in Standing)
            Civilian(stage, player, Look.Any(dice), at, yaw).idle = true;
        foreach (var (from, to) in Strolling)
        {
            var walker = Civilian(stage, player, Look.Any(dice), from, Turn.Facing(to - from).ToAngles().Y);
            walker.target = stage.Zone("target", from, 0.3f);
            walker.target2 = stage.Zone("target", to, 0.3f);
        }
    }

    static bombIdleCivil Civilian(Stage stage, bombPlayer player, Look look, Vector3 at, float yaw)
    {
        var person = stage.Person(look, at).Turned(yaw);
        person
            .Solid(Collider.Capsule(0.3f, 1.7f, Axis.Up * 0.85f))
            .Kinematic()
            .With(new Agent { Speed = bombIdleCivil.WalkSpeed, Enabled = false });
        var splash = person.Place(Props.Splat()).Shadowless().Hidden();
        splash.Effect(Effects.Burst(Palette.Red, 0.9f, count: 14), Axis.Up * 0.7f);
        return person.Add(
            new bombIdleCivil
            {
                player = player,
                bodyParent = person.Children.First(child => child.Name == "figure"),
                splash = splash,
                animWalk = Clips.Walk,
                animRun = Clips.Run,
            }
        );
    }

    /// <summary>The cottages round the park, and which way they face.</summary>
    static readonly (Vector3 At, float Yaw)[] Houses =
    [
        (new(-7, 0, 14), 180),
        (new(1, 0, 15), 180),
        (new(9, 0, 13.5f), 200),
    ];

    /// <summary>
    /// The lawn's gravel: a ring round the middle with paths out to the gate and the sides, flower beds in the
    /// corners, and rugs where people would picnic. All of it flat, for walkers to cross.
    /// </summary>
    static void Park(Stage stage)
    {
        const int Ring = 12;
        var ring = Enumerable
            .Range(0, Ring + 1)
            .Select(i => new Vector3(MathF.Sin(i * MathF.Tau / Ring) * 3.6f, 0, MathF.Cos(i * MathF.Tau / Ring) * 3.6f))
            .ToArray();
        stage.Path(1.3f, ring);
        stage.Path(1.3f, new(0, 0, Square.Near - 1), new(0, 0, -3.6f));
        stage.Path(1.1f, new(Square.Left, 0, 0), new(-3.6f, 0, 0));
        stage.Path(1.1f, new(3.6f, 0, 0), new(Square.Right, 0, 0));
        stage.Path(1.1f, new(0, 0, 3.6f), new(0, 0, Square.Far));
        foreach (
            var at in (Vector3[])[new(-4.6f, 0, 6.6f), new(4.6f, 0, 6.6f), new(-4.6f, 0, -6.4f), new(3.6f, 0, -6.6f)]
        )
            stage.Place(BombModels.FlowerBed, at).Shadowless();
        stage.Place(BombModels.Rug(Palette.Red), new(3.6f, 0, -1.4f), yaw: 20).Shadowless();
        stage.Place(BombModels.Rug(Palette.Blue), new(-2.2f, 0, 6.2f), yaw: -15).Shadowless();
    }

    /// <summary>Cottages round the park, beyond the fence, so that it reads as the middle of a village.</summary>
    static void Village(Stage stage)
    {
        Colour[] walls =
        [
            Palette.Cream,
            Palette.Sky.Lighter(0.3f),
            Palette.Pink.Lighter(0.3f),
            Palette.Yellow.Lighter(0.3f),
        ];
        foreach (var (index, (at, yaw)) in Houses.Index())
            stage
                .Place(
                    Buildings.House(walls[index % walls.Length], index % 2 == 0 ? Palette.Red : Palette.Brick),
                    at,
                    yaw
                )
                .Shadowless();
    }

    /// <summary>Benches, lamps and planted trees that the walkers go round and the bomb bumps into.</summary>
    static void Furnish(Stage stage)
    {
        foreach (var (at, yaw) in new (Vector3, float)[] { (new(-5.6f, 0, -0.5f), 90), (new(5.6f, 0, 0), 270) })
            stage.Place(Props.Bench(), at, yaw).Blocking();
        foreach (var at in new Vector3[] { new(-5.7f, 0, 7.6f), new(5.7f, 0, 7.6f), new(-5.7f, 0, -7.6f) })
            stage.Place(Nature.Tree(), at).Scaled(0.8f).Blocking();
        foreach (var at in new Vector3[] { new(-5.8f, 0, 3.5f), new(5.8f, 0, -3.8f), new(5.8f, 0, 4.2f) })
            stage.Place(Props.LampPost(), at).Blocking();
        stage.Place(Props.Bin(), new(5.8f, 0, -7.4f)).Blocking();
    }
}
