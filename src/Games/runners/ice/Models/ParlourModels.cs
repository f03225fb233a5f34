namespace Fairground.Games.Runners.Ice;

/// <summary>What the parlour's course has of its own.</summary>
static class ParlourModels
{
    /// <summary>A puddle of melted ice cream behind a yellow wet-floor board, a lane wide.</summary>
    public static Mesh Spill(Colour melt) =>
        Model.Of(
            melt,
            (m, melt) =>
            {
                m.Disc(melt, 0.75f, 14).Scaled(1.2f, 1, 0.8f).At(0, 0.02f, 0);
                m.Sphere(melt.Lighter(0.2f), 0.2f, 8).Scaled(1, 0.4f, 1).At(0.35f, 0.05f, 0.1f);
                m.Box(Palette.Yellow, 0.7f, 1.1f, 0.06f, bevel: 0.02f).Turned(-12, 0, 0).At(0, 0.55f, -0.55f);
                m.Box(Palette.Yellow, 0.7f, 1.1f, 0.06f, bevel: 0.02f).Turned(12, 0, 0).At(0, 0.55f, -0.35f);
                m.Box(Palette.Charcoal, 0.1f, 0.5f, 0.02f).At(0, 0.62f, -0.6f);
                m.Sphere(Palette.Charcoal, 0.07f, 6).At(0, 0.3f, -0.6f);
            }
        );
}
