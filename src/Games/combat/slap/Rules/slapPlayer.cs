namespace Fairground.Games.Combat.Slap;

/// <summary>
/// The player's fighter. It always walks forward and the stick only steers it; meat and weaker rivals add to its
/// level, a stronger rival ends the game, and the win comes once no rival is left.
/// </summary>
public sealed class slapPlayer : Behaviour
{
    public const float Speed = 6;
    public const float TurnSpeed = 700;
    public const float FencePush = 0.07f;
    const float FirstCheck = 5;
    const float CheckEvery = 1;

    public bool began;
    public bool done;

    /// <summary>The stored level, only used to store the next one at the win.</summary>
    public int level;
    public int playerLevel;
    public Label playerLevelText;
    public Node startButton;
    public Node winButton;
    public Node winPar;
    public Node failButton;

    /// <summary>The eleven bodies of growing size, one shown at a time.</summary>
    public Node[] c = [];
    public Joystick joystick;

    /// <summary>The last direction of the stick, for facing only.</summary>
    public Vector3 desiredPos;

    public slapBoth both;

    /// <summary>Set on meeting a stronger rival: the time stands still, and nothing met in that same step counts.</summary>
    bool isBeaten;

    public void begin()
    {
        if (began)
            return;
        startButton.Hide();
        World.TimeScale = 1;
        began = true;
    }

    public void next() => World.Load("slap");

    public void restart() => World.Reload();

    /// <summary>The win test: once no rival is left, the win shows and the next level is stored.</summary>
    public void checkKO()
    {
        if (World.AllTagged("bad").Count > 0 || done)
            return;
        done = true;
        winButton.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
    }

    public void checkLevel() => slapBodies.Show(c, slapBodies.ForPlayer(playerLevel));

    protected override void Start()
    {
        World.TimeScale = 0;
        playerLevel = 1;
        level = Store.Int("level", 1);
        both = Node.Get<slapBoth>();
        Every(FirstCheck, CheckEvery, checkKO);
    }

    protected override void Step()
    {
        if (done)
            return;
        desiredPos = new(joystick.Horizontal, 0, joystick.Vertical);
        Node.MoveLocally(Axis.Forward * (Speed * FrameTime));
    }

    protected override void Frame()
    {
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.TurnToward(Turn.Facing(desiredPos), TurnSpeed * FrameTime);
        playerLevelText.Text = done ? "" : "LVL " + playerLevel;
        (both.level, both.done) = (playerLevel, done);
    }

    protected override void TouchBegan(Node other)
    {
        if (isBeaten)
            return;
        if (other.Tag == "good")
        {
            playerLevel++;
            other.Hide();
            checkLevel();
        }
        else if (other.Tag == "bad" && other.Find<slapOpponent>() is { } opponent)
        {
            if (opponent.level < playerLevel && !opponent.ko)
            {
                playerLevel += opponent.level;
                other.Hide();
                checkLevel();
            }
            else if (opponent.level > playerLevel)
            {
                isBeaten = true;
                failButton.Show();
                World.TimeScale = 0;
                foreach (var body in c)
                    body.Hide();
            }
        }
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other, FencePush);

    public void repositionLeft() => Node.Position += Axis.Right * FencePush;

    public void repositionRight() => Node.Position -= Axis.Right * FencePush;

    public void repositionUp() => Node.Position -= Axis.Forward * FencePush;

    public void repositionDown() => Node.Position += Axis.Forward * FencePush;
}
