/*
 * Runs the game in a window and checks what reaches its store when it is signalled, killed,
 * started on a damaged store or kept from writing. A test opens the game through Desk, clicks or
 * presses keys there, then reads the store, the errors and the exit code through Launch. Files
 * that a test plants have to be in place before Open, since the game is to meet them as it starts.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Fairground.Games.Tests.Desktop;

public sealed class SavingTests : IDisposable
{
    readonly Desk desk = new();

    Launch Game => desk.Game;

    public void Dispose() => desk.Dispose();

    [LinuxTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void ASignalSavesFirst(string signal)
    {
        desk.Open(money: 1000);
        desk.Click(desk.SpeedUpgrade);
        desk.TakePicture();
        Game.Signal(signal);
        Assert.Equal(0, Game.ExitCode());
        Assert.Equal(2, Game.Saved.Int("speedLevel"));
    }

    [LinuxFact]
    public void AKillLeavesWhatWasBought()
    {
        desk.Open(money: 1000);
        desk.Click(desk.SpeedUpgrade);
        Game.WaitUntil("the file follows", () => Game.Saved.Int("speedLevel") == 2);
        desk.Click(desk.SpeedUpgrade);
        Game.Signal("KILL");
        Game.ExitCode();
        // KILL cannot be caught, so the store holds only what was written before it: level 2 was
        // waited for, while the second purchase may or may not have got there.
        Assert.InRange(Game.Saved.Int("speedLevel"), 2, 3);
    }

    [LinuxFact]
    public void ADamagedStoreIsKeptAndPlayStartsAfresh()
    {
        File.WriteAllText(Game.StorePath, "{ half");
        desk.Open();
        desk.CloseWindow();
        Assert.Equal(0, Game.ExitCode());
        Assert.Contains("store.json.damaged-1", Assert.Single(Game.Errors));
        Assert.Equal("{ half", File.ReadAllText(Game.PathOf("store.json.damaged-1")));
        // The fallback of -1 makes a missing entry fail instead of passing for the 0 of a fresh
        // start.
        Assert.Equal(0, Game.Saved.Float("money", otherwise: -1));
    }

    [LinuxFact]
    public void AnUnwritableStoreAndScreenshotAreEachReportedOnceAndPlayGoesOn()
    {
        // A directory where a file belongs makes each write to that path fail.
        Directory.CreateDirectory(Game.StorePath);
        Directory.CreateDirectory(Game.PathOf(Desk.Screenshot));
        desk.Open();
        // Three presses ask for three pictures, yet the failure may be reported only once.
        desk.Do("key --delay 200 p p p");
        Game.WaitUntil("both are reported", () => Game.Errors.Count >= 2);
        Directory.Delete(Game.PathOf(Desk.Screenshot));
        // The window says it too, in a dark box below the top bar: its left edge, beside the words, is dark. Each
        // sentence stays for eight seconds and fades out over its last before the next is shown, so pictures are
        // taken until one shows a sentence, for longer than the second of them stays.
        var shade = NoticeShade();
        List<Color> seen = [shade];
        for (var watch = Stopwatch.StartNew(); !IsDark(shade) && watch.Elapsed < TimeSpan.FromSeconds(10); )
        {
            Thread.Sleep(400);
            seen.Add(shade = NoticeShade());
        }
        desk.CloseWindow();
        Assert.Equal(0, Game.ExitCode());
        Assert.Equal(
            $"Cannot save progress to {Game.StorePath}: is a directory.",
            Game.Errors.First(line => line.Contains("store.json"))
        );
        Assert.Single(Game.Errors, line => line.Contains(Desk.Screenshot));
        Assert.True(
            IsDark(shade),
            $"The notice is not shown: {string.Join(", ", seen.Select(c => $"{c.R} {c.G} {c.B}"))}."
        );

        Color NoticeShade()
        {
            desk.TakePicture();
            var picture = Raylib.LoadImageFromMemory(".jpg", File.ReadAllBytes(Game.PathOf(Desk.Screenshot)));
            // The offsets are from the centre of a 1080 by 1920 layout, scaled to the picture: at
            // 405 by 720 this is pixel (29, 138).
            var (x, y) = (picture.Width * (0.5f - 462f / 1080), picture.Height * (0.5f - 590f / 1920));
            var colour = Raylib.GetImageColor(picture, (int)x, (int)y);
            Raylib.UnloadImage(picture);
            return colour;
        }

        static bool IsDark(Color shade) => shade is { R: < 50, G: < 50, B: < 70 };
    }
}
