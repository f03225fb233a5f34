/*
 * Plays the number-running puzzle to three wins and one loss, steering by a route worked out in
 * advance. Plan reads the cubes and gates before Start is pressed and returns a lane for each row
 * with the total it predicts; Follow feeds those lanes to the steering until the game stops time.
 * Wins and Loses then compare the prediction with the total on screen, so the search has to mirror
 * the game's own rules for cubes and gates.
 */
using Fairground.Games.Puzzles.MathRun;

namespace Fairground.Playtest.Pilots;

public sealed class MathPilot : Pilot
{
    static readonly float[] Lanes = [mathPlayer.XMin, 0, mathPlayer.XMax];

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "math",
                "adds its cubes up at a gate and brings 30 or more to the line",
                play => Wins(play, 1, "math2")
            ),
            new("math2", "adds up twice before the stack is full", play => Wins(play, 2, "math3"), AtLevel(2)),
            new("math3", "takes minus cubes away at a red gate", play => Wins(play, 3, "math|math2|math3"), AtLevel(3)),
            new("math", "misses the numbers and comes up short", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var runner = play.The<mathPlayer>();
        var (plan, total) = Plan(play, best: true);
        play.Expect(total >= mathPlayer.WinningTotal);
        play.Press("Start");
        // The gate with the lowest Z is the first one met. Min throws on an empty sequence, so a
        // level without gates fails here.
        var gate = play.World.AllTagged("good").Concat(play.World.AllTagged("bad")).Min(node => node.Z);
        play.Repeat(() => Follow(play, plan), until: () => runner.Node.Z > gate - 1.5f, within: 30);
        var carried = runner.cubeCount;
        // Positions count from 1. The sum is read before the gate, which then leaves a single cube
        // in the stack.
        var sum = Enumerable.Range(1, carried).Sum(position => runner.CubeAt(position)!.number);
        play.Repeat(() => Follow(play, plan), until: () => runner.Node.Z > gate + 1, within: 10).Picture("mid");
        play.Expect(carried >= 2 && runner.cubeCount == 1);
        play.Repeat(() => Follow(play, plan), until: () => play.World.TimeScale == 0, within: 60).LetGo();
        play.Expect(gate > 0 && play.Shows($"You made a total of {total}!") && play.Shows("YOU WIN!"));
        play.Expect(runner.memoryNumber == total && play.Store.Int("level") == level + 1 && sum != 0);
        play.Picture("won").Press("Next").Wait(0.1f);
        // The anchors make the whole name match: "math|math2|math3" accepts math2, while "math2"
        // alone refuses math.
        play.Expect(System.Text.RegularExpressions.Regex.IsMatch(play.World.SceneName, $"^({next})$"));
        play.Expect(play.World.TimeScale == 1 && !play.The<mathPlayer>().began);
    }

    static void Loses(Play play)
    {
        var runner = play.The<mathPlayer>();
        var (plan, total) = Plan(play, best: false);
        play.Press("Start");
        play.Repeat(() => Follow(play, plan), until: () => play.World.TimeScale == 0, within: 60).LetGo();
        play.Picture("lost");
        play.Expect(total < mathPlayer.WinningTotal && play.Shows($"You made a total of {total}\nToo low!"));
        play.Expect(play.Shows("OH NO!") && !runner.winButton.Active && play.Store.Int("level", 1) == 1);
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneName == "math" && play.World.TimeScale == 1);
    }

    /// <summary>
    /// The lookup is by exact Z, which works because the plan's keys come from these same nodes; a
    /// row at any other Z would throw.
    /// </summary>
    static void Follow(Play play, Dictionary<float, float> plan) =>
        play.SteerByRow(Things(play), row => plan[row[0].Z]);

    static IEnumerable<Node> Things(Play play) =>
        play.World.AllTagged("cube").Concat(play.World.AllTagged("good")).Concat(play.World.AllTagged("bad"));

    /// <summary>
    /// The lane for each row that brings the most (or, unless <paramref name="best"/>, the least) to the line, worked
    /// out by trying every way down the track, and the total it brings.
    /// </summary>
    static (Dictionary<float, float> Plan, int Total) Plan(Play play, bool best)
    {
        var rows = Things(play).GroupBy(thing => thing.Z).OrderBy(row => row.Key).ToList();
        (List<float> Lanes, int Total)? chosen = null;
        Try(0, [], []);
        var (lanes, total) = chosen!.Value;
        return (rows.Select(row => row.Key).Zip(lanes).ToDictionary(), total);

        // Settles one row per call and copies the stack and lanes, so branches don't disturb each
        // other. Six cube rows and one gate row make 729 * 2 = 1458 ways.
        void Try(int index, List<int> stack, List<float> lanes)
        {
            if (index == rows.Count)
            {
                var sum = stack.Sum();
                // The comparison is strict, so on a tie the way found first stays.
                if (chosen is not { } so || (best ? sum > so.Total : sum < so.Total))
                    chosen = ([.. lanes], sum);
                return;
            }
            var row = rows[index].ToList();
            var isGates = row.Any(thing => thing.Tag != "cube");
            foreach (var x in isGates ? [Lanes[0], Lanes[2]] : Lanes)
            {
                var next = new List<int>(stack);
                var met = row.FirstOrDefault(thing => MathF.Abs(thing.X - x) < 0.6f);
                if (met?.Tag == "cube" && next.Count < mathPlayer.MostCubes)
                    next.Add(met.Get<mathCube>().number);
                // A gate needs two cubes to act. From [5, 3, -2] a good gate leaves 6 and a bad
                // one 5 - 1 = 4; from [5, -3] the bad gate leaves 8, so minus cubes pay there.
                if (met?.Tag is "good" or "bad" && next.Count >= 2)
                    next = [met.Tag == "good" ? next.Sum() : next[0] - next.Skip(1).Sum()];
                Try(index + 1, next, [.. lanes, x]);
            }
        }
    }
}
