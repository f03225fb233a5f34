/*
 * Builds a lighthouse, a sailboat and a penguin as meshes from coloured primitives, each in its
 * own Model.Of callback. None relies on another. Parts sit at fixed coordinates, so resizing one
 * means moving its neighbours by hand.
 */
namespace Fairground.Kit;

/// <summary>Scenery for coasts. What floats has its waterline at y = 0.</summary>
public static class Seaside
{
    public static Mesh Lighthouse =>
        Model.Of(m =>
        {
            // Each band's top radius is the next one's bottom radius, 1.1 between bands 0 and 1,
            // so the tower tapers without ledges to 0.7.
            for (var band = 0; band < 5; band++)
                m.Cone(band % 2 == 0 ? Palette.White : Palette.Red, 1.2f - band * 0.1f, 1, 1.1f - band * 0.1f)
                    .At(0, band + 0.5f, 0);
            m.Block(Palette.Navy, 0.6f, 0.9f, 0.2f).At(0, 0.45f, 1.1f);
            m.Cylinder(Palette.Charcoal, 1.05f, 0.16f).At(0, 5.05f, 0);
            m.Cylinder(Palette.Yellow, 0.55f, 0.8f, 8).At(0, 5.5f, 0);
            m.Cone(Palette.Red, 0.85f, 0.7f).At(0, 6.25f, 0);
        });

    public static Mesh Sailboat(Colour sail) =>
        Model.Of(
            sail,
            m =>
            {
                m.Cone(Palette.White, 0.45f, 0.5f, 0.65f, 8).Scaled(1, 1, 2.2f).At(0, 0.2f, 0);
                m.Disc(Palette.Tan, 0.52f, 8).Scaled(1, 1, 2.3f).At(0, 0.46f, 0);
                m.Rod(Palette.Wood, new(0, 0.4f, 0.2f), new(0, 3, 0.2f), 0.05f, 4);
                // The quarter turn lays the outline's x along the hull; the opposite signs of 1.4
                // here and -1 below send the sails opposite ways from the mast.
                m.Extrusion(sail, [new(0, 0.7f), new(1.4f, 0.7f), new(0, 3)], 0.05f).Turned(0, 90, 0).At(0, 0, 0.15f);
                m.Extrusion(Palette.White, [new(0, 0.7f), new(-1, 0.7f), new(0, 2.6f)], 0.05f)
                    .Turned(0, 90, 0)
                    .At(0, 0, 0.3f);
            }
        );

    public static Mesh Penguin =>
        Model.Of(m =>
        {
            m.Capsule(Palette.Ink, 0.3f, 1, 6).At(0, 0.5f, 0);
            // Reaches 0.11 + 0.25 = 0.36 forward, past the body's 0.3, but only 0.25 sideways, so
            // the white shows in front alone.
            m.Sphere(Palette.White, 0.25f, 6).Scaled(1, 1.4f, 1).At(0, 0.42f, 0.11f);
            m.Cone(Palette.Orange, 0.09f, 0.24f, sides: 4).Turned(90, 0, 0).At(0, 0.8f, 0.36f);
            m.Sheet(Palette.White, 0.08f, 0.08f).Turned(50, 0, 0).At(0.1f, 0.92f, 0.21f).MirroredX();
            m.Block(Palette.Ink, 0.08f, 0.45f, 0.2f).Turned(0, 0, 25).At(0.36f, 0.45f, 0).MirroredX();
            m.Sheet(Palette.Orange, 0.18f, 0.3f).At(0.14f, 0.03f, 0.22f).MirroredX();
        });
}
