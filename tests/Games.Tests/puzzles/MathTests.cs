/*
 * Checks the number running game: the runner stacks number cubes, gates join the stack into a sum
 * or a difference, and the finish line compares the total with 30. Carry and Meet bring cubes,
 * gates and the line to the runner instead of steering, so contacts happen in a known order. Stack
 * and Effects then read what the runner carries. Both helpers move game time on by a few frames,
 * because a contact only takes effect when the play ticks.
 */
using Fairground.Games.Puzzles.MathRun;

namespace Fairground.Games.Tests;

public class MathTests
{
    static (Play, mathPlayer) Open(string scene = "math", int level = 1)
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<mathPlayer>());
    }

    /// <summary>Runs into a fresh number cube of each number in turn.</summary>
    static void Carry(Play play, params int[] numbers)
    {
        foreach (var number in numbers)
        {
            // A copy is placed on the runner, so the scene's own cube stays where it is for the
            // next copy. The number is set before the tick in which the contact is noticed.
            play.World.AllTagged("cube")[0].Copy(play.Mover.Position).Get<mathCube>().number = number;
            play.Tick(2);
        }
    }

    /// <summary>Runs through the first thing of that tag, afresh each time.</summary>
    static void Meet(Play play, string tag)
    {
        var thing = play.World.AllTagged(tag)[0];
        // Ten ahead is out of reach. The two frames there end any contact left from an earlier
        // meeting, so that moving the thing onto the runner starts a new one and a gate can be
        // used twice.
        thing.Position = play.Mover.Position + Axis.Forward * 10;
        play.Tick(2);
        thing.Position = play.Mover.Position;
        play.Tick(2);
    }

    /// <summary>
    /// Number 1 is the oldest cube, at the top. CubeAt gives null for a place not taken, and OfType
    /// drops it.
    /// </summary>
    static int[] Stack(mathPlayer runner) =>
        [
            .. Enumerable
                .Range(1, mathPlayer.MostCubes)
                .Select(runner.CubeAt)
                .OfType<mathCubePlayer>()
                .Select(c => c.number),
        ];

    /// <summary>What the runner carries besides its figure and its cubes: the gates' effects.</summary>
    static int Effects(mathPlayer runner) =>
        runner.Node.Children.Count(child => child != runner.puppet && child.Find<mathCubePlayer>() == null);

    /// <summary>
    /// A bad gate subtracts in the order of carrying: 9 - (-6) - (-5) = 20, and 3 - 8 = -5. A
    /// single cube keeps its number and an empty stack stays empty, yet the gate's effect is added
    /// in these cases too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 7 }, "good", new[] { 12 })]
    [InlineData(new[] { 12, 10 }, "bad", new[] { 2 })]
    [InlineData(new[] { 3, 8 }, "bad", new[] { -5 })]
    [InlineData(new[] { 9, -6, -5 }, "bad", new[] { 20 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7 }, "good", new[] { 28 })]
    [InlineData(new[] { 5 }, "good", new[] { 5 })]
    [InlineData(new[] { 5 }, "bad", new[] { 5 })]
    [InlineData(new int[0], "bad", new int[0])]
    public void AGateCollapsesTheStackIntoOneCubeThatBearsTheResult(int[] carried, string tag, int[] left)
    {
        var (play, runner) = Open();
        Carry(play, carried);
        var effects = Effects(runner);

        Meet(play, tag);

        Assert.Equal(left, Stack(runner));
        Assert.Equal((left.Length, 0), (runner.cubeCount, runner.memoryNumber));
        Assert.Equal(effects + 1, Effects(runner));
        if (left is [var number])
        {
            Assert.Equal(number.Text(), runner.CubeAt(1)!.wordText.Text);
            Assert.Equal((1.3f, 0.9f), (runner.puppet.Y, runner.CubeAt(1)!.Node.Y));
            // The joined cubes have to be gone from the world, not just from the stack.
            Assert.Single(play.World.All<mathCubePlayer>());
        }
    }

    /// <summary>
    /// The first gate makes 9 of 4 and 5. The same gate then adds the new 6 to that result, giving
    /// 15.
    /// </summary>
    [Fact]
    public void GatesStayAndAddUpAgain()
    {
        var (play, runner) = Open();
        Carry(play, 4, 5);
        Meet(play, "good");
        Carry(play, 6);

        Meet(play, "good");

        Assert.Equal([15], Stack(runner));
        Assert.True(play.World.AllTagged("good")[0].Active);
    }

    /// <summary>
    /// Each further cube lifts those above it and the figure by 0.8. The newest sits at 0.9, so
    /// three cubes stand at 2.5, 1.7 and 0.9 with the figure at 1.3 + 2 x 0.8 = 2.9; with seven it
    /// is at 6.1.
    /// </summary>
    [Fact]
    public void TheStackHoldsSevenAndTheNewestAtTheBottom()
    {
        var (play, runner) = Open();
        Carry(play, 1, 2, 3);
        Assert.Equal([2.5f, 1.7f, 0.9f], Enumerable.Range(1, 3).Select(k => MathF.Round(runner.CubeAt(k)!.Node.Y, 3)));
        Assert.Equal(2.9f, runner.puppet.Y, 3);
        Assert.Equal(["c1", "c2", "c3"], play.World.All<mathCubePlayer>().Select(cube => cube.Node.Tag));
        // Cubes on the stack bring no collider of their own, so the runner still touches things
        // with just one.
        Assert.Single(runner.Node.AllBelow<Collider>());

        Carry(play, 4, 5, 6, 7);
        var eighth = play.World.AllTagged("cube")[0].Copy(play.Mover.Position);
        play.Tick(2);

        // With seven carried, the eighth cube is not taken: it stays active in the world and the
        // figure's height doesn't change.
        Assert.True(eighth.Active);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Stack(runner));
        Assert.Equal(6.1f, runner.puppet.Y, 3);
    }

    /// <summary>
    /// Exactly 30 wins and 29 does not, and a negative cube counts against the total, as in 40 - 3
    /// = 37. Either way the time stops, but only a win raises the stored level, here from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 12, 8 }, 30, "You made a total of 30!")]
    [InlineData(new[] { 10, 12, 7 }, 29, "You made a total of 29\nToo low!")]
    [InlineData(new[] { 40, -3 }, 37, "You made a total of 37!")]
    [InlineData(new int[0], 0, "You made a total of 0\nToo low!")]
    public void TheLineAddsUpWhatIsCarriedAndWantsThirty(int[] carried, int total, string line)
    {
        var (play, runner) = Open(level: 2);
        Carry(play, carried);

        Meet(play, "finish");

        var wins = total >= mathPlayer.WinningTotal;
        Assert.Equal((line, total), (runner.scoreText.Text, runner.memoryNumber));
        Assert.Equal((wins, !wins), (runner.winButton.Active && runner.winPar.Active, runner.failButton.Active));
        Assert.Equal((0f, wins ? 3 : 2, false), (play.World.TimeScale, play.Store.Int("level"), runner.done));
    }

    /// <summary>
    /// Levels 1 and 2 lead to one scene each, and level 8 may lead to any of the three.
    /// </summary>
    [Theory]
    [InlineData(1, "math2")]
    [InlineData(2, "math3")]
    [InlineData(8, "math|math2|math3")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, runner) = Open("math3", level);

        runner.next();
        play.Tick();

        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, runner) = Open("math2", level: -4);
        // The scene's name alone could not tell a reload of math2 from no load, so the number of
        // loads is compared as well.
        var loads = play.World.SceneLoads;

        runner.next();
        play.Tick();

        Assert.Equal((loads, "math2"), (play.World.SceneLoads, play.World.SceneName));
    }
}
