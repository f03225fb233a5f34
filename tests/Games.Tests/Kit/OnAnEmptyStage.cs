namespace Fairground.Games.Tests;

/// <summary>Tests that build what they need on an empty stage of a world of their own, and run it tick by tick.</summary>
public abstract class OnAnEmptyStage
{
    protected readonly HeadlessHost host = new();
    protected readonly World world;
    protected readonly Stage stage;

    protected OnAnEmptyStage()
    {
        world = new(host, _ => _ => { }, seed: 1);
        world.Open("test");
        stage = new(world);
    }

    /// <summary>Runs so many ticks, doing something before each, and fails on any fault that they raised.</summary>
    protected void Run(int ticks, Action? beforeEach = null)
    {
        for (var i = 0; i < ticks; i++)
        {
            beforeEach?.Invoke();
            world.Tick();
        }
        Assert.Empty(host.Faults);
    }
}
