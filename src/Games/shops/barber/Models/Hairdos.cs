/*
 * Builds three hairdos and a cape. Each hairdo lays its own spheres over the shared Crown, and
 * each part of the hair ends with InSlot, so that one material can recolour the whole head; a new
 * part without it would stay out of that.
 */
namespace Fairground.Games.Shops.Barber;

/// <summary>What customers wear. Hair is modelled round the middle of the head, and is in material slot 0.</summary>
static class Hairdos
{
    public static Mesh[] All => [Curls, Beehive, Bunches];

    public static Mesh Cape(Colour cloth) =>
        Model.Of(cloth, m => m.Lathe(cloth, [new(0.48f, 0), new(0.4f, 0.46f), new(0.14f, 0.64f)]).Scaled(1, 1, 0.85f));

    static Mesh Curls =>
        Model.Of(m =>
        {
            Crown(m);
            // The sphere is moved out before it is ringed, and the tilt then tips the whole ring.
            // Seven centres on a radius of 0.36 are about 0.31 apart, less than a sphere's 0.46
            // width, so the curls merge.
            m.Sphere(Palette.White, 0.23f, 6).At(0.36f, 0.16f, 0).Ringed(7).Turned(-34, 0, 0).InSlot();
            m.Sphere(Palette.White, 0.3f, 7).At(0, 0.38f, -0.2f).InSlot();
        });

    static Mesh Beehive =>
        Model.Of(m =>
        {
            Crown(m);
            m.Sphere(Palette.White, 0.35f, 8).At(0, 0.42f, -0.16f).InSlot();
            m.Sphere(Palette.White, 0.22f, 7).At(0, 0.74f, -0.26f).InSlot();
        });

    static Mesh Bunches =>
        Model.Of(m =>
        {
            Crown(m);
            m.Sphere(Palette.White, 0.27f, 8).At(0.42f, 0.3f, -0.14f).MirroredX().InSlot();
        });

    static void Crown(Model m) => m.Sphere(Palette.White, 0.45f).At(0, 0.1f, -0.13f).InSlot();
}
