using Fairground.Games.Runners.ParticleRun;

namespace Fairground.Playtest.Pilots;

public sealed class ParticlePilot : Pilot
{
    /// <summary>What a lane is worth to the pilot: the gates' worth, and walls never.</summary>
    static readonly (string Tag, int Worth)[] Worths = [("good", 4), ("bad", -5), ("wc", -100)];

    /// <summary>How near a standing block may come before the pilot holds back until the spray has washed it away.</summary>
    const float Holding = 2.5f;

    public override IEnumerable<Flight> Flights =>
        [
            new("particle", "turns the spray up, washes every block in its way and finishes", play => Wins(play, 1)),
            new(
                "particle2",
                "turns the spray up, washes the blocks between the walls and finishes",
                play => Wins(play, 2),
                AtLevel(2)
            ),
            new("particle", "runs into a wall", Loses),
        ];

    static void Wins(Play play, int level)
    {
        var runner = play.The<particlePlayer>();
        var blocks = play.All<particleCube>().ToList();
        var full = blocks.ToDictionary(block => block, block => block.hp);
        var ranThrough = false;
        void Run() => ranThrough |= Steer(play, blocks);
        play.Picture("opening").Expect(runner.rateSpeed == 0 && runner.parSt.Count == 0);
        play.Press("Start");
        play.Repeat(Run, until: () => blocks.Any(block => block.hp < full[block] - 2), within: 40);
        play.Picture("mid").Expect(runner.parSt.Count > 0 && runner.rateSpeed > 0);
        play.Repeat(Run, until: () => play.Shows("YOU WIN!"), within: 90).LetGo();
        var worn = blocks.Where(block => !block.Node.Active).ToList();
        play.Expect(worn.Count > 0 && worn.All(block => block.hp <= 0) && !ranThrough);
        play.Expect(play.World.TimeScale == 0 && play.Store.Int("level") == level + 1);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f);
        play.Expect(play.World.SceneName is "particle" or "particle2");
        play.Expect(!play.The<particlePlayer>().began && play.World.TimeScale == 1);
    }

    static void Loses(Play play)
    {
        var runner = play.The<particlePlayer>();
        play.Press("Start")
            .Repeat(
                () => play.SteerByWorth([("wc", 10)], particlePlayer.XMax, otherwise: Vector2.UnitY),
                until: () => play.Shows("OH NO!"),
                within: 40
            )
            .LetGo();
        play.Picture("lost").Expect(play.World.TimeScale == 0 && play.Store.Int("level", 1) == 1);
        var stopped = runner.Node.Position;
        play.Wait(0.5f).Expect(runner.Node.Position == stopped).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<particlePlayer>().rateSpeed == 0);
    }

    /// <summary>
    /// Steers by the gates and round the walls, holding back while a block still stands just ahead. Tells whether the
    /// runner is inside a block that still stands, which a player would see it pass through.
    /// </summary>
    static bool Steer(Play play, List<particleCube> blocks)
    {
        var at = play.Mover.Position;
        var standing = blocks.Where(block => block.Node.Active).ToList();
        play.SteerByWorth(Worths, particlePlayer.XMax, reach: 0.5f);
        var inTheWay = standing
            .Where(block => MathF.Abs(block.Node.X - at.X) < 1.3f && block.Node.Z - at.Z is > 0 and < Holding + 1)
            .MinBy(block => block.Node.Z);
        // Aims the spray at its middle and waits.
        if (inTheWay != null)
            play.Push(new(Math.Clamp((inTheWay.Node.X - at.X) * 3, -1, 1), -0.7f));
        var runner = play.Mover.Get<Collider>().Bounds;
        return standing.Any(block =>
            block.Node.Get<Collider>().Bounds is var bounds
            && Vector3.Min(bounds.Max, runner.Max) is var top
            && Vector3.Max(bounds.Min, runner.Min) is var bottom
            && top.X > bottom.X
            && top.Z > bottom.Z
        );
    }
}
