/*
 * Presses space to add rings to the tower and S to make later ones faster, and checks the bills
 * they drop. Rings measures one ring closely, then a second, then adds more until the tower holds
 * no more. Crowded fills the tower the same way with fast rings, as the heaviest case, and checks
 * only the ring count and the cap on bills. Both rest on the tower holding fourteen rings.
 */
using Fairground.Games.Toys.IdleCircle;

namespace Fairground.Playtest.Pilots;

public sealed class IdleCirclePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "idlecircle",
                "adds a ring that drops bills on its arc, a faster lower one, and rings until one is taken in",
                Rings
            ),
            new("idlecircle", "fills the tower with fast rings, their bills kept to their cap", Crowded)
            {
                IsHeaviest = true,
            },
        ];

    static void Crowded(Play play)
    {
        for (var press = 0; press < 10; press++)
            play.Type(Key.S);
        // Sixteen presses are two more than the tower keeps, so the count must end at 14.
        for (var press = 0; press < 16; press++)
            play.Type(Key.Space).Wait(0.15f);
        play.Expect(play.All<idlecircleCircle>().Count == 14);
        play.Wait(4).Picture("mid");
        play.Expect(play.World.AllTagged("bill").Count == IdleCircleScene.MostBills, "the bills at their cap");
    }

    static void Rings(Play play)
    {
        var tower = play.The<idlecirclePlayer>();
        // Read before the first press, because each new ring moves this place down.
        var start = tower.spawnpos.Position;
        play.Expect(play.All<idlecircleCircle>().Count == 0);

        play.Type(Key.Space);
        var first = play.All<idlecircleCircle>().Single();
        play.Expect(first.speed == 60 && MathF.Abs(first.Node.Y - start.Y) < 1e-4f);
        play.Expect(MathF.Abs(tower.spawnpos.Y - (start.Y - 0.2f)) < 1e-4f, "the next ring's place 0.2 lower");

        // The ring drops bills only while it crosses 160 to 180 degrees, at most one each 0.1 s.
        var drops = new List<(long Tick, float Yaw)>();
        for (var tick = 0; tick < 320; tick++)
        {
            // A drop is noticed by the count of bills rising over one tick, and the ring's angle
            // is read just after that tick.
            var bills = play.World.AllTagged("bill").Count;
            play.Tick();
            if (play.World.AllTagged("bill").Count > bills)
                drops.Add((play.World.Ticks, first.Node.Angles.Y));
        }
        play.Expect(drops.Count >= 3, $"bills dropped on the arc, not {drops.Count}");
        // The lower bound leaves 2 degrees of slack below the arc's start at 160.
        play.Expect(drops.All(drop => drop.Yaw is >= 158 and < 180), "bills only on the arc");
        // Each drop is paired with the one after it; 5 ticks of 0.02 s make the 0.1 s.
        play.Expect(
            drops.Zip(drops.Skip(1)).All(pair => pair.Second.Tick - pair.First.Tick >= 5),
            "no more than one in 0.1 s"
        );
        play.Picture("mid");

        // After S a new ring is faster and lower; the first keeps its pace.
        play.Type(Key.S).Type(Key.Space);
        var second = play.All<idlecircleCircle>().Single(ring => ring != first);
        // The height step is 0.2, checked as 0.19 to leave room for rounding.
        play.Expect(second.speed == 110 && first.speed == 60 && second.Node.Y < first.Node.Y - 0.19f);

        // Rings go on orbiting until one is made low enough to dip into the basin, and goes.
        for (var press = 0; press < 12; press++)
            play.Type(Key.Space).Wait(0.1f);
        play.Expect(play.All<idlecircleCircle>().Count == 14, "fourteen rings still rolling");
        play.Type(Key.Space);
        play.Wait(0.1f).Expect(play.All<idlecircleCircle>().Count == 14, "the fifteenth, at the basin, taken in");
        // The unchanged count alone would not tell which ring went; this shows that neither of the
        // two oldest did.
        play.Expect(!first.Node.IsGone && !second.Node.IsGone);
        play.Wait(3).Picture("ending");
    }
}
