/*
 * Draws the ground the walker crosses: islands, floor tiles, and bridges before and after payment.
 * An island is a middle sheet with rings joined outwards from it, whose outlines all come from
 * Edge, and then a scatter of slabs or stars. A finished bridge contains the same Piles that stand
 * alone until it is paid for, so the two line up.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>The islands and their bridges.</summary>
static class IslandModels
{
    /// <summary>Painted on the ground where the walker starts.</summary>
    public static Mesh Emblem(int points, Colour paint) =>
        Model.Of(
            (points, paint),
            m =>
            {
                m.Disc(Palette.White, 1.7f, sides: 24).At(0, Heights.Path, 0);
                // The star's points reach 2.1, beyond the 1.7 disc beneath.
                m.Patch(paint, Outline.Star(points, 2.1f, 0.7f)).At(0, Heights.Marking, 0);
            }
        );

    /// <summary>
    /// A coloured plateau round a pale bed, on a beach with surf and shallows. It is made of rings, since a floor that
    /// lies hidden under another costs nearly as much to draw.
    /// </summary>
    public static Mesh Island(Area area, Area? bed, Colour ground, Climate climate) =>
        Model.Of(
            (area, bed, ground, climate.Coast),
            m =>
            {
                // With no bed, the middle is the island itself drawn in by 1, and takes the plain
                // ground colour.
                var middle = bed?.Grown(-0.2f) ?? area.Grown(-1);
                var pale = bed == null ? ground : climate.BedFloor ?? ground.Lighter(0.62f);
                var (sea, beach, surf) = climate.Coast;
                m.Sheet(pale, middle.Width, middle.Depth).At(middle.Centre with { Y = Heights.Ground });
                // Just above the sea, so that the shore rings don't lie in the same plane as the
                // water.
                const float Waterline = Islands.SeaLevel + 0.02f;
                (Colour Colour, Vector2[] Edge, float Height)[] rings =
                [
                    (pale, Edge(middle, 0.5f), Heights.Ground),
                    (ground, Edge(area, 0.55f), Heights.Ground),
                    (ground.Darker(0.1f), Edge(area, 0.6f), -0.55f),
                    (beach, Edge(area, 1), Waterline),
                    (surf, Edge(area, 1.2f), Waterline),
                    (sea.Mixed(surf, 0.3f), Edge(area, 1.7f), Waterline),
                ];
                // Each ring runs from the edge before it to its own, so the list must go outwards.
                // The rise is the drop between them: zero for level rings, and Ground + 0.55 for
                // the first slope.
                var (inner, top) = (Edge(middle, 0), Heights.Ground);
                foreach (var (colour, outer, height) in rings)
                {
                    m.Band(colour, outer, inner, rise: top - height).At(0, height, 0);
                    (inner, top) = (outer, height);
                }

                // A fixed seed, so the same island comes out alike whenever it is built.
                var dice = new Dice(1);
                if (climate.Slabs.Length > 0)
                {
                    // About one slab to a square unit; the casts drop fractions, so a width of 6.6
                    // gives 6 columns.
                    var cells = area.Grid((int)area.Width, (int)area.Depth);
                    // With no bed the test compares null with true, which lets every cell through.
                    foreach (var cell in cells.Where(cell => climate.PavesBeds || bed?.Contains(cell) != true))
                        m.Add(dice.Pick(climate.Slabs)).At(cell with { Y = Heights.Tuft });
                    // Paved islands get no stars.
                    return;
                }
                foreach (var cell in area.Grid(spacing: 2.2f).Where(cell => bed?.Grown(0.8f).Contains(cell) != true))
                    m.Patch(ground.Lighter(0.35f), Outline.Star(climate.Points, 0.28f, 0.12f))
                        .At(cell.Jittered(1, dice) with { Y = Heights.Tuft });
            }
        );

    public static Mesh Tile(Colour colour) => Model.Of(colour, m => m.Sheet(colour, 0.88f, 0.88f));

    /// <summary>A tile with its corners broken off, differently for each seed.</summary>
    public static Mesh Flagstone(Colour colour, int seed) =>
        Model.Of(
            (colour, seed),
            m =>
            {
                var dice = new Dice(seed);
                // Each corner is drawn in or out on its own, so a radius of 0.64 lands between
                // 0.51 and 0.67. The corners use the dice before the turn does; changing that
                // order changes the stone for a given seed.
                m.Patch(colour, [.. Outline.Star(4, 0.64f, 0.52f).Select(point => point * dice.Float(0.8f, 1.05f))])
                    .Turned(0, dice.Float(25, 65), 0);
            }
        );

    /// <summary>Runs along z, centred on the origin.</summary>
    public static Mesh Bridge(float length, Colour rails) =>
        Model.Of(
            (length, rails),
            m =>
            {
                // Two planks to a unit: a length of 5 gives 10, half a unit apart and 0.44 deep,
                // which leaves narrow gaps.
                foreach (var (index, spot) in new Area(0, length).Grid(1, (int)(length * 2)).Index())
                    m.Block(index % 2 == 0 ? Palette.Tan : Palette.Tan.Lighter(), Crossing.Width, 0.16f, 0.44f)
                        .At(spot with { Y = -0.06f });
                m.Add(Piles(length));
                m.Box(rails, 0.2f, 0.2f, length - 0.6f).At(Crossing.Width / 2, 0.75f, 0).MirroredX();
                // Three posts to a side, the outer ones half a unit from the ends: at length 6
                // they stand at z = -2.5, 0 and 2.5.
                m.Box(rails, 0.3f, 1, 0.3f)
                    .At(Crossing.Width / 2, 0.5f, 0.5f - length / 2)
                    .Repeated(3, new(0, 0, (length - 1) / 2))
                    .MirroredX();
            }
        );

    /// <summary>All there is of a bridge before it is paid for.</summary>
    public static Mesh Piles(float length) =>
        Model.Of(
            length,
            m =>
                m.Cylinder(Palette.Wood, 0.22f, 1.3f, sides: 6)
                    .At(Crossing.Width / 2, -0.6f, 1 - length / 2)
                    .Repeated(3, new(0, 0, (length - 2) / 2))
                    .MirroredX()
        );

    /// <summary>The outline at a margin round an area.</summary>
    static Vector2[] Edge(Area area, float margin) =>
        [
            .. Outline
                .RoundedBox(area.Width + 2 * margin, area.Depth + 2 * margin, margin)
                .Select(point => point + new Vector2(area.Centre.X, area.Centre.Z)),
        ];
}
