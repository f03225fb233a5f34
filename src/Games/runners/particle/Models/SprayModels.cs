namespace Fairground.Games.Runners.ParticleRun;

/// <summary>The runner's blaster and its drops, and the blocks on the way.</summary>
static class SprayModels
{
    public static readonly Look Runner = Look.Casual with
    {
        Shirt = Palette.Yellow,
        Trousers = Palette.Blue,
        Shoes = Palette.Red,
        HairStyle = HairStyle.Spiky,
        Hat = Hats.Cap(Palette.Blue),
    };

    /// <summary>Where the blaster's muzzle is, on the runner's node.</summary>
    public static readonly Vector3 Muzzle = new(0, 1.2f, 1.45f);

    /// <summary>A chunky water blaster along +z, held at the runner's chest: a tank on top and a long barrel.</summary>
    public static Mesh Blaster =>
        Model.Of(m =>
        {
            m.Box(Palette.Orange, 0.26f, 0.26f, 0.7f, bevel: 0.08f).At(0, 0, 0.2f);
            m.Cylinder(Palette.Glass, 0.17f, 0.34f, 10).Turned(90, 0, 0).At(0, 0.24f, 0.1f);
            m.Cylinder(Palette.Lime, 0.07f, 0.5f, 8).Turned(90, 0, 0).At(0, 0.03f, 0.75f);
            m.Cylinder(Palette.Orange, 0.1f, 0.08f, 8).Turned(90, 0, 0).At(0, 0.03f, 1f);
            m.Box(Palette.Orange.Darker(0.15f), 0.12f, 0.3f, 0.14f, bevel: 0.04f).Turned(-20, 0, 0).At(0, -0.22f, 0);
        });

    /// <summary>A drop of water, a unit across, for the spray.</summary>
    public static Mesh Drop => Model.Of(m => m.Sphere(Palette.White, 0.5f, sides: 8).Scaled(0.85f, 1.2f, 0.85f));

    /// <summary>The same in blue, for the counter of the spray's rate.</summary>
    public static Mesh BlueDrop => Model.Of(m => m.Sphere(Palette.Sky, 0.5f, sides: 10).Scaled(0.85f, 1.2f, 0.85f));

    /// <summary>A block of packed mud, the size of one across and high, with grass on top.</summary>
    public static Mesh Block(Colour colour, float size) =>
        Model.Of(
            (colour, size),
            m =>
            {
                m.Box(colour, size, size, size, bevel: size * 0.08f).At(0, size / 2, 0);
                m.Box(colour.Darker(0.12f), size * 1.02f, size * 0.1f, size * 1.02f).At(0, size * 0.3f, 0);
                m.Box(colour.Darker(0.12f), size * 1.02f, size * 0.1f, size * 1.02f).At(0, size * 0.65f, 0);
            }
        );

    /// <summary>
    /// A stretch of building-site road along +z from its origin: concrete slabs cast in bays with tar-filled joints,
    /// kerbs painted in hazard stripes, and trodden earth out to the edges of the picture.
    /// </summary>
    public static Mesh SiteRoad(float width, Colour concrete, Colour earth) =>
        Model.Of(
            (width, concrete, earth),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Bay = 3;
                const float Kerb = 0.4f;
                const int Stripes = 16;
                m.Sheet(concrete, width, Length).At(0, 0.01f, Length / 2);
                m.Sheet(concrete.Darker(0.05f), width / 2, Length).At(width / 4, 0.011f, Length / 2);
                m.Sheet(Palette.Charcoal, width, 0.06f)
                    .At(0, 0.013f, 0)
                    .Repeated((int)(Length / Bay), Axis.Forward * Bay);
                m.Sheet(Palette.Charcoal, 0.06f, Length).At(0, 0.013f, Length / 2);
                m.Box(Palette.Yellow, Kerb, 0.14f, Length, bevel: 0.03f)
                    .At(width / 2 + Kerb / 2, 0, Length / 2)
                    .MirroredX();
                for (var i = 0; i < Stripes; i++)
                    m.Sheet(Palette.Ink, Kerb * 0.9f, 0.35f)
                        .Turned(0, 35, 0)
                        .At(width / 2 + Kerb / 2, 0.145f, (i + 0.5f) * Length / Stripes)
                        .MirroredX();
                RunnerModels.Land(m, width, width / 2 + Kerb, earth);
            }
        );

    /// <summary>A tower crane, 14 tall: a lattice mast, a jib with its trolley and hook, and a counterweight.</summary>
    public static Mesh TowerCrane =>
        Model.Of(m =>
        {
            const float Mast = 12;
            var paint = Palette.Yellow;
            m.Block(Palette.Stone, 2.2f, 0.5f, 2.2f).At(0, 0.25f, 0);
            foreach (var (x, z) in new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f) })
                m.Block(paint, 0.14f, Mast, 0.14f).At(x, 0.5f + Mast / 2, z);
            for (var level = 0; level < 8; level++)
            {
                var y = 1.2f + level * 1.5f;
                m.Rod(paint, new(-0.5f, y, -0.5f), new(0.5f, y + 1.5f, -0.5f), 0.05f, 4).MirroredZ();
                m.Rod(paint, new(-0.5f, y, -0.5f), new(-0.5f, y + 1.5f, 0.5f), 0.05f, 4).MirroredX();
            }
            m.Box(Palette.Sky.Darker(0.2f), 1.2f, 1, 1.2f, bevel: 0.1f).At(0.2f, Mast + 1, 0);
            m.Block(paint, 10, 0.5f, 0.6f).At(3, Mast + 1.8f, 0);
            m.Block(Palette.Stone.Darker(0.2f), 1.6f, 1, 1).At(-1.6f, Mast + 1.3f, 0);
            m.Block(Palette.Charcoal, 0.6f, 0.3f, 0.7f).At(5.5f, Mast + 1.4f, 0);
            m.Block(Palette.Charcoal, 0.03f, 5, 0.03f).At(5.5f, Mast - 1.3f, 0);
            m.Box(Palette.Red, 0.4f, 0.3f, 0.3f, bevel: 0.05f).At(5.5f, Mast - 3.9f, 0);
        });
}
