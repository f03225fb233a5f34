/*
 * Plays the ladder runner to three endings: a finish, a ladder with no rungs left, and a fall into
 * a hole. The flights share SteerByWorth and differ mainly in the worth they give to gates and
 * holes. Wins also tracks the rungs across the wall and the width across the crack. Reach is
 * worked out again on each tick, because the carrier grows wider with its ladder.
 */
using Fairground.Games.Runners.LadderRun;

namespace Fairground.Playtest.Pilots;

public sealed class LadderPilot : Pilot
{
    static readonly (string Tag, int Worth)[] Worths = [("good", 5), ("bad", -5), ("wc", -20)];

    public override IEnumerable<Flight> Flights =>
        [
            new("ladder", "grows the ladder, climbs the walls, spans the crack and finishes", Wins),
            new("ladder", "takes the red gates until the ladder has no rungs left", Loses),
            new("ladder", "walks into a hole and drops to its floor", FallsIntoAHole),
        ];

    static void Wins(Play play)
    {
        var carrier = play.The<ladderPlayer>();
        var (wall, crack) = (play.All<ladderBlock>().MinBy(wall => wall.Node.Z)!, play.The<ladderFall>());
        play.Press("Start");
        play.Repeat(Steer(play), until: () => carrier.ladderCount > 1 && carrier.totalWidth > 1, within: 30)
            .Picture("mid");
        var rungs = 0;
        play.Repeat(
            () =>
            {
                // Read before the steering on each tick, so that when the climb ends the loop,
                // rungs still holds the count from before the wall took its share.
                rungs = carrier.ladderCount;
                Steer(play)();
            },
            until: () => carrier.Node.Y > ladderPlayer.LaneHeight,
            within: 30
        );
        var pieces = play.World.AllTagged("ladder piece").Count;
        play.Picture("climbing").Wait(0.2f);
        // The wall costs five rungs, so 8 carried leaves 3, and one piece of ladder is left
        // standing there.
        play.Expect(carrier.ladderCount == rungs - 5 && rungs >= wall.value && pieces == 1);
        play.Repeat(Steer(play), until: () => carrier.Node.Z > crack.Node.Z + 2, within: 30);
        play.Expect(!carrier.fell && !carrier.done && carrier.totalWidth >= crack.value);
        play.Repeat(Steer(play), until: () => play.Shows("YOU WIN!"), within: 30).LetGo();
        play.Expect(play.World.TimeScale == 0 && carrier.winPar.Active && !carrier.failButton.Active);
        // The wall and the crack account for the two pieces. The stored level must read as the
        // fallback 0, so winning here records no progress.
        play.Expect(play.World.AllTagged("ladder piece").Count == 2 && play.Store.Int("level", 0) == 0);
        var loads = play.World.SceneLoads;
        play.Picture("won").Press("Next").Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "ladder");
        play.Expect(play.World.TimeScale == 1 && play.The<ladderPlayer>().ladderCount == 1);
    }

    /// <summary>
    /// Returns an action instead of steering at once, so Repeat can run it each tick with the Reach
    /// of that moment.
    /// </summary>
    static Action Steer(Play play) => () => play.SteerByWorth(Worths, ladderPlayer.XMax, reach: Reach(play));

    /// <summary>Half the carrier's width, which grows with its ladder, and a little to spare.</summary>
    static float Reach(Play play) => 0.4f * play.Mover.Scale.X + 0.1f;

    static void Loses(Play play)
    {
        var carrier = play.The<ladderPlayer>();
        play.Press("Start")
            .Repeat(
                () => play.SteerByWorth([("bad", 5), ("good", -5), ("wc", -20)], ladderPlayer.XMax, reach: Reach(play)),
                until: () => play.Shows("OH NO!"),
                within: 40
            )
            .LetGo();
        play.Picture("mid").Expect(play.World.TimeScale == 0 && !carrier.winButton.Active && carrier.done);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<ladderPlayer>().ladderCount == 1);
    }

    static void FallsIntoAHole(Play play)
    {
        var carrier = play.The<ladderPlayer>();
        play.Press("Start")
            .Repeat(
                () => play.SteerByWorth([("good", 5), ("bad", -5), ("wc", 20)], ladderPlayer.XMax, reach: Reach(play)),
                until: () => carrier.wc,
                within: 30
            )
            .LetGo();
        play.Expect(carrier.done && !carrier.failButton.Active);
        // The fall has ended below the street, yet the fail button comes later still, so the
        // checks have to follow this order.
        play.Wait(0.5f).Picture("mid").Expect(!carrier.wc && carrier.Node.Y < 0 && !carrier.failButton.Active);
        // More than one rung left shows that the hole caused the loss, not an empty ladder.
        play.WaitToSee("OH NO!", within: 1).Expect(play.World.TimeScale == 0 && carrier.ladderCount > 1);
        play.Press("Retry").Wait(0.1f).Expect(play.World.TimeScale == 1);
    }
}
