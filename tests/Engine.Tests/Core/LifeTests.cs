/*
 * Pins down when the engine calls a behaviour's callbacks, from waking to removal, and what a
 * scene load, a fault or a reload does to them. Most tests build a few nodes whose Script writes
 * each callback into the shared diary, advance the world by ticks and compare the diary's text.
 * Take empties the diary, so an assertion covers what was written since the previous Take. Nodes
 * made inside the TestWorld callback belong to the scene load, while those added through
 * test.World join a world that already exists.
 */
namespace Fairground.Engine.Tests.Core;

public class LifeTests
{
    readonly Diary diary = new();

    [Fact]
    public void ALoadFindsAllThenWakesAllThenStartsAllInBuildingOrder()
    {
        var test = new TestWorld(world =>
        {
            var first = diary.Add(world, "a");
            // Finding "c" from the first Wake shows that waking begins after the whole scene is
            // built, since "c" is made last.
            first.OnWake = _ => Assert.NotNull(world.FindNamed("c"));
            // Putting "a" under "b" would swap the two if callbacks went parent first; the
            // expected text keeps them in building order.
            first.Node.SetParent(diary.Add(world, "b").Node);
            var part = diary.Add(world, "c", world.NewNode("whole")).Node;
            part.Parent!.AsTemplate().Copy().Child("c").SetParent(null);
        });
        test.Tick();
        Assert.Equal(
            "a.Wake b.Wake c.Wake a.Start b.Start c.Start a.Step b.Step c.Step",
            diary.Take("Wake", "Start", "Step")
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACopyWakesAndIsShownAtOnceAndStartsAsSoonAsItsMakerReturns(float timeScale)
    {
        var test = new TestWorld(world =>
        {
            var template = diary.Add(world, "copy").Node.AsTemplate();
            diary.Add(world, "maker").OnFrame = maker =>
            {
                // Clearing the callback first makes the maker copy once, not again in every frame.
                maker.OnFrame = null;
                // OnStart is set after Copy has returned and still runs, so Start must wait until
                // the maker's own callback is over, yet come before "next" gets its frame.
                template.Copy().Get<Script>().OnStart = _ => diary.Write("wired");
                diary.Write("returning");
            };
            diary.Add(world, "next");
        });
        test.World.TimeScale = timeScale;
        test.Tick();
        Assert.Contains("maker.Frame copy.Wake copy.Shown returning copy.Start wired next.Frame", diary.Take());
    }

    [Fact]
    public void AHiddenNodeWakesAndStartsOnceWhenFirstShown()
    {
        Node parent = null!;
        var test = new TestWorld(world =>
        {
            parent = world.NewNode("parent");
            diary.Add(world, "a", parent);
            parent.Hide();
        });
        test.Tick();
        Assert.Equal("", diary.Take());
        Assert.False(parent.Child("a").Get<Script>().IsLive);

        // Wake and Shown come from within Show itself, before any tick; Start waits for the tick.
        parent.Show();
        Assert.Equal("a.Wake a.Shown", diary.Take());
        test.Tick();
        Assert.Equal("a.Start a.Step a.Frame a.LateFrame", diary.Take());

        // Hiding and showing again gives Hidden and Shown but no second Wake or Start, and the
        // tick in between writes nothing.
        parent.Hide();
        test.Tick();
        parent.Show();
        test.Tick();
        Assert.Equal("a.Hidden a.Shown a.Step a.Frame a.LateFrame", diary.Take());
    }

    [Fact]
    public void ABehaviourThatIsOffWakesButWaitsWithTheRest()
    {
        var test = new TestWorld(world => diary.Add(world, "a").Enabled = false);
        test.Tick();
        Assert.Equal("a.Wake a.Shown", diary.Take());
        // Start was held back with Step and Frame while the behaviour was off, and comes first
        // once it is on.
        test.World.Named("a").Get<Script>().Enabled = true;
        test.Tick();
        Assert.Equal("a.Start a.Step a.Frame a.LateFrame", diary.Take());
    }

    [Fact]
    public void ARemovedNodeStaysReadableAndIsToldOnlyOfItsRemoval()
    {
        var test = new TestWorld();
        var (world, shelf) = (test.World, test.World.NewNode("shelf"));
        var remover = diary.Add(world, "remover");
        var victim = diary.Add(world, "victim", shelf).Node;
        var child = diary.Add(world, "child", victim).Node;
        var latecomer = diary.Add(world, "latecomer").Node;
        child.Position = Axis.Up;
        test.Tick();
        diary.Take();

        remover.OnStep = self =>
        {
            // The second Remove must do nothing: the diary holds each Removed once, and no Hidden.
            victim.Remove();
            victim.Remove();
            // A node put under a removed one is removed with it, which is why "latecomer" ends the
            // expected text.
            latecomer.SetParent(victim);
            // Turning itself off within Step also keeps the remover's Frame and its second tick
            // out of the diary.
            self.Enabled = false;
        };
        test.Tick(2);
        victim.Show();
        victim.BringToFront();
        Assert.Equal("remover.Step victim.Removed child.Removed latecomer.Removed", diary.Take());
        Assert.False(Node.Exists(child));
        Assert.Equal(Axis.Up, child.Position);
        Assert.Empty(shelf.Children);
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheTickAndTheLastRequestWins()
    {
        var test = new TestWorld();
        var world = test.World;
        var (script, keeper) = (diary.Add(world, "old"), diary.Add(world, "keeper"));
        keeper.Node.OutlivesScene = true;
        script.After(
            0,
            () =>
            {
                // A load is a request: the scene name is still "test" after both calls, and
                // "second" replaces "first" at the end of the tick.
                world.Load("first");
                world.Load("second");
                diary.Write($"in-{world.SceneName}-timer");
            }
        );
        // Due in the same tick but armed after the loading timer, this one must not fire any more.
        script.After(0, () => diary.Write("old-timer"));
        keeper.After(0.04f, () => diary.Write("kept-timer"));
        var saves = test.Host.Saves;

        test.Tick(3);
        // Asking for "Removed" entries as well shows that unloading "old" does not call its
        // Removed, although it is gone.
        Assert.Equal("in-test-timer kept-timer", diary.Take("timer", "Removed"));
        Assert.Equal(("second", true, false), (world.SceneName, script.IsGone, keeper.IsGone));
        Assert.Equal(saves + 1, test.Host.Saves);
    }

    [Fact]
    public void AFaultEndsOneCallbackAndIsReportedOncePerPlace()
    {
        var test = new TestWorld(world =>
        {
            // Script writes its entry before it runs this action, so "a.Frame" appears in both
            // ticks although each one throws.
            diary.Add(world, "a").OnFrame = _ => throw new InvalidOperationException();
            diary.Add(world, "b");
        });
        test.World.Tick();
        test.World.Tick();
        Assert.Equal("a.Frame b.Frame a.Frame b.Frame", diary.Take(".Frame"));
        Assert.Equal("Script.Frame", Assert.Single(test.Host.Faults).Place);
    }

    [Fact]
    public void ALogLineIsOnlyBuiltWhenSomeoneListens()
    {
        var test = new TestWorld();
        var talker = test.World.NewNode("talker").Add<Talker>();
        test.Tick();
        // During the first tick nobody listened, so Built must still be 0 here.
        test.Host.LogListener = diary.Write;
        test.Tick();
        Assert.Equal(("line 1 at 1.3", 1), (diary.Take(), talker.Built));
    }

    sealed class Talker : Behaviour
    {
        public int Built { get; private set; }

        /// <summary>
        /// The increment sits inside the interpolated text, so Built counts how often the text was
        /// really put together.
        /// </summary>
        protected override void Frame() => Log($"line {++Built} at {1.3000001f}");
    }

    [Fact]
    public void AnUnloadedSceneIsLetGoOf()
    {
        List<WeakReference> built = [];
        var test = new TestWorld(world =>
        {
            var node = world.NewNode("thing");
            node.Add(Collider.Sphere(1));
            built.Add(new(node));
        });

        // The first build and three reloads make four nodes; the first three must be collectable
        // and the last, in the live scene, must not.
        for (var i = 0; i < 3; i++)
        {
            test.World.Reload();
            test.Tick(2);
        }
        GC.Collect();

        Assert.Equal([false, false, false, true], built.Select(node => node.IsAlive));
        // Without this the collector could take the world, and the last node with it, before the
        // assertion reads it.
        GC.KeepAlive(test);
    }
}
