namespace Fairground.Games.Runners.GetBoat;

/// <summary>A river between grassy banks, seen from behind the boat, with coins floating in lines down it.</summary>
public static class RiverScene
{
    public const float Speed = 6;

    const float Width = 8;
    const float Length = 150;

    /// <summary>Lines of coins: where across the river each starts and ends, from how far along, and how many.</summary>
    static readonly (float FromX, float ToX, float Z, int Coins)[] Lines =
    [
        (0, 0, 12, 5),
        (-1.6f, -1.6f, 26, 5),
        (1.6f, -1.6f, 40, 7),
        (1.6f, 1.6f, 58, 5),
        (-1.6f, 1.6f, 72, 7),
        (0, 0, 90, 6),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        var player = River(stage, Width, Length, Palette.Coral);
        foreach (var (fromX, toX, z, coins) in Lines)
            for (var i = 0; i < coins; i++)
                Coin(stage, new(fromX + (toX - fromX) * i / (coins - 1), 0, z + i * 1.6f));
        stage.Hud.Hint("Steer into the coins");
    }

    /// <summary>
    /// A river course with a boat of that paint on it, run by <see cref="getboatPostplayer"/>, its camera and its stick.
    /// Other scenes borrow it for their own boat.
    /// </summary>
    /// <param name="landmarks">What stands on the banks; farm buildings if unset.</param>
    public static getboatPostplayer River(
        Stage stage,
        float width,
        float length,
        Colour paint,
        Mesh[]? landmarks = null
    )
    {
        var course = new Course(width, length, Lanes: 1)
        {
            RunUp = 30,
            XMin = getboatPostplayer.XMin,
            XMax = getboatPostplayer.XMax,
        };
        stage.Course(
            course,
            new()
            {
                Stretch = RunnerModels.Waterway(width, Palette.Water, Palette.Sand, stage.Theme.Ground),
                Landmarks = landmarks ?? [Buildings.Barn(), Nature.FruitTree(Palette.Leaf), Buildings.Windmill()],
            }
        );
        Riverside(stage, course);
        var root = stage
            .Empty("boat")
            .Tagged("Player")
            .Trigger(Collider.Box(new(1.1f, 1.2f, 2.4f), Axis.Up * 0.5f))
            .Kinematic();
        root.Place(RiverModels.Speedboat(paint)).With(new Bob(Axis.Up * 0.05f, 0.9f));
        root.Effect(Wake(), new(0, 0.05f, -1.3f));
        root.Person(Look.Casual with { Shirt = paint.Lighter(0.2f) }, new(0, 0.3f, -0.5f), size: 0.62f)
            .Playing(Clips.Sit);
        root.With(new KeepOnCourse(-course.RunUp / 2));
        var player = root.Add(
            new getboatPostplayer
            {
                speed = Speed,
                moneyPar = stage.EffectTemplate(Effects.Money()),
                joystick = stage.Hud.Joystick(),
            }
        );
        // Near enough overhead that the boat stands clear above the instruction line, with the river ahead of it.
        stage.Camera.Follow(root, offset: new(0, 11, -13), ahead: Axis.Forward * 3.5f).Along(Axis.Forward);
        return player;
    }

    /// <summary>Foam that the motor churns up and leaves behind on the water.</summary>
    static Emitter Wake() =>
        new(RiverModels.Foam)
        {
            Colours = [Palette.White, Palette.Glass.Lighter(0.5f)],
            Rate = 34,
            StartSpeed = 0.6f,
            Spread = 80,
            Radius = 0.25f,
            Life = 1.1f,
            Size = 0.7f,
            Puffs = 0.4f,
            Opacity = 0.85f,
        };

    /// <summary>
    /// What makes the strip of water a river: buoys that mark the channel, lily pads and ducks in the shallows beyond
    /// them, reeds on the banks and a jetty with a rowing boat now and then. The boat's own lane stays clear.
    /// </summary>
    static void Riverside(Stage stage, Course course)
    {
        var (edge, random) = (course.Width / 2, stage.Random);
        var pads = new[] { RiverModels.LilyPad(hasFlower: true), RiverModels.LilyPad(hasFlower: false) };
        for (var z = -course.RunUp + 4; z < course.End + Courses.Horizon; z += 8)
        {
            var side = MathF.Round(z / 8) % 2 == 0 ? 1 : -1;
            foreach (var sign in (int[])[-1, 1])
                if ((z + course.RunUp) % 16 < 8)
                    stage
                        .Place(
                            RiverModels.Buoy(sign * side > 0 ? Palette.Red : Palette.White),
                            new(sign * (edge - 1.1f), 0, z)
                        )
                        .With(new Bob(Axis.Up * 0.06f, 1.6f + sign * 0.3f))
                        .Shadowless();
            for (var i = 0; i < 2; i++)
                stage
                    .Place(
                        pads[i % 2],
                        new(side * (edge - random.Float(0.25f, 0.6f)), 0, z + 2 + i * 0.9f),
                        random.Float(0, 360)
                    )
                    .Scaled(random.Float(0.8f, 1.2f))
                    .Shadowless();
            stage.Place(RiverModels.Reeds, new(-side * (edge + 0.35f), 0, z + 5), random.Float(0, 360)).Shadowless();
        }
        for (var z = 20f; z < course.End; z += 32)
        {
            var side = MathF.Round(z / 32) % 2 == 0 ? -1 : 1;
            stage.Place(
                RiverModels.Jetty(side > 0 ? Palette.Teal : Palette.Coral),
                new(side * (edge + 1.6f), 0, z),
                side > 0 ? 180 : 0
            );
            // A duck and her two ducklings, paddling up the shallows on the far side.
            var mother = new Vector3(-side * (edge - 0.6f), 0, z + 10);
            foreach (var (index, behind) in ((float[])[0, 0.7f, 1.3f]).Index())
                stage
                    .Place(RiverModels.Duck, mother + new Vector3(-side * index * 0.15f, 0, -behind))
                    .Scaled(index == 0 ? 1.3f : 0.8f)
                    .With(new Bob(Axis.Up * 0.03f, 1.1f + index * 0.2f));
        }
    }

    /// <summary>A spinning coin with a trigger of the tag "coin".</summary>
    public static Node Coin(Stage stage, Vector3 at)
    {
        var coin = stage.Empty("coin", at).Tagged("coin").Trigger(Collider.Box(new(0.9f, 1.2f, 0.6f), Axis.Up * 0.6f));
        coin.Place(RiverModels.Coin, yaw: at.Z * 29).With(new Spin(Axis.Up * 120));
        return coin;
    }
}
