/*
 * Plays the idle ball scene in a simulated host and checks its gate, cannon wall, ball machine and
 * upgrade pads. Most tests seed the store through Open, fetch the live components from the
 * returned Play, let simulated time pass and then compare components, labels or stored values.
 * Player, machine and gate share one purse, player.money, so a payment on one pad lowers what the
 * others can take. Stored values have to be in place before the scene reads them, which is why
 * they go in through Open and not afterwards.
 */
using Fairground.Games.Growing.IdleBall;

namespace Fairground.Games.Tests;

public class IdleBallTests
{
    /// <summary>
    /// The callback handed to Play fills the store, then a tenth of a second is played so that
    /// tests meet components that have already started. Without a callback the store is left as the
    /// host supplies it.
    /// </summary>
    static Play Open(Action<Store>? prepare = null) =>
        new Play("idleball", host => prepare?.Invoke(host.Store)).Wait(0.1f);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    // The two top steps make one copy more than their number.
    [InlineData(4, 5)]
    [InlineData(5, 6)]
    // Another game's number passes the ball as it is.
    [InlineData(9, 1)]
    public void A_ball_through_the_gate_comes_out_as_so_many(int multiplier, int balls)
    {
        var play = Open(store => store.SetInt("multiplier", multiplier));
        var gate = play.The<idleballMultiplier>();
        // The copy starts 1.5 units behind the gate and flies at 6 units a second, so it meets the
        // gate after about 0.25 seconds, well inside the half second played below.
        var shot = gate.ballPrefab.Copy(gate.Node.Position + Axis.Back * 1.5f);
        shot.Get<Body>().Velocity = Axis.Forward * 6;
        play.Wait(0.5f);

        // The shot itself is one of the balls counted, and it is not marked as multiplied. With
        // multiplier 4 that gives five balls, four of them marked.
        Assert.Equal(balls, play.World.AllTagged("ball").Count);
        Assert.Equal(balls - 1, play.All<idleballBall>().Count(ball => ball.multiplied));
    }

    /// <summary>
    /// The wall is looked up by the level just won. Levels 7 and 40 both give 250, so the wall
    /// stops growing at the top while the level number still goes up by one.
    /// </summary>
    [Theory]
    [InlineData(1, 75)]
    [InlineData(6, 200)]
    [InlineData(7, 250)]
    [InlineData(40, 250)]
    public void A_won_level_hands_on_the_next_wall_and_reloads(int level, int wall)
    {
        var play = Open(store =>
        {
            store.SetInt("level", level);
            // A wall of five cubes is small enough for the cannon to win the level without input
            // in the 1.2 seconds played below.
            store.SetInt("cubeCount", 5);
        });
        var player = play.The<idleballPlayer>();

        play.Wait(1.2f);
        Assert.True(player.winButton.IsShown);
        // The next wall and level are in the store while the won scene is still showing; the
        // reload below reads them from there.
        Assert.Equal((wall, level + 1), (play.Store.Int("cubeCount"), play.Store.Int("level")));
        play.WaitForLoad("idleball", within: 4);
        // The player is fetched again because the one held above belongs to the scene before the
        // reload.
        Assert.Equal(wall, play.The<idleballPlayer>().cannon.cubeCount);
    }

    [Fact]
    public void A_stored_wall_larger_than_any_level_builds_the_largest()
    {
        var play = Open(store => store.SetInt("cubeCount", 100000));
        // Firing is the sign that the wall stands. Cubes counted earlier could be too few and
        // would say nothing about the limit.
        play.Wait(until: () => play.The<idleballPlayer>().cannon.IsFiring, within: 10);
        Assert.Equal(idleballCannon.MostCubes, play.All<idleballCube>().Count);
    }

    [Fact]
    public void The_glass_holds_no_more_than_its_top_level_whatever_was_stored()
    {
        var play = Open(store =>
        {
            store.SetInt("machineCapacity", 5000);
            // A tiny interval makes the machine fill quickly, so three seconds are enough to reach
            // the limit of the glass.
            store.SetFloat("machineSpeed", 0.01f);
        });
        var machine = play.The<idleballMachine>();
        play.Wait(3);
        Assert.Equal(idleballMachine.MostInGlass, machine.total);
        // The limit holds back the balls, not the label: the stored capacity of 5000 is still
        // shown after the slash.
        Assert.Equal("50/5000", machine.text.Text);
    }

    /// <summary>
    /// A shorter interval is a higher level. At 0.8 the ladder ends, and the cost label stays blank
    /// although 37 is stored as the price.
    /// </summary>
    [Theory]
    [InlineData(1.1f, "LVL 4", "$37")]
    [InlineData(0.8f, "MAX", "")]
    public void The_speed_pad_shows_its_level_and_what_is_left_to_pay(float interval, string level, string cost)
    {
        var play = Open(store =>
        {
            store.SetFloat("machineSpeed", interval);
            store.SetInt("speedCost", 37);
        });
        var machine = play.The<idleballMachine>();
        Assert.Equal((level, cost), (machine.speedLevelText.Text, machine.speedCostText.Text));
    }

    [Fact]
    public void Pads_keep_a_part_payment_and_the_gate_pad_stops_when_the_money_runs_out()
    {
        var play = Open(store => store.SetInt("money", 30));
        var player = play.The<idleballPlayer>();
        var (machine, gate) = (play.The<idleballMachine>(), play.The<idleballMultiplier>());
        var pad = play.World.Tagged("speed upgrade").Get<idleballUpgrade>();

        pad.begin();
        play.Wait(0.3f);
        pad.stop();
        // How much is paid in 0.3 seconds depends on the pad's pace, so the amount is measured and
        // later figures derive from it. If 10 were paid, the machine would still ask 40, the gate
        // would get the other 20 and ask 55.
        var paid = 30 - player.money;
        Assert.True(paid > 5);
        Assert.Equal(50 - paid, machine.speedCost);

        gate.upgrade();
        play.Wait(2);
        Assert.Equal((0, 75 - (30 - paid)), (player.money, gate.cost));
        // The gate drops its repeating payment once the purse is empty; it would have to be
        // started again to take more.
        Assert.False(gate.IsPending(gate.upgrade));

        // The machine's pad goes on trying, and takes money as soon as there is some.
        pad.begin();
        play.Wait(0.2f);
        player.money = 3;
        play.Wait(0.2f);
        Assert.Equal((0, 50 - paid - 3), (player.money, machine.speedCost));
        pad.stop();
    }

    [Theory]
    // Paid off from the first step to the top, each ladder takes its table's prices. Nothing is paid in the lock
    // after a step, so what a step cost is the money between two climbs.
    [InlineData("speed upgrade", new[] { 50, 100, 150, 200 })]
    [InlineData("capacity upgrade", new[] { 50, 100, 150, 200 })]
    [InlineData("good", new[] { 75, 150, 225, 300 })]
    public void Each_ladder_takes_its_table_prices_up_to_the_top(string pad, int[] prices)
    {
        // The dearest ladder, the gate's, costs 75 + 150 + 225 + 300 = 750, so money never runs
        // short and the prices alone decide what is taken.
        var play = Open(store => store.SetInt("money", 2000));
        var player = play.The<idleballPlayer>();
        var (machine, gate) = (play.The<idleballMachine>(), play.The<idleballMultiplier>());
        // The level is read through a delegate because it changes during the loop; a plain value
        // would stay at the first level and the loop would not end.
        Func<int> level = pad switch
        {
            "speed upgrade" => () => machine.speedLevel,
            "capacity upgrade" => () => machine.capacityLevel,
            _ => () => gate.multiplier,
        };
        Action pay = pad == "good" ? gate.upgrade : play.World.Tagged(pad).Get<idleballUpgrade>().begin;

        List<int> paid = [];
        var money = player.money;
        while (level() < 5)
        {
            var from = level();
            pay();
            play.Wait(until: () => level() > from, within: 15);
            paid.Add(money - player.money);
            money = player.money;
            // This waits out the two-second lock after a climb. A payment started inside it would
            // be ignored, and the next wait would run into its limit.
            play.Wait(2.05f);
        }
        Assert.Equal(prices, paid);
    }

    [Fact]
    public void Paying_off_a_step_climbs_it_locks_the_pad_for_two_seconds_and_asks_the_next_price()
    {
        var play = Open(store =>
        {
            store.SetInt("money", 500);
            // With 3 left to pay, the first step is finished almost at once: 500 falls to 497, the
            // multiplier becomes 2 and the next price is 150.
            store.SetInt("multiplierCost", 3);
        });
        var player = play.The<idleballPlayer>();
        var gate = play.The<idleballMultiplier>();

        gate.upgrade();
        play.Wait(1);
        Assert.Equal((2, 150, 497), (gate.multiplier, gate.cost, player.money));
        gate.upgrade();
        play.Wait(0.5f);
        Assert.Equal(497, player.money);
        // Together with the 1.5 seconds before it, this second carries the play past the lock, so
        // the same call that was ignored above now takes money.
        play.Wait(1);
        gate.upgrade();
        play.Wait(0.1f);
        Assert.True(player.money < 497);
    }

    [Fact]
    public void Standing_on_the_gate_pad_pays_into_the_gate()
    {
        var play = Open(store => store.SetInt("money", 40));
        var player = play.The<idleballPlayer>();
        var gate = play.The<idleballMultiplier>();
        var pad = gate.Node.Child("pad");

        // The player is only placed on the pad. The contact itself must set curMultiplier and
        // start the payment, since gate.upgrade is not called here.
        player.Node.Position = pad.Position;
        play.Wait(1);

        Assert.Same(gate, player.curMultiplier);
        Assert.True(player.money < 40);
    }
}
