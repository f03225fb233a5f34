namespace Fairground.Games.Runners.DualNumbers;

/// <summary>
/// A candy road seen from behind the runner, who runs with a blue number and an orange one circling round: rows of
/// gates in the two side lanes, numbered walls right across, and a finish line at the end.
/// </summary>
static class TwinRoadScene
{
    const float Width = 6;
    const float Orbit = 2;
    const float Speed = 6;
    const float GateTouchWidth = 1.7f;
    const float Finish = 132;

    /// <summary>The blue number (type 1) starts on the left, the orange (type 2) on the right.</summary>
    public static readonly Colour Blue = Palette.Blue;
    public static readonly Colour Orange = Palette.Orange;

    /// <summary>What lies along the road: a row of two gates, left and right, or a wall of that strength.</summary>
    /// <param name="Left">The left gate's tag and amount, or none.</param>
    /// <param name="Right">The right gate's tag and amount, or none.</param>
    sealed record Row(
        float Z,
        (string Tag, int Number)? Left = null,
        (string Tag, int Number)? Right = null,
        int Wall = 0
    );

    // "trigger" adds to orange and takes from blue, "trigger 2" the reverse, "trigger 3" adds to either.
    static readonly Row[] Road =
    [
        new(16, Left: ("trigger 3", 2), Right: ("trigger", 3)),
        new(32, Left: ("trigger", 2), Right: ("trigger 2", 3)),
        new(50, Wall: 5),
        new(66, Left: ("trigger 2", 4), Right: ("trigger 3", 3)),
        new(84, Wall: 6),
        new(100, Left: ("trigger", 6), Right: ("trigger 2", 6)),
        new(116, Wall: 4),
    ];

    public static void Build(Stage stage)
    {
        var course = new Course(Width, Finish) { RunUp = 30 };
        // The runner's rules never start time again after a loss, so each run that this road begins does.
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Candy;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Cream,
                Kerb = Palette.Magenta,
                Peak = Props.Lollipop(Palette.Water).Resized(4),
            }
        );
        var player = Runner(stage);
        foreach (var row in Road)
        {
            if (row.Wall > 0)
                Wall(stage, row.Z, row.Wall);
            if (row.Left is { } left)
                Gate(stage, new(-course.LaneWidth, 0, row.Z), course.LaneWidth, left.Tag, left.Number);
            if (row.Right is { } right)
                Gate(stage, new(course.LaneWidth, 0, row.Z), course.LaneWidth, right.Tag, right.Number);
        }
        stage.FinishLine(course);
        player.Node.With(new EndOfRoad(player.Node, Finish + 3, () => player.canMove = false));
        // Steeper than most runners' cameras, so that the number in front of the runner shows over its head.
        stage.Camera.Follow(player.Node, offset: new(0, 10, -15), ahead: Axis.Forward * 6).Along(Axis.Forward);
        Interface(stage, player);
    }

    /// <summary>The runner, and its two numbers on pads to either side, each a child of it with a touch of its own.</summary>
    static dualnumbersPlayer Runner(Stage stage)
    {
        var root = stage.Empty("runner").Tagged("Player").Kinematic();
        root.Person(Look.Casual with { Shirt = Palette.Purple, Hat = Hats.Cap(Palette.Magenta) }, size: 0.8f)
            .With(new Gait { Moving = Clips.Run });
        var player = root.Add(new dualnumbersPlayer { speed = Speed });
        var whitePar = stage.EffectTemplate(Effects.Burst(Palette.White, 1.2f));
        player.leftNumber = Carrier(root, player, whitePar, type: 1, number: 2, -Orbit, Blue);
        player.rightNumber = Carrier(root, player, whitePar, type: 2, number: 3, Orbit, Orange);
        return player;
    }

    static dualnumbersNumber Carrier(
        Node runner,
        dualnumbersPlayer player,
        Template whitePar,
        int type,
        int number,
        float x,
        Colour colour
    )
    {
        var carrier = runner
            .Empty("number", new(x, 0, 0))
            .Tagged("carrier")
            .Trigger(Collider.Box(new(0.6f, 1.6f, 0.6f), Axis.Up * 0.8f));
        carrier.Place(TwinRoadModels.Pad(colour));
        var digits = Digits
            .All(colour)
            .Select(
                (digit, index) =>
                {
                    var shown = carrier.Place(digit, Axis.Up * 0.2f, yaw: 180).Scaled(1.35f);
                    return index == number ? shown : shown.Hidden();
                }
            )
            .ToArray();
        carrier.Add(new Bob(Axis.Up * 0.08f, 0.5f + type * 0.07f));
        return carrier.Add(
            new dualnumbersNumber
            {
                type = type,
                number = number,
                player = player,
                whitePar = whitePar,
                n = digits,
            }
        );
    }

    /// <summary>
    /// A gate in a side lane, in the colour of the number that it feeds; one that also takes from the other number
    /// says so in that number's colour beneath.
    /// </summary>
    static void Gate(Stage stage, Vector3 at, float width, string tag, int number)
    {
        var (feeds, drains) = tag switch
        {
            "trigger" => (Orange, Blue),
            "trigger 2" => (Blue, Orange),
            _ => (Gates.Good, (Colour?)null),
        };
        var gate = stage
            .Empty("gate", at)
            .Tagged(tag)
            .Trigger(Collider.Box(new(GateTouchWidth, 2.4f, 0.6f), Axis.Up * 1.2f));
        gate.Place(RunnerModels.Gate(width, feeds)).Shadowless();
        var text = gate.WorldLabel("", Axis.Up * 1.45f, height: 0.85f);
        text.Outline = feeds.Darker(0.45f);
        if (drains is { } other)
        {
            var taken = gate.WorldLabel($"-{number.Text()}", Axis.Up * 0.6f, height: 0.5f, other);
            taken.Outline = other.Darker(0.5f);
        }
        gate.Add(new dualnumbersGate { number = number, text = text });
    }

    static void Wall(Stage stage, float z, int number)
    {
        var wall = stage
            .Empty("wall", Axis.Forward * z)
            .Tagged("trigger 4")
            .Trigger(Collider.Box(new(Width, 2, 0.6f), new(0, 1, -0.3f)));
        wall.Place(TwinRoadModels.Wall(Width, Palette.Purple), Axis.Forward * 0.1f);
        var text = wall.WorldLabel("", new(0, 2.5f, 0.2f), height: 1.1f);
        text.Outline = Palette.Purple.Darker(0.5f);
        wall.Add(new dualnumbersObstacle { number = number, text = text });
        wall.Add(new WallSmash());
    }

    static void Interface(Stage stage, dualnumbersPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / Finish);
        hud.Prompter(() => new(NextStep(player)));
        hud.StartPrompt(() => player.canMove = true, "DRAG TO RUN", y: 140);
        player.failText = hud.FailPanel(stage.World.Reload, line: "A number ran out");
        hud.ReplayButton("Run again", () => player.Node.Z > Finish + 3, y: -300);
    }

    static string NextStep(dualnumbersPlayer player)
    {
        var z = player.Node.Z;
        if (z > Finish)
            return "The end of the road!";
        var next = Road.FirstOrDefault(row => row.Z > z - 1);
        return next is { Wall: > 0 } && next.Z - z < 14
            ? "Swing the bigger number to the front to break the wall"
            : "Drag sideways to swing each number through its colour";
    }
}
