/*
 * Builds a burger, a doughnut, a duck and a bomb as meshes from coloured primitives, each in its
 * own Model.Of callback. None calls another, so each can be changed alone. Order counts within a
 * chain: a part is shaped and turned, then moved by At, and only then copied by Ringed or
 * MirroredX, so the offset sets the ring's radius or the pair's spacing.
 */
namespace Fairground.Kit;

// Things to eat and to play with.
public static partial class Props
{
    public static Mesh Burger() =>
        Model.Of(m =>
        {
            var bun = Palette.Tan.Mixed(Palette.Orange, 0.5f);
            m.Cone(bun, 0.36f, 0.14f, 0.41f).At(0, 0.07f, 0);
            m.Cylinder(Palette.Bark, 0.44f, 0.13f).At(0, 0.2f, 0);
            m.Block(Palette.Yellow, 0.72f, 0.04f, 0.72f).At(0, 0.28f, 0);
            m.Cylinder(Palette.Red, 0.39f, 0.06f, 8).At(0, 0.33f, 0);
            m.Cone(Palette.Green, 0.48f, 0.07f, 0.38f, 7).At(0, 0.39f, 0);
            m.Dome(bun, 0.41f).Scaled(1, 0.7f, 1).At(0, 0.42f, 0);
            // At 0.19 out, the flattened dome is about 0.42 + 0.7 * 0.363 = 0.674 high, so seeds
            // at 0.685 lie just clear of it.
            m.Sheet(Palette.Cream, 0.05f, 0.08f).Turned(20, 0, 0).At(0, 0.685f, 0.19f).Ringed(6);
        });

    public static Mesh Doughnut(Colour? icing = null) =>
        Model.Of(
            icing ?? Palette.Magenta.Lighter(),
            (m, glaze) =>
            {
                m.Torus(Palette.Tan, 0.52f, 0.3f, 10, 5).At(0, 0.3f, 0);
                m.Torus(glaze, 0.52f, 0.26f, 10, 5).At(0, 0.42f, 0);
                m.Sheet(Palette.White, 0.2f, 0.06f).Turned(0, 40, 0).At(0.52f, 0.68f, 0).Ringed(5);
                // Starting opposite the white ring puts these halfway between its sprinkles, as
                // 180 degrees is two and a half steps of 72.
                m.Sheet(Palette.Yellow, 0.2f, 0.06f).At(-0.52f, 0.68f, 0).Ringed(5);
            }
        );

    public static Mesh RubberDuck() =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Yellow, 0.62f, 8).Scaled(1, 0.8f, 1.2f).At(0, 0.46f, 0);
            m.Sphere(Palette.Yellow, 0.42f, 8).At(0, 1.15f, 0.42f);
            m.Sphere(Palette.Orange, 0.25f, 6).Scaled(1, 0.4f, 1).At(0, 1.08f, 0.85f);
            m.Sphere(Palette.Ink, 0.08f, 5).At(0.2f, 1.36f, 0.7f).MirroredX();
            m.Sphere(Palette.Gold, 0.36f, 6).Scaled(0.4f, 0.7f, 1.1f).At(0.56f, 0.55f, -0.05f).MirroredX();
            m.Cone(Palette.Yellow, 0.28f, 0.55f, sides: 6).Turned(-50, 0, 0).At(0, 0.78f, -0.72f);
        });

    /// <summary>A black bomb with its fuse alight.</summary>
    public static Mesh Bomb() =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Ink.Lighter(0.12f), 0.4f, 12).At(0, 0.4f, 0);
            // Its centre is about 0.35 from the bomb's, so its radius of 0.08 takes it 0.03 out of
            // the 0.4 sphere.
            m.Sphere(Palette.White, 0.08f, 5).At(-0.16f, 0.62f, -0.22f);
            m.Cylinder(Palette.Slate, 0.14f, 0.14f, 10).At(0, 0.8f, 0);
            m.Rod(Palette.Tan, new(0, 0.86f, 0), new(0.1f, 1.02f, 0), 0.03f, 4);
            m.Sphere(Palette.Yellow, 0.07f, 5).At(0.11f, 1.05f, 0);
            m.Sphere(Palette.Orange, 0.05f, 5).At(0.13f, 1.1f, 0.02f);
        });
}
