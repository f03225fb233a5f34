namespace Fairground.Engine.Tests;

/// <summary>A headless world with one scene, in which any fault in a callback fails the test.</summary>
public sealed class TestWorld
{
    public TestWorld(Action<World>? build = null, int seed = 1)
    {
        World = new(Host, _ => build ?? (_ => { }), seed);
        World.Open("test");
        ThrowOnFault();
    }

    public HeadlessHost Host { get; } = new();
    public World World { get; }

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            World.Tick();
        ThrowOnFault();
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds / World.TickLength));

    void ThrowOnFault()
    {
        if (Host.Faults is [var (place, fault), ..])
            throw new InvalidOperationException($"Fault in {place}.", fault);
    }
}
