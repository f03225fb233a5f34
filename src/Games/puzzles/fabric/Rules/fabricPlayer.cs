namespace Fairground.Games.Puzzles.Fabric;

/// <summary>
/// The cutter. It rolls along its own axes while a direction is held, and every square of cloth it meets drops away.
/// Ten squares of good cloth spoil the sheet; the scene's count of outline squares wins it.
/// </summary>
public sealed class fabricPlayer : Behaviour
{
    public const float Speed = 1;
    public const int MostSpoiled = 10;

    /// <summary>The outline squares that each sheet wants cut.</summary>
    public static readonly IReadOnlyDictionary<string, int> MustFor = new Dictionary<string, int>
    {
        ["fabric0"] = 82,
        ["fabric1"] = 90,
        ["fabric2"] = 105,
    };

    /// <summary>The scene after the first two levels; from the third on, any of all three.</summary>
    static readonly string[] Next = ["fabric1", "fabric2"];
    static readonly string[] All = ["fabric0", "fabric1", "fabric2"];

    public int level;
    public int goodCount;
    public int mustCount;
    public Label goodText;
    public Label mustText;
    public Label levelText;
    public Node defCanvas;
    public Node failCanvas;
    public Node winCanvas;
    public Node winParticle;
    public bool goUp;
    public bool goDown;
    public bool goRight;
    public bool goLeft;
    public bool done;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        World.TimeScale = 1;
    }

    protected override void Step()
    {
        var move = Vector3.Zero;
        if (Keys.IsHeld(Key.W) || goUp)
            move += Node.Forward;
        if (Keys.IsHeld(Key.D) || goRight)
            move += Node.Right;
        if (Keys.IsHeld(Key.A) || goLeft)
            move -= Node.Right;
        if (Keys.IsHeld(Key.S) || goDown)
            move -= Node.Forward;
        Node.Position += move * Speed * FrameTime;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "fabric part" && other.Find<fabricFall>() is { } part)
            part.fallIt();
    }

    protected override void Frame()
    {
        goodText.Text = "Good " + goodCount;
        mustText.Text = "Must " + mustCount;
        levelText.Text = "Level " + level;
        if (goodCount >= MostSpoiled)
        {
            failCanvas.Show();
            defCanvas.Hide();
            World.TimeScale = 0;
        }
        if (MustFor.TryGetValue(World.SceneName, out var must) && mustCount >= must)
        {
            winCanvas.Show();
            winParticle.Show();
            defCanvas.Hide();
            World.TimeScale = 0;
            done = true;
            // Another game may have stored the highest level there is; the next is never below it.
            Store.SetInt("level", level == int.MaxValue ? level : level + 1);
        }
    }

    public void callUp() => goUp = true;

    public void callDown() => goDown = true;

    public void callLeft() => goLeft = true;

    public void callRight() => goRight = true;

    public void callCancel() => goUp = goDown = goLeft = goRight = false;

    public void next()
    {
        if (level >= 1)
            World.Load(Next.ForLevelOr(level, All, World.Random));
    }

    public void restart() => World.Reload();
}
