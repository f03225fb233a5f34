/*
 * Runs the shooting range through two customers, the first with a pistol and the second with a
 * rifle. Serve takes one customer from the door to his exit, and its type picks the headset, the
 * ammunition and the gun to check. The second lane is opened between the two calls, and the day is
 * restarted after them.
 */
using Fairground.Games.Shops.Poligon;

namespace Fairground.Playtest.Pilots;

public sealed class PoligonPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("poligon", "serves a pistol and a rifle customer and opens a lane", TwoCustomers)];

    static void TwoCustomers(Play play)
    {
        var keeper = play.The<poligonPlayer>();
        var besideLane = new Vector3(5.8f, 0, 3.6f);
        Serve(0, Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y);

        // The lane must still be closed after 1 s and open by 2 s, which checks the delay from
        // both sides.
        play.Type(Key.A).Wait(1).Expect(!keeper.platform2.Active).Wait(until: () => keeper.platform2.Active, within: 1);
        play.WalkTo(new Vector3(5.4f, 0, -3.3f)).Type(Key.S).Expect(keeper.selfPistol.Active);
        Serve(1, Key.D, Key.F, Key.G, Key.H, Key.J, Key.K);
        play.Press("New day").Wait(0.1f).Expect(play.Shows("Let a customer in"));

        void Serve(int type, Key admit, Key charge, Key takeHeadset, Key giveHeadset, Key takeAmmo, Key fire)
        {
            // The pattern is false for a missing customer too, so this waits for one who has
            // arrived and stopped navigating, and the next line can rely on him.
            play.Type(admit).Wait(until: () => keeper.Customer is { agent.Enabled: false });
            var customer = keeper.Customer!;
            play.Type(charge).Wait(2).Expect(play.All<poligonDollar>().Count == 8);
            if (type == 1)
                play.Picture("ending");
            play.Wait(until: () => play.All<poligonDollar>().Count == 0, within: 3);

            play.WalkTo(keeper.h[type].Position.Flat() + Axis.Back * 1.2f)
                .Type(takeHeadset)
                .WalkTo(besideLane)
                .Type(giveHeadset);
            play.WalkTo(keeper.a[type].Position.Flat() + Axis.Back * 1.2f).Type(takeAmmo).WalkTo(besideLane);
            play.Expect(customer.headset.Active && customer.Node.DistanceTo(play.World.Named("platform")) < 1);

            play.Type(fire).Wait(1.3f).Expect((type == 0 ? customer.pistol : customer.rifle).Active);
            if (type == 1)
                play.Picture("mid");
            // Counted from the fire key, he must still be firing at 2.8 s and have finished by 3.1
            // s.
            play.Wait(1.5f).Expect(customer.isFiring).Wait(0.3f).Expect(customer.doneFiring);
            play.Wait(until: () => customer.IsGone, within: 5);
        }
    }
}
