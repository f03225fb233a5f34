namespace Fairground.Games.Shops.Gas;

/// <summary>A car on the highway, which starts over at the other end when it is out of sight.</summary>
sealed class Passing(float reach) : Behaviour
{
    const float Speed = 7;

    protected override void Frame()
    {
        Node.MoveLocally(Axis.Forward * Speed * FrameTime);
        if (MathF.Abs(Node.X) > reach)
            Node.X = -MathF.CopySign(reach, Node.X);
    }
}
