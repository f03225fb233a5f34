namespace Fairground.Games.Runners.HoleRun;

/// <summary>
/// Carries the hole down the street from the moment the scene opens. Gates switch its colour between orange and blue;
/// the finish line ends the run with "NICE!", a wrong colour in the hole ends it with the fail text, and either way
/// the street starts again a few seconds later.
/// </summary>
public sealed class holerunPlayer : Behaviour
{
    public const string Scene = "hole run";
    public const float XMin = -2.5f;
    public const float XMax = 2.5f;
    public const int Orange = 1;
    public const int Blue = 2;
    public const string WinText = "NICE!";
    public const float RestartDelay = 3;

    const float SteeringGain = 9;

    public bool over;
    public float speed;

    /// <summary>How fast the suction pulls a thing toward the hole; more than <see cref="speed"/>, so that it catches up.</summary>
    public float objSuckSpeed;

    /// <summary>The colour that the hole may swallow: <see cref="Orange"/> or <see cref="Blue"/>.</summary>
    public int color;
    public Template goodPar;
    public Node winPar;

    /// <summary>The vanes in the hole, which show its colour.</summary>
    public Node propeller;

    /// <summary>The words shown when the run is over: the scene's own for a loss, "NICE!" for a win.</summary>
    public Label failText;
    public Colour orangeMat;
    public Colour blueMat;
    public Joystick joystick;

    Vector3 desiredPos;

    public void failure()
    {
        over = true;
        failText.Node.Show();
        After(RestartDelay, restart);
    }

    public void restart() => World.Load(Scene);

    protected override void Start() => color = Orange;

    protected override void Step()
    {
        if (!over)
            Node.RunAhead(speed);
    }

    protected override void Frame()
    {
        if (!over)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(XMin, XMax);
        World.ScreenshotOnKey();
        if (Keys.WentDown(Key.Space))
            failure();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            TakeColour(other, orangeMat, Orange);
        if (other.Tag == "trigger 2")
            TakeColour(other, blueMat, Blue);
        if (other.Tag == "Finish")
        {
            winPar.Show();
            over = true;
            failText.Node.Show();
            failText.Text = WinText;
            After(RestartDelay, restart);
        }
    }

    void TakeColour(Node gate, Colour paint, int colour)
    {
        gate.Hide();
        propeller.Get<Renderer>().SetMaterial(paint);
        goodPar.Copy(Node.Position, goodPar.Node.Rotation);
        color = colour;
    }
}
