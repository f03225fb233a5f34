namespace Fairground.Games.Runners.Bee;

/// <summary>The swarm and what it visits: bees, the tall flowers that they settle on, and the hives beside the way.</summary>
static class MeadowModels
{
    /// <summary>A striped bee facing +z, about 0.5 long, with its middle at the origin.</summary>
    public static Mesh Bee =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Yellow, 0.17f, 8).Scaled(0.9f, 0.9f, 1.3f);
            m.Torus(Palette.Ink, 0.145f, 0.025f, 10, 4).Turned(90, 0, 0).At(0, 0, -0.03f);
            m.Torus(Palette.Ink, 0.115f, 0.025f, 10, 4).Turned(90, 0, 0).At(0, 0, -0.14f);
            m.Sphere(Palette.Ink, 0.11f, 6).At(0, 0.02f, 0.2f);
            m.Sphere(Palette.White, 0.035f, 4).At(0.05f, 0.06f, 0.28f).MirroredX();
            m.Sphere(Palette.Cloud, 0.13f, 6)
                .Scaled(1, 0.25f, 0.6f)
                .Turned(0, 0, 25)
                .At(0.13f, 0.16f, -0.02f)
                .MirroredX();
            m.Cone(Palette.Ink, 0.04f, 0.09f, sides: 4).Turned(-90, 0, 0).At(0, 0, -0.24f);
        });

    /// <summary>A tall flower with a wide open bloom at 1.1, facing up; a bee sits on it.</summary>
    public static Mesh Flower(Colour petals) =>
        Model.Of(
            petals,
            (m, colour) =>
            {
                m.Lathe(Palette.Leaf, [new(0.05f, 0), new(0.04f, 1.05f)], 4);
                m.Sphere(Palette.Leaf, 0.2f, 5).Scaled(1, 0.2f, 0.5f).Turned(0, 0, 30).At(0.16f, 0.4f, 0);
                m.Sphere(Palette.Leaf, 0.18f, 5).Scaled(1, 0.2f, 0.5f).Turned(0, 0, -30).At(-0.14f, 0.62f, 0);
                for (var i = 0; i < 6; i++)
                    m.Sphere(colour, 0.2f, 6).Scaled(1, 0.22f, 0.55f).At(0.24f, 1.1f, 0).Turned(0, i * 60, 0);
                m.Sphere(Palette.Gold, 0.15f, 6).Scaled(1, 0.5f, 1).At(0, 1.14f, 0);
            }
        );

    /// <summary>A round straw hive on a stand, 1.6 tall.</summary>
    public static Mesh Hive =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 1.3f, 0.5f, 1.3f).At(0, 0.25f, 0);
            for (var i = 0; i < 5; i++)
                m.Torus(Palette.Straw.Darker(i % 2 * 0.08f), 0.58f - i * 0.1f, 0.13f, 12).At(0, 0.62f + i * 0.2f, 0);
            m.Sphere(Palette.Straw, 0.18f, 6).At(0, 1.5f, 0);
            m.Disc(Palette.Ink, 0.12f, 8).Turned(90, 0, 0).At(0, 0.7f, 0.66f);
        });

    /// <summary>A low bank of blooms beside the way.</summary>
    public static Mesh Bed(Colour petals) =>
        Model.Of(
            petals,
            (m, colour) =>
            {
                m.Lump(Palette.Leaf, 0.6f, 5).Scaled(1.3f, 0.45f, 1);
                for (var i = 0; i < 5; i++)
                    m.Sphere(colour, 0.12f, 5).At(0.45f, 0.3f, 0).Turned(0, i * 72 + 20, 0);
            }
        );

    /// <summary>
    /// A stretch of park walk along +z from its origin: stone slabs laid in a grid, a granite edging to each side,
    /// a mown lawn striped along the way, and the park out to the edges of the picture.
    /// </summary>
    public static Mesh ParkWalk(float width, Colour stone, Colour lawn) =>
        Model.Of(
            (width, stone, lawn),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Edging = 0.35f;
                const float Verge = 1.4f;
                const float Joint = 0.06f;
                const int Across = 4;
                const float SlabPitch = 1.2f;
                m.Sheet(stone.Darker(0.18f), width, Length).At(0, 0.008f, Length / 2);
                var slab = width / Across;
                for (var row = 0; row < (int)(Length / SlabPitch); row++)
                for (var column = 0; column < Across; column++)
                {
                    var tone = (row * 3 + column * 5) % 7;
                    var shade = tone switch
                    {
                        0 => stone.Lighter(0.08f),
                        3 => stone.Darker(0.05f),
                        _ => stone,
                    };
                    m.Sheet(shade, slab - Joint, SlabPitch - Joint)
                        .At(-width / 2 + (column + 0.5f) * slab, 0.012f, (row + 0.5f) * SlabPitch);
                }
                m.Box(Palette.Slate.Lighter(0.35f), Edging, 0.1f, Length, bevel: 0.03f)
                    .At((width + Edging) / 2, 0, Length / 2)
                    .MirroredX();
                foreach (var (index, x) in ((float[])[0, 1, 2, 3]).Index())
                    m.Sheet(index % 2 == 0 ? lawn : lawn.Lighter(0.1f), Verge / 4, Length)
                        .At(width / 2 + Edging + (x + 0.5f) * Verge / 4, 0, Length / 2)
                        .MirroredX();
                RunnerModels.Land(m, width, width / 2 + Edging + Verge, lawn);
            }
        );

    /// <summary>
    /// A low clipped box hedge of a park, one stretch long along x with its middle at the origin: a dense foot under a
    /// flat-topped crown, with clumps standing a little proud of it.
    /// </summary>
    public static Mesh BoxHedge(Colour leaves) =>
        Model.Of(
            leaves,
            (m, colour) =>
            {
                const float Length = RunnerModels.StretchLength;
                const int Clumps = 12;
                m.Box(colour.Darker(0.16f), Length, 0.4f, 0.62f, bevel: 0.1f).At(0, 0.2f, 0);
                m.Box(colour, Length, 0.22f, 0.7f, bevel: 0.1f).At(0, 0.38f, 0);
                for (var i = 0; i < Clumps; i++)
                    m.Lump(i % 3 == 0 ? colour.Lighter(0.1f) : colour.Lighter(0.04f), 0.3f, 5)
                        .Scaled(1.4f, 0.6f, 1)
                        .At((i + 0.5f) * Length / Clumps - Length / 2, 0.5f, (i % 2 - 0.5f) * 0.12f);
            }
        );
}
