using Fairground.Games.Toys.Clam;

namespace Fairground.Playtest.Pilots;

public sealed class ClamPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "clam",
                "opens and shuts both kinds of clam, toggles the pearls, and flies the big pearl to the chest",
                Opens
            ),
        ];

    static void Opens(Play play)
    {
        var beach = play.The<clamPlayer>();
        var lids = play.All<clamHatch>();
        var shut = lids.ToDictionary(lid => lid, lid => lid.Node.Rotation);
        play.Expect(
            lids.Any(lid => lid.type == 1) && lids.Any(lid => lid.type == 2) && lids.All(lid => lid.pearl.Active)
        );

        // Each kind opens on its own key, for 1.25 s at its speed, lifting the lid's near edge.
        foreach (var (key, type) in new[] { (Key.A, 1), (Key.S, 2) })
        {
            play.Type(key).Expect(lids.All(lid => lid.shallOpen == (lid.type == type)));
            play.Wait(1.3f).Expect(lids.All(lid => !lid.shallOpen && !lid.shallClose));
            foreach (var lid in lids.Where(lid => lid.type == type))
            {
                var turned = Angle(shut[lid], lid.Node.Rotation);
                play.Expect(MathF.Abs(turned - 50) < 2, $"a lid opened by 50 degrees, not {turned}");
                play.Expect(Vector3.Dot(lid.Node.Up, Axis.Forward) > 0.5f, "its inside turned to the camera");
            }
        }
        play.Picture("mid");

        // Both kinds shut on one key, back as they were.
        play.Type(Key.R).Wait(1.3f);
        play.Expect(lids.All(lid => Angle(shut[lid], lid.Node.Rotation) < 1), "every lid shut again");

        play.Type(Key.D).Expect(lids.All(lid => !lid.pearl.Active));
        play.Type(Key.D).Expect(lids.All(lid => lid.pearl.Active));

        // The big pearl comes out, flies into the chest, and the chest is swapped for a full one.
        var puffs = play.All<Emitter>().Count;
        play.Type(Key.F).Expect(beach.cb.Active && play.All<Emitter>().Count > puffs);
        play.Type(Key.G).Expect(beach.shallFly);
        play.Wait(() => beach.cb.Position == beach.c.Position, within: 2, "the pearl at the chest");
        play.Type(Key.H).Expect(!beach.shallFly && !beach.c.Active && !beach.cb.Active && beach.c2.Active);
        play.Type(Key.A).Type(Key.S).Wait(1.3f).Picture("ending");
    }

    static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))));
}
