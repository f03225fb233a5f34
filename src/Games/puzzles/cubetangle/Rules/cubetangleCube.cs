namespace Fairground.Games.Puzzles.CubeTangle;

/// <summary>
/// A block on the grid. Pointed at, a direction key slides it along its own axes for <see cref="time"/> seconds; then
/// it settles on the cell it entered last. Cleared, it shrinks away in tenths and leaves a burst.
/// </summary>
public sealed class cubetangleCube : Behaviour
{
    const float ShrinkEvery = 0.05f;

    public bool isMovingUp;
    public bool isMovingDown;
    public bool isMovingLeft;
    public bool isMovingRight;
    public float speed;
    public float time;
    public float xyVal;
    public float zVal;
    public Node? curPlace;
    public Template par;

    protected override void Start()
    {
        xyVal = Node.Scale.X / 10;
        zVal = Node.Scale.Z / 10;
    }

    protected override void Frame()
    {
        var step = speed * FrameTime;
        if (isMovingUp)
            Node.Position += Node.Up * step;
        if (isMovingDown)
            Node.Position -= Node.Up * step;
        if (isMovingLeft)
            Node.Position -= Node.Right * step;
        if (isMovingRight)
            Node.Position += Node.Right * step;
    }

    protected override void Hovered()
    {
        if (Keys.WentDown(Key.W))
            Slide(ref isMovingUp);
        if (Keys.WentDown(Key.S))
            Slide(ref isMovingDown);
        if (Keys.WentDown(Key.A))
            Slide(ref isMovingLeft);
        if (Keys.WentDown(Key.D))
            Slide(ref isMovingRight);
        if (Keys.WentDown(Key.R))
            World.Reload();
    }

    void Slide(ref bool flag)
    {
        flag = true;
        After(time, stopMoving);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff")
            curPlace = other;
    }

    /// <summary>Ends every slide. A block that never stood on a cell stops where it is.</summary>
    public void stopMoving()
    {
        isMovingUp = isMovingDown = isMovingLeft = isMovingRight = false;
        if (Node.Exists(curPlace))
            Node.Position = new(curPlace.Position.X, Node.Position.Y, curPlace.Position.Z);
    }

    public void reduce()
    {
        if (Node.Scale.X > xyVal)
        {
            Node.Scale -= new Vector3(xyVal, xyVal, zVal);
            After(ShrinkEvery, reduce);
            return;
        }
        par.Copy(Node.Position);
        Node.Hide();
    }

    public void beGone() => reduce();
}
