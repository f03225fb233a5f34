/*
 * Models the dog, the chicken and the duck. The dog goes straight to Beast, while both birds go
 * through Bird, which shares one body, head, tail and leg between them and varies only the feather
 * colour, the face and the tail's length. As with the larger animals, the first number given to
 * Beast must match the height at which the legs hold the body.
 */
namespace Fairground.Kit;

public static partial class Animals
{
    /// <summary>
    /// The hips' drop of 0.12 and the leg's 0.3 make up the 0.42.
    /// </summary>
    public static Rig Dog { get; } =
        Beast(
            0.42f,
            Model.Of(m =>
            {
                m.Capsule(Palette.Tan, 0.23f, 0.85f).Turned(90, 0, 0).InSlot();
                m.Cylinder(Palette.Red, 0.22f, 0.08f, 8).Turned(50, 0, 0).At(0, 0.1f, 0.28f);
            }),
            (
                Model.Of(m =>
                {
                    m.Sphere(Palette.Tan, 0.27f).At(0, 0.2f, 0.14f).InSlot();
                    m.Box(Palette.Cream, 0.26f, 0.18f, 0.24f, 0.07f).At(0, 0.12f, 0.39f);
                    // The muzzle ends at 0.39 + 0.12 = 0.51, so the nose is centred on its front
                    // and half of it shows.
                    m.Sphere(Palette.Ink, 0.055f, 6).At(0, 0.19f, 0.51f);
                    m.Block(Palette.Coral, 0.09f, 0.1f, 0.03f).At(0, 0.02f, 0.46f);
                    Ears(m, Palette.Bark, 0.38f, -62, new(0.28f, 0.23f, 0.1f));
                    Eyes(m, 0.04f, new(0.11f, 0.29f, 0.35f));
                }),
                new(0, 0.1f, 0.28f)
            ),
            (
                Model.Of(m => m.Capsule(Palette.Bark, 0.055f, 0.36f, 5).Turned(-40, 0, 0).At(0, 0.12f, -0.1f)),
                new(0, 0.1f, -0.36f)
            ),
            Leg(Palette.Tan, Palette.Cream, 0.08f, 0.3f),
            FourHips(0.13f, -0.12f, 0.22f)
        );

    /// <summary>
    /// The beak, comb and wattle are placed in the head's own space, because Bird adds this mesh to
    /// the head as it is.
    /// </summary>
    public static Rig Chicken { get; } =
        Bird(
            Palette.White,
            Model.Of(m =>
            {
                m.Cone(Palette.Gold, 0.07f, 0.15f, sides: 5).Turned(90, 0, 0).At(0, 0.23f, 0.31f);
                m.Sphere(Palette.Red, 0.075f, 5)
                    .Scaled(0.7f, 1.3f, 1)
                    .At(0, 0.43f, -0.02f)
                    .Repeated(3, new(0, 0, 0.09f));
                m.Sphere(Palette.Red, 0.05f, 5).Scaled(0.8f, 1.4f, 1).At(0, 0.12f, 0.25f);
            }),
            tailLength: 0.2f
        );

    public static Rig Duck { get; } =
        Bird(
            Palette.Yellow,
            Model.Of(m => m.Sphere(Palette.Orange, 0.12f, 7).Scaled(1, 0.38f, 1.2f).At(0, 0.2f, 0.28f)),
            tailLength: 0.12f
        );

    /// <summary>
    /// The tail is moved up by half its length before it is turned, so it tilts about its joint and
    /// not about its own middle: a length of 0.2 lifts it 0.1 first. The value given to Model.Of
    /// ahead of each drawing function holds what that function uses from Bird's parameters; keep
    /// the two in step.
    /// </summary>
    static Rig Bird(Colour feathers, Mesh face, float tailLength) =>
        Beast(
            0.42f,
            Model.Of(
                feathers,
                m =>
                {
                    m.Sphere(feathers, 0.28f, 9).Scaled(1, 0.92f, 1.2f).InSlot();
                    m.Sphere(feathers.Mixed(Palette.Tan, 0.3f), 0.2f, 6)
                        .Scaled(0.4f, 0.75f, 1.15f)
                        .Turned(15, -10, 0)
                        .At(0.26f, 0.03f, -0.05f)
                        .MirroredX();
                }
            ),
            (
                Model.Of(
                    (feathers, face),
                    m =>
                    {
                        m.Sphere(feathers, 0.19f, 8).Scaled(1, 1.1f, 1).At(0, 0.22f, 0.08f).InSlot();
                        Eyes(m, 0.033f, new(0.1f, 0.29f, 0.21f));
                        // Being part of the head's mesh, the face moves with the head joint and
                        // needs none of its own.
                        m.Add(face);
                    }
                ),
                new(0, 0.06f, 0.14f)
            ),
            (
                Model.Of(
                    (feathers, tailLength),
                    m =>
                        m.Sphere(feathers, tailLength, 6)
                            .Scaled(0.75f, 1.1f, 0.5f)
                            .At(0, tailLength / 2, 0)
                            .Turned(-40, 0, 0)
                            .InSlot()
                ),
                new(0, 0.08f, -0.26f)
            ),
            Model.Of(m =>
            {
                // The hip's drop of 0.18, this rod's 0.22 and half the foot's thickness, 0.02, add
                // up to the 0.42 above, which puts the soles on the ground.
                m.Rod(Palette.Orange, default, new(0, -0.22f, 0), 0.028f, 4);
                m.Gable(Palette.Orange, 0.16f, 0.2f, 0.04f).Turned(-90, 0, 0).At(0, -0.22f, 0.04f);
            }),
            [new(0.11f, -0.18f, 0)]
        );
}
