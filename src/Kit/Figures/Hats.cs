/*
 * Builds hat meshes from simple solids, with the origin at the middle of the head, +y up and +z
 * towards the face. Each hat gives Model.Of a builder, and nearly every part in it goes through
 * Worn last, so a hat is laid out upright and then tipped as a whole. Lathe profiles are pairs of
 * radius and height. Parts meet only because their numbers agree, so a change to one means
 * checking those that rest on it.
 */
namespace Fairground.Kit;

/// <summary>
/// Hats for <see cref="Look.Hat"/>, modelled round the middle of the head and tipped back to show the face from above.
/// One that takes a colour is recoloured with the shirt.
/// </summary>
public static class Hats
{
    /// <summary>
    /// Sizes the dome from Shell, and so the hard hat, cap and beanie alone; other hats carry their
    /// own radii.
    /// </summary>
    const float Fit = 0.44f;
    const int Sides = 10;

    public static Mesh Straw =>
        Model.Of(m =>
        {
            Worn(
                m.Lathe(
                    Palette.Straw,
                    [
                        new(0, 0.04f),
                        new(0.62f, 0.04f),
                        new(0.62f, 0.08f),
                        new(0.38f, 0.08f),
                        new(0.33f, 0.33f),
                        new(0, 0.39f),
                    ],
                    12
                )
            );
            // The band must stay just outside the crown: at height 0.19 the crown's radius is
            // about 0.358 and the band's 0.365.
            Worn(m.Lathe(Palette.Red, [new(0.4f, 0.08f), new(0.365f, 0.19f)], 12));
        });

    public static Mesh HardHat =>
        Model.Of(m =>
        {
            Worn(Shell(m, Palette.Yellow));
            Worn(m.Cylinder(Palette.Gold, 0.48f, 0.05f, Sides).Scaled(1, 1, 1.1f).At(0, 0, 0.05f));
            // The ridge is an arch drawn across x, then turned to run from front to back. Its
            // radius scales to about 0.41 high, which clears the shell's 0.36.
            Worn(
                m.Extrusion(Palette.Gold, Outline.Arc(0.43f, default, 10, 170, 5), 0.13f)
                    .Scaled(1.05f, 0.95f, 1)
                    .Turned(0, 90, 0)
            );
        });

    public static Mesh Chef =>
        Model.Of(m =>
        {
            Worn(m.Lathe(Palette.Cloud, [new(0.41f, 0), new(0.35f, 0.32f)], Sides));
            // Ringed comes before Worn, so the four puffs circle the hat's upright axis and tip
            // with it.
            Worn(m.Sphere(Palette.White, 0.27f, 7).At(0, 0.42f, 0.2f).Ringed(4));
        });

    public static Mesh TopHat =>
        Model.Of(m =>
        {
            Worn(m.Cylinder(Palette.Charcoal, 0.54f, 0.05f, 12).At(0, 0.1f, 0));
            Worn(m.Cone(Palette.Charcoal, 0.33f, 0.52f, 0.37f, 12).At(0, 0.38f, 0));
            Worn(m.Lathe(Palette.Red, [new(0.35f, 0.12f), new(0.355f, 0.27f)], 12));
        });

    public static Mesh Crown =>
        Model.Of(m =>
        {
            Worn(m.Dome(Palette.Red, 0.35f, 8).Scaled(1, 0.7f, 1).At(0, 0.15f, 0));
            Worn(m.Lathe(Palette.Gold, [new(0.38f, 0.04f), new(0.41f, 0.26f), new(0.3f, 0.26f)], Sides));
            // Each point leans outwards, with its base near height 0.24, sunk below the rim's 0.26
            // to leave no gap.
            Worn(
                m.Cone(Palette.Gold, 0.13f, 0.26f, sides: 4)
                    .Scaled(1.3f, 1, 0.6f)
                    .Turned(14, 0, 0)
                    .At(0, 0.37f, 0.37f)
                    .Ringed(6)
            );
            Worn(m.Sphere(Palette.Water, 0.07f, 4).At(0, 0.17f, 0.39f));
        });

    public static Mesh Police =>
        Model.Of(m =>
        {
            Worn(m.Lathe(Palette.White, [new(0.41f, 0), new(0.41f, 0.12f)], Sides));
            // Starts at the white band's top edge, (0.41, 0.12), so the two join.
            Worn(m.Lathe(Palette.Navy, [new(0.41f, 0.12f), new(0.51f, 0.27f), new(0, 0.36f)], Sides));
            Worn(Peak(m, Palette.Ink));
            Worn(m.Extrusion(Palette.Gold, Outline.Star(5, 0.12f, 0.06f), 0.05f).At(0, 0.21f, 0.48f));
        });

    public static Mesh Cap(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                Worn(Shell(m, colour)).InSlot();
                Worn(Peak(m, Palette.White));
                Worn(m.Cone(Palette.White, 0.07f, 0.05f, sides: 6).At(0, 0.38f, 0));
            }
        );

    public static Mesh Beanie(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                // The stretch lifts the top to about 0.43, which the bobble, reaching down to
                // 0.39, overlaps.
                Worn(Shell(m, colour).Scaled(1, 1.2f, 1)).InSlot();
                Worn(m.Cylinder(Palette.White, 0.46f, 0.14f, Sides).At(0, 0.03f, 0));
                Worn(m.Sphere(Palette.White, 0.13f, 6).At(0, 0.52f, 0));
            }
        );

    public static Mesh Helmet(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                Worn(
                        m.Lathe(
                            colour,
                            [new(0, -0.08f), new(0.54f, -0.08f), .. Outline.Arc(0.47f, new(0, -0.06f), 10, 90, 3)],
                            12
                        )
                    )
                    .InSlot();
                // Moved out by the dome's radius, turned, then lowered to the dome's centre at
                // -0.06, so the star lies on its surface.
                Worn(
                    m.Patch(Palette.White, Outline.Star(5, 0.13f, 0.055f))
                        .At(0, 0.47f, 0)
                        .Turned(-50, 180, 0)
                        .At(0, -0.06f, 0)
                );
            }
        );

    public static Mesh SwimCap(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                // Skips Worn: a tight cap stays centred on the head and needs only the tilt.
                m.Dome(colour, 0.425f, 12).Turned(-26, 0, 0).InSlot();
                m.Cylinder(Palette.Water, 0.1f, 0.08f, 8).At(0, 0.42f, 0).Turned(48, 22, 0).MirroredX();
            }
        );

    static Shape Shell(Model m, Colour colour) => m.Dome(colour, Fit, Sides).Scaled(1, 0.82f, 1);

    static Shape Peak(Model m, Colour colour) =>
        m.Cylinder(colour, 0.31f, 0.04f, 8).Turned(12, 0, 0).At(0, 0.03f, 0.4f);

    /// <summary>
    /// Lifts before tipping, so the hat swings round the head: a point at height 0.3 rises to 0.42,
    /// then ends about 0.40 up and 0.13 back.
    /// </summary>
    static Shape Worn(Shape shape) => shape.At(0, 0.12f, 0).Turned(-18, 0, 0);
}
