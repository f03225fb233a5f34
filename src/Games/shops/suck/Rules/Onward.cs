/*
 * Chooses the scene after a win: a fixed table covers levels 1 to 11, and other levels draw at
 * random. The caller stores the Writes before it loads the scene.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>Where a won level leads, and what is stored on the way.</summary>
sealed record Onward(string Scene, params (string Key, int Value)[] Writes)
{
    static readonly (string, int) NoHouse = ("houseCubes", 0);
    static readonly (string, int) NoWaves = ("parentActivated", 0);

    static readonly Onward ToThree = new("suck3", NoHouse);
    static readonly Onward ToFourNew = new("suck4new", ("bridgeCost", 550));
    static readonly Onward ToFour = new("suck4", NoHouse, NoWaves);
    static readonly Onward ToFiveNew = new("suck5new", ("bridgeCost", 150), ("bridgeCost2", 150), NoHouse);
    static readonly Onward ToFive = new("suck5");
    static readonly Onward[] Round = [ToFourNew, ToFour, ToFiveNew, ToFive];

    static readonly Onward[] ByLevelWon =
    [
        new("suck2"),
        new("suck3new", ("bridgeCost", 0)),
        ToThree,
        .. Round,
        .. Round,
    ];
    /// <summary>
    /// A draw may follow any scene, so the two with timed groups clear the wave count themselves; a
    /// leftover count would call groups out at once.
    /// </summary>
    static readonly Onward[] Draws = [ToThree, ToFourNew.And(NoWaves), ToFour, ToFiveNew.And(NoWaves), ToFive];

    public static Onward After(int level, Dice random) =>
        level >= 1 && level <= ByLevelWon.Length ? ByLevelWon[level - 1] : random.Pick(Draws);

    /// <summary>
    /// Returns a copy, so the entries shared with Round stay unchanged.
    /// </summary>
    Onward And((string, int) write) => this with { Writes = [.. Writes, write] };
}
