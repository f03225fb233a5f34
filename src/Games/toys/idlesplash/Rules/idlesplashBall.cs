namespace Fairground.Games.Toys.IdleSplash;

/// <summary>A fired ball: where it meets the ground it leaves a splash and a burst of paint, and is gone.</summary>
public sealed class idlesplashBall : Behaviour
{
    public const float SplashHeight = 0.51f;

    public Template splash;
    public Template par;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wander" || Node.IsGone)
            return;
        splash.Copy(Node.Position with { Y = SplashHeight });
        par.Copy(Node.Position);
        Node.Remove();
    }
}
