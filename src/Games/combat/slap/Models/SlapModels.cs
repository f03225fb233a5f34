namespace Fairground.Games.Combat.Slap;

/// <summary>The arena's own things: the meat, the ring's corner posts and its mat.</summary>
static class SlapModels
{
    /// <summary>A roast drumstick lying on its side, its bone toward +z.</summary>
    public static Mesh Meat =>
        Model.Of(m =>
        {
            m.Sphere(Colour.Hex(0xB5522B), 0.3f, 8).Scaled(1, 0.75f, 1.25f).At(0, 0.24f, -0.08f);
            m.Sphere(Colour.Hex(0xD8743A), 0.2f, 6).Scaled(1, 0.6f, 1.1f).At(0.05f, 0.4f, -0.12f);
            m.Rod(Palette.Cream, new(0, 0.22f, 0.2f), new(0, 0.22f, 0.48f), 0.06f);
            m.Sphere(Palette.White, 0.08f, 5).At(0.05f, 0.22f, 0.52f);
            m.Sphere(Palette.White, 0.08f, 5).At(-0.05f, 0.22f, 0.52f);
        });

    /// <summary>A padded corner post of the ring.</summary>
    public static Mesh Post(Colour pad) =>
        Model.Of(
            pad,
            (m, colour) =>
            {
                m.Cylinder(Palette.Silver, 0.14f, 1.6f, 8);
                m.Cylinder(colour, 0.24f, 0.9f, 8, bevel: 0.06f).At(0, 0.5f, 0);
                m.Sphere(Palette.Silver, 0.16f, 6).At(0, 1.6f, 0);
            }
        );

    /// <summary>A ring painted in the middle of the mat, lying flat.</summary>
    public static Mesh Ring(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Lathe(colour, [new(1.5f, 0), new(1.5f, 0.02f), new(1.25f, 0.02f), new(1.25f, 0)], 24);
                m.Cylinder(colour, 0.35f, 0.02f, 16);
            }
        );
}
