namespace Fairground.Games.Growing.Ufo;

/// <summary>One saucer field. In its plan G, Y, B and P are crops planted green, yellow, blue and pink; W is a pond.</summary>
/// <param name="Sale">Where the sale pad lies, beside the landing spot at the near edge.</param>
sealed record Fields(string Name, Theme Theme, float Cell, string Plan, Vector3 Sale)
{
    public Vector3 Camera { get; init; } = new(0, 15, -11);

    static readonly string[] Late = ["ufo3", "ufo4"];

    /// <summary>The scene after a won level: the next three in turn, then either of the last two.</summary>
    public static string After(int level, Dice random) =>
        level switch
        {
            1 => "ufo2",
            2 => "ufo3",
            3 => "ufo4",
            _ => random.Pick(Late),
        };

    public static readonly Fields[] All =
    [
        new(
            "ufo",
            Theme.Meadow,
            1.1f,
            """
            .GGGG.
            GGGGGG
            GGGGGG
            GGGGGG
            GGGGGG
            .GGGG.
            """,
            new(2.5f, 0, -3.2f)
        ),
        // Two long beds on either side of a ditch.
        new(
            "ufo2",
            Theme.Autumn,
            1.1f,
            """
            YYY.YYY
            YYY.YYY
            YYYWYYY
            YYYWYYY
            YYYWYYY
            YYY.YYY
            """,
            new(-2.5f, 0, -3.2f)
        ),
        // A ring of mixed crops round a pond.
        new(
            "ufo3",
            Theme.Orchard,
            1.1f,
            """
            .BBPBB.
            BPGGGPB
            BG.W.GB
            PGWWWGP
            BG.W.GB
            BPGGGPB
            .BBPBB.
            """,
            new(2.5f, 0, -3.2f)
        ),
        // A small cross of tough crops.
        new(
            "ufo4",
            Theme.Dusk,
            1.15f,
            """
            ..PP..
            ..PP..
            PPWWPP
            PPWWPP
            ..PP..
            ..PP..
            """,
            new(-2.5f, 0, -3.2f)
        ),
    ];
}
