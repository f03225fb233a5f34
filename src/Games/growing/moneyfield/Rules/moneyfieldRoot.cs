namespace Fairground.Games.Growing.MoneyField;

/// <summary>A planting spot in a pot: now and then a bill, or by chance a diamond, starts to grow on it.</summary>
public sealed class moneyfieldRoot : Behaviour
{
    public static readonly Vector3 DiamondAt = new(0, 0.49f, 0);
    public static readonly Vector3 DollarAt = new(0, 0.636f, -0.019f);

    public Template dollarPrefab;
    public Template diamondPrefab;
    public Node? spawnedObj;
    public moneyfieldManager manager;
    public int diamondChance;

    protected override void Start()
    {
        manager = World.Tagged("Player").Get<moneyfieldManager>();
        After(Random.Float(0.5f, 2), spawn);
    }

    public void spawn()
    {
        if (!Node.Exists(spawnedObj))
        {
            diamondChance = Random.Int(1, 101);
            if (diamondChance <= manager.diamondChance)
                diamondPrefab.Copy(Node.Position + DiamondAt).Get<moneyfieldDiamond>().parent = this;
            else
                dollarPrefab.Copy(Node.Position + DollarAt).Get<moneyfieldDollar>().parent = this;
        }
        After(Random.Float(4, 11), spawn);
    }
}
