namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// The target block, tagged "wc": each soldier or bullet that reaches it pays the controller's income, shrinks it a
/// step and is consumed. It remembers the hits it still needs in "p needed" and goes at zero.
/// </summary>
public sealed class mergegunsPlatform : Behaviour
{
    public const float StartStep = 0.001f;
    public const float SaveEvery = 2;
    public const float EffectHeight = 1;

    public houseclickPlayer player;

    /// <summary>Its decoration; detached at creation unless <see cref="keepParent"/> is set, hidden when it falls.</summary>
    public Node? child;
    public bool keepParent;
    public Template par;

    /// <summary>1 shrinks the block in height only; anything else on all three axes.</summary>
    public int type;
    public int needed;
    public int startNeeded;
    public int startDecrease;
    public float yHit;
    public float xzVal;
    public float yVal;
    public float xzScale;
    public float yScale;
    public Vector3 startPos;
    public bool isEffecting;

    bool HeightOnly => type == 1;

    protected override void Start()
    {
        needed = Store.Int("p needed", startNeeded);
        startDecrease = startNeeded - needed;
        var scale = Node.Scale;
        // A count stored by a later level can be above this block's own; the steps then stay above zero.
        yHit = scale.Y / Math.Max(Math.Max(startNeeded, needed), 1);
        xzVal = scale.X / Shrinking.PopAcross;
        yVal = scale.Y / Shrinking.PopUp;
        startPos = Node.Position;
        startNeeded = needed;
        (xzScale, yScale) = (scale.X, scale.Y);
        if (!keepParent)
            child?.SetParent(null);
        Every(SaveEvery, SaveEvery, save);
        decreaseStart();
    }

    public void decreaseStart()
    {
        if (startDecrease <= 0)
            return;
        Node.Shrink(yHit, HeightOnly);
        startDecrease--;
        After(StartStep, decreaseStart);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        other.Hide();
        other.Remove();
        player.ReadBeforePaying();
        player.money += player.income;
        player.setMoney();
        needed--;
        Node.Shrink(yHit, HeightOnly);
        if (!isEffecting)
        {
            Node.Scale += new Vector3(xzVal, yVal, xzVal);
            After(Shrinking.PopSeconds, decreaseEffect);
            isEffecting = true;
            par.Copy(new(other.X, EffectHeight, other.Z));
        }
        if (needed > 0)
            return;
        child?.Hide();
        Cancel(save);
        Node.Hide();
    }

    public void decreaseEffect()
    {
        Node.Scale -= new Vector3(xzVal, yVal, xzVal);
        isEffecting = false;
    }

    public void save() => Store.SetInt("p needed", needed);

    public void resetScalePos()
    {
        Node.Position = startPos;
        Node.Scale = new(xzScale, yScale, xzScale);
        needed = startNeeded;
    }
}
