namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>A money tree: grows one bill at a time at a random spot of its crown, and lets it fall when ripe.</summary>
public sealed class moneygrowTree : Behaviour
{
    public const int BillTree = 1;
    public const int Anchors = 6;

    public int type;
    public float growSpeed;
    public Template moneyPrefab;
    public moneygrowMoney? currentObj;
    public moneygrowPlayer player;
    public Node[] positions;

    protected override void Start() => spawn();

    public void spawn()
    {
        if (currentObj == null)
        {
            var anchor = positions[Random.Int(0, Anchors)];
            if (type == BillTree)
                currentObj = moneyPrefab.Copy(anchor.Position).Get<moneygrowMoney>();
        }
        else if (type == BillTree)
        {
            currentObj.increase();
        }
        After(growSpeed, spawn);
    }

    protected override void Frame()
    {
        if (type == BillTree && currentObj is { size: >= moneygrowMoney.Ripe })
        {
            currentObj.fall();
            currentObj = null;
        }
        growSpeed = player.moneyGrowSpeed;
    }
}
