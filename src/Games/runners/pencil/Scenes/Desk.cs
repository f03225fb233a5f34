namespace Fairground.Games.Runners.Pencil;

/// <summary>One desk: its look, and what lies across the way to the line.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of two or three slots across the way: 'p' is a pen (+5), 'b' a broken pen (-9),
/// 'o' a sharpener (-9), '.' nothing; a row of one 'S' is a sheet of paper across the whole way (-1).
/// </param>
/// <param name="Sheets">How many sheets lie past the line, for the pencil to be drawn down on.</param>
public sealed record Desk(
    string Name,
    Theme Theme,
    Colour Surface,
    Colour Kerb,
    Mesh[] Landmarks,
    string Plan,
    int Sheets
)
{
    public static IEnumerable<Desk> All =>
        [
            new(
                "pencil",
                Theme.Meadow,
                Palette.Tan.Mixed(Palette.Wood, 0.25f),
                Palette.Blue,
                [
                    DeskModels.Books(Palette.Blue, Palette.Red, Palette.Gold),
                    DeskModels.PencilPot(Palette.Teal),
                    DeskModels.Books(Palette.Green, Palette.Purple, Palette.Coral),
                    DeskModels.Globe,
                ],
                "p.b .o. S bp. o.p S .b. S p.o S b.o S .p.",
                34
            ),
            // On the desk itself: the way runs along a giant ruler, past the books, pots and globe, between
            // erasers, crayons and paper clips.
            new(
                "pencil2",
                Theme.Autumn with
                {
                    Ground = Desktop,
                    Tall = _ =>
                        [
                            DeskModels.Books(Palette.Teal, Palette.Cream, Palette.Red),
                            DeskModels.Books(Palette.Purple, Palette.Gold, Palette.Sky),
                        ],
                    Low = _ =>
                        [
                            DeskModels.Eraser(Palette.Pink, Palette.Blue),
                            DeskModels.Crayon(Palette.Red),
                            DeskModels.Crayon(Palette.Teal),
                            DeskModels.PaperClip,
                            DeskModels.Eraser(Palette.Cream, Palette.Red),
                        ],
                },
                Palette.Straw.Lighter(0.25f),
                Palette.Red,
                [
                    DeskModels.PencilPot(Palette.Magenta),
                    DeskModels.Globe,
                    DeskModels.Books(Palette.Navy, Palette.Orange, Palette.Lime),
                    DeskModels.PencilPot(Palette.Gold),
                ],
                "pb S .o. bp S p.o o.b S bp S S .b. pbo S",
                34
            )
            {
                IsRuler = true,
            },
        ];

    static readonly Colour Desktop = Colour.Hex(0xB9855A);

    /// <summary>Whether the way is a ruler laid on the desk rather than a track through the country.</summary>
    public bool IsRuler { get; init; }

    public string[] Rows => Plan.Split(' ');

    /// <summary>What a slot's letter does to the pencil's size, or null for an empty slot.</summary>
    public static int? Worth(char slot) =>
        slot switch
        {
            'p' => playerPencil.PenWorth,
            'b' or 'o' => -playerPencil.CutWorth,
            'S' => -1,
            _ => null,
        };
}
