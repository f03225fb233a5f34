/*
 * Takes the toilet through both levels, steering from one cleaning item to the next until no patch
 * is left and the win text shows. Wins checks the patches at the start and the end, then the
 * stored level and the scene that Next opens.
 */
using Fairground.Games.Runners.Wc;

namespace Fairground.Playtest.Pilots;

public sealed class WcPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("wc", "cleans every patch off the toilet and reaches the finish", play => Wins(play, 1, "wc2")),
            new(
                "wc2",
                "cleans every patch off the toilet between the mud and reaches the finish",
                play => Wins(play, 2, "wc"),
                AtLevel(2)
            ),
        ];

    static void Wins(Play play, int level, string next)
    {
        var toilet = play.The<playerWc>();
        // The counter and the visible patches are checked separately, as either could go wrong
        // alone.
        play.Expect(toilet.crapCount == 8 && toilet.patches.Count(patch => patch.Active) == 8);
        play.Press("Start");
        play.Repeat(() => Steer(play), until: () => toilet.crapCount <= 4, within: 30).Picture("mid");
        play.Repeat(() => Steer(play), until: () => play.Shows("YOU WIN!"), within: 60).LetGo();
        play.Expect(toilet.crapCount == 0 && toilet.gleamPar.Active && toilet.patches.All(patch => !patch.Active));
        play.Expect(play.World.TimeScale == 0 && play.Store.Int("level") == level + 1);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<playerWc>().began && play.World.TimeScale == 1);
    }

    /// <summary>Steers for the middle of the nearest cleaning item ahead.</summary>
    static void Steer(Play play)
    {
        var at = play.Mover.Position;
        // An item counts as ahead until it is 0.2 behind. MinBy gives null when none is left, and
        // the steering then falls back to the middle of the way, X = 0.
        var next = play.World.AllTagged("good").Where(node => node.Z > at.Z - 0.2f).MinBy(node => node.Z);
        play.Push(new(Math.Clamp(((next?.X ?? 0) - at.X) * 3, -1, 1), 0));
    }
}
