using Fairground.Games.Toys.Clam;

namespace Fairground.Playtest.Pilots;

public sealed class ClamPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "clam",
                "opens the scallops and the giant clams, toggles their pearls, shuts them all, and flies the golden pearl into the chest",
                OpenShutAndFly
            ),
        ];

    static void OpenShutAndFly(Play play)
    {
        var hatches = play.All<clamHatch>();
        var beach = play.The<clamPlayer>();
        var shut = hatches.ToDictionary(hatch => hatch, hatch => hatch.Node.Rotation);
        play.Expect(hatches.Count(hatch => hatch.type == 1) == 3 && hatches.Count(hatch => hatch.type == 2) == 3);
        play.Expect(hatches.All(hatch => hatch.pearl.Active) && !beach.cb.Active && !beach.c2.Active);
        play.Picture("opening");

        // Each key opens its own kind for 1.25 s, lifting the far edge off the bowl; the other kind stays shut.
        play.Type(Key.A).Wait(1.4f);
        play.Expect(hatches.All(hatch => IsOpen(hatch, shut) == (hatch.type == 1)), "the scallops open alone");
        play.Type(Key.S).Wait(1.4f);
        play.Expect(hatches.All(hatch => IsOpen(hatch, shut)), "the giant clams open too");
        play.Expect(hatches.All(hatch => !hatch.shallOpen && !hatch.shallClose));
        play.Picture("mid");

        play.Type(Key.D).Expect(hatches.All(hatch => !hatch.pearl.Active));
        play.Type(Key.D).Expect(hatches.All(hatch => hatch.pearl.Active));

        play.Type(Key.R).Wait(1.4f);
        play.Expect(hatches.All(hatch => Opened(hatch, shut) < 3), "every shell shut again");

        var effects = play.NodesOf<Emitter>().ToHashSet();
        play.Type(Key.F).Expect(beach.cb.Active && PuffAt(play, beach.cb, effects), "the golden pearl out, in a puff");
        var from = beach.cb.Position;
        var flight = Vector3.Distance(from, beach.c.Position) / 4;
        play.Type(Key.G).Wait(flight - 0.1f).Expect(beach.cb.Position != beach.c.Position);
        play.Wait(() => beach.cb.Position == beach.c.Position, within: 0.2f);
        effects = play.NodesOf<Emitter>().ToHashSet();
        play.Type(Key.H).Expect(!beach.c.Active && !beach.cb.Active && beach.c2.Active && !beach.shallFly);
        play.Expect(PuffAt(play, beach.c2, effects), "the full chest in a puff");
        play.Wait(0.6f).Picture("ending");
    }

    /// <summary>True if a puff that was not there before has gone off where the node stands.</summary>
    static bool PuffAt(Play play, Node node, HashSet<Node> before) =>
        play.NodesOf<Emitter>().Any(effect => !before.Contains(effect) && effect.Position == node.Position);

    /// <summary>Degrees by which a lid has turned from shut.</summary>
    static float Opened(clamHatch hatch, Dictionary<clamHatch, Quaternion> shut)
    {
        var dot = MathF.Abs(Quaternion.Dot(hatch.Node.Rotation, shut[hatch]));
        return float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(dot, 1)));
    }

    /// <summary>Turned by its speed for 1.25 s, a frame either way, with its far edge up.</summary>
    static bool IsOpen(clamHatch hatch, Dictionary<clamHatch, Quaternion> shut) =>
        MathF.Abs(Opened(hatch, shut) - hatch.speed * 1.25f) <= hatch.speed * 0.04f
        && hatch.pearl.Position.Y < FarEdgeHeight(hatch);

    /// <summary>The lid's edge across from the hinge, which lay on the bowl's rim while it was shut.</summary>
    static float FarEdgeHeight(clamHatch hatch) =>
        hatch.Node.ToWorld(new(0, hatch.target.LocalPosition.Y, 2 * hatch.pearl.LocalPosition.Z)).Y;
}
