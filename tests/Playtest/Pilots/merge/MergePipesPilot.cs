/*
 * Plays the merge pipes game in one flight, checking its state after the actions it takes. Works
 * runs the steps in a fixed order, since they build on one another: two pieces are bought and
 * dragged into place, then keys swap them for pipes and back, join them and shorten the release
 * interval. Between those steps SeeBallsPay ties the money to the balls that disappear, and
 * ReleasesOnly finds which pipe new balls come from by where they first show up.
 */
using Fairground.Games.Merge.MergePipes;

namespace Fairground.Playtest.Pilots;

public sealed class MergePipesPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("merge pipes", "scores balls, buys and drags both pieces, fits and joins them by the keys", Works)];

    static void Works(Play play)
    {
        var player = play.The<mergepipesPlayer>();
        SeeBallsPay(play, player, balls: 3);

        Buy(play, player, () => player.dragP.Active && player.pipeCount == 1);
        DragAcross(play, player.dragP, new(-1, 0, -3.2f));
        Buy(play, player, () => player.dragP2.Active && player.pipeCount == 2);
        DragAcross(play, player.dragP2, new(1.2f, 0, -3.4f));
        play.Expect(!play.All<Button>().Any(button => button.Node.Name == "Pipe" && play.CanPress(button)));

        // The first piece fitted: the second pipe takes over from the first, and back.
        play.Type(Key.Q).Expect(!player.dragP.Active && player.p2.Node.Active);
        ReleasesOnly(play, player.p2, notFrom: player.p);
        play.Picture("mid");
        play.Type(Key.W).Expect(player.dragP.Active && !player.p2.Node.Active);
        ReleasesOnly(play, player.p, notFrom: player.p2);

        play.Type(Key.E).Expect(!player.dragP.Active && !player.dragP2.Active && player.dragPB.Active);
        DragAcross(play, player.dragPB, new(0, 0, -3.6f));
        // Taken after the join and just before the key, so the drop of 0.1 is measured from the
        // current interval; the small tolerance allows for float rounding.
        var interval = player.speed;
        play.Type(Key.Space).Expect(MathF.Abs(player.speed - (interval - 0.1f)) < 1e-5f);

        play.Type(Key.R).Expect(!player.dragPB.Active && player.p2B.Node.Active && !player.p.canSpawn);
        ReleasesOnly(play, player.p2B, notFrom: player.p);
        SeeBallsPay(play, player, balls: 4);
    }

    /// <summary>Buys a piece by the card, which shows what it takes: nothing.</summary>
    static void Buy(Play play, mergepipesPlayer player, Func<bool> bought) =>
        play.Buy("Pipe", () => player.money).Wait(0.1f).Expect(bought());

    static void DragAcross(Play play, Node piece, Vector3 to)
    {
        play.PointerDown(play.ScreenPointOf(piece.Position + Axis.Down * 0.6f));
        // The pointer aims one unit above the target because the piece is carried at height 1,
        // which is checked before the button is let go.
        play.PointerTo(play.ScreenPointOf(to + Axis.Up * 1), 0.4f).Wait(0.1f);
        play.Expect(piece.Y == 1, $"{piece} carried at {piece.Y}").LetGo();
        play.Expect(
            Vector3.Distance(piece.Position.Flat(), to.Flat()) < 1,
            $"{piece} dragged to {to}, at {piece.Position}"
        );
    }

    /// <summary>Watches balls land, each raising the money label by 1 as it goes.</summary>
    static void SeeBallsPay(Play play, mergepipesPlayer player, int balls)
    {
        var (money, landed) = (player.money, 0);
        // Nodes are remembered rather than read afresh each tick, so a ball that goes inactive is
        // still here to be counted.
        var flying = play.All<mergepipesBall>().Select(ball => ball.Node).ToHashSet();
        play.Repeat(
            () =>
            {
                play.Tick();
                // Landed balls are removed as they are counted, so none pays twice. From $5, two
                // balls going inactive in one tick make landed 2 and the expected money $7.
                landed += flying.RemoveWhere(ball => !ball.Active);
                flying.UnionWith(play.All<mergepipesBall>().Select(ball => ball.Node));
                play.Expect(player.money == money + landed, $"${player.money} after {landed} balls from ${money}");
            },
            until: () => landed >= balls,
            within: 15
        );
        play.Tick();
        play.Expect(player.moneyText.Text == "$" + player.money.Text());
    }

    /// <summary>Over two intervals, new balls come out at one pipe's outlets and none at the other's.</summary>
    static void ReleasesOnly(Play play, mergepipesPipe pipe, mergepipesPipe notFrom)
    {
        var seen = play.All<mergepipesBall>().Select(ball => ball.Node).ToHashSet();
        var (fromPipe, fromOther) = (0, 0);
        // At 50 ticks a second, an interval of 1 gives (2 + 0.2) * 50, about 110 ticks; the extra
        // 0.2 s leaves room for a release that falls late.
        for (var tick = 0; tick < (2 * pipe.player.speed + 0.2f) * 50; tick++)
        {
            play.Tick();
            // Add is true only for a node not seen before, so a ball is judged once, on the tick
            // it first appears and before it rolls away from its outlet.
            foreach (var ball in play.All<mergepipesBall>().Select(ball => ball.Node).Where(seen.Add))
            {
                fromPipe += Near(ball, pipe) ? 1 : 0;
                fromOther += Near(ball, notFrom) ? 1 : 0;
            }
        }
        // A type 2 pipe must release at least two balls, other types one. Balls near neither pipe
        // count for nothing.
        play.Expect(
            fromPipe >= (pipe.type == 2 ? 2 : 1) && fromOther == 0,
            $"{fromPipe} balls from {pipe.Node}, {fromOther} from {notFrom.Node}"
        );
    }

    static bool Near(Node ball, mergepipesPipe pipe) =>
        new[] { pipe.spawnPoint, pipe.spawnPoint2 }.Any(outlet =>
            Vector3.Distance(ball.Position, outlet.Position) < 0.3f
        );
}
