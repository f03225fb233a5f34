namespace Fairground.Games.Merge.WindPower;

/// <summary>The wind farm's turbines, their blades, the slots they stand on, the poles for extra propellers and the balloon.</summary>
static class WindModels
{
    public const int Types = 4;

    /// <summary>How far the hub stands over the rotor's own point, and the tower's foot under it.</summary>
    public static readonly Vector3 Hub = new(0, 2.35f, -0.55f);
    public const float Foot = 1.5f;
    public const float BladeLength = 1.25f;

    static readonly Colour[] Bands = [Palette.Sky, Palette.Green, Palette.Orange, Palette.Magenta];

    public static Colour ColourOf(int type) => Bands[Math.Clamp(type, 1, Types) - 1];

    /// <summary>A white tower on a foot, banded in its type's colour, with the nacelle on top; stands on y = 0.</summary>
    public static Mesh Tower(int type) =>
        Model.Of(
            ("tower", type),
            m =>
            {
                var band = ColourOf(type);
                m.Cylinder(Palette.Stone, 0.55f, 0.25f, 12).At(0, 0.125f, 0);
                m.Cone(Palette.White, 0.3f, 3.8f, 0.16f, 12).At(0, 2.15f, 0);
                m.Cone(band, 0.28f, 0.35f, 0.26f, 12).At(0, 1.1f, 0);
                m.Box(Palette.White, 0.5f, 0.5f, 0.85f, bevel: 0.16f).At(0, Foot + Hub.Y, -0.1f);
                m.Block(band, 0.52f, 0.1f, 0.7f).At(0, Foot + Hub.Y + 0.1f, -0.1f);
            }
        );

    /// <summary>The nose that the blades sit on, pointing along -y, so that blades turned about y face the camera.</summary>
    public static Mesh Spinner(int type) =>
        Model.Of(
            ("spinner", type),
            m =>
            {
                m.Cone(ColourOf(type), 0.24f, 0.4f, 0.05f, 12).Turned(180, 0, 0).At(0, -0.2f, 0);
                m.Cylinder(Palette.White, 0.25f, 0.12f, 12).At(0, 0.02f, 0);
            }
        );

    /// <summary>Two blades across the hub, in its plane, turned by so many degrees about its axis.</summary>
    public static Mesh BladePair(float turn) =>
        Model.Of(
            ("blades", turn),
            m =>
                m.Group(blade =>
                    {
                        blade
                            .Box(Palette.White, 0.24f, 0.05f, BladeLength, bevel: 0.02f)
                            .At(0, 0, BladeLength / 2 + 0.15f);
                        blade.Block(Palette.Red, 0.2f, 0.055f, 0.2f).At(0, 0, BladeLength + 0.02f);
                    })
                    .Turned(0, 8, 0)
                    .Ringed(2)
                    .Turned(0, turn, 0)
        );

    /// <summary>A concrete foundation set into the plateau, standing a little proud of it at y = 0.</summary>
    public static Mesh Slot =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cloud, 0.95f, 0.2f, 14).At(0, -0.06f, 0);
            m.Cylinder(Palette.Stone, 0.65f, 0.04f, 14).At(0, 0.05f, 0);
            m.Block(Palette.Yellow, 0.7f, 0.02f, 0.1f).At(0, 0.07f, 0).Ringed(2);
        });

    /// <summary>The flat hilltop the farm stands on, grass over earth, its top at y = 0.</summary>
    public static Mesh Plateau(float width, float depth, float height) =>
        Model.Of(
            (width, depth, height),
            m =>
            {
                m.Box(Palette.Soil, width, height, depth, bevel: 0.3f).At(0, -height / 2 - 0.15f, 0);
                m.Box(Palette.Grass, width + 0.3f, 0.35f, depth + 0.3f, bevel: 0.15f).At(0, -0.175f, 0);
                m.Block(Palette.Soil.Darker(0.1f), width * 0.8f, 0.25f, 0.1f)
                    .At(0, -height * 0.55f, -depth / 2 - 0.02f);
            }
        );

    /// <summary>A bare mast for a propeller that a key puts up, its top at y = 4.</summary>
    public static Mesh Mast =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, 0.5f, 0.3f, 10).At(0, 0.15f, 0);
            m.Cone(Palette.Silver, 0.22f, 3.8f, 0.12f, 10).At(0, 2.1f, 0);
            m.Box(Palette.Slate, 0.4f, 0.4f, 0.6f, bevel: 0.1f).At(0, 4.1f, 0);
        });

    /// <summary>A propeller on its own, with three blades about its axis, y; what the keys put on a mast.</summary>
    public static Mesh Propeller =>
        Model.Of(m =>
        {
            m.Cone(Palette.Yellow, 0.22f, 0.35f, 0.05f, 12).Turned(180, 0, 0).At(0, -0.18f, 0);
            m.Group(blade =>
                {
                    blade.Box(Palette.White, 0.22f, 0.05f, 1.3f, bevel: 0.02f).At(0, 0, 0.8f);
                    blade.Block(Palette.Yellow, 0.18f, 0.055f, 0.18f).At(0, 0, 1.42f);
                })
                .Ringed(3);
        });

    /// <summary>A striped hot-air balloon with its basket.</summary>
    public static Mesh Balloon =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Red, 1.2f, 12).Scaled(1, 1.15f, 1).At(0, 2.6f, 0);
            m.Cylinder(Palette.Yellow, 1.21f, 0.35f, 12).Scaled(1, 1, 1).At(0, 2.8f, 0);
            m.Cone(Palette.Red, 0.75f, 0.8f, 0.25f, 12).Turned(180, 0, 0).At(0, 1.35f, 0);
            m.Rod(Palette.Bark, new(-0.25f, 0.5f, 0), new(-0.22f, 1.1f, 0), 0.02f, 4).MirroredX();
            m.Box(Palette.Wood, 0.6f, 0.45f, 0.6f, bevel: 0.06f).At(0, 0.25f, 0);
        });

    /// <summary>A wisp of wind, long along its up axis, which is the way the wind throws it.</summary>
    public static Mesh Wisp => Model.Of(m => m.Sphere(Palette.White, 0.5f, 8).Scaled(0.5f, 2.4f, 0.5f));
}
