/*
 * Holds the levels of the capsule game as data, from which CapsuleScene.Build makes the world. The
 * plan is read there cell by cell for the stalks, and here by Paths for the footpaths, so both
 * must agree on what counts as an empty cell. Pharmacy dresses a theme in the shared pill props,
 * and Court gives the pads and scenery in fixed positions that don't follow the bed: a change to
 * the forecourt's size in CapsuleScene leaves them where they are.
 */
namespace Fairground.Games.Growing.Capsule;

/// <summary>
/// One level's place. In its plan 1 to 3 are stalks of the three colours, and A to D ever taller old ones; a row or
/// column of the plan that is wholly empty is a footpath. The court is how its forecourt is set out.
/// </summary>
sealed record Garden(string Name, Theme Theme, Colour Bed, Colour[] Colours, string Plan, Court Court)
{
    /// <summary>
    /// The order of Colours matters: a plan's 1 takes the first, 2 the second and 3 the third, and
    /// Mower.Build gives the first to the output capsules too. Each garden therefore needs at least
    /// three. The letters in a plan must stay within A to D, the range of CapsuleScene.OldStalks.
    /// </summary>
    public static readonly Garden[] All =
    [
        new(
            "capsul cut",
            Pharmacy(Theme.Meadow with { Ground = Palette.Mint, Accent = Palette.Teal }),
            Palette.Teal.Darker(0.1f),
            [Palette.Red, Palette.Yellow, Palette.Blue],
            """
            111111122222223333333
            111111122222223333333
            111111122222223333333
            111111122222223333333
            .....................
            333333333...222222222
            333333333...222222222
            333333333...222222222
            333333333...222222222
            333333333...222222222
            .....................
            222222222111112222222
            222222222111112222222
            222222221111111222222
            222222221111111222222
            333333331111111333333
            333333333111113333333
            333333333111113333333
            111111111222221111111
            111111111222221111111
            111111112222222111111
            222222223333333222222
            222222223333333222222
            333333331111111333333
            333333331111111333333
            """,
            new(
                Sell: new(-3, 0, -1.2f),
                Upgrade: new(3, 0, -1.2f),
                [
                    new(Buildings.Stall(Palette.Green), new(-6.2f, 0, -1), Yaw: 90),
                    new(PillModels.Flask(Palette.Purple), new(6, 0, -0.2f)),
                    new(PillModels.Jar(Palette.Coral), new(7.4f, 0, -1.8f), Yaw: 180, Size: 0.7f),
                ]
            )
        ),
        new(
            "capsul cut2",
            Pharmacy(Theme.Candy),
            Palette.Purple.Lighter(0.15f),
            [Palette.Magenta, Palette.Teal, Palette.Orange],
            """
            ......111111111......
            ....1111111111111....
            ...111122222221111...
            ..11122222222222111..
            .1112222333332222111.
            .1122233333333322211.
            111223333.A.333322111
            11222333A...A33322211
            1122233...B...3322211
            11222333A...A33322211
            111223333.A.333322111
            .1122233333333322211.
            .1112222333332222111.
            ..11122222222222111..
            ...111122222221111...
            ....1111111111111....
            ..3333...111...2222..
            .333333..111..222222.
            33311333.111.22233222
            331AA133.111.223AA322
            331AA133.111.223AA322
            33311333.111.22233222
            .333333.11111.222222.
            ..3333.1122211.2222..
            ......112232211......
            ......112232211......
            .......1122211.......
            """,
            new(
                Sell: new(-3.4f, 0, 1.5f),
                Upgrade: new(3.3f, 0, -1.6f),
                [
                    new(Buildings.Shop(Palette.Pink, Palette.Magenta), new(7.8f, 0, -1.2f), Yaw: -90, Size: 0.8f),
                    new(Props.Lollipop(Palette.Magenta), new(2.8f, 0, 1.8f), Size: 0.9f),
                    new(Props.Lollipop(Palette.Teal), new(9.4f, 0, 1.8f), Size: 0.8f),
                    new(Props.Gumdrop(Palette.Orange), new(-1.6f, 0, -2.3f), Size: 0.7f),
                    new(Props.Gumdrop(Palette.Teal), new(-8.6f, 0, -2.2f), Size: 1.1f),
                ]
            )
        ),
        new(
            "capsul cut3",
            Pharmacy(Theme.Space),
            Palette.Navy,
            [Palette.Lime, Palette.Pink, Palette.Water],
            """
            D.C.B.A.1.D.1.A.B.C.D
            111.....11111.....111
            11111.111111111.11111
            221111111222111111122
            222211122222221112222
            332222222333222222233
            333322233333332223333
            ..3333333...3333333..
            C...333...D...333...C
            11.......111.......11
            1111...1111111...1111
            221111111222111111122
            222211122222221112222
            332222222333222222233
            333322233333332223333
            ..3333333...3333333..
            B...333...C...333...B
            11.......111.......11
            1111...1111111...1111
            221111111222111111122
            222211122222221112222
            332222222333222222233
            333322233333332223333
            113333333111333333311
            111133311111113331111
            ..1111111...1111111..
            A...111...B...111...A
            """,
            new(
                Sell: new(3.4f, 0, 1.5f),
                Upgrade: new(3.2f, 0, -1.6f),
                [
                    new(PillModels.Jar(Palette.Water), new(-6.8f, 0, -1.4f), Size: 0.9f),
                    new(PillModels.Jar(Palette.Pink), new(-4.6f, 0, 0.9f), Yaw: 40, Size: 0.6f),
                    new(PillModels.Flask(Palette.Lime), new(9.2f, 0, -2.2f), Size: 0.9f),
                    new(PillModels.BlisterPack(Palette.Lime), new(-3.6f, 0, -2.4f), Yaw: 20),
                    new(PillModels.Tablet(Palette.Pink), new(-1.8f, 0, -2.3f), Size: 1.1f),
                ]
            )
        ),
    ];

    /// <summary>The empty rows and columns of the plan, as the areas of the bed that they cover.</summary>
    public IEnumerable<Area> Paths(Area bed)
    {
        // A raw string keeps the line endings of its source file. With "\r\n" each split row but
        // the last would end in "\r", which is neither '.' nor a space, so no empty row would be
        // found.
        var rows = Plan.ReplaceLineEndings("\n").Split('\n');
        // The longest row sets the count, so rows may be ragged; the column test below takes the
        // missing end of a short row as empty.
        var columns = rows.Max(row => row.Length);
        // Cell sizes come from the bed's own area, not from the spacing, so the strips fit
        // whatever area is passed in.
        var (cellX, cellZ) = (bed.Width / columns, bed.Depth / rows.Length);
        // The first and last rows are passed over, so an empty edge never becomes a path. Row 0
        // lies at the far side: in the first garden's 25 rows, rows 4 and 10 are empty and give
        // strips centred 4.5 and 10.5 cells in from bed.Far. The strips are centred on x = 0, so
        // the bed must be too.
        for (var row = 1; row < rows.Length - 1; row++)
            if (rows[row].All(cell => cell is '.' or ' '))
                yield return new(bed.Width, cellZ * 0.9f, new(0, 0, bed.Far - (row + 0.5f) * cellZ));
        // One stalk anywhere in a column rules it out. Columns 9 to 11 of the first garden are
        // empty in rows 5 to 9 but planted in others, so they give no path.
        for (var column = 1; column < columns - 1; column++)
            if (rows.All(row => column >= row.Length || row[column] is '.' or ' '))
                yield return new(cellX * 0.9f, bed.Depth, new(bed.Left + (column + 0.5f) * cellX, 0, bed.Centre.Z));
    }

    /// <summary>
    /// The with expression copies the theme, so the shared Theme.Meadow, Theme.Candy and
    /// Theme.Space stay as they were. Only these four settings are replaced, which is why the first
    /// garden's own Ground and Accent, set before the call, survive it. Tall and Low ignore their
    /// argument and offer the same models each time.
    /// </summary>
    static Theme Pharmacy(Theme theme) =>
        theme with
        {
            Marks = GroundMarks.Sprinkles,
            Fence = FenceStyle.Barrier,
            Tall = _ =>
                [
                    PillModels.Jar(Palette.Orange),
                    PillModels.Jar(Palette.Blue),
                    PillModels.Flask(Palette.Lime),
                    PillModels.Flask(Palette.Magenta),
                ],
            Low = _ =>
                [
                    PillModels.Tablet(Palette.White),
                    PillModels.Tablet(Palette.Yellow),
                    PillModels.BlisterPack(Palette.Coral),
                    PillModels.BlisterPack(Palette.Purple),
                ],
        };
}

/// <summary>Where a garden's pads stand, and what stands round them.</summary>
sealed record Court(Vector3 Sell, Vector3 Upgrade, Court.Piece[] Dressing)
{
    /// <summary>
    /// CapsuleScene.Stations turns, scales and makes solid each piece, so keep it clear of the two
    /// pads when moving it.
    /// </summary>
    public sealed record Piece(Mesh Mesh, Vector3 At, float Yaw = 0, float Size = 1);
}
