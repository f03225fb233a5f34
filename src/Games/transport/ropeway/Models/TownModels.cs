/*
 * Builds the town's scenery out of simple shapes: strips of runway and rail, a tram, a tower, an
 * airliner and a hall. Flat layers that overlap differ in height by a hundredth or so, because
 * sheets at the same height would flicker through each other. The strips share one length along x.
 * The hall is the only mesh that hangs below y = 0; the others stand on it.
 */
namespace Fairground.Games.Transport.Ropeway;

static class TownModels
{
    const float Across = 48;

    public static Mesh Runway =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Asphalt, Across, 5);
            m.Sheet(Palette.White, Across, 0.14f).At(0, 0.01f, 2.2f).MirroredZ();
            m.Sheet(Palette.White, 1.8f, 0.25f).At(-12, 0.01f, 0).Repeated(6, Axis.Right * 3);
            // Six stripes 0.64 apart reach from z = -1.6 to 1.6, centred across the runway.
            m.Sheet(Palette.White, 2, 0.3f).At(6.4f, 0.01f, -1.6f).Repeated(6, Axis.Forward * 0.64f);
            // The lamp is mirrored first and repeated after, which gives eleven pairs from x = -10
            // to 10, just outside the asphalt's edge at z = 2.5.
            m.Block(Palette.Yellow, 0.2f, 0.25f, 0.2f).At(-10, 0.1f, 2.7f).MirroredZ().Repeated(11, Axis.Right * 2);
        });

    public static Mesh Rails =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Lime, Across, 1.9f);
            m.Sheet(Palette.Wood, 0.25f, 1.5f).At(-12, 0.01f, 0).Repeated(35, Axis.Right * 0.7f);
            m.Block(Palette.Slate, Across, 0.1f, 0.1f).At(0, 0.05f, 0.5f).MirroredZ();
        });

    public static Mesh Tram =>
        Model.Of(m =>
        {
            // One car, 4.4 long and moved by 2.3, starts at z = 0.1, so its mirror image leaves a
            // gap of 0.2 between the two.
            m.Group(car =>
                {
                    car.Hull(Palette.Red, new(1.5f, 0.8f, 4.4f)).At(0, 0.55f, 0);
                    car.Cabin(Palette.Cream, new(1.4f, 0.8f, 4.2f), 0.15f, 0.15f, panes: 4).At(0, 0.95f, 0);
                    car.Block(Palette.Slate, 0.8f, 0.15f, 1.8f).At(0, 1.8f, 0);
                    car.Rod(Palette.Charcoal, new(0, 1.8f, 0.4f), new(0, 2.5f, -0.3f), 0.04f, 4);
                })
                .At(0, 0, 2.3f)
                .MirroredZ();
        });

    public static Mesh Tower =>
        Model.Of(m =>
        {
            m.Cone(Palette.White, 1, 3.6f, 0.7f, 8).At(0, 1.8f, 0);
            m.Cone(Palette.Red, 0.7f, 0.6f, 1.4f, 8).At(0, 3.8f, 0);
            m.Cone(Palette.Water, 1.3f, 0.9f, 1.55f, 8).At(0, 4.55f, 0);
            m.Cone(Palette.White, 1.7f, 0.4f, 0.9f, 8).At(0, 5.2f, 0);
            m.Rod(Palette.Red, new(0, 5.3f, 0), new(0, 6.4f, 0), 0.06f, 4);
        });

    public static Mesh Airliner(Colour livery) =>
        Model.Of(
            livery,
            m =>
            {
                // The outline pairs a radius with a place along the axis. The turn lays that axis
                // along z, with the nose at 3.1 and the tail at -3.2.
                m.Lathe(
                        Palette.White,
                        [new(0, -3.2f), new(0.3f, -3), new(0.7f, -1.4f), new(0.7f, 2), new(0.5f, 2.75f), new(0, 3.1f)],
                        10,
                        isSmooth: true
                    )
                    .Turned(90, 0, 0)
                    .At(0, 1.15f, 0);
                m.Box(Palette.Navy, 0.85f, 0.26f, 0.5f).At(0, 1.55f, 2.4f);
                // Each block goes right through the fuselage and sticks out a little on both
                // sides, so one makes a pair of windows.
                m.Block(Palette.Navy, 1.34f, 0.18f, 0.2f).At(0, 1.42f, -1.1f).Repeated(7, Axis.Forward * 0.45f);
                Wing(span: 3.3f, chord: 1.7f).At(0, 0.9f, 0.9f);
                Wing(span: 1.4f, chord: 0.9f).At(0, 1.3f, -2.2f);
                m.Extrusion(livery, [new(1.8f, 0), new(3, 0), new(3.3f, 1.5f), new(2.8f, 1.5f)], 0.14f)
                    .Turned(0, 90, 0)
                    .At(0, 1.4f, 0);
                m.Cylinder(Palette.Silver, 0.3f, 0.9f, 8).Turned(90, 0, 0).At(1.5f, 0.55f, 0.45f).MirroredX();
                m.Cylinder(Palette.Charcoal, 0.22f, 1.5f, 6).Turned(0, 0, 90).At(0, 0.22f, -0.2f);

                // Draws a swept wing and its mirror image, and returns the shape for the caller to
                // place. The tip keeps 0.3 of the chord: for a chord of 1.7 it runs from 1.36 to
                // 1.87 behind the root's front edge.
                Shape Wing(float span, float chord) =>
                    m.Extrusion(
                            livery,
                            [new(0, 0), new(span, -chord * 0.8f), new(span, -chord * 1.1f), new(0, -chord)],
                            0.14f
                        )
                        .Turned(90, 0, 0)
                        .MirroredX();
            }
        );

    /// <summary>A building that hangs from its paved roof at y = 0, with windows toward -z.</summary>
    public static Mesh Hall(float width, float depth, float height, Colour walls) =>
        Model.Of(
            (width, depth, height, walls),
            m =>
            {
                const float Storey = 1.5f;
                // A width of 6 gives four windows. Setting the lowest bit makes the tile count
                // across odd, here five, so the shade picked by the running index also alternates
                // from row to row: tiles 0 and 5 differ.
                var (roof, windows) = (new Area(width, depth, Axis.Up * -0.03f), (int)(width / 1.5f));
                m.Block(walls, width, height, depth).At(0, -height / 2 - 0.05f, 0);
                foreach (var (i, spot) in roof.Grid(windows | 1, (int)(depth / 1.5f)).Index())
                    m.Sheet(
                            Palette.Cream.Darker(0.05f + i % 2 * 0.05f),
                            width / (windows | 1),
                            depth / (int)(depth / 1.5f)
                        )
                        .At(spot);
                m.Block(walls.Darker(0.15f), width + 0.3f, 0.35f, 0.3f).At(0, 0, depth / 2).MirroredZ();
                // Shortened by 0.3 so that the side walls end where the front and back ones begin,
                // without overlapping at the corners.
                m.Block(walls.Darker(0.15f), 0.3f, 0.35f, depth - 0.3f).At(width / 2, 0, 0).MirroredX();
                // The second repeat copies the whole row downward, once per storey: a height of 6
                // gives four rows, at -0.9, -2.4, -3.9 and -5.4.
                m.Sheet(Palette.Water, 1.1f, 0.9f)
                    .Turned(-90, 0, 0)
                    .At(0.75f - width / 2, -0.9f, -depth / 2 - 0.02f)
                    .Repeated(windows, Axis.Right * 1.5f)
                    .Repeated((int)MathF.Round(height / Storey), Axis.Down * Storey);
            }
        );
}
