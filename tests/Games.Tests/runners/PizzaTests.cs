/*
 * Plays the pizza scenes, where a runner gathers a stack, tops it, serves it at tables and is paid
 * at the end. Open sets the stack and its picture, and Meet brings the next tagged thing ahead to
 * the runner. Pickups and tables each lock for a moment after use, so the number of ticks between
 * meetings decides whether the next one counts. Past the finish, serving the last pizza wins, and
 * the pay uses the stack that crossed the line.
 */
using Fairground.Games.Runners.Pizza;

namespace Fairground.Games.Tests;

public class PizzaTests
{
    /// <summary>
    /// The count and the picture are set together. They may still differ, since the count can go
    /// above the number of pizzas that can be drawn.
    /// </summary>
    static (Play, playerPizza) Open(int pizzas, int level = 1, string scene = "pizza")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var runner = play.The<playerPizza>();
        runner.pizzaCount = pizzas;
        runner.p.ShowFirst(pizzas);
        return (play, runner);
    }

    /// <summary>Brings the next thing of that tag that lies ahead to the runner.</summary>
    static Node Meet(Play play, string tag, int ticks = 2)
    {
        // The comparison is strict and a thing already met sits level with the runner, so a second
        // call brings a different one.
        var thing = play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z);
        thing.Position = play.Mover.Position;
        // Callers pass ticks to stay inside a lock or to outlast it.
        play.Tick(ticks);
        return thing;
    }

    static int Shown(playerPizza runner) => runner.p.Count(pizza => pizza.Active);

    /// <summary>
    /// The order is pepperoni, mushroom, olive, pepper; the expected arrays below rely on it.
    /// </summary>
    static bool[] Toppings(Node pizza)
    {
        var toppings = pizza.Get<pizzaPizza>();
        return [toppings.pepperoni.Active, toppings.mushroom.Active, toppings.olive.Active, toppings.pepper.Active];
    }

    /// <summary>
    /// A good thing adds 1, a bad one takes 2 and a table takes 1. The sixth pizza is counted but
    /// not drawn, as the picture ends at 5, and 1 - 2 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(2, "good", 3, 3)]
    [InlineData(5, "good", 6, 5)]
    [InlineData(6, "bad", 4, 4)]
    [InlineData(1, "bad", 0, 0)]
    [InlineData(3, "coin", 2, 2)]
    public void PickupsGatesAndTablesChangeTheStackAndItsPicture(int pizzas, string tag, int left, int shown)
    {
        var (play, runner) = Open(pizzas);

        var met = Meet(play, tag);

        Assert.Equal((left, shown), (runner.pizzaCount, Shown(runner)));
        Assert.Equal(tag == "good", !met.Active);
        // A table also raises the multiplier by 2.
        Assert.Equal(tag == "coin" ? 2 : 0, runner.multiplier);
    }

    [Fact]
    public void APickupOrATableTooSoonAfterTheLastIsPassedBy()
    {
        var (play, runner) = Open(2);

        Meet(play, "good", ticks: 1);
        var second = Meet(play, "good", ticks: 5);
        // The second pizza arrives one tick after the first, inside the lock, so it is neither
        // counted nor removed.
        Assert.Equal((3, true, false), (runner.pizzaCount, second.Active, runner.canTake));
        play.Tick(20);
        Assert.True(runner.canTake);

        Meet(play, "coin", ticks: 1);
        Meet(play, "coin", ticks: 15);
        // One table took the stack from 3 to 2. This also shows that the pizza passed by earlier
        // was not taken when its lock ended, though it still lay on the runner.
        Assert.Equal((2, 2), (runner.pizzaCount, runner.multiplier));
        play.Tick(5);
        Meet(play, "coin");

        // The lock on tables is over after the five extra ticks, so the third table serves. The
        // second stays unserved, or the stack would be empty.
        Assert.Equal((1, 4), (runner.pizzaCount, runner.multiplier));
    }

    [Fact]
    public void EachPizzaTakesTheToppingsItRunsThroughAndLosesThemWhenItLeaves()
    {
        var (play, runner) = Open(2);

        Meet(play, "olive");
        Meet(play, "pepperoni");
        Assert.Equal([true, false, true, false], Toppings(runner.p[0]));
        Assert.Equal([true, false, true, false], Toppings(runner.p[1]));
        // The third pizza is not in the stack, so it must pass the toppings by.
        Assert.Equal([false, false, false, false], Toppings(runner.p[2]));

        Meet(play, "coin");

        Assert.Equal([true, false, true, false], Toppings(runner.p[0]));
        // The top pizza of the stack is the one served. Its toppings are cleared so that a later
        // pizza in that place starts bare.
        Assert.Equal([false, false, false, false], Toppings(runner.p[1]));
        Assert.Equal((1, false), (runner.pizzaCount, runner.p[1].Active));
    }

    [Fact]
    public void ServingTheLastPizzaWinsWithATipAndWhatCrossedTheLineTimesTheMultiplier()
    {
        var (play, runner) = Open(2, level: 4);

        Meet(play, "finish");
        // Twenty-five ticks outlast the table's lock, so the next table can serve the last pizza.
        Meet(play, "coin", ticks: 25);
        Assert.False(runner.done);
        Meet(play, "coin");

        Assert.True(runner.done && runner.winButton.Active && runner.winPar.Active && !runner.firstTable.Active);
        Assert.Equal((0, 4, 0f), (runner.pizzaCount, runner.multiplier, play.World.TimeScale));
        // Two pizzas crossed the line and two tables made the multiplier 4, which gives 8 and a
        // tip of 3 to 7. The stack is 0 by now, so the pay must come from the number kept at the
        // line.
        Assert.InRange(runner.finalScore, 3 + 2 * 4, 7 + 2 * 4);
        Assert.Equal($"You earned ${runner.finalScore}", runner.finalScoreText.Text);
        Assert.Equal(5, play.Store.Int("level"));
    }

    [Fact]
    public void ReachingTheLineEmptyHandedWinsAtOnceWithTheTipAlone()
    {
        var (play, runner) = Open(0);

        Meet(play, "finish");

        // With nothing to serve, no table could end the run, so the line itself has to.
        Assert.True(runner.done && runner.winButton.Active);
        Assert.InRange(runner.finalScore, playerPizza.LeastTip, playerPizza.MostTip);
        Assert.Equal(2, play.Store.Int("level"));
    }

    [Fact]
    public void TheRunnerSteersBeforeTheStartAndRunsAheadOnceStarted()
    {
        var (play, runner) = Open(0);
        var start = runner.Node.Position;

        play.Type(Key.Right, heldFor: 0.5f);
        Assert.Equal((playerPizza.XMax, start.Z, false), (runner.Node.X, runner.Node.Z, runner.began));

        play.Press("Start");
        // Measured after the press, so that any distance covered while pressing is not counted
        // against the 6.4 of one second.
        var running = runner.Node.Z;
        play.Wait(1);

        Assert.Equal(running + 6.4f, runner.Node.Z, 0.01f);
    }

    /// <summary>
    /// At full forward push the runner covers more ground than usual while a pickup or a delivery is locked: the pizzas
    /// on the way and the tables past the line lie further apart than that, and there is a table for every pizza.
    /// </summary>
    [Theory]
    [InlineData("pizza")]
    [InlineData("pizza2")]
    public void EveryPizzaCanBeTakenAndServedAtFullPush(string scene)
    {
        var (play, _) = Open(0, scene: scene);
        // The steady pace plus the fastest push forward, 17.9 units a second.
        const float Fastest = 6.4f + 11.5f;

        // Sorted along the way, since the order in which tagged nodes come is not the order in
        // which they are met.
        var pizzas = play.World.AllTagged("good").Select(node => node.Z).Order().ToArray();
        var tables = play.World.AllTagged("coin").Select(node => node.Z).Order().ToArray();

        // At least two pizzas are required, because with one there would be no pairs and the check
        // of gaps would pass without testing anything.
        Assert.True(tables.Length >= pizzas.Length && pizzas.Length >= 2);
        // Compares neighbours only. A gap must exceed what is covered during the lock: at 17.9 a
        // second, a lock of 0.3 s would need more than 5.37 units.
        Assert.All(
            pizzas.Zip(pizzas[1..]),
            pair => Assert.True(pair.Second - pair.First > Fastest * playerPizza.TakeLock)
        );
        Assert.All(
            tables.Zip(tables[1..]),
            pair => Assert.True(pair.Second - pair.First > Fastest * playerPizza.GiveLock)
        );
    }

    [Theory]
    [InlineData(1, "pizza")]
    [InlineData(2, "pizza2")]
    [InlineData(6, "pizza|pizza2")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, runner) = Open(0, level: level, scene: "pizza2");

        runner.next();
        play.Tick();

        // The anchors keep pizza from matching pizza2.
        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, runner) = Open(0, level: -3, scene: "pizza2");
        var loads = play.World.SceneLoads;

        runner.next();
        play.Tick();

        // A reload of pizza2 would keep the name, so the loads are counted as well.
        Assert.Equal((loads, "pizza2"), (play.World.SceneLoads, play.World.SceneName));
    }
}
