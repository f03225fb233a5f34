/*
 * Builds thin, flat meshes and sets them on a stage as floors, ponds, paths, roads and painted
 * marks. The rectangular floors are modelled about the origin and go through Lay, which puts them
 * at the area's centre and adds a Cover, so that BareGround can cut its ground away beneath. Path
 * and Road string discs and strips through their points with Ribbon, under an empty node. Rose and
 * Stripes are placed directly and get no Cover. The small steps in Heights keep stacked layers
 * from flickering.
 */
namespace Fairground.Kit;

/// <summary>
/// Flat things laid on the ground, for the eye alone. Floors lie over paths and roads; to lay one floor over
/// another, raise its area's centre by 0.02.
/// </summary>
public static class Floors
{
    /// <summary>
    /// The border lies outside the area, so a floor reaches 0.22 past it on each side.
    /// </summary>
    const float Rim = 0.22f;

    /// <summary>A plain floor with round corners and a rim, in the theme's path colour unless given.</summary>
    public static Node Clearing(this Stage stage, Area area, Colour? colour = null) =>
        Lay(
            stage,
            area,
            Model.Of(
                (area.Width, area.Depth, Paint: colour ?? stage.Theme.Path),
                (m, floor) =>
                    Rounded(m, new(floor.Width, floor.Depth), floor.Paint, floor.Paint.Darker(0.1f), corner: 1)
            )
        );

    /// <summary>A chequered floor.</summary>
    public static Node Tiles(
        this Stage stage,
        Area area,
        Colour? colour = null,
        Colour? other = null,
        float size = 1.5f
    )
    {
        var first = colour ?? Palette.Cream;
        var second = other ?? first.Darker(0.07f);
        // Cells stretch to fill the area exactly: a width of 10 at size 1.5 gives 6.67, rounded to
        // 7 columns of about 1.43.
        var (columns, rows) = (Area.Fitting(area.Width, size), Area.Fitting(area.Depth, size));
        return Lay(
            stage,
            area,
            Model.Of(
                (area, first, second, size),
                m =>
                {
                    Frame(m, area, second.Darker(0.15f));
                    // The centre is replaced because Lay adds the area's own; kept, it would count
                    // twice. Row plus column picks the paint, since the index alone fails for even
                    // counts: with 4 columns, cells 0 and 4 touch, yet both are even.
                    foreach (
                        var (i, spot) in (area with { Centre = Axis.Up * Heights.Floor }).Grid(columns, rows).Index()
                    )
                        m.Sheet(
                                (i % columns + i / columns) % 2 == 0 ? first : second,
                                area.Width / columns,
                                area.Depth / rows
                            )
                            .At(spot);
                }
            )
        );
    }

    /// <summary>Boards that run along x: a room's floor, a deck, a jetty.</summary>
    public static Node Planks(this Stage stage, Area area, Colour? colour = null) =>
        Lay(stage, area, Model.Of((area, Wood: colour ?? Palette.Tan), (m, floor) => Boards(m, area, floor.Wood)));

    /// <summary>Tilled earth, with furrows along x.</summary>
    public static Node Soil(this Stage stage, Area area, Colour? colour = null) =>
        Lay(
            stage,
            area,
            Model.Of(
                (area, Earth: colour ?? Palette.Soil),
                (m, plot) =>
                {
                    Rounded(m, area, plot.Earth, plot.Earth.Lighter(0.22f), corner: 0.4f);
                    // The count comes from the full depth but the spread from 0.3 less: a plot 4
                    // deep gets 5 furrows, 0.74 apart.
                    foreach (
                        var middle in new Area(area.Width, area.Depth - 0.3f).Grid(1, Area.Fitting(area.Depth, 0.8f))
                    )
                        m.Patch(plot.Earth.Darker(0.15f), Outline.RoundedBox(area.Width - 0.5f, 0.24f, 0.12f, 2))
                            .At(middle with { Y = Heights.Marking });
                }
            )
        );

    /// <summary>
    /// A round mosaic of a compass rose set flush into a floor, as at the middle of a square: a rim, a ring, a dark
    /// disc and a gold star of sixteen points.
    /// </summary>
    public static Node Rose(
        this Stage stage,
        Vector3 at,
        float radius = 1.3f,
        Colour? rim = null,
        Colour? field = null
    ) =>
        stage
            .Place(
                Model.Of(
                    (Rim: rim ?? Palette.Brick, Field: field ?? Palette.Navy),
                    (m, paint) =>
                    {
                        // Drawn for a radius of 1 and scaled at the end. The discs overlap, so
                        // each sits 0.001 above the last.
                        m.Disc(paint.Rim, 1, 28);
                        m.Disc(Palette.Cream, 0.88f, 28).At(0, 0.001f, 0);
                        m.Disc(paint.Field, 0.73f, 28).At(0, 0.002f, 0);
                        var star = Enumerable
                            .Range(0, 16)
                            .Select(i =>
                            {
                                // Sixteen corners, 22.5 degrees apart: 0, 4, 8 and 12 are long
                                // tips, 2, 6, 10 and 14 short ones, and the odd ones the notches
                                // between. The longest reach, 0.69, stays inside the dark disc of
                                // 0.73.
                                var (angle, reach) = (
                                    i * MathF.PI / 8,
                                    i % 4 == 0 ? 0.69f
                                    : i % 2 == 0 ? 0.42f
                                    : 0.19f
                                );
                                return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * reach;
                            })
                            .ToArray();
                        m.Patch(Palette.Gold, star).At(0, 0.003f, 0);
                    }
                ),
                at with
                {
                    Y = at.Y + Heights.Marking,
                }
            )
            .Named("rose")
            .Scaled(radius)
            .Shadowless();

    /// <summary>Flat water with a bank: a pond, or when long a river.</summary>
    public static Node Pond(this Stage stage, Area area) =>
        Lay(
            stage,
            area,
            Model.Of(
                area,
                m =>
                {
                    var dice = new Dice(9);
                    Rounded(m, area, Palette.Water, Palette.Cream, corner: 2);
                    // Where runs as the loop asks for cells, so the dice for keeping a cell and
                    // for placing its ripple take turns; listing the cells first would change the
                    // pattern.
                    foreach (
                        var cell in new Area(area.Width, area.Depth)
                            .Grown(-0.7f)
                            .Grid(1.8f)
                            .Where(_ => dice.Chance(0.6f))
                    )
                        m.Add(Ripple(Palette.Water))
                            .Scaled(0.6f)
                            .At(new Area(0.7f, 0.9f, cell).RandomPoint(dice) with { Y = Heights.Marking });
                }
            )
        );

    /// <summary>A footpath through the points, in the theme's path colour.</summary>
    public static Node Path(this Stage stage, float width, params Vector3[] points)
    {
        var (path, colour) = (stage.Empty("path"), stage.Theme.Path);
        // The wider ribbon lies lower, so where paths meet, the verge of one passes under the fill
        // of the other. It shows 0.165 on each side.
        Ribbon(path, points, width + Rim * 1.5f, colour.Mixed(stage.Theme.Ground, 0.5f).Darker(0.06f), Heights.Verge);
        Ribbon(path, points, width, colour, Heights.Path);
        return path;
    }

    /// <summary>A road through the points, with kerbs and a dashed line. Roads that cross join up.</summary>
    public static Node Road(this Stage stage, float width, params Vector3[] points)
    {
        const float DashEvery = 2.4f;
        var road = stage.Empty("road");
        Ribbon(road, points, width + Rim * 3, Palette.Cloud, Heights.Verge);
        Ribbon(road, points, width, Palette.Asphalt, Heights.Path);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var dashes = Model.Of(
                Vector3.Distance(from, to),
                (m, length) =>
                {
                    // The spacing stretches so that whole dashes fit the leg, each centred in its
                    // share: a leg of 10 gives 4 shares of 2.5, with dashes of 1.2 centred at
                    // 1.25, 3.75, 6.25 and 8.75.
                    var count = Area.Fitting(length, DashEvery);
                    m.Sheet(Palette.White, 0.16f, DashEvery / 2)
                        .At(0, Heights.Marking, length / count / 2)
                        .Repeated(count, Axis.Forward * length / count);
                }
            );
            road.Place(dashes, from).Shadowless().LookAt(to);
        }
        return road;
    }

    /// <summary>Stripes of paint side by side along x: a crossing, or with thin ones the lines of parking bays.</summary>
    public static Node Stripes(
        this Stage stage,
        Area area,
        int count,
        float stripeWidth = 0.5f,
        Colour? colour = null
    ) =>
        stage
            .Place(
                Model.Of(
                    (area, count, stripeWidth, colour),
                    m =>
                        m.Sheet(colour ?? Palette.White, stripeWidth, area.Depth)
                            .At((stripeWidth - area.Width) / 2, Heights.Marking, 0)
                            .Repeated(count, Axis.Right * (area.Width - stripeWidth) / Math.Max(count - 1, 1))
                ),
                area.Centre
            )
            .Shadowless();

    /// <summary>
    /// One wave, 0.7 wide, is shifted until its end touches x = 0 and then mirrored, which makes
    /// two joined waves 1.4 wide.
    /// </summary>
    internal static Mesh Ripple(Colour water) =>
        Model.Of(
            water,
            m =>
                m.Patch(
                        water.Lighter(0.5f),
                        [
                            new(-0.35f, 0.1f),
                            new(-0.15f, -0.07f),
                            new(0.15f, -0.07f),
                            new(0.35f, 0.1f),
                            new(0.12f, 0.03f),
                            new(-0.12f, 0.03f),
                        ]
                    )
                    .At(0.35f, 0, 0)
                    .MirroredX()
        );

    /// <summary>
    /// Meshes must come centred on the origin with their heights already in them. Those span
    /// Underlay to Marking, 0.01 in all, so a centre raised by 0.02 clears the floor below.
    /// </summary>
    static Node Lay(Stage stage, Area area, Mesh mesh) =>
        stage.Place(mesh, area.Centre).Named("floor").Shadowless().With(new Cover(area.Width, area.Depth));

    static void Boards(Model m, Area area, Colour wood)
    {
        const float Length = 4;
        const float Joint = 0.05f;
        var (dice, rows, dark) = (new Dice(7), Area.Fitting(area.Depth, 0.75f), wood.Darker(0.22f));
        var (edge, breadth) = (area.Width / 2, area.Depth / rows);
        // The joints at the outer edge run on into the frame at the same height; sharing its
        // colour keeps the overlap from showing.
        Frame(m, area, dark);
        foreach (var (row, middle) in new Area(area.Width, area.Depth).Grid(1, rows).Index())
        {
            // The joints are narrow sheets underneath, which show through the gaps.
            m.Sheet(dark, area.Width, Joint * 2).At(0, Heights.Underlay, middle.Z + breadth / 2);
            // Rows start 0, 1.33 or 2.67 further left in turn, so that joints do not line up with
            // the next row's. At a width of 10, row 1 starts at -6.33 and is clipped to boards
            // that end at -2.33, 1.67 and 5.
            for (var start = -edge - row % 3 * Length / 3; start < edge; start += Length)
            {
                var (left, right) = (MathF.Max(start, -edge), MathF.Min(start + Length, edge));
                m.Sheet(dark, Joint * 2, breadth).At(right, Heights.Underlay, middle.Z);
                // Each board is a joint short both ways, which bares the dark sheets below. The
                // lower limit keeps a clipped sliver from a zero or negative width.
                m.Sheet(wood.Lighter(dice.Float(0, 0.14f)), MathF.Max(right - left - Joint, Joint), breadth - Joint)
                    .At((left + right) / 2, Heights.Floor, middle.Z);
            }
        }
    }

    /// <summary>The rim is a ring, since a sheet under the fill would cost all its pixels a second time.</summary>
    static void Rounded(Model m, Area area, Colour fill, Colour rim, float corner)
    {
        // Fill and rim share this outline and height, so they meet without overlap or crack.
        // Adding Rim to the outer corner's radius keeps the rim evenly wide round the bend.
        var edge = Outline.RoundedBox(area.Width, area.Depth, corner, 5);
        m.Band(rim, Outline.RoundedBox(area.Width + 2 * Rim, area.Depth + 2 * Rim, corner + Rim, 5), edge)
            .At(0, Heights.Floor, 0);
        m.Patch(fill, edge).At(0, Heights.Floor, 0);
    }

    /// <summary>
    /// The strips along x take the corners and those along z stop at the area's depth, so no two
    /// overlap.
    /// </summary>
    static void Frame(Model m, Area area, Colour colour)
    {
        m.Sheet(colour, area.Width + 2 * Rim, Rim).At(0, Heights.Underlay, (area.Depth + Rim) / 2).MirroredZ();
        m.Sheet(colour, Rim, area.Depth).At((area.Width + Rim) / 2, Heights.Underlay, 0).MirroredX();
    }

    static void Ribbon(Node parent, Vector3[] points, float width, Colour colour, float height)
    {
        // Unit pieces, scaled for each use. The disc, as wide as the strip, rounds the ends and
        // fills the wedge that two strips leave at a bend.
        var (joint, strip) = (
            Model.Of(colour, m => m.Disc(colour, 0.5f)),
            Model.Of(colour, m => m.Sheet(colour, 1, 1))
        );
        var lift = Axis.Up * height;
        foreach (var point in points)
            parent.Place(joint, point + lift).Scaled(width).Shadowless();
        // Pairs each point with the next, so a line closes only if its first point is repeated at
        // the end. The aim is lifted like the strip, which would otherwise tilt.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            parent
                .Place(strip, (from + to) / 2 + lift)
                .Scaled(width, 1, Vector3.Distance(from, to))
                .Shadowless()
                .LookAt(to + lift);
    }
}
