namespace Fairground.Games.Runners.ParticleRun;

/// <summary>The runner's blaster and its drops, and the blocks on the way.</summary>
static class SprayModels
{
    public static readonly Look Runner = Look.Casual with
    {
        Shirt = Palette.Yellow,
        Trousers = Palette.Blue,
        Shoes = Palette.Red,
        HairStyle = HairStyle.Spiky,
        Hat = Hats.Cap(Palette.Blue),
    };

    /// <summary>Where the blaster's muzzle is, on the runner's node.</summary>
    public static readonly Vector3 Muzzle = new(0, 1.2f, 1.45f);

    /// <summary>A chunky water blaster along +z, held at the runner's chest: a tank on top and a long barrel.</summary>
    public static Mesh Blaster =>
        Model.Of(m =>
        {
            m.Box(Palette.Orange, 0.26f, 0.26f, 0.7f, bevel: 0.08f).At(0, 0, 0.2f);
            m.Cylinder(Palette.Glass, 0.17f, 0.34f, 10).Turned(90, 0, 0).At(0, 0.24f, 0.1f);
            m.Cylinder(Palette.Lime, 0.07f, 0.5f, 8).Turned(90, 0, 0).At(0, 0.03f, 0.75f);
            m.Cylinder(Palette.Orange, 0.1f, 0.08f, 8).Turned(90, 0, 0).At(0, 0.03f, 1f);
            m.Box(Palette.Orange.Darker(0.15f), 0.12f, 0.3f, 0.14f, bevel: 0.04f).Turned(-20, 0, 0).At(0, -0.22f, 0);
        });

    /// <summary>A drop of water, a unit across, for the spray.</summary>
    public static Mesh Drop => Model.Of(m => m.Sphere(Palette.White, 0.5f, sides: 8).Scaled(0.85f, 1.2f, 0.85f));

    /// <summary>The same in blue, for the counter of the spray's rate.</summary>
    public static Mesh BlueDrop => Model.Of(m => m.Sphere(Palette.Sky, 0.5f, sides: 10).Scaled(0.85f, 1.2f, 0.85f));

    /// <summary>A block of packed mud, the size of one across and high, with grass on top.</summary>
    public static Mesh Block(Colour colour, float size) =>
        Model.Of(
            (colour, size),
            m =>
            {
                m.Box(colour, size, size, size, bevel: size * 0.08f).At(0, size / 2, 0);
                m.Box(colour.Darker(0.12f), size * 1.02f, size * 0.1f, size * 1.02f).At(0, size * 0.3f, 0);
                m.Box(colour.Darker(0.12f), size * 1.02f, size * 0.1f, size * 1.02f).At(0, size * 0.65f, 0);
            }
        );
}
