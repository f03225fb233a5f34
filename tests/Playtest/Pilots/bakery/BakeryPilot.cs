/*
 * Plays the bakery farm from its first purchase to its last order and checks money, loads, stored
 * progress and scene changes on the way. Each flight gives a scene, a title, the method that plays
 * it and, in some cases, a setup that writes the store. The playing methods leave the farm chores
 * to a Farmhand and check the outcome through Play, while Merge and Saw handle the tile board and
 * the forest. Loads and money carry over from step to step, so the order of steps within a flight
 * matters.
 */
using Fairground.Games.Bakery.Farm;
using Fairground.Games.Growing.Tree;

namespace Fairground.Playtest.Pilots;

public sealed class BakeryPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("bakery", "runs every building to a sale", RunsEveryBuilding, GrownFarm),
            new("bakery", "finishes the first level", FirstLevel),
            new("bakery", "fills an order and moves the board on", FirstOrder),
            new("bakery", "fetches a log and sells it", ForestTrip, LevelFour),
            new("bakery forest", "saws a full load", FullLoad),
            new("bakery2", "merges cakes and buys upgrades", CakeOrder, LastOrder),
            new("bakery2", "runs the buildings that stand elsewhere at the fair", MovedBuildings, GrownFarm),
        ];

    /// <summary>Level 7, with every building paid for and standing empty.</summary>
    public static void GrownFarm(Store store)
    {
        // Here and in LevelFour, levelDone is set one below level: 7 goes with 6, and 4 with 3.
        store.SetInt("level", 7);
        store.SetInt("levelDone", 6);
        foreach (var row in bakeryUnlock.Rows)
        {
            store.SetFloat(row.NeededKey, 0);
            store.SetInt(row.Recipe.FirstKey, 1);
            store.SetInt(row.Recipe.WaitingKey, 0);
            // Rows without animals have a null HerdKey and skip this. The others start with a herd
            // of 6.
            if (row.Recipe.HerdKey is { } herd)
                store.SetInt(herd, 6);
        }
    }

    static void LevelFour(Store store)
    {
        store.SetInt("level", 4);
        store.SetInt("levelDone", 3);
    }

    static void LastOrder(Store store)
    {
        // Leaves CakeOrder at the goal it meets with two cakes, with money for its three upgrades.
        store.SetInt("finishedGoal", 7);
        store.SetFloat("money", 1500);
    }

    /// <summary>The sty and the coop have changed pens here, and the dairy and the burger house their places.</summary>
    static void MovedBuildings(Play play)
    {
        var hand = new Farmhand(play);
        hand.Feed(Good.Meat, Good.Hay).Feed(Good.Egg, Good.Hay).Feed(Good.Milk, Good.Hay);
        play.Wait(until: () => play.All<bakeryMeat>().Count >= 2).Picture("mid");
        // Cheese and burger were given nothing above, so Fetch supplies their buildings whenever
        // it finds a stock empty.
        foreach (var good in (Good[])[Good.Meat, Good.Egg, Good.Cheese, Good.Burger])
        {
            hand.Fetch(good);
            play.Picture(good.Name());
            hand.Sell(good);
        }
        play.Picture("ending");
    }

    static void RunsEveryBuilding(Play play)
    {
        var hand = new Farmhand(play);
        hand.Feed(Good.Flour, Good.Hay).Feed(Good.Meat, Good.Hay).Feed(Good.Egg, Good.Hay).Feed(Good.Milk, Good.Hay);
        // The cows get a second load, and a third stays on the farmer's back through the wait
        // below until Deliver hands it in.
        hand.Feed(Good.Milk, Good.Hay).Fetch(Good.Hay);
        play.DriveAlong(new(-11, 0, 13.4f), new(-18.6f, 0, 14.9f), new(-17.6f, 0, 14));
        play.Wait(until: () => play.All<bakeryMilk>().Count >= 7).Wait(0.2f).Picture("mid");
        hand.Deliver(Good.Milk, Good.Hay);

        // Each good is sold before the next is fetched, because a leftover load would send Fetch
        // to the till first.
        foreach (var good in (Good[])[Good.Burger, Good.Cake, Good.Cheese, Good.Milk, Good.Meat, Good.Egg, Good.Flour])
        {
            hand.Fetch(good);
            play.Picture(good.Name());
            hand.Sell(good);
        }

        hand.Visit("buyCow");
        // GrownFarm starts the herd at 6, so one purchase must bring cowCount to 7.
        play.Picture("ending").Buy("Cow", () => play.The<playerBakery>().money).Expect(play.Store.Int("cowCount") == 7);
    }

    static void FirstLevel(Play play)
    {
        var (hand, farmer) = (new Farmhand(play), play.The<playerBakery>());
        play.Expect(play.Shows("Unlock the cowshed")).Wait(until: () => farmer.money == 400, within: 5);
        var cowshed = play.World.Tagged("unlocker");
        play.BuyAt(
            cowshed.Get<bakeryUnlock>().priceText,
            () => farmer.money,
            () => play.WalkTo(cowshed),
            bought: () => play.Shows("Cut grass and feed the cow")
        );
        play.Wait(0.3f).Picture("unlocked");
        // The farmer began with 400, so a balance of 100 means that the cowshed took 300.
        play.Expect(farmer.money == 100);

        hand.Fetch(Good.Hay);
        play.Picture("mid");
        hand.Deliver(Good.Milk, Good.Hay);
        play.Expect(play.Shows("Wait for milk")).WaitToSee("Collect and sell the milk");
        // Fetch is content with a single unit of milk, so the trips go on until milkTask has run
        // down.
        play.Repeat(() => hand.Fetch(Good.Milk).Sell(Good.Milk), until: () => farmer.milkTask <= 0, within: 200);

        play.Expect(play.Shows("Level 1\n Complete!")).Picture("ending").WaitForLoad("bakery").Wait(0.1f);
        // The player is looked up again here, since farmer was found before the scene was loaded
        // anew.
        play.Expect(
            play.Store.Int("level") == 2 && play.Shows("Unlock the pigs") && play.The<playerBakery>().money >= 200
        );
    }

    static void FirstOrder(Play play)
    {
        var hand = new Farmhand(play).Fetch(Good.Hay).Visit("merge zone");
        // Hay dragged onto a cow gives milk. Two such merges make the milkCount of 2 and finish
        // the first goal.
        Merge(play.Wait(0.5f), Tile.Hay, Tile.Cow).Picture("mid");
        Merge(play, Tile.Hay, Tile.Cow).Wait(0.6f).Picture("ending");
        play.Expect(play.Store.Int("finishedGoal") == 1 && play.The<playerBakery>().milkCount == 2);

        hand.Sell(Good.Milk);
        play.WalkTo(new Vector3(-10.7f, 0, 4)).WalkTo(new Vector3(-8, 0, -24)).Picture("gate");
        hand.Leave("levelup", "bakery2");
        // levell and level are separate keys: leaving by this pad raises the first to 2 while the
        // second still reads 1.
        play.Expect(play.Store.Int("levell") == 2 && play.Store.Int("level", 1) == 1);
    }

    static void CakeOrder(Play play)
    {
        var hand = new Farmhand(play).Visit("upgrade");
        // A function rather than a number, so that the balance can be read afresh around each
        // purchase.
        var money = () => play.The<playerBakery>().money;
        play.Buy("Capacity", money).Buy("Capacity", money).Buy("Blade", money).Picture("upgrades").Press("Close");
        play.Expect(play.Store.Int("capacity") == 6 && play.Store.Int("blade") == 2);

        hand.Fetch(Good.Hay).Visit("merge zone");
        play.Wait(0.5f);
        // Five merges make one cake: hay on cow twice for two milks, milk on milk for cheese, hay
        // on chicken for an egg, then egg on cheese. Each merge needs the products of those before
        // it, so their order counts.
        for (var cake = 0; cake < 2; cake++)
        {
            Merge(Merge(play, Tile.Hay, Tile.Cow), Tile.Hay, Tile.Cow);
            Merge(Merge(play, Tile.Milk, Tile.Milk), Tile.Hay, Tile.Chicken).Picture("mid");
            Merge(play, Tile.Egg, Tile.Cheese);
        }
        play.Wait(until: () => play.The<playerBakery>().cakeCount == 2, within: 1);
        hand.Sell(Good.Cake);
    }

    static void ForestTrip(Play play)
    {
        new Farmhand(play).Leave("forest", "bakery forest");
        Saw(play, logs: 1).Picture("mid");
        // The pad has the same tag in both scenes, so the scene name passed to Leave is what tells
        // the way out from the way back.
        new Farmhand(play).Leave("forest", "bakery").Sell(Good.Log);
        play.Expect(play.Store.Int("logTask") == 19);
    }

    static void FullLoad(Play play)
    {
        Saw(play, logs: 2).Wait(0.1f).Picture("mid");
        // logs is a total and not an addition: with two already carried, this call fells trees
        // until two more are loaded.
        Saw(play, logs: 4).Wait(1).Picture("ending").Expect(play.Shows("Full!"));
        new Farmhand(play).Leave("forest", "bakery");
        // The farm has its own player type, so this shows that the load came through the change of
        // scene.
        play.Expect(play.The<playerBakery>().logCount == 4);
    }

    /// <summary>
    /// Drags the first tile of one type onto another and expects both to be used up. A missing type
    /// fails by name, which also reveals an earlier merge that gave the wrong product.
    /// </summary>
    static Play Merge(Play play, Tile dragged, Tile onto)
    {
        var tiles = play.All<bakeryMergeObject>();
        var from = tiles.FirstOrDefault(tile => tile.type == dragged) ?? throw play.Failure($"no {dragged} tile");
        // Leaving out from matters when both types are the same: a milk dragged onto milk would
        // otherwise pick itself as the target.
        var to =
            tiles.FirstOrDefault(tile => tile.type == onto && tile != from) ?? throw play.Failure($"no {onto} tile");
        return play.Drag(from.Node, to.Node).Wait(0.1f).Expect(!from.Node.Active && !to.Node.Active);
    }

    /// <summary>Stands within the blade's reach of one tree after another.</summary>
    static Play Saw(Play play, int logs)
    {
        var farmer = play.The<bakeryForestPlayer>();
        return play.Repeat(FellNearest, until: () => farmer.logCount >= logs, within: 90);

        // A tree may fall while the farmer is still driving up, and the load may be complete
        // before the tree falls, so both steps have a second way to end.
        void FellNearest()
        {
            var tree = play.Nearest(play.NodesOf<treeTree>())!.Get<treeTree>();
            play.Drive(tree.Node, until: () => play.DistanceTo(tree.Node.Position) < 1.6f || tree.HasFallen);
            play.Wait(until: () => tree.HasFallen || farmer.logCount >= logs, within: 15);
        }
    }
}
