namespace Fairground.Games.Toys.CutAround;

/// <summary>The press that the rods come out of, the rods, the blade on its post, the cut pieces and the grinder.</summary>
static class CutModels
{
    public const float RodRadius = 0.2f;
    public const float RodLength = 1.3f;
    public const float BladeReach = 1.6f;
    public static readonly Vector3 GrinderSize = new(2.4f, 0.8f, 1.4f);

    /// <summary>A rod of clay lying along +z from its rounded end at z = 0.</summary>
    public static Mesh Rod =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Coral, RodRadius, RodLength, 12).Turned(90, 0, 0).At(0, 0, RodLength / 2);
            m.Sphere(Palette.Coral.Lighter(0.1f), RodRadius, 10).Scaled(1, 1, 0.5f);
        });

    /// <summary>The press: a cabinet whose front, at z = 0, has a ring round each rod's hole.</summary>
    public static Mesh Press(float[] rods, float height) =>
        Model.Of(
            (rods.Length, height),
            m =>
            {
                m.Box(Palette.Purple, 3.4f, height + 0.9f, 1.4f, bevel: 0.12f).At(0, (height + 0.9f) / 2, 0.7f);
                m.Box(Palette.Purple.Lighter(0.15f), 3.5f, 0.2f, 1.5f, bevel: 0.06f).At(0, height + 0.95f, 0.7f);
                m.Box(Palette.Yellow, 3.42f, 0.1f, 0.04f).At(0, 0.4f, -0.01f);
                foreach (var x in rods)
                    m.Torus(Palette.Charcoal, RodRadius + 0.07f, 0.06f, 14, 4).Turned(90, 0, 0).At(x, height, -0.01f);
                m.Cylinder(Palette.Silver, 0.3f, 0.4f, 12).At(1.2f, height + 1.25f, 0.8f);
                m.Dome(Palette.Red, 0.2f, 8).At(-1.2f, height + 1.05f, 0.5f);
            }
        );

    /// <summary>The post that the blade turns on, up to its hub.</summary>
    public static Mesh Post(float height) =>
        Model.Of(
            height,
            m =>
            {
                m.Cylinder(Palette.Charcoal, 0.5f, 0.15f, 14, bevel: 0.04f).At(0, 0.075f, 0);
                m.Cylinder(Palette.Slate, 0.14f, height - 0.1f, 10).At(0, height / 2, 0);
            }
        );

    /// <summary>The blade: a hub and a long arm of steel along +x, toothed on its leading edge.</summary>
    public static Mesh Blade =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.26f, 0.24f, 12);
            m.Box(Palette.Silver, BladeReach - 0.1f, 0.08f, 0.36f, bevel: 0.03f).At(BladeReach / 2 + 0.05f, 0, 0);
            m.Box(Palette.Charcoal, BladeReach - 0.4f, 0.09f, 0.06f).At(BladeReach / 2 + 0.1f, 0, -0.1f);
            m.Cone(Palette.Silver.Lighter(0.15f), 0.08f, 0.2f, 0, 3)
                .Turned(90, 0, 0)
                .At(0.4f, 0, 0.22f)
                .Repeated(8, Axis.Right * 0.16f);
            m.Cylinder(Palette.Yellow, 0.1f, 0.28f, 8);
        });

    /// <summary>A cut piece: a fat capsule of clay, its long axis along y, its middle at its origin.</summary>
    public static Mesh Piece => Model.Of(m => m.Capsule(Palette.Coral, 0.6f, 2, 10));

    /// <summary>The grinder: an open hopper on a base, with its two rollers drawn apart.</summary>
    public static Mesh Grinder =>
        Model.Of(m =>
        {
            var (w, h, d) = (GrinderSize.X, GrinderSize.Y, GrinderSize.Z);
            m.Box(Palette.Slate, w, 0.1f, d, bevel: 0.03f).At(0, 0.05f, 0);
            m.Box(Palette.Orange, w, h, 0.1f, bevel: 0.03f).At(0, h / 2, d / 2 - 0.05f).MirroredZ();
            m.Box(Palette.Orange.Darker(0.1f), 0.1f, h, d, bevel: 0.03f).At(w / 2 - 0.05f, h / 2, 0).MirroredX();
            m.Box(Palette.Ink, w * 0.9f, 0.06f, 0.08f).At(0, h - 0.1f, -d / 2 - 0.01f);
            m.Box(Palette.Yellow, 0.5f, 0.3f, 0.03f).At(0, h * 0.5f, -d / 2 - 0.02f);
        });

    public static Mesh Roller =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.16f, GrinderSize.X - 0.3f, 10).Turned(0, 0, 90);
            m.Cylinder(Palette.Charcoal, 0.18f, 0.06f, 10)
                .Turned(0, 0, 90)
                .Repeated(6, Axis.Right * 0.36f)
                .At(-0.9f, 0, 0);
        });
}
