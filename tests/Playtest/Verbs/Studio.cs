using System.Collections.Concurrent;
using Fairground.Desktop;

namespace Fairground.Playtest;

/// <summary>The real renderer, on the thread that opened it, taking pictures for runs on other threads.</summary>
sealed class Studio(int width = 540) : IDisposable
{
    readonly IDisposable? display = VirtualDisplay.EnsureForThisProcess();
    readonly ConcurrentQueue<Task> orders = [];

    public Darkroom Darkroom { get; } = Darkroom.Open(width, width * 16 / 9);

    /// <summary>From another thread: waits until the picture is saved.</summary>
    public void Order(World world, string path)
    {
        var order = new Task(() => Darkroom.Save(world, path));
        orders.Enqueue(order);
        order.GetAwaiter().GetResult();
    }

    public void ServeOrders()
    {
        while (orders.TryDequeue(out var order))
            order.RunSynchronously();
    }

    public void Dispose()
    {
        Darkroom.Dispose();
        display?.Dispose();
    }
}
