namespace Fairground.Games.Toys.Pong;

/// <summary>
/// An upright board standing on the ground, seen from the front: numbered blocks in its upper half, the paddle low
/// down over a striped gutter, and the first balls waiting under the ceiling. The serve arrow stands at the paddle's
/// right, out of its way until the player slides onto it. Play keeps to the board's plane, z = 0.
/// </summary>
static class PongScene
{
    /// <summary>From the gutter's lip to the ceiling.</summary>
    public const float Height = 8.4f;

    /// <summary>Between the side walls.</summary>
    const float Width = 6.4f;

    /// <summary>How high the gutter's lip stands above the ground.</summary>
    const float Lift = 1.4f;

    const float PaddleLength = 2.4f;
    const float PaddleHeight = 1;
    const float PaddleStart = -0.6f;
    const float BallSize = 0.22f;
    const float ServeX = 2.45f;
    const float BlockHeight = 0.36f;
    const float Thick = 1;

    /// <summary>How far under the ceiling the first balls wait: served, they split on it at once.</summary>
    const float WaitBelow = 0.5f;

    /// <summary>Balls pass through one another, so that hundreds of them cost little and none is shoved aside.</summary>
    const int BallLayer = 1;

    static readonly Colour[] BallColours = [Palette.Lime, Palette.Sky, Palette.Yellow];

    public static void Build(Stage stage, Board board)
    {
        stage.Theme = board.Theme;
        stage.World.Physics.SetLayersMeet(BallLayer, BallLayer, false);
        stage.Ground();
        // Nothing stands between the camera and the board.
        stage.Scatter(
            Area.Between(-Width / 2 - 1, Width / 2 + 1, -2, 2),
            band: 10,
            spacing: 2.8f,
            Area.Between(-Width / 2 - 0.5f, Width / 2 + 0.5f, -13, -2)
        );

        var floor = Lift;
        stage.Place(PongModels.Base(board.Frame, Width, floor));
        stage.Place(PongModels.Backboard(board.Back, board.Frame, Width, Height), new(0, floor, 0)).Shadowless();
        Walls(stage, floor);

        var hud = stage.Hud;
        var paddle = Paddle(stage, new(PaddleStart, floor + PaddleHeight, 0));
        paddle.joystick = hud.Joystick();
        Serve(stage, new(ServeX, floor + PaddleHeight, 0));

        var prefab = Ball(stage, default).AsTemplate();
        prefab.Node.Get<pongBall>().ballPrefab = prefab;
        foreach (var x in board.Balls)
            Ball(stage, new(x, floor + Height - WaitBelow, 0)).Get<pongBall>().ballPrefab = prefab;

        foreach (var (spot, i) in board.Blocks.Select((spot, i) => (spot, i)))
            Block(stage, spot, floor, i);

        stage.Camera.Watch(new(0, floor + Height / 2 + 0.2f, 0), new(0, 2, -16));

        var manager = stage.Empty("manager").Add<pongManager>();
        manager.failCanvas = hud.FailPanel(manager.restart, line: "The last ball fell");
        manager.winCanvas = hud.WinPanel(manager.next, line: "Every block is down");
        manager.winPar = stage.WinConfetti();
        hud.Prompter(() => new(paddle.began ? "Keep the balls bouncing" : "Slide the paddle onto the arrow"));
        paddle.joystick.DragCue();
    }

    /// <summary>The ceiling, which splits balls, the two side walls, and the gutter, which ends them.</summary>
    static void Walls(Stage stage, float floor)
    {
        Wall(stage, "ceiling", "fenceUp", new(0, floor + Height + Thick / 2, 0), new(Width + 2 * Thick, Thick, 2));
        foreach (var side in (float[])[-1, 1])
            Wall(
                stage,
                "side wall",
                "Untagged",
                new(side * (Width + Thick) / 2, floor + Height / 2, 0),
                new(Thick, Height + 2, 2)
            );
        Wall(stage, "gutter", "destroyer", new(0, floor - Thick / 2, 0), new(Width + 2 * Thick, Thick, 2));
    }

    static void Wall(Stage stage, string name, string tag, Vector3 at, Vector3 size)
    {
        var wall = Collider.Box(size).Slippery();
        wall.Bounce = 1;
        stage.Empty(name, at).Tagged(tag).Solid(wall);
    }

    static pongMultiplier Paddle(Stage stage, Vector3 at)
    {
        var hull = Collider.Box(new(PaddleLength, 0.32f, 1)).Slippery();
        hull.Bounce = 1;
        return stage
            .Place(PongModels.Paddle(PaddleLength), at)
            .Named("paddle")
            .Tagged("fenceDown")
            .Solid(hull)
            .Kinematic()
            .With(new KeepDepth())
            .Add<pongMultiplier>();
    }

    /// <summary>The arrow that serves: a trigger that the paddle reaches by sliding right.</summary>
    static void Serve(Stage stage, Vector3 at)
    {
        var serve = stage.Place(PongModels.ServeArrow, at).Named("serve").Tagged("bluff");
        serve.Trigger(Collider.Box(new(0.6f, 0.6f, 1)));
        serve.With(new Bob(Axis.Up * 0.06f, 0.8f));
        serve.WorldLabel("GO", new(0, 0.62f, -0.3f), 0.36f, Palette.White);
    }

    static Node Ball(Stage stage, Vector3 at)
    {
        var hull = Collider.Sphere(0.5f).Slippery();
        (hull.Bounce, hull.Layer) = (1, BallLayer);
        return stage
            .Place(PongModels.Ball, at)
            .Named("ball")
            .Tagged("ball")
            .Scaled(BallSize)
            .Shadowless()
            .Solid(hull)
            .With(new Body { HasGravity = false, Frozen = Frozen.MoveZ | Frozen.Turning })
            .With(
                new pongBall
                {
                    green = BallColours[0],
                    blue = BallColours[1],
                    yellow = BallColours[2],
                }
            );
    }

    static readonly Colour[] BlockColours = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue];

    static void Block(Stage stage, BlockSpot spot, float floor, int index)
    {
        var paint = BlockColours[index % BlockColours.Length];
        var node = stage
            .Place(PongModels.Block(paint, spot.Width, BlockHeight), new(spot.X, floor + spot.Y, 0))
            .Named("block")
            .Tagged("bad")
            .Solid(Collider.Box(new(spot.Width, BlockHeight, 1)));
        var label = node.WorldLabel(spot.Hp.Text(), new(0, 0, -0.45f), 0.3f, Palette.White);
        node.Add(
            new pongWall
            {
                hp = spot.Hp,
                text = label,
                destroyPar = stage.EffectTemplate(Effects.Burst(paint, 0.8f, count: 14)),
            }
        );
    }
}
