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
        var paint = Model.Of(m =>
        {
            m.Block(Palette.Yellow, 2.2f, 0.02f, 0.16f).At(0, 0.01f, 0);
            m.Block(Palette.Yellow, 0.14f, 0.02f, 1.4f).At(0, 0.01f, 0);
        });
        stage.Place(paint, at).Named("mark").Tagged("bluff").Shadowless().Trigger(Collider.Box(new(2.2f, 0.6f, 0.3f)));
    }

    /// <summary>A red and white stop bar across a stand, with a short bollard at each end.</summary>
    static void StopLine(Stage stage, Vector3 at, string tag)
    {
        var bar = Model.Of(m =>
        {
            m.Block(Palette.White, 2.4f, 0.02f, 0.22f).At(0, 0.012f, 0);
            m.Block(Palette.Red, 0.3f, 0.025f, 0.22f).Repeated(4, new(0.6f, 0, 0)).At(-0.9f, 0.012f, 0);
            m.Cylinder(Palette.Red, 0.08f, 0.35f, 6).At(1.35f, 0, 0).MirroredX();
            m.Cylinder(Palette.White, 0.085f, 0.08f, 6).At(1.35f, 0.2f, 0).MirroredX();
        });
        stage.Place(bar, at).Named("stop").Tagged(tag).Shadowless().Trigger(Collider.Box(new(2.4f, 0.6f, 0.3f)));
    }

    /// <summary>The apron, the runway out to the horizon, and the terminal, tower and hangar round them.</summary>
    static void Apron(Stage stage)
    {
        var apron = Model.Of(m => m.Block(Palette.Cloud.Darker(0.18f), 8.6f, 0.02f, 9));
        stage.Place(apron, new(-2, 0, 0.2f)).Shadowless();
        var runway = Model.Of(m =>
        {
            m.Block(Palette.Charcoal, 3.4f, 0.025f, 90);
            m.Block(Palette.White, 0.16f, 0.03f, 1.8f).Repeated(20, new(0, 0, 4.4f)).At(0, 0, -40);
            m.Block(Palette.White, 0.1f, 0.03f, 90).At(1.55f, 0, 0).MirroredX();
        });
        stage.Place(runway, new(RunwayX, 0, 40)).Shadowless();
        stage.Place(Buildings.CityBlock(Palette.Sky.Lighter(0.4f), storeys: 1), new(-2, 0, 7.5f)).Named("terminal");
        stage.Place(Tower, new(-6.8f, 0, 6.5f));
        stage.Place(Props.TrafficCone(), new(-6.2f, 0, -1.6f));
        stage.Place(Props.TrafficCone(), new(1.3f, 0, 3.6f));
        stage.Place(Props.Crate(), new(-6.5f, 0, 1.5f), yaw: 15);
        Mesh[] green = [Nature.Tree(), Nature.Bush(), Nature.Poplar(), Nature.Rock(), Nature.Flowers()];
        stage.Strew(Area.Between(-16, 1.2f, 10.5f, 34), 3.4f, green);
        stage.Strew(Area.Between(-16, -7.5f, -10, 10.5f), 3.4f, green);
        stage.Strew(Area.Between(5.8f, 18, -10, 34), 3.4f, green);
    }

    /// <summary>A control tower: a slim shaft under a glass cab with a flat roof.</summary>
    static Mesh Tower =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cloud, 0.45f, 4, 10);
            m.Cylinder(Palette.Sky.Darker(0.2f), 0.9f, 0.8f, 10).At(0, 4, 0);
            m.Cylinder(Palette.Slate, 1.05f, 0.15f, 10).At(0, 4.8f, 0);
            m.Rod(Palette.Red, new(0, 4.95f, 0), new(0, 5.6f, 0), 0.04f, 4);
        });
}
