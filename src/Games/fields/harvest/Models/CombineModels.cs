/*
 * Shapes the combine, its hoppers, its two cutting tools and the grain and logs out of simple
 * solids. The header and the saw are drawn at working size and then divided by the first scale of
 * harvestHeader and harvestSaw, so that a node at that scale shows them at the size drawn. The
 * public measures describe points on these shapes and have to change along with them.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>The combine, its hoppers and its cutting parts.</summary>
static class CombineModels
{
    public const float SawRadius = 0.75f;
    public const int SawTeeth = 8;

    /// <summary>Where along a header its teeth bite, at its first length.</summary>
    public static readonly float[] Tines = [1.35f, 1.8f, 2.25f, 2.7f];

    /// <summary>
    /// Just above the deck: the body's top is at 1.35, and the slats on it reach 1.385.
    /// </summary>
    public static readonly Vector3 HopperFloor = new(0, 1.4f, -0.55f);
    /// <summary>
    /// The upper end of the exhaust pipe, which Combine draws from one unit below, so moving this
    /// moves the pipe too.
    /// </summary>
    public static readonly Vector3 Exhaust = new(0.68f, 2.2f, 0.3f);

    public static Vehicle Combine => new Vehicle(
            Model.Of(m =>
            {
                m.Cylinder(Palette.Charcoal, 0.7f, 0.3f).At(0, 0.55f, 0);
                m.Box(Palette.Red, 1.35f, 0.7f, 2.3f, 0.2f).At(0, 1, -0.05f);
                m.Block(Palette.White, 1.37f, 0.13f, 1.8f).At(0, 1.1f, -0.05f);
                // The cabin's base is sunk 0.02 into the body's top at 1.35, and its own top at
                // 2.03 runs into the roof plate, which begins at 1.995, so no gap shows.
                m.Cabin(Palette.Red, new(1.1f, 0.7f, 0.85f), 0.15f).At(0, 1.33f, 0.62f);
                m.Box(Palette.Red, 1, 0.13f, 0.6f).At(0, 2.06f, 0.52f);
                m.Box(Palette.Red, 1.05f, 0.5f, 0.7f, 0.15f).At(0, 1.03f, 1.25f);
                m.Block(Palette.Yellow, 0.22f, 0.16f, 0.12f).At(0.3f, 1.15f, 1.58f).MirroredX();
                // Four slats, at z -0.95, -0.69, -0.43 and -0.17, centred close to the z of
                // HopperFloor.
                m.Block(Palette.Charcoal, 0.95f, 0.05f, 0.13f).At(0, 1.36f, -0.95f).Repeated(4, new(0, 0, 0.26f));
                m.Dome(Palette.Orange, 0.11f, 6).At(0.35f, 2.12f, 0.4f).MirroredX();
                m.Rod(Palette.Silver, Exhaust + Axis.Down, Exhaust, 0.07f);
                m.Box(Palette.Slate, 0.5f, 0.14f, 1.3f).Turned(10, 0, 0).At(0, 0.68f, 1.55f);
            })
        ).WithAxle(Wheels.Tractor(0.55f, 0.44f), 0.88f, 0.55f).WithAxle(Wheels.Tractor(0.45f, 0.4f), 0.88f, -0.75f);

    /// <summary>
    /// At 1.45 wide it overhangs the 1.35 body by 0.05 on each side.
    /// </summary>
    public static Mesh Hopper(Colour paint, float height) =>
        Model.Of((paint, height), m => m.Bed(paint, new(1.45f, height, 1.4f)));

    /// <summary>A chainsaw that reaches out along x, modelled for a header's first scale.</summary>
    public static Mesh Header =>
        Model.Of(m =>
            m.Group(arm =>
                {
                    // The tooth's base at 0.2 lies within the bar's half width of 0.27, so it
                    // joins the bar, and its tip at 0.4 stands 0.13 clear.
                    Vector2[] tooth = [new(-0.12f, 0.2f), new(0.12f, 0.2f), new(0.12f, 0.4f)];
                    arm.Block(Palette.Charcoal, 1.2f, 0.14f, 0.2f).At(0.6f, 0, 0);
                    arm.Box(Palette.Orange, 0.5f, 0.36f, 0.62f).At(1.2f, 0.04f, 0);
                    // The bar runs from x 1.2 to 3, which takes in all the Tines, from 1.35 to
                    // 2.7.
                    arm.Extrusion(Palette.Charcoal, Outline.RoundedBox(1.8f, 0.54f, 0.26f), 0.1f)
                        .Turned(90, 0, 0)
                        .At(2.1f, 0, 0);
                    // The two flat patches lie 0.01 apart in height, since layers in one plane
                    // would flicker.
                    arm.Patch(Palette.White, Outline.RoundedBox(1.64f, 0.38f, 0.18f)).At(2.1f, 0.06f, 0);
                    arm.Patch(Palette.Orange, Outline.RoundedBox(0.9f, 0.12f, 0.05f, 1)).At(2.05f, 0.07f, 0);
                    arm.Patch(Palette.Charcoal, tooth).At(1.6f, 0.04f, 0).Repeated(5, Axis.Right * 0.27f).MirroredZ();
                })
                .Scaled(1 / harvestHeader.FirstScale)
        );

    /// <summary>Lying flat, modelled for a saw's first scale.</summary>
    public static Mesh Saw =>
        Model.Of(m =>
            m.Group(saw =>
                {
                    // The outline swings between 0.83 and 0.645, so the tips stand 0.08 outside
                    // SawRadius.
                    saw.Extrusion(
                            Palette.Slate,
                            Outline.Star(2 * SawTeeth, SawRadius + 0.08f, SawRadius * 0.86f),
                            0.03f
                        )
                        .Turned(90, 0, 0);
                    saw.Disc(Palette.White, SawRadius * 0.8f, 12).At(0, 0.02f, 0);
                    saw.Sheet(Palette.Slate, 0.1f, 0.2f).At(0, 0.025f, 0.33f).Ringed(4);
                    saw.Cylinder(Palette.Red, 0.16f, 0.12f, 6);
                })
                .Scaled(1 / harvestSaw.FirstScale)
        );

    public static Mesh Grain => Model.Of(m => m.Sphere(Palette.Straw, 0.19f, 4).InSlot());

    public static Mesh Log =>
        Model.Of(m =>
        {
            // The log is 0.32 long and centred on its origin; the disc below gives its upper end a
            // pale cut face.
            m.Lathe(Palette.Wood, [new(0.14f, -0.16f), new(0.14f, 0.16f)], 6, isSmooth: true);
            m.Disc(Palette.Sand, 0.14f, 6).At(0, 0.16f, 0);
        });
}
