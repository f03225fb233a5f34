namespace Fairground.Games.Growing.FlowerGrow;

/// <summary>The bee, the flowers and their leaves, and the hives.</summary>
static class MeadowModels
{
    /// <summary>A striped bee with clear wings, 0.5 long, facing +z.</summary>
    public static Mesh Bee =>
        Model.Of(m =>
        {
            m.Lump(Palette.Yellow, 0.16f, 8).Scaled(1, 0.9f, 1.35f);
            foreach (var z in (float[])[-0.06f, 0.06f])
                m.Torus(Palette.Ink, 0.15f, 0.03f, 12, 4).Turned(90, 0, 0).At(0, 0, z).Scaled(1, 0.9f, 1);
            m.Sphere(Palette.Ink, 0.1f, 7).At(0, 0.02f, 0.22f);
            m.Cone(Palette.Ink, 0.04f, 0.1f, sides: 5).Turned(-90, 0, 0).At(0, 0, -0.22f);
            foreach (var side in (int[])[-1, 1])
                m.Lump(Palette.Glass, 0.12f, 6)
                    .Scaled(1, 0.2f, 0.6f)
                    .Turned(0, 0, side * 25)
                    .At(side * 0.13f, 0.15f, 0);
        });

    /// <summary>A stem with a ring of petals in slot 0 round a brown heart.</summary>
    public static Mesh Bloom =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Leaf, [new(0.05f, 0), new(0.035f, 1.1f)], 5);
            m.Lump(Palette.Yellow, 0.16f, 5).Scaled(1, 0.35f, 0.55f).At(0.2f, 1.12f, 0).Ringed(8).InSlot();
            m.Lump(Palette.Bark, 0.13f, 6).Scaled(1, 0.6f, 1).At(0, 1.15f, 0);
        });

    /// <summary>One leaf, reaching out along +x from the stem.</summary>
    public static Mesh Leaf =>
        Model.Of(m => m.Lump(Palette.Green, 0.2f, 5).Scaled(1.3f, 0.18f, 0.55f).Turned(0, 0, 20).At(0.24f, 0.05f, 0));

    /// <summary>A domed straw hive on a stand, with a dark door facing +z.</summary>
    public static Mesh Hive =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.2f, 0.3f, 1.2f, bevel: 0.05f);
            for (var ring = 0; ring < 5; ring++)
                m.Torus(Palette.Straw.Darker(0.05f * (ring % 2)), 0.55f - 0.09f * ring, 0.13f, 14, 6)
                    .At(0, 0.42f + 0.22f * ring, 0);
            m.Sphere(Palette.Straw, 0.22f, 8).At(0, 1.45f, 0);
            m.Cylinder(Palette.Ink, 0.16f, 0.05f, 10).Turned(90, 0, 0).At(0, 0.45f, 0.52f);
        });
}
