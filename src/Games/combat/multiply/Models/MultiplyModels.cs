namespace Fairground.Games.Combat.Multiply;

/// <summary>The multiplier ball, the aiming line and the marks that it can aim at.</summary>
static class MultiplyModels
{
    public const float BallRadius = 0.42f;

    /// <summary>A glossy ball with a white band round it, which the label's number stands over.</summary>
    public static Mesh Ball =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Purple, BallRadius, 12);
            m.Torus(Palette.White, BallRadius * 0.97f, 0.05f, 14, 4);
        });

    /// <summary>A dashed line along +z from its pivot, flat on the ground, ending in an arrow head.</summary>
    public static Mesh Line(float length) =>
        Model.Of(
            length,
            (m, length) =>
            {
                for (var z = 0.6f; z < length - 0.8f; z += 0.7f)
                    m.Box(Palette.White, 0.16f, 0.03f, 0.4f, bevel: 0.01f).At(0, 0.03f, z);
                m.Cone(Palette.Yellow, 0.32f, 0.6f, 0, 3).Turned(90, 0, 0).At(0, 0.04f, length - 0.7f);
            }
        );

    /// <summary>A ring on the ground where a ball can be aimed.</summary>
    public static Mesh Mark =>
        Model.Of(m =>
        {
            m.Torus(Palette.Gold, 0.5f, 0.08f, 16, 4).At(0, 0.04f, 0);
            m.Cylinder(Palette.Gold.Lighter(0.4f), 0.14f, 0.04f, 10).At(0, 0.02f, 0);
        });
}
