/*
 * Checks the food kitchen: which pairs merge into what, how foods ride and stop on the belts, and
 * how customers arrive, queue and are served. The constructor runs before each case and leaves a
 * kitchen with no foods and no spawning. Put then places foods built from TemplateOf, and Call or
 * a key brings customers in. Most outcomes come from contact, so tests place things close together
 * and wait briefly before reading the result.
 */
using Fairground.Games.Merge.FoodMerge;

namespace Fairground.Games.Tests;

public class FoodMergeTests
{
    /// <summary>A type that rides no belt, so that a food stays where it is put.</summary>
    const int Still = 2;

    readonly Play play;
    readonly foodmergePlayer kitchen;

    /// <summary>The kitchen with its belts stopped and cleared.</summary>
    public FoodMergeTests()
    {
        play = new Play("food merge").Wait(0.1f);
        kitchen = play.The<foodmergePlayer>();
        // Spawning is cancelled before the foods are cleared, as it would otherwise put new ones
        // on the belts during a test.
        kitchen.Cancel(kitchen.spawn);
        foreach (var food in play.All<foodmergeFood>())
            food.Node.Remove();
        // Lets the removals take effect before a test counts foods.
        play.Tick();
    }

    /// <summary>
    /// Types 0 to 4 are the kitchen's own ingredients. Higher ones are found by following nextObj:
    /// 8 is two steps on from milk, 9 two steps on from meat, and whatever is left, such as 10, is
    /// one step on from fish.
    /// </summary>
    Template TemplateOf(int type)
    {
        var next = (Template t) => t.Node.Get<foodmergeFood>().nextObj!;
        return type switch
        {
            0 => kitchen.milk,
            1 => kitchen.flour,
            2 => kitchen.meat,
            3 => kitchen.fish,
            4 => kitchen.rice,
            5 => next(kitchen.milk),
            6 => next(kitchen.flour),
            7 => next(kitchen.meat),
            8 => next(next(kitchen.milk)),
            9 => next(next(kitchen.meat)),
            _ => next(kitchen.fish),
        };
    }

    /// <summary>
    /// Seat and belt side are set straight after the copy, before a tick has run, so the food meets
    /// the others in the intended state.
    /// </summary>
    foodmergeFood Put(int type, Vector3 at, bool seated, int from = Still)
    {
        var food = TemplateOf(type).Copy(at).Get<foodmergeFood>();
        (food.isSitting, food.from) = (seated, from);
        return food;
    }

    IReadOnlyList<foodmergeFood> Foods(int type) =>
        [.. play.All<foodmergeFood>().Where(food => food.type == type && food.Node.IsShown)];

    /// <summary>
    /// Rows read as the seated type, the brought type and the result, with -1 for no merge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(1, 1, 6)]
    [InlineData(2, 2, 7)]
    [InlineData(5, 5, 8)]
    [InlineData(6, 5, 8)]
    [InlineData(6, 7, 9)]
    [InlineData(7, 6, 9)]
    [InlineData(3, 4, 10)]
    [InlineData(4, 3, 10)]
    // A 6 brought onto a seated 5 makes nothing, nor do unlike ingredients or two dishes.
    [InlineData(5, 6, -1)]
    [InlineData(0, 1, -1)]
    [InlineData(3, 3, -1)]
    [InlineData(9, 9, -1)]
    public void A_food_brought_onto_a_seated_one_makes_what_the_seated_one_makes_with_it(
        int seated,
        int brought,
        int made
    )
    {
        // The seated food lies at height 2.5 and the other half a unit above it, close enough to
        // touch.
        var under = Put(seated, new(0, 2.5f, -5), seated: true);
        var held = Put(brought, new(0, 3, -5), seated: false);
        play.Wait(0.1f);

        if (made < 0)
        {
            Assert.True(under.Node.IsShown && held.Node.IsShown);
            return;
        }
        Assert.True(under.Node.IsGone && held.Node.IsGone);
        var result = Assert.Single(Foods(made));
        // The product appears where the seated food lay, not where the brought one was held.
        Assert.Equal((under.Node.Position, true), (result.Node.Position, result.newProduct));
        // A merge locks selection for a moment: still locked after 0.1 seconds, free again by 0.6.
        Assert.False(kitchen.canSelect);
        play.Wait(0.5f);
        Assert.True(kitchen.canSelect);
    }

    [Fact]
    public void Two_seated_foods_make_nothing_and_a_pair_merges_once_even_over_two_twins()
    {
        var (a, b) = (Put(0, new(0, 2.5f, -5), seated: true), Put(0, new(0.2f, 2.5f, -5), seated: true));
        play.Wait(0.1f);
        Assert.True(a.Node.IsShown && b.Node.IsShown);

        // Put between the two seated twins so that it touches both.
        Put(0, new(0.1f, 3, -5), seated: false);
        play.Wait(0.1f);

        // Three foods of type 0 become one product and one leftover, so the brought food was used
        // up by a single twin.
        Assert.Single(Foods(5));
        Assert.Single(Foods(0));
    }

    [Fact]
    public void A_sliding_food_stops_behind_a_seated_one_and_rides_on_once_that_has_merged_away()
    {
        var seated = Put(0, new(-3, 2.5f, -2), seated: true);
        // Coming from side 0, the rider moves towards larger Z and is halted about one unit short
        // of the seated food at -2.
        var rider = Put(1, new(-3, 2.5f, -5), seated: false, from: 0);
        play.Wait(3);
        var stoppedAt = rider.Node.Z;
        play.Wait(1);
        Assert.Equal((seated.Node, stoppedAt), (rider.touchedObj, rider.Node.Z));
        Assert.InRange(stoppedAt, -3.2f, -2.8f);

        // A matching food from above merges the obstacle away, which must free the rider although
        // nothing touches the rider itself.
        Put(0, seated.Node.Position + Axis.Up * 0.5f, seated: false);
        play.Wait(1);

        Assert.True(seated.Node.IsGone);
        // After one second it has gone a full second's worth of BeltSpeed, so it set off again
        // almost at once.
        Assert.Equal(stoppedAt + foodmergeFood.BeltSpeed, rider.Node.Z, 0.1f);
    }

    [Theory]
    [InlineData(Key.Q, -4)]
    [InlineData(Key.W, -5.5f)]
    [InlineData(Key.E, -7)]
    public void A_key_drops_an_ingredient_on_its_lane_which_rides_away_from_its_side(Key key, float lane)
    {
        play.Type(key);
        var food = Assert.Single(play.All<foodmergeFood>());
        var (x, z) = (food.Node.X, food.Node.Z);

        // The side may be either, so X is compared by its size. The comparer adds up both
        // deviations and allows less than 0.1 in total.
        Assert.Equal(
            (3f, lane),
            (MathF.Abs(x), z),
            (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 0.1f
        );
        Assert.Equal(x > 0 ? 1 : 0, food.from);
        Assert.Equal(2.5f, food.Node.Y);
        Assert.InRange(food.type, 0, 4);
        play.Wait(1);
        Assert.Equal(x, food.Node.X, 0.001f);
        // From X above zero it moves towards smaller Z, else towards larger. From -4, one second
        // leads to -5.25 or to -2.75.
        Assert.Equal(z + (x > 0 ? -1 : 1) * 1.25f, food.Node.Z, 0.05f);
    }

    [Fact]
    public void A_customer_ignores_a_wrong_dish_takes_the_right_one_and_is_gone_five_seconds_after()
    {
        play.Type(Key.R);
        var customer = play.The<foodmergeCustomer>();
        // The nearest door is noted while the customer still stands at it, since the customer must
        // later walk back to that same door.
        var door = new[] { kitchen.spawnpos, kitchen.spawnpos2 }.MinBy(door => door.DistanceTo(customer.Node))!;
        play.Wait(until: () => customer.finalTouched, within: 10);
        Assert.True(customer.panel.IsShown && customer.agent.IsStopped && customer.animator.Clip == Clips.Idle);

        // Picks a dish that is sure to differ: 9 for a customer who wants 8, and 8 for the others.
        var wrong = Put(customer.type == 8 ? 9 : 8, customer.Node.Position + Axis.Up * 3, seated: false);
        play.Wait(0.1f);
        Assert.True(wrong.Node.IsShown && !customer.IsServed);

        var right = Put(customer.type, customer.Node.Position + Axis.Up * 3, seated: false);
        play.Wait(0.1f);
        Assert.True(!right.Node.IsShown && customer.panel.IsShown);
        Assert.Equal((door.Position, Clips.Walk), (customer.agent.Destination, customer.animator.Clip));
        // With the 0.1 above this makes 4.9 seconds since serving, just before the customer goes;
        // the next wait passes 5.
        play.Wait(4.8f);
        Assert.False(customer.Node.IsGone);
        play.Wait(0.2f);
        Assert.True(customer.Node.IsGone);
    }

    [Fact]
    public void Customers_from_both_doors_both_reach_the_counter()
    {
        var (left, right) = (Call(kitchen.spawnpos), Call(kitchen.spawnpos2));
        play.Wait(8);

        Assert.True(left.finalTouched && left.panel.IsShown && right.finalTouched && right.panel.IsShown);
    }

    [Fact]
    public void A_customer_who_meets_one_at_the_counter_waits_and_walks_on_once_that_one_is_served()
    {
        var first = Call(kitchen.spawnpos);
        play.Wait(until: () => first.finalTouched, within: 10);
        var second = Call(kitchen.spawnpos);
        // A stopped agent without finalTouched means queueing, not standing at the counter. The
        // further second shows that the wait lasts.
        play.Wait(until: () => second.agent.IsStopped, within: 10).Wait(1);
        Assert.False(second.finalTouched || second.panel.IsShown);
        Assert.Equal(Clips.Idle, second.animator.Clip);

        Put(first.type, first.Node.Position + Axis.Up * 3, seated: false);
        play.Wait(until: () => second.finalTouched, within: 10);
        Assert.True(second.panel.IsShown && first.IsServed);
    }

    /// <summary>
    /// Copies the template at a chosen door, where the key would leave the door open.
    /// </summary>
    foodmergeCustomer Call(Node door) => kitchen.customer.Copy(door.Position).Get<foodmergeCustomer>();
}
