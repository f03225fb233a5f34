/*
 * Fells trees until the hold is full, sells the haul, buys a longer blade, then clears enough of
 * the yard to open the gate. Saw does the felling by steering for one standing tree after another.
 * The gate leads to stage 2, whose trees and turf are checked at the end.
 */
using Fairground.Games.Growing.Tree;

namespace Fairground.Playtest.Pilots;

public sealed class TreePilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("tree", "clears the yard and passes the gate", ClearsTheYard)];

    static void ClearsTheYard(Play play)
    {
        var feller = play.The<playerTree>();
        Saw(play, until: () => play.Shows("Full!"));
        play.Drive(play.World.Tagged("sell"), until: () => play.Shows("+ $875"), within: 120);
        play.DriveTo(play.World.Tagged("case")).Buy("Length", () => feller.money).Wait(0.3f).Picture("menu");
        // Of the 875 paid for the haul, the upgrade takes 800 and leaves 75.
        play.Expect(feller.blade[1].Active && play.Store.Float("money") == 75);

        play.Wait(until: () => !feller.IsDraining).DriveTo(new Vector3(1, 0, 0));
        play.Drive(() => new(1, 0, 20), until: () => feller.collected > 200 && feller.treeCollided).Picture("mid");
        Saw(play, until: () => feller.canProceed);
        var gate = play.World.Tagged("coin");
        play.DriveTo(gate.Position + Axis.Back * 4).Wait(1).Picture("ending");
        // The player's node goes when the stage changes, so the checks below look up the new
        // stage's objects.
        play.Drive(gate, until: () => feller.Node.IsGone);

        play.Expect(play.Store.Int("stage") == 2 && play.All<treeTree>().Count == playerTree.TreeCount);
        play.Expect(play.All<treeCube>().All(turf => turf.Node.Get<Renderer>().Material() == turf.matBlue));
    }

    static Play Saw(Play play, Func<bool> until)
    {
        return play.Drive(NextTree, until, within: 400);

        // Chosen anew whenever the drive asks for its target, so a fallen tree is dropped at once.
        // With no tree found, it heads for the origin.
        Vector3 NextTree() =>
            play.NearestAhead(play.NodesOf<treeTree>(tree => !tree.HasFallen), lead: 1.5f)?.Position ?? default;
    }
}
