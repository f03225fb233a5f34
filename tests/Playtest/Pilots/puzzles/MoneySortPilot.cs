/*
 * Drags two bills into the left tray and lifts one out again, checking after each step that the
 * tray's value and its text follow. The helpers find trays, bills and rims by position or value,
 * and their screen points are handed to the pointer, so the flight goes through the same input as
 * a player. The order matters, because the sums 10, 60 and 50 build on each other.
 */
using Fairground.Games.Puzzles.MoneySort;

namespace Fairground.Playtest.Pilots;

public sealed class MoneySortPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("moneysort", "counts two bills into a tray and takes one out again", CountsAndTakesOut)];

    static void CountsAndTakesOut(Play play)
    {
        var player = play.The<moneysortPlayer>();
        var (left, right) = (Tray(play, 0), Tray(play, 1));
        var ten = Bill(play, 10);
        var fifty = Bill(play, 50);
        play.Picture("opening").Expect(left.value == 0 && left.text.Text == "$0" && right.text.Text == "$0");

        // A press on a tray's rim carries nothing off.
        play.PointerDown(play.ScreenPointOf(Rim(play, left))).Expect(player.selectedObj == null).LetGo();

        // The two bills go 0.6 to either side of the tray's middle, so they are let go over
        // different spots.
        DropInto(play, ten, left, -0.6f);
        play.Wait(until: () => left.value == 10, within: 4).Expect(left.text.Text == "$10" && right.value == 0);
        DropInto(play, fifty, left, 0.6f);
        play.Wait(until: () => left.value == 60, within: 4).Wait(0.1f).Picture("mid");
        play.Expect(left.text.Text == "$60");

        // Lifted out, the ten leaves the sum at once, before it is let go.
        play.PointerDown(play.ScreenPointOf(ten.Node)).Expect(player.selectedObj == ten.Node);
        play.PointerTo(play.ScreenPointOf(new Vector3(-1.4f, moneysortPlayer.HoldHeight, -2.8f)), 0.4f);
        play.Expect(left.value == 50 && left.text.Text == "$50");
        // The value is checked again after the fall, to show that the ten isn't counted back in.
        play.LetGo().Wait(1.5f).Expect(left.value == 50 && player.selectedObj == null);
        play.Type(Key.P).Expect(play.Host.Screenshots is ["screen.jpg"]).Picture("ending");
    }

    static moneysortCalculator Tray(Play play, int index) =>
        play.All<moneysortCalculator>().OrderBy(tray => tray.Node.Position.X).ElementAt(index);

    static moneysortDollar Bill(Play play, int value) => play.All<moneysortDollar>().First(bill => bill.value == value);

    /// <summary>
    /// Takes the rim nearest to a point 0.9 behind the tray's middle, which tells this tray's rim
    /// from others of the same name.
    /// </summary>
    static Node Rim(Play play, moneysortCalculator tray) =>
        play.NodesOf<Collider>()
            .Where(node => node.Name == "rim")
            .MinBy(node => Vector3.Distance(node.Position, tray.Node.Position - Axis.Forward * 0.9f))!;

    /// <summary>Carries a bill over a spot of the tray, across from its middle, and lets it fall there.</summary>
    static void DropInto(Play play, moneysortDollar bill, moneysortCalculator tray, float across)
    {
        // The height is replaced, not added to: a tray at X 2 with across -0.6 gives X 1.4 at
        // HoldHeight.
        var over = tray.Node.Position with { Y = moneysortPlayer.HoldHeight } + Axis.Right * across;
        play.Drag(play.ScreenPointOf(bill.Node), play.ScreenPointOf(over), 0.5f);
    }
}
