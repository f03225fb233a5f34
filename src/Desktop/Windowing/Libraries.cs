using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>
/// The system libraries that the window library loads only once it opens a window, and which, when missing, it reports
/// as if there were no display or no OpenGL. They are looked for first, so that the one missing can be named.
/// </summary>
public static class Libraries
{
    /// <summary>What is missing, in a sentence that names the package to install, or null.</summary>
    public static string? Missing() =>
        OperatingSystem.IsLinux()
            ? Missing(
                name => NativeLibrary.TryLoad(name, out var library) && Free(library),
                hasWayland: Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
            )
            : null;

    /// <param name="canLoad">Whether a library of that file name can be loaded.</param>
    /// <param name="hasWayland">True on a Wayland desktop, where the window needs no X11.</param>
    public static string? Missing(Func<string, bool> canLoad, bool hasWayland)
    {
        if (!hasWayland && !canLoad("libX11.so.6"))
            return "Fairground needs the X11 library libX11.so.6 to open its window, and it is not installed. "
                + "On Debian and Ubuntu it comes in the package libx11-6.";
        // The window library tries these in turn.
        if (!((string[])["libGLX.so.0", "libGL.so.1", "libGL.so"]).Any(canLoad))
            return "Fairground needs the OpenGL library libGL.so.1 to draw, and it is not installed. "
                + "On Debian and Ubuntu it comes in the package libgl1, and a driver for it in libglx-mesa0.";
        return null;
    }

    static bool Free(nint library)
    {
        NativeLibrary.Free(library);
        return true;
    }
}
