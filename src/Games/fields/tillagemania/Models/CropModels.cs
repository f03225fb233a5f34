/*
 * Models the two crops in their stages: loose parts, grown plants, stubble, and the hay, bale,
 * sheaf and cob. Grown rings several copies of Part round the middle, and Part hands over to Ears
 * for wheat and to Leaves for anything else. Heights are measured from the node and not from the
 * ground, so the models reach down by the heights that the rule classes define, and a change there
 * moves the meshes too.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>Crops hang from their node, which rises out of the soil as they grow. Hay is centred above the ground.</summary>
static class CropModels
{
    /// <summary>A plant is this many like parts, turned round its middle.</summary>
    public const int Parts = 3;

    /// <summary>
    /// Where a plant meets the soil once its node has risen to the full height.
    /// </summary>
    const float Root = -tillagemaniaPlantedcrop.GrownHeight;

    /// <summary>
    /// The facet colour depends only on its position, so the straw looks mottled yet comes out the
    /// same each time. Lowering by HayHeight puts the foot on the ground when the node hovers at
    /// that height.
    /// </summary>
    public static Mesh Haystack =>
        Model.Of(m =>
            m.Lathe(Palette.Straw, [new(0.5f, 0), new(0.42f, 0.3f), new(0.2f, 0.55f), new(0, 0.68f)], 7)
                .Faceted(point => Palette.Yellow.Mixed(Palette.Gold, MathF.Abs(MathF.Sin(point.X * 19 + point.Z * 11))))
                .At(0, -playerTractor.HayHeight, 0)
        );

    public static Mesh Bale =>
        Model.Of(m =>
        {
            m.Box(Palette.Yellow, 0.95f, 0.75f, 0.85f, 0.13f);
            // The straps are 0.02 larger than the bale in height and depth, so they stand out by
            // 0.01 on each face.
            m.Block(Palette.Brick, 0.08f, 0.77f, 0.87f).At(0.22f, 0, 0).MirroredX();
        });

    public static Mesh Sheaf =>
        Model.Of(m =>
        {
            // One ear is modelled upright, tilted, then mirrored, which makes two crossing ears
            // with the tie at the crossing.
            m.Group(ear =>
                {
                    ear.Rod(Palette.Gold, new(0, -0.5f, 0), new(0, 0.6f, 0), 0.04f, 4);
                    ear.Sphere(Palette.Gold, 0.1f, 6)
                        .Scaled(1, 1.7f, 1)
                        .Turned(0, 0, -30)
                        .At(0.08f, 0.35f, 0)
                        .Repeated(3, new(0, 0.18f, 0))
                        .MirroredX();
                    ear.Sphere(Palette.Yellow, 0.1f, 6).Scaled(1, 1.7f, 1).At(0, 0.9f, 0);
                })
                .Turned(0, 0, 20)
                .MirroredX();
            m.Cylinder(Palette.Brick, 0.1f, 0.12f, 6);
        });

    public static Mesh Cob =>
        Model.Of(m =>
            m.Group(cob =>
                {
                    // The cast cuts towards zero and a negative odd number leaves -1, so the test
                    // against 0 works on both sides: 2.3 and -2.3 give yellow, 1.3 and -1.3 give
                    // gold.
                    cob.Capsule(Palette.Yellow, 0.22f, 1.1f)
                        .Faceted(point => (int)(point.Y * 9 + point.X * 14) % 2 == 0 ? Palette.Yellow : Palette.Gold);
                    cob.Sphere(Palette.Green, 0.16f, 6)
                        .Scaled(1, 3, 1.3f)
                        .Turned(0, 0, -20)
                        .At(0.2f, -0.25f, 0)
                        .MirroredX();
                })
                .Turned(0, 0, 25)
        );

    public static Mesh Grown(int type) =>
        Model.Of(
            type,
            m =>
            {
                m.Add(
                        type == Grain.Wheat
                            ? Part(type, Palette.Straw.Mixed(Palette.Yellow, 0.5f))
                            : Part(type, Palette.Green, hasCob: true)
                    )
                    .Ringed(Parts);
                // A five-sided mound at the foot of the plant, running to a point 0.55 above Root.
                m.Lathe(
                    type == Grain.Wheat ? Palette.Gold.Mixed(Palette.Wood, 0.55f) : Palette.Leaf,
                    [new(0.72f, Root), new(0, Root + 0.55f)],
                    5
                );
            }
        );

    /// <summary>
    /// Wheat ignores hasCob. For the other crop it swaps the lower leaf for a cob.
    /// </summary>
    public static Mesh Part(int type, Colour colour, bool hasCob = false) =>
        Model.Of(
            (type, colour, hasCob),
            m =>
            {
                if (type == Grain.Wheat)
                    Ears(m, colour);
                else
                    Leaves(m, colour, hasCob);
            }
        );

    public static Mesh Stubble(int type) =>
        Model.Of(
            type == Grain.Wheat ? Palette.Straw : Palette.Lime,
            (m, colour) =>
                m.Group(patch =>
                    {
                        // The whole patch is modelled from y = 0 and then lowered by the crop's
                        // Height, so it touches the ground under a node at that height.
                        patch.Patch(colour.Mixed(Palette.Soil, 0.74f), Outline.Circle(0.46f, 6)).At(0, 0.02f, 0);
                        patch.Lathe(colour.Lighter(0.3f), [new(0.1f, 0), new(0, 0.6f)], 3);
                        patch
                            .Lathe(colour.Lighter(0.12f), [new(0.1f, 0), new(0, 0.52f)], 3)
                            .Turned(18, 0, 0)
                            .At(0, 0, 0.28f)
                            .Ringed(4);
                    })
                    .At(0, -tillagemaniaHarvestedcrop.Height, 0)
        );

    static void Ears(Model m, Colour colour)
    {
        Ear(0.22f, yaw: 0, top: 0.3f, colour.Lighter(0.15f));
        // Yaw 60 is half the 120 degrees between parts, so the outer ears stand in the gaps
        // between the inner ones.
        Ear(0.43f, yaw: 60, top: 0.15f, colour.Mixed(Palette.Gold, 0.25f));

        // The order matters: the ear leans, moves out by reach, and then swings round the plant's
        // middle by yaw. The shade goes from plain at the node's height and above to three
        // quarters wood at Root.
        void Ear(float reach, float yaw, float top, Colour shade) =>
            m.Lathe(shade, [new(0, Root), new(0.19f, top - 0.36f), new(0, top)], 3)
                .Painted(point => shade.Mixed(Palette.Wood, Math.Clamp(point.Y / Root, 0, 1) * 0.75f))
                .Turned(7, 0, 0)
                .At(0, 0, reach)
                .Turned(0, yaw, 0);
    }

    static void Leaves(Model m, Colour colour, bool hasCob)
    {
        m.Lathe(colour.Darker(0.1f), [new(0.06f, Root), new(0, 0.45f)], 3).At(0, 0, 0.04f);
        // Squeezed to 0.3 in depth, the round spindle becomes a flat leaf. The cob below is left
        // unsqueezed.
        Spindle(colour.Lighter(0.15f), 0.85f).Scaled(1.7f, 1, 0.3f).Turned(58, 0, 0);
        if (!hasCob)
            Spindle(colour, 0.85f).Scaled(1.3f, 1, 0.3f).Turned(62, 60, 0).At(0, -0.55f, 0);
        else
            Spindle(Palette.Yellow, 0.65f).Turned(26, 60, 0).At(0, -0.15f, 0);

        // Starts at its own origin, so that a turn tilts it about its base. It is widest at 55
        // percent of its length.
        Shape Spindle(Colour shade, float length) =>
            m.Lathe(shade, [new(0, 0), new(0.14f, length * 0.55f), new(0, length)], 3);
    }
}
