/*
 * Plays the ice cone game and checks its stack of scoops, the rating at the finish, the choice of
 * the next scene and the steering. The constructor opens "ice1" with a stored level and finds the
 * `playerIce`, and tests that need another level build a second instance. Meet puts a tagged thing
 * on the cone and ticks, after which tests compare the count with Shown. Count and visible scoops
 * are separate state, so a test that sets `objCount` by hand must also show the scoops if it goes
 * on to check them.
 */
using Fairground.Games.Runners.Ice;

namespace Fairground.Games.Tests;

public class IceTests
{
    readonly Play play;
    readonly playerIce cone;

    public IceTests()
        : this(level: 1) { }

    IceTests(int level)
    {
        play = new Play("ice1", host => host.Store.SetInt("level", level)).Wait(0.1f);
        cone = play.The<playerIce>();
    }

    /// <summary>Brings the next active thing of that tag onto the cone; a pickup or spill is gone after.</summary>
    void Meet(string tag)
    {
        var thing = play.World.AllTagged(tag).First();
        thing.Position = play.Mover.Position;
        play.Tick(2);
        // The finish is exempt because it stays in the scene, whereas a scoop or spill still
        // active here was not picked up.
        Assert.True(tag == "finish" || !thing.Active);
    }

    Colour? Flavour(Node scoop) => scoop.Get<Renderer>().Material();

    /// <summary>
    /// Thirteen flags: the single scoop `objBegin` first, then the twelve of `obj`. A lone scoop
    /// shows in `objBegin`, and from two on the stack shows in `obj` with `objBegin` hidden.
    /// </summary>
    bool[] Shown => [cone.objBegin.Active, .. cone.obj.Select(scoop => scoop.Active)];

    [Fact]
    public void Scoops_go_on_in_their_flavours_and_the_second_one_moves_the_first_up_in_its_own()
    {
        Meet("ice red");
        Assert.Equal(Flavour(cone.objBegin), cone.red);
        Assert.Equal([true, .. Enumerable.Repeat(false, 12)], Shown);

        Meet("ice green");
        Meet("ice white");
        Assert.Equal(3, cone.objCount);
        // Three scoops fill `obj` 0 to 2: one hidden single, three shown and nine empty places
        // make the thirteen flags.
        Assert.Equal([false, true, true, true, .. Enumerable.Repeat(false, 9)], Shown);
        Assert.Equal([cone.red, cone.green, cone.white], cone.obj.Take(3).Select(Flavour));
    }

    [Fact]
    public void A_spill_at_two_brings_back_the_single_scoop_in_the_first_flavour_and_one_at_nothing_leaves_nothing()
    {
        Meet("ice brown");
        Meet("ice green");
        var effects = play.World.All<Emitter>().Count;
        Meet("obstacle");
        Assert.Equal(effects + 1, play.World.All<Emitter>().Count);
        Assert.Equal(1, cone.objCount);
        Assert.Equal([true, .. Enumerable.Repeat(false, 12)], Shown);
        Assert.Equal(cone.brown, Flavour(cone.objBegin));

        // The first of these takes the last scoop, and the second meets an empty cone, where the
        // count must stay at 0 and not go to -1.
        Meet("obstacle");
        Meet("obstacle");
        play.Wait(0.1f);
        Assert.Equal(0, cone.objCount);
        Assert.All(Shown, Assert.False);
    }

    [Fact]
    public void A_spill_and_a_scoop_met_on_one_step_with_nothing_on_the_cone_leave_the_one_scoop()
    {
        var spill = play.World.AllTagged("obstacle").First();
        var scoop = play.World.AllTagged("ice red").First();
        spill.Position = scoop.Position = play.Mover.Position;
        play.Tick(2);

        // A spill that took the new scoop off again would leave 0 here.
        Assert.Equal(1, cone.objCount);
        Assert.Equal([true, .. Enumerable.Repeat(false, 12)], Shown);
    }

    [Fact]
    public void A_thirteenth_scoop_shows_nothing_new_and_a_spill_then_keeps_the_twelfth()
    {
        // Sets up a full stack without twelve pickups, keeping the count and the shown scoops in
        // step.
        cone.objCount = 12;
        cone.obj.ShowFirst(12);
        Meet("ice white");
        Assert.Equal(13, cone.objCount);
        Meet("obstacle");
        Assert.Equal(12, cone.objCount);
        // Going from 13 to 12 hides nothing, because the thirteenth was counted but never shown.
        // Only the next spill, to 11, hides index 11.
        Assert.True(cone.obj[11].Active);
        Meet("obstacle");
        Assert.False(cone.obj[11].Active);
    }

    [Theory]
    [InlineData(0, "Not bad!")]
    [InlineData(2, "Not bad!")]
    [InlineData(3, "Good!")]
    [InlineData(5, "Good!")]
    [InlineData(6, "Nicely done!!")]
    [InlineData(8, "Nicely done!!")]
    [InlineData(9, "Very nice!!!")]
    [InlineData(13, "Very nice!!!")]
    public void The_finish_rates_the_cone_stops_time_and_stores_the_next_level(int scoops, string rating)
    {
        // The rating depends on the count alone, so no scoops are shown. Its steps lie at 3, 6 and
        // 9, and the cases take both ends of each band.
        cone.objCount = scoops;
        Meet("finish");
        Assert.Equal(rating, cone.finishText.Text);
        Assert.True(cone.winButton.Active && cone.winPar.Active);
        Assert.Equal((0f, 2), (play.World.TimeScale, play.Store.Int("level")));
    }

    [Theory]
    [InlineData(1, "ice1")]
    [InlineData(2, "ice2")]
    [InlineData(3, "ice2")]
    public void Next_loads_by_the_level_just_played(int level, string scene)
    {
        var test = new IceTests(level);
        var loads = test.play.World.SceneLoads;
        test.cone.next();
        test.play.Wait(0.1f);
        Assert.Equal((scene, loads + 1), (test.play.World.SceneName, test.play.World.SceneLoads));
    }

    [Fact]
    public void Past_the_table_next_loads_either_scene_and_below_one_nothing()
    {
        var far = new IceTests(40);
        var loads = far.play.World.SceneLoads;
        far.cone.next();
        far.play.Wait(0.1f);
        Assert.Contains(far.play.World.SceneName, new[] { "ice1", "ice2" });
        // One of the two possible scenes is the one already open, so the name alone could not show
        // that a load happened.
        Assert.Equal(loads + 1, far.play.World.SceneLoads);

        var none = new IceTests(0);
        loads = none.play.World.SceneLoads;
        none.cone.next();
        none.play.Wait(0.1f);
        Assert.Equal(loads, none.play.World.SceneLoads);
    }

    [Fact]
    public void Before_the_start_the_stick_moves_the_cone_along_and_across_but_it_does_not_run_and_the_bounds_hold()
    {
        var start = cone.Node.Position;
        play.Wait(1);
        Assert.Equal(start, cone.Node.Position);

        play.Type(Key.Right, heldFor: 1).Type(Key.Up, heldFor: 1);
        // An exact match, since a second of steering right carries the cone to the edge, where it
        // is held.
        Assert.Equal(playerIce.HalfTrack, cone.Node.X);
        Assert.InRange(cone.Node.Z - start.Z, 9, 11);

        var at = cone.Node.Z;
        play.Press("Start").Wait(1);
        // With the stick released, this distance comes from the run alone, which the start button
        // sets off.
        Assert.InRange(cone.Node.Z - at, 7.5f, 9);
    }
}
