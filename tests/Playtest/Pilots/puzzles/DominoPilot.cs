using Fairground.Games.Puzzles.Domino;

namespace Fairground.Playtest.Pilots;

public sealed class DominoPilot : Pilot
{
    /// <summary>How far across the line a hand's edge may come and still miss a domino: half of each, and a margin.</summary>
    const float Clear = 0.6f + 0.375f + 0.15f;

    /// <summary>How long a push takes to tip a domino past the height where the hands sweep.</summary>
    const float TipTime = 0.2f;

    public override IEnumerable<Flight> Flights =>
        [
            new("domino01", "pushes the line past one hand to the finish", play => Win(play, "domino01")),
            new("domino", "times two hands and reaches the finish", play => Win(play, "domino"), AtLevel(2)),
            new("domino2", "threads three hands, two over neighbouring gaps", play => Win(play, "domino2"), AtLevel(3)),
            new(
                "domino3",
                "gets past five hands; a level below 1 goes on to any line",
                play => Win(play, null),
                AtLevel(0)
            )
            {
                IsHeaviest = true,
            },
            new("domino", "pushes while a hand is over the gap and loses", Lose, AtLevel(2)),
        ];

    static void Win(Play play, string? next)
    {
        var player = play.The<dominoPlayer>();
        var level = player.level;
        var stones = play.All<dominoStone>().ToList();
        play.Expect(play.World.TimeScale == 1 && !player.winButton.Active && !player.failButton.Active);
        var pushes = 0;
        while (!player.done)
        {
            var current = player.curStone;
            play.Wait(() => IsSafe(play, current), 12, "the hands to be clear of the next gap");
            // Space for the first push, the on-screen control for the rest.
            if (pushes == 0)
                play.Type(Key.Space);
            else
                play.Press("PUSH");
            play.Expect(!player.instructionText.Active);
            play.Wait(() => player.curStone != current || player.done, 2, "the domino to strike the next");
            if (++pushes == stones.Count / 2)
                play.Picture("mid");
        }
        play.Expect(player.winButton.Active && !player.failButton.Active && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level") == level + 1, "the next level stored");
        play.Expect(stones.All(stone => stone.doneRotate || stone == player.curStone));
        play.Picture("ending");
        var loads = play.World.SceneLoads;
        play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
        play.Expect(next == null ? dominoPlayer.Next.Contains(play.World.SceneName) : play.World.SceneName == next);
        play.Expect(play.World.TimeScale == 1);
    }

    /// <summary>No hand over the gap ahead of this domino is across the line, or will be before it has tipped through.</summary>
    static bool IsSafe(Play play, dominoStone stone)
    {
        var from = stone.Node.Position.Z;
        var to = play.All<dominoStone>()
            .Select(other => other.Node.Position.Z)
            .Where(z => z > from)
            .DefaultIfEmpty(from + 2)
            .Min();
        return play.All<dominoHand>()
            .Where(hand => hand.Node.Position.Z > from && hand.Node.Position.Z < to)
            .All(hand =>
            {
                var across = hand.Node.Position.X - stone.Node.Position.X;
                var heading = (hand.moveLeft ? -hand.Node.Right : hand.Node.Right).X;
                var isLeaving = MathF.Sign(heading) == MathF.Sign(across);
                return MathF.Abs(across) > Clear + (isLeaving ? 0 : dominoHand.Speed * TipTime);
            });
    }

    static void Lose(Play play)
    {
        var player = play.The<dominoPlayer>();
        var level = player.level;
        var current = player.curStone;
        var hand = play.All<dominoHand>()
            .Where(hand => hand.Node.Position.Z > current.Node.Position.Z)
            .MinBy(hand => hand.Node.Position.Z)!;
        // The first domino goes safely; the second is pushed as the hand over its gap comes across the line.
        play.Wait(() => IsSafe(play, current), 12).Press("PUSH");
        play.Wait(() => player.curStone != current, 2);
        play.Wait(
            () => MathF.Abs(hand.Node.Position.X - player.curStone.Node.Position.X) < 0.3f,
            12,
            "the hand over the gap"
        );
        play.Press("PUSH").Wait(() => player.done, 2);
        play.Picture("mid");
        play.Expect(player.failButton.Active && !player.winButton.Active && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level") == level, "nothing stored");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(() => play.World.SceneLoads > loads, 2);
        play.Expect(play.World.SceneName == "domino" && play.World.TimeScale == 1);
    }
}
