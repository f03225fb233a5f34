namespace Fairground.Games.Runners.Balljump;

/// <summary>One track: its look, how many blocks the finish wants smashed, and what lies along it.</summary>
/// <param name="Plan">
/// Things from the start on, one every <see cref="TrackScene.Pitch"/>: 'g' a gate of +3 balls, 'G' +4, 'H' +5, 'b' a
/// gate of -3, '#' a block to smash, 'w' a plughole that swallows 12 balls, '.' nothing.
/// </param>
public sealed record Layout(string Name, Theme Theme, Colour Track, Colour[] Balls, int Needed, string Plan)
{
    public static IEnumerable<Layout> All =>
        [
            new(
                "balljump",
                Theme.Meadow,
                Palette.Sky,
                [Palette.Red, Palette.Orange],
                4,
                "g . # . # . G . # . # . # . ."
            ),
            new(
                "balljump2",
                Theme.Beach,
                Palette.Teal,
                [Palette.Blue, Palette.White],
                6,
                "G . # . # . w . g . # . b . H . # . # . # . # . ."
            )
            {
                // Out along a pier over the sea, between the beaches and the boats.
                IsPier = true,
            },
            new(
                "balljump3",
                Theme.Candy,
                Palette.Pink,
                [Palette.Purple, Palette.Pink],
                8,
                "H . # # . g . # # . w . b . G . # # # . w . g . # # . ."
            )
            {
                // Along a giant bar of chocolate in its foil, through the sweet country.
                IsChocolate = true,
            },
            new(
                "balljump4",
                Theme.Dusk,
                Palette.Purple.Darker(0.2f),
                [Palette.Gold, Palette.Orange],
                10,
                "H . # # . G . # # # . w . b . H . # # # . g . w . # # # . G . # # . ."
            )
            {
                // High along a viaduct over a wooded valley at dusk.
                IsViaduct = true,
            },
        ];

    /// <summary>Whether the track is a pier over the sea rather than a track on the land.</summary>
    public bool IsPier { get; init; }

    /// <summary>Whether the track is a bar of chocolate.</summary>
    public bool IsChocolate { get; init; }

    /// <summary>Whether the track runs along a viaduct high over a valley.</summary>
    public bool IsViaduct { get; init; }

    /// <summary>The balls that a run takes, gate by block, if it hops over every plughole.</summary>
    public IEnumerable<int> Counts()
    {
        var balls = 1;
        foreach (var thing in Plan.Where(thing => thing != ' '))
        {
            balls += thing switch
            {
                'g' => 3,
                'G' => 4,
                'H' => 5,
                'b' => -3,
                '#' => -1,
                _ => 0,
            };
            yield return balls;
        }
    }
}
