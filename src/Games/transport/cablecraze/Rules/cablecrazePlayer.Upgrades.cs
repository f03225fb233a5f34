/*
 * Sells steps of VIP chance, speed and income, and shows these ladders together with that of the
 * houses. A purchase pays, raises the price and the value, stores the new level and refreshes the
 * labels. Prices are not stored: RestoreUpgrades starts from the fields' first values and works
 * out the present ones by repeating the growth for each level. The conditions that guard buyVip
 * and upgradeSpeed also grey their buttons in save.
 */
namespace Fairground.Games.Transport.CableCraze;

// The ladders: houses, VIP chance, speed and income.
public sealed partial class cablecrazePlayer
{
    const float HouseGrowth = 1.25f;
    const float UpgradeGrowth = 1.3f;
    const float FareGrowth = 1.05f;
    const float SpeedStep = 0.1f;
    const int TopSpeedLevel = 20;
    const int VipStep = 2;
    const int TopVipLevel = 50;

    public int houseLevel;
    public int speedLevel;
    public int incomeLevel;

    /// <summary>The chance in percent that a new customer is of a higher tier.</summary>
    public float vipLevel;

    /// <summary>The fare of each tier.</summary>
    public float[] customerIncome;

    public float housePrice;
    public float vipPrice;
    public float speedPrice;
    public float incomePrice;
    public Button houseButton;
    public Button vipButton;
    public Button speedButton;
    public Button incomeButton;
    public Label houseLevelText;
    public Label housePriceText;
    public Label vipLevelText;
    public Label vipPriceText;
    public Label speedLevelText;
    public Label speedPriceText;
    public Label incomeLevelText;
    public Label incomePriceText;

    bool CanBuyVip => CanPay(vipPrice) && vipLevel < TopVipLevel;
    bool CanUpgradeSpeed => CanPay(speedPrice) && speedLevel < TopSpeedLevel;

    public void buyVip()
    {
        if (!CanBuyVip)
            return;
        Pay(ref vipPrice, UpgradeGrowth);
        Store.SetFloat("vipLevel", vipLevel += VipStep);
        ShowUpgrades();
    }

    public void upgradeSpeed()
    {
        if (!CanUpgradeSpeed)
            return;
        Pay(ref speedPrice, UpgradeGrowth);
        // The tap boost hangs on speed too: each 0.1 raises what a tap adds by 0.04 and the
        // boost's cap by 0.08.
        speed += SpeedStep;
        Store.SetInt("speedLevel", ++speedLevel);
        ShowUpgrades();
    }

    public void upgradeIncome()
    {
        if (!CanPay(incomePrice))
            return;
        Pay(ref incomePrice, UpgradeGrowth);
        RaiseFares(times: 1);
        Store.SetInt("incomeLevel", ++incomeLevel);
        ShowUpgrades();
    }

    void RaiseFares(int times)
    {
        for (var tier = 0; tier < customerIncome.Length; tier++)
            customerIncome[tier] = Replayed(customerIncome[tier], FareGrowth, times);
    }

    /// <summary>
    /// Changes prices, speed and fares in place, so a second call would compound them. ReadProgress
    /// must have run.
    /// </summary>
    void RestoreUpgrades()
    {
        // Level 20 is 19 purchases, which add 1.9 to speed; a stored level above 20 adds no more.
        var speedSteps = Math.Clamp(speedLevel, 1, TopSpeedLevel) - 1;
        // At level 1 or below there is nothing to repeat, so the price is only rounded.
        housePrice = Replayed(housePrice, HouseGrowth, houseLevel - 1);
        // This ladder starts at 0 and climbs by 2, so a level of 6 means three purchases, with no
        // 1 to take off.
        vipPrice = Replayed(vipPrice, UpgradeGrowth, (int)vipLevel / VipStep);
        speedPrice = Replayed(speedPrice, UpgradeGrowth, speedSteps);
        speed += SpeedStep * speedSteps;
        incomePrice = Replayed(incomePrice, UpgradeGrowth, incomeLevel - 1);
        RaiseFares(incomeLevel - 1);
        ShowUpgrades();
    }

    void ShowUpgrades()
    {
        houseLevelText.Text = "Level " + houseLevel.Text();
        housePriceText.Text = PriceTag(housePrice);
        vipLevelText.Text = $"Level {vipLevel.Text()}%";
        vipPriceText.Text = PriceTag(vipPrice, vipLevel >= TopVipLevel);
        speedLevelText.Text = "Level " + speedLevel.Text();
        speedPriceText.Text = PriceTag(speedPrice, speedLevel >= TopSpeedLevel);
        incomeLevelText.Text = "Level " + incomeLevel.Text();
        incomePriceText.Text = PriceTag(incomePrice);
    }
}
