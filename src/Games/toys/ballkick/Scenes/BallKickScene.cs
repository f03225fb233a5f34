namespace Fairground.Games.Toys.BallKick;

/// <summary>
/// A training pitch: the footballer keeps the ball up in the middle and the bills spring up behind, with training
/// cones about, a goal and a knot of fans waiting to be brought out, and the two cards along the bottom.
/// </summary>
public static class BallKickScene
{
    const float Facing = 125;

    /// <summary>
    /// Heavy enough that a kick's lift of 4 brings the ball back to the turf within the 0.3 s before it is halted:
    /// lighter, it would be halted higher at every kick and climb away.
    /// </summary>
    const float BallMass = 2.8f;

    const float BillMass = 1;

    /// <summary>
    /// More than kicks at 0.3 s or slower ever keep up together; kicks that come faster lose their oldest bills early,
    /// those already lying on the turf, so that the fountain costs no more however fast it runs.
    /// </summary>
    public const int MostBills = 80;

    // Bills in a fountain pass through one another, which at hundreds a second nobody sees and which keeps their
    // cost down; the ball's ceiling stops the ball alone.
    const int BillLayer = 1;
    const int BallLayer = 2;
    const int CeilingLayer = 3;

    /// <summary>How high the ball can be kicked however fast the kicks come, under its unseen ceiling.</summary>
    const float CeilingHeight = 1;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        var physics = stage.World.Physics;
        physics.SetLayersMeet(BillLayer, BillLayer, false);
        for (var layer = 0; layer < 32; layer++)
            physics.SetLayersMeet(CeilingLayer, layer, layer == BallLayer);
        var pitch = new Area(12, 12, new(0, 0, 1));
        stage.Ground(new Area(40, 40, new(0, 0, 4)));
        stage.Stripes(pitch, count: 6, stripeWidth: 1, colour: Palette.Grass.Darker(0.07f));
        stage.Place(BallModels.CentreCircle, new(0, 0.02f, 1)).Shadowless();
        stage.Place(BallModels.HalfwayLine, new(0, 0.02f, 1)).Shadowless();
        stage.Scatter(pitch, band: 6, spacing: 2.8f);
        foreach (var (x, z) in new[] { (-2.4f, -0.6f), (-1.6f, -1.8f), (2.6f, -1.2f), (3.2f, 0.4f) })
            stage.Place(Props.TrafficCone(), new(x, 0, z)).Scaled(0.7f);
        stage.Place(Props.Bench(Palette.Blue), new(-3.4f, 0, 3.6f), yaw: 10);

        var kicker = stage
            .Person(Look.Casual with { Shirt = Palette.Red, Trousers = Palette.White })
            .Turned(Facing)
            .Tagged("Player");
        var player = kicker.Add(
            new ballkickPlayer
            {
                animIdle = Clips.Idle,
                animKick = Clips.Kick with { Seconds = 0.3f, Loops = false },
                dollarPrefab = Bill(stage),
            }
        );
        player.b = [.. Enumerable.Range(0, BallModels.Radii.Length).Select(stage => Ball(kicker, stage))];
        stage
            .Empty("ceiling", player.b[0].Position with { Y = CeilingHeight + 0.5f })
            .Solid(OnLayer(Collider.Box(new(2, 1, 2)), CeilingLayer));
        player.w = Goal(stage);
        player.w2 = Fans(stage);

        stage.Camera.Watch(new(0.1f, 1.3f, 1.4f), new(0, 2.7f, -10.4f));
        Interface(stage, player);
    }

    static Node Ball(Node kicker, int stage)
    {
        var radius = BallModels.Radii[stage];
        var spot = kicker.Position + kicker.Forward * 0.55f + kicker.Right * 0.12f + Axis.Up * radius;
        var ball = kicker
            .World.NewNode("ball " + (stage + 1))
            .At(spot)
            .Showing(BallModels.Of(stage))
            .Solid(OnLayer(Collider.Sphere(radius), BallLayer))
            .With(
                new Body
                {
                    IsKinematic = true,
                    HasGravity = false,
                    Mass = BallMass,
                }
            );
        return stage == 0 ? ball : ball.Hidden();
    }

    static Collider OnLayer(Collider collider, int layer)
    {
        collider.Layer = layer;
        return collider;
    }

    static Template Bill(Stage stage) =>
        stage
            .Place(Props.Bill())
            .Named("bill")
            .Solid(OnLayer(Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f), BillLayer))
            .With(
                new Body
                {
                    Mass = BillMass,
                    Drag = Bills.Flutter,
                    AngularDrag = 1,
                }
            )
            .With(new ballkickDollar())
            .With(new Capped(MostBills))
            .AsTemplate();

    /// <summary>A goal behind the footballer, which comes out in a puff.</summary>
    static Node Goal(Stage stage)
    {
        var goal = stage.Place(BallModels.Goal, new(1.6f, 0, 4.6f), yaw: -12).Named("goal").Hidden();
        goal.Effect(Effects.Smoke(1.6f), Axis.Up * 0.8f);
        return goal;
    }

    /// <summary>Three fans with a flag on the far side, cheering once they come out in a puff.</summary>
    static Node Fans(Stage stage)
    {
        var fans = stage.Empty("fans", new(-1.5f, 0, 3.6f)).Hidden();
        Colour[] shirts = [Palette.Red, Palette.Yellow, Palette.Red];
        for (var i = 0; i < shirts.Length; i++)
            fans.Person(Look.Casual with { Shirt = shirts[i] }, new(i * 0.8f - 0.8f, 0, i % 2 * 0.5f))
                .Turned(160)
                .Playing(Clips.Cheer);
        fans.Place(Props.Flag(Palette.Red), new(-1.5f, 0, 0.6f)).Scaled(0.8f);
        fans.Effect(Effects.Smoke(1.8f), Axis.Up * 0.9f);
        return fans;
    }

    static void Interface(Stage stage, ballkickPlayer player)
    {
        const float Raise = 130;
        var hud = stage.Hud;
        var cards = hud.Node.CardRow(2, at: new(0, SafeArea.CardRow + Raise));
        hud.CardBand(top: SafeArea.CardTop + Raise);
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeCooldown);
        (player.ballLevelText, player.ballPriceText) = cards.Add(
            "Ball",
            Icons.Of(BallModels.Of(0)),
            player.upgradeBall,
            Palette.Orange
        );
        hud.Hint("Tap the cards for faster kicks and more bills");
        hud.KeyLegend(("Space", "Kick"), ("S", "Faster"), ("D", "Goal"), ("F", "Fans"));
    }
}
