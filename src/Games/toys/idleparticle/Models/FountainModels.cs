namespace Fairground.Games.Toys.IdleParticle;

/// <summary>The stone fountains of the treasure garden and the gauge that stands behind them.</summary>
public static class FountainModels
{
    /// <summary>Where a fountain's spout throws its treasure from.</summary>
    public const float SpoutHeight = 1.42f;

    public const float SegmentHeight = 0.36f;
    public const float SegmentGap = 0.07f;

    /// <summary>The height of the lowest segment's foot.</summary>
    public const float GaugeFoot = 0.62f;

    /// <summary>
    /// A round stone basin on an eight-sided plinth, heaped with its treasure's colour, and a column in the middle
    /// that ends in a flared spout with a golden lip.
    /// </summary>
    public static Mesh Fountain(Colour treasure) =>
        Model.Of(
            treasure,
            (m, heap) =>
            {
                var stone = Palette.Stone.Lighter(0.2f);
                m.Cylinder(stone.Darker(0.12f), 0.98f, 0.22f, 8, bevel: 0.04f).At(0, 0.11f, 0);
                Vector2[] basin =
                [
                    new(0, 0.22f),
                    new(0.84f, 0.22f),
                    new(0.9f, 0.58f),
                    new(0.92f, 0.64f),
                    new(0.8f, 0.66f),
                    new(0.76f, 0.48f),
                    new(0, 0.48f),
                ];
                m.Lathe(stone, basin, 16);
                m.Torus(Palette.Gold, 0.86f, 0.04f, 16).At(0, 0.64f, 0);
                m.Lump(heap, 0.5f, 9).Scaled(1.45f, 0.36f, 1.45f).At(0, 0.5f, 0);
                foreach (var (x, z) in new[] { (0.42f, 0.18f), (-0.3f, 0.4f), (-0.2f, -0.44f), (0.34f, -0.36f) })
                    m.Lump(heap.Lighter(0.2f), 0.12f, 6).At(x, 0.62f, z);
                m.Cylinder(stone.Lighter(0.08f), 0.13f, 0.72f, 10).At(0, 0.84f, 0);
                m.Cylinder(Palette.Gold, 0.16f, 0.08f, 10).At(0, 0.86f, 0);
                m.Cone(stone, 0.13f, 0.24f, topRadius: 0.3f, sides: 12).At(0, SpoutHeight - 0.12f, 0);
                m.Torus(Palette.Gold, 0.3f, 0.04f, 12).At(0, SpoutHeight, 0);
                m.Disc(heap.Darker(0.2f), 0.27f, 12).At(0, SpoutHeight - 0.01f, 0);
            }
        );

    /// <summary>The bare plinth on which a fountain will stand once it is opened.</summary>
    public static Mesh Plinth =>
        Model.Of(m =>
        {
            var stone = Palette.Stone.Lighter(0.2f);
            m.Cylinder(stone.Darker(0.12f), 0.98f, 0.2f, 8, bevel: 0.04f).At(0, 0.1f, 0);
            m.Disc(stone.Darker(0.2f), 0.8f, 16).At(0, 0.205f, 0);
            m.Torus(Palette.Gold, 0.8f, 0.03f, 16).At(0, 0.2f, 0);
        });

    /// <summary>
    /// The gauge's stand: a stone foot, two golden posts with a dark glass back between them and a golden cap with
    /// a coin on top, tall enough for the segments.
    /// </summary>
    public static Mesh Gauge(int segments) =>
        Model.Of(
            segments,
            (m, count) =>
            {
                var height = count * (SegmentHeight + SegmentGap) + SegmentGap;
                m.Box(Palette.Stone, 1.6f, 0.5f, 0.9f, bevel: 0.06f).At(0, 0.25f, 0);
                m.Box(Palette.Stone.Lighter(0.12f), 1.3f, 0.12f, 0.7f, bevel: 0.03f).At(0, 0.56f, 0);
                var foot = GaugeFoot - SegmentGap;
                m.Box(Palette.Charcoal, 0.96f, height, 0.12f, bevel: 0.02f).At(0, foot + height / 2, 0.16f);
                foreach (var side in new[] { -1, 1 })
                    m.Cylinder(Palette.Gold, 0.09f, height + 0.1f, 8).At(side * 0.56f, foot + height / 2, 0);
                m.Box(Palette.Gold, 1.36f, 0.16f, 0.42f, bevel: 0.05f).At(0, foot + height + 0.08f, 0);
                m.Add(Props.Coin()).Scaled(0.9f).At(0, foot + height + 0.16f, 0);
            }
        );

    /// <summary>One lit segment of the gauge, a glowing bar.</summary>
    public static Mesh Segment(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                m.Box(paint, 0.88f, SegmentHeight, 0.16f, bevel: 0.05f);
                m.Block(paint.Lighter(0.35f), 0.6f, 0.05f, 0.02f).At(0, SegmentHeight * 0.22f, -0.08f);
            }
        );
}
