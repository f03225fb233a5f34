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
}
