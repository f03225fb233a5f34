/*
 * Shapes the parts of the ring reaper's machine from simple solids, each about its own origin so
 * that it can be placed and turned alone. Body, Wheel, Trailer and Bale have fixed sizes. Cutter
 * and Reel take a width and hand Model.Of the values their builders read, so a further parameter
 * belongs in that tuple too. For one width, the reel's axle comes out 0.2 shorter than the cutter.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>The harvester, its five cutters and its trailer, in the kit's usual units.</summary>
static class HarvesterModels
{
    public const float ReelHeight = 0.75f;
    public const float ReelAhead = 0.45f;

    public static Mesh Body =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 1.6f, 0.5f, 2.8f).At(0, 0.6f, 0);
            m.Box(Palette.Red, 2, 1.3f, 2.9f, bevel: 0.25f).At(0, 1.35f, -0.05f);
            // 0.04 wider than the red hull, so the stripe stands 0.02 proud on either side instead
            // of sharing its faces and flickering.
            m.Block(Palette.White, 2.04f, 0.2f, 2.3f).At(0, 1.5f, -0.05f);
            m.Box(Palette.Glass, 1.5f, 0.95f, 1.2f, bevel: 0.15f).At(0, 2.35f, 0.75f);
            m.Box(Palette.White, 1.75f, 0.24f, 1.45f).At(0, 2.9f, 0.75f);
            m.Sphere(Palette.Orange, 0.17f, sides: 6).At(0.5f, 3.08f, 0.5f);
            m.Box(Palette.Brick, 1.6f, 0.4f, 1.2f).At(0, 2.1f, -0.7f);
            m.Dome(Palette.Gold, 0.6f, sides: 8).Scaled(1.1f, 0.5f, 0.8f).At(0, 2.28f, -0.7f);
            m.Rod(Palette.Silver, new(-0.85f, 1.9f, 0), new(-0.85f, 3.1f, 0), 0.11f);
            m.Rod(Palette.Charcoal, new(0, 0.6f, -1.3f), new(0, 0.5f, -2.3f), 0.12f);
            m.Box(Palette.Slate, 1.1f, 0.5f, 1.4f).Turned(20, 0, 0).At(0, 0.75f, 1.8f);
        });

    /// <summary>One unit in radius, with its axle along x.</summary>
    public static Mesh Wheel =>
        Model.Of(m =>
            m.Group(wheel =>
                {
                    wheel.Cylinder(Palette.Ink, 0.92f, 0.7f, sides: 10);
                    // Centred 0.9 out and 0.2 deep, the lugs end at exactly 1, which makes the
                    // radius one although the tyre itself stops at 0.92.
                    wheel.Block(Palette.Charcoal, 0.25f, 0.6f, 0.2f).At(0, 0, 0.9f).Ringed(8);
                    wheel.Cylinder(Palette.Yellow, 0.5f, 0.76f, sides: 6);
                })
                .Turned(0, 0, 90)
        );

    public static Mesh Trailer =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 2.3f, 0.4f, 3.1f).At(0, 0.9f, 0);
            m.Box(Palette.Blue, 0.18f, 0.55f, 3.3f).At(1.2f, 1.2f, 0).MirroredX();
            m.Box(Palette.Blue, 2.4f, 0.55f, 0.18f).At(0, 1.2f, 1.58f).MirroredZ();
        });

    public static Mesh Bale =>
        Model.Of(m =>
        {
            m.Block(Palette.Yellow, 0.66f, 0.46f, 0.68f);
            // Slimmer along x but 0.02 larger the other ways, so the band shows around the bale.
            m.Block(Palette.Brick, 0.1f, 0.48f, 0.7f);
        });

    /// <summary>The trough of a cutter, with a row of teeth and a divider at each end.</summary>
    public static Mesh Cutter(float width, Colour colour) =>
        Model.Of(
            (width, colour),
            m =>
            {
                m.Box(colour, width, 0.9f, 0.3f).At(0, 0.6f, -0.25f);
                m.Block(Palette.Slate, width, 0.12f, 1.1f).At(0, 0.2f, 0.3f);
                m.Extrusion(colour, [new(-0.4f, 0.1f), new(1.5f, 0.1f), new(0.7f, 1), new(-0.4f, 1.1f)], 0.18f)
                    .Turned(0, -90, 0)
                    .At(width / 2, 0, 0)
                    .MirroredX();
                // Rounded down: a width of 3 gives 7 teeth, set from -1.2 to 1.2 in steps of 0.4
                // and so centred.
                var teeth = (int)(width / 0.4f);
                m.Cone(Palette.Cloud, 0.14f, 0.45f, sides: 4)
                    .Turned(90, 0, 0)
                    .At((1 - teeth) * 0.2f, 0.22f, 1.05f)
                    .Repeated(teeth, new(0.4f, 0, 0));
            }
        );

    public static Mesh Reel(float width, Colour colour, int bars) =>
        Model.Of(
            (width, colour, bars),
            m =>
            {
                m.Cylinder(Palette.Charcoal, 0.12f, width - 0.2f, sides: 6).Turned(0, 0, 90);
                m.Cylinder(colour, 0.5f, 0.08f, sides: 8).Turned(0, 0, 90).At(width / 2 - 0.2f, 0, 0).MirroredX();
                // The bars fill the gap between the discs, which stand at width / 2 - 0.2, and
                // their outer edge at 0.53 just passes the discs' 0.5. The width has to exceed
                // 0.4.
                m.Block(Palette.White, width - 0.4f, 0.18f, 0.1f).At(0, 0.44f, 0).Ringed(bars, Axis.Right);
            }
        );
}
