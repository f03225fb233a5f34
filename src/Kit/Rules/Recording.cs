namespace Fairground.Kit;

public static class Recording
{
    /// <summary>Call it every frame: the key "p" saves a screenshot in the current folder, and the host says where.</summary>
    public static void ScreenshotOnKey(this World world, Key key = Key.P, string fileName = "screen.jpg")
    {
        if (world.Keys.WentDown(key))
            world.Host.SaveScreenshot(fileName);
    }
}

/// <summary>For a scene without a controller of its own: "p" saves a screenshot.</summary>
public sealed class ScreenshotKey : Behaviour
{
    protected override void Frame() => World.ScreenshotOnKey();
}
