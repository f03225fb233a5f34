/*
 * Checks the hamster scene's timing and its count of bills. The first flight measures the gaps
 * between bills and the wheel's turn, then adds machines between speed-ups to show that each keeps
 * its own interval. The second drives the intervals below zero and checks the rate and the cap.
 * Both rely on 50 ticks a second, and the helpers that measure also move the world forward.
 */
using Fairground.Games.Toys.Hamster;

namespace Fairground.Playtest.Pilots;

public sealed class HamsterPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("hamster", "sees the label count the bills, adds both hamsters and speeds everything up", Counts),
            new("hamster", "speeds the machines past zero, a bill a frame from each, kept to their cap", EveryFrame)
            {
                IsHeaviest = true,
            },
        ];

    static void Counts(Play play)
    {
        var room = play.The<hamsterPlayer>();
        play.Tick();
        play.Expect(room.money == 0 && room.moneyText.Text == "0" && room.rotationSpeed == 60);
        play.Expect(!room.h2.Active && !room.h3.Active && play.All<hamsterMoneyMachine>().Count == 1);

        // The first bill comes a second in and the next two seconds later, each counted on the label.
        var first = NextBill(play, room);
        play.Expect(first is >= 49 and <= 51, $"the first bill a second in, not at tick {first}");
        // The gap is exact, 100 ticks for 2 s, while the first bill is allowed a tick either way.
        play.Expect(NextBill(play, room) - first == 100, "two seconds between bills");
        // One more tick gives the label time to catch up with the money.
        play.Wait(0.02f)
            .Expect(room.moneyText.Text == "2" && play.All<Body>().Count(body => body.Node.Name == "bill") == 2);

        // Space speeds up the wheel and the machine at work; a hamster added afterward starts at two seconds.
        var wheel = play.All<hamsterWheel>()[0].Node;
        // Measuring costs a tick. At 60 degrees a second the wheel turns 1.2 degrees in it, and at
        // 75 it turns 1.5.
        var before = Turned(play, wheel);
        play.Type(Key.Space).Expect(room.rotationSpeed == 75 && play.The<hamsterMoneyMachine>().spawnSpeed == 1.85f);
        play.Expect(MathF.Abs(Turned(play, wheel) - before * 75 / 60) < 0.05f, "the wheel turning faster");
        play.Type(Key.A).Expect(room.h2.Active && play.All<hamsterMoneyMachine>().Count == 2);
        // The machine is found by the hamster it sits under, since the list's order says nothing
        // about which one is new.
        var second = play.All<hamsterMoneyMachine>().Single(machine => machine.Node.IsWithin(room.h2));
        play.Expect(second.spawnSpeed == 2);
        var shown = play.World.Ticks;
        var made = room.money;
        play.Wait(() => BillsNear(play, second.Node) > 0, within: 1.1f);
        play.Expect(play.World.Ticks - shown is >= 49 and <= 51, "the new machine's first bill a second after it");
        play.Wait(1).Picture("mid");

        play.Type(Key.S).Expect(room.h3.Active && play.All<hamsterMoneyMachine>().Count == 3);
        play.Type(Key.Space).Expect(room.rotationSpeed == 90);
        var speeds = play.All<hamsterMoneyMachine>().Select(machine => machine.spawnSpeed).Order().ToArray();
        // The first machine has had two presses, 2 - 0.15 - 0.15 = 1.7; the other two were each
        // added before just one press, so they stand at 1.85.
        play.Expect(
            speeds.SequenceEqual([1.7f, 1.85f, 1.85f]),
            $"each machine 0.15 s faster, not {string.Join(", ", speeds)}"
        );
        play.Wait(6.02f);
        // The count in made dates from before the second machine's first bill, so its bills are
        // included.
        play.Expect(room.money > made + 6 && room.moneyText.Text == room.money.Text(), "the label keeping count");
        play.Picture("ending");
    }

    /// <summary>Past zero each machine throws a bill a frame, never more, and the bills keep to their cap.</summary>
    static void EveryFrame(Play play)
    {
        var room = play.The<hamsterPlayer>();
        // Both hamsters come first, so that all three machines get every press that follows.
        play.Type(Key.A).Type(Key.S);
        // Fourteen presses take 2.1 s off an interval of 2 s, leaving -0.1; thirteen would leave
        // 0.05, still above zero.
        for (var press = 0; press < 14; press++)
            play.Type(Key.Space);
        play.Expect(play.All<hamsterMoneyMachine>().All(machine => machine.spawnSpeed < 0));
        play.Wait(3).Picture("mid");
        for (var tick = 0; tick < 100; tick++)
        {
            var money = room.money;
            play.Tick();
            // The money goes on rising by three even at the cap, where the number of bills in the
            // room no longer does.
            play.Expect(room.money == money + 3, "one bill a frame from each machine");
        }
        play.Expect(play.All<Body>().Count(body => body.Node.Name == "bill") == HamsterScene.MostBills);
    }

    /// <summary>Waits for the next bill and gives its tick.</summary>
    static long NextBill(Play play, hamsterPlayer room)
    {
        var money = room.money;
        // The limit of 3 s is longer than the slowest interval, 2 s.
        play.Wait(() => room.money > money, within: 3);
        return play.World.Ticks;
    }

    static int BillsNear(Play play, Node machine) =>
        play.All<Body>().Count(body => body.Node.Name == "bill" && body.Node.DistanceTo(machine) < 1);

    static float Turned(Play play, Node wheel)
    {
        var before = wheel.Rotation;
        play.Tick();
        // The dot product is the cosine of half the angle. Abs is needed because a quaternion and
        // its negative are the same rotation, and Min because rounding just above 1 would make
        // Acos give NaN.
        return float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(before, wheel.Rotation)))));
    }
}
