namespace Fairground.Games.Toys.BallMultiplyMerge;

/// <summary>The chute over the board: space drops a ball from it.</summary>
public sealed class ballmultiplymergePlayer : Behaviour
{
    const float DropImpulse = 2;

    public Template ball;

    protected override void Frame()
    {
        if (!Keys.WentDown(Key.Space))
            return;
        var dropped = ball.Copy(Node.Position);
        dropped.Get<Body>().AddImpulse(Axis.Down * DropImpulse);
    }
}
