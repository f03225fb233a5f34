/*
 * Checks how a grave raises skeletons and how the player arms them. The tests set coffins, swords
 * and the army's limit directly, let the grave run, then compare what the player, the grave and
 * the soldiers hold.
 */
using Fairground.Games.Shops.Graveyard;

namespace Fairground.Games.Tests;

public class GraveyardTests
{
    [Theory]
    [InlineData(15, 3)]
    [InlineData(2, 2)]
    public void OneThrowArmsEveryMusteredSkeletonInReachWhileSwordsLast(int swords, int armed)
    {
        var play = new Play("graveyard");
        var (player, grave) = (play.The<graveyardPlayer>(), play.The<graveyardGrave>());
        (grave.coffinCount, grave.isActive, player.swordCount) = (1, true, swords);
        play.Wait(10);
        player.Node.Position = new(1.5f, 1, -6.8f);
        play.Type(Key.S).Type(Key.D);
        // Out of reach of the spawn point the first D arms nobody, so all swords and all three
        // mustered skeletons are still there.
        Assert.Equal((swords, 3), (player.swordCount, player.skeletons.Count));

        play.DriveTo(grave.spawnpos).Type(Key.D).Wait(1);

        Assert.Equal(armed, play.All<graveyardSoldier>().Count(soldier => soldier.sword.Active));
        // With 15 swords all three are armed and 12 swords remain; with 2, one skeleton stays
        // mustered without a sword.
        Assert.Equal((swords - armed, 3 - armed), (player.swordCount, player.skeletons.Count));
    }

    [Fact]
    public void TheEleventhTickRaisesASoldierAndTheArmysLimitKeepsTheCoffin()
    {
        var play = new Play("graveyard");
        var grave = play.The<graveyardGrave>();
        (grave.coffinCount, grave.player.totalArmyCapacity) = (1, 2);
        grave.player.startGrave();

        // Half an interval past the tenth tick keeps the check clear of the moment when a tick
        // falls.
        play.Wait(grave.interval * 10.5f);
        Assert.Equal(0, grave.spawnedCount);
        play.Wait(grave.interval);
        Assert.Equal(1, grave.spawnedCount);
        play.Wait(10);
        // The limit of 2 stops the coffin before it is used up, so it still counts and the bar is
        // back at zero.
        Assert.Equal((2, 1, 0f), (grave.spawnedCount, grave.coffinCount, grave.bar.Fill));
    }
}
