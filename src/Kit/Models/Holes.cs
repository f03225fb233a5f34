namespace Fairground.Kit;

/// <summary>Holes in the ground that a runner carries about and that swallow what they pass over.</summary>
public static class Holes
{
    /// <summary>
    /// A round well in the ground, dark at its heart and shaded toward a raised rim, lying flat at y = 0 and only a
    /// few hundredths high, so that what sinks below the ground seems to fall into it.
    /// </summary>
    public static Mesh Pit(float radius, Colour rim) =>
        Model.Of(
            (radius, rim),
            m =>
            {
                const int Sides = 28;
                m.Disc(Palette.Ink.Darker(0.6f), radius * 0.72f, Sides).At(0, 0.03f, 0);
                m.Band(
                        Palette.Charcoal.Darker(0.3f),
                        Outline.Circle(radius, Sides),
                        Outline.Circle(radius * 0.72f, Sides),
                        rise: 0.005f
                    )
                    .At(0, 0.025f, 0);
                m.Torus(rim, radius, 0.07f, Sides, 6).At(0, 0.05f, 0);
                m.Torus(rim.Darker(0.25f), radius + 0.07f, 0.04f, Sides, 4).At(0, 0.02f, 0);
            }
        );

    /// <summary>Curved vanes that turn inside a pit of that radius, painted through material slot 0.</summary>
    public static Mesh Vanes(float radius) =>
        Model.Of(
            radius,
            m =>
            {
                const int Count = 6;
                for (var piece = 0; piece < 3; piece++)
                    m.Block(Palette.White, 0.09f, 0.03f, radius * 0.22f)
                        .Turned(0, 28 + piece * 18, 0)
                        .At(radius * (0.2f + piece * 0.085f), 0.045f, radius * (0.1f + piece * 0.17f))
                        .Ringed(Count)
                        .InSlot();
                m.Cylinder(Palette.White, radius * 0.12f, 0.05f, 8).At(0, 0.03f, 0).InSlot();
            }
        );

    /// <summary>A thin dashed circle on the ground that shows how far a hole's pull reaches.</summary>
    public static Mesh Reach(float radius, Colour colour) =>
        Model.Of(
            (radius, colour),
            m =>
            {
                const int Dashes = 18;
                var length = MathF.Tau * radius / Dashes * 0.55f;
                m.Block(colour, length, 0.02f, 0.07f).At(0, 0.02f, radius).Ringed(Dashes);
            }
        );
}
