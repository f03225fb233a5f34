namespace Fairground.Games.Merge.MergeCars;

/// <summary>
/// A highway seen from behind the convoy: rows of numbered blocks holding cars, cars waiting on the road, hurdles,
/// spikes and walls to dodge, and the finish.
/// </summary>
static class ConvoyScene
{
    const float Width = 6;
    const float Finish = 122;
    const float Speed = 7;

    // Layers, so that nuts meet blocks alone.
    const int NutLayer = 1;
    const int BlockLayer = 2;

    /// <summary>
    /// Each row across the three lanes, from the left: "B4:1" a block of 4 holding a car of level 1, "b9" an empty
    /// block of 9, "P1" a car of level 1 waiting on the road, "H" a hurdle, "X" spikes, "W" a wall, "." nothing.
    /// </summary>
    public static readonly (float Z, string[] Lanes)[] Rows =
    [
        (16, [".", "B4:1", "."]),
        (30, ["H", ".", "H"]),
        (44, ["B6:1", ".", "b10"]),
        (58, ["W", ".", "W"]),
        (68, [".", "P1", "."]),
        (80, ["B8:2", ".", "B12:1"]),
        (92, ["H", ".", "."]),
        (104, ["P1", ".", "b16"]),
        (114, [".", ".", "X"]),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City with { Path = Palette.Asphalt.Lighter(0.2f) };
        var course = new Course(Width, Finish) { RunOut = 30 };
        stage.Course(
            course,
            new()
            {
                Kerb = Palette.Red,
                HasRails = true,
                Landmarks = [Buildings.CityBlock(storeys: 3), Buildings.CityBlock(Palette.Sky, 2)],
            }
        );
        foreach (
            var (one, other) in (ReadOnlySpan<(int, int)>)
                [(NutLayer, 0), (NutLayer, NutLayer), (BlockLayer, BlockLayer)]
        )
            stage.World.Physics.SetLayersMeet(one, other, false);

        var player = Convoy(stage);
        foreach (var (z, lanes) in Rows)
        foreach (var (lane, what) in lanes.Index())
            Stand(stage, what, course.At(lane, z));
        stage.FinishLine(course, tag: "Finish");
        stage.Camera.FollowRunner(player.Node, height: 9, behind: 16);
        Interface(stage, player);
    }

    static mergecarsPlayer Convoy(Stage stage)
    {
        var root = stage.Empty("convoy").Tagged("Player").Trigger(Collider.Box(new(0.4f, 0.6f, 0.6f), Axis.Up * 0.3f));
        root.Kinematic();
        var nut = Nut(stage);
        var player = root.Add(
            new mergecarsPlayer
            {
                speed = Speed,
                cPrefab = [.. Enumerable.Range(1, mergecarsPlayer.Levels).Select(level => Car(stage, level, nut))],
                whitePar = stage.EffectTemplate(Effects.Sparkle(1.2f)),
            }
        );
        return player;
    }

    /// <summary>A car of the convoy: higher levels fire faster.</summary>
    static Template Car(Stage stage, int level, Template nut)
    {
        var (mesh, size) = ConvoyModels.Car(level);
        var node = stage
            .Empty("car " + level)
            .Tagged("car")
            .Trigger(Collider.Box(new(mesh.Bounds.Size.X * size, 0.9f, mesh.Bounds.Size.Z * size), Axis.Up * 0.45f));
        node.Place(mesh).Scaled(size);
        node.LevelBadge(level, ConvoyModels.Colours[level - 1], above: 1.35f, scale: 0.6f);
        node.Add(new mergecarsCar { nut = nut, time = 0.3f - 0.035f * (level - 1) });
        node.Add(new Arrival(ConvoyModels.Colours[level - 1]));
        return node.AsTemplate();
    }

    static Template Nut(Stage stage)
    {
        var node = stage.Place(ConvoyModels.Nut).Named("nut").Tagged("wc").Shadowless().Trigger(Collider.Sphere(0.18f));
        node.Get<Collider>().Layer = NutLayer;
        node.Add(new mergecarsNut());
        node.Add(new Spin(new(0, 0, 720)));
        return node.AsTemplate();
    }

    static void Stand(Stage stage, string what, Vector3 at)
    {
        switch (what[0])
        {
            case 'B' or 'b':
                Block(stage, what, at);
                break;
            case 'P':
                Pickup(stage, what[1] - '0', at + Axis.Up * mergecarsPlatform.DropHeight);
                break;
            case 'H':
                Crash(stage, RunnerModels.Hurdle, at);
                break;
            case 'X':
                Crash(stage, RunnerModels.Spikes, at);
                break;
            case 'W':
                Crash(stage, RunnerModels.Wall(), at).Scaled(1, 1.2f, 1);
                break;
        }
    }

    static Node Crash(Stage stage, Mesh mesh, Vector3 at) =>
        stage
            .Place(mesh, at)
            .Named("hazard")
            .Tagged("trigger")
            .Trigger(Collider.Box(new(1.8f, 1.2f, 0.5f), Axis.Up * 0.6f));

    /// <summary>A numbered block; one that holds a car carries it on its top, out of the convoy's reach.</summary>
    static void Block(Stage stage, string what, Vector3 at)
    {
        var parts = what[1..].Split(':');
        var hp = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
        var paint =
            hp < 8 ? Palette.Teal
            : hp < 14 ? Palette.Blue
            : Palette.Navy;
        var node = stage
            .Place(ConvoyModels.Block(paint), at)
            .Named("block")
            .Tagged("trigger")
            .Trigger(
                Collider.Box(
                    new(ConvoyModels.BlockWidth, ConvoyModels.BlockHeight, ConvoyModels.BlockDepth),
                    Axis.Up * ConvoyModels.BlockHeight / 2
                )
            )
            .Kinematic();
        node.Get<Collider>().Layer = BlockLayer;
        var text = node.Empty(
                "count",
                new(0, ConvoyModels.BlockHeight / 2 + 0.05f, -ConvoyModels.BlockDepth / 2 - 0.04f)
            )
            .With(new ReadableInPlay())
            .Add(
                new Label
                {
                    Text = hp.Text(),
                    FontSize = 0.62f,
                    Colour = Palette.Ink,
                    Outline = Palette.White,
                }
            );
        Node? held = null;
        if (parts.Length > 1)
            held = Pickup(stage, parts[1][0] - '0', at + Axis.Up * (ConvoyModels.BlockHeight + 0.5f)).Under(node);
        node.Add(
            new mergecarsPlatform
            {
                hp = hp,
                text = text,
                c = held,
            }
        );
    }

    /// <summary>A car on the road, ringed and bobbing, that joins the convoy when driven over. Its origin is half a unit up.</summary>
    static Node Pickup(Stage stage, int level, Vector3 at)
    {
        var (mesh, size) = ConvoyModels.Car(level);
        var node = stage.Empty("pickup " + level, at).Tagged("coin").Trigger(Collider.Box(new(1, 1, 1.2f)));
        var look = node.Empty("look").With(new Bob(new(0, 0.12f, 0), 0.9f));
        look.Place(mesh, Axis.Down * 0.45f, yaw: 180).Scaled(size);
        look.Place(ConvoyModels.Ring, Axis.Down * 0.45f).Shadowless().Glowing();
        node.LevelBadge(level, ConvoyModels.Colours[level - 1], above: 0.9f, scale: 0.6f);
        node.Add(new mergecarsPuppetCar { type = level });
        return node;
    }

    static void Interface(Stage stage, mergecarsPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        var dragCue = player.joystick.DragCue();
        hud.Counter(Icons.Of(ConvoyModels.Car(1).Mesh, new(0, 150, 0)), new(350, Hud.TopRow))
            .Reads(() => player.Node.Children.Count(child => child.Tag == "car" && !child.IsGone).Text());
        // How to steer comes first, until the first push; then what lies ahead.
        hud.Prompter(() => new(dragCue.IsShown ? "" : NextStep(player)));
        player.failText = hud.Notice("CRASH!", "Back to the start in a moment", Icons.BrokenHeart, Palette.Red);
        player.winPar = hud.WinPanel(stage.World.Reload, title: "FINISH!", line: "The convoy made it", caption: "Again")
            .WithConfetti();
    }

    /// <summary>What lies just ahead decides the line: something to dodge, a car to take, or a block to shoot.</summary>
    static string NextStep(mergecarsPlayer player)
    {
        if (player.over)
            return "";
        bool Ahead(Node node) => node.Z > player.Node.Z - 0.5f && node.Z < player.Node.Z + 14;
        var world = player.World;
        if (world.AllTagged("trigger").Any(node => Ahead(node) && node.Find<mergecarsPlatform>() == null))
            return "Dodge the barriers!";
        if (world.AllTagged("coin").Any(node => Ahead(node) && node.Parent == null))
            return "Drive over a car to merge it";
        if (world.All<mergecarsPlatform>().Any(block => Ahead(block.Node)))
            return "Shoot the blocks open";
        return "Steer the convoy down the road";
    }
}
