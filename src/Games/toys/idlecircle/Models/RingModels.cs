namespace Fairground.Games.Toys.IdleCircle;

/// <summary>The tower that the rings roll round, the rings, and the basin at its foot.</summary>
static class RingModels
{
    public const float RingRadius = 0.35f;

    /// <summary>A gold ring standing on its edge in the x-y plane, a gem set on top, its middle at the origin.</summary>
    public static Mesh Ring =>
        Model.Of(m =>
        {
            m.Torus(Palette.Gold, RingRadius, 0.07f, 20, 6).Turned(90, 0, 0);
            m.Torus(Palette.Yellow, RingRadius - 0.05f, 0.025f, 20, 4).Turned(90, 0, 0).At(0, 0, -0.05f);
            m.Sphere(Palette.Pink, 0.1f, 8).Scaled(1, 0.8f, 1).At(0, RingRadius + 0.12f, 0);
        });

    /// <summary>A tall tower of stacked drums, banded in gold, with a dome on top.</summary>
    public static Mesh Tower(float height) =>
        Model.Of(
            height,
            m =>
            {
                m.Cylinder(Palette.Stone, 0.9f, 0.3f, 16, bevel: 0.06f);
                for (var y = 0.3f; y < height - 0.4f; y += 0.8f)
                {
                    m.Cylinder(Palette.Teal, 0.42f, 0.7f, 12).At(0, y, 0);
                    m.Cylinder(Palette.Gold, 0.48f, 0.1f, 12).At(0, y + 0.7f, 0);
                }
                m.Dome(Palette.Gold, 0.5f, 12).At(0, height - 0.3f, 0);
                m.Sphere(Palette.Red, 0.14f, 8).At(0, height + 0.22f, 0);
            }
        );

    /// <summary>A round stone trough about the tower's foot, as wide as the rings' round, where low rings are taken in.</summary>
    public static Mesh Basin(float radius) =>
        Model.Of(
            radius,
            m =>
            {
                m.Torus(Palette.Stone, radius + 0.7f, 0.14f, 32, 5).Scaled(1, 2.4f, 1).At(0, 0.33f, 0);
                m.Torus(Palette.Stone.Darker(0.1f), radius - 0.7f, 0.14f, 32, 5).Scaled(1, 2.4f, 1).At(0, 0.33f, 0);
                m.Band(Palette.Navy, Outline.Circle(radius + 0.7f, 32), Outline.Circle(radius - 0.7f, 32))
                    .At(0, 0.06f, 0);
            }
        );
}
