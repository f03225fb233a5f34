namespace Fairground.Games.Runners.GetMoneyRun;

/// <summary>
/// Runs a cart of money ahead from the moment the scene opens. A good gate drops 25 items into it one by one, over
/// three columns; a bad gate takes 25 out again, the newest first. "space" makes every later item a diamond.
/// </summary>
public sealed class getmoneyrunPlayer : Behaviour
{
    public const float XMin = -2;
    public const float XMax = 2;
    public const int PerGate = 25;
    public const float Gap = 0.025f;
    public const float DollarDrop = 1.5f;
    public const float DiamondDrop = 2.5f;

    const float SteeringGain = 9;
    const float Column = 0.7f;

    /// <summary>New items are dollars while set, diamonds otherwise.</summary>
    public bool getDollar;

    public float speed;

    /// <summary>Across the cart, where the next item drops: -0.7, 0 or 0.7.</summary>
    public float xSpawnPos;

    public int money;
    public int moneyToAdd;
    public int moneyToRemove;
    public Template dollarPrefab;
    public Template diamondPrefab;
    public Template goodPar;
    public Template badPar;

    /// <summary>What a scene event may clear away at once.</summary>
    public Node[] dollars;

    /// <summary>The stack, oldest first.</summary>
    public List<Node> moneys;

    public Joystick joystick;

    Vector3 desiredPos;

    protected override void Start()
    {
        xSpawnPos = -Column;
        getDollar = true;
        moneys = [];
        Every(0.5f, Gap, mixPos);
    }

    /// <summary>Moves the drop on to the next column.</summary>
    public void mixPos() =>
        xSpawnPos = xSpawnPos switch
        {
            -Column => 0,
            0 => Column,
            Column => -Column,
            var other => other,
        };

    protected override void Frame()
    {
        desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(XMin, XMax);
        if (money < 0)
            money = 0;
        if (Keys.WentDown(Key.Space))
            getDollar = false;
    }

    protected override void Step() => Node.RunAhead(speed);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
        {
            moneyToAdd += PerGate;
            addMoney();
            goodPar.Copy(other.Position, goodPar.Node.Rotation);
            other.Hide();
        }
        if (other.Tag == "trigger 2")
        {
            moneyToRemove += PerGate;
            removeMoney();
            badPar.Copy(other.Position, badPar.Node.Rotation);
            other.Hide();
        }
    }

    /// <summary>Drops one item into the cart and calls itself again while more are owed.</summary>
    public void addMoney()
    {
        if (moneyToAdd <= 0)
            return;
        var (prefab, drop) = getDollar ? (dollarPrefab, DollarDrop) : (diamondPrefab, DiamondDrop);
        moneys.Add(prefab.Copy(Node.Position + new Vector3(xSpawnPos, drop, 0), prefab.Node.Rotation, Node));
        money++;
        moneyToAdd--;
        After(Gap, addMoney);
    }

    /// <summary>Takes the newest item away and calls itself again while more are owed; an empty cart leaves the rest owed.</summary>
    public void removeMoney()
    {
        if (moneyToRemove <= 0 || moneys.Count == 0)
            return;
        var last = moneys[^1];
        last.Hide();
        last.Remove();
        moneys.RemoveAt(moneys.Count - 1);
        moneyToRemove--;
        money--;
        After(Gap, removeMoney);
    }

    public void removeAllDollars()
    {
        foreach (var dollar in dollars)
            dollar.Hide();
    }
}
