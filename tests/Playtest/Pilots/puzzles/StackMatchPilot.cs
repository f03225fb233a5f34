using Fairground.Games.Puzzles.StackMatch;

namespace Fairground.Playtest.Pilots;

public sealed class StackMatchPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("stackmatch", "gathers the blues and the reds into stacks that vanish, and shows the fail text", Gathers)];

    static void Gathers(Play play)
    {
        var game = play.The<stackmatchPlayer>();
        var figures = play.All<stackmatchGuy>().OrderBy(figure => figure.Node.Name).ToArray();
        var (red, blue, yellow) = (figures[0], figures[3], figures[6]);
        play.Picture("opening").Expect(play.Shows("MOVES:10"));

        // Yellow walks down into the first blue, which stops it.
        Walk(play, yellow, Key.S);
        play.Expect(!figures[3].isMoving && figures[3].Node.Active && figures[6].Node.Z > figures[3].Node.Z);
        play.Expect(game.moves == 9 && play.Shows("MOVES:9"));

        // The first blue takes the second on its way to the fence, and the third on the way up: the stack goes.
        Walk(play, blue, Key.D);
        play.Expect(blue.guyCount == 2 && blue.guy.Active && !figures[4].Node.Active).Picture("mid");
        Walk(play, blue, Key.W, until: () => !blue.Node.Active);
        play.Expect(blue.guyCount == 3 && !figures[5].Node.Active);

        Walk(play, red, Key.W);
        play.Expect(red.guyCount == 2 && !figures[1].Node.Active && red.Node.Active);
        Walk(play, red, Key.D, until: () => !red.Node.Active);
        play.Expect(red.guyCount == 3 && !figures[2].Node.Active && game.moves == 5 && play.Shows("MOVES:5"));
        play.Expect(play.All<stackmatchGuy>().All(figure => figure.colorIndex == 2 || !figure.Node.Active));

        play.Expect(!game.failtext.Active).Type(Key.F).Wait(0.3f).Expect(game.failtext.Active).Picture("ending");
        play.Type(Key.R).Wait(0.2f);
        var fresh = play.The<stackmatchPlayer>();
        play.Expect(fresh != game && fresh.moves == 10 && !fresh.failtext.Active && play.Shows("MOVES:10"));
        play.Expect(play.All<stackmatchGuy>().Count(figure => figure.Node.Active) == 9);
    }

    /// <summary>Points at the figure, presses the key and waits until it stands again (or the given end).</summary>
    static void Walk(Play play, stackmatchGuy figure, Key key, Func<bool>? until = null)
    {
        play.PointerTo(play.ScreenPointOf(figure.Node.Position + Axis.Up * 0.75f), 0.1f).Type(key);
        play.Expect(figure.isMoving);
        play.Wait(until ?? (() => !figure.isMoving), within: 8);
    }
}
