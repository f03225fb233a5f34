/*
 * Plays one lost battle from a fresh start and one won battle from a prepared store. Both go the
 * same way: bills become soldiers at the machine, the player walks to the battle, and the size of
 * each army decides the result. Pick and Bank move the bills in the first flight, while Worn
 * supplies them for the second. A defeat is checked on the same objects, but a victory loads the
 * scene again, so its objects are looked up afresh.
 */
using Fairground.Games.Growing.MoneyGrow;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyGrowPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("money grow", "banks bills, buys more room, trains an army and loses a battle", LosesABattle),
            new("money grow", "trains an army against a worn enemy and wins the battle", WinsABattle, Worn),
        ];

    static void LosesABattle(Play play)
    {
        var player = play.The<moneygrowPlayer>();
        var storage = play.The<moneygrowMoneystorage>();
        Pick(play, player, player.capacity);
        Bank(play, player, storage);
        play.Expect(storage.moneyCount == 10);
        Pick(play, player, player.capacity).Picture("mid");
        Bank(play, player, storage);
        // Two loads of 10 make the 20 that must have been saved.
        play.Wait(1.1f).Expect(play.Store.Int("money") == 20);

        play.WalkTo(play.World.Tagged("upgrade"));
        // Leaves out bills that are still to be taken, so the whole price shows at once. The wait
        // that follows lets the count itself drop from 20 to 10.
        play.Buy("Carry", () => storage.moneyCount - storage.moneyToRemove);
        play.Wait(until: () => storage.moneyToRemove == 0).Picture("upgrades");
        play.Expect(storage.moneyCount == 10 && player.capacity == 20 && play.Store.Int("capacity") == 20);

        Pick(play, player, player.capacity);
        play.WalkTo(play.World.Tagged("soldier machine"), until: () => player.dollarCount == 0);
        // The walk may end with bills still in hand, so the rest are given time to go into the
        // machine.
        play.Wait(until: () => player.dollarCount == 0, within: 5);
        // Fetches the last 10 bills from the storage, which brings the machine's total to 30 and
        // the storage to 0.
        play.WalkTo(play.World.Tagged("get money"), until: () => player.dollarCount == 10);
        play.WalkTo(play.World.Tagged("soldier machine"), until: () => player.dollarCount == 0);
        play.Wait(until: () => player.dollarCount == 0, within: 5);
        play.Expect(storage.moneyCount == 0);
        // Soldiers appear over time, and only those already standing join the battle, so the walk
        // waits for the full 10.
        play.Wait(until: () => player.spawnedSoldiers == player.maxSoldiers, within: 40);

        var enemy = play.The<moneygrowEnemyController>();
        play.Expect(enemy.armysize == 50);
        play.WalkTo(play.World.Tagged("to battle"), until: () => player.atRunner);
        play.Expect(player.armyController.armysize == 10 && player.spawnedSoldiers == 0);
        play.Wait(until: () => player.armyController.canAttack, within: 20).Wait(1.5f).Picture("battle");
        play.WaitToSee("DEFEAT", within: 20);
        play.Wait(until: () => !player.atRunner, within: 5).Wait(1);
        // Ten soldiers take ten of the 50 enemies with them, and the remaining 40 are saved for
        // the next attempt.
        play.Expect(enemy.armysize == 40 && play.Store.Int("enemyCount") == 40);
        play.Expect(play.All<moneygrowEnemy>().Count(e => e.Node.Active) == 40);
        // The default of 1 covers a store in which no level has been written yet.
        play.Expect(play.Store.Int("level", 1) == 1 && player.level == 1);
    }

    /// <summary>Twelve enemies are left from earlier battles, and the machine holds bills for a full army.</summary>
    static void Worn(Store store)
    {
        store.SetInt("enemyCount", 12);
        store.SetInt("machineMoney", 30);
        store.SetInt("spawnedSoldiers", 4);
        store.SetInt("money", 60);
    }

    static void WinsABattle(Play play)
    {
        var player = play.The<moneygrowPlayer>();
        var storage = play.The<moneygrowMoneystorage>();
        // The machine already holds bills, so more than the four saved soldiers may be standing
        // after a second.
        play.Wait(1).Expect(storage.moneyCount == 60 && player.spawnedSoldiers >= 4);
        play.WalkTo(play.World.Tagged("upgrade"));
        foreach (var step in new[] { 10, 20 })
        {
            play.Buy("Army", () => storage.moneyCount - storage.moneyToRemove);
            play.Wait(until: () => storage.moneyToRemove == 0);
        }
        // The two upgrades together cost 30 of the 60 bills and raise the limit to 20.
        play.Expect(player.maxSoldiers == 20 && storage.moneyCount == 30 && play.Store.Int("maxSoldiers") == 20);
        // Stops at 19 rather than the limit of 20: the four saved soldiers and 15 more, for which
        // the machine's 30 bills allow two each. Nineteen are enough against the twelve enemies
        // left.
        play.Wait(until: () => player.spawnedSoldiers == 19, within: 60);
        play.WalkTo(play.World.Tagged("to battle"), until: () => player.atRunner);
        play.Expect(player.armyController.armysize == 19);
        play.Wait(until: () => player.armyController.canAttack, within: 20).Wait(1.2f).Picture("charge");
        play.WaitToSee("VICTORY!", within: 20);
        play.Expect(play.Store.Int("level") == 2 && play.Store.Int("enemyCount") == 80);
        play.WaitForLoad("money grow", within: 5);
        // The load replaces the scene, so the player and enemy found before it must not be used
        // for these checks.
        var next = play.Wait(0.5f).The<moneygrowPlayer>();
        var enemy = play.The<moneygrowEnemyController>();
        play.Expect(next.level == 2 && enemy.armysize == 80 && !next.atRunner);
    }

    static Play Pick(Play play, moneygrowPlayer player, int count) =>
        play.Gather(() => play.World.AllTagged("dollar"), until: () => player.dollarCount >= count);

    /// <summary>
    /// Walks to the storage and waits until the hands are empty, as a following Pick counts what is
    /// still held.
    /// </summary>
    static void Bank(Play play, moneygrowPlayer player, moneygrowMoneystorage storage)
    {
        play.WalkTo(play.World.Tagged("store money"), until: () => player.dollarCount == 0);
        play.Wait(until: () => player.dollarCount == 0, within: 5);
    }
}
