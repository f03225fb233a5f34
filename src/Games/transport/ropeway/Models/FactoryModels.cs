/*
 * Builds the factory's meshes out of simple shapes, in code alone. Each member hands Model.Of a
 * function that adds shapes to the mesh, and none relies on another. The belt's and the chimney's
 * heights are public constants, and the meshes are built from them, so other code can place things
 * by the same numbers.
 */
namespace Fairground.Games.Transport.Ropeway;

static class FactoryModels
{
    public const float BeltHeight = 0.6f;
    public const float ChimneyHeight = 7;

    /// <summary>A brick shed with a saw-tooth roof.</summary>
    public static Mesh Works =>
        Model.Of(m =>
        {
            // Six bays of 4.5 that start at x = -13.5 end at 13.5, which centres the shed on the
            // origin.
            const float Bay = 4.5f;
            m.Group(bay =>
                {
                    bay.Extrusion(Palette.Brick, [new(0, 0), new(Bay, 0), new(Bay, 6.4f), new(0, 4.8f)], 7);
                    // The roof climbs 1.6 over 4.5, which is about 19.6 degrees. Its middle lies
                    // at 5.6, and half the slab's thickness lifts that to 5.7.
                    bay.Block(Palette.Teal, Bay + 0.4f, 0.2f, 7.4f).Turned(0, 0, 19.6f).At(Bay / 2, 5.7f, 0);
                    bay.Block(Palette.White, 3, 1.7f, 0.1f).At(Bay / 2, 3.5f, 3.5f);
                    bay.Block(Palette.Glass, 0.8f, 1.4f, 0.1f)
                        .At(Bay / 2 - 0.93f, 3.5f, 3.55f)
                        .Repeated(3, Axis.Right * 0.93f);
                })
                .At(-3 * Bay, 0, 0)
                .Repeated(6, Axis.Right * Bay);
        });

    public static Mesh Chimney =>
        Model.Of(m =>
        {
            // Each band's top radius is the bottom radius of the next, so the stripes join into
            // one even taper.
            for (var band = 0; band < ChimneyHeight; band++)
                m.Cone(band % 2 == 0 ? Palette.Red : Palette.White, 0.9f - band * 0.04f, 1, 0.86f - band * 0.04f)
                    .At(0, band + 0.5f, 0);
            m.Disc(Palette.Ink, 0.48f, 10).At(0, ChimneyHeight + 0.01f, 0);
        });

    /// <summary>A conveyor that runs from the origin along +x.</summary>
    public static Mesh Belt(float length) =>
        Model.Of(
            length,
            m =>
            {
                m.Box(Palette.Charcoal, length, 0.3f, 1.1f).At(length / 2 - 0.6f, BeltHeight - 0.15f, 0);
                m.Block(Palette.Gold, length, 0.36f, 0.12f)
                    .At(length / 2 - 0.6f, BeltHeight - 0.12f, 0.58f)
                    .MirroredZ();
                // The count rounds down: a length of 7 gets three legs, at 0, 2 and 4.
                m.Block(Palette.Slate, 0.2f, 0.4f, 1.1f).At(0, 0.2f, 0).Repeated((int)(length / 2), Axis.Right * 2);
                m.Patch(Palette.Stone, [new(0, -0.4f), new(0.35f, 0), new(0, 0.4f), new(0.12f, 0)])
                    .At(0, BeltHeight + 0.01f, 0)
                    .Repeated((int)length, Axis.Right * 0.9f);
            }
        );

    public static Mesh Vat(Colour brew) =>
        Model.Of(
            brew,
            m =>
            {
                m.Cylinder(Palette.Silver, 1.4f, 1.3f, 14).At(0, 0.65f, 0);
                m.Torus(Palette.White, 1.36f, 0.14f, 14, 4).At(0, 1.32f, 0);
                m.Disc(brew, 1.3f, 14).At(0, 1.32f, 0);
                m.Dome(brew.Lighter(0.4f), 0.2f, 6).At(0.55f, 1.32f, 0.2f).Ringed(3);
                m.Rod(Palette.Orange, new(0, 0, 1.8f), new(0, 2.3f, 1.8f), 0.17f);
                m.Rod(Palette.Orange, new(0, 2.2f, 1.9f), new(0, 2.2f, 0.7f), 0.17f);
                // The stream starts inside the pipe and ends at 1.3, just under the brew's surface
                // at 1.32, so no gap shows.
                m.Rod(brew, new(0, 2.2f, 0.8f), new(0, 1.3f, 0.75f), 0.1f);
            }
        );
}
