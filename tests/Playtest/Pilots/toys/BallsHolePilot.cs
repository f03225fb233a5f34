using Fairground.Games.Toys.BallsHole;

namespace Fairground.Playtest.Pilots;

public sealed class BallsHolePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "ballshole",
                "swallows a cone, leaves a bench, grows, comes back onto the bench and swallows it, then the car",
                Swallows
            ),
        ];

    static void Swallows(Play play)
    {
        var hole = play.The<ballsholePlayer>();
        var things = play.All<ballsholeObj>();
        var cone = things.First(thing => thing.size == 1);
        var bench = things.First(thing => thing.size == 2);
        var car = things.Single(thing => thing.size == 3);
        var (near, far) = (hole.cam.Get<Camera>(), hole.cam2.Get<Camera>());
        play.Expect(hole.size == 1 && play.World.Camera == near && !far.Enabled);

        // What is no bigger than the hole falls in once the hole's middle reaches it, and sinks out of sight.
        play.DriveTo(cone.Node, near: 0.15f).Expect(cone.shallFly, "the cone swallowed");
        var top = cone.Node.Y;
        play.Wait(0.25f).Expect(cone.Node.Y < top - 1.9f, "the cone sinking at 8 a second").Picture("mid");
        play.Wait(() => cone.Node.IsGone, within: 2, "the cone gone below");

        // A bench is too big: the hole slides under it and leaves it be, grown or not, until it comes back.
        play.DriveTo(bench.Node, near: 0.15f).Wait(0.3f).Expect(!bench.shallFly && bench.Node.Y == 0);
        play.Type(Key.Space);
        play.Expect(hole.size == 2 && hole.Node.Scale == new Vector3(1.5f, 1.5f, 1));
        play.Expect(!near.Enabled && far.Enabled && play.World.Camera == far, "the far camera");
        play.Wait(0.3f).Expect(!bench.shallFly, "the bench left until the hole comes back");
        var off = bench.Node.Position + new Vector3(0, 0, -2.5f);
        play.DriveTo(off, near: 0.2f).DriveTo(bench.Node, near: 0.15f).Expect(bench.shallFly, "the bench swallowed");

        // Grown again, the hole looks no bigger, but it takes the car.
        play.Type(Key.Space).Expect(hole.size == 3 && hole.Node.Scale == new Vector3(1.5f, 1.5f, 1));
        play.DriveTo(car.Node, near: 0.15f).Expect(car.shallFly, "the car swallowed").Wait(0.15f).Picture("ending");
    }
}
