namespace Fairground.Games.Puzzles.Puff;

/// <summary>The balls, the brick walls and the roaming spikes.</summary>
static class PuffModels
{
    /// <summary>A glossy ball of radius 0.5 about its middle; its skin takes the ball's colour.</summary>
    public static Mesh Ball =>
        Model.Of(m =>
        {
            m.Sphere(Palette.White, 0.5f, 14).InSlot();
            m.Sphere(Palette.White.Lighter(0.6f), 0.12f, 6).Scaled(1, 0.7f, 1).At(-0.2f, 0.3f, -0.26f);
            m.Cone(Palette.White, 0.09f, 0.12f, 0.05f, 6).Turned(180, 0, 0).At(0, -0.46f, 0).InSlot();
        });

    /// <summary>A tall brick wall standing on y = 0, its face toward -z.</summary>
    public static Mesh Wall(float width, float height, float depth) =>
        Model.Of(
            (width, height, depth),
            (m, size) =>
            {
                var (w, h, d) = size;
                m.Box(Palette.Brick.Darker(0.2f), w, 0.3f, d + 0.1f, bevel: 0.05f).At(0, 0.15f, 0);
                var rows = (int)MathF.Round((h - 0.5f) / 0.42f);
                var across = Math.Max(2, (int)MathF.Round(w / 0.7f));
                var brick = w / across;
                for (var row = 0; row < rows; row++)
                {
                    var shift = row % 2 * brick / 2;
                    for (var i = 0; i < across; i++)
                    {
                        var left = -w / 2 + i * brick + shift;
                        var right = MathF.Min(left + brick, w / 2);
                        var colour = (i + row) % 3 == 0 ? Palette.Brick.Lighter(0.12f) : Palette.Brick;
                        m.Box(colour, right - left - 0.04f, 0.38f, d, bevel: 0.05f)
                            .At((left + right) / 2, 0.3f + 0.21f + row * 0.42f, 0);
                        if (row % 2 == 1 && i == 0)
                            m.Box(colour, shift - 0.04f, 0.38f, d, bevel: 0.05f)
                                .At(-w / 2 + shift / 2, 0.3f + 0.21f + row * 0.42f, 0);
                    }
                }
                m.Box(Palette.Stone, w + 0.12f, 0.2f, d + 0.12f, bevel: 0.05f).At(0, 0.3f + rows * 0.42f + 0.1f, 0);
            }
        );

    /// <summary>A spiked ball on a short stand, standing on y = 0.</summary>
    public static Mesh Spike =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Charcoal, 0.32f, 10).At(0, 0.45f, 0);
            for (var i = 0; i < 8; i++)
                m.Cone(Palette.Silver, 0.1f, 0.34f, 0, 6).At(0, 0.28f, 0).Turned(90, i * 45, 0).At(0, 0.45f, 0);
            m.Cone(Palette.Silver, 0.1f, 0.34f, 0, 6).At(0, 0.28f, 0).At(0, 0.45f, 0);
            m.Cylinder(Palette.Red, 0.3f, 0.12f, 12, bevel: 0.03f);
        });

    /// <summary>The raised floor of the board, with its top at the given height and a rim of darker stone.</summary>
    public static Mesh Board(float width, float depth, float height, Colour floor) =>
        Model.Of(
            (width, depth, height, floor),
            (m, size) =>
            {
                var (w, d, h, paint) = size;
                m.Box(Palette.Stone, w + 1, h, d + 1, bevel: 0.1f).At(0, h / 2, 0);
                var (across, along) = ((int)MathF.Round(w / 1.5f), (int)MathF.Round(d / 1.5f));
                for (var i = 0; i < across; i++)
                for (var j = 0; j < along; j++)
                    m.Box((i + j) % 2 == 0 ? paint : paint.Lighter(0.12f), w / across - 0.06f, 0.04f, d / along - 0.06f)
                        .At(-w / 2 + (i + 0.5f) * w / across, h, -d / 2 + (j + 0.5f) * d / along);
            }
        );

    /// <summary>A line of low red and white studs across the board, where the spikes turn back.</summary>
    public static Mesh Studs(float width) =>
        Model.Of(
            width,
            (m, w) =>
            {
                var count = (int)MathF.Round(w / 0.5f);
                for (var i = 0; i < count; i++)
                    m.Cylinder(i % 2 == 0 ? Palette.Red : Palette.White, 0.13f, 0.06f, 8, bevel: 0.02f)
                        .At(-w / 2 + (i + 0.5f) * w / count, 0, 0);
            }
        );
}
