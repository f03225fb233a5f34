namespace Fairground.Games.Toys.MoneyPush;

/// <summary>The models of the money dozer: the bulldozer and the vault chute that takes the money.</summary>
static class PushModels
{
    /// <summary>How far ahead of the bulldozer's middle its blade stands.</summary>
    public const float BladeAhead = 1.35f;

    public const float BladeWidth = 2.1f;

    /// <summary>
    /// A yellow bulldozer facing +z on two tracks, with a cab, an exhaust stack and a wide curved blade on arms at its
    /// front: 2.1 across the blade and about 1.9 tall.
    /// </summary>
    public static Mesh Bulldozer =>
        Model.Of(m =>
        {
            var (paint, dark) = (Palette.Yellow, Palette.Charcoal);
            // Tracks: a long belt with wheels showing at its sides.
            m.Box(dark, 0.42f, 0.5f, 2, bevel: 0.2f).At(0.62f, 0.25f, 0).MirroredX();
            m.Cylinder(Palette.Slate, 0.17f, 0.06f, 10)
                .Turned(0, 0, 90)
                .At(0.84f, 0.25f, -0.6f)
                .MirroredX()
                .Repeated(3, Axis.Forward * 0.6f);
            m.Box(paint.Darker(0.15f), 0.5f, 0.08f, 2.05f, bevel: 0.03f).At(0.62f, 0.52f, 0).MirroredX();
            // Body, engine hood and cab.
            m.Box(paint, 1.05f, 0.55f, 1.8f, bevel: 0.12f).At(0, 0.78f, -0.05f);
            m.Box(paint.Darker(0.08f), 0.95f, 0.3f, 0.85f, bevel: 0.1f).At(0, 1.18f, 0.42f);
            m.Block(dark, 0.7f, 0.04f, 0.08f).At(0, 1.34f, 0.22f).Repeated(4, Axis.Forward * 0.13f);
            m.Box(paint, 1, 0.75f, 0.85f, bevel: 0.1f).At(0, 1.42f, -0.45f);
            m.Box(Palette.Glass, 0.86f, 0.45f, 0.02f).At(0, 1.5f, -0.01f);
            m.Box(Palette.Glass, 0.02f, 0.45f, 0.62f).At(0.505f, 1.5f, -0.45f).MirroredX();
            m.Box(paint.Darker(0.1f), 1.08f, 0.08f, 0.92f, bevel: 0.03f).At(0, 1.82f, -0.45f);
            m.Cylinder(dark, 0.07f, 0.55f, 8).At(-0.3f, 1.33f, 0.72f);
            m.Cylinder(dark, 0.1f, 0.06f, 8).At(-0.3f, 1.88f, 0.72f);
            m.Box(Palette.Orange, 0.2f, 0.1f, 0.1f, bevel: 0.03f).At(0, 1.9f, -0.45f);
            // Arms and blade.
            m.Box(paint.Darker(0.2f), 0.14f, 0.14f, 0.9f, bevel: 0.04f)
                .Turned(12, 0, 0)
                .At(0.45f, 0.55f, 0.95f)
                .MirroredX();
            // The blade curves back: a lower, a middle and an upper band, a steel edge and ribs behind.
            var blade = paint.Darker(0.05f);
            m.Box(blade, BladeWidth, 0.3f, 0.12f, bevel: 0.04f).Turned(-20, 0, 0).At(0, 0.28f, BladeAhead - 0.02f);
            m.Box(blade, BladeWidth, 0.3f, 0.12f, bevel: 0.04f).At(0, 0.55f, BladeAhead - 0.06f);
            m.Box(blade, BladeWidth, 0.3f, 0.12f, bevel: 0.04f).Turned(25, 0, 0).At(0, 0.82f, BladeAhead - 0.02f);
            m.Box(Palette.Silver, BladeWidth + 0.04f, 0.08f, 0.14f, bevel: 0.02f).At(0, 0.08f, BladeAhead + 0.03f);
            m.Box(paint.Darker(0.25f), 0.08f, 0.7f, 0.12f).At(0.6f, 0.55f, BladeAhead - 0.16f).MirroredX();
            m.Box(paint.Darker(0.25f), 0.12f, 0.12f, 0.12f, bevel: 0.04f)
                .At(BladeWidth / 2 - 0.05f, 0.95f, BladeAhead - 0.02f)
                .MirroredX();
        });

    /// <summary>
    /// The vault chute, set into the ground at y = 0: a dark pit as wide as asked and 2.4 deep along z, in a gold frame
    /// with a black-and-yellow lip along its near side (−z), where the money goes in.
    /// </summary>
    public static Mesh Chute(float width) =>
        Model.Of(
            width,
            (m, w) =>
            {
                const float Depth = 2.4f;
                m.Block(Palette.Ink, w, 0.02f, Depth).At(0, 0.005f, 0);
                m.Block(Palette.Navy.Darker(0.3f), w - 0.5f, 0.02f, Depth - 0.5f).At(0, 0.012f, 0);
                m.Box(Palette.Gold, w + 0.3f, 0.12f, 0.2f, bevel: 0.04f).At(0, 0.06f, Depth / 2 + 0.05f);
                m.Box(Palette.Gold, 0.2f, 0.12f, Depth + 0.3f, bevel: 0.04f).At(w / 2 + 0.05f, 0.06f, 0).MirroredX();
                var stripes = (int)(w / 0.4f);
                for (var i = 0; i < stripes; i++)
                    m.Block(i % 2 == 0 ? Palette.Yellow : Palette.Ink, w / stripes, 0.03f, 0.2f)
                        .At(-w / 2 + (i + 0.5f) * w / stripes, 0.015f, -Depth / 2 - 0.05f);
            }
        );
}
