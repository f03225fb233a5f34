namespace Fairground.Games.Toys.IdleCubeCrush;

/// <summary>The barracks that send the soldiers out, and the arch at the far end where they march off.</summary>
static class CrushModels
{
    /// <summary>A little fort of blue planks under a red roof, its door facing +z.</summary>
    public static Mesh Barracks =>
        Model.Of(m =>
        {
            m.Box(Palette.Stone, 1.5f, 0.18f, 1.3f, bevel: 0.05f).At(0, 0.09f, 0);
            m.Box(Palette.Blue, 1.3f, 1.0f, 1.1f, bevel: 0.06f).At(0, 0.68f, 0);
            m.Gable(Palette.Red, 1.5f, 0.55f, 1.3f).At(0, 1.18f, 0);
            m.Box(Palette.Navy.Darker(0.3f), 0.56f, 0.7f, 0.06f, bevel: 0.02f).At(0, 0.53f, 0.55f);
            m.Cylinder(Palette.Navy.Darker(0.3f), 0.28f, 0.06f, 10).Turned(90, 0, 0).At(0, 0.88f, 0.55f);
            m.Box(Palette.Yellow, 0.9f, 0.08f, 0.08f).At(0, 1.12f, 0.58f);
            m.Cylinder(Palette.Slate, 0.03f, 0.7f, 6).At(0.5f, 1.5f, -0.3f);
            m.Box(Palette.Yellow, 0.36f, 0.22f, 0.03f).At(0.68f, 1.75f, -0.3f);
        });

    /// <summary>A stone arch across a lane, where the soldiers that find no cube march off.</summary>
    public static Mesh Arch =>
        Model.Of(m =>
        {
            m.Box(Palette.Stone, 0.4f, 1.6f, 0.5f, bevel: 0.06f).At(-0.75f, 0.8f, 0).MirroredX();
            m.Box(Palette.Stone.Lighter(0.1f), 1.9f, 0.4f, 0.6f, bevel: 0.08f).At(0, 1.8f, 0);
            m.Box(Palette.Charcoal, 1.1f, 1.6f, 0.1f).At(0, 0.8f, 0.12f);
            m.Box(Palette.Red, 0.5f, 0.3f, 0.04f).At(0, 1.8f, -0.32f);
        });

    /// <summary>A pale cube that the cube's rules tint from red to green.</summary>
    public static Mesh Cube => Cubes.Cube(Palette.White);
}
