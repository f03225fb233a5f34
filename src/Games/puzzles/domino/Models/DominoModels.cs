namespace Fairground.Games.Puzzles.Domino;

/// <summary>The dominoes, the hands on their rails and the finish block.</summary>
static class DominoModels
{
    public const float Height = 2.4f;
    public const float Thickness = 0.3f;
    public const float Width = 1.2f;

    /// <summary>How high a hand's fingertips hang: in the way of a domino as it tips, and clear of one that leans on the next.</summary>
    public const float HandLow = 2.05f;

    /// <summary>The height of a rail, above the reach of any domino.</summary>
    public const float RailHeight = 4.45f;

    /// <summary>
    /// A domino standing on its origin, its body in paint slot 0, with white pips on its back face, which is the one
    /// that the camera sees.
    /// </summary>
    public static Mesh Stone =>
        Model.Of(m =>
        {
            m.Box(Palette.White, Width, Height, Thickness, bevel: 0.06f).At(0, Height / 2, 0).InSlot();
            var back = -Thickness / 2 - 0.005f;
            m.Box(Palette.White, Width * 0.8f, 0.06f, 0.02f).At(0, Height / 2, back);
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)
                    [(-0.3f, 0.3f), (0.3f, 0.3f), (0, 0.6f), (-0.3f, 0.9f), (0.3f, 0.9f)]
            )
                m.Disc(Palette.White, 0.11f, 12).Turned(-90, 0, 0).At(x, y, back);
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.3f, 1.5f), (0.3f, 2.1f), (0, 1.8f)])
                m.Disc(Palette.White, 0.11f, 12).Turned(-90, 0, 0).At(x, y, back);
        });

    /// <summary>A glove hanging on a rod from a trolley, with its fingertips at <see cref="HandLow"/>; it faces -z.</summary>
    public static Mesh Hand =>
        Model.Of(m =>
        {
            var glove = Palette.White;
            m.Box(glove, 0.62f, 0.5f, 0.26f, bevel: 0.1f).At(0, HandLow + 0.62f, 0);
            for (var finger = 0; finger < 4; finger++)
                m.Capsule(glove, 0.075f, 0.42f, 6).At(-0.22f + finger * 0.147f, HandLow + 0.2f, 0);
            m.Capsule(glove, 0.08f, 0.34f, 6).Turned(0, 0, -40).At(0.36f, HandLow + 0.55f, 0);
            m.Box(Palette.Red, 0.66f, 0.2f, 0.3f, bevel: 0.06f).At(0, HandLow + 0.95f, 0);
            m.Rod(Palette.Silver, new(0, HandLow + 1, 0), new(0, RailHeight - 0.1f, 0), 0.05f);
            m.Box(Palette.Charcoal, 0.4f, 0.24f, 0.34f, bevel: 0.05f).At(0, RailHeight - 0.12f, 0);
            m.Cylinder(Palette.Slate, 0.09f, 0.42f, 8).Turned(90, 0, 0).At(-0.12f, RailHeight + 0.02f, 0).MirroredX();
        });

    /// <summary>A rail across the line on two posts, <paramref name="span"/> between the posts.</summary>
    public static Mesh Rail(float span) =>
        Model.Of(
            span,
            (m, s) =>
            {
                m.Box(Palette.Yellow, s + 0.3f, 0.16f, 0.2f, bevel: 0.04f).At(0, RailHeight + 0.14f, 0);
                m.Box(Palette.Charcoal, 0.22f, RailHeight + 0.4f, 0.22f, bevel: 0.05f)
                    .At(s / 2, (RailHeight + 0.4f) / 2, 0)
                    .MirroredX();
                m.Box(Palette.Slate, 0.6f, 0.12f, 0.6f, bevel: 0.04f).At(s / 2, 0.06f, 0).MirroredX();
                m.Box(Palette.Red, 0.2f, 0.3f, 0.3f, bevel: 0.05f).At(s / 2 - 0.2f, RailHeight + 0.14f, 0).MirroredX();
            }
        );

    /// <summary>The block at the end of the line, checked black and white, with a flag on top.</summary>
    public static Mesh Finish =>
        Model.Of(m =>
        {
            const int Squares = 6;
            const float Size = 2.4f / Squares;
            m.Box(Palette.Charcoal, 2.5f, 1.6f, 1, bevel: 0.06f).At(0, 0.8f, 0.5f);
            for (var row = 0; row < 2; row++)
            for (var column = 0; column < Squares; column++)
                if ((row + column) % 2 == 0)
                    m.Block(Palette.White, Size, Size, 0.02f)
                        .At(-1.2f + (column + 0.5f) * Size, 1.2f + (row - 0.5f) * Size, -0.01f);
            m.Box(Palette.Gold, 2.5f, 0.16f, 1.02f).At(0, 0.55f, 0.5f);
            m.Rod(Palette.Silver, new(0.9f, 1.6f, 0.8f), new(0.9f, 3.1f, 0.8f), 0.05f);
            m.Extrusion(Palette.Red, [new(0, 0), new(0.8f, -0.25f), new(0, -0.5f)], 0.04f)
                .Turned(0, 0, 0)
                .At(0.93f, 3.1f, 0.8f);
        });

    /// <summary>A yellow ring on the floor round the domino that the next push tips.</summary>
    public static Mesh Marker =>
        Model.Of(m =>
            m.Band(Palette.Yellow, Outline.RoundedBox(1.9f, 1.1f, 0.2f), Outline.RoundedBox(1.6f, 0.8f, 0.15f), 0.03f)
        );
}
