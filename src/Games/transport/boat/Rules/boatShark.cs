/*
 * Moves a shark in one of two ways: round its point, or, once setAttack has been called, straight
 * at closest, which must be set by then.
 */
namespace Fairground.Games.Transport.Boat;

/// <summary>Circles a point until it is set on its prey.</summary>
public sealed class boatShark : Behaviour
{
    const float CirclingRate = 40;
    const float AttackSpeed = 4;

    /// <summary>1 circles the other way.</summary>
    public int type;
    public float moveFloat;
    public Node point;
    public Node closest;

    bool shallAttack;

    protected override void Start() => moveFloat = type == 1 ? -CirclingRate : CirclingRate;

    protected override void Step()
    {
        if (shallAttack)
        {
            Node.HomeOn(closest.Position + Axis.Left * 0.3f, AttackSpeed);
            BlendToward(Turn.Facing(closest.Position, Axis.Forward), rate: 300);
        }
        else
        {
            Node.TurnAbout(point.Position, Axis.Up, moveFloat * FrameTime);
            BlendToward(Turn.Facing(Node.Up), rate: 0.1f);
        }
    }

    protected override void TouchBegan(Node other)
    {
        // Only these two tags are prey. Either is hidden with a splash, but only "payzone" also
        // stops time.
        if (other.Tag is not ("payzone" or "cashier"))
            return;
        other.Hide();
        World.Play(Effects.Splash(1.5f), other.Position);
        if (other.Tag == "payzone")
            World.TimeScale = 0;
    }

    public void setAttack() => shallAttack = true;

    /// <summary>
    /// Turns by a share of the remaining angle, capped at 1. At 0.02 seconds a rate of 300 gives 6,
    /// so 1, a full turn at once; 0.1 gives 0.002, a slow drift.
    /// </summary>
    void BlendToward(Quaternion turn, float rate) =>
        Node.Rotation = Quaternion.Slerp(Node.Rotation, turn, MathF.Min(1, rate * FrameTime));
}
