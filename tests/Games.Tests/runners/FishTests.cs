/*
 * Checks the fishing line from its start to the finish: what it catches, how it sinks and steers,
 * how swimmers cross its path, and what is stored at the end. Catches are copied from a spawner's
 * templates and set down beside the line, so the tests need no luck with real spawns. The count
 * places each catch along the line, and the worth feeds the total and the record that the finish
 * writes to the store.
 */
using Fairground.Games.Runners.Fish;

namespace Fairground.Games.Tests;

public class FishTests
{
    /// <summary>
    /// prepare runs on the store before the scene starts, which is the time to plant saved totals
    /// and records.
    /// </summary>
    static (Play, playerFish) Open(Action<Store>? prepare = null)
    {
        var play = new Play("fish", host => prepare?.Invoke(host.Store)).Wait(0.1f);
        return (play, play.The<playerFish>());
    }

    /// <summary>
    /// Any tag other than the three named gives the boot.
    /// </summary>
    static Template SwimmerOf(Play play, string tag)
    {
        var spawner = play.All<fishSpawn>()[0];
        return tag switch
        {
            "fish" => spawner.fish,
            "fish2" => spawner.fish2,
            "crab" => spawner.crab,
            _ => spawner.boot,
        };
    }

    /// <summary>
    /// Starting from a worth of 10, a fish makes 35, and a boot leaves 10 but still counts as a
    /// catch. With 12 before it the thirteenth still hangs.
    /// </summary>
    [Theory]
    [InlineData("fish", 0, 25, true)]
    [InlineData("fish2", 0, 15, true)]
    [InlineData("crab", 0, 3, true)]
    [InlineData("boot", 0, 0, true)]
    [InlineData("fish", 12, 25, true)]
    // The fourteenth catch counts, but finds no room on the line.
    [InlineData("fish2", 13, 15, false)]
    public void A_catch_is_taken_off_the_water_hung_on_the_line_and_counted(
        string tag,
        int before,
        int worth,
        bool hangs
    )
    {
        var (play, line) = Open();
        (line.objCount, line.value) = (before, 10);
        var swimmer = SwimmerOf(play, tag).Copy(line.Node.Position + Axis.Forward * 0.1f);
        play.Tick(2);

        Assert.False(swimmer.Active);
        Assert.Equal((before + 1, 10 + worth), (line.objCount, line.value));
        var hung = play.All<fishPuppet>();
        Assert.Equal(hangs ? 1 : 0, hung.Count);
        if (!hangs)
            return;
        Assert.Same(line.Node, hung[0].Node.Parent);
        var back = line.Node.Position - hung[0].Node.Position;
        // Catches hang in a row behind the line, one HangPitch apart: the first at 1 pitch, the
        // thirteenth at 13.
        Assert.True(Vector3.Distance(new(0, 0, playerFish.HangPitch * (before + 1)), back) < 1e-5f, $"{back}");
        Assert.Equal(Quaternion.Identity, hung[0].Node.Rotation);
        // It hangs the catch of its own kind, and goes wherever the line goes.
        var kind = new[] { line.objFish, line.objFish2, line.objCrab, line.objBoot }[
            Array.FindIndex(playerFish.Catches, c => c.Tag == tag)
        ];
        Assert.Same(kind.Node.Children[0].Get<Renderer>().Mesh, hung[0].Node.Children[0].Get<Renderer>().Mesh);
        line.Node.X += 1;
        play.Tick();
        Assert.True(Vector3.Distance(back, line.Node.Position - hung[0].Node.Position) < 1e-5f);
    }

    [Fact]
    public void The_line_sinks_down_the_course_once_begun_and_is_steered_between_its_bounds()
    {
        var (play, line) = Open();
        // The line is tipped so that its own up points back along the course.
        Assert.Equal(-1, line.Node.Up.Z, 1e-5f);
        play.Wait(1);
        Assert.Equal(0, line.Node.Z);
        Assert.Empty(play.All<fishObjMove>());

        var from = play.Press("Start").Wait(0.1f).Mover.Z;
        play.Wait(1);
        Assert.Equal(playerFish.Speed, line.Node.Z - from, 0.01f);
        // Pushes until the bound is reached and then once more, so that the exact match shows a
        // clamp and not a lucky stop.
        play.Repeat(() => play.Push(new(1, 0)), until: () => line.Node.X >= playerFish.XMax, within: 1);
        play.Push(new(1, 0)).LetGo();
        Assert.Equal(playerFish.XMax, line.Node.X);
        // Spawners set to work at the start, and the line switches off those that it has passed.
        Assert.NotEmpty(play.All<fishObjMove>());
        var spawners = play.All<fishSpawn>().OrderBy(spawner => spawner.Node.Z).ToList();
        // Two units past the first spawner is far enough for it to be switched off, while those
        // further on must stay active.
        play.Wait(until: () => line.Node.Z > spawners[0].Node.Z + 2, within: 3);
        Assert.False(spawners[0].Node.Active);
        Assert.All(spawners.Skip(1), spawner => Assert.True(spawner.Node.Active));
    }

    [Fact]
    public void Swimmers_drift_across_a_fixed_distance_a_step_until_the_far_side_takes_them()
    {
        var (play, line) = Open();
        var at = new Vector3(6, 1.2f, 30);
        var swimmer = SwimmerOf(play, "crab").Copy(at);
        // The speed is read after one frame, once the swimmer has begun. That frame moved it too,
        // hence 51 steps below and not 50: at 0.05 a step it would stand at 6 - 2.55 = 3.45.
        play.Tick();
        var drift = swimmer.Get<fishObjMove>().moveSpeed;
        Assert.InRange(drift, 0.035f, 0.07f);
        play.Tick(50);
        Assert.Equal(at.X - 51 * drift, swimmer.X, 1e-3f);
        Assert.Equal((at.Y, at.Z), (swimmer.Y, swimmer.Z));
        // The slowest drift of 0.035 needs at most 14.5 / 0.035, or about 414 steps, to get from 6
        // to -8.5.
        play.Wait(until: () => !swimmer.Active, within: 20);
        Assert.InRange(swimmer.X, -8.5f, -6.5f);
    }

    [Theory]
    // Stored total and best, the trial's worth, and the best that shows and is stored after it.
    [InlineData(0, 0, 0, 0)]
    [InlineData(40, 30, 30, 30)]
    [InlineData(40, 30, 45, 45)]
    [InlineData(40, 60, 45, 60)]
    public void The_finish_shows_and_keeps_the_worth_the_total_and_the_record(
        int total,
        int best,
        int worth,
        int record
    )
    {
        var (play, line) = Open(store =>
        {
            store.SetInt("level", 3);
            store.SetInt("total", total);
            // A record of 0 is left unstored, so the check further down can tell whether the
            // finish wrote the key at all.
            if (best > 0)
                store.SetInt("best", best);
        });
        line.value = worth;
        line.Node.Position = play.World.Named("finish").Position + Axis.Up * 1.2f;
        play.Tick(2);

        Assert.True(line.finishButton.Active && line.finishPar.Active && play.World.TimeScale == 0);
        Assert.Equal(4, play.Store.Int("level"));
        Assert.Equal("Worth: $" + worth, line.valueText.Text);
        // The total grows by the trial's worth whether or not the record falls: 40 and 45 make 85
        // even with a best of 60.
        Assert.Equal("Total Worth Till Now: $" + (total + worth), line.totalText.Text);
        Assert.Equal((total + worth, total + worth), (line.displayTotal, play.Store.Int("total")));
        Assert.Equal("Highest Worth Record: $" + record, line.bestText.Text);
        // A record is written only when the trial beats it.
        Assert.Equal(record, play.Store.Int("best"));
        if (best == 0)
            Assert.Equal(worth > 0, play.Store.Numbers.ContainsKey("best"));
        // The label keeps the trial just played although the store has already moved on to 4.
        Assert.Equal("Trial 3", line.levelText.Text);
    }

    [Fact]
    public void A_total_near_the_top_of_the_range_stays_there()
    {
        // 3e9 is more than an int can hold, so it is stored as a float. The total must stop at
        // int.MaxValue, both on reading and on adding 25, since a plain int sum would wrap round
        // to a negative number.
        var (play, line) = Open(store => store.SetFloat("total", 3e9f));
        line.value = 25;
        line.Node.Position = play.World.Named("finish").Position + Axis.Up * 1.2f;
        play.Tick(2);
        Assert.Equal(int.MaxValue, play.Store.Int("total"));
        Assert.Equal("Total Worth Till Now: $" + int.MaxValue, line.totalText.Text);
    }
}
