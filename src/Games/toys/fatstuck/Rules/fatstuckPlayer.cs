namespace Fairground.Games.Toys.FatStuck;

/// <summary>The walker: steered by the stick, turning to where it walks, and eating whatever food it walks into.</summary>
public sealed class fatstuckPlayer : Behaviour
{
    const float Speed = 4;
    const float TurnRate = 400;

    /// <summary>How fast it walked in the last step, in units a second.</summary>
    public float animCalculationSpeed;

    public fatstuckBody body;
    public Node stuckPanel;
    public Node wonPanel;
    public Node wonParticle;
    public Joystick joystick;
    public Clip animIdle;
    public Clip animWalk;
    public Vector3 desiredPos;

    Animator Animator => Node.Get<Animator>();

    protected override void Start() => Animator.Clip = animIdle;

    protected override void Step()
    {
        desiredPos = new Vector3(joystick.Horizontal * Speed, 0, joystick.Vertical * Speed) * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        // Frozen time has no frame time to walk by: the walker is then at rest.
        animCalculationSpeed = FrameTime > 0 ? desiredPos.Length() / FrameTime : 0;
        Animator.Clip = animCalculationSpeed > 0 ? animWalk : animIdle;
        if (!desiredPos.IsZero())
            Node.TurnToward(Turn.Facing(desiredPos, Axis.Up), TurnRate * FrameTime);
        if (Keys.WentDown(Key.Space))
            stuckPanel.Show();
        if (Keys.WentDown(Key.R))
            World.Reload();
        if (Keys.WentDown(Key.W))
        {
            wonPanel.Show();
            wonParticle.Show();
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "food")
            return;
        other.Hide();
        body.grow();
    }
}
