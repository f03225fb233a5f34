/*
 * Drives the "mergecannon" scene, where a cannon rolls down a road, changes its stats at gates and
 * fires soldiers at enemies. A test sets fields on the cannon or types a key (A fires, F sends the
 * enemies charging, E gives up, G and H stage the merge), lets time pass, and reads back the
 * cannon, gates and fighters. Soldiers and enemies share the component pickarmyGuy and are told
 * apart by its type. Expected timings come from the cannon's own fire interval and the constants
 * of mergecannonPlayer and Launch.
 */
using Fairground.Games.Combat.MergeCannon;
using Fairground.Games.Combat.PickArmy;
using Fairground.Games.Merge.MergeGunsRun;

namespace Fairground.Games.Tests;

public class MergeCannonTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the scene is loaded when the cannon
    /// is looked up. The wait is kept short: the cannon's first search for enemies has not happened
    /// yet, which one test below relies on.
    /// </summary>
    readonly Play play = new Play("mergecannon").Wait(0.05f);
    readonly mergecannonPlayer cannon;

    public MergeCannonTests() => cannon = play.The<mergecannonPlayer>();

    /// <summary>
    /// Type 0 is a soldier of the cannon and other types are enemies; fighters already gone are
    /// left out of both lists.
    /// </summary>
    List<pickarmyGuy> Soldiers() => [.. play.All<pickarmyGuy>().Where(guy => guy.type == 0 && !guy.IsGone)];

    List<pickarmyGuy> Enemies() => [.. play.All<pickarmyGuy>().Where(guy => guy.type != 0 && !guy.IsGone)];

    /// <summary>
    /// The interval falls by a hundredth of the value (10 gives -0.1) and the range grows by a
    /// hundredth (50 gives 0.5), while the two chances grow by the value itself. Types 4 and -1
    /// change no stat, yet the gate still goes.
    /// </summary>
    [Theory]
    // type, value: the change to fire interval, range, armour chance and sword chance
    [InlineData(0, 10, -0.1f, 0, 0, 0)]
    [InlineData(0, -10, 0.1f, 0, 0, 0)]
    [InlineData(1, 50, 0, 0.5f, 0, 0)]
    [InlineData(2, 100, 0, 0, 100, 0)]
    [InlineData(3, 25, 0, 0, 0, 25)]
    [InlineData(4, 90, 0, 0, 0, 0)]
    [InlineData(-1, 90, 0, 0, 0, 0)]
    public void A_gate_that_the_cannon_meets_changes_the_stat_of_its_type_and_goes(
        int type,
        float value,
        float interval,
        float range,
        float armour,
        float sword
    )
    {
        // The stats are noted first so that the rows can state changes, whatever the scene starts
        // with.
        var before = (cannon.fireInterval, cannon.lifetime, cannon.armorChance, cannon.swordChance);
        // The gate with the lowest Z is borrowed and given the row's type and value before it
        // meets the cannon.
        var gate = play.All<mergegunsrunGate>().MinBy(gate => gate.Node.Z)!;
        (gate.type, gate.value) = (type, value);
        gate.Node.Position = cannon.Node.Position;
        play.Wait(0.05f);
        Assert.False(gate.Node.Active);
        Assert.Equal(before.fireInterval + interval, cannon.fireInterval, 5);
        Assert.Equal(before.lifetime + range, cannon.lifetime, 5);
        Assert.Equal(before.armorChance + armour, cannon.armorChance, 5);
        Assert.Equal(before.swordChance + sword, cannon.swordChance, 5);
    }

    [Fact]
    public void Only_the_gate_in_line_with_the_cannon_is_taken_from_a_row()
    {
        // The two gates with the lowest Z make up the first row.
        var row = play.All<mergegunsrunGate>().OrderBy(gate => gate.Node.Z).Take(2).ToList();
        play.Repeat(() => play.Push(new(-1, 0)), until: () => cannon.Node.X <= -1.5f, within: 2).LetGo();
        // Two units past the row the cannon can no longer touch it, so what is active now is
        // final.
        play.Wait(until: () => cannon.Node.Z > row[0].Node.Z + 2, within: 10);
        // Sorted by X the left gate comes first: it was taken, and the right one still stands.
        Assert.Equal([false, true], row.OrderBy(gate => gate.Node.X).Select(gate => gate.Node.Active));
    }

    [Theory]
    // armour and sword chances: every soldier fired comes out with hp 2, strength 2, both, or neither
    [InlineData(100, 0, 2, 1)]
    [InlineData(0, 100, 1, 2)]
    [InlineData(100, 100, 2, 2)]
    [InlineData(-1, -1, 1, 1)]
    public void The_chances_arm_every_soldier_fired_when_they_are_certain(
        float armour,
        float sword,
        float hp,
        int strength
    )
    {
        (cannon.armorChance, cannon.swordChance) = (armour, sword);
        // The first soldier leaves at the key press and four more follow at the interval, which
        // makes five; the extra 0.05 seconds covers the last one.
        play.Type(Key.A).Wait(cannon.fireInterval * 4 + 0.05f);
        var fired = Soldiers();
        Assert.Equal(5, fired.Count);
        Assert.All(fired, guy => Assert.Equal((hp, strength), (guy.hp, guy.strength)));
        // The helmet goes with the second hit point and the sword with the second point of
        // strength.
        Assert.All(fired, guy => Assert.Equal((hp == 2, strength == 2), (guy.helmet.Active, guy.sword.Active)));
    }

    [Fact]
    public void A_soldier_leaves_the_barrel_with_the_range_and_lands_that_far_ahead_on_its_feet()
    {
        cannon.lifetime = 1;
        var z = cannon.Node.Z;
        play.Type(Key.A);
        var guy = Assert.Single(Soldiers());
        Assert.Equal(1, guy.lifetime);
        Assert.InRange(guy.Node.X, cannon.Node.X - mergecannonPlayer.Spread, cannon.Node.X + mergecannonPlayer.Spread);
        // In flight the agent is off, because an agent would walk it along the ground; it comes
        // back on at landing.
        Assert.True(guy.Node.Y > 0 && !guy.agent.Enabled);
        play.Wait(Launch.Seconds + 0.05f);
        Assert.True(guy.Node.Get<Launch>().IsLanded && guy.agent.Enabled);
        Assert.Equal(0, guy.Node.Y);
        // The landing distance varies, so it is checked to within half of Launch.Reach either way.
        Assert.InRange(guy.Node.Z - z, Launch.Reach * 0.5f, Launch.Reach * 1.5f);
    }

    [Fact]
    public void The_cannon_swells_at_a_shot_and_is_back_a_tenth_later()
    {
        var size = cannon.cannon.Scale;
        play.Type(Key.A);
        // X and Y grow by a fifth of themselves, but Z by a fifth of Y: a scale of (1, 1, 2)
        // becomes (1.2, 1.2, 2.2).
        Assert.Equal(size + new Vector3(size.X, size.Y, size.Y) / 5, cannon.cannon.Scale);
        Assert.False(cannon.canEffect);
        play.Wait(mergecannonPlayer.RecoilSeconds + 0.03f);
        Assert.Equal(size, cannon.cannon.Scale);
        Assert.True(cannon.canEffect);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void Gates_that_wipe_out_the_interval_leave_the_cannon_at_its_fastest_and_never_stall(float interval)
    {
        cannon.fireInterval = interval;
        play.Type(Key.A).Wait(1);
        // About ten soldiers in a second means one each tenth of a second, even where the interval
        // is zero or negative.
        Assert.InRange(Soldiers().Count, 9, 11);
    }

    [Fact]
    public void With_no_enemy_left_the_cannon_never_stops_rolling()
    {
        foreach (var enemy in Enemies())
            enemy.Node.Remove();
        // This is long enough for a search to run and find nobody, which sets the distance to
        // infinity.
        play.Wait(1.1f);
        var z = cannon.Node.Z;
        play.Wait(3);
        Assert.True(cannon.canMove && !cannon.fightBegan);
        // Three seconds at full speed, to one decimal place, show that it was not slowed on the
        // way.
        Assert.Equal(z + 3 * cannon.speed, cannon.Node.Z, 1);
        Assert.True(float.IsPositiveInfinity(cannon.distance));
    }

    [Fact]
    public void Enemies_fallen_since_the_last_search_are_passed_over_when_they_charge()
    {
        // Before the first search the list is empty, and the key does nothing.
        Assert.Empty(cannon.enemies);
        play.Type(Key.F);
        play.Wait(1);
        var found = cannon.enemies.ToList();
        Assert.Equal(Enemies().Count, found.Count);
        // The list was filled by the last search, so the removed four are still in it when the key
        // is typed.
        foreach (var fallen in found.Take(4))
            fallen.Remove();
        var at = cannon.Node.Position;
        play.Type(Key.F);
        // The survivors head for the Z at which the cannon stood when the key was typed, give or
        // take half a unit.
        Assert.All(found.Skip(4), enemy => Assert.InRange(enemy.Get<Agent>().Destination.Z, at.Z - 0.5f, at.Z + 0.5f));
    }

    [Fact]
    public void Giving_up_hides_the_cannon_shows_the_fail_text_and_freezes_the_road()
    {
        play.Type(Key.E);
        Assert.False(cannon.cannon.Active);
        Assert.True(cannon.failText.Active);
        Assert.Equal(0, play.World.TimeScale);
        // With time frozen the player still needs a way to leave or go on.
        Assert.True(play.OffersAWayOn());
    }

    [Fact]
    public void The_staged_merge_brings_out_a_second_small_cannon_and_then_the_big_one()
    {
        Assert.True(cannon.c.Active && !cannon.c2.Active && !cannon.c3.Active);
        play.Type(Key.G);
        Assert.True(cannon.c.Active && cannon.c2.Active && !cannon.c3.Active);
        // The big cannon replaces both small ones instead of joining them.
        play.Type(Key.H);
        Assert.True(!cannon.c.Active && !cannon.c2.Active && cannon.c3.Active);
    }
}
