namespace Fairground.Games.Toys.CarHole;

/// <summary>Turns the snake's head to face the way that it moves.</summary>
public sealed class Heading : Behaviour
{
    const float TurnRate = 600;

    Vector3 last;

    protected override void Start() => last = Node.Position;

    protected override void LateFrame()
    {
        var move = (Node.Position - last).Flat();
        last = Node.Position;
        if (FrameTime > 0)
            Node.FaceMove(move, TurnRate);
    }
}
