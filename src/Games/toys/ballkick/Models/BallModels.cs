/*
 * Builds meshes for the kick-up game out of simple solids. Of picks a ball by stage and the
 * builders take its size from Radii; Patched serves three of the balls, while the others have a
 * method each. Patched relies on TurnFromUp to lay its patches flat against the ball. The goal and
 * the markings share nothing with the balls.
 */
namespace Fairground.Games.Toys.BallKick;

/// <summary>The six balls, from a plain football to a golden one, each with its middle at the origin, and the pitch's goal and markings.</summary>
static class BallModels
{
    /// <summary>
    /// Indexed by the stage that Of takes, so a new ball needs an entry here and a case there.
    /// </summary>
    public static readonly float[] Radii = [0.22f, 0.24f, 0.27f, 0.2f, 0.25f, 0.28f];

    public static Mesh Of(int stage) =>
        stage switch
        {
            0 => Model.Of(("ball", 0), m => Patched(m, Radii[0], Palette.White, Palette.Ink)),
            1 => Model.Of(("ball", 1), m => Patched(m, Radii[1], Palette.Yellow, Palette.Blue)),
            2 => Model.Of(("ball", 2), Basketball),
            3 => Model.Of(("ball", 3), Tennis),
            4 => Model.Of(("ball", 4), Beach),
            _ => Model.Of(("ball", 5), m => Patched(m, Radii[5], Palette.Gold, Palette.Yellow.Lighter(0.4f))),
        };

    /// <summary>A football: a round ball with twelve patches where an icosahedron's corners would be.</summary>
    static void Patched(Model m, float radius, Colour ball, Colour patch)
    {
        m.Sphere(ball, radius, sides: 14);
        // The corners are (0, ±1, ±phi) and the same with the axes cycled: 4 pairs of signs times
        // 3 make 12.
        var phi = (1 + MathF.Sqrt(5)) / 2;
        foreach (var (a, b) in new[] { (1f, phi), (1, -phi), (-1, phi), (-1, -phi) })
        foreach (var corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) })
        {
            var outward = Vector3.Normalize(corner);
            var turn = Quaternion.Normalize(TurnFromUp(outward));
            // Five-sided discs, 0.1 of the radius thick and centred at 0.97: they reach from 0.92
            // to 1.02 and so stand just proud of the ball.
            m.Cylinder(patch, radius * 0.33f, radius * 0.1f, 5).Turned(turn).At(outward * radius * 0.97f);
        }
    }

    static void Basketball(Model m)
    {
        var radius = Radii[2];
        m.Sphere(Palette.Orange, radius, sides: 14);
        m.Torus(Palette.Ink, radius * 1.005f, 0.012f, 20, 4);
        m.Torus(Palette.Ink, radius * 1.005f, 0.012f, 20, 4).Turned(90, 0, 0);
        m.Torus(Palette.Ink, radius * 1.005f, 0.012f, 20, 4).Turned(0, 0, 90);
    }

    static void Tennis(Model m)
    {
        var radius = Radii[3];
        m.Sphere(Palette.Lime, radius, sides: 12);
        // Raises the ring twice and lowers it twice on the way round, by up to 0.07 for a radius
        // of 0.2, to make the wavy seam.
        m.Torus(Palette.White, radius * 1.005f, 0.014f, 20, 4)
            .Warped(at => at + Axis.Up * 0.35f * radius * MathF.Sin(2 * MathF.Atan2(at.Z, at.X)))
            .Turned(20, 0, 10);
    }

    /// <summary>A beach ball of six coloured panels with white caps.</summary>
    static void Beach(Model m)
    {
        var radius = Radii[4];
        Colour[] panels = [Palette.Red, Palette.White, Palette.Blue, Palette.Yellow, Palette.White, Palette.Green];
        // Atan2 over Tau lies between -0.5 and 0.5, and adding 1 keeps the index from going
        // negative. Angle 0 gives 6 % 6, panel 0; -90 degrees gives 4.5, panel 4.
        m.Sphere(Palette.White, radius, sides: 16)
            .Painted(at =>
                MathF.Abs(at.Y) > radius * 0.85f
                    ? Palette.White
                    : panels[(int)((MathF.Atan2(at.Z, at.X) / MathF.Tau + 1) * 6) % 6]
            )
            .Faceted();
    }

    static Quaternion TurnFromUp(Vector3 to)
    {
        var axis = Vector3.Cross(Axis.Up, to);
        // Rounding can push the dot product past 1, where Acos gives NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Axis.Up, to), -1, 1)) * 180 / MathF.PI;
        // Straight up or down, the cross product vanishes and cannot be normalised, so both get
        // fixed turns.
        return axis.LengthSquared() < 1e-6f
            ? (to.Y > 0 ? Quaternion.Identity : Turn.Of(180, 0, 0))
            : Turn.About(Vector3.Normalize(axis), angle);
    }

    /// <summary>A small goal, 3 wide and 1.6 high, its mouth toward -z, with a net of thin bars.</summary>
    public static Mesh Goal =>
        Model.Of(m =>
        {
            var white = Palette.White;
            m.Cylinder(white, 0.06f, 1.6f, 8).At(1.5f, 0.8f, 0).MirroredX();
            m.Cylinder(white, 0.06f, 3.06f, 8).Turned(0, 0, 90).At(0, 1.6f, 0);
            m.Rod(white, new(1.5f, 1.6f, 0), new(1.5f, 0, 1), 0.04f).MirroredX();
            m.Rod(white, new(1.5f, 0, 1), new(-1.5f, 0, 1), 0.04f);
            var net = Palette.Cloud;
            for (var i = 1; i < 10; i++)
                m.Rod(net, new(-1.5f + i * 0.3f, 1.6f, 0), new(-1.5f + i * 0.3f, 0, 1), 0.012f, sides: 4);
            for (var i = 1; i < 6; i++)
            {
                // The bars follow the slope from crossbar to ground: at i = 3 the height is 0.8
                // and z is 0.5.
                var t = i / 6f;
                m.Rod(net, new(-1.5f, 1.6f * (1 - t), t), new(1.5f, 1.6f * (1 - t), t), 0.012f, sides: 4);
            }
        });

    /// <summary>The pitch's centre circle, painted in white.</summary>
    public static Mesh CentreCircle => Model.Of(m => m.Torus(Palette.White, 2.6f, 0.06f, 32, 4).Scaled(1, 0.2f, 1));

    /// <summary>The pitch's halfway line.</summary>
    public static Mesh HalfwayLine => Model.Of(m => m.Block(Palette.White, 12, 0.02f, 0.12f));
}
