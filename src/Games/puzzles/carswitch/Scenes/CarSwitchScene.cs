/*
 * Builds the whole level in code and wires its behaviours together. Build makes the truck, the
 * loading point and the waiting lines first, because Car hands references to them to each car. At
 * play the behaviours meet through touches: good marks a blocker, bluff the exit zone, point a
 * waiting line and trigger the truck's stop, so a tag renamed here must also change in the
 * TouchBegan methods. The player behaviour is added early, but its truck template, spawn node and
 * panels are filled in near the end of Build.
 */
namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>
/// A car park seen from behind its rows: the cars face the road along its front edge, the red truck waits at the
/// right end of the road with its trailer open, and five waiting bays line the left side. One car stands behind a
/// raised wall, and an arrow on the ground can be turned.
/// </summary>
static class CarSwitchScene
{
    const float CarSize = 0.6f;
    /// <summary>
    /// A car is 3.2 × 0.6 = 1.92 long and 1.02 wide, so rows 2.4 apart leave 0.48 between cars, and
    /// columns 1.6 apart leave 0.58.
    /// </summary>
    const float CarLength = 3.2f * CarSize;
    const float CarWidth = 1.7f * CarSize;
    const float ExitZ = 1.9f;
    const float WallSquash = 0.3f;

    /// <summary>
    /// Colour indices pick from this array, and carswitchTruck.Blue is 2, so blue must stay third.
    /// </summary>
    static readonly Colour[] Paints = [Palette.Red, Palette.Green, Palette.Blue, Palette.Yellow];
    static readonly Area Floor = new(11, 17, new(0, 0, 3));
    static readonly Vector3 TruckStop = new(3.75f, 0, 7.6f);
    static readonly Vector3 LoadingPoint = new(2.3f, 0, 5.2f);

    /// <summary>The cars: column x, row z, colour index.</summary>
    static readonly (float X, float Z, int Colour)[] Cars =
    [
        (-2.7f, -0.8f, 3),
        (-2.7f, -3.2f, 2),
        (-1.1f, -0.8f, 0),
        (-1.1f, -3.2f, 3),
        (0.5f, -0.8f, 0),
        (0.5f, -3.2f, 1),
        (2.1f, -0.8f, 0),
        (2.1f, -3.2f, 2),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City;
        stage.Ground();
        stage.WalkableFloor(Floor);
        stage.Scatter(Floor.Grown(0.8f), band: 6, spacing: 3);
        stage.Road(2.6f, new(-6, 0, 2.9f), new(3.75f, 0, 2.9f));
        stage.Road(2.6f, new(3.75f, 0, -9), new(3.75f, 0, 14));
        stage.Stripes(new Area(6.4f, 5.2f, new(-0.3f, 0, -2)), 5, 0.08f);

        // The cars are placed on the stage and not under the board, so tilting the board leaves
        // them where they stand.
        var board = stage.Empty("board", new(-0.3f, -0.28f, -2)).Turned(4.5f, 5, 4.5f);
        board.Place(CarSwitchModels.Slab(new(7.6f, 0.2f, 5.8f)));
        var player = board.Add(new carswitchPlayer());

        // The zone spans x -3.7 to 3.1, wider than the columns, whose cars reach from x -3.21 to
        // 2.61, so a car from any column drives into it.
        stage
            .Empty("exit zone", new(-0.3f, 0, ExitZ))
            .Tagged("bluff")
            .Trigger(Collider.Box(new(6.8f, 1, 0.5f), Axis.Up * 0.5f));

        var truck = Truck(stage, TruckStop, colour: 0, incoming: false);
        stage
            .Empty("truck stop", TruckStop + Axis.Forward * 1.5f)
            .Tagged("trigger")
            .Trigger(Collider.Box(new(2, 2, 0.4f), Axis.Up));
        // A car compares what it touches with this very node, so it needs no tag; its position is
        // also where a car of the truck's colour is sent.
        var loading = stage
            .Empty("loading point", LoadingPoint)
            .Trigger(Collider.Box(new(1.2f, 1, 1.2f), Axis.Up * 0.5f));
        loading.Place(CarSwitchModels.LoadingMark);

        // Three of the eight cars are red and fill the red truck, which leaves one bay for each of
        // the other five. checkLine takes the first free bay in array order, so they fill from z
        // 4.6, nearest the exit, to z 11.
        carswitchParkpoint[] lines =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i =>
                {
                    var line = stage.Empty("waiting line " + (i + 1), new(-3.4f, 0, 4.6f + i * 1.6f)).Tagged("point");
                    line.Trigger(Collider.Box(new(0.8f, 1, 0.8f), Axis.Up * 0.5f));
                    line.Place(CarSwitchModels.Bay(CarLength + 0.5f, CarWidth + 0.5f));
                    return line.Add(new carswitchParkpoint());
                }),
        ];

        foreach (var (x, z, colour) in Cars)
            Car(stage, new(x, 0, z), colour, truck, loading, lines);

        // The wall's base is squashed, so that its full travel is one wall's height: down, its top stays just above the
        // ground.
        var wallBase = stage.Empty("wall base", new(2.1f, 0.12f, 0.9f)).Scaled(1, WallSquash, 1);
        wallBase.Place(CarSwitchModels.WallSlot);
        // Starting at Top, the wall goes down on the first tap. Raised, it reaches from 0.12 up to
        // 0.12 + 5 × 0.3 = 1.62; lowered, its top is at about 0.12, below the cars' boxes, which
        // begin at 0.55 - 0.35 = 0.2, so a car can pass.
        var wall = wallBase.Empty("wall", Axis.Up * carswitchWall.Top).Tagged("good");
        wall.Place(CarSwitchModels.Wall);
        wall.Trigger(Collider.Box(new(1.4f, 5, 0.3f))).Kinematic();
        wall.Add(new carswitchWall());

        var arrow = stage.Empty("arrow", new(0.1f, 0.05f, 8.2f));
        arrow.Trigger(Collider.Box(new(1.4f, 1.4f, 0.3f)));
        arrow.Place(CarSwitchModels.Arrow);
        // With back left out, taps go from 1 to 2, skip 3 to reach 4, then return to 1.
        arrow.Add(
            new carswitchArrow
            {
                canForward = true,
                canRight = true,
                canLeft = true,
                dir = 1,
            }
        );
        // The behaviour sets the angles only on a tap, so the starting ones are given here and
        // must match dir.
        arrow.Angles = carswitchArrow.Facing(1);

        var spawn = stage.Empty("truck spawn", new(3.75f, 0, -9));
        // The template is built as incoming, so a copy made with the S key drives in by itself.
        var template = Truck(stage, spawn.Position, carswitchTruck.Blue, incoming: true).Node.AsTemplate();
        player.truckPrefab = template;
        player.truckSpawnpos = spawn;

        stage.Camera.Watch(new(0, 0, 2.2f), new(0, 21, -9));
        var hud = stage.Hud;
        hud.Hint("Tap a car: three of the truck's colour fill it");
        player.failText = hud.FailPanel(stage.World.Reload, line: "The park is jammed");
        player.winText = hud.WinPanel(stage.World.Reload, line: "The park is clear", caption: "Again");
        player.winPar = stage.WinConfetti();
        var buttons = hud.Group("recording", new(0, Hud.TopRow));
        buttons.Button("Tilt", player.setRotate, new(-300, 0), new(260, 110), Palette.Blue);
        buttons.Button("Win", player.setWin, new(0, 0), new(260, 110));
        buttons.Button("Fail", player.setFail, new(300, 0), new(260, 110), Palette.Red);
    }

    static carswitchTruck Truck(Stage stage, Vector3 at, int colour, bool incoming)
    {
        var placed = stage.Vehicle(Vehicles.FlatbedTruck(Paints[colour]), at, size: 0.75f);
        var root = placed.Root.Named(incoming ? "incoming truck" : "truck");
        root.Trigger(Collider.Box(new(1.5f, 1.6f, 3.4f), Axis.Up * 0.8f)).Kinematic();
        var trailer = root.Place(CarSwitchModels.Trailer(Paints[colour]), Axis.Back * 3.3f);
        // getCar shows these in array order, front to back at z -2.3, -3.4 and -4.5, on a bed that
        // reaches from -1.7 to -4.9.
        Node[] cars =
        [
            .. Enumerable
                .Range(0, carswitchTruck.Capacity)
                .Select(i =>
                    Vehicles
                        .Car(Paints[colour])
                        .BuildOn(root.Empty("loaded car", new(0, 0.62f, -2.3f - i * 1.1f)), size: 0.32f)
                        .Root.Hidden()
                ),
        ];
        var exhaust = root.Effect(Effects.Exhaust(0.6f), new(0.5f, 0.4f, 1.2f)).Hidden();
        return root.Add(
            new carswitchTruck
            {
                incoming = incoming,
                colorIndex = colour,
                truck = placed.Body.Get<Renderer>(),
                trailer = trailer.Get<Renderer>(),
                donePar = stage.EffectTemplate(Effects.Burst(Paints[colour], 1.2f, count: 20)),
                exhaustPar = exhaust,
                cars = cars,
                red = Palette.Red,
                blue = Palette.Blue,
                green = Palette.Green,
                yellow = Palette.Yellow,
                trailerRed = Palette.Red.Darker(0.2f),
                trailerBlue = Palette.Blue.Darker(0.2f),
                trailerGreen = Palette.Green.Darker(0.2f),
                trailerYellow = Palette.Yellow.Darker(0.2f),
            }
        );
    }

    static void Car(Stage stage, Vector3 at, int colour, carswitchTruck truck, Node loading, carswitchParkpoint[] lines)
    {
        // The tag makes each car a blocker for the others; a parked car that is struck does not
        // shake, because TouchBegan checks shallMove first.
        var root = stage.Vehicle(Vehicles.Car(Paints[colour]), at, size: CarSize).Root.Named("car").Tagged("good");
        root.Trigger(Collider.Box(new(CarWidth, 0.7f, CarLength), Axis.Up * 0.55f)).Kinematic();
        // Obstacle and agent take turns: the agent starts disabled, and at the exit zone
        // carswitchCar switches the obstacle off before it enables the agent.
        var obstacle = Obstacle.Box(CarWidth, CarLength);
        root.With(obstacle);
        var agent = new Agent
        {
            Speed = 3.5f,
            Radius = 0.55f,
            Enabled = false,
        };
        root.With(agent);
        root.Empty("bumper", Axis.Forward * (CarLength / 2)).Add(new carswitchCarcollider());
        root.Add(
            new carswitchCar
            {
                colorIndex = colour,
                curTruck = truck,
                truckPos = loading,
                lines = lines,
                agent = agent,
                obstacle = obstacle,
            }
        );
    }
}
