namespace Fairground.Games.Toys.Sword;

/// <summary>The runner with the sword: walks by the stick, counts the fruit left and moves on once it is all cut.</summary>
public sealed class swordPlayer : Behaviour
{
    public const float Speed = 4;
    public const float TurnRate = 700;
    public const float CheckPeriod = 1;
    public const float NextDelay = 2.5f;
    public const float RestartDelay = 1.5f;

    /// <summary>By the level: the scene that a win leads to.</summary>
    public static readonly string[] Next = ["sword", "sword6", "sword2", "sword4", "sword5", "sword7", "sword8"];

    /// <summary>Where a level past the table leads, one of them at random.</summary>
    public static readonly string[] Beyond = ["sword", "sword2", "sword5", "sword7", "sword8"];

    public List<Node> plantsLeft = [];
    public List<Node> fruitsLeft = [];
    public Node startObj;
    public Node winButton;
    public Node winPar;
    public Node failButton;
    public int level;
    public bool done;
    public Joystick joystick;
    Vector3 desiredPos;

    protected override void Start()
    {
        World.TimeScale = 1;
        level = Store.Int("level", 1);
        Every(CheckPeriod, CheckPeriod, checkCount);
    }

    protected override void Step()
    {
        if (done)
            return;
        var push = joystick.Value * (Speed * FrameTime);
        desiredPos = new(push.X, 0, push.Y);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        if (desiredPos.LengthSquared() < 1e-10f)
            return;
        Node.TurnToward(Turn.Facing(desiredPos), TurnRate * FrameTime);
    }

    public void begin() => startObj.Hide();

    public void checkCount()
    {
        plantsLeft = [.. World.AllTagged("good")];
        fruitsLeft = [.. World.AllTagged("wc")];
        if (plantsLeft.Count > 0 || fruitsLeft.Count > 0 || done)
            return;
        done = true;
        winButton.Show();
        winPar.Show();
        // Another game may have stored the highest level there is; the next one is never below it.
        Store.SetInt("level", level == int.MaxValue ? level : level + 1);
        After(NextDelay, goNext);
    }

    public void fail()
    {
        failButton.Show();
        After(RestartDelay, restart);
        done = true;
    }

    public void restart() => World.Reload();

    public void goNext() => World.Load(Next.ForLevelOr(level, Beyond, World.Random));
}
