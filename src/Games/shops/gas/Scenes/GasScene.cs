/*
 * Assembles the playable station and connects its behaviours. Build makes the attendant first,
 * because the pump pads and the guide arrow need him, then the tank, pumps and lanes. Most links
 * between objects are tags: a touch on a can, vehicle, pad or trash reaches playerGas, and the
 * stops and the exit steer gasVehicle. Cans, coins and vehicles are made once as templates that
 * the tank, lanes and vehicles copy during play.
 */
namespace Fairground.Games.Shops.Gas;

/// <summary>The station at work: the attendant, the tanks, the pumps and their customers.</summary>
static class GasScene
{
    const float Pivot = 0.5f;
    /// <summary>
    /// Scales both the drawn model and the boxes measured from it, so they stay the same size.
    /// </summary>
    const float VehicleSize = 0.9f;
    /// <summary>
    /// One less than gasProduction.MostWaiting, so each rack has room for a drop at the start.
    /// </summary>
    const int CansInStock = 3;

    /// <summary>How far a vehicle's trigger reaches beyond its body.</summary>
    const float ArmsReach = 0.2f;

    public static void Build(Stage stage)
    {
        Forecourt.Build(stage);
        var player = Attendant(stage);
        stage.Camera.WatchFromAfar(new(0, 0, 2.1f), offset: new(0, 25.8f, -20.9f));
        player.gasTank = Tank(stage);
        Pumps(stage, player);
        Lanes(stage);
        // The tag makes a touch empty the attendant's hands.
        var trash = stage.Pad(new(3.9f, 0, -4), Icons.Trash, size: 1.4f, colour: Palette.Teal).Node.Tagged("trash");
        player.Node.GuideArrow(ArrowStyle.OnFoot, () => NextErrand(player, trash));

        player.joystick = stage.Hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = stage.Hud.MoneyCounter();
        stage.Hud.Hint("Bring each vehicle the cans of its colour");
        stage.Hud.Milestone("STATION BUILT!", "Both pumps are open and the tank is at its best", () => IsBuilt(player));
    }

    static bool IsBuilt(playerGas player) =>
        player.pump.IsShown && player.pump2.IsShown && player.gasTank.productionUpgrade >= gasProduction.TopLevel;

    /// <summary>
    /// Chooses the arrow's target in order: a standing vehicle that takes a can in hand, then the
    /// trash if the hands are full of cans nobody waiting wants, then the nearest can that a
    /// standing vehicle takes. With four diesel cans and just a gas car waiting, it points at the
    /// trash.
    /// </summary>
    static Node? NextErrand(playerGas player, Node trash)
    {
        var world = player.World;
        var waiting = world
            .All<gasVehicle>()
            .Where(vehicle => !vehicle.canMove)
            .Select(vehicle => vehicle.Node)
            .ToList();
        // The null-forgiving mark rests on Customer, which tags each vehicle root with a fuel's
        // VehicleTag.
        if (waiting.Find(vehicle => player.CountOf(Fuel.OfVehicle(vehicle)!) > 0) is { } served)
            return served;
        if (waiting.Count > 0 && player.totalCount == playerGas.MostCans)
            return trash;
        return waiting
            .SelectMany(vehicle => world.AllTagged(Fuel.OfVehicle(vehicle)!.CanTag))
            .Nearest(player.Node.Position);
    }

    static playerGas Attendant(Stage stage)
    {
        var look = new Look
        {
            Shirt = Palette.White,
            Trousers = Palette.Green,
            Outfit = Outfit.Overalls,
            Hat = Hats.Cap(Palette.Green),
        };
        var player = stage.PlayerOnFoot(look, new(2.1f, Pivot, -3.8f), size: 1.1f).Add<playerGas>();
        var back = player.Node.Mount(Socket.Back);
        (player.objGas, player.objLpg, player.objDiesel) = (Slots(Fuel.Gas), Slots(Fuel.Lpg), Slots(Fuel.Diesel));
        (player.animIdle, player.animWalk) = (Clips.Idle, Clips.Walk);
        player.Node.Add(new Takings(() => player.money));
        return player;

        // Each fuel gets MostCans hidden cans in two columns. The three stacks use the same places
        // on the back, so relocate may show just one fuel at a place.
        Node[] Slots(Fuel fuel) => back.HiddenStack(fuel.Can(), playerGas.MostCans, new(0.56f, 0.66f, 0), columns: 2);
    }

    static gasProduction Tank(Stage stage)
    {
        // The pad is tagged as the upgrade below, which is what starts the payment in
        // playerGas.TouchBegan.
        var pad = stage.Pad(new(3.6f, 0, -7.4f), Icons.Up, "$", size: 2, Palette.Orange);
        var level = stage.WorldLabel("", new(3.6f, 0.3f, -6.3f), height: 0.45f);
        // gasVehicle finds this node by its tag when it starts, to read the level.
        var tank = stage
            .Empty("tank")
            .Tagged("tank")
            .Add(
                new gasProduction
                {
                    buyCircle = pad.Node.Tagged("upgrade"),
                    infoTextObj = stage.WorldLabel("Faster cans", new(3.6f, 0.3f, -5.7f), height: 0.38f).Node,
                    priceText = pad.Price,
                    levelText = level,
                    gasToSpawn = Line(stage, Fuel.Gas),
                    lpgToSpawn = Line(stage, Fuel.Lpg),
                    dieselToSpawn = Line(stage, Fuel.Diesel),
                }
            );
        // Compares what is left with the full price; 150 left of 250 means 100 paid.
        pad.FillsAsPaid(() => (tank.needed, tank.Price));
        return tank;
    }

    /// <summary>One fuel's tank and rack, and the can that drops from the one to the other.</summary>
    static Template Line(Stage stage, Fuel fuel)
    {
        // The spout's spot brought down to the ground, so tank, rack and falling cans stay in line
        // if Fuel moves it.
        var below = fuel.Spout.Flat();
        Painted(stage.Place(StationModels.Tank, below + Axis.Left * 2.5f).Blocking(radius: 0.7f));
        var rack = Painted(stage.Place(StationModels.Rack, below + new Vector3(0.6f, 0.04f, 0)).Shadowless());
        // One row of four places, 0.75 apart like the squares on the rack.
        var heap = rack.Add(new Heap(gasProduction.MostWaiting, 1, 1, Axis.Right * 0.75f));
        var can = stage
            .Place(fuel.Can())
            .Scaled(1.15f)
            .Tagged(fuel.CanTag)
            .Trigger(Collider.Sphere(0.22f, Axis.Up * 0.4f));
        // The heap membership is added before the template is taken, so that the copies have it
        // too.
        var template = can.With(new Heap.Member(heap)).AsTemplate();
        for (var i = 0; i < CansInStock; i++)
            template.Copy(below, Turn.None);
        return template;

        Node Painted(Node node) =>
            node.With(
                new gasObj
                {
                    type = fuel.Type,
                    gas = Fuel.Gas.Paint(),
                    lpg = Fuel.Lpg.Paint(),
                    diesel = Fuel.Diesel.Paint(),
                }
            );
    }

    static void Pumps(Stage stage, playerGas player)
    {
        // The first lane's pump is open from the start; the other two stay hidden until their pads
        // are paid.
        Pump(0);
        (player.pump, player.pump2) = (Pump(1).Hidden(), Pump(2).Hidden());
        (player.pumpBuy, player.pumpBuy2) = (Offer(0), Offer(1));
        // As a child of the first bought pump, the second offer stays out of sight until that pump
        // is shown.
        player.pumpBuy2.SetParent(player.pump);

        // Half a pitch beyond the lane's middle, on the island: z 2, 6 and 10.
        static Vector3 Beside(int lane) => new(-2.4f, 0, lane * gasSpawner.LanePitch + 2);

        Node Pump(int lane)
        {
            var pump = stage.Place(StationModels.Pump, Beside(lane)).Blocking(radius: 0.55f);
            pump.Effect(Effects.Sparkle(2), Axis.Up).Active = lane > 0;
            // The offset of -2 in z brings the stop back to the middle of the lane. It belongs to
            // the pump, so a lane whose pump is hidden lets vehicles drive through.
            pump.Empty("stop", new(0.9f, 1, -2)).Tagged("pump").Trigger(Collider.Box(new(0.3f, 2, 0.5f)));
            return pump;
        }

        Node Offer(int row)
        {
            // Row 0 sells the pump of lane 1, and the pad lies exactly where that pump will stand.
            var pad = stage.Pad(Beside(row + 1), Icons.Of(StationModels.Pump), size: 2, colour: Palette.Green);
            // The traffic hides the pad, so its price stands on a sign that nothing covers.
            var price = pad.Node.Sign(new(0, 0.6f, 1.1f), scale: 2, isOnTop: true).Chip("$");
            var offer = pad
                .Node.Tagged("buy pump")
                .Add(
                    new gasBuyPump
                    {
                        row = row,
                        player = player,
                        text = price,
                    }
                );
            return pad.FillsAsPaid(() => (offer.needed, offer.Price));
        }
    }

    static void Lanes(Stage stage)
    {
        // A coin is turned so that its z points down; its model lies that way from the pivot, on the ground.
        var piece = stage.Empty("coin").Trigger(Collider.Sphere(0.2f)).With(new gasCoin());
        // With z pointing down, a pivot at 0.55, where gasVehicle puts the first coin, leaves the
        // model at height 0.13.
        piece.Place(Props.Coin(), new(0, -0.4f, 0.42f)).Scaled(1.35f, 1.35f, 0.4f);
        var coin = piece.AsTemplate();
        // The second argument is the index into gasSpawner.Poses, and must match the order in
        // which gasSpawner lists its kinds.
        var carGas = Customer(stage, 0, Vehicles.Car, Fuel.Gas, coin);
        var carLpg = Customer(stage, 1, Vehicles.Van, Fuel.Lpg, coin);
        var bus = Customer(stage, 2, Vehicles.Bus, Fuel.Diesel, coin);
        var truck = Customer(stage, 3, Vehicles.BoxTruck, Fuel.Diesel, coin);
        // Set on the template before a lane copies it. The truck's pose is pitched instead of
        // yawed, so it needs the other driving direction.
        truck.Node.Get<gasVehicle>().truck = true;
        for (var row = 0; row < gasSpawner.Lanes; row++)
            stage
                .Empty("lane")
                .Add(
                    new gasSpawner
                    {
                        row = row,
                        carGas = carGas,
                        carLpg = carLpg,
                        bus = bus,
                        truck = truck,
                    }
                );
        // Twelve deep around z 4, it spans -2 to 10 and so crosses the three lanes at 0, 4 and 8.
        stage.Empty("exit", new(-15, 1, 4)).Tagged("destroyer").Trigger(Collider.Box(new(1, 4, 12)));
    }

    /// <summary>
    /// Builds one kind of vehicle as a template: a turned root that moves and is touched, and below
    /// it an upright child with the model, the solid hull, the wish bubble and the confetti.
    /// </summary>
    static Template Customer(Stage stage, int kind, Func<Colour, Vehicle> make, Fuel fuel, Template coin)
    {
        var (pivot, turn) = gasSpawner.Poses[kind];
        var model = make(fuel.Paint());
        var bounds = model.Body.Bounds.Size * VehicleSize;
        // The model heads along x, so its length, measured along z, becomes the box's x and its
        // width the z.
        var size = new Vector3(bounds.Z, 2, bounds.X);
        var root = stage.Empty("vehicle").Tagged(fuel.VehicleTag).Kinematic();
        // Whatever way the lane turns the root, this child has the world's axes.
        var upright = root.Empty("upright");
        // Undoes the pose that gasSpawner gives the root.
        upright.LocalRotation = Quaternion.Inverse(turn);
        // The trigger sits on the turned root, so the world-sized box is turned into the root's
        // axes; Abs removes the negative sides that a turn can give. A yaw of 90 swaps x and z,
        // the truck's pitch swaps y and z. Twice ArmsReach adds 0.2 on each side.
        root.Trigger(Collider.Box(Vector3.Abs(upright.LocalRotation.Apply(size + new Vector3(2 * ArmsReach)))));
        model.BuildOn(upright, heading: 270, pivot, VehicleSize).Rolling();
        // Hidden at first; Waiting shows it while the vehicle stands.
        var hull = upright
            .Empty("hull")
            .Solid(Collider.Box(size))
            .Kinematic()
            .With(Obstacle.Box(size.X, size.Z))
            .Hidden();
        // Heights are measured from the pivot, so taking it off puts the bubble 0.5 above the
        // roof. Its count starts empty and gasVehicle.Frame fills it.
        var bubble = upright.Bubble(Icons.Of(fuel.Can()), Axis.Up * (bounds.Y + 0.5f - pivot), count: "", scale: 1.1f);
        var par = upright.Effect(Effects.Confetti(), Axis.Up).Hidden();
        var vehicle = root.Add(
            new gasVehicle
            {
                text = bubble.Count,
                coin = coin,
                par = par,
            }
        );
        // The template is taken last, once the root carries its parts and both behaviours.
        return root.With(new Waiting(vehicle, bubble.Node, hull)).AsTemplate();
    }
}
