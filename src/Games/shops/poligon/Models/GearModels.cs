/*
 * Builds the ear defenders, the cartridge box and the tracer from simple solids, modelling one
 * side and mirroring it where the shape allows.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>What a customer is kitted out with.</summary>
static class GearModels
{
    /// <summary>Ear defenders, round the middle of a head.</summary>
    public static Mesh Headset =>
        Model.Of(m =>
        {
            var band = Outline.Arc(0.5f, default, 0, 180, 6);
            // Pairs each point of the arc with the next; the last has no partner, so there is one
            // rod fewer than there are points.
            foreach (var (from, to) in band.Zip(band.Skip(1)))
                m.Rod(Palette.Yellow, new(from, 0), new(to, 0), 0.07f, 5);
            m.Cylinder(Palette.Red, 0.24f, 0.22f, 8, 0.05f).Turned(0, 0, 90).At(0.5f, 0, 0).MirroredX();
            m.Cylinder(Palette.Ink, 0.2f, 0.1f, 8).Turned(0, 0, 90).At(0.36f, 0, 0).MirroredX();
        });

    /// <summary>An open box of cartridges.</summary>
    public static Mesh Ammo =>
        Model.Of(m =>
        {
            m.Box(Palette.Leaf, 0.75f, 0.3f, 0.45f).At(0, 0.15f, 0);
            m.Block(Palette.Cream, 0.35f, 0.14f, 0.47f).At(0, 0.15f, 0);
            // Three cartridges in a row, mirrored in z, make six.
            m.Lathe(Palette.Gold, [new(0.085f, 0.25f), new(0.085f, 0.52f), new(0, 0.68f)], 6)
                .At(-0.22f, 0, 0.1f)
                .Repeated(3, new(0.22f, 0, 0))
                .MirroredZ();
        });

    /// <summary>
    /// Reaches from z -0.2 to 1.2, so most of it lies ahead of its origin.
    /// </summary>
    public static Mesh Tracer => Model.Of(m => m.Block(Palette.Yellow, 0.09f, 0.09f, 1.4f).At(0, 0, 0.5f));
}
