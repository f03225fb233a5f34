/*
 * Lays out one level from a RollerYard and wires its behaviours together. Build makes the land,
 * the player and its HUD, the bridge, the rival and the cubes in turn, passing the player and
 * bridge on to the steps that need them. The rules also recognise nodes by tags set here, such as
 * "insider", "bridgeOp" and "wc", so a tag has to change in both places. Places beyond the yard
 * are measured from Ground.Far, BridgeStart and FarBank.
 */
namespace Fairground.Games.Runners.Roller;

/// <summary>
/// A fenced yard by a river. The player gathers coin cubes on one part of it and sells them on the pad by the
/// start; the rival gathers the red cubes and carries them over the kerb at the far end to its bridge.
/// </summary>
static class RollerScene
{
    const float Radius = 0.75f;
    const float Room = 0.45f * Radius;
    /// <summary>
    /// Gives the pick-up zone a radius of 0.87 against the hull's 0.75, so that it meets a cube the
    /// hull is resting against.
    /// </summary>
    const float InsiderReach = 0.12f;
    const float BallMass = 0.03f;
    const float BallDrag = 1.6f;
    const float RivalDrag = 2.3f;
    const float RivalTripSpeed = 2.8f;

    /// <summary>The rival's strip of shore between the yard's far end and the river.</summary>
    const float ShoreDepth = 2.4f;
    const float RiverWidth = 10.2f;
    const float BridgeWidth = 10 * RollerModels.BridgeCube;

    static Area Ground => RollerYard.Ground;
    static float BridgeStart => Ground.Far + ShoreDepth;
    /// <summary>
    /// With the yard ending at z = 17, the bridge starts at 19.4 and the far bank at 29.8. The
    /// bridge's reach follows from its cube count and marker step, not from RiverWidth, so a wider
    /// river needs those changed too.
    /// </summary>
    static float FarBank => BridgeStart + 0.2f + RiverWidth;

    public static void Build(Stage stage, RollerYard yard)
    {
        stage.Theme = yard.Theme;
        stage.World.Physics.NameLayer(8, "rival");
        stage.World.Physics.NameLayer(9, "kerb");
        stage.World.Physics.SetLayersMeet("rival", "kerb", false);

        Land(stage, yard);
        var player = PlayerBall(stage, yard);
        RollerHud.Build(stage, player);
        var bridge = Bridge(stage, yard);
        RollerHud.RivalGauge(stage, bridge);
        Rival(stage, yard, player, bridge);
        Cubes(stage, yard);

        var sell = stage.Pad(yard.Sell, Icons.Coin, "SELL", colour: Palette.Green).Node.Tagged("sell");
        stage.Pad(yard.Upgrade, Icons.Up, "UPGRADE", colour: Palette.Blue).Node.Tagged("upgrade");
        // The load can pass the capacity, hence >= and not ==: at 19 of 20 there is still room,
        // and a cube of worth 4 makes it 23.
        player.Node.GuideArrow(ArrowStyle.Driving, () => player.totalCubes >= player.capacity ? sell : null);

        var followed = Area.Between(Ground.Left + 3, Ground.Right - 3, Ground.Near + 4, FarBank);
        stage.Camera.Follow(player.Node, offset: new(0, 18, -13.5f)).Within(followed);
    }

    /// <summary>The yard with its fences and kerb, the shore, the river and the far bank with the finish.</summary>
    static void Land(Stage stage, RollerYard yard)
    {
        stage.Ground(Area.Between(-20, 20, -14, FarBank + 14));
        var bounds = stage.Yard(Ground, FenceStyle.None);
        // The far wall holds the cubes and the player, and lets the rival through to its shore.
        foreach (var wall in bounds.Children.Where(node => node.Name == "wall" && node.Z > Ground.Far))
            wall.Get<Collider>().LayerName = "kerb";
        var corners = (Near: Ground.Near - 0.2f, Far: Ground.Far, Left: Ground.Left - 0.2f, Right: Ground.Right + 0.2f);
        stage.Fence(new(corners.Left, 0, corners.Near), new(corners.Right, 0, corners.Near));
        stage.Fence(new(corners.Left, 0, corners.Near), new(corners.Left, 0, corners.Far));
        stage.Fence(new(corners.Right, 0, corners.Near), new(corners.Right, 0, corners.Far));
        var kerb = stage.Empty("kerb", new(0, 0, Ground.Far + 0.15f));
        // Sixteen pieces, from x = -7.5 to 7.5, mark the side that has no fence.
        for (var x = Ground.Left + 0.5f; x < Ground.Right; x += 1)
            kerb.Place(RollerModels.Kerb, new(x, 0, 0)).Shadowless();

        stage.Clearing(
            Area.Between(Ground.Left - 2, Ground.Right + 2, Ground.Far + 0.3f, BridgeStart + 0.4f),
            Palette.Sand
        );
        // The water starts at z = 19.6 and the sand ends at 19.8, so the two overlap and leave no
        // bare strip between them.
        stage.Pond(Area.Between(-22, 22, BridgeStart + 0.2f, FarBank));

        var finish = new Vector3(yard.BridgeX, 0, FarBank + 1.6f);
        stage.Place(RunnerModels.FinishLine(3.6f), finish);
        // The rival's touch on this trigger calls player.fail. Its finishPoint lies 1.4 further
        // on, so it drives through the trigger instead of stopping short.
        stage.Empty("Finish", finish).Tagged("Finish").Trigger(Collider.Box(new(3.6f, 2, 0.6f), Axis.Up));
        stage.Place(Props.Flag(Palette.Red), finish + new Vector3(-2.6f, 0, 1.2f));
        stage.Place(Props.Flag(Palette.Red), finish + new Vector3(2.6f, 0, 1.2f));

        var river = Area.Between(-40, 40, Ground.Far, FarBank);
        stage.Scatter(
            Area.Between(Ground.Left - 0.6f, Ground.Right + 0.6f, Ground.Near - 0.6f, Ground.Far),
            band: 7,
            spacing: 3,
            keepClear: river
        );
        stage.Scatter(
            Area.Between(-8, 8, FarBank + 0.5f, FarBank + 6),
            band: 8,
            spacing: 3,
            keepClear: [river, Area.Between(yard.BridgeX - 3, yard.BridgeX + 3, FarBank, FarBank + 5)]
        );

        // Where the rival may drive: the yard, its shore, the bridge and the far bank, overlapping so as to join.
        Walkable(stage, Ground.Grown(0.3f));
        Walkable(stage, Area.Between(Ground.Left, Ground.Right, Ground.Far - 0.5f, BridgeStart + 0.5f));
        // This strip can be driven on before any cube is laid. What holds the rival back is its
        // destination, the marker, which moves on only as cubes are delivered.
        Walkable(stage, Area.Between(yard.BridgeX - 1.6f, yard.BridgeX + 1.6f, Ground.Far, FarBank + 0.5f));
        // Along z the four pieces run to 17.3, from 16.5 to 19.9, from 17 to 30.3 and from 29.5 to
        // 33.8. The last one has to take in finishPoint at 32.8.
        Walkable(stage, Area.Between(yard.BridgeX - 3, yard.BridgeX + 3, FarBank - 0.3f, FarBank + 4));
    }

    static void Walkable(Stage stage, Area area) =>
        stage.Empty("walkable", area.Centre).With(Engine.Walkable.Rectangle(area.Width, area.Depth));

    static rollerPlayer PlayerBall(Stage stage, RollerYard yard)
    {
        var hull = Collider.Sphere(Radius);
        hull.Friction = 1;
        // Raised by its radius, the ball starts resting on the ground. Each rollerCube finds the
        // player by the "Player" tag when it starts.
        var ball = stage
            .Empty("ball", yard.Player + Axis.Up * Radius)
            .Tagged("Player")
            .With(hull)
            .With(
                new Body
                {
                    Mass = BallMass,
                    Drag = BallDrag,
                    AngularDrag = 0.5f,
                }
            );
        Dress(ball, Palette.Blue);
        // The zone has a body of its own, so that the cubes and pads it meets are its own and not the ball's.
        ball.Empty("insider")
            .Tagged("insider")
            .Kinematic()
            .Trigger(Collider.Sphere(Radius + InsiderReach))
            .With(new Cargo(Room, sparkle: 0.35f));
        var player = ball.Add<rollerPlayer>();
        ball.Add(new Takings(() => player.money));
        var sale = Effects.Money();
        (sale.Size, sale.Burst) = (0.45f, 2);
        player.sellPar = stage.EffectTemplate(sale);
        return player;
    }

    /// <summary>Clear glass with painted hoops, on a ball of the usual radius.</summary>
    static Node Dress(Node ball, Colour paint)
    {
        // A node of its own lets RollingLook turn the rival's glass without turning its hull. The
        // player's look simply goes round with its rolling body.
        var look = ball.Empty("look");
        look.Place(RollerModels.Hoops(paint)).Scaled(Radius);
        look.Place(RollerModels.Glass(paint)).Scaled(Radius).Shadowless();
        return look;
    }

    static rollerBridge Bridge(Stage stage, RollerYard yard)
    {
        var start = new Vector3(yard.BridgeX, 0, BridgeStart);
        var node = stage.Empty("bridge", start);
        var side = RollerModels.BridgeCube;
        // Ten cubes make a row, filled across and then away from the yard. Counted in cube sides,
        // index 0 lies at x -4.5, z 0.5 and index 467 at x 2.5, z 46.5, so the last of the 47 rows
        // holds eight. The array needs Length cubes in this order, since build() steps through it
        // until remaining runs out.
        var cubes = Enumerable
            .Range(0, rollerBridge.Length)
            .Select(index =>
                node.Place(RollerModels.Bridge, new((index % 10 - 4.5f) * side, -0.17f, (index / 10 + 0.5f) * side))
                    .Shadowless()
                    .Hidden()
            )
            .ToArray();
        foreach (var x in (float[])[-1, 1])
            node.Place(Props.Bin(Palette.Red), new(x * (BridgeWidth / 2 + 0.3f), 0, -0.2f)).Scaled(0.6f);
        // Touching this marker starts the rival's unloading and leaving it stops it. Each cube
        // laid moves it on by 0.0225, so 468 cubes take it from z = 18.9 to 29.43, just short of
        // the far bank.
        var marker = stage
            .Empty("bridgeOp", start + Axis.Back * 0.5f)
            .Tagged("bridgeOp")
            .Trigger(Collider.Box(new(BridgeWidth + 0.4f, 2, 1), Axis.Up));
        return node.Add(
            new rollerBridge
            {
                opponentBridge = true,
                cubes = cubes,
                collisionStuff = marker,
                green = Palette.Green,
                red = Palette.Red,
            }
        );
    }

    static void Rival(Stage stage, RollerYard yard, rollerPlayer player, rollerBridge bridge)
    {
        // It waits on a jetty at the side of the bridge that faces the middle of the yard.
        var aside = yard.BridgeX > 0 ? -3.4f : 3.4f;
        var wait = new Vector3(yard.BridgeX + aside, 0, Ground.Far + ShoreDepth / 2 + 0.1f);
        stage.Place(RollerModels.Jetty, wait);
        // Touching this trigger with an empty load, on the way back from the bridge, switches the
        // rival's agent off and sends it gathering again.
        var point = stage.Empty("bridgePoint", wait).Tagged("wc").Trigger(Collider.Box(new(1.2f, 2, 1.2f), Axis.Up));

        var hull = Collider.Sphere(Radius);
        hull.Friction = 1;
        // The rival moves in two ways: rollerOpponent pushes its body by force while it gathers,
        // and turns the agent on for a trip. So the agent starts disabled, and RivalTripSpeed has
        // no bearing on gathering.
        var ball = stage
            .Empty("rival", yard.Rival + Axis.Up * Radius)
            .With(hull)
            .With(
                new Body
                {
                    Mass = yard.RivalMass,
                    Drag = RivalDrag,
                    AngularDrag = 0.5f,
                }
            )
            .With(
                new Agent
                {
                    Enabled = false,
                    Radius = Radius,
                    Lift = Radius,
                    Speed = RivalTripSpeed,
                    TurnSpeed = 0,
                }
            );
        hull.LayerName = "rival";
        Dress(ball, Palette.Red).Add(new RollingLook(ball.Get<Agent>(), Radius));
        // Carry.Into makes a red cube a child of the ball itself, so Cargo sits here; a coin cube
        // becomes a child of the insider zone, which has the player's Cargo.
        ball.Add(new Cargo(Room));
        // bridgeCollider is the very node that build() moves, so the rival, reading its position
        // each frame of a trip, heads for the growing end.
        ball.Add(
            new rollerOpponent
            {
                bridgeCollider = bridge.collisionStuff,
                bridgePoint = point,
                bridge = bridge,
                finishPoint = stage.Empty("finishPoint", new(yard.BridgeX, 0, FarBank + 3)),
                player = player,
            }
        );
    }

    static void Cubes(Stage stage, RollerYard yard)
    {
        // The worth sets the cube's model, its box and its type, which add() counts as load and
        // sell() pays double. The box is raised by half its side to stand on the ground. check()
        // looks for the "coin" tag to decide the win.
        foreach (var (worth, at) in yard.CoinCubes)
        {
            var side = RollerModels.CoinSide(worth);
            stage
                .Place(RollerModels.CoinCube(worth), at, yaw: stage.Random.Float(-12, 12))
                .Tagged("coin")
                .Solid(Collider.Box(new(side), Axis.Up * side / 2))
                .With(new Body { Mass = 0.01f, Drag = 1 })
                .Add(new rollerCube { type = worth });
        }
        // Each yard's patches come to 468 places, such as 12 by 39 in the first or four of 9 by 13
        // in the last, which equals rollerBridge.Length; with fewer, the rival could not finish
        // its bridge. These cubes have no rollerCube: the rival knows them by the "red" tag, which
        // it takes off on picking one up so as not to aim at it again.
        foreach (var at in yard.RedCubes)
            stage
                .Place(RollerModels.RedCube, at)
                .Shadowless()
                .Tagged("red")
                .Solid(Collider.Box(new(0.3f), Axis.Up * 0.15f))
                .With(new Body { Mass = 0.01f, Drag = 1 });
    }
}
