/*
 * Plays one scripted run with the money cart and checks its load after each gate. PilesAndSheds is
 * the whole flight: it has Pass steer through the nearest gate of a tag, then waits until the
 * cart's pending counters are back at zero before it looks at the pile. The item lists it saves on
 * the way are what later checks compare against, so the gates have to be passed in this order.
 */
using Fairground.Games.Runners.GetMoneyRun;

namespace Fairground.Playtest.Pilots;

public sealed class GetMoneyRunPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("getmoneyrun", "passes two good gates and a bad one, then diamonds after space", PilesAndSheds)];

    static void PilesAndSheds(Play play)
    {
        var cart = play.The<getmoneyrunPlayer>();
        play.Wait(0.3f).Picture("opening");
        Pass(play, "trigger");
        play.Wait(until: () => cart.money == 25 && cart.moneyToAdd == 0, within: 2);
        Pass(play, "trigger");
        play.Wait(until: () => cart.money == 50 && cart.moneyToAdd == 0, within: 2);
        // Copied into its own list before the bad gate, so the check after it can tell which items
        // left. The total goes 25, 50, 25, and the 25 that remain must be these same ones in the
        // same order.
        var kept = cart.moneys.Take(25).ToList();
        Pass(play, "trigger 2");
        play.Wait(until: () => cart.moneyToRemove == 0, within: 2);
        play.Expect(cart.money == 25 && cart.moneys.SequenceEqual(kept));
        play.Wait(1).Expect(InTheCart(cart, kept)).Picture("mid");

        play.Type(Key.Space).Expect(!cart.getDollar);
        Pass(play, "trigger");
        play.Wait(until: () => cart.money == 50 && cart.moneyToAdd == 0, within: 2);
        // New items come after the 25 kept ones in the list, so skipping 25 leaves what was added
        // since the space key.
        var gems = cart.moneys.Skip(25).ToList();
        play.Expect(gems.All(IsGem) && !kept.Any(IsGem));
        // The first gate's items have settled and stay put; the new ones are still falling into place beside them.
        play.Expect(kept.All(IsSettled) && !gems.Any(IsSettled));

        Pass(play, "trigger");
        play.Wait(until: () => cart.money == 75 && cart.moneyToAdd == 0, within: 2);
        play.Wait(until: () => cart.money == 100 && cart.moneyToAdd == 0, within: 6);
        play.Wait(getmoneyrunObj.Settling + 0.5f);
        play.Expect(cart.moneys.All(IsSettled) && InTheCart(cart, cart.moneys));
        play.Picture("ending");
    }

    /// <summary>Lines up with the nearest gate of that tag ahead and runs through it.</summary>
    static void Pass(Play play, string tag)
    {
        // There must be such a gate ahead of the mover, since MinBy gives null when no node is
        // left.
        var gate = play.World.AllTagged(tag).Where(node => node.Z > play.Mover.Z).MinBy(node => node.Z)!;
        play.LineUpWith(gate, until: () => !gate.Active);
    }

    static bool IsSettled(Node item) => item.Get<Body>().IsKinematic;

    static bool IsGem(Node item) => item.Children[0].Get<Renderer>().Mesh == Props.Gem(Palette.Sky);

    static bool InTheCart(getmoneyrunPlayer cart, IEnumerable<Node> items) =>
        items.All(item =>
        {
            var at = item.Position - cart.Node.Position;
            return MathF.Abs(at.X) < 1.2f && MathF.Abs(at.Z) < 0.8f && at.Y > 0.3f && at.Y < 3.5f;
        });
}
