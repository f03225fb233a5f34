namespace Fairground.Games.Runners.DualHole;

/// <summary>
/// Carries two holes down the road round a pivot between them; the stick turns the pair about it. A bill must drop
/// into the hole for bills and a coin into the hole for coins: either in the other one loses, and the finish line wins.
/// </summary>
public sealed class dualholePlayer : Behaviour
{
    public const float Speed = 4.5f;

    /// <summary>Degrees a second that the holes turn at full push.</summary>
    public const float TurnRate = 300;

    static readonly string[] NextScenes = ["dualhole2", "dualhole3"];
    static readonly string[] AnyScene = ["dualhole", "dualhole2", "dualhole3"];

    public bool began;
    public int level;

    /// <summary>This step's turn of the holes, in degrees a second.</summary>
    public float moveSpd;
    public Node leftHole;
    public Node rightHole;

    /// <summary>The point the two holes turn about.</summary>
    public Node pivot;
    public Node beginText;
    public Node failButton;
    public Node winButton;
    public Node winPar;
    public Joystick joystick;

    public void begin()
    {
        if (began)
            return;
        began = true;
        beginText.Hide();
    }

    public void fail()
    {
        failButton.Show();
        World.TimeScale = 0;
    }

    public void restart() => World.Reload();

    public void next() => World.Load(NextScenes.ForLevelOr(level, AnyScene, Random));

    protected override void Start()
    {
        World.TimeScale = 1;
        level = Store.Int("level", 1);
    }

    protected override void Step()
    {
        if (began)
            Node.RunAhead(Speed);
        moveSpd = joystick.Horizontal * TurnRate;
        var angle = moveSpd * FrameTime;
        var kept = rightHole.Rotation;
        leftHole.TurnAbout(pivot.Position, Axis.Up, angle);
        leftHole.Rotation = kept;
        rightHole.TurnAbout(pivot.Position, Axis.Up, angle);
        rightHole.Rotation = kept;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "Finish")
            return;
        winButton.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
        World.TimeScale = 0;
    }
}
