namespace Fairground.Games.Fields.Harvest;

/// <summary>One level's place. In its plan T is a tree, F a fir, P a pen and R a crystal rock.</summary>
/// <param name="Cell">The side of one cell of the plan.</param>
/// <param name="Dress">Lays the floor of the planted area and sets up the landmarks beyond it.</param>
sealed record Field(string Name, Theme Theme, float Cell, Action<Stage, Area> Dress, string Plan)
{
    /// <summary>The width of the strip beyond the far fence that is kept clear for the landmarks.</summary>
    public float Clearance { get; init; } = 14;

    /// <summary>How far the field is moved to one side of the deck.</summary>
    public float Shift { get; init; }

    /// <summary>The buyer's pad stands on the left of the deck and the fuel pump on the right.</summary>
    public bool Mirrored { get; init; }

    /// <summary>The three things stored beside the fuel pump, and their sizes.</summary>
    public (Mesh Thing, float Size)[] Stores { get; init; } =
    [(Props.Barrel(Palette.Blue), 1), (Props.Crate(), 1), (Props.Sack(), 1)];

    /// <summary>Where the camera follows from: higher for a wide field, lower and nearer for a long one.</summary>
    public Vector3 Camera { get; init; } = new(0, 16, -12.5f);

    public static readonly Field[] All =
    [
        new(
            "harvest",
            Theme.Meadow,
            1.5f,
            Surroundings.Farm,
            """
            .TTTTT.
            TTTTTTT
            TTTTTTT
            TTT.TTT
            TTTTTTT
            TTTTTTT
            .TTTTT.
            """
        ),
        // A wide orchard round a mown clearing.
        new(
            "harvestB",
            Theme.Autumn,
            1.25f,
            Surroundings.MillPond,
            """
            .TTTTTTTTTTT.
            TTTTTTTTTTTTT
            TTTT.....TTTT
            TTT.......TTT
            TTTT.....TTTT
            TTTTTTTTTTTTT
            .TTTTT.TTTTT.
            """
        )
        {
            Mirrored = true,
            Camera = new(0, 19, -14),
            Stores = [(Props.Pumpkin(), 1.2f), (Props.Crate(), 1), (Props.Sack(), 1)],
        },
        // Long rows of pencils on one side of the desk.
        new(
            "harvestC",
            Surroundings.DeskTheme,
            1.2f,
            Surroundings.Desk,
            """
            PP.P.PP
            PP.P.PP
            .......
            P.PPP.P
            P.PPP.P
            .......
            PP.P.PP
            PP.P.PP
            .......
            P.PPP.P
            P.PPP.P
            .......
            PP.P.PP
            """
        )
        {
            Shift = -1.3f,
            Stores =
            [
                (Landmarks.PaintPot(Palette.Red), 0.35f),
                (Landmarks.Eraser, 0.5f),
                (Landmarks.PaintPot(Palette.Lime), 0.3f),
            ],
            Camera = new(0, 15, -11.5f),
        },
        // A diamond of crystal split by the mine's rails.
        new(
            "harvestD",
            Surroundings.CanyonTheme,
            1.6f,
            Surroundings.Quarry,
            """
            ...R.R...
            ..RR.RR..
            .RRR.RRR.
            RRRR.RRRR
            .RRR.RRR.
            ..RR.RR..
            ...R.R...
            """
        )
        {
            Mirrored = true,
            Camera = new(0, 18, -12),
            Stores = [(Props.Barrel(Palette.Brick), 1), (Props.Pallet(), 1), (Nature.Rocks(), 0.8f)],
        },
        // A ring of firs round a frozen lake, entered by a gap at the near side.
        new(
            "harvestE",
            Theme.Winter,
            1.25f,
            Surroundings.FrozenLake,
            """
            ..FFFFFFF..
            .FFFFFFFFF.
            FFF.....FFF
            FF..R.R..FF
            FF.......FF
            FF.R...R.FF
            FF.......FF
            FF..R.R..FF
            FFF.....FFF
            .FFFF.FFFF.
            ..FFF.FFF..
            """
        ),
        // A band of palms across a wide beach, between two beds of pencils.
        new(
            "harvestF",
            Theme.Beach,
            1.2f,
            Surroundings.Shore,
            """
            PPP.......TTTTT
            PPP.....TTTTTTT
            ......TTTTTTT..
            ....TTTTTTT....
            ..TTTTTTT......
            TTTTTTT.....PPP
            TTTTT.......PPP
            """
        )
        {
            Clearance = 52,
            Shift = 1.2f,
            Stores = [(Props.Barrel(Palette.Teal), 1), (Props.Crate(), 1), (Props.RubberDuck(), 0.45f)],
            Camera = new(0, 20, -14),
        },
        // A cross of plots: crystal at the far end, pencils and trees on the arms.
        new(
            "harvestG",
            Surroundings.MoonTheme,
            1.25f,
            Surroundings.MoonBase,
            """
            ...RRRRR...
            ...R...R...
            ...RR.RR...
            PPP.....TTT
            PPP.TTT.TTT
            PPP.TTT.TTT
            PPP.....TTT
            ...TT.TT...
            ...TTTTT...
            ...TT.TT...
            ....T.T....
            """
        )
        {
            Mirrored = true,
            Camera = new(0, 15, -13.5f),
            Stores = [(Props.Barrel(Palette.Cloud), 1), (Props.Tyres(), 0.8f), (Props.TrafficCone(), 1)],
        },
    ];
}
