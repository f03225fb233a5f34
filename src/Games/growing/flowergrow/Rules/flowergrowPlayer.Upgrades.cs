/*
 * Sells the three upgrades and keeps them in the Store between runs. Each purchase checks its
 * limit, lets Pay take the money and raise the price, then raises its value and saves it. Start
 * calls LoadUpgrades before Frame shows the values, and a bee copies speed and life in its own
 * Start, so a purchase reaches only bees that start after it.
 */
namespace Fairground.Games.Growing.FlowerGrow;

// More bees, faster bees and longer-lived bees, each 10 dearer than the last.
public sealed partial class flowergrowPlayer
{
    const int MostBees = 20;
    const float TopSpeed = 4;
    const float LongestLife = 60;
    const float SpeedStep = 0.2f;
    const float LifeStep = 0.5f;
    const int PriceStep = 10;

    public int beeCount;
    public float beeSpeed;
    public float beeLife;
    public int beePrice,
        beeSpeedPrice,
        beeLifePrice;
    public int beeSpeedLevel,
        beeLifeLevel;
    public Label beeCountLevelText,
        beeCountPriceText,
        beeSpeedLevelText,
        beeSpeedPriceText,
        beeLifeLevelText,
        beeLifePriceText;

    public void upgradeBeeCount()
    {
        // The limit is tested first because Pay takes the money as soon as it is called. From 1
        // bee to 20 is 19 purchases, the first at 50 and the last at 230.
        if (beeCount >= MostBees || !Pay(ref beePrice))
            return;
        beeCount += 1;
        Store.SetInt("beeCount", beeCount);
        Store.SetInt("beePrice", beePrice);
    }

    public void upgradeBeeSpeed()
    {
        if (beeSpeed >= TopSpeed || !Pay(ref beeSpeedPrice))
            return;
        beeSpeed += SpeedStep;
        beeSpeedLevel += 1;
        Store.SetFloat("beeSpeed", beeSpeed);
        Store.SetInt("beeSpeedPrice", beeSpeedPrice);
        Store.SetInt("beeSpeedLevel", beeSpeedLevel);
    }

    public void upgradeBeeLife()
    {
        // Steps of 0.5 from 30 to 60 make 60 purchases, the last at 640.
        if (beeLife >= LongestLife || !Pay(ref beeLifePrice))
            return;
        beeLife += LifeStep;
        beeLifeLevel += 1;
        Store.SetFloat("beeLife", beeLife);
        Store.SetInt("beeLifePrice", beeLifePrice);
        Store.SetInt("beeLifeLevel", beeLifeLevel);
    }

    /// <summary>Pays the price, if the money reaches it, and makes the next one dearer.</summary>
    bool Pay(ref int price)
    {
        // Money equal to the price is enough: 50 against 50 leaves 0, and the next price is 60.
        if (money < price)
            return false;
        money -= price;
        price += PriceStep;
        // Only the money is saved here; the caller must save the raised price, or a reload would
        // bring back the old one.
        Store.SetInt("money", money);
        return true;
    }

    void LoadUpgrades()
    {
        beeCount = Store.Int("beeCount", 1);
        beeSpeed = Store.Float("beeSpeed", 1);
        beeLife = Store.Float("beeLife", 30);
        beePrice = Store.Int("beePrice", 50);
        beeSpeedPrice = Store.Int("beeSpeedPrice", 50);
        beeLifePrice = Store.Int("beeLifePrice", 50);
        beeSpeedLevel = Store.Int("beeSpeedLevel", 1);
        beeLifeLevel = Store.Int("beeLifeLevel", 1);
    }

    void ShowUpgrades()
    {
        beeCountLevelText.Text = "LVL " + beeCount;
        beeSpeedLevelText.Text = "LVL " + beeSpeedLevel;
        beeLifeLevelText.Text = "LVL " + beeLifeLevel;
        beeCountPriceText.Text = beeCount < MostBees ? "$" + beePrice : "Max";
        beeSpeedPriceText.Text = beeSpeed < TopSpeed ? "$" + beeSpeedPrice : "Max";
        beeLifePriceText.Text = beeLife < LongestLife ? "$" + beeLifePrice : "Max";
    }
}
