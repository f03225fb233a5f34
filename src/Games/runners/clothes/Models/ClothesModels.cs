namespace Fairground.Games.Runners.Clothes;

/// <summary>Folded clothes, the laundry basket the runner carries, the iron and the shirts laid out for it.</summary>
static class ClothesModels
{
    public const float FoldHeight = 0.12f;

    /// <summary>A folded piece of clothing, white so that a tint gives it its colour, standing on y = 0.</summary>
    public static Mesh Folded =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.9f, FoldHeight - 0.02f, 0.7f, 0.03f).At(0, (FoldHeight - 0.02f) / 2, 0);
            m.Box(Palette.White.Darker(0.08f), 0.3f, 0.03f, 0.16f).At(0, FoldHeight - 0.01f, 0.25f);
        });

    /// <summary>A flat basket to carry the pile in.</summary>
    public static Mesh Basket =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.1f, 0.1f, 0.9f).At(0, 0.35f, 0);
            m.Box(Palette.Wood.Darker(0.15f), 1.1f, 0.25f, 0.08f).At(0, 0.5f, 0.45f);
            m.Box(Palette.Wood.Darker(0.15f), 1.1f, 0.25f, 0.08f).At(0, 0.5f, -0.45f);
        });

    /// <summary>A clothes iron, its point toward +z.</summary>
    public static Mesh Iron =>
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 1.1f, 0.15f, 1.7f, 0.06f).At(0, 0.08f, 0);
            m.Cone(Palette.Silver, 0.55f, 0.5f, 0.02f, 12).Turned(90, 0, 0).At(0, 0.08f, 1.05f);
            m.Box(Palette.Blue, 1, 0.45f, 1.3f, 0.15f).At(0, 0.38f, -0.1f);
            m.Box(Palette.Ink, 0.18f, 0.5f, 0.18f).At(0, 0.85f, 0.35f);
            m.Box(Palette.Ink, 0.22f, 0.18f, 1.1f, 0.06f).At(0, 1.05f, -0.1f);
        });

    /// <summary>A crumpled shirt waiting to be pressed.</summary>
    public static Mesh Shirt(Colour colour) =>
        Model.Of(
            colour,
            (m, c) =>
            {
                m.Box(c, 0.9f, 0.06f, 1.1f, 0.02f).At(0, 0.03f, 0);
                m.Box(c, 0.4f, 0.06f, 0.5f, 0.02f).Turned(0, 35, 0).At(-0.55f, 0.03f, 0.3f);
                m.Box(c, 0.4f, 0.06f, 0.5f, 0.02f).Turned(0, -35, 0).At(0.55f, 0.03f, 0.3f);
                m.Box(Palette.White, 0.3f, 0.07f, 0.15f).At(0, 0.04f, 0.5f);
            }
        );

    /// <summary>A wet-floor sign in the runner's way.</summary>
    public static Mesh WetFloor =>
        Model.Of(m =>
        {
            m.Box(Palette.Yellow, 1.1f, 1.2f, 0.06f).Turned(22, 0, 0).At(0, 0.56f, 0.22f);
            m.Box(Palette.Yellow, 1.1f, 1.2f, 0.06f).Turned(-22, 0, 0).At(0, 0.56f, -0.22f);
            m.Box(Palette.Ink, 0.9f, 0.12f, 0.07f).Turned(-22, 0, 0).At(0, 0.8f, -0.12f);
            m.Sphere(Palette.Ink, 0.1f, 6).At(0, 0.55f, -0.26f);
            m.Box(Palette.Ink, 0.08f, 0.3f, 0.07f).Turned(-22, 0, 0).At(0, 0.36f, -0.34f);
            m.Sphere(Palette.Water, 0.22f, 6).Scaled(1, 0.1f, 1).At(0.35f, 0.02f, -0.8f);
        });
}
