namespace Fairground.Games.Fields.TractorProps;

/// <summary>A pest that bursts, and takes with it whatever hit it. One in three drops money.</summary>
public sealed class tractorMassacreEnemy : Behaviour
{
    const float SplashHeight = 0.51f;

    public Template splash;
    public Template money;

    int r;

    protected override void Start() => r = Random.Int(0, 3);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        splash.Copy(Node.Position with { Y = SplashHeight });
        if (r == 0)
            money.Copy(Node.Position);
        other.Remove();
        Node.Remove();
    }
}
