/*
 * Plays the three minion scenes, where the player gathers eggs at nests tagged "good" and an
 * opponent at nests tagged "bad", and delivering them sets how many minions a gate sends against
 * the other side's ancient. Begun loads a scene and starts the battle; Quiet also silences the
 * gates and the opponent, so a test can cause one event at a time. Visit stands in for walking
 * onto a place and off again. Tests then tick the world and read egg counts, gate counts, health
 * and the stored level.
 */
using Fairground.Games.Combat.Hour;
using Fairground.Games.Combat.Minion;

namespace Fairground.Games.Tests;

public class MinionTests
{
    /// <summary>
    /// The scene is a parameter, so each test makes its own Play here. The battle does not run
    /// until begin is called, and the short wait before it lets the scene's objects start.
    /// </summary>
    static Play Begun(string scene = "minion")
    {
        var play = new Play(scene).Wait(0.1f);
        play.The<playerMinion>().begin();
        return play.Wait(0.05f);
    }

    /// <summary>Stops both gates and the opponent, so that only what a test makes moves.</summary>
    static Play Quiet(string scene = "minion")
    {
        var play = Begun(scene);
        // Zeroing the counts stops the gates but leaves them working, so a test can set one again
        // to send exactly what it needs.
        foreach (var spawner in play.All<minionOurSpawner>())
            spawner.count = 0;
        foreach (var spawner in play.All<minionEnemySpawner>())
            spawner.count = 0;
        play.The<minionOpponent>().Node.Hide();
        return play;
    }

    /// <summary>
    /// Effects come on entering a place, so the mover is also taken away for a few ticks; without
    /// that a second visit would not count as a new entry.
    /// </summary>
    static void Visit(Play play, Node mover, Node place)
    {
        mover.Position = place.Position;
        play.Tick(3);
        mover.Position = new(0, 0, 2);
        play.Tick(3);
    }

    [Theory]
    [InlineData("minion")]
    [InlineData("minion2")]
    [InlineData("minion3")]
    public void The_nests_keep_their_sides_and_grow_nothing_back(string scene)
    {
        var play = Begun(scene);
        var nests = play.All<eggSpawn>();
        Assert.All(nests, nest => Assert.Contains(nest.Node.Tag, new[] { "good", "bad" }));
        Assert.Contains(nests, nest => nest.Node.Tag == "good");
        Assert.Contains(nests, nest => nest.Node.Tag == "bad");

        var nest = nests[0];
        var (tag, children) = (nest.Node.Tag, nest.Node.Children.Count);
        // Called by hand, spawn must leave both the tag and the children as they were.
        nest.spawn();
        play.Tick();
        Assert.Equal((tag, children), (nest.Node.Tag, nest.Node.Children.Count));
    }

    [Fact]
    public void Delivering_replaces_what_the_gate_still_had_to_send()
    {
        var play = Quiet();
        var player = play.The<playerMinion>();
        var pad = play.World.Tagged("ourZonePoint");
        // The gate still owes 5 and the player brings 3: the result is 3, not 8. A second visit
        // with no eggs sets it to 0.
        player.spawner.count = 5;
        player.eggCount = 3;

        Visit(play, player.Node, pad);
        Assert.Equal((3, 0), (player.spawner.count, player.eggCount));
        Visit(play, player.Node, pad);
        Assert.Equal(0, player.spawner.count);
    }

    [Fact]
    public void A_good_nest_gives_an_egg_on_every_entry_up_to_ten_and_its_egg_is_hidden_regardless()
    {
        var play = Quiet();
        var player = play.The<playerMinion>();
        var nest = play.All<eggSpawn>().First(nest => nest.Node.Tag == "good");

        // The nest keeps its tag and gives an egg on both visits, although its green egg is hidden
        // after the first.
        Visit(play, player.Node, nest.Node);
        Visit(play, player.Node, nest.Node);
        Assert.Equal(2, player.eggCount);
        Assert.False(nest.beginGreen.Active);

        // A different nest is used because its egg is still showing, so it can be seen to hide
        // even when the player is full and gains nothing.
        var other = play.All<eggSpawn>().Last(nest => nest.Node.Tag == "good");
        player.eggCount = playerMinion.MostEggs;
        Visit(play, player.Node, other.Node);
        Assert.Equal(playerMinion.MostEggs, player.eggCount);
        Assert.False(other.beginGreen.Active);
    }

    [Fact]
    public void The_opponent_empties_a_bad_nest_once_and_its_delivery_sets_its_gate()
    {
        var play = Begun();
        var rival = play.The<minionOpponent>();
        var nest = play.All<eggSpawn>().First(nest => nest.Node.Tag == "bad");
        // With its agent off the opponent stays where Visit puts it and does not walk to nests of
        // its own choice.
        rival.agent.Enabled = false;
        (rival.eggCount, rival.eggsToCollect) = (0, 5);

        Visit(play, rival.Node, nest.Node);
        // The first visit takes the tag "bad" away, so the second gives no egg and the count stays
        // at 1.
        Visit(play, rival.Node, nest.Node);
        Assert.Equal(("Untagged", 1), (nest.Node.Tag, rival.eggCount));
        Assert.False(nest.beginGreen.Active);

        rival.eggCount = 4;
        Visit(play, rival.Node, play.World.Tagged("enemyZone"));
        Assert.Equal((4, 0), (rival.spawner.count, rival.eggCount));
    }

    [Theory]
    [InlineData(1, new[] { "minion2" })]
    [InlineData(2, new[] { "minion3" })]
    [InlineData(5, new[] { "minion", "minion2", "minion3" })]
    // A level below 1, from another game, plays the same battle again rather than leave the player stuck.
    [InlineData(0, new[] { "minion3" })]
    [InlineData(-2, new[] { "minion3" })]
    public void Next_goes_by_the_level_just_won(int level, string[] scenes)
    {
        // The level is stored before the scene starts, as if it had just been won.
        var play = new Play("minion3", host => host.Store.SetInt("level", level)).Wait(0.1f);
        play.The<playerMinion>().next();
        play.Tick();
        Assert.Contains(play.World.SceneName, scenes);
        // One load is the scene's own and the second comes from next. Where minion3 follows
        // minion3, the count is what tells a replay from nothing happening.
        Assert.Equal(2, play.World.SceneLoads);
    }

    /// <summary>
    /// Above zero the step is the whole tens plus one, held at 10: 89.9 gives 8 + 1 = 9 and 90
    /// gives 10. Any health left lights at least one step, and zero or less lights none.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(90, 10)]
    [InlineData(89.9f, 9)]
    [InlineData(50, 6)]
    [InlineData(49.9f, 5)]
    [InlineData(10, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void The_ancient_bar_shows_its_health_in_tenths(float hp, int step)
    {
        var play = Quiet();
        var ancient = play.The<playerMinion>().ourAncient;
        ancient.hp = hp;
        play.Tick();
        // Lit counts from zero, so step 1 is Lit[0]; step 0 has a sprite of its own.
        Assert.Equal(step == 0 ? HealthSteps.Empty : HealthSteps.Lit[step - 1], ancient.hpBar.Sprite);
    }

    [Fact]
    public void Holding_space_keeps_both_ancients_at_half_and_ends_nothing()
    {
        var play = Quiet();
        var player = play.The<playerMinion>();
        (player.ourAncient.hp, player.enemyAncient.hp) = (0.2f, 100);
        play.Type(Key.Space, heldFor: 0.5f);
        Assert.Equal((50f, 50f), (player.ourAncient.hp, player.enemyAncient.hp));
        Assert.False(player.done);
    }

    [Fact]
    public void With_both_ancients_down_at_once_the_loss_shows()
    {
        var play = Quiet();
        var player = play.The<playerMinion>();
        (player.ourAncient.hp, player.enemyAncient.hp) = (0, 0);
        play.Tick();
        Assert.True(player.loseButton.Active && !player.winButton.Active);
        // The stored level is still 1, so no win was recorded alongside the loss.
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void A_minion_with_no_foe_in_reach_marches_on_the_opposing_ancient_and_brings_it_down()
    {
        var play = Quiet();
        var player = play.The<playerMinion>();
        // The enemy ancient shares its minions' tag, so a search for foes finds it when no minion
        // is left to fight.
        Assert.Equal(player.enemyAncient.Node, play.World.FindTagged("enemyMinion"));

        player.spawner.count = 3;
        // The first wait covers the march up to the first blow, and the second the time to bring
        // the ancient down.
        play.Wait(() => player.enemyAncient.hp < 100, within: 20);
        play.Wait(() => player.done, within: 40);
        Assert.True(player.winButton.Active && player.enemyAncient.hp <= 0);
        Assert.Equal(2, play.Store.Int("level"));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0, true)]
    public void A_minion_dies_at_no_health_left_leaving_at_once_and_hidden_soon_after(float hp, bool dies)
    {
        var play = Quiet();
        // Whatever its name suggests, the first minionEnemySpawner sends a minionOfOurs; the
        // second, used in the next test, sends a minionOfEnemy.
        play.The<minionEnemySpawner>().count = 1;
        play.Wait(() => play.All<minionOfOurs>().Count > 0, within: 2);
        var minion = play.The<minionOfOurs>();
        minion.hp = hp;
        play.Tick();

        Assert.Equal(dies, minion.dead);
        Assert.Equal(dies, minion.Node.Position == minionOfOurs.OutOfPlay);
        // A search that was under way when it died switches its agent on far from any floor, where it stays.
        minion.begin();
        play.Tick();
        Assert.Equal(dies, minion.Node.Position == minionOfOurs.OutOfPlay);
        // Death comes in two steps: it is moved out of play in the same tick, but its node stays
        // active a little longer before it is hidden.
        play.Wait(0.3f);
        Assert.Equal(!dies, minion.Node.Active);
    }

    [Fact]
    public void A_foe_that_dies_in_a_fight_lets_the_survivor_march_on()
    {
        var play = Quiet();
        play.The<minionEnemySpawner>().count = 1;
        play.All<minionEnemySpawner>()[1].count = 1;
        // Both sides walk from their gates, so the wait lasts until they meet; in the fight the
        // agent is off and the minion stands.
        play.Wait(() => play.All<minionOfOurs>().Any(m => m.collided), within: 15);
        var (ours, theirs) = (play.The<minionOfOurs>(), play.The<minionOfEnemy>());
        Assert.True(theirs.collided && !ours.agent.Enabled);

        theirs.hp = 0;
        play.Tick(2);
        Assert.False(ours.collided);
        // After the fight a new search has to run before the survivor has a target and its agent
        // is switched on again.
        play.Wait(1.2f);
        Assert.True(ours.agent.Enabled && ours.agent.Destination == ours.closest!.Position);
        Assert.Equal(play.The<playerMinion>().enemyAncient.Node, ours.closest);
    }

    /// <summary>
    /// From 2 to 6 the value is the total wanted, the minion that touched the ball included: 6 adds
    /// 5. Other values add none, but the ball is still used up.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 5)]
    [InlineData(7, 0)]
    public void A_ball_adds_one_less_minion_than_its_value_from_two_to_six_and_is_used_up(int value, int added)
    {
        var play = Quiet();
        play.The<minionEnemySpawner>().count = 1;
        play.Wait(() => play.All<minionOfOurs>().Count > 0, within: 2);
        var minion = play.The<minionOfOurs>();
        // The ball is built right on the minion, so the trigger meets it without any marching.
        var ball = new Stage(play.World)
            .Empty("ball", minion.Node.Position)
            .Tagged("blue")
            .Trigger(Collider.Sphere(0.3f))
            .With(new Ball { multiply = value });
        play.Tick(2);

        Assert.Equal(1 + added, play.All<minionOfOurs>().Count);
        Assert.False(ball.Active);
    }

    /// <summary>
    /// A bare IMultiplier of the test's own, so that each row can choose the value, even one
    /// outside 2 to 6.
    /// </summary>
    sealed class Ball : Behaviour, IMultiplier
    {
        public int multiply { get; init; }
    }
}
