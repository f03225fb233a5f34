namespace Fairground.Games.Toys.IdleSplash;

/// <summary>The paint cart and its load: a low truck with an open bin, a bar of cups at the front, balls and splashes.</summary>
static class CartModels
{
    /// <summary>Where the bin's floor lies, and how much room it has inside.</summary>
    public static readonly Vector3 BinFloor = new(0, 0.82f, -0.3f);
    public static readonly Vector3 BinInside = new(1.36f, 0.9f, 1.14f);

    /// <summary>The cart's body, facing +z on y = 0, without its wheels and cups.</summary>
    public static Mesh Cart(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(Palette.Charcoal, 1.3f, 0.2f, 2.3f, bevel: 0.06f).At(0, 0.4f, 0.1f);
                m.Box(paint, 1.6f, 0.32f, 2.1f, bevel: 0.1f).At(0, 0.62f, 0);
                var (inside, wall) = (BinInside, 0.1f);
                var middle = BinFloor + Axis.Up * inside.Y / 2;
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    m.Box(paint.Lighter(0.1f), inside.X + 2 * wall, inside.Y, wall, bevel: 0.04f)
                        .At(middle + Axis.Forward * side * (inside.Z + wall) / 2);
                    m.Box(paint.Lighter(0.1f), wall, inside.Y, inside.Z, bevel: 0.04f)
                        .At(middle + Axis.Right * side * (inside.X + wall) / 2);
                }
                m.Box(Palette.White, inside.X + 0.3f, 0.08f, 0.14f, bevel: 0.03f)
                    .At(0, BinFloor.Y + inside.Y, BinFloor.Z + (inside.Z + wall) / 2);
                m.Box(Palette.Slate, 1.6f, 0.12f, 0.2f, bevel: 0.05f).At(0, 0.8f, 1.05f);
                m.Box(Palette.Yellow, 1.62f, 0.1f, 0.1f).At(0, 0.5f, 1.06f);
                m.Box(Palette.Red, 0.2f, 0.12f, 0.06f, bevel: 0.02f).At(0.62f, 0.66f, -1.06f).MirroredX();
            }
        );

    /// <summary>A paint cup tipped forward, its mouth toward +z and its middle at the origin.</summary>
    public static Mesh Cup(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Lathe(
                        Palette.White,
                        [new(0.08f, -0.2f), new(0.2f, 0.1f), new(0.22f, 0.2f), new(0.17f, 0.2f), new(0.05f, -0.14f)],
                        10
                    )
                    .Turned(55, 0, 0);
                m.Disc(paint, 0.17f, 10).At(0, 0.16f, 0).Turned(55, 0, 0);
                m.Cylinder(Palette.Slate, 0.05f, 0.25f, 6).At(0, -0.32f, -0.05f);
            }
        );

    /// <summary>A paint ball, centred on the origin.</summary>
    public static Mesh Ball(Colour paint) => Model.Of(paint, m => m.Sphere(paint, 0.1f, 6).InSlot());

    /// <summary>A tin of paint with its lid off and the paint running down its side, 0.6 tall.</summary>
    public static Mesh PaintCan(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Cylinder(Palette.Silver, 0.3f, 0.6f, 14, bevel: 0.03f);
                m.Cylinder(colour, 0.31f, 0.2f, 14).At(0, 0.2f, 0);
                m.Cylinder(colour, 0.27f, 0.02f, 14).At(0, 0.6f, 0);
                m.Capsule(colour, 0.05f, 0.3f, 6).At(0.29f, 0.45f, 0);
                m.Capsule(colour, 0.05f, 0.22f, 6).At(-0.2f, 0.48f, -0.22f);
                m.Torus(Palette.Charcoal, 0.3f, 0.015f, 14, 4).Turned(0, 0, 70).At(0, 0.6f, 0);
            }
        );

    /// <summary>A puddle of spilt paint round the foot of a tin.</summary>
    public static Mesh Spill(Colour paint) =>
        Model.Of(paint, (m, colour) => m.Patch(colour, Outline.Circle(0.7f, 9)).Scaled(1, 1, 0.7f).At(0, 0.015f, 0));

    /// <summary>A painter's ladder, an A of two legs with rungs, 2 tall.</summary>
    public static Mesh Ladder =>
        Model.Of(m =>
        {
            foreach (var side in (float[])[-1, 1])
            {
                m.Group(leg =>
                    {
                        leg.Box(Palette.Wood, 0.08f, 2.1f, 0.08f).At(-0.35f, 1.05f, 0).MirroredX();
                        leg.Box(Palette.Wood, 0.7f, 0.06f, 0.06f).At(0, 0.4f, 0).Repeated(4, Axis.Up * 0.45f);
                    })
                    .Turned(side * 12, 0, 0)
                    .At(0, 0, side * 0.2f);
            }
            m.Box(Palette.Wood.Darker(0.2f), 0.75f, 0.08f, 0.2f).At(0, 2.05f, 0);
        });

    /// <summary>A tub heaped with paint balls of one colour, 0.9 across.</summary>
    public static Mesh BallTub(Colour paint) =>
        Model.Of(
            (paint, "tub"),
            m =>
            {
                m.Cylinder(Palette.White, 0.45f, 0.5f, 14, bevel: 0.04f);
                m.Cylinder(paint, 0.46f, 0.12f, 14).At(0, 0.3f, 0);
                m.Torus(Palette.White, 0.44f, 0.04f, 14, 4).At(0, 0.5f, 0);
                var dice = new Dice(7);
                foreach (var (ring, count, y) in new[] { (0.3f, 9, 0.5f), (0.15f, 5, 0.62f), (0f, 1, 0.72f) })
                    for (var i = 0; i < count; i++)
                        m.Sphere(paint.Lighter(dice.Float(0, 0.15f)), 0.1f, 6)
                            .At(
                                Turn.Yaw(i * 360f / count + dice.Float(-10, 10)).Apply(Axis.Forward) * ring
                                    + Axis.Up * y
                            );
            }
        );

    /// <summary>A loose paint ball lying on the ground.</summary>
    public static Mesh LooseBall(Colour paint) =>
        Model.Of((paint, "loose"), m => m.Sphere(paint, 0.1f, 6).At(0, 0.1f, 0));

    /// <summary>Chalked chevrons on the floor, 3.4 long, pointing along +z: the way to drive.</summary>
    public static Mesh Chevrons(Colour chalk) =>
        Model.Of(
            (chalk, "chevrons"),
            m =>
            {
                Vector2[] chevron =
                [
                    new(-0.6f, 0),
                    new(0, 0.55f),
                    new(0.6f, 0),
                    new(0.6f, -0.32f),
                    new(0, 0.23f),
                    new(-0.6f, -0.32f),
                ];
                m.Patch(chalk, chevron).Repeated(3, Axis.Forward * 1.2f);
            }
        );
}
