/*
 * Builds a fridge, a cupboard, a cooker, a plate and a pot from simple solids, with each method
 * handing Model.Of a lambda that adds the parts. The methods don't call one another and share no
 * state. The cupboard and the pot take an optional colour, and null falls back to a palette
 * colour. Boxes and blocks are placed by their middles, so one that stands on the floor sits at
 * half its height.
 */
namespace Fairground.Kit;

// A kitchen's furniture and tableware. Models face +z.
public static partial class Props
{
    /// <summary>A tall two-door fridge, 1.3 by 2.6 by 1.</summary>
    public static Mesh Fridge() =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 1.3f, 2.6f, 1).At(0, 1.3f, 0);
            // The seam parts the handles: the upper one spans y 1.8 to 2.3, the lower one 0.85 to
            // 1.55. The body's front is at z = 0.5, so fittings are centred just beyond it to
            // show.
            m.Block(Palette.Cloud, 1.22f, 0.04f, 0.04f).At(0, 1.7f, 0.51f);
            m.Block(Palette.Silver, 0.08f, 0.5f, 0.08f).At(-0.5f, 2.05f, 0.54f);
            m.Block(Palette.Silver, 0.08f, 0.7f, 0.08f).At(-0.5f, 1.2f, 0.54f);
            m.Block(Palette.Sky, 0.3f, 0.22f, 0.02f).At(0.25f, 2.2f, 0.51f);
        });

    /// <summary>A low kitchen cupboard with a worktop, 2.4 by 1 by 0.9.</summary>
    public static Mesh Cupboard(Colour? doors = null) =>
        Model.Of(
            doors ?? Palette.Teal,
            (m, colour) =>
            {
                m.Box(colour, 2.3f, 0.9f, 0.8f).At(0, 0.45f, 0);
                m.Block(colour.Lighter(0.3f), 0.7f, 0.7f, 0.04f)
                    .At(-0.76f, 0.48f, 0.41f)
                    .Repeated(3, Axis.Right * 0.76f);
                // The knobs use the doors' step of 0.76, which keeps each one 0.26 toward +x from
                // its door's middle. Change both steps together.
                m.Sphere(Palette.Silver, 0.05f, 5).At(-0.5f, 0.62f, 0.45f).Repeated(3, Axis.Right * 0.76f);
                m.Box(Palette.Wood.Lighter(0.3f), 2.4f, 0.1f, 0.9f).At(0, 0.95f, 0);
                // The worktop's top is at 0.95 + 0.05 = 1. The cylinder is placed by its middle,
                // so it goes at 1 + 0.3 / 2 = 1.15; the lathe's profile starts at height 0, so it
                // goes at 1.
                m.Cylinder(Palette.Red, 0.18f, 0.3f, 8).At(0.7f, 1.15f, 0);
                m.Lathe(Palette.Cream, [new(0.1f, 0), new(0.16f, 0.35f), new(0, 0.36f)], 6).At(-0.6f, 1, 0);
            }
        );

    /// <summary>A cooker with four rings and a pan on one of them, 1.1 by 1.2 by 0.9.</summary>
    public static Mesh Stove() =>
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 1.1f, 0.92f, 0.85f).At(0, 0.46f, 0);
            m.Block(Palette.Charcoal, 0.8f, 0.45f, 0.04f).At(0, 0.42f, 0.43f);
            m.Box(Palette.Slate, 1.1f, 0.06f, 0.85f).At(0, 0.95f, 0);
            // One ring mirrored across x and then z gives four, at x ±0.25 and z ±0.2. The pan
            // repeats one of those positions by hand, so it and its handle must move with the
            // rings.
            m.Torus(Palette.Charcoal, 0.14f, 0.03f, 8, 4).At(0.25f, 0.99f, 0.2f).MirroredX().MirroredZ();
            m.Cylinder(Palette.Charcoal, 0.22f, 0.12f, 10).At(-0.25f, 1.06f, -0.2f);
            m.Rod(Palette.Charcoal, new(-0.45f, 1.08f, -0.2f), new(-0.85f, 1.08f, -0.2f), 0.03f, 4);
            m.Sphere(Palette.Ink, 0.05f, 4).At(-0.3f, 0.82f, 0.44f).Repeated(4, Axis.Right * 0.2f);
        });

    /// <summary>A round dinner plate, 1.3 across.</summary>
    public static Mesh Plate() =>
        Model.Of(m =>
        {
            m.Lathe(Palette.White, [new(0, 0), new(0.45f, 0), new(0.65f, 0.08f), new(0.6f, 0.1f), new(0, 0.03f)], 14);
            m.Torus(Palette.Water, 0.56f, 0.015f, 14, 3).At(0, 0.075f, 0);
        });

    /// <summary>A stock pot with two handles and a lid, 0.9 across and 0.75 high.</summary>
    public static Mesh Pot(Colour? metal = null) =>
        Model.Of(
            metal ?? Palette.Silver,
            (m, colour) =>
            {
                m.Cylinder(colour, 0.36f, 0.55f, 12, bevel: 0.03f);
                m.Cylinder(colour.Darker(0.12f), 0.37f, 0.06f, 12).At(0, 0.5f, 0);
                m.Lathe(colour.Lighter(0.1f), [new(0.38f, 0), new(0.3f, 0.1f), new(0, 0.13f)], 12).At(0, 0.56f, 0);
                m.Sphere(Palette.Charcoal, 0.06f, 6).At(0, 0.71f, 0);
                // The inner end is at 0.43 - 0.14 / 2 = 0.36, the body's radius, so the handles
                // meet the wall.
                m.Box(Palette.Charcoal, 0.14f, 0.06f, 0.12f).At(0.43f, 0.45f, 0).MirroredX();
            }
        );
}
