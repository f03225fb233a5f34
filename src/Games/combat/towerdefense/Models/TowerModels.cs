namespace Fairground.Games.Combat.TowerDefense;

/// <summary>The tower, its weapons and what the battle leaves behind.</summary>
static class TowerModels
{
    public const float TowerRadius = 0.9f;
    public const float TowerHeight = 1.25f;

    /// <summary>A squat stone tower with battlements and a door toward +z.</summary>
    public static Mesh Tower =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, TowerRadius, TowerHeight, 12, bevel: 0.05f);
            m.Cylinder(Palette.Stone.Darker(0.15f), TowerRadius + 0.06f, 0.25f, 12).At(0, -0.05f, 0);
            m.Cylinder(Palette.Stone.Lighter(0.1f), TowerRadius + 0.08f, 0.14f, 12).At(0, TowerHeight - 0.05f, 0);
            for (var i = 0; i < 8; i++)
                m.Box(Palette.Stone.Lighter(0.1f), 0.3f, 0.24f, 0.22f, bevel: 0.03f)
                    .At(0, TowerHeight + 0.2f, TowerRadius - 0.05f)
                    .Turned(0, i * 45 + 22.5f, 0);
            m.Box(Palette.Wood.Darker(0.2f), 0.5f, 0.75f, 0.1f, bevel: 0.04f).At(0, 0.37f, TowerRadius - 0.02f);
            m.Cylinder(Palette.Wood.Darker(0.2f), 0.25f, 0.1f, 10).Turned(90, 0, 0).At(0, 0.75f, TowerRadius - 0.07f);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.45f, 0.25f), (0.5f, 0.6f), (-0.3f, 0.95f)])
                m.Box(Palette.Stone.Darker(0.1f), 0.3f, 0.14f, 0.06f, bevel: 0.02f)
                    .At(x, y, TowerRadius - 0.01f)
                    .Turned(0, x * 40, 0);
        });

    /// <summary>A turntable for the tower's gun.</summary>
    public static Mesh Mount =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.32f, 0.12f, 10, bevel: 0.03f);
            m.Cylinder(Palette.Charcoal, 0.08f, 0.2f, 6).At(0, 0.1f, 0);
        });

    /// <summary>Three red sticks bound with tape, and a fuse.</summary>
    public static Mesh Dynamite =>
        Model.Of(m =>
        {
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.11f, 0.1f), (0.11f, 0.1f), (0, 0.28f)])
            {
                m.Cylinder(Palette.Red, 0.1f, 0.6f, 8).Turned(90, 0, 0).At(x, y, -0.3f);
                m.Cylinder(Palette.Cream, 0.102f, 0.05f, 8).Turned(90, 0, 0).At(x, y, 0.1f);
            }
            m.Box(Palette.Charcoal, 0.44f, 0.42f, 0.1f).At(0, 0.18f, -0.12f);
            m.Rod(Palette.Charcoal, new(0, 0.38f, 0), new(0.12f, 0.6f, 0.05f), 0.02f, 4);
            m.Sphere(Palette.Orange, 0.05f, 5).At(0.12f, 0.62f, 0.05f);
        });

    /// <summary>A round black bomb with a brass cap and a lit fuse.</summary>
    public static Mesh Bomb =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Charcoal, 0.42f, 12).At(0, 0.42f, 0);
            m.Sphere(Palette.White, 0.1f, 6).At(-0.16f, 0.62f, -0.22f);
            m.Cylinder(Palette.Gold, 0.12f, 0.12f, 8).At(0, 0.82f, 0);
            m.Rod(Palette.Wood, new(0, 0.9f, 0), new(0.1f, 1.08f, 0), 0.025f, 4);
            m.Sphere(Palette.Orange, 0.07f, 5).At(0.1f, 1.1f, 0);
        });

    /// <summary>A wooden stand that the shop's goods are shown on.</summary>
    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1, 0.12f, 1, bevel: 0.04f).At(0, 0.3f, 0);
            foreach (
                var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.4f, -0.4f), (0.4f, -0.4f), (-0.4f, 0.4f), (0.4f, 0.4f)]
            )
                m.Box(Palette.Wood.Darker(0.2f), 0.1f, 0.3f, 0.1f).At(x, 0.12f, z);
        });

    /// <summary>A flat ring that marks where the dynamite goes.</summary>
    public static Mesh Marker =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Yellow, [new(0.6f, 0), new(0.6f, 0.03f), new(0.45f, 0.03f), new(0.45f, 0)], 20);
            m.Disc(Palette.Yellow, 0.15f).At(0, 0.02f, 0);
        });

    /// <summary>A green splat left on the ground by a fallen raider.</summary>
    public static Mesh Splash =>
        Model.Of(m =>
        {
            m.Disc(Palette.Lime.Darker(0.2f), 0.45f, 10).At(0, 0.01f, 0);
            m.Disc(Palette.Lime, 0.25f, 8).At(0.15f, 0.02f, 0.1f);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.5f, -0.2f), (-0.45f, 0.3f), (0.1f, 0.55f)])
                m.Disc(Palette.Lime.Darker(0.2f), 0.09f, 6).At(x, 0.01f, z);
        });
}
