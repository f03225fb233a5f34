namespace Fairground.Games.Toys.Clock;

/// <summary>The dial on the ground, the little alarm clocks, and the hand that sweeps over them.</summary>
static class ClockModels
{
    /// <summary>The hand's height over the dial: above the clocks, which its reach still touches.</summary>
    public const float HandHeight = 1.05f;

    /// <summary>A broad round dial lying on the ground, with a mark at each hour.</summary>
    public static Mesh Dial(float radius) =>
        Model.Of(
            radius,
            m =>
            {
                m.Cylinder(Palette.Cream, radius, 0.12f, 40, bevel: 0.04f);
                m.Torus(Palette.Navy, radius, 0.1f, 40, 4).Scaled(1, 0.6f, 1).At(0, 0.12f, 0);
                m.Block(Palette.Navy, 0.12f, 0.02f, 0.5f).At(0, 0.125f, radius - 0.45f).Ringed(12, Axis.Up);
            }
        );

    /// <summary>A round alarm clock facing -z, with two bells, a hammer and little feet.</summary>
    public static Mesh AlarmClock(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(paint, 0.32f, 0.22f, 16, bevel: 0.04f).Turned(90, 0, 0).At(0, 0.42f, 0.11f);
                m.Cylinder(Palette.White, 0.26f, 0.02f, 16).Turned(90, 0, 0).At(0, 0.42f, -0.01f);
                m.Block(Palette.Ink, 0.03f, 0.16f, 0.02f).At(0, 0.49f, -0.03f);
                m.Block(Palette.Ink, 0.12f, 0.03f, 0.02f).At(0.05f, 0.42f, -0.03f);
                m.Dome(Palette.Gold, 0.12f, 8).Turned(0, 0, 30).At(-0.2f, 0.72f, 0.02f);
                m.Dome(Palette.Gold, 0.12f, 8).Turned(0, 0, -30).At(0.2f, 0.72f, 0.02f);
                m.Rod(Palette.Silver, new(0, 0.72f, 0.02f), new(0, 0.84f, 0.02f), 0.025f, 5);
                m.Rod(paint.Darker(0.2f), new(-0.15f, 0.2f, 0.1f), new(-0.22f, 0, 0.1f), 0.035f, 5);
                m.Rod(paint.Darker(0.2f), new(0.15f, 0.2f, 0.1f), new(0.22f, 0, 0.1f), 0.035f, 5);
            }
        );

    /// <summary>The hand: a long arrow along +z from a hub, so long.</summary>
    public static Mesh Hand(float length) =>
        Model.Of(
            length,
            m =>
            {
                m.Box(Palette.Ink, 0.18f, 0.08f, length - 0.4f, bevel: 0.03f).At(0, 0, (length - 0.4f) / 2);
                m.Extrusion(Palette.Ink, [new(-0.3f, 0), new(0.3f, 0), new(0, 0.55f)], 0.08f)
                    .Turned(90, 0, 0)
                    .At(0, 0, length - 0.45f);
                m.Cylinder(Palette.Red, 0.28f, 0.14f, 14, bevel: 0.04f).At(0, -0.07f, 0);
            }
        );

    /// <summary>The post in the dial's middle that carries the hand.</summary>
    public static Mesh Post =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold, 0.4f, 0.12f, 14, bevel: 0.04f);
            m.Cylinder(Palette.Gold.Darker(0.15f), 0.12f, HandHeight - 0.1f, 10);
        });
}
