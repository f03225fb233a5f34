/*
 * Grows one item at a time on a tree. Start calls spawn, which then keeps rescheduling itself:
 * with currentObj empty it copies a prefab at a random anchor, otherwise it enlarges the item
 * there. Frame watches the item's size and, once ripe, drops it and clears currentObj, so the next
 * spawn starts a new one.
 */
using Fairground.Games.Growing.MoneyGrow;

namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>A money tree of the orchard: grows bills (or, of the second kind, diamonds) and pops as it appears.</summary>
public sealed class moneygrowonlyTree : Behaviour
{
    public const int BillTree = 1;
    public const int DiamondTree = 2;
    public const int Anchors = 6;
    public const float PopGrowth = 25;
    public const float PopFor = 0.1f;

    public int type;
    public float growSpeed;
    public Template moneyPrefab;
    public Template diamondPrefab;
    public Node? currentObj;
    public moneygrowonlyPlayer player;
    public Node[] positions;

    protected override void Start()
    {
        spawn();
        Node.Scale += new Vector3(PopGrowth, PopGrowth, 0);
        After(PopFor, startPop);
    }

    public void startPop() => Node.Scale -= new Vector3(PopGrowth, PopGrowth, 0);

    public void spawn()
    {
        if (currentObj == null)
        {
            // The index is drawn from Anchors and not from the array's length, so positions must
            // be filled to match.
            var anchor = positions[Random.Int(0, Anchors)];
            if (type == BillTree)
                currentObj = moneyPrefab.Copy(anchor.Position);
            else if (type == DiamondTree)
                currentObj = diamondPrefab.Copy(anchor.Position);
        }
        else if (type == BillTree)
        {
            currentObj.Get<moneygrowMoney>().increase();
        }
        else if (type == DiamondTree)
        {
            currentObj.Get<moneygrowonlyDiamond>().increase();
        }
        // The delay is read anew at each step, so a changed growSpeed counts from the next step
        // on.
        After(growSpeed, spawn);
    }

    protected override void Frame()
    {
        if (type == BillTree && currentObj?.Find<moneygrowMoney>() is { size: >= moneygrowMoney.Ripe } bill)
        {
            bill.fall();
            currentObj = null;
        }
        else if (type == DiamondTree && currentObj?.Find<moneygrowonlyDiamond>() is { size: >= 10 } diamond)
        {
            diamond.fall();
            currentObj = null;
        }
        // Overwrites the value set at building, which therefore only times the first step.
        growSpeed = player.moneyGrowSpeed;
    }
}
