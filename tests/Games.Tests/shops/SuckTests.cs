/*
 * Checks the game of sucking up coloured bits, from filling the tank to selling, bridges,
 * upgrades, bins, houses and the step to the next level. Open writes integers into the store
 * before the scene starts, because level, tutorial and remaining costs are read from there. Give
 * fills the tank with finished cubes, ClearBeds hides the beds so that no loose bits join them,
 * and StandOn puts the player on a pad. In the lists by colour, green comes first and orange
 * second.
 */
using Fairground.Games.Shops.Suck;
using Fairground.Kit;

namespace Fairground.Games.Tests;

public class SuckTests
{
    [Fact]
    public void TheBridgePromptIsSkippedWhereThereIsNone()
    {
        var play = Open("suck2", ("level", 1), ("tutorial", 1), ("greenTask", 5));

        StandOn(play, play.World.Tagged("bridgeTut"));

        // The tutorial still moves on to 2, so a missing bridge does not leave the player stuck at
        // this step.
        Assert.Equal(2, play.Store.Int("tutorial"));
        Assert.False(play.Shows("build the bridge"));
    }

    [Theory]
    [InlineData("suck3new")]
    [InlineData("suck4new")]
    [InlineData("suck5new")]
    public void AFinishedHouseLeavesNoBlocksForTheNext(string scene)
    {
        var play = Open(scene, ("level", 3));
        var house = play.The<suckHouse>();
        Assert.Equal(suckHouse.totalCubes, house.cubes.Length);
        (house.row, house.cubesRemaining) = (492, 10);

        play.Type(Key.Space).Type(Key.Space).Type(Key.Space).Wait(3);

        Assert.Equal((494, 4, 0), (house.row, play.Store.Int("level"), play.Store.Int("houseCubes")));
    }

    [Fact]
    public void AHouseThatIsBeingRestoredLosesNoBlocks()
    {
        var play = Open("suck3new", ("level", 3), ("houseCubes", 200)).Wait(1.5f);

        // The rows are rebuilt bit by bit, with 15 back after 1.5 s. The store must keep 200
        // meanwhile, or leaving now would lose the rest.
        Assert.Equal((15, 200), (play.The<suckHouse>().row, play.Store.Int("houseCubes")));
    }

    [Fact]
    public void ABridgeTakesOnlyItsCostInItsOwnColour()
    {
        var play = Open("suck3", ("level", 4), ("bridgeCost", 3));
        var (player, bridge) = (play.The<suckPlayer>(), play.The<suckBridge>());
        Give(play, Hues.Orange, 5);
        Give(play, Hues.Green, 2);
        ClearBeds(play);

        StandOn(play, bridge.Node).Wait(1);

        // Three of five orange cubes pay the cost of 3 and green is untouched. The four cubes left
        // hold three bits each, hence an objCount of 12.
        Assert.Equal([2, 2, 0, 0], player.pieces.Select(carried => carried.Count));
        Assert.Equal((12, 0, true), (player.objCount, play.Store.Int("bridgeCost"), bridge.finishedBridge.Active));
    }

    [Fact]
    public void TheUpgradePadsAskSixtyFiftyAndFiftyGreenCubes()
    {
        var play = Open("suck2", ("level", 2));

        var asked = new[] { "hose", "capacity", "speed" }.Select(tag =>
            play.World.Tagged(tag).Get<suckUpgrade>().costText.Text
        );

        Assert.Equal(["60", "50", "50"], asked);
    }

    [Fact]
    public void AnUpgradePadWorksOnceEvenWhenItReadsMax()
    {
        // Two cubes are still owed, so of five green ones three remain. The stored remainder then
        // starts again at 50, and staying on the pad takes no more.
        var play = Open("suck2", ("level", 2), ("capacity", 2), ("capacityRemaining", 2));
        var (player, pad) = (play.The<suckPlayer>(), play.World.Tagged("capacity"));
        Give(play, Hues.Green, 5);
        Assert.Equal("MAX", pad.Get<suckUpgrade>().levelText.Text);

        StandOn(play, pad).Wait(1);

        Assert.Equal((750, 3, 50), (player.capacity, player.prefabCount, play.Store.Int("capacityRemaining")));
        Assert.True(play.Shows("Capacity has been upgraded!"));
    }

    [Fact]
    public void ABinTakesOnlyItsColourAndComesBack()
    {
        var play = Open("suck4new", ("level", 5));
        Give(play, Hues.Green, 4);
        Give(play, Hues.Orange, 1);

        StandOn(play, play.World.Tagged("remove green")).Wait(1);

        Assert.Equal([0, 1, 0, 0], play.The<suckPlayer>().pieces.Select(carried => carried.Count));
        // The player has to step away first, or the bin could swallow cubes again on its return.
        play.Mover.Position = Vector3.Zero;
        Assert.NotNull(play.Wait(4).World.FindTagged("remove green"));
    }

    [Fact]
    public void AFullTankTakesNothingUntilThereIsRoom()
    {
        var play = Open("suck");
        var player = play.The<suckPlayer>();
        // Ninety cubes of three bits put 270 bits into the tank, which fills it.
        Give(play, Hues.Green, 90);
        var loose = play.All<suckObject>().Count;

        play.DriveTo(new Vector3(0, 0, 8));
        Assert.Equal((loose, true), (play.All<suckObject>().Count, player.fullText.Active));

        player.objCount -= 2;
        // Room for two bits lets in two and no more.
        Assert.Equal(loose - 2, play.Wait(0.5f).All<suckObject>().Count);
    }

    [Fact]
    public void ThreeLotsOfMoneyMakeABillThatIsNeverSold()
    {
        var play = Open("suck");
        var (player, mouth) = (play.The<suckPlayer>(), play.World.Tagged("destroyer"));
        ClearBeds(play);
        // The pattern for the copies is built far below the ground, out of reach of the mouth.
        var money = play.World.NewNode("money").Trigger(Collider.Sphere(0.2f)).At(0, -9, 0);
        var template = money.With(new suckMoney { suckTrigger = mouth }).AsTemplate();
        Give(play, Hues.Green, 1);
        for (var i = 0; i < 3; i++)
            template.Copy(mouth.Position + mouth.Forward * 1.5f);

        StandOn(play.Wait(0.5f), play.World.Tagged("sell")).Wait(1);

        Assert.Single(player.moneys);
        // The green cube is sold, which takes its task from 225 to 224 and three bits out of the
        // tank. The three bits still counted belong to the bill.
        Assert.Equal((3, 224), (player.objCount, player.tasks[Hues.Green]));
    }

    [Theory]
    [InlineData("suck", 1, new[] { 225, 0, 0, 0 }, 1)]
    [InlineData("suck", 6, new[] { 100, 120, 105, 105 }, 4)]
    [InlineData("suck3", 150, new[] { 200, 200, 150, 0 }, 3)]
    [InlineData("suck4new", 17, new[] { 1, 0, 0, 0 }, 1)]
    public void TheLevelOrElseTheSceneSetsTasksAndColours(string scene, int level, int[] tasks, int colours)
    {
        var play = Open(scene, ("level", level));

        // The four tasks stand in the order of the colours. In the third case level 150 has no
        // tasks of its own, so the scene sets them.
        Assert.Equal(tasks, play.The<suckPlayer>().tasks);
        Assert.Equal(colours, play.All<suckObject>().Select(bit => bit.matColor).Distinct().Count());
    }

    [Theory]
    [InlineData(2, "suck3new", 0)]
    [InlineData(8, "suck4new", 550)]
    [InlineData(10, "suck5new", 150)]
    [InlineData(11, "suck5", 80)]
    public void AWinLeadsOnAndPricesTheNextBridge(int level, string next, int toll)
    {
        // Nothing is gathered or sold here; the stored values alone lead to the win, and the next
        // scene opens by itself.
        var play = Open("suck", ("level", level), ("tutorial", 1)).WaitForLoad(next, within: 5);

        Assert.Equal((level + 1, toll), (play.Store.Int("level"), play.Store.Int("bridgeCost")));
    }

    /// <summary>
    /// Level and scene decide together: level 17 is stranded in suck4new but not in suck3.
    /// </summary>
    [Theory]
    [InlineData("suck4new", 17, true)]
    [InlineData("suck5new", 3, true)]
    [InlineData("suck5new", 7, false)]
    [InlineData("suck3", 17, false)]
    public void ALevelWithoutAColourThatItNeedsCanBeLeftBehind(string scene, int level, bool isStranded)
    {
        var play = Open(scene, ("level", level)).Wait(0.5f);

        Assert.Equal(isStranded, play.Shows("Sail on"));
        if (isStranded)
            Assert.Equal(level + 1, play.Press("Sail on").Wait(1).Store.Int("level"));
    }

    [Fact]
    public void TheTestMoverStoresALateLevelAndSlidesWithoutTurning()
    {
        var play = Open("suck");
        var joystick = play.The<suckPlayer>().joystick;
        // The added mover shares the player's joystick, so one push steers it too.
        var hose = play.World.NewNode("hose").With(new suckHosetest { joystick = joystick });

        play.Push(Vector2.UnitX).Wait(1);

        Assert.Equal((150, Turn.None), (play.Store.Int("level"), hose.Rotation));
        Assert.InRange(hose.X, 7.6f, 8.4f);
    }

    [Fact]
    public void TimedGroupsResumeAfterARefill()
    {
        var play = Open("suck4new", ("level", 5));
        ClearBeds(play);
        // Only the first group is active after 31 s. The second comes on the tick after Refill, so
        // the sequence picks up where it stopped instead of starting over.
        Assert.Equal([true, false, false], play.Wait(31).The<suckPlayer>().activateParent.Select(wave => wave.Active));

        play.Press("Refill").Tick();

        Assert.Equal([true, true, false], play.The<suckPlayer>().activateParent.Select(wave => wave.Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(54500)]
    public void AnotherGamesSpeedLeavesTheWalkerMovingAndFencedIn(int speed)
    {
        var play = Open("suck", ("speed", speed)).Push(-Vector2.UnitY).Wait(3);

        // The lower bound is the fence, which a speed of 54500 would overshoot. The upper bound
        // shows that the walker moved, which a speed of 0 would prevent.
        Assert.InRange(play.Mover.Z, -4, -3);
    }

    static Play Open(string scene, params (string Key, int Value)[] stored) =>
        new(scene, host => Array.ForEach(stored, entry => host.Store.SetInt(entry.Key, entry.Value)));

    static Play StandOn(Play play, Node pad)
    {
        play.Mover.Position = pad.Position;
        // Moving the player by hand makes no contact by itself; the short wait lets the pad
        // notice.
        return play.Wait(0.1f);
    }

    static void ClearBeds(Play play)
    {
        foreach (var bed in play.All<suckSpawner>())
            bed.Node.Hide();
    }

    static void Give(Play play, int hue, int cubes)
    {
        var player = play.The<suckPlayer>();
        for (var i = 0; i < cubes; i++)
        {
            // Sets the tally of one colour to a full piece and adds the same number to the tank.
            // The tick turns that tally into a cube, and without it the next round would overwrite
            // the tally, not add to it.
            player.objCount += player.tempCubes[hue] = suckPlayer.ObjectsPerPiece;
            play.Tick();
        }
    }
}
