namespace Fairground.Games.Toys.MoneyMultiply;

/// <summary>The models of the bill multiplier: its raised deck and the turning table at the end of it.</summary>
static class MultiplyModels
{
    /// <summary>A raised deck on legs, its top at <paramref name="top"/>, with low rails along both sides and a gold lip at the far end (+z).</summary>
    public static Mesh Deck(float width, float length, float top) =>
        Model.Of(
            (width, length, top),
            (m, size) =>
            {
                var (w, l, t) = size;
                m.Box(Palette.Navy, w, 0.3f, l, bevel: 0.08f).At(0, t - 0.15f, 0);
                m.Box(Palette.Sky.Lighter(0.3f), w - 0.3f, 0.04f, l - 0.1f, bevel: 0.02f).At(0, t + 0.01f, 0);
                for (var stripe = 0; stripe < (int)(l / 1.2f); stripe++)
                    m.Block(Palette.White, 0.12f, 0.02f, 0.6f).At(0, t + 0.035f, -l / 2 + 0.6f + stripe * 1.2f);
                m.Box(Palette.Blue, 0.2f, 0.4f, l, bevel: 0.06f).At(w / 2 - 0.1f, t + 0.2f, 0).MirroredX();
                m.Box(Palette.Gold, w, 0.1f, 0.14f, bevel: 0.03f).At(0, t + 0.02f, l / 2 - 0.07f);
                m.Box(Palette.Slate, 0.3f, t - 0.3f, 0.3f, bevel: 0.06f)
                    .At(w / 2 - 0.4f, (t - 0.3f) / 2, -l / 2 + 0.6f)
                    .MirroredX()
                    .Repeated(2, Axis.Forward * (l / 2 - 0.6f));
            }
        );

    /// <summary>A low board along z, standing on y = 0, that steers bills aside.</summary>
    public static Mesh Guide(float length) =>
        Model.Of(
            length,
            (m, l) =>
            {
                m.Box(Palette.Blue, 0.16f, 0.5f, l, bevel: 0.05f).At(0, 0.25f, 0);
                m.Box(Palette.Gold, 0.2f, 0.08f, l, bevel: 0.03f).At(0, 0.5f, 0);
            }
        );

    /// <summary>
    /// A round table top, <paramref name="radius"/> across its middle, with a gold lip and gold-and-cream sections,
    /// standing on a long column that reaches down into the ground: its top at y = 0.
    /// </summary>
    public static Mesh Table(float radius) =>
        Model.Of(
            radius,
            (m, r) =>
            {
                m.Cylinder(Palette.Red, r, 0.3f, 24, bevel: 0.06f).At(0, -0.3f, 0);
                for (var section = 0; section < 8; section++)
                    m.Box(section % 2 == 0 ? Palette.Cream : Palette.Gold.Lighter(0.3f), 0.12f, 0.02f, r * 0.95f)
                        .At(0, 0.005f, r * 0.5f)
                        .Turned(0, section * 22.5f, 0);
                m.Torus(Palette.Gold, r, 0.1f, 24, 6).At(0, 0.04f, 0);
                m.Cylinder(Palette.Slate, 0.5f, 4, 12).At(0, -4.3f, 0);
                m.Cylinder(Palette.Gold, 0.4f, 0.2f, 12, bevel: 0.05f).At(0, 0, 0);
            }
        );

    /// <summary>A clear round tub on a gold base, as high as asked, for the table to sink in: its wall just outside <paramref name="radius"/>.</summary>
    public static Mesh Tub(float radius, float height) =>
        Model.Of(
            (radius, height),
            (m, size) =>
            {
                var (r, h) = size;
                m.Cylinder(Palette.Gold.Darker(0.1f), r + 0.3f, 0.3f, 28, bevel: 0.08f);
                m.Lathe(
                    Palette.Sky.WithAlpha(0.28f),
                    [new(r + 0.05f, 0.3f), new(r + 0.2f, 0.3f), new(r + 0.2f, h), new(r + 0.05f, h)],
                    28
                );
                m.Torus(Palette.Gold, r + 0.12f, 0.1f, 28, 6).At(0, h, 0);
            }
        );
}
