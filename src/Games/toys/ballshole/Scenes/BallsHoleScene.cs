namespace Fairground.Games.Toys.BallsHole;

/// <summary>
/// A paved square in a little park with cones, ducks, crates and bins lying about, two benches and a parasol that the
/// hole is too small for at first, and a parked car beyond them for a hole grown twice.
/// </summary>
public static class BallsHoleScene
{
    public const float Radius = 0.8f;

    // Both cameras look a little ahead of the hole, so that it sits low in the picture with what it can reach next
    // and the park round it in view.
    static readonly Vector3 CloseCamera = new(0, 12.5f, -9.5f);
    static readonly Vector3 FarCamera = new(0, 16.5f, -12.5f);
    static readonly Vector3 Ahead = new(0, 0, 2.2f);

    /// <summary>How far the cameras go after the hole, so that the picture stays on the square and not on the lawn.</summary>
    static readonly Area Followed = new(7, 8, new(0, 0, 2.5f));

    /// <summary>The far camera sees more, so that it goes less far.</summary>
    static readonly Area FollowedFar = new(6, 6, new(0, 0, 2));

    /// <summary>What lies about, with the size of hole that swallows it.</summary>
    static readonly (Func<Mesh> Model, int Size, Vector3 At, float Yaw)[] Things =
    [
        (() => Props.TrafficCone(), 1, new(1.6f, 0, 1.4f), 0),
        (() => Props.TrafficCone(), 1, new(-1.5f, 0, 2.1f), 0),
        (() => Props.RubberDuck(), 1, new(0.4f, 0, 2.8f), 200),
        (() => Props.Crate(), 1, new(-2.4f, 0, -0.4f), 15),
        (() => Props.Bin(), 1, new(2.6f, 0, -1.2f), 0),
        (() => Props.Barrel(Palette.Red), 1, new(-3.2f, 0, 3.6f), 0),
        (() => Props.Doughnut(), 1, new(3.4f, 0, 2.4f), 30),
        (() => Props.Bench(Palette.Blue), 2, new(0, 0, 5.2f), 0),
        (() => Props.Bench(Palette.Red), 2, new(-3.6f, 0, 6.4f), 90),
        (() => Props.Parasol(Palette.Coral), 2, new(3.8f, 0, 6), 0),
        (() => Props.TrafficCone(), 1, new(-1.4f, 0, 8.4f), 0),
        (() => Props.Crate(), 1, new(3.2f, 0, 10.2f), 40),
        (() => Props.RubberDuck(), 1, new(-2.8f, 0, 10), 160),
        (() => Props.Barrel(Palette.Blue), 1, new(4.4f, 0, 8.4f), 0),
        (() => Props.Bench(Palette.Green), 2, new(-4.2f, 0, 1.2f), 90),
        // The near end of the square, behind where the hole starts.
        (() => Props.Burger(), 1, new(-1.9f, 0, -1.9f), 20),
        (() => Props.RubberDuck(), 1, new(1.9f, 0, -2.5f), 150),
        (() => Props.TrafficCone(), 1, new(-3.6f, 0, -2.6f), 0),
    ];

    /// <summary>How wide a thing of each size is across: each fits the hole that swallows it.</summary>
    static readonly float[] Spans = [0.95f, 1.7f, 2.2f];

    static readonly Vector3 CarAt = new(1, 0, 8.6f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        var square = new Area(13, 15, new(0, 0, 4));
        // The hole goes wherever it is steered: the lawn reaches far beyond the park, so that it never runs out.
        stage.Ground(new Area(120, 120, new(0, 0, 6)));
        stage.Tiles(square, Palette.Cream, Palette.Sand.Lighter(0.25f), size: 1.6f);
        // A rose at the square's heart and a kerb of flower beds round it, all flat, for the hole glides over them.
        stage.Rose(square.Centre, radius: 2.4f, rim: Palette.Teal, field: Palette.Coral.Darker(0.1f));
        foreach (var side in (float[])[-1, 1])
        {
            stage.Soil(new Area(1.2f, square.Depth - 2, square.Centre + Axis.Right * side * (square.Width / 2 + 1.2f)));
            stage.Stripes(
                new Area(square.Width, 0.25f, square.Centre + Axis.Forward * side * (square.Depth / 2 + 0.4f)),
                1,
                square.Width,
                Palette.White
            );
        }
        stage.Scatter(square, band: 10, spacing: 2.6f);
        foreach (var x in new[] { -6f, 6f })
            for (var z = -1f; z <= 10; z += 5.5f)
                stage.Place(Props.LampPost(), new(x, 0, z));

        foreach (var (model, size, at, yaw) in Things)
            Thing(stage, model(), size, at, yaw);
        Thing(stage, Vehicles.Car(Palette.Yellow).Mesh, 3, CarAt, 90);

        var hole = stage
            .Place(BallsHoleModels.Hole(Radius))
            .Named("hole")
            .Turned(90, 0, 0)
            .Tagged("Player")
            .Trigger(Collider.Box(new(Radius * 1.1f, Radius * 1.1f, 1)))
            .Kinematic()
            .Shadowless();
        var player = hole.Add(new ballsholePlayer { size = 1 });
        player.smokePar = stage.EffectTemplate(Effects.Smoke(1.2f));
        player.joystick = stage.Hud.Joystick();
        player.joystick.DragCue();

        player.cam = stage.Camera.Follow(hole, CloseCamera, Ahead).Within(Followed).Node;
        var far = new CameraRig(stage.Empty("far camera")).Follow(hole, FarCamera, Ahead / 2).Within(FollowedFar);
        far.Lens.Enabled = false;
        player.cam2 = far.Node;

        stage.Hud.Hint("Swallow what fits, then press Space to grow");
        stage.Hud.KeyLegend(("Space", "Grow"));
    }

    /// <summary>
    /// A thing on the square. Its collider is a small block at its foot, so that it falls only once the hole's middle
    /// has reached it.
    /// </summary>
    static void Thing(Stage stage, Mesh mesh, int size, Vector3 at, float yaw)
    {
        var footprint = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
        stage
            .Place(mesh.Resized(Spans[size - 1] / footprint), at, yaw)
            .Named("thing")
            .Trigger(Collider.Box(new(0.2f, 0.3f, 0.2f), Axis.Up * 0.15f))
            .With(new ballsholeObj { size = size })
            .With(new Gulp())
            .With(new Sunk());
    }
}
