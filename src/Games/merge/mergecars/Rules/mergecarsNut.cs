namespace Fairground.Games.Merge.MergeCars;

/// <summary>A nut fired by a car, tagged "wc": it flies straight ahead and is put away after a second and a half.</summary>
public sealed class mergecarsNut : Behaviour
{
    public const float Speed = 20;
    public const float Life = 1.5f;

    protected override void Start() => After(Life, die);

    protected override void Frame() => Node.MoveLocally(Axis.Forward * Speed * FrameTime);

    public void die() => Node.Hide();
}
