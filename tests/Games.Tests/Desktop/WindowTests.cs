/*
 * Plays the game through a window with mouse and keys and checks the pay, the picture and the
 * number of purchases it leaves. Desk sends the input and counts the scenes shown, while Launch
 * gives the store, the errors and the exit code. The tests close the window before they read the
 * exit code and the final store.
 */
using Raylib_cs;

namespace Fairground.Games.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    readonly Desk desk = new();

    Launch Game => desk.Game;

    public void Dispose() => desk.Dispose();

    // Fuel burns only while steering, so a run that ends and pays was steered through the crops.
    [LinuxFact]
    public void ARunByMouseAndARunByKeysBothPay()
    {
        desk.Open();
        StartRun();
        desk.MoveTo(Vector2.Zero);
        desk.Do("mousedown 1");
        desk.TakePicture();
        desk.MoveTo(new(400, 0));
        Game.WaitUntil("the first run pays", () => desk.ScenesShown == 2 && Game.Saved.Float("money") > 0);
        desk.Do("mouseup 1 key Escape");
        var firstPay = Game.Saved.Float("money");

        desk.Resize(360, 640);
        StartRun();
        desk.Do("keydown Right");
        desk.TakePicture();
        AssertShowsAScene(Game.PathOf(Desk.Screenshot), 360, 640);
        Game.WaitUntil("the second run ends", () => desk.ScenesShown == 3);

        desk.CloseWindow();
        Assert.Equal(0, Game.ExitCode());
        Assert.Empty(Game.Errors);
        Assert.True(Game.Saved.Float("money") > firstPay);
    }

    [LinuxFact]
    public void EachQuickClickLandsOnceWhereItIsAimedAtAnyWindowShape()
    {
        desk.Open(money: 1000);
        (int Width, int Height)[] shapes = [(1000, 400), (250, 1100), (405, 720)];
        foreach (var (width, height) in shapes)
        {
            desk.Resize(width, height);
            desk.Click(desk.SpeedUpgrade);
            desk.TakePicture();
        }
        desk.CloseWindow();
        Assert.Equal(0, Game.ExitCode());
        // Play starts at level 1 and three shapes bring one click each, so 4 is due: a lost click
        // gives less, a doubled one more.
        Assert.Equal(1 + shapes.Length, Game.Saved.Int("speedLevel"));
    }

    static void AssertShowsAScene(string path, int width, int height)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.Equal([0xFF, 0xD8, 0xFF], bytes[..3]);
        var picture = Raylib.LoadImageFromMemory(".jpg", bytes);
        Assert.Equal((width, height), (picture.Width, picture.Height));

        // The middle third holds the planet and no interface: many colours there, and much of it wheat.
        var pixels = (
            from y in Enumerable.Range(height / 3, height / 3)
            from x in Enumerable.Range(0, width)
            select Raylib.GetImageColor(picture, x, y)
        ).ToList();
        // ToList has already run the query, whose pixel reads need the image still loaded.
        Raylib.UnloadImage(picture);
        // Sixteen steps a channel allow 16 * 16 * 16 = 4096 colours at most. At 360 by 640 the
        // band has 360 * 213 = 76680 pixels, of which 7668 must be as yellow as wheat.
        Assert.InRange(pixels.DistinctBy(pixel => (pixel.R / 16, pixel.G / 16, pixel.B / 16)).Count(), 100, 4096);
        Assert.InRange(pixels.Count(pixel => pixel.R > pixel.B + 50), pixels.Count / 10, pixels.Count);
    }

    void StartRun()
    {
        desk.Click(desk.StartButton);
        desk.TakePicture();
    }
}
