using Fairground.Games.Toys.Clock;

namespace Fairground.Playtest.Pilots;

public sealed class ClockPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "clock",
                "sees the hand pay each clock's number, adds every clock, raises a number and speeds the hand",
                Pays
            ),
        ];

    static void Pays(Play play)
    {
        var dial = play.The<clockPlayer>();
        var numbers = dial.clocks.Select(clock => clock.Get<clockNumber>()).ToArray();
        play.Tick();
        play.Expect(dial.clocks.Count >= 8 && dial.clocks.Count(clock => clock.Active) == 1 && dial.clockCount == 0);
        play.Expect(dial.money == 0 && dial.moneyText.Text == "0" && numbers[0].text.Text == "1");

        // The hand reaches the first clock from nine, and it pays its number with a rising "+1".
        play.Wait(() => dial.money == 1, within: 1.5f).Expect(play.Shows("+1"));
        play.Wait(0.02f).Expect(dial.moneyText.Text == "1");

        // Space adds the next clock with confetti, and a lap then pays both numbers.
        var confetti = play.All<Emitter>().Count;
        play.Type(Key.Space)
            .Expect(dial.clocks[1].Active && dial.clockCount == 1 && play.All<Emitter>().Count > confetti);
        var before = dial.money;
        play.Wait(4);
        play.Expect(dial.money == before + 3, $"a lap paying 1 + 2, not {dial.money - before}");

        // A raises one of the first eight clocks by one, shown or not; the hidden clock shows it once it is out.
        var sum = numbers[..8].Sum(number => number.count);
        play.Type(Key.A)
            .Expect(
                numbers[..8].Sum(number => number.count) == sum + 1
                    && numbers[8..].All(n => n.count == Array.IndexOf(numbers, n) + 1)
            );
        var raised = numbers.First(number => number.count != Array.IndexOf(numbers, number) + 1);
        play.Type(Key.S).Expect(dial.speed == 150);
        for (var press = 0; press < 11; press++)
            play.Type(Key.Space).Wait(0.1f);
        play.Expect(dial.clockCount == dial.clocks.Count - 1 && dial.clocks.All(clock => clock.Active));
        play.Wait(0.02f).Expect(raised.text.Text == raised.count.ToString(), "the raised number shown");
        play.Wait(1).Picture("mid");

        // With every clock out, Space does nothing; a lap at 150 degrees a second pays every number once.
        play.Type(Key.Space).Expect(dial.clockCount == dial.clocks.Count - 1);
        before = dial.money;
        play.Wait(2.4f);
        var lap = numbers.Sum(number => number.count);
        play.Expect(dial.money == before + lap, $"a lap paying {lap}, not {dial.money - before}");
        play.Wait(0.02f).Expect(dial.moneyText.Text == dial.money.Text());
        play.Picture("ending");
    }
}
