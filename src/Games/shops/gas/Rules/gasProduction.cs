/*
 * Runs the supply of cans and the upgrade that speeds it up. Two timers work side by side:
 * checkCount stores the open price and recounts the cans each second, and spawn uses those counts
 * to choose a kind that has room. The attendant lowers needed from outside, and Frame turns a
 * price paid in full into LevelUp.
 */
namespace Fairground.Games.Shops.Gas;

/// <summary>The tank: drops cans of random kinds, the faster the higher its level.</summary>
public sealed class gasProduction : Behaviour
{
    public const int TopLevel = 3;
    public const int MostWaiting = 4;

    static readonly int[] Prices = [100, 250, 400];
    /// <summary>
    /// One interval for each level from 1 to TopLevel + 1, in seconds.
    /// </summary>
    static readonly float[] DropIntervals = [3, 2.75f, 2.5f, 2.25f];

    public bool done;
    public int productionUpgrade,
        r,
        needed;
    public float time;
    public Label priceText,
        levelText;
    public Template gasToSpawn,
        lpgToSpawn,
        dieselToSpawn;
    public Node buyCircle,
        infoTextObj;
    public IReadOnlyList<Node> gas = [],
        lpg = [],
        diesel = [];

    public int upgradeLevelDraw => productionUpgrade + 1;
    public int Price => Prices.ForLevel(upgradeLevelDraw);

    bool IsAtTop => productionUpgrade >= TopLevel;

    protected override void Start()
    {
        (productionUpgrade, needed) = (Store.Int("productionUpgrade"), Store.Int("productionNeed", Prices[0]));
        After(1, spawn);
        // Counting starts without delay and the first drop comes a second later, so spawn sees the
        // cans laid out with the scene.
        Every(0, 1, checkCount);
        buyCircle.Active = infoTextObj.Active = !IsAtTop;
    }

    protected override void Frame()
    {
        if (needed <= 0 && !done && !IsAtTop)
            LevelUp();
        priceText.Text = IsAtTop ? "" : "$" + needed.Text();
        levelText.Text = IsAtTop ? "MAX" : "LVL " + upgradeLevelDraw.Text();
    }

    public void spawn()
    {
        int[] waiting = [gas.Count, lpg.Count, diesel.Count];
        time = DropIntervals.ForLevel(upgradeLevelDraw);
        if (waiting.Min() >= MostWaiting)
        {
            if (waiting.Max() == MostWaiting)
                After(1, spawn);
            return;
        }
        // Draws again until the kind has room. The check above has returned if no kind had any, so
        // the loop can end: with counts 4, 2, 4 it ends on 1.
        do r = Random.Int(0, waiting.Length);
        while (waiting[r] >= MostWaiting);
        Template[] cans = [gasToSpawn, lpgToSpawn, dieselToSpawn];
        // The index r must mean the same fuel in waiting, cans and Fuel.All.
        cans[r].Copy(Fuel.All[r].Spout, Turn.None);
        After(time, spawn);
    }

    public void checkCount()
    {
        Store.SetInt("productionNeed", needed);
        gas = World.AllTagged(Fuel.Gas.CanTag);
        lpg = World.AllTagged(Fuel.Lpg.CanTag);
        diesel = World.AllTagged(Fuel.Diesel.CanTag);
    }

    public void checkUpgrade() => done = false;

    void LevelUp()
    {
        // Blocks payment for a second. The attendant's payment chain ends here, so the next level
        // takes a new step onto the pad.
        done = true;
        After(1, checkUpgrade);
        Store.SetInt("productionUpgrade", ++productionUpgrade);
        if (IsAtTop)
            buyCircle.Active = infoTextObj.Active = false;
        else
            Store.SetInt("productionNeed", needed = Price);
    }
}
