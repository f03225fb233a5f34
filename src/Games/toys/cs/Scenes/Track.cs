namespace Fairground.Games.Toys.Cs;

/// <summary>One course to the line: its look, and where the coins lie on it.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of three lanes: 'c' is a coin, 'x' a red coin that takes money, '.' nothing.
/// </param>
sealed record Track(string Name, Theme Theme, Colour Kerb, Mesh[] Landmarks, string Plan)
{
    public static IEnumerable<Track> All =>
        [
            new(
                "cs",
                Theme.City,
                Palette.Orange,
                [Buildings.Shop(), Buildings.House(), Buildings.CityBlock()],
                "c.. c.. c.. x.c .xc .c. .c. .c. cx. c.. c.. ..x .cc .c. .c. x.c ..c ..c ..c .x. "
                    + "c.c c.c .c. .c. xcx .c. ..c ..c c.x c.. c.. ccc"
            ),
            new(
                "cs2",
                Theme.Desert,
                Palette.Purple,
                [Buildings.Stall(), Buildings.House(), Buildings.Shop()],
                "..c ..c ..c .c. .c. c.. c.. xx. ..c ..c .cx .c. c.x c.. c.. .xx c.. .c. ..c ..c "
                    + "x.c .xc .c. cx. c.. .c. .c. ..c x.c ccc"
            ),
        ];

    public string[] Rows => Plan.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
