namespace Fairground.Games.Runners.Soccer;

/// <summary>
/// The race after the shooting: the runner sets off with the balls that were scored, gains a multiplier at each good
/// gate and gives up a ball every tenth of a second while it pushes a block. At the finish, or with no ball left, the
/// score is the multiplier times the goals.
/// </summary>
public sealed class soccerRace() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float Speed = 6;
    public const float SteeringGain = 10;
    public const float XMin = 14.8f;
    public const float XMax = 17.4f;
    public const float BeginDelay = 1;
    public const float CollidePeriod = 0.1f;

    public int ballCount;
    public int multiplier;
    public bool collided;
    public Node? colObj;
    public playerSoccer player;

    /// <summary>The balls shown on the runner, a count display of eight.</summary>
    public Node[] b;
    public Node joystickObj;
    public Node playerBallTextObj;
    public Label multiplierText;
    public Label finalScoreText;

    /// <summary>The colour of the puff in which a ball goes.</summary>
    static readonly Colour Lost = Palette.White;

    public void getCount()
    {
        ballCount = player.verifiedBalls;
        joystickObj.Show();
        checkBalls();
        After(BeginDelay, begin);
    }

    /// <summary>Hides the balls beyond the count; with eight or more all stay shown, and none with none.</summary>
    public void checkBalls()
    {
        if (ballCount >= 1 && ballCount < b.Length)
            foreach (var ball in b.Skip(ballCount))
                ball.Lose(Lost, 0.5f);
        else if (ballCount == 0)
            b[0].Lose(Lost, 0.5f);
    }

    protected override bool ReadsLevel => false;

    protected override bool Runs => began && !collided;

    protected override bool Steers => true;

    protected override void AfterSteering()
    {
        if (ballCount <= 0 && began && !done)
            end();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bad")
        {
            colObj = other;
            collided = true;
            Every(CollidePeriod, CollidePeriod, collide);
        }
        if (other.Tag == "good")
            multiplier++;
        if (other.Tag == "finish" && !done)
            end();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "bad")
            return;
        colObj = null;
        Cancel(collide);
        collided = false;
    }

    /// <summary>Called by a timer once the count of balls is known: the race has no start button.</summary>
    public override void begin() => began = true;

    void collide()
    {
        ballCount--;
        if (colObj?.Get<soccerCube>() is { } cube)
            cube.hp--;
        checkBalls();
    }

    void end()
    {
        done = true;
        World.TimeScale = 0;
        winButton.Show();
        winPar.Show();
        multiplierText.Text = $"X{multiplier}";
        finalScoreText.Text = $"Final Score: {multiplier * player.verifiedBalls}";
        playerBallTextObj.Hide();
        joystickObj.Hide();
    }
}
