using Fairground.Games.Puzzles.Word;

namespace Fairground.Games.Tests;

public class WordTests
{
    static (Play, wordPlayer) Open(string scene = "word", int level = 1)
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<wordPlayer>());
    }

    /// <summary>Sets the word to spell, as a scene of that word's length would.</summary>
    static void Spell(wordPlayer runner, string word)
    {
        runner.totalLetter = word.Length;
        foreach (var (position, letter) in word.Index())
            runner.s[position] = letter.ToString();
    }

    /// <summary>Runs into a fresh letter cube of each letter in turn, or into an obstacle for '#'.</summary>
    static void Meet(Play play, string things)
    {
        foreach (var thing in things)
        {
            var tag = thing == '#' ? "bad" : "good";
            var copy = play.World.AllTagged(tag)[0].Copy(play.Mover.Position);
            if (thing != '#')
                copy.Get<wordCube>().letter = thing.ToString();
            play.Tick(2);
        }
    }

    /// <summary>Runs into the finish line, afresh each time.</summary>
    static void Finish(Play play)
    {
        var line = play.World.FindTagged("finish")!;
        line.Position = play.Mover.Position + Axis.Forward * 10;
        play.Tick(2);
        line.Position = play.Mover.Position;
        play.Tick(2);
    }

    static string Stack(wordPlayer runner) =>
        string.Concat(Enumerable.Range(1, wordPlayer.MostCubes).Select(k => runner.CubeAt(k)?.letter ?? ""));

    [Theory]
    [InlineData("CAKE", "CAKX", "75", true)]
    [InlineData("ELEPHANT", "ELEPHAXX", "75", true)]
    [InlineData("APPLE", "APPXX", "60", false)]
    [InlineData("CAKE", "ACKE", "50", false)]
    [InlineData("CAKE", "CA", "50", false)]
    [InlineData("CAKX", "CAK", "100", true)]
    [InlineData("ORANGE", "ORAXXX", "49.8", false)]
    [InlineData("ORANGE", "ORANGE", "100", true)]
    [InlineData("RAINBOW", "RAINBOW", "100", true)]
    [InlineData("CROCODILE", "CROCODILE", "100", true)]
    [InlineData("BUTTERFLIES", "BUTTERFLIES", "100", true)]
    public void TheLineScoresEachMatchingPositionAndWinsFromThreeQuarters(
        string word,
        string carried,
        string percent,
        bool wins
    )
    {
        var (play, runner) = Open(level: 3);
        Spell(runner, word);

        Meet(play, carried);
        Finish(play);

        Assert.True(play.Shows($"You did {percent}% correct"));
        Assert.Equal((wins, !wins), (runner.winButton.Active && runner.winPar.Active, runner.failButton.Active));
        Assert.Equal(wins ? 4 : 3, play.Store.Int("level"));
        Assert.True(runner.done && play.World.TimeScale == 1);
    }

    [Fact]
    public void TheLineScoresOnceAndTheRunnerStops()
    {
        var (play, runner) = Open();
        play.Press("Start");
        Meet(play, "CA");
        Finish(play);
        var stopped = runner.Node.Position;

        Finish(play);
        play.Type(Key.Left, heldFor: 0.3f);

        Assert.Equal((50f, 1), (runner.percent, play.Store.Int("level", 1)));
        Assert.True(runner.failButton.Active && !runner.winButton.Active);
        Assert.Equal(stopped, runner.Node.Position);
    }

    [Fact]
    public void AnObstacleKnocksTheNewestCubeOffAndTheNextLetterTakesItsPlace()
    {
        var (play, runner) = Open();

        Meet(play, "CAB#");
        Assert.Equal((2, "CA"), (runner.cubeCount, Stack(runner)));
        Assert.Null(play.World.FindTagged("c3"));

        Meet(play, "K");
        Assert.Equal((3, "CAK"), (runner.cubeCount, Stack(runner)));
        // The first cube on top, 0.6 apart, and the figure on the first cube.
        Assert.Equal([2.0f, 1.4f, 0.8f], Enumerable.Range(1, 3).Select(k => MathF.Round(runner.CubeAt(k)!.Node.Y, 3)));
        Assert.Equal(2.3f, runner.puppet.Y, 3);
        Assert.Equal("K", runner.CubeAt(3)!.wordText.Text);
        Assert.Equal(["c1", "c2", "c3"], play.World.All<wordCubePlayer>().Select(cube => cube.Node.Tag));
        // Only the runner meets the track: a carried cube that touched a gate or a letter would count it again.
        Assert.Single(runner.Node.AllBelow<Collider>());
    }

    [Fact]
    public void AnEmptyStackStaysEmptyAtAnObstacleAndStillTakesLetters()
    {
        var (play, runner) = Open();

        Meet(play, "##");
        play.Type(Key.B);
        Assert.Equal((0, 0.5f), (runner.cubeCount, runner.puppet.Y));

        Meet(play, "C");
        Assert.Equal((1, "C"), (runner.cubeCount, Stack(runner)));
    }

    [Fact]
    public void ATwelfthLetterStaysOnTheTrack()
    {
        var (play, runner) = Open("word7");
        Meet(play, "BUTTERFLIES");
        Assert.Equal(7.1f, runner.puppet.Y, 3);
        var twelfth = play.World.AllTagged("good")[0].Copy(play.Mover.Position);

        play.Tick(2);

        Assert.True(twelfth.Active);
        Assert.Equal((11, "BUTTERFLIES"), (runner.cubeCount, Stack(runner)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("CA")]
    [InlineData("CAK#")]
    [InlineData("BUTTERFLIES")]
    public void SpaceCountsNoCubeThatIsNotThere(string things)
    {
        var (play, runner) = Open("word7");
        Meet(play, things);
        play.Type(Key.B);
        var (count, stack, height) = (runner.cubeCount, Stack(runner), runner.puppet.Y);

        play.Type(Key.Space);

        Assert.Equal((count, stack, height), (runner.cubeCount, Stack(runner), runner.puppet.Y));
    }

    [Theory]
    [InlineData("word", "green")]
    [InlineData("word3", "pink")]
    [InlineData("word4", "pink")]
    [InlineData("word5", "orange")]
    [InlineData("word6", "orange")]
    [InlineData("word7", "green")]
    public void CarriedCubesTakeTheColourOfTheirScene(string scene, string colour)
    {
        var (play, runner) = Open(scene);

        Meet(play, "A");

        var cube = runner.CubeAt(1)!;
        var mesh = colour switch
        {
            "pink" => cube.pink,
            "orange" => cube.orange,
            _ => cube.green,
        };
        Assert.Same(mesh, cube.wordText.Node.Parent!.Get<Renderer>().Mesh);
    }

    [Theory]
    [InlineData(1, "word2")]
    [InlineData(4, "word5")]
    [InlineData(6, "word7")]
    [InlineData(9, "word[2-7]")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, runner) = Open("word3", level);

        runner.next();
        play.Tick();

        Assert.Matches($"^{next}$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, runner) = Open("word3", level: 0);
        var loads = play.World.SceneLoads;

        runner.next();
        play.Tick();

        Assert.Equal((loads, "word3"), (play.World.SceneLoads, play.World.SceneName));
    }

    [Fact]
    public void EveryTrackOffersItsWordsLettersInOrder()
    {
        foreach (var scene in (string[])["word", "word2", "word3", "word4", "word5", "word6", "word7"])
        {
            var (play, runner) = Open(scene);
            var rows = play
                .World.AllTagged("good")
                .GroupBy(cube => cube.Z)
                .OrderBy(row => row.Key)
                .Select(row => row.Select(cube => cube.Get<wordCube>().letter).ToList())
                .ToList();
            Assert.InRange(runner.totalLetter, 4, 11);
            Assert.Equal(runner.totalLetter, rows.Count);
            Assert.All(rows.Index(), row => Assert.Contains(runner.s[row.Index], row.Item));
        }
    }
}
