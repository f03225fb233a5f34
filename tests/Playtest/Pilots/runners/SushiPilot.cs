/*
 * Plays two sushi levels from start to payout, and a third run that reaches the finish with
 * nothing stacked. Serves and Spills both press Start, steer with Steer until the chef reports
 * finished, then wait for the earnings text and check score, stored level and next scene. Finished
 * comes before done: the board is still loaded at the line and is emptied while it is served, so
 * the counts must be read in between.
 */
using Fairground.Games.Runners.Sushi;

namespace Fairground.Playtest.Pilots;

public sealed class SushiPilot : Pilot
{
    /// <summary>Half the chef's width across the way.</summary>
    const float Reach = 0.4f;

    /// <summary>
    /// Weights handed to SteerByWorth by tag: one bad gate outweighs up to six good items or coins.
    /// </summary>
    static readonly (string Tag, int Worth)[] Worths = [("good", 1), ("coin", 1), ("bad", -7)];

    public override IEnumerable<Flight> Flights =>
        [
            new("sushi", "stacks sushi and tea, crosses the line and serves it all", play => Serves(play, 1, "sushi")),
            new(
                "sushi2",
                "stacks sushi and tea, crosses the line and serves it all",
                play => Serves(play, 2, "sushi2"),
                AtLevel(2)
            ),
            new("sushi", "runs into every red gate and crosses the line with nothing to serve", Spills),
        ];

    static void Serves(Play play, int level, string next)
    {
        var chef = play.The<playerSushi>();
        play.Press("Start");
        play.Repeat(() => Steer(play), until: () => chef.sushiCount >= 8, within: 30).Picture("mid");
        play.Repeat(() => Steer(play), until: () => chef.finished, within: 60).LetGo();
        // Copied at the line because serving runs sushiCount down to 0, and the payout below is
        // worked out from the counts as they were on arrival.
        var (sushi, cups) = (chef.sushiCount, chef.cupCount);
        play.Expect(sushi > playerSushi.MarkerSushi && (chef.finalSushi, chef.finalCup) == (sushi, cups) && !chef.done);
        // The visible pieces stop at MostSushi while the count may go higher, hence the Min.
        play.Expect(chef.s.Count(piece => piece.Active) == Math.Min(sushi, playerSushi.MostSushi));
        play.Picture("line");
        play.WaitToSee("You earned $", within: 30);
        // Each marker serves a share of the board, and the board is empty at the marker that serves its last share.
        var markers = (sushi + playerSushi.MarkerSushi - 1) / playerSushi.MarkerSushi;
        // Markers is a division rounded up, so a last partial share still counts: with shares of
        // 5, 12 sushi give (12 + 4) / 5 = 3 markers. Cups raise the pay but not the number of
        // markers.
        var earned = markers * (sushi + cups);
        play.Expect(chef.done && chef.sushiCount == 0 && chef.multiplier == markers && earned > 0);
        play.Expect(play.Shows($"You earned ${earned}") && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level") == level + 1 && chef.s.All(piece => !piece.Active));
        var stopped = chef.Node.Position;
        play.Wait(0.5f).Expect(chef.Node.Position == stopped);
        play.Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(
            play.World.TimeScale == 1 && !play.The<playerSushi>().began && play.The<playerSushi>().sushiCount == 0
        );
    }

    static void Steer(Play play, bool best = true) => play.SteerByWorth(Worths, playerSushi.XMax, best, reach: Reach);

    /// <summary>There is no losing: a board that reaches the line empty is served at once, for nothing.</summary>
    static void Spills(Play play)
    {
        var chef = play.The<playerSushi>();
        play.Press("Start").Repeat(() => Steer(play, best: false), until: () => chef.finished, within: 60).LetGo();
        play.WaitToSee("You earned $0", within: 1).Picture("empty");
        // The level still moves on to 2 although nothing was earned.
        play.Expect(chef.done && chef.multiplier == 0 && chef.finalScore == 0 && play.Store.Int("level") == 2);
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == "sushi");
    }
}
