namespace Fairground.Games.Runners.Flower;

/// <summary>The plant in its pot at every stage of its growth, the trolley that carries it, and what lies on the path.</summary>
static class GardenModels
{
    /// <summary>Where the soil in the pot lies above the trolley's origin: every part of the plant stands there.</summary>
    public const float Soil = 1.3f;

    static readonly Colour Terracotta = Palette.Orange.Mixed(Palette.Brick, 0.45f);
    static readonly Colour Stem = Palette.Leaf.Darker(0.1f);
    static readonly Colour Twig = Palette.Bark.Lighter(0.1f);

    /// <summary>
    /// A red plant trolley facing +z: a deck on four legs and casters, a push bar at the back, and a terracotta pot of
    /// soil on the deck.
    /// </summary>
    public static Mesh Trolley =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, 0.95f, 0.12f, 1.1f, bevel: 0.04f).At(0, 0.72f, 0);
            m.Box(Palette.Red.Darker(0.15f), 1.01f, 0.08f, 1.16f, bevel: 0.03f).At(0, 0.64f, 0);
            m.Rod(Palette.Silver, new(0.38f, 0.14f, 0.42f), new(0.38f, 0.66f, 0.42f), 0.04f, 5).MirroredX().MirroredZ();
            m.Cylinder(Palette.Charcoal, 0.12f, 0.09f, 10, bevel: 0.03f)
                .Turned(0, 0, 90)
                .At(0.38f, 0.12f, 0.42f)
                .MirroredX()
                .MirroredZ();
            m.Rod(Palette.Silver, new(0.42f, 0.72f, -0.52f), new(0.42f, 1.12f, -0.62f), 0.035f, 5).MirroredX();
            m.Rod(Palette.Charcoal, new(-0.46f, 1.12f, -0.62f), new(0.46f, 1.12f, -0.62f), 0.05f, 6);
            m.Lathe(
                Terracotta,
                [
                    new(0, 0.78f),
                    new(0.3f, 0.78f),
                    new(0.4f, Soil - 0.1f),
                    new(0.46f, Soil - 0.08f),
                    new(0.46f, Soil + 0.04f),
                    new(0.4f, Soil + 0.04f),
                ],
                12
            );
            m.Disc(Palette.Soil, 0.4f, 12).At(0, Soil, 0);
        });

    /// <summary>A bare brown twig, forked near the top.</summary>
    public static Mesh Branch =>
        Model.Of(m =>
        {
            m.Rod(Twig, Vector3.Zero, new(0, 0.75f, 0.03f), 0.045f, 5);
            m.Rod(Twig, new(0, 0.4f, 0.02f), new(0.22f, 0.65f, 0), 0.03f, 4);
            m.Rod(Twig, new(0, 0.55f, 0.02f), new(-0.18f, 0.8f, 0.04f), 0.025f, 4);
        });

    /// <summary>The first leaves on the twig: two small ones. <paramref name="isFull"/> gives the twig a crown of leaves.</summary>
    public static Mesh Leaves(bool isFull) =>
        Model.Of(
            isFull,
            (m, full) =>
            {
                Vector3[] spots = [new(0.22f, 0.65f, 0), new(-0.18f, 0.8f, 0.04f)];
                if (full)
                    spots = [.. spots, new(0, 0.78f, 0.03f), new(0.12f, 0.42f, 0.02f), new(-0.1f, 0.55f, 0)];
                foreach (var (index, spot) in spots.Index())
                    Leaf(m, spot, index * 137 + 20, full ? 0.17f : 0.12f);
            }
        );

    /// <summary>A green stem with leaves and a closed bud, just about to flower.</summary>
    public static Mesh Bud =>
        Model.Of(m =>
        {
            m.Rod(Stem, Vector3.Zero, new(0, 0.95f, 0), 0.04f, 5);
            Leaf(m, new(0, 0.35f, 0), 30, 0.18f);
            Leaf(m, new(0, 0.55f, 0), 210, 0.16f);
            m.Sphere(Palette.Leaf, 0.13f, 7).Scaled(1, 0.7f, 1).At(0, 0.95f, 0);
            m.Cone(Palette.Pink, 0.11f, 0.3f, 0.02f, 6).At(0, 1.12f, 0);
        });

    /// <summary>One stem of the bouquet with its open bloom at the top, about 1.1 tall.</summary>
    public static Mesh Bloom(Colour petals) =>
        Model.Of(
            petals,
            (m, colour) =>
            {
                m.Rod(Stem, Vector3.Zero, new(0, 1.05f, 0), 0.03f, 4);
                Leaf(m, new(0, 0.45f, 0), 60, 0.14f);
                for (var i = 0; i < 6; i++)
                    m.Sphere(colour, 0.13f, 6).Scaled(1, 0.3f, 0.6f).At(0.14f, 1.1f, 0).Turned(0, i * 60, 0);
                m.Sphere(Palette.Gold, 0.09f, 6).Scaled(1, 0.6f, 1).At(0, 1.13f, 0);
            }
        );

    /// <summary>A leaf on a short stalk from a point of its stem, turned about the stem.</summary>
    static void Leaf(Model m, Vector3 at, float yaw, float size) =>
        m.Sphere(Palette.Leaf.Lighter(0.08f), size, 6)
            .Scaled(1, 0.22f, 0.5f)
            .At(size * 0.9f, 0, 0)
            .Turned(0, 0, 25)
            .Turned(0, yaw, 0)
            .At(at);

    /// <summary>A watering can with its spout forward and its handle over the top, about 0.9 tall.</summary>
    public static Mesh WateringCan(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Cylinder(colour, 0.3f, 0.5f, 12, bevel: 0.05f).At(0, 0.25f, 0);
                m.Cylinder(colour.Darker(0.15f), 0.31f, 0.06f, 12).At(0, 0.08f, 0);
                m.Dome(colour.Lighter(0.1f), 0.3f, 12).Scaled(1, 0.35f, 1).At(0, 0.5f, 0);
                m.Rod(colour, new(0, 0.18f, 0.22f), new(0, 0.62f, 0.62f), 0.05f, 6);
                m.Cone(colour.Darker(0.1f), 0.12f, 0.16f, 0.05f, 8).Turned(-45, 0, 0).At(0, 0.66f, 0.66f);
                m.Disc(Palette.Silver, 0.1f, 8).Turned(-45, 0, 0).At(0, 0.72f, 0.72f);
                m.Torus(colour.Darker(0.2f), 0.22f, 0.035f, 12, 4)
                    .Turned(0, 0, 90)
                    .Scaled(1, 1, 1.1f)
                    .At(0, 0.62f, -0.05f);
                m.Sphere(Palette.Water, 0.1f, 6).Scaled(1, 0.5f, 1).At(0, 0.54f, -0.05f);
            }
        );

    /// <summary>A big pair of open shears standing on their handles, blades up, about 1.3 tall.</summary>
    public static Mesh Scissors =>
        Model.Of(m =>
        {
            foreach (var side in (float[])[-1, 1])
            {
                m.Group(half =>
                    {
                        half.Extrusion(Palette.Silver, [new(-0.07f, 0), new(0.07f, 0), new(0.012f, 0.8f)], 0.05f)
                            .At(0, 0.52f, 0);
                        half.Rod(Palette.Silver.Darker(0.2f), new(0, 0.52f, 0), new(0, 0.35f, 0), 0.04f, 4);
                        half.Torus(Palette.Red, 0.16f, 0.045f, 12, 5).Turned(90, 0, 0).At(0, 0.2f, 0);
                    })
                    .At(0, -0.55f, 0)
                    .Turned(0, 0, side * 18)
                    .At(side * -0.02f, 0.55f, side * 0.03f);
            }
            m.Cylinder(Palette.Charcoal, 0.05f, 0.14f, 8).Turned(90, 0, 0).At(0, 0.55f, 0);
        });

    /// <summary>A glasshouse for the garden's edge, 3 tall, with a row of seedlings inside.</summary>
    public static Mesh Glasshouse =>
        Model.Of(m =>
        {
            m.Block(Palette.White, 4, 0.3f, 6).At(0, 0.15f, 0);
            m.Block(Palette.Glass.WithAlpha(0.55f), 3.8f, 2, 5.8f).At(0, 1.3f, 0);
            m.Gable(Palette.Glass.WithAlpha(0.55f), 3.8f, 1.2f, 5.8f).At(0, 2.9f, 0);
            m.Block(Palette.White, 0.12f, 2.2f, 0.12f)
                .At(1.9f, 1.2f, -2.9f)
                .MirroredX()
                .Repeated(4, Axis.Forward * 1.93f);
            m.Block(Palette.White, 0.12f, 0.12f, 6).At(0, 3.5f, 0);
            m.Sphere(Palette.Leaf, 0.3f, 5).At(-1, 0.6f, -2).Repeated(4, Axis.Forward * 1.3f).MirroredX();
        });

    /// <summary>How far out from the path's edge the raised beds' middles lie, and how far out they reach.</summary>
    public const float BedMiddle = Gravel + Plank + Bed / 2;

    public const float BedsReach = Gravel + 2 * Plank + Bed;

    const float Gravel = 0.55f;
    const float Plank = 0.12f;
    const float Bed = 1.5f;

    /// <summary>
    /// A stretch of kitchen-garden path along +z from its origin: bricks laid across in courses, a gravel strip to each
    /// side, a raised bed of soil edged in planks beyond it, and the lawn out to the edges of the picture.
    /// </summary>
    public static Mesh BrickPath(float width, Colour brick, Colour lawn) =>
        Model.Of(
            (width, brick, lawn),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Course = 0.6f;
                const int Across = 4;
                // The path is laid in the bricks' colour, then every other brick of each course in a shade of it, half
                // a brick over from the course before, with a line of mortar between courses: few patches, and none
                // drawn over another but the lines.
                var brickLength = width / Across;
                m.Sheet(brick, width, Length).At(0, 0.005f, Length / 2);
                for (var row = 0; row < (int)(Length / Course); row++)
                {
                    var shade = row % 2 == 0 ? brick.Lighter(0.1f) : brick.Darker(0.07f);
                    for (var x = -width / 2 + (row % 2 == 0 ? 0 : brickLength / 2); x < width / 2; x += 2 * brickLength)
                    {
                        var to = MathF.Min(x + brickLength, width / 2);
                        m.Sheet(shade, to - x, Course).At((x + to) / 2, 0.01f, (row + 0.5f) * Course);
                    }
                    m.Sheet(brick.Mixed(Palette.Cream, 0.55f), width, 0.05f).At(0, 0.012f, row * Course);
                }
                m.Sheet(Palette.Stone.Lighter(0.2f), Gravel, Length)
                    .At(width / 2 + Gravel / 2, 0.005f, Length / 2)
                    .MirroredX();
                var inner = width / 2 + Gravel;
                m.Box(Palette.Wood, Plank, 0.32f, Length, bevel: 0.03f)
                    .At(inner + Plank / 2, 0, Length / 2)
                    .MirroredX();
                m.Box(Palette.Soil, Bed, 0.26f, Length).At(inner + Plank + Bed / 2, 0, Length / 2).MirroredX();
                m.Box(Palette.Wood, Plank, 0.32f, Length, bevel: 0.03f)
                    .At(inner + Plank * 1.5f + Bed, 0, Length / 2)
                    .MirroredX();
                RunnerModels.Land(m, width, inner + 2 * Plank + Bed, lawn);
            }
        );

    /// <summary>
    /// What grows in one bed along a stretch, along +z from its origin at the bed's middle: a row of cabbages and a
    /// row of lettuces, with a wigwam of bean canes halfway.
    /// </summary>
    public static Mesh BedCrops =>
        Model.Of(m =>
        {
            const float Length = RunnerModels.StretchLength;
            // Laid by the hundred, so each plant is a few facets.
            const float Pitch = 2;
            for (var i = 0; i < (int)(Length / Pitch); i++)
            {
                var z = (i + 0.5f) * Pitch;
                if (Math.Abs(z - Length / 2) < 1.2f)
                    continue;
                m.Lump(Palette.Leaf, 0.34f, 4).Scaled(1, 0.75f, 1).At(-0.4f, 0.38f, z);
                m.Lump(Palette.Lime, 0.3f, 4).Scaled(1.2f, 0.55f, 1.2f).At(0.4f, 0.34f, z + Pitch / 2);
            }
            foreach (var (x, z) in new[] { (-0.45f, -0.45f), (0.45f, -0.45f), (0, 0.5f) })
                m.Rod(Palette.Tan, new(x, 0.26f, Length / 2 + z), new(0, 2.4f, Length / 2), 0.04f, 4);
            m.Lump(Palette.Green, 0.28f, 5).Scaled(0.8f, 1.6f, 0.8f).At(0, 1.2f, Length / 2);
            m.Sphere(Palette.Red, 0.08f, 4).At(0.18f, 1.3f, Length / 2 - 0.12f).Repeated(3, Axis.Up * 0.35f);
        });
}
