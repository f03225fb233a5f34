/*
 * Plays the tree scene and checks felling, selling wood, the machine's speed, tree size, stored
 * capacity and power upgrades. The feller carries logs that drain at the sell pad, and its speed
 * depends on the toughness of the tree before it. Some tests drive the machine to tagged places,
 * while others set a tree's state directly and watch the result after some simulated time.
 */
using Fairground.Games.Growing.Tree;
using Fairground.Kit;

namespace Fairground.Games.Tests;

public class TreeTests
{
    [Fact]
    public void WoodThatIsStillDrainingIsNotSoldAgain()
    {
        var play = new Play("tree");
        var (feller, pad) = (play.The<playerTree>(), play.World.Tagged("sell"));
        while (feller.CanTakeWood)
            feller.TakeWood();
        Assert.Equal(35, feller.c.Count(log => log.Active));

        // The machine leaves the pad and returns while the first sale is still draining, the
        // moment at which the same logs could be paid for twice.
        play.DriveTo(pad).DriveTo(Vector3.Zero).Wait(1).DriveTo(pad);
        Assert.True(feller.collected > 0 && !feller.showSold);

        play.Wait(until: () => feller.collected == 0);
        // 875 is 25 for each of the 35 logs, paid once.
        Assert.Equal((875, 0), (play.Store.Float("money"), feller.c.Count(log => log.Active)));
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(5, 0.25f)]
    [InlineData(6, 0)]
    public void ATreesToughnessSlowsTheMachine(int toughness, float speed)
    {
        var play = new Play("tree");
        var (feller, tree) = (play.The<playerTree>(), play.The<treeTree>());
        (tree.actualPower, tree.Node.Position) = (toughness, new(0, 0, 2.5f));
        play.Wait(0.1f).Push(Vector2.UnitY);
        var before = feller.Node.Z;

        // Exactly one second is played, so the distance covered equals the speed in the table.
        play.Wait(1);

        Assert.Equal(speed, feller.Node.Z - before, 0.02f);
    }

    /// <summary>
    /// The bounds belong to the larger size: at 95 the tree is still at 0.5, and just below it
    /// drops to 0.475. Even a nearly felled tree keeps 0.25.
    /// </summary>
    [Theory]
    [InlineData(95, 0.5f)]
    [InlineData(94.9f, 0.475f)]
    [InlineData(50, 0.375f)]
    [InlineData(0.1f, 0.25f)]
    public void AWornTreeShrinks(float hp, float scale)
    {
        var play = new Play("tree");
        var tree = play.The<treeTree>();
        tree.hp = hp;

        play.Wait(0.6f);

        Assert.Equal(scale, tree.Node.Scale.X, 0.0001f);
    }

    [Fact]
    public void AFelledTreeStaysDownAndOneStandingKeepsTheGateShut()
    {
        var play = new Play("tree");
        foreach (var tree in play.All<treeTree>().Skip(1))
            tree.hp = 0;
        // The short wait lets the trees react to having no health left before the scene is loaded
        // anew.
        play.Wait(0.1f).World.Reload();
        play.WaitForLoad("tree");
        var feller = play.The<playerTree>();
        Assert.Same(feller.tr[0], Assert.Single(play.World.AllTagged("tree")));

        // One tree still stands, so reaching the coin must neither raise the stage nor remove the
        // machine.
        play.DriveTo(play.World.Tagged("coin"), near: 1.5f).Wait(0.5f);

        Assert.Equal((1, false), (play.Store.Int("stage", 1), feller.Node.IsGone));
    }

    /// <summary>
    /// A stored 2 gives way to 350, while 150 is used as it stands although it is smaller than 350.
    /// </summary>
    [Theory]
    [InlineData(2, 350)]
    [InlineData(150, 150)]
    public void AStoredCapacityTooSmallForOneLogIsIgnored(int stored, float capacity) =>
        Assert.Equal(
            capacity,
            new Play("tree", host => host.Store.SetInt("capacity", stored)).The<playerTree>().capacity
        );

    [Fact]
    public void PowerIsBoughtStepByStep()
    {
        // The two steps cost 1900 together, and the half is kept: 4899.5 becomes 2999.5. The
        // button is then greyed for a third press.
        var play = new Play("tree", host => host.Store.SetFloat("money", 4899.5f));

        play.DriveTo(play.World.Tagged("case")).Press("Power").Press("Power").PressGreyed("Power");

        Assert.Equal((3, 2999.5f), (play.Store.Int("power"), play.Store.Float("money")));
    }
}
