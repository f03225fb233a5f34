/*
 * Builds a snowman, a pumpkin, a gravestone, a lollipop and a gumdrop, each by its own method
 * through Model.Of. Simple solids overlap so that their joins stay hidden, and repeated shapes
 * come from rings, mirrors or a short loop. The gumdrop goes further: it bends a turned profile,
 * colours it by position, then scatters grains from the Sugar table, whose places are fitted to
 * that dome by hand.
 */
namespace Fairground.Kit;

// What gives the odder themes their character.
public static partial class Props
{
    /// <summary>1.2 by 2.1.</summary>
    public static Mesh Snowman() =>
        Model.Of(m =>
        {
            // The ball's bottom is at 0.5 - 0.6 = -0.1, so it sinks a little into the ground
            // instead of touching at a point.
            m.Sphere(Palette.White, 0.6f, 9).At(0, 0.5f, 0);
            m.Sphere(Palette.White, 0.42f, 9).At(0, 1.35f, 0);
            // The scarf spans y 0.98 to 1.12 and covers the narrow neck where the two balls cross.
            m.Cylinder(Palette.Red, 0.38f, 0.14f, 8).At(0, 1.05f, 0);
            m.Cylinder(Palette.Charcoal, 0.38f, 0.05f, 8).At(0, 1.7f, 0);
            m.Cylinder(Palette.Charcoal, 0.25f, 0.38f, 8).At(0, 1.9f, 0);
            // Turned to point along +z, the cone runs from z 0.36 to 0.72, so its base is buried
            // in the head, whose radius is 0.42.
            m.Cone(Palette.Orange, 0.08f, 0.36f, sides: 5).Turned(90, 0, 0).At(0, 1.33f, 0.54f);
            m.Block(Palette.Ink, 0.08f, 0.08f, 0.08f).At(0.14f, 1.48f, 0.35f).MirroredX();
            m.Rod(Palette.Bark, new(0.4f, 0.8f, 0), new(0.95f, 1.2f, 0), 0.04f, 3).MirroredX();
        });

    /// <summary>0.9 by 0.75.</summary>
    public static Mesh Pumpkin() =>
        Model.Of(m =>
        {
            // Five lobes round the y axis. Their offset of 0.19 is less than their radius of 0.3,
            // so they merge in the middle and leave no hole.
            m.Sphere(Palette.Orange, 0.3f, 6).At(0.19f, 0.29f, 0).Ringed(5);
            m.Cone(Palette.Pine, 0.08f, 0.26f, 0.05f, 4).Turned(0, 0, 12).At(0, 0.62f, 0);
        });

    /// <summary>0.95 by 1.15 by 0.45.</summary>
    public static Mesh Gravestone() =>
        Model.Of(m =>
        {
            m.Block(Palette.Slate, 0.95f, 0.16f, 0.45f).At(0, 0.08f, 0);
            // The outline runs up the right side, over a half circle and down the left; its top is
            // at 0.78 + 0.37 = 1.15.
            m.Extrusion(
                Palette.Silver,
                [new(0.37f, 0), .. Outline.Arc(0.37f, new(0, 0.78f), 0, 180, 6), new(-0.37f, 0)],
                0.22f
            );
            // The cross is 0.24 deep against the stone's 0.22, so the same two blocks stand out by
            // 0.01 on both faces.
            m.Block(Palette.Slate, 0.08f, 0.5f, 0.24f).At(0, 0.68f, 0);
            m.Block(Palette.Slate, 0.34f, 0.08f, 0.24f).At(0, 0.77f, 0);
        });

    /// <summary>As tall as a tree, 1.9 by 3.4.</summary>
    public static Mesh Lollipop(Colour? sweet = null) =>
        Model.Of(
            sweet ?? Palette.Magenta,
            (m, colour) =>
            {
                m.Cylinder(Palette.White, 0.1f, 1.8f, 6).At(0, 0.9f, 0);
                // Each smaller disc is 0.04 thicker, so it stands 0.02 proud of the last on both
                // faces and the rings show without fighting for one plane. Radii run 0.95, 0.72,
                // 0.49, 0.26.
                for (var ring = 0; ring < 4; ring++)
                    m.Cylinder(ring % 2 == 0 ? colour : Palette.White, 0.95f - ring * 0.23f, 0.3f + ring * 0.04f, 12)
                        .Turned(90, 0, 0)
                        .At(0, 2.45f, 0);
            }
        );

    /// <summary>A sugared sweet, 1 by 0.8: a glossy dome on a flat foot, frosted with crystals of sugar.</summary>
    public static Mesh Gumdrop(Colour? sweet = null) =>
        Model.Of(
            sweet ?? Palette.Mint,
            (m, colour) =>
            {
                // Points are radius and height. Starting and ending at radius 0 closes both the
                // foot and the top.
                Vector2[] dome =
                [
                    new(0, 0),
                    new(0.46f, 0),
                    new(0.5f, 0.06f),
                    new(0.47f, 0.3f),
                    new(0.36f, 0.58f),
                    new(0.18f, 0.76f),
                    new(0, 0.8f),
                ];
                // The ripple is at most 3.5% and is scaled by height: nothing at y = 0, which
                // keeps the foot round and flat, and full from y = 0.25 up.
                m.Lathe(colour, dome, 9)
                    .Warped(point =>
                        point * (1 + 0.035f * MathF.Sin(point.X * 23 + point.Z * 17) * MathF.Min(point.Y * 4, 1))
                    )
                    .Faceted(point =>
                        colour.Lighter(0.1f + 0.35f * point.Y + 0.12f * MathF.Sin(point.X * 41 + point.Z * 29))
                    );
                // A grain's x also sets its turn, so grains differ without a further column: x =
                // 0.1 gives 30 degrees.
                foreach (var (x, y, z) in Sugar)
                    m.Disc(Palette.White, 0.045f, 3).Turned(0, x * 300, 0).At(x, y + 0.02f, z);
            }
        );

    /// <summary>Grains of sugar on the gumdrop's dome.</summary>
    static readonly (float X, float Y, float Z)[] Sugar =
    [
        (0.1f, 0.78f, 0.05f),
        (-0.22f, 0.68f, 0.14f),
        (0.3f, 0.55f, -0.2f),
        (-0.12f, 0.62f, -0.3f),
        (0.2f, 0.45f, 0.36f),
        (-0.4f, 0.35f, -0.05f),
    ];
}
