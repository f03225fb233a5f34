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
}
