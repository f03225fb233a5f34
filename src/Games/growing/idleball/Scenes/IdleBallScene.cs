/*
 * Builds the range and wires its behaviours to each other. Build makes the walker first, because
 * the cannon, machine and gate each take it as their player, and then gives the walker its cannon.
 * Positions are mostly world coordinates held in the constants, while zones and labels hang as
 * children with local offsets. Tags set here choose the branches in idleballPlayer.TouchBegan and
 * let cubes find the cannon, so they must match the strings used there. Labels and counters are
 * handed over or read through delegates, since their values come only when the behaviours start.
 */
namespace Fairground.Games.Growing.IdleBall;

/// <summary>
/// A cannon range: the ball machine and its two pads on the right, the cannon in the middle firing up a walled lane
/// through the multiplier gate into the bin of cubes, and the gate's pad on the left.
/// </summary>
static class IdleBallScene
{
    const float LaneX = -5.5f;
    /// <summary>
    /// Half the width of the lane, which therefore runs from x -7.5 to -3.5; the gate's width
    /// follows from it too.
    /// </summary>
    const float LaneHalf = 2;
    const float LaneNear = 3.4f;
    const float LaneFar = 16.5f;
    const float CannonSize = 1.4f;
    /// <summary>
    /// From here to LaneFar the side walls are doubled by higher ones, which form the bin.
    /// </summary>
    const float BinNear = 10;

    static readonly Area Range = Area.Between(-11.6f, 3.4f, -3.4f, 18);
    static readonly Vector3 MachineAt = new(0, 0, 2.9f);
    static readonly Vector3 CannonAt = new(LaneX, 0, 1.4f);
    static readonly Vector3 GateAt = new(LaneX, 0.5f, 6.2f);
    /// <summary>
    /// Shares its x and z with idleballMultiplier.EffectAt; move both together, or the upgrade
    /// effect plays away from the pad.
    /// </summary>
    static readonly Vector3 GatePadAt = new(-9.62f, 0, 1.53f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.Ground();
        stage.Yard(Range);
        stage.Scatter(Range, band: 9, spacing: 3.2f);
        // The cream floor ends at z 3.2, just short of the lane's own tiles at 3.4.
        stage.Tiles(
            Area.Between(Range.Left + 0.3f, Range.Right - 0.3f, Range.Near + 0.3f, LaneNear - 0.2f),
            Palette.Cream
        );

        var player = Walker(stage);
        var cannon = Cannon(stage, player);
        // The cannon needs the walker when it is made, so this half of the link has to wait until
        // now.
        player.cannon = cannon;
        var machine = Machine(stage, player);
        Gate(stage, player);
        Lane(stage);
        Interface(stage, player);

        stage.Camera.Watch(new(-4, 0, 5), offset: new(0, 26, -19));
        // First throws if no child bears the tag, so Machine must keep its tagged zone a direct
        // child.
        var zone = machine.Node.Children.First(child => child.Tag == "machine");
        // The arrow asks for its target anew: the cannon while balls are carried, otherwise the
        // pick-up zone.
        player.Node.GuideArrow(ArrowStyle.OnFoot, () => player.ballCount > 0 ? cannon.Node : zone);
    }

    static idleballPlayer Walker(Stage stage)
    {
        var look = new Look
        {
            Shirt = Palette.Sky,
            Trousers = Palette.Navy,
            Hat = Hats.Cap(Palette.Red),
        };
        var node = stage.PlayerOnFoot(look, new(-3.2f, 0, -2.4f));
        var player = node.Add<idleballPlayer>();
        // Local to the walker; getBall adds the stack's offset to this point's local position, so
        // carried balls move with him.
        player.spawnPoint = node.Empty("arms", new(0, 1.15f, 0.42f));
        player.ballPrefab = stage
            .Place(BallModels.Ball(Palette.Yellow, BallModels.BallRadius))
            .Shadowless()
            .AsTemplate();
        (player.animWalk, player.animIdle) = (Clips.Carry, Clips.Idle);
        player.Node.Add(new Takings(() => player.money));
        return player;
    }

    static idleballCannon Cannon(Stage stage, idleballPlayer player)
    {
        // The cannon's node is its load zone, behind the breech, where the walker hands over the balls.
        var node = stage
            .Empty("cannon", CannonAt)
            .Tagged("cannon")
            .Trigger(Collider.Box(new(1.8f, 2, 1.2f), new(0, 1, -1.6f)));
        // The barrel is a child with its own solid collider, so the parent's trigger stays free
        // for the walker to step into.
        node.Place(Guns.Cannon(Palette.Blue))
            .Scaled(CannonSize)
            .Solid(Collider.Box(new(1.4f, 1.6f, 2.2f), new(0, 0.8f, 0.2f)));
        // Marks the load zone on the ground; its offset of -1.6 repeats the trigger's and must
        // change with it.
        stage.Place(Cubes.Spot(Palette.Gold, 0.7f), CannonAt + new Vector3(0, 0, -1.6f)).Shadowless();
        // Both the tray and the point where loaded balls stack are placed from this, so they move
        // as one.
        var rack = new Vector3(LaneX - 1.7f, 0, CannonAt.Z - 0.3f);
        stage.Place(BallModels.Tray, rack).Solid();
        // The pattern for the wall's cubes. Its collider is raised by half the size, 0.3, so that
        // the node's origin lies at the cube's base. It carries the three meshes and effects
        // because each copy chooses its colour in its own Start.
        var cube = stage
            .Place(Cubes.Cube(Palette.Orange, BallModels.CubeSize))
            .Solid(Collider.Box(new(BallModels.CubeSize), Axis.Up * BallModels.CubeSize / 2))
            .Dynamic()
            .With(
                new idleballCube
                {
                    orange = Cubes.Cube(Palette.Orange, BallModels.CubeSize),
                    green = Cubes.Cube(Palette.Lime, BallModels.CubeSize),
                    pink = Cubes.Cube(Palette.Pink, BallModels.CubeSize),
                    orangePar = stage.EffectTemplate(Effects.Burst(Palette.Orange, 0.6f, 10)),
                    greenPar = stage.EffectTemplate(Effects.Burst(Palette.Lime, 0.6f, 10)),
                    pinkPar = stage.EffectTemplate(Effects.Burst(Palette.Pink, 0.6f, 10)),
                }
            );
        // Added to the tagged node, because each cube looks the cannon up by that tag. The drop
        // point at z 13.6 and height 4.2 lies between the bin's walls, which run from z 10 to 16.5
        // and stand 4.4 high, so the falling cubes heap up there.
        return node.Add(
            new idleballCannon
            {
                player = player,
                cubePrefab = cube.AsTemplate(),
                ballPrefab = Shot(stage),
                puppetBall = stage
                    .Place(BallModels.Ball(Palette.Yellow, BallModels.BallRadius))
                    .Shadowless()
                    .AsTemplate(),
                spawnPoint = stage.Empty("drop", new(LaneX, 4.2f, 13.6f)),
                throwPoint = stage.Empty("muzzle", CannonAt + Guns.CannonMuzzle * CannonSize),
                puppetSpawnPoint = stage.Empty("rack", rack + new Vector3(0, 0.35f, 0)),
            }
        );
    }

    /// <summary>A fired ball: it falls, rolls up the lane and breaks the first cube it meets.</summary>
    public static Template Shot(Stage stage) =>
        stage
            .Place(BallModels.Ball(Palette.Yellow, BallModels.ShotRadius))
            .Shadowless()
            .Tagged("ball")
            .Solid(Collider.Sphere(BallModels.ShotRadius))
            .With(new Body { Mass = 0.5f })
            .With(new idleballBall())
            .AsTemplate();

    static idleballMachine Machine(Stage stage, idleballPlayer player)
    {
        var node = stage.Place(BallModels.Machine(Palette.Red), MachineAt).Named("machine");
        // Four units tall and centred two up, so the box rests on the ground; the walker can't
        // walk through the machine.
        node.Solid(Collider.Box(new(1.6f, 4, 1.4f), Axis.Up * 2));
        // The zone spans local z -2.45 to -1.55, clear of the solid body, whose front is at -0.7,
        // so the walker can stand in it.
        node.Empty("zone", new(0, 0, -2)).Tagged("machine").Trigger(Collider.Box(new(0.9f, 2, 0.9f), Axis.Up));
        stage.Place(Cubes.Spot(Palette.Gold, 0.55f), MachineAt + new Vector3(0, 0, -2)).Shadowless();
        // The glass point lies at height 2.25, half a unit above BallModels.Glass, and the
        // machine's Drops take that half off again, so the first balls appear at 1.75.
        var machine = node.Add(
            new idleballMachine
            {
                player = player,
                glassParent = node.Empty("glass", BallModels.Glass + Axis.Up * 0.5f),
                ballPrefab = stage
                    .Place(BallModels.Ball(Palette.Yellow, BallModels.BallRadius))
                    .Shadowless()
                    .AsTemplate(),
                upgradePar = stage.EffectTemplate(Effects.Sparkle(1.2f)),
                text = node.WorldLabel("", new(0, 4.6f, 0), height: 0.55f),
            }
        );
        (machine.speedLevelText, machine.speedCostText) = Offer(
            stage,
            machine,
            0,
            idleballMachine.SpeedEffectAt,
            Icons.Speed,
            "FASTER"
        );
        (machine.capacityLevelText, machine.capacityCostText) = Offer(
            stage,
            machine,
            1,
            idleballMachine.CapacityEffectAt,
            Icons.Of(BallModels.Ball(Palette.Yellow, BallModels.BallRadius)),
            "BIGGER"
        );
        return machine;
    }

    /// <summary>One of the machine's pads, with its level over it and its price on it.</summary>
    static (Label Level, Label Cost) Offer(
        Stage stage,
        idleballMachine machine,
        int type,
        Vector3 effectAt,
        Sprite icon,
        string what
    )
    {
        // The upgrade effect and the pad share one world position, with the height dropped to the
        // ground. It isn't relative to MachineAt, so moving the machine leaves its pads behind.
        var at = effectAt with { Y = 0 };
        var pad = stage.Pad(at, icon, "$", size: 1.8f, colour: type == 0 ? Palette.Purple : Palette.Teal);
        // The tag makes the walker start this pad, and type tells the machine which ladder the
        // money goes into.
        pad.Node.Tagged(type == 0 ? "speed upgrade" : "capacity upgrade")
            .Add(new idleballUpgrade { type = type, machine = machine });
        var sign = stage.Sign(at + new Vector3(0, 0.3f, -1.3f));
        sign.Text(what, 44, new(0, 34), Palette.White);
        var level = sign.Text("LVL 1", 40, new(0, -16), Palette.Yellow);
        // Gives what is still owed and the full price, read from the machine at each call because
        // Start and payments change them. With 20 paid of the first 50 it returns (30, 50); a
        // stored cost above the price is cut down to the price.
        pad.FillsAsPaid(() =>
        {
            var (cost, price) =
                type == 0
                    ? (machine.speedCost, idleballMachine.Speeds.PriceFrom(machine.spawnSpeed, 1))
                    : (machine.capacityCost, idleballMachine.Capacities.PriceFrom(machine.capacity, 1));
            return (MathF.Min(cost, price), price);
        });
        // The machine's Frame rewrites both labels, so the starting texts are soon replaced.
        return (level, pad.Price);
    }

    /// <summary>The gate across the lane, and its pad on the far side of the cannon; the two are one object.</summary>
    static void Gate(Stage stage, idleballPlayer player)
    {
        // A trigger, not a solid, so balls fly through. It is 0.4 deep and copies appear 0.5 in
        // front of its centre, so they pass through it as well; their multiplied mark stops a
        // second copying.
        var gate = stage
            .Empty("gate", GateAt)
            .Tagged("good")
            .Trigger(Collider.Box(new(2 * LaneHalf - 0.3f, 2, 0.4f), Axis.Up * 0.5f));
        // The node floats at 0.5, the height at which copies appear, so the model is lowered by
        // the same amount to stand on the ground.
        gate.Place(RunnerModels.Gate(2 * LaneHalf - 0.2f, Gates.Good), Axis.Down * GateAt.Y).Shadowless();
        var caption = gate.WorldLabel("X1", new(0, 1.6f, 0), height: 0.9f);
        caption.Outline = Gates.Good.Darker(0.45f);
        // Subtracting GateAt turns the world position into a local one, (-4.12, -0.5, -4.67). The
        // pad must be the gate's direct child, since the walker looks for the multiplier on its
        // parent.
        gate.Empty("pad", GatePadAt - GateAt)
            .Tagged("good")
            .Trigger(Collider.Box(new(2.2f, 2.5f, 2.2f), Axis.Up * 1.25f));

        // Gathers the visible pad and its sign under one node, so that hiding it at X5 removes
        // both. The trigger stays behind on the gate, where upgrade returns at once at the top
        // step.
        var offer = stage.Empty("gate offer", GatePadAt);
        var pad = stage.Pad(
            GatePadAt,
            Icons.Of(RunnerModels.Gate(2, Gates.Good)),
            "$",
            size: 2.2f,
            colour: Palette.Green
        );
        // The tagged trigger under the gate takes the walker's touches in place of the pad's own
        // collider.
        pad.Node.Get<Collider>().Enabled = false;
        pad.Node.SetParent(offer);
        // Placed relative to the offer, whereas the signs of the machine's pads use world
        // positions.
        var sign = offer.Sign(new(0, 0.3f, -1.5f));
        sign.Text("MORE BALLS", 44, new(0, 0), Palette.White);
        // Lives on the gate node because its TouchBegan must hear the balls, and copies are placed
        // from that node's position. Its template comes from Shot, which supplies the Body and
        // idleballBall that TouchBegan sets on each copy.
        var multiplier = gate.Add(
            new idleballMultiplier
            {
                player = player,
                multiplierText = caption,
                costText = pad.Price,
                upgradeParent = offer,
                ballPrefab = Shot(stage),
                upgradePar = stage.EffectTemplate(Effects.Sparkle(1.2f)),
            }
        );
        // At X2 with 100 of the 150 paid this gives (50, 150); the multiplier is read at each
        // call, so the price follows the steps.
        pad.FillsAsPaid(() =>
        {
            var price = idleballMultiplier.Steps.PriceFrom(multiplier.multiplier, 1);
            return (MathF.Min(multiplier.cost, price), price);
        });
    }

    /// <summary>The walled lane from the cannon to the bin at its far end, where the cubes are heaped.</summary>
    static void Lane(Stage stage)
    {
        var (left, right) = (LaneX - LaneHalf, LaneX + LaneHalf);
        stage.Tiles(Area.Between(left, right, LaneNear, LaneFar), Palette.Sky);
        stage.Wall(new(left - 0.15f, 0, LaneNear), new(left - 0.15f, 0, LaneFar), Palette.White, height: 2.2f);
        stage.Wall(new(right + 0.15f, 0, LaneNear), new(right + 0.15f, 0, LaneFar), Palette.White, height: 2.2f);
        // Reaches 0.3 past the lane on both sides, from x -7.8 to -3.2, and so closes the corners
        // behind the side walls.
        stage.Wall(
            new(left - 0.3f, 0, LaneFar + 0.15f),
            new(right + 0.3f, 0, LaneFar + 0.15f),
            Palette.Pink,
            height: 4.4f
        );
        // These stand on the lane's edges, 0.15 inside the white walls and twice as high, to hold
        // cubes dropped from 4.2.
        stage.Wall(new(left, 0, BinNear), new(left, 0, LaneFar), Palette.Pink, height: 4.4f);
        stage.Wall(new(right, 0, BinNear), new(right, 0, LaneFar), Palette.Pink, height: 4.4f);
    }

    /// <summary>
    /// Fills the walker's joystick, moneyText, winButton and winPar, which its Step, Frame and next
    /// use without a null check.
    /// </summary>
    static void Interface(Stage stage, idleballPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = hud.MoneyCounter();
        // Shows the level just won until the reload, since next raises the number in the store and
        // not in the field.
        hud.LevelLabel().Reads(() => "LEVEL " + player.level);
        // The cannon is looked up when the counter reads, and its count is set in its Start and
        // falls as cubes break.
        hud.Counter(Icons.Of(Cubes.Cube(Palette.Orange)), new(-350, Hud.TopRow))
            .Reads(() => player.cannon.cubeCount.ToString());
        hud.Hint("Carry balls from the machine to the cannon");
        // The panel's button gets gonext, so a click reloads without waiting out the 3.5 seconds;
        // next shows both the panel and the confetti.
        player.winButton = hud.WinPanel(player.gonext, line: "The wall is down!");
        player.winPar = stage.WinConfetti();
    }
}
