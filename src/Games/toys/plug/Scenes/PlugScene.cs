namespace Fairground.Games.Toys.Plug;

/// <summary>
/// A workshop corner: two money printers stand before the back wall, their plugs lying on the floor on their cables,
/// two sockets and the fuse box on the wall, lamps hanging over them all, and a basket before each printer to catch
/// its bills.
/// </summary>
public static class PlugScene
{
    const float WallZ = 2.2f;
    const float SocketHeight = 1.05f;

    /// <summary>Where the wall's face stands, before its middle line, above the skirting.</summary>
    const float WallFace = WallZ - 0.15f;
    const float PrinterZ = 0.1f;
    const float Interval = 1;
    const float BillMass = 0.01f;

    static readonly float[] Sides = [-1, 1];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        stage.Ground(new Area(24, 24, new(0, 0, 0)));
        stage.Tiles(new Area(12, 12.2f, new(0, 0, -3.9f)), Palette.Cloud);
        stage.Wall(new(-6, 0, WallZ), new(6, 0, WallZ), Palette.Sky.Lighter(0.35f), height: 4);
        stage.Place(Props.Shelves(Palette.Teal), new(-3.9f, 0, WallZ - 0.5f), yaw: 180);
        stage.Place(Props.Barrel(Palette.Red), new(3.6f, 0, 1.3f));
        stage.Place(Props.Crate(), new(3.7f, 0, -0.4f), yaw: 20);
        stage.Place(Props.TrafficCone(), new(-2.9f, 0, -2.6f));
        stage.Place(Props.Barrel(Palette.Blue), new(3.1f, 0, -2.8f));

        var player = stage
            .Empty("power")
            .Add(new plugPlayer { speed = Interval, smokePar = stage.EffectTemplate(Effects.Smoke(1.2f)) });
        var fuses = stage.Place(WorkshopModels.FuseBox, new(0, 1.9f, WallZ - 0.25f)).Named("fuse box");
        player.spawnPos = fuses.Empty("fuse smoke", new(0, 0, -0.2f));

        var money = Bill(stage);
        var puff = stage.EffectTemplate(Effects.Smoke(0.35f));
        Node[] sockets = [.. Sides.Select(x => Socket(stage, x * 0.55f))];
        (player.socket, player.socket2) = (sockets[0], sockets[1]);
        player.plug = Plug(stage, new(-0.7f, 0.1f, 0.9f), yaw: 15, Palette.Orange);
        player.plug2 = Plug(stage, new(0.75f, 0.3f, 1.0f), yaw: -20, Palette.Blue, isUpright: true);
        Node[] plugs = [player.plug, player.plug2];
        for (var i = 0; i < 2; i++)
            Printer(stage, player, plugs[i], i, money, puff);
        Lights(stage);

        stage.Camera.Watch(new(0, 0.8f, -0.3f), new(0, 6.2f, -9.4f));
        stage.Hud.Hint("Plug in a printer to start the bills");
        stage.Hud.KeyLegend(("Space", "Plug"), ("C", "Plug 2"), ("D", "Faster"), ("S", "Unplug"));
    }

    /// <summary>A socket on the wall, and the point before it where a plug's middle goes when it is pushed in.</summary>
    static Node Socket(Stage stage, float x)
    {
        stage.Place(WorkshopModels.Socket, new(x, SocketHeight, WallFace - 0.08f)).Named("socket plate");
        return stage.Empty("socket", new(x, SocketHeight, WallFace - 0.08f - WorkshopModels.PlugReach));
    }

    /// <summary>A plug lying on the floor, free to tumble; one stands on its end with its prongs up.</summary>
    static Node Plug(Stage stage, Vector3 at, float yaw, Colour paint, bool isUpright = false)
    {
        var plug = stage.Empty("plug", at).Turned(0, yaw, 0);
        var face = plug.Place(WorkshopModels.Plug(paint));
        if (isUpright)
            face.Turned(-90, 0, 0);
        var box = isUpright ? new Vector3(0.26f, 0.6f, 0.22f) : new Vector3(0.26f, 0.2f, 0.6f);
        return plug.Solid(Collider.Box(box)).With(new Body { Mass = 0.3f });
    }

    /// <summary>A printer facing the camera, lit on top, that prints out of its slot into the basket before it.</summary>
    static void Printer(Stage stage, plugPlayer player, Node plug, int i, Template money, Template puff)
    {
        var x = Sides[i] * 1.7f;
        var printer = stage.Place(
            Machines.Printer(i == 0 ? Palette.Orange : Palette.Blue),
            new(x, 0, PrinterZ),
            yaw: 180
        );
        printer.Solid(Collider.Box(new(1.6f, 1.4f, 1.2f), Axis.Up * 0.7f));
        printer
            .Empty("machine", new(0, 1.048f, -0.023f))
            .Add(
                new plugMachine
                {
                    player = player,
                    money = money,
                    smokePar = puff,
                }
            );
        printer.Place(WorkshopModels.Lamp(Palette.Lime), new(-0.45f, 1.5f, 0.2f)).Tagged("trigger").Glowing();
        printer.Place(WorkshopModels.Lamp(Palette.Red), new(-0.45f, 1.5f, 0.2f)).Tagged("trigger 2").Dressed(Dark);

        var back = printer.Empty("cable end", new(0.3f, 0.35f, -0.62f));
        var lead = stage.Place(WorkshopModels.Lead(Palette.Charcoal)).Named("cable").Shadowless();
        lead.Add(new Cable(back, plug));

        var basket = stage.Place(WorkshopModels.Basket, new(x, 0, PrinterZ - 1.9f));
        basket
            .Empty("bills", new(0, 0.05f, 0))
            .Scaled(0.45f)
            .Add(new Pile { Takes = "bill", Most = 40 })
            .Node.Trigger(Collider.Box(new(3.4f, 1.2f, 2.6f), Axis.Up * 0.5f));
    }

    /// <summary>A bill that flutters out of a slot: light, so that the slot's small push sends it out.</summary>
    static Template Bill(Stage stage) =>
        stage
            .Place(Props.Bill())
            .Named("bill")
            .Tagged("bill")
            .Shadowless()
            .Solid(Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f))
            .With(
                new Body
                {
                    Mass = BillMass,
                    Drag = 0.6f,
                    AngularDrag = 1,
                }
            )
            .With(new Lifetime(4))
            .With(new Capped(60))
            .AsTemplate();

    /// <summary>Lamps over the printers whose bulbs glow while the power is on and go dark when it is pulled.</summary>
    static void Lights(Stage stage)
    {
        foreach (var x in new[] { -2, 0f, 2 })
        {
            var shade = stage.Place(WorkshopModels.Shade, new(x, 3.1f, 0.6f));
            shade.Place(WorkshopModels.Bulb(Palette.Yellow.Lighter(0.4f))).Tagged("trigger").Glowing();
            shade.Place(WorkshopModels.Bulb(Palette.Slate)).Tagged("trigger 2").Dressed(Dark);
        }
    }

    static Node Dressed(this Node part, Action<Node> dressing)
    {
        dressing(part);
        return part;
    }

    /// <summary>A part that stays active with its renderer off, until the power is pulled.</summary>
    static void Dark(Node part) => part.Get<Renderer>().Enabled = false;
}
