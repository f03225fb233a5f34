/*
 * Builds the village's houses, rugs, jars, camel and water vessels from simple solids. A shape
 * that varies passes the values it depends on to Model.Of beside its builder, so a new parameter
 * belongs in both places. House reuses Rug and Jar for its terrace, and Can and Churn are one
 * Vessel in different colours.
 */
namespace Fairground.Games.Shops.Water;

static class VillageModels
{
    public static Sprite CanIcon => Icons.Of(Can);

    /// <summary>0.44 by 0.6.</summary>
    public static Mesh Can => Vessel(Palette.Water, Palette.White);
    public static Mesh Churn => Vessel(Palette.White, Palette.Silver);

    /// <summary>A mud house, 3.4 square, with a striped awning and either a dome or a roof terrace.</summary>
    public static Mesh House(Colour walls, Colour trim, bool isDomed) =>
        Model.Of(
            (walls, trim, isDomed),
            m =>
            {
                m.Box(walls, 3.4f, 2.6f, 3.4f, 0.15f).At(0, 1.25f, 0);
                m.Block(walls.Lighter(0.3f), 3.2f, 0.35f, 0.3f).At(0.15f, 2.65f, 1.6f).Ringed(4);
                m.Block(Palette.Bark, 0.14f, 0.14f, 3.9f).At(-1.2f, 2.2f, 0).Repeated(3, new(1.2f, 0, 0)).Ringed(2);
                m.Extrusion(trim.Darker(), Outline.RoundedBox(0.9f, 2.8f, 0.42f, 2), 0.08f).At(0, 0.1f, 1.7f);
                // At 3.48 long it passes right through the 3.4 house and shows 0.04 at either end,
                // so one shape makes two opposite windows. The mirror adds a second pair.
                m.Extrusion(trim.Darker(), Outline.RoundedBox(0.55f, 0.95f, 0.18f, 1), 3.48f)
                    .At(0.8f, 1.4f, 0)
                    .MirroredX()
                    .Turned(0, 90, 0);
                // Subtracting 2 centres the five stripes, from -0.8 to 0.8. Even ones take the
                // trim colour, so both outer stripes match.
                for (var i = 0; i < 5; i++)
                    m.Block(i % 2 == 0 ? trim : Palette.Cream, 0.4f, 0.05f, 1)
                        .Turned(18, 0, 0)
                        .At((i - 2) * 0.4f, 1.85f, 2.15f);
                if (isDomed)
                {
                    m.Dome(trim, 1.15f, 12).At(0, 2.55f, 0);
                    m.Cone(Palette.Gold, 0.13f, 0.5f, sides: 6).At(0, 3.9f, 0);
                    // A domed house has no terrace, so the rug and the jar are skipped.
                    return;
                }
                m.Add(Rug(trim)).At(0.3f, 2.56f, 0.3f);
                m.Add(Jar).At(-0.95f, 2.55f, -0.9f);
            }
        );

    public static Mesh Rug(Colour wool) =>
        Model.Of(
            wool,
            m =>
            {
                // The layers lie at 0.02, 0.03 and 0.04, because flat faces that overlap at one
                // height would flicker.
                m.Sheet(wool, 1.5f, 1.9f).At(0, 0.02f, 0);
                m.Sheet(Palette.Cream, 1.5f, 0.12f).At(0, 0.03f, 0.75f).MirroredZ();
                m.Disc(Palette.Cream, 0.55f, 4).At(0, 0.03f, 0);
                m.Disc(wool.Darker(), 0.32f, 4).At(0, 0.04f, 0);
            }
        );

    public static Mesh Jar =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Brick,
                [new(0.16f, 0), new(0.34f, 0.4f), new(0.14f, 0.7f), new(0.21f, 0.82f)],
                7,
                isSmooth: true
            );
            // Lies 0.01 below the rim and fills the open top like a dark mouth.
            m.Disc(Palette.Bark, 0.2f, 7).At(0, 0.81f, 0);
        });

    public static Mesh Camel =>
        Model.Of(m =>
        {
            var coat = Palette.Wood.Lighter(0.15f);
            m.Sphere(coat, 0.5f, 8).Scaled(0.9f, 0.85f, 1.7f).At(0, 1.25f, 0);
            m.Sphere(coat, 0.3f, 7).Scaled(1, 1.3f, 1).At(0, 1.65f, 0.38f).MirroredZ();
            m.Box(Palette.Red, 0.96f, 0.65f, 0.42f, 0.15f).At(0, 1.4f, 0);
            // The two mirrors turn this one rod into four legs.
            m.Rod(coat, new(0.24f, 0, 0.55f), new(0.22f, 1.1f, 0.5f), 0.09f).MirroredX().MirroredZ();
            m.Rod(coat, new(0, 1.25f, 0.7f), new(0, 1.4f, 1.15f), 0.18f);
            m.Rod(coat, new(0, 1.32f, 1.12f), new(0, 2.1f, 1.28f), 0.15f);
            m.Box(coat, 0.34f, 0.32f, 0.62f, 0.11f).At(0, 2.15f, 1.42f);
            m.Block(Palette.Ink, 0.36f, 0.06f, 0.06f).At(0, 2.22f, 1.42f);
            m.Block(coat.Darker(), 0.07f, 0.16f, 0.07f).At(0.15f, 2.35f, 1.18f).MirroredX();
            m.Rod(Palette.Bark, new(0, 1.35f, -0.82f), new(0, 0.8f, -0.95f), 0.04f);
        });

    static Mesh Vessel(Colour body, Colour cap) =>
        Model.Of(
            (body, cap),
            m =>
            {
                m.Lathe(body, [new(0.22f, 0), new(0.22f, 0.38f), new(0.08f, 0.52f)], 7);
                // The band's radius of 0.228 is a little over the body's 0.22, so it stands clear
                // of the surface.
                m.Lathe(cap, [new(0.228f, 0.15f), new(0.228f, 0.25f)], 7);
                m.Block(cap, 0.15f, 0.1f, 0.15f).At(0, 0.55f, 0);
            }
        );
}
