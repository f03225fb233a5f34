/*
 * Plays the money grow scene and checks its money pile, upgrade ladders, soldier machine, fallen
 * bills, level change and road battle. The player buys upgrades and owns the army limits, the
 * storage keeps moneyCount and the bills still to be taken off as moneyToRemove, and the machine
 * turns its own money into soldiers. A purchase settles the store at once while the pile shrinks
 * bill by bill, so tests wait for moneyToRemove to reach zero before they read moneyCount. Most
 * tests call the player's methods directly and let simulated time do the rest.
 */
using Fairground.Games.Growing.MoneyGrow;

namespace Fairground.Games.Tests;

public class MoneyGrowTests
{
    static Play Open(Action<Store>? prepare = null) =>
        new Play("money grow", host => prepare?.Invoke(host.Store)).Wait(0.1f);

    [Theory]
    // More than the pile holds, as other games may store under "money": every bill shows, the count is kept.
    [InlineData(225)]
    [InlineData(420)]
    [InlineData(50000)]
    public void Stored_money_beyond_the_pile_shows_every_bill_and_keeps_the_count(int stored)
    {
        var play = Open(store => store.SetInt("money", stored));
        var storage = play.The<moneygrowMoneystorage>();

        Assert.Equal(stored, storage.moneyCount);
        Assert.All(storage.moneys, bill => Assert.True(bill.Active));

        storage.playerTakesMoney();
        Assert.Equal(stored - 1, storage.moneyCount);
        // The last bill goes dark only when the count falls below the length of the pile. From
        // 50000 one bill less still covers the whole pile, so it stays lit.
        Assert.Equal(stored - 1 >= storage.moneys.Length, storage.moneys[^1].Active);
        play.Wait(1.1f);
        Assert.Equal(stored - 1, play.Store.Int("money"));
    }

    [Fact]
    public void A_purchase_is_saved_at_once_though_its_bills_go_one_by_one()
    {
        var play = Open(store => store.SetInt("money", 30));
        var (player, storage) = (play.The<moneygrowPlayer>(), play.The<moneygrowMoneystorage>());
        play.Wait(0.85f);
        player.upgradeArmy();

        // The price is 10 and one bill leaves within the call itself, so nine are still to go.
        Assert.Equal(9, storage.moneyToRemove);
        play.Wait(0.1f);
        // The store shows 30 - 10 = 20 long before the pile does.
        Assert.Equal(20, play.Store.Int("money"));
        play.Wait(0.6f);
        Assert.Equal((20, 0, 15), (storage.moneyCount, storage.moneyToRemove, play.Store.Int("maxSoldiers")));
        Assert.Equal(20, storage.moneys.Count(bill => bill.Active));
    }

    [Fact]
    public void Quick_purchases_cost_every_price_and_paid_bills_cannot_be_carried_off()
    {
        var play = Open(store => store.SetInt("money", 25));
        var (player, storage) = (play.The<moneygrowPlayer>(), play.The<moneygrowMoneystorage>());

        // The second comes while the first price is still being taken off the pile; the third finds too little left.
        player.upgradeArmy();
        // Both accepted prices are 10, so 20 of the 25 bills are spoken for. The capacity step
        // also costs 10 and is refused with 5 left.
        player.upgradeTree();
        player.upgradeCapacity();
        // Each accepted purchase has already removed one bill, so 18 are pending and the two gone
        // make up the 20.
        Assert.Equal(20, storage.moneyToRemove + 2);
        // Five bills are the player's to carry off; the rest are spent already.
        player.getMoneyFromStorage();
        play.Wait(until: () => storage.moneyToRemove == 0, within: 5).Wait(1.5f);

        Assert.Equal((0, 0, 5), (storage.moneyCount, play.Store.Int("money"), player.dollarCount));
        // Capacity is still 10, the value before its refused step, while the army and tree steps
        // have taken effect.
        Assert.Equal((15, 0.4f, 10), (player.maxSoldiers, player.moneyGrowSpeed, player.capacity));
    }

    [Theory]
    // Soldiers still to be brought back count against the limit and in the save, so the army never passes 35.
    [InlineData(35, 35, 35)]
    [InlineData(25, 25, 25)]
    [InlineData(10, 35, 11)]
    public void Soldiers_brought_back_count_against_the_limit(int stored, int most, int afterOneSecond)
    {
        // Play is created directly, without the tenth of a second that Open adds, so that the
        // times below count from the start of the scene.
        var play = new Play(
            "money grow",
            host =>
            {
                host.Store.SetInt("spawnedSoldiers", stored);
                host.Store.SetInt("maxSoldiers", most);
                // Forty bills keep the machine supplied, so that the soldier limit and not its
                // money decides when training stops.
                host.Store.SetInt("machineMoney", 40);
            }
        );
        var machine = play.The<moneygrowMachine>();
        play.Wait(1.05f);

        // With 10 stored and room for 35, one soldier is trained in the first second and saved on
        // top of the ten: 11. At 35 or 25 the army is already full and the number stays.
        Assert.Equal(afterOneSecond, play.Store.Int("spawnedSoldiers"));
        play.Wait(3);
        var player = play.The<moneygrowPlayer>();
        Assert.True(player.spawnedSoldiers + machine.prespawned <= most);
        // About four seconds allow two new soldiers, 12 in the second-last sense of min(35, 10 +
        // 2); a full army of 25 stays at 25 and not 27.
        Assert.Equal(Math.Min(most, stored + 2), player.spawnedSoldiers);
    }

    [Theory]
    // Off the ladder (another game's value) nothing is bought; at the top neither.
    [InlineData(0.3f, 0.2f, 40)]
    [InlineData(0.2f, 0.1f, 80)]
    [InlineData(0.1f, 0.1f, 0)]
    [InlineData(0.35f, 0.35f, 0)]
    public void The_tree_ladder_climbs_by_its_table(float stored, float after, int paid)
    {
        var play = Open(store =>
        {
            store.SetFloat("moneyGrowSpeed", stored);
            store.SetInt("money", 200);
        });
        var (player, storage) = (play.The<moneygrowPlayer>(), play.The<moneygrowMoneystorage>());
        player.upgradeTree();
        // Bills leave one at a time, and the dearest row here removes 80 of them before moneyCount
        // is final.
        play.Wait(5);

        Assert.Equal(after, player.moneyGrowSpeed);
        Assert.Equal(200 - paid, storage.moneyCount);
    }

    [Theory]
    // Climbed from the first rung with bills to spare, each ladder takes its table's prices and stops at the top.
    [InlineData("capacity", new[] { 10, 20, 40, 80 })]
    [InlineData("tree", new[] { 10, 20, 40, 80 })]
    [InlineData("training", new[] { 10, 20, 40, 60, 80, 100 })]
    [InlineData("army", new[] { 10, 20, 40, 60, 80 })]
    public void Each_ladder_takes_its_table_prices_up_to_the_top(string ladder, int[] prices)
    {
        // The training ladder is the dearest at 310, so at least 90 bills remain at the top of
        // each ladder.
        var play = Open(store => store.SetInt("money", 400));
        var (player, storage) = (play.The<moneygrowPlayer>(), play.The<moneygrowMoneystorage>());
        Action buy = ladder switch
        {
            "capacity" => player.upgradeCapacity,
            "tree" => player.upgradeTree,
            "training" => player.upgradeSoldier,
            _ => player.upgradeArmy,
        };

        List<int> paid = [];
        // A purchase that leaves moneyCount as it was is taken as the top of the ladder and ends
        // the loop; otherwise the drop is the price paid. The wait in between matters, because the
        // count falls only as bills leave.
        for (var before = storage.moneyCount; ; before = storage.moneyCount)
        {
            buy();
            play.Wait(until: () => storage.moneyToRemove == 0, within: 10);
            if (storage.moneyCount == before)
                break;
            paid.Add(before - storage.moneyCount);
        }
        Assert.Equal(prices, paid);
    }

    [Fact]
    public void Picked_up_bills_leave_room_under_the_cap_for_those_still_lying()
    {
        var play = Open();
        var player = play.The<moneygrowPlayer>();
        const int Lying = 3;
        // A bill is counted from the moment it carries a Capped component, which is what the test
        // takes as lying on the ground. Growing them takes a while, hence the limit of 40 seconds.
        play.Wait(
            until: () => play.World.AllTagged("dollar").Count(bill => bill.Get<Capped>() != null) >= Lying,
            within: 40
        );
        // The list is fixed here, so the bill picked up below can still be asked whether it is
        // gone.
        var fallen = play.World.AllTagged("dollar").Where(bill => bill.Get<Capped>() != null).Take(Lying).ToList();

        player.Node.Position = fallen[0].Position;
        play.Tick(2);
        Assert.Equal(1, player.dollarCount);
        Assert.True(fallen[0].IsGone);
        Assert.All(fallen.Skip(1), bill => Assert.True(bill.IsShown));
    }

    [Fact]
    public void A_machine_with_two_bills_trains_one_soldier_and_ends_empty()
    {
        // One soldier takes two of the three bills. The single bill left is too little for
        // another, so three further seconds change nothing.
        var play = Open(store => store.SetInt("machineMoney", 3));
        var (player, machine) = (play.The<moneygrowPlayer>(), play.The<moneygrowMachine>());
        play.Wait(1.1f);

        Assert.Equal((1, 1), (player.spawnedSoldiers, machine.money));
        play.Wait(3);
        Assert.Equal((1, 1), (player.spawnedSoldiers, machine.money));
    }

    [Theory]
    // The level just won sets the next enemy army: 80 after the first, 114 after any other.
    [InlineData(1, 80)]
    [InlineData(2, 114)]
    [InlineData(7, 114)]
    public void A_win_raises_the_level_sets_the_next_enemies_and_reloads(int level, int enemies)
    {
        var play = Open(store => store.SetInt("level", level));
        play.The<moneygrowPlayer>().won();

        // Both values are stored within won() itself, before the reload, so the next scene can
        // read them as it starts.
        Assert.Equal((level + 1, enemies), (play.Store.Int("level"), play.Store.Int("enemyCount")));
        // The scene reloads under the same name, so the number of loads is compared to prove that
        // exactly one took place.
        var loads = play.World.SceneLoads;
        play.Wait(3.1f);
        Assert.Equal(loads + 1, play.World.SceneLoads);
        Assert.Equal(enemies, play.The<moneygrowEnemyController>().armysize);
    }

    [Fact]
    public void The_battle_pad_without_waiting_soldiers_does_nothing()
    {
        var play = Open();
        var player = play.The<moneygrowPlayer>();
        // With no stored soldiers the call must leave the view, the runner state and the army's
        // movement untouched.
        player.goFight();
        play.Wait(1.5f);

        Assert.False(player.atRunner || player.armyController.canMove || player.camRunner.Active);
        Assert.DoesNotContain(player.armyController.soldiers, soldier => soldier.Active);
    }

    [Fact]
    public void The_army_is_steered_no_further_than_the_road_allows()
    {
        // The extra half second lets the three stored soldiers be brought back; without waiting
        // soldiers goFight does nothing.
        var play = Open(store => store.SetInt("spawnedSoldiers", 3)).Wait(0.5f);
        var player = play.The<moneygrowPlayer>();
        player.goFight();
        var army = player.armyController.Node;
        // Steering is pointed at the army, since that is the node the pushes below have to move.
        play.Steers = () => army;
        for (var tick = 0; tick < 30; tick++)
            play.Push(new(1, 0));

        Assert.Equal(moneygrowArmyController.HalfWidth, army.Position.X);
        // Twice as many pushes as before, because the army now has to cross the whole road from
        // one edge to the other.
        for (var tick = 0; tick < 60; tick++)
            play.Push(new(-1, 0));
        Assert.Equal(-moneygrowArmyController.HalfWidth, army.Position.X);
        Assert.Equal(3, player.armyController.armysize);
    }
}
