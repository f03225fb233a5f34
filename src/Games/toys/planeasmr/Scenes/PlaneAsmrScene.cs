namespace Fairground.Games.Toys.PlaneAsmr;

/// <summary>
/// A grass airfield seen from above: a runway with its hangar and windsock, and a course of race hoops round it,
/// through which the planes fly their laps; a golden arch on the right-hand straight is the checkpoint that pays.
/// </summary>
public static class PlaneAsmrScene
{
    const float Altitude = 3.4f;
    const float PlaneScale = 0.7f;
    const float Speed = 6;
    const float TurnRate = 720;

    /// <summary>The hoops of the course, anticlockwise seen from above.</summary>
    static readonly Vector3[] Course =
    [
        new(3, Altitude, -5),
        new(4, Altitude, 4),
        new(2.6f, Altitude, 9),
        new(-2.6f, Altitude, 9),
        new(-4, Altitude, 4),
        new(-3, Altitude, -5),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(60, 60, new(0, 0, 2)));
        Airfield(stage);

        var hoops = Course.Select((at, i) => Hoop(stage, i)).ToArray();
        var checkpointAt = (Course[0] + Course[1]) / 2;
        stage
            .Place(AirfieldModels.Checkpoint(Altitude), checkpointAt)
            .Turned(0, Heading(Course[0], Course[1]), 0)
            .Named("checkpoint")
            .Trigger(Collider.Sphere(0.7f));

        var income = Income(stage);
        var player = stage
            .Empty("airfield")
            .Add(new planeasmrPlayer { smoke = stage.EffectTemplate(Effects.Smoke(1.6f)) });
        player.p = Plane(stage, hoops, income, Palette.Red, leg: 2, worth: 5);
        player.p2 = Plane(stage, hoops, income, Palette.Blue, leg: 5, worth: 5).Hidden();
        player.pB = Plane(stage, hoops, income, Palette.Gold, leg: 3, worth: 25, size: 1.3f).Hidden();

        stage.Camera.Watch(new(0, 2, 1.2f), new(0, 15, -17));
        stage.Hud.Hint("Watch the planes fly their laps");
        stage.Hud.KeyLegend(("A", "Plane"), ("S", "Jet"));
    }

    static Node Hoop(Stage stage, int i)
    {
        var (before, after) = (Course[(i + Course.Length - 1) % Course.Length], Course[(i + 1) % Course.Length]);
        return stage
            .Place(AirfieldModels.Hoop(Altitude), Course[i])
            .Turned(0, Heading(before, after), 0)
            .Named("hoop " + (i + 1))
            .Tagged("bluff")
            .Trigger(Collider.Sphere(0.6f));
    }

    /// <summary>
    /// A plane that sets off halfway along one leg of the course, toward the hoop at its end, and flies round and
    /// round through the hoops' middles.
    /// </summary>
    static Node Plane(Stage stage, Node[] hoops, Template income, Colour paint, int leg, float worth, float size = 1)
    {
        var from = (Course[(leg + Course.Length - 1) % Course.Length] + Course[leg]) / 2;
        var plane = stage.Empty("plane", from).Turned(0, Heading(from, Course[leg]), 0).Scaled(PlaneScale * size);
        var body = plane.Place(Vehicles.Plane(paint), new(0, -0.8f, 0));
        body.Place(Vehicles.Propeller, Vehicles.PropellerHub + Axis.Forward * 0.05f).With(new Spin(new(0, 0, 1400)));
        plane.Kinematic().With(Collider.Box(new(3.4f, 1, 3)));
        var rules = plane.Add(
            new planeasmrPlane
            {
                canCollide = true,
                targetIndex = leg,
                speed = Speed,
                turnRate = TurnRate,
                income = worth,
                ts = hoops,
                target = hoops[leg],
                incomeText = income,
            }
        );
        Vector3[] route = [.. Enumerable.Range(0, Course.Length).Select(i => Course[(leg + i) % Course.Length])];
        plane.Add(new Waypoints(route, rules.speed));
        return plane;
    }

    /// <summary>A label of what a pass earned, which rises from the arch and goes.</summary>
    static Template Income(Stage stage)
    {
        var label = stage.TextTemplate("+$5", Palette.Yellow, height: 1.1f);
        label.Node.Add(new Drift(Axis.Up * 1.6f));
        label.Node.Add(new Lifetime(1.4f));
        label.Node.Add(new Capped(12));
        return label;
    }

    static void Airfield(Stage stage)
    {
        stage.Place(AirfieldModels.Runway, new(0, 0, 1.2f)).Shadowless();
        stage.Place(AirfieldModels.Hangar, new(-10, 0, 7.5f), yaw: 90);
        stage.Place(AirfieldModels.Windsock, new(6.2f, 0, -3.5f));
        stage.Place(Buildings.Shed(Palette.Red), new(9.5f, 0, 7.5f), yaw: -90);
        stage.Place(Props.TrafficCone(), new(2.2f, 0, -7.5f));
        stage.Place(Props.TrafficCone(), new(-2.2f, 0, -7.5f));
        stage.Scatter(new Area(22, 24, new(0, 0, 2)), band: 10, spacing: 3.2f);
    }

    static float Heading(Vector3 from, Vector3 to) => float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z));
}
