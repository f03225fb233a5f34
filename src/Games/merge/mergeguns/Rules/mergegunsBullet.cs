namespace Fairground.Games.Merge.MergeGuns;

/// <summary>A merged gun's bullet: it flies straight ahead and goes after half a second. What it hits decides the rest.</summary>
public sealed class mergegunsBullet : Behaviour
{
    public const float Speed = 10;
    public const float Life = 0.5f;

    /// <summary>Which side fired it, for the games that tell their own bullets apart; the bullet never reads it.</summary>
    public int dir;

    /// <summary>Removes the bullet at once; a second call does nothing more.</summary>
    public void die() => Node.Remove();

    protected override void Start() => After(Life, die);

    protected override void Frame() => Node.MoveLocally(Axis.Forward * Speed * FrameTime);
}
