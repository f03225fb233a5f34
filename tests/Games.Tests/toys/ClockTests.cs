/*
 * Presses the raising key many times and checks which clocks' counts grew, then reveals a hidden
 * clock and reads its text.
 */
using Fairground.Games.Toys.Clock;

namespace Fairground.Games.Tests;

public class ClockTests
{
    [Fact]
    public void Raising_draws_from_the_first_eight_clocks_shown_or_not_and_a_hidden_one_shows_its_number_when_out()
    {
        var play = new Play("clock");
        var dial = play.The<clockPlayer>();
        var numbers = dial.clocks.Select(clock => clock.Get<clockNumber>()).ToArray();
        var before = numbers.Select(number => number.count).ToArray();
        // With 200 draws over eight clocks the average is 25, so the range of 10 to 45 leaves wide
        // room for chance.
        for (var press = 0; press < 200; press++)
            play.Type(Key.A);

        var raised = numbers.Select((number, i) => number.count - before[i]).ToArray();
        Assert.Equal(200, raised.Sum());
        Assert.All(raised[..8], times => Assert.InRange(times, 10, 45));
        Assert.All(raised[8..], times => Assert.Equal(0, times));

        play.Type(Key.Space);
        play.Tick();
        Assert.Equal(numbers[1].count.ToString(), numbers[1].text.Text);
    }
}
