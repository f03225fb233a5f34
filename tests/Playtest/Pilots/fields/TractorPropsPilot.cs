/*
 * Tours a scene of farm props with the tractor and checks that each kind reacts. A fixed route
 * comes first, then Visit clears one kind after another, using a query that drops a prop once it
 * is dealt with. After that the tour waits for the patch to return, then tries the slow-motion
 * toggle and a link in the credits.
 */
using Fairground.Games.Fields.CapsuleHarvest;
using Fairground.Games.Fields.Silindir;
using Fairground.Games.Fields.TractorProps;

namespace Fairground.Playtest.Pilots;

public sealed class TractorPropsPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("tractor props", "sets off every prop", Tours)];

    static void Tours(Play play)
    {
        var patch = play.The<tractorBulk>();
        play.DriveAlong(new(2.6f, 0, 1), new(2.6f, 0, 7), new(0, 0, 7), new(0, 0, 3), new(-2, 0, 3.2f)).Picture("mid");
        play.Expect(play.All<tractorWatercrop>().Any(crop => crop.need <= 0));
        Visit(play, () => play.NodesOf<silindirBeplaced>(slab => !slab.done));
        Visit(play, () => play.NodesOf<capsuleharvestObj>().Where(flower => flower.Y > 1));
        Visit(play, () => play.NodesOf<tractorMassacreEnemy>());
        Visit(play, () => patch.p.Where(member => member.Active));
        // Drives off to the origin and gives the patch 14 seconds to have its members active
        // again.
        play.DriveTo(Vector3.Zero).Wait(until: () => patch.p.All(member => member.Active), within: 14);
        play.Expect(play.All<silindirMoney>().Count == 0 && play.All<capsuleharvestCutObj>().Count == 0);

        var toggle = play.The<Toggle>().Node;
        play.Tap(toggle).Expect(play.World.TimeScale == 0.25f).Tap(toggle).Expect(play.World.TimeScale == 1);

        var credits = play.The<clickableText>().Node;
        // Aims at the first letter of link 2, a little inside its corner; Single then also fails
        // if the taps opened more than one address.
        var link = credits.Get<Label>().Layout.Letters.First(letter => letter.Link == 2);
        play.Tap(play.ScreenPointOf(credits) + link.Origin + new Vector2(8));
        play.Expect(play.Host.OpenedAddresses.Single().EndsWith("Roboto"));
    }

    /// <summary>Drives at each thing that is left in turn, from a run-up if the tractor is on top of it.</summary>
    static void Visit(Play play, Func<IEnumerable<Node>> left) =>
        play.Repeat(
            () =>
            {
                // The goal is fixed for this pass while left is asked again as it drives. If the
                // tractor arrives within 0.2 and the goal still counts, it backs off 2 units so
                // that the next pass can hit it moving.
                var goal = play.NearestOf(left(), "a prop left to visit");
                play.Drive(goal, until: () => !left().Contains(goal) || play.DistanceTo(goal.Position) < 0.2f);
                if (left().Contains(goal))
                    play.DriveTo(goal.Position + Axis.Back * 2);
            },
            until: () => !left().Any()
        );
}
