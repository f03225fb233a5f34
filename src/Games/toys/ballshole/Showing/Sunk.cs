namespace Fairground.Games.Toys.BallsHole;

/// <summary>Clears away what has fallen far below the ground, out of sight.</summary>
public sealed class Sunk : Behaviour
{
    const float Depth = -12;

    protected override void Frame()
    {
        if (Node.Y < Depth)
            Node.Remove();
    }
}
