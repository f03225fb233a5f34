/*
 * Carries one cut capsule from the ground into the machine's load. Start finds the machine and its
 * intake by tag, and a timer then lets the capsule fly. Frame pulls it in while the machine has
 * room, and touching the intake's trigger starts the shrinking that ends in payment and removal.
 */
namespace Fairground.Games.Growing.Capsule;

/// <summary>A cut capsule: after a moment it is drawn to the machine, shrinks into the intake and joins the load.</summary>
public sealed class capsuleCapsule : Behaviour
{
    public const float FlyDelay = 1.5f;

    /// <summary>
    /// Compared with a squared distance, so the real reach is about 7.7.
    /// </summary>
    const float SquaredReach = 60;
    const float PullSpeed = 7.5f;
    const float IntakeSpeed = 10;
    const float ShrinkStep = 0.3f;
    const float ShrinkGap = 0.05f;
    const float SmallestScale = 0.1f;

    /// <summary>What it adds to the load.</summary>
    public int size;
    public Template par;

    bool canFly;
    bool touched;
    Node insider;
    capsulePlayer player;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<capsulePlayer>();
        insider = World.Tagged("insider");
        After(FlyDelay, setFly);
    }

    protected override void Frame()
    {
        if (!player.HasRoom)
            return;
        if (touched)
            Node.HomeOn(insider, IntakeSpeed);
        else if (canFly && Node.SquaredDistanceTo(insider) < SquaredReach)
            Node.HomeOn(insider, PullSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger" || !canFly || touched || !player.HasRoom)
            return;
        touched = true;
        decrease();
    }

    void setFly() => canFly = true;

    /// <summary>
    /// Calls itself by timer until small enough: from scale 1 it takes three steps, 0.7, 0.4 and
    /// 0.1. If the load fills up meanwhile, the shrinking is cut short and the capsule is counted
    /// at once.
    /// </summary>
    void decrease()
    {
        if (Node.Scale.X > SmallestScale && player.HasRoom)
        {
            Node.Scale -= new Vector3(ShrinkStep);
            After(ShrinkGap, decrease);
            return;
        }
        if (Random.Int(0, 2) == 0)
            par.Copy(Node.Position);
        player.collected += size;
        player.totalCollected += size;
        Node.Remove();
    }
}
