namespace Fairground.Games.Toys.WheelVacuum;

/// <summary>The vacuum's own pieces: its body and hood, its propeller, its flywheels and the belt's running mat.</summary>
static class VacuumModels
{
    /// <summary>The height of the pipe's axis over the floor.</summary>
    public const float PipeHeight = 1.35f;

    /// <summary>
    /// The vacuum: a tank on a base, with a wide hood toward -z over the belt's end, a slot under it where the belt
    /// runs in, and its pipe rising from the back of the tank.
    /// </summary>
    public static Mesh Body =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 3.2f, 0.5f, 2.6f, bevel: 0.08f).At(0, 0.25f, 1.3f);
            m.Box(Palette.Yellow, 2.8f, 1.9f, 2.2f, bevel: 0.2f).At(0, 0.5f, 1.4f);
            m.Block(Palette.Charcoal, 1.5f, 0.5f, 0.05f).At(0, 0.65f, 0.28f);
            m.Box(Palette.Orange, 2.6f, 0.16f, 2.0f, bevel: 0.06f).At(0, 2.4f, 1.4f);
            // The hood: a short square funnel open toward the belt, dark inside.
            m.Box(Palette.Orange, 2.4f, 0.14f, 0.9f, bevel: 0.05f).At(0, PipeHeight + 0.72f, -0.3f);
            m.Box(Palette.Orange, 0.14f, 1.4f, 0.9f, bevel: 0.05f).At(1.13f, PipeHeight - 0.68f, -0.3f).MirroredX();
            m.Block(Palette.Ink, 2.2f, 1.3f, 0.05f).At(0, PipeHeight - 0.63f, 0.12f);
            m.Rod(Palette.Silver, new(0, 2.3f, 2.2f), new(0, 3.6f, 2.2f), 0.36f, 12);
            m.Rod(Palette.Silver, new(0, 3.6f, 2.2f), new(0, 3.9f, 3.4f), 0.36f, 12);
            m.Torus(Palette.Charcoal, 0.38f, 0.06f, 12, 4).At(0, 3.0f, 2.2f);
            m.Box(Palette.Red, 0.5f, 0.3f, 0.1f, bevel: 0.04f).At(0.9f, 1.7f, 0.28f);
            m.Cylinder(Palette.Lime, 0.08f, 0.05f, 8).Turned(90, 0, 0).At(-0.9f, 1.8f, 0.28f);
        });

    /// <summary>A three-bladed propeller with its hub, facing -z.</summary>
    public static Mesh Propeller =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Charcoal, 0.12f, 0.16f, 10).Turned(90, 0, 0).At(0, 0, -0.08f);
            m.Box(Palette.Silver, 0.16f, 0.5f, 0.04f, bevel: 0.02f)
                .Turned(0, 10, 0)
                .At(0, 0.3f, 0)
                .Ringed(3, Axis.Forward);
            m.Cone(Palette.Red, 0.1f, 0.14f, 0, 8).Turned(-90, 0, 0).At(0, 0, -0.16f);
        });

    /// <summary>A toothed flywheel with spokes and a bright rim, its axle along z.</summary>
    public static Mesh Flywheel(float radius, Colour rim) =>
        Model.Of(
            (radius, rim),
            m =>
            {
                m.Torus(rim, radius, radius * 0.12f, 22, 6).Turned(90, 0, 0);
                m.Block(rim.Darker(0.2f), radius * 0.14f, radius * 0.2f, 0.12f)
                    .At(0, radius * 1.15f, 0)
                    .Ringed((int)(radius * 20), Axis.Forward);
                m.Block(Palette.Slate, radius * 1.9f, radius * 0.1f, 0.08f).Ringed(4, Axis.Forward);
                m.Cylinder(Palette.Charcoal, radius * 0.22f, 0.22f, 10).Turned(90, 0, 0).At(0, 0, -0.11f);
            }
        );

    /// <summary>A post that holds a flywheel's axle at a height.</summary>
    public static Mesh Post(float height) =>
        Model.Of(
            height,
            m =>
            {
                m.Box(Palette.Slate, 0.6f, 0.12f, 0.5f, bevel: 0.04f);
                m.Box(Palette.Charcoal, 0.22f, height, 0.22f, bevel: 0.05f);
            }
        );

    /// <summary>The belt's running mat along +z from its origin, so long that it never runs out while the scene is watched.</summary>
    public static Mesh Mat(float length) =>
        Model.Of(
            length,
            m =>
            {
                m.Block(Palette.Charcoal, 1.1f, 0.03f, length).At(0, 0, length / 2);
                for (var band = 0; band < (int)(length / 0.6f); band++)
                    m.Sheet(Palette.Slate, 1.04f, 0.08f).At(0, 0.016f, band * 0.6f + 0.3f);
            }
        );
}
