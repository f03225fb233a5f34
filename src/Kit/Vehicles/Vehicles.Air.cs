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
}
