namespace Fairground.Games.Runners.Wc;

/// <summary>The toilet, its dirt and what lies on the bathroom floor.</summary>
static class BathroomModels
{
    static readonly Colour Porcelain = Palette.White;
    static readonly Colour Mud = Palette.Wood.Darker(0.35f);

    /// <summary>A toilet standing on the origin and facing +z, about 1.5 tall.</summary>
    public static Mesh Toilet =>
        Model.Of(m =>
        {
            m.Cone(Porcelain, 0.32f, 0.45f, topRadius: 0.42f, sides: 14).Scaled(1, 1, 1.25f).At(0, 0, 0.1f);
            m.Torus(Porcelain.Darker(0.06f), 0.38f, 0.07f, sides: 16).Scaled(1, 1, 1.25f).At(0, 0.48f, 0.1f);
            m.Cylinder(Palette.Sky.Darker(0.2f), 0.33f, 0.02f, sides: 14).Scaled(1, 1, 1.25f).At(0, 0.46f, 0.1f);
            m.Box(Porcelain, 0.8f, 0.7f, 0.3f).At(0, 0.85f, -0.45f);
            m.Box(Porcelain.Darker(0.05f), 0.86f, 0.08f, 0.36f).At(0, 1.22f, -0.45f);
            m.Box(Palette.Silver, 0.14f, 0.05f, 0.05f).At(0.25f, 1.05f, -0.28f);
        });

    /// <summary>A flat patch of grime, about 0.2 across.</summary>
    public static Mesh Patch => Model.Of(m => m.Lump(Mud, 0.11f, 6).Scaled(1, 1, 0.35f));

    /// <summary>A toilet brush standing in its pot.</summary>
    public static Mesh Brush =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Sky, 0.2f, 0.35f, sides: 10).At(0, 0.17f, 0);
            m.Rod(Palette.White, new(0, 0.2f, 0), new(0, 1.1f, 0), 0.04f, 6);
            m.Sphere(Palette.Sky.Darker(0.2f), 0.07f, 6).At(0, 1.12f, 0);
        });

    /// <summary>A spray bottle of cleaner.</summary>
    public static Mesh Spray =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Lime, 0.18f, 0.6f, sides: 10).At(0, 0.3f, 0);
            m.Box(Palette.White, 0.14f, 0.22f, 0.18f).At(0, 0.7f, 0.02f);
            m.Box(Palette.White, 0.06f, 0.06f, 0.18f).At(0, 0.78f, 0.16f);
            m.Cylinder(Palette.White, 0.185f, 0.18f, sides: 10).At(0, 0.3f, 0);
        });

    /// <summary>A bar of soap with its bubbles.</summary>
    public static Mesh Soap =>
        Model.Of(m =>
        {
            m.Box(Palette.Pink, 0.5f, 0.18f, 0.32f, bevel: 0.06f).At(0, 0.09f, 0);
            m.Sphere(Palette.White, 0.09f, 6).At(0.12f, 0.24f, 0.05f);
            m.Sphere(Palette.White, 0.06f, 6).At(-0.1f, 0.3f, -0.04f);
        });

    /// <summary>A wide splash of mud on the floor with its clods.</summary>
    public static Mesh MudSplash =>
        Model.Of(m =>
        {
            m.Add(Props.Splat(Mud)).Scaled(1.1f);
            m.Lump(Mud.Darker(0.15f), 0.2f, 6).At(0.15f, 0.08f, 0.05f);
            m.Lump(Mud, 0.14f, 5).At(-0.2f, 0.06f, -0.1f);
        });
}
