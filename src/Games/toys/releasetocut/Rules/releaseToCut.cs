namespace Fairground.Games.Toys.ReleaseToCut;

/// <summary>
/// A saw let go by its button: it whirls round its target at 500 degrees a second and loses a degree a second at
/// every step of its slowing, until it stops. A second release starts a second slowing beside the first.
/// </summary>
public sealed class releaseToCut : Behaviour
{
    public const float FullSpeed = 500;
    const float SlowingStep = 0.0085f;

    public bool canCut;

    /// <summary>Degrees per second.</summary>
    public float speed;

    public Node target;

    protected override void Start() => canCut = false;

    public void setCut()
    {
        canCut = true;
        speed = FullSpeed;
        decreaseSpeed();
    }

    public void decreaseSpeed()
    {
        if (speed > 0)
        {
            speed--;
            After(SlowingStep, decreaseSpeed);
            return;
        }
        canCut = false;
        Cancel(decreaseSpeed);
    }

    protected override void Frame()
    {
        if (canCut)
            Node.TurnAbout(target.Position, Node.Up, speed * FrameTime);
    }
}
