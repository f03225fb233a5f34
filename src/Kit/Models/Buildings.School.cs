/*
 * Builds the school as one mesh: a flat-roofed block with its front at z = 2, and a taller middle
 * whose front is at z = 2.3, where the clock, door and porch are fixed. Heights in the middle are
 * mostly given from Eaves, so they follow if it changes, while the windows and porch have heights
 * of their own. Both colours reach the recipe through the cache key.
 */
namespace Fairground.Kit;

public static partial class Buildings
{
    /// <summary>
    /// A long two-storey school with a raised middle under a pediment, a clock, a porch and a bell on the roof: 12 by
    /// 7.4 by 5.
    /// </summary>
    public static Mesh School(Colour? walls = null, Colour? trim = null) =>
        Model.Of(
            (Walls: walls ?? Palette.Brick, Trim: trim ?? Palette.Cream),
            (m, look) =>
            {
                const float Eaves = 4.4f;
                FlatRoofed(m, look.Walls, new(12, Eaves, 4));
                m.Block(look.Walls.Darker(0.2f), 12.12f, 0.45f, 4.12f).At(0, 0.22f, 0);
                m.Block(look.Trim, 12.1f, 0.22f, 4.1f).At(0, 2.25f, 0);
                // Three across, then two up, then mirrored: twelve windows, on the front alone.
                // Mirroring must come last, as Repeated would otherwise push the left-hand copies
                // to the right too. The inner sills start at x = 1.625, just clear of the middle
                // part's edge at 1.6.
                m.Group(window =>
                    {
                        Panel(window, Palette.White, 1.05f, 1.25f).At(0, 0, 0.02f);
                        Panel(window, Palette.Water, 0.85f, 1.05f).Painted(Glint).At(0, 0, 0.04f);
                        window.Block(Palette.White, 1.15f, 0.1f, 0.16f).At(0, -0.66f, 0.06f);
                    })
                    .At(2.2f, 1.3f, 2)
                    .Repeated(3, Axis.Right * 1.45f)
                    .Repeated(2, Axis.Up * 2)
                    .MirroredX();
                // The raised middle: the entrance, the clock and the bell.
                m.Block(look.Walls.Lighter(0.08f), 3.2f, Eaves + 1, 4.3f).InSlot().At(0, (Eaves + 1) / 2, 0.15f);
                m.Block(look.Trim, 3.5f, 0.3f, 4.5f).At(0, Eaves + 1.1f, 0.15f);
                m.Gable(look.Trim, 3.5f, 1.1f, 0.4f).At(0, Eaves + 1.8f, 2.1f);
                m.Disc(Palette.White, 0.55f, 14).Turned(90, 0, 0).At(0, Eaves - 1.2f, 2.32f);
                m.Torus(Palette.Charcoal, 0.55f, 0.06f, 14, 4).Turned(90, 0, 0).At(0, Eaves - 1.2f, 2.33f);
                // Both hands are set off centre so that one end lies near the dial's middle: this
                // one points up and the next toward +x, which reads as three o'clock.
                m.Block(Palette.Charcoal, 0.07f, 0.4f, 0.04f).At(0, Eaves - 1.05f, 2.36f);
                m.Block(Palette.Charcoal, 0.3f, 0.07f, 0.04f).At(0.13f, Eaves - 1.2f, 2.36f);
                Door(m, Palette.Navy).Scaled(1.4f, 1.1f, 1).At(0, 0, 2.3f);
                m.Block(look.Trim, 2.4f, 0.2f, 1.1f).At(0, 2.45f, 2.75f);
                // The posts end at 2.375, a little inside the porch roof, whose underside is at
                // 2.35.
                m.Block(look.Trim, 0.16f, 2.35f, 0.16f).At(1.05f, 1.2f, 3.2f).MirroredX();
                m.Block(Palette.Cloud, 0.16f, 0.9f, 0.16f).At(0.55f, Eaves + 2.7f, 0).Ringed(4);
                m.Cone(look.Walls.Darker(0.15f), 0.75f, 0.8f, sides: 4).Turned(0, 45, 0).At(0, Eaves + 3.15f, 0);
                m.Block(Palette.Cloud, 1.3f, 0.15f, 1.3f).At(0, Eaves + 2.25f, 0);
                m.Lathe(Palette.Gold, [new(0.25f, 0), new(0.22f, 0.1f), new(0.12f, 0.4f), new(0, 0.45f)], 8)
                    .At(0, Eaves + 2.4f, 0);
            }
        );
}
