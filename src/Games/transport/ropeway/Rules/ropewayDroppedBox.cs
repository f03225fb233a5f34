namespace Fairground.Games.Transport.Ropeway;

/// <summary>A delivered box, sliding off to its right.</summary>
public sealed class ropewayDroppedBox : Behaviour
{
    public const float Speed = 4.25f;

    protected override void Frame() => Node.MoveLocally(Axis.Right * Speed * FrameTime);
}
