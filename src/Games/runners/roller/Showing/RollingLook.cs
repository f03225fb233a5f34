namespace Fairground.Games.Runners.Roller;

/// <summary>
/// Turns a ball's glass and hoops as it goes while its agent drives it, when its body does not roll by itself.
/// </summary>
sealed class RollingLook(Agent agent, float radius) : Behaviour
{
    Vector3 last;

    protected override void Start() => last = Node.Position;

    protected override void LateFrame()
    {
        var moved = (Node.Position - last).Flat();
        last = Node.Position;
        if (agent.Enabled && !moved.IsZero())
            Node.TurnAbout(Vector3.Cross(Axis.Up, moved), moved.Length() / radius * 180 / MathF.PI);
    }
}
