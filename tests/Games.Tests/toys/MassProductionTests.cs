using Fairground.Games.Toys.MassProduction;

namespace Fairground.Games.Tests;

public class MassProductionTests
{
    [Fact]
    public void A_second_stroke_on_the_way_up_leaves_the_first_strokes_timers_running_and_the_stamper_lower()
    {
        var play = new Play("massproduction");
        var head = play.The<massproductionPlayer>().stamper.Node;
        var rest = head.Y;
        play.Type(Key.S).Wait(0.46f).Type(Key.S).Wait(1.5f);
        // Down 0.45 s, up 0.05 s, down 0.4 s until the first stroke's stop, then up 0.45 s: about 0.7 lower.
        Assert.InRange(rest - head.Y, 0.6f, 0.8f);
        Assert.Equal(2, play.All<massproductionGood>().Count);
    }
}
