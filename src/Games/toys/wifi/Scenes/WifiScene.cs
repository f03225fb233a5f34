namespace Fairground.Games.Toys.Wifi;

/// <summary>
/// A home office: the money printer stands at the back on the floor, and a long counter runs from its slot toward
/// the camera, carrying the row of printed bills. One router stands at the side; two more wait at the corners.
/// </summary>
public static class WifiScene
{
    const float StartInterval = 1.2f;

    /// <summary>Bills in the row at most: the oldest, at the counter's near end, go as new ones are printed.</summary>
    public const int MostBills = 40;

    /// <summary>The printer's middle, a unit over its slot: its bills come out a unit below it.</summary>
    static readonly Vector3 PrinterAt = new(0, 1.92f, 4);

    static readonly Vector3[] Routers = [new(-2.6f, 0, 2.4f), new(2.8f, 0, 1.6f), new(-2.3f, 0, -0.4f)];
    static readonly Colour[] RouterPaints = [Palette.White, Palette.Charcoal, Palette.Red];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City;
        stage.Ground(new Area(30, 34, new(0, 0, 2)));
        var floor = new Area(10, 14, new(0, 0, 1));
        stage.Planks(floor);
        stage.Wall(new(-5, 0, 6), new(5, 0, 6), Palette.Cream, height: 9);
        stage.Place(Props.Shelves(), new(-3.6f, 0, 5.2f));
        stage.Place(Props.Cupboard(), new(3.6f, 0, 5.3f));
        // The first bill the printer made, framed over it.
        stage.Place(WifiModels.FramedBill, new(0, 3.2f, 5.85f));
        stage.Place(WifiModels.FramedBill, new(-2.6f, 2.6f, 5.85f), yaw: 0).Scaled(0.7f);
        stage.Place(Props.Chair(), new(3.2f, 0, -2.6f), yaw: -70);
        Homely(stage);

        var printerNode = stage.Empty("printer", PrinterAt);
        printerNode.Place(Machines.Printer(Palette.Lime), new(0, -1.92f, 0.6f), yaw: 180);
        printerNode.Trigger(Collider.Box(new(1.6f, 2.2f, 1.4f), new(0, -0.9f, 0.5f))).Kinematic();
        var printer = printerNode.Add(new wifiPrinter { wifiInterval = StartInterval });
        printer.smokePar = stage.EffectTemplate(Effects.Smoke(1.4f));
        printer.dollarPrefab = stage
            .Place(Props.Bill())
            .Named("bill")
            .Tagged("coin")
            .Trigger(Collider.Box(new(0.7f, 0.1f, 0.4f), Axis.Up * 0.05f))
            .With(new Capped(MostBills))
            .AsTemplate();
        var slot = stage.Empty("slot", PrinterAt + new Vector3(0, -1, -0.1f));
        slot.Trigger(Collider.Box(new(0.6f, 0.2f, 0.3f))).Kinematic();
        printer.collisionChecker = slot.Add<wifiColchecker>();
        Counter(stage);

        var signal = stage
            .Place(WifiModels.Signal)
            .Named("signal")
            .Tagged("wc")
            .Glowing()
            .Shadowless()
            .Trigger(Collider.Sphere(0.2f))
            .With(new wifiWifi())
            .AsTemplate();
        var routers = Routers
            .Select(
                (at, i) => stage.Place(WifiModels.Router(RouterPaints[i]), at, yaw: 20 - 40 * (i % 2)).Named("router")
            )
            .ToArray();
        foreach (var router in routers)
            router.Add(new wifiRouter { printer = printer, wifi = signal });
        (printer.r2, printer.r3) = (routers[1].Hidden(), routers[2].Hidden());

        stage.Camera.Watch(new(0, 1.2f, 1.6f), new(0, 6.5f, -9.5f));
        stage.Hud.Hint("Add routers for faster signals");
        stage.Hud.KeyLegend(("A", "Router"), ("S", "Router"));
    }

    /// <summary>What makes the office a home: a window with curtains, a clock, plants, a lamp and rugs.</summary>
    static void Homely(Stage stage)
    {
        stage.Place(WifiModels.Window, new(2.6f, 3.4f, 5.88f));
        stage.Place(WifiModels.Clock, new(-1.3f, 4.2f, 5.9f));
        // A skirting board along the foot of the wall.
        stage.Place(WifiModels.Skirting, new(0, 0.11f, 5.92f));
        stage.Place(WifiModels.PottedPlant, new(-4.4f, 0, 3.8f));
        stage.Place(WifiModels.PottedPlant, new(4.4f, 0, -1.2f), yaw: 60).Scaled(0.85f);
        stage.Place(WifiModels.FloorLamp, new(1.6f, 0, 5.2f));
        stage.Place(WifiModels.Rug(Palette.Teal), new(-2.5f, 0, 1.1f)).Scaled(3.2f, 1, 3.2f);
        stage.Place(WifiModels.Rug(Palette.Coral), new(2.9f, 0, -2.2f)).Scaled(2.6f, 1, 2.6f);
    }

    /// <summary>The counter under the printer's slot, reaching toward the camera.</summary>
    static void Counter(Stage stage)
    {
        var top = PrinterAt.Y - 1 - 0.02f;
        var (near, far) = (-4.5f, PrinterAt.Z + 0.1f);
        stage.Place(WifiModels.Counter(top, near, far));
    }
}
