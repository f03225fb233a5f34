namespace Fairground.Games.Toys.Wifi;

/// <summary>
/// The printer: each signal that reaches it pushes the row of bills a step along, prints a new bill if the slot is
/// free, and makes it pop. Keys add routers and shorten the interval between signals.
/// </summary>
public sealed class wifiPrinter : Behaviour
{
    const float PrintGap = 0.185f;
    const float PopTime = 0.1f;
    const float Push = 0.1f;
    static readonly Vector3 Slot = new(0, -1, -0.1f);

    public bool isEffecting;

    /// <summary>A bill was printed less than 0.185 s ago.</summary>
    public bool hasChecked;

    /// <summary>Seconds between the signals of each router.</summary>
    public float wifiInterval;

    /// <summary>How much a pop adds to the width and height.</summary>
    public float popVal;
    public Template dollarPrefab;
    public wifiColchecker collisionChecker;
    public Template smokePar;
    public Node r2;
    public Node r3;

    /// <summary>The bills found at the last signal.</summary>
    public List<Node> curDollars = [];

    protected override void Start() => popVal = Node.Scale.X / 20;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
        {
            r2.ShowWithPuff(smokePar);
            wifiInterval = 0.8f;
        }
        if (Keys.WentDown(Key.S))
        {
            r3.ShowWithPuff(smokePar);
            wifiInterval = 0.55f;
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "wc")
            return;
        curDollars = [.. World.AllTagged("coin")];
        other.Remove();
        if (!collisionChecker.collided && !hasChecked)
        {
            hasChecked = true;
            After(PrintGap, resetCheck);
            dollarPrefab.Copy(at: Node.Position + Slot);
        }
        foreach (var bill in curDollars)
            bill.Position += Axis.Back * Push;
        if (isEffecting)
            return;
        Node.Scale += new Vector3(popVal, popVal, 0);
        After(PopTime, decreaseEffect);
        isEffecting = true;
    }

    public void resetCheck() => hasChecked = false;

    public void decreaseEffect()
    {
        Node.Scale -= new Vector3(popVal, popVal, 0);
        isEffecting = false;
    }
}
