/*
 * Holds what the combine has bought and sells the next step of each upgrade. LoadUpgrades reads
 * the values from the store, a menu method passes its ladder, key and field to Buy, and Buy has
 * Pay take the money before it writes field and store together. Headers and saws read size and
 * speed from the store themselves, so the fields here serve only the ladders and the menu.
 * ShowUpgrades refreshes the labels from the same fields.
 */
namespace Fairground.Games.Fields.Harvest;

// The eight ladders of the upgrade menu.
public sealed partial class harvestPlayer
{
    const float FirstTank = 10;
    const int FirstCapacity = 100;

    /// <summary>
    /// Values come first, then the price of each step between them, so there is one price fewer
    /// than values.
    /// </summary>
    static readonly Ladder Tanks = new(
        [10, 12, 14, 16, 18, 20, 22, 24, 26],
        [100, 200, 400, 600, 800, 1000, 1200, 1400]
    );
    static readonly Ladder Capacities = new([100, 150, 200, 250, 300, 350, 400], [100, 200, 400, 600, 800, 1000]);
    static readonly Ladder HeaderCounts = new([1, 2, 3, 4], [250, 500, 1000]);
    /// <summary>
    /// The number of rungs matches LargestSize in harvestHeader; a further rung would be paid for
    /// without lengthening the arm.
    /// </summary>
    static readonly Ladder HeaderSizes = Even(first: 1, step: 1, rungs: 12);
    /// <summary>
    /// Gives speeds 50 to 130 in steps of 10, at prices from 100 to 800.
    /// </summary>
    static readonly Ladder HeaderSpeeds = Even(first: 50, step: 10, rungs: 9);
    static readonly Ladder SawCounts = new([1, 2, 3, 4], [300, 600, 1200]);
    static readonly Ladder SawSizes = Even(first: 1, step: 1, rungs: 11);
    static readonly Ladder SawSpeeds = Even(first: 50, step: 10, rungs: 8);

    public int capacity;
    public int headerCount,
        headerSize,
        sawCount,
        sawSize;
    public float maxFuel;

    /// <summary>The four hopper models, the headers and the saws.</summary>
    public Node[] cap,
        header,
        saw;
    public Label fuelLevelText,
        capacityLevelText,
        headerCountLevelText,
        headerSizeLevelText,
        headerSpeedLevelText,
        sawCountLevelText,
        sawSizeLevelText,
        sawSpeedLevelText;
    public Label fuelPriceText,
        capacityPriceText,
        headerCountPriceText,
        headerSizePriceText,
        headerSpeedPriceText,
        sawCountPriceText,
        sawSizePriceText,
        sawSpeedPriceText;

    float headerSpeed,
        sawSpeed;

    public void upgradeFuel()
    {
        // The refill must follow the purchase, as it copies the new maxFuel to both the fuel and
        // the slider's maximum.
        if (Buy(Tanks, "fuel", ref maxFuel))
            FillTank();
    }

    public void upgradeCapacity() => Buy(Capacities, "capacity", ref capacity);

    public void upgradeHeaderCount() => Buy(HeaderCounts, "headerCount", ref headerCount);

    public void upgradeHeaderSize() => Buy(HeaderSizes, "headerSize", ref headerSize);

    public void upgradeHeaderSpeed() => Buy(HeaderSpeeds, "headerSpeed", ref headerSpeed);

    public void upgradeSawCount()
    {
        Buy(SawCounts, "sawCount", ref sawCount);
        // Bought saws appear at once, whereas hopper models and headers wait for close.
        ShowSaws();
    }

    public void upgradeSawSize() => Buy(SawSizes, "sawSize", ref sawSize);

    public void upgradeSawSpeed() => Buy(SawSpeeds, "sawSpeed", ref sawSpeed);

    /// <summary>A ladder of even steps, each of which costs 100 more than the last.</summary>
    static Ladder Even(float first, float step, int rungs) =>
        new(
            [.. Enumerable.Range(0, rungs).Select(rung => first + rung * step)],
            [.. Enumerable.Range(1, rungs - 1).Select(rung => rung * 100)]
        );

    void LoadUpgrades()
    {
        // Other games share these two keys. With less than the first tank or hopper no field could be cleared.
        maxFuel = MathF.Max(Store.Float("fuel"), FirstTank);
        capacity = Math.Max(Store.Int("capacity"), FirstCapacity);
        headerCount = Store.Int("headerCount", 1);
        headerSize = Store.Int("headerSize", 1);
        headerSpeed = Store.Float("headerSpeed", CuttingPart.FirstSpeed);
        sawCount = Store.Int("sawCount", 1);
        sawSize = Store.Int("sawSize", 1);
        sawSpeed = Store.Float("sawSpeed", CuttingPart.FirstSpeed);
        ShowSaws();
    }

    void ShowSaws()
    {
        // A visible renderer is also what lets a saw cut trees, so this is more than display. It
        // only switches saws on, and a count beyond the array shows them all.
        foreach (var bought in saw.Take(sawCount))
            bought.Get<Renderer>().Enabled = true;
    }

    void Buy(Ladder ladder, string key, ref int value)
    {
        // The ladder works in floats; its int values are small whole numbers, so the cast back
        // loses nothing. The type of the ref field picks the overload, and with it the store call
        // that LoadUpgrades must match.
        if (Pay(ladder, value) is { } next)
            Store.SetInt(key, value = (int)next);
    }

    bool Buy(Ladder ladder, string key, ref float value)
    {
        if (Pay(ladder, value) is not { } next)
            return false;
        Store.SetFloat(key, value = next);
        return true;
    }

    /// <summary>Pays for the step up from a value and gives the next value, or null if it cannot be bought.</summary>
    float? Pay(Ladder ladder, float value)
    {
        // A value that is not on the ladder has no rung and cannot be upgraded. From capacity 150
        // the step costs 200, so 250 money becomes 50 and the result is 200.
        if (ladder.RungOf(value) is not { } rung || !rung.CanClimbWith(money))
            return null;
        Store.SetInt("money", money -= rung.Price);
        return rung.Next;
    }

    void ShowUpgrades()
    {
        Tanks.Show(maxFuel, fuelLevelText, fuelPriceText, "$Max");
        Capacities.Show(capacity, capacityLevelText, capacityPriceText);
        HeaderCounts.Show(headerCount, headerCountLevelText, headerCountPriceText);
        HeaderSizes.Show(headerSize, headerSizeLevelText, headerSizePriceText);
        HeaderSpeeds.Show(headerSpeed, headerSpeedLevelText, headerSpeedPriceText);
        SawCounts.Show(sawCount, sawCountLevelText, sawCountPriceText);
        SawSizes.Show(sawSize, sawSizeLevelText, sawSizePriceText);
        SawSpeeds.Show(sawSpeed, sawSpeedLevelText, sawSpeedPriceText);
    }
}
