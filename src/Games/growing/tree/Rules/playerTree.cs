namespace Fairground.Games.Growing.Tree;

/// <summary>The sawing machine of the tree yard. Once every tree is felled, the gate leads to the next stage.</summary>
public sealed partial class playerTree : Behaviour
{
    public const int TreeCount = 49;

    const float UsualCapacity = 350;
    const float FreeSpeed = 3.75f;
    const float FenceStep = 0.2f;

    /// <summary>The speed against a tree, by its toughness. A tougher one holds the machine still.</summary>
    static readonly float[] PushingSpeeds = [0.5f, 0.45f, 0.4f, 0.35f, 0.3f, 0.25f];

    public bool done;
    public bool treeCollided;
    public bool canProceed;
    public int stage;

    /// <summary>The toughness of the tree that is being touched.</summary>
    public int actualPower;

    /// <summary>How many trees stand.</summary>
    public int proceedCheck;

    /// <summary>For each tree, 1 while it stands and 0 once it is felled.</summary>
    public int[] t = new int[TreeCount];
    public Node[] tr;
    public Node buyMenu;
    public Label moneyText;
    public Joystick joystick;

    Vector3 desiredPos;

    protected override void Wake()
    {
        for (var index = 0; index < TreeCount; index++)
            t[index] = Store.Int(TreeKey(index), 1);
    }

    protected override void Start()
    {
        // Other games keep a small level under this key, and nothing here could raise it to hold even one log.
        capacity = Store.Float("capacity") is >= WoodPerPiece and var room ? room : UsualCapacity;
        money = Store.Float("money");
        length = Store.Int("length", 1);
        power = Store.Int("power", 1);
        stage = Store.Int("stage", 1);
        soldText.Text = "";
        blade.ElementAtOrDefault(length - 1)?.Show();
        for (var index = 0; index < TreeCount; index++)
            if (t[index] == 0)
                tr[index].Hide();
    }

    protected override void Step()
    {
        if (!done && !(treeCollided && actualPower >= PushingSpeeds.Length))
        {
            desiredPos = joystick.Move(treeCollided ? PushingSpeeds[Math.Max(actualPower, 0)] : FreeSpeed);
            Node.Position += desiredPos;
        }
        proceedCheck = t.Sum();
        canProceed |= proceedCheck == 0;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        collected = MathF.Min(MathF.Max(collected, 0), capacity);
        moneyText.Text = money.Text();
        fullText.Text = collected == capacity ? "Full!" : "";
        ShowUpgrades();
    }

    protected override void TouchBegan(Node other)
    {
        Node.BackOffFence(other, FenceStep);
        if (other.Tag == "sell")
            Sell();
        else if (other.Tag == "coin" && canProceed)
            PassGate();
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "tree")
        {
            treeCollided = true;
            actualPower = other.Get<treeTree>().actualPower;
        }
        else if (other.Tag == "case")
        {
            buyMenu.Show();
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "tree")
            movementReset();
        else if (other.Tag == "case")
            buyMenu.Hide();
    }

    public void movementReset() => treeCollided = false;

    /// <summary>Records that a tree has fallen, so that it stays down until the next stage.</summary>
    public void RecordFelled(int index) => Store.SetInt(TreeKey(index), t[index] = 0);

    static string TreeKey(int index) => "tree" + (index + 1);

    void PassGate()
    {
        Store.SetInt("stage", stage + 1);
        for (var index = 0; index < TreeCount; index++)
            Store.SetInt(TreeKey(index), 1);
        World.Load("tree");
    }
}
