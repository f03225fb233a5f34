namespace Fairground.Games.Runners.Runrun;

/// <summary>
/// A runner that starts at a crawl and goes on at its own speed. Green gates make it faster and red ones slower; its
/// gait and the wind about it follow the speed. Crossing the finish dances and runs the course again.
/// </summary>
public sealed class runrunPlayer : Behaviour
{
    public const float XMin = -2;
    public const float XMax = 2;
    public const float Slowest = 1.5f;
    public const float Faster = 1;
    public const float Slower = 2.5f;
    public const float NextAfter = 4;

    const float SteeringGain = 10;

    public float speed;
    public bool done;
    public Clip animCrawl = Clips.Crawl;
    public Clip anim = Clips.Walk;
    public Clip anim2 = Clips.Run;
    public Clip anim3 = Clips.Run;
    public Clip anim4 = Clips.Run;
    public Clip anim5 = Clips.Run;
    public Clip animWin = Clips.Dance;
    public Node windPar;
    public Node windPar2;
    public Node windPar3;
    public Template whitePar;
    public Node winPar;
    public Joystick joystick;
    public Vector3 desiredPos;

    /// <summary>The figure whose clip the speed sets.</summary>
    public Node figure;

    /// <summary>Sets the gait and the wind by the speed. From 7 on the last stage holds.</summary>
    public void checkSpeed()
    {
        var stage = speed switch
        {
            < 2 => (animCrawl, 0),
            < 3 => (anim, 0),
            < 4 => (anim2, 1),
            < 5 => (anim3, 1),
            < 6 => (anim4, 2),
            < 7 => (anim5, 3),
            _ => ((Clip, int)?)null,
        };
        if (stage is not var (clip, wind))
            return;
        figure.Playing(clip);
        windPar.Active = wind == 1;
        windPar2.Active = wind == 2;
        windPar3.Active = wind == 3;
    }

    public void gonext() => World.Load("run run");

    protected override void Start()
    {
        speed = Slowest;
        figure.Playing(animCrawl);
    }

    protected override void Step()
    {
        if (!done)
            Node.RunAhead(speed);
    }

    protected override void Frame()
    {
        if (!done)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(XMin, XMax);
        if (speed < Slowest)
            speed = Slowest;
        World.ScreenshotOnKey();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            Gate(other, +Faster);
        if (other.Tag == "trigger 2")
            Gate(other, -Slower);
        if (other.Tag == "Finish")
        {
            figure.Playing(animWin);
            done = true;
            winPar.Show();
            After(NextAfter, gonext);
        }
    }

    void Gate(Node gate, float change)
    {
        gate.Hide();
        whitePar.Copy(Node.Position);
        speed += change;
        checkSpeed();
    }
}
