/*
 * Builds the bank as one mesh, from the wall and roof that FlatRoofed lays down to the portico,
 * door and windows set against the front wall at z = 2.2. The stone colour is settled before it
 * becomes the cache key, so null and Cream lead to the same mesh. Parts in front of one another
 * differ by a few hundredths in z, which keeps their faces from flickering.
 */
namespace Fairground.Kit;

public static partial class Buildings
{
    /// <summary>
    /// A stone bank with a portico of six columns under a pediment that bears a gold coin, a wide door up three
    /// steps, and tall windows to either side: 10 by 7.6 by 6.
    /// </summary>
    public static Mesh Bank(Colour? stone = null) =>
        Model.Of(
            stone ?? Palette.Cream,
            (m, colour) =>
            {
                const float Height = 5.6f;
                var (trim, shade) = (colour.Lighter(0.35f), colour.Darker(0.12f));
                FlatRoofed(m, colour, new(10, Height, 4.4f));
                m.Block(shade, 10.1f, 0.5f, 4.5f).At(0, 0.25f, 0);
                // Each step is 0.4 shallower and moves back 0.2, so the backs stay at z = 2.15,
                // just inside the wall, while the fronts recede from 3.75 to 3.35 and 2.95.
                for (var step = 0; step < 3; step++)
                    m.Box(Palette.Cloud.Darker(step * 0.05f), 7.4f - step * 0.4f, 0.2f, 1.6f - step * 0.4f)
                        .At(0, 0.1f + step * 0.2f, 2.95f - step * 0.2f);
                m.Group(column =>
                    {
                        column.Box(trim, 0.7f, 0.2f, 0.7f).At(0, 0.7f, 0);
                        column.Cylinder(trim, 0.26f, 3.9f, 10).At(0, 0.8f, 0);
                        column.Box(trim, 0.7f, 0.22f, 0.7f).At(0, 4.8f, 0);
                    })
                    .At(-3.1f, 0, 3.05f)
                    .Repeated(6, Axis.Right * 1.24f);
                m.Box(trim, 7.4f, 0.55f, 1.3f).At(0, 5.18f, 2.85f);
                // Being 0.02 deeper but 0.1 narrower than the beam, it shows as a thin line along
                // the front and is hidden at the ends.
                m.Block(shade, 7.3f, 0.08f, 1.32f).At(0, 5.02f, 2.85f);
                m.Gable(trim, 7.6f, 1.6f, 1.2f).At(0, 6.25f, 2.9f);
                m.Gable(shade, 6.4f, 1.1f, 1.22f).At(0, 6.15f, 2.92f);
                m.Cylinder(Palette.Gold, 0.42f, 0.1f, 14).Turned(90, 0, 0).At(0, 6.05f, 3.55f);
                m.Cylinder(Palette.Yellow, 0.3f, 0.12f, 14).Turned(90, 0, 0).At(0, 6.05f, 3.56f);
                Door(m, Palette.Bark).Scaled(1.5f, 1.45f, 1).At(0, 0.5f, 2.2f);
                // Painted comes before the moves because Glint looks at y = 0, and MirroredX comes
                // last because it reflects about the middle of the bank.
                m.Group(window =>
                    {
                        Panel(window, Palette.White, 1, 2.1f).At(0, 0, 0.02f);
                        Panel(window, Palette.Water, 0.8f, 1.9f).Painted(Glint).At(0, 0, 0.04f);
                        window.Block(Palette.White, 1.15f, 0.12f, 0.2f).At(0, -1.1f, 0.08f);
                    })
                    .At(1.9f, 2.3f, 2.2f)
                    .MirroredX();
                m.Group(window =>
                    {
                        Panel(window, Palette.White, 1, 1.6f).At(0, 0, 0.02f);
                        Panel(window, Palette.Water, 0.8f, 1.4f).Painted(Glint).At(0, 0, 0.04f);
                    })
                    .At(4.2f, 2.6f, 2.2f)
                    .MirroredX();
            }
        );
}
