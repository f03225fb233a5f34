namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>The orchard's bank and the planters of its court.</summary>
static class OrchardModels
{
    public const float VaultTop = 0.55f;

    /// <summary>A low strongroom counter on which the bills are piled.</summary>
    public static Mesh Vault =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 3.6f, 0.5f, 2.2f, bevel: 0.08f).At(0, 0.25f, 0);
            m.Box(Palette.Stone, 3.8f, 0.08f, 2.4f, bevel: 0.03f).At(0, 0.52f, 0);
            m.Box(Palette.Gold, 0.6f, 0.3f, 0.06f, bevel: 0.03f).At(0, 0.27f, -1.12f);
            foreach (var x in new[] { -1.9f, 1.9f })
                m.Cylinder(Palette.White, 0.08f, 2.3f, 6).At(x, 0, -1.1f);
            m.Box(Palette.Green, 4.2f, 0.5f, 0.2f, bevel: 0.05f).At(0, 2.5f, -1.1f);
        });

    /// <summary>A square wooden planter of flowers, 1.3 across.</summary>
    public static Mesh Planter =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.3f, 0.6f, 1.3f, bevel: 0.06f).At(0, 0.3f, 0);
            m.Block(Palette.Soil, 1.1f, 0.04f, 1.1f).At(0, 0.6f, 0);
            m.Lump(Palette.Leaf, 0.5f, 7).Scaled(1.1f, 0.6f, 1.1f).At(0, 0.68f, 0);
            foreach (var (i, paint) in ((Colour[])[Palette.Pink, Palette.Yellow, Palette.White, Palette.Red]).Index())
                m.Sphere(paint, 0.11f, 6).At(MathF.Cos(i * 1.57f) * 0.35f, 0.92f, MathF.Sin(i * 1.57f) * 0.35f);
        });
}
