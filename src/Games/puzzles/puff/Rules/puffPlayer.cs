/*
 * Runs the level from the walker's side: movement, the cycle of growing and throwing balls, and
 * the win and loss. Step reads the joystick, and Frame uses that same move to choose between
 * walking, which starts a ball, and standing, which throws it. curBall is the ball in hand, and
 * clearing it ends its growth; beganInflation and canInflate hold back the next one. check looks
 * for remaining walls on a timer, and done lets just the first of win or loss count.
 */
namespace Fairground.Games.Puzzles.Puff;

/// <summary>
/// The walker: while it walks a ball grows in front of it, and when it stops, or the ball is full, the ball is thrown
/// forward. Each ball is a move; the level is won when no wall stands, and lost in the frame the last move is spent.
/// </summary>
public sealed class puffPlayer : Behaviour
{
    public const float WalkSpeed = 4.5f;
    public const float FenceStep = 0.07f;
    public const float TurnRate = 700;
    /// <summary>
    /// Added per hit point: a ball starts with 1 point at scale 0.2, so a full one of 40 reaches
    /// 0.2 + 39 × 0.045 = 1.955.
    /// </summary>
    public const float InflateStep = 0.045f;
    public const float InflateEvery = 0.075f;
    public const int FullHp = 40;
    public const float Throw = 1250;
    /// <summary>
    /// Must stay longer than InflateEvery: after a burst one inflate call is still pending, and it
    /// has to find curBall null before a new ball starts, or two chains would feed that ball.
    /// </summary>
    public const float Pause = 0.5f;
    public const float Ahead = 0.85f;
    public const float Up = 2;

    static readonly string[] Next = ["puff", "puff2"];

    public bool beganInflation;
    public bool canInflate = true;
    public bool done;
    public int moves;
    float animCalculationSpeed;
    public Template ballPrefab;
    public puffBall? curBall;
    public Template splashGreen;
    public Template splashYellow;
    public Template splashBlue;
    public Node failButton;
    public Node winButton;
    public Node winPar;
    public Node[] walls = [];
    public Label moveText;
    public Animator animator;
    public Clip animWalk;
    public Clip animIdle;
    public Joystick joystick;
    Vector3 desiredPos;

    protected override void Start()
    {
        // Winning and losing both stop time, so each level starts it again.
        World.TimeScale = 1;
        Every(5, 0.5f, check);
    }

    protected override void Step()
    {
        desiredPos = joystick.Move(WalkSpeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        // At a time scale of 0 this is not a number, which counts as standing.
        animCalculationSpeed = desiredPos.Length() / FrameTime;
        Node.FaceMove(desiredPos, TurnRate);
        if (animCalculationSpeed > 0)
        {
            animator.Clip = animWalk;
            if (curBall == null && !beganInflation && canInflate)
                StartBall();
        }
        else
        {
            animator.Clip = animIdle;
            if (curBall != null)
                launch();
        }
        if (curBall != null && curBall.hp >= FullHp)
            launch();
        // StartBall has already taken the move, so of 7 moves the seventh ball ends the level as
        // it appears, and six can be thrown.
        if (moves == 0 && !done)
        {
            done = true;
            failButton.Show();
            World.TimeScale = 0;
        }
        moveText.Text = "Moves: " + moves;
    }

    void StartBall()
    {
        moves--;
        beganInflation = true;
        var at = Node.Position + Ahead * Node.Forward + Up * Node.Up;
        curBall = ballPrefab.Copy(at, ballPrefab.Node.Rotation, Node).Get<puffBall>();
        inflate();
    }

    public void inflate()
    {
        if (curBall == null)
        {
            Cancel(inflate);
            return;
        }
        curBall.Node.Scale += new Vector3(InflateStep);
        curBall.hp++;
        After(InflateEvery, inflate);
    }

    public void canInflateAgain() => canInflate = true;

    void launch()
    {
        var ball = curBall!;
        Cancel(inflate);
        beganInflation = false;
        canInflate = false;
        After(Pause, canInflateAgain);
        // Off the walker first, so that its steps and turns no longer carry the ball.
        ball.Node.SetParent(null);
        var body = ball.Node.Get<Body>();
        body.HasGravity = true;
        // A kinematic body ignores forces, so this comes before the push.
        body.IsKinematic = false;
        body.AddForce(Throw * Node.Forward);
        ball.isReleased = true;
        curBall = null;
    }

    /// <summary>Drops the growing ball, which a spike has burst.</summary>
    public void setBallNull()
    {
        // The ball's own collision and the walker's touch both handle a spike; whichever comes
        // second finds nothing here and does not restart the pause.
        if (curBall == null)
            return;
        curBall = null;
        beganInflation = false;
        canInflate = false;
        After(Pause, canInflateAgain);
    }

    public void check()
    {
        walls = [.. World.AllTagged("wc")];
        if (walls.Length == 0 && !done)
        {
            done = true;
            won();
        }
    }

    public void won()
    {
        winButton.Show();
        winPar.Show();
        World.TimeScale = 0;
    }

    public void repositionLeft() => Node.Position += new Vector3(FenceStep, 0, 0);

    public void repositionRight() => Node.Position -= new Vector3(FenceStep, 0, 0);

    public void repositionUp() => Node.Position -= new Vector3(0, 0, FenceStep);

    public void repositionDown() => Node.Position += new Vector3(0, 0, FenceStep);

    public void next() => World.Load(World.Random.Pick(Next));

    public void restart() => World.Reload();

    protected override void TouchBegan(Node other)
    {
        Fenced(other);
        if (other.Tag == "bad" && curBall != null)
        {
            var ball = curBall;
            ball.hpText.Node.Hide();
            ball.Node.Hide();
            ball.Node.Remove();
            ball.SplashOf(this).Copy(new Vector3(ball.Node.Position.X, Node.Position.Y, ball.Node.Position.Z));
            setBallNull();
        }
    }

    protected override void TouchStays(Node other) => Fenced(other);

    /// <summary>
    /// Called at the first touch and while it lasts, so the walker is pushed back for as long as it
    /// leans on a fence.
    /// </summary>
    void Fenced(Node other) => Node.BackOffFence(other, FenceStep);
}
