/*
 * Checks the harvest scenes: fuel, selling, upgrades, stored levels, and the wear of trees, rocks
 * and pens, along with the reel that the tractor scene shares with them. Each test opens its own
 * Play, usually with values put in the store beforehand, because the combine and the crops take
 * them up when the scene opens. Crops are struck through Hit, which briefly puts a cutter of its
 * own on them, so those tests need not drive the combine there.
 */
using Fairground.Games.Fields.Harvest;
using Fairground.Kit;

namespace Fairground.Games.Tests;

public class HarvestTests
{
    [Fact]
    public void FuelBurnsOnlyWithRoomAndItsEndPaysTheBonusAndRulesOutAWin()
    {
        var play = new Play("harvest").Press("Start");
        var combine = play.The<harvestPlayer>();
        play.Wait(1);
        Assert.Equal(9.6f, combine.fuel, 0.03f);

        // A full hopper must stop the burning, so the fuel is still 9.6 after another half second.
        combine.collected = combine.capacity;
        play.Wait(0.5f);
        Assert.Equal(9.6f, combine.fuel, 0.03f);

        (combine.collected, combine.fuel) = (19, 0);
        // The tank is empty when the last tree goes, so the cleared field must not count as a win.
        // The scene reloads with the level still 1, and the 19 units collected have turned into 30
        // money, bonus included.
        foreach (var tree in play.World.AllTagged("good"))
            tree.Remove();
        play.WaitForLoad("harvest", within: 1.9f);
        Assert.Equal((30, 1), (play.Store.Int("money"), play.Store.Int("level", 1)));
    }

    /// <summary>
    /// Two trees left standing still win the level and bring the stored value to 2, while three
    /// leave it at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void TwoMayBeLeftStanding(int left, int level)
    {
        var play = new Play("harvest");
        foreach (var tree in play.World.AllTagged("good").Skip(left))
            tree.Remove();

        Assert.Equal(level, play.Wait(2.1f).Store.Int("level", 1));
    }

    [Fact]
    public void PiecesMakeUnitsAndSellingThemDropsABillButPaysNothing()
    {
        var play = new Play("harvest").Press("Start");
        var combine = play.The<harvestPlayer>();

        // A counter that is reset later in the frame makes a unit for each one before it too.
        (combine.tempGreen, combine.tempOrange, combine.tempBlue, combine.tempWood) = (4, 4, 3, 1);
        play.Tick();
        // Blue still holds its 3 pieces, so that many are not enough to reset its counter.
        Assert.Equal((6, 3), (combine.collected, combine.tempBlue));

        play.DriveTo(combine.sellParent, near: 1);
        // Selling empties the hopper and counts one bill in tempMoney, while money itself stays at
        // 0.
        Assert.Equal((0, 1, 0), (combine.collected, combine.tempMoney, combine.money));
        Assert.Empty(play.All<Heap.Member>());
    }

    [Fact]
    public void UpgradesReachTheTankAndThePartsAndOutlastAReload()
    {
        // The 600 covers exactly the four upgrades pressed below, which is why Capacity is greyed
        // afterwards and the hopper keeps its 100.
        var play = new Play("harvest", host => host.Store.SetInt("money", 600));
        var combine = play.The<harvestPlayer>();

        play.Press("Fuel")
            .Press("Saws")
            .Press("Saw size")
            .Press("Header size")
            .PressGreyed("Capacity")
            .Press("Start")
            .Wait(0.8f);

        Assert.Equal((0, 12, 100), (combine.money, combine.slider.Maximum, combine.capacity));
        Assert.Equal((new(2.75f, 2.5f, 2.5f), new(0.0475f)), (combine.header[0].Scale, combine.saw[1].Scale));
        play.World.Reload();
        // Looked up again after the reload, because the earlier combine belongs to the scene that
        // is gone. Two saws enabled means that the bought one was stored.
        var saws = play.WaitForLoad("harvest").The<harvestPlayer>().saw;
        Assert.Equal([true, true, false, false], saws.Select(saw => saw.Get<Renderer>().Enabled));
    }

    /// <summary>
    /// Values below the first step, such as 2 and 3, read as level 1. Values between steps, such as
    /// 11 and 120, leave both texts empty, so just the joining space remains. 26 and 400 are the
    /// highest steps.
    /// </summary>
    [Theory]
    [InlineData(26, 400, "LVL 9 $Max", "LVL 7 Max")]
    [InlineData(0, 0, "LVL 1 $100", "LVL 1 $100")]
    [InlineData(2, 3, "LVL 1 $100", "LVL 1 $100")]
    [InlineData(11, 120, " ", " ")]
    public void StoredTanksAndHoppersAreLabelledAndNeverEndTheRunByThemselves(
        int fuel,
        int capacity,
        string tank,
        string hopper
    )
    {
        var play = new Play(
            "harvest",
            host =>
            {
                host.Store.SetFloat("fuel", fuel);
                host.Store.SetInt("capacity", capacity);
            }
        );
        var combine = play.Wait(2).The<harvestPlayer>();

        Assert.Equal(tank, $"{combine.fuelLevelText.Text} {combine.fuelPriceText.Text}");
        Assert.Equal(hopper, $"{combine.capacityLevelText.Text} {combine.capacityPriceText.Text}");
        // A single scene load after two seconds shows that no stored tank or hopper ended the run,
        // and HasRoom shows that a stored capacity of 0 or 3 still leaves space.
        Assert.True(play.World.SceneLoads == 1 && combine.HasRoom);
    }

    /// <summary>
    /// Level 0 leaves trees at 5 and rocks at 30. Wear does not simply grow with the level: trees
    /// stand at 1 to 2 on level 2, but at 3 to 5 on level 99.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5, 30, 30)]
    [InlineData(1, 5, 5, 26, 26)]
    [InlineData(2, 1, 2, 26, 27)]
    [InlineData(99, 3, 5, 28, 30)]
    public void TheLevelWearsTreesAndRocksInAdvance(
        int level,
        int weakestTree,
        int strongestTree,
        int weakestRock,
        int strongestRock
    )
    {
        var play = new Play("harvestE", host => host.Store.SetInt("level", level)).Wait(0.5f);
        var trees = play.All<harvestTree>().Select(tree => tree.hp).ToList();

        Assert.Equal((weakestTree, strongestTree), (trees.Min(), trees.Max()));
        Assert.All(play.All<mineMine>(), rock => Assert.InRange(rock.hp, weakestRock, strongestRock));
    }

    [Fact]
    public void APenPausesBetweenHitsAndEndsLyingUntagged()
    {
        var play = new Play("harvestC").Wait(0.5f);
        var pen = play.The<harvestPen>();
        pen.hp = 2;

        // The first hit takes hp from 2 to 1. The second comes about 0.2 seconds later, within the
        // pause, and must not count. After another half second the third one takes it to 0.
        Hit(play, pen.Node).Wait(0.2f);
        Assert.Equal(1, Hit(play, pen.Node).The<harvestPen>().hp);
        Hit(play.Wait(0.5f), pen.Node);

        Assert.Equal((0, Node.NoTag, 270), (pen.hp, pen.Node.Tag, MathF.Round(pen.Node.Angles.Z)));
    }

    /// <summary>
    /// One hit takes a rock from 26 to 25 and yields one green piece. A hidden cutter or a hopper
    /// holding 100 leaves the rock whole and yields none.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 25)]
    [InlineData(false, 0, 26)]
    [InlineData(true, 100, 26)]
    public void ARockYieldsOnlyToASeenCutterWithRoomInTheHopper(bool isSeen, int load, int hp)
    {
        var play = new Play("harvestD").Wait(0.5f);
        var (combine, rock) = (play.The<harvestPlayer>(), play.The<mineMine>());
        combine.collected = load;

        Hit(play, rock.Node, isSeen).Wait(3);

        Assert.Equal((hp, 26 - hp), (rock.hp, combine.tempGreen));
    }

    [Fact]
    public void TheFarmsReelStopsWhenItsHarvesterIsFull()
    {
        var play = new Play("tractor").Wait(1.1f);
        var reel = play.The<harvestBlade>();
        reel.harvester.isEnabled = true;
        play.Wait(0.3f);
        Assert.True(reel.canRotate);

        play.Repeat(() => reel.harvester.TakeCrop(1), until: () => reel.harvester.IsFull);
        // The 0.3 seconds let the reel notice that the harvester is full. Two readings 0.2 seconds
        // apart must then be equal.
        var before = play.Wait(0.3f).The<harvestBlade>().Node.LocalRotation;
        play.Wait(0.2f);

        Assert.Equal(before, reel.Node.LocalRotation);
    }

    /// <summary>
    /// Touches the crop with a small trigger carrying the tag that crops react to, and removes it
    /// after two ticks so that one call is one touch. The renderer can be switched off to act as an
    /// unseen cutter. Returning the play lets calls be chained.
    /// </summary>
    static Play Hit(Play play, Node crop, bool isSeen = true)
    {
        var cutter = play.World.NewNode("cutter").At(crop.Position.Flat()).Tagged("bluff");
        cutter.With(new Renderer(Props.Crate()) { Enabled = isSeen }).Trigger(Collider.Sphere(0.1f)).Kinematic();
        play.Tick(2);
        cutter.Remove();
        return play;
    }
}
