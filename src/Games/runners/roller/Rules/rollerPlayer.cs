namespace Fairground.Games.Runners.Roller;

/// <summary>
/// The player's ball: pushed by the stick, it scoops up coin cubes to its capacity, sells them on the sale pad and
/// wins once no coin cube is left in play.
/// </summary>
public sealed partial class rollerPlayer : Behaviour
{
    public const int FirstCapacity = 20;
    public const float FirstSpeed = 20;
    const float FenceStep = 0.07f;
    const float SaleGap = 0.05f;
    const int PayPerUnit = 2;
    const float FirstCheck = 10;
    const float NextSceneDelay = 3;

    static readonly string[] Following = ["roller2", "roller3", "roller4", "roller5"];
    static readonly string[] Beyond = ["roller3", "roller4", "roller5"];

    public bool done;

    /// <summary>The carried load: the sum of the carried cubes' worth.</summary>
    public int totalCubes;
    public int capacity;
    public int money;
    public int level;

    /// <summary>The push gain of the ball.</summary>
    public float movespeed;
    public Body rb;

    /// <summary>The carried cubes, in the order they were taken.</summary>
    public List<Node> cubes;

    /// <summary>The cube being added to the load.</summary>
    public Node curCube;
    public Node failText,
        winText,
        winPar;
    public Template sellPar;
    public Node upgradeMenu;

    /// <summary>The coin cubes found at the last check.</summary>
    public IReadOnlyList<Node> remainingCoins;
    public Label moneyText,
        capacityText;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start()
    {
        rb = Node.Get<Body>();
        cubes = [];
        // Other games keep these keys too; a float that one of them stored is read as its whole part.
        capacity = Store.Int("capacity", FirstCapacity);
        money = Store.Int("money");
        level = Store.Int("level", 1);
        movespeed = Store.Float("speed", FirstSpeed);
        Every(1, 1, save);
        Every(FirstCheck, 1, check);
    }

    protected override void Step()
    {
        if (done)
            return;
        desiredPos = joystick.Move(movespeed);
        rb.AddForce(desiredPos);
    }

    protected override void Frame()
    {
        moneyText.Text = money.Text();
        capacityText.Text = totalCubes + "/" + capacity;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "sell" && totalCubes > 0)
            sell();
        if (other.Tag == "upgrade")
            upgradeMenu.Show();
    }

    protected override void TouchStays(Node other)
    {
        Node.BackOffFence(other, FenceStep);
        if (other.Tag == "upgrade")
            ShowLadders();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "sell")
            Cancel(sell);
        if (other.Tag == "upgrade")
            upgradeMenu.Hide();
    }

    /// <summary>Takes <see cref="curCube"/> into the load. A cube of a worth outside 1 to 4 is carried free.</summary>
    public void add()
    {
        cubes.Add(curCube);
        if (curCube.Get<rollerCube>().type is >= 1 and <= 4 and var worth)
            totalCubes += worth;
    }

    /// <summary>Sells the cube taken last, and the one before it shortly after, while the ball stays on the pad.</summary>
    public void sell()
    {
        if (cubes.Count == 0)
            return;
        var cube = cubes[^1];
        cubes.RemoveAt(cubes.Count - 1);
        var worth = cube.Get<rollerCube>().type;
        totalCubes -= worth;
        money += PayPerUnit * worth;
        cube.Hide();
        sellPar.Copy(Node.Position, sellPar.Node.Rotation);
        After(SaleGap, sell);
    }

    /// <summary>Ends the run lost; the rival calls it on reaching the finish.</summary>
    public void fail()
    {
        failText.Show();
        done = true;
    }

    public void restart() => World.Reload();

    void save() => Store.SetInt("money", money);

    void check()
    {
        remainingCoins = World.AllTagged("coin");
        if (remainingCoins.Count == 0 && !done)
            win();
    }

    void win()
    {
        done = true;
        winPar.Show();
        winText.Show();
        Store.SetInt("level", level + 1);
        After(NextSceneDelay, goNext);
    }

    void goNext() => World.Load(Following.ForLevelOr(level, Beyond, Random));
}
