using Fairground.Games.Merge.StoveMerge;

namespace Fairground.Playtest.Pilots;

public sealed class StoveMergePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("stove merge", "cooks both pans full, swaps the cookers and sees every key", Cook)];

    static void Cook(Play play)
    {
        var stove = play.The<stovemergePlayer>();
        var (first, second) = (stove.p, stove.p2);
        play.Expect(play.World.TimeScale == 1.2f && first.interval == 0.7f && first.fill == 0);

        // The first pan onto the stove, cooked a tenth every 0.7 s, then twice as fast.
        var height = first.Node.Y;
        play.Type(Key.A).Expect(first.isCooking && first.Node.Position == new Vector3(stove.c.X, height, stove.c.Z));
        play.Wait(until: () => first.fill > 0.25f, within: 3).Picture("mid");
        var (fill, at) = (first.fill, play.World.Time);
        play.Type(Key.Space).Wait(until: () => first.fill >= 1, within: 10);
        play.Expect(play.World.Time - at < (1 - fill) / stovemergePan.FillStep * 0.7f * 0.75f);
        play.Expect(first.bar.Fill == 1);
        Seen(play, Key.S, "confetti");
        play.Type(Key.D).Expect(!first.Node.Active);

        // The small cooker comes in, then gives way to the big one.
        Seen(play, Key.F, "smoke").Expect(stove.c2.Active);
        Seen(play, Key.G, "smoke").Expect(!stove.c2.Active && stove.cExtra.Active);

        // The second pan cooks at 0.3 s a step.
        play.Type(Key.H).Expect(second.isCooking && second.interval == 0.3f);
        play.Expect(second.Node.X == stove.c.X && second.Node.Z == stove.c.Z);
        play.Wait(until: () => second.fill >= 1, within: 5).Wait(1).Expect(second.bar.Fill == 1);
        Seen(play, Key.J, "confetti");
        play.Type(Key.K).Expect(!second.Node.Active).WaitToSee("Everything is cooked").Picture("cooked");
        var loads = play.World.SceneLoads;
        play.Press("Cook again").Wait(until: () => play.World.SceneLoads > loads, within: 2).Wait(0.1f);
        play.Expect(play.The<stovemergePlayer>().p is { fill: 0, Node.Active: true });
    }

    /// <summary>Presses a key once its effect has died away from the last time, and sees the effect again.</summary>
    static Play Seen(Play play, Key key, string effect)
    {
        play.Wait(until: () => play.World.FindNamed(effect) == null, within: 10);
        return play.Type(key).Expect(play.World.FindNamed(effect) != null, $"{effect} after {key}");
    }
}
