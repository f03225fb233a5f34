namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>A bill growing on a money tree: it swells step by step, and once ripe it falls to be picked up.</summary>
public sealed class moneygrowMoney : Behaviour
{
    public const int Ripe = 10;

    public float xSize;
    public float ySize;
    public float zSize;
    public int size;
    public bool done;
    public Body body;
    public Collider collider;

    protected override void Start()
    {
        (xSize, ySize, zSize) = (0.01895145f, 0.004331761f, 0.03790291f);
        body = Node.Get<Body>();
        collider = Node.Get<Collider>();
    }

    public void increase()
    {
        Node.Scale += new Vector3(xSize, ySize, zSize);
        size++;
    }

    public void fall()
    {
        body.HasGravity = true;
        collider.Enabled = true;
        done = true;
        Node.Tag = "dollar";
    }
}
