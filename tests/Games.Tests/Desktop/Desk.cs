using System.Diagnostics;
using System.Runtime.InteropServices;
using Fairground.Games.Fields.RingReap;

namespace Fairground.Games.Tests.Desktop;

/// <summary>"ring reap" in its real window on a private display, with a real mouse and keyboard.</summary>
sealed class Desk : IDisposable
{
    public const string Screenshot = "screen.jpg";

    const string Xlib = "libX11.so.6";

    readonly VirtualDisplay display = VirtualDisplay.Start();

    /// <summary>The same scene without a window, to see where things are drawn.</summary>
    readonly World twin = Catalogue.NewWorld(new HeadlessHost(), seed: 1);

    string window = "";
    Vector2 size;

    public Launch Game { get; } = new();

    public int ScenesShown => Game.Output.Count(line => line == "showing \"ring reap\"");
    public Vector2 StartButton => PointOf(twin.All<Label>().Single(label => label.Text == "Start"));
    public Vector2 SpeedUpgrade => PointOf(twin.All<ringreapPlayer>().Single().speedPriceText);

    /// <summary>Launches the program with so much money saved, or else with whatever lies in its folder.</summary>
    public void Open(float? money = null)
    {
        if (money is { } saved)
            using (var file = new StoreFile(Game.StorePath, Assert.Fail))
                file.Store.SetFloat("money", saved);
        Game.Variables["DISPLAY"] = display.Name;
        Game.Start("--verbose", "--seed", "1");
        twin.Open("ring reap");
        twin.Tick();
        Game.WaitUntil("the game shows", () => ScenesShown > 0);
        window = Do("search --sync --onlyvisible --name ^Fairground$");
        Resize(270, 480);
        MoveTo(Vector2.Zero);
    }

    public void Resize(int width, int height)
    {
        Do($"windowsize --sync {window} {width} {height}");
        size = new(width, height);
    }

    public void MoveTo(Vector2 canvasPoint)
    {
        var scale = MathF.Min(size.X / Interface.Size.X, size.Y / Interface.Size.Y);
        var pixel = size / 2 + canvasPoint * new Vector2(scale, -scale);
        Do($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}");
    }

    /// <summary>A press and a release with no time between them.</summary>
    public void Click(Vector2 canvasPoint)
    {
        MoveTo(canvasPoint);
        Do("mousedown 1 mouseup 1");
    }

    /// <summary>Taps "p" and waits for the picture, by when the game has seen all earlier input too.</summary>
    public void TakePicture()
    {
        var before = Pictures();
        Do("key --delay 0 p");
        Game.WaitUntil("the picture is saved", () => Pictures() > before);

        int Pictures() => Game.Output.Count(line => line == $"Saved the picture as {Game.PathOf(Screenshot)}.");
    }

    /// <summary>Runs an xdotool command and gives what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("timeout", $"120 xdotool {command}") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        using var xdotool = Process.Start(start)!;
        var said = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {command} failed.");
        return said.Trim();
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33;
        var server = XOpenDisplay(display.Name);
        var id = nint.Parse(window);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, 32);
        message[5] = XInternAtom(server, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(server, "WM_DELETE_WINDOW", 0);
        XSendEvent(server, id, 0, 0, message);
        XCloseDisplay(server);
    }

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
    }

    Vector2 PointOf(Component thing) => twin.Interface.ScreenPointOf(thing.Node);

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint server, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint server, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint server);
}
