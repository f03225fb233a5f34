/*
 * Flies the swarm through gates that add or take bees, twice to win and once to lose. SteerByWorth
 * picks the way from the Worths table, and Loses uses the same table with best set to false. A win
 * has two stages: crossing the line sets finished, and done follows once the bees have been given
 * out to the flowers.
 */
using Fairground.Games.Runners.Bee;

namespace Fairground.Playtest.Pilots;

public sealed class BeePilot : Pilot
{
    /// <summary>
    /// Gates with a negative worth are those to avoid when winning, the larger losses being the
    /// worse.
    /// </summary>
    static readonly (string Tag, int Worth)[] Worths =
    [
        ("good", 3),
        ("good2", 6),
        ("bad", -4),
        ("bad2", -7),
        ("bluff", -1),
    ];

    public override IEnumerable<Flight> Flights =>
        [
            new("bee", "grows the swarm, crosses the line and gives every bee a flower", play => Wins(play, 1, "bee2")),
            new(
                "bee2",
                "grows the swarm, crosses the line and gives every bee a flower",
                play => Wins(play, 2, "bee"),
                AtLevel(2)
            ),
            new("bee", "flies into a gate that takes more bees than it has", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var swarm = play.The<playerBee>();
        play.Press("Start");
        play.Repeat(() => play.SteerByWorth(Worths, playerBee.XMax), until: () => swarm.beeCount >= 8, within: 30)
            .Picture("mid");
        play.Repeat(() => play.SteerByWorth(Worths, playerBee.XMax), until: () => swarm.finished, within: 60).LetGo();
        // At the line the swarm must still have bees and the game must not be over, or there would
        // be nothing to hand to the flowers.
        play.Expect(swarm.beeCount > 0 && !swarm.done);
        play.Picture("line");
        // Past the line there is nothing left to choose between, so the pilot only pushes forward
        // until the bees run out and the win shows.
        play.Repeat(() => play.Push(Vector2.UnitY), until: () => play.Shows("YOU WIN!"), within: 30).LetGo();
        // Flowers count only if their bee shows and they lie no more than 60 units behind the
        // swarm's final place.
        var settled = play.All<beeFlower>().Count(flower => flower.bee.Active && flower.Node.Z > swarm.Node.Z - 60);
        play.Expect(swarm.done && swarm.beeCount == 0 && settled > 0 && play.World.TimeScale == 1);
        play.Expect(play.Store.Int("level") == level + 1 && swarm.bees.All(bee => !bee.Active));
        var stopped = swarm.Node.Position;
        play.Wait(0.5f).Expect(swarm.Node.Position == stopped);
        play.Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<playerBee>().began && play.The<playerBee>().beeCount == 1);
    }

    static void Loses(Play play)
    {
        var swarm = play.The<playerBee>();
        play.Press("Start")
            .Repeat(
                () => play.SteerByWorth(Worths, playerBee.XMax, best: false),
                until: () => play.Shows("OH NO!"),
                within: 30
            )
            .LetGo();
        // Losing stops the clock, while a win leaves it at 1; Retry must set it going again.
        play.Picture("mid").Expect(swarm.beeCount == 0 && !swarm.finished && play.World.TimeScale == 0);
        play.Expect(swarm.bees.All(bee => !bee.Active) && play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<playerBee>().beeCount == 1);
    }
}
