namespace Fairground.Kit;

/// <summary>Whole fruit, about the size of a hand or a head.</summary>
public static class Produce
{
    /// <summary>A striped melon lying on its side, 1.1 long.</summary>
    public static Mesh Watermelon() =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Leaf, 0.42f, 14)
                .Faceted(point => MathF.Sin(8 * MathF.Atan2(point.X, point.Z)) > 0.1f ? Palette.Lime : Palette.Pine)
                .Scaled(1, 1, 1.3f)
                .Turned(90, 0, 0)
                .At(0, 0.42f, 0);
            m.Rod(Palette.Bark, new(0, 0.4f, 0.52f), new(0, 0.48f, 0.62f), 0.035f, 4);
        });

    /// <summary>A round orange with a leaf on its stalk.</summary>
    public static Mesh Orange() =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Orange, 0.33f, 12)
                .Faceted(point => Palette.Orange.Lighter(0.12f * MathF.Max(point.Y, 0)))
                .At(0, 0.33f, 0);
            m.Rod(Palette.Bark, new(0, 0.62f, 0), new(0, 0.7f, 0), 0.03f, 4);
            m.Patch(Palette.Green, [new(0, 0), new(0.1f, -0.07f), new(0.24f, 0), new(0.1f, 0.07f)])
                .Turned(0, 0, 25)
                .At(0.02f, 0.68f, 0);
        });

    /// <summary>A red apple with a stalk and a leaf.</summary>
    public static Mesh Apple() =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Red,
                [new(0, 0.02f), new(0.2f, 0.03f), new(0.34f, 0.28f), new(0.24f, 0.58f), new(0, 0.52f)],
                10,
                isSmooth: true
            );
            m.Rod(Palette.Bark, new(0, 0.5f, 0), new(0.04f, 0.72f, 0), 0.03f, 4);
            m.Patch(Palette.Lime, [new(0, 0), new(0.12f, -0.08f), new(0.28f, 0), new(0.12f, 0.08f)])
                .Turned(0, 0, 20)
                .At(0.03f, 0.64f, 0);
        });

    /// <summary>A lemon lying along z, pointed at both ends.</summary>
    public static Mesh Lemon() =>
        Model.Of(m =>
        {
            var rind = Palette.Yellow.Mixed(Palette.Gold, 0.15f);
            m.Sphere(rind, 0.26f, 10).Scaled(1, 1, 1.35f).At(0, 0.26f, 0);
            m.Cone(rind, 0.1f, 0.12f, sides: 6).Turned(90, 0, 0).At(0, 0.26f, 0.33f);
            m.Cone(rind, 0.1f, 0.12f, sides: 6).Turned(-90, 0, 0).At(0, 0.26f, -0.33f);
        });

    /// <summary>A pineapple standing up, its crown of spiky leaves 1.05 high.</summary>
    public static Mesh Pineapple() =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Gold, 0.3f, 10)
                .Faceted(point =>
                    (MathF.Sin(9 * MathF.Atan2(point.X, point.Z) + 9 * point.Y) > 0 ? Palette.Gold : Palette.Orange)
                )
                .Scaled(1, 1.35f, 1)
                .At(0, 0.4f, 0);
            for (var i = 0; i < 8; i++)
                m.Cone(i % 2 == 0 ? Palette.Green : Palette.Leaf, 0.09f, 0.48f - i % 2 * 0.12f, sides: 4)
                    .Scaled(1, 1, 0.4f)
                    .Turned(32, i * 45, 0)
                    .At(0, 0.74f, 0);
            m.Cone(Palette.Green, 0.09f, 0.5f, sides: 4).At(0, 0.74f, 0);
        });
}
