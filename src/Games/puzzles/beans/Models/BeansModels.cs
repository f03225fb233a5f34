namespace Fairground.Games.Puzzles.Beans;

/// <summary>The beans, the two loops they run in and the column that joins them.</summary>
static class BeansModels
{
    public const float BeanRadius = 0.092f;

    /// <summary>A plump bean lying across, with a pale shine on the side that faces the player.</summary>
    public static Mesh Bean(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Capsule(colour, BeanRadius, BeanRadius * 2.3f, 10).Turned(0, 0, 90).Scaled(1, 1, 0.85f);
                m.Sphere(colour.Lighter(0.45f), BeanRadius * 0.3f, 6)
                    .Scaled(1.5f, 0.8f, 0.5f)
                    .At(-0.03f, 0.04f, -0.07f);
                m.Sphere(colour.Darker(0.25f), BeanRadius * 0.22f, 6)
                    .Scaled(1.6f, 0.6f, 0.4f)
                    .At(0.02f, -0.045f, -0.07f);
            }
        );

    /// <summary>
    /// The frame of one loop, seen face on: a ring of fourteen cups round a raised middle, with a gap in the side
    /// where the column docks. It stands with its middle at the origin.
    /// </summary>
    public static Mesh Loop(Colour colour, bool gapOnRight) =>
        Model.Of(
            (colour, gapOnRight),
            m =>
            {
                const float Width = 0.5f;
                const float Height = 1.288f;
                const float Rim = 0.17f;
                const float Depth = 0.12f;
                // The outer rim, as four bars; the side with the column's gap keeps only its corners.
                m.Box(colour, Width + 2 * Rim, Rim * 0.6f, Depth, bevel: 0.03f).At(0, Height / 2 + Rim * 0.7f, 0.06f);
                m.Box(colour, Width + 2 * Rim, Rim * 0.6f, Depth, bevel: 0.03f).At(0, -Height / 2 - Rim * 0.7f, 0.06f);
                foreach (var side in (float[])[-1, 1])
                {
                    var x = side * (Width / 2 + Rim * 0.7f);
                    if ((side > 0) == gapOnRight)
                        foreach (var end in (float[])[-1, 1])
                            m.Box(colour, Rim * 0.6f, 0.36f, Depth, bevel: 0.03f)
                                .At(x, end * (Height / 2 - 0.05f), 0.06f);
                    else
                        m.Box(colour, Rim * 0.6f, Height + Rim * 2, Depth, bevel: 0.03f).At(x, 0, 0.06f);
                }
                // The middle that the beans run round.
                m.Box(colour.Lighter(0.15f), 0.14f, Height - 0.42f, Depth * 1.4f, bevel: 0.05f).At(0, 0, 0.04f);
                // The track behind the beans.
                m.Box(colour.Darker(0.35f), Width + 0.24f, Height + 0.24f, 0.04f, bevel: 0.02f).At(0, 0, 0.12f);
            }
        );

    /// <summary>A cup behind one slot.</summary>
    public static Mesh Cup(Colour colour) =>
        Model.Of(colour, m => m.Cylinder(colour, 0.11f, 0.03f, 14, bevel: 0.01f).Turned(90, 0, 0).At(0, 0, 0.1f));

    /// <summary>The sliding column: a tray of four cups with handles at both ends.</summary>
    public static Mesh Column(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Box(colour, 0.24f, 1.02f, 0.06f, bevel: 0.03f).At(0, 0, 0.1f);
                foreach (var end in (float[])[-1, 1])
                    m.Box(colour.Lighter(0.3f), 0.28f, 0.06f, 0.14f, bevel: 0.025f).At(0, end * 0.5f, 0.02f);
                for (var i = 0; i < 4; i++)
                    m.Cylinder(colour.Darker(0.3f), 0.1f, 0.03f, 14).Turned(90, 0, 0).At(0, 0.386f - i * 0.257f, 0.07f);
            }
        );

    /// <summary>The socket where the column docks in a loop: a bracket behind its place.</summary>
    public static Mesh Dock(Colour colour) =>
        Model.Of(colour, m => m.Box(colour, 0.3f, 1.1f, 0.03f, bevel: 0.012f).At(0, 0, 0.135f));

    /// <summary>The board that both loops stand on.</summary>
    public static Mesh Board(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Box(colour, 2.3f, 2.05f, 0.1f, bevel: 0.05f).At(0, 1.025f, 0.25f);
                m.Box(colour.Darker(0.2f), 2.45f, 0.16f, 0.5f, bevel: 0.05f).At(0, 0.08f, 0.1f);
                m.Box(colour.Darker(0.2f), 0.12f, 0.12f, 0.8f, bevel: 0.03f).At(-1, 0.06f, 0.5f).MirroredX();
            }
        );
}
