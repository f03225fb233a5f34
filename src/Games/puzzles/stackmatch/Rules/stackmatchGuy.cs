namespace Fairground.Games.Puzzles.StackMatch;

/// <summary>
/// A figure in the yard. Pointed at, a direction key turns it that way and sets it walking; it takes up the figures of
/// its colour that it walks into, and a stack of three vanishes. The fence and other colours stop it.
/// </summary>
public sealed class stackmatchGuy : Behaviour
{
    public const float WalkSpeed = 2;
    public const float VanishAfter = 0.75f;
    const float BurstHeight = 0.75f;

    public bool isMoving;
    public int guyCount;
    public int colorIndex;
    public Node guy;
    public Node guy2;
    public Template finishPar;
    public Clip animRun;
    public Clip animIdle;

    /// <summary>The figures that show the animation: its own and the two it may carry.</summary>
    public Node[] puppets = [];

    protected override void Frame()
    {
        if (isMoving)
            Node.Position += Node.Forward * WalkSpeed * FrameTime;
    }

    protected override void Hovered()
    {
        if (Keys.WentDown(Key.W))
            Walk(0);
        if (Keys.WentDown(Key.D))
            Walk(90);
        if (Keys.WentDown(Key.A))
            Walk(-90);
        if (Keys.WentDown(Key.S))
            Walk(180);
    }

    void Walk(float yaw)
    {
        Node.Rotation = Turn.Yaw(yaw);
        Animate(animRun);
        isMoving = true;
    }

    void Stop()
    {
        isMoving = false;
        Animate(animIdle);
    }

    void Animate(Clip clip)
    {
        foreach (var puppet in puppets)
            puppet.Playing(clip);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc")
            Stop();
        if (other.Tag != "good" || other.Find<stackmatchGuy>() is not { } met)
            return;
        if (met.colorIndex != colorIndex)
            Stop();
        else if (isMoving)
            Take(met);
    }

    void Take(stackmatchGuy met)
    {
        met.Node.Hide();
        if (guyCount == 1)
        {
            guy.Show();
            guyCount = 2;
        }
        else if (guyCount == 2)
        {
            guy2.Show();
            guyCount = 3;
            After(VanishAfter, vanish);
        }
    }

    public void vanish()
    {
        finishPar.Copy(Node.Position + Axis.Up * BurstHeight);
        Node.Hide();
    }
}
