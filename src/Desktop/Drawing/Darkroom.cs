using System.Diagnostics;
using Raylib_cs;

namespace Fairground.Desktop;

/// <summary>A hidden window that draws for playtests. It belongs to the thread that opened it, and needs a display.</summary>
public sealed class Darkroom : IDisposable
{
    readonly Painter painter = new(waitsForSprites: true);
    readonly Viewport view;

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

    public void Save(World world, string path)
    {
        Draw(world);
        painter.Save(view, path);
    }

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }
}
