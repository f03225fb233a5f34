namespace Fairground.Games.Toys.CarHole;

/// <summary>A piece of the snake's tail, which trails the piece before it at no more than a fixed distance.</summary>
public sealed class hungrysnakeTail : Behaviour
{
    public Node target;

    /// <summary>How fast it turns to face what it follows, in radians a second.</summary>
    public float speed;

    public float maxDist;

    protected override void Step()
    {
        var away = Node.Position - target.Position;
        if (away.Length() <= maxDist)
            return;
        Node.Position = target.Position + away.Unit() * maxDist;
        var facing = Node.Forward.TurnedToward(target.Position - Node.Position, speed * FrameTime);
        Node.Rotation = Turn.Facing(facing);
    }
}
