namespace Fairground.Games.Runners.DualNumbers;

/// <summary>What the twin-number road is made of: the pads that carry the numbers and the numbered walls.</summary>
static class TwinRoadModels
{
    /// <summary>A round pad with a rim, 1.1 across, that a number stands on.</summary>
    public static Mesh Pad(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                m.Cylinder(paint.Darker(0.25f), 0.55f, 0.16f, 16, bevel: 0.04f).At(0, 0.08f, 0);
                m.Cylinder(paint, 0.47f, 0.08f, 16, bevel: 0.03f).At(0, 0.18f, 0);
                m.Torus(Palette.White, 0.52f, 0.04f, 16).At(0, 0.16f, 0);
            }
        );

    /// <summary>
    /// A wall of chunky blocks right across the road, as wide as asked and 1.8 tall.
    /// </summary>
    public static Mesh Wall(float width, Colour colour) =>
        Model.Of(
            (width, colour),
            (m, key) =>
            {
                var (span, paint) = key;
                const float Block = 0.9f;
                var count = (int)MathF.Round(span / Block);
                var size = span / count;
                for (var row = 0; row < 2; row++)
                for (var i = 0; i < count; i++)
                    m.Box(
                            (i + row) % 2 == 0 ? paint : paint.Lighter(0.15f),
                            size - 0.04f,
                            Block - 0.04f,
                            0.6f,
                            bevel: 0.1f
                        )
                        .At((i - (count - 1) / 2f) * size, Block / 2 + row * Block, 0.3f);
            }
        );
}
