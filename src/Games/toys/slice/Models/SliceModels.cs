namespace Fairground.Games.Toys.Slice;

/// <summary>The throwing knife and the stand that it swings above.</summary>
static class SliceModels
{
    public const float HandleLength = 0.6f;
    public const float BladeLength = 1.3f;

    static readonly Colour Steel = Palette.Silver.Lighter(0.2f);

    /// <summary>A kitchen knife pointing up, its handle's end at the origin, seen flat from -z.</summary>
    public static Mesh Knife =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, 0.2f, HandleLength, 0.14f, bevel: 0.05f).At(0, HandleLength / 2, 0);
            m.Cylinder(Palette.Silver, 0.035f, 0.16f, 6).Turned(90, 0, 0).At(0, 0.18f, 0);
            m.Cylinder(Palette.Silver, 0.035f, 0.16f, 6).Turned(90, 0, 0).At(0, 0.42f, 0);
            m.Box(Palette.Slate, 0.32f, 0.07f, 0.16f, bevel: 0.02f).At(0, HandleLength + 0.03f, 0);
            m.Extrusion(
                    Steel,
                    [
                        new(-0.13f, 0),
                        new(0.14f, 0),
                        new(0.14f, BladeLength * 0.72f),
                        new(0.02f, BladeLength),
                        new(-0.13f, BladeLength * 0.9f),
                    ],
                    0.05f
                )
                .At(0, HandleLength + 0.06f, 0);
            m.Block(Palette.White, 0.05f, BladeLength * 0.7f, 0.055f).At(0.09f, HandleLength + 0.5f, 0);
        });

    /// <summary>
    /// A wooden post from the ground up to a steel hub at its top, which is the origin, with a painted fan behind it
    /// that shows how far the knife swings either way.
    /// </summary>
    public static Mesh Stand(float height, float reach, float swing) =>
        Model.Of(
            (height, reach, swing),
            (m, key) =>
            {
                var (h, r, s) = key;
                m.Box(Palette.Wood, 0.5f, h, 0.5f, bevel: 0.08f).At(0, -h / 2, 0.5f);
                m.Box(Palette.Bark, 1.6f, 0.3f, 1.2f, bevel: 0.08f).At(0, 0.15f - h, 0.5f);
                m.Cylinder(Palette.Slate, 0.42f, 0.3f, 16).Turned(90, 0, 0).At(0, 0, 0.1f);
                m.Cylinder(Palette.Silver, 0.22f, 0.34f, 12).Turned(90, 0, 0).At(0, 0, 0.08f);
                var fan = Outline.Arc(r, Vector2.Zero, 90 - s, 90 + s, 12);
                m.Extrusion(Palette.Cream, [Vector2.Zero, .. fan], 0.04f).At(0, 0, 0.3f);
                var inner = Outline.Arc(r - 0.16f, Vector2.Zero, 90 - s + 2, 90 + s - 2, 12);
                m.Extrusion(Palette.Gold, [new(0, 0.35f), .. inner], 0.04f).At(0, 0, 0.27f);
                foreach (var side in (float[])[-1, 1])
                    m.Rod(Palette.Red, Vector3.Zero, Turn.Of(0, 0, -side * s).Apply(Axis.Up) * r, 0.05f, 4)
                        .At(0, 0, 0.24f);
            }
        );
}
