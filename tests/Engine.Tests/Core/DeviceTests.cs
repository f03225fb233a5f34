/*
 * Checks how input fed between ticks reaches game code. Each test feeds a key or the pointer
 * several times at once, then lets OverTicks run the world and read the device after each tick, so
 * the expected lists show how the events were spread or merged.
 */
namespace Fairground.Engine.Tests.Core;

public class DeviceTests
{
    readonly TestWorld test = new();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void KeyPressesShorterThanATickEachArriveOnce(float timeScale)
    {
        var keys = test.World.Keys;
        test.World.TimeScale = timeScale;
        // All four are fed before the first tick. Each change of state gets a tick of its own, and
        // the repeated true counts as holding, not as a new press.
        foreach (var isDown in new[] { true, false, true, true })
            keys.Feed(Key.Down, isDown);
        Assert.Equal(
            [(true, true), (false, false), (true, true), (false, true)],
            OverTicks(4, () => (keys.WentDown(Key.Down), keys.IsHeld(Key.Down)))
        );
    }

    [Fact]
    public void AClickShorterThanATickIsSeenWhereItHappened()
    {
        var pointer = test.World.Pointer;
        pointer.Feed(new(5, 0), isDown: false);
        pointer.Feed(new(10, 0), isDown: true);
        pointer.Feed(new(20, 0), isDown: false);
        // The hover to 90 has to wait for the third tick, so that the release is still seen at 20.
        pointer.Feed(new(90, 0), isDown: false);
        Assert.Equal(
            [(TouchPhase.Began, 10f, 1), (TouchPhase.Ended, 20f, 1), (TouchPhase.None, 90f, 0)],
            OverTicks(3, () => (pointer.Touch, pointer.Position.X, pointer.TouchCount))
        );
    }

    [Fact]
    public void ADragGivesEachTicksWayButNotTheJumpToThePress()
    {
        var pointer = test.World.Pointer;
        foreach (var x in new[] { 100, 110, 130 })
            pointer.Feed(new(x, 0), isDown: true);
        // The moves to 110 and 130 merge into one of 30, measured from the press at 100.
        Assert.Equal(
            [(TouchPhase.Began, 0f), (TouchPhase.Moved, 30f), (TouchPhase.Still, 0f)],
            OverTicks(3, () => (pointer.Touch, pointer.Delta.X))
        );
    }

    [Fact]
    public void MouseAxesGiveATenthForEachCanvasUnitMovedInATick()
    {
        var pointer = test.World.Pointer;
        pointer.Feed(new(100, 100), isDown: false);
        // Settles the pointer at (100, 100), from which the next moves are measured.
        test.Tick();
        pointer.Feed(new(110, 80), isDown: false);
        pointer.Feed(new(130, 70), isDown: false);
        test.Tick();
        Assert.Equal((3, -3), (pointer.MouseX, pointer.MouseY), new Within(1e-4f));
        // The jump to the press gives no movement; only the 5 and 10 units after it count, a tick
        // later.
        pointer.Feed(new(-400, 300), isDown: true);
        pointer.Feed(new(-395, 310), isDown: true);
        Assert.Equal(
            [(0f, 0f), (0.5f, 1f), (0f, 0f)],
            OverTicks(3, () => (pointer.MouseX, pointer.MouseY)),
            new Within(1e-4f)
        );
    }

    sealed class Within(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Pairs that differ slightly can be equal here, and equal values need equal hashes, so the
        /// hash is constant.
        /// </summary>
        public int GetHashCode((float, float) pair) => 0;
    }

    /// <summary>
    /// Ticks before it reads, so the first reading already shows what was fed before the call.
    /// </summary>
    List<T> OverTicks<T>(int ticks, Func<T> read)
    {
        var readings = new List<T>();
        for (var i = 0; i < ticks; i++)
        {
            test.Tick();
            readings.Add(read());
        }
        return readings;
    }
}
