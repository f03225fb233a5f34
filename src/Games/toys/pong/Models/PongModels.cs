namespace Fairground.Games.Toys.Pong;

/// <summary>The standing board with its frame and gutter, the paddle, the balls, the blocks and the serve arrow.</summary>
static class PongModels
{
    /// <summary>A small glossy ball of radius 0.5 about its middle; its skin takes the ball's colour.</summary>
    public static Mesh Ball =>
        Model.Of(m =>
        {
            m.Sphere(Palette.White, 0.5f, 7).InSlot();
            m.Sphere(Palette.White, 0.16f, 4).At(-0.18f, 0.22f, -0.36f);
        });

    /// <summary>A paddle lying along x, rounded at both ends, with a bright rim along its top.</summary>
    public static Mesh Paddle(float length) =>
        Model.Of(
            length,
            (m, l) =>
            {
                m.Box(Palette.Coral, l - 0.3f, 0.32f, 0.5f, bevel: 0.1f);
                m.Box(Palette.White, l - 0.5f, 0.08f, 0.52f, bevel: 0.03f).At(0, 0.12f, 0);
                foreach (var side in (float[])[-1, 1])
                    m.Cylinder(Palette.Navy, 0.2f, 0.54f, 14, bevel: 0.05f)
                        .Turned(90, 0, 0)
                        .At(side * (l / 2 - 0.2f), 0, 0);
            }
        );

    /// <summary>A chunky block with a raised face, centred on its origin, its face toward -z.</summary>
    public static Mesh Block(Colour paint, float width, float height) =>
        Model.Of(
            (paint, width, height),
            (m, key) =>
            {
                var (p, w, h) = key;
                m.Box(p.Darker(0.25f), w, h, 0.5f, bevel: 0.06f);
                m.Box(p, w - 0.12f, h - 0.12f, 0.1f, bevel: 0.04f).At(0, 0, -0.26f);
                m.Box(p.Lighter(0.45f), w - 0.3f, 0.05f, 0.04f).At(0, h / 2 - 0.12f, -0.31f);
            }
        );

    /// <summary>A bold downward arrow on a round green plate, standing upright and facing -z, for the serve.</summary>
    public static Mesh ServeArrow =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.White, 0.4f, 0.1f, 24, bevel: 0.03f).Turned(90, 0, 0);
            m.Cylinder(Palette.Green, 0.33f, 0.12f, 24).Turned(90, 0, 0).At(0, 0, -0.02f);
            m.Extrusion(
                    Palette.White,
                    [
                        new(-0.07f, 0.22f),
                        new(0.07f, 0.22f),
                        new(0.07f, 0.02f),
                        new(0.19f, 0.02f),
                        new(0, -0.2f),
                        new(-0.19f, 0.02f),
                        new(-0.07f, 0.02f),
                    ],
                    0.08f
                )
                .At(0, 0, -0.1f);
        });

    /// <summary>
    /// The board's back: a panel in the theme's colour with faint stripes, and the posts and head of the frame round
    /// it, between x of ±half width and y of 0 to height, standing at z 0.
    /// </summary>
    public static Mesh Backboard(Colour paint, Colour frame, float width, float height) =>
        Model.Of(
            (paint, frame, width, height),
            (m, key) =>
            {
                var (p, f, w, h) = key;
                m.Box(p, w, h, 0.2f).At(0, h / 2, 0.5f);
                for (var y = 1f; y < h; y += 1)
                    m.Box(p.Lighter(0.12f), w - 0.1f, 0.04f, 0.02f).At(0, y, 0.39f);
                foreach (var side in (float[])[-1, 1])
                    m.Box(f, 0.5f, h + 0.5f, 1.2f, bevel: 0.12f).At(side * (w / 2 + 0.25f), h / 2 + 0.25f, 0.1f);
                m.Box(f, w + 1, 0.6f, 1.2f, bevel: 0.12f).At(0, h + 0.3f, 0.1f);
                foreach (var side in (float[])[-1, 1])
                    m.Sphere(Palette.Yellow, 0.22f, 10).At(side * (w / 2 + 0.25f), h + 0.7f, 0.1f);
            }
        );

    /// <summary>The base under the board: a dark gutter striped along its lip, on a box with two broad feet.</summary>
    public static Mesh Base(Colour frame, float width, float height) =>
        Model.Of(
            (frame, width, height),
            (m, key) =>
            {
                var (f, w, h) = key;
                m.Box(f.Darker(0.15f), w + 1, h, 1.6f, bevel: 0.12f).At(0, h / 2, 0.1f);
                m.Box(Palette.Ink, w, 0.3f, 0.8f).At(0, h - 0.1f, 0);
                var stripes = (int)(w / 0.4f);
                for (var i = 0; i < stripes; i++)
                    m.Box(i % 2 == 0 ? Palette.Red : Palette.White, w / stripes, 0.12f, 0.06f)
                        .At(-w / 2 + (i + 0.5f) * w / stripes, h - 0.3f, -0.41f);
                foreach (var side in (float[])[-1, 1])
                    m.Box(f.Darker(0.3f), 1.2f, 0.3f, 2.4f, bevel: 0.1f).At(side * (w / 2 - 0.2f), 0.15f, 0.1f);
            }
        );
}
