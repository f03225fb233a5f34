using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Fairground.Desktop;

/// <summary>The OpenGL 3.3 entry points that the painter uses, each named as in OpenGL without its "gl".</summary>
static unsafe partial class Gl
{
    // Puts off the look-ups until the first call, by when there is a context: Windows needs one for them.
    static Gl() { }

    static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        return id;
    }

    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    static nint Find([CallerMemberName] string name = "")
    {
        var library = NativeLibrary.Load(LibraryName);
        if (NativeLibrary.TryGetExport(library, "gl" + name, out var entry))
            return entry;
        var finder = NativeLibrary.GetExport(
            library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        fixed (byte* text = Encoding.ASCII.GetBytes($"gl{name}\0"))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
