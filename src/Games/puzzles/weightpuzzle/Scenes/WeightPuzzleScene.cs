namespace Fairground.Games.Puzzles.WeightPuzzle;

/// <summary>
/// A weigh-in yard seen from the front: the figures wait along the near side, burgers stand on the left and water on
/// the right, and two floor scales stand at the back.
/// </summary>
static class WeightPuzzleScene
{
    const float WalkSpeed = 2.6f;
    const float ItemReach = 0.3f;

    static readonly Area Yard = new(7.4f, 9.4f, new(0, 0, -0.9f));

    /// <summary>Where each figure starts, its weight in steps, the steps it still gains at the start, and its size.</summary>
    static readonly (Vector3 At, int Steps, int ToAdd, float Size, Colour Shirt)[] Guys =
    [
        (new(-1.6f, 0, -4), 3, 0, 0.9f, Palette.Coral),
        (new(0, 0, -4), 5, 0, 1, Palette.Teal),
        (new(1.6f, 0, -4), 4, 2, 0.95f, Palette.Purple),
    ];

    static readonly Vector3[] Scales = [new(-1.4f, 0, 2), new(1.4f, 0, 2)];

    // Burgers and bottles keep to the sides, out of the ways between the figures, each other and the scales.
    static readonly Vector3[] Burgers = [new(-2.8f, 0, -1.8f), new(-2.8f, 0, 0.5f)];
    static readonly Vector3[] Bottles = [new(2.8f, 0, -1.8f), new(2.8f, 0, 0.5f)];

    public static void Build(Stage stage)
    {
        // Whatever froze the last game, this one plays.
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow;
        stage.Ground();
        stage.Planks(Yard, Palette.Sand);
        stage.Yard(Yard, isTagged: false);
        stage.WalkableFloor(Yard);
        stage.Scatter(Yard.Grown(0.6f), band: 8, spacing: 3);

        var player = stage.Empty("player").Add<weightpuzzlePlayer>();
        foreach (var (at, index) in Scales.Select((at, index) => (at, index)))
            Scale(stage, at, index == 0 ? Palette.Red : Palette.Blue, player);
        foreach (var at in Burgers)
            Item(stage, Props.Burger(), at, "food", Palette.Orange, player);
        foreach (var at in Bottles)
            Item(stage, WeighModels.Bottle, at, "water", Palette.Sky, player);
        foreach (var guy in Guys)
            Guy(stage, guy, player);

        stage.Camera.Watch(new(0, 0, -0.9f), new(0, 13.5f, -11.5f));
        var hud = stage.Hud;
        hud.Hint("Tap a figure, then a burger, water or a scale");
        player.winText = hud.WinPanel(stage.World.Reload, line: "Everyone is weighed in", caption: "Replay");
        player.winPar = stage.WinConfetti();
    }

    static void Scale(Stage stage, Vector3 at, Colour paint, weightpuzzlePlayer player)
    {
        var scale = stage.Place(WeighModels.Scale(paint), at).Named(weightpuzzleGround.PlateName);
        scale.Trigger(Collider.Cylinder(WeighModels.PlateRadius, 0.6f, Axis.Up * 0.3f));
        var text = scale.WorldLabel("0KG", WeighModels.Display + Axis.Up * 0.3f, 0.42f);
        scale.Add(new weightpuzzleGround { player = player, text = text });
    }

    static void Item(Stage stage, Mesh mesh, Vector3 at, string tag, Colour mat, weightpuzzlePlayer player)
    {
        var item = stage.Place(mesh, at, 180).Named(tag).Tagged(tag);
        item.Place(WeighModels.Mat(mat));
        item.Trigger(Collider.Sphere(ItemReach, Axis.Up * 0.35f));
        item.Add(new Spin(new(0, 45, 0)));
        item.Add(new weightpuzzleFood { player = player });
    }

    static void Guy(
        Stage stage,
        (Vector3 At, int Steps, int ToAdd, float Size, Colour Shirt) guy,
        weightpuzzlePlayer player
    )
    {
        var look = Look.Casual with { Shirt = guy.Shirt, Trousers = guy.Shirt.Darker(0.3f) };
        var node = stage.Person(look, guy.At).Turned(180).Named("figure").Tagged("good").Scaled(guy.Size);
        node.Trigger(Collider.Capsule(0.3f, 1.7f, Axis.Up * 0.85f)).Kinematic();
        var agent = node.Add(new Agent { Speed = WalkSpeed, Radius = 0.35f });
        var text = node.WorldLabel("", new(0, 2.2f, 0), 0.42f);
        var icon = node.ChoiceArrow(3.2f);
        var weighed = node.Add(
            new weightpuzzleGuy
            {
                weightCount = guy.Steps,
                weightToAdd = guy.ToAdd,
                player = player,
                selectedIcon = icon,
                text = text,
                agent = agent,
                animator = node.Get<Animator>(),
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
            }
        );
        node.Add(new WeighChange { guy = weighed });
    }
}
