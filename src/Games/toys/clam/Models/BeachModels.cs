namespace Fairground.Games.Toys.Clam;

/// <summary>The clams' shells, the pearls and the old chest, empty or full, standing on y = 0 and facing +z.</summary>
static class BeachModels
{
    public const float ShellRadius = 0.6f;
    public const float Rim = 0.2f;

    /// <summary>The lower shell of a clam: a shallow ribbed bowl with its rim at <see cref="Rim"/>.</summary>
    public static Mesh Bowl(Colour shell) =>
        Model.Of(
            ("bowl", shell),
            m =>
            {
                m.Dome(shell, ShellRadius, 14).Turned(180, 0, 0).Scaled(1, Rim / ShellRadius, 0.85f).At(0, Rim, 0);
                m.Disc(shell.Lighter(0.35f), ShellRadius * 0.92f, 14).Scaled(1, 1, 0.85f).At(0, Rim - 0.01f, 0);
            }
        );

    /// <summary>The upper shell of a clam: a ribbed cap over the bowl, with ridges fanning out from its hinge, at -z or +z.</summary>
    public static Mesh Lid(Colour shell, int hingeSide) =>
        Model.Of(
            ("lid", shell, hingeSide),
            m =>
            {
                var depth = 0.85f;
                m.Dome(shell, ShellRadius, 14).Scaled(1, 0.32f / ShellRadius, depth).At(0, Rim, 0);
                var hinge = new Vector3(0, Rim + 0.02f, hingeSide * ShellRadius * depth);
                for (var i = -2; i <= 2; i++)
                {
                    var heading = float.DegreesToRadians(i * 28);
                    var tip = new Vector3(
                        MathF.Sin(heading) * 0.55f,
                        Rim + 0.16f,
                        -hingeSide * MathF.Cos(heading) * 0.46f
                    );
                    var middle = new Vector3(tip.X * 0.4f, Rim + 0.33f, 0);
                    m.Rod(shell.Darker(0.15f), hinge, middle, 0.025f, 4);
                    m.Rod(shell.Darker(0.15f), middle, tip, 0.025f, 4);
                }
            }
        );

    public static Mesh Pearl =>
        Model.Of(m =>
        {
            m.Sphere(Palette.White, 0.16f, 12);
            m.Sphere(Palette.White.Lighter(0.5f), 0.05f, 6).At(-0.06f, 0.07f, -0.08f);
        });

    /// <summary>A great pink pearl in a ring of gold, for the chest.</summary>
    public static Mesh BigPearl =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Pink.Lighter(0.45f), 0.34f, 14);
            m.Torus(Palette.Gold, 0.36f, 0.04f, 18, 4).Turned(80, 0, 0);
        });

    /// <summary>An old wooden chest with iron bands and its lid thrown back, empty.</summary>
    public static Mesh OpenChest =>
        Model.Of(m =>
        {
            Box(m);
            m.Box(Palette.Wood.Darker(0.3f), 1.0f, 0.05f, 0.56f).At(0, 0.56f, 0);
            m.Box(Palette.Wood, 1.12f, 0.12f, 0.66f, bevel: 0.04f).Turned(-100, 0, 0).At(0, 0.88f, 0.36f);
        });

    /// <summary>The same chest, shut on a heap of gold coins that spill over its rim.</summary>
    public static Mesh FullChest =>
        Model.Of(m =>
        {
            Box(m);
            m.Dome(Palette.Gold, 0.5f, 10).Scaled(1.05f, 0.55f, 0.6f).At(0, 0.58f, 0);
            for (var i = 0; i < 7; i++)
                m.Cylinder(Palette.Gold.Darker(0.1f), 0.09f, 0.03f, 8)
                    .Turned(70, i * 50, 0)
                    .At(-0.45f + i * 0.15f, 0.74f + (i % 3) * 0.05f, -0.2f + (i % 2) * 0.35f);
            m.Sphere(Palette.Pink.Lighter(0.45f), 0.2f, 10).At(0.05f, 0.86f, 0);
            m.Box(Palette.Wood, 1.12f, 0.12f, 0.66f, bevel: 0.04f).Turned(-100, 0, 0).At(0, 0.88f, 0.36f);
        });

    static void Box(Model m)
    {
        m.Box(Palette.Wood, 1.1f, 0.6f, 0.64f, bevel: 0.05f).At(0, 0.3f, 0);
        m.Box(Palette.Slate, 0.08f, 0.62f, 0.66f).At(-0.4f, 0.3f, 0).MirroredX();
        m.Box(Palette.Gold, 0.14f, 0.16f, 0.04f).At(0, 0.45f, -0.33f);
    }
}
