namespace Fairground.Games.Growing.MoneyField;

/// <summary>A bill growing on a root: each tap swells it, and after five it is ripe for a worker.</summary>
public sealed class moneyfieldDollar : Behaviour
{
    public const int Ripe = 5;

    public moneyfieldRoot parent;
    public float xSize;
    public float ySize;
    public float zSize;
    public int size;

    protected override void Start()
    {
        (xSize, ySize, zSize) = (0.01955f, 0.007341f, 0.03911f);
        parent.spawnedObj = Node;
    }

    public void increase()
    {
        if (size >= Ripe)
        {
            Node.Tag = "coin";
            return;
        }
        Node.Scale += 2 * new Vector3(xSize, ySize, zSize);
        size++;
    }

    public void beHarvested()
    {
        Node.Hide();
        Node.Remove();
        parent.spawnedObj = null;
    }
}
