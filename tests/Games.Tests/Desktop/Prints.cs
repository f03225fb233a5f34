using System.Diagnostics;
using Fairground.Desktop;

namespace Fairground.Games.Tests.Desktop;

/// <summary>
/// Pictures of every <see cref="Subject"/> from the real renderer. They are drawn once, by this assembly run as a
/// program on a private display, so that OpenGL never enters the process that runs the tests.
/// </summary>
public sealed class Prints : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    static readonly Viewport View = Viewport.Fit(540, 960);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fairground");
    bool areDrawn;

    public void Dispose() => folder.Delete(recursive: true);

    internal Print Of(Subject subject)
    {
        if (!areDrawn)
            DrawInAChildProcess();
        areDrawn = true;
        return new(PathOf(subject, folder.FullName), View);
    }

    static void Main(string[] arguments)
    {
        using var window = Darkroom.Open(View.Width, View.Height);
        foreach (var subject in Subject.All)
        {
            // A frame after every tick, as in play, so that what is kept from one frame to the next is tried too.
            using var painter = new Painter(waitsForSprites: true);
            var world = subject.Play(ticked: played =>
            {
                painter.Capture(played);
                painter.Draw(played, 1, View);
            });
            painter.Draw(world, subject.Blend, View);
            painter.Save(View, PathOf(subject, arguments[0]));
        }
    }

    static string PathOf(Subject subject, string folder) => Path.Join(folder, $"{subject.Name}.png");

    void DrawInAChildProcess()
    {
        using var display = VirtualDisplay.Start();
        var start = new ProcessStartInfo("dotnet", [typeof(Prints).Assembly.Location, folder.FullName])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name },
        };
        using var child = Process.Start(start)!;
        var complaints = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(Patience))
            child.Kill();
        child.WaitForExit();
        Assert.True(child.ExitCode == 0, $"The renderer ended with {child.ExitCode}.\n{complaints.Result}");
    }
}
