/*
 * Runs the "mergearmy" scene through Play and checks how a commander's army behaves: when a fight
 * starts and stops, who wakes for it, what a gate adds, and how soldiers strike, aim and fall. A
 * test moves live scene nodes into place, then calls a commander or soldier method directly or
 * lets the clock run, and reads the fields that result. The lookups query the scene again at every
 * use, so they follow soldiers that come and go. xUnit builds the class anew for each test case,
 * so no state carries over in the scene.
 */
using Fairground.Games.Combat.MergeArmy;

namespace Fairground.Games.Tests;

public class MergeArmyTests
{
    readonly Play play = new Play("mergearmy").Wait(0.1f);
    mergearmyPlayer Commander => play.The<mergearmyPlayer>();

    /// <summary>
    /// Queried by tag, so a removed soldier drops out at once, whereas commander.soldiers goes on
    /// holding it until it is swept.
    /// </summary>
    List<mergearmySoldier> Soldiers => [.. play.World.AllTagged("soldier").Select(s => s.Get<mergearmySoldier>())];

    mergearmyEnemy Enemy(int type = 0) => play.All<mergearmyEnemy>().First(enemy => enemy.type == type);

    /// <summary>A fighter held where it is put: out of the ranks, with its agent off.</summary>
    static T Loose<T>(T fighter, Vector3 at)
        where T : Behaviour
    {
        // Out of the commander's hierarchy it is not carried along by the march, and with its
        // agent off nothing steers it away from the position set last.
        fighter.Node.SetParent(null);
        fighter.Node.Get<Agent>().Enabled = false;
        fighter.Node.Position = at;
        return fighter;
    }

    [Fact]
    public void Starting_and_stopping_a_fight_pass_over_soldiers_that_fell_since_the_last_sweep()
    {
        var commander = Commander;
        var fallen = commander.soldiers.Where(Node.Exists).Take(3).ToList();
        foreach (var soldier in fallen)
            soldier.Remove();
        // The removed soldiers must still be listed here, or the call below would have no fallen
        // ones to pass over and the test would prove nothing.
        Assert.All(fallen, soldier => Assert.Contains(soldier, commander.soldiers));

        Enemy().Node.Position = commander.Node.Position + Axis.Forward * 2;
        commander.checkEnemy();
        Assert.True(commander.isFighting);
        Assert.All(fallen, soldier => Assert.Null(soldier.Get<mergearmySoldier>().closest));
        Assert.All(Soldiers, soldier => Assert.NotNull(soldier.closest));

        fallen = [.. commander.soldiers.Where(Node.Exists).Take(2)];
        foreach (var soldier in fallen)
            soldier.Remove();
        // The whole enemy side goes 200 units off, since a single one left near would keep the
        // fight going.
        foreach (var enemy in play.All<mergearmyEnemy>())
            enemy.Node.Position += Axis.Forward * 200;
        commander.checkEnemy();
        Assert.All(fallen, soldier => Assert.False(soldier.Get<mergearmySoldier>().isReturningPlayer));
        Assert.All(Soldiers, soldier => Assert.True(soldier.isReturningPlayer));
        // A second is enough for the sweep to drop the removed soldiers from the list.
        play.Wait(1);
        Assert.DoesNotContain(commander.soldiers, soldier => soldier.IsGone);
    }

    [Theory]
    [InlineData(5f, false, false)] // a squared distance of exactly 30 starts nothing
    [InlineData(4.9f, true, false)]
    [InlineData(7.1f, true, true)] // above 75 a fight stops
    [InlineData(7f, true, false)] // at exactly 75 it goes on
    public void A_fight_starts_below_a_squared_distance_of_30_and_stops_above_75(float z, bool fighting, bool stops)
    {
        play.World.TimeScale = 0;
        var commander = Commander;
        foreach (var enemy in play.All<mergearmyEnemy>())
            enemy.Node.Position += Axis.Forward * 200;
        var near = Enemy();
        // The rows with z of 7 and 7.1 test stopping, so they need a fight already under way.
        var isStop = z > 6;
        if (isStop)
        {
            // The squared distance is 1 + 4 + 16 = 21, below 30, so the fight starts.
            near.Node.Position = commander.Node.Position + new Vector3(1, 2, 4);
            commander.checkEnemy();
            Assert.True(commander.isFighting);
        }
        // Squared distances of 1 + 4 + 25 and 1 + 25 + 49, exactly.
        near.Node.Position = commander.Node.Position + new Vector3(1, isStop ? 5 : 2, z);
        // In the other two rows z = 4.9 gives 1 + 4 + 24.01 = 29.01, just under 30, and z = 7.1
        // gives 1 + 25 + 50.41 = 76.41, just over 75.
        commander.checkEnemy();
        Assert.Equal(fighting, commander.isFighting);
        // Stopping is put off: isFighting is still true right after the check, and disableFight is
        // left pending.
        Assert.Equal(stops, commander.IsPending(commander.disableFight));
    }

    [Fact]
    public void Only_the_enemies_within_twelve_units_of_the_commander_wake_when_the_fight_starts()
    {
        var commander = Commander;
        var (near, far, starter) = (Enemy(), Enemy(2), play.All<mergearmyEnemy>().Last());
        (near.Node.Position, far.Node.Position) = (Ahead(11.5f), Ahead(12.5f));
        // The starter, two units ahead, sets off the fight, so the other two only show which side
        // of twelve units wakes.
        starter.Node.Position = Ahead(2);
        commander.checkEnemy();
        Assert.NotNull(near.closest);
        Assert.Null(far.closest);
        Assert.False(far.isPistolAttacking);

        Vector3 Ahead(float distance) => commander.Node.Position + Axis.Forward * distance;
    }

    [Fact]
    public void A_gate_brings_thirty_sword_soldiers_one_each_twentieth_of_a_second_and_goes()
    {
        var commander = Commander;
        var before = Soldiers.Count;
        var gate = play.World.AllTagged("trigger")[0];
        gate.Position = commander.Node.Position;
        play.Tick(2);
        Assert.True(gate.IsGone);
        play.Wait(0.5f);
        // Half a second at one soldier each 0.05 seconds makes about 10; the range allows for
        // ticks.
        Assert.InRange(Soldiers.Count - before, 9, 12);
        // By now 1.7 seconds have passed, more than the 1.5 that thirty soldiers take.
        play.Wait(1.2f);
        Assert.Equal(before + 30, Soldiers.Count);
        // Skipping the first ones works because newcomers come after the old soldiers in the tag
        // query.
        Assert.All(Soldiers.Skip(before), soldier => Assert.True(soldier.type == 1 && soldier.helmet.Active));
    }

    [Fact]
    public void A_soldier_strikes_once_each_time_it_touches_an_enemy()
    {
        var enemy = Loose(Enemy(), new(-2, 0, 10));
        enemy.hp = 5;
        var soldier = Loose(Soldiers[0], enemy.Node.Position + Axis.Right * 0.5f);
        // Contact lasts the whole second, yet costs one hit point, from 5 to 4.
        play.Wait(1);
        Assert.Equal(4, enemy.hp);

        // The two must part, which clears curEnemy, before a new touch can count as another
        // strike.
        soldier.Node.Position += Axis.Right * 3;
        play.Wait(0.1f);
        Assert.Null(soldier.curEnemy);
        soldier.Node.Position = enemy.Node.Position + Axis.Left * 0.5f;
        play.Wait(1);
        Assert.Equal(3, enemy.hp);
    }

    [Fact]
    public void A_soldier_of_one_hit_point_lives_through_five_shots_and_falls_to_the_sixth()
    {
        var soldier = Loose(Soldiers[0], new(-2, 0, 10));
        for (var shot = 1; shot <= 6; shot++)
        {
            // A copy of the enemy's bullet made inside the soldier's body stands in for a shot and
            // takes effect within two ticks.
            Enemy(2).bullet.Copy(soldier.Node.Position + Axis.Up * 0.5f);
            play.Tick(2);
            Assert.Equal(shot < 6, Node.Exists(soldier.Node));
        }
        Assert.True(soldier.dead);
    }

    [Fact]
    public void A_soldier_does_not_chase_an_enemy_that_has_fallen_out_of_the_way()
    {
        var enemy = Loose(Enemy(), new(0, 0, 12));
        var soldier = Soldiers.First(soldier => soldier.type == 0);
        soldier.attack();
        Assert.Equal(enemy.Node, soldier.closest);
        // The goal is noted while the enemy still stands, to be compared once it has died and been
        // moved.
        var goal = soldier.agent.Destination;
        enemy.hp = 0;
        play.Wait(0.3f);
        Assert.True(enemy.dead);
        Assert.True(Vector3.Distance(goal, soldier.agent.Destination) < 1e-3f, $"{soldier.agent.Destination}");
    }

    [Fact]
    public void A_pistol_soldier_takes_aim_where_it_stands_and_fires_nothing()
    {
        var pistol = Soldiers.First(soldier => soldier.type == 2);
        pistol.attack();
        play.Wait(1);
        // Keeping the commander as parent shows that it never left the ranks to attack.
        Assert.True(pistol.isPistolAttacking && pistol.Node.Parent == Commander.Node);
        Assert.Empty(play.World.AllTagged("bluff"));
    }
}
