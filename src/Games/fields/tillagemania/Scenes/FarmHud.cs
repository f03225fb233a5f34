/*
 * Builds the on-screen controls of the farm and writes them into the fields of playerTractor, its
 * harvester and its tractor, so that the game rules can reach them. Build makes the stick,
 * counters and round buttons first, then the gauges, the coach, the tutorial prompts, the menus
 * and the win panel. It reads nodes made elsewhere, such as farm.sellPoint, the trailer and the
 * collector, so the farmyard and both vehicle rigs must be built before it.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The orders along the top, the load and the buttons along the bottom, and the coach's line.</summary>
static class FarmHud
{
    public static readonly Vector2 PipeSpot = new(-420, -790);
    public static readonly Vector2 SwitchSpot = new(420, -790);
    public static readonly Vector2 OrdersSpot = new(455, Hud.TopRow);

    const float ButtonSize = 180;
    const float GaugeWidth = 500;

    public static void Build(Stage stage, playerTractor farm, Advisor advisor)
    {
        var (hud, world) = (stage.Hud, stage.World);
        // Both vehicles share one stick and one hand icon, so a change made through either vehicle
        // shows for the other too.
        farm.harvester.joystick = farm.tractor.joystick = hud.Joystick();
        farm.harvester.fingerObj = farm.tractor.fingerObj = hud
            .Node.Icon(Icons.Hand, 150, new(230, -380))
            .Node.With(new Bob(new(0, 70, 0), 1.4f));

        // Nothing on this farm drops bills or sells upgrades, so neither is ever in sight.
        farm.moneyText = hud.Group("money").Hidden().Counter(Icons.Bill);
        farm.upgradeMenu = hud.Group("upgrades").Hidden();

        for (var slot = 0; slot < playerTractor.OrderSlots; slot++)
        {
            // Counters stand 300 apart from x -365, so slot 0 is at -365 and slot 1 at -65; a
            // width of 280 leaves a gap of 20.
            var count = hud.Node.Counter(FarmIcons.Wheat, new(-365 + slot * 300, Hud.TopRow), width: 280);
            (count.FontSize, count.Size) = (40, new(206, 60));
            count.Node.LocalPosition = new(26, 0, 0);
            count.Node.Parent!.Add(new OrderChip(farm, slot, count));
        }
        farm.orderButton = Captioned(
            "Orders",
            Icons.Flag,
            farm.openOrders,
            OrdersSpot,
            125,
            Palette.Orange,
            world.Say("ORDERS", "PEDIDOS")
        );
        farm.harvesterPipeButton = Captioned(
            "Pipe",
            FarmIcons.Pipe,
            farm.switchHarvesterPipe,
            PipeSpot,
            ButtonSize,
            Palette.Blue,
            world.Say("PIPE", "TUBO")
        );
        farm.vehicleSwitchButton = Captioned(
            "Switch",
            Icons.Swap,
            farm.switchVehicle,
            SwitchSpot,
            ButtonSize,
            Palette.Orange,
            world.Say("SWITCH", "TROCAR")
        );
        Gauges(hud, farm);
        Coaching(stage, farm, advisor);
        TutorialPrompts.Build(hud, farm);
        FarmMenus.Build(hud, farm);
        farm.winObj = hud.WinPanel(
            title: world.Say("WELL DONE!", "MUITO BEM!"),
            line: world.Say("Every order is filled", "Todos os pedidos entregues")
        );
        farm.winPar = [stage.WinConfetti(), stage.Effect(Effects.Confetti(1.5f), farm.sellPoint.Position).Hidden()];

        Node Captioned(string name, Sprite icon, Action click, Vector2 at, float size, Colour colour, string caption)
        {
            var button = hud.Node.RoundButton(name, icon, click, at, size, colour).Node;
            // Text and offset grow with the button: a size of 180 gives text of 38 at y -98, and
            // 125 gives 32.5 at y -70.5, which is 8 below the rim.
            button.Text(caption, 20 + size / 10, new(0, -size / 2 - 8));
            return button;
        }
    }

    /// <summary>A bobbing arrow that points down at its node, or up at it.</summary>
    public static Node PointerAt(this Node parent, Vector2 at)
    {
        var pointer = parent.Spot("pointer", at);
        // The arrow sits on the side nearer the middle of the screen: for SwitchSpot, y -790 gives
        // side 1, so the icon stands 190 above and is turned 180 degrees to point down. A spot
        // with y above 0 gets it 190 below, unturned.
        var side = at.Y > 0 ? -1 : 1;
        pointer
            .Icon(Icons.Up, 150, new(0, side * 190))
            .Node.Turned(0, 0, side > 0 ? 180 : 0)
            .Add(new Bob(new(0, 22, 0), 0.7f));
        return pointer;
    }

    static void Gauges(Hud hud, playerTractor farm)
    {
        var (harvester, tractor) = (farm.harvester, farm.tractor);
        (farm.harvesterBG, harvester.bar) = Gauge(FarmIcons.Harvester, y: -770);
        (harvester.wheatIcon, harvester.cornIcon) = GrainIcons(farm.harvesterBG);
        farm.harvesterTrashButton = farm
            .harvesterBG.RoundButton("Trash", Icons.Trash, farm.trashHarvesterGrain, new(-455, 470), 105, Palette.Red)
            .Node;
        (tractor.trailerBG, tractor.trailer.bar) = Gauge(FarmIcons.Trailer, y: -865);
        (tractor.trailer.wheatIcon, tractor.trailer.cornIcon) = GrainIcons(tractor.trailerBG);
        (tractor.collectorBG, tractor.collector.bar) = Gauge(FarmIcons.Bale, y: -865);

        (Node, Image) Gauge(Sprite icon, float y)
        {
            // The trailer and collector gauges both use y -865, so they would cover each other if
            // shown together; the harvester's stands 95 higher.
            var gauge = hud.Group("gauge", new(0, y));
            return (gauge, gauge.Bar(icon, Palette.Gold, width: GaugeWidth));
        }

        // Wheat lands at x 235 and corn at 285, closer than their size of 80, so they overlap if
        // both are shown; both start hidden.
        static (Node, Node) GrainIcons(Node gauge) =>
            (
                gauge.Icon(FarmIcons.Wheat, 80, new(GaugeWidth / 2 - 15, 4)).Node.Hidden(),
                gauge.Icon(FarmIcons.Corn, 80, new(GaugeWidth / 2 + 35, 4)).Node.Hidden()
            );
    }

    static void Coaching(Stage stage, playerTractor farm, Advisor advisor)
    {
        // The hint starts empty and stays up, because its label is handed to Coach for the
        // changing advice.
        var line = stage.Hud.Hint("", stays: true).Child("text").Get<Label>();
        var coach = stage.Empty("coach");
        var guide = farm.harvester.Node.GuideArrow(
            new(Palette.Water, Reach: 5.2f, Height: 1.7f, Size: 1.2f, HidesWithin: 4.9f)
        );
        coach.Add(new Coach(farm, advisor, line, guide, stage.Hud.Node.PointerAt(SwitchSpot).Hidden()));
    }
}
