/*
 * Checks the sword game: cutting fruit, hitting a bomb, and which scene follows a win. Tests move
 * fruit to the sword or the player to the fruit, then tick so that the contact is noticed. A win
 * is found by a check that runs every CheckPeriod and counts fruit still in the world, cut or not,
 * while a bomb fails the run at once and reloads after RestartDelay. The waits are built from
 * these constants so that they land just before or just after each event.
 */
using Fairground.Games.Toys.Sword;

namespace Fairground.Games.Tests;

public class SwordTests
{
    static (Play, swordPlayer) Open(int level = 1, string scene = "sword")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<swordPlayer>());
    }

    static Node Reach(swordPlayer player) => player.Node.Child("sword reach");

    /// <summary>Brings each fruit but the first into the sword's reach, then puts the sword beside the first.</summary>
    static Node CutAllButOne(Play play, swordPlayer player)
    {
        var fruit = play.World.AllTagged("wc").ToList();
        foreach (var node in fruit.Skip(1))
        {
            node.Position = Reach(player).Position;
            // Two ticks per fruit let the contact register before the next fruit is brought in.
            play.Tick(2);
        }
        return fruit[0];
    }

    [Fact]
    public void Cut_fruit_drops_through_the_ground_and_counts_until_it_goes_so_the_win_waits_for_it()
    {
        var (play, player) = Open();
        var last = CutAllButOne(play, player);
        var y = last.Y;
        player.Node.Position = last.Position + Axis.Back * 0.6f;
        play.Tick(2);
        // The change of layer is what shows the cut here; the fruit itself is still in the world
        // and still counts.
        Assert.Equal(swordSword.CutLayer, last.Get<Collider>().LayerName);

        play.Wait(swordSword.CutLife - 0.2f);
        Assert.True(last.Y < y - 1);
        Assert.False(player.done);
        // The first 0.2 s carries the fruit past the end of its CutLife, and a full CheckPeriod
        // after that is sure to hold a check that finds the field empty.
        play.Wait(swordPlayer.CheckPeriod + 0.2f);
        Assert.True(player.done && player.winButton.Active);
        Assert.Equal(2, play.Store.Int("level"));
    }

    [Fact]
    public void A_bomb_after_the_win_still_fails_and_reloads_first_but_a_fail_is_never_followed_by_a_win()
    {
        var (play, player) = Open();
        foreach (var fruit in play.World.AllTagged("wc"))
            fruit.Remove();
        play.Wait(swordPlayer.CheckPeriod);
        Assert.True(player.winButton.Active);

        player.Node.Position = play.World.Tagged("bad").Position + Axis.Back * 0.8f;
        play.Tick(2);
        Assert.True(player.failButton.Active);
        play.Wait(swordPlayer.RestartDelay + 0.05f);
        // Two loads are the opening one and the reload. The scene is still the first, although the
        // win before the bomb had already stored level 2.
        Assert.Equal((2, "sword"), (play.World.SceneLoads, play.World.SceneName));
        Assert.Equal(2, play.Store.Int("level"));

        (play, player) = Open();
        player.Node.Position = play.World.Tagged("bad").Position + Axis.Back * 0.8f;
        play.Tick(2);
        foreach (var fruit in play.World.AllTagged("wc"))
            fruit.Remove();
        // Stops 0.1 s short of the reload, so this is still the failed run, now without any fruit,
        // and it must not have turned into a win.
        play.Wait(swordPlayer.RestartDelay - 0.1f);
        Assert.False(player.winButton.Active);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void The_runner_stands_still_once_the_field_is_done()
    {
        var (play, player) = Open();
        // The run is started first, so the later stillness is put down to done and not to a game
        // that has yet to begin.
        play.Press("Start");
        var from = player.Node.Position;
        player.done = true;
        play.Push(new(0, 1)).Wait(0.5f);
        Assert.Equal(from, player.Node.Position);
    }

    [Theory]
    [InlineData(1, "sword")]
    [InlineData(2, "sword6")]
    [InlineData(3, "sword2")]
    [InlineData(4, "sword4")]
    [InlineData(5, "sword5")]
    [InlineData(6, "sword7")]
    [InlineData(7, "sword8")]
    [InlineData(8, null)]
    [InlineData(0, null)]
    public void A_win_leads_by_the_level_played(int level, string? scene)
    {
        var (play, player) = Open(level);
        player.goNext();
        play.Tick();
        if (scene != null)
        {
            Assert.Equal(scene, play.World.SceneName);
            return;
        }
        // Past the table every one of the five fields comes up, and no other.
        var seen = new HashSet<string> { play.World.SceneName };
        // The pick varies, so it is repeated 40 times from whichever scene came up last; the set
        // then has to hold all five names.
        for (var load = 0; load < 40; load++)
        {
            play.The<swordPlayer>().goNext();
            play.Tick();
            seen.Add(play.World.SceneName);
        }
        // Sorting makes the comparison independent of the order in which the scenes turned up.
        Assert.Equal(["sword", "sword2", "sword5", "sword7", "sword8"], seen.Order());
    }
}
