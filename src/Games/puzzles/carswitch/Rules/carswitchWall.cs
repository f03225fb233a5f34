namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>A wall that rises out of the ground or sinks into it when tapped.</summary>
public sealed class carswitchWall : Behaviour
{
    public const float Top = 2.5f;
    public const float Speed = 2;

    public bool shallMoveDown;
    public bool shallMoveUp;

    // A tap sets one way and clears the other, so that two taps never leave the wall pulled both ways at once.
    protected override void Pressed()
    {
        shallMoveDown = Node.LocalPosition.Y >= Top;
        shallMoveUp = !shallMoveDown;
    }

    protected override void Frame()
    {
        if (shallMoveDown && Node.LocalPosition.Y > -Top)
            Node.Position -= Node.Up * Speed * World.FrameTime;
        if (shallMoveUp && Node.LocalPosition.Y < Top)
            Node.Position += Node.Up * Speed * World.FrameTime;
    }
}
