namespace Fairground.Games.Toys.CarHole;

/// <summary>
/// The snake's head, steered by the stick, and the scene's keys: a stream of building parts that fly into the house
/// while the house is shown piece by piece, treats eaten on their keys, and the countdown that freezes it all at 0.
/// </summary>
public sealed class carholePlayer : Behaviour
{
    const float PartsEvery = 0.1f;
    const float BuildEvery = 0.125f;

    /// <summary>Whether the stick moves the head.</summary>
    public bool began;

    /// <summary>Seconds left.</summary>
    public int time;

    /// <summary>The house's parts shown so far.</summary>
    public int builtCount;

    public float speed;
    public hungrysnakeFood f;
    public hungrysnakeFood f2;
    public hungrysnakeFood f3;
    public hungrysnakeFood f4;
    public Template wood;
    public Template nail;
    public Template hammer;
    public Template brush;
    public Node failText;
    public List<Node> parts;
    public Node houseTrigger;
    public Label timeText;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start() => Every(1, 1, count);

    protected override void Step()
    {
        if (!began)
            return;
        desiredPos = new Vector3(joystick.Horizontal * speed, 0, joystick.Vertical * speed) * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        timeText.Text = time.ToString();
        World.ScreenshotOnKey();
        if (Keys.WentDown(Key.Space))
        {
            Every(PartsEvery, PartsEvery, spawnParts);
            Every(0.4f, BuildEvery, buildHouse);
        }
        if (Keys.WentDown(Key.S))
            failText.Show();
        if (Keys.WentDown(Key.Q))
            f.beEaten();
        if (Keys.WentDown(Key.W))
            f2.beEaten();
        if (Keys.WentDown(Key.E))
            f3.beEaten();
        if (Keys.WentDown(Key.R))
            f4.beEaten();
    }

    /// <summary>A second off the clock; at 0 the whole scene stands still.</summary>
    public void count()
    {
        time--;
        if (time == 0)
            World.TimeScale = 0;
    }

    /// <summary>One part, drawn at random, three in ten of timber, nails or hammers and one in ten a brush.</summary>
    public void spawnParts()
    {
        var template = Random.Int(0, 10) switch
        {
            <= 2 => wood,
            <= 5 => nail,
            <= 8 => hammer,
            _ => brush,
        };
        var part = template.Copy(Node.Position + Axis.Up);
        part.Get<buildingholePart>().houseTrigger = houseTrigger;
    }

    public void buildHouse()
    {
        if (builtCount >= parts.Count)
            return;
        parts[builtCount].Show();
        builtCount++;
    }
}
