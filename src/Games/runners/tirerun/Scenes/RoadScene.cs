namespace Fairground.Games.Runners.Tirerun;

/// <summary>
/// A street between garages, seen from behind a mechanic who gathers tires along its middle lane. Cars wait on wheel
/// stands in the outer lanes, and drive off back down the street once every wheel is on.
/// </summary>
static class RoadScene
{
    const float StackFoot = 1.0f;
    const float StackPitch = GarageModels.TireWidth;
    const float CarOut = 3.6f;

    static readonly Colour[] Paints = [Palette.Blue, Palette.Red, Palette.Teal];

    public static void Build(Stage stage)
    {
        // The run starts on its own, so whatever scene came before may have left the clock stopped.
        stage.World.TimeScale = 1;
        var course = new Course(Road.Width, Road.Finish)
        {
            RunUp = 40,
            XMin = -Road.XClamp,
            XMax = Road.XClamp,
        };
        stage.Theme = Theme.Autumn;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Asphalt.Lighter(0.15f),
                Kerb = Palette.Orange,
                Landmarks = [GarageModels.Garage(Palette.Cream), GarageModels.Garage(Palette.Sky.Lighter(0.3f))],
            }
        );
        var player = Runner(stage);
        foreach (var (z, across) in Road.Tires)
            Pickup(stage, new(across * Road.PickupAcross, 0, z));
        foreach (var (index, (z, side, kind, need, filled)) in Road.Cars.Index())
            Car(stage, course, z, side, Vehicle(kind, Paints[index % Paints.Length]), need, filled);
        var finish = stage.FinishLine(course);
        stage.Podium(course, Road.Finish + 6);
        stage.Camera.FollowRunner(player.Node, height: 15, behind: 21);
        Interface(stage, player, finish);
    }

    static Vehicle Vehicle(int kind, Colour paint) =>
        kind switch
        {
            1 => Vehicles.Pickup(paint),
            2 => Vehicles.Van(paint),
            _ => Vehicles.Car(paint),
        };

    static tirerunPlayer Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var person = root.Person(Look.Worker with { Shirt = Palette.Blue });
        var player = root.Add(
            new tirerunPlayer
            {
                speed = Road.Speed,
                xClamp = Road.XClamp,
                tirePrefab = Tire(stage),
            }
        );
        root.Add(new TireStack(new(0, StackFoot, -0.5f), StackPitch));
        root.Add(new Readout(() => person.Playing(player.over || player.carCollided ? Clips.Idle : Clips.Run)));
        return player;
    }

    /// <summary>A carried tire: a body of its own, so that what it meets is told to it and not to the runner.</summary>
    static Template Tire(Stage stage) =>
        stage
            .Empty("tire")
            .Tagged("coin")
            .Trigger(Collider.Sphere(GarageModels.TireRadius))
            .Kinematic()
            .With(new tirerunTire { speed = 15, stopDistance = 0.1f })
            .Place(GarageModels.FlatTire)
            .Parent!.AsTemplate();

    static void Pickup(Stage stage, Vector3 at)
    {
        var pickup = stage
            .Empty("tire pickup", at)
            .Tagged("bluff")
            .Trigger(Collider.Box(new(1, 1.2f, 0.6f), Axis.Up * 0.6f));
        pickup.Place(GarageModels.Upright, yaw: at.Z * 29).With(new Spin(new(0, 90, 0)));
    }

    static void Car(Stage stage, Course course, float z, int side, Vehicle vehicle, int need, int filled)
    {
        var at = new Vector3(side * CarOut, 0, z);
        stage.Place(GarageModels.Bay, at).Shadowless();
        // It faces back down the street, the way it will drive off, away from the cars still waiting ahead.
        var root = stage.Empty("car", at).Turned(180);
        var placed = vehicle.BuildOn(root).Rolling();
        root.Trigger(Collider.Box(new(1.8f, 1.6f, 3.3f), Axis.Up * 0.8f));
        foreach (var (index, wheel) in placed.Wheels.Index())
        {
            // A stand holds the car up inside each bare hub, and is taken away once the wheel is on.
            var hub = wheel.LocalPosition;
            var stand = placed.Body.Place(GarageModels.JackStand, new(hub.X * 0.55f, 0, hub.Z));
            stand.Add(new Readout(() => stand.Get<Renderer>().Enabled = !wheel.Active));
            if (index >= filled)
                wheel.Hide();
        }
        var car = root.Add(
            new tirerunCar
            {
                need = need,
                filled = filled,
                tires = [.. placed.Wheels],
            }
        );
        var bubble = root.Bubble(Icons.Of(GarageModels.Upright), Axis.Up * 2.6f, need.Text());
        bubble.Node.Add(new Readout(() => (bubble.Count.Text, bubble.Node.Active) = (car.need.Text(), car.need > 0)));
        stage
            .Empty("zone", new(0, 0, z))
            .Tagged("wc")
            .Trigger(Collider.Box(new(course.Width, 2, 0.6f), Axis.Up))
            .With(new tirerunCarcollider { car = car })
            .Place(GarageModels.StopLine(2 * Road.XClamp + 1))
            .Shadowless();
    }

    static void Interface(Stage stage, tirerunPlayer player, Node finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Gather tires: each car needs the number on its sign");
        hud.Counter(Icons.Of(GarageModels.Upright), new(370, Hud.TopRow))
            .Reads(() => stage.World.AllTagged("coin").Count.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / Road.Finish);
        player.failButton = hud.FailPanel(stage.World.Reload, line: "The tires ran out before the car was ready");
        var won = hud.WinPanel(
                stage.World.Reload,
                title: "ALL ROLLING!",
                line: "Every car got its tires",
                caption: "Again"
            )
            .WithConfetti();
        finish.Add(new RoadEnd { winPanel = won });
    }
}
