/*
 * Checks the sushi board: what pickups, gates and markers do to its counts and picture, how
 * crossing the line fixes the pay, and which scene comes next. Open sets the counts and the shown
 * pieces together, so a test starts with a board that agrees with itself. Meet then moves tagged
 * things onto the chef, who stands still until Start is pressed, and the game's own collisions do
 * the rest.
 */
using Fairground.Games.Runners.Sushi;

namespace Fairground.Games.Tests;

public class SushiTests
{
    static (Play, playerSushi) Open(int sushi, int cups = 0, int level = 1, string scene = "sushi")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var chef = play.The<playerSushi>();
        (chef.sushiCount, chef.cupCount) = (sushi, cups);
        chef.s.ShowFirst(sushi);
        chef.c.ShowFirst(cups);
        return (play, chef);
    }

    static void Meet(Play play, params string[] tags)
    {
        // Everything named is moved before time runs, so several things can be met at once. The
        // comparison is strict, so with the chef standing still a thing already brought to him
        // isn't picked again and a second "case" is a new marker.
        foreach (var tag in tags)
            play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z).Position = play.Mover.Position;
        play.Tick(2);
    }

    static (int, int) Shown(playerSushi chef) => (chef.s.Count(piece => piece.Active), chef.c.Count(cup => cup.Active));

    /// <summary>
    /// A "good" adds one piece and a "coin" one cup. A "bad" takes 6 pieces and a cup, and a "case"
    /// 12 pieces and 3 cups. Pieces stop at zero, so 4 minus 6 leaves 0, while cups go on below it.
    /// The picture stays between nothing and the 48 pieces there are to show, so a count of 49
    /// shows 48.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "good", 6, 1, 6, 1)]
    [InlineData(5, 1, "coin", 5, 2, 5, 2)]
    [InlineData(10, 2, "bad", 4, 1, 4, 1)]
    [InlineData(4, 0, "bad", 0, -1, 0, 0)]
    [InlineData(48, 3, "good", 49, 3, 48, 3)]
    [InlineData(49, 3, "bad", 43, 2, 43, 2)]
    [InlineData(30, 1, "case", 18, -2, 18, 0)]
    public void PickupsGatesAndMarkersChangeTheBoardAndItsPicture(
        int sushi,
        int cups,
        string tag,
        int sushiLeft,
        int cupsLeft,
        int piecesShown,
        int cupsShown
    )
    {
        var (play, chef) = Open(sushi, cups);

        Meet(play, tag);

        Assert.Equal((sushiLeft, cupsLeft), (chef.sushiCount, chef.cupCount));
        Assert.Equal((piecesShown, cupsShown), Shown(chef));
        // A pickup must be gone from the chef's place once taken, while a gate or marker stays
        // where it was met.
        Assert.Equal(
            tag is "good" or "coin",
            !play.World.AllTagged(tag).Any(node => node.Position == chef.Node.Position)
        );
        Assert.False(chef.done);
    }

    [Fact]
    public void CupsBelowNoughtShowNothingUntilTheCountClimbsBack()
    {
        var (play, chef) = Open(2, cups: 0);

        Meet(play, "bad");
        Meet(play, "coin");
        // The count went from 0 to -1 and this coin only brings it back to 0, so a cup shows again
        // with the next one.
        Assert.Equal((0, 0), (chef.cupCount, Shown(chef).Item2));
        Meet(play, "coin");

        Assert.Equal((1, 1), (chef.cupCount, Shown(chef).Item2));
    }

    [Fact]
    public void TheMarkersServeTheBoardAndTheWinPaysTheirCountTimesWhatCrossedTheLine()
    {
        var (play, chef) = Open(30, cups: 2, level: 3);

        Meet(play, "finish");
        Assert.Equal((30, 2), (chef.finalSushi, chef.finalCup));
        Meet(play, "case");
        Meet(play, "case");
        Assert.Equal((6, false), (chef.sushiCount, chef.done));
        // The markers take the board from 30 to 18 to 6, and the third serves the last 6, which
        // ends the run. The pay is (30 + 2) * 3 = 96, using the cups noted at the line and not
        // those left after the markers.
        Meet(play, "case");

        Assert.True(chef.done && chef.winButton.Active && chef.winPar.Active && play.World.TimeScale == 0);
        Assert.Equal((0, 3, 96), (chef.sushiCount, chef.multiplier, chef.finalScore));
        Assert.Equal("You earned $96", chef.finalText.Text);
        Assert.Equal(4, play.Store.Int("level"));
    }

    /// <summary>
    /// With nothing to serve, no marker is needed and the multiplier stays 0, so the cups make no
    /// difference to the pay, whether there are 3 or -2.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0, -2)]
    public void AnEmptyBoardAtTheLineWinsAtOnceForNothing(int sushi, int cups)
    {
        var (play, chef) = Open(sushi, cups);

        Meet(play, "finish");

        Assert.True(chef.done && chef.winButton.Active);
        Assert.Equal((0, 0, "You earned $0"), (chef.multiplier, chef.finalScore, chef.finalText.Text));
        Assert.Equal(2, play.Store.Int("level"));
    }

    [Fact]
    public void ANegativeCupCountAtTheLineLowersThePay()
    {
        var (play, chef) = Open(10, cups: -4);

        Meet(play, "finish");
        Meet(play, "case");

        // One marker serves all 10 pieces, so the pay is (10 - 4) * 1 = 6.
        Assert.Equal((1, 6), (chef.multiplier, chef.finalScore));
    }

    [Fact]
    public void TheChefRunsDownTheWayOnlyOnceStartedAndSteersBeforeIt()
    {
        var (play, chef) = Open(0);
        var start = chef.Node.Position;

        play.Type(Key.Left, heldFor: 0.5f);
        // Half a second is enough to reach the left edge, where X is held. Z hasn't changed,
        // because steering works before the run begins.
        Assert.Equal((playerSushi.XMin, start.Z, false), (chef.Node.X, chef.Node.Z, chef.began));

        play.Press("Start");
        var running = chef.Node.Z;
        play.Wait(1);

        Assert.Equal(running + 6.4f, chef.Node.Z, 0.01f);
        Assert.Equal(playerSushi.XMin, chef.Node.X);
    }

    /// <summary>Whatever the chef picks up, the markers past the line can serve it all, and the board holds every piece.</summary>
    [Theory]
    [InlineData("sushi")]
    [InlineData("sushi2")]
    public void TheMarkersCanServeEverythingOnTheWay(string scene)
    {
        var (play, _) = Open(0, scene: scene);

        var dishes = play.World.AllTagged("good").Count();
        var markers = play.World.AllTagged("case").Count();

        // The lower bound means that one marker alone can't serve a full board, and the upper one
        // that each piece has a place in the picture.
        Assert.InRange(dishes, playerSushi.MarkerSushi + 1, playerSushi.MostSushi);
        Assert.True(markers * playerSushi.MarkerSushi >= dishes);
    }

    [Theory]
    [InlineData(1, "sushi")]
    [InlineData(2, "sushi2")]
    [InlineData(7, "sushi|sushi2")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, chef) = Open(0, level: level, scene: "sushi2");

        chef.next();
        play.Tick();

        // The anchors matter: without them the pattern "sushi" would also accept "sushi2", which
        // is the scene the test starts in.
        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, chef) = Open(0, level: 0, scene: "sushi2");
        var loads = play.World.SceneLoads;

        chef.next();
        play.Tick();

        Assert.Equal((loads, "sushi2"), (play.World.SceneLoads, play.World.SceneName));
    }
}
