namespace Fairground.Games.Toys.MineCrusher;

/// <summary>The crusher on its legs, the vacuum with its pipe, and the rubble that goes from one to the other.</summary>
static class MineModels
{
    public const float ChunkSize = 0.32f;

    /// <summary>How high the underside of the crusher's box is, through which the rubble drops.</summary>
    public const float MouthHeight = 2.2f;

    /// <summary>How high the vacuum's pipe runs, out of the drum to its mouth.</summary>
    public const float PipeHeight = 0.75f;

    /// <summary>A yellow crusher box on four legs, open beneath, with a chute heaped with rock on top and a warning stripe.</summary>
    public static Mesh Crusher =>
        Model.Of(m =>
        {
            const float Half = 0.75f;
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                m.Box(Palette.Slate, 0.18f, MouthHeight, 0.18f, bevel: 0.03f).At(x * Half, MouthHeight / 2, z * Half);
            // The four walls of the box, with nothing beneath.
            // The front is a grille, so that the batch waiting inside is seen between its bars.
            m.Box(Palette.Yellow, 1.7f, 1.2f, 0.12f, bevel: 0.04f).At(0, MouthHeight + 0.6f, Half);
            m.Box(Palette.Yellow, 1.7f, 0.2f, 0.12f, bevel: 0.04f).At(0, MouthHeight + 1.1f, -Half);
            m.Box(Palette.Yellow.Darker(0.1f), 0.07f, 0.9f, 0.07f)
                .At(-0.6f, MouthHeight + 0.55f, -Half)
                .Repeated(5, Axis.Right * 0.3f);
            m.Box(Palette.Yellow, 0.12f, 1.2f, 1.5f, bevel: 0.04f).At(-Half, MouthHeight + 0.6f, 0).MirroredX();
            m.Box(Palette.Charcoal, 1.72f, 0.16f, 0.14f).At(0, MouthHeight + 0.15f, -Half - 0.01f);
            m.Box(Palette.Orange, 1.72f, 0.1f, 0.14f).At(0, MouthHeight + 1.0f, -Half - 0.04f);
            m.Box(Palette.Yellow.Darker(0.15f), 1.5f, 0.14f, 1.3f, bevel: 0.04f).At(0, MouthHeight + 1.25f, 0);
            m.Box(Palette.Yellow.Darker(0.1f), 1.1f, 0.35f, 0.9f, bevel: 0.06f).At(0, MouthHeight + 1.45f, 0);
            m.Lump(Palette.Stone, 0.32f).At(-0.2f, MouthHeight + 1.75f, 0.1f);
            m.Lump(Palette.Stone.Darker(0.1f), 0.28f).At(0.25f, MouthHeight + 1.7f, -0.15f);
            m.Lump(Palette.Gold, 0.16f).At(0.05f, MouthHeight + 1.85f, -0.2f);
            // The jaws' wheels on the side.
            m.Cylinder(Palette.Charcoal, 0.36f, 0.1f, 12).Turned(0, 0, 90).At(Half + 0.1f, MouthHeight + 0.65f, 0);
            m.Cylinder(Palette.Silver, 0.12f, 0.14f, 8).Turned(0, 0, 90).At(Half + 0.12f, MouthHeight + 0.65f, 0);
        });

    /// <summary>The vacuum: a drum on a skid, and a pipe bending down from it to a wide mouth that faces +x.</summary>
    public static Mesh Vacuum =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 1.3f, 0.2f, 1.3f, bevel: 0.05f).At(0, 0.1f, 0);
            m.Cylinder(Palette.Teal, 0.55f, 1.5f, 14, bevel: 0.05f).At(0, 0.95f, 0);
            m.Cylinder(Palette.Teal.Darker(0.2f), 0.58f, 0.1f, 14).At(0, 1.45f, 0);
            m.Dome(Palette.Silver, 0.5f, 12).At(0, 1.7f, 0);
            m.Cylinder(Palette.Silver, 0.18f, 0.9f, 10).Turned(0, 0, 90).At(0.95f, PipeHeight, 0);
            m.Cylinder(Palette.Silver, 0.2f, 0.12f, 10).Turned(0, 0, 90).At(0.55f, PipeHeight, 0);
        });

    /// <summary>The pipe's mouth, a flared cone lying along x, hollow enough to swallow the rubble it draws in.</summary>
    public static Mesh Mouth =>
        Model.Of(m =>
        {
            m.Cone(Palette.Silver, 0.5f, 0.6f, topRadius: 0.2f, sides: 14).Turned(0, 0, 90).At(0.3f, 0, 0);
            m.Torus(Palette.Red, 0.5f, 0.05f, 16, 4).Turned(0, 0, 90).At(0.6f, 0, 0);
            m.Disc(Palette.Ink, 0.46f, 14).Turned(0, 0, 90).At(0.58f, 0, 0);
        });

    /// <summary>A mine cart heaped with ore on a short run of track along x, 3 long.</summary>
    public static Mesh Cart =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.22f, 0.1f, 1.4f).At(-1.2f, 0.05f, 0).Repeated(5, Axis.Right * 0.6f);
            m.Box(Palette.Silver, 3, 0.08f, 0.08f).At(0, 0.14f, 0.45f).MirroredZ();
            m.Cylinder(Palette.Charcoal, 0.2f, 0.1f, 10)
                .Turned(90, 0, 0)
                .At(0.45f, 0.38f, 0.42f)
                .MirroredX()
                .MirroredZ();
            m.Lathe(Palette.Orange.Darker(0.1f), [new(0.35f, 0), new(0.55f, 0.6f), new(0, 0.6f)], 4)
                .Turned(0, 45, 0)
                .Scaled(1.5f, 1, 1.1f)
                .At(0, 0.38f, 0);
            m.Box(Palette.Charcoal, 1.7f, 0.08f, 1.3f, bevel: 0.03f).At(0, 0.98f, 0);
            m.Lump(Palette.Brick.Darker(0.15f), 0.32f).At(-0.3f, 1.05f, 0.1f);
            m.Lump(Palette.Bark, 0.3f).At(0.3f, 1.05f, -0.15f);
            m.Lump(Palette.Gold, 0.2f).At(0.05f, 1.2f, 0.2f);
        });

    /// <summary>A heap of crushed ore, some of it gold, about 2.4 across.</summary>
    public static Mesh OreHeap =>
        Model.Of(m =>
        {
            m.Dome(Palette.Brick.Darker(0.2f), 1.2f, 10).Scaled(1, 0.55f, 0.9f);
            foreach (
                var (x, y, z, gold) in new[]
                {
                    (-0.5f, 0.4f, 0.3f, false),
                    (0.4f, 0.45f, -0.2f, true),
                    (0.1f, 0.65f, 0.1f, false),
                    (0.7f, 0.2f, 0.5f, false),
                    (-0.8f, 0.2f, -0.4f, true),
                }
            )
                m.Lump(gold ? Palette.Gold : Palette.Bark, gold ? 0.2f : 0.3f).At(x, y, z);
        });

    /// <summary>A chunk of rubble: a rough cube of rock, some with a seam of gold.</summary>
    public static Mesh Chunk(bool hasGold) =>
        Model.Of(
            (hasGold, "chunk"),
            m =>
            {
                m.Box(hasGold ? Palette.Bark : Palette.Brick.Darker(0.15f), ChunkSize, ChunkSize, ChunkSize, 0.05f);
                if (hasGold)
                    m.Box(Palette.Gold, ChunkSize * 0.5f, ChunkSize * 1.02f, ChunkSize * 0.3f, 0.02f).Turned(0, 30, 0);
            }
        );

    /// <summary>A run of track along x: sleepers and two rails, so long.</summary>
    public static Mesh Track(float length) =>
        Model.Of(
            (length, "track"),
            m =>
            {
                var sleepers = (int)(length / 0.6f);
                m.Block(Palette.Wood, 0.22f, 0.1f, 1.4f)
                    .At(-(sleepers - 1) * 0.3f, 0.05f, 0)
                    .Repeated(sleepers, Axis.Right * 0.6f);
                m.Block(Palette.Silver, length, 0.08f, 0.08f).At(0, 0.14f, 0.45f).MirroredZ();
            }
        );

    /// <summary>A digger on its tracks, its arm reaching out along +x with the bucket down.</summary>
    public static Mesh Digger =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 2.2f, 0.5f, 0.5f, bevel: 0.2f).At(0, 0.25f, 0.6f).MirroredZ();
            m.Cylinder(Palette.Slate, 0.16f, 0.52f, 8)
                .Turned(90, 0, 0)
                .At(-0.75f, 0.25f, 0.6f)
                .Repeated(4, Axis.Right * 0.5f)
                .MirroredZ();
            m.Cylinder(Palette.Slate, 0.5f, 0.2f, 12).At(0, 0.6f, 0);
            m.Box(Palette.Yellow, 1.8f, 0.7f, 1.5f, bevel: 0.1f).At(-0.2f, 1.05f, 0);
            m.Box(Palette.Yellow.Darker(0.1f), 0.9f, 0.9f, 0.9f, bevel: 0.08f).At(0.1f, 1.85f, -0.25f);
            m.Box(Palette.Glass, 0.92f, 0.45f, 0.7f, bevel: 0.04f).At(0.12f, 1.95f, -0.25f);
            m.Box(Palette.Charcoal, 0.5f, 0.5f, 1.3f, bevel: 0.08f).At(-1.05f, 1.05f, 0);
            m.Cylinder(Palette.Charcoal, 0.06f, 0.5f, 6).At(-0.7f, 1.65f, 0.45f);
            m.Rod(Palette.Yellow, new(0.6f, 1.3f, 0.35f), new(1.9f, 2.6f, 0.35f), 0.14f, 6);
            m.Rod(Palette.Yellow, new(1.9f, 2.6f, 0.35f), new(2.7f, 0.9f, 0.35f), 0.12f, 6);
            m.Rod(Palette.Silver, new(0.8f, 1.1f, 0.35f), new(1.6f, 2.2f, 0.35f), 0.05f, 6);
            m.Box(Palette.Slate, 0.6f, 0.5f, 0.7f, bevel: 0.06f).Turned(0, 0, 25).At(2.8f, 0.6f, 0.35f);
            m.Lump(Palette.Brick.Darker(0.15f), 0.22f).At(2.9f, 0.85f, 0.35f);
        });

    /// <summary>A bin on skids, open on top and painted with a gold stripe, into which the vacuum empties.</summary>
    public static Mesh Bin =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 1.7f, 0.14f, 1.5f, bevel: 0.04f).At(0, 0.07f, 0);
            m.Box(Palette.Red, 1.6f, 0.9f, 0.1f, bevel: 0.03f).At(0, 0.6f, 0.65f).MirroredZ();
            m.Box(Palette.Red, 0.1f, 0.9f, 1.4f, bevel: 0.03f).At(0.75f, 0.6f, 0).MirroredX();
            m.Box(Palette.Red.Darker(0.2f), 1.5f, 0.1f, 1.3f).At(0, 0.2f, 0);
            m.Box(Palette.Gold, 1.64f, 0.12f, 0.12f, bevel: 0.03f).At(0, 0.85f, -0.68f);
            m.Box(Palette.Charcoal, 1.7f, 0.08f, 0.14f).At(0, 1.06f, 0.66f).MirroredZ();
        });

    /// <summary>How high the bin's walls stand.</summary>
    public const float BinHeight = 1.05f;

    /// <summary>The load of crushed ore inside the bin, a heap 1.4 across whose height the haul scales.</summary>
    public static Mesh Load =>
        Model.Of(m =>
        {
            m.Dome(Palette.Brick.Darker(0.1f), 0.7f, 10).Scaled(1, 1.1f, 0.9f);
            foreach (var (x, z) in new[] { (-0.3f, 0.2f), (0.25f, -0.2f), (0.05f, 0.25f), (0.35f, 0.2f) })
                m.Lump(Palette.Gold, 0.14f).At(x, 0.55f, z);
        });

    /// <summary>The pipe that rises from the vacuum's dome and bends over into the bin behind it, along -x.</summary>
    public static Mesh Outlet =>
        Model.Of(m =>
        {
            const float Reach = OutletReach;
            m.Cylinder(Palette.Silver, 0.14f, 0.7f, 10).At(0, 2.1f, 0);
            m.Sphere(Palette.Silver, 0.16f, 10).At(0, 2.45f, 0);
            m.Cylinder(Palette.Silver, 0.14f, Reach, 10).Turned(0, 0, 90).At(-Reach / 2, 2.45f, 0);
            m.Sphere(Palette.Silver, 0.16f, 10).At(-Reach, 2.45f, 0);
            m.Cylinder(Palette.Silver, 0.14f, 0.6f, 10).At(-Reach, 2.15f, 0);
            m.Torus(Palette.Red, 0.16f, 0.04f, 10, 4).At(-Reach, 1.86f, 0);
        });

    /// <summary>How far along -x the outlet pipe lets out, over the bin.</summary>
    public const float OutletReach = 1.5f;
}
