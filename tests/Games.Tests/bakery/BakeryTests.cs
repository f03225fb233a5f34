/*
 * Plays the bakery farm headlessly from a prepared store and checks its levels, sales, upgrades,
 * buildings and merge board. The helpers at the end write whole numbers into the store, load the
 * scene and wait a moment; a test then puts the farmer on a pad, presses buttons or sets fields,
 * and waits in game time. Results are read both from the live objects and from the store, because
 * what was earned must outlast a reload or a change of scene. After a step that may load another
 * scene, the farmer has to be looked up again.
 */
using Fairground.Games.Bakery.Farm;
using Fairground.Playtest.Pilots;

namespace Fairground.Games.Tests;

public class BakeryTests
{
    [Theory]
    [InlineData(1, 1, false, "5,,")]
    [InlineData(3, 3, false, "20,10,")]
    [InlineData(4, 3, true, "20,15,15")]
    [InlineData(5, 5, true, "20,15,15")]
    [InlineData(6, 7, true, "30,20,25")]
    [InlineData(9, 7, true, ",,")]
    public void ALevelOffersItsPadsAndShowsItsTasks(int level, int pads, bool hasForest, string tasks)
    {
        // With levelDone one below level the farm begins that level and sets its tasks; with both
        // equal it resumes the level with the tasks in the store.
        var play = Open(("level", level), ("levelDone", level - 1));
        var farmer = play.The<playerBakery>();

        Assert.Equal((pads, hasForest), (play.All<bakeryUnlock>().Count, farmer.forestObj.Active));
        Assert.Equal(tasks, string.Join(",", farmer.taskText.Select(label => label.Text)));
    }

    [Fact]
    public void TasksSurviveLeavingRightAfterALevelBegins()
    {
        // The reload comes straight after the start, so the tasks must have been stored as soon as
        // the level began.
        var play = Open(("level", 2), ("levelDone", 1));
        play.World.Reload();
        var farmer = play.WaitForLoad("bakery").Wait(1).The<playerBakery>();

        Assert.Equal((5, 10, false), (farmer.milkTask, farmer.meatTask, farmer.moneyBulk.Active));
    }

    /// <summary>
    /// Level 2 already begun with nothing left to sell moves on to 3, while one meat still open
    /// keeps it at 2. Level 9 has no tasks and nothing after it, so it stays.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 3)]
    [InlineData(2, 2, 1, 2)]
    [InlineData(9, 9, 0, 9)]
    public void ALevelLeftWithNoOpenTaskIsCompleted(int level, int levelDone, int meatTask, int reached)
    {
        var play = Open(("level", level), ("levelDone", levelDone), ("meatTask", meatTask)).Wait(9);

        Assert.Equal(reached, play.Store.Int("level"));
    }

    /// <summary>
    /// A level that doesn't fit levelDone is not believed. With 0 done the farm starts at 1 with
    /// its fresh task of 5; with 3 done, a stored 1 or 8 both give level 3 and its 7 open meat.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 1, "5,,")]
    [InlineData(30, 0, 0, 1, "5,,")]
    [InlineData(0, 0, 0, 1, "5,,")]
    [InlineData(1, 3, 7, 3, "7,,")]
    [InlineData(8, 3, 7, 3, "7,,")]
    public void AnotherGamesLevelLeavesTheFarmWhereItStood(int level, int done, int meatTask, int played, string tasks)
    {
        var farmer = Open(("level", level), ("levelDone", done), ("meatTask", meatTask)).The<playerBakery>();

        Assert.Equal((played, tasks), (farmer.level, string.Join(",", farmer.taskText.Select(label => label.Text))));
    }

    [Fact]
    public void TasksOfASkippedLevelAreNamed() =>
        Assert.True(Open(("level", 4), ("levelDone", 3), ("cheeseTask", 6)).Shows("Also still to sell: 6 cheese"));

    /// <summary>
    /// The label shows the full worth and the payment may be less: 3 cakes at 160 show and pay 480,
    /// but 10 show 1600 and pay 1500, and 5 hay show 50 and pay 40.
    /// </summary>
    [Theory]
    [InlineData("hayCount", 5, "+$50", 40)]
    [InlineData("cakeCountPlayer", 3, "+$480", 480)]
    [InlineData("cakeCountPlayer", 10, "+$1600", 1500)]
    public void ASalePaysInWholePropsForASecondAndAHalf(string key, int count, string label, float paid)
    {
        var play = StepOn(PastTheLevels((key, count), ("logCount", 1)), "sell");
        var farmer = play.The<playerBakery>();
        // The goods leave the store at once, before the money has come in, and the log is not for
        // sale here.
        Assert.Equal((label, 0, 1), (farmer.soldText.Text, play.Store.Int(key), farmer.logCount));

        play.Wait(4);
        Assert.Equal(paid, farmer.money);
    }

    [Fact]
    public void ThePayOfTheLastSaleReachesTheNextLevel()
    {
        // The 4 milk meet the whole task, so the sale also ends the level. The 140 expected after
        // the load are 120 for the milk and the 20 added by hand.
        var play = Open(("levelDone", 1), ("milkTask", 4), ("milkCount", 4));

        // Money that comes in after the last timed save.
        StepOn(play.Wait(0.5f), "sell").Wait(3.6f).The<playerBakery>().money += 20;

        Assert.Equal(140, play.WaitForLoad("bakery").The<playerBakery>().money);
    }

    /// <summary>
    /// Level 2 costs 1400, and having exactly that is enough. At level 5 even 9000 neither moves
    /// the farm on nor is taken.
    /// </summary>
    [Theory]
    [InlineData(2, 1399, "bakery2", 2, 1399)]
    [InlineData(2, 1400, "bakery", 3, 0)]
    [InlineData(5, 9000, "bakery2", 5, 9000)]
    public void TheLevelPadMovesTheFarmOnOnlyWhenPaid(int level, int money, string scene, int reached, float left)
    {
        var play = Grown(("level", level), ("levelDone", level - 1), ("money", money));
        var farmer = StepOn(play, "levelup").The<playerBakery>();

        Assert.Equal((scene, reached, left), (play.World.SceneName, farmer.level, farmer.money));
        // The board's level has a key of its own and must not follow the farm's, while a farm that
        // moved on starts with its stable closed again.
        Assert.Equal((2, reached == level), (play.Store.Int("levell"), farmer.cowStable.Active));
    }

    [Fact]
    public void OnlyLogsAndMoneyComeBackFromTheForest()
    {
        var play = Grown(("cheeseCount", 3), ("logCount", 2));
        play.The<playerBakery>().money = 77;
        // The first step leads into the forest and the second, on the pad of the same tag there,
        // leads back.
        var farmer = StepOn(StepOn(play, "forest"), "forest").The<playerBakery>();

        Assert.Equal((0, 2, 77f), (farmer.cheeseCount, farmer.logCount, farmer.money));
    }

    [Theory]
    [InlineData("buyCow", "Cow", "cowCount", 250)]
    [InlineData("buyPig", "Pig", "pigCount", 300)]
    [InlineData("buy chicken", "Chicken", "chickenCount", 150)]
    public void TheSeventhAnimalClosesItsMenuAndIsTheLast(string pad, string button, string key, int price)
    {
        var play = StepOn(Grown(("money", 2000)), pad);
        var buy = play.All<Button>().Single(shown => shown.Node.Name == button);
        play.Press(buy).Wait(0.1f);
        Assert.False(buy.IsLive);

        // The click is called directly, past the closed button: the count must stay at 7 and the
        // price be taken only once.
        buy.Click!();
        Assert.Equal((7, 2000f - price), (play.Store.Int(key), play.The<playerBakery>().money));
    }

    /// <summary>
    /// From 4 the next step costs 300, and 300 alone is not enough; 301 buys 5 and the price
    /// becomes 400. A stored 1, below the ladder, is treated as 4, and a stored 150, above it, as
    /// the top.
    /// </summary>
    [Theory]
    [InlineData(300, 4, 4, "$300")]
    [InlineData(301, 4, 5, "$400")]
    [InlineData(5000, 10, 10, "Max")]
    [InlineData(5000, 150, 150, "Max")]
    [InlineData(301, 1, 5, "$400")]
    public void AnUpgradeNeedsMoreThanItsPriceAndARungAbove(int money, int capacity, int reached, string price)
    {
        var play = StepOn(PastTheLevels(("money", money), ("capacity", capacity)), "upgrade");
        play.Press("Capacity", isGreyed: reached == capacity).Wait(0.1f);

        Assert.Equal((reached, price), (play.Store.Int("capacity"), play.The<playerBakery>().capacityPriceText.Text));
    }

    [Fact]
    public void AnUnlockPadKeepsWhatWasPaid()
    {
        var play = StepOn(PastTheLevels(("money", 120)), "unlocker").Wait(5);

        // The price is 300: the 120 at hand are taken and 180 remain to be paid, so the stable
        // stays shut.
        Assert.Equal((0f, 180f), (play.Store.Float("money"), play.Store.Float("cowUnlockNeeded")));
        Assert.False(play.The<playerBakery>().cowStable.Active);
    }

    [Fact]
    public void ABuildingTakesOnlyWhatItHasRoomFor()
    {
        var farmer = StepOn(Grown(("capacity", 8), ("hayCount", 7), ("pigHay", 750)), "pig delivery")
            .The<playerBakery>();
        var sty = farmer.pigManager;

        // The sty takes 4 of the 7 hay, at 75 points each, which lifts it from 750 to 1050 and
        // leaves 3 over by its own count of need, not by the farmer's load.
        Assert.Equal((4, 1050f, 0), (farmer.hayCount, sty.hay.Points, sty.hayNeed));
        Assert.All(sty.h, piece => Assert.True(piece.Active));
    }

    /// <summary>
    /// Each tick eats 1 hay plus a half for each cow: one cow eats 1.5, so 67 ticks use 100.5 of
    /// the 100, and seven eat 4.5, so 23 ticks use 103.5.
    /// </summary>
    [Theory]
    [InlineData(1, 67, -0.5f)]
    [InlineData(2, 50, 0)]
    [InlineData(7, 23, -3.5f)]
    public void MoreCowsMakeMilkInFewerTicks(int cows, int ticks, float hayLeft)
    {
        var play = Grown(("cowCount", cows), ("cowHay", 100));
        var shed = play.The<bakeryCowProduction>();

        // The ticks are 0.2 seconds apart, so this stops one short of the last; the next half
        // second must bring the milk.
        Assert.Empty(play.Wait(0.4f + (ticks - 1) * 0.2f).All<bakeryMilk>());
        Assert.Equal(new Vector3(-22, 0.91f, 17.74f), play.Wait(0.5f).The<bakeryMilk>().Node.Position);
        Assert.Equal((1, 0f, hayLeft), (shed.milkCount, shed.milk.Progress, play.Store.Float("cowHay")));
    }

    [Fact]
    public void ABuildingWaitsForEveryInputAndForAFreeSlot()
    {
        var play = Grown(("burgerMeat", 200), ("dairyMilk", 300), ("dairyCheeseCount", 8)).Wait(2);

        // Nothing may be used up while a building can't work: the meat lacks its other input, and
        // the milk finds 8 cheeses in the way.
        Assert.Equal((200f, 300f), (play.Store.Float("burgerMeat"), play.Store.Float("dairyMilk")));
        Assert.Equal(8, play.All<bakeryCheese>().Count);
    }

    [Fact]
    public void TheMillsFanTurnsWhileThereIsHay()
    {
        var play = Grown(("millHay", 20), ("money", 55)).Wait(1);
        var fan = play.The<bakeryMillProduction>().fan.Node;
        Assert.NotEqual(0, fan.LocalAngles.Y);

        play.Wait(2);
        // By now the 20 hay are gone, so the fan's angle must be the same a second and a half
        // later.
        var rest = fan.Rotation;
        play.Wait(1.5f);
        Assert.Equal((rest, 55f), (fan.Rotation, play.Store.Float("money")));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 0)]
    public void GoodsFillOnlyABackWithNothingElseOnIt(int logs, int taken)
    {
        var play = Grown(("cowMilkCount", 6), ("logCount", logs));
        var farmer = play.The<playerBakery>();
        farmer.enableTakeGoods();
        farmer.Node.Position = new(-20, 1, 15.8f);
        play.Wait(1);

        // What lands on the back leaves the shed, so the two always sum to 6; a single log on the
        // back blocks the taking altogether.
        Assert.Equal((taken, 6 - taken), (farmer.milkCount, play.Store.Int("cowMilkCount")));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheFieldRegrowsOnceThreeZonesWereWalked(int zones, bool regrows)
    {
        var play = Open();
        var field = play.The<bakeryGrassParent>();
        field.grasses[0].Hide();
        foreach (var zone in field.touch.Take(zones))
            zone.touched = 1;
        play.Wait(20);

        // Growing back also clears the marks of the zones, so the count starts again from 0; with
        // two zones they stay.
        Assert.Equal((regrows, regrows ? 0 : zones), (field.grasses[0].Active, field.touch.Sum(zone => zone.touched)));
    }

    [Fact]
    public void LettingGoOfTheStickOverATileDoesNothing()
    {
        var play = StepOn(Open(), "merge zone").Wait(0.2f);
        var cow = play.The<bakeryMergeObject>().Node;
        // The press begins away from the cow, so reaching her and letting go there must not count
        // as a click on her.
        play.PointerDown(new(0, -880)).PointerTo(play.ScreenPointOf(cow), seconds: 0.02f).LetGo().Wait(0.2f);

        Assert.Equal((true, 0), (cow.IsShown, play.The<bakeryMerger>().milkCount));
    }

    [Fact]
    public void HayFillsFreeCellsAndMustBeTheTileThatIsDragged()
    {
        var play = StepOn(Open(("hayCount", 4)), "merge zone").Wait(0.6f);
        var tiles = play.All<bakeryMergeObject>();
        // A cell of 0 means that a tile has no place, so six different cells above 0 show that no
        // two tiles share one.
        Assert.Equal(6, tiles.Select(tile => tile.pos).Where(cell => cell > 0).Distinct().Count());

        play.Drag(tiles[0].Node, tiles[^1].Node);
        // Still six tiles, so nothing merged, although the dragged one now carries the cell of the
        // one it was dropped on.
        Assert.Equal((6, tiles[^1].pos), (play.All<bakeryMergeObject>().Count, tiles[0].pos));
    }

    [Theory]
    [InlineData(1, Good.Meat, 3, true)]
    [InlineData(3, Good.Milk, 4, false)]
    [InlineData(6, Good.Burger, 2, true)]
    public void AFilledOrderIsPaidInGoodsOnce(int finished, Good good, int count, bool levelsUp)
    {
        var play = Open(("finishedGoal", finished));
        var board = play.The<bakeryMerger>();
        // One more than the order asks for, so that the second check finds a remainder and must
        // not pay again.
        board.Made(good) = count + 1;
        board.checkGoalShortAfter();
        board.checkGoalShortAfter();
        play.Wait(0.2f);

        Assert.Equal((count, finished + 1), (board.player.Carried(good), play.Store.Int("finishedGoal")));
        Assert.Equal((false, levelsUp), (board.subCanvas.Active, board.levelUpObj.Active));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(7, 0)]
    public void SpawningCountsAMilkButPlacesItOnlyOnTheTopRow(int cell, int tiles)
    {
        var play = StepOn(Open(), "merge zone");
        var (board, cow) = (play.The<bakeryMerger>(), play.The<bakeryMergeObject>().Node);
        (board.objToSpawn, board.lastObjPos, board.finalClickedObj) = (1, cell, cow);
        board.spawn();
        // The second call for the same clicked object must change nothing: one milk is counted in
        // either row, and a tile appears only for cell 3.
        board.spawn();
        play.Wait(0.2f);

        Assert.Equal((1, tiles, false), (board.milkCount, play.World.AllTagged("milk").Count, cow.Active));
    }

    /// <summary>
    /// The cow badge costs 300 and leaves 700; the dairy badge takes another 400, but its button is
    /// greyed while the board is at level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 700f)]
    [InlineData(2, 300f)]
    public void TheDairyBadgeNeedsTheBoardsSecondLevel(int level, float left)
    {
        var play = StepOn(PastTheLevels(("levell", level), ("money", 1000)), "merge zone");
        play.Press("Badges").Press("Cow badge").Press("Dairy badge", isGreyed: level < 2);

        Assert.Equal((left, true), (play.Store.Float("money"), play.The<bakeryMerger>().cowImage.Active));
    }

    static Play Open(params (string Key, int Value)[] stored) => Open(_ => { }, stored);

    /// <summary>
    /// The grown farm is written first and the given values last, so a test can override any of it.
    /// Level 9 keeps tasks out of the way.
    /// </summary>
    static Play Grown(params (string Key, int Value)[] stored) =>
        Open(BakeryPilot.GrownFarm, [("level", 9), ("levelDone", 8), .. stored]);

    static Play PastTheLevels(params (string Key, int Value)[] stored) =>
        Open([("level", 9), ("levelDone", 8), .. stored]);

    static Play Open(Action<Store> prepare, (string Key, int Value)[] stored) =>
        new Play(
            "bakery",
            host =>
            {
                prepare(host.Store);
                foreach (var (key, value) in stored)
                    host.Store.SetInt(key, value);
            }
        ).Wait(0.04f);

    /// <summary>
    /// Sets the farmer one unit above the pad and gives the world a tenth of a second to notice the
    /// touch, which may already load another scene.
    /// </summary>
    static Play StepOn(Play play, string padTag)
    {
        play.Mover.Position = play.World.Tagged(padTag).Position + Axis.Up;
        return play.Wait(0.1f);
    }
}
