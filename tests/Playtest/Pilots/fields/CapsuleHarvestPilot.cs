/*
 * Drives the tractor over the whole field in two passes and checks the ending. Harvests first
 * clears the standing crop, tagged sponge, then presses Swap and clears the bales, tagged coin.
 * Clear does both passes, steering by the point where the tool is and not by the tractor's own
 * position.
 */
using Fairground.Games.Fields.CapsuleHarvest;

namespace Fairground.Playtest.Pilots;

public sealed class CapsuleHarvestPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("ernte", "mows the field and takes every bale", Harvests)];

    static void Harvests(Play play)
    {
        var player = play.The<capsuleharvestPlayer>();
        play.DriveAlong(new(0, 0, 2), new(2.8f, 0, 4), new(2.8f, 0, 7)).Picture("mid");
        Clear(play, "sponge");
        var bales = play.Wait(1).World.AllTagged("coin").Count;
        // Twenty pieces of crop make one bale, and the division drops the rest, so 59 pieces would
        // give 2 bales.
        play.Expect(bales == play.All<ernteObj>().Count / 20 && !player.done).Press("Swap");
        Clear(play, "coin");
        play.Picture("loaded").Expect(play.All<Kit.Heap.Member>().Count == bales);
        play.Wait(until: () => player.winPar.IsShown, within: 2.6f)
            .Expect(play.World.FindTagged("sponge") == null && play.World.FindTagged("coin") == null);
        play.Wait(0.8f).Picture("ending");
        play.WaitForLoad("ernte", within: 2.3f);
    }

    /// <summary>The tool is well ahead of the tractor, so it backs away from whatever is too near to reach.</summary>
    static void Clear(Play play, string tag) =>
        play.Repeat(
                () =>
                {
                    // The nearest target is measured from a point 2 ahead of the tractor, roughly
                    // where the tool works.
                    var tool = play.Mover.ToWorld(Axis.Forward * 2);
                    var goal = play.World.AllTagged(tag).MinBy(node => Vector3.Distance(node.Position, tool))!;
                    var away = play.Mover.Position - goal.Position;
                    if (play.DistanceTo(goal.Position) < 1.3f)
                        play.Repeat(() => play.Steer(away), () => play.DistanceTo(goal.Position) > 2.4f, within: 3);
                    // A target can be given up at 1.3 without being taken. The next round then
                    // backs off to 2.4 if it is still the nearest; the gap between the two
                    // distances leaves room for a fresh approach.
                    play.Repeat(
                        () => play.SteerAt(goal.Position),
                        () => goal.Tag != tag || !goal.Active || play.DistanceTo(goal.Position) < 1.3f
                    );
                },
                until: () => play.World.FindTagged(tag) == null,
                within: 300
            )
            .LetGo();
}
