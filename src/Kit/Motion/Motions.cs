namespace Fairground.Kit;

/// <summary>Removes its node some game seconds after it starts.</summary>
public sealed class Lifetime(float seconds) : Behaviour
{
    protected override void Start() => Node.RemoveAfter(seconds);
}

/// <summary>Moves its node steadily, in units per second along its own axes.</summary>
public sealed class Drift(Vector3 velocity) : Behaviour
{
    protected override void Frame() => Node.MoveLocally(velocity * FrameTime);
}

/// <summary>Turns its node steadily, in degrees per second about its own axes.</summary>
public sealed class Spin(Vector3 rate) : Behaviour
{
    protected override void Frame() => Node.TurnLocally(rate * FrameTime);
}

/// <summary>Swings its node to and fro about wherever it is, for markers and things afloat.</summary>
public sealed class Bob(Vector3 reach, float seconds = 1) : Behaviour
{
    float phase;
    Vector3 shift;

    protected override void Frame()
    {
        phase = (phase + World.EffectTime / seconds) % 1;
        var next = reach * MathF.Sin(phase * MathF.Tau);
        Node.LocalPosition += next - shift;
        shift = next;
    }
}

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
