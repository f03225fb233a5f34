/*
 * Plays the ice shovel game in its "iceTwo" scene and checks how pieces grow a ball, how a ball
 * turns into a scoop and how scoops are counted at the finish. xUnit builds the class anew for
 * each case, so `play` and `shovel` are fresh and nothing one test sets reaches another. Tests
 * either bring scene things to the shovel through Meet, which also ticks the game, or set the
 * shovel's fields and call its methods directly.
 */
using Fairground.Games.Runners.IceShovel;

namespace Fairground.Games.Tests;

public class IceShovelTests
{
    readonly Play play;
    readonly iceShovel shovel;

    public IceShovelTests()
        : this(level: 1) { }

    IceShovelTests(int level)
    {
        // The level is stored as part of opening the scene, and the short wait gives the scene
        // time to start before the shovel is looked up.
        play = new Play("iceTwo", host => host.Store.SetInt("level", level)).Wait(0.1f);
        shovel = play.The<iceShovel>();
    }

    /// <summary>Brings the nearest active thing of that tag onto the shovel.</summary>
    Node Meet(string tag)
    {
        var thing = play.World.AllTagged(tag).MinBy(thing => thing.Z)!;
        thing.Position = play.Mover.Position + Axis.Forward * 0.6f;
        play.Tick(2);
        return thing;
    }

    Colour? Material(Node node) => node.Get<Renderer>().Material();

    [Theory]
    [InlineData("green", 1, 32)]
    [InlineData("orange", 2, 34)]
    [InlineData("blue", 3, 34)]
    public void A_ball_becomes_a_scoop_after_so_many_pieces_of_its_colour_in_a_row(string tag, int color, int pieces)
    {
        shovel.color = color;
        // Colours count from 1, so 2 picks index 1: "orange" pieces grow the brown ball, and
        // "blue" ones the pink ball.
        var ball = new[] { shovel.greenBall, shovel.brownBall, shovel.pinkBall }[color - 1];
        // Stops one piece short. For green, 31 pieces are taken in and leave a visible ball but no
        // scoop, and the 32nd makes the scoop.
        for (var i = 0; i < pieces - 1; i++)
            Assert.False(Meet(tag).Active);
        Assert.Equal(0, shovel.iceCount);
        Assert.True(ball.Active);

        Meet(tag);
        play.Tick();
        Assert.Equal((1, 0), (shovel.iceCount, shovel.latestBall));
        Assert.Equal((false, 0.5f), (ball.Active, ball.Scale.X));
        Assert.True(shovel.oBegin.Active);
        Assert.Equal(new[] { shovel.matGreen, shovel.matBrown, shovel.matPink }[color - 1], Material(shovel.oBegin));
    }

    [Fact]
    public void Ice_of_another_colour_spoils_the_ball_and_stays_and_so_does_an_obstacle()
    {
        Meet("green");
        Meet("green");
        var pink = Meet("blue");
        Assert.True(pink.Active);
        Assert.Equal((false, 0.5f), (shovel.greenBall.Active, shovel.greenBall.Scale.X));

        // Starts a new green ball, since the last one is already reset and the obstacle would
        // otherwise have nothing to spoil.
        Meet("green");
        Meet("obstacle");
        Assert.Equal((false, 0.5f), (shovel.greenBall.Active, shovel.greenBall.Scale.X));
    }

    [Fact]
    public void A_zone_changes_the_colour_and_carries_the_ball_over_but_the_old_ball_keeps_its_scale()
    {
        for (var i = 0; i < 5; i++)
            Meet("green");
        var grown = shovel.greenBall.Scale;

        Meet("orangeZone");
        Assert.Equal(2, shovel.color);
        Assert.Equal(shovel.matNormalBrown, Material(shovel.shovel));
        Assert.Equal((true, grown), (shovel.brownBall.Active, shovel.brownBall.Scale));
        // Hidden by the zone but not reset to 0.5, which is how a change of zone differs from a
        // spoiled ball.
        Assert.Equal((false, grown), (shovel.greenBall.Active, shovel.greenBall.Scale));

        Meet("blueZone");
        Assert.Equal((3, true, grown), (shovel.color, shovel.pinkBall.Active, shovel.pinkBall.Scale));
        Assert.False(shovel.brownBall.Active);
    }

    [Fact]
    public void Scoops_stack_in_their_colours_and_a_thirteenth_shows_nothing_new_but_is_counted_at_the_finish()
    {
        foreach (var colour in (int[])[1, 2, 3])
        {
            // The count and the colour must both be set before addIce, which places the scoop from
            // them.
            shovel.iceCount++;
            shovel.latestBall = colour;
            shovel.addIce();
        }
        Assert.False(shovel.oBegin.Active);
        Assert.Equal([shovel.matGreen, shovel.matBrown, shovel.matPink], shovel.o.Take(3).Select(Material));
        Assert.All(shovel.o.Skip(3), scoop => Assert.False(scoop.Active));

        shovel.iceCount = 12;
        // 4 is none of the three colours, so addIce leaves it alone, while the valid colour below
        // is used up and set to 0 even though no scoop is left to show it.
        shovel.latestBall = 4;
        shovel.addIce();
        Assert.Equal(4, shovel.latestBall);
        shovel.iceCount = 13;
        shovel.latestBall = 1;
        shovel.addIce();
        Assert.Equal(0, shovel.latestBall);

        Meet("finish");
        Assert.Equal("You collected 13 ice cream balls", shovel.countText.Text);
        Assert.True(shovel.done && shovel.winButton.Active && shovel.winPar.Active);
        Assert.Equal((0f, 2), (play.World.TimeScale, play.Store.Int("level")));
    }

    [Theory]
    [InlineData(1, "ice1")]
    [InlineData(2, "iceTwo")]
    [InlineData(7, null)]
    [InlineData(0, "")]
    public void Next_loads_by_the_level_just_played(int level, string? scene)
    {
        // Opens a second game at the wanted level, because the one xUnit made for this case was
        // opened at level 1.
        var test = new IceShovelTests(level);
        var loads = test.play.World.SceneLoads;
        test.shovel.next();
        test.play.Wait(0.1f);
        if (scene == "")
            Assert.Equal(loads, test.play.World.SceneLoads);
        else
        {
            // Level 7 may load either scene, and level 2 loads the one already open, so the load
            // counter is what proves that a load took place.
            Assert.Equal(loads + 1, test.play.World.SceneLoads);
            Assert.Contains(test.play.World.SceneName, scene is null ? new[] { "ice1", "iceTwo" } : new[] { scene });
        }
    }

    [Fact]
    public void Holding_space_grows_the_green_ball()
    {
        var before = shovel.greenBall.Scale.X;
        play.Type(Key.Space, heldFor: 0.5f);
        Assert.True(shovel.greenBall.Scale.X > before + 0.01f);
    }
}
