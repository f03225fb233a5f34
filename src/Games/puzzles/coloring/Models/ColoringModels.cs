namespace Fairground.Games.Puzzles.Coloring;

/// <summary>The spots, the marks that judge them, and the arrow over the chosen figure.</summary>
static class ColoringModels
{
    /// <summary>
    /// A round stone pad ringed in the colour it wants, with a bare middle in the paint slot that takes the mix.
    /// </summary>
    public static Mesh Pad(float radius, Colour wanted) =>
        Model.Of(
            (radius, wanted),
            (m, key) =>
            {
                var (r, ring) = key;
                m.Cylinder(Palette.Stone, r + 0.12f, 0.12f, 24, bevel: 0.04f);
                m.Cylinder(ring, r + 0.02f, 0.16f, 24, bevel: 0.03f);
                m.Cylinder(Palette.Cloud, r * 0.72f, 0.18f, 24, bevel: 0.02f).InSlot();
                for (var i = 0; i < 8; i++)
                    m.Sphere(ring.Lighter(0.3f), 0.06f, 6).At(0, 0.16f, r * 0.86f).Turned(0, i * 45, 0);
            }
        );

    /// <summary>A green tick standing up, facing -z.</summary>
    public static Mesh Tick =>
        Model.Of(m =>
        {
            m.Box(Palette.Green, 0.22f, 0.45f, 0.16f, bevel: 0.05f).Turned(0, 0, 40).At(-0.14f, 0.2f, 0);
            m.Box(Palette.Green, 0.22f, 0.85f, 0.16f, bevel: 0.05f).Turned(0, 0, -35).At(0.16f, 0.38f, 0);
        });

    /// <summary>A red cross standing up, facing -z.</summary>
    public static Mesh Cross =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, 0.22f, 0.85f, 0.16f, bevel: 0.05f).Turned(0, 0, 45).At(0, 0.4f, 0);
            m.Box(Palette.Red, 0.22f, 0.85f, 0.16f, bevel: 0.05f).Turned(0, 0, -45).At(0, 0.4f, 0);
        });

    /// <summary>A fat arrow pointing down at whatever stands under it.</summary>
    public static Mesh Arrow =>
        Model.Of(m =>
        {
            m.Cone(Palette.Gold, 0.3f, 0.38f, 0, 12).Turned(180, 0, 0).At(0, 0.38f, 0);
            m.Cylinder(Palette.Gold, 0.13f, 0.4f, 10).At(0, 0.38f, 0);
        });
}
