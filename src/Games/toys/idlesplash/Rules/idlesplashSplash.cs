namespace Fairground.Games.Toys.IdleSplash;

/// <summary>A splash on the ground. It ages by the second up to 3; one that lands on an older splash goes.</summary>
public sealed class idlesplashSplash : Behaviour
{
    public const int Settled = 3;

    /// <summary>Seconds since the splash appeared, up to 3.</summary>
    public int time;

    protected override void Start() => Every(1, 1, addtime);

    public void addtime()
    {
        time++;
        if (time > Settled - 1)
            Cancel(addtime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "splash" && other.Find<idlesplashSplash>() is { } older && time < older.time)
            Node.Remove();
    }
}
