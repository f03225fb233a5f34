namespace Fairground.Games.Toys.BallsHole;

/// <summary>The hole, steered by the stick. Space grows it, and hands over to the camera that stands further back.</summary>
public sealed class ballsholePlayer : Behaviour
{
    const float Speed = 3.5f;

    /// <summary>The largest size of thing that it swallows.</summary>
    public int size;

    public Node cam;
    public Node cam2;
    public Template smokePar;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Step()
    {
        desiredPos = new Vector3(joystick.Horizontal * Speed, 0, joystick.Vertical * Speed) * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        if (!Keys.WentDown(Key.Space))
            return;
        cam.Get<Camera>().Enabled = false;
        cam2.Get<Camera>().Enabled = true;
        smokePar.Copy(Node.Position);
        Node.Scale = new(1.5f, 1.5f, 1);
        size++;
    }
}
