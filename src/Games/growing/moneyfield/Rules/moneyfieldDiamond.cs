namespace Fairground.Games.Growing.MoneyField;

/// <summary>A diamond growing on a root: it grows one step by itself, then with every tap, and is ripe after ten.</summary>
public sealed class moneyfieldDiamond : Behaviour
{
    public const int Ripe = 10;

    public moneyfieldRoot parent;
    public float xyzSize;
    public float time;
    public int size;

    protected override void Start()
    {
        xyzSize = 1.5f;
        parent.spawnedObj = Node;
        After(time, increase);
    }

    public void increase()
    {
        if (size >= Ripe)
        {
            Node.Tag = "diamond";
            return;
        }
        Node.Scale += new Vector3(xyzSize);
        size++;
    }

    public void beHarvested()
    {
        Node.Hide();
        Node.Remove();
        parent.spawnedObj = null;
    }
}
