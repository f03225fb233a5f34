namespace Fairground.Games.Puzzles.Maze;

/// <summary>
/// The piece. A swipe or a key slides it one way until a hedge stops it, and a moment later it settles on the cell it
/// stands on. A way is taken only while the cell ahead is free. Pads add balls to its train; the flag wants so many.
/// </summary>
public sealed class mazePlayer : Behaviour
{
    public const float Speed = 5.75f;

    /// <summary>Canvas units a touch must move in one frame to count as a swipe.</summary>
    public const float Swipe = 50;

    public const float SnapDelay = 0.15f;
    public const float AddEvery = 0.01f;
    public const float BallHeight = 0.8f;

    static readonly string[] Next = ["maze", "maze3", "maze4", "maze5", "maze6"];
    static readonly string[] Any = ["maze", "maze2", "maze3", "maze4", "maze5", "maze6"];

    public bool canGoUp;
    public bool canGoDown;
    public bool canGoLeft;
    public bool canGoRight;

    /// <summary>A slide is under way: no other way is taken until it ends.</summary>
    public bool moving;

    public mazeToucher toucherUp;
    public mazeToucher toucherDown;
    public mazeToucher toucherLeft;
    public mazeToucher toucherRight;
    public mazeToucher toucherMid;

    public Template ballPrefab;
    public Node winCanvas;
    public Node winPar;
    public Node failCanvas;
    public Node beginText;

    public int count;
    public int ballsToAdd;
    public int level;
    public Label countText;

    protected override void Start() => level = Store.Int("level", 1);

    protected override void Frame()
    {
        if (Keys.WentDown(Key.W))
            goUp();
        if (Keys.WentDown(Key.S))
            goDown();
        if (Keys.WentDown(Key.D))
            goRight();
        if (Keys.WentDown(Key.A))
            goLeft();
        if (Pointer.TouchCount > 0)
            Swiped(Pointer.Delta);

        var step = Speed * FrameTime;
        if (canGoUp)
            Node.Position += Node.Forward * step;
        if (canGoDown)
            Node.Position -= Node.Forward * step;
        if (canGoRight)
            Node.Position += Node.Right * step;
        if (canGoLeft)
            Node.Position -= Node.Right * step;

        countText.Text = count.Text();
    }

    void Swiped(Vector2 delta)
    {
        if (delta.X > Swipe)
            goRight();
        else if (delta.X < -Swipe)
            goLeft();
        else if (delta.Y > Swipe)
            goUp();
        else if (delta.Y < -Swipe)
            goDown();
    }

    public void goUp() => Go(toucherUp, ref canGoUp);

    public void goDown() => Go(toucherDown, ref canGoDown);

    public void goLeft() => Go(toucherLeft, ref canGoLeft);

    public void goRight() => Go(toucherRight, ref canGoRight);

    void Go(mazeToucher probe, ref bool way)
    {
        if (!probe.free || moving)
            return;
        way = true;
        moving = true;
        beginText.Hide();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "wallupdown" when canGoUp || canGoDown:
                canGoUp = canGoDown = moving = false;
                After(SnapDelay, snap);
                break;
            case "wallleftright" when canGoLeft || canGoRight:
                canGoLeft = canGoRight = moving = false;
                After(SnapDelay, snap);
                break;
            case "coin":
                ballsToAdd = other.Get<mazeMultiplier>().multiplier;
                addBalls();
                other.Hide();
                break;
            case "finish":
                Arrive(other.Get<mazeFinish>());
                break;
        }
    }

    void Arrive(mazeFinish finish)
    {
        canGoUp = canGoDown = canGoLeft = canGoRight = moving = false;
        if (count < finish.need)
        {
            failCanvas.Show();
            return;
        }
        winCanvas.Show();
        winPar.Show();
        finish.Node.Hide();
        Store.SetInt("level", level + 1);
    }

    /// <summary>Settles the piece on the middle of the cell under it, at its own height.</summary>
    public void snap()
    {
        if (toucherMid.collideObj is not { } cell)
            return;
        Node.Position = new(cell.Position.X, Node.Position.Y, cell.Position.Z);
    }

    /// <summary>Adds one ball of the last pad's gift a frame, until none is left to add.</summary>
    public void addBalls()
    {
        if (ballsToAdd <= 0)
            return;
        ballPrefab.Copy(Node.Position + Axis.Up * BallHeight, Quaternion.Identity);
        count += 1;
        ballsToAdd -= 1;
        After(AddEvery, addBalls);
    }

    public void restart() => World.Reload();

    /// <summary>The scene after the level that was played: the first level plays the first maze again.</summary>
    public void next() => World.Load(Next.ForLevelOr(level, Any, Random));
}
