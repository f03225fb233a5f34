namespace Fairground.Games.Toys.IdleCubeCrush;

/// <summary>The crusher's controller: space takes a tenth of a second off every barracks' interval.</summary>
public sealed class idlecubecrushPlayer : Behaviour
{
    const float Faster = 0.1f;

    /// <summary>Seconds taken off every machine's interval.</summary>
    public float speed;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            speed += Faster;
        World.ScreenshotOnKey();
    }
}
