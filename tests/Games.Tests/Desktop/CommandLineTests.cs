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
        launch.Variables["DISPLAY"] = display;
        Assert.Equal(1, launch.Start().ExitCode());
        Assert.Contains("needs a display", Assert.Single(launch.Errors));
    }

    [LinuxFact]
    public void WithTooOldADriverItSaysSo()
    {
        using var display = VirtualDisplay.Start();
        launch.Variables["DISPLAY"] = display.Name;
        launch.Variables["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        Assert.Equal(1, launch.Start().ExitCode());
        Assert.Contains("OpenGL 3.3", Assert.Single(launch.Errors));
    }
}
