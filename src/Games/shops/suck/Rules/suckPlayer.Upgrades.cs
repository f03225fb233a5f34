/*
 * Turns the three upgrade levels into tank size, walking speed and hose reach. LoadUpgrades reads
 * the store at the start and fits the tank and hose; later each upgrade method raises one level,
 * stores it, applies it and announces it. Speed differs from the others: the store holds the speed
 * itself, and ShowUpgrades works its level out again from that on each call.
 */
namespace Fairground.Games.Shops.Suck;

// Capacity, speed and hose, each from level 1 to 4. Their prices are for show: the pads are paid in cubes.
public sealed partial class suckPlayer
{
    public const int TopLevel = 4;

    const float NoticeSeconds = 3.5f;

    /// <summary>
    /// Indexed by level - 1, as is Speeds.
    /// </summary>
    public static readonly int[] Capacities = [270, 500, 750, 1000];
    public static readonly float[] Speeds = [7, 7.4f, 7.8f, 8.2f];

    static readonly string[] CapacityPrices = ["$600", "$900", "$1400", "Max"];
    static readonly string[] SpeedPrices = ["$500", "$750", "$1000", "Max"];
    static readonly string[] HosePrices = ["$750", "$1750", "Max"];

    public int capacityLevel,
        hoseLevel,
        speedLevel;
    public float moveSpeed;

    /// <summary>The tank of each capacity level.</summary>
    public Node[] c;

    /// <summary>The longer hoses of levels 2 to 4.</summary>
    public Node[] hose;

    /// <summary>The zones of each hose level.</summary>
    public Node[] triggerP;

    /// <summary>The rush of air: hose levels 1 and 2 share the first.</summary>
    public Node[] windPar;
    public Template upgradePar;
    public Node upgradeFrame;
    public Label upgradedText;
    public Label speedPriceText,
        capacityPriceText,
        hosePriceText;
    public Label speedLevelText,
        capacityLevelText,
        hoseLevelText;

    /// <summary>The level of exactly that speed, or null for one off the ladder.</summary>
    public static int? LevelOfSpeed(float speed) => Array.IndexOf(Speeds, speed) is >= 0 and var rung ? rung + 1 : null;

    /// <summary>
    /// Also refuses stray stored levels such as 0 or 7, which keeps the table lookups in the
    /// upgrade methods within range.
    /// </summary>
    public static bool CanRise(int level) => level is >= 1 and < TopLevel;

    public void upgradeCapacity()
    {
        if (!CanRise(capacityLevel))
            return;
        Store.SetInt("capacity", ++capacityLevel);
        FitTank();
        Announce("Capacity");
    }

    public void upgradeSpeed()
    {
        if (!CanRise(speedLevel))
            return;
        // The old level is the index of the next speed, since the table counts from 0: from level
        // 1 this reads Speeds[1], 7.4, and only then makes the level 2.
        Store.SetFloat("speed", moveSpeed = Speeds[speedLevel++]);
        Announce("Speed");
    }

    public void upgradeHose()
    {
        if (!CanRise(hoseLevel))
            return;
        Store.SetInt("hose", ++hoseLevel);
        FitHose();
        Announce("Hose");
    }

    void LoadUpgrades()
    {
        // No speedLevel is read here. It stays 0, and so cannot rise, until ShowUpgrades has
        // matched the speed to the table.
        moveSpeed = Store.Float("speed", Speeds[0]);
        capacityLevel = Store.Int("capacity", 1);
        hoseLevel = Store.Int("hose", 1);
        FitTank();
        FitHose();
    }

    void FitTank()
    {
        c.ShowOnly(capacityLevel - 1);
        // A level outside the table leaves capacity as it was.
        if (capacityLevel is >= 1 and <= TopLevel)
            capacity = Capacities[capacityLevel - 1];
    }

    void FitHose()
    {
        // The longer hoses begin at level 2, so level 1 gives -1, which matches none of them. The
        // zones begin at level 1, hence the different offset below.
        hose.ShowOnly(hoseLevel - 2);
        triggerP.ShowOnly(hoseLevel - 1);
        foreach (var wind in windPar)
            wind.Active = wind == WindOf(hoseLevel);
    }

    /// <summary>
    /// Levels 1 to 4 give indexes 0, 0, 1 and 2.
    /// </summary>
    Node? WindOf(int rung) => rung is >= 1 and <= TopLevel ? windPar[Math.Max(rung - 2, 0)] : null;

    void Announce(string upgrade)
    {
        upgradePar.Copy(Node.Position + Axis.Up);
        upgradeFrame.Show();
        upgradedText.Text = upgrade + " has been upgraded!";
        After(NoticeSeconds, disableUpgraded);
    }

    void disableUpgraded()
    {
        upgradeFrame.Hide();
        upgradedText.Text = "";
    }

    void ShowUpgrades()
    {
        // The match is exact, which works because upgradeSpeed stores values straight from the
        // table. A speed from elsewhere keeps the last known level.
        speedLevel = LevelOfSpeed(moveSpeed) ?? speedLevel;
        Show(capacityLevelText, capacityPriceText, capacityLevel, CapacityPrices);
        Show(speedLevelText, speedPriceText, speedLevel, SpeedPrices);
        Show(hoseLevelText, hosePriceText, hoseLevel, HosePrices);

        static void Show(Label levelText, Label priceText, int rung, string[] prices)
        {
            levelText.Text = "LVL " + rung;
            // A level with no entry in its price list leaves the label's text alone.
            priceText.Text = prices.ElementAtOrDefault(rung - 1) ?? priceText.Text;
        }
    }
}
