using Fairground.Games.Toys.Paddling;

namespace Fairground.Playtest.Pilots;

public sealed class PaddlingPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("paddling", "rows through a raft of bills, brings in both rowers and rows faster at every press", Rows)];

    static void Rows(Play play)
    {
        var boat = play.The<paddlingPlayer>();
        var bills = play.NodesOf<Renderer>().Where(node => node.Tag == "coin").ToList();
        play.Expect(bills.Count > 0 && !boat.r2.Active && !boat.r3.Active);
        play.Expect(play.The<paddlingBox>().player == boat.Node, "the cash box knows its boat");
        ExpectSpeed(play, boat, 2);

        // The boat scoops up the first bill it meets, which leaves a burst of money a unit above it.
        var bursts = Bursts(play);
        play.Wait(() => bills.Any(bill => !bill.Active), within: 5, "a bill scooped up");
        var scooped = bills.First(bill => !bill.Active);
        play.Expect(MathF.Abs(scooped.X - boat.Node.X) < 1 && Bursts(play) > bursts);
        play.Picture("mid");

        // Each key brings in its rower in a puff and rows 2 faster; a second press of a key only rows faster still.
        (Key Key, Func<Node> Rower, float Speed)[] presses =
        [
            (Key.A, () => boat.r2, 4),
            (Key.S, () => boat.r3, 6),
            (Key.A, () => boat.r2, 8),
        ];
        foreach (var (key, rower, speed) in presses)
        {
            var before = Bursts(play);
            play.Type(key).Expect(rower().Active && Bursts(play) > before, $"{key} brings in its rower in a puff");
            ExpectSpeed(play, boat, speed);
        }
        play.Expect(boat.r2.Active && boat.r3.Active);

        // The river goes on: past a stretch the boat is carried back, and the bills float again.
        play.Wait(() => bills.Count(bill => bill.Active) == bills.Count, within: 12, "the bills afloat again");
        play.Wait(() => bills.Any(bill => !bill.Active), within: 5, "a bill scooped up after the loop");
        play.Wait(1).Picture("ending");
    }

    static int Bursts(Play play) => play.All<Emitter>().Count;

    static void ExpectSpeed(Play play, paddlingPlayer boat, float speed)
    {
        var (from, heading) = (boat.Node.Position, boat.Node.Forward);
        play.Tick(5);
        var moved = Vector3.Dot(boat.Node.Position - from, heading);
        if (moved < 0)
            moved += PaddlingScene.Stretch; // carried back a stretch on the way
        play.Expect(
            boat.boxspeed == speed && MathF.Abs(moved - speed * 0.1f) < 1e-3f,
            $"rowing at {speed}, not {moved * 10}"
        );
    }
}
