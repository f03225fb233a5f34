/*
 * Builds the factory map in one call. The player and the line come first, as the rest needs them:
 * the line's loading zone goes to the stack, the stack and the waypoints go to the six carts, and
 * Works adds the scenery. The carts end up in the player's soloR, which has to be filled before
 * the player's Start, where RestoreCarts switches on as many as capacity allows; the A key adds
 * more.
 */
using Fairground.Games.Transport.IdleBus;

namespace Fairground.Games.Transport.Ropeway;

/// <summary>Trays that carry boxes from a stack over the vats to a belt. It is staged with keys and earns nothing.</summary>
static class FactoryScene
{
    /// <summary>
    /// The height of the upper floor. The far station, belt, hall, shelves and second worker all
    /// take it, so they move together.
    /// </summary>
    const float Loft = 1.6f;
    const float BoxSize = 0.68f;

    /// <summary>A carried box pops by 50, so its node's scale is large and its model small.</summary>
    const float LoadScale = 150;

    static readonly Vector3 Belt = new(1.9f, Loft, 13.4f);
    /// <summary>
    /// Two boxes side by side, 0.72 apart for a width of 0.68, and a third on top at 0.1 + 0.68 =
    /// 0.78.
    /// </summary>
    static readonly Vector3[] LoadSpots = [new(-0.36f, 0.1f, 0), new(0.36f, 0.1f, 0), new(0, 0.1f + BoxSize, 0)];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        var player = RopewayScene.Controller(stage);
        player.factoryCap = 1;
        RopewayHud.Shop(stage, player, "FACTORY").Hide();
        stage.Hud.Hint("Add carts and boxes to get the goods moving");
        stage.Hud.KeyLegend(("A", "Add a cart"), ("C", "Add a box (up to 3)"));

        var line = new CableLine(stage, [new(-2, 0, -2), new(-1.4f, Loft, 13)], side: 1, isCircle: false, Palette.Gold);
        line.Pylon(0.5f, ground: 0);
        line.Zone("coin", line.Round(1) - 2.6f);
        // A released box flies to this zone, and the wc tag is what makes it hide and report to
        // the truck.
        var stack = Stack(stage, line.Zone("wc", -0.2f));
        var dropPoint = stage.Empty("drop point", Belt + Axis.Up * FactoryModels.BeltHeight);
        var delivered = stage.Place(Props.Crate()).Scaled(BoxSize).With(new ropewayDroppedBox()).With(new Lifetime(3));
        var (box, puff) = (delivered.AsTemplate(), stage.EffectTemplate(Effects.Sparkle()));
        // Carts are switched on in list order, so the order spreads them out: the second starts
        // half a lap from the first, and the next ones fall into the gaps.
        player.soloR = [.. new[] { 0, 3, 1, 4, 2, 5 }.Select(Cart)];

        Works(stage);

        ropewayCartFactory Cart(int sixths)
        {
            // Distances below 0 lie before the cable's start. The first cart, at -3, has 2.8 to go
            // to the loading zone at -0.2, and the others follow a sixth of a lap apart.
            var (node, next) = line.Cart(-3 - sixths * line.Length / 6);
            var tray = line.Hanger(node).Place(Cableway.Tray(sixths % 2 == 0 ? Palette.Orange : Palette.Teal)).Hidden();
            return node.Add(
                new ropewayCartFactory
                {
                    speed = 3,
                    p = line.Waypoints,
                    targetIndex = next,
                    target = line.Waypoints[next],
                    player = player,
                    stackController = stack,
                    box = [.. LoadSpots.Select(spot => Load(tray, spot))],
                    droppedBox = box,
                    dollarPar = puff,
                    dropPoint = dropPoint,
                    seat = tray,
                    holder = Fleet.Grip(tray),
                }
            );
        }
    }

    static Node Load(Node tray, Vector3 spot)
    {
        var load = tray.Empty("box", spot).Scaled(LoadScale).Hidden();
        // The two scales multiply to BoxSize, 150 * 0.68 / 150. If the node's scale grows by 50 to
        // 200, the crate shows at about 0.91.
        load.Place(Props.Crate()).Scaled(BoxSize / LoadScale);
        return load;
    }

    /// <summary>A stacked box flies to its truck's last box. The truck here is switched off and names the loading zone.</summary>
    static ropewayBoxstackController Stack(Stage stage, Node loadingZone)
    {
        var spot = new Vector3(2.5f, 0.2f, -2);
        var lorry = stage.Place(Vehicles.FlatbedTruck(Palette.Red).Mesh, new(4.9f, 0, 1.4f), 200);
        var truck = lorry.Add(new idlebusTruck { lastBox = loadingZone, Enabled = false });
        stage.Place(Props.Pallet(), spot.Flat()).Scaled(2.1f, 1, 1.5f);
        // The extra tenth of a box each way leaves a margin round three boxes by two.
        var stack = BoxStack.Build(stage, truck, new(BoxSize * 3.1f, BoxSize * 2.1f, spot), layers: 3, BoxSize);
        stack.Node.Add(new Restocking(stack));
        return stack;
    }

    static void Works(Stage stage)
    {
        stage.Ground(new(24, 24));
        stage.Tiles(new(11, 7, new(0, 0, -2.4f)), Palette.Cloud);
        stage.Place(RopewayModels.Platform(Palette.Gold), new(-2, 0, -2)).Shadowless();
        // With a depth of 7 the front edge is at z = 13.9 - 3.5 = 10.4, so pieces at height Loft
        // belong beyond it, and the vats stand before it on the ground.
        stage.Place(TownModels.Hall(24, 7, Loft, Palette.Slate), new(0, Loft, 13.9f));
        stage.Place(FactoryModels.Belt(length: 10), Belt);
        stage.Place(FactoryModels.Works, new(0, 0, 21.5f), 180);
        foreach (var x in new[] { -6.5f, 5.5f })
            stage
                .Place(FactoryModels.Chimney, new(x, 0, 18.4f))
                .Effect(Effects.Exhaust(2.2f), Axis.Up * FactoryModels.ChimneyHeight);
        foreach (
            var (x, z, brew) in new[] { (2.4f, 7.4f, Palette.Lime), (5.8f, 7.4f, Palette.Pink), (-6, 7, Palette.Water) }
        )
            stage.Place(FactoryModels.Vat(brew), new(x, 0, z));
        stage.Place(Props.Shelves(), new(-6.2f, Loft, 15), 180);
        stage.Strew(new(2, 4, new(-6, 0, 2.8f)), 1.2f, Props.Barrel(Palette.Blue), Props.Barrel(Palette.Red));
        stage.Fence(new(-8, 0, -6.2f), new(8, 0, -6.2f));
        stage.Person(Look.Worker, new(2, 0, -4.2f)).Turned(200).Playing(Clips.Wave);
        stage.Person(Look.Worker, new(4.6f, Loft, 15)).Turned(180).Playing(Clips.Carry);
    }
}
