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
            m.Box(Palette.Yellow, 1.7f, 1.2f, 0.12f, bevel: 0.04f).At(0, MouthHeight + 0.6f, -Half).MirroredZ();
            m.Box(Palette.Yellow, 0.12f, 1.2f, 1.5f, bevel: 0.04f).At(-Half, MouthHeight + 0.6f, 0).MirroredX();
            m.Box(Palette.Charcoal, 1.72f, 0.16f, 0.14f).At(0, MouthHeight + 0.15f, -Half - 0.01f);
            m.Box(Palette.Orange, 1.72f, 0.1f, 0.14f).At(0, MouthHeight + 1.0f, -Half - 0.02f);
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

    /// <summary>A chunk of rubble: a rough cube of rock, some with a seam of gold.</summary>
    public static Mesh Chunk(bool hasGold) =>
        Model.Of(
            (hasGold, "chunk"),
            m =>
            {
                m.Box(hasGold ? Palette.Stone.Darker(0.1f) : Palette.Stone, ChunkSize, ChunkSize, ChunkSize, 0.05f);
                if (hasGold)
                    m.Box(Palette.Gold, ChunkSize * 0.5f, ChunkSize * 1.02f, ChunkSize * 0.3f, 0.02f).Turned(0, 30, 0);
            }
        );
}
