/*
 * Swings the pickaxe by timers: mine starts the downswing, etc lands the hit and turns it back,
 * and stop ends it. Frame does the turning while a flag is up. Its caller, bitcoinPlayer.mine,
 * holds off further swings until its reload is over.
 */
namespace Fairground.Games.Toys.Bitcoin;

/// <summary>The pickaxe: it swings down onto the coin, chips it with a burst, and swings back.</summary>
public sealed class bitcoinAxe : Behaviour
{
    /// <summary>
    /// 200 degrees a second for 0.25 s makes 50 degrees, the angle by which the scene raises the
    /// pickaxe.
    /// </summary>
    const float SwingRate = 200;
    const float SwingTime = 0.25f;
    const float FullScale = 0.175f;
    const float SmallestScale = 0.05f;

    /// <summary>Where the burst of chips goes off: the middle of the coin.</summary>
    static readonly Vector3 BurstAt = new(-0.05315462f, 1.202f, -6.969f);

    public bool goDown;
    public bool goUp;
    public float decreaseCoinValue;
    public Template minPar;
    public Template minPar2;
    public Template minPar3;
    public Template minPar4;
    public bitcoinPlayer player;
    public Node coin;
    public Quaternion startRotation;

    protected override void Start() => startRotation = Node.Rotation;

    protected override void Frame()
    {
        if (goDown)
            Node.TurnAbout(Node.Position, Axis.Forward, SwingRate * FrameTime);
        if (goUp)
            Node.TurnAbout(Node.Position, Axis.Forward, -SwingRate * FrameTime);
        // A coin chipped below 0.05 comes back at full size.
        if (coin.Scale.X < SmallestScale)
            coin.Scale = new(FullScale);
    }

    public void mine()
    {
        goDown = true;
        After(SwingTime, etc);
    }

    public void etc()
    {
        minPar2.Copy(at: BurstAt);
        goDown = false;
        goUp = true;
        After(SwingTime, stop);
        // Power 3 takes off 0.015, so the ninth hit brings 0.175 down to 0.04 and renews the coin.
        decreaseCoinValue = player.power / 200;
        coin.Scale -= new Vector3(decreaseCoinValue);
    }

    public void stop()
    {
        goUp = false;
        // Frame times seldom add up to exactly 0.25 s, so the rest pose is restored to keep errors
        // from building up.
        Node.Rotation = startRotation;
    }
}
