/*
 * Runs one cup's firing cycle. Start sets a repeating timer on spawn, which fires only once the
 * player has begun, while a ball is carried and splashCollided is false. The touch handlers set
 * that flag as splashes enter and leave the cup's zone.
 */
namespace Fairground.Games.Toys.IdleSplash;

/// <summary>A paint cup on the cart: every 0.45 s it fires the oldest carried ball ahead, unless its aim is painted.</summary>
public sealed class idlesplashCup : Behaviour
{
    public const float FirstShot = 1;
    public const float Period = 0.45f;
    /// <summary>
    /// Shorter than Period, so each swell is undone before the next shot.
    /// </summary>
    public const float PopSeconds = 0.15f;
    public const float Below = 0.128f;
    /// <summary>
    /// IdleSplashScene places the aim zone by this and Below: a 0.822 drop lasts about 0.41 s, so
    /// 1.64 ahead.
    /// </summary>
    public const float Impulse = 4;

    /// <summary>A splash lies in the cup's zone.</summary>
    public bool splashCollided;
    public idlesplashPlayer player;
    public Template ball;
    public float xzValue;
    public float yValue;

    protected override void Start()
    {
        (xzValue, yValue) = (Node.Scale.X / 2, Node.Scale.Y / 2);
        Every(FirstShot, Period, spawn);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "splash")
            splashCollided = true;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "splash")
            splashCollided = false;
    }

    public void spawn()
    {
        if (!player.began || player.balls.Count < 1 || splashCollided)
            return;
        Node.Scale += new Vector3(xzValue, yValue, xzValue);
        After(PopSeconds, decreaseEffect);
        var shot = ball.Copy(Node.Position - Axis.Up * Below);
        shot.Get<Body>().AddImpulse(Node.Forward * Impulse);
        player.removeBall();
    }

    public void decreaseEffect() => Node.Scale -= new Vector3(xzValue, yValue, xzValue);
}
