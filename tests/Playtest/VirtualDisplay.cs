using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fairground.Playtest;

/// <summary>A private X server without a screen, for real windows on a Linux machine that has no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // The shell ends the server when its input closes, which also happens when this process is killed.
    const string Keeper = """
        Xvfb -displayfd 1 -screen 0 1600x2100x24 -nolisten tcp -noreset 2>/dev/null &
        exec >&-
        trap : INT TERM HUP
        read -r _
        kill $! 2>/dev/null
        wait
        """;

    readonly Process keeper;

    VirtualDisplay(Process keeper, string name) => (this.keeper, Name) = (keeper, name);

    /// <summary>The value for DISPLAY, such as ":3".</summary>
    public string Name { get; }

    /// <summary>Starts a server on a free display and returns once it takes clients.</summary>
    public static VirtualDisplay Start()
    {
        var keeper = Process.Start(
            new ProcessStartInfo("sh", ["-c", Keeper]) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        var number = keeper.StandardOutput.ReadLine();
        var display = new VirtualDisplay(keeper, $":{number}");
        if (number != null)
            return display;
        display.Dispose();
        throw new InvalidOperationException("Xvfb did not start. ./test installs it.");
    }

    /// <summary>Gives this process a display if it is on Linux and has none. Null when it needs none.</summary>
    public static IDisposable? EnsureForThisProcess()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;
        var display = Start();
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    public void Dispose()
    {
        keeper.StandardInput.Close();
        keeper.WaitForExit();
        keeper.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
