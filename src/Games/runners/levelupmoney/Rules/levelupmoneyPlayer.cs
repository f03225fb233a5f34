namespace Fairground.Games.Runners.Levelupmoney;

/// <summary>
/// Carries a pile of money down the lane. Priced pickups add bills, bars and stones to the pile when it is worth their
/// price, and end the run when it is not; one zone piles on a hundred bills and another takes a hundred and fifty
/// away. The finish ends the run too, and either way the lane starts again three seconds later.
/// </summary>
public sealed partial class levelupmoneyPlayer : Behaviour
{
    public const float XMin = -2.25f;
    public const float XMax = 2.25f;
    public const string Scene = "level up money";

    const float SteeringGain = 9;
    const float BillStep = 0.0085f;
    const float PieceStep = 0.05f;
    const float BillRise = 0.0085f;
    const float PieceRise = 0.15f;
    const int ZoneBills = 100;
    const int ZoneTakes = 150;
    const float ReloadDelay = 3;

    public bool canMove;
    public float speed;
    public float money;
    public int moneyCount;
    public int dollarToAdd;
    public int dollarToRemove;
    public int goldToAdd;
    public int rubyToAdd;
    public int diamondToAdd;

    /// <summary>The bills of the pile, in the order they were stacked; bars and stones are not among them.</summary>
    public List<Node> dollars = [];

    /// <summary>The item on top of the pile, on which the next one is stacked.</summary>
    public Node lastObj;
    public Node bottomObj;
    public Template dollarPrefab;
    public Template goldPrefab;
    public Template rubyPrefab;
    public Template diamondPrefab;
    public Node dollarMan;
    public Template goldMan;
    public Template rubyMan;
    public Template diamondMan;
    public Node goodPar;
    public Node failText;
    public Node winPar;

    /// <summary>The figure that carries the pile, and the clip it stands in once the run is over.</summary>
    public Node puppet;
    public Clip animIdle;
    public Label valueText;
    public Joystick joystick;
    public Vector3 desiredPos;

    /// <summary>What stood on top at the start, and the items other than bills in the order they were stacked.</summary>
    Node bottomOfPile;
    readonly List<Node> pieces = [];

    public void gonext() => World.Load(Scene);

    protected override void Start()
    {
        dollars = [];
        bottomOfPile = lastObj;
    }

    protected override void Step()
    {
        if (canMove)
            Node.RunAhead(speed);
    }

    protected override void Frame()
    {
        if (canMove)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(XMin, XMax);
        valueText.Text = $"${money.Text()}";
        RecordingKeys();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
        {
            dollarToAdd = ZoneBills;
            addDollar();
            other.Hide();
        }
        if (other.Tag == "trigger 2")
        {
            dollarToRemove = ZoneTakes;
            removeDollar();
            other.Hide();
        }
        if (other.Tag == "coin" && other.Find<levelupmoneyMoney>() is { } pickup)
            Take(pickup);
        if (other.Tag == "Finish")
        {
            Stop();
            winPar.Show();
        }
    }

    void Take(levelupmoneyMoney pickup)
    {
        if (pickup.value > money)
        {
            failText.Show();
            Stop();
            return;
        }
        switch (pickup.type)
        {
            case levelupmoneyMoney.Bills:
                dollarToAdd = pickup.count;
                addDollar();
                break;
            case levelupmoneyMoney.Gold:
                goldToAdd = pickup.count;
                addGold();
                break;
            case levelupmoneyMoney.Rubies:
                rubyToAdd = pickup.count;
                addRuby();
                break;
            case levelupmoneyMoney.Diamonds:
                diamondToAdd = pickup.count;
                addDiamond();
                break;
        }
        pickup.Node.Hide();
    }

    /// <summary>Ends the run: the figure stands, and the lane starts again a little later.</summary>
    void Stop()
    {
        canMove = false;
        puppet.Playing(animIdle);
        After(ReloadDelay, gonext);
    }

    void RecordingKeys()
    {
        if (Keys.WentDown(Key.A))
        {
            dollarToAdd++;
            addDollar();
        }
        if (Keys.WentDown(Key.S))
            goldMan.Copy(Node.Position, goldMan.Node.Rotation, Node);
        if (Keys.WentDown(Key.D))
            rubyMan.Copy(Node.Position, rubyMan.Node.Rotation, Node);
        if (Keys.WentDown(Key.F))
            diamondMan.Copy(Node.Position, diamondMan.Node.Rotation, Node);
        World.ScreenshotOnKey();
    }
}
