/*
 * Builds the bomb's jointed figure and two flat park decorations out of simple shapes. Walker
 * joins the meshes from Body, Fuse, Arm and Leg at fixed joint positions and is made once, as a
 * static field. FlowerBed and Rug run their model code whenever they are asked for, and Rug takes
 * the colour of its checks.
 */
namespace Fairground.Games.Combat.Bomb;

/// <summary>The walking bomb.</summary>
static class BombModels
{
    /// <summary>
    /// Keep both colours above Walker: static fields are initialised in textual order, and Walker's
    /// meshes use them, so below it they could still be unset.
    /// </summary>
    static readonly Colour Iron = Colour.Hex(0x2B2F3A);
    static readonly Colour Brass = Colour.Hex(0xC9A23A);

    /// <summary>A round black bomb on two short legs, with gloved hands, big eyes and a lit fuse on top.</summary>
    public static readonly Rig Walker = new(
        new("body", Body(), new(0, 0.42f, 0)),
        new("head", Fuse(), new(0, 0.8f, 0)),
        new("left arm", Arm(), new(-0.46f, 0.42f, 0)),
        new("right arm", Arm(), new(0.46f, 0.42f, 0)),
        new("left leg", Leg(), new(-0.18f, 0.02f, 0)),
        new("right leg", Leg(), new(0.18f, 0.02f, 0))
    );

    static Mesh Body() =>
        Model.Of(m =>
        {
            m.Sphere(Iron, 0.48f, 14).At(0, 0.4f, 0);
            m.Sphere(Iron.Lighter(0.5f), 0.12f, 6).Scaled(1, 0.7f, 0.4f).At(-0.2f, 0.66f, 0.33f);
            // One eye is described and MirroredX supplies the other. The pupil on the next line
            // sits 0.05 further forward, so that it shows in front of the white.
            m.Sphere(Palette.White, 0.11f, 8).Scaled(0.8f, 1, 0.5f).At(0.14f, 0.5f, 0.43f).MirroredX();
            m.Sphere(Palette.Ink, 0.055f, 6).Scaled(1, 1, 0.5f).At(0.14f, 0.49f, 0.48f).MirroredX();
            m.Box(Palette.Ink, 0.16f, 0.04f, 0.04f).At(0, 0.3f, 0.46f);
        });

    static Mesh Fuse() =>
        Model.Of(m =>
        {
            m.Cylinder(Brass, 0.17f, 0.14f, 10, bevel: 0.03f);
            m.Rod(Palette.Straw, new(0, 0.12f, 0), new(0.08f, 0.3f, 0), 0.035f);
            m.Sphere(Palette.Orange, 0.08f, 6).At(0.09f, 0.34f, 0);
            m.Sphere(Palette.Yellow, 0.045f, 5).At(0.09f, 0.36f, 0.03f);
        });

    static Mesh Arm() =>
        Model.Of(m =>
        {
            // The arm hangs down from its own origin, which Walker puts at the shoulder; the leg
            // is made the same way from the hip.
            m.Rod(Iron, new(0, 0.02f, 0), new(0, -0.2f, 0), 0.05f);
            m.Sphere(Palette.White, 0.1f, 6).At(0, -0.24f, 0.02f);
        });

    static Mesh Leg() =>
        Model.Of(m =>
        {
            m.Rod(Iron, Vector3.Zero, new(0, -0.3f, 0), 0.06f);
            m.Box(Palette.Red, 0.2f, 0.12f, 0.3f, bevel: 0.05f).At(0, -0.36f, 0.05f);
        });

    /// <summary>A round bed of soil with flowers in four colours.</summary>
    public static Mesh FlowerBed =>
        Model.Of(m =>
        {
            m.Disc(Palette.Soil, 1.1f, 12).At(0, 0.01f, 0);
            // A step of 1.6 radians is close to a quarter turn, so four clumps go evenly round a
            // circle of radius 0.55, half the bed's: index 0 lands at (0, 0.55) and index 1 near
            // (0.55, -0.02).
            foreach (
                var (index, petals) in ((Colour[])[Palette.Pink, Palette.Yellow, Palette.Red, Palette.Lilac]).Index()
            )
                m.Add(Nature.Flowers(petals))
                    .At(MathF.Sin(index * 1.6f) * 0.55f, 0.01f, MathF.Cos(index * 1.6f) * 0.55f);
        });

    /// <summary>A chequered picnic rug with a basket on one corner.</summary>
    public static Mesh Rug(Colour check) =>
        Model.Of(
            check,
            (m, colour) =>
            {
                // Column is i % 4 and row is i / 4, and a square is coloured when both have the
                // same parity: 0 and 5 are coloured, 1 and 4 are white. Positions run from -0.6 to
                // 0.6, centring the rug.
                for (var i = 0; i < 16; i++)
                    m.Sheet(i % 2 == i / 4 % 2 ? colour : Palette.White, 0.4f, 0.4f)
                        .At(i % 4 * 0.4f - 0.6f, 0.01f, i / 4 * 0.4f - 0.6f);
                m.Box(Palette.Wood, 0.45f, 0.3f, 0.3f, bevel: 0.04f).At(0.55f, 0.01f, 0.55f);
                m.Torus(Palette.Bark, 0.16f, 0.03f, 8, 3).Turned(90, 0, 0).At(0.55f, 0.33f, 0.55f);
            }
        );
}
