/*
 * Plays the xroad scene and checks its two forks, the gates that multiply minions, the fight
 * between the two crowds, and how a level is won and followed by the next. The constructor gives
 * each test case its own game, and Level and Minions look into it afresh at each use. Tests pick a
 * way with TapWhile, which waits for the flash to show the wanted side. The fight is mostly staged
 * by moving nodes or setting fields, followed by a short wait in which the scene reacts.
 */
using Fairground.Games.Combat.XRoad;

namespace Fairground.Games.Tests;

public class XRoadTests
{
    readonly Play play;

    public XRoadTests() => play = new Play("xroad").Wait(0.1f);

    playerxRoad Level => play.The<playerxRoad>();

    /// <summary>
    /// Hidden minions are left out, so this counts those in play at the moment of the call. Tests
    /// compare two calls to see how many have joined.
    /// </summary>
    List<xroadMinion> Minions => [.. play.All<xroadMinion>().Where(minion => minion.Node.IsShown)];

    /// <summary>Waits for the fork's flash to show the way asked for, and taps the pick button then.</summary>
    void TapWhile(Func<Node> shown)
    {
        // The side is passed as a function because the flash keeps changing which node is active,
        // so it must be asked again at each check. pickObj then takes whatever is shown at that
        // moment.
        play.Wait(until: () => Level.pickButton.Active && shown().Active, within: 5);
        Level.pickObj();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_takes_the_way_shown_and_the_second_fork_first_flashes_its_right_way(bool isLeft)
    {
        var level = Level;
        TapWhile(() => isLeft ? level.firstLeft : level.firstRight);
        Assert.Equal((2, isLeft ? 0 : 1), (level.stage, level.decision1));
        Assert.Equal(isLeft, level.firstLeft.Active);
        Assert.Equal(!isLeft, level.firstRight.Active);

        // Between the forks the pick button is hidden, and a tap would change nothing.
        Assert.False(level.pickButton.Active);
        // After this wait the second fork is open on its first flash: the right-hand way if left
        // was picked first, and the left-hand way if right was.
        play.Wait(1.15f);
        var (shown, hidden) = isLeft
            ? (level.secondLeftRight, level.secondLeftLeft)
            : (level.secondRightLeft, level.secondRightRight);
        Assert.True(shown.Active && !hidden.Active && level.pickButton.Active);
        Assert.False(level.secondRightLeft.Active && level.secondLeftRight.Active);

        // The second call must be ignored, so stage ends at 3 and not 4. The wait of a second is
        // longer than the slowest second flash tested below, 0.7, so a flash still running would
        // have swapped the two ways.
        level.pickObj();
        level.pickObj();
        Assert.Equal(3, level.stage);
        play.Wait(1);
        Assert.True(shown.Active && !hidden.Active);
    }

    /// <summary>
    /// The second fork flashes 0.1 seconds faster than the first in all rows. A stored 0 gets the
    /// same times as level 5, though the label still reads Level 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f, 0.7f)]
    [InlineData(4, 0.5f, 0.4f)]
    [InlineData(5, 0.45f, 0.35f)]
    [InlineData(0, 0.45f, 0.35f)]
    public void The_forks_flash_faster_with_the_level(int stored, float first, float second)
    {
        var level = new Play("xroad", host => host.Store.SetInt("level", stored)).Wait(0.1f).The<playerxRoad>();
        Assert.Equal((first, second, $"Level {stored}"), (level.firstTime, level.secondTime, level.levelText.Text));
    }

    /// <summary>
    /// A gate of type 4 adds 3 minions, which with the one that touched it makes four. Types 1 and
    /// 8 add none.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    [InlineData(7, 6)]
    [InlineData(8, 0)]
    public void An_armed_minion_brings_the_factor_less_one_at_the_gate_however_far_from_it_it_stands(
        int type,
        int added
    )
    {
        var gate = Level.firstLeft.AllBelow<xroadMultiplier>().Single();
        gate.type = type;
        // Shown by hand, since the flash may have hidden this side and the gate with it.
        Level.firstLeft.Show();
        play.Wait(1.5f);
        var minion = Minions[0];
        Assert.True(minion.canMultiply);
        var before = Minions.Count;
        // Half the gate's width less 0.1 puts the minion just inside its left edge. The new ones
        // must still be placed around the gate's centre, not around the minion.
        minion.Node.Position = gate.Node.Position + Axis.Left * (gate.Node.Get<Collider>().Bounds.Size.X / 2 - 0.1f);
        play.Tick(2);
        // Relies on new minions being listed after those already in play, so skipping the earlier
        // count leaves the added ones in the order of CopiesOf.
        var made = Minions.Skip(before).ToList();
        Assert.Equal(added, made.Count);
        Assert.False(minion.canMultiply);
        Assert.All(
            made.Zip(xroadMultiplier.CopiesOf(type)),
            pair => Assert.True(Vector3.Distance(pair.First.Node.Position, gate.Node.Position + pair.Second) < 1e-4f)
        );

        // The new ones stand inside the gate unarmed, and once armed they are still inside: no second touch.
        play.Wait(1.6f);
        Assert.All(made, copy => Assert.True(copy.canMultiply));
        Assert.Equal(before + added, Minions.Count);
    }

    [Fact]
    public void Only_the_ways_picked_are_walkable_once_the_fight_can_start()
    {
        var level = Level;
        var (from, to) = (new Vector3(0, 0, 3.8f), new Vector3(0, 0, 25));
        // A path of a single corner means there is no way through yet, as neither fork has been
        // decided.
        Assert.Single(play.World.Navigation.Path(from, to));
        TapWhile(() => level.firstRight);
        TapWhile(() => level.secondRightLeft);
        play.Tick();
        Assert.True(level.canFight);
        var path = play.World.Navigation.Path(from, to);
        Assert.True(Vector3.Distance(path[^1], to) < 0.5f, $"{path[^1]}");
        // Corners with Z between 5 and 21.5 lie in the stretch of the forks. Both picks lead over
        // the right side, so X must be positive there, and the check for emptiness keeps the last
        // assertion from passing on nothing.
        var forks = path.Where(corner => corner.Z is > 5 and < 21.5f).ToList();
        Assert.NotEmpty(forks);
        Assert.All(forks, corner => Assert.True(corner.X > 0, $"{corner}"));
    }

    [Fact]
    public void An_enemy_touched_before_its_side_may_attack_stops_and_fights_back_where_it_stands()
    {
        var enemy = play.All<xroadEnemy>()[0];
        var minion = Minions[0];
        minion.Node.Position = enemy.Node.Position + Axis.Back * 0.4f;
        var at = enemy.Node.Position;
        play.Wait(1);
        Assert.True(enemy.collided && minion.collided && !Level.enemyCanAttack);
        // About fifty steps of touching, each taking a blow from within its side's bounds.
        Assert.InRange(minion.hp, 100 - 0.55f * 51, 100 - 0.45f * 49);
        Assert.InRange(enemy.hp, 100 - 0.45f * 51, 100 - 0.35f * 49);
        Assert.Equal(at, enemy.Node.Position);
    }

    [Fact]
    public void A_fallen_minion_whose_look_was_under_way_stays_out_of_play()
    {
        var minion = Minions[0];
        minion.targets = play.World.AllTagged("enemyMinion");
        // begin is scheduled before the minion falls, so it still runs 0.1 seconds later, on a
        // minion that is already dead.
        minion.After(0.1f, minion.begin);
        minion.hp = 0;
        play.Tick();
        Assert.True(minion.dead);
        play.Wait(0.15f);
        // The enabled agent proves that the late begin did run. Even so the minion must stay at
        // its far-off place, and it is hidden a little later.
        Assert.True(minion.agent.Enabled);
        Assert.Equal(new Vector3(500, -500, 500), minion.Node.Position);
        play.Wait(0.2f);
        Assert.False(minion.Node.Active);
    }

    [Fact]
    public void When_both_crowds_are_gone_at_one_look_the_level_is_won()
    {
        var level = Level;
        // The nodes are collected in a list first, so hiding them cannot disturb the search that
        // finds them.
        foreach (var node in play.World.AllTagged("ourMinion").Concat(play.World.AllTagged("enemyMinion")).ToList())
            node.Hide();
        // Setting the flag and calling checkMinion directly makes one look find both crowds empty,
        // where a win must take precedence over a loss.
        level.fightBegan = true;
        level.checkMinion();
        play.Tick();
        Assert.True(level.done && level.winButton.Active && !level.failButton.Active);
        Assert.Equal((2, 0f), (play.Store.Int("level"), play.World.TimeScale));
    }

    /// <summary>
    /// After level 9 the next scene may be any of the four listed, hence the check for membership.
    /// A level of 0 leads to the first scene.
    /// </summary>
    [Theory]
    [InlineData(1, "xroad2")]
    [InlineData(5, "xroad6")]
    [InlineData(9, "xroad3 xroad4 xroad5 xroad6")]
    [InlineData(0, "xroad")]
    public void Next_loads_the_scene_after_the_level_won(int won, string scenes)
    {
        Level.level = won;
        Level.next();
        play.Tick();
        Assert.Contains(play.World.SceneName, scenes.Split(' '));
    }
}
