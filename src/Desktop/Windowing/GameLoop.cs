/*
 * Carries one game from its options to an exit code. Run sets up the host, store, world, window
 * and painter, then calls Frame until something asks it to stop. Frame runs the ticks that are
 * due, draws, and feeds in the input that arrived while the picture was shown, for later ticks to
 * read.
 */
using System.Diagnostics;
using Fairground.Games;

namespace Fairground.Desktop;

/// <summary>Plays a world in the window until the player, the game or a signal ends it.</summary>
internal sealed class GameLoop(World world, DesktopHost host, Notice notice, Window window, Painter painter)
{
    readonly Devices devices = new(world.Keys, world.Pointer);
    readonly Pacer pacer = new();
    /// <summary>
    /// The world's SceneLoads at the last picture, so that each change of scene is logged once it
    /// has been shown.
    /// </summary>
    int picturedLoads;

    public static int Run(Options options)
    {
        using var signals = new StopSignals();
        var notice = new Notice();
        using var storeFile = new StoreFile(options.StorePath, notice.Say);
        using var host = new DesktopHost(options, storeFile);
        host.LogListener?.Invoke($"seed {options.Seed}, store {options.StorePath}, language {host.Language}");
        try
        {
            // The first scene is built while the window opens, which about halves the wait.
            var world = Catalogue.NewWorld(host, options.Seed);
            var opening = Task.Run(() => world.Open(options.Scene));
            using var window = new Window();
            using var painter = new Painter(waitsForSprites: false);
            // The world belongs to the other thread until this returns; a fault in opening the
            // scene is rethrown here as it was.
            opening.GetAwaiter().GetResult();
            // The first frame may owe no tick, so the painter needs a state to draw before it.
            painter.Capture(world);

            var loop = new GameLoop(world, host, notice, window, painter);
            var last = Stopwatch.GetTimestamp();
            while (!window.IsClosing && !host.HasQuit && !signals.HasArrived)
            {
                var now = Stopwatch.GetTimestamp();
                var seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
                last = now;
                loop.Frame(seconds);
                storeFile.Pass(seconds);
            }
            return ExitCode.Success;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"The game cannot go on: {fault}");
            return ExitCode.Failure;
        }
    }

    void Frame(double seconds)
    {
        if (window.IsMinimised)
        {
            // Returning before the pacer is asked makes the world stand still, with no time owed
            // for it afterwards.
            devices.FeedFrom(window, window.Idle);
            return;
        }
        // With 2.5 ticks owed, two run and Blend is 0.5.
        for (var ticks = pacer.TicksFor(seconds); ticks > 0; ticks--)
        {
            world.Tick();
            // Captured after every tick, not once a picture, since Blend lies between the last two
            // ticks.
            painter.Capture(world);
        }
        var view = window.BeginPicture();
        painter.Draw(world, pacer.Blend, view, notice.Over(host, seconds));
        // This must come before ShowPicture, which ends the drawing.
        host.TakeScreenshots(path => painter.Save(view, path));
        devices.FeedFrom(window, window.ShowPicture);

        if (picturedLoads != world.SceneLoads)
            host.LogListener?.Invoke($"showing \"{world.SceneName}\"");
        picturedLoads = world.SceneLoads;
    }
}
