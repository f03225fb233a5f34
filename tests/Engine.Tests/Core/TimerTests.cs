/*
 * Checks the timers of a behaviour: when After and Every fire, in which order, and what
 * cancelling, hiding, freezing and removal do to them. Most tests arm Fire on the one script,
 * advance the world and compare the tick numbers that Fire collects in firings. The shown cases
 * follow from a tick of 0.02 seconds. A timer fires in the first tick that reaches its due time,
 * at the earliest in the next one.
 */
namespace Fairground.Engine.Tests.Core;

public class TimerTests
{
    readonly TestWorld test = new();
    readonly Diary diary = new();
    readonly List<long> firings = [];
    readonly Script script;

    /// <summary>
    /// The script writes its callbacks into a diary of its own, so the diary field holds just what
    /// the timers write.
    /// </summary>
    public TimerTests() => script = new Diary().Add(test.World, "clock");

    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.005f, 1)]
    [InlineData(0.021f, 2)]
    [InlineData(0.1f, 5)]
    [InlineData(3, 150)]
    [InlineData(-1, 1)]
    public void ADelayTakesTheSameTicksHoweverOldTheWorldIs(float seconds, int ticks)
    {
        // Running fast first takes the clock far ahead, where a time kept as a float has lost
        // precision. The delay must take as many ticks as in a new world: 0.021 seconds round up
        // to 2 ticks, and -1 still takes 1.
        test.World.TimeScale = 100;
        test.Tick(2000);
        test.World.TimeScale = 1;
        script.After(seconds, Fire);
        test.Tick(200);
        Assert.Equal([2000 + ticks], firings);
    }

    [Theory]
    [InlineData(0.05f, 400)]
    [InlineData(0.03f, 666)]
    [InlineData(0.02f, 1000)]
    [InlineData(0.01f, 1000)]
    [InlineData(0, 1000)]
    [InlineData(-1, 1000)]
    public void ChainsAndRepeatsKeepTheirAverageButFireAtMostOnceAFrame(float period, int inTwentySeconds)
    {
        var links = 0;
        script.After(period, Link);
        script.Every(period, period, Fire);
        test.Run(20);
        // Twenty seconds are 1000 ticks. A period of 0.05 is 2.5 ticks and gives 400 only if each
        // link counts from when the last was due; counted from the tick it fired in, it would take
        // 3 ticks and give 333.
        Assert.Equal((inTwentySeconds, inTwentySeconds), (links, firings.Count));

        void Link()
        {
            links++;
            script.After(period, Link);
        }
    }

    [Fact]
    public void AFastChainLeavesNoBacklogForTheTimerThatFollowsIt()
    {
        script.After(0, Link);
        test.Tick(200);
        // The links fire once a tick until tick 100, where the last arms Fire for a second, or 50
        // ticks. A hundred links of 0.001 seconds add up to 0.1, so counting from there would make
        // Fire due long before tick 100. The due time may lag by no more than about a tick, hence
        // 149.
        Assert.Equal([149], firings);

        void Link() => script.After(test.World.Ticks < 100 ? 0.001f : 1, test.World.Ticks < 100 ? Link : Fire);
    }

    [Fact]
    public void ATimerSetAtOnceAtCreationFiresAfterEveryCreationStep()
    {
        var notes = new Diary();
        new TestWorld(world =>
        {
            // Armed in the first Start with no delay, the timer still waits for the second node's
            // Start, though it fires in the same tick.
            notes.Add(world, "first").OnStart = first => first.After(0, () => notes.Write("timer"));
            notes.Add(world, "second");
        }).Tick();
        Assert.Equal("first.Start second.Start timer", notes.Take("Start", "timer"));
    }

    [Fact]
    public void ACopyMadeByATimerStartsOnThatTimersClockReading()
    {
        var (ticking, notes) = (new TestWorld(), new Diary());
        var template = notes.Add(ticking.World, "copy").Node.AsTemplate();
        long firedAt = 0;
        template.Node.Get<Script>().OnStart = copy => copy.After(0.03f, () => firedAt = ticking.World.Ticks);
        notes.Add(ticking.World, "maker").After(0.03f, () => template.Copy());
        ticking.Tick(5);
        // The maker's timer is due at 0.03 and fires in tick 2, at 0.04. The copy's delay counts
        // from 0.03 and ends at 0.06, which is tick 3; counted from 0.04 it would end in tick 4.
        Assert.Equal(3, firedAt);
    }

    [Fact]
    public void ATimerArmedAtOnceAtLoadFiresAfterEveryStartAndSeesWhatTheyDid()
    {
        var (loading, notes) = (new Diary(), new List<string>());
        var loaded = new TestWorld(world =>
        {
            loading.Add(world, "census").OnStart = census =>
                census.Every(0, 1, () => notes.Add(world.AllTagged("fruit").Count + " fruit"));
            // The fruit gets its tag in its own Start, after the census has armed its timer, so a
            // count of 1 proves that the timer waited.
            loading.Add(world, "fruit").OnStart = fruit => fruit.Node.Tag = "fruit";
            // Neither a template nor a hidden node is counted.
            var (spare, hidden) = (world.NewNode("spare"), world.NewNode("hidden"));
            spare.Tag = hidden.Tag = "fruit";
            spare.AsTemplate();
            hidden.Hide();
        });
        loaded.Tick();
        Assert.Equal("census.Start fruit.Start", loading.Take("Start"));
        Assert.Equal(["1 fruit"], notes);
    }

    [Fact]
    public void TimersFireInDueOrderWithTiesInArmingOrder()
    {
        // These are armed out of order and all fall into the first tick; "b" and "c" tie and keep
        // their arming order.
        foreach (var (name, delay) in new[] { ("d", 0.02f), ("b", 0.01f), ("c", 0.01f), ("a", 0.005f) })
            script.After(delay, () => diary.Write(name));
        test.Tick();
        Assert.Equal("a b c d", diary.Take());
    }

    [Fact]
    public void CancelDropsEveryPendingCallOfOneMethod()
    {
        // Cancelling with nothing pending must do no harm.
        script.Cancel(Fire);
        script.After(0.02f, Fire);
        script.After(0.02f, Fire);
        script.After(0.1f, Fire);
        script.Every(0.1f, 0.1f, Fire);
        script.Every(0.1f, 0.1f, Once);
        test.Tick();
        Assert.True(script.IsPending(Fire));
        script.Cancel(Fire);
        test.Run(1);
        // The two calls at 0.02 seconds fired in tick 1; the later call and the repeat at 0.1 were
        // both dropped.
        Assert.Equal([1, 1], firings);
        Assert.Equal("once", diary.Take());

        void Once()
        {
            diary.Write("once");
            // A repeat that cancels itself while running must not be armed again afterwards.
            script.Cancel(Once);
        }
    }

    [Fact]
    public void TimersRunOnWhileHiddenWaitWhileFrozenAndDieWithRemoval()
    {
        script.Every(0, 0.02f, Fire);
        script.Node.RemoveAfter(0.04f);
        script.Node.Hide();
        test.World.TimeScale = 0;
        test.Tick(10);
        test.World.TimeScale = 1;
        test.Tick(10);
        // Ticks count on while the clock is frozen, so the first firing is in tick 11. Removal
        // falls due in tick 12, after that tick's firing, and ends the repeat.
        Assert.Equal([11, 12], firings);
        Assert.True(script.IsGone);
    }

    [Fact]
    public void AHiddenNodeStartsItsChainsWhenAKeyFirstShowsItAndTwinChainsStack()
    {
        var machine = new Diary().Add(test.World, "machine");
        machine.Node.Hide();
        machine.OnStart = _ =>
        {
            machine.After(0, Link);
            // A second chain on the same method does not replace the first, so each tick has two
            // firings.
            machine.After(-1, Link);
        };
        script.OnFrame = _ =>
        {
            if (test.World.Keys.WentDown(Key.D))
                machine.Node.Show();
        };
        test.Tick(5);
        Assert.Empty(firings);

        test.World.Keys.Feed(Key.D, isDown: true);
        test.Tick(3);
        test.World.Keys.Feed(Key.D, isDown: false);
        // The second key press shows a node that is already shown; another Start would add two
        // more chains to the list.
        test.World.Keys.Feed(Key.D, isDown: true);
        // Armed after tick 8, the removal comes in tick 10, so both chains end there although the
        // world runs on to tick 13.
        machine.Node.RemoveAfter(0.04f);
        test.Tick(5);
        Assert.Equal([6, 6, 7, 7, 8, 8, 9, 9, 10, 10], firings);

        void Link()
        {
            Fire();
            machine.After(0, Link);
        }
    }

    /// <summary>
    /// Notes the tick number and not the time, so the expected values are whole numbers.
    /// </summary>
    void Fire() => firings.Add(test.World.Ticks);
}
