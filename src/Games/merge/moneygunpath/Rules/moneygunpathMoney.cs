namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>
/// A bill on the money belt, tagged "coin" while it travels: every bullet that reaches it adds one to its value. At the
/// belt's end it drops, stops and pays its value out one unit at a time, throwing a dollar with each.
/// </summary>
public sealed class moneygunpathMoney : Behaviour
{
    public const float Speed = 1.25f;
    public const float DropSpeed = 0.75f;
    public const float StartSize = 0.75f;
    public const float MostSize = 1.25f;
    public const float Growth = 0.0175f;
    public const float PaySeconds = 0.15f;

    /// <summary>The highest value that the digits can show.</summary>
    public const int MostShown = 40;

    public int money;
    public bool done;
    public bool mustStop;
    public bool isEffecting;
    public float popVal;
    public float defaultVal;
    public moneygunpathPlayer player;
    public Node dollarIcon;
    public Template dollarPrefab;

    /// <summary>A floating label that shows the value, with <see cref="clockText"/> on it.</summary>
    public Template text;

    /// <summary>The digits 1 to 9 of the first place.</summary>
    public Node[] n;

    /// <summary>The digits 0 to 9 of the second place.</summary>
    public Node[] nb;

    protected override void Start()
    {
        Node.Scale = new(StartSize);
        defaultVal = StartSize;
        popVal = StartSize / 5;
        player = World.FindTagged("Player")!.Get<moneygunpathPlayer>();
    }

    protected override void Frame()
    {
        if (mustStop)
            return;
        Node.MoveLocally((done ? Axis.Down * DropSpeed : Axis.Right * Speed) * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc")
            Hit(other);
        else if (other.Tag == "trigger" && !done && Node.Tag == "coin")
            Reach();
    }

    void Hit(Node bullet)
    {
        if (bullet.IsGone)
            return;
        bullet.Remove();
        money++;
        checkMoney();
        if (defaultVal < MostSize)
            defaultVal += Growth;
        popVal = Node.Scale.X / 5;
        if (isEffecting)
            return;
        Node.Scale += new Vector3(popVal);
        isEffecting = true;
        After(0.1f, decreaseEffect);
    }

    /// <summary>The end of the belt: the guns no longer see it, it drops, and a second later it stops and pays.</summary>
    void Reach()
    {
        Node.Tag = "Untagged";
        done = true;
        After(1, spawnDollar);
        After(1, stopDone);
    }

    public void decreaseEffect()
    {
        Node.Scale = new(defaultVal);
        isEffecting = false;
    }

    public void stopDone()
    {
        done = false;
        mustStop = true;
        dollarIcon.Hide();
        foreach (var digit in n.Concat(nb))
            digit.Hide();
    }

    /// <summary>Pays one unit with a dollar, and again a moment later, until the value is spent; then the bill goes.</summary>
    public void spawnDollar()
    {
        if (money <= 0)
        {
            Node.Remove();
            return;
        }
        var aside = Random.Chance(0.5f) ? 0.45f : 0.15f;
        dollarPrefab.Copy(Node.Position + Axis.Right * aside, dollarPrefab.Node.Rotation);
        money--;
        player.money++;
        After(PaySeconds, spawnDollar);
    }

    /// <summary>Shows the value in digits: up to 40, as far as the digits go, and nothing above.</summary>
    public void checkMoney() => Digits.ShowNumber(money, MostShown, n, nb, firstLeading: 1);

    /// <summary>Floats the value up from where the bill stands.</summary>
    public void ShowValue()
    {
        var label = text.Copy(Node.Position, text.Node.Rotation);
        label.Scale = new(2);
        label.Get<Label>().Text = "+" + money.Text();
    }

    /// <summary>Goes at once, leaving its value floating up.</summary>
    public void die()
    {
        ShowValue();
        Node.Remove();
    }
}
