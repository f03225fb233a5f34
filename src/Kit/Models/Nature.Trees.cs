/*
 * Builds the taller plants, from broad-leaved trees to a palm and a cactus, by stacking simple
 * shapes on a trunk. Most start with Trunk, which the money tree shares, and set a crown low
 * enough to swallow the trunk's top; the palm and the cactus build their own stems. Heights are
 * therefore tied together: a change to a trunk or stem means checking the parts that rest on it.
 */
namespace Fairground.Kit;

/// <summary>Plants and landscape. Sizes are width by height unless said otherwise; a person is 1.8 tall.</summary>
public static partial class Nature
{
    /// <summary>A round crown, 2.9 by 3.7.</summary>
    public static Mesh Tree(Colour? leaves = null) =>
        Model.Of(
            leaves ?? Palette.Leaf,
            (m, colour) =>
            {
                // The trunk ends at 1.7, inside a crown that reaches down to about 2.5 - 1.2 =
                // 1.3.
                Trunk(m, Palette.Soil, 0.24f, 1.7f);
                m.Lump(colour, 1.2f, 9).At(0, 2.5f, 0);
                m.Lump(colour.Lighter(0.1f), 0.75f).At(0.8f, 1.9f, -0.35f);
                m.Lump(colour.Darker(0.06f), 0.7f).At(-0.75f, 1.85f, 0.35f);
            }
        );

    /// <summary>A slim crown on a pale trunk, 1.7 by 4.4.</summary>
    public static Mesh Poplar(Colour? leaves = null) =>
        Model.Of(
            leaves ?? Palette.Green,
            (m, colour) =>
            {
                Trunk(m, Palette.Cream.Darker(0.1f), 0.17f, 1.3f);
                // Doubling the height makes the half-height 1.7, so the crown runs from about 1 to
                // 4.4.
                m.Lump(colour, 0.85f, 9).Scaled(1, 2, 1).At(0, 2.7f, 0);
            }
        );

    /// <summary>A low crown hung with fruit, 2.7 by 3.</summary>
    public static Mesh FruitTree(Colour? leaves = null, Colour? fruit = null) =>
        Model.Of(
            (Leaves: leaves ?? Palette.Green, Fruit: fruit ?? Palette.Red),
            (m, look) =>
            {
                Trunk(m, Palette.Soil, 0.22f, 1.3f);
                m.Lump(look.Leaves, 1.3f, 9).Scaled(1, 0.8f, 1).At(0, 2, 0);
                // The centres lie just inside the crown's surface, so each fruit is partly sunk
                // and looks attached.
                m.Sphere(look.Fruit, 0.19f, 5).At(1.2f, 2.25f, 0.2f).Ringed(5);
                m.Sphere(look.Fruit, 0.19f, 5).At(0.3f, 2.88f, 0.55f).Ringed(3);
            }
        );

    /// <summary>2.6 by 4.2.</summary>
    public static Mesh Pine(Colour? needles = null, bool isSnowy = false) =>
        Model.Of(
            (Needles: needles ?? Palette.Pine, IsSnowy: isSnowy),
            (m, look) =>
            {
                Trunk(m, Palette.Bark, 0.22f, 0.9f);
                for (var tier = 0; tier < 3; tier++)
                {
                    // Cones are placed by their middle. With a height of 1.6 the tiers span 0.7 to
                    // 2.3, 1.65 to 3.25 and 2.6 to 4.2, so each overlaps the next by 0.65.
                    var (radius, middle) = (1.3f - tier * 0.3f, 1.5f + tier * 0.95f);
                    m.Cone(look.Needles.Lighter(tier * 0.07f), radius, 1.6f, sides: 7)
                        .Faceted()
                        .Turned(0, tier * 25, 0)
                        .At(0, middle, 0);
                    // The snow's base, 0.33 below the tier's middle, has radius 0.78 of the tier's
                    // where the needles have about 0.71, so it stays outside them. It needs the
                    // same turn to keep the facets aligned.
                    if (look.IsSnowy)
                        m.Cone(Palette.White, radius * 0.78f, 1.2f, sides: 7)
                            .Faceted()
                            .Turned(0, tier * 25, 0)
                            .At(0, middle + 0.27f, 0);
                }
            }
        );

    /// <summary>4 by 4.2.</summary>
    public static Mesh Palm(Colour? leaves = null) =>
        Model.Of(
            leaves ?? Palette.Green,
            (m, colour) =>
            {
                const int Rings = 5;
                // Each segment widens upward from 0.17 to 0.24, which gives the trunk its ridges.
                // Segments are 0.78 long but 0.72 apart, so they overlap, while the squared offset
                // and growing tilt bend the trunk toward +x.
                for (var i = 0; i < Rings; i++)
                    m.Cone(i % 2 == 0 ? Palette.Wood : Palette.Tan, 0.17f, 0.78f, 0.24f, 5)
                        .Turned(0, 0, -i * 4)
                        .At(i * i * 0.026f, 0.37f + i * 0.72f, 0);
                // This matches the upper end of the last segment and must be moved by hand if the
                // bend or Rings changes.
                var top = new Vector3(0.55f, 3.6f, 0);
                // Frond's warp lays a upright profile along z: its height y * (0.75 - y) peaks at
                // y = 0.375 and falls to -0.25 at the tip, all times the length. Ringed must
                // precede At to circle the crown, not the model's origin.
                Frond(m, colour, 2).Ringed(6).At(top);
                // The 30 degree yaw sets these raised fronds midway between the lower six, which
                // are 60 degrees apart.
                Frond(m, colour.Lighter(0.18f), 1.4f).Turned(-28, 30, 0).Ringed(3).At(top);
                m.Sphere(Palette.Bark, 0.19f, 5).At(0.24f, -0.15f, 0).Ringed(3).At(top);
            }
        );

    /// <summary>2.2 by 3.3.</summary>
    public static Mesh BareTree(Colour? bark = null) =>
        Model.Of(
            bark ?? Palette.Bark,
            (m, colour) =>
            {
                Trunk(m, colour, 0.26f, 1.7f);
                // The tilt swings the foot about 0.09 toward +x, and the -0.08 offset brings it
                // back over the trunk's top.
                m.Cone(colour, 0.19f, 1.7f, 0.03f, 5).Turned(0, 0, 6).At(-0.08f, 2.5f, 0);
                for (var i = 0; i < 4; i++)
                    m.Group(bough =>
                        {
                            bough.Rod(colour, default, new(0.75f, 0.45f, 0), 0.1f, 4);
                            // Tilted so that its foot meets the rod's end near (0.75, 0.45).
                            bough.Cone(colour, 0.11f, 0.95f, sides: 4).Turned(0, 0, -18).At(0.87f, 0.85f, 0);
                        })
                        .Scaled(1.1f - i * 0.15f)
                        .Turned(0, i * 140, 0)
                        .At(0, 1.15f + i * 0.35f, 0);
            }
        );

    /// <summary>1.7 by 2.5.</summary>
    public static Mesh Cactus() =>
        Model.Of(m =>
        {
            m.Capsule(Palette.Leaf, 0.34f, 2.8f, 7).Faceted().At(0, 1.1f, 0);
            foreach (var (side, height) in new[] { (1, 0.9f), (-1, 1.3f) })
            {
                // The rod starts inside the stem, and the upright capsule covers its outer end.
                m.Rod(Palette.Leaf, new(0, height, 0), new(side * 0.65f, height, 0), 0.17f, 5);
                m.Capsule(Palette.Green, 0.21f, 1.05f, 6).Faceted().At(side * 0.65f, height + 0.32f, 0);
            }
            m.Cone(Palette.Pink, 0.05f, 0.16f, 0.17f, 5).At(0, 2.55f, 0);
        });

    /// <summary>
    /// The foot flares to 1.5 times the radius and starts 0.05 underground; the top narrows to 0.75
    /// of it.
    /// </summary>
    static void Trunk(Model m, Colour colour, float radius, float height) =>
        m.Lathe(colour, [new(radius * 1.5f, -0.05f), new(radius, 0.3f), new(radius * 0.75f, height)], 6);

    /// <summary>A leaf that arches out along z.</summary>
    static Shape Frond(Model m, Colour colour, float length) =>
        m.Lathe(colour, [new(0, 0), new(0.22f, 0.35f), new(0.19f, 0.7f), new(0, 1)], 3)
            .Warped(point => new Vector3(point.X, point.Y * (0.75f - point.Y) - point.Z * 0.3f, point.Y) * length)
            .Faceted();
}
