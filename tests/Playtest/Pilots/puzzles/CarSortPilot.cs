/*
 * Plays one flight of the car sorting game, following a single fuel car. Parks sends it to an
 * electric bay, waits for the red icon, then sends it on to a fuel bay and waits for the green
 * one. Bay picks the targets, and the waits on the car's flags and agent keep each step from
 * starting before the last has settled.
 */
using Fairground.Games.Puzzles.CarSort;

namespace Fairground.Playtest.Pilots;

public sealed class CarSortPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("carsort", "parks a fuel car in the wrong bay, moves it to a fuel bay and shows the win panel", Parks)];

    static void Parks(Play play)
    {
        var player = play.The<carsortPlayer>();
        var fuel = player.cars.First(car => car.type == 1);
        play.Picture("opening").Expect(fuel.gasIcon.Active && !fuel.parkIcon.Active && !fuel.redIcon.Active);

        play.Tap(fuel.Node).Expect(player.curCar == fuel && fuel.arrow.Active);
        play.Tap(Bay(play, carsortPark.Electric).Node).Expect(player.curCar == null && !fuel.arrow.Active);
        play.Wait(until: () => fuel.isOnReal && fuel.redIcon.Active, within: 6);
        play.Expect(!fuel.isGood && !fuel.greenIcon.Active);
        // The agent is switched off once the car has parked, which is the state the reversing step
        // below starts from.
        play.Wait(until: () => !fuel.agent.Enabled, within: 4).Picture("wrong bay");

        // Sent on from a bay, it first backs straight out at its reversing speed.
        var home = Bay(play, carsortPark.Fuel);
        play.Tap(fuel.Node).Tap(home.Node).Expect(fuel.shallMove && fuel.target == home.Node);
        // Position and heading are saved before the car moves, so the dot product below gives the
        // distance covered straight backwards, and sideways drift adds nothing.
        var (from, back) = (fuel.Node.Position, -fuel.Node.Forward);
        play.Wait(0.5f);
        var reversed = Vector3.Dot(fuel.Node.Position - from, back);
        play.Expect(MathF.Abs(reversed - 0.5f * carsortCar.ReverseSpeed) < 0.1f, $"backed {reversed} in 0.5 s");
        // Reversing ends when shallMove clears and the agent is on again to drive the car to its
        // bay.
        play.Wait(until: () => !fuel.shallMove && fuel.agent.Enabled, within: 4);
        play.Wait(until: () => fuel.greenIcon.Active && fuel.isGood, within: 8);
        // The car must be at rest before its distance from the bay is measured, since the green
        // icon can show while it is still rolling.
        play.Wait(until: () => fuel.agent.Velocity == Vector3.Zero, within: 4).Picture("mid");
        play.Expect(!fuel.redIcon.Active && Vector3.Distance(fuel.Node.Position, home.Node.Position) < 0.6f);

        play.Type(Key.W).Expect(player.winPanel.Active).Wait(0.5f).Picture("ending");
    }

    /// <summary>The real bay of that kind nearest the middle of the lot.</summary>
    static carsortPark Bay(Play play, int type) =>
        play.All<carsortPark>()
            .Where(park => park.isRealpark && park.type == type)
            .MinBy(park => MathF.Abs(park.Node.Position.X))!;
}
