/*
 * Drives the moneypush scene with a simulated stick and checks the dozer's fuel, the labels raised
 * at the counter and the weight read by its front sensor. Open gives a test its own running scene,
 * so fuel and loose items start fresh. Items are put by hand where they should be noticed, and a
 * few ticks must then pass before the result is read, because contacts are found as the world
 * steps.
 */
using Fairground.Games.Toys.MoneyPush;

namespace Fairground.Games.Tests;

public class MoneyPushTests
{
    static (Play, moneypushPlayer) Open()
    {
        var play = new Play("moneypush").Wait(0.1f);
        return (play, play.The<moneypushPlayer>());
    }

    static Node Loose(Play play, string tag) => play.World.AllTagged(tag)[0];

    /// <summary>Any push of the stick burns fuel at one rate, however gentle; standing still burns none.</summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.05f, 9.25f)]
    [InlineData(1, 9.25f)]
    public void Fuel_burns_while_the_stick_is_pushed_at_any_strength(float push, float left)
    {
        var (play, dozer) = Open();
        // Fifty ticks are one second, so at 0.75 a second the tank falls from 10 to 9.25, for a
        // push of 0.05 as for a full one.
        for (var tick = 0; tick < 50; tick++)
            if (push > 0)
                play.Push(new(0, push));
            else
                play.Tick();
        Assert.Equal(left, dozer.fuel, 2);
        Assert.Equal(dozer.fuel, dozer.slider.Value);
    }

    [Fact]
    public void The_tank_lasts_thirteen_and_a_third_seconds_of_driving()
    {
        var (play, dozer) = Open();
        var ticks = 0;
        // The cap of 1000 ticks ends the loop if the tank never empties, so the range check fails
        // instead of the test hanging.
        while (!dozer.done && ticks < 1000)
        {
            // The push goes right for ticks 0 to 39 and left for 40 to 79, which keeps the dozer
            // near its start while it burns fuel.
            play.Push(new(ticks / 40 % 2 == 0 ? 1 : -1, 0));
            ticks++;
        }
        Assert.InRange(ticks, 666, 669);
        Assert.True(dozer.noFuelMenu.Active);
        play.Push(new(1, 0));
        var x = dozer.Node.X;
        play.Push(new(1, 0));
        Assert.True(dozer.Node.X > x, "it can still be driven");
    }

    [Fact]
    public void Two_things_that_reach_the_chute_together_raise_two_labels()
    {
        var (play, dozer) = Open();
        var counter = play.The<moneypushCounter>().Node;
        var (bill, bar) = (Loose(play, "wc"), Loose(play, "bluff"));
        bill.Position = counter.Position + new Vector3(-1, 0.2f, 0);
        bar.Position = counter.Position + new Vector3(1, 0.2f, 0);
        play.Tick(2);
        Assert.False(bill.Active || bar.Active);
        Assert.Equal(2, play.All<moneypushText>().Count);
        Assert.All(play.All<moneypushText>(), text => Assert.True(text.Node.Y > dozer.Node.Y));
        play.Wait(1);
        Assert.Empty(play.All<moneypushText>());
    }

    [Fact]
    public void The_front_check_weighs_a_bill_as_one_and_a_bar_as_two_and_the_speed_stays_four()
    {
        var (play, dozer) = Open();
        var sensor = dozer.frontChecker.Node;
        var (bill, bar) = (Loose(play, "wc"), Loose(play, "bluff"));
        foreach (var item in (Node[])[bill, bar])
        {
            // A kinematic body is not moved by gravity or contacts, so both items stay in the
            // sensor until the test moves them out.
            item.Get<Body>().IsKinematic = true;
            item.Position = sensor.Position;
        }
        play.Tick(2);
        Assert.Equal((3, 3, 4f), (dozer.frontChecker.totalWeight, dozer.weight, dozer.movespeed));
        bar.Position += Axis.Left * 5;
        play.Tick(2);
        Assert.Equal((1, 4f), (dozer.weight, dozer.movespeed));
        bill.Position += Axis.Right * 5;
        play.Tick(2);
        Assert.Equal(0, dozer.weight);
    }
}
