namespace Fairground.Games.Toys.PlaneSort;

/// <summary>
/// A small airport seen from behind the apron: two planes wait on their stands between stop lines before the
/// terminal, and a third stands at the start of the runway with two hold marks ahead of it, past which it lifts off.
/// </summary>
public static class PlaneSortScene
{
    const float Speed = 2;
    const float PlaneScale = 0.8f;
    const float RunwayX = 3.35f;

    /// <summary>Where the stands' planes wait, and the stop lines ahead of and behind them.</summary>
    static readonly float[] Stands = [-3.2f, -0.1f];

    const float StopAhead = 2.8f;
    const float StopBehind = -2.6f;

    /// <summary>The runway's marks: the plane starts on the first, and lifts off at the third.</summary>
    static readonly float[] RunwayMarks = [-3, 2, 7];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(60, 80, new(0, 0, 20)));
        Apron(stage);

        Colour[] paints = [Palette.Red, Palette.Blue];
        for (var i = 0; i < Stands.Length; i++)
        {
            var x = Stands[i];
            Mark(stage, new(x, 0, 0));
            StopLine(stage, new(x, 0, StopAhead), "good");
            StopLine(stage, new(x, 0, StopBehind), "wc");
            Plane(stage, new(x, 0, 0), paints[i], "plane " + (i + 1));
        }
        foreach (var z in RunwayMarks)
            Mark(stage, new(RunwayX, 0, z));
        Plane(stage, new(RunwayX, 0, RunwayMarks[0]), Palette.Gold, "runway plane");

        stage.Camera.Watch(new(0.1f, 0.5f, 2.6f), new(0, 15, -15));
        stage.Hud.Hint("Point at a plane and taxi it");
        stage.Hud.KeyLegend(("W", "Forward"), ("S", "Back"));
    }

    static void Plane(Stage stage, Vector3 at, Colour paint, string name)
    {
        var plane = stage.Empty(name, at).Scaled(PlaneScale);
        plane.Place(Vehicles.Plane(paint));
        plane.Place(Vehicles.Propeller, Vehicles.PropellerHub + Axis.Forward * 0.05f).With(new Spin(new(0, 0, 900)));
        plane.Kinematic().With(Collider.Box(new(3.6f, 1.4f, 3.3f), new(0, 0.8f, 0)));
        var rules = plane.Add(new planesortPlane { speed = Speed });
        plane.Add(new Climb(rules));
    }

    /// <summary>A yellow stand mark painted on the ground: a bar across with a line along it, a place to stop on.</summary>
    static void Mark(Stage stage, Vector3 at)
    {
        stage
            .Place(PlaneSortModels.Mark, at)
            .Named("mark")
            .Tagged("bluff")
            .Shadowless()
            .Trigger(Collider.Box(new(2.2f, 0.6f, 0.3f)));
    }

    /// <summary>A red and white stop bar across a stand, with a short bollard at each end.</summary>
    static void StopLine(Stage stage, Vector3 at, string tag)
    {
        stage
            .Place(PlaneSortModels.StopBar, at)
            .Named("stop")
            .Tagged(tag)
            .Shadowless()
            .Trigger(Collider.Box(new(2.4f, 0.6f, 0.3f)));
    }

    /// <summary>The apron, the runway out to the horizon, and the terminal, tower and hangar round them.</summary>
    static void Apron(Stage stage)
    {
        stage.Place(PlaneSortModels.Apron, new(-2, 0, 0.2f)).Shadowless();
        stage.Place(PlaneSortModels.Runway, new(RunwayX, 0, 40)).Shadowless();
        stage.Place(Buildings.CityBlock(Palette.Sky.Lighter(0.4f), storeys: 1), new(-2, 0, 7.5f)).Named("terminal");
        stage.Place(PlaneSortModels.Tower, new(-6.8f, 0, 6.5f));
        stage.Place(Props.TrafficCone(), new(-6.2f, 0, -1.6f));
        stage.Place(Props.TrafficCone(), new(1.3f, 0, 3.6f));
        stage.Place(Props.Crate(), new(-6.5f, 0, 1.5f), yaw: 15);
        Mesh[] green = [Nature.Tree(), Nature.Bush(), Nature.Poplar(), Nature.Rock(), Nature.Flowers()];
        stage.Strew(Area.Between(-16, 1.2f, 10.5f, 34), 3.4f, green);
        stage.Strew(Area.Between(-16, -7.5f, -10, 10.5f), 3.4f, green);
        stage.Strew(Area.Between(5.8f, 18, -10, 34), 3.4f, green);
    }
}
