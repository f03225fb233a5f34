/*
 * Checks the cube carrying game in its several yards: picking up, dropping, delivering to zones,
 * getting hurt, winning, losing and moving on. Open stores a level and loads a scene, Visit moves
 * the carrier onto a node and off again, and the tests then compare the counters, zones, buttons
 * and stored level. Contacts are only noticed as time passes, so a position set by hand has no
 * effect until the next wait or tick.
 */
using Fairground.Games.Combat.Cube;
using Fairground.Games.Combat.Tau;

namespace Fairground.Games.Tests;

public class CubeTests
{
    /// <summary>
    /// The level is written to the store by the callback given to Play, since the needs of the
    /// zones depend on it: level 3 asks for 3 green, 2 blue and no orange.
    /// </summary>
    static Play Open(string scene = "cube", int level = 1) =>
        new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);

    static (int Green, int Blue, int Orange) Counts(playerCube player) =>
        (player.greenCount, player.blueCount, player.orangeCount);

    /// <summary>
    /// Returns an array taken at the moment of the call, so a loop over it goes on undisturbed
    /// while the cubes in it are picked up.
    /// </summary>
    static Node[] Loose(Play play, string tag) =>
        [.. play.NodesOf<cubeCube>(cube => cube.Node.Tag == tag && cube.Node.Active)];

    /// <summary>Puts the carrier on a node, and waits for the touch and for what it drops to come to rest.</summary>
    static void Visit(Play play, playerCube player, Node place)
    {
        // Only X and Z are taken from the place; the carrier keeps its own height.
        player.Node.Position = place.Position with { Y = player.Node.Position.Y };
        play.Wait(0.1f);
        // Steps four units away so that the contact ends and a later visit counts as a new one.
        player.Node.Position += Axis.Back * 4;
        play.Wait(0.1f);
    }

    [Fact]
    public void Cubes_can_be_picked_a_second_after_they_appear_and_no_more_than_three_of_a_colour()
    {
        var play = Open("cube2");
        var player = play.The<playerCube>();
        var greens = Loose(play, "green");
        // Only about a tenth of a second after the start, so this cube must still refuse to be
        // picked.
        Visit(play, player, greens[0]);
        Assert.Equal((0, 0, 0), Counts(player));

        play.Wait(1);
        foreach (var green in greens)
            Visit(play, player, green);
        // A fresh green cube set apart from the others. It waits 1.1 seconds, past the second in
        // which it could not be picked anyway, so only the full load can be why it stays.
        var spare = play.The<playerCube>().meshGreen.Copy(new(20, 0, 20));
        play.Wait(1.1f);
        Visit(play, player, spare);

        Assert.Equal((3, 0, 0), Counts(player));
        Assert.True(spare.Active);
        Assert.Equal([true, true, true], player.cuGreen.Select(n => n.Active));
    }

    [Fact]
    public void Another_colour_drops_what_is_carried_at_rising_heights_and_dropped_cubes_wait_a_second()
    {
        var play = Open("cube2").Wait(1);
        var player = play.The<playerCube>();
        foreach (var green in Loose(play, "green"))
            Visit(play, player, green);
        var at = Loose(play, "blue")[0].Position;
        player.Node.Position = at with { Y = player.Node.Position.Y };
        // Two steps instead of a Visit, because the dropped cubes must be measured before they
        // fall from their starting heights.
        play.Tick(2);

        Assert.Equal((0, 1, 0), Counts(player));
        var dropped = Loose(play, "green");
        // Heights are relative to the carrier and sorted, since the order of the cubes is not
        // fixed; a tenth of a unit is allowed for the fall so far.
        Assert.Equal(
            [1, 1.5f, 2],
            dropped.Select(cube => cube.Y - player.Node.Y).Order(),
            (a, b) => MathF.Abs(a - b) < 0.1f
        );
        Assert.All(dropped, cube => Assert.False(cube.Get<cubeCube>().canPick));
        Assert.Equal([false, false, false], player.cuGreen.Select(n => n.Active));
    }

    [Fact]
    public void A_zone_takes_what_is_carried_clears_an_overshoot_and_the_last_need_wins()
    {
        var play = Open("cube", level: 3).Wait(1);
        var player = play.The<playerCube>();
        Assert.True(player.zoneOrange.disabled && !player.zoneOrange.image.Active && player.zoneOrange.text.Text == "");
        Assert.Equal(("3", "2"), (player.zoneGreen.text.Text, player.zoneBlue.text.Text));

        // Lowered to 1 so that the blue cubes brought are more than needed. The need must then
        // stop at 0 rather than go negative, and the whole load is still taken.
        player.zoneBlue.need = 1;
        foreach (var blue in Loose(play, "blue"))
            Visit(play, player, blue);
        Visit(play, player, player.zoneBlue.Node);
        // Not done yet, as green still needs 3.
        Assert.Equal((0, 0, false), (player.zoneBlue.need, player.blueCount, player.done));
        Assert.Equal(3, player.zoneGreen.need);
        Assert.True(player.zoneBlue.par.Active);
        Assert.False(player.zoneOrange.par.Active);

        // Green was the last open need: blue is at 0 and orange is disabled. The win stops time
        // and raises the stored level from 3 to 4.
        player.zoneGreen.need = 0;
        play.Wait(0.05f);
        Assert.True(player.done && player.winButton.Active && player.winPar.Active);
        Assert.Equal((0f, 4), (play.World.TimeScale, play.Store.Int("level")));
    }

    [Fact]
    public void A_hurt_costs_a_life_kills_the_enemy_and_grants_a_moment_of_grace()
    {
        var play = Open();
        var player = play.The<playerCube>();
        play.Wait(() => play.All<tauEnemy>().Count >= 2, 10);
        var (first, second) = (play.All<tauEnemy>()[0], play.All<tauEnemy>()[1]);

        Visit(play, player, first.Node);
        Assert.Equal((1, false, playerCube.LastLife), (player.hp, player.canHurt, player.warningText.Text));
        Assert.True(first.done && first.Node.IsGone);
        // This touch comes a fraction of a second after the first hurt, while canHurt is false, so
        // it costs nothing and leaves the enemy alive for the later one.
        Visit(play, player, second.Node);
        Assert.Equal(1, player.hp);
        Assert.False(second.done);

        play.Wait(1.5f);
        Assert.Equal((true, ""), (player.canHurt, player.warningText.Text));
        // Grace is over, so the same enemy now takes the last life: hp has gone from 2 to 1 to 0.
        Visit(play, player, second.Node);
        Assert.Equal((0, true, true), (player.hp, player.done, player.failButton.Active));
        Assert.Equal((playerCube.LastLife, 0f), (player.warningText.Text, play.World.TimeScale));
    }

    [Fact]
    public void Water_ends_the_run_at_once_and_a_loss_is_tested_before_a_win()
    {
        var play = Open("cube3");
        var player = play.The<playerCube>();
        // With no needs left the run counts as won, and the carrier is put in the water before any
        // time passes. Both ends are therefore due together, and the stored level must stay at 1.
        player.zoneGreen.need = player.zoneBlue.need = player.zoneOrange.need = 0;
        Visit(play, player, play.World.Tagged("Finish"));
        Assert.True(player.hp <= 0 && player.failButton.Active && !player.winButton.Active);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void Spikes_hurt_the_carrier_and_kill_an_enemy_outright()
    {
        var play = Open("cube2");
        var player = play.The<playerCube>();
        var spikes = play.World.Tagged("obstacle");
        Visit(play, player, spikes);
        Assert.Equal(1, player.hp);

        play.Wait(() => play.All<tauEnemy>().Count > 0, 5);
        var enemy = play.All<tauEnemy>()[0];
        // The enemy is put on the spikes by hand, since it might never walk over them by itself.
        enemy.Node.Position = spikes.Position;
        play.Wait(0.1f);
        Assert.True(enemy.done);
    }

    /// <summary>
    /// Levels 1 to 4 lead to one scene each, 0 falls back to the first of these, and from 5 on any
    /// of the three later yards will do. The largest int covers the case where adding one to the
    /// level would overflow.
    /// </summary>
    [Theory]
    [InlineData(1, "cube2")]
    [InlineData(2, "cube3")]
    [InlineData(3, "cubex")]
    [InlineData(4, "cubex2")]
    [InlineData(0, "cube2")]
    [InlineData(5, "cube3 cubex cubex2")]
    [InlineData(int.MaxValue, "cube3 cubex cubex2")]
    public void Next_goes_by_the_level_and_past_the_last_picks_a_later_yard(int level, string scenes)
    {
        var play = Open(level: level);
        play.The<playerCube>().next();
        play.Tick();
        Assert.Contains(play.World.SceneName, scenes.Split(' '));
    }

    [Fact]
    public void Enemies_keep_coming_but_never_pile_up()
    {
        var play = Open().Wait(60);
        // Enemies already gone are left out, and the lower bound of 1 shows that new ones still
        // arrive after a minute.
        var live = play.All<tauEnemy>().Count(enemy => !enemy.IsGone);
        Assert.InRange(live, 1, 6);
    }
}
