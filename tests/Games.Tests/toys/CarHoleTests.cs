/*
 * Watches the car hole toy tick by tick, measuring how a treat shrinks and how many parts stream
 * out after a key press.
 */
using Fairground.Games.Toys.CarHole;

namespace Fairground.Games.Tests;

public class CarHoleTests
{
    [Fact]
    public void A_treat_shrinks_in_twelve_bites_and_bursts_as_the_thirteenth_comes_due()
    {
        var play = new Play("carhole");
        var food = play.The<carholePlayer>().f;
        var start = food.Node.Scale.X;
        // A bite is start / 12.5, so twelve bites leave 0.04 of the start size, less than a whole
        // bite for the thirteenth.
        play.Expect(MathF.Abs(food.val - start / 12.5f) < 1e-6f);
        var sizes = new List<float> { start };
        var pressed = play.World.Ticks + 1; // the tick in which Q goes down, and the first bite is taken
        play.Type(Key.Q);
        while (food.Node.Active && sizes.Count < 100)
        {
            if (sizes[^1] != food.Node.Scale.X)
                sizes.Add(food.Node.Scale.X);
            play.Tick();
        }
        // The list holds the start size and one size per bite, hence 13 for twelve bites.
        Assert.Equal(13, sizes.Count);
        Assert.Equal(start - 12 * food.val, sizes[^1], 4);
        Assert.Equal(45, play.World.Ticks - pressed);
    }

    [Fact]
    public void A_second_space_doubles_the_stream_of_parts()
    {
        var play = new Play("carhole");
        // Collects parts seen after any tick into a set, so those that vanish midway still count,
        // and once each. Parts already there at the start are left out.
        int PartsIn(float seconds)
        {
            var before = play.NodesOf<buildingholePart>().ToHashSet();
            var seen = new HashSet<Node>();
            for (var tick = 0; tick < seconds * 50; tick++)
            {
                play.Tick();
                seen.UnionWith(play.NodesOf<buildingholePart>());
            }
            return seen.Count(part => !before.Contains(part));
        }
        play.Type(Key.Space).Wait(0.5f);
        var one = PartsIn(1);
        play.Type(Key.Space).Wait(0.5f);
        Assert.Equal((10, 20), (one, PartsIn(1)));
    }
}
