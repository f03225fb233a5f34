namespace Fairground.Games.Runners.Vote;

/// <summary>One election road: its look, the starting shares, and what lies in each candidate's lane.</summary>
/// <param name="Plan">
/// The player's rows from the start onward, each of two or three slots across the way: 'g' is a green gate, 'x' a
/// red one, 'v' a ballot box, 'b' a spoilt box, '.' nothing.
/// </param>
/// <param name="RivalPlan">The rival's rows beside them, each of its three places: 'v', 'b' or '.'.</param>
sealed record Election(
    string Name,
    Theme Theme,
    Colour Kerb,
    Colour Party,
    Colour RivalParty,
    float Votes,
    float RivalVotes,
    string Plan,
    string RivalPlan
)
{
    public static IEnumerable<Election> All =>
        [
            new(
                "vote",
                Theme.City,
                Palette.Blue,
                Palette.Blue,
                Palette.Red,
                0,
                0,
                "v.v gx b.v xg .vb vxg v.v gx bvb xg .v. gxx vbv",
                "... v.b ... b.v ... ..b ... v.. ... b.b ... .v. ..."
            ),
            new(
                "vote2",
                Theme.Autumn,
                Palette.Orange,
                Palette.Teal,
                Palette.Purple,
                5,
                10,
                "b.b vv xgx .bv gx vb. xxg bvb g.x vvb xg b.v xgx .v. vbv",
                "b.. ... .b. v.. ... ..b ... b.v ... .b. ... v.b ... ..v ..."
            ),
        ];

    public string[] Rows => Plan.Split(' ');

    public string[] RivalRows => RivalPlan.Split(' ');
}
