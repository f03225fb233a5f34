using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fairground.Desktop;

/// <summary>The portrait window. Where none can be had, the program says why and ends.</summary>
internal sealed class Window : IDisposable
{
    const float ShareOfMonitor = 0.85f;
    const int UsualRefreshRate = 60;
    const int IdleMilliseconds = 50;
    const string NoDisplay = "Fairground needs a display to open its window on, and found none.";
    const string NoOpenGl =
        "Fairground needs OpenGL 3.3, which this display's graphics driver does not offer. "
        + "On Debian and Ubuntu, Mesa's packages libglx-mesa0 and libgl1-mesa-dri bring one that does.";

    static readonly Vector2 SmallestSize = Interface.Size / 6;

    /// <summary>The library's last words before it would crash, and ours in their place.</summary>
    static readonly Dictionary<string, string> FatalWarnings = new()
    {
        // No OpenGL at all, too old a version, and no usable pixel format.
        ["GLFW: Error: 65542"] = NoOpenGl,
        ["GLFW: Error: 65543"] = NoOpenGl,
        ["GLFW: Error: 65545"] = NoOpenGl,
        ["GLFW: Failed to initialize GLFW"] = NoDisplay,
        ["GLFW: Failed to get primary monitor"] = NoDisplay,
        ["GLFW: Failed to determine Monitor to center Window"] = NoDisplay,
        ["GLFW: Failed to initialize Window"] = NoOpenGl,
    };

    public unsafe Window()
    {
        if (Libraries.Missing() is { } missing)
        {
            Console.Error.WriteLine(missing);
            Environment.Exit(ExitCode.Failure);
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndOnFatalWarning);
        // Only macOS measures windows in points. Elsewhere they are in real pixels, and so sharp, as they are.
        Raylib.SetConfigFlags(
            ConfigFlags.VSyncHint
                | ConfigFlags.ResizableWindow
                | ConfigFlags.HiddenWindow
                | ConfigFlags.AlwaysRunWindow
                | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0)
        );
        Raylib.InitWindow((int)SmallestSize.X, (int)SmallestSize.Y, "Fairground");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        FitTo(Raylib.GetCurrentMonitor());
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Where the mouse is, in canvas units.</summary>
    public Vector2 MouseOnCanvas =>
        View.ToCanvas(Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth()));

    static Viewport View => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public Viewport BeginPicture()
    {
        Raylib.BeginDrawing();
        return View;
    }

    /// <summary>Waits for the monitor, shows what was drawn, and takes in the system's events.</summary>
    public void ShowPicture() => Raylib.EndDrawing();

    /// <summary>Waits a little and takes in the system's events.</summary>
    public void Idle()
    {
        Thread.Sleep(IdleMilliseconds);
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    static void FitTo(int monitor)
    {
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = Viewport.Fit((int)(room.X * ShareOfMonitor), (int)(room.Y * ShareOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(fit.Width, fit.Height)) / 2;
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        // A limit for drivers that do not wait for the monitor, a little above its rate so as not to fight those that do.
        Raylib.SetTargetFPS(Math.Max(Raylib.GetMonitorRefreshRate(monitor), UsualRefreshRate) * 5 / 4);
    }

    // The library carries on after failing to open a window, into a segfault. Its warning is the last chance to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void EndOnFatalWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.TryGetValue(warning.Split(" Description:")[0], out var sentence))
            return;
        Console.Error.WriteLine(sentence);
        Environment.Exit(ExitCode.Failure);
    }
}
