namespace Fairground.Games.Toys.MoneyBounce;

/// <summary>
/// A row of money printers at the back of a bright play floor, each throwing its bills onto a long trampoline that
/// runs toward the front, where a tray waits for any bill that bounces that far. Only the middle printer stands at
/// first; the two beside it come out in a puff.
/// </summary>
public static class MoneyBounceScene
{
    const int Bounces = 3;

    /// <summary>How high the printer's slot stands over the machine's position, so that bills leave from the slot.</summary>
    static readonly float Raise = Machines.PrinterSlot.Y - moneybounceMachine.Slot.Y;

    const float LaneStart = 0.9f;
    const float LaneLength = 7.5f;
    const float MachineGap = 2.2f;

    /// <summary>More than three printers keep in the air, pressed as fast as keys go.</summary>
    public const int MostBills = 90;

    /// <summary>How long a bill that runs off the end lies in the tray.</summary>
    const float BillLife = 8;

    const int BillLayer = 1;

    /// <summary>
    /// Paper in the air: a bounce keeps the speed at which the bill fell, so it must fall slowly for the lift to
    /// carry it up again.
    /// </summary>
    const float BillDrag = 8;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.World.Physics.SetLayersMeet(BillLayer, BillLayer, false);
        var floor = new Area(8.4f, 11.5f, new(0, 0, 3.6f));
        stage.Ground(new Area(40, 44, new(0, 0, 4)));
        stage.Tiles(floor, Palette.Cream, Palette.Pink.Lighter(0.35f), size: 1.4f);
        stage.Scatter(floor, 8, 2.6f, new Area(16, 8, new(0, 0, 13.5f)));

        var puff = Effects.Smoke(0.4f);
        puff.Burst = 4;
        var smoke = stage.EffectTemplate(puff);
        var bill = Bill(stage);
        (float X, Colour Paint)[] rows =
        [
            (0, Palette.Green),
            (MachineGap, Palette.Blue),
            (-MachineGap, Palette.Orange),
        ];
        var machines = rows.Select(row => Machine(stage, row.X, row.Paint, bill, smoke)).ToArray();
        // The bills look for the manager by its tag; it stands apart from the printers, so that the line of what to do
        // does not take the lanes for a player to keep clear of.
        var manager = stage.Empty("manager").Tagged("Player").Add(new moneybounceManager { hp = Bounces });
        manager.machine2 = machines[1].Hidden();
        manager.machine3 = machines[2].Hidden();

        stage.Camera.Watch(new(0, 0.5f, 4.9f), new(0, 10.5f, 9.6f));
        stage.Hud.Hint("Press Space to throw bills onto the trampolines");
        stage.Hud.KeyLegend(("Space", "Throw"), ("H", "Bouncier"), ("A", "Printer"), ("S", "Printer"));
    }

    /// <summary>A printer with its trampoline and tray, shown and hidden together.</summary>
    static Node Machine(Stage stage, float x, Colour paint, Template bill, Template smoke)
    {
        var machine = stage.Empty("printer", new(x, Raise, 0));
        machine.Place(Machines.Printer(paint), Axis.Down * Raise);
        machine.Add(new moneybounceMachine { dollarPrefab = bill, smokePar = smoke });

        var lane = machine
            .Place(BounceModels.Trampoline(LaneLength, 5, paint.Lighter(0.1f)), new(0, -Raise, LaneStart))
            .Named("trampoline")
            .Solid(
                Collider.Box(
                    new(BounceModels.Width - 0.1f, 0.1f, LaneLength),
                    new(0, BounceModels.BedTop - 0.05f, LaneLength / 2)
                )
            );
        // The bouncer lies in the bed's face, so that a bill meets it as it lands and leaves it as it rises.
        lane.Empty("bouncer")
            .Tagged("trigger")
            .Trigger(
                Collider.Box(
                    new(BounceModels.Width, 0.08f, LaneLength),
                    new(0, BounceModels.BedTop - 0.01f, LaneLength / 2)
                )
            );
        machine.Place(BounceModels.Tray, new(0, -Raise, LaneStart + LaneLength + 0.6f));
        return machine;
    }

    /// <summary>A bill lying along the lane, so that its drift to the left carries it down the trampoline.</summary>
    static Template Bill(Stage stage)
    {
        var shape = Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f);
        shape.Layer = BillLayer;
        return stage
            .Place(Props.Bill(), yaw: 90)
            .Named("bill")
            .Solid(shape)
            .With(
                new Body
                {
                    Drag = BillDrag,
                    AngularDrag = 1,
                    Frozen = Frozen.Turning,
                }
            )
            .With(new moneybounceDollar())
            .With(new Vanish())
            .With(new Capped(MostBills))
            .With(new Lifetime(BillLife))
            .AsTemplate();
    }
}
