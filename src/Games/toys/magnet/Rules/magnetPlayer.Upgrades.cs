namespace Fairground.Games.Toys.Magnet;

// The four upgrade tracks, bought on the menu before a run. A won level sets them all back to 1.
public sealed partial class magnetPlayer
{
    public const int TopLevel = 10;

    // Row n is level n.
    static readonly float[] MaxFuels = [10, 11, 12, 13, 14, 15, 16, 17, 18, 19];
    static readonly float[] PushForces = [80, 110, 140, 170, 200, 230, 260, 290, 320, 350];
    static readonly float[] Radii = [1.0f, 1.3f, 1.6f, 1.9f, 2.2f, 2.5f, 2.8f, 3.1f, 3.4f, 3.7f];
    static readonly float[] Speeds = [5.5f, 5.8f, 6.1f, 6.4f, 6.7f, 7.0f, 7.3f, 7.6f, 7.9f, 8.2f];

    public int fuelLevel,
        pushLevel,
        radiusLevel,
        speedLevel;
    public float maxFuel,
        pushForce,
        radius,
        speed;
    public Label fuelLevelText,
        fuelPriceText,
        pushLevelText,
        pushPriceText,
        radiusLevelText,
        radiusPriceText,
        speedLevelText,
        speedPriceText;

    /// <summary>What the step from a level to the next costs, for a level from 1 to 9.</summary>
    public static float PriceAt(int level) => 100 + 50 * (level - 1);

    /// <summary>The price column's entry for a level; past the top it reads as the top. Null below the table.</summary>
    public static string? PriceText(int level) =>
        level switch
        {
            >= 1 and < TopLevel => "$" + PriceAt(level).Text(),
            >= TopLevel => "Max",
            _ => null,
        };

    /// <summary>
    /// Looks the four values up by the four levels. Other games keep "fuelLevel" and "speedLevel" too, up to 20,
    /// so a level off the table reads as the nearer end of it; what is stored stays as it is.
    /// </summary>
    public void checkValueLevels()
    {
        maxFuel = MaxFuels.ForLevel(fuelLevel);
        pushForce = PushForces.ForLevel(pushLevel);
        radius = Radii.ForLevel(radiusLevel);
        speed = Speeds.ForLevel(speedLevel);
    }

    public void upgradeFuel() => Upgrade("fuelLevel", ref fuelLevel);

    public void upgradePush() => Upgrade("pushLevel", ref pushLevel);

    public void upgradeRadius() => Upgrade("radiusLevel", ref radiusLevel);

    public void upgradeSpeed() => Upgrade("speedLevel", ref speedLevel);

    /// <summary>A fuel upgrade raises the most fuel only, which fills the tank from the next run on.</summary>
    void Upgrade(string key, ref int trackLevel)
    {
        if (trackLevel < 1 || trackLevel >= TopLevel || money < PriceAt(trackLevel))
            return;
        money -= PriceAt(trackLevel);
        trackLevel++;
        Store.SetInt(key, trackLevel);
        Store.SetFloat("money", money);
        checkValueLevels();
    }

    void ShowUpgrades()
    {
        Show(fuelLevelText, fuelPriceText, fuelLevel);
        Show(pushLevelText, pushPriceText, pushLevel);
        Show(radiusLevelText, radiusPriceText, radiusLevel);
        Show(speedLevelText, speedPriceText, speedLevel);

        static void Show(Label levelText, Label priceText, int trackLevel)
        {
            levelText.Text = "LVL " + trackLevel;
            if (PriceText(trackLevel) is { } price)
                priceText.Text = price;
        }
    }
}
