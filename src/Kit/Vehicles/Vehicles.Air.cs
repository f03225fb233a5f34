namespace Fairground.Kit;

public static partial class Vehicles
{
    /// <summary>Where a helicopter's main rotor turns, over its cabin; spin <see cref="Rotor"/> there.</summary>
    public static readonly Vector3 RotorHub = new(0, 1.75f, 0);

    /// <summary>
    /// A helicopter's body, 5.4 long, facing +z and standing on its skids at y = 0: a rounded cabin with a glass
    /// nose, a tail boom with fins and a tail rotor. The main rotor is apart, to be spun.
    /// </summary>
    public static Mesh Helicopter(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Sphere(paint, 0.85f, 14).Scaled(1, 0.9f, 1.35f).At(0, 1, 0.2f);
                m.Sphere(Palette.Sky.Darker(0.25f), 0.62f, 12).Scaled(1, 0.8f, 1).At(0, 1.15f, 0.75f);
                m.Rod(paint, new(0, 1.15f, -0.7f), new(0, 1.35f, -3.1f), 0.2f, 8);
                m.Box(paint.Darker(0.15f), 0.08f, 0.75f, 0.5f, bevel: 0.03f).At(0, 1.6f, -3);
                m.Box(paint.Darker(0.15f), 1, 0.08f, 0.4f, bevel: 0.03f).At(0, 1.35f, -2.8f);
                m.Box(Palette.Charcoal, 0.06f, 0.7f, 0.1f).At(0.12f, 1.5f, -3.1f);
                m.Cylinder(Palette.Charcoal, 0.12f, 0.25f, 8).At(0, 1.72f, 0);
                m.Rod(Palette.Charcoal, new(0.55f, 0.06f, -0.8f), new(0.55f, 0.06f, 0.9f), 0.05f, 6).MirroredX();
                m.Rod(Palette.Charcoal, new(0.55f, 0.06f, -0.5f), new(0.38f, 0.5f, -0.4f), 0.04f, 6).MirroredX();
                m.Rod(Palette.Charcoal, new(0.55f, 0.06f, 0.6f), new(0.38f, 0.5f, 0.5f), 0.04f, 6).MirroredX();
            }
        );

    /// <summary>A main rotor of two long blades across its hub at the origin.</summary>
    public static Mesh Rotor =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.14f, 0.1f, 8);
            m.Box(Palette.Charcoal, 5.2f, 0.04f, 0.22f, bevel: 0.02f).At(0, 0.05f, 0);
            m.Box(Palette.Charcoal, 0.22f, 0.04f, 5.2f, bevel: 0.02f).At(0, 0.05f, 0);
        });

    /// <summary>Where a light plane's propeller turns, at its nose; spin <see cref="Propeller"/> there about +z.</summary>
    public static readonly Vector3 PropellerHub = new(0, 0.78f, 1.62f);

    /// <summary>
    /// A light plane, 3.3 long and 3.6 across the wings, facing +z and standing on its wheels at y = 0: a rounded
    /// body with a glass canopy, low wings with striped tips, a tail fin and tailplane. The propeller is apart.
    /// </summary>
    public static Mesh Plane(Colour paint) =>
        Model.Of(
            ("plane", paint),
            m =>
            {
                m.Capsule(paint, 0.36f, 2.5f, 12).Turned(90, 0, 0).At(0, 0.78f, 0.1f);
                m.Cone(paint.Darker(0.1f), 0.34f, 1.1f, 0.08f, 12).Turned(-90, 0, 0).At(0, 0.84f, -1.0f);
                m.Sphere(Palette.Sky.Darker(0.2f), 0.3f, 10).Scaled(0.9f, 0.8f, 1.6f).At(0, 1.08f, 0.35f);
                m.Box(paint.Lighter(0.25f), 3.6f, 0.09f, 0.72f, bevel: 0.04f).At(0, 0.62f, 0.3f);
                m.Box(Palette.White, 0.34f, 0.1f, 0.74f, bevel: 0.04f).At(1.62f, 0.62f, 0.3f).MirroredX();
                m.Box(paint.Lighter(0.25f), 1.3f, 0.07f, 0.4f, bevel: 0.03f).At(0, 0.98f, -1.45f);
                m.Box(paint.Darker(0.15f), 0.07f, 0.6f, 0.5f, bevel: 0.03f).At(0, 1.25f, -1.5f);
                m.Cylinder(Palette.Slate, 0.22f, 0.16f, 10).Turned(90, 0, 0).At(0, 0.78f, 1.5f);
                m.Rod(Palette.Charcoal, new(0.45f, 0.6f, 0.5f), new(0.55f, 0.2f, 0.5f), 0.04f, 5).MirroredX();
                m.Cylinder(Palette.Ink, 0.17f, 0.1f, 10).Turned(0, 0, 90).At(0.58f, 0.17f, 0.5f).MirroredX();
                m.Cylinder(Palette.Ink, 0.08f, 0.06f, 8).Turned(0, 0, 90).At(0, 0.38f, -1.5f);
            }
        );

    /// <summary>A two-bladed propeller across its hub at the origin, in the x-y plane.</summary>
    public static Mesh Propeller =>
        Model.Of(m =>
        {
            m.Cone(Palette.Red, 0.13f, 0.22f, 0, 10).Turned(90, 0, 0);
            m.Box(Palette.Charcoal, 0.12f, 1.3f, 0.04f, bevel: 0.02f).Turned(0, 0, 20);
        });
}
