namespace Fairground.Games.Puzzles.Puff;

/// <summary>
/// A raised, fenced board seen from behind the walker: brick walls with their hit points along the far side, spikes
/// roaming the middle, and the walker at the near side with the moves left above.
/// </summary>
static class PuffScene
{
    /// <summary>The board's top, on which everything stands.</summary>
    public const float Top = 0.5f;

    const float WallHeight = 3.6f;
    const float WallDepth = 1;
    const float BallScale = 0.2f;
    const int BallHp = 1;
    const float SpikeScale = 1.5f;
    const float WalkerMass = 30;

    /// <summary>Heavy enough that the kicks it takes from what it meets speed it up only slowly.</summary>
    const float SpikeMass = 2.5f;
    const float WalkerDrag = 30;

    /// <summary>The held ball and the walker's hull keep apart, so that a growing ball never shoves its walker.</summary>
    const int BallLayer = 1;
    const int WalkerLayer = 2;

    /// <summary>The spikes, and the bounds of their band, which nothing else meets.</summary>
    const int SpikeLayer = 3;
    const int RoamLayer = 4;

    static readonly Colour[] BallColours = [Palette.Green, Palette.Yellow, Palette.Blue];

    public static void Build(Stage stage, Arena arena)
    {
        stage.Theme = arena.Theme;
        stage.World.Physics.SetLayersMeet(BallLayer, WalkerLayer, false);
        for (var layer = 0; layer < 32; layer++)
            stage.World.Physics.SetLayersMeet(RoamLayer, layer, layer == SpikeLayer);
        stage.Ground();
        Board(stage, arena.Floor);
        stage.Scatter(arena.Floor.Grown(0.8f), band: 8, spacing: 3);

        var player = Walker(stage, arena.Start with { Y = Top });
        (player.splashGreen, player.splashYellow, player.splashBlue) = (
            Burst(stage, 0, 1.4f),
            Burst(stage, 1, 1.4f),
            Burst(stage, 2, 1.4f)
        );
        player.ballPrefab = Ball(stage, player);
        foreach (var wall in arena.Walls)
            Wall(stage, wall);
        foreach (var spike in arena.Spikes)
            Spike(stage, spike);
        Roam(stage, arena);
        player.moves = arena.Moves;

        var middle = arena.Floor.Centre with { Y = Top };
        stage.Camera.Watch(middle + new Vector3(0, 0, 0.6f), new(0, 17.5f, -10.5f));

        var hud = stage.Hud;
        player.moveText = hud.LevelLabel("Moves: " + arena.Moves);
        player.joystick = hud.Joystick();
        hud.Hint("Walk to blow a ball, stop to throw it at a wall");
        player.joystick.DragCue();
        player.failButton = hud.FailPanel(player.restart, line: "Out of moves");
        player.winButton = hud.WinPanel(player.next, line: "Every wall is down");
        player.winPar = stage.WinConfetti();
    }

    /// <summary>The raised floor, and its fence: a trigger along each edge, doubled so that it pushes harder than a walk.</summary>
    static void Board(Stage stage, Area floor)
    {
        stage
            .Place(PuffModels.Board(floor.Width, floor.Depth, Top, stage.Theme.Ground), floor.Centre)
            .Solid(Collider.Box(new(floor.Width + 1, Top, floor.Depth + 1), Axis.Up * Top / 2));
        stage.Yard(floor).Position += Axis.Up * Top;
        stage.Yard(floor, FenceStyle.None).Position += Axis.Up * Top;
    }

    static puffPlayer Walker(Stage stage, Vector3 at)
    {
        var look = new Look
        {
            Shirt = Palette.Purple,
            Trousers = Palette.Navy,
            Hat = Hats.Cap(Palette.Yellow),
        };
        var node = stage.PlayerOnFoot(look, at with { Y = 0 });
        node.Position = at;
        node.Get<Collider>().Layer = WalkerLayer;
        // A spike that runs into the walker bounces off, and gives it no drift of its own.
        var body = node.Get<Body>();
        (body.Mass, body.Drag) = (WalkerMass, WalkerDrag);
        return node.Add(
            new puffPlayer
            {
                animator = node.Get<Animator>(),
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
            }
        );
    }

    static Template Ball(Stage stage, puffPlayer player)
    {
        var node = stage
            .Place(PuffModels.Ball)
            .Named("ball")
            .Tagged("ball")
            .Solid(Collider.Sphere(0.5f))
            .With(new Body { IsKinematic = true, HasGravity = false })
            .Scaled(BallScale);
        node.Get<Collider>().Layer = BallLayer;
        var label = node.WorldLabel("", new(0, 0.75f, 0), height: 0.55f, Palette.White);
        node.Add(
            new puffBall
            {
                hp = BallHp,
                hpText = label,
                green = BallColours[0],
                yellow = BallColours[1],
                blue = BallColours[2],
                splashGreen = player.splashGreen,
                splashYellow = player.splashYellow,
                splashBlue = player.splashBlue,
                parGreen = Burst(stage, 0, 0.9f),
                parYellow = Burst(stage, 1, 0.9f),
                parBlue = Burst(stage, 2, 0.9f),
            }
        );
        return node.AsTemplate();
    }

    static Template Burst(Stage stage, int color, float size) =>
        stage.EffectTemplate(Effects.Burst(BallColours[color], size, count: 18));

    static void Wall(Stage stage, WallSpot spot)
    {
        var node = stage
            .Place(PuffModels.Wall(spot.Width, WallHeight, WallDepth), new(spot.X, Top, spot.Z))
            .Named("wall")
            .Tagged("wc")
            .Solid(Collider.Box(new(spot.Width, WallHeight, WallDepth), Axis.Up * WallHeight / 2));
        var label = node.WorldLabel(spot.Hp.Text(), new(0, WallHeight * 0.5f, -WallDepth / 2 - 0.9f), 1.2f);
        node.Add(new puffWall { hp = spot.Hp, hpText = label });
    }

    /// <summary>Unseen bounds along the near and far lines of the spikes' band, and a row of studs on the floor at each.</summary>
    static void Roam(Stage stage, Arena arena)
    {
        const float Depth = 2;
        var width = arena.Floor.Width;
        foreach (
            var (z, outward, tag) in (ReadOnlySpan<(float, float, string)>)
                [(arena.Roam.Near, -1, "fenceDown"), (arena.Roam.Far, 1, "fenceUp")]
        )
        {
            var bound = stage.Empty("spike bound", new(arena.Floor.Centre.X, Top, z + outward * Depth / 2)).Tagged(tag);
            bound.Solid(Collider.Box(new(width, 2, Depth), Axis.Up)).Get<Collider>().Layer = RoamLayer;
            stage.Place(PuffModels.Studs(width), new(arena.Floor.Centre.X, Top, z)).Shadowless();
        }
    }

    static void Spike(Stage stage, SpikeSpot spot)
    {
        var hull = Collider.Sphere(0.42f, Axis.Up * 0.45f).Slippery();
        var reach = Collider.Sphere(0.55f, Axis.Up * 0.45f);
        (hull.Bounce, hull.Layer, reach.Layer) = (1, SpikeLayer, SpikeLayer);
        stage
            .Place(PuffModels.Spike, new(spot.X, Top, spot.Z))
            .Named("spike")
            .Scaled(SpikeScale)
            .Tagged("bad")
            .Solid(hull)
            .Trigger(reach)
            .With(new Body { HasGravity = false, Frozen = Frozen.Turning | Frozen.MoveY })
            .Add(new puffSpike { startSpeed = spot.StartSpeed });
    }
}
