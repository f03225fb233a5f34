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
