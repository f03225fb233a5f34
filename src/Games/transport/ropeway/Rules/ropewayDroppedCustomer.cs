/*
 * Walks an arrived passenger forward each frame, notes in walkOver which of two tagged zones it
 * touched last, and removes its node 17 seconds after the start.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>A passenger who has arrived, and strolls off straight ahead.</summary>
public sealed class ropewayDroppedCustomer : Behaviour
{
    const float Speed = 1.15f;

    public bool walkOver;

    protected override void Start() => After(17, die);

    protected override void Frame() => Node.MoveLocally(Axis.Forward * Speed * FrameTime);

    protected override void TouchBegan(Node other)
    {
        // Other tags leave the flag as it was.
        if (other.Tag is "trigger" or "wander")
            walkOver = other.Tag == "trigger";
    }

    void die() => Node.Remove();
}
