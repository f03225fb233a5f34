/*
 * Plays the roller scene through the Play harness and checks how cubes are gathered, carried, laid
 * as a bridge, sold and spent on upgrades, and when a yard is won. Open hands the store to a
 * callback during construction, so that saved speed, money and level are there for the player to
 * read. RollInto and Load, which both pick their cubes with Loose, feed the ball either by
 * steering or by setting cubes straight onto it. Each test then steps game time itself and
 * compares the player's fields with the store.
 */
using Fairground.Games.Runners.Roller;

namespace Fairground.Games.Tests;

public class RollerTests
{
    static (Play, rollerPlayer) Open(Action<Store>? prepare = null, string scene = "roller")
    {
        var play = new Play(scene, host => prepare?.Invoke(host.Store));
        return (play, play.The<rollerPlayer>());
    }

    /// <summary>
    /// A cube counts as loose unless its direct parent is tagged "insider", so one without a parent
    /// qualifies as well. Leaving worth out accepts cubes of every type.
    /// </summary>
    static IEnumerable<Node> Loose(Play play, int? worth = null) =>
        play.NodesOf<rollerCube>(cube => cube.Node.Parent?.Tag != "insider" && (worth == null || cube.type == worth));

    /// <summary>Lays a loose cube of that worth just ahead of the ball, and rolls into it.</summary>
    static Node RollInto(Play play, int worth)
    {
        var cube = play.Nearest(Loose(play, worth))!;
        // The position is kept as a value, so laid still marks the starting point once the cube is
        // shoved. The drive aims at the cube's current place and ends when it is taken or has been
        // pushed 0.8 further along, which is how a refused cube shows itself.
        var laid = cube.Position = play.Mover.Position with { Y = 0 } + Vector3.UnitZ * 1.6f;
        // Without room the ball only shoves the cube along.
        play.Drive(() => cube.Position, () => cube.Parent?.Tag == "insider" || cube.Position.Z > laid.Z + 0.8f);
        return cube;
    }

    /// <summary>Puts loose cubes into the ball one a tick, so that they are taken in that order.</summary>
    static List<Node> Load(Play play, params int[] worths)
    {
        var taken = new List<Node>();
        foreach (var worth in worths)
        {
            // The search is made anew for each worth. It relies on the previous cube having gone
            // under the "insider" during the two ticks, since a cube still loose at the ball's
            // position would be found again as the nearest.
            var cube = play.Nearest(Loose(play, worth))!;
            cube.Position = play.Mover.Position;
            play.Tick(2);
            taken.Add(cube);
        }
        return taken;
    }

    [Fact]
    public void TheRivalCarriesTheRedCubesItRunsIntoAndLaysOneBridgeCubeForEach()
    {
        var (play, _) = Open();
        var rival = play.The<rollerOpponent>();
        var bridge = play.The<rollerBridge>();
        // Read before any cube is laid, because the marker's later place is checked as a distance
        // from here.
        var marker = bridge.collisionStuff.Z;

        play.Wait(until: () => rival.selfCubes.Count >= 5, within: 5);
        foreach (var cube in rival.selfCubes)
        {
            var body = cube.Get<Body>();
            Assert.Equal((rival.Node, "Untagged"), (cube.Parent, cube.Tag));
            Assert.True(body.IsKinematic && !body.HasGravity && !cube.Get<Collider>().Enabled);
        }
        Assert.Equal("red", rival.target.Tag);

        play.Wait(until: () => rival.toPoint, within: 20);
        var laid = bridge.cubes.Count(cube => cube.Active);
        Assert.True(laid > 5);
        Assert.Equal((laid, rollerBridge.Length - laid, 0), (bridge.row, bridge.remaining, rival.selfCubes.Count));
        Assert.Equal(Palette.Red, bridge.lastObj.Get<Renderer>().Material(rollerBridge.PaintSlot));
        // Each laid cube moves the marker by 0.0225, so ten cubes move it by 0.225. Three decimals
        // are enough to notice a count that is off by one.
        Assert.Equal(marker + laid * 0.0225f, bridge.collisionStuff.Z, 3);
        Assert.DoesNotContain(rival.Node.Children, child => child.Active && child.Find<Body>() != null);
    }

    [Theory]
    [InlineData(19, 23)] // the test is made on the load before the cube, so a cube of 4 still goes in
    [InlineData(20, 20)]
    public void ACubeIsTakenOnlyWhileTheLoadIsBelowTheCapacity(int load, int after)
    {
        var (play, player) = Open();
        player.totalCubes = load;

        var cube = RollInto(play, worth: 4);

        Assert.Equal(after, player.totalCubes);
        Assert.Equal(after > load, cube.Parent?.Tag == "insider");
        Assert.Equal(after > load ? [cube] : [], player.cubes);
    }

    [Fact]
    public void TheSalePadSellsNewestFirstAndLeavingItKeepsTheRest()
    {
        var (play, player) = Open();
        // The thirty cubes alternate between worth 1 and 2 and come to 45, so the capacity has to
        // be raised for all of them to go in.
        player.capacity = 60;
        var taken = Load(play, [.. Enumerable.Range(0, 30).Select(index => 1 + index % 2)]);
        Assert.Equal(taken, player.cubes);
        var load = player.totalCubes;
        var pad = play.World.Tagged("sell");

        play.DriveTo(pad.Position + Vector3.UnitZ * 2.5f).Wait(1);
        // The ball creeps onto the pad until at most 25 cubes are left, then drives off while
        // selling may still go on. That is why the number kept is checked as a range and not as an
        // exact figure.
        play.Repeat(() => play.Steer(-Vector3.UnitZ, 0.4f), until: () => player.cubes.Count <= 25)
            .Drive(() => pad.Position + Vector3.UnitZ * 3, until: () => play.DistanceTo(pad.Position) > 2.5f);
        play.Wait(1);

        var kept = player.cubes.Count;
        Assert.InRange(kept, 1, 20);
        Assert.Equal(taken.Take(kept).ToList(), player.cubes);
        Assert.All(taken.Skip(kept), cube => Assert.False(cube.Active));
        // Cubes are sold from the end of the list and pay twice their worth. With 20 kept, the
        // last ten are worth 15, so the load falls from 45 to 30 and the money is 30.
        var sold = taken.Skip(kept).Sum(cube => cube.Get<rollerCube>().type);
        Assert.Equal((load - sold, 2 * sold), (player.totalCubes, player.money));
    }

    /// <summary>
    /// Speed climbs from 20 to 25 in steps of 0.5 and capacity from 20 to 200 in steps of 20, and a
    /// step costs 200 times the level shown. Speed 22.5 is thus level 6 at $1200 and capacity 100
    /// is level 5 at $1000, 2200 together. At the top of a ladder the price reads Max and the call
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(20f, 20, "LVL 1 $200 LVL 1 $200", 20.5f, 40, 400)]
    [InlineData(22.5f, 100, "LVL 6 $1200 LVL 5 $1000", 23f, 120, 2200)]
    [InlineData(25f, 200, "LVL 11 Max LVL 10 Max", 25f, 200, 0)]
    // Off the ladders, as another game may store them: the labels keep what they said, and nothing is sold.
    [InlineData(4.25f, 30, "LVL 1 $200 LVL 1 $200", 4.25f, 30, 0)]
    public void TheUpgradePadShowsEachLadderAndSellsOnlyOnIt(
        float speed,
        int capacity,
        string labels,
        float speedBought,
        int capacityBought,
        int price
    )
    {
        var (play, player) = Open(store =>
        {
            store.SetFloat("speed", speed);
            store.SetInt("capacity", capacity);
            store.SetInt("money", 5000);
        });
        var pad = play.World.Tagged("upgrade");
        play.Drive(pad, until: () => player.upgradeMenu.IsShown).Wait(0.1f);

        Label[] shown =
        [
            player.speedLevelText,
            player.speedPriceText,
            player.capacityLevelText,
            player.capacityPriceText,
        ];
        Assert.Equal(labels, string.Join(' ', shown.Select(label => label.Text)));
        player.upgradeSpeed();
        player.upgradeCapacity();
        Assert.Equal((speedBought, capacityBought, 5000 - price), (player.movespeed, player.capacity, player.money));
        Assert.Equal(play.Store.Int("money", 5000), player.money);
        if (price > 0)
            Assert.Equal((speedBought, capacityBought), (play.Store.Float("speed"), play.Store.Int("capacity")));

        play.Drive(() => pad.Position + Vector3.UnitZ * 3, until: () => !player.upgradeMenu.IsShown);
    }

    [Fact]
    public void AFloatThatAnotherGameStoredIsReadAsItsWholePart()
    {
        var (play, player) = Open(store =>
        {
            store.SetFloat("capacity", 40);
            store.SetFloat("money", 450.75f);
        });

        // The fraction is cut off, not rounded: 450.75 gives 450, where rounding would give 451.
        // Capacity 40 is level 2, so the upgrade costs 400 and leaves 50.
        Assert.Equal((40, 450), (player.capacity, player.money));
        player.upgradeCapacity();
        play.Wait(1.1f);

        Assert.Equal((60, 50), (player.capacity, player.money));
        // Once written by this game, both numbers are stored as integers, even though they were
        // floats before.
        Assert.Equal(new StoredNumber(50, IsFloat: false), play.Store.Numbers["money"]);
        Assert.Equal(new StoredNumber(60, IsFloat: false), play.Store.Numbers["capacity"]);
    }

    [Theory]
    [InlineData(1, "roller2")]
    [InlineData(2, "roller3")]
    [InlineData(4, "roller5")]
    [InlineData(5, "roller3 roller4 roller5")]
    [InlineData(0, "roller3 roller4 roller5")]
    public void AYardWithoutCoinsIsWonTenSecondsInAndTheNextLoadsThreeSecondsLater(int level, string next)
    {
        var (play, player) = Open(store => store.SetInt("level", level));
        // The list is fixed before the first coin is hidden, so the loop doesn't depend on what
        // hiding does to the tag lookup.
        foreach (var cube in play.World.AllTagged("coin").ToList())
            cube.Hide();

        play.Wait(9.9f);
        Assert.False(player.done || player.winText.IsShown);
        play.Wait(0.2f);
        Assert.True(player.done && player.winText.IsShown && player.winPar.IsShown);
        Assert.Equal(level + 1, play.Store.Int("level"));

        // The wait runs before the argument of Expect is evaluated, so the scene name is read 12.9
        // seconds in, with the win at about ten. The last wait goes past thirteen, when the next
        // scene must be there.
        play.Wait(2.8f).Expect(play.World.SceneName == "roller").Wait(0.2f);
        Assert.Contains(play.World.SceneName, next.Split(' '));
    }
}
