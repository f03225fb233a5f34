namespace Fairground.Games.Runners.Preg;

/// <summary>The mother-to-be, her belly at each stage, and the food on the road.</summary>
static class PregModels
{
    public static readonly Look Mother = Look.Casual with
    {
        Shirt = Palette.Lilac,
        Shoes = Palette.Pink,
        Hair = Palette.Wood,
        HairStyle = HairStyle.Long,
        Outfit = Outfit.Dress,
    };

    /// <summary>How round the belly is at each of its six stages.</summary>
    public static readonly float[] BellyRadii = [0.17f, 0.21f, 0.25f, 0.29f, 0.33f, 0.37f];

    /// <summary>A belly in the dress's colour, for the body's origin, jutting forward further the rounder it is.</summary>
    public static Mesh Belly(float radius) =>
        Model.Of(
            radius,
            (m, r) => m.Sphere(Mother.Shirt, r, 12).Scaled(1.1f, 0.95f, 0.9f).At(0, 0.1f + r * 0.3f, 0.12f + r * 0.6f)
        );

    public static Mesh Apple =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Red, 0.3f, 10).Scaled(1, 0.9f, 1).At(0, 0.3f, 0);
            m.Rod(Palette.Bark, new(0, 0.5f, 0), new(0.03f, 0.65f, 0), 0.025f, 5);
            m.Sheet(Palette.Leaf, 0.16f, 0.08f).Turned(0, 30, 25).At(0.1f, 0.62f, 0);
        });

    public static Mesh Milk =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.36f, 0.6f, 0.36f).At(0, 0.3f, 0);
            m.Gable(Palette.White, 0.36f, 0.16f, 0.36f).At(0, 0.6f, 0);
            m.Block(Palette.Sky, 0.37f, 0.16f, 0.37f).At(0, 0.32f, 0);
            m.Cylinder(Palette.Blue, 0.05f, 0.06f, 6).At(0.08f, 0.72f, 0);
        });

    public static Mesh Broccoli =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Lime, 0.09f, 0.35f, 6).At(0, 0.18f, 0);
            m.Lump(Palette.Leaf, 0.2f, 7).At(0, 0.45f, 0);
            m.Lump(Palette.Leaf.Darker(0.1f), 0.16f, 6).At(-0.15f, 0.42f, 0.05f);
            m.Lump(Palette.Leaf.Lighter(0.1f), 0.16f, 6).At(0.14f, 0.43f, -0.04f);
        });

    public static Mesh Soda =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.2f, 0.62f, 12).At(0, 0.31f, 0);
            m.Cylinder(Palette.Silver, 0.17f, 0.04f, 12).At(0, 0.64f, 0);
            m.Cylinder(Palette.White, 0.205f, 0.12f, 12).At(0, 0.36f, 0);
        });

    public static Mesh Fries =>
        Model.Of(m =>
        {
            m.Cone(Palette.Red, 0.2f, 0.4f, topRadius: 0.26f, sides: 8).At(0, 0.2f, 0);
            for (var i = 0; i < 7; i++)
                m.Block(Palette.Yellow, 0.05f, 0.32f, 0.05f)
                    .Turned(i * 7 - 20, i * 51, 0)
                    .At(MathF.Cos(i * 0.9f) * 0.12f, 0.5f, MathF.Sin(i * 0.9f) * 0.12f);
        });
}
