/*
 * Plays the gate runner twice, once seeking fast gates and once slow ones, without pressing Start.
 * Wins watches speed, wind and animation build up to the finish, then checks that the scene starts
 * over by itself. Crawls passes a few slow gates and checks that speed rests at its lowest with no
 * wind showing.
 */
using Fairground.Games.Runners.Runrun;

namespace Fairground.Playtest.Pilots;

public sealed class RunrunPilot : Pilot
{
    /// <summary>
    /// A slow gate cancels three fast ones.
    /// </summary>
    static readonly (string Tag, int Worth)[] Worths = [("trigger", 1), ("trigger 2", -3)];

    public override IEnumerable<Flight> Flights =>
        [
            new("run run", "takes the fast gates until the wind blows and crosses the finish", Wins),
            new("run run", "takes the slow gates and crawls on at the slowest speed", Crawls),
        ];

    static void Wins(Play play)
    {
        var runner = play.The<runrunPlayer>();
        play.Picture("start").Expect(runner.speed == runrunPlayer.Slowest && !runner.windPar.Active);
        play.Repeat(() => play.SteerByWorth(Worths, runrunPlayer.XMax), until: () => runner.windPar.Active, within: 30)
            .Picture("mid");
        play.Expect(runner.speed >= 3 && runner.figure.Get<Animator>().Clip == runner.anim2);
        play.Repeat(() => play.SteerByWorth(Worths, runrunPlayer.XMax), until: () => runner.done, within: 40).LetGo();
        play.Expect(runner.speed >= 6 && runner.windPar3.Active && runner.winPar.Active);
        play.Wait(1).Picture("won").Expect(runner.figure.Get<Animator>().Clip == runner.animWin);
        var at = runner.Node.Z;
        // Three seconds after the finish the runner still stands there. After 1.2 s more, a fresh
        // runner must be back near the start.
        play.Wait(2).Expect(play.World.SceneName == "run run" && runner.Node.Z == at);
        play.Wait(1.2f).Expect(!play.The<runrunPlayer>().done && play.The<runrunPlayer>().Node.Z < 1);
        // Nothing may be stored, even after a win.
        play.Expect(play.Store.Numbers.Count == 0);
    }

    static void Crawls(Play play)
    {
        var runner = play.The<runrunPlayer>();
        // Ends once fewer than three slow gates are still active.
        play.Repeat(
            () => play.SteerByWorth(Worths, runrunPlayer.XMax, best: false),
            until: () => play.World.AllTagged("trigger 2").Count(gate => gate.Active) < 3,
            within: 40
        );
        play.Picture("crawling")
            .Expect(runner.speed == runrunPlayer.Slowest && runner.figure.Get<Animator>().Clip == runner.animCrawl);
        play.Expect(!runner.windPar.Active && !runner.windPar2.Active && !runner.windPar3.Active);
    }
}
