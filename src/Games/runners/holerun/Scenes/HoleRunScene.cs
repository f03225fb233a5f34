namespace Fairground.Games.Runners.HoleRun;

/// <summary>
/// A city street seen from above and behind the hole: clusters of orange and blue things in three lanes, colour gates
/// between the stretches, and the finish line.
/// </summary>
static class HoleRunScene
{
    const float Width = 6.2f;
    const float Speed = 5;
    const float SuckSpeed = 9;
    const float PitRadius = 0.62f;
    const float Reach = 0.95f;

    /// <summary>How far below the street the hole's heart lies.</summary>
    const float Depth = 0.5f;
    const float FirstRow = 8;
    const float RowPitch = 7;
    const float GateRoom = 3;

    /// <summary>
    /// The street from the start: rows of three lanes, 'o' a cluster of orange things, 'b' of blue ones, '.' nothing;
    /// a row starting '|' is a pair of gates, orange or blue on the left as written.
    /// </summary>
    const string Plan = "o.. .o. o.. .ob o.b |bo .b. b.o .b. ob. b.. .bo |ob o.b .o. bo. ..o .bo o..";

    static readonly Colour OrangeColour = Palette.Orange;
    static readonly Colour BlueColour = Palette.Blue;

    public static void Build(Stage stage)
    {
        var rows = Plan.Split(' ');
        var finish = rows.Aggregate(FirstRow, (z, row) => z + (row[0] == '|' ? 2 * GateRoom : RowPitch)) + 2;
        var course = new Course(Width, finish)
        {
            RunUp = 30,
            XMin = holerunPlayer.XMin,
            XMax = holerunPlayer.XMax,
        };
        stage.Theme = Theme.City;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Asphalt.Lighter(0.35f),
                Kerb = Palette.Yellow,
                Landmarks = [Buildings.Shop(Palette.Sky), Buildings.CityBlock(), Buildings.Shop(Palette.Cream)],
            }
        );
        Street(stage, course);
        var (player, hole) = Hole(stage);
        var z = FirstRow;
        foreach (var row in rows)
        {
            if (row[0] == '|')
            {
                z += GateRoom;
                Gates(stage, course, row[1..], z);
                z += GateRoom;
                continue;
            }
            foreach (var (lane, letter) in row.Index())
                if (letter is 'o' or 'b')
                    Cluster(
                        stage,
                        player,
                        hole,
                        course.At(lane, z),
                        letter == 'o' ? holerunPlayer.Orange : holerunPlayer.Blue
                    );
            z += RowPitch;
        }
        stage.FinishLine(course, tag: "Finish");
        // Close enough that what the hole swallows is seen for what it is.
        stage.Camera.Follow(player.Node, offset: new(0, 8.5f, -9.5f), ahead: Axis.Forward * 2).Along(Axis.Forward);
        Interface(stage, player, finish);
    }

    static (holerunPlayer, holerunHole) Hole(Stage stage)
    {
        var root = stage
            .Empty("hole run")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.5f, 2, 0.5f), Axis.Up))
            .Kinematic();
        // The hole spins about its own forward axis, so it lies with that axis pointing up. It sits below the street,
        // so that what the suction pulls toward it sinks into the pit on its way.
        var well = root.Empty("hole", Axis.Down * Depth).Turned(-90, 0, 0).Trigger(Collider.Sphere(0.35f)).Kinematic();
        var atStreet = Axis.Forward * (Depth + 0.01f);
        well.Place(Holes.Pit(PitRadius, Palette.Silver), atStreet).Turned(90, 0, 0).Shadowless();
        var propeller = well.Place(Holes.Vanes(PitRadius), atStreet).Turned(90, 0, 0).Shadowless();
        propeller.Get<Renderer>().SetMaterial(OrangeColour);
        root.Empty("suction")
            .Tagged("wc")
            .Trigger(Collider.Cylinder(Reach, 2))
            .Kinematic()
            .Place(Holes.Reach(Reach, Palette.White.WithAlpha(0.8f)))
            .Shadowless();
        var player = root.Add(
            new holerunPlayer
            {
                speed = Speed,
                objSuckSpeed = SuckSpeed,
                propeller = propeller,
                orangeMat = OrangeColour,
                blueMat = BlueColour,
                goodPar = stage.EffectTemplate(Effects.Sparkle(1.3f)),
            }
        );
        var hole = well.Add(
            new holerunHole
            {
                player = player,
                orangePref = stage.EffectTemplate(Effects.Burst(OrangeColour, 0.6f, count: 10)),
                bluePref = stage.EffectTemplate(Effects.Burst(BlueColour, 0.6f, count: 10)),
                plusPar = stage.EffectTemplate(Effects.Sparkle(0.6f)),
            }
        );
        return (player, hole);
    }

    /// <summary>Three things of one colour close together, of the street's three kinds.</summary>
    static void Cluster(Stage stage, holerunPlayer player, holerunHole hole, Vector3 at, int colour)
    {
        var paint = colour == holerunPlayer.Orange ? OrangeColour : BlueColour;
        Vector3[] spots = [new(-0.3f, 0, -0.25f), new(0.3f, 0, -0.2f), new(0, 0, 0.3f)];
        foreach (var (index, spot) in spots.Index())
        {
            var kind = (int)(at.Z + at.X * 3 + index) % 3;
            var thing = stage
                .Empty("thing", at + spot)
                .Tagged("coin")
                .Trigger(Collider.Box(new(0.5f, 0.6f, 0.5f), Axis.Up * 0.3f))
                .With(new Body { IsKinematic = true });
            thing.Place(Thing(kind, paint), yaw: at.Z * 41 + index * 70);
            thing.Add(
                new holerunObj
                {
                    color = colour,
                    hole = hole,
                    player = player,
                }
            );
        }
    }

    static Mesh Thing(int kind, Colour paint) =>
        kind switch
        {
            0 => Props.Barrel(paint).Resized(0.62f),
            1 => Props.Bin(paint).Resized(0.66f),
            _ => Props.Crate(paint).Resized(0.56f),
        };

    /// <summary>
    /// The street itself: zebra crossings and arrows on the road, and on the pavements lamp posts, trees, benches and
    /// bins.
    /// </summary>
    static void Street(Stage stage, Course course)
    {
        var (edge, random) = (course.Width / 2, stage.Random);
        for (var (z, step) = (-course.RunUp + 6, 0); z < course.End + 40; z += 12, step++)
        {
            if (step % 3 == 0)
                stage.Place(HoleRunModels.Crossing, Axis.Forward * (z + 6)).Shadowless();
            else
                stage.Place(HoleRunModels.Arrow, new((step % 2 - 0.5f) * course.Width * 0.66f, 0, z + 6)).Shadowless();
            foreach (var side in (int[])[-1, 1])
            {
                var kerbside = side * (edge + 1.05f);
                stage.Place(Props.LampPost(), new(kerbside, 0, z), yaw: side * 90);
                stage.Place(Nature.Tree(Palette.Leaf), new(kerbside, 0, z + 6), random.Float(0, 360)).Scaled(0.8f);
                stage.Place(
                    (step + side) % 2 == 0 ? Props.Bench() : Props.Bin(Palette.Green),
                    new(kerbside, 0, z + 3),
                    yaw: -side * 90
                );
            }
        }
    }

    /// <summary>A pair of colour gates across the street, each tagged for the colour it gives.</summary>
    static void Gates(Stage stage, Course course, string colours, float z)
    {
        var width = course.Width / colours.Length;
        foreach (var (index, letter) in colours.Index())
        {
            var isOrange = letter == 'o';
            var paint = isOrange ? OrangeColour : BlueColour;
            var gate = stage
                .Empty("gate", new((index - (colours.Length - 1) / 2f) * width, 0, z))
                .Tagged(isOrange ? "trigger" : "trigger 2")
                .Trigger(Collider.Box(new(width - 0.3f, 2.4f, 0.4f), Axis.Up * 1.2f));
            gate.Place(RunnerModels.Gate(width, paint)).Shadowless();
            var caption = gate.WorldLabel(isOrange ? "ORANGE" : "BLUE", Axis.Up * 1.35f, height: 0.8f);
            caption.Outline = paint.Darker(0.45f);
        }
    }

    static void Interface(Stage stage, holerunPlayer player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Swallow only things of your hole's colour: gates change it");
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.failText = hud.Node.Text("WRONG COLOUR!", 130, new(0, 420), size: new(980, 320));
        hud.Instruction(player.failText.Node.Named("fail text").Hidden());
        player.winPar = stage.WinConfetti();
    }
}
