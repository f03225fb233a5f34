namespace Fairground.Kit;

// Nests and the eggs that lie in them.
public static partial class Props
{
    /// <summary>A round nest of woven straw, 1.3 across and 0.4 high, with a hollow that holds one egg.</summary>
    public static Mesh Nest(Colour? straw = null) =>
        Model.Of(
            straw ?? Palette.Straw,
            (m, colour) =>
            {
                var dark = colour.Darker(0.25f);
                m.Torus(colour, 0.5f, 0.16f, 10, 5).Scaled(1, 1.2f, 1).At(0, 0.2f, 0);
                m.Torus(dark, 0.38f, 0.1f, 8, 4).At(0, 0.14f, 0);
                m.Cylinder(dark, 0.46f, 0.1f, 10).At(0, 0.05f, 0);
                m.Block(colour.Lighter(0.15f), 0.5f, 0.04f, 0.05f).Turned(0, 0, 18).At(0.56f, 0.28f, 0).Ringed(7);
            }
        );

    /// <summary>An egg 0.42 high, standing, with a few freckles.</summary>
    public static Mesh Egg(Colour shell) =>
        Model.Of(
            shell,
            (m, colour) =>
            {
                m.Sphere(colour, 0.19f, 10).Scaled(1, 1.15f, 1).At(0, 0.21f, 0);
                m.Sphere(colour.Lighter(0.35f), 0.05f, 5).At(0.09f, 0.3f, 0.13f);
                m.Sphere(colour.Darker(0.2f), 0.03f, 4).At(-0.12f, 0.2f, 0.12f).Ringed(3);
            }
        );
}
