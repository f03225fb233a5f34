/*
 * Plays the "mergehousearmy" scene, where houses sitting on pads are dragged together to merge,
 * send soldiers into the commander's army, and the army marches on towers against a clock. Tests
 * of houses build them with Stage, drag them by pointer and read the commander's selection state;
 * tests of the battle set the commander's fields or position and let time run. Key A is what turns
 * on both spawning and the countdown. The scene and its commander are made anew for each test
 * case.
 */
using Fairground.Games.Combat.MergeHouseArmy;

namespace Fairground.Games.Tests;

public class MergeHouseArmyTests
{
    readonly Play play = new Play("mergehousearmy").Wait(0.1f);
    readonly mergehousearmyPlayer commander;

    public MergeHouseArmyTests()
    {
        // The march waits for its button, so that nothing here marches away from where a test puts it.
        commander = play.The<mergehousearmyPlayer>();
    }

    /// <summary>
    /// Copies the template of a level onto a pad. Level 1 is the commander's own h, and higher
    /// levels come from that house's array, two places lower: level 2 is h[0] and level 5 is h[3].
    /// </summary>
    mergehousearmyHouse Stage(int level, int pad)
    {
        var first = commander.h;
        var template = level == 1 ? first : first.Node.Get<mergehousearmyHouse>().h[level - 2];
        var house = template.Copy(commander.p[pad]).Get<mergehousearmyHouse>();
        // A new house needs a moment to settle, and one that does not sit sends no soldiers.
        play.Wait(0.1f);
        Assert.True(house.isSitting);
        return house;
    }

    List<mergehousearmyHouse> Houses() => [.. play.All<mergehousearmyHouse>().Where(house => !house.IsGone)];

    /// <summary>
    /// The point lies a unit above the house's base, so that the pointer lands on the house and not
    /// on the ground or pad.
    /// </summary>
    Vector2 Top(mergehousearmyHouse house) => play.ScreenPointOf(house.Node.Position + Axis.Up);

    [Theory]
    // A pair merges into the next level in the kept one's place, and picking waits half a second.
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(4, 4, 5)]
    // Two houses of the top level do not merge: the dragged one goes back.
    [InlineData(5, 5, 0)]
    // Nor do two of different levels.
    [InlineData(1, 2, 0)]
    public void A_house_dragged_onto_another_merges_with_its_twin_and_otherwise_goes_back(
        int dragged,
        int kept,
        int made
    )
    {
        var (held, seated) = (Stage(dragged, pad: 0), Stage(kept, pad: 1));
        play.PointerDown(Top(held));
        Assert.Equal(held.Node, commander.selectedObj);
        // The pointer stays down: the merge or the sending back happens during the drag, not at
        // its release.
        play.PointerTo(Top(seated), 0.4f).Wait(0.05f);
        if (made > 0)
        {
            Assert.True(held.IsGone && seated.IsGone);
            Assert.False(commander.canSelect);
            // The merged house too needs a moment before it counts as sitting.
            play.Wait(0.1f);
            var merged = Assert.Single(Houses());
            Assert.Equal((made, true), (merged.level, merged.isSitting));
            // Pad 1 is where the kept house sat, so the dragged one gave up its place.
            Assert.Equal((commander.p[1].X, commander.p[1].Z), (merged.Node.X, merged.Node.Z));
            // Intervals is indexed by level less one and serves levels up to 3; above that the
            // interval is 0.2. A merged level 2 reads Intervals[1].
            Assert.Equal(made <= 3 ? mergehousearmyHouse.Intervals[made - 1] : 0.2f, merged.interval);
            play.Wait(0.5f);
            Assert.True(commander.canSelect);
            play.LetGo();
            return;
        }
        // Sent back, it is let go on its own pad, where it sits again, and nothing else is picked meanwhile.
        Assert.Null(commander.selectedObj);
        // Picking is blocked while the pointer is still down over the houses, so the same press
        // cannot pick one up again.
        Assert.False(commander.canSelect);
        play.Wait(0.1f).LetGo().Wait(0.1f);
        Assert.Null(commander.selectedObj);
        Assert.Equal(2, Houses().Count);
        Assert.Equal((commander.p[0].X, 0f, commander.p[0].Z), (held.Node.X, held.Node.Y, held.Node.Z));
        Assert.True(held.isSitting && seated.isSitting);
    }

    [Fact]
    public void A_house_dropped_off_the_pads_stays_there_and_sends_no_soldiers()
    {
        var house = Stage(1, pad: 0);
        // This is 3.2 units along Z from pad 0, clear of the pads.
        var aside = commander.p[0] + new Vector3(0, 0, 3.2f);
        play.Drag(Top(house), play.ScreenPointOf(aside));
        Assert.False(house.isSitting);
        Assert.Equal(0, house.Node.Y);
        // At level 1's interval of 0.45 seconds a sitting house would have sent about three
        // soldiers by now.
        play.Type(Key.A).Wait(1.5f);
        Assert.DoesNotContain(play.All<mergehousearmySoldier>(), soldier => soldier.type == 1);
    }

    [Theory]
    [InlineData(1, 0.45f)]
    [InlineData(2, 0.35f)]
    [InlineData(3, 0.25f)]
    [InlineData(5, 0.2f)]
    public void A_sitting_house_sends_a_soldier_ahead_at_its_level_s_interval_once_spawning_is_on(
        int level,
        float interval
    )
    {
        var house = Stage(level, pad: 1);
        Assert.Equal(interval, house.interval);
        play.Type(Key.A);
        // Soldiers may fall while the test runs, so they are gathered into a set as they appear,
        // which counts each one once.
        var made = new HashSet<mergehousearmySoldier>();
        // The 150 steps of 0.02 seconds make 3 seconds.
        for (var tick = 0; tick < 150; tick++)
        {
            play.Wait(0.02f);
            made.UnionWith(play.All<mergehousearmySoldier>().Where(soldier => soldier.type == 1));
        }
        // One soldier of slack is left either way: an interval of 0.45 gives (int)6.44 - 1 = 5 up
        // to (int)6.67 + 1 = 7.
        Assert.InRange(made.Count, (int)(2.9f / interval) - 1, (int)(3 / interval) + 1);
        var soldier = made.First(soldier => !soldier.IsGone);
        Assert.Equal(commander.Node, soldier.Node.Parent);
        // A soldier in the ranks is carried by its parent, the commander, so its agent stays off.
        Assert.False(soldier.agent.Enabled);
    }

    [Theory]
    // Squared distances to the nearest enemy: a fight starts below 25 and stops only above 55.
    [InlineData(false, 25, false)]
    [InlineData(false, 24.9f, true)]
    [InlineData(true, 54.9f, true)]
    [InlineData(true, 55.1f, false)]
    public void The_army_fights_near_an_enemy_and_stops_only_well_away(bool fighting, float squared, bool fights)
    {
        // Adding the sideways offset to Z picks a tower that is both near and close to the middle
        // of the road.
        var tower = play.All<mergehousearmyTower>().MinBy(tower => tower.Node.Z + MathF.Abs(tower.Node.X))!;
        commander.isFighting = fighting;
        // Standing back by the square root gives the row's squared distance: 25 puts the commander
        // 5 units away. Between 25 and 55 the army keeps the state it had.
        commander.Node.Position = tower.Node.Position - Axis.Forward * MathF.Sqrt(squared);
        commander.checkEnemy();
        // The state is read later than the check, so it has to hold over the following second and
        // not just at the call.
        play.Wait(1.2f);
        Assert.Equal(fights, commander.isFighting);
        // When a fight starts, soldiers leave the commander's hierarchy; a fight that was set by
        // hand has not released them, so those rows are not checked.
        if (!fighting)
            Assert.Equal(fights, commander.soldiers.Any(soldier => soldier.Parent == null));
    }

    [Fact]
    public void In_a_fight_the_commander_and_camera_follow_the_nearest_soldier_and_not_one_that_has_fallen()
    {
        commander.isFighting = true;
        var cam = commander.cam;
        var soldier = commander.soldiers[0];
        soldier.SetParent(null);
        // The soldier is placed ahead of the commander, and the camera nine units behind, so both
        // have ground to make up.
        soldier.Position = commander.Node.Position + Axis.Forward * 6;
        cam.Position = cam.Position with { Z = commander.Node.Z - 9 };
        commander.closestSoldier = soldier;
        var (z, camZ) = (commander.Node.Z, cam.Z);
        play.Wait(0.2f);
        Assert.True(commander.Node.Z > z && cam.Z > camZ);

        // The commander's closestSoldier still refers to the removed node; both must stand still
        // instead of following where it last was.
        soldier.Remove();
        (z, camZ) = (commander.Node.Z, cam.Z);
        play.Wait(0.2f);
        Assert.Equal((z, camZ), (commander.Node.Z, cam.Z));
    }

    [Fact]
    public void A_gate_doubles_the_listed_army_one_soldier_each_twentieth_of_a_second()
    {
        var gate = play.World.AllTagged("trigger").Single();
        Assert.Equal(12, commander.soldiers.Count);
        commander.Node.Position = gate.Position;
        play.Wait(0.3f);
        Assert.False(gate.Active);
        // In 0.3 seconds about 6 of the 12 extra soldiers arrive, for a total near 18.
        Assert.InRange(commander.soldiers.Count, 16, 20);
        play.Wait(0.5f);
        // All twelve take 0.6 seconds, and 0.8 have passed; a toSpawnCount of 0 shows that none
        // are still owed.
        Assert.Equal((24, 0), (commander.soldiers.Count, commander.toSpawnCount));
    }

    [Fact]
    public void The_clock_counts_down_a_second_at_a_time_and_freezes_the_scene_a_second_after_zero()
    {
        commander.time = 3;
        play.Type(Key.A);
        List<string> read = [commander.timeText.Text];
        // The extra 0.02 seconds puts each reading just after the clock's change rather than on
        // its edge.
        for (var second = 0; second < 3; second++)
            read.Add(play.Wait(1).Wait(0.02f).The<mergehousearmyPlayer>().timeText.Text);
        Assert.Equal(["0:3", "0:2", "0:1", "0:0"], read);
        // Reaching zero does not freeze anything yet; that takes one second more.
        Assert.Equal(1, play.World.TimeScale);
        play.Wait(1);
        Assert.Equal(0, play.World.TimeScale);
        play.WaitToSee("TIME'S UP", within: 1);

        // The battle begins again, and time runs again with it.
        play.Press("Again").Wait(0.1f);
        // The player is looked up again because restarting loads a new scene, and the commander
        // held by this test belongs to the old one.
        Assert.Equal((1, 45), (play.World.TimeScale, play.The<mergehousearmyPlayer>().time));
    }

    [Fact]
    public void A_tower_sinks_a_step_each_blow_and_goes_with_its_guard_once_sunk()
    {
        var tower = play.All<mergehousearmyTower>()[0];
        (tower.decreaseVal, tower.decreaseType) = (0.25f, 1);
        // Four blows of 0.25 sink it to -1, where it still stands; the fifth takes it to -1.25 and
        // ends it.
        for (var blow = 0; blow < 4; blow++)
            tower.decrease();
        play.Wait(0.05f);
        Assert.True(tower.Node.Active && tower.puppet.Active && !tower.dead);
        tower.decrease();
        play.Wait(0.05f);
        Assert.Equal(-1.25f, tower.Node.Y, 4);
        Assert.True(tower.dead && !tower.Node.Active && !tower.puppet.Active);
        // Once fallen it must not be found as an enemy, or soldiers could still pick it as a
        // target.
        Assert.DoesNotContain(tower.Node, play.World.AllTagged("enemy"));
    }

    [Fact]
    public void A_soldier_hit_by_a_shot_leaves_the_army_in_a_splash()
    {
        var soldier = commander.soldiers[^1];
        var bullet = play.World.All<mergehousearmyGun>()[0].bullet;
        bullet.Copy(soldier.Position + Axis.Up * 0.5f);
        play.Wait(0.1f);
        Assert.True(soldier.IsGone);
        Assert.DoesNotContain(soldier, commander.soldiers);
        // The army starts with twelve, so one hit leaves eleven.
        Assert.Equal(11, commander.soldiers.Count);
    }
}
