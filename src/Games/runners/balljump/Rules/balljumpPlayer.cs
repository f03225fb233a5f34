namespace Fairground.Games.Runners.Balljump;

/// <summary>
/// A ball that hops down the track on a stack of balls: it moves ahead only in the air, and each tap jumps. Gates add
/// balls or take them away, each block smashed costs a ball and scores a point, and the finish wins once enough
/// blocks are smashed. Losing the last ball loses at once.
/// </summary>
public sealed class balljumpPlayer : Behaviour
{
    public const int MostBalls = 15;
    public const float Ahead = 3.85f;
    public const float TapJump = 4.25f;
    public const float KeyJump = 5;
    public const float GateRest = 1;

    static readonly string[] Layouts = ["balljump2", "balljump3", "balljump4", "balljump"];

    public int ballCount;
    public int score;
    public int needed;
    public bool began;
    public bool grounded;
    public bool onBlock;
    public bool canTakeGood = true;
    public int level;
    public Body rb;
    public Node beginButton;
    public Node winButton;
    public Node failButton;
    public Node winPar;
    public Template destroyPar;
    public Label levelText;
    public Label scoreText;

    /// <summary>The stack's count display, <c>b</c> to <c>b15</c>, from the bottom up.</summary>
    public Node[] balls;

    /// <summary>Set at the end, so that the emptied score stays empty.</summary>
    bool over;

    public void jump()
    {
        if (!began)
        {
            World.TimeScale = 1;
            beginButton.Hide();
            began = true;
        }
        rb.Velocity = new(0, TapJump, 0);
    }

    public void restart() => World.Reload();

    public void next()
    {
        if (level >= 1)
            World.Load(level <= 3 ? Layouts[level - 1] : Layouts[Random.Int(0, 4)]);
    }

    /// <summary>Shows the ball that the count has just reached and hides the one above it. At 0 the level is lost.</summary>
    public void checkBall()
    {
        if (ballCount == 0)
        {
            balls[0].Hide();
            End(failButton);
        }
        else if (ballCount >= 1 && ballCount < MostBalls)
        {
            balls[ballCount - 1].Show();
            balls[ballCount].Hide();
        }
        else if (ballCount == MostBalls)
            balls[MostBalls - 1].Show();
    }

    public void resetTakeGood() => canTakeGood = true;

    protected override void Start()
    {
        World.TimeScale = 0;
        rb = Node.Get<Body>();
        level = Store.Int("level", 1);
        ballCount = 1;
        levelText.Text = $"Level {level}";
    }

    protected override void Frame()
    {
        if (World.Keys.WentDown(Key.Space))
            rb.Velocity = new(0, KeyJump, 0);
        if (began && !grounded && !onBlock)
            Node.MoveLocally(Axis.Forward * Ahead * World.FrameTime);
        if (!over)
            scoreText.Text = $"{score}/{needed}";
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "ground")
            grounded = true;
        if (other.Tag == "good" && canTakeGood)
            Gate(+1, 3);
        if (other.Tag == "good2" && canTakeGood)
            Gate(+1, 4);
        if (other.Tag == "good3" && canTakeGood)
            Gate(+1, 5);
        if (other.Tag == "bad" && canTakeGood)
            Gate(-1, 3);
        if (other.Tag == "bluff")
        {
            other.Hide();
            onBlock = true;
            ballCount--;
            checkBall();
            score++;
            destroyPar.Copy(Node.Position);
        }
        if (other.Tag == "finish")
        {
            if (score < needed)
                End(failButton);
            else
            {
                End(winButton);
                winPar.Show();
                Store.SetInt("level", level + 1);
            }
        }
        if (other.Tag == "wc")
            Change(-1, 12);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "ground")
            (grounded, onBlock) = (false, false);
        if (other.Tag == "bluff")
            onBlock = false;
    }

    void Gate(int unit, int times)
    {
        canTakeGood = false;
        After(GateRest, resetTakeGood);
        Change(unit, times);
    }

    void Change(int unit, int times)
    {
        for (var i = 0; i < times; i++)
        {
            ballCount += unit;
            checkBall();
        }
    }

    void End(Node panel)
    {
        World.TimeScale = 0;
        panel.Show();
        scoreText.Text = "";
        over = true;
    }
}
