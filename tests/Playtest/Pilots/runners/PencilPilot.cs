/*
 * Plays the pencil runner to a win on two levels and to one loss. Steering asks Worths for values
 * that fit the pencil's present size, then hands them to the shared row steering with a reach
 * taken from the pencil's own width. A win has two stages: steering between the things on the desk
 * until finished is set, then pushing straight on until the pencil is used up and done is set. The
 * loss uses the same steering turned round, so that it seeks the worst place in each row.
 */
using Fairground.Games.Runners.Pencil;

namespace Fairground.Playtest.Pilots;

public sealed class PencilPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "pencil",
                "keeps the pencil within 1 to 30 to the line and draws it down past it",
                play => Wins(play, 1, "pencil2")
            ),
            new(
                "pencil2",
                "keeps the pencil within 1 to 30 to the line and draws it down past it",
                play => Wins(play, 2, "pencil"),
                AtLevel(2)
            ),
            new("pencil", "runs into sharpeners and broken pens until the pencil is gone", Loses),
        ];

    /// <summary>How far clear of what it passes by the pencil keeps.</summary>
    const float Berth = 0.08f;

    /// <summary>What each thing on the desk is worth to a pencil of that size: a pen that would lift it past 30 is shunned.</summary>
    static (string Tag, int Worth)[] Worths(int size) =>
        [
            ("pen", size + playerPencil.PenWorth > playerPencil.Longest ? -20 : playerPencil.PenWorth),
            ("penBad", -playerPencil.CutWorth),
            ("obstacle", -playerPencil.CutWorth),
            ("paper", -1),
        ];

    /// <summary>Steers for the best (or worst) of the next row, by the pencil's own width, into the middle of it.</summary>
    static void Steer(Play play, playerPencil pencil, bool best = true) =>
        play.SteerByWorth(
            Worths(pencil.size),
            playerPencil.XMax,
            best,
            reach: pencil.Node.Get<Collider>().Bounds.Size.X / 2 + Berth,
            aimsAtMiddle: true
        );

    static void Wins(Play play, int level, string next)
    {
        var pencil = play.The<playerPencil>();
        play.Press("Start");
        // Worths are worked out again at every step, because a pen changes from a gain to -20 as
        // soon as the present size plus PenWorth would pass Longest.
        play.Repeat(() => Steer(play, pencil), until: () => pencil.size >= 20, within: 30).Picture("mid");
        play.Repeat(() => Steer(play, pencil), until: () => pencil.finished, within: 60).LetGo();
        // At the line the pencil is finished but not yet done: the drawing still has to use it up.
        play.Expect(pencil.size is >= playerPencil.Shortest and <= playerPencil.Longest && !pencil.done);
        play.Picture("line");
        // Counted at the line, so that only paper used while drawing makes the number fall, not
        // sheets met on the way there.
        var sheets = play.World.AllTagged("paper").Count();
        play.Repeat(() => play.Push(Vector2.UnitY), until: () => play.Shows("YOU WIN!"), within: 30).LetGo();
        // The clock still runs after a win, so the unchanged position checked below shows that the
        // pencil itself has stopped.
        play.Expect(pencil.done && pencil.size == 0 && play.World.TimeScale == 1);
        play.Expect(play.Store.Int("level") == level + 1 && play.World.AllTagged("paper").Count() < sheets);
        var stopped = pencil.Node.Position;
        play.Wait(0.5f).Expect(pencil.Node.Position == stopped);
        play.Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<playerPencil>().began && play.The<playerPencil>().size == playerPencil.StartSize);
    }

    static void Loses(Play play)
    {
        var pencil = play.The<playerPencil>();
        play.Press("Start")
            .Repeat(() => Steer(play, pencil, best: false), until: () => play.Shows("OH NO!"), within: 30)
            .LetGo();
        // Size may end below zero here, since the last cut can take more than is left, whereas a
        // win ends at exactly zero.
        play.Picture("lost").Expect(pencil.size <= 0 && !pencil.finished && play.World.TimeScale == 0);
        play.Expect(!pencil.part1.Active && !pencil.part2.Active && play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<playerPencil>().size == playerPencil.StartSize);
    }
}
