namespace Fairground.Games.Combat.CardAttack;

/// <summary>A homing missile that flies straight for the helicopter, and hangs where it is once that is gone.</summary>
public sealed class cardattackMissile : Behaviour
{
    public const float Speed = 7.5f;
    public const string Target = "helicopter paratroop";

    public Node? target;

    protected override void Start() => target = World.FindNamed(Target);

    protected override void Frame()
    {
        if (!Node.Exists(target))
            return;
        Node.MoveToward(target.Position, Speed * FrameTime);
        Node.LookAt(target.Position);
    }
}
