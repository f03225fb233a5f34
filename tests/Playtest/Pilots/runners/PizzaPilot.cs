/*
 * Plays the pizza runner with a loaded stack on two levels, and once empty-handed. Steer picks the
 * best or worst place in each row until the runner is finished, which means over the line but not
 * yet done. Serves then waits while the stack is handed out and checks the payout against the
 * number of pizzas carried over. EmptyHanded expects the payout almost at once, as there is
 * nothing to serve.
 */
using Fairground.Games.Runners.Pizza;

namespace Fairground.Playtest.Pilots;

public sealed class PizzaPilot : Pilot
{
    /// <summary>Half the runner's width across the way.</summary>
    const float Reach = 0.4f;

    /// <summary>
    /// A red gate loses to a good one even with a topping beside it: 4 + 1 - 6 = -1. With two
    /// toppings the place comes to 0, no worse than an empty one.
    /// </summary>
    static readonly (string Tag, int Worth)[] Worths =
    [
        ("good", 4),
        ("pepperoni", 1),
        ("mushroom", 1),
        ("olive", 1),
        ("pepper", 1),
        ("bad", -6),
    ];

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "pizza",
                "carries topped pizzas over the line and serves every table",
                play => Serves(play, 1, "pizza")
            ),
            new(
                "pizza2",
                "carries topped pizzas over the line and serves every table",
                play => Serves(play, 2, "pizza2"),
                AtLevel(2)
            ),
            new("pizza", "runs into the red gates and crosses the line empty-handed", EmptyHanded),
        ];

    static void Serves(Play play, int level, string next)
    {
        var runner = play.The<playerPizza>();
        play.Press("Start");
        // Waits for toppings as well as two pizzas, so that the picture and the later checks have
        // both to show.
        play.Repeat(() => Steer(play), until: () => runner.pizzaCount >= 2 && Topped(runner) > 0, within: 40)
            .Picture("mid");
        play.Repeat(() => Steer(play), until: () => runner.finished, within: 60).LetGo();
        // Kept now because serving brings pizzaCount down to zero, and the payout is checked
        // against the number carried over the line.
        var pizzas = runner.pizzaCount;
        play.Expect(pizzas >= 2 && runner.finalPizza == pizzas && !runner.done && Topped(runner) > 0);
        // The runner can carry more pizzas than the stack can show, so the visible ones stop at
        // MostPizzas.
        play.Expect(runner.p.Count(pizza => pizza.Active) == Math.Min(pizzas, playerPizza.MostPizzas));
        play.Picture("line");
        // Waits for the first delivery, so that the picture catches the serving under way.
        play.Wait(until: () => runner.multiplier >= playerPizza.MultiplierPerDelivery, within: 10).Wait(0.3f);
        play.Picture("serving").WaitToSee("You earned $", within: 60);
        // Every table raises the multiplier by two, and the last pizza handed out wins with a tip on top.
        var multiplier = pizzas * playerPizza.MultiplierPerDelivery;
        // The score is pizzas times the final multiplier, plus the tip. At two per delivery, 3
        // pizzas give a multiplier of 6 and a score of 18 before the tip, so a score of 23 would
        // mean a tip of 5.
        var tip = runner.finalScore - pizzas * multiplier;
        play.Expect(runner.done && runner.pizzaCount == 0 && runner.multiplier == multiplier);
        play.Expect(tip is >= playerPizza.LeastTip and <= playerPizza.MostTip && runner.finalScore >= 11);
        play.Expect(play.Shows($"You earned ${runner.finalScore}") && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level") == level + 1 && !runner.firstTable.Active && Topped(runner) == 0);
        var stopped = runner.Node.Position;
        play.Wait(0.5f).Expect(runner.Node.Position == stopped);
        play.Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(
            play.World.TimeScale == 1 && !play.The<playerPizza>().began && play.The<playerPizza>().pizzaCount == 0
        );
    }

    /// <summary>There is no losing: reaching the line with no pizza wins at once, with the tip alone.</summary>
    static void EmptyHanded(Play play)
    {
        var runner = play.The<playerPizza>();
        // Seeks the lowest total in each row, so red gates draw the runner and good ones repel it.
        play.Press("Start").Repeat(() => Steer(play, best: false), until: () => runner.finished, within: 60).LetGo();
        play.WaitToSee("You earned $", within: 1).Picture("empty");
        play.Expect(runner.done && runner.finalPizza == 0 && runner.multiplier == 0);
        play.Expect(runner.finalScore is >= playerPizza.LeastTip and <= playerPizza.MostTip);
        // Crossing with nothing still counts as passing level 1, so the stored level moves on to
        // 2.
        play.Expect(play.Store.Int("level") == 2);
        play.Press("Next").Wait(0.1f).Expect(play.World.SceneName == "pizza");
    }

    /// <summary>How many toppings show on pizzas of the stack that show.</summary>
    static int Topped(playerPizza runner) =>
        runner.p.Where(pizza => pizza.Active).Sum(pizza => pizza.Children.Count(topping => topping.Active));

    static void Steer(Play play, bool best = true) => play.SteerByWorth(Worths, playerPizza.XMax, best, reach: Reach);
}
