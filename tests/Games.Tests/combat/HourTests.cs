/*
 * Checks the hourglass race: gathering sand from nests, pouring it into the own glass, the two
 * rivals and how a race ends. Begun loads a scene and calls begin before a test sets anything up.
 * Many tests write counts, flags and positions directly and then advance a few steps, so that the
 * components react to exactly that state. A finished race shows in the buttons, the time scale and
 * the stored level.
 */
using Fairground.Games.Combat.Hour;

namespace Fairground.Games.Tests;

public class HourTests
{
    /// <summary>
    /// The optional callback can change the store before the scene is used.
    /// </summary>
    static Play Begun(string scene = "hour", Action<Store>? prepare = null)
    {
        var play = new Play(scene, host => prepare?.Invoke(host.Store)).Wait(0.1f);
        play.The<playerHour>().begin();
        return play.Wait(0.05f);
    }

    /// <summary>
    /// Inactive nests are passed over, and First throws if no active nest has the tag.
    /// </summary>
    static eggSpawn NestTagged(Play play, string tag) =>
        play.All<eggSpawn>().First(nest => nest.Node.Tag == tag && nest.Node.Active);

    /// <summary>Puts the player somewhere for a few steps, and out again into the open.</summary>
    static void Visit(Play play, Node place)
    {
        var player = play.The<playerHour>();
        player.Node.Position = place.Position;
        play.Tick(3);
        // The three steps out in the open end the contact, so that another Visit to the same place
        // is a new entry.
        player.Node.Position = new(0, 0, -5);
        play.Tick(3);
    }

    [Fact]
    public void Each_entry_into_a_green_nest_gives_one_unit_up_to_ten_and_the_egg_is_hidden_regardless()
    {
        var play = Begun();
        var player = play.The<playerHour>();
        var nest = NestTagged(play, "greenParent");

        Visit(play, nest.Node);
        // The egg is already hidden by now, yet the second entry still gives a unit.
        Visit(play, nest.Node);
        Assert.Equal(2, player.sandCount);
        Assert.Equal([true, true, false], player.s.Take(3).Select(piece => piece.Active));
        Assert.False(nest.beginGreen.Active);
        Assert.True(nest.IsPending(nest.spawn));

        // Looks for a nest whose green egg is still showing, since the first one has been emptied.
        var other = play.All<eggSpawn>().Last(n => n.Node.Tag == "greenParent" && n.beginGreen.Active);
        player.sandCount = playerHour.MostSand;
        Visit(play, other.Node);
        Assert.Equal(playerHour.MostSand, player.sandCount);
        // With a full load the egg disappears, but no refill is scheduled and the tag stays as it
        // was.
        Assert.False(other.IsPending(other.spawn));
        Assert.False(other.beginGreen.Active);
        Assert.Equal("greenParent", other.Node.Tag);
    }

    [Fact]
    public void Pouring_adds_the_load_to_the_hourglass_and_a_dry_hourglass_loses_though_sand_is_carried()
    {
        var play = Begun();
        var player = play.The<playerHour>();
        player.sandCount = 7;
        var before = player.hour.count;

        Visit(play, play.World.Tagged("ourZonePoint"));
        Assert.Equal((0, before + 7), (player.sandCount, player.hour.count));
        Assert.All(player.s, piece => Assert.False(piece.Active));

        (player.hour.count, player.sandCount) = (1, 4);
        // The glass holds a single unit, which runs out within this second. The 4 units carried do
        // not save the player, and the stored level stays at 1.
        play.Wait(1);
        Assert.Equal(0, player.hour.count);
        Assert.True(player.done && player.loseButton.Active && !player.winButton.Active);
        Assert.Equal((0f, 1), (play.World.TimeScale, play.Store.Int("level", 1)));
    }

    [Fact]
    public void The_far_zones_push_the_player_back_toward_the_near_end()
    {
        var play = Begun();
        var player = play.The<playerHour>();
        var zone = play.World.Tagged("redZone");
        player.Node.Position = zone.Position;
        // This step only lets the contact begin. The next five are measured, and each must move
        // the player by one ZonePush, compared to three decimals.
        play.Tick();
        var z = player.Node.Z;
        play.Tick(5);
        Assert.Equal(z - 5 * Carriers.ZonePush, player.Node.Z, 3);
    }

    [Theory]
    [InlineData(true, true, new[] { "greenParent", "redParent", "orangeParent" })]
    [InlineData(true, false, new[] { "greenParent", "orangeParent" })]
    [InlineData(false, true, new[] { "greenParent", "redParent" })]
    [InlineData(false, false, new string[0])]
    public void A_refill_draws_its_colour_among_the_racers_still_in(bool orange, bool red, string[] tags)
    {
        var play = Begun();
        var player = play.The<playerHour>();
        (player.orange, player.red) = (orange, red);
        var nest = play.All<eggSpawn>()[0];
        var (tagBefore, eggsBefore) = (nest.Node.Tag, nest.Node.Children.Count);

        HashSet<string> seen = [];
        // Forty draws make it all but certain that every colour still allowed turns up, while one
        // that is not allowed would be caught in the set.
        for (var i = 0; i < 40; i++)
        {
            nest.spawn();
            seen.Add(nest.Node.Tag);
        }
        play.Tick();

        // With both rivals out, spawn must do nothing at all: the tag is kept and no egg is added.
        // Otherwise each of the forty calls adds one child, whatever its colour.
        if (tags.Length == 0)
            Assert.Equal((tagBefore, eggsBefore), (nest.Node.Tag, nest.Node.Children.Count));
        else
        {
            Assert.Equal(tags.ToHashSet(), seen);
            Assert.Equal(eggsBefore + 40, nest.Node.Children.Count);
        }
    }

    [Fact]
    public void A_rival_whose_glass_runs_dry_drops_out_and_with_both_out_the_race_is_won()
    {
        var play = Begun();
        var player = play.The<playerHour>();
        // Relies on the order of the list; the flags checked after the first rival drops out
        // confirm which is which.
        var (red, orange) = (play.All<hourOpponent>()[0], play.All<hourOpponent>()[1]);

        red.hour.count = 0;
        play.Tick();
        Assert.True(red.done && !red.Node.Active && !player.red && player.orange && !player.done);

        orange.hour.count = 0;
        // The second step leaves room for the player to notice the flag that the rival's exit has
        // cleared.
        play.Tick(2);
        Assert.True(player.done && player.winButton.Active && player.winPar.Active);
        Assert.Equal((2, 0f), (play.Store.Int("level"), play.World.TimeScale));
    }

    [Fact]
    public void With_both_rivals_out_as_the_own_glass_runs_dry_the_loss_shows()
    {
        var play = Begun();
        var player = play.The<playerHour>();
        (player.orange, player.red, player.hour.count) = (false, false, 0);
        // The win and the loss are both due in this one step, and the loss has to come first.
        play.Tick();
        Assert.True(player.loseButton.Active && !player.winButton.Active);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Theory]
    [InlineData(1, new[] { "hour2" })]
    [InlineData(2, new[] { "hour" })]
    [InlineData(7, new[] { "hour", "hour2" })]
    // A level below 1, from another game, plays the same ground again rather than leave the player stuck.
    [InlineData(0, new[] { "hour2" })]
    [InlineData(-4, new[] { "hour2" })]
    public void Next_goes_by_the_level_just_won(int level, string[] scenes)
    {
        var play = new Play("hour2", host => host.Store.SetInt("level", level)).Wait(0.1f);
        play.The<playerHour>().next();
        play.Tick();
        Assert.Contains(play.World.SceneName, scenes);
        // Some rows expect the scene that is already loaded, so the name alone would not show that
        // next did anything. The second load does.
        Assert.Equal(2, play.World.SceneLoads);
    }

    [Theory]
    [InlineData("redParent", false)]
    [InlineData("greenParent", true)]
    [InlineData("orangeParent", true)]
    [InlineData("Untagged", true)]
    public void The_red_rival_rethinks_after_ten_steps_in_any_nest_but_a_red_one(string tag, bool stalls)
    {
        var play = Begun();
        var rival = play.All<hourOpponent>().First(rival => rival.color == 1);
        var nest = play.All<eggSpawn>()[0];
        nest.Node.Tag = tag;
        // Without its agent the rival cannot leave the nest, and with sandCount equal to its goal
        // it has nothing more to collect there.
        rival.agent.Enabled = false;
        rival.sandCount = rival.eggsToCollect;
        rival.Node.Position = nest.Node.Position;
        play.Tick(6);

        Assert.Equal(rival.sandCount, rival.eggsToCollect);
        // waitTime rises in any nest that is not red, even an untagged one, and stays at 0 in a
        // red one.
        Assert.Equal(stalls, rival.waitTime > 0);
        // Sixteen steps in all, more than the ten it takes to rethink, so a count still below
        // StallSteps must have been started again.
        play.Tick(10);
        Assert.True(rival.waitTime < hourOpponent.StallSteps);
    }

    [Fact]
    public void A_rival_takes_from_a_nest_of_its_colour_once_and_hides_the_egg()
    {
        var play = Begun();
        var rival = play.All<hourOpponent>().First(rival => rival.color == 2);
        var nest = NestTagged(play, "orangeParent");
        (rival.agent.Enabled, rival.sandCount, rival.eggsToCollect) = (false, 0, 6);
        rival.Node.Position = nest.Node.Position;
        // Three steps in the nest give just one unit although the goal is 6, because taking it
        // changes the tag to "Untagged".
        play.Tick(3);

        Assert.Equal(("Untagged", 1), (nest.Node.Tag, rival.sandCount));
        Assert.True(nest.IsPending(nest.spawn) && !nest.beginOrange.Active);
        Assert.Equal("Untagged", nest.beginOrange.Tag);
        Assert.True(rival.s[0].Active);
    }
}
