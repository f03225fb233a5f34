namespace Fairground.Games.Puzzles.Fabric;

/// <summary>The cloth's squares, the cutter, the cutting frame over its basket, and the sewing machine.</summary>
static class FabricModels
{
    public const float Thickness = 0.05f;

    /// <summary>A square of cloth, centred on its origin, lying just under it.</summary>
    public static Mesh Square(Colour cloth, float size) =>
        Model.Of(
            (cloth, size),
            (m, key) =>
            {
                m.Block(key.cloth, key.size * 0.99f, Thickness, key.size * 0.99f).At(0, -Thickness / 2, 0);
                m.Disc(key.cloth.Lighter(0.12f), key.size * 0.12f, 6).At(0, 0.002f, 0);
            }
        );

    /// <summary>A square of the outline: chalk yellow, with a white stitch across it.</summary>
    public static Mesh Chalked(float size) =>
        Model.Of(
            size,
            (m, side) =>
            {
                m.Block(Palette.Gold, side * 0.99f, Thickness, side * 0.99f).At(0, -Thickness / 2, 0);
                m.Block(Palette.White, side * 0.5f, 0.01f, side * 0.12f).At(0, 0.004f, 0);
            }
        );

    /// <summary>A rotary cutter: its round blade stands on the origin and rolls along z, with the grip behind it.</summary>
    public static Mesh Cutter =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.22f, 0.03f, 20).Turned(0, 0, 90).At(0.015f, 0.22f, 0);
            m.Cylinder(Palette.Charcoal, 0.07f, 0.1f, 10).Turned(0, 0, 90).At(0.05f, 0.22f, 0);
            m.Box(Palette.Coral, 0.2f, 0.2f, 0.36f, bevel: 0.07f).At(0.1f, 0.3f, -0.04f);
            m.Capsule(Palette.Coral, 0.1f, 0.5f, 10).Turned(-50, 0, 0).At(0.1f, 0.44f, -0.3f);
            m.Sphere(Palette.White, 0.06f, 8).At(0.1f, 0.6f, -0.5f);
        });

    /// <summary>The wooden frame that holds the sheet taut, a sheet's thickness under its top, on four legs.</summary>
    public static Mesh Frame(float width, float depth, float height) =>
        Model.Of(
            (width, depth, height),
            (m, key) =>
            {
                const float Rail = 0.3f;
                var (w, d, h) = key;
                m.Box(Palette.Wood, w + 2 * Rail, 0.16f, Rail, bevel: 0.05f)
                    .At(0, h - 0.1f, d / 2 + Rail / 2)
                    .MirroredZ();
                m.Box(Palette.Wood, Rail, 0.16f, d, bevel: 0.05f).At(w / 2 + Rail / 2, h - 0.1f, 0).MirroredX();
                m.Box(Palette.Bark, 0.22f, h - 0.1f, 0.22f, bevel: 0.04f)
                    .At(w / 2 + Rail / 2, (h - 0.1f) / 2, d / 2 + Rail / 2)
                    .MirroredX()
                    .MirroredZ();
            }
        );

    /// <summary>A wide wicker basket under the frame that the cut squares drop into.</summary>
    public static Mesh Basket(float width, float depth) =>
        Model.Of(
            (width, depth),
            (m, key) =>
            {
                var (w, d) = key;
                m.Block(Palette.Straw.Darker(0.25f), w, 0.06f, d).At(0, 0.03f, 0);
                m.Box(Palette.Straw, w + 0.12f, 0.7f, 0.12f, bevel: 0.04f).At(0, 0.35f, d / 2).MirroredZ();
                m.Box(Palette.Straw, 0.12f, 0.7f, d, bevel: 0.04f).At(w / 2, 0.35f, 0).MirroredX();
                for (var i = 1; i < 4; i++)
                    m.Block(Palette.Straw.Darker(0.12f), w + 0.14f, 0.04f, d + 0.14f).At(0, i * 0.17f, 0);
            }
        );

    /// <summary>A sewing machine facing -x, its handwheel left apart so that it can turn.</summary>
    public static Mesh SewingMachine =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.3f, 0.12f, 0.7f, bevel: 0.04f).At(0, 0.06f, 0);
            m.Box(Palette.Teal, 1.0f, 0.16f, 0.5f, bevel: 0.06f).At(0, 0.2f, 0);
            m.Box(Palette.Teal, 0.28f, 0.6f, 0.42f, bevel: 0.08f).At(0.36f, 0.55f, 0);
            m.Box(Palette.Teal, 0.9f, 0.22f, 0.38f, bevel: 0.08f).At(0, 0.82f, 0);
            m.Box(Palette.Teal, 0.2f, 0.34f, 0.3f, bevel: 0.06f).At(-0.4f, 0.6f, 0);
            m.Cylinder(Palette.Silver, 0.02f, 0.2f, 6).At(-0.4f, 0.3f, 0);
            m.Box(Palette.Gold, 0.5f, 0.03f, 0.02f).At(0, 0.86f, -0.195f);
            m.Cylinder(Palette.Red, 0.06f, 0.1f, 10).At(0.1f, 0.93f, 0);
        });

    /// <summary>The handwheel, turned about x.</summary>
    public static Mesh Handwheel =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.16f, 0.06f, 16, bevel: 0.02f).Turned(0, 0, 90);
            m.Cylinder(Palette.Charcoal, 0.05f, 0.08f, 8).Turned(0, 0, 90);
        });
}
