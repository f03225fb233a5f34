using System.Diagnostics;
using Raylib_cs;

namespace Fairground.Desktop;

/// <summary>A hidden window that draws for playtests. It belongs to the thread that opened it, and needs a display.</summary>
public sealed class Darkroom : IDisposable
{
    readonly Painter painter = new(waitsForSprites: true);
    readonly Viewport view;
    ReferenceFrame? reference;

    Darkroom(Viewport view) => this.view = view;

    public static Darkroom Open(int width = 540, int height = 960)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Fairground");
        return new(Viewport.Fit(width, height));
    }

    /// <summary>Draws one whole frame, and says how long it took until the last pixel was done.</summary>
    public unsafe TimeSpan Draw(World world)
    {
        var start = Stopwatch.GetTimestamp();
        painter.Capture(world);
        painter.Draw(world, blend: 1, view);
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// Draws a frame of fixed work with OpenGL alone, and says how long it took. Drawing times are best read as shares
    /// of it, taken in turns, since what other programs leave of the machine changes both alike.
    /// </summary>
    public unsafe TimeSpan DrawReference()
    {
        reference ??= new(view.Width, view.Height);
        var start = Stopwatch.GetTimestamp();
        reference.Draw(into: 0);
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Save(World world, string path)
    {
        Draw(world);
        painter.Save(view, path);
    }

    public void Dispose()
    {
        painter.Dispose();
        reference?.Dispose();
        Raylib.CloseWindow();
    }
}
