namespace Fairground.Games.Runners.Ice;

/// <summary>
/// One parlour's course: rows across its three lanes, from the start; in a row 'b', 'w', 'r' and 'g' are scoops of
/// those flavours, 'o' a spill, and '.' nothing.
/// </summary>
public sealed record Parlour(string Name, Theme Theme, Colour Surface, Colour Stripe, float RowPitch, string[] Rows)
{
    public static readonly Parlour[] All =
    [
        new(
            "ice1",
            Theme.Candy,
            Palette.Cream,
            Palette.Pink,
            RowPitch: 6,
            [".w.", "b.o", "o.r", ".g.", "wo.", ".ob", "r.g", "o.o", ".w.", "go.", ".ro", "b.w", "o.o", ".g."]
        ),
        new(
            "ice2",
            // A seafront promenade, with the kiosks between the palms and parasols of the beach.
            Theme.Beach with
            {
                Accent = Palette.Teal,
            },
            Palette.White.Mixed(Palette.Sky, 0.3f),
            Palette.Teal,
            RowPitch: 5,
            [
                "b..",
                ".w.",
                "..r",
                "oog",
                "w..",
                "o.o",
                ".b.",
                "r..",
                ".oo",
                "g..",
                "oo.",
                "..w",
                ".r.",
                "o.o",
                ".b.",
                "wo.",
                "..g",
            ]
        ),
    ];

    public static readonly (char Letter, string Tag, Colour Colour)[] Flavours =
    [
        ('b', "ice brown", Palette.Bark.Lighter(0.15f)),
        ('w', "ice white", Palette.Cream.Lighter(0.3f)),
        ('r', "ice red", Palette.Pink),
        ('g', "ice green", Palette.Mint),
    ];
}
