/*
 * Makes the meshes of the small planet and its surroundings. Planet and Yard have to be given the
 * same radius, since the yard is a slice of a sphere only 0.003 larger. Crop starts from an ear
 * that ends one unit up with its foot below zero, and is scaled to the height at the end. Planet,
 * Crop and Moon get their shading from a colour worked out at each point.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>The planet and what grows on it.</summary>
static class PlanetModels
{
    /// <summary>Patchy stubble, which the cutter lays bare.</summary>
    public static Mesh Planet(float radius) =>
        Model.Of(
            radius,
            m =>
                m.Sphere(Palette.Grass, radius, sides: 32)
                    .Painted(point =>
                    {
                        var patch = MathF.Sin(point.X * 9) * MathF.Sin(point.Y * 11 + 1) * MathF.Sin(point.Z * 8 + 2);
                        // The sign of the product picks lime or leaf and its size the strength. At
                        // zero both give plain grass, so the patches fade into each other without
                        // an edge.
                        return Palette.Grass.Mixed(patch > 0 ? Palette.Lime : Palette.Leaf, MathF.Abs(patch));
                    })
        );

    /// <summary>Three fat ears. Hundreds are in view, so each is a mere six triangles.</summary>
    public static Mesh Crop(float height) =>
        Model.Of(
            height,
            m =>
                m.Lathe(Palette.Gold, [new(0, -0.3f), new(0.26f, 0.62f), new(0, 1)], sides: 3, isSmooth: true)
                    .Painted(point =>
                        point.Y switch
                        {
                            < 0 => Palette.Gold.Mixed(Palette.Wood, 0.5f),
                            < 0.9f => Palette.Gold.Mixed(Palette.Yellow, 0.45f),
                            _ => Palette.Yellow.Lighter(0.45f),
                        }
                    )
                    .Turned(30, 0, 0)
                    .At(0, 0, 0.14f)
                    .Ringed(3)
                    .Scaled(height)
        );

    /// <summary>The unloading yard: a cap of sand with a white rim, lying on the planet's curve, its top at the origin.</summary>
    public static Mesh Yard(float planetRadius, float reach) =>
        Model.Of(
            (planetRadius, reach),
            m =>
            {
                // An arc's length over the radius is its angle: a reach of 1 on a radius of 10 is
                // 5.73 degrees, so the rim starts at 84.27, with 90 as the top.
                var rim = 90 - float.RadiansToDegrees(reach / planetRadius);
                var centre = new Vector2(0, -planetRadius);
                m.Lathe(
                    Palette.Sand,
                    Outline.Arc(planetRadius + 0.003f, centre, rim + 1.2f, 90, steps: 5),
                    sides: 28,
                    isSmooth: true
                );
                m.Lathe(
                    Palette.White,
                    Outline.Arc(planetRadius + 0.003f, centre, rim, rim + 1.2f, steps: 1),
                    sides: 28,
                    isSmooth: true
                );
            }
        );

    public static Mesh Star => Model.Of(m => m.Patch(Palette.Cream, Outline.Star(4, 1, 0.32f)).Turned(-90, 0, 0));

    public static Mesh Moon(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Sphere(colour, 1, sides: 12).Painted(point => colour.Lighter(0.2f + 0.2f * MathF.Sin(point.Y * 7)));
                // The ring's inner edge is at 1.6 - 0.22 = 1.38, clear of the moon's radius of 1.
                m.Torus(Palette.Cream, 1.6f, 0.22f, sides: 18, tubeSides: 3).Scaled(1, 0.2f, 1);
            }
        );
}
