namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>A shot of the squad: it flies ahead for a second and hurts an enemy by the power of the gun that fired it.</summary>
public sealed class mergegunsrunBullet : Behaviour
{
    public const float Speed = 15;
    public const float Life = 1;

    public int power;

    public void die() => Node.Remove();

    protected override void Start() => After(Life, die);

    protected override void Frame() => Node.MoveLocally(Axis.Forward * Speed * FrameTime);
}
