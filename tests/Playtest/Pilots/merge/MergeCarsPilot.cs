/*
 * Steers a pack of cars down a three-lane road, once to the finish and once into a hurdle. Drive
 * repeats a cycle until its condition holds: Plan picks a lane in the nearest row, with Rank
 * ordering what stands there, and Push turns that lane into a sideways push, pulling back when a
 * block is close. Crash uses Push alone, because Plan drops lanes that hold a hurdle.
 */
using Fairground.Games.Merge.MergeCars;

namespace Fairground.Playtest.Pilots;

public sealed class MergeCarsPilot : Pilot
{
    const float LaneWidth = 2;

    public override IEnumerable<Flight> Flights =>
        [
            new("merge cars", "shoots a block open, merges its car into a level 2 and reaches the finish", ToTheFinish),
            new("merge cars", "crashes into a hurdle and starts again three seconds later", Crash),
        ];

    static void ToTheFinish(Play play)
    {
        var player = play.The<mergecarsPlayer>();
        play.Expect(player.xClamp == 2 && player.totalCars.Length == 0);
        // The block with the lowest Z is the first one met. Shooting it open must leave its car on
        // the road without a parent, which is how Plan tells a waiting car from one still held in
        // a block.
        var first = play.All<mergecarsPlatform>().MinBy(block => block.Node.Z)!;
        Drive(play, player, () => !first.Node.Active);
        play.Expect(first.c is { Active: true, Parent: null } && first.c.Y == 0.5f);
        // carList is indexed by level less one: two level 1 cars become a single level 2, leaving
        // list 0 empty and one car in all.
        Drive(play, player, () => player.carList[1].Count == 1);
        play.Expect(player.carList[0].Count == 0 && Cars(player) == 1).Picture("mid");

        Drive(play, player, () => player.over);
        play.Expect(player.winPar.IsShown && !player.failText.IsShown && Cars(player) >= 1);
        var stop = player.Node.Z;
        play.WaitToSee("FINISH!", within: 2).Wait(1).Expect(player.Node.Z == stop);
    }

    static void Crash(Play play)
    {
        var player = play.The<mergecarsPlayer>();
        // Blocks and hurdles share the "trigger" tag; a hurdle is one without a mergecarsPlatform.
        var hurdle = play.World.AllTagged("trigger").First(node => node.Find<mergecarsPlatform>() == null);
        play.Repeat(() => Push(play, player, hurdle.X, hold: false), () => player.over, within: 30).LetGo();
        var crashed = play.World.Ticks;
        play.Expect(player.failText.IsShown && !player.winPar.IsShown).WaitToSee("CRASH!", within: 1).Picture("mid");
        // The load wait sets the upper limit, and the tick count the lower one: at least 2.95
        // seconds must pass from the crash, so a restart that comes too early fails.
        play.WaitForLoad("merge cars", within: 3.5f);
        play.Expect((play.World.Ticks - crashed) * World.TickLength >= 3 - 0.05f);
        var again = play.Wait(0.2f).The<mergecarsPlayer>();
        play.Expect(!again.over && again.Node.Z < 2 && Cars(again) == 1);
    }

    /// <summary>
    /// Drives on, row by row: into a car waiting on the road, else at the weakest block that holds one, holding back
    /// until the cars have shot it open, else into an open lane.
    /// </summary>
    static void Drive(Play play, mergecarsPlayer player, Func<bool> until) =>
        play.Repeat(
                () =>
                {
                    // Tested before each push, so that a crash fails at once with its position
                    // instead of using up the 60 seconds.
                    play.Expect(!player.failText.IsShown, $"no crash, at {player.Node.Position}");
                    var (x, block) = Plan(play, player);
                    Push(play, player, x, hold: block is { } ahead && ahead.Node.Z - player.Node.Z < 4.5f);
                },
                until,
                within: 60
            )
            .LetGo();

    /// <summary>
    /// Steering is proportional to the distance: half a unit or more off gives full push, 0.2 off
    /// gives 0.4, so the pack eases into its lane instead of swinging across it.
    /// </summary>
    static void Push(Play play, mergecarsPlayer player, float x, bool hold) =>
        play.Push(new(Math.Clamp((x - player.Node.X) * 2, -1, 1), hold ? -0.8f : 0));

    static (float X, mergecarsPlatform? Block) Plan(Play play, mergecarsPlayer player)
    {
        var z = player.Node.Z;
        var world = play.World;
        // The window reaches 0.6 behind the player, so a row being passed still counts and the
        // pack doesn't turn towards the next one too soon.
        var near = world
            .AllTagged("trigger")
            .Concat(world.AllTagged("coin").Where(pickup => pickup.Parent == null))
            .Where(node => node.Z > z - 0.6f && node.Z < z + 14)
            .ToList();
        // With nothing near, the current X is kept; Min below would throw on an empty list.
        if (near.Count == 0)
            return (player.Node.X, null);
        var rowZ = near.Min(node => node.Z);
        var row = near.Where(node => MathF.Abs(node.Z - rowZ) < 0.5f).ToList();
        // Lanes with a hurdle, or a block too close to shoot open, drop out; open lanes and cars
        // stay. By Rank, a block of hp 30 scores 1.3 with a car inside and 3.3 without, against 2
        // for an open lane. Ties go to the lane nearest the player.
        var lanes = new[] { -LaneWidth, 0, LaneWidth }
            .Select(x => (X: x, Thing: row.FirstOrDefault(node => MathF.Abs(node.X - x) < 0.5f)))
            .Where(lane => lane.Thing is not { Tag: "trigger" } hazard || IsWithinReach(hazard, lane.X))
            .OrderBy(lane => Rank(lane.Thing))
            .ThenBy(lane => MathF.Abs(lane.X - player.Node.X))
            .ToList();
        // Relies on the row leaving at least one lane that is open, holds a car or has a block
        // within reach.
        var best = lanes[0];
        return (best.X, best.Thing?.Find<mergecarsPlatform>());

        // A block is worth going for if the cars have time to shoot it open before they reach it.
        bool IsWithinReach(Node hazard, float laneX) =>
            hazard.Find<mergecarsPlatform>() != null && (hazard.Z - z > 3 || MathF.Abs(player.Node.X - laneX) < 0.5f);
    }

    /// <summary>A car on the road first, then a block that holds one, then an open lane, and an empty block last.</summary>
    static float Rank(Node? thing) =>
        thing switch
        {
            { Tag: "coin" } => 0,
            null => 2,
            _ => thing.Get<mergecarsPlatform>() is var block && block.c != null
                ? 1 + block.hp / 100f
                : 3 + block.hp / 100f,
        };

    /// <summary>
    /// Only cars riding with the player are its children, so those waiting on the road aren't
    /// counted.
    /// </summary>
    static int Cars(mergecarsPlayer player) => player.Node.Children.Count(child => child.Tag == "car" && !child.IsGone);
}
