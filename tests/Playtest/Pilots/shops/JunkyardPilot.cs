/*
 * Plays the junkyard from an order of wrecks to a rented car. Each stage waits for the counts that
 * the next one needs: wrecks are gathered, fed to the presser, picked up pressed and put down
 * again, until a car can be carried to the gallery. A customer then takes it, and the run ends
 * when both have gone.
 */
using Fairground.Games.Shops.Junkyard;

namespace Fairground.Playtest.Pilots;

public sealed class JunkyardPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("junkyard", "turns wrecks into a car that a customer drives off", WreckToRental)];

    static void WreckToRental(Play play)
    {
        var worker = play.The<junkyardPlayer>();
        Order(more: 9, "Order 9 Wrecks for $135").Wait(5);
        // Here the things tagged coin are what raise wreckCount, so all nine must be in hand
        // before the walk to the presser.
        Gather("coin", () => worker.wreckCount == 9);

        play.WalkTo(worker.presser.Node.Position + Axis.Back * 2.5f);
        play.Repeat(
            () => play.Type(Key.A).Wait(0.1f),
            until: () => worker.presser.wreckCount + worker.presser.pressedWreckCount >= 4
        );
        Gather("wc", () => worker.pressedWreckCount >= 3);
        play.Repeat(() => play.Type(Key.S), until: () => worker.pressedWreckCount == 0);

        play.Wait(until: () => play.World.FindTagged("good") != null)
            .DriveAlong(new Vector3(4, 0, 0), new Vector3(4, 0, -1.6f), new Vector3(2.6f, 0, -0.6f));
        play.Type(Key.A).Wait(2).Type(Key.H);
        Order(more: 4, "Order 4 Wrecks for $60").Wait(0.8f);
        play.Type(Key.A).Wait(until: () => worker.presser.isPressing).Wait(0.25f).Picture("mid");

        Gather("good", () => worker.carCount == 1);
        play.WalkTo(new Vector3(0, 0, 13)).Type(Key.D).Wait(until: () => play.All<junkyardNavmeshcar>().Count == 1);
        var car = play.The<junkyardNavmeshcar>();
        play.Wait(0.5f).Type(Key.F).Wait(0.8f).Picture("ending");
        play.Wait(until: () => car.Node.DistanceTo(car.pos) < 2);
        // Once the car nears its goal it must be reserved, its customer gone and the first gallery
        // place free again.
        play.Expect(car.isReserved && play.All<junkyardCustomer>().Count == 0 && !worker.galleryPlaces[0].isColliding);
        play.Wait(until: () => car.Node.IsGone, within: 2).Expect(play.All<junkyardNavmeshcar>().Count == 0);

        Play Order(int more, string caption)
        {
            // The count starts from zero for each order: 9 presses show $135 and the later 4 show
            // $60, both $15 a wreck.
            for (var i = 0; i < more; i++)
                play.Press("+");
            return play.Expect(play.Shows(caption)).Press("Order");
        }

        void Gather(string tag, Func<bool> enough) => play.Gather(() => play.World.AllTagged(tag), enough);
    }
}
