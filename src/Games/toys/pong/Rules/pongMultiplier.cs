namespace Fairground.Games.Toys.Pong;

/// <summary>The paddle: it slides by the stick between its stops, and serves every ball once it touches the start arrow.</summary>
public sealed class pongMultiplier : Behaviour
{
    public const float SideGain = 7;
    public const float DepthGain = 3;
    public const float Reach = 2;

    public Joystick joystick;
    public bool began;
    Vector3 desiredPos;

    protected override void Start() => World.TimeScale = 1;

    protected override void Frame()
    {
        desiredPos = new(joystick.Horizontal * SideGain * FrameTime, 0, joystick.Vertical * DepthGain * FrameTime);
        Node.Position += desiredPos;
        Node.X = Math.Clamp(Node.X, -Reach, Reach);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        began = true;
        other.Hide();
    }
}
