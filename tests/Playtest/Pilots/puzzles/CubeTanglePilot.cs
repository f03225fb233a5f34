using Fairground.Games.Puzzles.CubeTangle;

namespace Fairground.Playtest.Pilots;

public sealed class CubeTanglePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("cubetangle", "slides blocks a cell per key, clears the three pairs and shows both panels", Untangles)];

    static void Untangles(Play play)
    {
        var game = play.The<cubetanglePlayer>();
        play.Picture("opening").Expect(play.Shows("MOVES: 12"));

        // A slide costs a move and settles on the cell next door.
        Slide(play, game.c, Key.D, CubeTangleScene.CellAt(1, 1));
        play.Expect(game.moves == 11 && play.Shows("MOVES: 11"));

        // R over a block starts the board over, moves and all.
        play.PointerTo(play.ScreenPointOf(game.c.Node)).Type(Key.R).Wait(0.2f);
        var fresh = play.The<cubetanglePlayer>();
        play.Expect(fresh != game && fresh.moves == 12 && play.Shows("MOVES: 12"));
        game = fresh;
        Slide(play, game.c, Key.D, CubeTangleScene.CellAt(1, 1));
        Slide(play, game.c2, Key.S, CubeTangleScene.CellAt(1, 2));
        // Off the board's edge there is no cell to enter: the block comes back to its own.
        Slide(play, game.c2b, Key.D, CubeTangleScene.CellAt(4, 0));
        Slide(play, game.c3b, Key.A, CubeTangleScene.CellAt(1, 4));
        play.Expect(game.moves == 8 && play.Shows("MOVES: 8")).Picture("mid");

        // A key pressed with the pointer on no block still counts, and moves nothing.
        var before = game.cb.Node.Position;
        play.PointerTo(new(0, -Interface.Size.Y / 2 + 40)).Type(Key.W).Wait(0.5f);
        play.Expect(game.moves == 7 && play.Shows("MOVES: 7") && game.cb.Node.Position == before);

        foreach (
            var (key, pair, marker) in new[]
            {
                (Key.D1, (game.c, game.cb), game.r),
                (Key.D2, (game.c2, game.c2b), game.r2),
                (Key.D3, (game.c3, game.c3b), game.r3),
            }
        )
        {
            play.Expect(marker.Active).Type(key).Wait(1);
            play.Expect(!pair.Item1.Node.Active && !pair.Item2.Node.Active && !marker.Active);
        }
        play.Type(Key.Q).Wait(0.5f).Expect(game.failPanel.Active && play.Shows("OH NO!"));
        play.Type(Key.Space).Wait(0.5f).Expect(game.winPanel.Active && play.Shows("YOU WIN!")).Picture("ending");
    }

    static void Slide(Play play, cubetangleCube block, Key key, Vector3 cell)
    {
        play.PointerTo(play.ScreenPointOf(block.Node)).Type(key).Wait(block.time + 0.2f);
        play.Expect(!block.isMovingUp && !block.isMovingDown && !block.isMovingLeft && !block.isMovingRight);
        play.Expect(
            Vector3.Distance(block.Node.Position.Flat(), cell.Flat()) < 0.01f,
            $"block at {block.Node.Position} to rest on {cell}"
        );
    }
}
