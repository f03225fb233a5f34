namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>A diamond growing on a tree of the second kind; it falls when ripe.</summary>
public sealed class moneygrowonlyDiamond : Behaviour
{
    public const int Ripe = 10;

    public float floatSize;
    public int size;
    public bool done;
    public Body body;
    public Collider collider;

    protected override void Start()
    {
        floatSize = 1.5f;
        body = Node.Get<Body>();
        collider = Node.Get<Collider>();
    }

    public void increase()
    {
        Node.Scale += new Vector3(floatSize);
        size++;
    }

    public void fall()
    {
        body.HasGravity = true;
        collider.Enabled = true;
        done = true;
        Node.Tag = "diamond";
    }
}
