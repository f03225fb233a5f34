/*
 * Puts the whole idle bus scene together: player, queue, stops, vehicles, truck yard, town and
 * display. Build makes the player first, and the later steps fill in its fields and pass it on.
 * Vehicles and bills find the player, ring centre, stops and spawner by name or tag when they
 * start, so those strings must match the ones in the rules. Taxi and bus scenery both exist from
 * the beginning, and the player shows one set or the other.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.IdleBus;

/// <summary>A ring road with the queue on its near side, the mall on its far side and a truck yard beside that.</summary>
static class IdleBusScene
{
    const float PickUp = 20;
    /// <summary>
    /// Counted on from PickUp, so the drop-off zone lies at bearing 202. Depot is a bearing of its
    /// own.
    /// </summary>
    const float DropOff = 182;
    const float Depot = 262;
    const float YardZ = 9.6f;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City with { Ground = Palette.Sand.Lighter(0.2f), Path = Palette.Coral.Lighter(0.4f) };
        stage.Camera.WatchFromAfar(new(0, 0, 2f), offset: new(0, 27, -25.7f));
        var player = stage.Empty("player").Tagged("Player").Add<idlebusPlayer>();
        player.vipProbability = 10;
        player.smokePar = stage.EffectTemplate(Effects.Smoke(1.6f));
        player.vehicleSpawnPos = stage.Empty("depot", Ring.At(Depot));
        // The order matters: the recording keys use the places by index, with A, D and G staging
        // at bearing 225.
        player.b = [.. new[] { 225, 130, 80 }.Select(bearing => stage.Empty("staging place", Ring.At(bearing)))];
        stage.Empty("ring centre").Tagged("point3");

        Queue(stage, player);
        Stops(stage, player);
        // The template already has canFly set, so each copy heads for the drop stop at once. It
        // stays kinematic until idlebusMoney lets it fall there.
        var bill = stage
            .Place(Props.Bill())
            .Trigger()
            .Kinematic()
            .With(new idlebusMoney { canFly = true })
            .AsTemplate();
        // The garage needs the walker and the bill as templates, because vehicles copy them when
        // they unload or throw money.
        var walker = QueueLane.Passenger(stage).With(new ropewayDroppedCustomer()).With(new Lifetime(3.6f));
        var garage = new Garage(stage, walker.AsTemplate(), bill);
        player.motoPrefab = garage.Motorbike().AsTemplate();
        player.oldPrefab = garage.OldCar().AsTemplate();
        // Unlike the two templates above, the taxi and the bus are real vehicles at the depot that
        // also serve as patterns. The bus stays hidden until its line opens.
        player.taxiPrefab = garage.Taxi().At(Ring.At(Depot));
        player.bus = garage.Bus().At(Ring.At(Depot)).Hidden();

        TruckYard(stage, bill);
        Town(stage);
        // The bus card has to exist before the player starts, as a saved bus line makes Start hide
        // it.
        IdleBusHud.Build(stage, player);
    }

    static void Queue(Stage stage, idlebusPlayer player)
    {
        // The lane folds back on itself: 4.6 to the left, 1.9 away from the ring, then 12.1 to the
        // right.
        var lane = new QueueLane(
            stage,
            new(0, 0, -6.6f),
            new(-4.6f, 0, -6.6f),
            new(-4.6f, 0, -8.5f),
            new(7.5f, 0, -8.5f)
        );
        lane.Lay(Palette.Gold).Add<idlebusWaitPoint>();
        player.spawner = stage
            .Empty("customer spawner")
            .Add(
                new idlebusCustomerSpawn
                {
                    player = player,
                    customerPrefab = lane.Customer().AsTemplate(),
                    vipPrefab = lane.Customer(isVip: true).AsTemplate(),
                    pos = lane.Entrances(),
                }
            );
    }

    /// <summary>The bus stops also serve the taxi line, so that what was bought before goes on earning.</summary>
    static void Stops(Stage stage, idlebusPlayer player)
    {
        var (near, far) = (new Vector3(2.6f, 0, -6.2f), new Vector3(2.9f, 0, 6.4f));
        player.taxiPoint =
        [
            Stop(BusModels.Rank, near, PickUp, "point2"),
            Stop(BusModels.Rank, far, DropOff + PickUp, "sell"),
        ];
        player.busPoint =
        [
            Stop(BusModels.Shelter, near + Axis.Right, PickUp, "fenceUp", "point2").Hidden(),
            Stop(BusModels.Shelter, far + Axis.Right, DropOff + PickUp, "sell").Hidden(),
        ];
        // Vehicles look this node up by name, and each passenger who gets off appears here.
        stage.Empty("dropped customer spawn point", new(0, 0, 6.3f));

        Node Stop(Mesh sign, Vector3 at, float bearing, params string[] tags)
        {
            var stop = stage.Place(sign, at);
            // A zone is a child of its stop, so the stop's position is taken off again. The
            // shelters stand one unit further right than the rank signs, yet their zones land on
            // the same points of the road.
            foreach (var tag in tags)
                stop.Empty("zone", Ring.At(bearing, height: 0.5f) - at).Tagged(tag).Trigger(Collider.Sphere(0.25f));
            return stop;
        }
    }

    static void TruckYard(Stage stage, Template bill)
    {
        const float BoxSize = 0.62f;
        stage.Clearing(new(7, 6.4f, new(-6.9f, 0, YardZ + 0.6f)), Palette.Stone);
        var lorry = stage.Place(Vehicles.FlatbedTruck(Palette.Teal).Mesh, new(-4.8f, 0, YardZ), 180).Scaled(0.85f);
        var truck = lorry.Trigger().Kinematic().Add(new idlebusTruck { moneyPrefab = bill });
        // Two by three gives six slots, and their order here is the order in which getBox fills
        // them.
        truck.boxes = [.. new Area(1.6f, 2.4f, new(0, 1.15f, -0.8f)).Grid(2, 3).Select(Slot)];
        truck.stackController = BoxStack.Build(
            stage,
            truck,
            new(BoxSize * 3.1f, BoxSize, new(-7.4f, 0, YardZ + 2.9f)),
            layers: 2,
            BoxSize
        );

        Node Slot(Vector3 spot)
        {
            var slot = lorry.Place(Props.Crate(), spot).Scaled(0.75f);
            // Only the renderer is off, so the slot stays active as a target for the next box, and
            // getBox has just to switch it on.
            slot.Get<Renderer>().Enabled = false;
            return slot;
        }
    }

    static void Town(Stage stage)
    {
        stage.Ground(new(24, 24, new(0, 0, 2)));
        stage.Place(BusModels.Roundabout).Shadowless();
        stage.Clearing(new(20, 8, new(0, 0, -13.8f)), Palette.Grass);
        foreach (var x in new[] { -5.4f, 5.4f })
            stage.Strew(new(1.6f, 4, new(x, 0, -12)), 1.4f, Nature.Bush(), Nature.Flowers(Palette.Gold));
        stage.Place(BusModels.Fountain).Effect(BusModels.Spray(), Axis.Up * 1.7f);
        foreach (var bearing in new[] { 30, 90, 150, 210, 270, 330 })
            stage.Place(
                bearing % 180 == 90 ? Nature.Bush() : Nature.Flowers(Palette.Pink),
                Ring.At(bearing, 0) * 0.52f
            );
        stage.Path(2, new(0, 0, 6.6f), new(0, 0, 10));
        // The mall is modelled with its door toward +z, so the half turn makes it face the ring.
        // Its front then lies at z = 9.5, and the label hangs just before it at 9.4.
        stage.Place(BusModels.Mall, new(0.6f, 0, 12), 180);
        stage.WorldLabel("MALL", new(0.6f, 4.9f, 9.4f), 0.95f, Palette.Yellow);
        stage.Place(Buildings.Shop(Palette.Mint, Palette.Magenta), new(7.4f, 0, 11.4f), 180).Scaled(0.85f);
        Colour[] walls = [Palette.Sky, Palette.Straw, Palette.Coral, Palette.Lilac];
        // There must be a wall colour for each of the four spots, as the index goes straight into
        // the array. The second argument alternates between 3 and 4.
        foreach (var (i, spot) in new Area(24, 6, new(0, 0, 19)).Grid(4, 1).Index())
            stage.Place(Buildings.CityBlock(walls[i], 3 + i % 2), spot, 180);
        // Trees beyond the ring's centre are pink and those on the queue's side are green.
        foreach (var (x, z) in new[] { (6.7f, 4.6f), (-6.6f, 4.4f), (-6.2f, -4.4f), (6.6f, -3.6f) })
            stage.Place(Nature.Tree(z > 0 ? Palette.Pink : Palette.Green), new(x, 0, z)).Scaled(0.75f);
    }
}
