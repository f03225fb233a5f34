namespace Fairground.Games.Growing.Capsule;

/// <summary>Capsules as they grow, and the chemist's wares that stand round the garden.</summary>
static class PillModels
{
    /// <summary>How far a stalk that has not grown yet stands out of the ground.</summary>
    public const float Sprout = 0.55f;

    const float Radius = 0.29f;
    const float Length = 0.95f;

    /// <summary>A two-coloured capsule, upright and centred.</summary>
    public static Mesh Pill(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                const float End = Length / 2;
                const float Slim = Radius * 0.8f;
                m.Lathe(Palette.White, [new(0, -End), new(Slim, 0.14f - End), new(Slim, 0)], 5, isSmooth: true);
                m.Lathe(colour, [new(Slim, 0), new(Slim, End - 0.14f), new(0, End)], 5, isSmooth: true).InSlot();
            }
        );

    /// <summary>A smooth capsule, for the interface.</summary>
    public static Mesh Emblem =>
        Model.Of(m =>
        {
            m.Capsule(Palette.White, 0.25f, 0.8f, 16).At(0, -0.15f, 0);
            m.Lathe(Palette.Red, [new(0.26f, 0), .. Outline.Arc(0.26f, new(0, 0.3f), 0, 90, 4)], 16, isSmooth: true);
        });

    /// <summary>
    /// A capsule pod on a leafy stem that reaches so far below its origin: as the stalk grows, the stem rises out of
    /// the ground under the glossy pod, a pair of leaves at a time.
    /// </summary>
    public static Mesh Column(Colour colour, float depth) =>
        Model.Of(
            (colour, depth),
            m =>
            {
                const float Seam = -0.1f;
                const float Foot = Seam - 0.36f;
                m.Lathe(
                        colour,
                        [new(Radius, Seam), new(Radius * 0.88f, Sprout - 0.12f), new(0, Sprout)],
                        7,
                        isSmooth: true
                    )
                    .Painted(point => Shine(colour, point));
                m.Lathe(
                        Palette.White,
                        [new(0, Foot), new(Radius * 0.85f, Foot + 0.1f), new(Radius, Seam)],
                        7,
                        isSmooth: true
                    )
                    .Painted(point => Shine(Palette.Cloud, point));
                m.Lathe(colour.Darker(0.25f), [new(Radius * 1.04f, Seam - 0.04f), new(Radius * 1.04f, Seam)], 7);
                m.Cylinder(Palette.Leaf, 0.07f, depth + Foot, 5).At(0, (Foot - depth) / 2, 0);
                Vector2[] leaf = [new(0.04f, 0), new(0.2f, -0.08f), new(0.36f, 0), new(0.2f, 0.07f)];
                for (var y = Foot - 0.12f; y > Foot - 0.8f && y > -depth; y -= 0.34f)
                    m.Patch(Palette.Green, leaf).Turned(0, 0, 25).Turned(0, y * 150, 0).At(0, y, 0).Ringed(2);
            }
        );

    /// <summary>Lighter toward the upper left, where the light falls in the usual framing.</summary>
    static Colour Shine(Colour colour, Vector3 point) =>
        colour.Lighter(Math.Clamp((point.Z - point.X) / Radius, -1, 1) * 0.22f + 0.12f);

    /// <summary>The leafy rosette that a stalk grows from, tinted a little toward the bed.</summary>
    public static Mesh Socket(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Disc(colour, 0.27f, 6);
                Vector2[] leaf = [new(0.1f, 0), new(0.3f, -0.09f), new(0.5f, 0), new(0.3f, 0.1f)];
                for (var i = 0; i < 4; i++)
                    m.Patch(i % 2 == 0 ? Palette.Leaf : Palette.Green, leaf)
                        .Turned(0, i * 90 + 40, 0)
                        .At(0, 0.01f + i * 0.002f, 0);
            }
        );

    /// <summary>A medicine jar with a cross on its label, 3 high.</summary>
    public static Mesh Jar(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Cylinder(colour, 1, 2.3f, 10, 0.2f).At(0, 1.15f, 0);
                m.Cylinder(Palette.White, 1.03f, 1.1f, 10).At(0, 1.15f, 0);
                m.Cylinder(Palette.Cloud, 0.88f, 0.55f, 10, 0.08f).At(0, 2.6f, 0);
                m.Add(Cross(Palette.Red)).Scaled(0.8f).At(0, 1.15f, 1.03f);
                m.Add(Cross(colour)).Turned(90, 0, 0).At(0, 2.87f, 0);
            }
        );

    public static Mesh Flask(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Lathe(colour, [new(0, 0), new(1, 0), new(1.1f, 0.25f), new(0.68f, 1.1f)]);
                m.Lathe(
                    Palette.Glass,
                    [new(0.68f, 1.1f), new(0.33f, 1.8f), new(0.33f, 2.4f), new(0.45f, 2.5f), new(0, 2.5f)]
                );
                m.Cone(Palette.Wood, 0.24f, 0.4f, 0.32f, 7).At(0, 2.7f, 0);
            }
        );

    /// <summary>A scored tablet lying flat.</summary>
    public static Mesh Tablet(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Cylinder(colour, 0.6f, 0.35f, 10, 0.1f).At(0, 0.17f, 0);
                m.Sheet(colour.Darker(), 1, 0.08f).Turned(0, 30, 0).At(0, 0.36f, 0);
            }
        );

    public static Mesh BlisterPack(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Block(Palette.Silver, 1.7f, 0.08f, 1.15f).At(0, 0.04f, 0);
                m.Dome(colour, 0.21f, 6).At(-0.52f, 0.08f, 0.27f).Repeated(3, new(0.52f, 0, 0)).MirroredZ();
            }
        );

    /// <summary>A cross of 1, seen along z.</summary>
    public static Mesh Cross(Colour colour) =>
        Model.Of(colour, m => m.Block(colour, 1, 0.32f, 0.1f).Ringed(4, Axis.Forward));
}
