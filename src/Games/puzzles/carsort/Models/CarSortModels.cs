namespace Fairground.Games.Puzzles.CarSort;

static class CarSortModels
{
    /// <summary>The painted lines of one bay, open toward -z, 3 deep from its middle back, its floor tinted.</summary>
    public static Mesh Bay(float width, Colour floor) =>
        Model.Of(
            (width, floor),
            m =>
            {
                m.Sheet(Palette.White, 0.12f, 3.2f).At(width / 2, 0.02f, 0.4f).MirroredX();
                m.Sheet(Palette.White, width, 0.12f).At(0, 0.02f, 2);
                m.Sheet(floor, width - 0.2f, 3).At(0, 0.015f, 0.4f);
            }
        );

    /// <summary>A dashed line down the middle of the driving lane.</summary>
    public static Mesh Lane(float length) =>
        Model.Of(
            length,
            (m, along) =>
            {
                for (var x = -along / 2 + 0.5f; x < along / 2; x += 1.2f)
                    m.Sheet(Palette.Yellow, 0.6f, 0.1f).At(x, 0.02f, 0);
            }
        );

    /// <summary>A raised kerb round a lot of that size, with a gap of the given width in its near side.</summary>
    public static Mesh Kerb(float width, float depth, float gap) =>
        Model.Of(
            (width, depth, gap),
            m =>
            {
                const float Height = 0.16f;
                const float Thick = 0.3f;
                var (edge, far) = (width / 2 + Thick / 2, depth / 2 + Thick / 2);
                m.Box(Palette.Cloud, width + 2 * Thick, Height, Thick, bevel: 0.04f).At(0, Height / 2, far);
                m.Box(Palette.Cloud, Thick, Height, depth + 2 * Thick, bevel: 0.04f)
                    .At(edge, Height / 2, 0)
                    .MirroredX();
                var side = (width - gap) / 2 + Thick;
                m.Box(Palette.Cloud, side, Height, Thick, bevel: 0.04f)
                    .At((width + 2 * Thick - side) / 2, Height / 2, -far)
                    .MirroredX();
            }
        );

    /// <summary>A charging post for electric cars: a white pillar with a screen, a green band and a coiled cable.</summary>
    public static Mesh Charger =>
        Model.Of(m =>
        {
            m.Block(Palette.Silver, 0.6f, 0.12f, 0.45f).At(0, 0.06f, 0);
            m.Box(Palette.White, 0.45f, 1.4f, 0.32f, bevel: 0.08f).At(0, 0.8f, 0);
            m.Block(Palette.Green, 0.47f, 0.16f, 0.34f).At(0, 1.3f, 0);
            m.Block(Palette.Navy, 0.3f, 0.22f, 0.02f).At(0, 1.02f, -0.17f);
            m.Torus(Palette.Charcoal, 0.14f, 0.035f, 8, 4).Turned(90, 0, 0).At(0.2f, 0.65f, -0.2f);
        });

    /// <summary>A fuel pump: a red cabinet under a lit sign, with a nozzle on a hose.</summary>
    public static Mesh Pump =>
        Model.Of(m =>
        {
            m.Block(Palette.Silver, 0.75f, 0.12f, 0.5f).At(0, 0.06f, 0);
            m.Box(Palette.Red, 0.6f, 1.3f, 0.4f, bevel: 0.08f).At(0, 0.75f, 0);
            m.Box(Palette.White, 0.64f, 0.3f, 0.44f, bevel: 0.06f).At(0, 1.5f, 0);
            m.Block(Palette.Navy, 0.34f, 0.24f, 0.02f).At(0, 1.02f, -0.21f);
            m.Block(Palette.Charcoal, 0.1f, 0.3f, 0.12f).At(0.36f, 0.9f, -0.05f);
            m.Rod(Palette.Charcoal, new(0.36f, 0.75f, -0.05f), new(0.3f, 0.2f, -0.25f), 0.03f, 4);
        });

    /// <summary>A white arrow painted on the tarmac, pointing along +x, 1.6 long.</summary>
    public static Mesh ArrowMark =>
        Model.Of(m =>
            m.Patch(
                    Palette.White,
                    [
                        new(0.8f, 0),
                        new(0.2f, 0.45f),
                        new(0.2f, 0.17f),
                        new(-0.8f, 0.17f),
                        new(-0.8f, -0.17f),
                        new(0.2f, -0.17f),
                        new(0.2f, -0.45f),
                    ]
                )
                .At(0, 0.02f, 0)
        );

    /// <summary>A shelter for shopping trolleys: a roof on posts over a row of nested trolleys, 2.4 long along x.</summary>
    public static Mesh TrolleyShelter =>
        Model.Of(m =>
        {
            m.Block(Palette.Blue, 0.08f, 1.5f, 0.08f).At(1.15f, 0.75f, 0.45f).MirroredX().MirroredZ();
            m.Box(Palette.Blue, 2.5f, 0.1f, 1.1f, bevel: 0.03f).At(0, 1.55f, 0);
            m.Block(Palette.Glass, 2.3f, 0.8f, 0.04f).At(0, 1.05f, 0.5f);
            for (var i = 0; i < 4; i++)
            {
                var x = -0.75f + i * 0.4f;
                m.Box(Palette.Silver, 0.6f, 0.42f, 0.55f, bevel: 0.04f).At(x, 0.62f, 0);
                m.Block(Palette.Red, 0.04f, 0.04f, 0.5f).At(x - 0.34f, 0.95f, 0);
                m.Cylinder(Palette.Charcoal, 0.06f, 0.04f, 6).Turned(0, 0, 90).At(x + 0.2f, 0.08f, 0.2f).MirroredZ();
            }
        });

    /// <summary>A square planter of brick with soil in it, 1.2 across, for a tree to stand in.</summary>
    public static Mesh Planter =>
        Model.Of(m =>
        {
            m.Box(Palette.Brick, 1.2f, 0.45f, 1.2f, bevel: 0.05f).At(0, 0.22f, 0);
            m.Sheet(Palette.Soil, 1, 1).At(0, 0.46f, 0);
            m.Lump(Palette.Leaf, 0.22f, 5).At(0.3f, 0.5f, -0.3f);
        });
}
