/*
 * Pins down what one tick of a world does: the order of its phases, the effect of the time scale,
 * and which random numbers a seed gives. Scripts made by the diary note their own calls, and the
 * tests compare those notes or the values gathered in callbacks.
 */
namespace Fairground.Engine.Tests.Core;

public class ClockTests
{
    readonly Diary diary = new();

    [Fact]
    public void ATickRunsItsPhasesInOrder()
    {
        var test = new TestWorld(world =>
        {
            var doomed = diary.Add(world, "doomed").Node;
            var script = diary.Add(world, "a");
            // The removed node gets no Frame after this, yet its Removed entry comes only after
            // LateFrame.
            script.OnStep = _ => doomed.Remove();
            script.After(
                0,
                () =>
                {
                    // The timer entry and a.LateFrame still follow, which shows that the reload
                    // waits for the tick's end.
                    world.Reload();
                    diary.Write("timer");
                }
            );
        });
        // Drops the entries from building the scene.
        diary.Take();
        test.Tick();
        Assert.StartsWith("doomed.Step a.Step a.Frame timer a.LateFrame doomed.Removed doomed.Wake", diary.Take());
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(0.1f, 10)]
    [InlineData(2.5f, 250)]
    [InlineData(0, 0)]
    public void TheTimeScaleChangesHowManyStepsRunButNotTheirLength(float scale, int steps)
    {
        var (stepTimes, frameTimes) = (new List<float>(), new List<float>());
        var test = new TestWorld();
        var script = diary.Add(test.World, "a");
        script.OnStep = self => stepTimes.Add(self.World.FrameTime);
        script.OnFrame = self => frameTimes.Add(self.World.FrameTime);
        test.World.TimeScale = scale;
        test.Tick(100);
        // At a scale of 0.1, 100 ticks give 10 steps of 0.02 but 100 frames of 0.002. At 0 the
        // frames go on, with no time passing.
        Assert.Equal(Enumerable.Repeat(0.02f, steps), stepTimes);
        Assert.Equal(Enumerable.Repeat(0.02f * scale, 100), frameTimes);
        Assert.Equal(2 * scale, test.World.Time, 1e-5);
    }

    [Fact]
    public void TheTimeScaleIsOneAtLaunchAndSurvivesALoad()
    {
        var test = new TestWorld();
        Assert.Equal(1, test.World.TimeScale);
        test.World.TimeScale = 0;
        test.World.Reload();
        test.Tick();
        Assert.Equal((2, 0f), (test.World.SceneLoads, test.World.TimeScale));
    }

    [Fact]
    public void TheSameSeedGivesTheSameRunWhateverCosmeticsDraw()
    {
        Assert.Equal(Rolls(seed: 5, sparkles: false), Rolls(seed: 5, sparkles: true));
        // Without this, a world that ignored its seed would pass too.
        Assert.NotEqual(Rolls(seed: 5, sparkles: false), Rolls(seed: 6, sparkles: false));

        static float[] Rolls(int seed, bool sparkles)
        {
            var test = new TestWorld(seed: seed);
            if (sparkles)
                test.World.NewNode("sparkle").Add(new Emitter(new([], [])) { Rate = 100 });
            test.Tick(10);
            // Any draw the emitter took from World.Random would shift these two.
            return [test.World.Random.Float(0, 1), test.World.Random.Int(0, 1000)];
        }
    }
}
