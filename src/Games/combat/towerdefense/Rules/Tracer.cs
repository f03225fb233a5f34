namespace Fairground.Games.Combat.TowerDefense;

/// <summary>A gun's bullet: it flies along its minus forward axis, the way the gun faces its target, and goes soon.</summary>
public sealed class Tracer(float speed, float life) : Behaviour
{
    protected override void Start() => Node.RemoveAfter(life);

    protected override void Step() => Node.MoveLocally(Axis.Back * (speed * FrameTime));
}
