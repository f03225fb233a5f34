/*
 * Runs the built program through Launch with various arguments and environments, then checks its
 * exit code and what it printed. Xunit makes a new instance of the class for each case, so each
 * has its own folder and process, which Dispose clears away. ExitCode has to come before the
 * queues are read, because it waits until all the output has arrived. The library test starts no
 * process and asks Libraries.Missing directly.
 */
using Fairground.Desktop;

namespace Fairground.Games.Tests.Desktop;

public sealed class CommandLineTests : IDisposable
{
    readonly Launch launch = new();

    public void Dispose() => launch.Dispose();

    [Theory]
    [InlineData("rign reep", "nearest are \"ring reap\"")]
    [InlineData("--lsit", "--lsit")]
    [InlineData("--seed many", "many")]
    [InlineData("--seed", "--seed")]
    [InlineData("--check-url file:///etc/hosts", "--check-url")]
    public void BadArgumentsGetOneLineAndExitTwo(string arguments, string mention)
    {
        // Split hands "rign reep" over as two arguments, yet the hint must name the one scene
        // nearest to both words.
        Assert.Equal(2, launch.Start(arguments.Split(' ')).ExitCode());
        Assert.Contains(mention, Assert.Single(launch.Errors));
        Assert.Empty(launch.Output);
    }

    [Fact]
    public void TheListNeedsNoDisplayAndNamesEverySceneAndAllControls()
    {
        Assert.Equal(0, launch.Start("--list").ExitCode());
        var list = string.Join('\n', launch.Output);
        Assert.All(Catalogue.Scenes.Keys, scene => Assert.Contains($"\"{scene}\"", list));
        Assert.All(Catalogue.Games, game => Assert.Contains(game.Controls, list));
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        Assert.Equal(0, launch.Start("--help").ExitCode());
        Assert.Contains(launch.Output, line => line.Contains("--store <FILE>"));
    }

    [LinuxTheory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void WithoutADisplayItSaysSo(string? display)
    {
        // Null takes the variable out of the child's environment, while ":4711" names a display
        // that nothing is expected to serve.
        launch.Variables["DISPLAY"] = display;
        Assert.Equal(1, launch.Start().ExitCode());
        Assert.Contains("needs a display", Assert.Single(launch.Errors));
    }

    [LinuxFact]
    public void WithTooOldADriverItSaysSo()
    {
        using var display = VirtualDisplay.Start();
        launch.Variables["DISPLAY"] = display.Name;
        // Mesa then reports OpenGL 2.1 whatever it can really do, which is below the 3.3 that the
        // message must name.
        launch.Variables["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        Assert.Equal(1, launch.Start().ExitCode());
        Assert.Contains("OpenGL 3.3", Assert.Single(launch.Errors));
    }

    // A missing library is named with its package; with all of them the display and the driver are looked at next.
    [Theory]
    [InlineData("", false, "libx11-6")]
    [InlineData("libX11.so.6", false, "package libgl1")]
    [InlineData("", true, "package libgl1")]
    [InlineData("libX11.so.6 libGL.so.1", false, null)]
    [InlineData("libX11.so.6 libGLX.so.0", false, null)]
    [InlineData("libGL.so", true, null)]
    public void AMissingLibraryIsNamedWithItsPackage(string present, bool hasWayland, string? package)
    {
        // An empty list splits into one empty name, which matches no library. Without Wayland that
        // is answered with libx11-6, with it with libgl1.
        var missing = Libraries.Missing(present.Split(' ').Contains, hasWayland);
        if (package == null)
            Assert.Null(missing);
        else
            Assert.Contains(package, missing);
    }
}
