namespace Fairground.Kit;

/// <summary>Throws its node up and to a random side when it starts, tumbling, until it lies on the ground. It needs no body.</summary>
/// <param name="rest">The height at which the node comes to lie.</param>
public sealed class Toss(float up, float sideways, float rest = 0.15f) : Behaviour
{
    const float Gravity = 18;
    const float TumbleRate = 400;

    Vector3 velocity;
    Vector3 axis;

    protected override void Start()
    {
        velocity = Random.OnUnitSphere().Flat() * sideways + Axis.Up * up;
        axis = Random.OnUnitSphere();
    }

    protected override void Frame()
    {
        velocity.Y -= Gravity * FrameTime;
        Node.Position += velocity * FrameTime;
        Node.TurnAbout(axis, TumbleRate * FrameTime);
        if (Node.Y > rest || velocity.Y > 0)
            return;
        Node.Y = rest;
        Enabled = false;
    }
}
