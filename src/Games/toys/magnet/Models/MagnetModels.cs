namespace Fairground.Games.Toys.Magnet;

/// <summary>The repeller, its wave, and the collecting gutters along the arena's edges.</summary>
static class MagnetModels
{
    const float Tilt = 35;

    /// <summary>A horseshoe magnet on a hovering puck with a glowing rim, about 0.9 across.</summary>
    public static Mesh Repeller =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Navy, 0.45f, 0.16f, sides: 16, bevel: 0.05f).At(0, 0.06f, 0);
            m.Torus(Palette.Water, 0.44f, 0.045f, sides: 18).At(0, 0.14f, 0);
            m.Cylinder(Palette.Silver, 0.3f, 0.06f, sides: 14).At(0, 0.22f, 0);
            // The magnet leans back, so that its face is seen from above and in front.
            m.Group(magnet =>
                {
                    foreach (var side in (float[])[-1, 1])
                    {
                        magnet.Box(Palette.Silver, 0.2f, 0.14f, 0.22f, bevel: 0.03f).At(side * 0.2f, 0.07f, 0);
                        magnet.Box(Palette.Red, 0.2f, 0.32f, 0.22f, bevel: 0.04f).At(side * 0.2f, 0.29f, 0);
                    }
                    magnet.Box(Palette.Red, 0.6f, 0.2f, 0.22f, bevel: 0.08f).At(0, 0.52f, 0);
                    magnet.Box(Palette.White, 0.3f, 0.05f, 0.01f).At(0, 0.52f, -0.115f);
                })
                .Turned(Tilt, 0, 0)
                .At(0, 0.26f, 0);
        });

    /// <summary>A flat ring of radius 1, scaled to the repeller's reach.</summary>
    public static Mesh Wave => Model.Of(m => m.Band(Palette.Water, Outline.Circle(1, 32), Outline.Circle(0.9f, 32)));

    /// <summary>The faint disc under the repeller that shows how far it reaches, of radius 1.</summary>
    public static Mesh Reach => Model.Of(m => m.Disc(Palette.Water.Lighter(0.4f), 1, 32));

    /// <summary>A sunken gutter along x: a dark channel with bright chevrons pointing out of the arena (toward -z).</summary>
    public static Mesh Gutter(float length, float width) =>
        Model.Of(
            (length, width),
            (m, size) =>
            {
                m.Sheet(Palette.Ink.Lighter(0.2f), size.length, size.width);
                m.Box(Palette.Mint, size.length, 0.05f, 0.08f).At(0, 0, size.width / 2 - 0.04f);
                var count = Math.Max(1, (int)(size.length / 0.9f));
                for (var i = 0; i < count; i++)
                {
                    var x = (i + 0.5f) * size.length / count - size.length / 2;
                    m.Patch(Palette.Mint, Chevron(size.width * 0.28f)).At(x, 0.012f, 0);
                }
            }
        );

    /// <summary>A "v" pointing toward -z, about twice its size across.</summary>
    static Vector2[] Chevron(float size) =>
        [
            new(-size, size * 0.5f),
            new(-size * 0.6f, size * 0.5f),
            new(0, -size * 0.2f),
            new(size * 0.6f, size * 0.5f),
            new(size, size * 0.5f),
            new(0, -size * 0.65f),
        ];

    /// <summary>A wooden crate that stands in the way, 0.9 wide.</summary>
    public static Mesh Crate =>
        Model.Of(m =>
        {
            m.Box(Palette.Tan, 0.9f, 0.7f, 0.9f, bevel: 0.06f).At(0, 0.35f, 0);
            foreach (var side in (float[])[-1, 1])
                m.Block(Palette.Bark, 0.92f, 0.1f, 0.92f).At(0, 0.35f + side * 0.26f, 0);
            m.Block(Palette.Bark, 0.1f, 0.72f, 0.92f).At(0, 0.35f, 0);
        });
}
