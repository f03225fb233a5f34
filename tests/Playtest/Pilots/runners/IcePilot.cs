/*
 * Fills an ice cream cone on two levels and checks the scoops, the rating and the stored level.
 * Wins drives the run with Gather, which on each tick picks a lane from the list that Things
 * builds. On the second level SpillOnce breaks in once three scoops are held and hits a spill on
 * purpose, after which Gather takes over again until the game stops the clock.
 */
using Fairground.Games.Runners.Ice;

namespace Fairground.Playtest.Pilots;

public sealed class IcePilot : Pilot
{
    /// <summary>How far behind the cone's middle a thing is out of reach, and how deep a row of things is.</summary>
    const float Passed = 0.6f;
    const float RowDepth = 2;

    static readonly float[] Lanes = [-1.4f, 0, 1.4f];

    public override IEnumerable<Flight> Flights =>
        [
            new("ice1", "fills the cone to the top and is rated", play => Wins(play, level: 1, next: "ice1")),
            new(
                "ice2",
                "takes one spill, fills the cone and is rated",
                play => Wins(play, level: 2, next: "ice2"),
                AtLevel(2)
            ),
        ];

    static void Wins(Play play, int level, string next)
    {
        var cone = play.The<playerIce>();
        play.Picture("opening").Expect(!cone.began && cone.objCount == 0);
        play.Press("Start").Repeat(() => Gather(play), until: () => cone.objCount >= 3).Picture("mid");
        if (level == 2)
            SpillOnce(play, cone);
        play.Repeat(() => Gather(play), until: () => play.World.TimeScale == 0, within: 40).LetGo();
        play.Expect(cone.objCount >= 9 && play.Shows("Very nice!!!") && play.Store.Int("level") == level + 1);
        play.Expect(cone.obj.Take(cone.objCount).All(scoop => scoop.Active) && !cone.objBegin.Active);
        play.Wait(0.6f).Picture("ending");
        // Each flight expects the scene it is already in, so the name alone could not show that
        // Next did anything; the load count does.
        var loads = play.World.SceneLoads;
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneLoads > loads && play.World.SceneName == next);
        play.Expect(!play.The<playerIce>().began);
    }

    /// <summary>Runs into the next spill on purpose: it takes the top scoop off and is gone.</summary>
    static void SpillOnce(Play play, playerIce cone)
    {
        // Looks more than 3 ahead, which leaves some distance to steer across to the spill.
        var spill = play.World.AllTagged("obstacle").Where(spill => spill.Z > cone.Node.Z + 3).MinBy(spill => spill.Z)!;
        // Needs at least two scoops, because the check below reads index count - 2. With three
        // held, the top is obj[2]; after the spill the count is 2, obj[2] is off and obj[1] still
        // shows.
        var (count, top) = (cone.objCount, cone.obj[cone.objCount - 1]);
        play.Repeat(
                () => play.Push(new(Math.Clamp((spill.X - play.Mover.X) * 3, -1, 1), 0)),
                until: () => !spill.Active,
                within: 10
            )
            .LetGo();
        play.Expect(cone.objCount == count - 1 && !top.Active && cone.obj[count - 2].Active);
    }

    /// <summary>Steers for the lane that is worth most in the next row.</summary>
    static void Gather(Play play)
    {
        var at = play.Mover.Position;
        var ahead = Things(play).Where(thing => thing.Node.Z > at.Z - Passed).ToList();
        if (ahead.Count == 0)
        {
            play.Push(Vector2.Zero);
            return;
        }
        var row = ahead.Where(thing => thing.Node.Z < ahead.Min(other => other.Node.Z) + RowDepth).ToList();
        // Sums the row's worth within 0.7 of each lane. A lane with a scoop and a spill comes to
        // -9 and loses to an empty one, and the distance term, at most 0.28, decides between
        // equals.
        var lane = Lanes.MaxBy(x =>
            row.Where(thing => MathF.Abs(thing.Node.X - x) < 0.7f).Sum(thing => thing.Worth) - MathF.Abs(x - at.X) / 10
        );
        play.Push(new(Math.Clamp((lane - at.X) * 3, -1, 1), 0));
    }

    /// <summary>
    /// A spill weighs as much as ten scoops, so Gather does not trade one for a few scoops in the
    /// same lane.
    /// </summary>
    static IEnumerable<(Node Node, int Worth)> Things(Play play) =>
        [
            .. play.World.AllTagged("obstacle").Select(spill => (spill, -10)),
            .. Parlour.Flavours.SelectMany(flavour => play.World.AllTagged(flavour.Tag)).Select(scoop => (scoop, 1)),
        ];
}
