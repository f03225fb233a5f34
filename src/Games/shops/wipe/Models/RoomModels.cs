/*
 * Builds the large surroundings of the wiping rooms, from walls and cupboards to worktop, sink and
 * tub. Walls share one width and height and are made of flat sheets that Panel stands upright. A
 * Grid over an area gives even spacing for strips, tiles and doors, and an area's Z serves as
 * height where the grid is meant for a wall. Some models contain others: Worktop hangs Cupboards
 * below its edge, and Sink and Tub both carry Suds.
 */
namespace Fairground.Games.Shops.Wipe;

/// <summary>Walls, worktop and basins at a sponge's scale. Walls stand on z = 0 and are seen from -z.</summary>
static class RoomModels
{
    const float WallWidth = 36;
    const float WallHeight = 12;

    public static Mesh Window =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 9, 6, 0.3f).At(0, 3, -0.1f);
            // The colour test sees the pane around its own middle, before At lifts it to y = 3, so
            // the upper half turns blue and the lower half stays glassy.
            m.Block(Palette.Sky, 3.9f, 5.2f, 0.1f)
                .Painted(point => point.Y > 0 ? Palette.Blue : Palette.Glass)
                .At(2.1f, 3, -0.25f)
                .MirroredX();
            m.Box(Palette.White, 10, 0.35f, 1.4f).At(0, 0, -0.6f);
            m.Add(FloorModels.PotPlant).Scaled(0.42f).At(3, 0.15f, -0.7f).Repeated(2, Axis.Left * 1.6f);
        });

    public static Mesh Sink =>
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 4.4f, 0.3f, 0.35f).At(0, 0.05f, 1.75f).MirroredZ();
            m.Box(Palette.Silver, 0.35f, 0.3f, 3.8f).At(2.05f, 0.05f, 0).MirroredX();
            m.Sheet(Palette.Water, 4, 3.4f).At(0, 0.06f, 0);
            m.Add(Suds);
            Vector3[] spout =
            [
                new(0, 0, 2.7f),
                new(0, 2.4f, 2.7f),
                new(0, 3, 2),
                new(0, 2.9f, 1.1f),
                new(0, 2.3f, 0.8f),
            ];
            // Zipping the points with the same list less its first gives neighbouring pairs: five
            // points make four pipes. The ball at the end of each pipe rounds off the bend.
            foreach (var (from, to) in spout.Zip(spout[1..]))
            {
                m.Rod(Palette.Stone, from, to, 0.24f, sides: 8);
                m.Sphere(Palette.Stone, 0.25f, sides: 8).At(to);
            }
            // The water falls straight from the last point to y = 0, at z = 0.8, which is inside
            // the basin.
            m.Rod(Palette.Glass, spout[^1], spout[^1].Flat(), 0.13f);
            m.Cylinder(Palette.Red, 0.36f, 0.7f, bevel: 0.1f).At(-1.1f, 0.35f, 2.7f);
            m.Cylinder(Palette.Blue, 0.36f, 0.7f, bevel: 0.1f).At(1.1f, 0.35f, 2.7f);
        });

    public static Mesh Mat =>
        Model.Of(m =>
        {
            m.Box(Palette.Straw, 9, 0.2f, 4.6f);
            // Seven stripes at steps of 1.2 run from -3.6 to 3.6, evenly about the middle, and lie
            // 0.01 above the mat.
            m.Sheet(Palette.Brick, 0.5f, 4.2f).At(-3.6f, 0.11f, 0).Repeated(7, Axis.Right * 1.2f);
        });

    public static Mesh PaperedWall =>
        Model.Of(m =>
        {
            // A width of 36 in 24 cells gives 1.5 each, the same as the strip. Change one number
            // and the strips overlap or leave gaps.
            foreach (var (index, spot) in new Area(WallWidth, 0).Grid(24, 1).Index())
                Panel(m, index % 2 == 0 ? Palette.Lilac : Palette.Lilac.Lighter(0.4f), 1.5f, WallHeight)
                    .At(spot.X, WallHeight / 2, 0);
            m.Box(Palette.White, WallWidth, 1.4f, 0.5f).At(0, 0.7f, 0);
            foreach (var (index, spot) in new Area(WallWidth, 0).Grid(11, 1).Index())
                m.Extrusion(Palette.Yellow, Outline.Star(5, 0.8f, 0.4f), 0.1f).At(spot.X, 3 + index % 2 * 2, -0.05f);
            // The dark disc reaches z = -0.3, just in front of the skirting at -0.25, and its
            // lower part is below the floor, so an arch is seen.
            m.Cylinder(Palette.Ink, 0.8f, 0.6f, sides: 14).Turned(90, 0, 0).At(0.6f, 0.2f, 0);
        });

    static Mesh Suds =>
        Model.Of(m =>
        {
            var dice = new Dice(6);
            foreach (var point in Outline.Circle(1.3f, 14))
                m.Dome(Palette.White, dice.Float(0.16f, 0.42f), sides: 7)
                    .At(point.X * dice.Float(0.9f, 1.15f), 0.1f, point.Y);
        });

    /// <summary>A low washing-up bowl full of suds.</summary>
    public static Mesh Tub(Colour plastic) =>
        Model.Of(
            plastic,
            m =>
            {
                m.Lathe(plastic, [new(1.85f, 0), new(2.1f, 0.5f), new(1.85f, 0.5f), new(1.75f, 0)], sides: 20);
                m.Box(plastic, 0.5f, 0.16f, 1.2f).At(2.2f, 0.42f, 0).MirroredX();
                // At this height the inner wall is about 1.77 from the middle, so the water's edge
                // is hidden inside the plastic.
                m.Disc(Palette.Water, 1.85f).At(0, 0.12f, 0);
                m.Add(Suds);
            }
        );

    /// <summary>Pale veined stone, with its top at y = 0 and a wooden edge along the near side.</summary>
    public static Mesh Worktop(Area area) =>
        Model.Of(
            area,
            m =>
            {
                var stone = Colour.Hex(0xF6EEE2);
                m.Sheet(stone, area.Width, area.Depth).At(area.Centre with { Y = Heights.Ground });
                var dice = new Dice(8);
                Colour[] chips = [Palette.Sand, Palette.Cloud, Palette.White, stone.Darker(0.06f)];
                // The chips are strewn by cell and jittered, so they spread evenly without forming
                // rows. They have a height of their own, apart from the stone sheet, to keep the
                // two from sharing a plane.
                foreach (var cell in area.Grid(spacing: 1.5f))
                    m.Disc(dice.Pick(chips), dice.Float(0.1f, 0.3f), sides: 4)
                        .Scaled(1.4f, 1, 1)
                        .Turned(0, dice.Float(0, 180), 0)
                        .At(cell.Jittered(0.6f, dice) with { Y = Heights.Floor });
                m.Box(Palette.Wood, area.Width, 0.9f, 0.6f).At(0, -0.4f, area.Near);
                // Squeezed to 0.7, the cupboards are 8.4 tall and reach from -9 to -0.6. The
                // wooden edge goes down to -0.85 and so covers their top.
                m.Add(Cupboards(Palette.Teal)).Scaled(1, 0.7f, 1).At(0, -9, area.Near + 0.4f);
            }
        );

    public static Mesh TiledWall(Colour glaze) =>
        Model.Of(
            glaze,
            m =>
            {
                var dice = new Dice(9);
                Panel(m, Palette.White, WallWidth, WallHeight).At(0, WallHeight / 2, 0);
                // The cells are 2 by 1.2 and the tiles 1.88 by 1.08, so 0.12 of the white panel
                // shows as a joint. Dividing the index by 18 gives the row, and odd rows move by
                // 1, half a cell, as in brickwork.
                foreach (var (index, spot) in new Area(WallWidth, WallHeight).Grid(18, 10).Index())
                    Panel(m, glaze.Lighter(dice.Float(0, 0.25f)), 1.88f, 1.08f)
                        .At(spot.X + index / 18 % 2, spot.Z + WallHeight / 2, -0.03f);
            }
        );

    public static Mesh Cupboards(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                Panel(m, paint.Darker(0.45f), WallWidth, WallHeight).At(0, WallHeight / 2, 0);
                foreach (var (index, spot) in new Area(WallWidth, 0).Grid(8, 1).Index())
                {
                    m.Box(paint, 4.3f, WallHeight - 1, 0.4f).At(spot.X, WallHeight / 2 + 0.5f, -0.2f);
                    m.Box(paint.Lighter(), 2.7f, WallHeight - 3, 0.2f).At(spot.X, WallHeight / 2 + 0.5f, -0.4f);
                    // Knobs sit on the left of even doors and the right of odd ones, so doors 1
                    // and 2 have theirs side by side.
                    m.Sphere(Palette.Gold, 0.3f, sides: 8).At(spot.X + (index % 2 == 0 ? -1.7f : 1.7f), 4, -0.6f);
                }
            }
        );

    /// <summary>
    /// A sheet lies flat when made, and this turn stands it up to face -z. The shape is returned
    /// unplaced, centred on its origin, so callers lift it by half its height.
    /// </summary>
    static Shape Panel(Model m, Colour colour, float width, float height) =>
        m.Sheet(colour, width, height).Turned(-90, 0, 0);
}
