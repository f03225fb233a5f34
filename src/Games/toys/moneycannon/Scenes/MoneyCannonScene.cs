namespace Fairground.Games.Toys.MoneyCannon;

/// <summary>
/// An upright money board seen from the front, in the x-y plane at z = 0: a trampoline bed along its floor, padded
/// bumpers up its sides, and the cannon sliding on the bed, so that a bill falling onto the cannon meets it before the
/// bed. Bills drop from above and bounce until they are caught.
/// </summary>
static class MoneyCannonScene
{
    /// <summary>Between the side walls.</summary>
    const float Width = 8;

    /// <summary>From the floor to the top of the board's back.</summary>
    const float Height = 6.2f;

    /// <summary>The top of the bed, where bills are thrown back up.</summary>
    const float BedTop = 0.45f;

    /// <summary>How fast the bed throws a bill up.</summary>
    const float Throw = 11;

    /// <summary>How much the air holds a bill back: enough to flutter, little enough to bounce high.</summary>
    const float BillDrag = 1.2f;

    const float ShotSpeed = 12;
    const float ShotLife = 0.55f;

    /// <summary>Bills in play at most: the oldest goes when a new one drops.</summary>
    const int MostBills = 24;

    /// <summary>
    /// Bills pass through one another: the bed throws up what comes into it, so a bill held down in it by another
    /// falling on top would never be thrown again, and the bills would heap there.
    /// </summary>
    const int BillLayer = 1;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City;
        stage.World.Physics.SetLayersMeet(BillLayer, BillLayer, false);
        // Only the carpet before the board and the street behind it are ever seen, so the ground is two bands.
        stage.BandedGround(-20, (-0.8f, Palette.Purple), (40, stage.Theme.Ground));
        Board(stage);
        Arcade(stage);

        var hud = stage.Hud;
        var player = Cannon(stage);
        player.bullet = Shot(stage);
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        player.Node.Add(new Takings(() => player.money));

        stage.Empty("dropper").Add(new moneycannonSpawner { money = Bill(stage) });

        stage.Camera.Watch(new(0, Height / 2 - 0.1f, 0), new(0, 1.5f, -16));
        hud.Hint("Shoot the bills to raise them, then catch them");
        player.joystick.DragCue();
    }

    static void Board(Stage stage)
    {
        stage.Place(CannonModels.Backboard(Width, Height), new(0, 0, 0.9f));
        stage.Place(CannonModels.Bed(Width), default);
        var bed = Collider.Box(new(Width + 1, 0.6f, 2), Axis.Up * (BedTop - 0.3f));
        stage.Empty("bed").Tagged("trigger 2").Trigger(bed);
        stage.Empty("floor", new(0, -0.5f, 0)).Solid(Collider.Box(new(Width + 2, 1, 3)));

        foreach (var side in (float[])[-1, 1])
        {
            var x = side * (Width / 2 - 0.25f);
            stage.Place(CannonModels.Bumper(Height - 1), new(x, BedTop + 0.3f, 0), yaw: side > 0 ? 180 : 0);
            var zone = Collider.Box(new(0.9f, Height, 2), Axis.Up * Height / 2);
            stage.Empty("side zone", new(side * (Width / 2 - 0.6f), BedTop, 0)).Tagged("trigger").Trigger(zone);
            stage
                .Empty("side wall", new(side * (Width / 2 + 0.5f), Height / 2, 0))
                .Solid(Collider.Box(new(1, Height * 3, 3)));
        }
    }

    /// <summary>
    /// The stall round the board: a carpet before it with the day's winnings heaped on it, and the town's towers
    /// standing over the board's top behind.
    /// </summary>
    static void Arcade(Stage stage)
    {
        stage.Place(CannonModels.Marquee(Width), new(0, Height + 0.35f, 0.9f));
        stage.Tiles(Area.Between(-9, 9, -14, -0.8f), Palette.Purple, Palette.Lilac, size: 1.6f);
        stage.Place(Pile.Heap(14), new(-3.3f, 0, -3.2f), yaw: 20);
        stage.Place(Pile.Heap(9), new(3.4f, 0, -3.6f), yaw: -15);
        foreach (var (x, z, yaw) in ((float, float, float)[])[(-1.9f, -4.3f, 30), (2, -5.4f, -40), (-4.2f, -5.8f, 10)])
            stage.Place(Props.BillStack(), new(x, 0, z), yaw);
        foreach (var (x, z) in ((float, float)[])[(-2.5f, -2.2f), (2.7f, -2.4f), (0.9f, -6.2f), (-0.8f, -3.4f)])
            stage.Place(Props.GoldBar(), new(x, 0, z), yaw: x * 40);
        foreach (
            var (x, storeys, walls) in ((float, int, Colour)[])
                [(-9, 7, Palette.Sky), (-3.5f, 9, Palette.Coral), (3, 8, Palette.Straw), (8.5f, 6, Palette.Lilac)]
        )
            stage
                .Place(Buildings.CityBlock(walls, storeys), new(x, 0, 17 + MathF.Abs(x) * 0.3f), yaw: 180)
                .Shadowless();
    }

    static moneycannonPlayer Cannon(Stage stage) =>
        stage
            .Place(CannonModels.Cannon, new(0, BedTop - 0.1f, 0))
            .Named("cannon")
            .Tagged("Player")
            .Trigger(Collider.Box(new(1.1f, 0.5f, 1.4f), Axis.Up * 1.25f))
            .With(new KeepDepth())
            .Add<moneycannonPlayer>();

    static Template Shot(Stage stage) =>
        stage
            .Place(CannonModels.Shot)
            .Named("shot")
            .Tagged("wc")
            .Glowing()
            .Shadowless()
            .Trigger(Collider.Sphere(0.16f))
            .With(new Drift(Axis.Up * ShotSpeed))
            .With(new Lifetime(ShotLife))
            .With(new PuffWhenHidden(() => Effects.Sparkle(0.5f)))
            .With(new Capped(20))
            .AsTemplate();

    /// <summary>A bill with its nineteen digits in place on its face, every one hidden until a hit shows its value.</summary>
    static Template Bill(Stage stage)
    {
        var hull = Collider.Box(new(1.6f, 0.9f, 0.3f));
        hull.Layer = BillLayer;
        var node = stage
            .Place(CannonModels.Bill)
            .Named("bill")
            .Solid(hull)
            .With(new Body { Drag = BillDrag, Frozen = Frozen.MoveZ | Frozen.Turning })
            .With(new Capped(MostBills));
        var bill = node.Add(new moneycannonMoney { jumpForce = Throw });
        var digits = Digits.All(Palette.Navy);
        const float Gap = 0.3f;
        for (var digit = 0; digit <= 9; digit++)
        {
            if (digit > 0)
                bill.n[digit] = Digit(node, digits[digit], -Gap / 2);
            bill.nb[digit] = Digit(node, digits[digit], Gap / 2);
        }
        return node.AsTemplate();
    }

    static Node Digit(Node bill, Mesh digit, float x) =>
        bill.Place(digit, new(x, -CannonModels.DigitHeight / 2, -0.14f), yaw: 180)
            .Named("digit")
            .Scaled(CannonModels.DigitHeight)
            .Shadowless()
            .Hidden();
}
